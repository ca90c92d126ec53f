/*
 * Defines sounds as recipes that layer synthesized waves into a Take. Once describes a sound that
 * plays through and Loop one that repeats; both are given a name, a length in seconds, a peak
 * level and a callback that fills the take. Calls such as Thud, Crunch or Whoosh only return a
 * wave, which has to be passed to Add with an optional gain and start time. Scatter, Bed, Play and
 * Blast write into the take themselves. Where a recipe uses About, the figure varies around the
 * one given, so the variants asked for at the end of Once differ from one another.
 */
using Floe.Content.Audio.Synthesis;
using static Floe.Content.Audio.Synthesis.Take;

namespace Floe.Content.Audio;

// What moving, swimming, fighting and foraging sound like.
public static partial class Sounds
{
    /// <summary>
    /// Shared by the four ground types, so that no surface repeats itself sooner than another.
    /// </summary>
    const int StepVariants = 6;

    public static readonly Sound StepGround = Once(
        nameof(StepGround),
        0.22f,
        0.22f,
        take =>
        {
            take.Add(take.Thud(take.About(85), 0.13f));
            // Starts 0.01 s after the thud and lasts 0.18 s, so it ends at 0.19 s, inside the 0.22
            // s of the sound. Keep start plus length below the total when changing either.
            take.Add(take.Crunch(0.18f, take.About(1700), 450), 0.4f, 0.01f);
        },
        StepVariants
    );

    public static readonly Sound StepSnow = Once(
        nameof(StepSnow),
        0.3f,
        0.24f,
        take =>
        {
            take.Add(take.Thud(take.About(75), 0.12f), 0.5f);
            // Two figures in new(...) make a curve, here a tone that falls from about 1500 to 800
            // during the step; a plain number stays constant.
            take.Add(take.Crunch(0.28f, new(take.About(1500), 800), 1300));
            take.Add(take.Creak(0.16f, new(90, 160), take.About(650)), 0.3f, 0.03f);
        },
        StepVariants
    );

    public static readonly Sound StepSand = Once(
        nameof(StepSand),
        0.26f,
        0.18f,
        take =>
        {
            take.Add(take.Thud(take.About(80), 0.1f), 0.6f);
            take.Add(take.Crunch(0.25f, new(take.About(2600), 1600), 7000), 0.8f);
        },
        StepVariants
    );

    public static readonly Sound StepWater = Once(
        nameof(StepWater),
        0.45f,
        0.28f,
        take =>
        {
            take.Add(take.Slosh(0.44f, take.About(1300)));
            take.Add(take.Bubble(200, 320), 0.5f, 0.02f);
        },
        StepVariants
    );

    public static readonly Sound Flap = Once(
        nameof(Flap),
        0.3f,
        0.25f,
        take =>
        {
            // The tremble is applied to the whoosh alone, before it is added, so the thud that
            // follows at 0.08 s stays steady.
            take.Add(take.Whoosh(0.24f, new(take.About(700), 260), 0.9f).Tremble(45, 0.3f));
            take.Add(take.Thud(take.About(110), 0.1f), 0.3f, 0.08f);
        },
        4
    );

    public static readonly Sound Swimming = Loop(nameof(Swimming), 4.5f, 0.3f, take =>
    {
        // Six strokes 0.75 s apart fill the 4.5 s loop exactly, which keeps the rhythm even across
        // the seam. Each lasts 1.2 s and so overlaps the next by 0.45 s. A change to the count or
        // the spacing needs a new loop length to match.
        for (var stroke = 0; stroke < 6; stroke++)
            take.Add(take.Slosh(1.2f, take.About(800)).Fade(0.3f, 0.2f), take.About(1), stroke * 0.75f);
    });

    public static readonly Sound Splash = Once(
        nameof(Splash),
        1.3f,
        0.55f,
        take =>
        {
            take.Add(take.Thud(take.About(95), 0.25f), 0.6f);
            take.Add(take.Slosh(1.2f, take.About(1400)));
            // The callback runs for each bubble, so the sixteen differ. They begin between 0.3 and
            // 1.1 s, after the first impact and early enough to finish within 1.3 s.
            take.Scatter(16, () => take.Bubble(600, 1800), 0.15f, 0.3f, 1.1f);
        },
        3
    );

