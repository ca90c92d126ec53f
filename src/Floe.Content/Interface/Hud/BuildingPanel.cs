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
    static Vector2 BesidePlayer(WorldFollower follower, PlayerController player, Vector2 place)
    {
        if (BackOf(follower, player) is not { } back || place.Y + Reach.Min.Y > back.Y + Gap)
            return place;
        var aside = Reach.Max.X + HalfBody + Gap;
        if (MathF.Abs(place.X - back.X) < aside)
            place.X = back.X + (place.X > back.X ? aside : -aside);
        return place;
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
        follower.Settle = place =>
            BesidePlayer(follower, player, NoticeRoom.Around(follower, AbovePlayer(follower, player, place)));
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
