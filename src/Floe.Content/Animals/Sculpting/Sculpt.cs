using static Floe.Content.Cast.Clay;

namespace Floe.Content.Cast;

/// <summary>
/// The description of one body: joints, flesh, colours and trims, in units of about its shoulder height. A species is
/// sculpted once, as an adult male; the tools themselves shorten the back and enlarge the head of the young.
/// </summary>
sealed class Sculpt
{
    /// <summary>Where the muzzle leaves the skull, in the head's measures.</summary>
    const float Brow = 0.15f;

    /// <param name="youth">0 for an adult, 1 for a cub.</param>
    public Sculpt(float youth, bool isMale, bool isUpright)
    {
        (Youth, IsMale) = (youth, isMale);
        var scale = isUpright
            ? new Vector3(1, 1 - 0.12f * youth, 1 - 0.1f * youth)
            : new Vector3(1, 1 - 0.04f * youth, 1 - 0.25f * youth);
        Head = Body = new Clay(this, point => point * scale, scale, 0);
    }

    public float Youth { get; }
    public bool IsMale { get; }

    /// <summary>How far horns, tusks and manes have grown, 0 to 1.</summary>
    public float Prime => (1 - Youth) * (IsMale ? 1 : 0.7f);

    public Clay Body { get; }

    /// <summary>Measured from the head's joint: a skull is about 0.12 in radius and a long muzzle ends at 0.35.</summary>
    public Clay Head { get; private set; }

    public Vector3[] Joints { get; } = new Vector3[Bone.Count];
    public List<Lump> Shapes { get; } = [];
    public List<Dye> Dyes { get; } = [];
    public List<Trim> Trims { get; } = [];

    public uint Coat { get; set; }

    /// <summary>The colour that shows underneath and in the folds.</summary>
    public uint Undercoat { get; set; }
    public double Fur { get; set; }
    public double Gloss { get; set; }
    public double Marks { get; set; }

    /// <summary>The size of the mesher's cells, which must resolve the thinnest flesh.</summary>
    public double Grain { get; set; } = 0.015;

    /// <summary>The lower jaw. It is a surface of its own, so that the mouth can open without stretching the skin.</summary>
    public Trim? Jaw { get; set; }
    public Vector3 Mouth { get; set; }
    public (Vector3 Centre, float Radius) Eye { get; private set; }
    public uint EyeRim { get; set; } = 0x3a322e;

    /// <summary>Sets the joints from the pelvis to the head, and with them the measures of the head.</summary>
    public void Spine(Vector3 pelvis, Vector3 chest, Vector3 neck, Vector3 head, double headScale, double headPitch)
    {
        head.Y += Youth * 0.14f * pelvis.Y;
        Body.Joints(Bone.Pelvis, pelvis, Vector3.Lerp(pelvis, chest, 0.35f), Vector3.Lerp(pelvis, chest, 0.7f), chest);
        Body.Joints(Bone.Neck, neck, (neck + head) / 2, head);

        // A head that is large already has less room to grow.
        var growth = Youth * MathF.Min(0.62f, 0.75f / (float)headScale);
        var scale = (float)headScale * (1 + growth) * (IsMale ? 1 : 0.95f);
        var pitch = (float)headPitch * (1 - 0.5f * Youth);
        var (origin, rotation) = (Joints[Bone.Head], Angles.Rotation(pitch, 0, 0));
        Head = new Clay(this, point => origin + (Snub(point) * scale).Rotated(rotation), new Vector3(scale), pitch);
        Head.Joints(Bone.Jaw, V(0, -0.05, 0.06), V(0, 0.04, 0.15), V(0.09, 0.08, 0));
        Body.Joints(Bone.Tail, pelvis, pelvis);
    }

    /// <summary>A neck through its three joints, with a radius at each.</summary>
    public void Neck(double low, double middle, double high, double width = 0.9)
    {
        var slim = Body.Scale * (IsMale ? 1 : 0.92);
        Taper Part(int bone, double from, double to) =>
            new(Joints[bone], (float)(from * slim), Joints[bone + 1], (float)(to * slim), (float)width) { Bone = bone };
        Shapes.Add(Part(Bone.Neck, low, middle) with { Blend = 0.07f });
        Shapes.Add(Part(Bone.Nape, middle * 0.98, high * (1 + 0.25 * Youth)) with { Blend = 0.03f });
    }

