/*
 * Runs the flame, fire waves, tornadoes and spikes. StartIcePhase pairs a flame spin with ice
 * spears or, when isSecond is set, with a turning floor. The flame goes from a charge to
 * BeginParticles and ends in PutOutFlame; isFlameLit is true from the start of the charge, so a
 * flame cannot be lit twice or put out twice. Waves and tornadoes are kept in lists so that
 * CallOffIce can clear them.
 */
namespace Floe.Game;

// Cold flame and spikes.
public sealed partial class BossController
{
    const float FlameChargeSeconds = 2;
    const float SpinSeconds = 8;

    public ParticleEmitter? flamethrowerParticles;
    public Collider? flamethrowerCollider;
    public ParticleEmitter? powerGainParticles;
    public Sound? powerChargeSound;
    public Template? fireWavesPrefab;
    public Template? fireTornadoPrefab;

    readonly List<Entity> fireWavesObjects = [];
    readonly List<Entity> myTornados = [];
    RotateConstantly tornadosHolder;
    bool isFlameLit;

    /// <summary>While a phase's flame spin lasts, the end of a move begun before it neither frees the claws nor drops the shield.</summary>
    bool isSpinningFlame;

    public void FireWavesAttack()
    {
        canAttack = false;
        Cancel(SpawnFireWave);
        // Waves come at 3, 6, 9 and 12 seconds, four in all, before the end at 14.
        Every(3, 3, SpawnFireWave);
        Rearm(14, EndFireWaves);
    }

    public void SpawnFireWave() =>
        Scene.Take(fireWavesObjects, Required(fireWavesPrefab), Entity.Position, Quaternion.Identity).SetScale(0.1f);

    public void EndFireWaves()
    {
        Cancel(SpawnFireWave);
        EndPhase();
    }

    public void SpawnFireTornados() => SpawnTornados(Required(fireTornadoPrefab));

    public void MoveFireTornados()
    {
        myBattleManager.ActivateObstacleSplines();
        tornadosHolder.Enabled = true;
    }

    public void EndFireTornadoes()
    {
        // Sand tornadoes go too, since SpawnTornados puts both kinds in the same list.
        foreach (var tornado in myTornados)
            tornado.Destroy();
        myTornados.Clear();
    }

    public void SpikeAttack()
    {
        canAttack = false;
        foreach (var launchPoint in spikeSpawns)
            Sim.GetIceSpike(launchPoint);
        After(1, EndSpikeVolley);
    }

    public void SpikeSpin()
    {
        SpikeAttack();
        After(SpinSeconds, EndSpikeSpin);
    }

    public void FallingPlatforms() => myBattleManager.ActivateFallingPlatforms();

    void EndSpikeVolley() => CanAttackAgain();

    void EndSpikeSpin()
    {
        // A volley begun within the last second still has its own end pending; cancelling it
        // leaves a single release.
        Cancel(EndSpikeVolley);
        CanAttackAgain();
    }

    void SpawnTornados(Template template)
    {
        foreach (var point in myBattleManager.obstacleSpawnTransforms)
        {
            var tornado = Scene.Spawn(template, point.Position);
            // Parented to its point, the tornado goes wherever that point is moved.
            tornado.SetParent(point);
            tornado.LookAt(tornadosHolder.Entity.Position.WithY(point.Position.Y));
            myTornados.Add(tornado);
        }
    }

    void StartIcePhase(bool isSecond)
    {
        FlameSpin();
        if (isSecond)
            myBattleManager.RotateFloor();
        else
            myBattleManager.SpawnIceSpears();
    }

    void FlameSpin()
    {
        (canAttack, isSpinningFlame) = (false, true);
        // A release left by an earlier move would otherwise let the boss attack during the spin.
        Cancel(CanAttackAgain);
        FlameThrowerAttack();
        Rearm(SpinSeconds, EndFlameSpin);
    }

    void EndFlameSpin()
    {
        // Cleared before EndPhase, so that the phase's own ending does not count as that of an
        // older move.
        isSpinningFlame = false;
        EndFlamethrower();
        EndPhase();
    }

    void FlameThrowerAttack()
    {
        if (isFlameLit)
            return;
        isFlameLit = true;
        myAnimator.SetBool(Anim.IsBreathingFire, true);
        Required(powerGainParticles).Play();
        myAudio.PlayOnce(Required(powerChargeSound));
        // The charge takes 2 of the spin's 8 seconds, so the flame itself burns for about 6.
        After(FlameChargeSeconds, BeginParticles);
    }

    void BeginParticles()
    {
        var flame = Required(flamethrowerParticles);
        flame.Play();
        flame.Entity.Get<Speaker>().Play();
        Required(flamethrowerCollider).Enabled = true;
    }

    void EndFlamethrower()
    {
        PutOutFlame();
        myBattleManager.StopRotateFloor();
    }

    void PutOutFlame()
    {
        // With no flame lit this returns before the Required calls, so CallOffIce can run on a
        // boss that has no flame parts.
        if (!isFlameLit)
            return;
        isFlameLit = false;
        // A flame put out during its charge would otherwise still light when the 2 seconds ran
        // out.
        Cancel(BeginParticles);
        myAnimator.SetBool(Anim.IsBreathingFire, false);
        Required(powerGainParticles).Stop();
        var flame = Required(flamethrowerParticles);
        flame.Stop();
        flame.Entity.Get<Speaker>().Stop();
        Required(flamethrowerCollider).Enabled = false;
        // The collider goes off around a player who may be standing in it, so the burning is ended
        // here directly.
        Player.StopBurning();
    }

    void CallOffIce()
    {
        isSpinningFlame = false;
        PutOutFlame();
        EndFireTornadoes();
        // Waves are switched off but stay in the list that SpawnFireWave passes to Take.
        foreach (var wave in fireWavesObjects)
            wave.SetActive(false);
    }
}
