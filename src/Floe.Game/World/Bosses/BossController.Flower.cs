/*
 * Holds the boss's flower moves: spinning beams, a sunbeam, vines and slime balls. The beam moves
 * bring an object out and arm a timer for their own end method, which removes it and hands over to
 * EndPhase. Where a slime ball lands, its missile calls AddSlime, and the puddle waits in
 * allSlimes until ExplodeSlimeBalls sets them off in turn. CallOffFlowers clears the beams and the
 * list without ending a phase.
 */
namespace Floe.Game;

// Light, vines and slime.
public sealed partial class BossController
{
    const float SunbeamHeight = 10;
    const float SunbeamDistance = 18;

    public RotateConstantly? waterBeamObject;
    public RotateConstantly? multiBeamObject;
    public Template? sunbeamPrefab;
    public Template? gooMisslePrefab;
    public bool slimesExpolding;

    readonly List<SlimeController> allSlimes = [];
    Entity? mySunbeam;

    public void MultiBeamSpin()
    {
        canAttack = false;
        Required(multiBeamObject).Entity.SetActive(true);
        Rearm(PhaseSeconds, EndMultiBeamSpin);
    }

    public void LightBulletSpin() => SpikeSpin();

    /// <summary>The beam comes down across the arena from the player, who can see it coming and keep ahead of it.</summary>
    public void ActivateSunbeam()
    {
        mySunbeam?.Destroy();
        var middle = myBattleManager.Entity.Position;
        // Points from the player through the middle: with the player 6 east of it, the beam
        // appears 18 west of it and 10 up.
        var across = (middle - playerTransform.Position).Flat().Normalised() * SunbeamDistance;
        mySunbeam = Scene.Spawn(Required(sunbeamPrefab), middle + across + Vectors.Up * SunbeamHeight);
        Rearm(PhaseSeconds, EndSunbeam);
    }

    public void BeginVineMonsterPhase() => myBattleManager.ActivateVineMonsters();

    public void EndVinePhase() => EndPhase();

    public void LaunchSlimeBall()
    {
        if (!slimesExpolding)
            BeginThrow(SpawnSlimeMissle);
    }

    public void ExplodeSlimeBalls()
    {
        if (slimesExpolding)
            return;
        slimesExpolding = true;
        // OneByOne reads the list's count on each turn, so a puddle from a ball still in flight
        // joins the queue. The slimes start 1.5 seconds apart, and the list is cleared only after
        // the last.
        Begin(OneByOne(allSlimes, after: 0, apart: 1.5f, slime => slime.Explode(), then: ForgetSlimes));
    }

    /// <summary>Leaves a puddle where a slime ball came down.</summary>
    public void AddSlime(Template puddle, Vector3 position, float yaw)
    {
        var slime = myBattleManager.SpawnHazard(puddle, position);
        slime.Euler = new(0, yaw, 0);
        allSlimes.Add(slime.Get<SlimeController>());
    }

    void SpawnSlimeMissle()
    {
        var missile = myBattleManager.SpawnHazard(Required(gooMisslePrefab), spikeSpawns[0].Position);
        missile.Rotation = spikeSpawns[0].Rotation;
        // The missile needs its boss to leave a puddle: with myBoss null it is destroyed on
        // landing and leaves nothing.
        missile.Get<GooMissleController>().myBoss = this;
        Hurl(missile, secondsToPlayer: 1.5f);
        After(4, CanAttackAgain);
    }

    void ForgetSlimes()
    {
        // Only the list is emptied here; the puddles' entities are not destroyed.
        allSlimes.Clear();
        slimesExpolding = false;
    }

    void EndMultiBeamSpin()
    {
        multiBeamObject?.Entity.SetActive(false);
        EndPhase();
    }

    void EndSunbeam()
    {
        mySunbeam?.Destroy();
        mySunbeam = null;
        EndPhase();
    }

    void StartFlowerPhase()
    {
        FlowerBeamSpin();
        myBattleManager.SpawnDeadlyFlowers();
    }

    void FlowerBeam() => Required(waterBeamObject).Entity.SetActive(true);

    void EndFlowerBeam() => waterBeamObject?.Entity.SetActive(false);

    void FlowerBeamSpin()
    {
        canAttack = false;
        // An earlier throw may still have its release pending, which would free the boss to attack
        // in the middle of the spin.
        Cancel(CanAttackAgain);
        FlowerBeam();
        Rearm(PhaseSeconds, EndFlowerBeamSpin);
    }

    void EndFlowerBeamSpin()
    {
        EndFlowerBeam();
        EndPhase();
    }

    void CallOffFlowers()
    {
        EndFlowerBeam();
        multiBeamObject?.Entity.SetActive(false);
        mySunbeam?.Destroy();
        mySunbeam = null;
        ForgetSlimes();
    }
}
