namespace Floe.Content.Cast;

/// <summary>The body of one age and gender of a kind, at adult size: its mesh, and its measures in metres.</summary>
public sealed class Figure
{
    /// <summary>How far an animal bows its shoulders to feed from the ground.</summary>
    internal const float GrazingBow = 0.25f;

    /// <summary>How much of the neck's lowering the head takes back, to keep the muzzle ahead.</summary>
    internal const float GrazingHeadLift = 0.5f;

    internal Figure(Species kind, Action<Sculpt> shape, int age, int gender)
    {
        (Kind, Age, IsMale) = (kind, age, gender == 0);
        shape(Sculpt = new Sculpt(age / 2f, IsMale, isUpright: kind.Plan == BodyPlan.Bird));
        var metres = kind.Size;
        Joints = Array.ConvertAll(Sculpt.Joints, joint => joint * metres);
        (Mouth, Eye) = (Sculpt.Mouth * metres, Sculpt.Eye.Centre * metres);
        Centre = (Joints[Bone.Pelvis] + Joints[Bone.Chest]) / 2;

        var trunk = new Field(Sculpt.Shapes.Where(part => part is { Bone: <= Bone.Chest, IsHollow: false }));
        float Gap(Vector3 from) => trunk.At(from / metres) * metres;
        float Extent(Vector3 from, Vector3 direction) => 1.5f * metres - Gap(from + direction * 1.5f * metres);
        Height = Centre.Y + Extent(Centre, Vectors.Up);
        HalfWidth = Extent(Centre, Vectors.Right);
        Belly = MathF.Max(0, MathF.Min(Gap(Centre.WithY(0)), Gap(Joints[Bone.Chest].WithY(0))));
        Rump = MathF.Max(0, Joints[Bone.Pelvis].Y - Extent(Joints[Bone.Pelvis], -Vectors.Forward));
        Length = Mouth.Z - Joints[Bone.Pelvis].Z + Extent(Joints[Bone.Pelvis], -Vectors.Forward);
        Leg = kind.Plan is BodyPlan.Swimmer or BodyPlan.Fish ? Height * 0.8f : Joints[Bone.Hind].Y;

        var spine = Joints[Bone.Chest] - Joints[Bone.Pelvis];
        (Trunk, Lean) = (spine.Length(), kind.Plan == BodyPlan.Bird ? Angles.Atan2(spine.Y, spine.Z) : 0);
        GrazingAngle = kind.Plan == BodyPlan.Quadruped ? FindGrazingAngle() : 45;
        var bounds = new BoundingSphere(Centre, MathF.Max(Length, Height) * 0.6f);
        Mesh = new Mesh($"{kind.Name} {age}/{gender}", () => new Skinner(Sculpt, metres).Make(bounds.Radius), bounds);
    }

    public Species Kind { get; }
    public int Age { get; }
    public bool IsMale { get; }
    public Mesh Mesh { get; }

    /// <summary>From the rump to the mouth.</summary>
    public float Length { get; }

    /// <summary>To the top of the back.</summary>
    public float Height { get; }

    /// <summary>Half the width of the trunk.</summary>
    public float HalfWidth { get; }

    /// <summary>How far up the body the water comes when it floats.</summary>
    public float Waterline => Kind.Plan == BodyPlan.Bird ? Centre.Y * 0.85f : Height * 0.8f;

    /// <summary>The middle of the trunk.</summary>
    public Vector3 Centre { get; }
    public Vector3 Mouth { get; }
    public Vector3 Eye { get; }

    internal Sculpt Sculpt { get; }
    internal Vector3[] Joints { get; }

    /// <summary>The length that strides and movements are measured in.</summary>
    internal float Leg { get; }

    /// <summary>From the pelvis to the chest.</summary>
    internal float Trunk { get; }

    /// <summary>How far the body sinks before it lies on its belly, and the pelvis before it sits.</summary>
    internal float Belly { get; }
    internal float Rump { get; }

    /// <summary>Degrees by which a standing bird's back rises from the level.</summary>
    internal float Lean { get; }

    /// <summary>Degrees by which the neck must be lowered for the mouth to reach the ground.</summary>
    internal float GrazingAngle { get; }

    float FindGrazingAngle()
    {
        var bow = MathF.Asin(GrazingBow * Belly / Trunk) * Angles.ToDegrees;
        var angle = 20f;
        while (angle < 95 && MouthHeight(angle) > Leg * 0.09f)
            angle += 3;
        return angle;

        float MouthHeight(float neck) =>
            Joints[Bone.Pelvis].Y
            + Rise(Bone.Pelvis, Joints[Bone.Neck], bow)
            + Rise(Bone.Neck, Joints[Bone.Nape], bow + neck * Skeleton.LowerNeckShare)
            + Rise(Bone.Nape, Joints[Bone.Head], bow + neck)
            + Rise(Bone.Head, Mouth, bow + neck * (1 - GrazingHeadLift));
        float Rise(int from, Vector3 to, float pitch) => (to - Joints[from]).Rotated(Angles.Rotation(pitch, 0, 0)).Y;
    }
}
