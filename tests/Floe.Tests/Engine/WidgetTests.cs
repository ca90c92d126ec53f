/*
 * Drives buttons, labels and icons of the interface through a running host. Buttons write to a
 * shared list of events: a name with + for a press, - for a release and ! for a click. The order
 * in that list is what the input tests compare.
 */
namespace Floe.Tests.Engine;

public class WidgetTests
{
    readonly List<string> events = [];
    readonly GameHost host = GameHost.Of(scene => scene.Interface.Art = new InterfaceArt());

    Entity Root => host.Scene.Interface.Root;

    [Fact]
    public void ClicksAndKeyStrokesShorterThanAFrameAllArrive()
    {
        AddButton("a", Key.F);
        // Both touches begin and end before a frame runs, so they must be queued rather than read
        // as a current state.
        for (var i = 0; i < 2; i++)
        {
            host.Input.TouchDown(0, default);
            host.Input.TouchUp(0);
        }
        host.RunFor(0.1f);
        host.Input.KeyDown(Key.F);
        host.Input.KeyUp(Key.F);
        host.RunFor(0.1f);

        // A touch clicks after its release, a key already on its press, hence the different order
        // in the last three.
        Assert.Equal("a+ a- a! a+ a- a! a+ a! a-", string.Join(' ', events));
    }

    [Fact]
    public void ACoveredButtonTakesNeitherTouchNorKeyAndOneThatVanishesIsReleased()
    {
        var button = AddButton("a", Key.F);
        var cover = Root.Backdrop("Cover");
        host.Input.TouchDown(0, default);
        host.Input.KeyDown(Key.F);
        // Ends the blocked touch and key, so that the later key press counts as a new one.
        host.Input.ReleaseAll();
        host.RunFor(0.1f);
        Assert.Empty(events);

        cover.SetActive(false);
        host.Input.KeyDown(Key.F);
        host.RunFor(0.1f);
        // The key is still held here, so the final release can only come from hiding the button.
        button.SetActive(false);
        host.RunFor(0.1f);
        Assert.Equal("a+ a! a-", string.Join(' ', events));
    }

    [Fact]
    public void ALabelWrapsThenShrinksThenReportsThatItOverflows()
    {
        var label = Root.Text("one two three four five six", default, new(90, 50), TextStyle.Body);
        Assert.False(label.Overflows);
        Assert.InRange(label.TextBounds.Size.X, 50, 90);
        Assert.InRange(label.TextBounds.Size.Y, 25, 50);

        // A single word offers no place to wrap.
        label.Text = "Unbreakableunbreakableunbreakable";
        Assert.True(label.Overflows);
    }

    [Fact]
    public void AnUnknownSpriteIsAFault()
    {
        var icon = Root.Icon("paw", default, 20);
        Assert.Throws<InvalidOperationException>(() => icon.SpriteName = "no such sprite");
    }

    [Fact]
    public void EveryIconPaintsSomething()
    {
        foreach (var (name, picture) in Icons.Sets.SelectMany(set => set).Where(icon => icon.Key != " "))
            Assert.True(picture.Paint(24, 24).Any(channel => channel > 0), name);
    }

    Entity AddButton(string name, Key key)
    {
        var button = Root.TextButton(name, default, new(100, 40), () => events.Add($"{name}!"), key);
        return button.OnPress(() => events.Add($"{name}+"), () => events.Add($"{name}-")).Entity;
    }
}
