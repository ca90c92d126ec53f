/*
 * Supplies the effects that mark blows, deaths, healing, moods and scents, each a static Effect
 * whose layers come mainly from Strokes. One-off signs keep the burst count passed to the stroke,
 * while lasting ones pass 0 and call Streaming, which clears the burst and loops until stopped.
 * EffectsSetup turns several of them into emitters once and hands those to the simulation to move
 * and replay.
 */
using static Floe.Content.Effects.Strokes;
using static Floe.Engine.Particles.ParticleSprite;

namespace Floe.Content.Effects;

// Effects that tell the player what has just happened. Their colours are strong enough to read against snow.
public sealed partial class Effect
{
    static Colour Gold => Colour.Hex(0xFFB820);

    /// <summary>
    /// EffectsSetup calls On twice for this, giving wounds and slashes separate emitters, so that
    /// only the slash's blood is made to ignore the timescale.
    /// </summary>
    public static Effect Blood { get; } =
        new(
            "Blood",
            Thrown(Drop, Colour.Hex(0x96141A), 22, 3.8f, 0.1f),
            Cloud(Colour.Hex(0xA01C20, 0.55f), 3, 0.4f, 0.5f)
        );

    /// <summary>
    /// The sprite needs its full name because plain Slash would mean this property inside the
    /// class. A single streak is drawn, growing from 1.1 to about 1.49 over its 0.4 seconds, at a
    /// tilt between 15 and 50 so that blows do not all look alike.
    /// </summary>
    public static Effect Slash { get; } =
        new(
            "Slash",
            new ParticleStyle
            {
                Sprite = ParticleSprite.Slash,
                Colour = Colour.Hex(0xFFD890),
                EndColour = Colour.Hex(0xFF5020),
                Glows = true,
                Burst = 1,
                Size = 1.1f,
                Growth = 1.35f,
                Angle = (15, 50),
                Lifetime = 0.4f,
            },
            Sparks(Gold, 8, 5)
        );

    /// <summary>
    /// Point replaces the upward cone of Rising, and the drag of 3 matches that of Sparks, so stars
    /// and sparks burst from one spot and slow down alike.
    /// </summary>
    public static Effect Impact { get; } =
        new(
            "Impact",
            Sparks(Gold, 26, 8),
            Rising(Star, Gold, 7, 0.35f) with
            {
                Shape = EmitShape.Point,
                Speed = (2, 4),
                Drag = 3,
            }
        );

    /// <summary>
    /// With speed and flutter at zero, only the swirl moves the stars, which keeps them on their
    /// ring. They are born in one burst with one fixed lifetime, so all six also vanish together.
    /// </summary>
    public static Effect StunStars { get; } =
        new(
            "Stun stars",
            Rising(Star, Gold, 6, 0.3f) with
            {
                Shape = EmitShape.Ring(0.5f),
                Speed = 0,
                Flutter = 0,
                Swirl = 280,
                Spin = 160,
                Lifetime = 2,
                IsLocal = true,
            }
        );

    /// <summary>
    /// The sparkles live up to 1.6 seconds against 1.3 for the puffs, so the last of them outlast
    /// the cloud.
    /// </summary>
    public static Effect DeathPuff { get; } =
        new(
            "Death puff",
            Cloud(Colour.Hex(0xB8BED0, 0.8f), 12, 1, 1.3f),
            Rising(Sparkle, Colour.Hex(0x78B8FF), 12, 0.3f)
        );

