/*
 * Brings a spirit into a fight, has it loose one volley, and compares the names of the active
 * children under each active shard with the single look expected of that spirit.
 */
namespace Floe.Tests.Journeys;

/// <summary>The spirits share one pool of shards, and each volley must look like the spirit that loosed it.</summary>
public sealed class SpiritVolleyLookTests
{
    [Theory]
    [InlineData(0, "Ice")]
    [InlineData(3, "Light")]
    public void AVolleyShowsOnlyTheLookOfItsSpirit(int power, string look)
    {
        using var game = Stage.GameAtLevel(12);
        var arena = game.Stage.Arena(power);
        game.Stage.PlaceAtArena(power, metresOut: 12);
        game.WaitUntil(() => arena.myBoss is [{ lockedOnPlayer: true }], 25);
        arena.myBoss[0].lockedOnPlayer = false;

        arena.myBoss[0].SpikeAttack();
        game.Frames(1);

        // Shards are pooled, so the inactive ones are skipped. The check that some remain keeps
        // the loop from passing with nothing compared.
        var shards = game.Scene.Root.All<IceSpikeProjecticle>().Where(shard => shard.Entity.IsActive).ToList();
        Assert.NotEmpty(shards);
        foreach (var shard in shards)
        {
            var shown = shard.Entity.Children.Where(child => child.IsActive).Select(child => child.Name);
            Assert.Equal([look], shown);
        }
    }
}
