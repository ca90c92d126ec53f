namespace Floe.Game;

/// <summary>Tells the topmost texture painted on a terrain at a place, however thinly.</summary>
public sealed class TerrainManager : GameComponent
{
    public TerrainTile mTerrainData;

    int alphamapWidth => mTerrainData.SplatResolution;

    int alphamapHeight => mTerrainData.SplatResolution;

    public int GetTerrainAtPosition(Vector3 position)
    {
        var across = (position - mTerrainData.Entity.Position) / mTerrainData.Size;
        var weights = mTerrainData.SplatAt((int)(across.X * alphamapWidth), (int)(across.Z * alphamapHeight));
        return Math.Max(weights.LastIndexOfAnyExcept((byte)0), 0);
    }
}
