namespace Floe.Game;

// Wading, swimming and diving. The body's own contact says "in water"; two detectors above it say how deep.
public sealed partial class PlayerController
{
    const float DiveSpeed = 1.6f;
    const float RushingDrag = 5;

    /// <summary>How far above the surface ice overhead is still looked for, from the animal's feet.</summary>
    const float IceReach = 0.5f;

    public SphereCollider swimCollider;
    public SphereCollider submergedCollider;
    public ParticleEmitter runWaterParticles;
    public ParticleEmitter splashParticles;
    public ParticleEmitter startFastSwimParticle;
    public Entity wakeParticles;

    /// <summary>Standing or swimming in water.</summary>
    public bool isInWater;
    public bool isSwimming;
    public bool isSubmergedInWater;
    public float curWaterHeight;

    /// <summary>The animal went under by its own will, and keeps its depth until it surfaces.</summary>
    public bool hasDived;

    /// <summary>How far beyond its nose a swimmer at the surface looks for ice in its way.</summary>
    const float IceLookAhead = 0.7f;

    /// <summary>How fast a swimmer turns aside from ice in its way, in degrees a second.</summary>
    const float IceTurnRate = 300;

    /// <summary>How long a swimmer keeps to the side it turned to, after the ice no longer stands in its way.</summary>
    const float IceSideSeconds = 2;

    /// <summary>The turns tried, either side of the way steered, for open water past ice in the way.</summary>
    static readonly float[] IceTurns = [20, 40, 60, 80, 100, 120, 140, 160, 180];

    /// <summary>How far the swimmer is turned aside from the way it is steered, to get past ice; and to which side.</summary>
    float iceTurn;
    int iceSide;
    float iceSideLeft;

    /// <summary>How long a turn about, out of a crack, is kept; how long and where the swimmer has been held.</summary>
    float iceHeld;
    float iceTurnAbout;
    float iceWedged;
    Vector3 iceWedgedAt;

    /// <summary>
    /// A swimmer steered into ice that keeps within so many metres of one spot so long is wedged, and turns about:
    /// about a body's length, so that one rocking from side to side in a pocket of the ice is wedged too.
    /// </summary>
    const float WedgedReach = 1;
    const float WedgedSeconds = 1.2f;

    /// <summary>How long it swims out of a crack before it tries the way it is steered again.</summary>
    const float TurnAboutSeconds = 1.2f;

    bool IsDiverInWater => isSwimming && animal.canSwimUnderwater;

    /// <summary>Where the feet of a floating animal are. Never so high that the swim detector would come out.</summary>
    float FloatingHeight =>
        curWaterHeight
        - Age.swimColliderOffsetY * myTransform.LocalScale.Y * MathF.Max(1.2f * heightMultiplier * heightMultiplier, 1);

    /// <summary>The water has become too deep to stand in.</summary>
    public void EnterWater()
    {
        if (!animal.canSwim || isSwimming)
            return;
        if (isRunning)
            StopRunning();
        Sim.ShowDrinkButton(false);
        (isSwimming, isGrounded, isFlying) = (true, false, false);
        SuitElement();
        HideRunButton();

        // However the animal came in, it is on its feet and no longer in a jump.
        myAnimator.SetBool(Anim.IsJumping, false);
        myAnimator.SetBool(Anim.IsStanding, true);
        if (isAlive)
            myAnimator.CrossFade(Anim.States.Swimming, 0.3f);
        modelHolder.LocalRotation = Quaternion.Identity;
        VerticalSpeed = 0;
        Host.Mixer.PlayAt(splashSoundClip, myTransform.Position);
        PlayerSurfaceSplash();
        (myAudio.Clip, myAudio.Loops) = (swimSoundClip, true);
        myAudio.Play();
    }

    /// <summary>The water has become too shallow to swim in.</summary>
    public void LeaveWater()
    {
        if (IsDiverInWater)
            StopRunning();
        isSwimming = false;
        SuitElement();
        myAudio.Stop();
        DeactivateMovementSplash();
        if (isInWater && !isFlying)
            Sim.ShowDrinkButton(true);
    }

