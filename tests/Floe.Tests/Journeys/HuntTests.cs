/*
 * Follows creatures through a running game from spawning to their return to the pool: stalking and
 * eating, flight, carcasses, the pen, the zones and the salmon. Creature objects are reused, so
 * some tests let one go, spawn until the same object comes out again, and check that nothing from
 * its former life clings to it. IsOutOfPool tells whether a creature is in the world. xUnit builds
 * a new instance per test case, which gives each row its own game.
 */
using Floe.Content.Creatures;
using Floe.Content.Land;

namespace Floe.Tests.Journeys;

public sealed class HuntTests : IDisposable
{
    readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHareIsStalkedKilledAndEatenAndTheKillSurvivesARestart()
    {
        var hare = Alone(Bestiary.ArcticHare, 4);
        var life = hare.myAgressiveBehavior;
        // Leaves the player 100 short of the next level, so that the hare's experience carries it
        // over. What remains afterwards is at least that experience less 100.
        game.Sim.GainExperience(game.Sim.experienceToNextLevel - game.Sim.curExperience - 100, "");
        game.StalkAndBite(hare);
        game.Wait(3);
        game.Hold("Eat", 4.2f);
        game.WaitUntil(() => !hare.IsOutOfPool, seconds: 5);
        var experience = game.Sim.curExperience;
        Assert.Equal(2, game.Sim.curLevel);
        Assert.InRange(experience, life.myExperience - 100, int.MaxValue);

        game.Restart();
        Assert.Equal(1, game.Save.Get(game.Keys.AnimalsKilled));
        Assert.Equal((2, experience), (game.Sim.curLevel, game.Sim.curExperience));
    }

    [Fact]
    public void AWolfAttacksAndAPlayerWhoDoesNothingLoses()
    {
        Alone(Bestiary.Wolf, 8).React();
        game.WaitUntil(() => !game.Player.isAlive, seconds: 90);
    }

    [Fact]
    public void APredatorHuntsOtherPreyForNoReward()
    {
        var seal = Alone(Bestiary.RingedSeal, 40);
        game.Stage.Spawn(Bestiary.Wolf, 46);
        game.WaitUntil(() => seal.myAgressiveBehavior.dead, seconds: 60);
        Assert.Equal(0, game.Save.Get(game.Keys.AnimalsKilled));
    }

    /// <summary>
    /// Weakness adds a fifth in whole numbers: 11 would be 13.2 and gives 13. Skill 8 doubles a hit
    /// on a creature at 19 % of its health, while skill 7 does not, and weakness with skill 8 turns
    /// 10 into 24.
    /// </summary>
    [Theory]
    [InlineData(10, false, 0, 1f, 10)]
    [InlineData(10, true, 0, 1f, 12)]
    [InlineData(11, true, 0, 1f, 13)]
    [InlineData(10, false, 8, 0.19f, 20)]
    [InlineData(10, false, 7, 0.19f, 10)]
    [InlineData(10, true, 8, 0.19f, 24)]
    public void AHitIsWorsenedByWeaknessAndSkill(int damage, bool isWeakened, int skill, float health, int lost)
    {
        var walrus = Alone(Bestiary.Walrus, 30).myAgressiveBehavior;
        var before = walrus.curHealth = (int)(walrus.maxHealth * health);
        (walrus.defenseIsReduced, game.Sim.skillLevel1) = (isWeakened, skill);
        walrus.Bitten(damage);
        Assert.Equal(lost, before - walrus.curHealth);
    }

    [Fact]
    public void AFleeingCreatureTurnsTowardsThePlayersHeading()
    {
        var caribou = Alone(Bestiary.Caribou, 6);
        game.Frames(2);
        caribou.Entity.Turn(new(0, 100, 0));
        caribou.Flee();
        game.Wait(1.5f);
        Assert.InRange(Angles.Delta(game.Player.Entity.Yaw, caribou.Entity.Yaw), 40, 80);
    }

    /// <summary>
    /// An offset of 200 is the same as -160 the short way round, so the animal must close to
    /// between -120 and -80. Turning the long way would take it past 180 to a positive angle.
    /// </summary>
    [Theory]
    [InlineData(-100, -80, -40)]
    [InlineData(200, -120, -80)]
    [InlineData(-200, 80, 120)]
    public void AFleeingCreatureTurnsTheShorterWayTowardsThePlayersHeading(float offset, float least, float most)
    {
        var caribou = Alone(Bestiary.Caribou, 6);
        game.Frames(2);
        caribou.Entity.Turn(new(0, offset, 0));
        caribou.Flee();
        game.Wait(1.5f);
        Assert.InRange(Angles.Delta(game.Player.Entity.Yaw, caribou.Entity.Yaw), least, most);
    }

