/*
 * Describes the sounds of boss fights as layered recipes, in the same Once and Loop form as the
 * rest of the class. The three fight pieces go through DrivingPiece and share one shape: eight
 * bars of eight steps for the tune, eight chords, and a drum pattern of eight characters. Cries
 * are all made from the one Spirit throat, bent by a pitch curve, and Claw turns a single pitch
 * factor into a whole attack sound. Where a recipe uses Reverberate, it comes after the layers,
 * since it is given no wave and works on what the take holds.
 */
using Floe.Content.Audio.Synthesis;
using static Floe.Content.Audio.Synthesis.Instruments;
using static Floe.Content.Audio.Synthesis.Take;

namespace Floe.Content.Audio;

// The spirits, their attacks and their arenas.
public static partial class Sounds
{
    /// <summary>The fight on the tidal flat: restless, in the rhythm of breakers.</summary>
    public static readonly Sound StormFightMusic = DrivingPiece(
        nameof(StormFightMusic),
        beat: 0.2f,
        Flute,
        Harp,
        drums: "X.oX.oX.",
        chords: "E2+B3+G4 E2+B3+G4 C2+G3+E4 D2+A3+F#4 E2+B3+G4 A1+A3+C4 B1+B3+D#4 B1+F#3+D#4",
        tune: "E4 ~ G4 ~ B4 ~ A4 G4 | F#4 ~ ~ E4 D4 ~ ~ . | C5 ~ B4 ~ G4 ~ E4 ~ | F#4 ~ ~ ~ A4 ~ ~ . |"
            + "E4 ~ G4 ~ B4 ~ E5 ~ | D5 ~ C5 ~ B4 ~ A4 ~ | B4 ~ ~ D#5 ~ ~ F#5 ~ | E5 ~ ~ ~ ~ ~ . ."
    );

    /// <summary>The fight in the crater: slow and heavy, low horns over the drums.</summary>
    public static readonly Sound BasaltFightMusic = DrivingPiece(
        nameof(BasaltFightMusic),
        beat: 0.27f,
        Horn,
        Marimba,
        drums: "X...X.oo",
        chords: "C2+G3+Eb4 C2+G3+Eb4 Ab1+Ab3+Eb4 Bb1+F3+D4 C2+G3+Eb4 F2+Ab3+C4 G1+G3+B3 G1+D3+B3",
        tune: "C4 ~ ~ ~ Eb4 ~ G4 ~ | F4 ~ ~ Eb4 D4 ~ ~ . | Ab4 ~ ~ G4 F4 ~ Eb4 ~ | D4 ~ ~ ~ ~ ~ ~ . |"
            + "C4 ~ ~ G4 ~ ~ C5 ~ | Ab4 ~ ~ G4 ~ ~ F4 ~ | G4 ~ ~ F4 ~ ~ D4 ~ | C4 ~ ~ ~ ~ ~ . ."
    );

    /// <summary>The fight in the glade: bright and dancing, for all the danger.</summary>
    public static readonly Sound BlossomFightMusic = DrivingPiece(
        nameof(BlossomFightMusic),
        beat: 0.21f,
        Flute,
        Marimba,
        drums: "X.o.X.oo",
        chords: "A2+E3+C#4 A2+E3+C#4 F#2+C#4+A4 D2+A3+F#4 A2+E3+C#4 E2+B3+G#4 D2+F#3+A3 E2+B3+G#3",
        tune: "A4 ~ C#5 ~ E5 ~ C#5 ~ | F#5 ~ E5 ~ C#5 ~ ~ . | D5 ~ F#5 ~ A5 ~ F#5 ~ | E5 ~ ~ ~ B4 ~ ~ . |"
            + "A4 ~ C#5 E5 A5 ~ G#5 ~ | F#5 ~ E5 ~ D5 ~ C#5 ~ | D5 ~ ~ B4 ~ ~ G#4 ~ | A4 ~ ~ ~ ~ ~ . ."
    );