    public void Submerged(bool isUnder)
    {
        Sim.SetAnimalUnderwater(isUnder);
        isSubmergedInWater = isUnder;
        hasDived &= isUnder;
        myAnimator.SetBool(Anim.IsSubmerged, isUnder);
        if (animal.canSwimUnderwater)
            myRigidbody.Drag = isUnder && isRunning ? RushingDrag : animal.rigidbodyDrag;
        if (isUnder)
            wooshSoundSource.Stop();
        else if (IsFlyerInTheAir && isRunning)
            wooshSoundSource.Play();
        SuitElement();
    }

    public void PlayerSurfaceSplash()
    {
        splashParticles.Entity.SetActive(true);
        splashParticles.Play();
        Rearm(2, DisableSplashParticles);
    }

    public void DeactivateMovementSplash()
    {
        runWaterParticles.Stop();
        After(0.5f, DeactivateSplashingEffects);
    }

    void StepIntoWater(Entity water)
    {
        if (isInWater)
            return;
        curWaterHeight = water.Position.Y;
        SetInWater(true, curWaterHeight);
        Host.Mixer.PlayAt(splashSoundClip, myTransform.Position);
        AudioManager.instance.StartWaterAmbience();
        if (VerticalSpeed < -0.1f)
            PlayerSurfaceSplash();
        if (isRunning)
            ShowMovementSplash();
        myRigidbody.Velocity /= 3;
    }

    void StepOutOfWater()
    {
        isSwimming = false;
        SetInWater(false, 0);
        SuitElement();
        DeactivateMovementSplash();
        AudioManager.instance.StopWaterAmbience();
    }

    void SetInWater(bool inWater, float level)
    {
        isInWater = inWater;
        animal.animalsSounds.SetWaterState(inWater);
        myCamController.SetWaterState(inWater, level);
    }

    /// <summary>
    /// A diver goes where its buttons say and keeps the depth it dived to. Near the top, and wherever the animal was
    /// only pushed under, the surface draws it up: swimming on into a floe's edge never takes it beneath without a dive.
    /// </summary>
    float SwimmingClimb(int climb)
    {
        var toSurface = FloatingHeight - myTransform.Position.Y;
        var speed = DiveSpeed * animal.swimModifier;
        if (climb < 0)
        {
            hasDived = animal.canSwimUnderwater;
            return -speed;
        }
        if (climb > 0)
            return MathF.Min(speed, toSurface * 4);
        if (!isSubmergedInWater)
            return toSurface;
        // Pushed under, by a floe's edge say, it comes straight back up as if it rose.
        return hasDived ? 0 : MathF.Min(speed, toSurface * 4);
    }

    /// <summary>Whether a floe hangs over some part of the animal, and which way its nearest open water lies.</summary>
    bool IsUnderIce(out Vector3 away)
    {
        var (feet, reach) = (myTransform.Position, Age.colliderLength / 2);
        var height = curWaterHeight - feet.Y + IceReach;
        foreach (var along in (ReadOnlySpan<float>)[0, reach, -reach])
        {
            var from = feet + myTransform.Forward * along;
            if (!Scene.Physics.RayCast(from, Vectors.Up, height, LayerMask.Of(Layers.Obstacle), out var ice))
                continue;
            away = (from - ice.Entity.Position).Flat().Normalised();
            if (away == Vector3.Zero)
                away = myTransform.Forward.Flat().Normalised();
            return true;
        }
        away = default;
        return false;
    }

    /// <summary>
    /// A floe overhead holds a rising animal under: left to itself, it makes for the nearest edge, to come up in open
    /// water. A diver that has dived and is steered goes where it is steered; any other is pushed back out, so that
    /// swimming at a floe it stops at the edge.
    /// </summary>
    void SlipOutFromUnderIce()
    {
        if ((HasInput && hasDived) || !IsUnderIce(out var away))
            return;
        var pace = DiveSpeed * animal.swimModifier;
        var outwards = Vector3.Dot(myRigidbody.Velocity.Flat(), away);
        if (outwards < pace)
            myRigidbody.Velocity += away * (pace - outwards);
    }

