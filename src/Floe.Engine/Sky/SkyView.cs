namespace Floe.Engine.Sky;

/// <summary>Draws the sky. The stars and the aurora cost time, so they have a material of their own for the dark hours.</summary>
public sealed class SkyView(SkyDome sky, Material byDay, Material byNight) : Drawable
{
    const int Sectors = 48;
    const int Rings = 22;

    /// <summary>Its rings crowd towards the horizon, where the colours change fastest.</summary>
    static readonly MeshData Dome = Meshes.Grid(Sectors, Rings, (sector, ring) =>
    {
        var elevation = ring == 0 ? -90 : 90 * MathF.Pow((ring - 1f) / (Rings - 1), 2);
        return Vectors.Forward.Rotated(Angles.Rotation(-elevation, 360f * sector / Sectors, 0));
    });

    public override void Draw(DrawList list) =>
        list.Add(Dome, sky.Darkness > 0 ? byNight : byDay, new Instance(Matrix4x4.Identity), distance: 0);
}
