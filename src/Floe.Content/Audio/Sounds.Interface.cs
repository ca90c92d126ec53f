/*
 * Supplies the short sounds of menus, rewards and mini-games, most of them tunes written as text.
 * In those lines a space separates steps of one beat, + joins notes into a chord, ~ holds the note
 * before it and a dot is a rest. Jingle plays one such line on one instrument, Fanfare sets bells
 * against horns, and Gather puts a note after the noise of a material. The remaining sounds are
 * layered by hand in a Take.
 */
using Floe.Content.Audio.Synthesis;
using static Floe.Content.Audio.Synthesis.Instruments;
using static Floe.Content.Audio.Synthesis.Take;

namespace Floe.Content.Audio;

// Clicks, jingles and the sounds of the mini-games.
public static partial class Sounds
{
    /// <summary>
    /// The spread of 0.03 keeps the three variants close in pitch, so repeated clicks differ
    /// slightly without sounding like different buttons.
    /// </summary>
    public static readonly Sound Click = Once(
        nameof(Click),
        0.12f,
        0.35f,
        take => take.Add(take.Knock(take.About(620, 0.03f))),
        3
    );
    public static readonly Sound SoftClick = Once(
        nameof(SoftClick),
        0.1f,
        0.25f,
        take => take.Add(take.Knock(take.About(430, 0.03f), 0.08f)),
        3
    );
    public static readonly Sound VolumeUp = Jingle(nameof(VolumeUp), Marimba, "G4 D5", 0.06f, 0.5f, 0.35f);
    /// <summary>
    /// The notes of VolumeUp in reverse, with the same timing and level, so the two read as a pair.
    /// </summary>
    public static readonly Sound VolumeDown = Jingle(nameof(VolumeDown), Marimba, "D5 G4", 0.06f, 0.5f, 0.35f);
    public static readonly Sound OutOfEnergy = Jingle(
        nameof(OutOfEnergy),
        Marimba,
        "Eb3+Bb3 C3+G3",
        0.13f,
        0.7f,
        0.35f
    );
    public static readonly Sound ItemCollect = Jingle(nameof(ItemCollect), Harp, "G4 D5 G5", 0.06f, 1, 0.4f);
    public static readonly Sound QuestAccept = Jingle(nameof(QuestAccept), Harp, "D4 G4 A4 D5+G4", 0.1f, 1.6f);
    public static readonly Sound QuestCollect = Jingle(nameof(QuestCollect), Bell, "A4 E5", 0.09f, 1.3f, 0.4f);
    public static readonly Sound RevealSecret = Jingle(
        nameof(RevealSecret),
        Bell,
        "E4 Bb4 D5 F#5 A4 C#5 E5 A5",
        0.11f,
        2.8f
    );
    /// <summary>
    /// Six rests delay the horn chord to step 6, or 0.48 s, where the bells reach C6. In each
    /// fanfare here the last bell note and the last horn chord share a step, so edit both lines
    /// together.
    /// </summary>
    public static readonly Sound LevelUp = Fanfare(
        nameof(LevelUp),
        "C4 E4 G4 C5 E5 G5 C6",
        ". . . . . . C4+E4+G4 ~ ~ ~ ~ ~ ~ ~ ~ ~",
        0.08f
    );
    public static readonly Sound MissionSuccess = Fanfare(
        nameof(MissionSuccess),
        "G4 C5 E5 . D5 G5",
        "C4+E4 ~ ~ ~ . G3+B3+D4 ~ ~ ~ ~ ~",
        0.13f
    );
    public static readonly Sound QuestCompleted = Fanfare(
        nameof(QuestCompleted),
        "D5 F#5 A5 . G5 A5+D5",
        "D4+A3 ~ ~ . G3+B3 A3+D4+F#4 ~ ~ ~ ~",
        0.14f
    );
    public static readonly Sound Goal = Fanfare(
        nameof(Goal),
        "F4 A4 C5 F5 . F5+A5",
        "F3+C4 . F3+C4 . . F3+A3+C4 ~ ~ ~ ~ ~",
        0.11f
    );
    public static readonly Sound RaceWin = Fanfare(
        nameof(RaceWin),
        "A4 A4 A4 D5 . F#5 A5",
        "A3 A3 A3 D4 ~ A3 D4+F#4+A3 ~ ~ ~ ~ ~ ~",
        0.12f
    );
    /// <summary>
    /// The final chord falls on step 6, at 0.78 s, and is held to 1.43 s; the rest of the 2.2 s is
    /// left to the reverb.
    /// </summary>
    public static readonly Sound RaceLose = Jingle(nameof(RaceLose), Horn, "A3 ~ G3 ~ F3 ~ D3+A2 ~ ~ ~ ~", 0.13f, 2.2f);
    public static readonly Sound Checkpoint = Jingle(nameof(Checkpoint), Bell, "D5 A5", 0.07f, 1.2f);

    /// <summary>One for each start light; the last says go.</summary>
    public static readonly Sound[] RaceStart =
    [
        Jingle("RaceReady", Marimba, "D4+D3", 0.3f, 0.8f),
        Jingle("RaceSteady", Marimba, "A4+A3", 0.3f, 0.8f),
        Jingle("RaceGo", Horn, "D4+A4+D5", 0.6f, 1.3f),
    ];

