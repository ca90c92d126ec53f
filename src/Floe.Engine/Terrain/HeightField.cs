namespace Floe.Engine.Terrain;

/// <summary>
/// Ground heights on a square grid. Every cell is two flat triangles, split along the diagonal from its
/// lowest x and z to its highest, which is also how the ground is drawn. Beyond the grid the edge continues.
/// </summary>
public sealed class HeightField
{
    private readonly float[] heights;

    /// <param name="heights">(<paramref name="cells"/> + 1)² heights, in rows of rising x.</param>
    /// <param name="corner">World x and z of the first height.</param>
    public HeightField(float[] heights, int cells, float cellSize, Vector2 corner)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(heights.Length, (cells + 1) * (cells + 1));
        this.heights = heights;
        Cells = cells;
        CellSize = cellSize;
        Corner = corner;
        (Lowest, Highest) = (float.MaxValue, float.MinValue);
        foreach (float height in heights)
        {
            Lowest = MathF.Min(Lowest, height);
            Highest = MathF.Max(Highest, height);
        }
    }

    /// <summary>Cells along each side.</summary>
    public int Cells { get; }
    public float CellSize { get; }
    public Vector2 Corner { get; }
    public float Size => Cells * CellSize;
    public float Lowest { get; }
    public float Highest { get; }
    public ReadOnlySpan<float> Heights => heights;

    /// <summary>The height at a grid point.</summary>
    public float this[int column, int row] =>
        heights[Math.Clamp(row, 0, Cells) * (Cells + 1) + Math.Clamp(column, 0, Cells)];

    /// <summary>A field centred on the origin, sampled from a function of world x and z.</summary>
    public static HeightField Sample(float size, float cellSize, Func<float, float, float> height)
    {
        int cells = (int)MathF.Round(size / cellSize);
        var corner = new Vector2(-size / 2);
        var heights = new float[(cells + 1) * (cells + 1)];
        Parallel.For(0, cells + 1, row =>
        {
            for (int column = 0; column <= cells; column++)
                heights[row * (cells + 1) + column] = height(corner.X + column * cellSize, corner.Y + row * cellSize);
        });
        return new HeightField(heights, cells, cellSize, corner);
    }

    public float Height(float x, float z) => Surface(x, z, out _);

    /// <summary>The normal of the triangle under a point.</summary>
    public Vector3 Normal(float x, float z)
    {
        Surface(x, z, out var rise);
        return NormalOf(rise);
    }

    /// <summary>The normal averaged over the neighbouring cells, without creases at the triangles' edges.</summary>
    public Vector3 SmoothNormal(float x, float z)
    {
        float reach = CellSize;
        var rise = new Vector2(
            Height(x + reach, z) - Height(x - reach, z),
            Height(x, z + reach) - Height(x, z - reach)
        );
        return NormalOf(rise / (2 * reach));
    }

    /// <summary>The height at a point, and how much it rises per metre along x and along z.</summary>
    public float Surface(float x, float z, out Vector2 rise)
    {
        float u = Math.Clamp((x - Corner.X) / CellSize, 0, Cells);
        float v = Math.Clamp((z - Corner.Y) / CellSize, 0, Cells);
        int column = Math.Min((int)u, Cells - 1);
        int row = Math.Min((int)v, Cells - 1);
        u -= column;
        v -= row;

        int first = row * (Cells + 1) + column;
        float near = heights[first];
        float far = heights[first + Cells + 2];
        var step =
            u >= v
                ? new Vector2(heights[first + 1] - near, far - heights[first + 1])
                : new Vector2(far - heights[first + Cells + 1], heights[first + Cells + 1] - near);
        rise = step / CellSize;
        return near + step.X * u + step.Y * v;
    }

    private static Vector3 NormalOf(Vector2 rise) => Vector3.Normalize(new Vector3(-rise.X, 1, -rise.Y));
}
