namespace Floe.Game;

/// <summary>Tells the topmost texture painted on a terrain at a place, however thinly, from the map it read at start.</summary>
public sealed class TerrainManager : GameComponent
{
    public TerrainTile mTerrainData;

    int alphamapWidth;
    int alphamapHeight;

    /// <summary>Every cell's weights, row by row, one after another.</summary>
    byte[] mSplatmapData = [];
    int mNumTextures;

    [Kept(KeptAttribute.Caller)]
    public int GetTerrainAtPosition(Vector3 position)
    {
        var across = (position - mTerrainData.Entity.Position) / mTerrainData.Size;
        var (column, row) = ((int)(across.X * alphamapWidth), (int)(across.Z * alphamapHeight));
        if (mNumTextures == 0 || column < 0 || row < 0 || column >= alphamapWidth || row >= alphamapHeight)
            return 0;
        var weights = mSplatmapData.AsSpan((row * alphamapWidth + column) * mNumTextures, mNumTextures);
        return Math.Max(weights.LastIndexOfAnyExcept((byte)0), 0);
    }

    protected override void OnStart()
    {
        alphamapWidth = alphamapHeight = mTerrainData.SplatResolution;
        var cells = alphamapWidth * alphamapHeight;
        var map = new List<byte>(cells * SplatMap.Layers);
        for (var row = 0; row < alphamapHeight; row++)
        for (var column = 0; column < alphamapWidth; column++)
            map.AddRange(mTerrainData.SplatAt(column, row));
        mSplatmapData = [.. map];
        mNumTextures = cells == 0 ? 0 : mSplatmapData.Length / cells;
    }
}
