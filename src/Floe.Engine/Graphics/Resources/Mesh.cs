namespace Floe.Engine.Graphics;

/// <summary>
/// A shape in one or more levels of detail, finest first. It is made in the background when it is first about to be
/// drawn, and so never in a run without a window. Immutable: keep it in a static and share it between scenes.
/// </summary>
public sealed class Mesh
{
    readonly Deferred<Made> made;
    readonly BoundingSphere? expectedBounds;

    public Mesh(string name, Func<MeshData> make, BoundingSphere? bounds = null)
        : this(name, () => [make()], bounds) { }

    /// <param name="bounds">When given, the mesh is not made until this sphere comes into range.</param>
    public Mesh(string name, Func<MeshData[]> makeLevels, BoundingSphere? bounds = null)
    {
        Name = name;
        made = new Deferred<Made>(() => new Made(makeLevels()));
        expectedBounds = bounds;
    }

    public string Name { get; }
    public bool IsReady => made.IsReady;

    /// <summary>The levels of detail, waiting for them if they are not ready.</summary>
    public MeshData[] Levels => made.Value.Levels;

    /// <summary>The bounds as far as they are known without making the mesh.</summary>
    public BoundingSphere? Bounds => IsReady ? made.Value.Bounds : expectedBounds;

    /// <summary>For each bone, a ball in its own space about as thick as the flesh on it. Empty without a skin.</summary>
    public BoundingSphere[] Flesh => made.Value.Flesh;

    /// <summary>Starts making the mesh ahead of its first use.</summary>
    public Task Request() => made.Request();

    /// <summary>The index of the level to draw at a distance, or -1 when the mesh is out of reach.</summary>
    public int LevelAt(float distance)
    {
        var levels = Levels;
        for (var i = 0; i < levels.Length; i++)
        {
            if (distance <= levels[i].Reach)
                return i;
        }
        return -1;
    }

    public override string ToString() => Name;

    sealed class Made(MeshData[] levels)
    {
        public MeshData[] Levels { get; } = levels;
        public BoundingSphere Bounds { get; } = BoundingSphere.Around(levels[0].Positions);
        public BoundingSphere[] Flesh { get; } = Skinning.MeasureFlesh(levels[^1]);
    }
}
