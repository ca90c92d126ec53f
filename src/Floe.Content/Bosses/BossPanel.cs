using Floe.Content.Interface;

namespace Floe.Content.Bosses;

/// <summary>The panel across the top of the screen during a fight: the spirit's name over its health.</summary>
static class BossPanel
{
    public static void Build(SceneBuild build, string[] names)
    {
        var sim = build.Sim;
        var top = build.Screen.Gauges.Anchored("Top", 0, 1);
        var panel = sim.bossUIPanel = top.Panel("Boss", new(0, -52), new(520, 70), 24).Eased(new(0, 30)).Hidden();
        var name = panel.Text("", new(0, 14), new(480, 22), TextStyle.Heading.Sized(18));
        panel.Icon("skull", new(-232, -12), 20, Theme.Bad);
        sim.bossHealthSlider = panel.Bar("Health", new(12, -12), new(452, 18), Theme.Health, 1);

        // The introduction points the camera at the spirit it calls up, which tells the arenas apart.
        panel.EachFrame(() =>
            name.Text = Array.IndexOf(sim.bossSpawnTransforms, sim.curBoss) is var arena and >= 0 ? names[arena] : ""
        );
    }
}
