/*
 * Supplies the effects of water, foam, bubbles and steam, from single splashes to streams that run
 * until stopped. They share the two colours and the bubble style below, and combine thrown drops,
 * clouds and flat ripples from Strokes. Foam also colours effects declared in other parts of the
 * class.
 */
using static Floe.Content.Effects.Strokes;
using static Floe.Engine.Particles.ParticleSprite;

namespace Floe.Content.Effects;

public sealed partial class Effect
{
    /// <summary>
    /// Computed on each read, not stored, because static initialisers in separate parts of a class
    /// run in no defined order: a stored colour could still be unset when IceBurst or Gust reads
    /// it. WithAlpha replaces the 0.7 here.
    /// </summary>
    static Colour Foam => Colour.Hex(0xF2FAFF, 0.7f);
    static Colour Spray => Colour.Hex(0xB4DDF5, 0.9f);

    /// <summary>
    /// Carries a burst of 26, which BubbleBurst keeps, Suds cuts to 2 and Bubbles loses through
    /// Streaming.
    /// </summary>
    static ParticleStyle RisingBubbles =>
        Rising(Bubble, Colour.Hex(0xCDEFFF), 26, 0.16f, spread: 0.4f) with
        {
            Glows = false,
        };

    /// <summary>
    /// The ring starts at a fifth of its width, 0.9, and reaches 4.5 after 1.3 seconds, by when the
    /// drops, living 1.1 at most, are gone.
    /// </summary>
    public static Effect Splash { get; } =
        new("Splash", Thrown(Drop, Spray, 46, 5.5f, 0.14f), Cloud(Foam, 8, 0.8f, 0.8f), Ripple(Foam, 4.5f, 1.3f));

    public static Effect FootSplash { get; } =
        new("Foot splash", Thrown(Drop, Spray, 9, 3, 0.08f), Ripple(Foam, 1.4f, 0.8f));

    /// <summary>Spray from running through shallows.</summary>
    public static Effect WadingSpray { get; } =
        new(
            "Wading spray",
            Thrown(Drop, Spray, 0, 3.6f, 0.11f).Streaming(55),
            Cloud(Foam, 0, 0.45f, 0.5f).Streaming(10)
        );

    /// <summary>
    /// Four rings a second, each lasting 1.6, leave about six overlapping. They are not local to
    /// the emitter, so they trail behind a moving one.
    /// </summary>
    public static Effect Wake { get; } =
        new(
            "Wake",
            Ripple(Foam, 4, 1.6f).Streaming(4),
            Cloud(Foam, 0, 0.5f, 1.2f).Streaming(10) with
            {
                Facing = ParticleFacing.Flat,
                Shape = EmitShape.Ring(0.4f),
            }
        );

    public static Effect Ripples { get; } = new("Ripples", Ripple(Foam, 3.2f, 2.2f).Streaming(1));
    public static Effect Bubbles { get; } = new("Bubbles", RisingBubbles.Streaming(12));

    /// <summary>
    /// Drag checks the outward rush, then the negative gravity lifts the bubbles.
    /// </summary>
    public static Effect BubbleBurst { get; } =
        new("Bubble burst", RisingBubbles with { Shape = EmitShape.Sphere(0.7f), Drag = 1.5f, Gravity = -0.2f });

    /// <summary>
    /// Only two bubbles and one puff for each play, so it suits frequent replaying.
    /// </summary>
    public static Effect Suds { get; } =
        new(
            "Suds",
            RisingBubbles with
            {
                Burst = 2,
                Speed = (0.1f, 0.5f),
                Shape = EmitShape.Sphere(0.15f),
            },
            Cloud(Foam, 1, 0.2f, 0.7f)
        );

    /// <summary>A thin stream, down and to the rear.</summary>
    public static Effect Trickle { get; } =
        new(
            "Trickle",
            Thrown(Drop, Colour.Hex(0xF0D050), 0, 2, 0.04f).Streaming(70) with
            {
                Shape = EmitShape.Cone(3, 0, Vector3.Normalize(new(0, -0.5f, -1))),
            }
        );

    /// <summary>Spray hanging over the foot of a fall.</summary>
    public static Effect Mist { get; } =
        new(
            "Mist",
            Cloud(Foam.WithAlpha(0.4f), 0, 1.6f, 2.6f).Streaming(9) with
            {
                Shape = EmitShape.Box(new(HalfFallWidth * 2, 0.3f, 1.2f)),
                Wind = new(0, 0.5f, 0.3f),
            },
            Thrown(Drop, Spray, 0, 2.2f, 0.07f).Streaming(24) with
            {
                Shape = EmitShape.Box(new(HalfFallWidth * 2, 0.1f, 0.6f)),
            }
        );

    /// <summary>
    /// Mist doubles this, as its boxes take full widths, here 10.
    /// </summary>
    const float HalfFallWidth = 5;

    public static Effect Steam { get; } =
        new("Steam", Cloud(Foam.WithAlpha(0.45f), 0, 0.9f, 2.6f).Streaming(4) with { Wind = new(0.2f, 1.2f, 0) });
}
