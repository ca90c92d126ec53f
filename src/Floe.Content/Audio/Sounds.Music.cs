/*
 * Scores the music as recipes that run on a Take: notes written as text go through Play, drums
 * through Add, and Reverberate comes last because it only echoes what is already there. ZonePiece
 * and DrivingPiece turn a tune and a chord list into a whole loop, reading the chords through
 * Voicings and shifting octaves with Up, while the boss pieces outside them place their layers
 * directly. The layers line up by arithmetic alone: steps times beat must fit the clip, since a
 * loop wraps any excess onto its start and a one-off cuts it.
 */
using Floe.Content.Audio.Synthesis;
using static Floe.Content.Audio.Synthesis.Instruments;
using static Floe.Content.Audio.Synthesis.Take;

namespace Floe.Content.Audio;

// The music. The notation is that of Instruments.Play.
public static partial class Sounds
{
    /// <summary>
    /// Both builders compute the clip's length from this. A zone tune must therefore fill sixteen
    /// bars and its chords eight pairs of bars, while a driving tune fills eight bars and is heard
    /// twice.
    /// </summary>
    const int BarsPerPiece = 16;

    /// <summary>A piece for each map zone: tundra, ice, shore and ashlands.</summary>
    public static readonly Sound[] ZoneMusic =
    [
        ZonePiece(
            "MusicTundra",
            beat: 0.85f,
            beatsPerBar: 4,
            Flute,
            Harp,
            chords: "G2+D3+B3 E2+B2+G3 C3+G3+E4 D3+A3+F#4 G2+D3+B3 B2+F#3+D4 C3+G3+E4 D3+A3+E4",
            tune: ". . B4 D5 | E5 ~ ~ D5 | B4 ~ G4 ~ | ~ . . . | . . G4 A4 | C5 ~ B4 G4 | A4 ~ ~ ~ | . . . . |"
                + ". . B4 D5 | G5 ~ ~ E5 | F#5 ~ D5 ~ | B4 ~ . . | . E5 D5 C5 | B4 ~ G4 ~ | A4 ~ ~ ~ | ~ . . ."
        ),
        ZonePiece(
            "MusicIce",
            beat: 0.95f,
            beatsPerBar: 4,
            Bell,
            Bell,
            chords: "E2+B2+F#4 C3+G3+E4 A2+E3+B3 B2+F#3+D4 E2+B2+G3 G2+D3+B3 C3+G3+D4 B2+F#3+E4",
            tune: "B5 ~ . F#5 | G5 ~ ~ . | . E5 . B4 | D5 ~ ~ . | . . C5 E5 | B5 ~ A5 ~ | F#5 ~ ~ ~ | . . . . |"
                + "G5 ~ . B5 | E5 ~ ~ . | . D5 G5 A5 | B5 ~ ~ . | G5 ~ E5 ~ | D5 ~ E5 ~ | B4 ~ ~ ~ | . . . ."
        ),
        ZonePiece(
            "MusicShore",
            beat: 1,
            beatsPerBar: 3,
            Harp,
            Marimba,
            chords: "F2+C3+A3 G2+D3+B3 A2+E3+C4 C3+G3+E4 D3+A3+F4 Bb2+F3+D4 F2+C3+A3 C3+G3+D4",
            tune: "A4 ~ C5 | F5 ~ E5 | D5 ~ B4 | G4 ~ . | A4 C5 E5 | A5 ~ G5 | E5 ~ ~ | . . . |"
                + "F5 ~ E5 | D5 ~ A4 | Bb4 D5 F5 | G5 ~ F5 | C5 ~ A4 | F4 ~ A4 | G4 ~ ~ | . . ."
        ),
        ZonePiece(
            "MusicAshlands",
            beat: 0.9f,
            beatsPerBar: 4,
            Horn,
            Harp,
            chords: "D2+A2+F3 Eb2+Bb2+G3 D2+A2+F3 C2+G2+Eb3 G2+D3+Bb3 Bb2+F3+D4 Eb2+Bb2+G3 D2+A2+E3",
            tune: ". . D4 ~ | F4 ~ ~ ~ | Eb4 ~ ~ ~ | . . . . | . A3 D4 F4 | A4 ~ ~ ~ | G4 ~ Eb4 ~ | ~ . . . |"
                + ". . G4 ~ | Bb4 ~ A4 G4 | F4 ~ ~ ~ | D4 ~ . . | . G4 F4 Eb4 | Bb3 ~ Eb4 ~ | D4 ~ ~ ~ | ~ . . ."
        ),
    ];

