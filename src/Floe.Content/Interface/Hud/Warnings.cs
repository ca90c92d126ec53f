using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The warning that stays up while a need runs out, and the card that tells of a death over the fade.</summary>
static class Warnings
{
    public static void Build(SceneBuild build)
    {
        var (sim, screen) = (build.Sim, build.Screen);

        // Under the vitals that they are about, out of the way of the announcements and the middle of the world, and
        // low enough that on a narrow window the coach's panel clears the first row's corner.
        var corner = screen.Hud.Anchored("Warning", -1, 1);
        sim.needWarningPanel = corner.Group("Need warning", new(Left + RowWidth / 2, -192)).Hidden();
        sim.needWarningRows = [.. Enumerable.Range(0, 4).Select(row => NeedRow(sim.needWarningPanel, row))];

        // First, so that a panel lowered below the coach is then lowered below the announcements too.
        screen.Room.Lines.Insert(0, BuildCoach(screen.Hud.Anchored("Coach", 0, 1), screen.World));

        var card = sim.deathPanel = screen.Flashes.Panel("Death", new(0, 120), new(560, 150), 26).Hidden();
        var cardPlate = card.Get<Sprite>();
        (cardPlate.BlocksTouches, cardPlate.Border) = (false, new(2, Theme.Accent));
        sim.deathIcon = card.Icon("skull", new(0, 42), 40, Theme.Accent);
        sim.deathTitle = card.Text("", new(0, 2), new(520, 30), TextStyle.Title.Sized(26));
        sim.deathText = card.Text("", new(0, -44), new(520, 44), TextStyle.Body.Sized(15));
    }

    /// <summary>
    /// High in the middle, between the tooltip and the announcements, over the sky rather than the hunt. Prompts that
    /// follow the world keep out from under its line.
    /// </summary>
    static Label BuildCoach(Entity top, Entity world)
    {
        var panel = top.Panel("Coach", new(0, -140), new(600, 46), Kit.Round).Hidden();
        var plate = panel.Get<Sprite>();
        (plate.BlocksTouches, plate.Border) = (false, new(1.5f, Theme.Accent));
        var badge = panel.Plate(new(-277, 0), new(34), Theme.Accent);
        var line = panel.Text("", new(20, 0), new(540, 36), TextStyle.Body.Sized(15).Left);
        top.Add(
            new Coach
            {
                panel = panel,
                icon = badge.Entity.Icon("bite", default, 22, Theme.Ink),
                line = line,
                preyMark = PreyMark(world),
            }
        );
        return line;
    }

    /// <summary>
    /// A ring that throbs round the animal that the coach's line speaks of, so that "it" is plain among the grass. It
    /// takes no touches: a click on the animal inside it goes through.
    /// </summary>
    static WorldFollower PreyMark(Entity world)
    {
        var mark = world.Follower("Prey mark");
        var throb = mark.Entity.Hidden().Group("Throb");
        var ring = throb.Plate(default, new(60), Theme.Accent);
        ring.RingWidth = 3;
        var time = 0f;
        throb.EachFrame(() =>
        {
            time += Clock.FrameLength;
            throb.LocalScale = new(1 + 0.12f * MathF.Sin(time * 5));
        });
        return mark;
    }

    /// <summary>How far in from the left edge the rows reach, with the gap kept beside them.</summary>
    public const float ColumnReach = Left + RowWidth + 12;

    const float Left = 16;
    const float RowHeight = 50;
    const float RowWidth = 420;
    const float TextWidth = RowWidth - 72;
    const float TextX = 26;

    /// <summary>
    /// A need's row. It reddens as the need runs down, so that its last seconds look unlike its first minutes, and
    /// throbs once the need is empty.
    /// </summary>
    static SimManager.NeedWarningRow NeedRow(Entity panel, int index)
    {
        var row = panel.Panel($"Need {index}", new(0, -index * (RowHeight + 6)), new(RowWidth, RowHeight), Kit.Round);
        var plate = row.Get<Sprite>();
        plate.BlocksTouches = false;
        var badge = row.Plate(new(-RowWidth / 2 + 27, 0), new(38), Theme.Accent);
        var title = row.Text("", new(TextX, 12), new(TextWidth, 18), TextStyle.Heading.Sized(17).In(Theme.Accent).Left);
        var left = row.Bar("Left", new(TextX, -18), new(TextWidth, 5), Theme.Accent, 1);
        var fill = left.Foreground!;
        var frames = 0;
        row.EachFrame(() =>
        {
            var share = left.Value;
            var colour = Colour.Lerp(Theme.Bad, Theme.Accent, share * 1.6f);
            var throb = share > 0 ? 0 : 0.5f + 0.5f * MathF.Sin(++frames * 0.2f);
            (badge.Colour, fill.Colour, title.Colour) = (colour, colour, colour);
            plate.Border = new(2 + throb * 2, colour.WithAlpha(1 - throb * 0.6f));
        });
        return new()
        {
            row = row,
            title = title,
            text = row.Text("", new(TextX, -3), new(TextWidth, 16), TextStyle.Body.Sized(13).Left),
            icon = badge.Entity.Icon("meat", default, 24, Theme.Ink),
            left = left,
        };
    }
}
