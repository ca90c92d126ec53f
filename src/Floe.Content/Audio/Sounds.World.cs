/*
 * Builds weather, ambience and local noises by layering synthesized waves on a Take. Loops combine
 * Bed, which crossfades a continuous layer across the seam, with Scatter, which drops short events
 * at random moments; thunder and the far-off calls are one-offs with variants. Levels inside a
 * recipe only balance its layers, because the finished clip is scaled to the peak given beside its
 * length. The randomness is seeded from clip name and variant and drawn in sequence, so adding or
 * moving a call also changes what follows it.
 */
using Floe.Content.Audio.Synthesis;
using static Floe.Content.Audio.Synthesis.Take;

namespace Floe.Content.Audio;

// Weather, ambience and the places that make a noise of their own.
public static partial class Sounds
{
    /// <summary>
    /// Loop makes one channel unless this is passed, and with one channel Add ignores pan. As a
    /// constant it is usable by the static fields of this class whatever order they are initialized
    /// in.
    /// </summary>
    const int Stereo = 2;

    /// <summary>
    /// Bed runs its lambda once per channel, so left and right get independent noise. It asks for
    /// half a second more than the clip to crossfade the ends, which is why each lambda must use
    /// the seconds it is handed.
    /// </summary>
    public static readonly Sound Rain = Loop(
        nameof(Rain),
        8,
        0.4f,
        take =>
        {
            take.Bed(seconds => take.Noise(seconds).BandPass(1900, 0.5f).LowPass(5000), 0.5f);
            take.Bed(seconds => take.Grains(seconds, 500).BandPass(2600, 1.5f), 0.8f);
            take.Bed(seconds => take.Rumble(seconds, 260), 0.2f);
            // About nine drops a second, each made by its own call so that pitch, level and side
            // all differ.
            take.Scatter(70, () => take.Bubble(900, 2200), 0.12f);
        },
        Stereo
    );

    /// <summary>The gale of a snowstorm or a sandstorm.</summary>
    public static readonly Sound StormWind = Loop(
        nameof(StormWind),
        14,
        0.55f,
        take =>
        {
            // The gust curve sets both pitch and loudness: at 300 Hz this layer falls to 300 /
            // 900, a third of its strength at 900 Hz. Every call draws its own gusts, so the
            // layers swell independently.
            take.Bed(seconds => take.Wind(seconds, 300, 900, 1.2f));
            take.Bed(seconds => take.Wind(seconds, 450, 1000, 14), 0.6f);
            take.Bed(seconds => take.Wind(seconds, 1500, 2800, 0.8f), 0.2f);
            take.Bed(seconds => take.Rumble(seconds, 130), 0.5f);
        },
        Stereo
    );

    public static readonly Sound FogWind = Loop(
        nameof(FogWind),
        14,
        0.35f,
        take =>
        {
            take.Bed(seconds => take.Wind(seconds, 180, 420, 2));
            // The narrow range keeps this whistling layer steadier than the one above: it drops to
            // 280 / 480, or 0.58, against 180 / 420, or 0.43.
            take.Bed(seconds => take.Wind(seconds, 280, 480, 18), 0.6f);
        },
        Stereo
    );

    public static readonly Sound Thunder = Once(
        nameof(Thunder),
        6,
        0.85f,
        take =>
        {
            // The random level changes how sharp the crack is against the rumble, which stays at
            // 1, so the three variants differ in character.
            take.Add(take.Crunch(0.9f, new(1500, 400), 500), take.Between(0.2f, 0.6f));
            take.Add(take.Rumble(5.8f, new(700, 220, 160, 110, 80)).Decay(0.12f));
            // Starting at 1.8 s at the latest, this 4 s roll is over by 5.8 s, inside the 6 s
            // clip, where an overrun would be cut.
            take.Add(take.Rumble(4, 140).Decay(0.6f), 0.6f, take.Between(0.8f, 1.8f));
            take.Reverberate(2.5f, 0.5f);
        },
        3
    );

