namespace Floe.Content.Cast;

/// <summary>
/// A rigged animal: bones, animator, skin, solvers and the points that the rules hang things on. It stands on its
/// origin and faces +z. To change its age or gender, give its view another of the kind's meshes and scale its root.
/// </summary>
public sealed partial class AnimalModel
{
    /// <summary>The camera's own pose under its mount in first person, which the mount makes up for.</summary>
    static readonly Quaternion FirstPersonTurn = Angles.Rotation(0, 270, 90);

    readonly Skeleton skeleton;
    readonly AnimalPoser poser;

    internal AnimalModel(Species kind, Role role, Entity holder, AnimatorGraph graph)
    {
        (Kind, Role) = (kind, role);
        Root = new Entity(kind.Name);
        Frame = Root.Child("Frame");
        for (var bone = 0; bone < Bone.Count; bone++)
            Bones[bone] = (bone == 0 ? Frame : Bones[Bone.ParentOf(bone)]).Child(Bone.NameOf(bone));
        View = Frame.Add(
            new SkinnedMeshView
            {
                Mesh = kind.Adult.Mesh,
                Material = kind.NewMaterial(),
                Bones = Bones,
            }
        );
        if (kind.AntlerMeshes is [var rack, ..])
            Antlers = Bones[Bone.Head]
                .Child("Antlers")
                .Add(new MeshView { Mesh = rack, Material = new Material(Shaders.Lit) });

        Mouth = Bones[Bone.Head].Child("Mouth");
        Talons = Frame.Child("Talons");
        FirstPerson = Frame.Child("First person");
        Overhead = Frame.Child("Overhead");
        Saddle = Bones[Bone.Ribs].Child("Saddle");
        Closeup = Frame.Child("Close-up");
        Feet = [.. Enumerable.Range(0, Bone.Limbs).Select(limb => Bones[FootBone(limb)].Child("Sole"))];

        Limbs =
        [
            .. Enumerable
                .Range(0, Bone.Limbs)
                .Select(limb =>
                    Bones[Bone.OfLimb(limb)].Add(new LimbSolver { BendMode = limb < 2 ? LimbBend.Arm : LimbBend.Leg })
                ),
        ];
        Grounder = Root.Child("Grounder")
            .Add(new GroundAligner(holder, Layers.Land) { Enabled = kind.Plan != BodyPlan.Fish });
        Look = Root.Add(new HeadLook(kind.Adult.Eye.Y) { Enabled = false });
        skeleton = new Skeleton(Bones, Limbs);
        poser = new AnimalPoser(this, skeleton);
        Animator = Root.Add(new Animator(graph, poser) { AlwaysPoses = role is Role.Player or Role.Preview });
        Fit(kind.Adult);
        holder.Attach(Root);
    }

    public Species Kind { get; }
    public Role Role { get; }

    /// <summary>The animated body, which the rules scale, raise and switch on and off. It carries the animator.</summary>
    public Entity Root { get; }
    public Animator Animator { get; }
    public SkinnedMeshView View { get; }
    public Material Material => View.Material;
    public MeshView? Antlers { get; }

    /// <summary>Numbered as in <see cref="Bone"/>.</summary>
    public Entity[] Bones { get; } = new Entity[Bone.Count];

    /// <summary>It feels the ground around the holder, unless it is given another stand.</summary>
    public GroundAligner Grounder { get; }

    /// <summary>Right fore, left fore, right hind, left hind, like <see cref="Feet"/>.</summary>
    public LimbSolver[] Limbs { get; }
    public HeadLook Look { get; }

    /// <summary>Where prey is carried: crosswise in the jaws, or under a flying bird.</summary>
    public Entity Mouth { get; }
    public Entity Talons { get; }
    public Entity FirstPerson { get; }

    /// <summary>Above the back, for panels and numbers.</summary>
    public Entity Overhead { get; }