    /// <summary>
    /// The first layer sets Rate and Duration itself because Streaming would drop the opening burst
    /// and loop. It gives 24 sparkles at once and then 36 a second for 1.5 seconds, 54 more, or 78
    /// in all.
    /// </summary>
    public static Effect LevelUp { get; } =
        new(
            "Level up",
            Rising(Sparkle, Gold, 24, 0.45f) with
            {
                Rate = 36,
                Duration = 1.5f,
                Shape = EmitShape.Ring(1.1f, 88),
                Speed = (1, 3),
                Swirl = 200,
                IsLocal = true,
            },
            Rising(Star, Colour.Hex(0xFFD860), 14, 0.35f) with
            {
                Speed = (2, 4),
                Drag = 1,
                Spin = (-120, 120),
                Angle = (0, 360),
            },
            Ripple(Gold, 6, 1) with
            {
                Glows = true,
            }
        );

    /// <summary>
    /// Setting Rate alone keeps the burst of 8 crosses and adds more after it. EffectsSetup
    /// attaches this one to the player, not to the shared holder, so it goes where the player goes.
    /// </summary>
    public static Effect Heal { get; } =
        new(
            "Heal",
            Rising(Cross, Colour.Hex(0x48D870), 8, 0.3f) with
            {
                Rate = 8,
            },
            Rising(Sparkle, Colour.Hex(0x90F0A0), 14, 0.25f)
        );

    public static Effect Hearts { get; } = new("Hearts", Rising(Heart, Colour.Hex(0xFF5078), 8, 0.42f, spread: 0.5f));
    public static Effect Notes { get; } = new("Notes", Rising(Note, Colour.Hex(0x7858E0), 4, 0.4f, spread: 0.4f));

    /// <summary>Marks something worth walking to.</summary>
    public static Effect Sparkles { get; } =
        new(
            "Sparkles",
            Rising(Sparkle, Gold, 0, 0.4f, spread: 0.6f).Streaming(9) with
            {
                Speed = (0.2f, 0.9f),
                FadeIn = 0.4f,
            }
        );

    /// <summary>
    /// A layer has one main colour here, so each of the three colours gets its own layer of 16
    /// bits, 48 in all. Recolouring with In would turn all three the same. Strong drag and weak
    /// gravity make the bits shoot out, then drift down.
    /// </summary>
    public static Effect Confetti { get; } =
        new(
            "Confetti",
            [
                .. new[] { Gold, Colour.Hex(0xFF5078), Colour.Hex(0x40B0FF) }.Select(colour =>
                    Thrown(Shard, colour, 16, 8, 0.18f) with
                    {
                        Drag = 2,
                        Gravity = 0.4f,
                        Glows = true,
                    }
                ),
            ]
        );

    /// <summary>
    /// Puffs start at 0.6 to 1 across and double in size while they fade, so the cloud is widest
    /// when it is thinnest.
    /// </summary>
    public static Effect Stealth { get; } = new("Stealth", Cloud(Colour.Hex(0x5A648C, 0.55f), 12, 1, 1.2f));

    /// <summary>Faint wisps curling up off the ground where an animal has passed, to be sniffed.</summary>
    public static Effect ScentSpot { get; } =
        new(
            "Scent spot",
            Rising(Puff, Colour.Hex(0xFFD890, 0.7f), 0, 0.42f, spread: 0.3f).Streaming(10) with
            {
                Speed = (0.25f, 0.45f),
                Lifetime = (2.2f, 3.2f),
                Flutter = 0.5f,
            }
        );

    /// <summary>Left hanging in the air behind its emitter.</summary>
    public static Effect ScentTrail { get; } =
        new(
            "Scent trail",
            Rising(Glow, Colour.Hex(0xFF9830, 0.8f), 0, 0.8f, spread: 0.15f).Streaming(22) with
            {
                Speed = (0, 0.08f),
                Lifetime = (6, 8),
                Flutter = 0.15f,
            }
        );

    /// <summary>A blast of air along the emitter's forward axis.</summary>
    public static Effect Gust { get; } =
        new(
            "Gust",
            Cloud(Foam.WithAlpha(0.5f), 16, 0.9f, 1) with
            {
                Shape = EmitShape.Cone(18, 0.3f, Vectors.Forward),
                Speed = (6, 14),
            }
        );
}
