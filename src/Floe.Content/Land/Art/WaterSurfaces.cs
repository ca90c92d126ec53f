/*
 * Builds the sea as a grid of rings, and the inland waters as one mesh of flat cells and falls.
 * The sea's radius grows by 28 percent a ring, and the modulo closes each ring on its first side.
 * BuildInland covers each inland water with level cells, which carry a current only if the water
 * is a reach of the river, then lays a sheet over each fall in the same Shell.
 */
namespace Floe.Content.Land;

/// <summary>The meshes of the water. A vertex's details are how fast it runs north and how white it is churned.</summary>
internal static class WaterSurfaces
{
    private const float CellSize = 12;
    private const float Current = 0.7f;

    /// <summary>Rings that widen from under the eye out to the horizon.</summary>
    public static readonly Mesh Sea = new("Sea", () =>
        Meshes.Grid(36, 34, (side, ring) =>
            Angles.Heading(10 * (side % 36)) * (ring == 0 ? 0 : 1.6f * MathF.Pow(1.28f, ring))
        )
    );

    /// <summary>The ponds, the river and its falls.</summary>
    public static readonly Mesh Inland = new("Inland waters", BuildInland);

    private static MeshData BuildInland()
    {
        var shell = new Shell();
        foreach (var water in WorldMap.InlandWaters)
            AddLevel(shell, water, River.Reaches.Contains(water) ? Current : 0);
        foreach (var fall in River.Falls)
            AddFall(shell, fall);
        return shell.Finish();
    }

    private static void AddLevel(Shell shell, WaterBody water, float speed)
    {
        // Whole cells as near to CellSize as will fit: a span of 50 gives 4 cells of 12.5. A span
        // under 6 rounds to none and draws nothing.
        var cells = Vector2.Round((water.Max - water.Min) / CellSize);
        var cell = (water.Max - water.Min) / cells;
        for (int row = 0; row < cells.Y; row++)
        {
            for (int column = 0; column < cells.X; column++)
            {
                var corner = water.Min + cell * new Vector2(column, row);
                int At(int x, int z) =>
                    shell.Vertex(
                        new(corner.X + x * cell.X, water.Level, corner.Y + z * cell.Y),
                        Vectors.Up,
                        Colour.White,
                        new(speed, 0, 0, 0)
                    );
                if (IsAnyWet(corner, cell, water.Level))
                    shell.Quad(At(0, 0), At(0, 1), At(1, 1), At(1, 0));
            }
        }
    }

    /// <summary>
    /// Probes the ground on a 6 by 6 grid that includes the cell's edges: probe 8 is column 2, row
    /// 1. The extra 0.2 also keeps cells whose ground is just above the level, so the water runs in
    /// under its banks.
    /// </summary>
    private static bool IsAnyWet(Vector2 corner, Vector2 size, float level) =>
        Enumerable
            .Range(0, 36)
            .Any(probe =>
                WorldMap.Height(corner.X + probe % 6 * size.X / 5, corner.Y + probe / 6 * size.Y / 5) < level + 0.2f
            );

    /// <summary>A sheet of white water down the cascade, whose foam drifts on a little way below it.</summary>
    private static void AddFall(Shell shell, Vector3 fall)
    {
        const float Speed = 3.5f;
        (float Downstream, float Churn)[] profile =
        [
            (-2, 0.15f),
            (-1.2f, 0.5f),
            (0, 0.68f),
            (1.2f, 0.8f),
            (2, 0.9f),
            (4, 0.5f),
            (7, 0),
        ];
        // Only the fall's Z is used, and River.At gives the rest. The sheet lies 0.04 above that
        // and reaches 4 beyond the river on each side.
        int At(int step, int side)
        {
            var centre = River.At(fall.Z + profile[step].Downstream) + Vectors.Up * 0.04f;
            return shell.Vertex(
                centre + Vectors.Right * (side * (River.HalfWidth + 4)),
                Vectors.Up,
                Colour.White,
                new(Speed, profile[step].Churn, 0, 0)
            );
        }

        for (int step = 1; step < profile.Length; step++)
            shell.Quad(At(step - 1, -1), At(step, -1), At(step, 1), At(step - 1, 1));
    }
}
