namespace Floe.Engine.Sky;

/// <summary>While enabled, a bank of fog or dust that lies on the land and thins out upwards.</summary>
public sealed class HeightFog : Component
{
    const string ColourValue = "heightFog";

    public required FogProfile Profile { get; set; }

    /// <summary>How much of it shows over the land, 0 to 1.</summary>
    public float Alpha { get; set; }

    /// <summary>How much of it shows over the sky, 0 to 1.</summary>
    public float SkyAlpha { get; set; }

    /// <summary>How far its swirls tear it open, 0 to 1.</summary>
    public float NoiseStrength { get; set; } = 0.3f;

    protected override void AfterCameras()
    {
        var graphics = Scene.Graphics;
        graphics.SetGlobal(ColourValue, Profile.Colour.WithAlpha(Alpha));
        graphics.SetGlobal(
            "heightFogShape",
            new Vector4(Profile.Density, Profile.Thickness, Profile.Speed, NoiseStrength)
        );
        graphics.SetGlobal("heightFogOverSky", SkyAlpha);
    }

    // Shaders outlive scenes, and would otherwise keep the fog of the one before.
    protected override void OnCreate() => Clear();

    protected override void OnDisable() => Clear();

    void Clear() => Scene.Graphics.SetGlobal(ColourValue, Colour.Clear);
}
