/*
 * Takes the player into and out of a pounce, a ride and a charge's slow motion, and turns the
 * score of the first two into damage. BeginPounce and BeginRiding note the creature in
 * tempPounceObject and hand over to SimManager, which later calls PounceFinished or EndRiding with
 * the score. The slow motion of a charge borrows the pounce's camera close-up but keeps its own
 * timer here. The creature is hurt only if tempPounceObject is still set at the end, so abandoning
 * clears it first.
 */
namespace Floe.Game;

// The moments that break out of ordinary play: pouncing, riding, and being run down by a charge.
public sealed partial class PlayerController
{
    const float CloseUpView = 90;
    const float ChargeTimeScale = 0.01f;

    /// <summary>How many bites a full meter is worth.</summary>
    const int BitesPerMeter = 10;

    public SmoothLookAt camLookScript;
    public Entity cameraPanSpot;
    public Entity perfectPounceEffect;

    /// <summary>The creature that is being pounced on or ridden.</summary>
    public Entity? tempPounceObject;
    public bool isRiding;

    public void BeginPounce(Entity creature)
    {
        var prey = creature.Get<EnemyAggressiveScript>();
        tempPounceObject = creature;
        Face(prey.pounceTargets[0].Position);
        BeginCloseUp(prey.pounceTargets[0], prey.camZoomPosition.Position, Ease.InOutSine);
        Sim.ShowPounceTargets(prey.pounceTargets);
        Sim.SlowTime();
        myAnimator.Play(Anim.States.Pounce);
    }

    /// <param name="completion">The summed accuracy on the rings, 0 to 1.</param>
    public void PounceFinished(float completion)
    {
        Sim.NormalTime();
        ToggleEatCollider();
        var creature = tempPounceObject;
        // Cleared before the blow lands: if the creature leaves the world because of it, LetGoOf
        // no longer matches and can't abandon a pounce that is already ending.
        tempPounceObject = null;
        if (creature is not null)
        {
            ShakeFromTalons(creature);
            if (completion > 0)
                LandPounce(creature.Get<EnemyAggressiveScript>(), completion);
        }
        EndCloseUp(RunningView);
        After(0.2f, AllowAct);
        After(2, DisablePounceParticles);
        Run();
    }

    public void DisablePounceParticles() => perfectPounceEffect.SetActive(false);

    public void BeginRiding(Entity creature)
    {
        (isRiding, tempPounceObject) = (true, creature);
        ToggleGrounder(false);
        PlayBiteAnimation();
        myAnimator.Trigger(Anim.Cling);
        myAnimator.SetBool(Anim.IsClinging, true);
        Hold(myTransform, creature.Get<EnemyAggressiveScript>().rideTransform ?? creature, Vector3.Zero, Vector3.Zero);

        // A solid rider would shove its mount into the ground.
        bodyCollider.IsTrigger = true;
        TakeControlAway();
        creature.Get<EnemyBehaviorController>().Flee(false);
        Sim.BeginRiding();
    }

    public void EndRiding(float meter)
    {
        // Null after an abandoned ride, which skips the damage below but still sets the rider down
        // and gives control back.
        var mount = tempPounceObject;
        (isRiding, tempPounceObject) = (false, null);
        SetDown(myTransform);
        StandLevel();
        bodyCollider.IsTrigger = false;
        myAnimator.SetBool(Anim.IsClinging, false);
        AllowAct();
        SuitElement();
        if (mount is not null)
            Maul(mount.Get<EnemyAggressiveScript>(), DamageOfMeter(meter));
    }

    /// <summary>A charge has landed. The hit itself comes when the slow motion ends.</summary>
    public void GetSlowMotionAttacked()
    {
        if (!isAlive || tempPounceObject is not null)
            return;
        BeginCloseUp(swimCollider.Entity, cameraPanSpot.Position, Ease.InSine);
        Sim.SetTimeScale(ChargeTimeScale);
        // At a time scale of 0.01, these 0.03 seconds last about three real ones.
        Rearm(0.03f, EndSlowMotionAttacked);
    }

    public void EndSlowMotionAttacked()
    {
        Sim.SetTimeScale(1);
        EndCloseUp(55);
        GiveControlBack();
    }

    /// <summary>
    /// The cast drops the fraction, so the small addition rescues a product that float rounding
    /// left just short: 6.99999 counts as 7. With an attackDamage of 3, a meter of 0.5 gives 15.
    /// </summary>
    int DamageOfMeter(float meter) => (int)(meter * BitesPerMeter * attackDamage + 0.0001f);

    void AbandonPounceOrRide()
    {
        if (tempPounceObject is null)
            return;
        tempPounceObject = null;
        // Still set at this point, and so able to pick the right ending; EndRiding is what clears
        // it.
        if (isRiding)
            Sim.AbandonRide();
        else
            Sim.AbandonPounce();
    }

    void ShakeFromTalons(Entity creature)
    {
        // Applies only to a kinematic creature while something hangs at legTreatPosition. Keeping
        // the yaw alone sets it down upright.
        if (animal.legTreatPosition.Children.Count == 0 || !creature.Get<Body>().IsKinematic)
            return;
        SetDown(creature);
        creature.Euler = new(0, creature.Yaw, 0);
    }

    void LandPounce(EnemyAggressiveScript prey, float completion)
    {
        // A total of 1 needs the best accuracy on every ring: 9 points of 9 go on to the instant
        // kill, while 8 of 9 end here as a critical hit.
        if (completion < 1)
        {
            Maul(prey, DamageOfMeter(completion), isCritical: true);
            return;
        }

        perfectPounceEffect.Position = prey.Entity.Position;
        perfectPounceEffect.SetActive(true);
        // Read before the blow, so that a creature already dead isn't announced as a kill.
        var wasAlive = !prey.dead;
        Maul(prey, attackDamage, isInstaKill: true);
        if (wasAlive && prey.dead)
            Sim.InstaKill();
        if (animal.knockbackPounce)
            prey.LaunchIntoTheAir();
        else if (prey is { dead: true, maxEatLevel: <= 2 })
            GrabPrey(prey.Entity, false, prey.maxEatLevel);
    }

    void BeginCloseUp(Entity subject, Vector3 viewpoint, Ease ease)
    {
        StopRunning();
        TakeControlAway();
        VerticalSpeed = 0;

        // The view that stopping has begun to narrow would undo the wide one at once.
        Scene.Tweens.Cancel(this, ShrinkCameraFOV);
        ChangeCameraFOV(CloseUpView);
        myCamController.Enabled = false;
        (camLookScript.Target, camLookScript.Enabled) = (subject, true);
        // In game time slowed to 0.02, this one-second move would take fifty real seconds.
        Scene.Tweens.Move(playerCamera.Entity, viewpoint, 1).Eased(ease).InRealTime();
    }

    void EndCloseUp(float fieldOfView)
    {
        // A pounce can end before the camera has arrived, and the unfinished move would go on
        // pulling it.
        Scene.Tweens.Cancel(playerCamera.Entity);
        (camLookScript.Target, camLookScript.Enabled) = (null, false);
        Scene.Tweens.Value(this, playerCamera.FieldOfView, fieldOfView, 0.7f, ChangeCameraFOV);
        if (isPOV)
            POVCamera();
        else
            myCamController.Enabled = true;
    }
}
