/*
 * Builds the on-screen stick and lets the keyboard drive the same UIJoystick that a press does.
 * Build lays out the widgets, then hands the stick to the player and its area to the sim. After
 * that OnFrame turns held keys into pushes, but only while the stick itself is not pressed.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The stick in the bottom left corner, and the keys that push it.</summary>
sealed class Joystick(UIJoystick stick, Entity creeping) : Component
{
    /// <summary>The share of a full push that Ctrl leaves, for stalking.</summary>
    const float LightPush = 0.4f;

    /// <summary>
    /// Whether the keys pushed the stick on the last frame handled, so that letting go resets it
    /// once and not on every idle frame.
    /// </summary>
    bool isPushedByKeys;

    public static void Build(SceneBuild build)
    {
        var area = build.Screen.Controls.Anchored("Bottom left", -1, -1).Group("Joystick", new(128, 124));
        area.With(new Widget { Size = new(200) }, new Button { Feedback = 0 });

        var foot = area.Group("Base").Add(new Widget());
        var dish = foot.Entity.Plate(default, new(136), Theme.Panel.WithAlpha(0.6f));
        dish.Border = Theme.Rim with { Width = 2 };
        foreach (
            var (legend, x, y) in (ReadOnlySpan<(string, int, int)>)
                [("W", 0, 1), ("A", -1, 0), ("S", 0, -1), ("D", 1, 0)]
        )
            foot.Entity.Text(legend, new(x * 50, y * 50), default, TextStyle.Heading.Sized(14));
        var knob = foot.Entity.Plate(default, new(62), Colour.Hex(0xF2F7FF), name: "Knob");
        (knob.Shade, knob.Glow) = (new(0.72f, 0.8f, 0.92f), Theme.Shadow with { Width = 8 });
        knob.Entity.Icon("paw", default, 32, Theme.Control);

        // Creeping looks much like walking from behind, so the stick says when Ctrl slows it.
        var creeping = area.Text("Creeping", new(0, 88), new(140, 22), TextStyle.Heading.Sized(15).In(Theme.Accent))
            .Entity.Hidden();

        var stick = new UIJoystick
        {
            target = knob.Entity,
            analogOutput = true,
            fadeOutAlpha = 0.6f,
            widgetsToFade = [foot],
            widgetsToCenter = [foot.Entity],
        };
        // Joystick goes on the same entity as the Button added above, because OnFrame looks the
        // button up there.
        area.With(stick, new Joystick(stick, creeping));
        build.Player.fullJoystick = stick;
        build.Sim.singleJoystick = area;
    }

    protected override void OnFrame()
    {
        if (stick.mPressed)
            return;
        // Each frame covers a fifth of the way left to the centre: 50 units off becomes 40, then
        // 32.
        foreach (var part in stick.widgetsToCenter)
            part.LocalPosition = Vectors.Lerp(part.LocalPosition, default, 0.2f);

        // Opposite keys cancel out, so A with D gives 0 across.
        var direction = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        );
        var isPushed = direction != default && Scene.Interface.CanTouch(Entity.Get<Button>());
        var isLight = isPushed && Host.Input.IsHeld(Key.Control);
        // Normalising keeps diagonals no stronger than straight pushes: (1, 1) becomes about
        // (0.71, 0.71).
        if (isPushed)
            stick.Push(direction.Normalised() * stick.radius * (isLight ? LightPush : 1));
        else if (isPushedByKeys)
            stick.ResetJoystick();
        isPushedByKeys = isPushed;
        creeping.SetActive(isLight);
    }

    int Held(Key letter, Key arrow) => Host.Input.IsHeld(letter) || Host.Input.IsHeld(arrow) ? 1 : 0;
}
