/*
 * Starts a new game and expects SceneCheck to find nothing left unfilled.
 */
namespace Floe.Tests.Content;

public sealed class SceneDataTests
{
    [Fact]
    public void TheSceneAndEverythingItsTemplatesBuildHaveAllTheirData()
    {
        using var game = Play.NewGame();
        Assert.Empty(SceneCheck.Unfilled(game.Scene));
    }
}