    /// <summary>The ears going under.</summary>
    public static readonly Sound EnterWater = Once(
        nameof(EnterWater),
        1.2f,
        0.45f,
        take =>
        {
            // The filter closes from 3000 to 250, which muffles the slosh as it goes on. The
            // bubbles are added separately and are not filtered.
            take.Add(take.Slosh(1.1f, 900).LowPass(new(3000, 450, 250)));
            take.Scatter(14, () => take.Bubble(160, 520), 0.4f, 0.1f, 0.9f);
        },
        2
    );

    public static readonly Sound ExitWater = Once(
        nameof(ExitWater),
        1,
        0.4f,
        take =>
        {
            // The reverse of EnterWater: the filter opens from 500 to 4000 early on and then stays
            // open.
            take.Add(take.Slosh(0.8f, 1500).LowPass(new(500, 4000, 4000)));
            take.Scatter(10, () => take.Bubble(900, 2000), 0.25f, 0.3f, 0.9f);
        },
        2
    );

    /// <summary>The air past a flyer's ears.</summary>
    public static readonly Sound FlightWind = Loop(nameof(FlightWind), 5, 0.4f, take =>
    {
        // Bed tells the callback how many seconds to render, so a layer must use that value and
        // not the loop's own length.
        take.Bed(seconds => take.Wind(seconds, 600, 1000, 1));
        take.Bed(seconds => take.Rumble(seconds, 200), 0.7f);
    });

    public static readonly Sound Digging = Loop(nameof(Digging), 1.8f, 0.4f, take =>
    {
        // Six strokes of 0.3 s fill the 1.8 s loop with no gap or overlap, and each thud falls on
        // the start of its crunch.
        for (var stroke = 0; stroke < 6; stroke++)
        {
            take.Add(take.Crunch(0.3f, new(take.About(800), 1900), 2200), 1, stroke * 0.3f);
            take.Add(take.Thud(take.About(95), 0.1f), 0.6f, stroke * 0.3f);
        }
    });

    /// <summary>Hooves at a gallop.</summary>
    public static readonly Sound Riding = Loop(nameof(Riding), 2, 0.5f, take =>
    {
        for (var fall = 0; fall < 12; fall++)
        {
            // The division is between integers, so falls come in groups of three: a new group
            // every 0.5 s, its hooves 0.11 s apart. Fall 7 gives 7 / 3 = 2 and 7 % 3 = 1, hence
            // 1.0 + 0.11 = 1.11 s. Twelve falls make four groups, which fill the 2 s loop.
            var at = fall / 3 * 0.5f + fall % 3 * 0.11f;
            take.Add(take.Thud(take.About(90), 0.14f), take.About(1), at);
            take.Add(take.Crunch(0.1f, 1200, 900), 0.3f, at);
        }
        take.Bed(seconds => take.Wind(seconds, 500, 800, 1), 0.15f);
    });

    public static readonly Sound Pee = Once(nameof(Pee), 2.2f, 0.22f, take =>
    {
        take.Add(take.Grains(2.1f, 900).BandPass(2200).Fade(0.3f, 0.7f), 0.6f);
        // The last drops begin by 1.8 s, while the stream, which ends at 2.1 s, is already in its
        // 0.7 s fade.
        take.Scatter(70, () => take.Bubble(900, 2100), 0.5f, 0.15f, 1.8f);
    });

    public static readonly Sound Stealth = Once(nameof(Stealth), 1.8f, 0.35f, take =>
    {
        take.Add(take.Whoosh(1.2f, new(2200, 700, 300), 3));
        // The notes are 0.13 s apart, so the third sounds at 0.26 s, well within the whoosh.
        take.Play(Instruments.Bell, "E5 B4 F#4", 0.13f, 0.25f);
        take.Reverberate(1.2f, 0.5f);
    });

    /// <summary>A paw or a thrown thing cutting the air.</summary>
    public static readonly Sound Swipe = Once(
        nameof(Swipe),
        0.35f,
        0.4f,
        take => take.Add(take.Whoosh(0.3f, new(500, take.About(1700), 600), 2)),
        3
    );

