/*
 * Puts explosions, a tornado and elemental breath on top of a creature or the player and measures
 * the health lost. Creature supplies a lone target and Volume a trigger sphere, to which Blast or
 * the test itself adds the script being tried. The tests then let game time run and compare health
 * before and after. xUnit builds a new instance for each case, so the game held in the field is
 * not shared between cases, and Dispose closes it.
 */
using Floe.Content.Creatures;
using Floe.Content.Effects;

namespace Floe.Tests.Journeys;

public sealed class ElementalJourneys : IDisposable
{
    readonly Play game = Stage.GameWithSkills(0, 3);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false), InlineData(true)]
    public void ABlastHurtsTheCreaturesInItAndEarnsNothing(bool instaKill)
    {
        var wolf = Creature(Bestiary.Wolf, 8).myAgressiveBehavior;
        // Taken before the blast, because the damage is checked as the difference from this value.
        var health = wolf.curHealth;
        var explosion = Blast(wolf.Entity.Position, instaKill);
        explosion.Fire(false);
        game.Wait(0.5f);

        Assert.Equal(instaKill, wolf.dead);
        // The exact damage is compared only when the wolf survives; an instant kill is judged by
        // its death alone.
        if (!instaKill)
            Assert.Equal(ElementalVolume.DamageAtLevel(5, game.Sim.curLevel), health - wolf.curHealth);
        Assert.Equal(0, game.Save.Get(game.Keys.AnimalsKilled));
        // The wolf stands 8 metres ahead and the blast reaches 2, so the player keeps full health,
        // which is 1 on this scale.
        Assert.Equal(1, game.Sim.GetHealthPercentage());
        Assert.False(explosion.myCollider.Enabled);
    }

    [Fact]
    public void ABlastHurtsThePlayerInIt()
    {
        Blast(game.Position, instaKill: false).Fire(false);
        game.Wait(0.5f);
        Assert.True(game.Sim.GetHealthPercentage() < 1);
    }

    [Fact]
    public void ATornadoBurnsAndFlingsWhatIsInsideItAndIsGoneAfterTwelveSeconds()
    {
        var seal = Creature(Bestiary.RingedSeal, 10).myAgressiveBehavior;
        // Health this large keeps the seal alive through the burning, so the loss can be read as
        // plain damage.
        seal.curHealth = seal.maxHealth = 10_000;
        var funnel = Volume(seal.Entity.Position, radius: 3);
        funnel.Add(new Body { IsKinematic = true });
        funnel.Add(
            new FireTornadoScript { myRigidbody = funnel.Get<Body>(), myParticles = Effect.Sparkles.On(funnel) }
        );
        game.Wait(1.05f);
        Assert.True(seal.isPoisoned);
        Assert.InRange(seal.maxHealth - seal.curHealth, 6, 30);
        // Together with the 1.05 seconds above this makes 12.55, just past the tornado's twelve.
        game.Wait(11.5f);
        Assert.False(funnel.IsActive);
    }

    [Theory]
    [InlineData(0, 1, false), InlineData(0, 2, true), InlineData(1, 3, false), InlineData(2, 3, false)]
    public void FireBreathBurnsFromTheSecondProwlerSkillAndIceAndLightningNever(int element, int skill, bool burns)
    {
        // Set before the breath is added, so it acts at this skill from its first moment.
        game.Sim.skillLevel2 = skill;
        var seal = Creature(Bestiary.RingedSeal, 10).myAgressiveBehavior;
        seal.curHealth = seal.maxHealth = 10_000;
        var breath = Volume(seal.Entity.Position, radius: 3);
        breath.Add(new FlamethrowerScript { curElementIndex = element });
        game.Wait(1.05f);
        Assert.Equal(burns, seal.isPoisoned);
        var breathed = seal.maxHealth - seal.curHealth;
        Assert.True(breathed > 0);

        // Put out, it hurts no more, though a burn goes on smarting.
        breath.Get<FlamethrowerScript>().Enabled = false;
        var health = seal.curHealth;
        game.Wait(1);
        // Without a burn the loss must stop completely. With one it may go on, but must be smaller
        // than during the similar time under the breath: after a loss of 20, at most 19.
        Assert.InRange(health - seal.curHealth, 0, burns ? breathed - 1 : 0);
    }

    /// <summary>
    /// Builds the explosion with its collider switched off and does not set it off; the caller does
    /// that with Fire.
    /// </summary>
    ExplosionScript Blast(Vector3 at, bool instaKill)
    {
        var blast = Volume(at, radius: 2);
        var explosion = blast.Add(
            new ExplosionScript
            {
                myAudio = blast.Add(new Speaker()),
                myCollider = blast.Get<SphereCollider>(),
                myParticles = Effect.Sparkles.On(blast),
                instaKill = instaKill,
            }
        );
        explosion.myCollider.Enabled = false;
        return explosion;
    }

    /// <summary>
    /// Clears the wildlife before spawning, so that the new creature is the one left to hit, and
    /// runs two frames before handing it over.
    /// </summary>
    EnemyBehaviorController Creature(CreatureKind kind, float metresAhead)
    {
        game.Stage.ClearWildlife();
        var creature = game.Stage.Spawn(kind, metresAhead);
        game.Frames(2);
        return creature;
    }

    Entity Volume(Vector3 at, float radius)
    {
        var volume = game.Scene.Root.Child("Volume", at);
        volume.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        return volume;
    }
}
