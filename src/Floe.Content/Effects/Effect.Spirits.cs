using static Floe.Content.Effects.Strokes;
using static Floe.Engine.Particles.ParticleSprite;

namespace Floe.Content.Effects;

// The spirits' attacks. Each one shows where it will strike before it does, in the colours of its spirit.
public sealed partial class Effect
{
    static Colour FrostWhite => Colour.Hex(0xE4FAFF);
    static Colour ColdBlue => Colour.Hex(0x7CD4FF);
    static Colour DeepBlue => Colour.Hex(0x2C6CB0);
    static Colour Sand => Colour.Hex(0xD8C49C);
    static Colour Ember => Colour.Hex(0xFF7018);
    static Colour Ash => Colour.Hex(0x3A373E);
    static Colour Slime => Colour.Hex(0x8CD048);
    static Colour Sunlight => Colour.Hex(0xFFE890);
    static Colour Blossom => Colour.Hex(0xF8A8C8);

    /// <summary>One tongue of a ring of cold fire; the ring itself is in the shape of the emitter.</summary>
    public static ParticleStyle RingFlame { get; } =
        Rising(Flame, ColdBlue, 0, 0.7f).Streaming(60) with
        {
            Shape = EmitShape.Ring(8, 80),
            Speed = (0.05f, 0.15f),
            Size = (0.5f, 0.8f),
            Lifetime = (0.35f, 0.55f),
            EndColour = DeepBlue,
            Growth = 1.6f,
            Flutter = 0,
            IsLocal = true,
            Capacity = 700,
        };

    /// <summary>Cold fire spiralling up a tornado.</summary>
    public static Effect FlameSpiral { get; } = Spiral("Flame spiral", Flame, ColdBlue, DeepBlue, glows: true);

    /// <summary>Grains of sand streaking up a tornado, darker than the beach so that they show against it.</summary>
    public static Effect SandSpiral { get; } =
        Spiral("Sand spiral", Drop, Colour.Hex(0xB8925C), Colour.Hex(0x7C5C3A), glows: false);

    /// <summary>Frost and shards thrown up where an ice spear breaks through.</summary>
    public static Effect IceBreakout { get; } =
        new(
            "Ice breakout",
            Thrown(Shard, ColdBlue, 24, 8, 0.35f),
            Cloud(FrostWhite.WithAlpha(0.7f), 10, 1.4f, 1.4f),
            Ripple(ColdBlue, 5, 0.8f) with
            {
                Glows = true,
            }
        );

    /// <summary>A steady gale along the emitter's forward axis.</summary>
    public static Effect Gale { get; } =
        new(
            "Gale",
            Cloud(Foam.WithAlpha(0.45f), 0, 1.1f, 1.4f).Streaming(22) with
            {
                Shape = EmitShape.Cone(16, 1.2f, Vectors.Forward),
                Speed = (10, 16),
                Drag = 0.3f,
            },
            Sparks(Colour.Hex(0xDDF4FF, 0.8f), 0, 16).Streaming(40) with
            {
                Shape = EmitShape.Cone(14, 1.5f, Vectors.Forward),
                Glows = false,
                Lifetime = (0.6f, 1),
                Drag = 0.2f,
                Stretch = 0.06f,
                Size = (0.03f, 0.06f),
            }
        );

    /// <summary>A blast of spray, steady while it plays.</summary>
    public static Effect Squall { get; } =
        new(
            "Squall",
            Cloud(Foam.WithAlpha(0.5f), 0, 1.6f, 1.6f).Streaming(24) with
            {
                Shape = EmitShape.Cone(20, 2.5f, Vectors.Forward),
                Speed = (9, 15),
                Drag = 0.4f,
            },
            Thrown(Drop, Spray, 0, 14, 0.12f).Streaming(40) with
            {
                Shape = EmitShape.Cone(16, 2, Vectors.Forward),
                Gravity = 0.15f,
            }
        );

    /// <summary>Sand hissing out of cracks in the ground, a warning of what comes next.</summary>
    public static Effect Seep { get; } =
        new(
            "Seep",
            Cloud(Colour.Hex(0xF0F4F8, 0.55f), 6, 0.9f, 2.6f) with
            {
                Speed = (0.4f, 1.2f),
                Drag = 0.6f,
                Gravity = -0.05f,
            },
            Thrown(Flake, Sand, 18, 3.5f, 0.1f) with
            {
                Shape = EmitShape.Cone(25, 0.9f),
            },
            Ripple(Colour.Hex(0xB8E8FF, 0.8f), 3.6f, 2)
        );

    /// <summary>Bubbles of sea foam that drift out low over the ground from a ring around the emitter, sparing its middle.</summary>
    public static Effect FoamBubbles { get; } =
        new(
            "Foam bubbles",
            new ParticleStyle
            {
                Sprite = Bubble,
                Colour = Colour.Hex(0xD8F4FF),
                OtherColour = Colour.Hex(0x9CDCF4),
                Rate = 18,
                Loops = true,
                Shape = EmitShape.Ring(8),
                Speed = (1, 2.2f),
                Drag = 0.1f,
                Size = (0.6f, 1),
                Lifetime = (8, 11),
                Flutter = 0.7f,
                FadeIn = 0.1f,
                FadeOut = 0.1f,
                Capacity = 400,
            }
        );

