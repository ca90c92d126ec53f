/*
 * Checks the rules of a fight in a running game: bite damage, creature levels and strength,
 * dodging, the target lock, pursuit and the charge. xUnit makes a new instance for each test case,
 * so the game field is fresh for every row and Dispose ends it. Tests get their creature from
 * Alone, set health, skills or distance by hand, and let the game run until the outcome can be
 * read. AwaitAttack and StandOff arrange the timing and the spacing.
 */
using Floe.Content.Creatures;
using Floe.Engine.Sky;

namespace Floe.Tests.Journeys;

public sealed class FightTests : IDisposable
{
    readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    /// <summary>Each row adds one more thing to a bite of 10 on a healthy walrus.</summary>
    [Theory]
    [InlineData(false, 0, false, false, false, false, 10)]
    [InlineData(true, 0, false, false, false, false, 30)]
    [InlineData(true, 1, false, false, false, false, 31)]
    [InlineData(false, 1, false, false, false, false, 10)]
    [InlineData(false, 9, true, false, false, false, 13)]
    [InlineData(false, 9, true, true, false, false, 15)]
    [InlineData(false, 8, false, true, false, false, 12)]
    [InlineData(false, 9, true, true, true, false, 30)]
    [InlineData(false, 9, true, true, true, true, 60)]
    [InlineData(false, 0, false, false, false, true, 20)]
    public void ABiteIsRaisedStepByStep(
        bool isCritical,
        int fangSkill,
        bool hasSharpFangs,
        bool isHurt,
        bool isTracking,
        bool isFlowerNight,
        int lost
    )
    {
        var walrus = Alone(Bestiary.Walrus, 2.5f).myAgressiveBehavior;
        var player = game.Player;
        // The second ability goes to 7 along with tracking. In the rows that pair doubles 15 to
        // 30, and the flower night doubles it again to 60.
        player.SetAbilityLevels(fangSkill, isTracking ? 7 : 0, 0);
        (player.attackDamage, player.critChanceModifier, player.forceCrit) = (10, 0, isCritical);
        (player.sharpFangsActive, player.isTracking) = (hasSharpFangs, isTracking);
        if (isHurt)
            game.Sim.curHealth = game.Sim.maxHealth / 3;
        if (isFlowerNight)
        {
            game.Save.Set(game.Keys.BossPowers((int)BossPower.FlowerPower), 1);
            game.Scene.Root.All<Calendar>().Single().Now = new(2025, 4, 6, 23, 0, 0);
        }

        var before = walrus.curHealth;
        player.BiteEnemy(walrus.Entity);
        Assert.Equal(lost, before - walrus.curHealth);
        // One bite uses up a forced critical and the tracking bonus, so the next one starts
        // without them.
        Assert.False(player.forceCrit || player.isTracking);
    }