    /// <summary>
    /// The whoosh swells for 0.7 s, and the blast and the horn chord both enter at 0.7 s, so the
    /// swell leads straight into the hit. The three figures must change together.
    /// </summary>
    public static readonly Sound BossSpawn = Once(nameof(BossSpawn), 4, 0.85f, take =>
    {
        take.Add(take.Whoosh(1, new(150, 1600)).Fade(0.7f, 0.05f), 0.6f);
        take.Blast(48, 20, at: 0.7f);
        take.Play(Instruments.Horn, "D2+A2+Eb3", 1.8f, 0.3f, at: 0.7f);
        take.Reverberate(2.2f, 0.5f);
    });

    public static readonly Sound BossHowl = Once(
        nameof(BossHowl),
        3.6f,
        0.9f,
        take =>
        {
            // Writes the roar into the take itself, so its result is not passed to Add.
            Voice.Call(take, Spirit, Manner.Roar);
            // A second cry at half gain, with its pitch curve between 2 and 3.8, lies well above
            // the base pitch of the throat and thickens the roar.
            take.Add(Spirit.Cry(take, 2.3f, new(2, 3.6f, 3.8f, 3.4f, 2), new(0.2f, 0.9f, 0.1f), 0.2f), 0.5f);
            take.Reverberate(2.2f, 0.6f);
        },
        2
    );

    public static readonly Sound BossDeath = Once(nameof(BossDeath), 5, 0.9f, take =>
    {
        // The pitch curve falls from 2 to 0.5, two octaves, over 3 s. The blast at 2.1 s comes
        // before the cry has died away.
        take.Add(Spirit.Cry(take, 3, new(2, 2.3f, 1.5f, 1, 0.5f), new(1, 0.8f, 0.3f, 0)));
        take.Blast(45, 24, at: 2.1f);
        take.Reverberate(2.4f, 0.5f);
    });

    /// <summary>One for each claw attack.</summary>
    public static readonly Sound[] BossAttacks =
    [
        Claw("BossAttack0", 1.2f),
        Claw("BossAttack1", 1.5f),
        Claw("BossAttack2", 1.9f),
    ];

    public static readonly Sound BossCharge = Once(nameof(BossCharge), 2.3f, 0.6f, take =>
    {
        // Both layers grow for most of their 2.1 s and break off within 0.15 s, so the sound
        // builds up to a sudden release. The filter rises from 180 to 1800 while the tone below
        // climbs from 60 to 260.
        take.Add(take.Noise(2.1f).BandPass(new(180, 500, 1800), 5).Fade(1.6f, 0.15f));
        take.Add(Wave.Tone(2.1f, new(60, 110, 260), 1, 0.6f, 0.4f, 0.2f).Tremble(14, 0.5f).Fade(1.4f, 0.15f), 0.7f);
    });

    /// <summary>A spirit's breath of frost, spray, fire or pollen.</summary>
    public static readonly Sound BossBreath = Loop(nameof(BossBreath), 3, 0.65f, take =>
    {
        // The layers of a loop go through Bed, and each callback renders the number of seconds it
        // is handed.
        take.Bed(seconds => take.Rumble(seconds, 420));
        take.Bed(seconds => take.Wind(seconds, 900, 1500, 0.7f), 0.6f);
        take.Bed(seconds => take.Grains(seconds, 120).BandPass(2000), 0.4f);
    });

    public static readonly Sound Beam = Loop(nameof(Beam), 2, 0.4f, take =>
    {
        take.Bed(seconds => Wave.Tone(seconds, 110, 1, 0.7f, 0.5f, 0.2f, 0.3f).Tremble(8, 0.4f));
        // The noise is narrowed around 1320, twelve times the 110 of the tone, so the hiss stays
        // in tune with the hum. Change both together.
        take.Bed(seconds => take.Noise(seconds).BandPass(1320, 10), 0.5f);
    });

    /// <summary>Gusts and tornadoes.</summary>
    public static readonly Sound Gust = Loop(nameof(Gust), 5, 0.6f, take =>
    {
        // The tremble acts on the wind only; the rumble below it stays even.
        take.Bed(seconds => take.Wind(seconds, 400, 1100, 2).Tremble(3, 0.3f));
        take.Bed(seconds => take.Rumble(seconds, 160), 0.6f);
    });

