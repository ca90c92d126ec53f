namespace Floe.Engine.Graphics;

/// <summary>
/// Shows very many unmoving copies of meshes without an entity for each. They are placed in world space and kept in
/// square cells, so that whole cells are culled at once.
/// </summary>
public sealed class InstanceField : Drawable
{
    const float CellSize = 24;

    readonly Dictionary<(int X, int Z), Cell> cells = [];

    /// <summary>Copies farther from the eye than this are not drawn.</summary>
    public float Range { get; set; } = float.PositiveInfinity;

    /// <summary>How far any copy reaches from its own origin.</summary>
    public float LargestRadius { get; set; } = 10;

    public void Add(Mesh mesh, Material material, in Instance instance)
    {
        var position = instance.World.Translation;
        var key = (X: (int)MathF.Floor(position.X / CellSize), Z: (int)MathF.Floor(position.Z / CellSize));
        if (!cells.TryGetValue(key, out var cell))
            cells[key] = cell = new Cell { Min = position, Max = position };
        cell.Min = Vector3.Min(cell.Min, position);
        cell.Max = Vector3.Max(cell.Max, position);
        cell.Copies.Add((mesh, material, instance));
    }

    public void Clear() => cells.Clear();

    public override void Draw(DrawList list)
    {
        var eye = list.View.Eye;
        foreach (var cell in cells.Values)
        {
            var radius = Vector3.Distance(cell.Min, cell.Max) / 2 + LargestRadius;
            var bounds = new BoundingSphere((cell.Min + cell.Max) / 2, radius);
            if (Vector3.Distance(bounds.Centre, eye) - radius > Range || !list.View.Sees(bounds))
                continue;

            foreach (var (mesh, material, instance) in cell.Copies)
            {
                if (Vector3.DistanceSquared(instance.World.Translation, eye) <= Range * Range)
                    list.Add(mesh, material, instance);
            }
        }
    }

    sealed class Cell
    {
        public Vector3 Min { get; set; }
        public Vector3 Max { get; set; }
        public List<(Mesh Mesh, Material Material, Instance Instance)> Copies { get; } = [];
    }
}
