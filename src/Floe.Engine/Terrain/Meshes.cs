namespace Floe.Engine.Terrain;

/// <summary>The regular meshes that ground, water and sky are drawn on.</summary>
public static class Meshes
{
    /// <summary>
    /// Cells split as a <see cref="HeightField"/>'s are. They face up when columns run along x and rows along z.
    /// </summary>
    public static MeshData Grid(int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        var positions = new Vector3[(columns + 1) * (rows + 1)];
        var indices = new List<int>(columns * rows * 6);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var at = row * (columns + 1) + column;
                var above = at + columns + 1;
                positions[at] = pointAt(column, row);
                if (column < columns && row < rows)
                    indices.AddRange([at, above, above + 1, at, above + 1, at + 1]);
            }
        }
        return new MeshData { Positions = positions, Indices = [.. indices] };
    }
}
