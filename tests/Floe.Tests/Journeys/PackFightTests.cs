/*
 * Stages one bite with two hunting members near and checks their target: both pick the foe, or
 * neither does when it is a polar bear at the 0.4 share of health.
 */
using Floe.Content.Creatures;

namespace Floe.Tests.Journeys;

public sealed class PackFightTests : IDisposable
{
    /// <summary>A founder with two members, both of them hunting.</summary>
    readonly Play game = Play.NewGame(prepare: save => save.AddPack(2));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Polar Bear", 0.8f, true)]
    [InlineData("Polar Bear", 0.4f, false)]
    [InlineData("Wolf", 0.4f, true)]
    public void ThePackJoinsInUnlessTheFoeIsABeatenBearThatMightJoinIt(string kind, float health, bool joinsIn)
    {
        game.Stage.ClearWildlife();
        var foe = game.Stage.Spawn(Bestiary.Animals.Single(animal => animal.Name == kind), 2.5f).myAgressiveBehavior;
        // The share is of the foe's own maximum, and three attacks' worth of health on top leaves
        // room for the bite below.
        foe.curHealth = (int)(foe.maxHealth * health) + game.Player.attackDamage * 3;
        game.Player.critChanceModifier = 0;
        game.Player.BiteEnemy(foe.Entity);
        var members = game.Sim.mateAnimals.OfType<MateBehaviorController>().ToList();
        Assert.Equal(2, members.Count);
        Assert.All(members, member => Assert.Equal(joinsIn, member.myAggressiveBehavior.targetTransform == foe.Entity));
    }
}