    /// <summary>
    /// Levels run from 4 below the pack to 2 above it, kept within 1 and 200: pack level 10 gives 6
    /// to 12, 1 gives 1 to 3, and 199 gives 195 to 200.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(10, 6, 12)]
    [InlineData(199, 195, 200)]
    public void ACreatureComesOutNearTheLevelOfThePack(int packLevel, int lowest, int highest)
    {
        var walrus = Alone(Bestiary.Walrus, 30).myAgressiveBehavior;
        HashSet<int> levels = [];
        for (var spawn = 0; spawn < 200; spawn++)
        {
            walrus.UpdateStatsForLevel(packLevel);
            levels.Add(walrus.myLevel);
        }
        // Equality with the whole range fails for a level outside it, and also for one that never
        // came up in 200 rolls.
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), levels.Order());
    }

    /// <summary>
    /// Each level above the first adds 40 health, 4.5 damage and 7.5 experience: level 7 has 240 +
    /// 240, 18 + 27 and 750 + 45.
    /// </summary>
    [Theory]
    [InlineData(1, 240, 18, 750)]
    [InlineData(7, 480, 45, 795)]
    [InlineData(13, 720, 72, 840)]
    public void ACreaturesStrengthFollowsItsLevel(int level, int health, int damage, int experience)
    {
        var walrus = Alone(Bestiary.Walrus, 30).myAgressiveBehavior;
        // The level is rolled anew on every call, so this repeats until the wanted one comes.
        // Asking for one level higher keeps the wanted level within the roll.
        do walrus.UpdateStatsForLevel(level + 1);
        while (walrus.myLevel != level);
        Assert.Equal(
            (health, health, damage, experience),
            (walrus.maxHealth, walrus.curHealth, walrus.curAttackDamage, walrus.myExperience)
        );
    }

    /// <summary>
    /// For pack level 1 the walrus above comes out at level 1 to 3. This fox, with ageIndex 1,
    /// reports 5 to 14 while its health stays between 22 and 30.
    /// </summary>
    [Fact]
    public void AYoungCreatureShowsAHigherLevelThanItFightsAt()
    {
        var fox = Alone(Bestiary.ArcticFox, 30);
        fox.ageIndex = 1;
        var fight = fox.myAgressiveBehavior;
        for (var spawn = 0; spawn < 50; spawn++)
        {
            fight.UpdateStatsForLevel(1);
            Assert.InRange(fight.myLevel, 5, 14);
            Assert.InRange(fight.maxHealth, 22, 30);
        }
    }

    [Fact]
    public void AnAttackPushedAsideTheWayItCameHurtsOnlyTheAttackerAndAnyOtherWayHurtsThePlayer()
    {
        var wolf = Alone(Bestiary.Wolf, 3);
        var fight = wolf.myAgressiveBehavior;
        wolf.React();
        (game.Sim.skillLevel1, fight.curHealth) = (5, fight.maxHealth);
        var health = game.Sim.curHealth;
        AwaitAttack();
        game.Dodge(game.Sim.curEnemyAttackDirection);
        Assert.True(game.Sim.didPlayerDodge);
        // The push is held until the attack is over and only then let go. The further second gives
        // a late blow time to show in the health.
        game.WaitUntil(() => !game.Player.enemyIsAttacking);
        game.LetGo();
        game.Wait(1);
        Assert.Equal(health, game.Sim.curHealth);
        Assert.Equal(fight.maxHealth - fight.maxHealth / 20, fight.curHealth);

        AwaitAttack();
        // The directions are 0, 1 and 2, so adding 1 modulo 3 names a different one: 2 becomes 0.
        game.Dodge((game.Sim.curEnemyAttackDirection + 1) % 3);
        Assert.False(game.Sim.didPlayerDodge);
        game.LetGo();
        game.Wait(1.2f);
        Assert.Equal(health - fight.curAttackDamage, game.Sim.curHealth);
    }

    [Fact]
    public void TheSwitchButtonAndAKillMoveTheLockToAnotherFoeNearby()
    {
        // Alone has to run first, as it clears the world. The second wolf comes straight from the
        // stage so that the first one stays.
        var (first, second) = (Alone(Bestiary.Wolf, 2.5f), game.Stage.Spawn(Bestiary.Wolf, 4, toTheRight: 3));
        first.React();
        second.React();
        game.Player.BiteEnemy(first.Entity);
        Assert.Equal(first.Entity, game.Player.curTarget);

        game.Tap("Switch target");
        Assert.Equal((true, second.Entity), (game.Player.lockedOnEnemy, game.Player.curTarget));
        game.Tap("Switch target");
        Assert.Equal(first.Entity, game.Player.curTarget);

        second.myAgressiveBehavior.curHealth = 1;
        game.Tap("Switch target");
        game.Player.BiteEnemy(second.Entity);
        Assert.True(second.myAgressiveBehavior.dead);
        Assert.Equal((true, first.Entity), (game.Player.lockedOnEnemy, game.Player.curTarget));
        first.myAgressiveBehavior.curHealth = 1;
        game.Player.BiteEnemy(first.Entity);
        Assert.Equal((false, null), (game.Player.lockedOnEnemy, game.Player.curTarget));
    }

    [Fact]
    public void AKillOfAnotherCreatureEndsTheFightPoseButKeepsTheLock()
    {
        var (foe, other) = (Alone(Bestiary.Wolf, 2.5f), game.Stage.Spawn(Bestiary.Caribou, 8, toTheRight: 4));
        game.Player.BiteEnemy(foe.Entity);
        Assert.True(game.Shows(game.Sim.battlePanel));
        other.myAgressiveBehavior.Bitten(9999);
        Assert.Equal(
            (true, foe.Entity, false),
            (game.Player.lockedOnEnemy, game.Player.curTarget, game.Shows(game.Sim.battlePanel))
        );
        Assert.False(game.Player.myAnimator.GetBool(Anim.IsFighting));
    }

    [Fact]
    public void APursuerGivesUpAfterTenSecondsOutOfReachOrAtOnceWhenFarBehind()
    {
        var wolf = Alone(Bestiary.Wolf, 3);
        var fight = wolf.myAgressiveBehavior;
        // Without speed the wolf cannot close in, so the distances set by StandOff hold.
        fight.movementSpeed = 0;
        wolf.React();
        var (far, near, lost) = (fight.attackDistance + 20, fight.attackDistance + 5, fight.attackDistance + 30);

        StandOff(wolf, far);
        game.Wait(6);
        // Coming near starts the wait afresh. Without that, 6 s and then 9 s out of reach would
        // pass the ten-second limit, and the check below would find the pursuit already over.
        StandOff(wolf, near);
        game.Wait(1);
        StandOff(wolf, far);
        game.Wait(FightTuning.PatienceAtADistance - 1);
        Assert.True(fight.Enabled);
        game.Wait(1.5f);
        Assert.False(fight.Enabled);

        StandOff(wolf, 3);
        wolf.React();
        StandOff(wolf, lost);
        game.Wait(0.4f);
        Assert.False(fight.Enabled);
    }

    [Fact]
    public void AMooseWarnsChargesAndHitsThreeTimesAsHardWithNoChanceToDodge()
    {
        var moose = Alone(Bestiary.Moose, 9);
        var fight = moose.myAgressiveBehavior;
        // Automatic dodging is on, so the full hit at the end shows that the charge gets past it.
        game.Player.autoDodgeEnabled = true;
        moose.React();
        game.WaitUntil(() => fight.chargeParticles!.Entity.IsActive, seconds: 2);
        var health = game.Sim.curHealth;
        game.WaitUntil(() => fight.chargeSuccessful, seconds: 8);
        game.WaitUntil(() => game.Sim.curHealth < health, seconds: 5);
        Assert.Equal(health - FightTuning.ChargeDamageFactor * fight.curAttackDamage, game.Sim.curHealth);
    }

    /// <summary>A level-1 bear that only bites, and never dodges.</summary>
    [Theory]
    [InlineData("Arctic Hare", true)]
    [InlineData("Ptarmigan", true)]
    [InlineData("Arctic Fox", true)]
    [InlineData("Caribou", true)]
    [InlineData("Ringed Seal", true)]
    [InlineData("Moose", false)]
    [InlineData("Walrus", false)]
    public void ANewPlayerWinsTheFirstFightsAndLosesToTheLargeAnimals(string kind, bool wins)
    {
        var foe = Alone(Bestiary.Animals.Single(animal => animal.Name == kind), 2.2f);
        var fight = foe.myAgressiveBehavior;
        game.Player.BiteEnemy(foe.Entity);
        game.RepeatUntil(
            () => fight.dead || !game.Player.isAlive,
            () =>
            {
                // The player bites whenever it can, so the outcome rests on strength and not on
                // skilful play. A foe that has drifted beyond 2.6 m is set back at 2.2 m, which
                // keeps the fight going.
                if (game.Player.canAttack && game.Player.isAlive)
                {
                    game.Player.Entity.LookAt(foe.Entity.Position.WithY(game.Position.Y));
                    if (foe.DistanceToPlayer > 2.6f)
                        foe.Entity.Position = game.Stage.Ahead(2.2f);
                    game.Tap("Bite");
                }
            },
            seconds: 120
        );
        Assert.Equal(wins, fight.dead);
    }

    /// <summary>Puts the player so far from the creature, in the direction that the creature faces.</summary>
    void StandOff(EnemyBehaviorController creature, float metres)
    {
        // Flattening comes before normalising, so a creature tilted on a slope still gets the full
        // distance over the ground.
        var place = creature.Entity.Position + creature.Entity.Forward.Flat().Normalised() * metres;
        game.Player.Entity.Position = place.WithY(WorldMap.Height(place.X, place.Z) + 0.1f);
    }

    /// <summary>
    /// Waits out any attack already under way before waiting for the next, so that the caller acts
    /// at the start of one and not at its tail.
    /// </summary>
    void AwaitAttack()
    {
        game.WaitUntil(() => !game.Player.enemyIsAttacking, seconds: 5);
        game.WaitUntil(() => game.Player.enemyIsAttacking, seconds: 10);
    }

    /// <summary>
    /// Clears first and spawns after, so a second call would take away the creature of the first.
    /// </summary>
    EnemyBehaviorController Alone(CreatureKind kind, float metresAhead)
    {
        game.Stage.ClearWildlife();
        return game.Stage.Spawn(kind, metresAhead);
    }
}