    [Fact]
    public void ACreatureReturnsToItsPoolOnceIsLetGoOfAndComesBackWhole()
    {
        var moose = Alone(Bestiary.Moose, 5);
        game.Player.LockOnToEnemy(moose.Entity);
        moose.myAgressiveBehavior.Bitten(9999, isNPC: true);
        game.Wait(3);
        // The same moose is handed back twice in one call. The pool must still hold it once, or it
        // could later be given out as two creatures.
        game.Sim.ReturnDinosaurs([moose.Entity, moose.Entity]);
        Assert.False(game.Player.lockedOnEnemy);
        Assert.Single(game.Sim.forestAnimalList[Bestiary.Moose.Index].pooledDinos, moose.Entity);

        // Spawns until this very moose comes out again, because the checks below are about a
        // reused object and not a new one.
        while (game.Stage.Spawn(Bestiary.Moose, 40) != moose) { }
        // Gives any removal left over from its death time to strike the new life.
        game.Wait(50);
        Assert.True(moose.IsOutOfPool && moose.MainCollider.Enabled && moose.myAnimator.Enabled);
        Assert.Equal((false, 1f), (moose.myAgressiveBehavior.dead, moose.myAgressiveBehavior.GetCurHealthPercentage()));
        var fight = moose.myAgressiveBehavior;
        Assert.Equal((fight.maxEatLevel, false, false), (fight.eatenLevel, fight.stunned, moose.isGrabbed));
        Assert.Equal(0, Angles.Delta(0, moose.Entity.Euler.X) + Angles.Delta(0, moose.Entity.Euler.Z), tolerance: 1);
    }

    [Fact]
    public void WhateverHeldACreatureLetsGoWhenItLeavesTheWorld()
    {
        var hare = Alone(Bestiary.ArcticHare, 2.5f);
        hare.myAgressiveBehavior.Bitten(999);
        game.Player.BiteEnemy(hare.Entity);
        Assert.True(game.Player.carryingPrey);
        game.Sim.ReturnDinosaur(hare.Entity);
        Assert.False(game.Player.carryingPrey);

        var seal = game.Stage.Spawn(Bestiary.RingedSeal, 2.5f);
        var wolf = game.Stage.Spawn(Bestiary.Wolf, 9);
        seal.ActivateAlertSystem(game.Player.Entity);
        var panel = seal.myFollowElements!;
        wolf.ActivateAgressiveBehavior(targetIsPlayer: false, seal.Entity);
        game.Player.BiteEnemy(seal.Entity);
        // The lock, the target, the panel and the wolf are now on the seal. Since its object can
        // be reused, a holder that kept it could end up on some later animal.
        Assert.True(game.Player.lockedOnEnemy && game.Sim.curTarget == seal.Entity && panel.curTarget == seal.Entity);
        game.Sim.ReturnDinosaur(seal.Entity);
        Assert.Equal(
            (false, null, false, null, null),
            (
                game.Player.lockedOnEnemy,
                game.Sim.curTarget,
                wolf.myAgressiveBehavior.Enabled,
                panel.curTarget,
                panel.followScript.Target
            )
        );
    }

