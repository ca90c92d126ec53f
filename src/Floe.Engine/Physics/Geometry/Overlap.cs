/*
 * Picks a contact test by the kinds of the two volumes. Round ones compare the gap between cores
 * with their radii, a round one and a box compare the core's gap to the box with one radius, and
 * boxes look for an axis that parts them. Volumes that just touch count as overlapping.
 */
namespace Floe.Engine.Physics;

/// <summary>Whether two volumes share a point. Solved directly, which stays exact for a paw in a sea.</summary>
static class Overlap
{
    public static bool Between(in Volume a, in Volume b) =>
        (a.IsBox, b.IsBox) switch
        {
            (false, false) => GapBetweenCores(a, b) <= a.Radius + b.Radius,
            (true, false) => GapToBox(b, a) <= b.Radius,
            (false, true) => GapToBox(a, b) <= a.Radius,
            (true, true) => !AreBoxesApart(a, b),
        };

    static float GapBetweenCores(in Volume a, in Volume b)
    {
        Vector3 u = a.HalfAxis,
            v = b.HalfAxis,
            offset = a.Centre - b.Centre;
        float uu = u.LengthSquared(),
            vv = v.LengthSquared(),
            uv = Vector3.Dot(u, v);
        float uOffset = Vector3.Dot(u, offset),
            vOffset = Vector3.Dot(v, offset);

        // Points on the cores are centre + u * s and centre + v * t, with s and t in -1 to 1.
        // Clamping can shift the best partner, so s is solved again after t.
        var s = Along(uv * vOffset - vv * uOffset, uu * vv - uv * uv);
        var t = Along(vOffset + s * uv, vv);
        s = Along(t * uv - uOffset, uu);
        return (offset + u * s - v * t).Length();

        // A sphere's core or parallel cores make the denominator vanish; 0, the middle, then
        // serves.
        static float Along(float numerator, float denominator) =>
            denominator > 1e-10f ? Math.Clamp(numerator / denominator, -1, 1) : 0;
    }

    /// <summary>The gap is convex along the capsule's core, so halving by its slope finds the least.</summary>
    static float GapToBox(in Volume round, in Volume box)
    {
        Vector3 centre = box.ToLocal(round.Centre),
            axis = box.DirectionToLocal(round.HalfAxis);
        var gap = Outside(centre, box.HalfSize);
        if (round.HalfSize.Z == 0)
            return gap.Length();

        var along = 0f;
        // Strides run from 1/2 to 1/512 of the half axis, against the slope. A zero gap means the
        // core has reached the box.
        for (var stride = 0.5f; stride > 0.001f && gap != default; stride /= 2)
        {
            along -= MathF.CopySign(stride, Vector3.Dot(gap, axis));
            gap = Outside(centre + axis * along, box.HalfSize);
        }
        return gap.Length();

        static Vector3 Outside(Vector3 point, Vector3 halfSize) => point - Vector3.Clamp(point, -halfSize, halfSize);
    }

    static bool AreBoxesApart(in Volume a, in Volume b)
    {
        // Fifteen axes settle it: three face normals of each box and nine crosses of their edges.
        for (var i = 0; i < 3; i++)
        {
            if (Separates(a.Axis(i), a, b) || Separates(b.Axis(i), a, b))
                return true;
            for (var j = 0; j < 3; j++)
                if (Separates(Vector3.Cross(a.Axis(i), b.Axis(j)).Normalised(), a, b))
                    return true;
        }
        return false;

        static bool Separates(Vector3 axis, in Volume a, in Volume b) =>
            MathF.Abs(Vector3.Dot(a.Centre - b.Centre, axis)) > Reach(a, axis) + Reach(b, axis);

        // Half the box's shadow on the axis: half sizes (1, 2, 3) along local (0.6, 0.8, 0) give
        // 2.2.
        static float Reach(in Volume box, Vector3 axis) =>
            Vector3.Dot(Vector3.Abs(box.DirectionToLocal(axis)), box.HalfSize);
    }
}
