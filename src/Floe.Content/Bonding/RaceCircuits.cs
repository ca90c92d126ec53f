using Floe.Content.Land;

namespace Floe.Content.Bonding;

/// <summary>
/// The race graph: rings of waypoints spread over all four zones, each of whose legs is dry, gentle and free of trees and
/// rocks. A ring can be run either way round from any of its waypoints.
/// </summary>
public static class RaceCircuits
{
    const int ShortestRing = 7;
    const float LegLength = 30;
    const float CandidateSpacing = 12;

    /// <summary>The blocks of the waypoint list, in order, and the waypoints in each.</summary>
    static readonly (Func<float, float, bool> Covers, int Waypoints)[] Blocks =
    [
        ((x, z) => x <= 0 && IsInland(x, z), 82),
        ((x, z) => x > 0 && IsInland(x, z), 35),
        ((x, z) => WorldMap.ZoneAt(x, z) == Zone.Shore, 60),
        ((x, z) => WorldMap.ZoneAt(x, z) == Zone.Ice, 84),
        // The east is too large for its own block. A search that finds nothing near runs on to the end of the list.
        ((x, z) => x > 0 && IsInland(x, z), 70),
    ];

    static readonly Lazy<Vector3[][]> LazyRings = new(Survey);

    public static IReadOnlyList<Vector3[]> Rings => LazyRings.Value;

    static bool IsInland(float x, float z) => WorldMap.ZoneAt(x, z) is Zone.Tundra or Zone.Ashlands;

    static Vector3[][] Survey()
    {
        var centres = new List<Vector2>();
        var rings = new List<Vector3[]>();
        foreach (var (covers, waypoints) in Blocks)
        {
            var count = waypoints / ShortestRing;
            using var candidates = Candidates(covers, centres).GetEnumerator();
            for (var ring = 0; ring < count; ring++)
            {
                var size = (waypoints + ring) / count;
                while (candidates.MoveNext() && !IsRunnable(Ring(candidates.Current, size))) { }
                centres.Add(candidates.Current);
                rings.Add(Ring(candidates.Current, size));
            }
        }
        return [.. rings];
    }

    /// <summary>Places for a ring's centre: first by the starting den, then well away from those taken, then ever closer.</summary>
    static IEnumerable<Vector2> Candidates(Func<float, float, bool> covers, List<Vector2> taken)
    {
        var across = (int)(2 * WorldMap.Edge / CandidateSpacing);
        var home = Sites.Dens[0].Centre;
        var places = Enumerable
            .Range(0, across * across)
            .Select(cell => new Vector2(cell % across, cell / across) * CandidateSpacing - new Vector2(WorldMap.Edge))
            .Where(place => WorldMap.Height(place.X, place.Y) > 0 && covers(place.X, place.Y))
            .ToArray();
        var distances = Array.ConvertAll(places, place => Vector2.Distance(place, home));
        Array.Sort(distances, places);

        for (var apart = 200f; apart > 1; apart *= 0.8f)
            foreach (var place in places)
                if (IsApart(place, taken, apart))
                    yield return place;
        throw new InvalidOperationException("The land has no room for its race circuits.");
    }

    static bool IsApart(Vector2 place, List<Vector2> others, float distance)
    {
        foreach (var other in others)
            if (Vector2.Distance(place, other) < distance)
                return false;
        return true;
    }

    static Vector3[] Ring(Vector2 centre, int size)
    {
        var radius = LegLength / (2 * MathF.Sin(MathF.PI / size));
        var ring = new Vector3[size];
        for (var i = 0; i < size; i++)
        {
            // Every other waypoint stands a little farther in, so that the bends differ.
            var place = centre + Angles.Heading(centre.X + i * 360f / size).XZ() * radius * (i % 2 == 0 ? 1.1f : 0.85f);
            ring[i] = WorldMap.OnGround(place.X, place.Y);
        }
        return ring;
    }

    static bool IsRunnable(Vector3[] ring) =>
        ring.All(waypoint => WorldMap.IsOpenGround(waypoint.X, waypoint.Z, 2, maxSlope: 18))
        && ring.Index().All(leg => IsRunnable(leg.Item, ring[(leg.Index + 1) % ring.Length]));

    static bool IsRunnable(Vector3 from, Vector3 to)
    {
        const int probes = 12;
        for (var i = 1; i < probes; i++)
        {
            var point = Vector3.Lerp(from, to, (float)i / probes);
            if (!WorldMap.IsOpenGround(point.X, point.Z, 2, maxSlope: 24))
                return false;
        }
        return true;
    }
}