    /// <summary>One for each building material.</summary>
    public static readonly Sound[] CollectMaterial =
    [
        Gather("CollectFur", "C5", take => take.Crunch(0.2f, 900, 5000)),
        Gather("CollectFeather", "G5", take => take.Whoosh(0.2f, new(1400, 2600)).Tremble(30, 0.7f)),
        Gather("CollectWood", "D5", take => take.Knock(take.About(340))),
        Gather("CollectStone", "E5", take => take.Knock(take.About(900), 0.05f)),
    ];

    public static readonly Sound TreatSpawn = Once(nameof(TreatSpawn), 0.6f, 0.4f, take =>
    {
        take.Add(take.Bubble(280, 320));
        // The leading rest moves the note to 0.06 s, just behind the bubble.
        take.Play(Marimba, ". E5", 0.06f, 0.6f);
    });

    /// <summary>A drum beat that still reads at the very low pitch of an empty meter.</summary>
    public static readonly Sound ButtonMash = Once(
        nameof(ButtonMash),
        0.14f,
        0.5f,
        take =>
        {
            // Pitched far above the thuds of SlowMotion, at 60 and 52, which leaves room for
            // playback to lower it.
            take.Add(take.Thud(330, 0.14f));
            take.Add(take.Knock(1300, 0.06f), 0.5f);
        },
        3
    );

    /// <summary>A held note, to be pitched to each note of a song.</summary>
    public static readonly Sound SungNote = Loop(nameof(SungNote), 3, 0.4f, take =>
    {
        // Makes 36 points that alternate between 218 and 222, a gentle waver centred on 220.
        Curve vibrato = new([.. Enumerable.Range(0, 36).Select(i => i % 2 == 0 ? 218f : 222f)]);
        take.Bed(seconds => Wave.Tone(seconds, vibrato, 1, 0.9f, 0.5f, 0.35f, 0.1f, 0.04f));
        take.Bed(seconds => take.Noise(seconds).BandPass(700, 4), 0.12f);
        take.Reverberate(1.2f, 0.4f);
    });

    public static readonly Sound Scrubbing = Loop(nameof(Scrubbing), 1.6f, 0.3f, take =>
    {
        // The strokes alternate between a rising and a falling sweep. Their number must stay even,
        // so that the falling sixth leads back into the rising first when the loop repeats. They
        // start about 0.27 s apart and last 0.34 s, so each runs into the next.
        for (var stroke = 0; stroke < 6; stroke++)
            take.Add(
                take.Whoosh(0.34f, stroke % 2 == 0 ? new(1100, 2000) : new(1800, 900)),
                1,
                stroke * take.Length / 6
            );
        take.Scatter(22, () => take.Bubble(700, 1700), 0.4f);
    });

    public static readonly Sound SlowMotion = Once(nameof(SlowMotion), 2.6f, 0.6f, take =>
    {
        take.Add(take.Whoosh(1.8f, new(1800, 500, 180, 90)), 0.7f);
        take.Add(Wave.Tone(2, new(220, 90, 55, 42), 1, 0.5f, 0.2f).Fade(0.1f, 1.4f), 0.6f);
        // The two thuds, at 1.1 and 1.45 s, come like a slow heartbeat once the sweep has dropped;
        // the second is lower and softer.
        take.Add(take.Thud(60, 0.3f), 0.9f, 1.1f);
        take.Add(take.Thud(52, 0.4f), 0.7f, 1.45f);
        take.Reverberate(1.5f, 0.4f);
    });

    /// <summary>
    /// The reverb scales with the length: 0.5 s gives 0.3 and 2.8 s gives 1.68. Length must exceed
    /// steps times beat, or the tune has no room to ring out.
    /// </summary>
    static Sound Jingle(string name, Instrument instrument, string line, float beat, float length, float peak = 0.5f) =>
        Once(name, length, peak, take =>
        {
            take.Play(instrument, line, beat);
            take.Reverberate(length * 0.6f, 0.3f);
        });

    /// <summary>
    /// The horns play at a gain of 0.55, beneath the bells, and both lines use the same beat, so
    /// equal step numbers sound together. The length is fixed at 2.6 s whatever the lines hold.
    /// </summary>
    static Sound Fanfare(string name, string bells, string horns, float beat) => Once(name, 2.6f, 0.6f, take =>
        {
            take.Play(Bell, bells, beat);
            take.Play(Horn, horns, beat, 0.55f);
            take.Reverberate(1.6f, 0.4f);
        });

    /// <summary>
    /// The callback takes the take as an argument because none exists yet when the array is
    /// written. It runs three times, giving three separate noises within the first 0.12 s, and the
    /// note follows at 0.14 s so that the material is heard first.
    /// </summary>
    static Sound Gather(string name, string note, Func<Take, Wave> handling) => Once(name, 0.7f, 0.4f, take =>
        {
            take.Scatter(3, () => handling(take), 1, until: 0.12f);
            take.Play(Marimba, note, 0.15f, 0.6f, at: 0.14f);
        });
}
