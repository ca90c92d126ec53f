/*
 * Assembles the entity for a pack member, or a bare model for the selection page. Build makes the
 * root with its physics first, then the model beneath it, then the behaviours, and then the
 * controller, which is given references to all of these. The detectors, sounds and bonding parts
 * come last because they need the finished controller. The follow, idle and aggressive behaviours
 * start disabled. BuildPreview uses the same AnimalModel but adds no body, colliders or
 * behaviours.
 */
using Floe.Content.Bonding;
using Floe.Content.Cast;

namespace Floe.Content.Pack;

/// <summary>Builds a pack member: its body, detectors and behaviours around the model of its species.</summary>
static class MemberTemplate
{
    public static Entity Build(Species kind, FactionStore factions)
    {
        var figure = kind.Adult;
        // Grows with the animal but within limits: a height of 1 gives 0.4, a height of 0.5 is
        // raised from 0.2 to 0.25, and a height of 2 is cut from 0.8 to 0.55. The capsule's centre
        // sits one radius up, so its underside rests at the root's origin.
        var radius = Math.Clamp(figure.Height * 0.4f, 0.25f, 0.55f);
        var root = new Entity($"{kind.Name} of the pack") { Tag = Tags.Mate, Layer = Layers.Member };
        root.With(
            new Body
            {
                Constraints = Freeze.Tilt,
                Drag = 2,
                AngularDrag = 20,
                Friction = 0.2f,
            },
            new CapsuleCollider { Radius = radius, Centre = new(0, radius, 0) },
            new SmoothLookAt
            {
                StaysLevel = true,
                Damping = 4,
                Enabled = false,
            },
            new FactionMember(factions)
        );

        var model = AnimalModel.Build(kind, Role.Member, root);
        model.AddTouchableBody(Tags.MateBody);
        // Kept in a variable because both the controller and the idle behaviour below must refer
        // to this same instance.
        var follow = root.Add(
            new MateFollowBehavior
            {
                Enabled = false,
                followDistance = 4,
                movementSpeed = kind.Speeds.Run * 3,
                runSpeed = 3,
                trotSpeed = 8,
            }
        );
        // Several distances follow the figure, so a longer muzzle reaches farther: a mouth at Z
        // 0.5 gives an attack distance of 1.9. The eye point is set on the centre line, so an eye
        // at height 1 and Z 0.5 puts it at height 0.6 and Z 0.6. The three probes look straight
        // ahead and 40 degrees to either side, and the ray mask holds the land layer.
        var member = root.Add(
            new MateBehaviorController
            {
                myAnimator = model.Animator,
                myRenderer = model.View,
                myGrounder = model.Grounder,
                myLookIK = model.Look,
                mouthTreatPosition = model.Mouth,
                povTransform = root.Child("Eyes", figure.Eye.WithX(0) * 0.6f + Vectors.Forward * 0.3f),
                panelFollowTarget = model.Overhead,
                middleBodyBone = model.Middle,
                myCameraSpot = model.Closeup,
                interactDistanceMultiplier = figure.Mouth.Z,
                animalsSizeBones = model.SizeBones(),
                animalsBendableBones = model.BendBones(),
                myAgeLevels = [.. Enumerable.Range(0, Species.AgeStages).Select(stage => AgeLevel(kind, stage))],
                genderColorDifference = [default, default],
                rayLayerMask = Layers.Land,
                avoidanceRayTransform = Probe(root, 0),
                leftAvoidRayTransform = Probe(root, -40),
                rightAvoidRayTransform = Probe(root, 40),
                myFollowBehavior = follow,
                myIdleBehavior = root.Add(
                    new MateIdleBehavior
                    {
                        Enabled = false,
                        myAnimator = model.Animator,
                        myFollowBehavior = follow,
                        swapToFollowDistance = 7,
                        runSpeed = 1.8f,
                        trotSpeed = 1,
                        walkSpeed = 0.55f,
                    }
                ),
                myAggressiveBehavior = root.Add(
                    new MateAggressiveScript
                    {
                        Enabled = false,
                        attackDistance = 1.4f + figure.Mouth.Z,
                        initMovementSpeed = 5.5f,
                    }
                ),
            }
        );

        // Detector returns its collider, so the member can keep it and SwimDetection can be added
        // to the same entity. Its centre lies at the species' waterline.
        member.swimCollider = Detector(root, Entity.Untagged, Layers.Detector, new(0, figure.Waterline, 0), 0.12f);
        member.swimCollider.Entity.Add(new SwimDetection { myMate = member });
        Detector(root, Tags.MateBiteDetector, Layers.Detector, figure.Mouth, 0.35f)
            .Entity.Add(new PlayerAttackDetectScript { mateScript = member });
        // Half the body's length, but at least 0.6, so that small animals are still easy to touch:
        // a length of 1 gives 0.6 and a length of 2 gives 1.
        Detector(root, Tags.TouchCollider, Layers.Touch, figure.Centre, MathF.Max(figure.Length * 0.5f, 0.6f));

        model.AddSounds().myMateBehaviorController = member;
        BondingParts.Fit(member, kind);
        return root;
    }

    /// <summary>The species as the selection page shows it. The rules scale it to a metre, and this fills the picture from there.</summary>
    public static Entity BuildPreview(Species kind)
    {
        var root = new Entity($"{kind.Name} preview");
        var holder = root.Child("Holder");
        // The scale is on a child, so a scale set later on the root multiplies it and doesn't
        // replace it.
        holder.SetScale(kind.Plan == BodyPlan.Bird ? 1.4f : 1.9f);
        var model = AnimalModel.Build(kind, Role.Preview, holder);
        model.Grounder.Enabled = model.View.ShadesGround = false;
        return root;
    }

    /// <summary>
    /// Speed falls with age: stage 0 gets 1, stage 1 gets 0.85 and stage 2 gets 0.7. The formula
    /// turns negative at stage 7, which limits how many stages can be added. The cub stage alone
    /// carries the puppy tag.
    /// </summary>
    static MateBehaviorController.AgeLevel AgeLevel(Species kind, int stage) =>
        new()
        {
            animalMesh = kind.MeshOf(stage, SimManager.Male),
            femaleMesh = kind.MeshOf(stage, SimManager.Female),
            maleScale = Species.ScaleOf(stage, SimManager.Male),
            femaleScale = Species.ScaleOf(stage, SimManager.Female),
            runSpeed = 1 - stage * 0.15f,
            myTag = stage == AgeStage.Cub ? Tags.Puppy : Tags.Mate,
        };

    /// <summary>
    /// Casts from 0.9 above the root, tipped up by 10 degrees. A negative yaw points to the left.
    /// </summary>
    static Entity Probe(Entity root, float yaw)
    {
        var probe = root.Child("Probe", new(0, 0.9f, 0));
        probe.LocalEuler = new(-10, yaw, 0);
        return probe;
    }

    /// <summary>
    /// A separate child for each detector, since an entity has one tag and one layer and the
    /// detectors differ in both.
    /// </summary>
    static SphereCollider Detector(Entity root, string tag, int layer, Vector3 at, float radius) =>
        root.Attach(
                new("Detector")
                {
                    Tag = tag,
                    Layer = layer,
                    LocalPosition = at,
                }
            )
            .Add(new SphereCollider { IsTrigger = true, Radius = radius });
}
