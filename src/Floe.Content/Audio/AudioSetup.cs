/*
 * Wires the sounds of a scene into its simulation object while the scene is being built. Build
 * creates one "Audio" entity under the managers, hangs the speakers on it and stores them, along
 * with bare clips, in the fields of sim. Ambience adds the background loops and the manager that
 * holds them to the same entity. What belongs to the host's mixer waits in the Ears component
 * until its OnCreate runs.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Audio;

/// <summary>The listener, the ambience, the music, and the sounds that the game as a whole plays.</summary>
static class AudioSetup
{
    /// <summary>
    /// The level shared by the open-air loops and the day and night ambience; the under-water and
    /// lapping loops set their own.
    /// </summary>
    const float AmbienceVolume = 0.4f;

    /// <summary>
    /// Needs sim.myTimeController to be set beforehand, because it is read here and handed to the
    /// day and night ambience.
    /// </summary>
    public static void Build(SceneBuild build)
    {
        var sim = build.Sim;
        var holder = build.Managers.Child("Audio").With(new Ears(build.Camera.Entity));
        // Adds a new speaker on each call, so two calls with the same arguments still give two
        // sources that can play at once. Without a clip the speaker starts empty.
        Speaker Flat(Sound? clip = null, bool loops = false) => holder.Add(Speaker.Flat(clip, loops));

        sim.myAudioManager = Ambience(holder, sim.myTimeController);
        sim.twoDimensionAudioSource = Flat();
        sim.zoneMusicSource = Flat(loops: true);
        sim.rainAudio = Flat(Sounds.Rain, loops: true);
        sim.snowAudio = Flat(Sounds.StormWind, loops: true);
        sim.windyLoop = Flat(Sounds.FogWind, loops: true);
        sim.slashAudio = Flat(Sounds.Slash);
        sim.ridingLoopAudio = Flat(Sounds.Riding, loops: true);
        sim.roaringAudioSource = Flat();
        sim.opponentRoaringAudioSource = Flat();
        sim.buttonMashAudioSource = Flat(Sounds.ButtonMash);
        // The order is area loop, intro, fight loop; the intro is the only one that does not
        // repeat.
        sim.bossFightAudioSources =
        [
            Flat(Sounds.BossAreaMusic, loops: true),
            Flat(Sounds.BossIntroMusic),
            Flat(Sounds.BossFightMusic, loops: true),
        ];

        sim.uiClickSound = Sounds.Click;
        sim.volumeUpSoundClip = Sounds.VolumeUp;
        sim.volumeDownSoundClip = Sounds.VolumeDown;
        sim.outOfEnergySound = Sounds.OutOfEnergy;
        sim.levelUPSound = Sounds.LevelUp;
        sim.itemCollectSound = Sounds.ItemCollect;
        sim.collectMaterialSounds = Sounds.CollectMaterial;
        sim.missionSuccessSound = Sounds.MissionSuccess;
        // Win comes first and lose second, as the field's name has it.
        sim.raceSoundWinLose = [Sounds.RaceWin, Sounds.RaceLose];
        sim.treatSpawnSound = Sounds.TreatSpawn;
        sim.enterWaterSound = Sounds.EnterWater;
        sim.exitWaterSound = Sounds.ExitWater;
        sim.plantRustleSoundClips = [Sounds.PlantRustle];
        sim.destroyedRockSound = Sounds.RockBreak;
        sim.bossDefeatSound = Sounds.BossDefeat;
    }

    /// <summary>
    /// The speakers are created while the manager's initializer is evaluated, so they are all on
    /// the holder before the manager itself is added.
    /// </summary>
    static AudioManager Ambience(Entity holder, Calendar calendar)
    {
        Speaker Loop(Sound clip, float volume, bool playsAtOnce = false) =>
            holder.Add(
                new Speaker
                {
                    Clip = clip,
                    Loops = true,
                    Range = 0,
                    Volume = volume,
                    PlaysOnEnable = playsAtOnce,
                }
            );

        // The loop starts at volume 0 and does not play on enable; the audible level goes to the
        // TimedAmbience instead, which holds both the loop and the calendar.
        TimedAmbience Timed(Sound clip, bool byDay) =>
            holder.Add(new TimedAmbience(calendar, Loop(clip, 0), byDay) { Volume = AmbienceVolume });

        return holder.Add(
            new AudioManager
            {
                allAmbientAudios =
                [
                    Loop(Sounds.UnderWater, 1),
                    Loop(Sounds.Breeze, AmbienceVolume, playsAtOnce: true),
                    Loop(Sounds.Treetops, AmbienceVolume, playsAtOnce: true),
                    Loop(Sounds.DistantSea, AmbienceVolume, playsAtOnce: true),
                ],
                myAudioSource = holder.Add(Speaker.Flat(Sounds.SlowMotion)),
                myDayScripts = [Timed(Sounds.DayAmbience, byDay: true)],
                myNightScripts = [Timed(Sounds.NightAmbience, byDay: false)],
                backgroundNoiseClips_Day = Sounds.DayCalls,
                backgroundNoiseClips_Night = Sounds.NightCalls,
                waterAmbience = Loop(Sounds.WaterLapping, 0),
            }
        );
    }

    /// <summary>Hands the scene to the mixer once it begins: until then the mixer still serves the scene before it.</summary>
    sealed class Ears(Entity camera) : Component
    {
        protected override void OnCreate()
        {
            // Index counts from 0, so the first piece is filed as "Music/Zone0" and the second as
            // "Music/Zone1". Reordering ZoneMusic therefore changes which zone gets which piece.
            Host.Mixer.Listener = camera;
            foreach (var (zone, piece) in Sounds.ZoneMusic.Index())
                Host.Mixer.Library[$"Music/Zone{zone}"] = piece;
        }
    }
}