    /// <summary>A row of molten clods rolled straight ahead along the ground, a lane wide.</summary>
    public static ParticleStyle MoltenClods { get; } =
        Thrown(Shard, Colour.Hex(0xFFB050), 10, 13, 0.5f) with
        {
            Shape = EmitShape.Box(new(3.5f, 0.3f, 0.6f), Vectors.Forward),
            Speed = (11, 13),
            Size = (0.35f, 0.5f),
            Lifetime = (0.9f, 1),
            Gravity = 0.1f,
            Glows = true,
            EndColour = Colour.Hex(0xC83010),
        };

    /// <summary>A fan of molten rock flung along the ground in front of the emitter.</summary>
    public static Effect MoltenFan { get; } =
        new(
            "Molten fan",
            Thrown(Shard, Colour.Hex(0xFFA040), 50, 15, 0.2f) with
            {
                Shape = EmitShape.Cone(22, 0.6f, Vector3.Normalize(new(0, 0.12f, 1))),
                Speed = (10, 15),
                Lifetime = (0.9f, 1.2f),
                Gravity = 0.35f,
                Glows = true,
                EndColour = Colour.Hex(0xB82808),
                Capacity = 120,
            },
            Cloud(Ash.WithAlpha(0.7f), 14, 1.6f, 1.6f) with
            {
                Shape = EmitShape.Cone(30, 1, Vectors.Forward),
                Speed = (3, 8),
            }
        );

    /// <summary>Dust shaken off a pillar as it gives way.</summary>
    public static Effect Crumble { get; } =
        new(
            "Crumble",
            Cloud(Colour.Hex(0x8A8288, 0.6f), 10, 1.5f, 2) with
            {
                Shape = EmitShape.Ring(1.3f, 10),
            },
            Thrown(Shard, Colour.Hex(0x4A4448), 16, 4, 0.25f)
        );

    /// <summary>Slime thrown every way.</summary>
    public static Effect SlimeBurst { get; } =
        new(
            "Slime burst",
            Thrown(Drop, Slime, 40, 9, 0.3f) with
            {
                Shape = EmitShape.Cone(60, 0.8f),
                Glows = true,
            },
            Cloud(Slime.WithAlpha(0.55f), 10, 2, 1.2f),
            Ripple(Colour.Hex(0xC8F070, 0.9f), 10, 0.7f) with
            {
                Glows = true,
            }
        );

    /// <summary>Motes of light that drift down a sunbeam.</summary>
    public static Effect SunMotes { get; } =
        new(
            "Sun motes",
            Rising(Sparkle, Sunlight, 0, 0.3f, spread: 1.4f).Streaming(24) with
            {
                Shape = EmitShape.Cone(5, 1.4f),
                Speed = (1, 3),
                Lifetime = (1, 1.8f),
            },
            Ripple(Sunlight.WithAlpha(0.8f), 4.5f, 1.1f).Streaming(2) with
            {
                Glows = true,
            }
        );

    /// <summary>Sparkles and a few petals shed behind a bolt of light.</summary>
    public static Effect LightTrail { get; } =
        new(
            "Light trail",
            Rising(Sparkle, Sunlight, 0, 0.35f, spread: 0.3f).Streaming(40) with
            {
                Speed = (0.1f, 0.5f),
                Lifetime = (0.4f, 0.7f),
                Flutter = 0.2f,
            },
            Rising(Glow, Colour.Hex(0xFFF4C0, 0.7f), 0, 0.6f, spread: 0.1f).Streaming(30) with
            {
                Speed = (0, 0.1f),
                Lifetime = (0.25f, 0.4f),
                Growth = 0.3f,
            },
            Rising(Leaf, Blossom, 0, 0.18f, spread: 0.3f).Streaming(6) with
            {
                Glows = false,
                Speed = (0.2f, 0.6f),
                Lifetime = (0.8f, 1.2f),
                Spin = (-200, 200),
                Gravity = 0.2f,
            }
        );

    /// <summary>Petals swirling about a flower's stem.</summary>
    public static Effect Petals { get; } =
        new(
            "Petals",
            Rising(Leaf, Blossom, 0, 0.2f).Streaming(6) with
            {
                Glows = false,
                Swirl = 90,
                Shape = EmitShape.Ring(1, 30),
                Speed = (0.3f, 0.8f),
                Lifetime = (1.5f, 2.5f),
                Spin = (-180, 180),
            }
        );

    /// <summary>
    /// Tongues drawn out along their flight as they wind up and out round a funnel, with a few wisps at its foot: a
    /// whirl that reads as turning, not a column of puffs.
    /// </summary>
    static Effect Spiral(string name, ParticleSprite sprite, Colour colour, Colour end, bool glows) =>
        new(
            name,
            Rising(sprite, colour, 0, 0.4f).Streaming(150) with
            {
                Facing = ParticleFacing.Motion,
                Stretch = 0.12f,
                Shape = EmitShape.Ring(0.9f, 70),
                Speed = (5, 7),
                Size = (0.2f, 0.38f),
                Lifetime = (1.2f, 1.6f),
                Swirl = 520,
                Glows = glows,
                EndColour = end.WithAlpha(0),
                Growth = 1.8f,
                Flutter = 0,
                IsLocal = true,
                Capacity = 260,
            },
            Cloud(colour.WithAlpha(0.3f), 0, 1, 0.9f).Streaming(6) with
            {
                Shape = EmitShape.Ring(1.2f, 0),
                Swirl = 400,
                IsLocal = true,
            }
        );
}