    public static readonly Sound UnderWater = Loop(
        nameof(UnderWater),
        10,
        0.4f,
        take =>
        {
            take.Bed(seconds => take.Wind(seconds, 110, 240, 1.2f));
            take.Scatter(34, () => take.Bubble(180, 620), 0.25f);
            take.Reverberate(1.6f, 0.5f);
        },
        Stereo
    );

    public static readonly Sound Breeze = Loop(
        nameof(Breeze),
        17,
        0.24f,
        take =>
        {
            take.Bed(seconds => take.Wind(seconds, 220, 620, 1));
            take.Bed(seconds => take.Wind(seconds, 400, 700, 9), 0.25f);
        },
        Stereo
    );

    /// <summary>
    /// With a single layer, the level given to Bed would make no difference; the 0.06 peak alone
    /// sets the loudness.
    /// </summary>
    public static readonly Sound Treetops = Loop(
        nameof(Treetops),
        13,
        0.06f,
        take => take.Bed(seconds => take.Wind(seconds, 900, 2400, 0.7f)),
        Stereo
    );

    public static readonly Sound DistantSea = Loop(
        nameof(DistantSea),
        19,
        0.12f,
        take =>
        {
            take.Bed(seconds => take.Noise(seconds).LowPass(180).HighPass(40), 0.4f);
            // Swells of 8 s start 6.3 s apart and so overlap by 1.7 s. The last runs to 20.6 s,
            // and its final 1.6 s wraps round under the first, so the sea doesn't pause at the
            // seam.
            for (var swell = 0; swell < 3; swell++)
                take.Add(take.Whoosh(8, new(160, 480, 260), 0.7f), 1, swell * 6.3f, take.Between(-0.5f, 0.5f));
        },
        Stereo
    );

    public static readonly Sound DayAmbience = Loop(
        nameof(DayAmbience),
        23,
        0.12f,
        take =>
        {
            // The cast drops the fraction, so a draw of 5.9 gives five notes. A song that begins
            // near the end carries on at the loop's start.
            take.Scatter(13, () => take.Twitter(take.Between(1900, 3000), (int)take.Between(2, 7)), 1);
            take.Bed(seconds => take.Wind(seconds, 500, 1000, 0.8f), 0.15f);
            take.Reverberate(1.4f, 0.6f);
        },
        Stereo
    );

    public static readonly Sound NightAmbience = Loop(
        nameof(NightAmbience),
        21,
        0.14f,
        take =>
        {
            take.Bed(seconds => take.Wind(seconds, 170, 330, 10));
            // The lambda draws length, catch rate and pitch afresh for each creak; a wave made
            // once outside it would be repeated four times.
            take.Scatter(4, () => take.Creak(take.Between(0.6f, 1.3f), take.Wander(14, 50, 3), take.About(330)), 0.6f);
            // The bell rings for 2 s beyond its 0.2 s note, so these are long, faint chimes.
            take.Scatter(5, () => Instruments.Bell(take.Between(1100, 1700), 0.2f), 0.1f);
            take.Reverberate(2.5f, 0.6f);
        },
        Stereo
    );

    public static readonly Sound WaterLapping = Loop(
        nameof(WaterLapping),
        12,
        0.3f,
        take =>
        {
            // Five waves 2.4 s apart make exactly 12 s, so the rhythm continues across the seam.
            // The last one starts at 9.6 s and its final 1.6 s wraps onto the first; change count,
            // spacing or length together.
            for (var wave = 0; wave < 5; wave++)
                take.Add(
                    take.Slosh(4, take.About(800, 0.3f)).Fade(1.4f, 0.5f),
                    take.About(1),
                    wave * 2.4f,
                    take.Between(-0.6f, 0.6f)
                );
            take.Bed(seconds => take.Wind(seconds, 250, 500, 0.7f), 0.3f);
        },
        Stereo
    );

