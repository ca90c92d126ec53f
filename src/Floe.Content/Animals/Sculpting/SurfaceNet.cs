/*
 * Samples the field on a regular grid, then places one vertex in each cell that the skin passes
 * through and joins the vertices of four cells around each crossed grid edge. The constructor does
 * all the work: it samples slabs in parallel, and weaves only when they are all filled. Points and
 * Indices are complete once it returns.
 */
namespace Floe.Content.Cast;

/// <summary>Meshes the right half of a field finely. The vertices of the open edge lie exactly on the middle plane.</summary>
sealed class SurfaceNet
{
    const int Block = 4;

    readonly Field field;
    readonly float cell;
    readonly Vector3 origin;
    readonly int width,
        height,
        depth;
    readonly float[] distances;

    public SurfaceNet(Field field, float cell)
    {
        (this.field, this.cell) = (field, cell);
        // Spare cells around the bounds, because Weave looks one cell back from a crossed edge and
        // one sample ahead.
        var margin = new Vector3(cell * 4);
        var low = field.Shapes.Select(shape => shape.Middle - new Vector3(shape.Bound)).Aggregate(Vector3.Min) - margin;
        var high =
            field.Shapes.Select(shape => shape.Middle + new Vector3(shape.Bound)).Aggregate(Vector3.Max) + margin;
        // Puts sample column 0 half a cell left of the middle plane and column 1 half a cell
        // right, so the plane halves the first cells.
        origin = low.WithX(-cell / 2);
        // Counted in blocks and rounded up to whole ones: a span of 1 with cells of 0.015 is 16.7
        // blocks, so 17 blocks or 68 samples.
        var size = (high - origin) / (cell * Block);
        (width, height, depth) = (((int)size.X + 1) * Block, ((int)size.Y + 1) * Block, ((int)size.Z + 1) * Block);
        distances = new float[width * height * depth];
        // Each slab writes only its own four layers of the array, so no locking is needed.
        Parallel.For(0, depth / Block, slab => SampleSlab(slab * Block));
        Weave();
    }

    public List<Vector3> Points { get; } = [];
    public List<int> Indices { get; } = [];

    void SampleSlab(int z)
    {
        for (var y = 0; y < height; y += Block)
        for (var x = 0; x < width; x += Block)
            SampleBlock(x, y, z);

        // Equal on both sides of the middle plane, or rounding would open the seam.
        for (var row = z * height; row < (z + Block) * height; row++)
            distances[row * width] = distances[row * width + 1];
    }

    void SampleBlock(int left, int bottom, int back)
    {
        var centre = origin + (new Vector3(left, bottom, back) + new Vector3((Block - 1) / 2f)) * cell;
        var distance = field.At(centre);
        // The outermost samples lie about 2.6 cells from the centre. When the skin is at least 4.5
        // cells away, the centre's distance fills the whole block, as only its sign matters there.
        var near = MathF.Abs(distance) < cell * (Block + 0.5f) ? field.Within(centre, cell * Block) : null;
        for (var z = back; z < back + Block; z++)
        for (var y = bottom; y < bottom + Block; y++)
        for (var x = left; x < left + Block; x++)
            distances[x + width * (y + height * z)] = near?.At(origin + new Vector3(x, y, z) * cell) ?? distance;
    }

    void Weave()
    {
        var vertexOf = new int[distances.Length];
        int[] strides = [1, width, width * height];
        // Bits 0, 1 and 2 of a corner's number stand for a step in x, y and z, as in Corner.
        int[] corners =
        [
            .. Enumerable.Range(0, 8).Select(k => (k & 1) + (k >> 1 & 1) * strides[1] + (k >> 2) * strides[2]),
        ];
        for (var z = 0; z < depth - 1; z++)
        for (var y = 0; y < height - 1; y++)
        for (var x = 0; x < width - 1; x++)
        {
            var at = x + width * (y + height * z);
            if (Crossing(at, corners) is not { } inCell)
                continue;
            var point = origin + (new Vector3(x, y, z) + inCell) * cell;
            vertexOf[at] = Points.Count;
            // The mirrored samples already put this vertex at mid-cell; setting X to 0 removes the
            // rounding.
            Points.Add(x == 0 ? point.WithX(0) : point);
            // Edges at x = 0 get no faces, since there is no cell to their left; this leaves the
            // mesh open at the middle.
            for (var axis = 0; axis < 3 && x > 0; axis++)
            {
                var isInside = distances[at] < 0;
                if (isInside == distances[at + strides[axis]] < 0)
                    continue;
                // Swapping u and v turns the winding, so that faces look out of the flesh
                // whichever end of the edge is inside.
                var (u, v) = (strides[(axis + (isInside ? 1 : 2)) % 3], strides[(axis + (isInside ? 2 : 1)) % 3]);
                // The loops run upwards, so the three cells behind this one already have their
                // vertices.
                var (a, b, c, d) = (vertexOf[at], vertexOf[at - u], vertexOf[at - u - v], vertexOf[at - v]);
                Indices.AddRange(a, b, c, a, c, d);
            }
        }
    }

    /// <summary>The mean of the places where the skin crosses a cell's edges.</summary>
    Vector3? Crossing(int at, int[] corners)
    {
        var inside = 0;
        foreach (var corner in corners)
            inside += distances[at + corner] < 0 ? 1 : 0;
        if (inside is 0 or 8)
            return null;

        var (sum, count) = (Vector3.Zero, 0);
        for (var corner = 0; corner < 8; corner++)
        for (var bit = 1; bit < 8; bit *= 2)
        {
            // When the bit is already set, both ends are the same sample and the edge is skipped,
            // so each edge counts once.
            var (from, to) = (distances[at + corners[corner]], distances[at + corners[corner | bit]]);
            if (from < 0 == to < 0)
                continue;
            // Distances of -0.01 and 0.03 cross at 0.25 of the edge. The signs differ, so the
            // divisor cannot be zero.
            sum += Vector3.Lerp(Corner(corner), Corner(corner | bit), from / (from - to));
            count++;
        }
        return sum / count;
    }

    static Vector3 Corner(int bits) => new(bits & 1, bits >> 1 & 1, bits >> 2);
}
