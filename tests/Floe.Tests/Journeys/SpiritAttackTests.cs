/*
 * Starts the spirits' attacks by calling their methods directly and checks whom they hurt, and for
 * how long. Fight.Begin opens a game, brings the player into an arena, waits for the spirit to
 * lock on and then clears that lock. A test picks a spot with one of Fight's place helpers, moves
 * the player there with StandAt, notes the health, starts the attack and lets time run. The
 * Attacks table feeds one theory, which tries every entry both on its target and aside from it.
 * The remaining tests follow floes, slime, vines and whatever an arena leaves behind when it
 * deactivates.
 */
namespace Floe.Tests.Journeys;

/// <summary>
/// The spirits' further attacks, each started as its spirit's animation event starts it, in a real fight in its arena.
/// The spirit itself is held still, so that only the attack under test can hurt.
/// </summary>
public sealed class SpiritAttackTests
{
    /// <summary>High enough for burning and frost to hurt, and low enough that one blow is not always the end.</summary>
    const int Level = 12;

    /// <summary>The vine monsters of the flower spirit's glade.</summary>
    const int Vines = 4;

    /// <summary>An attack: which spirit makes it, how it starts, where it lands, where it does not, and when.</summary>
    /// <param name="IsRandomlyAimed">The spirit turns its arena's obstacle points first, so the player can go there only after.</param>
    sealed record Attack(
        int Power,
        Action<Fight> Start,
        Func<Fight, Vector3> Target,
        Func<Fight, Vector3> Aside,
        float Seconds,
        bool IsRandomlyAimed = false
    );

    /// <summary>
    /// The places are functions because they depend on a fight that does not exist yet, and on
    /// where its spirit stands and faces. The wind beam, for example, belongs to power 1, must hurt
    /// 21 metres ahead of the spirit, must spare a player 12 metres behind it, and is given 2
    /// seconds.
    /// </summary>
    static readonly Dictionary<string, Attack> Attacks = new()
    {
        ["fire waves"] = new(0, f => f.Boss.FireWavesAttack(), f => f.Ahead(12), f => f.Arena(30, 0), 8),
        ["cold fire tornadoes"] = new(0, f => f.Boss.SpawnFireTornados(), f => f.Point(0), f => f.Arena(0, 2), 4),
        ["ice shards"] = new(0, f => f.Boss.SpikeAttack(), f => f.AlongLauncher(0, 10), f => f.Ahead(-12), 2),
        ["ice spears"] = new(0, f => f.Battle.SpawnIceSpears(), f => f.Point(0), f => f.Arena(0, 2), 2),
        ["falling floes"] = new(0, f => f.Boss.FallingPlatforms(), f => f.OnFloe(0), f => f.Arena(0, 2), 5),
        ["wind beam"] = new(1, f => f.Boss.WindBeam(), f => f.Ahead(21), f => f.Ahead(-12), 2),
        ["geysers"] = new(1, f => f.Boss.WaterGeysers(), f => f.Point(0), f => f.Arena(0, 2), 3, IsRandomlyAimed: true),
        ["bubbles"] = new(1, f => f.Boss.BubbleBombs(), f => f.Arena(12, 3), f => f.Arena(-27, 10), 6),
        ["boulder drop"] = new(
            2,
            f => f.Boss.BoulderDrop(),
            f => f.Point(0),
            f => f.Arena(0, 2),
            4,
            IsRandomlyAimed: true
        ),
        ["quicksand"] = new(2, f => f.Boss.QuickSand(), f => f.Arena(3, 3), f => f.Arena(0, 25), 12),
        ["molten cleave"] = new(2, f => f.Boss.RockCleaveAttack(), f => f.Ahead(9), f => f.Ahead(-12), 2),
        ["falling pillars"] = new(2, f => f.Battle.StartWallCollapse(), f => f.UnderPillar(0), f => f.Arena(0, 2), 14),
        ["prism"] = new(3, f => f.Boss.MultiBeamSpin(), f => f.Ahead(14), f => f.Ahead(31), 5),
        ["vines"] = new(3, f => f.Boss.BeginVineMonsterPhase(), f => f.BesideVine(0), f => f.Arena(0, 2), 5),
        ["deadly flowers"] = new(
            3,
            f => f.Battle.SpawnDeadlyFlowers(),
            f => f.Point(0),
            f => f.Arena(0, 2),
            8,
            IsRandomlyAimed: true
        ),
        ["light bullets"] = new(3, f => f.Boss.LightBulletSpin(), f => f.AlongLauncher(1, 10), f => f.Ahead(-12), 2),
    };

