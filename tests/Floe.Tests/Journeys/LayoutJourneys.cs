namespace Floe.Tests.Journeys;

/// <summary>Every text a person can read, whole and apart from the others, on a screen of the common shapes.</summary>
public class LayoutJourneys
{
    /// <summary>Interface sizes of 1280×720, 1024×768 and 2560×1080 pixels.</summary>
    public static readonly TheoryData<float, float> Screens = new()
    {
        { 1280, 720 },
        { 1280, 960 },
        { 1707, 720 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheInstructionsAndTheHudHaveTheirTextWholeAndApart(float width, float height)
    {
        using var game = Play.FirstStart();
        game.Scene.Graphics.ScreenSize = new(width, height);
        game.Frames(2);
        foreach (var button in (string[])["Next", "Next", "Play"])
        {
            AssertReadable(game);
            game.TapThrough(button);
        }
        game.Sim.MakeAnnouncement("A lynx is stalking you!");
        game.Frames(10);
        AssertReadable(game);
    }

    /// <summary>No text that shows is cut short, and none runs into another above the dimming of a dialogue.</summary>
    internal static void AssertReadable(Play game)
    {
        var labels = game.Scene.Interface.ShowingLabels().ToList();
        Assert.Empty(labels.Where(label => label.Overflows).Select(label => label.Text));

        var front = game
            .Scene.Interface.Root.All<Sprite>()
            .LastOrDefault(sprite => sprite is { FillsScreen: true, BlocksTouches: true } && game.Shows(sprite.Entity));
        var areas = labels
            .Where(label => front is null || IsWithin(label.Entity, front.Entity))
            .Select(label => (label.Text, Area: label.TextBounds.Transformed(Inheritance.Of(label.Entity).Transform)))
            .ToList();
        var crossings = areas.SelectMany(
            (one, i) =>
                areas
                    .Skip(i + 1)
                    .Where(other => !one.Area.Intersect(other.Area).IsEmpty)
                    .Select(other => $"{one.Text} / {other.Text}")
        );
        Assert.Empty(crossings);
    }

    static bool IsWithin(Entity entity, Entity ancestor) =>
        entity == ancestor || (entity.Parent is { } parent && IsWithin(parent, ancestor));
}
