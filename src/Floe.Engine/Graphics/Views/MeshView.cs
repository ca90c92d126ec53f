namespace Floe.Engine.Graphics;

/// <summary>Shows a mesh at its entity, once with each of its materials.</summary>
public class MeshView : Drawable
{
    Material? own;

    /// <summary>Where the host makes ahead, made as soon as the view runs, or is given another while it runs.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                MakeAhead();
        }
    }

    /// <summary>The first is the surface; any others are laid over it.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material, which other views may share.</summary>
    public Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : throw new InvalidOperationException($"{Entity} has no material.");
        set => Materials = Materials.Length > 1 ? [value, .. Materials.AsSpan(1)] : [value];
    }

    /// <summary>The first material, after it has been replaced by a copy that only this view uses.</summary>
    public Material OwnMaterial => own == Material ? own : Material = own = Material.Copy();

    /// <summary>Multiplies the materials' colour for this view alone, without costing a draw call.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The radius of a soft shade on the ground under it, before scaling. Zero for none.</summary>
    public float ShadeRadius { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        MakeAhead();
    }

    public override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;

        var instance = new Instance(Entity.WorldMatrix, Tint);
        foreach (var material in Materials)
            list.Add(Mesh, material, instance);

        if (ShadeRadius > 0)
        {
            var radius = ShadeRadius * BoundingSphere.ScaleOf(instance.World);
            list.Add(new GroundShade(instance.World.Translation, radius, default, Sun: 0.6f, Sky: 0.45f));
        }
    }

    void MakeAhead()
    {
        if (Host.MakesAhead && Mesh is { IsReady: false } mesh)
            mesh.Request();
    }
}
