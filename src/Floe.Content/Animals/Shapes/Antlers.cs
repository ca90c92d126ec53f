/*
 * Grows racks of antlers as lazy sequences of tapered trims, the main beam or palm first and the
 * tines after it. Paths are written around the spot where the rack leaves the skull, on the side
 * of positive X, and Grown scales them, moves them to that spot and binds them to the head bone.
 * Nothing is computed until the sequence is enumerated, so the sculpt's head must be in place by
 * then.
 */
using static Floe.Content.Cast.Clay;

namespace Floe.Content.Cast;

/// <summary>Racks of antlers, each grown to a size around 1.</summary>
static class Antlers
{
    const uint Burr = 0x6e523a;
    const uint Beam = 0xb89a72;
    const uint Point = 0xeadcc0;

    public static IEnumerable<Trim> Caribou(Sculpt s, float size)
    {
        Trim Tine(double radius, params Vector3[] path) => Grown(s, size, radius, Beam, Point, path);
        yield return Grown(
            s,
            size,
            0.028,
            Burr,
            Beam,
            [
                V(0, -0.02, 0),
                V(0.06, 0.1, -0.09),
                V(0.17, 0.25, -0.22),
                V(0.26, 0.45, -0.25),
                V(0.27, 0.63, -0.13),
                V(0.2, 0.76, 0.08),
            ]
        );
        // Tines start on points of the beam or of an earlier tine: the third starts at the beam's
        // second point, and the two after it sprout from that third tine. Move a parent path and
        // its tines must follow, or they float.
        yield return Tine(0.019, V(0.01, 0.03, -0.02), V(0, 0.06, 0.1), V(-0.01, 0.03, 0.23));
        yield return Tine(0.013, V(0, 0.06, 0.1), V(0, 0.13, 0.2));
        yield return Tine(0.02, V(0.06, 0.1, -0.09), V(0.13, 0.17, 0.04), V(0.16, 0.23, 0.18), V(0.14, 0.31, 0.27));
        yield return Tine(0.013, V(0.15, 0.2, 0.12), V(0.17, 0.34, 0.15));
        yield return Tine(0.013, V(0.16, 0.22, 0.17), V(0.17, 0.21, 0.3));
        yield return Tine(0.015, V(0.23, 0.37, -0.255), V(0.25, 0.38, -0.34), V(0.25, 0.42, -0.41));
        yield return Tine(0.015, V(0.27, 0.55, -0.2), V(0.3, 0.66, -0.26), V(0.3, 0.77, -0.26));
        yield return Tine(0.015, V(0.27, 0.63, -0.13), V(0.3, 0.75, -0.14), V(0.29, 0.86, -0.1));
        yield return Tine(0.013, V(0.245, 0.7, -0.04), V(0.23, 0.87, 0.03));
    }

    public static IEnumerable<Trim> Moose(Sculpt s, float size)
    {
        yield return Grown(s, size, 0.03, Burr, Beam, [V(-0.01, -0.02, 0), V(0.1, 0.02, 0), V(0.26, 0.06, -0.02)]);
        yield return Grown(
            s,
            size,
            0.19,
            Beam,
            Beam,
            [V(0.12, 0.025, -0.02), V(0.29, 0.07, -0.05), V(0.43, 0.2, -0.08)]
        ) with
        {
            Profile = Profile.Round,
            Across = Vectors.Forward,
            Thickness = 0.1f,
            Sides = 8,
            Rings = 7,
        };
        // Seven tines fan over angles from -1.41 to 1.41 radians. The middle one (i = 3) has its
        // root at (0.38, 0.145, -0.05).
        for (var i = 0; i < 7; i++)
        {
            var (sin, cos) = Math.SinCos((i - 3) * 0.47);
            var root = V(0.27 + 0.11 * cos, 0.06 + 0.085 * cos * cos, -0.05 + 0.15 * sin);
            var outward = V(0.07 * cos, 0.05, 0.075 * sin);
            yield return Grown(
                s,
                size,
                0.024,
                Beam,
                Point,
                [root, root + outward, root + outward * 1.5f + V(0, 0.05, 0)]
            );
        }
    }

    static Trim Grown(Sculpt s, float size, double radius, uint root, uint tip, Vector3[] path)
    {
        // The pedicle is not multiplied by size, so a larger rack still grows from the same spot.
        var pedicle = s.Head.Place(V(0.036, 0.062, 0.03));
        return new Trim(
            Bone.Head,
            [.. path.Select(point => pedicle + point * size)],
            (float)radius * size,
            Profile.Horn,
            Colour.Hex(root),
            Colour.Hex(tip)
        )
        {
            Rings = path.Length * 2 - 1,
            Across = V(1, 0.2, 0.1),
        };
    }
}
