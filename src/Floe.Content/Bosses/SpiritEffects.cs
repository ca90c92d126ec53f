using static Floe.Content.Effects.Strokes;
using static Floe.Engine.Particles.ParticleSprite;

namespace Floe.Content.Bosses;

/// <summary>
/// The effects of the spirits' own bodies: their coming, their breath, their wind and their shield. Each is drawn for
/// a body ten times a bear's, and in the spirit's colour, so that it reads across the whole arena.
/// </summary>
static class SpiritEffects
{
    /// <summary>A column of light and motes where a spirit takes shape, shown for as long as it does.</summary>
    public static Effect Coming(Colour colour) =>
        new(
            "Spirit coming",
            Rising(Sparkle, colour, 0, 0.9f) with
            {
                Rate = 70,
                Loops = true,
                Shape = EmitShape.Ring(6, 88),
                Speed = (3, 7),
                Swirl = 90,
                Lifetime = (1.5f, 2.6f),
            },
            Cloud(colour.WithAlpha(0.35f), 0, 4, 3).Streaming(10) with
            {
                Shape = EmitShape.Ring(5),
                Gravity = -0.05f,
                Glows = true,
            },
            Ripple(colour, 22, 2).Streaming(1.2f) with
            {
                Glows = true,
            }
        );

    /// <summary>A faint stir of light where a spirit sleeps, until it is called up.</summary>
    public static Effect Slumber(Colour colour) =>
        new(
            "Spirit sleeping",
            Rising(Sparkle, colour, 0, 0.5f) with
            {
                Rate = 6,
                Loops = true,
                Shape = EmitShape.Ring(4, 80),
                Speed = (0.6f, 1.4f),
                Swirl = 30,
                Lifetime = (2.5f, 4),
            },
            Ripple(colour.WithAlpha(0.5f), 12, 4).Streaming(0.35f) with
            {
                Glows = true,
            }
        );

    /// <summary>
    /// Cold blue flame poured forward out of the mouth: a narrow tongue that thins as it goes, so that a bear it is aimed
    /// at still sees the spirit through it from behind.
    /// </summary>
    public static Effect Frostfire { get; } =
        new(
            "Frostfire",
            new ParticleStyle
            {
                Sprite = Flame,
                Colour = Colour.Hex(0xE8FCFF, 0.7f),
                EndColour = Colour.Hex(0x2C78E8, 0.15f),
                Glows = true,
                Rate = 60,
                Loops = true,
                Shape = EmitShape.Cone(8, 0.3f, Vectors.Forward),
                Speed = (14, 19),
                Size = (0.5f, 0.85f),
                Growth = 2.2f,
                Lifetime = (0.55f, 0.8f),
                Angle = (0, 360),
                Spin = (-180, 180),
                Drag = 0.6f,
                FadeIn = 0.05f,
                FadeOut = 0.6f,
            },
            Cloud(Colour.Hex(0xC8ECFF, 0.2f), 0, 1.1f, 1).Streaming(10) with
            {
                Shape = EmitShape.Cone(12, 0.4f, Vectors.Forward),
                Speed = (9, 14),
                Drag = 0.9f,
            }
        );

    /// <summary>Frost drawn in about the head while the breath gathers.</summary>
    public static Effect Gathering(Colour colour) =>
        new(
            "Gathering",
            Rising(Sparkle, colour, 0, 0.35f) with
            {
                Rate = 40,
                Loops = true,
                Shape = EmitShape.Sphere(2.2f),
                Speed = (-3, -2),
                Lifetime = (0.6f, 0.9f),
                IsLocal = true,
            }
        );

    /// <summary>A crescent of wind thrown forward by a paw.</summary>
    public static Effect WindSlash { get; } =
        new(
            "Wind slash",
            new ParticleStyle
            {
                Sprite = Slash,
                Colour = Colour.Hex(0xD8FAFF),
                EndColour = Colour.Hex(0x58B8E0, 0.2f),
                Glows = true,
                Burst = 3,
                Shape = EmitShape.Cone(6, 0.5f, Vectors.Forward),
                Speed = (16, 20),
                Size = 3.2f,
                Growth = 2,
                Angle = (70, 110),
                Lifetime = 0.9f,
                FadeOut = 0.4f,
            },
            Thrown(Puff, Colour.Hex(0xE8F8FF, 0.6f), 18, 9, 0.9f) with
            {
                Shape = EmitShape.Cone(25, 0.5f, Vectors.Forward),
                Gravity = 0,
                Drag = 1.2f,
            }
        );

    /// <summary>Spray driven away from the spirit, or drawn back into it.</summary>
    public static Effect Blast(bool inward) =>
        new(
            inward ? "Wind drawn in" : "Wind driven out",
            new ParticleStyle
            {
                Sprite = Drop,
                Facing = ParticleFacing.Motion,
                Colour = Colour.Hex(0xE8FAFF, 0.8f),
                Rate = 160,
                Loops = true,
                Shape = inward
                    ? EmitShape.Box(new(16, 5, 2), -Vectors.Forward)
                    : EmitShape.Cone(28, 2, Vectors.Forward),
                Speed = (12, 20),
                Size = (0.06f, 0.12f),
                Stretch = 0.12f,
                Lifetime = (0.8f, 1.3f),
            },
            Cloud(Colour.Hex(0xD0ECF4, 0.35f), 0, 2.5f, 1.4f).Streaming(20) with
            {
                Shape = inward
                    ? EmitShape.Box(new(14, 4, 2), -Vectors.Forward)
                    : EmitShape.Cone(30, 2, Vectors.Forward),
                Speed = (8, 12),
                Drag = 0.5f,
            }
        );

    /// <summary>Embers and grit about the paw that is lifting a boulder.</summary>
    public static Effect Heave { get; } =
        new(
            "Heave",
            Cloud(Colour.Hex(0x5A5048, 0.7f), 0, 1.6f, 1.2f).Streaming(14),
            Rising(Sparkle, Colour.Hex(0xFF8A2A), 0, 0.3f) with
            {
                Rate = 30,
                Loops = true,
                Shape = EmitShape.Sphere(1.4f),
            }
        );

    /// <summary>Smoke that creeps out over the ground from the spirit's feet.</summary>
    public static Effect GroundSmoke { get; } =
        new(
            "Ground smoke",
            Cloud(Colour.Hex(0x3C3438, 0.7f), 0, 5, 5).Streaming(16) with
            {
                Shape = EmitShape.Ring(4),
                Speed = (3, 6),
                Drag = 0.4f,
                Gravity = -0.01f,
            },
            Rising(Sparkle, Colour.Hex(0xFF7018), 0, 0.25f) with
            {
                Rate = 20,
                Loops = true,
                Shape = EmitShape.Ring(6),
            }
        );
}
