/*
 * Checks where a player is put at the start and after death: a seal in the sea, a bear on land.
 * Both journeys move the player to FarWest, kill it there, wait six seconds and compare its flat
 * position, so height plays no part in that distance.
 */
using Floe.Content.Player;

namespace Floe.Tests.Journeys;

public class SpawnJourneys
{
    const int Seal = 9;

    /// <summary>On the west shore, far from the start and from any den.</summary>
    static readonly Vector3 FarWest = new(-660, 0, -170);

    [Fact]
    public void EveryWaterStartIsOpenSeaDeepEnoughToSwim() =>
        Assert.All(PlayerSetup.WaterStarts, start =>
            Assert.True(WorldMap.Height(start.Place.X, start.Place.Y) < -2.5f, $"{start.Place} is shallow")
        );

    [Fact]
    public void ASealStartsInTheSeaBelowTheStartAndComesBackInTheSeaNearestItsDeath()
    {
        using var game = Stage.GameAs(Seal);
        game.Wait(1);
        Assert.True(game.Player.isSwimming);
        Assert.InRange(game.Position.Flat().DistanceTo(new Vector3(-185, 0, 228)), 0, 3);

        // The seal dies about 76 metres from the expected place at (-730, -200), far from its
        // first start at (-185, 228), so going back to that start would fail.
        game.Stage.Place(FarWest);
        game.Sim.PlayerKilled(false);
        game.Wait(6);
        Assert.True(game.Player is { isAlive: true, isSwimming: true });
        Assert.InRange(game.Position.Flat().DistanceTo(new Vector3(-730, 0, -200)), 0, 3);
    }

    [Fact]
    public void ABearStartsAndComesBackOnLand()
    {
        using var game = Play.NewGame();
        Assert.InRange(game.Position.DistanceTo(Sites.Start.Position), 0, 1);
        game.Stage.Place(FarWest);
        game.Sim.PlayerKilled(false);
        game.Wait(6);
        Assert.True(game.Player is { isAlive: true, isGrounded: true, isSwimming: false });
        Assert.InRange(game.Position.Flat().DistanceTo(Sites.Start.Position.Flat()), 0, 1);
    }
}
