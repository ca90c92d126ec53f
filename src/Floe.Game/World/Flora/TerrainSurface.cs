namespace Floe.Game;

/// <summary>Tells which terrain texture covers the ground at a point.</summary>
public sealed class TerrainSurface : GameComponent
{
    const float MapHalfSize = 1000;

    /// <summary>South-west, north-west, north-east and south-east of the origin.</summary>
    public TerrainTile[] allTerrains = [];

    int curTerrainIndex;

    /// <summary>The index of the strongest texture; 0 outside the map.</summary>
    public int GetMainTexture(Vector3 position)
    {
        curTerrainIndex = GetTerrainIndex(position);
        return SplatMap.Strongest(GetTextureMix(position));
    }

    static int GetTerrainIndex(Vector3 position) =>
        (position.X < 0, position.Z < 0) switch
        {
            (true, true) => 0,
            (true, false) => 1,
            (false, false) => 2,
            (false, true) => 3,
        };

    ReadOnlySpan<byte> GetTextureMix(Vector3 position)
    {
        if (MathF.Abs(position.X) >= MapHalfSize || MathF.Abs(position.Z) >= MapHalfSize)
            return [];
        var terrain = allTerrains[curTerrainIndex];
        var terrainPos = terrain.Entity.Position;
        var cell = (position - terrainPos) / terrain.Size * terrain.SplatResolution;
        return terrain.SplatAt((int)cell.X, (int)cell.Z);
    }
}
