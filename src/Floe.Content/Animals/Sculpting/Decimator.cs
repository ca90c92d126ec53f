/*
 * Shrinks the mesh of half a body by repeatedly merging the two ends of the cheapest edge. The
 * constructor gives each vertex the planes of its triangles and queues the edges by cost. ReduceTo
 * takes them off the queue, skips the stale and the harmful, and collapses the rest in place,
 * which queues the surviving vertex's edges anew. A triangle is known throughout by the index of
 * its first corner. At the end the half is mirrored across X = 0.
 */
namespace Floe.Content.Cast;

/// <summary>
/// Thins out half a body by collapsing the edges that it misses least, judged by shape and by colour. The open edge
/// stays on the middle plane.
/// </summary>
sealed class Decimator
{
    /// <summary>Long edges cost something even where the skin is flat, because it has to bend there too.</summary>
    const float LengthCost = 30;
    const float ColourCost = 5;
    /// <summary>
    /// A cosine: a triangle may turn by up to about 70 degrees in one collapse.
    /// </summary>
    const float SharpestFold = 0.35f;
    const int Gone = -1;

    readonly Vector3[] points,
        colours;
    readonly float[] importance;
    /// <summary>
    /// Collapsed triangles stay in corners, filled with Gone, so the indices held in trianglesAt
    /// remain valid.
    /// </summary>
    readonly int[] corners,
        versions;
    readonly Quadric[] errors;
    readonly List<int>[] trianglesAt;
    readonly PriorityQueue<(int A, int B, int Version), float> edges = new();
    readonly List<int> ringA = [],
        ringB = [];
    int triangleCount;

    public Decimator(SurfaceNet net, Func<Vector3, Vector3> colourAt, Func<Vector3, float> importanceAt)
    {
        (points, corners) = ([.. net.Points], [.. net.Indices]);
        colours = Array.ConvertAll(points, point => colourAt(point));
        importance = Array.ConvertAll(points, point => importanceAt(point));
        trianglesAt = Array.ConvertAll(points, _ => new List<int>(8));
        (versions, errors) = (new int[points.Length], new Quadric[points.Length]);
        triangleCount = corners.Length / 3;
        for (var first = 0; first < corners.Length; first += 3)
        {
            var plane = new Quadric(NormalOf(first, Gone, default), points[corners[first]]);
            foreach (var vertex in corners.AsSpan(first, 3))
            {
                trianglesAt[vertex].Add(first);
                errors[vertex].Add(plane);
            }
        }
        for (var vertex = 0; vertex < points.Length; vertex++)
            OfferEdges(vertex, above: vertex);
    }

    /// <summary>Goes on until the whole body has at most this many triangles, and returns both halves.</summary>
    public (Vector3[] Points, int[] Indices) ReduceTo(int triangles)
    {
        // Only half the body is held, hence the doubling. If the queue runs out first, the result
        // stays above the target. A rejected edge returns only when a collapse at one of its ends
        // offers it again.
        while (triangleCount * 2 > triangles && edges.TryDequeue(out var edge, out _))
            if (versions[edge.A] + versions[edge.B] == edge.Version && CanCollapse(edge.A, edge.B))
                Collapse(edge.A, edge.B);
        return Mirrored();
    }

    /// <summary>
    /// The exact comparison holds after a collapse, because Meeting returns a seam point unchanged
    /// or averages two zeros.
    /// </summary>
    bool IsOnSeam(int vertex) => points[vertex].X == 0;

    /// <summary>
    /// An edge with one end on the seam collapses onto that end, so no gap opens between the
    /// halves.
    /// </summary>
    Vector3 Meeting(int a, int b) =>
        IsOnSeam(a) == IsOnSeam(b) ? (points[a] + points[b]) / 2 : points[IsOnSeam(a) ? a : b];

    void OfferEdges(int a, int above)
    {
        foreach (var b in Ring(a, ringA))
        {
            if (b <= above)
                continue;
            var (meeting, span) = (Meeting(a, b), Vector3.DistanceSquared(points[a], points[b]));
            var shape = errors[a].At(meeting) + errors[b].At(meeting);
            var colour = Vector3.DistanceSquared(colours[a], colours[b]) * span * ColourCost;
            // Span is already a squared length, so the last term grows with the fourth power: an
            // edge 0.1 long has a span of 0.01 and pays 0.01 * 0.01 * 30 = 0.003 before
            // importance.
            var cost = (shape + colour + span * span * LengthCost) * importance[a];
            // Versions only grow, so this sum still matches later only if neither end has changed,
            // which is how ReduceTo spots stale entries.
            edges.Enqueue((a, b, versions[a] + versions[b]), cost);
        }
    }

    List<int> Ring(int vertex, List<int> ring)
    {
        ring.Clear();
        foreach (var first in trianglesAt[vertex])
        foreach (var other in corners.AsSpan(first, 3))
            if (other != vertex && other != Gone && !ring.Contains(other))
                ring.Add(other);
        return ring;
    }