    /// <summary>
    /// With no attacker named, the animal still loses the 5, flees instead of fighting, and gets no
    /// marks over it.
    /// </summary>
    [Fact]
    public void AHitFromNoOneInParticularHurtsAndPutsTheCreatureToFlight()
    {
        var caribou = Alone(Bestiary.Caribou, 8);
        var fight = caribou.myAgressiveBehavior;
        Assert.True(fight.Bitten(5, isNPC: true));
        Assert.Equal(
            (fight.maxHealth - 5, true, false),
            (fight.curHealth, caribou.myEvasiveBehavior.Enabled, fight.Enabled)
        );
        Assert.Null(fight.myFollowElements);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ACarcassSetDownIsGoneSoonAfterThePlayerLeavesUnlessItIsInADen(bool inDen, bool stays)
    {
        var hare = Alone(Bestiary.ArcticHare, 2.5f);
        hare.myAgressiveBehavior.Bitten(999);
        game.Player.BiteEnemy(hare.Entity);
        // What counts is the moment of setting down: the flag is cleared straight after, and the
        // carcass must still be there 75 s later.
        game.Sim.isInDen = inDen;
        game.Player.ReleasePrey();
        game.Sim.isInDen = false;
        game.Stage.Place(game.Stage.Ahead(-40));
        game.Wait(25);
        Assert.True(hare.IsOutOfPool);
        game.Wait(50);
        Assert.Equal(stays, hare.IsOutOfPool);
    }

    [Fact]
    public void APenLetsItsCatchGoWhenThePlayerLeavesButNeverOneThatHasMovedOnToAnotherLife()
    {
        var trap = game.Scene.Root.All<DenPreyTrap>().Single();
        var (near, far) = (trap.Entity.ToWorld(new(0, 0, 20)), trap.Entity.ToWorld(new(0, 0, 140)));
        game.Stage.Place(near);
        var first = trap.curPreyObject!.Get<EnemyBehaviorController>();
        first.myAgressiveBehavior.Vaporize();
        // The pen's first catch now lives again as a free hare in the world, so leaving the pen
        // must not send it back to the pool.
        while (game.Stage.Spawn(Bestiary.ArcticHare, 30) != first) { }

        game.Stage.Place(far);
        Assert.True(first.IsOutOfPool);
        game.Stage.Place(near);
        var second = trap.curPreyObject!.Get<EnemyBehaviorController>();
        Assert.True(second.IsOutOfPool && second != first);
        game.Stage.Place(far);
        Assert.Equal((true, false), (first.IsOutOfPool, second.IsOutOfPool));
    }

    [Fact]
    public void ATourOfTheZonesMeetsWildlifeOnTheGroundAndLeavesEveryPoolWhole()
    {
        // Goes to four dens and then back to the first, so that a zone is also entered a second
        // time.
        foreach (var den in (Site[])[.. Sites.Dens[..4], Sites.Dens[0]])
        {
            game.Stage.Place(WorldMap.OpenGroundNear(den.Position.X, den.Position.Z));
            game.Wait(12);
            Assert.InRange(game.Sim.allEnemiesList.Count, 5, 45);
            Assert.All(game.Sim.allEnemiesList, creature =>
                Assert.True(creature.Position.Y > WorldMap.Height(creature.Position.X, creature.Position.Z) - 0.3f)
            );
        }
        game.Stage.ClearWildlife();
        Assert.Empty(game.Sim.allEnemiesList);
        // Counting the distinct entries too catches a creature put back twice in place of one
        // lost: with 6 spawned, the pool would still count 6 but hold only 5 different ones.
        Assert.All([.. game.Sim.forestAnimalList, .. game.Sim.humanEnemiesList, .. game.Sim.critterEnemiesList], pool =>
            Assert.Equal(
                (pool.totalSpawned, pool.totalSpawned),
                (pool.amountInPool, pool.pooledDinos.Distinct().Count())
            )
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(90)]
    [InlineData(135)]
    [InlineData(180)]
    [InlineData(225)]
    [InlineData(270)]
    [InlineData(315)]
    public void ANewPlayerMeetsPreyWithinAMinuteOfWalkingAnyWay(float bearing)
    {
        var way = Angles.Heading(game.Player.Entity.Yaw + bearing);
        game.RepeatUntil(
            () =>
                game.Sim.allEnemiesList.Exists(creature =>
                    creature.DistanceTo(game.Player.Entity) < 12
                    && creature.Get<EnemyBehaviorController>() is var prey
                    && (
                        prey.myBehavior == EnemyBehaviorController.BehaveType.Evasive
                        || prey.myEnemyType == EnemyBehaviorController.EnemyType.fish
                    )
                ),
            () => game.Steer(way),
            seconds: 60
        );
    }

    [Fact]
    public void SalmonLeapEveryFall()
    {
        game.Stage.ClearWildlife();
        // Zip pairs spawners with falls by position, so both must be in the same order. ToList
        // fixes the pairs before the waits let the game run on.
        foreach (var (run, fall) in game.Scene.Root.All<SalmonSpawner>().Zip(River.Falls).ToList())
            game.WaitUntil(
                () => run.salmonInfo.fruitObjects.Exists(salmon => salmon.IsActive && salmon.Position.Z < fall.Z - 10),
                seconds: 40
            );
    }

    EnemyBehaviorController Alone(CreatureKind kind, float metresAhead)
    {
        game.Stage.ClearWildlife();
        return game.Stage.Spawn(kind, metresAhead);
    }
}
