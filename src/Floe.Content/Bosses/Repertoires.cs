/*
 * Lists, for each element, the great moves that SpiritMoves plays in turn, starting over after the
 * last. Each move pairs a gesture with blows timed from that gesture's strike, and each blow names
 * an animation event and the BossController method that the event starts. The rows of All are read
 * by a spirit's power, so their order must match SpiritArena.All. SpiritArena also turns every
 * move, armed or not, into an animator state under the move's name.
 */
using Floe.Content.Cast;
using static Floe.Content.Cast.SpiritGesture;

namespace Floe.Content.Bosses;

/// <summary>
/// What each spirit does besides its claws and its element's reach: its great moves, in the order it makes them. A
/// move that ends what an earlier one left standing does so at its very start.
/// </summary>
static class Repertoires
{
    /// <summary>By element.</summary>
    public static readonly GreatMove[][] All = [Ice, Wind, Rock, Flower];

    /// <summary>
    /// A property, as are the other three, because All reads it while the class initialises; a
    /// static field declared below All would still be null then.
    /// </summary>
    static GreatMove[] Ice =>
        [
            new(
                "Whirl",
                Sweep,
                Now(nameof(BossController.SpawnFireTornados), b => b.SpawnFireTornados()),
                new(0.8f, nameof(BossController.MoveFireTornados), b => b.MoveFireTornados())
            )
            {
                // Tested once, as SpiritMoves is constructed, so the prefab must be set by then;
                // an unarmed move is left out of the turn. Whirl counts as made only at its last
                // blow, 0.8 after the strike; cut short before that, it is made again from the
                // spawning.
                IsArmed = b => b.fireTornadoPrefab is not null,
            },
            new("Frost Volley", Stomp, Now(nameof(BossController.SpikeAttack), b => b.SpikeAttack())),
            new("Shatter", Bristle, Now(nameof(BossController.FallingPlatforms), b => b.FallingPlatforms())),
            new(
                "Cold Fire",
                Summon,
                EndTornadoes,
                Now(nameof(BossController.FireWavesAttack), b => b.FireWavesAttack())
            )
            {
                IsArmed = b => b.fireWavesPrefab is not null,
            },
            new("Spike Spin", Sweep, EndTornadoes, Now(nameof(BossController.SpikeSpin), b => b.SpikeSpin())),
        ];

    /// <summary>
    /// Without a windBeamObject, Storm Breath drops out, while the later moves stay and their
    /// EndBeam event goes unbound.
    /// </summary>
    static GreatMove[] Wind =>
        [
            new("Storm Breath", Bristle, Now(nameof(BossController.WindBeam), b => b.WindBeam()))
            {
                IsArmed = b => b.windBeamObject is not null,
            },
            new(
                "Sand Devils",
                Sweep,
                EndBeam,
                Now(nameof(BossController.SpawnSandTornados), b => b.SpawnSandTornados())
            )
            {
                IsArmed = b => b.sandTornadoPrefab is not null,
            },
            new("Gale", Summon, EndBeam, Now(nameof(BossController.WindGusts), b => b.WindGusts()))
            {
                IsArmed = b => b.gustParticlePrefab is not null,
            },
            new("Geysers", Stomp, EndBeam, Now(nameof(BossController.WaterGeysers), b => b.WaterGeysers()))
            {
                IsArmed = b => b is { geryserPrefab: not null, geyserCracksParticles: not null },
            },
            new("Spray", Bristle, EndBeam, EndTornadoes, Now(nameof(BossController.BubbleBombs), b => b.BubbleBombs())),
        ];

    /// <summary>
    /// Smoulder's last blow calls EndQuickSand 1 after its strike, so Rockfall and Cleave come
    /// between Sinking Sand and that call.
    /// </summary>
    static GreatMove[] Rock =>
        [
            new("Hurl", Hurl, Now(nameof(BossController.BoulderToss), b => b.BoulderToss())),
            new("Sinking Sand", Summon, Now(nameof(BossController.QuickSand), b => b.QuickSand())),
            new("Rockfall", Stomp, Now(nameof(BossController.BoulderDrop), b => b.BoulderDrop())),
            new("Cleave", Sweep, Now(nameof(BossController.RockCleaveAttack), b => b.RockCleaveAttack()))
            {
                IsArmed = b => b is { rockCleaveSound: not null, rockCleaveParticles: not null },
            },
            new(
                "Smoulder",
                Bristle,
                Now(nameof(BossController.GroundSmoke), b => b.GroundSmoke()),
                new(1, nameof(BossController.EndQuickSand), b => b.EndQuickSand())
            ),
        ];

    /// <summary>
    /// Both spits raise one event, which calls Made for index 0 and index 2; only the one equal to
    /// next advances the turn. Keep a move that is always armed, such as Vines, between them: side
    /// by side, the first call could move next on to the second spit and the second call skip it.
    /// </summary>
    static GreatMove[] Flower =>
        [
            new("Spit", Hurl, Spit) { IsArmed = b => b.gooMisslePrefab is not null },
            new("Vines", Summon, Now(nameof(BossController.BeginVineMonsterPhase), b => b.BeginVineMonsterPhase())),
            new("Spit Again", Hurl, Spit) { IsArmed = b => b.gooMisslePrefab is not null },
            new("Burst", Bristle, Now(nameof(BossController.ExplodeSlimeBalls), b => b.ExplodeSlimeBalls())),
            new("Sunbeam", Summon, Now(nameof(BossController.ActivateSunbeam), b => b.ActivateSunbeam()))
            {
                IsArmed = b => b.sunbeamPrefab is not null,
            },
            new("Prism", Sweep, Now(nameof(BossController.MultiBeamSpin), b => b.MultiBeamSpin()))
            {
                IsArmed = b => b.multiBeamObject is not null,
            },
            new("Petal Volley", Stomp, Now(nameof(BossController.LightBulletSpin), b => b.LightBulletSpin())),
        ];

    static Blow Spit => Now(nameof(BossController.LaunchSlimeBall), b => b.LaunchSlimeBall());

    /// <summary>
    /// The negative offset places the event 1 before the gesture's strike, ahead of the move's own
    /// attack at 0.
    /// </summary>
    static Blow EndTornadoes => new(-1, nameof(BossController.EndFireTornadoes), b => b.EndFireTornadoes());

    static Blow EndBeam =>
        new(-1, nameof(BossController.EndWindBeam), b => b.EndWindBeam())
        {
            IsArmed = b => b.windBeamObject is not null,
        };

    /// <summary>
    /// The attack's name doubles as the event's. SpiritMoves binds only the first armed blow of
    /// each name, so blows that share a name must start the same thing.
    /// </summary>
    static Blow Now(string attack, Action<BossController> start) => new(0, attack, start);
}
