using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>What hangs over a building site in a den: its name, what it takes, and the button that raises it.</summary>
static class BuildingPanel
{
    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        sim.buildActionPanel = build.Screen.World.Follower("Building", screenMargin: new(480, 250));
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