    /// <summary>
    /// Pairs each name with true and with false, so the sixteen attacks make thirty-two cases, such
    /// as "prism" on its target and "prism" aside.
    /// </summary>
    public static IEnumerable<object[]> EveryAttack =>
        Attacks.Keys.SelectMany(name => new[] { new object[] { name, true }, [name, false] });

    [Theory]
    [MemberData(nameof(EveryAttack))]
    public void AnAttackHurtsWhoeverStandsWhereItLandsAndNobodyElse(string name, bool standsInIt)
    {
        var attack = Attacks[name];
        using var fight = Fight.Begin(attack.Power);
        var spot = standsInIt ? attack.Target : attack.Aside;
        if (!attack.IsRandomlyAimed)
            fight.StandAt(spot(fight));
        // Read after a player with a fixed spot has settled there, so that a loss on the way does
        // not count as the attack's.
        var before = fight.Sim.curHealth;
        attack.Start(fight);
        if (attack.IsRandomlyAimed)
            fight.StandAt(spot(fight));
        fight.Game.Wait(attack.Seconds);

        // Death counts as hurt in its own right, whatever curHealth reads after a killing blow.
        var isHurt = fight.Sim.curHealth < before || !fight.Game.Player.isAlive;
        Assert.True(isHurt == standsInIt, $"{name}: {before} to {fight.Sim.curHealth}");
    }

    [Fact]
    public void AFloeStopsRockingAsItFallsAndIsSolidOnceItIsPutBack()
    {
        using var fight = Fight.Begin(0);
        var floe = fight.Battle.fallingPlatforms[0];
        // The resting place and rotation are kept from before the attack, to compare with once the
        // floe is put back.
        var (home, level) = (floe.Entity.Position, floe.Entity.Rotation);
        fight.Boss.FallingPlatforms();
        fight.Game.Wait(1);
        Assert.True(floe.isShaking);
        Assert.NotEqual(level, floe.Entity.Rotation);

        fight.Game.WaitUntil(() => floe.hasFallen, 3);
        // The tilt at the moment of falling must still be the same a second later, while the floe
        // has sunk by more than a metre.
        var tilt = floe.Entity.Rotation;
        fight.Game.Wait(1);
        Assert.Equal(tilt, floe.Entity.Rotation);
        Assert.True(floe.Entity.Position.Y < home.Y - 1);

        // Ending the fight is what puts the floe back, and half a second is allowed for it.
        fight.Battle.BeginDeactivation(0);
        fight.Game.Wait(0.5f);
        Assert.True(
            floe.Entity.Position.DistanceTo(home) < 0.01f && Angles.Between(floe.Entity.Rotation, level) < 0.1f
        );
        // A floe can be back in place and still let the player through, so the player stands on it
        // for two seconds and must stay above its position.
        fight.StandAt(home);
        fight.Game.Wait(2);
        Assert.True(fight.Game.Position.Y > home.Y, "The player sank into a floe that was put back");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(8, false)]
    public void ASlimePuddleBurnsAndBurstsOnlyOnWhoeverIsNear(float metresAway, bool isHurt)
    {
        using var fight = Fight.Begin(3);
        var boss = fight.Boss;
        // Stands well in front of the spirit, so that the slime ball has somewhere to land away
        // from it.
        fight.StandAt(fight.Ahead(16));
        boss.LaunchSlimeBall();
        fight.Game.WaitUntil(() => fight.Game.Scene.Root.All<SlimeController>().Any(), 5);
        var puddle = fight.Game.Scene.Root.All<SlimeController>().Single().Entity;
        // If the player stands exactly over the puddle there is no direction between them, and
        // right is taken instead.
        var away = (fight.Game.Position - puddle.Position).Flat().Normalised();
        fight.StandAt(puddle.Position + (away == default ? Vectors.Right : away) * metresAway);
        var before = fight.Sim.curHealth;

        boss.ExplodeSlimeBalls();
        Assert.True(boss.slimesExpolding);
        // Thrown while the first puddle is bursting. The single puddle found after four seconds
        // shows that one has gone and one is left.
        boss.LaunchSlimeBall();
        fight.Game.Wait(4);
        Assert.Single(fight.Game.Scene.Root.All<SlimeController>());
        Assert.False(boss.slimesExpolding);
        // The two checks work as a pair: near the puddle the loss must reach the amount for 0.3,
        // and far from it there must be no loss at all, not merely a smaller one.
        Assert.Equal(isHurt, fight.Sim.curHealth <= before - fight.Sim.GetHealthByPercentage(0.3f));
        Assert.Equal(isHurt, fight.Sim.curHealth < before);
    }