    /// <summary>A leg through four joints, with a radius at each.</summary>
    public void Leg(int bone, Vector3[] joints, double[] radii, double width = 0.8)
    {
        Body.Joints(bone, joints);
        Body.Limb(bone, joints[0] - V(0.02, 0.05, 0), radii[0], joints[1], radii[1], 0.06, width);
        Body.Limb(bone + Bone.Knee, joints[1], radii[1] * 0.94, joints[2], radii[2], 0.025, (1 + width) / 2);
        Body.Limb(
            bone + Bone.Ankle,
            joints[2],
            radii[2],
            joints[3] + V(0, Math.Max(0, radii[3] - joints[3].Y), 0),
            radii[3],
            0.015
        );
    }

    /// <summary>A padded foot with toes on the leg that starts at a bone.</summary>
    public void Paw(int leg, double halfWidth, double halfLength, int toes, uint? claws = null)
    {
        var (bone, joint) = (leg + Bone.Toe, Joints[leg + Bone.Toe]);
        var (wide, reach, high) = ((float)halfWidth, (float)halfLength, joint.Y);
        var middle = joint + V(0, 0, reach * 0.2);
        Shapes.Add(
            new Ellipsoid(middle, new(wide, high, reach), Quaternion.Identity) { Bone = bone, Blend = wide * 0.3f }
        );
        for (var i = 0; i < toes; i++)
        {
            var side = 2f * i / (toes - 1) - 1;
            var toe = middle + V(side * wide * 0.66, -high * 0.4, reach * (0.8 - 0.28 * side * side));
            var radii = new Vector3(wide / toes, high * 0.58f, reach * 0.3f);
            Shapes.Add(new Ellipsoid(toe, radii, Quaternion.Identity) { Bone = bone, Blend = 0.012f });
            if (claws is not { } colour)
                continue;
            Vector3[] path =
            [
                toe + V(0, high * 0.2, reach * 0.2),
                toe + V(0, -high * 0.3, reach * (0.46 - 0.08 * Youth)),
            ];
            Add(
                new Trim(bone, path, wide * 0.085f, Profile.Horn, Colour.Hex(colour), Colour.Hex(colour))
                {
                    Sides = 4,
                    Rings = 2,
                    IsFine = true,
                }
            );
        }
    }

