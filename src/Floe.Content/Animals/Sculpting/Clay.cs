namespace Floe.Content.Cast;

/// <summary>
/// The sculptor's tools for one part of an animal, in that part's own measures. Only the right side is sculpted.
/// Numbers are doubles so that the tables which use these read without suffixes; angles are in degrees.
/// </summary>
/// <param name="place">From the part's measures to the sculpt's.</param>
sealed class Clay(Sculpt sculpt, Func<Vector3, Vector3> place, Vector3 scale, float tilt)
{
    public float Scale => scale.X;

    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public Vector3 Place(Vector3 point) => place(point);

    /// <summary>Sets the joints of a row of bones, and of their twins on the left.</summary>
    public void Joints(int first, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var point = place(points[i]);
            sculpt.Joints[Bone.Mirror(first + i)] = point.WithX(-point.X);
            sculpt.Joints[first + i] = point;
        }
    }

    public void Ball(
        int bone,
        Vector3 at,
        Vector3 radii,
        double blend,
        double pitch = 0,
        double yaw = 0,
        double roll = 0
    ) => sculpt.Shapes.Add(Ellipsoid(bone, at, radii, blend, V(pitch, yaw, roll)));

    public void Hollow(Vector3 at, Vector3 radii, double blend, double pitch = 0, double yaw = 0, double roll = 0) =>
        sculpt.Shapes.Add(Ellipsoid(0, at, radii, blend, V(pitch, yaw, roll)) with { IsHollow = true });

    public void Limb(
        int bone,
        Vector3 from,
        double fromRadius,
        Vector3 to,
        double toRadius,
        double blend,
        double width = 1
    ) =>
        sculpt.Shapes.Add(
            new Taper(place(from), Size(fromRadius), place(to), Size(toRadius), (float)width)
            {
                Bone = bone,
                Blend = Size(blend),
            }
        );

    /// <param name="fur">Multiplies the length of the fur.</param>
    public void Dye(
        Vector3 from,
        Vector3 to,
        double radius,
        double softness,
        uint? colour = null,
        double? fur = null,
        double? marks = null
    ) =>
        sculpt.Dyes.Add(
            new Dye(
                new Taper(place(from), Size(radius), place(to), Size(radius)),
                Size(softness),
                colour is { } hex ? Colour.Hex(hex) : null,
                (float?)fur,
                (float?)marks
            )
        );

    public Trim Horn(int bone, double radius, uint root, uint tip, params Vector3[] path) =>
        new(bone, [.. path.Select(place)], Size(radius), Profile.Horn, Colour.Hex(root), Colour.Hex(tip))
        {
            Rings = path.Length * 2 - 1,
        };

    public Trim Bead(int bone, Vector3 at, Vector3 radii, uint colour) =>
        Horn(bone, radii.X, colour, colour, at - V(0, 0, radii.Z), at + V(0, 0, radii.Z)) with
        {
            Profile = Profile.Round,
            Thickness = radii.Y / radii.X,
            Sides = 8,
            Rings = 6,
        };

    /// <summary>A flat blade: a feather, a fin or a petal.</summary>
    public Trim Blade(int bone, Vector3 from, Vector3 to, double halfWidth, Vector3 across, uint root, uint tip) =>
        Horn(bone, halfWidth, root, tip, from, to) with
        {
            Profile = Profile.Feather,
            Across = across,
            Thickness = 0.12f,
            Sides = 4,
            Gloss = 0,
        };

    float Size(double length) => (float)length * scale.X;

    Ellipsoid Ellipsoid(int bone, Vector3 at, Vector3 radii, double blend, Vector3 angles) =>
        new(place(at), radii * scale, Angles.Rotation(tilt, 0, 0) * Angles.Rotation(angles))
        {
            Bone = bone,
            Blend = Size(blend),
        };
}
