/*
 * Covers thrown and dropped boulders, the cleave, quicksand and the falling pillars. Tossed and
 * dropped boulders both come from TakeBoulder; a toss is then hurled at the player, while a drop
 * falls on a growing shadow. RockAttack and RockCleaveAttack each have a flag of their own as a
 * cooldown, cleared on use and set again by a timer. StartRockPhase brings the pillars down, with
 * smoke as well when isSecond is set.
 */
namespace Floe.Game;

// Boulders, falling pillars and quicksand.
public sealed partial class BossController
{
    const float BoulderDropHeight = 40;

    public Template? fallingBoulderPrefab;
    public Entity? boulderSpawnParticles;
    public Sound? boulderTossSound;

    /// <summary>The shadows that show where boulders are about to land.</summary>
    public Entity[]? boulderSpawns;
    public ParticleEmitter? groundSmokeParticles;
    public ParticleEmitter? rockCleaveParticles;
    public Sound? rockCleaveSound;

    public bool canRockAttack = true;
    public bool canCleave = true;

    readonly List<Entity> fallingBoulderObjects = [];

    public void BoulderToss() => BeginThrow(SpawnTossedBoulder);

    public void BoulderDrop()
    {
        // A boss with no shadows of its own borrows the arena's obstacle points and keeps them
        // from then on.
        var shadows = boulderSpawns ??= myBattleManager.obstacleSpawnTransforms;
        myBattleManager.RandomlyRotateObstacleSpawnHolder();
        Begin(OneByOne(shadows, after: 0, apart: 0.5f, DropBoulder));
        // Runs alongside the drops, 3 seconds behind, so each shadow shows for 3 seconds. With
        // four shadows they appear at 0, 0.5, 1 and 1.5, go at 3, 3.5, 4 and 4.5, and
        // EndBoulderDrop follows at 5.
        Begin(OneByOne(shadows, after: 3, apart: 0.5f, shadow => shadow.SetActive(false), then: EndBoulderDrop));
    }

    public void QuickSand() => myBattleManager.ActivateQuicksand();

    public void EndQuickSand() => myBattleManager.DeactivateQuicksand();

    public void RockCleaveAttack()
    {
        // A cleave asked for within 2 seconds of the last is dropped, not queued.
        if (!canCleave)
            return;
        myAudio.PlayOnce(Required(rockCleaveSound));
        Required(rockCleaveParticles).Play();
        canCleave = false;
        After(2, AllowCleave);
    }

    public void GroundSmoke() => Required(groundSmokeParticles).Play();

    [Kept(KeptAttribute.Caller)]
    public void EndPillarPhase() => HideShield();

    void AllowCleave() => canCleave = true;

    void RockAttack()
    {
        if (!canRockAttack)
            return;
        BoulderToss();
        // This 3-second cooldown is separate from the throw's own release, which EndBoulderToss
        // gives 2 seconds after the boulder leaves.
        canRockAttack = false;
        After(3, AllowRockAttack);
    }

    void AllowRockAttack() => canRockAttack = true;

    void SpawnTossedBoulder()
    {
        Required(boulderSpawnParticles).SetActive(true);
        Hurl(TakeBoulder(spikeSpawns[0].Position, size: 4), secondsToPlayer: 1.4f);
        Rearm(2, EndBoulderToss);
        myAudio.PlayOnce(Required(boulderTossSound));
    }

    void EndBoulderToss()
    {
        Required(boulderSpawnParticles).SetActive(false);
        CanAttackAgain();
    }

    void DropBoulder(Entity shadow)
    {
        TakeBoulder(shadow.Position + Vectors.Up * BoulderDropHeight, size: 10);
        // Set to nothing before it is shown, or a shadow used before would appear at its old size
        // and not grow. The tween takes 4 seconds, so the shadow is still growing when it is
        // hidden at 3.
        shadow.SetScale(0);
        shadow.SetActive(true);
        Scene.Tweens.Scale(shadow, new(2), 4);
    }

    void EndBoulderDrop()
    {
        HideShield();
        EndQuickSand();
    }

    Entity TakeBoulder(Vector3 position, float size)
    {
        var boulder = Scene.Take(
            fallingBoulderObjects,
            Required(fallingBoulderPrefab),
            position,
            spikeSpawns[0].Rotation
        );
        boulder.SetScale(size);
        // Clears any speed left from an earlier flight, and must come before Hurl gives the
        // boulder a new one.
        boulder.Get<Body>().Halt();
        return boulder;
    }

    void StartRockPhase(bool isSecond)
    {
        BeginRockWallFall();
        if (isSecond)
            GroundSmoke();
    }

    void BeginRockWallFall()
    {
        myBattleManager.StartWallCollapse();
        Rearm(PhaseSeconds, EndRockWallFall);
    }

    void EndRockWallFall()
    {
        HideShield();
        // CallOffRock comes through here as well, so a boss without smoke must pass.
        groundSmokeParticles?.Stop();
    }

    void CallOffRock()
    {
        EndRockWallFall();
        boulderSpawnParticles?.SetActive(false);
        // The shadows stay null until set or until the first BoulderDrop, hence the empty
        // fallback.
        foreach (var thing in fallingBoulderObjects.Concat(boulderSpawns ?? []))
            thing.SetActive(false);
    }
}
