namespace Floe.Engine.Terrain;

/// <summary>How one kind of <see cref="Placement"/> is drawn.</summary>
/// <param name="Variants">Their levels of detail reach so many times the placement's size.</param>
public sealed record ScatterModel(Mesh[] Variants, Material Material)
{
    public ScatterRange Range { get; init; } = ScatterRange.Near;
    public Silhouette Shadow { get; init; }

    /// <summary>Whether it rises with a flood.</summary>
    public bool Floats { get; init; }

    /// <param name="scale">Below 1 while it grows into view.</param>
    internal void Draw(DrawList list, in Placement thing, float distance, float scale = 1, float lift = 0)
    {
        var size = MathF.Max(thing.Radius, thing.Height);
        var bounds = new BoundingSphere(
            thing.Position + Vectors.Up * (thing.Height / 2),
            thing.Radius * 1.2f + thing.Height * 0.6f
        );
        var mesh = Variants[(int)(thing.Variety * Variants.Length)];
        if (!list.View.IsInFrame(bounds))
            return;
        if (!list.Has(mesh))
        {
            list.Has(Material);
            return;
        }
        if (list.LevelOf(mesh, distance / size) is not (>= 0 and var level))
            return;

        var world =
            Matrix4x4.CreateScale(new Vector3(thing.Radius, thing.Height, thing.Radius) * scale)
            * Matrix4x4.CreateRotationY(thing.Yaw * Angles.ToRadians);
        world.Translation = thing.Position + Vectors.Up * lift;
        list.Add(
            mesh.Levels[level],
            Material,
            new Instance(world, Colour.White, new(thing.Variety, 0, 0, 0)),
            distance
        );
    }
}

/// <summary>How far away a kind is drawn one by one.</summary>
public enum ScatterRange
{
    /// <summary>Somewhat beyond the tree distance, where it shrinks away.</summary>
    Near,

    /// <summary>To the billboard distance, where a flat picture takes over.</summary>
    UntilBillboard,

    /// <summary>To the tree distance, where a rough copy takes over.</summary>
    UntilBackdrop,

    /// <summary>At any distance.</summary>
    Landmark,
}

/// <summary>The outline of the shadow that is painted on the ground where no real one is cast.</summary>
public enum Silhouette
{
    None,
    Spire,
    Mound,
    Pole,
}