    /// <summary>
    /// The way a swimmer at the surface goes when steered along a yaw. Ice in the way turns it aside, as little as
    /// leads to open water and to one side for a while, so that it slides along a floe's edge and round the floe. One
    /// that still makes no headway, wedged in a crack between two floes, turns about and swims out before it tries the
    /// way it is steered again: it is never held still against the ice.
    /// </summary>
    float PastIce(float yaw)
    {
        var step = Clock.Delta;
        (iceSideLeft, iceHeld) = (iceSideLeft - step, iceHeld - step);
        if (iceSideLeft <= 0)
            iceSide = 0;
        var wanted = iceHeld > 0 ? iceTurnAbout : 0;
        if (hasDived)
            (iceSide, iceHeld, wanted) = (0, 0, 0);
        else if (iceHeld <= 0 && IceRoomAhead(yaw) is not null)
        {
            // Towards the side with more open water, first.
            if (iceSide == 0)
                iceSide =
                    (IceRoomAhead(yaw + 45) ?? float.MaxValue) >= (IceRoomAhead(yaw - 45) ?? float.MaxValue) ? 1 : -1;
            iceSideLeft = IceSideSeconds;
            wanted = ClearTurn(yaw, 0);
        }

        // Wedged: still about the same spot a while after it met the ice, however it turned. Its flank may be the
        // part held, with open water ahead of its nose.
        if (iceHeld <= 0 && iceSide != 0)
        {
            if ((myTransform.Position - iceWedgedAt).Flat().Length() > WedgedReach)
                (iceWedgedAt, iceWedged) = (myTransform.Position, 0);
            else
                iceWedged += step;
            if (iceWedged > WedgedSeconds)
            {
                var about = ClearTurn(yaw, 100);
                (iceTurnAbout, iceHeld, iceWedged) = (about == 0 ? 180 * iceSide : about, TurnAboutSeconds, 0);
                wanted = iceTurnAbout;
            }
        }

        // Quick to turn aside, slow to turn back, so that along an edge it keeps close without a wobble.
        var rate = MathF.Abs(wanted) > MathF.Abs(iceTurn) || iceHeld > 0 ? IceTurnRate : IceTurnRate / 4;
        iceTurn = Scalar.MoveTowards(iceTurn, wanted, rate * step);
        return yaw + iceTurn;
    }

    /// <summary>
    /// The least turn from a yaw, of at least so many degrees, that leads to open water: to the side kept, and only
    /// when that side is shut all the way round, to the other. A swimmer that swapped sides as soon as the other lay
    /// open would rock from one to the other in a narrowing crack.
    /// </summary>
    float ClearTurn(float yaw, float least)
    {
        foreach (var side in (ReadOnlySpan<int>)[iceSide, -iceSide])
        {
            foreach (var turn in IceTurns)
            {
                if (turn >= least && IceRoomAhead(yaw + side * turn) is null)
                {
                    iceSide = side;
                    return side * turn;
                }
            }
        }
        return 0;
    }

    /// <summary>
    /// How near ice stands in the way of a swimmer heading along a yaw, across its whole width; none when clear. An
    /// iceberg or a rock standing in the sea is met as a floe is: the swimmer slides along it.
    /// </summary>
    float? IceRoomAhead(float yaw)
    {
        var (heading, aside) = (Angles.Heading(yaw), Angles.Heading(yaw + 90) * (Age.colliderRadius * 0.9f));
        var middle = myTransform.Position + Vectors.Up * Age.colliderRadius * myTransform.LocalScale.Y;
        var reach = MathF.Max(Age.colliderLength / 2, Age.colliderRadius) * myTransform.LocalScale.Z + IceLookAhead;
        float? nearest = null;
        foreach (var side in (ReadOnlySpan<float>)[0, 1, -1])
        {
            if (
                Scene.Physics.RayCast(middle + aside * side, heading, reach, LayerMask.Of(Layers.Obstacle), out var ice)
                && (ice.Is(Tags.Ice) || ice.Is(Tags.Wall))
            )
                nearest = MathF.Min(nearest ?? float.MaxValue, ice.Distance);
        }
        return nearest;
    }

    void ShowMovementSplash()
    {
        runWaterParticles.Entity.SetActive(true);
        if (!runWaterParticles.IsEmitting)
            runWaterParticles.Play();
    }

    void DisableSplashParticles() => splashParticles.Entity.SetActive(false);

    void DeactivateSplashingEffects()
    {
        if (!isInWater)
            runWaterParticles.Entity.SetActive(false);
    }
}
