/*
 * Keeps what the animal holds in two separate slots, one for prey or a cub and one for a loose
 * object. Taking hold makes the load's body kinematic and parents it to the animal; letting go
 * undoes both. GrabPrey and GrabBaby refuse while curPrey is set, whereas GrabPhysicsObject
 * empties both slots first.
 */
namespace Floe.Game;

// Prey, cubs and things in the mouth.
public sealed partial class PlayerController
{
    /// <summary>The creature or cub that is held. A plant eater remembers one too big to lift, without holding it.</summary>
    public Entity? curPrey;
    public bool carryingPrey;
    public bool isDragging;
    public Entity? curCarryObject;
    public bool isCarryingObject;
    public string curCarryObjectTag = "";

    int LargestCarriedSize => curAnimalIndex is ArcticFox or Wolverine ? 1 : 2;
    Entity CarryPoint => IsFlyerInTheAir ? animal.legTreatPosition : animal.mouthTreatPosition;

    public bool CheckForCarryingPrey() => carryingPrey && curPrey?.Is(Tags.Enemy) == true;

    /// <summary>
    /// A load is carried when its size class is within the limit and drag is not asked for. With a
    /// limit of 2, class 2 is carried and class 3 is dragged by a carnivore; a plant eater stops
    /// with curPrey set and carryingPrey false.
    /// </summary>
    public void GrabPrey(Entity creature, bool drag, int sizeClass)
    {
        if (curPrey is not null)
            return;
        UnlockFromEnemy(null, true);
        curPrey = creature;
        var fitsInMouth = !drag && sizeClass <= LargestCarriedSize;
        if (!fitsInMouth && !animal.isCarnivore)
            return;

        var holdPoint = creature.Get<EnemyBehaviorController>().Grabbed(Entity);
        if (fitsInMouth)
        {
            // The distance is in world units but LocalPosition is scaled by the parent, hence the
            // division: a distance of 1 at scale 2 becomes 0.5. It must be measured before Hold
            // moves the creature.
            var hang = creature.DistanceTo(holdPoint) / CarryPoint.WorldScale.X;
            Hold(creature, CarryPoint, Vectors.Down * hang, new(0, -90, 0));
            carryingPrey = true;
        }
        else
            DragPrey(creature);
        creature.Get<Collider>().Enabled = false;
        eatButton.SetActive(false);
    }

    /// <summary>
    /// Does not set curPrey, so the caller must have done so, or ReleasePrey will find nothing to
    /// let go.
    /// </summary>
    public void DragPrey(Entity creature)
    {
        Immobilise(creature);
        creature.SetParent(animal.animalTransform);
        carryingPrey = isDragging = true;
        myAnimator.Trigger(Anim.Drag);
        myAnimator.SetBool(Anim.IsDragging, true);
        HideRunButton();
    }

    public void GrabBaby(Entity cub)
    {
        if (curPrey is not null || isSwimming || lockedOnEnemy || curAgeIndex == AgeLevel.Cub)
            return;
        (curPrey, carryingPrey) = (cub, true);
        cub.Get<MateBehaviorController>().Grabbed(Entity);
        Hold(cub, animal.mouthTreatPosition, Vector3.Zero, new(90, -90, 0));
    }

    public void GrabPhysicsObject(Entity thing)
    {
        DropLoad();
        Hold(thing, CarryPoint, Vector3.Zero, Vector3.Zero);
        (curCarryObject, isCarryingObject, curCarryObjectTag) = (thing, true, thing.Tag);
    }

    public void ReleasePrey()
    {
        if (curPrey is not { } prey)
            return;
        // Read before the fields are cleared: prey that was merely remembered is forgotten without
        // touching its parent or physics.
        var wasHeld = carryingPrey;
        (curPrey, carryingPrey, isDragging) = (null, false, false);
        myAnimator.SetBool(Anim.IsDragging, false);
        if (!wasHeld || !prey.Exists)
            return;

        SetDown(prey);
        if (prey.Tag is Tags.Puppy or Tags.Mate)
            prey.Get<MateBehaviorController>().Released();
        else
            prey.Get<EnemyBehaviorController>().Released();
    }

    public void ReleasePhysicsObject()
    {
        if (curCarryObject is { Exists: true } thing)
            SetDown(thing);
        ForgetCarriedObject();
    }

    static void Immobilise(Entity load)
    {
        var body = load.Get<Body>();
        body.Velocity = Vector3.Zero;
        body.IsKinematic = true;
    }

    static void Hold(Entity load, Entity carryPoint, Vector3 localPosition, Vector3 localAngles)
    {
        Immobilise(load);
        load.SetParent(carryPoint);
        (load.LocalPosition, load.LocalEuler) = (localPosition, localAngles);
    }

    static void SetDown(Entity load)
    {
        load.SetParent(null);
        load.Get<Body>().IsKinematic = false;
    }

    /// <summary>
    /// Clears the fields but leaves the load parented and kinematic, for when something else takes
    /// it over, as a nest does in EnterDen.
    /// </summary>
    void ForgetCarriedObject() => (curCarryObject, isCarryingObject, curCarryObjectTag) = (null, false, "");

    void DropLoad()
    {
        ReleasePhysicsObject();
        ReleasePrey();
    }
}
