/*
 * Finds how far along a ray it first enters a box, sphere, capsule or height field, and the
 * surface normal there. Volumes are solved in their own frame, where a box lies along the axes and
 * a capsule's core along z; a height field is walked from triangle to triangle. Distances are
 * multiples of the ray's direction, and infinity stands for a miss. The distance and normal have
 * meaning only when the result is true.
 */
using Floe.Engine.Terrain;

namespace Floe.Engine.Physics;

/// <summary>Where a ray enters a solid. One that starts inside does not enter it.</summary>
static class RayCasts
{
    const float Miss = float.PositiveInfinity;

    public static bool Enters(in Volume volume, Ray ray, float length, out float distance, out Vector3 normal)
    {
        // Moving into the frame keeps lengths, so the distance needs no conversion; the normal
        // must be turned back.
        var local = new Ray(volume.ToLocal(ray.Origin), volume.DirectionToLocal(ray.Direction));
        distance = volume.IsBox
            ? IntoBox(local, volume.HalfSize, out normal)
            : IntoCapsule(local, volume.HalfSize, volume.Radius, out normal);
        normal = normal.Rotated(volume.Rotation);
        return distance <= length;
    }

    /// <summary>Walks from one edge of the field's triangles to the next; in between, the clearance is linear.</summary>
    public static bool Enters(HeightField field, Ray ray, float length, out float distance, out Vector3 normal)
    {
        var start = (ray.Origin.XZ() - field.Corner) / field.CellSize;
        var pace = ray.Direction.XZ() / field.CellSize;
        var (columns, rows) = (new Edges(start.X, pace.X), new Edges(start.Y, pace.Y));
        var diagonals = new Edges(start.X - start.Y, pace.X - pace.Y);
        if (ray.Direction.Y != 0)
        {
            // Past these heights no entry is left to find. Falling 0.5 per unit from height 10
            // over a lowest 0, the walk ends at 11 / 0.5 = 22.
            var lastHeight = ray.Direction.Y > 0 ? field.Highest + 1 : field.Lowest - 1;
            length = MathF.Min(length, (lastHeight - ray.Origin.Y) / ray.Direction.Y);
        }

        var (from, clearance) = (0f, Clearance(field, ray.Origin));
        while (from < length)
        {
            var to = MathF.Min(
                MathF.Min(columns.After(from), rows.After(from)),
                MathF.Min(diagonals.After(from), length)
            );
            var nextClearance = Clearance(field, ray.At(to));
            // A ray that starts underground has to come out before it can enter.
            if (clearance >= 0 && nextClearance < 0)
            {
                // Clearance 3 at distance 2 and -1 at 6 give 2 + 4 * 3 / 4 = 5.
                distance = from + (to - from) * clearance / (clearance - nextClearance);
                var point = ray.At(distance);
                normal = field.Normal(point.X, point.Z);
                return true;
            }
            (from, clearance) = (to, nextClearance);
        }
        (distance, normal) = (Miss, default);
        return false;
    }

    static float Clearance(HeightField field, Vector3 point) => point.Y - field.Height(point.X, point.Z);

    static float IntoBox(Ray ray, Vector3 halfSize, out Vector3 normal)
    {
        var (enter, leave) = (float.NegativeInfinity, Miss);
        normal = default;
        for (var axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis],
                direction = ray.Direction[axis];
            if (direction == 0)
            {
                // A ray parallel to these faces misses if it runs outside them; otherwise they set
                // no limit.
                if (MathF.Abs(origin) > halfSize[axis])
                    return Miss;
                continue;
            }
            var farSide = MathF.CopySign(halfSize[axis], direction);
            leave = MathF.Min(leave, (farSide - origin) / direction);
            if ((-farSide - origin) / direction is var near && near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(direction)));
        }
        // The ray is inside between the last near face and the first far one. A negative entry
        // lies behind the start.
        return enter >= 0 && enter <= leave ? enter : Miss;
    }

    static float IntoCapsule(Ray ray, Vector3 halfAxis, float radius, out Vector3 normal)
    {
        normal = default;
        // Without this, a ray starting between the ends could report entering an end sphere from
        // within.
        if (FromCore(ray.Origin).Length() < radius)
            return Miss;

        // The side is tried as an endless cylinder, seen along z. The flattened direction stays
        // unnormalised, so distances still fit the full ray. Hits beyond the core's ends, and
        // misses, go on to the end spheres.
        var distance = IntoSphere(ray.Origin.WithZ(0), ray.Direction.WithZ(0), radius);
        if (distance is Miss || MathF.Abs(ray.At(distance).Z) > halfAxis.Z)
            distance = MathF.Min(
                IntoSphere(ray.Origin - halfAxis, ray.Direction, radius),
                IntoSphere(ray.Origin + halfAxis, ray.Direction, radius)
            );
        if (distance is not Miss)
            normal = FromCore(ray.At(distance)).Normalised();
        return distance;

        Vector3 FromCore(Vector3 point) => point - Vector3.Clamp(point, -halfAxis, halfAxis);
    }

    static float IntoSphere(Vector3 origin, Vector3 direction, float radius)
    {
        var speed = direction.LengthSquared();
        if (speed < 1e-12f)
            return Miss;
        var nearest = -Vector3.Dot(origin, direction) / speed;
        // Squared radius less the squared gap at the nearest point. At unit speed, 5 from the
        // centre and heading for it, radius 2 gives 5 - 2 = 3.
        var depth = radius * radius - (origin + direction * nearest).LengthSquared();
        return depth >= 0 && nearest - MathF.Sqrt(depth / speed) is var distance and >= 0 ? distance : Miss;
    }

    /// <summary>The distances at which a ray crosses a family of parallel lines, one unit apart.</summary>
    struct Edges(float start, float pace)
    {
        readonly float spacing = 1 / MathF.Abs(pace);
        /// <summary>
        /// From 2.25 at pace 0.5 the first line is 0.75 / 0.5 = 1.5 away, and the others follow
        /// every 2.
        /// </summary>
        float next =
            pace == 0
                ? Miss
                : (pace > 0 ? MathF.Floor(start) + 1 - start : start - MathF.Floor(start)) / MathF.Abs(pace);

        /// <summary>
        /// Returns a crossing strictly beyond the distance, so the walk moves on. Crossings passed
        /// are dropped: ask in rising order.
        /// </summary>
        public float After(float distance)
        {
            while (next <= distance)
                next += spacing;
            return next;
        }
    }
}
