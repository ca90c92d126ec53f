/*
 * Draws animal portraits from vector shapes, on demand, by name. Find parses the name and keeps
 * each finished picture in Drawn, so a face or mane is composed once and then reused. Draw chooses
 * between Face, which layers a species' shapes, and Mane, which is one shape for all species, and
 * scales both alike so that they line up when laid over each other.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Floe.Content.Cast;
using static Floe.Content.Cast.Animals;
using static Floe.Content.Interface.Icon;

namespace Floe.Content.Pack;

/// <summary>The faces of the playable species, by age and coat, and the manes that are laid over them.</summary>
static partial class Portraits
{
    const uint Dark = 0x1C1A22;

    /// <summary>
    /// Safe to use from several threads. Two callers that miss at once may both draw, but only one
    /// result is kept.
    /// </summary>
    static readonly ConcurrentDictionary<string, Picture> Drawn = [];

    /// <summary>
    /// These shapes must stay above Faces: static fields are set in the order written, and Faces
    /// reads them while it is being built.
    /// </summary>
    static readonly Icon RoundEars = Dot(5.6f, 6.2f, 2.7f).Paired();
    static readonly Icon PointedEars = Fill("M4.6 11 4 2 10.5 6.5Z").Paired();
    static readonly Icon Head = Oval(12, 13.2f, 8.4f, 8);
    static readonly Icon Pointed = Fill("M12 6Q19 6 21 14L14 21H10L3 14Q5 6 12 6Z");
    static readonly Icon Long = Oval(12, 13.5f, 6, 8.4f);
    static readonly Icon Muzzle =
        Oval(12, 17, 3.6f, 3.2f).In(0xFFFFFF, 0.45f)
        + (Oval(12, 15.8f, 1.8f, 1.25f) + Line("M12 16V18M10.3 18.6Q12 19.4 13.7 18.6", 0.5f)).In(Dark);

    /// <summary>By species: its natural colour, the part that takes the coat's colour, and the features on top.</summary>
    internal static readonly KindTable<(uint Coat, Icon Fur, Icon Features)> Faces = new(
        "portraits",
        Playable,
        [
            (PolarBear, (0xF6ECD4, RoundEars + Head, Dot(5.5f, 6, 1.2f).Paired().In(0x8A7A70, 0.5f) + Muzzle)),
            (ArcticFox, (0xF2F4F8, PointedEars + Pointed, Muzzle)),
            (
                Puffin,
                (
                    0x2A2C36,
                    Head,
                    Oval(8.3f, 13.5f, 3.8f, 4.8f).Paired().In(0xF4F4F0)
                        + Fill("M12 11Q16 16 12 22 8 16 12 11Z").In(0xF0602F)
                )
            ),
            (Wolf, (0x9A9A9E, PointedEars + Pointed, Muzzle)),
            (
                Caribou,
                (
                    0x9A7C5E,
                    Oval(4.6f, 9.5f, 3, 1.4f, 20).Paired() + Long,
                    Line("M9.5 6Q5 5 5 1M7 4.8 8 1.6", 1.1f).Paired().In(0xE2D0AC) + Muzzle
                )
            ),
            (MuskOx, (0x5A4030, Head, Line("M11 6.5Q4 6 3.5 13 3 16 1.5 13", 2.2f).Paired().In(0xE2D0AC) + Muzzle)),
            (Wolverine, (0x54392A, RoundEars + Head, Line("M5.5 10Q12 6 18.5 10", 1.6f).In(0xCBA878) + Muzzle)),
            (ArcticHare, (0xF4F4F4, Oval(8.5f, 5.2f, 1.9f, 4.8f, -10).Paired() + Oval(12, 14.5f, 7, 7), Muzzle)),
            (
                SnowyOwl,
                (0xF8F8F6, Head, Dot(8.7f, 12, 2.3f).Paired().In(0xF7C531) + Fill("M10.9 14H13.1L12 17.5Z").In(Dark))
            ),
            (RingedSeal, (0x8E98A2, Head, Muzzle + Line("M8.5 17 4 16.5M8.5 18 4.5 19.5", 0.4f).Paired())),
        ]
    );

    /// <summary>
    /// The two "nothing" names give a blank picture, while a name that does not fit the pattern
    /// gives null, so the caller can tell empty from unknown.
    /// </summary>
    public static Picture? Find(string name) =>
        name is Portrait.NoPicture or Portrait.NoMane ? Blank
        : NamePattern().Match(name) is { Success: true } match ? Drawn.GetOrAdd(name, _ => Draw(match.Groups))
        : null;

    static Icon Draw(GroupCollection parts)
    {
        // "3/cat1_12" gives species 3, stage 1 and colour 12; group 2 holds the word between.
        var (species, stage, colour) = (
            int.Parse(parts[1].Value),
            int.Parse(parts[3].Value),
            int.Parse(parts[4].Value)
        );
        var picture = parts[2].Value == Portrait.NoMane ? Mane(colour) : Face(species, stage, colour);
        // Stage 0 is full size and each stage takes off a tenth: stage 3 is drawn at 0.7. One
        // digit allows at most 9, so the scale stays above zero.
        return picture.Scaled(1 - stage * 0.1f);
    }

    static Icon Face(int species, int stage, int coat)
    {
        var (natural, fur, features) = Faces[species];
        // The eye grows with the stage while the whole face shrinks: radius 1 at stage 0, 1.4 at
        // stage 2.
        var eye = Dot(8.7f, 12, 1 + stage * 0.2f).In(Dark) + Dot(8.4f, 11.6f, 0.35f);
        // Layers run from the bottom up: the fur widened by 0.5 in ink as an outline, the fur in
        // its coat, then features and eyes. The remainder wraps large coat numbers round, so the
        // index stays in range.
        return fur.Grown(0.5f).In(Theme.Ink)
            + fur.In(Coats.Over(Colour.Hex(natural), coat % Coats.Count))
            + features
            + eye.Paired();
    }

    static Icon Mane(int colour) =>
        Fill("M9 7.5 9.6 4.4 11 5.6 12 3 13 5.6 14.4 4.4 15 7.5 12 8.8Z").In(Coats.ManeColour(colour % Coats.Count));

    /// <summary>
    /// Species and stage are one digit each, which just covers the ten faces; an eleventh would
    /// need a wider pattern.
    /// </summary>
    [GeneratedRegex(@"^(\d)/(cat|mane)(\d)_(\d+)$")]
    private static partial Regex NamePattern();
}
