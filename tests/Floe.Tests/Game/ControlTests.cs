/*
 * Runs the on-screen joystick and the skill button's cool-down against simulated touches and time.
 * The stick is dragged beyond its rim, brought back and let go. The overlay is checked halfway
 * through fading and again after being hidden.
 */
namespace Floe.Tests.Game;

public class ControlTests
{
    readonly GameHost host = GameHost.Of(_ => { });

    [Theory]
    [InlineData(true, 1.5f, 0)]
    [InlineData(true, 20, 20)]
    [InlineData(true, 100, 40)]
    [InlineData(false, 20, 40)]
    public void TheJoystickFollowsAFingerThatComesBackFromTheRim(bool analog, float offset, float output)
    {
        var area = host.Scene.Interface.Root.Child("Stick").With(new Widget { Size = new(300) }, new Button());
        var foot = area.Child("Base");
        var stick = area.Add(
            new UIJoystick
            {
                target = foot.Child("Knob"),
                widgetsToCenter = [foot],
                analogOutput = analog,
            }
        );
        host.Input.TouchDown(0, new(30, 30));
        // The finger first goes 90 out, past the rim at 40, then to the tested offset. Analog
        // output ignores 1.5, passes 20 on and caps 100 at 40, while digital output turns 20 into
        // 40.
        foreach (var x in (float[])[90, offset])
        {
            host.Input.TouchMove(0, new(30 + x, 30));
            host.RunFor(0.1f);
        }
        Assert.Equal(output, stick.position.X, 0.01f);

        host.Input.TouchUp(0);
        host.RunFrame();
        Assert.Equal(Vector2.Zero, stick.position);
    }

    [Fact]
    public void ACoolDownFadesAndRunsOnWhileItsButtonIsHidden()
    {
        var overlay = host.Scene.Interface.Root.Child("Overlay").Add(new Sprite());
        var button = overlay.Entity.Add(new SkillButton());
        button.Fire(2);
        host.RunFor(1);
        Assert.Equal(0.25f, overlay.Alpha, 0.01f);

        overlay.Entity.SetActive(false);
        // With the first second this makes 2.1, just past the cool-down of 2.
        host.RunFor(1.1f);
        Assert.False(button.isCooling);
    }
}
