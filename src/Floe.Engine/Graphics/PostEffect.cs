namespace Floe.Engine.Graphics;

/// <summary>While enabled, gives the picture of the camera on its entity a glow around highlights and a vignette.</summary>
public sealed class PostEffect : Component
{
    public float Bloom { get; set; } = 0.5f;
    public float Vignette { get; set; } = 0.3f;
}
