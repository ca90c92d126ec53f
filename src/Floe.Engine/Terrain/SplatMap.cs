namespace Floe.Engine.Terrain;

/// <summary>How much of each of eight ground textures shows at every point of a <see cref="HeightField"/>'s grid.</summary>
public sealed class SplatMap(HeightField grid, byte[] weights)
{
    public const int Layers = 8;

    public HeightField Grid { get; } = grid;

    /// <summary>All weights, <see cref="Layers"/> to a point, in rows of rising x.</summary>
    public ReadOnlySpan<byte> Weights => weights;

    /// <summary>The weights, 0 to 255, at the grid point nearest to a world position.</summary>
    public ReadOnlySpan<byte> At(float x, float z)
    {
        int column = Math.Clamp((int)MathF.Round((x - Grid.Corner.X) / Grid.CellSize), 0, Grid.Cells);
        int row = Math.Clamp((int)MathF.Round((z - Grid.Corner.Y) / Grid.CellSize), 0, Grid.Cells);
        return weights.AsSpan((row * (Grid.Cells + 1) + column) * Layers, Layers);
    }

    /// <summary>The layer with the largest weight; the first of them on a tie.</summary>
    public static int Strongest(ReadOnlySpan<byte> weights)
    {
        int strongest = 0;
        for (int layer = 1; layer < weights.Length; layer++)
        {
            if (weights[layer] > weights[strongest])
                strongest = layer;
        }
        return strongest;
    }
}
