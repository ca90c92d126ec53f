/*
 * Drives the wind and water moves, by repeating timers and by routines that wait between steps.
 * StartWindPhase repeats WindSlash and either blows steadily or swaps between blowing and sucking;
 * SetWind records which, and PushPlayer turns that into a push on the player's body. WindGusts
 * works apart from those flags: BlowGusts sets gust forces on the player instead. OneByOne is the
 * shared stepping routine, which the boulder and slime moves use too.
 */
namespace Floe.Game;

// Storm and spray.
public sealed partial class BossController
{
    const float WindPush = 3;
    const float GustSeconds = 5;
    const float GustCheck = 0.25f;

    /// <summary>
    /// Paired by index with the first four obstacle points: at index 1 the gust shows at the second
    /// point and pushes along negative Z. An arena therefore needs at least four points.
    /// </summary>
    static readonly Vector3[] GustDirections = [new(1, 0, 0), new(0, 0, -1), new(-1, 0, 0), new(0, 0, 1)];

    public ParticleEmitter? windSlashParticles;
    public ParticleEmitter? windBlowParticles;
    public ParticleEmitter? windSuckParticles;
    public Entity? windBeamObject;
    public Template? gustParticlePrefab;
    public Template? sandTornadoPrefab;
    public Template? geryserPrefab;
    public ParticleEmitter? geyserCracksParticles;
    public Entity[]? geyserSpawns;

    public bool canWindSlash = true;
    public bool isBlowing,
        isSucking;
    public int gustPositionIndex;

    readonly List<Entity> geyserObjects = [];
    ParticleEmitter? myGustParticles;

    static Body playerRigidbody => playerTransform.Get<Body>();

    Entity[] gustSpawnTransforms => myBattleManager.obstacleSpawnTransforms;

    public void WindGusts()
    {
        myGustParticles ??= Scene.Spawn(Required(gustParticlePrefab)).Get<ParticleEmitter>();
        // Ends a run still going, since two at once would both advance gustPositionIndex and
        // overwrite each other's force.
        End(BlowGusts);
        Begin(BlowGusts);
    }

    public void WindBeam()
    {
        if (!shieldPower.IsSwitchedOn)
            Required(windBeamObject).SetActive(true);
    }

    public void EndWindBeam()
    {
        Required(windBeamObject).SetActive(false);
        // The beam may vanish while the player stands in it, so the burning is ended here
        // directly.
        Player.StopBurning();
    }

    public void SpawnSandTornados()
    {
        SpawnTornados(Required(sandTornadoPrefab));
        myBattleManager.ActivateObstacleSplines();
    }

    public void BubbleBombs() => myBattleManager.ActivateBubbleAttack();

    public void WaterGeysers()
    {
        // Without points of its own the boss uses the arena's obstacle points. With five points,
        // cracks run from 0 to 0.8 seconds, and geysers rise from 2 to 3.6 and again from 8 to
        // 9.6.
        var points = geyserSpawns ??= myBattleManager.obstacleSpawnTransforms;
        myBattleManager.RandomlyRotateObstacleSpawnHolder();
        Begin(OneByOne(points, after: 0, apart: 0.2f, point => Required(geyserCracksParticles).PlayAt(point.Position)));
        Begin(OneByOne(points, after: 2, apart: 0.4f, RaiseGeyser));
        Begin(OneByOne(points, after: 8, apart: 0.4f, RaiseGeyser));
        // The list may still be empty when it is passed in; it is read only after the 14 seconds,
        // when both rounds have filled it.
        Begin(OneByOne(geyserObjects, after: 14, apart: 0.2f, geyser => geyser.SetActive(false)));
    }

    /// <summary>
    /// Acts on each item with a wait after it, the last included, and then calls the closing
    /// action. Three items with 3 before and 0.5 apart are handled at 3, 3.5 and 4, and the closing
    /// action runs at 4.5. An empty list goes straight from the first wait to the closing action.
    /// The count is read afresh on each turn, so items added meanwhile are reached.
    /// </summary>
    static IEnumerator<Wait> OneByOne<T>(
        IReadOnlyList<T> items,
        float after,
        float apart,
        Action<T> act,
        Action? then = null
    )
    {
        if (after > 0)
            yield return Wait.Seconds(after);
        for (var i = 0; i < items.Count; i++)
        {
            act(items[i]);
            yield return Wait.Seconds(apart);
        }
        then?.Invoke();
    }