    /// <summary>Where a rider clings.</summary>
    public Entity Saddle { get; }

    /// <summary>A place for a camera, ahead and to the right, that shows the whole animal.</summary>
    public Entity Closeup { get; }
    public Entity[] Feet { get; }
    public Entity Head => Bones[Bone.Head];
    public Entity Middle => Bones[Bone.Ribs];

    /// <summary>Points on the body that are far enough apart to be tapped one by one.</summary>
    public Entity[] PounceTargets =>
        Kind.Adult.Length > 1 ? [Head, Bones[Bone.Chest], Bones[Bone.Pelvis]] : [Head, Bones[Bone.Pelvis]];

    /// <summary>Under the root, and always on the holder's ground however the root is raised.</summary>
    internal Entity Frame { get; }

    /// <summary>Builds an adult male in its natural coat under a holder whose origin is on the ground.</summary>
    public static AnimalModel Build(Species kind, Role role, Entity holder)
    {
        var model = new AnimalModel(kind, role, holder, AnimalGraphs.Of(role));
        if (role == Role.Preview)
            model.WalkOnTheSpot(kind.Speeds.Walk);
        return model;
    }

    /// <summary>Mud to lay over the coat as a second material.</summary>
    public static Material NewDirtMaterial() => new(Shaders.Dirt);

    /// <summary>Steps as if it went at a speed, which grows with the model's scale.</summary>
    public void WalkOnTheSpot(float metresPerSecond) => poser.Gait.Treadmill = metresPerSecond;

    /// <summary>Changes the age and gender, for models that no rule dresses.</summary>
    public void Dress(int age, int gender)
    {
        View.Mesh = Kind.MeshOf(age, gender);
        Root.SetScale(Species.ScaleOf(age, gender));
    }

    /// <summary>Moves the bones and the points to where another figure has them.</summary>
    internal void Fit(Figure figure)
    {
        var (joints, size) = (figure.Joints, MathF.Max(figure.Length, figure.Height));
        skeleton.Fit(figure);
        Mouth.LocalPosition = figure.Mouth - joints[Bone.Head] + Vectors.Down * figure.Leg * 0.06f;
        Mouth.LocalEuler = new Vector3(0, Role == Role.Member ? 90 : 0, 0);
        Talons.LocalPosition = Vectors.Down * figure.Leg * 0.3f;
        FirstPerson.LocalRotation = Quaternion.Conjugate(FirstPersonTurn);
        FirstPerson.LocalPosition = figure.Eye.WithX(0) - (Vectors.Up * 0.1f).Rotated(FirstPerson.LocalRotation);
        Overhead.LocalPosition = Vectors.Up * (MathF.Max(figure.Height, figure.Eye.Y) * 1.15f + 0.25f);
        Saddle.LocalPosition = new Vector3(0, figure.Height - joints[Bone.Ribs].Y, -figure.Trunk * 0.35f);
        Closeup.LocalPosition = new Vector3(1.3f, 0, 1.7f) * (size + 0.5f) + Vectors.Up * (figure.Height * 1.1f + 0.3f);
        Closeup.LocalRotation = Angles.Look(figure.Centre - Closeup.LocalPosition);
        for (var limb = 0; limb < Bone.Limbs; limb++)
            Feet[limb].LocalPosition = Vectors.Down * (joints[FootBone(limb)].Y - 0.02f);

        // The rules choose the antlers of wild animals themselves.
        if (Role != Role.Wild && Antlers is not null)
        {
            Antlers.Entity.SetActive(figure.Age < 2);
            Antlers.Entity.SetScale((figure.Age == 0 ? 1 : 0.55f) * (figure.IsMale ? 1 : 0.65f));
        }
    }

    /// <summary>A bird leaves all its prints with its two feet.</summary>
    int FootBone(int limb) => Bone.OfLimb(Kind.Plan == BodyPlan.Bird ? 2 + limb % 2 : limb) + Bone.Toe;
}
