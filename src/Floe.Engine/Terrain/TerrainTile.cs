namespace Floe.Engine.Terrain;

/// <summary>One square of the land, with its corner at its object's position, and how richly it is drawn.</summary>
public sealed class TerrainTile(SplatMap splat, float size) : Component
{
    /// <summary>Metres along each side.</summary>
    public float Size => size;

    /// <summary>Cells of the splat map along each side.</summary>
    public int SplatResolution => (int)(size / splat.Grid.CellSize);

    /// <summary>Metres within which trees and rocks are drawn in full; beyond, they thin out into the backdrop.</summary>
    public float TreeDistance { get; set; } = 95;

    /// <summary>Metres beyond which a tree is a flat picture.</summary>
    public float BillboardDistance { get; set; } = 60;

    /// <summary>Metres within which grass and pebbles are drawn.</summary>
    public float DetailDistance { get; set; } = 30;

    /// <summary>The share of the grass and pebbles that is drawn, 0 to 1.</summary>
    public float DetailDensity { get; set; } = 0.6f;

    /// <summary>The tile that a point lies over; off the map, the first.</summary>
    public static TerrainTile Under(Vector3 point, TerrainTile[] tiles)
    {
        foreach (var tile in tiles)
        {
            if (
                point - tile.Entity.Position is { X: >= 0, Z: >= 0 } offset
                && MathF.Max(offset.X, offset.Z) < tile.Size
            )
                return tile;
        }
        return tiles[0];
    }

    /// <summary>The weight of each ground texture, 0 to 255, in one cell of the splat map.</summary>
    public ReadOnlySpan<byte> SplatAt(int column, int row) =>
        splat.At(Entity.Position.X + column * splat.Grid.CellSize, Entity.Position.Z + row * splat.Grid.CellSize);
}