    /// <summary>
    /// Eight steps of 0.2 s make a bar of 1.6 s, so sixteen bars last 25.6 s. The name feeds the
    /// random seed, so renaming the field also changes the small variations in the sound.
    /// </summary>
    public static readonly Sound RaceMusic = DrivingPiece(
        nameof(RaceMusic),
        beat: 0.2f,
        Flute,
        Marimba,
        drums: "X.o.X.oo",
        chords: "D2+A3+F#4 D2+A3+F#4 G2+B3+G4 A2+C#4+E4 B2+D4+F#4 G2+B3+D4 E2+B3+G4 A2+C#4+E4",
        tune: "D5 ~ F#5 ~ A5 ~ F#5 A5 | B5 ~ A5 F#5 D5 ~ . . | G5 ~ ~ D5 B4 ~ D5 G5 | E5 ~ ~ ~ A4 ~ . . |"
            + "F#5 ~ ~ D5 B4 ~ D5 F#5 | G5 ~ B5 ~ A5 ~ G5 ~ | E5 ~ G5 ~ F#5 ~ D5 ~ | E5 ~ ~ ~ ~ ~ . ."
    );

    /// <summary>
    /// The big drum falls on steps 0, 3 and 6 of each bar, which is where the first bar of the tune
    /// places D4, A4 and G4.
    /// </summary>
    public static readonly Sound BossFightMusic = DrivingPiece(
        nameof(BossFightMusic),
        beat: 0.23f,
        Horn,
        Harp,
        drums: "X..X..Xo",
        chords: "D2+A3+F4 D2+A3+F4 Bb1+Bb3+F4 C2+G3+E4 D2+A3+F4 G2+Bb3+D4 Eb2+Bb3+G4 A1+A3+C#4",
        tune: "D4 ~ ~ A4 ~ ~ G4 F4 | E4 ~ F4 ~ D4 ~ ~ . | F4 ~ ~ Bb4 ~ ~ A4 G4 | G4 ~ ~ ~ E4 ~ ~ . |"
            + "D4 ~ ~ A4 ~ ~ D5 ~ | Bb4 ~ ~ A4 ~ ~ G4 ~ | G4 ~ ~ Bb4 ~ ~ G4 ~ | A4 ~ ~ ~ ~ ~ . ."
    );

    /// <summary>The unease around an arena.</summary>
    public static readonly Sound BossAreaMusic = Loop(
        nameof(BossAreaMusic),
        24,
        0.35f,
        take =>
        {
            // Four chords of 6 s fill the 24 s exactly, as do the bell's twelve steps of 2 s. Pad
            // notes sound 1.5 s longer than written, so the last chord fades out over the first.
            take.Play(Pad, "D2+A2 D2+Bb2 D2+A2+F3 D2+Ab2", 6);
            take.Play(Bell, ". A4 . . Bb4 . . . F4 . Eb4 .", 2, 0.4f, pan: 0.3f);
            // Eight pulses 3 s apart start at 0 to 21 s, which keeps the same gap across the
            // loop's seam.
            for (var pulse = 0; pulse < 8; pulse++)
                take.Add(take.Thud(50, 0.8f), 0.9f, pulse * 3);
            take.Reverberate(3.5f, 0.7f);
        },
        Stereo
    );

    /// <summary>Builds up over the camera's flight into an arena.</summary>
    public static readonly Sound BossIntroMusic = Once(nameof(BossIntroMusic), 17, 0.65f, take =>
    {
        // Four chords of 3.6 s and sixteen horn steps of 0.9 s both end at 14.4 s, leaving 2.6 s
        // of the 17 for the echo.
        take.Play(Pad, "D2+A2+D3 Bb1+F3+D4 G2+D3+Bb3 A1+E3+C#4", 3.6f, 0.5f);
        take.Play(Horn, ". . D3 ~ F3 ~ ~ ~ G3 ~ Bb3 ~ A3+E4 ~ ~ ~", 0.9f, 0.6f);
        const int beats = 30;
        // The exponent below 1 crowds the hits together towards the end: the first gap is about
        // 1.9 s, the last about 0.3 s. Level climbs from 0.5 to 1.5, and the final hit, n = 30,
        // lands at 14.4 s as the written chords end.
        for (var n = 0; n <= beats; n++)
            take.Add(
                take.Thud(take.About(62), 0.6f),
                0.5f + (float)n / beats,
                14.4f * MathF.Pow((float)n / beats, 0.6f)
            );
        take.Reverberate(2.6f, 0.5f);
    });

    public static readonly Sound BossDefeat = Once(nameof(BossDefeat), 6, 0.7f, take =>
    {
        // The last chord enters on step 8, at 8 * 0.24 = 1.92 s. The bell run and the thud use
        // that figure as their start, so a new beat here means changing both.
        take.Play(Horn, "Bb3+F3 ~ ~ Bb3+D4 C4+E4+G3 ~ ~ C4+G4 D4+F#4+A4+D3 ~ ~ ~ ~ ~ ~ ~ ~", 0.24f, 0.6f);
        take.Play(Bell, "D5 F#5 A5 D6", 0.12f, 0.5f, at: 1.92f);
        take.Add(take.Thud(60, 1), 1, 1.92f);
        take.Reverberate(2.4f, 0.5f);
    });