    public static readonly Sound BoulderToss = Once(
        nameof(BoulderToss),
        1.1f,
        0.7f,
        take =>
        {
            take.Add(Spirit.Cry(take, 0.4f, new(1, 1.4f, 0.9f), 0.5f), 0.7f);
            // Starts at 0.1 s, while the 0.4 s grunt still sounds, and ends at 1.0 s, just inside
            // the 1.1 s of the sound.
            take.Add(take.Whoosh(0.9f, new(160, 600, 200)), 1, 0.1f);
        },
        2
    );

    /// <summary>A ring of cold fire rushing outward.</summary>
    public static readonly Sound FlameWave = Once(nameof(FlameWave), 2.4f, 0.6f, take =>
    {
        take.Add(take.Whoosh(2.2f, new(900, 260, 120), 1.5f).Fade(0.1f, 0.8f));
        // Begins faster than the whoosh but takes 1 s to fade out against 0.8 s, so the crackle
        // thins out earlier.
        take.Add(take.Grains(2.2f, 90).BandPass(2400).Fade(0.05f, 1), 0.5f);
        take.Reverberate(1.2f, 0.4f);
    });

    /// <summary>A basalt pillar cracking at its foot and crashing down.</summary>
    public static readonly Sound PillarFall = Once(
        nameof(PillarFall),
        2.6f,
        0.8f,
        take =>
        {
            take.Add(take.Creak(0.9f, new(30, 70, 20), 150), 0.7f);
            take.Scatter(8, () => take.Knock(take.Between(300, 800), 0.08f), 0.4f, until: 0.9f);
            // The creak lasts 0.9 s and no knock begins after that, which leaves a short pause
            // before the crash at 1 s.
            take.Blast(50, 18, at: 1);
        },
        2
    );

    public static readonly Sound RockCleave = Once(nameof(RockCleave), 1.7f, 0.85f, take =>
    {
        take.Add(take.Knock(420, 0.15f));
        take.Blast(58, 22);
    });

    public static readonly Sound IceSpike = Once(
        nameof(IceSpike),
        1,
        0.55f,
        take =>
        {
            take.Add(take.Thud(80, 0.3f), 0.7f);
            take.Add(take.Crunch(0.5f, new(900, 2800), 1200));
            // Knocks of 0.25 s begin between 0.05 and 0.5 s, so the last has ended by about 0.75 s
            // of the 1 s sound.
            take.Scatter(9, () => take.Knock(take.Between(1300, 2300), 0.25f), 0.3f, 0.05f, 0.5f);
        },
        3
    );

    public static readonly Sound SlimeExpand = Once(nameof(SlimeExpand), 3, 0.5f, take =>
    {
        take.Add(take.Creak(2.9f, new(14, 40, 120), 260), 0.7f);
        // The square root crowds the bubbles towards the end: the second comes at about 0.53 s,
        // while the last two, at about 2.59 and 2.65 s, are only 0.05 s apart. Their pitch figures
        // climb as well, from 110 and 180 to 360 and 580. The division needs the float 26f, as
        // integers would give 0 each time.
        for (var n = 0; n < 26; n++)
            take.Add(take.Bubble(110 + n * 10, 180 + n * 16), take.About(0.7f), MathF.Sqrt(n / 26f) * 2.7f);
    });

    public static readonly Sound SlimeExplode = Once(
        nameof(SlimeExplode),
        1.1f,
        0.75f,
        take =>
        {
            take.Add(take.Thud(70, 0.4f));
            take.Add(take.Slosh(1, 650), 0.9f);
        },
        2
    );

    public static readonly Sound VineAppear = Once(nameof(VineAppear), 1.6f, 0.65f, take =>
    {
        // The rumble, creak and crunch start at 0, 0.1 and 0.3 s, so the growth seems to come from
        // below; the last of them ends at 1.5 s of 1.6.
        take.Add(take.Rumble(1.3f, 200).Decay(0.2f));
        take.Add(take.Creak(1.3f, new(20, 90), 320), 0.7f, 0.1f);
        take.Add(take.Crunch(1.2f, 2200, 1400), 0.4f, 0.3f);
    });

    public static readonly Sound VineHit = Once(
        nameof(VineHit),
        0.5f,
        0.6f,
        take =>
        {
            take.Add(take.Knock(take.About(240), 0.15f));
            take.Add(take.Crunch(0.4f, 1600, 700), 0.7f);
        },
        3
    );

