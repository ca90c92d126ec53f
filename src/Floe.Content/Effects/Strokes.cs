namespace Floe.Content.Effects;

/// <summary>The few kinds of layer that most effects are mixed from.</summary>
static class Strokes
{
    /// <summary>Bits thrown up in a cone, which fall back.</summary>
    public static ParticleStyle Thrown(ParticleSprite sprite, Colour colour, int count, float speed, float size) =>
        new()
        {
            Sprite = sprite,
            Colour = colour,
            Burst = count,
            Shape = EmitShape.Cone(40, size * 2),
            Speed = (speed * 0.45f, speed),
            Size = (size * 0.5f, size),
            Lifetime = (speed * 0.12f, speed * 0.2f),
            Angle = (0, 360),
            Spin = (-240, 240),
            Gravity = 1,
            FadeOut = 0.3f,
        };

    /// <summary>A cloud that swells and thins.</summary>
    public static ParticleStyle Cloud(Colour colour, int count, float size, float seconds) =>
        new()
        {
            Sprite = ParticleSprite.Puff,
            Colour = colour,
            Burst = count,
            Shape = EmitShape.Dome(size * 0.4f),
            Speed = (size * 0.6f, size * 1.8f),
            Size = (size * 0.6f, size),
            Lifetime = (seconds * 0.6f, seconds),
            Angle = (0, 360),
            Spin = (-40, 40),
            Drag = 2.5f,
            Growth = 2,
            FadeIn = 0.08f,
            FadeOut = 0.75f,
        };

    /// <summary>Shining shapes that float up.</summary>
    public static ParticleStyle Rising(
        ParticleSprite sprite,
        Colour colour,
        int count,
        float size,
        float spread = 0.8f
    ) =>
        new()
        {
            Sprite = sprite,
            Colour = colour,
            Burst = count,
            Glows = true,
            Shape = EmitShape.Cone(20, spread),
            Speed = (0.5f, 1.8f),
            Size = (size * 0.5f, size),
            Lifetime = (0.9f, 1.6f),
            Flutter = 0.3f,
            FadeIn = 0.12f,
        };

    /// <summary>Streaks of light that fly out every way.</summary>
    public static ParticleStyle Sparks(Colour colour, int count, float speed) =>
        new()
        {
            Sprite = ParticleSprite.Drop,
            Facing = ParticleFacing.Motion,
            Colour = colour,
            Burst = count,
            Glows = true,
            Speed = (speed / 2, speed),
            Size = (0.04f, 0.09f),
            Lifetime = (0.3f, 0.6f),
            Drag = 3,
            Stretch = 0.09f,
        };

    /// <summary>A level ring that spreads to a width.</summary>
    public static ParticleStyle Ripple(Colour colour, float width, float seconds) =>
        new()
        {
            Sprite = ParticleSprite.Ring,
            Facing = ParticleFacing.Flat,
            Colour = colour,
            Burst = 1,
            Size = width / 5,
            Growth = 5,
            Lifetime = seconds,
            FadeOut = 0.8f,
        };

    /// <summary>The same particles in a steady stream, so many a second, until stopped.</summary>
    public static ParticleStyle Streaming(this ParticleStyle style, float rate) =>
        style with
        {
            Burst = 0,
            Rate = rate,
            Loops = true,
        };
}
