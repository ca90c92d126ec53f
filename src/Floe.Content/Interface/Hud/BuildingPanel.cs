using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>What hangs over a building site in a den: its name, what it takes, and the button that raises it.</summary>
static class BuildingPanel
{
    /// <summary>The panel's reach around the point it follows: it is drawn 60 above it, 300 by 156.</summary>
    static readonly Area Reach = new(new(-150, -18), new(150, 138));

    const float Gap = 12;

    /// <summary>Half the width of the room that the animal's back takes on the screen, seen from the usual distance.</summary>
    const float HalfBody = 90;

    /// <summary>Lifts the panel over the animal's back where it would cover it, as far as the top of the window allows.</summary>
    static Vector2 AbovePlayer(WorldFollower follower, PlayerController player, Vector2 place)
    {
        if (BackOf(follower, player) is not { } back || MathF.Abs(back.X - place.X) > Reach.Max.X + HalfBody)
            return place;
        var highest = follower.Scene.Graphics.ScreenSize.Y / 2 - Gap - Reach.Max.Y;
        place.Y = MathF.Min(MathF.Max(place.Y, back.Y + Gap - Reach.Min.Y), MathF.Max(highest, place.Y));
        return place;
    }

    /// <summary>Where there is no room over the back, below an announcement say, the panel stands aside.</summary>
    static Vector2 BesidePlayer(WorldFollower follower, PlayerController player, Vector2 place, bool farSide = false)
    {
        if (BackOf(follower, player) is not { } back || place.Y + Reach.Min.Y > back.Y + Gap)
            return place;
        var aside = Reach.Max.X + HalfBody + Gap;
        if (MathF.Abs(place.X - back.X) < aside)
            place.X = back.X + (place.X > back.X != farSide ? aside : -aside);
        return place;
    }

    /// <summary>
    /// Moves the panel the least way, right or down, that takes it off the hint's panel and the need warnings' rows
    /// that show, and out of the corners that the gauges hold: they are read while the panel is up.
    /// </summary>
    static Vector2 ClearOfTheHud(WorldFollower follower, SimManager sim, Coach? coach, Vector2 place)
    {
        var interfaceLayer = follower.Scene.Interface;
        if (coach is not null)
            place = CornerRoom.Beside(interfaceLayer, coach.panel, place, Reach, Gap);
        foreach (var warning in sim.needWarningRows)
            place = CornerRoom.Beside(interfaceLayer, warning.row, place, Reach, Gap);
        return CornerRoom.Keep(follower.Scene.Graphics.ScreenSize, place, Reach);
    }

    static Vector2? BackOf(WorldFollower follower, PlayerController player)
    {
        if (follower.Scene.Graphics.MainCamera is not { } camera)
            return null;
        var height = player.GetAnimalCameraHeight() * player.Entity.LocalScale.Y;
        var back = camera.WorldToScreen(player.Entity.Position + Vectors.Up * (height * 0.8f + 0.1f));
        return back.Z > 0 ? back.XY() : null;
    }

    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        var follower = sim.buildActionPanel = build.Screen.World.Follower("Building", screenMargin: new(480, 250));
        var player = build.Player;
        // The hint line is built after this panel, so it is looked for once the panel first shows.
        Coach? coach = null;
        follower.Settle = place =>
        {
            coach ??= follower.Scene.Interface.Root.FindBelow<Coach>();
            var clear = ClearOfTheHud(
                follower,
                sim,
                coach,
                NoticeRoom.Around(follower, AbovePlayer(follower, player, place))
            );
            var aside = BesidePlayer(follower, player, clear);
            if (aside == clear)
                return clear;
            // Of the two sides of the animal, the one where the gauges leave the panel where it is.
            var settled = ClearOfTheHud(follower, sim, coach, aside);
            if (settled == aside)
                return aside;
            var otherSide = BesidePlayer(follower, player, clear, farSide: true);
            return ClearOfTheHud(follower, sim, coach, otherSide) == otherSide ? otherSide : settled;
        };
        var panel = sim.buildActionPanel.Entity.Hidden().Panel("Site", new(0, 60), new(300, 156));
        sim.buildNameLabel = panel.Text("", new(0, 52), new(270, 22), TextStyle.Heading);

        sim.buildMaterialGrid = panel.Row("Materials", new(0, 12), new(68, 0));
        sim.buildMaterialPanels =
        [
            .. Enumerable.Range(0, 4).Select(_ => sim.buildMaterialGrid.Entity.Group("Material")),
        ];
        sim.buildMaterialLabels =
        [
            .. sim.buildMaterialPanels.Select(cell => cell.Text("", new(18, 0), new(30, 18), TextStyle.Strong.Left)),
        ];
        sim.buildMaterialSprites =
        [
            .. sim.buildMaterialPanels.Select(
                (cell, material) =>
                    cell.Icon($"collectableMat{material}", new(-16, 0), 30)
                        .Entity.Add(
                            new ColourTweener
                            {
                                From = Theme.Bad,
                                Duration = 0.8f,
                                Progress = 1,
                            }
                        )
            ),
        ];

        var button = panel.TextButton("Build", new(0, -42), new(170, 44), sim.AttemptBuildObject, Key.E).Entity;
        (sim.buttonUsableColor, sim.buttonUnusableColor) = (Colour.White, Colour.White.WithAlpha(0.4f));
        sim.buildButtonSprite = button.Add(
            new ButtonStatus { buttonSprites = [], buttonLabels = [button.Children[0].Get<Label>()] }
        );
    }
}
