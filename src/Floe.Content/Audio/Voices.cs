/*
 * Gives each species three voices, for adult, young and cub, by scaling one adult throat. Kind
 * applies the rows of Ages to that throat, Own pairs the result with its species, and ByKind holds
 * the pairs for lookup through For. Static fields are initialised in the order they are written,
 * so Ages must stay above SmallFry, and both above ByKind.
 */
using Floe.Content.Audio.Synthesis;

namespace Floe.Content.Audio;

/// <summary>The voices of the cast, by kind and age stage.</summary>
public static class Voices
{
    /// <summary>
    /// Multipliers on the adult's throat. The order of the rows is the order of the voices in each
    /// array, so adult is index 0, young 1 and cub 2.
    /// </summary>
    static readonly (string Name, float Pitch, float Brightness, float Roughness)[] Ages =
    [
        ("Adult", 1, 1, 1),
        ("Young", 1.5f, 1.2f, 0.75f),
        ("Cub", 2.6f, 1.55f, 0.45f),
    ];

    /// <summary>Suits lemmings and other small fry; the fish share it.</summary>
    static readonly Voice[] SmallFry = Kind("Critter", new(Pitch: 950, Brightness: 2, Roughness: 0.1f), Manner.Rattle);

    /// <summary>The voices of each kind: adult, young and cub.</summary>
    public static readonly KindTable<Voice[]> ByKind = new(
        "voices",
        Animals.All,
        [
            Own(Animals.PolarBear, new(Pitch: 88, Brightness: 0.62f, Roughness: 0.7f), Manner.Roar),
            Own(Animals.ArcticFox, new(Pitch: 480, Brightness: 1.4f, Roughness: 0.3f), Manner.Yap),
            Own(Animals.Puffin, new(Pitch: 150, Brightness: 1.25f, Roughness: 0.4f), Manner.Bellow),
            Own(Animals.Wolf, new(Pitch: 200, Brightness: 0.95f, Roughness: 0.45f), Manner.Howl),
            Own(Animals.Caribou, new(Pitch: 125, Brightness: 0.85f, Roughness: 0.4f), Manner.Bellow),
            Own(Animals.MuskOx, new(Pitch: 72, Brightness: 0.6f, Roughness: 0.5f), Manner.Bellow),
            Own(Animals.Wolverine, new(Pitch: 150, Brightness: 1.1f, Roughness: 0.85f), Manner.Roar),
            Own(Animals.ArcticHare, new(Pitch: 680, Brightness: 1.7f, Roughness: 0.12f), Manner.Yap),
            Own(Animals.SnowyOwl, new(Pitch: 380, Brightness: 1.15f, Roughness: 0.15f), Manner.Hoot),
            Own(Animals.RingedSeal, new(Pitch: 210, Brightness: 0.9f, Roughness: 0.45f), Manner.Yap),
            Own(Animals.Moose, new(Pitch: 105, Brightness: 0.62f, Roughness: 0.25f), Manner.Bellow),
            Own(Animals.Walrus, new(Pitch: 62, Brightness: 0.52f, Roughness: 0.65f), Manner.Roar),
            Own(Animals.Lynx, new(Pitch: 290, Brightness: 1.25f, Roughness: 0.5f), Manner.Yowl),
            Own(Animals.Ptarmigan, new(Pitch: 310, Brightness: 1.5f, Roughness: 0.5f), Manner.Rattle),
            .. ((Species[])[.. Animals.Fishes, .. Animals.Critters]).Select(kind => (kind, SmallFry)),
        ]
    );

    /// <summary>
    /// Distinct compares the arrays by reference, so the one that all small fry and fish share is
    /// listed once, not once per species.
    /// </summary>
    public static IEnumerable<Sound> All =>
        ByKind.Rows.Distinct().SelectMany(ages => ages).SelectMany(voice => voice.All);

    /// <summary>The voices of a kind: adult, young and cub.</summary>
    public static IReadOnlyList<Voice> For(Species kind) => ByKind[kind];

    /// <summary>
    /// Spaces are taken out of the species name, as it becomes the first part of each sound's name.
    /// </summary>
    static (Species, Voice[]) Own(Species kind, Throat adult, Manner manner) =>
        (kind, Kind(kind.Name.Replace(" ", ""), adult, manner));

    /// <summary>
    /// The test looks at the adult's pitch for all ages. A wolf at 200 Hz gets a cub at 200 * 2.6 =
    /// 520 Hz, while a fox at 480 Hz gets one at 480 * 2.6^0.4, about 703 Hz instead of 1248.
    /// </summary>
    static Voice[] Kind(string name, Throat adult, Manner manner) =>
        [
            .. Ages.Select(age => new Voice(
                $"{name}.{age.Name}",
                // A voice that is high already has less room to rise before it turns shrill.
                new(
                    adult.Pitch * MathF.Pow(age.Pitch, adult.Pitch > 250 ? 0.4f : 1),
                    adult.Brightness * age.Brightness,
                    adult.Roughness * age.Roughness
                ),
                manner
            )),
        ];
}