    /// <summary>A cloven hoof, with a sock of another colour above it.</summary>
    public void Hoof(int leg, double size, uint? sock = null)
    {
        var (bone, joint, r) = (leg + Bone.Toe, Joints[leg + Bone.Toe], (float)size);
        Shapes.Add(
            new Ellipsoid(joint + V(0, r * 0.7, 0), new(r, r * 1.1f, r), Quaternion.Identity)
            {
                Bone = bone,
                Blend = 0.015f,
            }
        );
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var half = new Vector3(joint.X + side * r * 0.6f, r * 0.75f, joint.Z + r * 0.5f);
            Shapes.Add(
                new Ellipsoid(half, new Vector3(0.65f, 0.85f, 1.45f) * r, Quaternion.Identity)
                {
                    Bone = bone,
                    Blend = 0.012f,
                }
            );
        }
        if (sock is { } colour)
            Dyes.Add(
                new Dye(new Taper(joint, r * 2.2f, joint + V(0, r, 0), r * 1.6f), 0.02f, Colour.Hex(colour), 0.5f, 0)
            );
        var sole = joint.WithY(-r * 1.2f);
        Dyes.Add(
            new Dye(
                new Taper(sole - V(0, 0, r), r * 2.6f, sole + V(0, 0, r * 2), r * 2.7f),
                0.01f,
                Colour.Hex(0x26211f),
                0,
                0
            )
        );
    }

    /// <summary>A tail through three points, with a radius at each.</summary>
    public void Tail(
        Vector3 root,
        Vector3 middle,
        Vector3 tip,
        double rootRadius,
        double middleRadius,
        double tipRadius
    )
    {
        Body.Joints(Bone.Tail, root, middle);
        Body.Limb(Bone.Tail, root, rootRadius, middle, middleRadius, 0.04);
        Body.Limb(Bone.TailTip, middle, middleRadius, tip, tipRadius, 0.01);
    }

    /// <summary>A cupped ear, leaning outwards. It is pointed when it has a tip beyond its radii.</summary>
    public void Ear(Vector3 at, Vector3 radii, double lean, uint lining, double yaw = 22, double tip = 0)
    {
        var rotation = Angles.Rotation(0, (float)yaw, (float)-lean);
        var (up, opening) = (Vectors.Up.Rotated(rotation), Vectors.Forward.Rotated(rotation));
        radii *= new Vector3(1 + 0.15f * Youth, 1 + 0.1f * Youth, 1);
        Head.Joints(Bone.Ear, at - up * radii.Y * 0.7f);
        Head.Ball(Bone.Ear, at, radii, 0.02, 0, yaw, -lean);
        if (tip > 0)
            Head.Limb(
                Bone.Ear,
                at - opening * radii.Z * 0.2f,
                radii.Z * 1.3,
                at + up * (radii.Y + (float)tip),
                0.011,
                0.025
            );
        var cup = at + opening * radii.Z * 0.95f + up * radii.Y * 0.12f;
        Head.Hollow(cup, radii * V(0.56, 0.66, 0.75), 0.012, 0, yaw, -lean);
        Head.Dye(at, at + up * (radii.Y + (float)tip), radii.X * 1.2, 0.02, fur: 0.28);
        Head.Dye(cup - up * radii.Y * 0.25f, cup + up * radii.Y * 0.3f, radii.X * 0.52, 0.012, lining, 0.12, 0);
    }

    /// <summary>A lower jaw that ends under the tip of the muzzle, with fangs for those that have them.</summary>
    public void Chin(Vector3 tip, double radius, bool hasFangs = false)
    {
        tip.Z += 0.02f * Youth;
        var hinge = V(0, tip.Y + 0.002, 0.02);
        Jaw = Head.Horn(Bone.Jaw, radius, 0, 0, hinge, tip) with
        {
            Profile = Profile.Muzzle,
            Thickness = 0.75f,
            Sides = 12,
            Rings = 10,
        };
        Head.Joints(Bone.Jaw, hinge + V(0, 0.01, 0.05));
        Mouth = Head.Place(tip - V(0, 0, 0.04));
        if (!hasFangs)
            return;
        var (upper, lower) = (tip + V(radius * 0.36, 0.03, -0.035), tip + V(radius * 0.3, 0.008, -0.022));
        Add(
            Head.Horn(Bone.Head, 0.008, 0xf4ecd8, 0xffffff, upper, upper - V(0, 0.042, 0)) with
            {
                Sides = 4,
                Rings = 2,
                IsFine = true,
            }
        );
        Add(
            Head.Horn(Bone.Jaw, 0.007, 0xf4ecd8, 0xffffff, lower, lower + V(0, 0.034, 0)) with
            {
                Sides = 4,
                Rings = 2,
                IsFine = true,
            }
        );
    }

    public void Nose(Vector3 at, Vector3 radii, uint colour = 0x1a181c)
    {
        // A young muzzle is shortened but keeps its round end, which would swallow the nose.
        at.Z += 0.03f * Youth;
        radii.Z *= 1 + 0.7f * Youth;
        Add(Head.Bead(Bone.Head, at, radii, colour) with { Gloss = 0.5f, Sides = 10 });
        Add(
            Head.Bead(Bone.Head, at - V(0, radii.Y * 0.55, radii.Z * 0.15), radii * V(0.55, 0.9, 0.8), colour) with
            {
                IsFine = true,
                Sides = 6,
                Rings = 4,
            }
        );
    }

    /// <summary>Sinks the eyes into the skin nearest to a point, so the flesh of the head must be finished.</summary>
    /// <param name="pupil">The pupil's share of the iris.</param>
    public void Eyes(Vector3 near, double radius, uint iris = 0x2a180e, double pupil = 0.6)
    {
        var field = new Field(Shapes);
        var (skin, r) = (
            field.Snap(Head.Place(near - V(0, 0.012 * Youth, 0))),
            (float)radius * Head.Scale * (1 + 0.2f * Youth)
        );
        var gaze = (field.NormalAt(skin) + Vectors.Forward * 0.35f).Normalised();
        Eye = (skin, r);
        Joints[Bone.Eyes] = skin.WithX(0);
        Trim Lens(Vector3 at, float size, float depth, uint colour) =>
            new(
                Bone.Eyes,
                [at - gaze * size * depth, at + gaze * size * depth],
                size,
                Profile.Round,
                Colour.Hex(colour),
                Colour.Hex(colour)
            )
            {
                Across = Vectors.Up,
                Gloss = 0.8f,
                Sides = 8,
                Rings = 4,
            };
        Add(Lens(skin - gaze * r * 0.1f, r, 0.6f, iris) with { Sides = 10 });
        Add(Lens(skin + gaze * r * 0.3f, r * (float)pupil, 0.5f, 0x060507));
        Add(
            Lens(skin + gaze * r * 0.52f + V(0, 0.36, 0.12) * r, r * 0.19f, 0.6f, 0xffffff) with
            {
                IsFine = true,
                Sides = 5,
                Rings = 2,
            }
        );
    }

    public void Add(Trim trim) => Trims.Add(trim);

    Vector3 Snub(Vector3 point) => point.Z > Brow ? point.WithZ(Brow + (point.Z - Brow) * (1 - 0.42f * Youth)) : point;
}
