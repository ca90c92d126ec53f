namespace Floe.Content.Props;

/// <summary>The short way to give an entity a look.</summary>
public static class Showing
{
    /// <param name="shade">The radius of a soft shade on the ground under it.</param>
    public static MeshView Show(this Entity entity, Mesh mesh, Material material, float shade = 0) =>
        entity.Add(
            new MeshView
            {
                Mesh = mesh,
                Material = material,
                ShadeRadius = shade,
            }
        );
}
