using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The warning that stays up while a need runs out, and the card that tells of a death over the fade.</summary>
static class Warnings
{
    public static void Build(SceneBuild build)
    {
        var (sim, screen) = (build.Sim, build.Screen);

        var top = screen.Hud.Anchored("Warning", 0, 1);
        var warning = sim.needWarningPanel = top.Panel("Need warning", new(0, -142), new(500, 60), Kit.Round).Hidden();
        var plate = warning.Get<Sprite>();
        (plate.BlocksTouches, plate.Border) = (false, new(2, Theme.Accent));
        var badge = warning.Plate(new(-220, 0), new(44), Theme.Accent);
        sim.needWarningIcon = badge.Entity.Icon("meat", default, 26, Theme.Ink);
        sim.needWarningTitle = warning.Text(
            "",
            new(24, 12),
            new(420, 20),
            TextStyle.Heading.Sized(18).In(Theme.Accent).Left
        );
        sim.needWarningText = warning.Text("", new(24, -11), new(420, 18), TextStyle.Body.Sized(14).Left);

        var card = sim.deathPanel = screen.Flashes.Panel("Death", new(0, 120), new(560, 150), 26).Hidden();
        var cardPlate = card.Get<Sprite>();
        (cardPlate.BlocksTouches, cardPlate.Border) = (false, new(2, Theme.Accent));
        sim.deathIcon = card.Icon("skull", new(0, 42), 40, Theme.Accent);
        sim.deathTitle = card.Text("", new(0, 2), new(520, 30), TextStyle.Title.Sized(26));
        sim.deathText = card.Text("", new(0, -44), new(520, 44), TextStyle.Body.Sized(15));
    }
}
