using Floe.Content.Interface;

namespace Floe.Content.Bosses;

/// <summary>
/// The slim panel across the top of the screen during a fight: the spirit's name beside its health, in one row, so that
/// it takes little of the sky where a towering spirit's head is.
/// </summary>
static class BossPanel
{
    public static void Build(SceneBuild build, string[] names)
    {
        var sim = build.Sim;
        var top = build.Screen.Gauges.Anchored("Top", 0, 1);
        var panel = sim.bossUIPanel = top.Panel("Boss", new(0, -36), new(520, 44), 22).Eased(new(0, 30)).Hidden();
        panel.Icon("skull", new(-236, 0), 20, Theme.Bad);
        var name = panel.Text("", new(-150, 0), new(140, 22), TextStyle.Heading.Sized(17).Left);
        sim.bossHealthSlider = panel.Bar("Health", new(88, 0), new(320, 16), Theme.Health, 1);

        // The introduction points the camera at the spirit it calls up, which tells the arenas apart.
        panel.EachFrame(() =>
            name.Text = Array.IndexOf(sim.bossSpawnTransforms, sim.curBoss) is var arena and >= 0 ? names[arena] : ""
        );
    }
}