    /// <summary>Things heard far off by day.</summary>
    public static readonly Sound[] DayCalls =
    [
        FarOff("Bunting", take => take.Add(take.Twitter(take.About(2500), 9))),
        FarOff("Gulls", take =>
            take.Scatter(
                5,
                () => new Throat(720, 1.6f, 0.2f).Cry(take, 0.4f, new(1, 1.35f, 1.1f, 0.8f), 0.7f),
                1,
                until: 2
            )
        ),
        FarOff("Raven", take => Voice.Call(take, new(260, 1.3f, 0.8f), Manner.Yap)),
        FarOff("Grouse", take => Voice.Call(take, new(310, 1.5f, 0.5f), Manner.Rattle)),
    ];

    /// <summary>Things heard far off by night.</summary>
    public static readonly Sound[] NightCalls =
    [
        FarOff("FarWolf", take => Voice.Call(take, new(210, 0.95f, 0.3f), Manner.Howl)),
        FarOff("FarOwl", take => Voice.Call(take, new(360, 1.1f, 0.1f), Manner.Hoot)),
        FarOff("Loon", take => take.Add(Wave.Tone(2, new(560, 580, 860, 880, 870, 740), 1, 0.2f).Fade(0.3f, 0.6f))),
        FarOff("IceGroan", take => take.Add(take.Creak(2.2f, new(12, 70, 110, 25), take.About(210)))),
    ];

    /// <summary>
    /// Without a channel count this loop is mono, so the sides Scatter picks for the bubbles have
    /// no effect.
    /// </summary>
    public static readonly Sound River = Loop(nameof(River), 6, 0.35f, take =>
    {
        take.Bed(seconds => take.Noise(seconds).BandPass(900, 0.6f).LowPass(3500));
        take.Scatter(260, () => take.Bubble(350, 1400), 0.4f);
    });

    public static readonly Sound Campfire = Loop(nameof(Campfire), 6, 0.4f, take =>
    {
        take.Bed(seconds => take.Rumble(seconds, 320), 0.35f);
        take.Bed(seconds => take.Grains(seconds, 45).BandPass(1900, 1.2f));
        // Eight separate pops of 0.03 s stand out over the steady crackle of grains.
        take.Scatter(8, () => take.Knock(take.Between(700, 1400), 0.03f), 0.6f);
    });

    public static readonly Sound Geyser = Loop(nameof(Geyser), 4, 0.5f, take =>
    {
        // The gusts never take this hiss below 1300 / 2000, or 0.65, of its full strength, so the
        // jet doesn't seem to stop.
        take.Bed(seconds => take.Wind(seconds, 1300, 2000, 0.6f));
        take.Bed(seconds => take.Rumble(seconds, 170), 0.9f);
        take.Scatter(50, () => take.Bubble(250, 900), 0.3f);
    });

    /// <summary>Lava or tar.</summary>
    public static readonly Sound Bubbling = Loop(nameof(Bubbling), 7, 0.45f, take =>
    {
        take.Bed(seconds => take.Rumble(seconds, 120), 0.7f);
        // Lower bubbles last longer, 0.025 + 30 / hertz seconds: 0.4 s at 80 Hz but about 0.16 s
        // at 230 Hz.
        take.Scatter(26, () => take.Bubble(80, 230), 1);
    });

    public static readonly Sound Bees = Loop(nameof(Bees), 4, 0.2f, take =>
    {
        // Each pass adds one bee with its own wandering pitch and loudness. The curves end at
        // other values than they began with, and Bed's crossfade hides that jump.
        for (var bee = 0; bee < 4; bee++)
            take.Bed(seconds =>
                Wave.Tone(seconds, take.Wander(190, 250, 9), 1, 0.8f, 0.6f, 0.5f, 0.3f, 0.2f)
                    .Shape(take.Wander(0.2f, 1, 7))
            );
    });

    /// <summary>
    /// Runs the call before the reverb, which only affects sound already added. The echo is
    /// weighted 1.2 against the call's 1, which makes it seem distant, and the low peak of 0.2
    /// applies whatever levels the call used.
    /// </summary>
    static Sound FarOff(string name, Action<Take> call) =>
        Once(
            name,
            4.5f,
            0.2f,
            take =>
            {
                call(take);
                take.Reverberate(2.6f, 1.2f);
            },
            2
        );
}
