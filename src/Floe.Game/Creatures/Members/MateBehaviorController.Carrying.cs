/*
 * Fetching runs in two halves: InitiateCarryPrey clears canAct and slides the member to the
 * animal, and GrabPrey, run when that tween ends, restores canAct and takes the animal up only if
 * it can still be taken. The animal's own side is handled by its Grabbed and Released. tempPrey
 * holds the animal being reached for, curPrey the one in the mouth.
 */
namespace Floe.Game;

// Carrying an animal in the mouth, being carried, and snapping up fish.
public sealed partial class MateBehaviorController
{
    const float FetchSpeed = 10;

    public Entity mouthTreatPosition;
    public Entity? curPrey;

    /// <summary>The animal that it is reaching for.</summary>
    Entity? tempPrey;

    public bool carryingPrey => curPrey is not null;

    public bool CanCarry => IsFree && isHatched && !carryingPrey;

    /// <summary>The point <paramref name="x"/> metres from one place on the way to another.</summary>
    public static Vector3 LerpByDistance(Vector3 a, Vector3 b, float x) => a + x * (b - a).Normalised();

    [Kept(KeptAttribute.Caller)]
    public bool CheckForCarryingPrey() => carryingPrey;

    public void InitiateCarryPrey(Entity prey)
    {
        tempPrey = prey;
        StopBehaviours();
        myRigidbody.IsKinematic = true;
        myAnimator.SetBool(Anim.IsSitting, false);
        myAnimator.SetBool(Anim.IsLying, false);
        canAct = isFollowing = false;
        // The slide takes a tenth of a second per metre, held between 0.5 and 2 seconds: 12 metres
        // take 1.2 seconds, 3 metres take 0.5.
        Approach(prey, gap: 1, Math.Clamp(Entity.DistanceTo(prey) / FetchSpeed, 0.5f, 2)).Then(GrabPrey);
    }

    public void ReleasePrey()
    {
        if (curPrey is not { } prey)
            return;
        // Cleared before the existence check, so that prey that is gone still leaves the mouth
        // empty.
        curPrey = null;
        if (!prey.Exists)
            return;

        prey.SetParent(null);
        var animal = prey.Get<AnimalController>();
        animal.Released();
        animal.myRigidbody.IsKinematic = false;
    }

    /// <summary>Neither carries nor is carried any longer.</summary>
    public void LetGo()
    {
        ReleasePrey();
        LeaveCarrier();
    }

    public override Entity Grabbed(Entity newCarrier)
    {
        StopBehaviours();
        StopSleeping();
        HangFrom(newCarrier);
        myGrounder?.Enabled = false;
        canAct = false;
        myAnimator.Trigger(Anim.Grab);
        myAnimator.SetBool(Anim.IsGrabbed, true);
        return myAnimator.Entity;
    }

    public override void Released()
    {
        DropFromCarrier();
        myAnimator.SetBool(Anim.IsGrabbed, false);
        canAct = true;
        Idle();
        // EnterWater stops short for a carried member, so gravity, constraints and height are set
        // here on release.
        if (isSwimming)
            EnterWater();
    }

    public void EatFish(Entity fish)
    {
        myAnimator.Trigger(Anim.Eat);
        Sim.EatFish(fish.Position);
        fish.SetActive(false);
        Approach(fish, gap: 0.3f, seconds: 0.2f);
    }

    Tween Approach(Entity target, float gap, float seconds)
    {
        Entity.LookAt(target.Position.WithY(Entity.Position.Y));
        // Measured from the target back towards the member: target at 10, member at 0 and gap 1
        // end at 9.
        return Scene.Tweens.Move(Entity, LerpByDistance(target.Position, Entity.Position, gap), seconds);
    }

    void GrabPrey()
    {
        canAct = true;
        // Armed before the checks, so a failed grab also ends in Idle.
        Rearm(2, Idle);
        if (
            carryingPrey
            || tempPrey is not { Exists: true, IsActive: true } prey
            || prey.Get<AnimalController>() is not { isGrabbed: false } animal
        )
            return;

        (curPrey, tempPrey) = (prey, null);
        // Local positions are scaled by the carrier, so the distance from the prey's root to the
        // entity that Grabbed returns is divided by that scale: 0.6 metres at scale 1.2 becomes
        // 0.5.
        var drop = prey.DistanceTo(animal.Grabbed(Entity)) / Entity.LocalScale.X;
        animal.myRigidbody.Halt();
        animal.myRigidbody.IsKinematic = true;
        prey.SetParent(mouthTreatPosition);
        prey.LocalPosition = new(0, -drop, 0);
        prey.LocalEuler = new(0, 180, 0);
    }

    /// <summary>Forgets a creature that is leaving the world.</summary>
    public void LetGoOf(Entity creature)
    {
        if (curPrey == creature)
            ReleasePrey();
        // A GrabPrey still to come then finds no prey and only goes back to idling.
        if (tempPrey == creature)
            tempPrey = null;
    }
}
