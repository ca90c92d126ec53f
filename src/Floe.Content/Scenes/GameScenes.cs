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

        // land
        LandSetup.Build(build);
        WeatherSetup.Build(build);

        // player
        Player.PlayerSetup.Build(build);

        // interface
        InterfaceSetup.Build(build);

        // the player's panels
        Player.FightPanels.Build(build);
        Player.Senses.Build(build);
        Player.AbilityEffects.Build(build);

        // audio
        AudioSetup.Build(build);

        // creatures
        Creatures.CreatureSetup.Build(build);

        // pack
        PackSetup.Build(build);

        // bonding
        Bonding.BondingSetup.Build(build);

        EffectsSetup.Build(build);

        // props and bosses
        HazardSetup.Build(build);

        Padding.Fill(build);
    }

    static void BuildLoadingScreen(Scene scene) => LoadingScreen.Build(scene, Game);
}
