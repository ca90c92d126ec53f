using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Floe.Engine.Physics;

/// <summary>Finds the colliders near a place, from one tree for each layer. A collider that stays put costs nothing.</summary>
sealed class ColliderIndex
{
    /// <summary>How far a collider that has moved before may go until its tree has to hear of it.</summary>
    const float Slack = 1;

    readonly DynamicTree?[] trees = new DynamicTree?[LayerMatrix.LayerCount];
    readonly List<Collider> stale = [];
    readonly List<Collider> found = [];
    LayerMask usedLayers;

    /// <summary>Those that have moved, changed or been switched on since the contacts were last brought up to date.</summary>
    public List<Collider> Moved { get; } = [];

    public void MarkStale(Collider collider)
    {
        if (!collider.IsStale)
            stale.Add(collider);
        collider.IsStale = true;
    }

    public void Remove(Collider collider)
    {
        if (collider.Entry is not { Tree: { } tree } entry)
            return;
        tree.RemoveProxy(entry);
        entry.Tree = null;
    }

    public void Refresh()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            if (collider.IsRunning)
                Place(collider);
        }
        stale.Clear();
    }

    /// <summary>Candidates only, in a list that the next call reuses.</summary>
    public List<Collider> Near(in JBoundingBox bounds, LayerMask layers)
    {
        found.Clear();
        var sink = new Sink(found);
        for (var bits = (layers & usedLayers).Bits; bits != 0; bits &= bits - 1)
            trees[BitOperations.TrailingZeroCount(bits)]?.Query(ref sink, bounds);
        return found;
    }

    void Place(Collider collider)
    {
        var volume = collider.Volume = collider.Measure();
        if (!collider.HasMoved)
            Moved.Add(collider);
        collider.HasMoved = true;

        var entry = collider.Entry ??= new(collider);
        var tree = TreeOf(collider.Entity.Layer);
        if (entry.Tree != tree)
        {
            Remove(collider);
            (entry.Tree, entry.WorldBoundingBox) = (tree, volume.Bounds());
            tree.AddProxy(entry, active: false);
        }
        else if (!Encloses(entry.WorldBoundingBox, volume.Bounds()))
        {
            entry.WorldBoundingBox = volume.Bounds(Slack);
            tree.Update(entry);
        }
    }

    DynamicTree TreeOf(int layer)
    {
        usedLayers |= LayerMask.Of(layer);
        return trees[layer] ??= new(static (_, _) => false);
    }

    static bool Encloses(in JBoundingBox outer, in JBoundingBox inner) =>
        Vector3.LessThanOrEqualAll(outer.Min, inner.Min) && Vector3.GreaterThanOrEqualAll(outer.Max, inner.Max);

    /// <summary>A collider's leaf in a tree.</summary>
    internal sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;
        public DynamicTree? Tree { get; set; }
        public JBoundingBox WorldBoundingBox { get; set; }
        public JVector Velocity => default;
        public int NodePtr { get; set; } = DynamicTree.NullNode;
        public int SetIndex { get; set; } = -1;
    }

    readonly struct Sink(List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy) => found.Add(((Entry)proxy).Collider);
    }
}