    /// <summary>A slow tune over eight chords of two bars each, which a second instrument picks out.</summary>
    static Sound ZonePiece(
        string name,
        float beat,
        int beatsPerBar,
        Instrument lead,
        Instrument picked,
        string chords,
        string tune
    ) =>
        Loop(
            name,
            BarsPerPiece * beatsPerBar * beat,
            0.55f,
            take =>
            {
                // Each chord spans two bars: at four beats of 0.85 s that is 6.8 s, and eight
                // chords give the 54.4 s of the loop.
                var chordLength = 2 * beatsPerBar * beat;
                take.Play(Pad, chords, chordLength, 0.3f);
                take.Play(lead, tune, beat, 0.7f, pan: 0.2f);
                foreach (var (index, notes) in Voicings(chords))
                {
                    // Nine half-beat steps, so the figure covers 4.5 beats and leaves the rest of
                    // the two bars empty. G2+D3+B3 becomes G3 D4 B3 . . D4 . . B4, clear of the
                    // pad's lowest notes.
                    var figure = $"{Up(notes[0])} {Up(notes[1])} {notes[2]} . . {Up(notes[1])} . . {Up(notes[2])}";
                    take.Play(picked, figure, beat / 2, 0.3f, index * chordLength, -0.4f);
                }
                take.Reverberate(3.2f, 0.6f);
            },
            Stereo
        );

    /// <summary>
    /// Eight quick bars of drums, bass and a running figure, played twice: the tune first on the figure's own instrument,
    /// then on the lead. In the drums, "X" is the big drum and "o" the rim.
    /// </summary>
    static Sound DrivingPiece(
        string name,
        float beat,
        Instrument lead,
        Instrument running,
        string drums,
        string chords,
        string tune
    ) =>
        Loop(
            name,
            BarsPerPiece * drums.Length * beat,
            0.6f,
            take =>
            {
                // One character of the drum pattern is one step. The bass and running figures
                // below are written with eight steps, so a pattern of another length would no
                // longer fit them.
                var barLength = drums.Length * beat;
                take.Play(running, tune, beat, 0.7f, pan: 0.2f);
                // The tune takes half the loop, so starting the lead at the midpoint makes it
                // follow the first statement without overlapping its written steps.
                take.Play(lead, tune, beat, 0.7f, take.Length / 2, 0.2f);
                // The chords are listed twice because they cover eight of the sixteen bars.
                foreach (var (bar, notes) in Voicings($"{chords} {chords}"))
                {
                    var (root, middle, top, at) = (notes[0], notes[1], notes[2], bar * barLength);
                    // For D2 this gives D2 ~ . D2 D2 ~ D3 ., eight steps that fill the bar.
                    take.Play(Bass, $"{root} ~ . {root} {root} ~ {Up(root)} .", beat, 0.5f, at);
                    take.Play(
                        running,
                        $"{middle} {top} {middle} {top} {middle} {top} {middle} {top}",
                        beat,
                        0.25f,
                        at,
                        -0.4f
                    );
                    for (var step = 0; step < drums.Length; step++)
                    {
                        if (drums[step] == 'X')
                            take.Add(take.Thud(68, 0.35f), 0.9f, at + step * beat);
                        else if (drums[step] == 'o')
                            take.Add(take.Knock(480), 0.35f, at + step * beat, -0.2f);
                        // Outside the drum test, so this faint tick sounds on every step, rests
                        // included, and keeps the pulse even.
                        take.Add(take.Crunch(0.08f, 3600, 9000), 0.08f, at + step * beat, 0.5f);
                    }
                }
                take.Reverberate(1.4f, 0.3f);
            },
            Stereo
        );

    /// <summary>
    /// Yields "G2+D3+B3 E2+B2+G3" as (0, [G2, D3, B3]) and (1, [E2, B2, G3]). The callers read
    /// three notes from each chord, and the split is on single spaces, so a doubled space or a bar
    /// line would break them.
    /// </summary>
    static IEnumerable<(int Index, string[] Notes)> Voicings(string chords) =>
        chords.Split(' ').Select(chord => chord.Split('+')).Index();

    /// <summary>
    /// Bumps the final character, which Hertz reads as the octave: "F#4" becomes "F#5", twice the
    /// frequency.
    /// </summary>
    static string Up(string note) => note[..^1] + (char)(note[^1] + 1);
}