    public static readonly Sound Slash = Once(
        nameof(Slash),
        0.45f,
        0.6f,
        take =>
        {
            take.Add(take.Whoosh(0.16f, new(800, 2600), 2), 0.7f);
            // Crunch and thud share the start at 0.09 s, before the 0.16 s whoosh has ended, so
            // the blow lands out of the swing without a gap.
            take.Add(take.Crunch(0.25f, new(2400, 900), 2500), 0.9f, 0.09f);
            take.Add(take.Thud(take.About(110), 0.2f), 1, 0.09f);
        },
        3
    );

    /// <summary>A creature's ranged attack.</summary>
    public static readonly Sound Spit = Once(
        nameof(Spit),
        0.4f,
        0.4f,
        take =>
        {
            take.Add(take.Bubble(220, 300), 0.8f);
            take.Add(take.Whoosh(0.3f, new(2200, 900)).Decay());
        },
        3
    );

    public static readonly Sound Explosion = Once(
        nameof(Explosion),
        1.8f,
        0.8f,
        take => take.Blast(take.About(55), 8),
        2
    );

    /// <summary>
    /// One crunch does all the work: Wander gives it an uneven level, and the fade comes after that
    /// so that the ends are smooth whatever the wander does.
    /// </summary>
    public static readonly Sound PlantRustle = Once(
        nameof(PlantRustle),
        0.6f,
        0.2f,
        take => take.Add(take.Crunch(0.58f, take.About(2700), 2600).Shape(take.Wander(0.2f, 1, 9)).Fade(0.15f, 0.1f)),
        4
    );

    /// <summary>A loose prop bumping into something.</summary>
    public static readonly Sound Impact = Once(
        nameof(Impact),
        0.3f,
        0.45f,
        take =>
        {
            take.Add(take.Thud(take.About(130), 0.2f));
            take.Add(take.Knock(take.About(330)), 0.5f);
        },
        3
    );

    public static readonly Sound RockFlip = Once(
        nameof(RockFlip),
        0.9f,
        0.5f,
        take =>
        {
            take.Add(take.Crunch(0.4f, 700, 900), 0.6f);
            // The stone lands at 0.45 s, just after the 0.4 s of scraping has ended, and the
            // knocks begin at that same moment. Move all three together.
            take.Add(take.Thud(90, 0.25f), 1, 0.45f);
            take.Scatter(4, () => take.Knock(take.Between(350, 700)), 0.5f, 0.45f, 0.7f);
        },
        2
    );

    /// <summary>A loose thing that bumps into the ground or an animal: the ball, a fallen hive.</summary>
    public static readonly Sound Bump = Once(
        nameof(Bump),
        0.3f,
        0.4f,
        take =>
        {
            take.Add(take.Thud(take.About(120), 0.2f));
            take.Add(take.Knock(take.About(280), 0.08f), 0.35f);
        },
        4
    );

    public static readonly Sound RockBreak = Once(
        nameof(RockBreak),
        2,
        0.8f,
        take =>
        {
            take.Blast(70, 36);
            take.Add(take.Crunch(1.2f, new(1600, 600), 700), 0.6f);
        },
        2
    );

    public static readonly Sound NestTwig = Once(
        nameof(NestTwig),
        0.5f,
        0.4f,
        take =>
        {
            take.Add(take.Crunch(0.4f, 2100, 500), 0.6f);
            // Each knock draws its own pitch between 700 and 1200. They begin within the first
            // 0.25 s, under the longer crunch.
            take.Scatter(4, () => take.Knock(take.Between(700, 1200), 0.05f), 1, until: 0.25f);
        },
        3
    );

    public static readonly Sound ChestOpen = Once(nameof(ChestOpen), 2.2f, 0.5f, take =>
    {
        take.Add(take.Knock(240));
        take.Add(take.Creak(0.7f, new(45, 130, 80), 480), 0.7f, 0.08f);
        // The notes start at 0.6 s and follow every 0.08 s, so the first three overlap the creak,
        // which runs until 0.78 s, and the last one rings clear of it.
        take.Play(Instruments.Bell, "G4 B4 D5 G5", 0.08f, 0.4f, at: 0.6f);
    });
}
