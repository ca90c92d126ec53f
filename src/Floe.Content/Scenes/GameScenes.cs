namespace Floe.Content.Scenes;

/// <summary>The game's two scenes: the game itself, and the loading screen that shows while it is built.</summary>
public static class GameScenes
{
    public const int Game = SimManager.GameSceneIndex;
    public const int Loading = 1;

    public static IReadOnlyList<Action<Scene>> All { get; } = [BuildGame, BuildLoadingScreen];

    // Each area may use what the ones above it have made.
    static void BuildGame(Scene scene)
    {
        Layers.Arrange(scene.Physics.Layers);
        var build = new SceneBuild(scene);
        LandSetup.Build(build);
        WeatherSetup.Build(build);
        Player.PlayerSetup.Build(build);
        InterfaceSetup.Build(build);
        Player.FightPanels.Build(build);
        Player.Senses.Build(build);
        Player.AbilityEffects.Build(build);
        AudioSetup.Build(build);
        Creatures.CreatureSetup.Build(build);
        PackSetup.Build(build);
        Bonding.BondingSetup.Build(build);

        EffectsSetup.Build(build);
        HazardSetup.Build(build);
        FloraSetup.Build(build);
        Bosses.BossSetup.Build(build);
    }

    static void BuildLoadingScreen(Scene scene) => LoadingScreen.Build(scene, Game);
}
