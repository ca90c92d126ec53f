using Floe.Harness;

namespace Floe.Lab;

/// <summary>The start of a new game under the ways of drawing it that are off by default.</summary>
sealed class GraphicsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("quality-lowest", () => AtTheStart(game => game.Scene.Graphics.QualityIndex = 1)),
            new("quality-highest", () => AtTheStart(TurnEverythingOn)),
            new("night-vision", () => AtTheStart(game => game.Sim.ToggleNightVision())),
        ];

    static GameHost AtTheStart(Action<Play> change)
    {
        var game = Play.NewGame();
        change(game);
        game.Wait(1);
        return game.Host;
    }

    static void TurnEverythingOn(Play game)
    {
        game.Sim.RaiseQuality();
        game.Sim.RaiseQuality();
        game.Sim.TurnShadowsOn();
        game.Sim.WaterReflectionsOn();
        game.Sim.PostProcessingOn();
    }
}