    void RaiseGeyser(Entity point)
    {
        Scene.Take(geyserObjects, Required(geryserPrefab), point.Position, Angles.Rotation(270, 0, 0));
        // The point may be one that BoulderDrop hid, when both moves fall back on the arena's
        // obstacle points.
        point.SetActive(true);
    }

    IEnumerator<Wait> BlowGusts()
    {
        var gust = Required(myGustParticles);
        gust.Entity.Get<Speaker>().Play();
        for (gustPositionIndex = 0; gustPositionIndex < GustDirections.Length; gustPositionIndex++)
        {
            gust.PlayAt(gustSpawnTransforms[gustPositionIndex].Position);
            gust.Entity.LookAt(playerTransform.Position);

            // The gale blows within the arena: a player who has left it is not blown back in.
            for (var blown = 0f; blown < GustSeconds; blown += GustCheck)
            {
                // Asked again every quarter second, 20 times for each direction, so the push stops
                // soon after the player leaves and returns if they come back.
                var direction = IsPlayerInArena ? GustDirections[gustPositionIndex] : Vector3.Zero;
                Player.SetGustForces(direction.X, direction.Y, direction.Z);
                yield return Wait.Seconds(GustCheck);
            }
        }
        // The force last set would otherwise go on pushing after the routine is over.
        EndGusts();
        HideShield();
    }

    /// <summary>
    /// The trigger's radius is the wider fight size while the arena is active, so this follows the
    /// arena's state. A player exactly at the radius counts as outside.
    /// </summary>
    bool IsPlayerInArena =>
        myBattleManager.Entity.DistanceTo(playerTransform) < myBattleManager.bossBattleTriggerCollider.Radius;

    void EndGusts()
    {
        myGustParticles?.Stop();
        myGustParticles?.Entity.Get<Speaker>().Stop();
        Player.SetGustForces(0, 0, 0);
    }

    void StartWindPhase(bool isSecond)
    {
        RepeatedWindSlash();
        if (isSecond)
            StartSuckAndBlow();
        else
            StartBlowing();
    }

    void WindSlash()
    {
        // RepeatedWindSlash asks every second, and the 3-second cooldown turns down the requests
        // in between.
        if (!canWindSlash || isDead)
            return;
        myAnimator.Play(Anim.States.Attack3);
        Required(windSlashParticles).Play();
        canWindSlash = false;
        After(3, AllowWindSlash);
    }

    void AllowWindSlash() => canWindSlash = true;

    void RepeatedWindSlash() => Every(1, 1, WindSlash);

    void StartBlowing()
    {
        WindBlow();
        Rearm(PhaseSeconds, FinishSuckAndBlow);
    }

    void StartSuckAndBlow()
    {
        StartBlowing();
        // Blowing comes first, since StartBlowing has just set it: blow until 3 seconds, suck
        // until 6, blow until 9, and so on until the phase ends.
        Every(3, 3, SwapSuckAndBlow);
    }

    void SwapSuckAndBlow()
    {
        if (isSucking)
            WindBlow();
        else
            WindSuck();
    }

    void WindBlow() => SetWind(blowing: true, sucking: false);

    void WindSuck() => SetWind(blowing: false, sucking: true);

    void FinishSuckAndBlow()
    {
        // The swap must be cancelled with the wind: with both flags false, its next turn would
        // start sucking again.
        Cancel(SwapSuckAndBlow);
        Cancel(WindSlash);
        SetWind(blowing: false, sucking: false);
        HideShield();
    }

    void SetWind(bool blowing, bool sucking)
    {
        (isBlowing, isSucking) = (blowing, sucking);
        // Both effects stop before one starts, so a swap never leaves the two running together. A
        // missing effect matters only when it is the one to be played.
        windBlowParticles?.Stop();
        windSuckParticles?.Stop();
        if (blowing || sucking)
            Required(blowing ? windBlowParticles : windSuckParticles).Play();
    }

    void PushPlayer()
    {
        // Blowing pushes the way the boss faces, and sucking is the same push reversed. It is
        // applied as a change of velocity, so the player's mass makes no difference.
        if (lockedOnPlayer && (isBlowing || isSucking))
            playerRigidbody.AddForce(Entity.Forward * (isBlowing ? WindPush : -WindPush), ForceMode.VelocityChange);
    }

    void CallOffWind()
    {
        FinishSuckAndBlow();
        EndGusts();
        // Null is allowed here, unlike in EndWindBeam, so a boss without a beam can be called off
        // too.
        windBeamObject?.SetActive(false);
        foreach (var geyser in geyserObjects)
            geyser.SetActive(false);
    }
}