    [Fact]
    public void FiveBitesFellAVineAndTheLastVineDropsTheShield()
    {
        using var fight = Fight.Begin(3);
        var (boss, arena) = (fight.Boss, fight.Battle);
        boss.BeginVineMonsterPhase();
        // The shield is raised and the spirit's attack barred by hand, so the last two checks see
        // both turned round after the last vine.
        boss.shieldPower.SetActive(true);
        boss.canAttack = false;
        fight.Game.Wait(1.5f);

        foreach (var (index, vine) in arena.vineMonsters.Select(vine => vine.Get<TentacleMonsterController>()).Index())
        {
            Assert.True(boss.shieldPower.IsSwitchedOn);
            // Two and a half metres from the vine on the side of the arena's middle, turned to
            // face it so that the bites land.
            var spot = vine.Entity.Position + (arena.Entity.Position - vine.Entity.Position).Flat().Normalised() * 2.5f;
            fight.Game.Stage.Place(spot, yaw: Angles.YawOf(vine.Entity.Position - spot));
            var bites = 0;
            fight.Game.RepeatUntil(
                () => vine.isDead,
                () =>
                {
                    // While the player cannot attack yet, the round ends without a tap, and the
                    // health noted below always belongs to a bite.
                    if (!fight.Game.Player.canAttack)
                        return;
                    var health = vine.curHealth;
                    fight.Game.Tap("Bite");
                    fight.Game.Wait(0.6f);
                    // Adds up health lost rather than taps, so a bite that misses adds 0.
                    bites += health - vine.curHealth;
                },
                20
            );
            Assert.Equal(5, bites);
            // With four vines the count goes 3, 2, 1, 0.
            Assert.Equal(Vines - index - 1, arena.vineCount);
            // One more bite at a dead vine must not take its health below 0. Were the vine counted
            // off twice, vineCount would be wrong in the next round.
            fight.Game.Tap("Bite");
            fight.Game.Wait(0.6f);
            Assert.Equal(0, vine.curHealth);
        }
        Assert.False(boss.shieldPower.IsSwitchedOn);
        Assert.True(boss.canAttack);
    }

