using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

/// <summary>The first catch and the first meal, as a new player meets them.</summary>
public sealed class MealJourneys : IDisposable
{
    readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Arctic Hare")]
    [InlineData("Ptarmigan")]
    public void ACatchCarriedAwayHangsWholeFromTheMouth(string kind)
    {
        var catchOf = Catch(kind);
        game.Tap("Bite");
        game.Wait(1);
        Assert.True(game.Player.CheckForCarryingPrey());

        var start = game.Position;
        game.RepeatUntil(() => game.Position.DistanceTo(start) > 8, () => game.Steer(game.Player.Entity.Forward));
        game.LetGo();
        game.Wait(1);
        var mouth = game.Player.animal.mouthTreatPosition.Position;
        Assert.All(catchOf.myAgressiveBehavior.ragdollRigidbodies, bone =>
            Assert.InRange(bone.Entity.Position.DistanceTo(mouth), 0, 1)
        );

        game.Tap("Bite");
        game.Wait(2);
        Assert.False(game.Player.carryingPrey);
        Assert.All(catchOf.myAgressiveBehavior.ragdollRigidbodies, bone =>
            Assert.InRange(bone.Entity.Position.DistanceTo(catchOf.Entity.Position), 0, 1)
        );
    }

    /// <summary>Kills a weak creature of the kind that stands still in front of the bear, with the bite button.</summary>
    EnemyBehaviorController Catch(string kind)
    {
        game.Stage.ClearWildlife();
        var prey = game.Stage.Spawn(Bestiary.Animals.Single(animal => animal.Name == kind), metresAhead: 1.2f);
        // One bite kills, so that a bird has no time to fly off.
        (prey.myIdleBehavior.Enabled, prey.myAgressiveBehavior.curHealth) = (false, 1);
        game.RepeatUntil(
            () => prey.myAgressiveBehavior.dead,
            () =>
            {
                game.Tap("Bite");
                game.Wait(0.7f);
            },
            seconds: 20
        );
        game.Wait(1);
        return prey;
    }
}
