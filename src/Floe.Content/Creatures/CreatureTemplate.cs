/*
 * Assembles a creature from the root outwards: body and hull first, then the controller with its
 * three behaviours, the camera spot, and last the model, which Wear fits into the Figure child.
 * Fish are finished there, while other kinds also get buoyancy, a touch sphere and a sphere of
 * senses. Only the figure is scaled by Shrink, so sizes measured on the root are multiplied by it
 * beforehand. BuildRunningSalmon starts from an ordinary salmon and takes its own steering away.
 */
using Floe.Content.Cast;
using static Floe.Game.EnemyBehaviorController;

namespace Floe.Content.Creatures;

/// <summary>Builds a wild creature: its body, senses and behaviours around the model of its kind.</summary>
static partial class CreatureTemplate
{
    /// <summary>The pools hand creatures out a quarter larger than built, on average, and the models are life size.</summary>
    const float Shrink = 0.8f;

    /// <summary>From the middle of the controlled animal to its nose.</summary>
    const float HuntersReach = 1.3f;

    const float SmallestRadius = 0.25f;

    public static Entity Build(CreatureKind kind)
    {
        var isFish = kind.Type == EnemyType.fish;
        var (length, height) = (kind.Length * Shrink, kind.Height * Shrink);
        // The slimmer of two estimates, but no less than the minimum. An animal 2 m long and 1.5 m
        // high shrinks to 1.6 by 1.2, which gives 0.48 and 0.432, so 0.432 is used; one of 0.5 by
        // 0.3 m would get 0.096 and is raised to 0.25.
        var radius = MathF.Max(MathF.Min(height * 0.4f, length * 0.27f), SmallestRadius);
        var root = new Entity(kind.Name) { Tag = isFish ? Tags.Fish : Tags.Enemy, Layer = Layers.Creature };
        var body = root.Add(
            new Body
            {
                Constraints = Freeze.Rotation,
                Mass = 0.2f + length,
                UseGravity = !isFish,
                Drag = kind.Flies || isFish ? 1.5f : 0,
            }
        );
        // A land animal's hull is lifted by its own radius, which leaves the root's origin at its
        // feet, where Buoyancy measures from. A fish has its origin in the middle of its hull.
        var hull = root.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = length,
                Centre = new(0, isFish ? 0 : radius, 0),
            }
        );
        root.With(new SmoothLookAt { StaysLevel = true, Enabled = false }, new Speaker());

        var holder = root.Child("Figure").With(new TurnSoftener(root));
        holder.SetScale(Shrink);
        var creature = root.Add(
            new EnemyBehaviorController
            {
                enemyIndex = kind.Index,
                myEnemyType = kind.Type,
                myBehavior = kind.Behaviour,
                collectableMaterialIndex = kind.Flies ? SimManager.Feathers : SimManager.Fur,
                rayLayerMask = isFish ? Layers.Land : Layers.LandAndWater,
                avoidanceRayTransform = Probe(root, isFish),
                myIdleBehavior = root.Add(Wander(kind)),
                myEvasiveBehavior = root.Add(new EnemyEvasiveBehavior { Enabled = false }),
                myAgressiveBehavior = root.Add(Fight(kind, root, length, height)),
            }
        );
        AddCameraSpot(creature, kind);
        Wear(creature, kind, holder);

        if (isFish)
            return root;
        // The draught is a distance in the world, so it comes from the life-size height: built at
        // 0.8 and handed out at 1.25 on average, the animal is back at full size. One 2 m high
        // floats with its feet 0.9 m under.
        root.Add(new Buoyancy(body, hull, draught: kind.Height * 0.45f));
        root.Attach(new("Touch") { Tag = Tags.TouchCollider, Layer = Layers.Touch })
            .Add(
                new SphereCollider
                {
                    IsTrigger = true,
                    Radius = MathF.Max(length * 0.6f, 0.5f),
                    Centre = hull.Centre,
                }
            );
        // The radius is read from the controller, which therefore has to be built first. A
        // critter's is 3 * 0.8 = 2.4, and grows back to about 3 with the pool's enlargement.
        root.Attach(new("Senses") { Layer = Layers.Senses })
            .With(
                new SphereCollider
                {
                    IsTrigger = true,
                    Radius = (kind.Type == EnemyType.critter ? 3 : creature.maxAlertDistance - 2) * Shrink,
                },
                new PerimeterDetectionScript { myBehaviorController = creature }
            );
        return root;
    }

    /// <summary>A salmon of the run. It is steered by its track alone, so nothing may hold it to one depth.</summary>
    public static Entity BuildRunningSalmon()
    {
        var salmon = Build(Bestiary.Salmon);
        // Together with the figure's own 0.8 this shows the model at 1.12 times life size.
        salmon.SetScale(1.4f);
        var (creature, body) = (salmon.Get<EnemyBehaviorController>(), salmon.Get<Body>());
        // With the controller and the wandering both disabled, the FishScript added below is left
        // to move the fish. The controller still holds a reference to that script.
        creature.Enabled = creature.myIdleBehavior.Enabled = false;
        (body.Mass, body.Drag, body.Friction) = (1, 0.8f, 0);
        creature.myFishScript = salmon.Add(new FishScript { normalSpeed = 2.6f });
        return salmon;
    }

    /// <summary>
    /// The trot lies three tenths of the way from walk to run: speeds of 1 and 5 give 2.2. Fish run
    /// all the time and have canSwim off, since that flag is for the kinds that also live on land.
    /// </summary>
    static EnemyIdleBehavior Wander(CreatureKind kind) =>
        new()
        {
            walkSpeed = kind.Speed.Walk,
            trotSpeed = Scalar.Lerp(kind.Speed.Walk, kind.Speed.Run, 0.3f),
            runSpeed = kind.Speed.Run,
            runningChance = 0.1f,
            turnCoefficient = 0.6f,
            canFly = kind.Flies,
            canSwim = kind.Type != EnemyType.fish,
            alwayRun = kind.Type == EnemyType.fish,
        };

    /// <summary>
    /// Also adds the children that the behaviour refers to: the seat, the overhead and close-view
    /// points, and the horns of a charging kind. Attack distance uses the life-size length, from
    /// the middle of one animal to the middle of the other less a small overlap: a kind 2.4 m long
    /// strikes from 1.3 + 1.2 - 0.3 = 2.2 m. The speed is capped at 4.5, which takes effect once
    /// the run exceeds 6.
    /// </summary>
    static EnemyAggressiveScript Fight(CreatureKind kind, Entity root, float length, float height)
    {
        var fight = new EnemyAggressiveScript
        {
            Enabled = false,
            enemyName = kind.Name,
            maxHealth = kind.Health,
            attackDamage = kind.Damage,
            myExperience = kind.Experience,
            maxEatLevel = kind.Meals,
            attackDistance = HuntersReach + kind.Length / 2 - 0.3f,
            movementSpeed = MathF.Min(kind.Speed.Run * 0.75f, 4.5f),
            oneHitWonder = kind.Type != EnemyType.forestAnimal,
            canInstaKill = !kind.IsRidden && !kind.IsMassive,
            canRide = kind.IsRidden,
            rideTransform = kind.IsRidden ? root.Child("Seat", new(0, height * 0.35f, -length * 0.45f)) : null,
            myDamageTextPosition = root.Child("Overhead", new(0, height + 0.35f, 0)),
            camZoomPosition = root.Child("Close view", new(0.7f + length * 0.6f, 0.3f + height * 0.8f, length * 0.2f)),
        };
        if (!kind.Charges)
            return fight;

        // Both the dust and the horns' trigger start out inactive, so touching the horns does
        // nothing until the trigger is enabled for a charge.
        fight.chargeParticles = Effects.Effect.Digging.Hidden(root, new(0, 0, length / 4)).FindBelow<ParticleEmitter>();
        var horns = root.Attach(new("Horns") { Layer = Layers.Senses, LocalPosition = new(0, 0.6f, length / 2) });
        fight.chargeCollider = horns.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = 0.7f,
                Enabled = false,
            }
        );
        horns.Add(new DetectCollisionWithPlayer { myBossAggresiveScript = fight });
        return fight;
    }

    /// <summary>On land it dips a little, to find the water as well as trunks and steep ground.</summary>
    static Entity Probe(Entity root, bool isFish)
    {
        var probe = root.Child("Probe", new(0, isFish ? -0.1f : 0.65f, 0));
        probe.LocalEuler = new(isFish ? 0 : 8, 0, 0);
        return probe;
    }

    static void AddCameraSpot(EnemyBehaviorController creature, CreatureKind kind)
    {
        // The spot hangs from a pivot at the creature's origin, so turning the pivot swings the
        // camera round the animal at a constant distance. Only the polar bear's pivot has a
        // component to turn it.
        var pivot = creature.Entity.Child("Camera pivot");
        creature.myCameraSpot = pivot.Child("Camera spot", new(0, 1.2f, 3.6f));
        if (kind == Bestiary.PolarBear)
            creature.myCameraLooker = pivot.Add(new SmoothLookAtHorizontal());
    }

    /// <summary>The trunk stays with the creature, so that a carcass can be carried; head and legs dangle from it.</summary>
    static Body[] Ragdoll(IReadOnlyList<Entity> bones, CreatureKind kind)
    {
        // The trunk comes first because every joint below connects to it, and it is also the first
        // body in the returned array. Radii use the life-size length, as the bones sit inside the
        // shrunken figure: for a 2 m animal 0.4 here becomes 0.32.
        var trunk = Limb(bones[Bone.Loin], default, kind.Length * 0.2f);
        trunk.Constraints = Freeze.All;
        List<Body> parts = [trunk];
        foreach (
            var bone in (int[])
                [Bone.Nape, .. Enumerable.Range(0, Bone.Limbs).Select(limb => Bone.OfLimb(limb) + Bone.Knee)]
        )
        {
            // The sphere is centred on the next bone in the list, in this bone's own space. That
            // needs the bone at index + 1 to be its direct child, which a change to the bone order
            // could break.
            parts.Add(
                Limb(bones[bone], bones[bone + 1].LocalPosition, kind.Length * (bone == Bone.Nape ? 0.07f : 0.04f))
            );
            bones[bone].Add(new Joint(trunk) { SwingLimit = 20, TwistLimit = 10 });
        }
        return [.. parts];
    }

    /// <summary>
    /// The limb starts inert, with its collider off and its body kinematic, so that the animation
    /// can move the bone freely. Going limp takes a change to both.
    /// </summary>
    static Body Limb(Entity bone, Vector3 middle, float radius)
    {
        (bone.Tag, bone.Layer) = (Tags.EnemyBody, Layers.Ragdoll);
        bone.Add(
            new SphereCollider
            {
                Centre = middle,
                Radius = radius,
                Enabled = false,
            }
        );
        return bone.Add(
            new Body
            {
                IsKinematic = true,
                Drag = 2,
                AngularDrag = 4,
            }
        );
    }
}