    /// <summary>For each spirit, what lingers of its attacks, with the player in the thick of it.</summary>
    public static TheoryData<int> EveryPower => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(EveryPower))]
    public void NothingGoesOnHurtingOnceTheArenaHasDeactivated(int power)
    {
        using var fight = Fight.Begin(power);
        var (boss, arena) = (fight.Boss, fight.Battle);
        // These are started together, unlike in the table, so that several effects overlap when
        // the arena shuts down.
        Action[] lingering = power switch
        {
            0 => [boss.SpawnFireTornados, boss.FireWavesAttack, boss.FallingPlatforms],
            1 => [boss.WindGusts, boss.WindBeam, boss.BubbleBombs, boss.SpawnSandTornados],
            2 => [boss.QuickSand, arena.StartWallCollapse],
            _ => [boss.ActivateSunbeam, boss.MultiBeamSpin, boss.BeginVineMonsterPhase],
        };
        var spot = power switch
        {
            0 => fight.Point(0),
            1 => fight.Arena(12, 3),
            2 => fight.Arena(3, 3),
            _ => fight.Ahead(8),
        };
        fight.StandAt(spot);
        var before = fight.Sim.curHealth;
        foreach (var attack in lingering)
            attack();
        fight.Game.Wait(3);
        var player = fight.Game.Player;
        // An arena without quicksand has null here, which counts as not sinking.
        var isSinking = arena.quicksandObject?.IsActive == true;
        // Proves that something had hold of the player. Without it, the checks after the fight
        // would also pass if no attack had ever started.
        Assert.True(fight.Sim.curHealth < before || player.isBurning || player.gustForces != default || isSinking);

        // The player is put back on the same spot after deactivation, where anything still at work
        // would reach it.
        arena.BeginDeactivation(0);
        fight.StandAt(spot);
        Assert.False(arena.quicksandObject?.IsActive == true, "The quicksand outlasted the fight");
        var place = fight.Game.Position;
        // Twelve seconds, one frame at a time. Each frame is compared with the one before, because
        // healing could hide a brief loss from a single check at the end.
        for (var frame = 0; frame < 12 / Clock.FrameLength; frame++)
        {
            var health = fight.Sim.curHealth;
            fight.Game.Frames(1);
            Assert.True(fight.Sim.curHealth >= health, $"Hurt {frame} frames after the fight");
        }
        Assert.False(player.isBurning || player.isFreezing);
        Assert.Equal(Vector3.Zero, player.gustForces);
        // Catches a push or pull that costs no health, which the loop above would miss.
        Assert.True(fight.Game.Position.DistanceTo(place) < 0.5f, "The player was moved after the fight");
    }

    /// <summary>A spirit in the middle of a fight in its arena, with the player before it.</summary>
    sealed class Fight : IDisposable
    {
        Fight(Play game, BossBattleManager arena) => (Game, Battle) = (game, arena);

        public Play Game { get; }
        public BossBattleManager Battle { get; }
        public BossController Boss => Battle.myBoss[0];
        public SimManager Sim => Game.Sim;

        /// <summary>
        /// The only way to make a Fight, so the tests start with one spirit that has already
        /// noticed the player. The pattern needs a list of exactly one locked-on spirit; an empty
        /// or missing list just keeps the wait going, for up to 25 seconds. That is also what lets
        /// Boss take the first entry without a check.
        /// </summary>
        public static Fight Begin(int power)
        {
            var game = Stage.GameAtLevel(Level);
            var arena = game.Stage.Arena(power);
            game.Stage.PlaceAtArena(power, metresOut: 12);
            game.WaitUntil(() => arena.myBoss is [{ lockedOnPlayer: true }], 25);
            arena.myBoss[0].lockedOnPlayer = false;
            return new(game, arena);
        }

        /// <summary>
        /// Puts the player on the spot, facing the spirit, and gives it 0.2 seconds to settle. A
        /// player that ends up 2.5 metres away or more fails here, so a bad spot is not mistaken
        /// for an attack that missed.
        /// </summary>
        public void StandAt(Vector3 spot)
        {
            var onGround = Game.Player.Entity;
            Game.Stage.Place(spot, yaw: Angles.YawOf(Boss.Entity.Position - spot));
            Game.Wait(0.2f);
            Assert.True(onGround.Position.DistanceTo(spot) < 2.5f, $"{spot} is no place to stand");
        }

        /// <summary>So far in front of the spirit, or behind it.</summary>
        public Vector3 Ahead(float metres) => Boss.Entity.Position + Boss.Entity.Forward * metres;

        /// <summary>So far from the arena's middle towards its way in, and so far to the right of that.</summary>
        public Vector3 Arena(float outward, float right) => Battle.Entity.ToWorld(new(right, 0, outward));

        /// <summary>
        /// Read afresh at each call, so after a randomly aimed attack has started it gives the
        /// point's new place.
        /// </summary>
        public Vector3 Point(int index) => Battle.obstacleSpawnTransforms[index].Position;

        /// <summary>
        /// Follows the launcher's own heading, which need not be the spirit's.
        /// </summary>
        public Vector3 AlongLauncher(int index, float metres)
        {
            var launcher = Boss.spikeSpawns[index];
            return launcher.Position + launcher.Forward * metres;
        }

        public Vector3 OnFloe(int index) => Battle.fallingPlatforms[index].Entity.Position;

        /// <summary>Where a pillar comes down, a few metres in from its foot.</summary>
        public Vector3 UnderPillar(int index)
        {
            var pillar = Battle.collapsingWalls[index];
            return pillar.Position + pillar.Forward * 6;
        }

        /// <summary>
        /// Five and a half metres from the vine towards the arena's middle. The direction is
        /// flattened, so the spot keeps the vine's height.
        /// </summary>
        public Vector3 BesideVine(int index)
        {
            var vine = Battle.vineMonsters[index].Position;
            return vine + (Battle.Entity.Position - vine).Flat().Normalised() * 5.5f;
        }

        public void Dispose() => Game.Dispose();
    }
}