    bool CanCollapse(int a, int b)
    {
        var shared = 0;
        Ring(b, ringB);
        foreach (var other in Ring(a, ringA))
            shared += ringB.Contains(other) ? 1 : 0;
        var meeting = Meeting(a, b);
        // An inner edge borders two triangles and so has two shared neighbours, a seam edge one.
        // Collapsing with any other count would pinch the skin together.
        return shared == (IsOnSeam(a) && IsOnSeam(b) ? 1 : 2) && !Folds(a, b, meeting) && !Folds(b, a, meeting);
    }

    bool Folds(int moved, int other, Vector3 to)
    {
        foreach (var first in trianglesAt[moved])
        {
            if (corners[first] == Gone || corners.AsSpan(first, 3).Contains(other))
                continue;
            if (Vector3.Dot(NormalOf(first, Gone, default), NormalOf(first, moved, to)) < SharpestFold)
                return true;
        }
        return false;
    }

    Vector3 NormalOf(int first, int moved, Vector3 to)
    {
        Vector3 Corner(int i) => corners[first + i] == moved ? to : points[corners[first + i]];
        // The factor leaves the direction alone but lifts tiny products: two edges of 0.01 at
        // right angles give 0.0001, which becomes 1.
        return (Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)) * 1e4f).Normalised();
    }

    void Collapse(int kept, int lost)
    {
        foreach (var first in trianglesAt[lost])
        {
            var triangle = corners.AsSpan(first, 3);
            if (triangle.Contains(kept))
            {
                triangle.Fill(Gone);
                triangleCount--;
            }
            else if (triangle[0] != Gone)
            {
                triangle.Replace(lost, kept);
                trianglesAt[kept].Add(first);
            }
        }
        // Only the kept vertex's list is purged. The third corners still list the dead triangles,
        // which Ring and Folds pass over.
        trianglesAt[kept].RemoveAll(first => corners[first] == Gone);
        points[kept] = Meeting(kept, lost);
        colours[kept] = (colours[kept] + colours[lost]) / 2;
        errors[kept].Add(errors[lost]);
        versions[kept]++;
        versions[lost]++;
        // Comes last because the costs use the new position, colour, planes and versions. Gone is
        // below every index, so all neighbours are offered.
        OfferEdges(kept, above: Gone);
    }

    (Vector3[] Points, int[] Indices) Mirrored()
    {
        var (whole, indices, numbers) = (new List<Vector3>(), new List<int>(), new Dictionary<(int, bool), int>());
        for (var first = 0; first < corners.Length; first += 3)
        {
            var (a, b, c) = (corners[first], corners[first + 1], corners[first + 2]);
            if (a == Gone)
                continue;
            indices.AddRange(Number(a, false), Number(b, false), Number(c, false));
            // Mirroring reverses the winding, so two corners are swapped to turn it back.
            indices.AddRange(Number(a, true), Number(c, true), Number(b, true));
        }
        return ([.. whole], [.. indices]);

        int Number(int vertex, bool isLeft)
        {
            // Seam vertices get one number for both halves, which welds them. If only corner a is
            // on the seam, the first triangle becomes 0, 1, 2 and its mirror image 0, 3, 4.
            var key = (vertex, isLeft && !IsOnSeam(vertex));
            if (numbers.TryAdd(key, whole.Count))
                whole.Add(isLeft ? points[vertex].WithX(-points[vertex].X) : points[vertex]);
            return numbers[key];
        }
    }

    /// <summary>The sum of squared distances to a number of planes, in doubles because it cancels almost wholly.</summary>
    struct Quadric
    {
        double xx,
            xy,
            xz,
            xw,
            yy,
            yz,
            yw,
            zz,
            zw,
            ww;

        public Quadric(Vector3 normal, Vector3 point)
        {
            double x = normal.X,
                y = normal.Y,
                z = normal.Z,
                w = -Vector3.Dot(normal, point);
            (xx, xy, xz, xw, yy, yz, yw, zz, zw, ww) = (
                x * x,
                x * y,
                x * z,
                x * w,
                y * y,
                y * z,
                y * w,
                z * z,
                z * w,
                w * w
            );
        }

        public void Add(in Quadric q)
        {
            (xx, xy, xz, xw, yy) = (xx + q.xx, xy + q.xy, xz + q.xz, xw + q.xw, yy + q.yy);
            (yz, yw, zz, zw, ww) = (yz + q.yz, yw + q.yw, zz + q.zz, zw + q.zw, ww + q.ww);
        }

        public readonly float At(Vector3 point)
        {
            double x = point.X,
                y = point.Y,
                z = point.Z;
            // Each mixed product occurs twice in the square. For the plane X = 2 and a point at X
            // = 5 the sum is 25 + 2 * -10 + 4 = 9, the square of the distance 3.
            var mixed = xy * x * y + xz * x * z + yz * y * z + xw * x + yw * y + zw * z;
            return (float)(xx * x * x + yy * y * y + zz * z * z + 2 * mixed + ww);
        }
    }
}