    public static readonly Sound VineAttack = Once(
        nameof(VineAttack),
        0.8f,
        0.65f,
        take =>
        {
            take.Add(take.Whoosh(0.45f, new(300, 1900), 2.5f), 0.7f);
            // The crack at 0.38 s and the thud 0.01 s later fall in the last moments of the 0.45 s
            // whoosh, so the lash is heard to strike something.
            take.Add(take.Knock(900, 0.05f), 1, 0.38f);
            take.Add(take.Thud(85, 0.3f), 0.8f, 0.39f);
        },
        2
    );

    public static readonly Sound VineDeath = Once(nameof(VineDeath), 2, 0.65f, take =>
    {
        // The creak slows from 120 to 12 over 1.3 s; the body hits the ground at 1.2 s, before it
        // has quite stopped.
        take.Add(take.Creak(1.3f, new(120, 50, 12), 290));
        take.Add(take.Thud(65, 0.5f), 1, 1.2f);
        take.Add(take.Crunch(0.7f, 1900, 1500), 0.5f, 1.2f);
    });

    /// <summary>Stone grinding on stone.</summary>
    public static readonly Sound Gate = Once(nameof(Gate), 1.6f, 0.7f, take =>
    {
        take.Add(take.Rumble(1.1f, 260).Fade(0.1f, 0.15f), 0.7f);
        take.Add(take.Creak(1.1f, new(35, 55), 180), 0.6f);
        // Falls at 1 s, as the rumble is fading from 0.95 to 1.1 s, and ends at 1.55 s, close to
        // the end of the sound.
        take.Add(take.Thud(55, 0.55f), 1, 1);
    });

    public static readonly Sound PlatformShake = Once(nameof(PlatformShake), 2, 0.55f, take =>
    {
        take.Add(take.Rumble(2, 190).Tremble(11, 0.6f).Fade(0.2f, 0.2f));
        // No knock begins after 1.8 s, which is where the 0.2 s fade of the 2 s rumble starts.
        take.Scatter(12, () => take.Knock(take.Between(350, 900), 0.06f), 0.3f, until: 1.8f);
    });

    public static readonly Sound PlatformFall = Once(nameof(PlatformFall), 2.2f, 0.75f, take =>
    {
        take.Blast(62, 14);
        take.Add(take.Whoosh(1.8f, new(700, 140)), 0.4f, 0.2f);
    });

    public static readonly Sound Portal = Once(nameof(Portal), 2.4f, 0.5f, take =>
    {
        take.Add(take.Whoosh(1.3f, new(250, 1800, 400), 6));
        // Four bell notes 0.14 s apart, the last at 0.42 s, all during the 1.3 s whoosh; the
        // reverb then carries them on.
        take.Play(Instruments.Bell, "D4 Ab4 C5 F5", 0.14f, 0.4f);
        take.Reverberate(1.6f, 0.6f);
    });

    /// <summary>
    /// A property and not a field, so each use makes its own throat and no field here depends on it
    /// having been initialized first. The order of static fields across the parts of a partial
    /// class is not defined.
    /// </summary>
    static Throat Spirit => new(Pitch: 58, Brightness: 0.5f, Roughness: 0.75f);

    /// <summary>
    /// The factor scales the whole pitch curve of the cry but only the middle of the whoosh. With
    /// 1.5 the cry runs 1.2, 1.8, 1.05 and the whoosh peaks at 1350, while its ends stay at 300 and
    /// 400. The name must be passed in, because the sounds made here sit in an array and have no
    /// field name to use.
    /// </summary>
    static Sound Claw(string name, float pitch) =>
        Once(
            name,
            1.2f,
            0.8f,
            take =>
            {
                take.Add(Spirit.Cry(take, 0.6f, new Curve(0.8f, 1.2f, 0.7f).Times(pitch), new(0.3f, 1, 0.3f)));
                take.Add(take.Whoosh(0.45f, new(300, 900 * pitch, 400)), 0.8f, 0.1f);
                take.Reverberate(0.9f, 0.3f);
            },
            2
        );
}
