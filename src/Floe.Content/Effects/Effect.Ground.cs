/*
 * Supplies the prints, kicks, bursts, fire and flies of the ground as static effects, built once
 * when the class is initialised. Most are mixed from Strokes layers, and a trailing with
 * expression runs last, so it overrides what the stroke or Streaming set. An effect holds only
 * styles: On, Playing or Hidden must build an entity from it, with one emitter for each layer,
 * before anything shows.
 */
using static Floe.Content.Effects.Strokes;
using static Floe.Engine.Particles.ParticleSprite;

namespace Floe.Content.Effects;

public sealed partial class Effect
{
    static Colour Earth => Colour.Hex(0x6B5038);

    /// <summary>One print for each play. Set the emitter's start angle to the animal's yaw.</summary>
    public static Effect Footprint { get; } =
        new(
            "Footprint",
            new ParticleStyle
            {
                Sprite = Paw,
                Facing = ParticleFacing.Flat,
                Colour = Colour.Hex(0x2C4270, 0.34f),
                Burst = 1,
                Size = 0.28f,
                Lifetime = 12,
                Capacity = 300,
            }
        );

    public static Effect SnowKick { get; } = Kick("Snow kick", Flake, Colour.White);
    /// <summary>
    /// Also what EffectsSetup.DebrisOf falls back on for a surface it does not list.
    /// </summary>
    public static Effect DirtKick { get; } = Kick("Dirt kick", Shard, Earth);
    public static Effect SandKick { get; } = Kick("Sand kick", Flake, Colour.Hex(0xD2BE96));
    public static Effect AshKick { get; } = Kick("Ash kick", Flake, Colour.Hex(0x48444A));
    public static Effect GrassKick { get; } = Kick("Grass kick", Leaf, Colour.Hex(0x8A8A3C));

    /// <summary>
    /// The replaced cone leans about 39 degrees from upright towards negative Z, the emitter's
    /// rear, so the earth flies out behind the digger.
    /// </summary>
    public static Effect Digging { get; } =
        new(
            "Digging",
            Thrown(Shard, Earth, 0, 4.5f, 0.13f).Streaming(40) with
            {
                Shape = EmitShape.Cone(25, 0.2f, Vector3.Normalize(new(0, 1, -0.8f))),
            },
            Cloud(Colour.Hex(0xA8927A, 0.5f), 0, 0.6f, 1).Streaming(6)
        );

    public static Effect RockBurst { get; } =
        new(
            "Rock burst",
            Thrown(Shard, Colour.Hex(0x6E6864), 30, 7, 0.4f),
            Cloud(Colour.Hex(0xA09890, 0.7f), 10, 1.5f, 1.5f)
        );

    public static Effect IceBurst { get; } =
        new("Ice burst", Thrown(Shard, Colour.Hex(0x8CD0F0), 30, 7, 0.35f), Cloud(Foam, 8, 1.3f, 1.2f));

    /// <summary>
    /// Growth is the last size as a multiple of the first, so a flame of 0.85 shrinks to about 0.38
    /// as it reddens.
    /// </summary>
    public static Effect Fire { get; } =
        new(
            "Fire",
            Rising(Flame, Colour.Hex(0xFFD040), 0, 0.85f, spread: 0.25f).Streaming(26) with
            {
                EndColour = Colour.Hex(0xE8380C),
                Lifetime = (0.5f, 0.85f),
                Growth = 0.45f,
            },
            Rising(Drop, Colour.Hex(0xFF9028), 0, 0.05f, spread: 0.3f).Streaming(7) with
            {
                Flutter = 0.7f,
                Gravity = -0.1f,
            }
        );

    /// <summary>
    /// Drag soon spends the speed that Cloud gives a puff, so it is the wind that carries the smoke
    /// up.
    /// </summary>
    public static Effect Smoke { get; } =
        new("Smoke", Cloud(Colour.Hex(0x48464C, 0.45f), 0, 0.8f, 2.6f).Streaming(4) with { Wind = new(0.2f, 1.2f, 0) });

    /// <summary>
    /// Six a second, each living 2.5 seconds, settle at about 15 flies in the air.
    /// </summary>
    public static Effect Flies { get; } =
        new(
            "Flies",
            new ParticleStyle
            {
                Sprite = Drop,
                Colour = Colour.Hex(0x18161A),
                Rate = 6,
                Loops = true,
                Shape = EmitShape.Dome(0.7f),
                Size = 0.045f,
                Lifetime = 2.5f,
                Flutter = 0.9f,
                Swirl = 220,
                FadeIn = 0.1f,
                FadeOut = 0.1f,
            }
        );

    /// <summary>
    /// Thrown derives life as well as launch speed from the 2.8: bits leave at 1.26 to 2.8 and live
    /// 0.34 to 0.56 seconds. Raising it makes them last longer too.
    /// </summary>
    static Effect Kick(string name, ParticleSprite bits, Colour colour) =>
        new(name, Thrown(bits, colour, 6, 2.8f, 0.08f), Cloud(colour.WithAlpha(0.45f), 2, 0.35f, 0.7f));
}
