/*
 * Turns volume levels into loudness for the mixer, the music and the interface sounds, and loads,
 * fades and changes the zone music. A volume button goes through StepVolume, which moves the level
 * and calls the Set method that applies and records it. PlayZoneMusic and StopMusic both hand
 * their fades to FadeMusic, which keeps a single fade running. A zone change stops the music and
 * schedules PlayZoneMusic after a pause.
 */
namespace Floe.Game;

// The volumes, the interface's own sounds, and the music of the zones.
public sealed partial class SimManager
{
    const float MusicFadeSeconds = 0.5f;
    const float PauseBetweenZoneMusic = 5;

    public Speaker twoDimensionAudioSource;
    public Sound uiClickSound;
    public Sound volumeUpSoundClip;
    public Sound volumeDownSoundClip;

    public int volumeLevel = Settings.GameVolume.Default;
    public int musicVolumeLevel = Settings.MusicVolume.Default;
    public int uiVolumeLevel = Settings.InterfaceVolume.Default;
    public float volume_UI = 0.5f;
    public float volume_Music = 1;
    public Label volumeSettingStatusPanel;
    public Label volume_MusicSettingStatusPanel;
    public Label volume_UISettingStatusPanel;

    public Speaker zoneMusicSource;
    public Label settings_AmbientMusicStatusLabel;

    /// <summary>
    /// Filled as zones are first played and indexed by curZoneIndex, which must therefore stay
    /// between 0 and 3.
    /// </summary>
    readonly Sound?[] zoneMusicClip = new Sound?[4];

    /// <summary>The music's fade in or out. A new one replaces it, or a fade-out still running would stop the music.</summary>
    Routine? musicFade;

    [Kept(KeptAttribute.Caller)]
    public float GetUIVolume() => volume_UI;

    public void PlayInterfaceSound(Sound clip) => twoDimensionAudioSource.PlayOnce(clip, volume_UI);

    public void PlayClick() => PlayInterfaceSound(uiClickSound);

    public void VolumeUp() => StepVolume(Settings.GameVolume, ref volumeLevel, +1, SetVolume);

    public void VolumeDown() => StepVolume(Settings.GameVolume, ref volumeLevel, -1, SetVolume);

    public void MusicVolumeUp() => StepVolume(Settings.MusicVolume, ref musicVolumeLevel, +1, SetMusicVolume);

    public void MusicVolumeDown() => StepVolume(Settings.MusicVolume, ref musicVolumeLevel, -1, SetMusicVolume);

    public void UIVolumeUp() => StepVolume(Settings.InterfaceVolume, ref uiVolumeLevel, +1, SetUIVolume);

    public void UIVolumeDown() => StepVolume(Settings.InterfaceVolume, ref uiVolumeLevel, -1, SetUIVolume);

    public void SetVolume()
    {
        Host.Mixer.Volume = Loudness(volumeLevel);
        Record(Settings.GameVolume, volumeLevel);
    }

    public void SetMusicVolume()
    {
        zoneMusicSource.Volume = volume_Music = Loudness(musicVolumeLevel);
        Record(Settings.MusicVolume, musicVolumeLevel);
    }

    public void SetUIVolume()
    {
        volume_UI = Loudness(uiVolumeLevel);
        Record(Settings.InterfaceVolume, uiVolumeLevel);
    }

    /// <summary>
    /// RecordSwitch is not used here because PlayZoneMusic writes the label itself; only the click
    /// and the save are left to do.
    /// </summary>
    public void TurnOnMusic()
    {
        PlaySettingClick(up: true);
        PlayZoneMusic();
        Save.Set(Settings.Music.Key(Keys), true);
    }

    public void TurnOffMusic()
    {
        RecordSwitch(Settings.Music, false);
        StopMusic();
    }

    public void PlayZoneMusic()
    {
        // The piece is loaded the first time its zone plays and reused afterwards; zone 2 loads
        // "Music/Zone2".
        zoneMusicSource.Clip = zoneMusicClip[curZoneIndex] ??= Host.Mixer.Load($"Music/Zone{curZoneIndex}");
        FadeMusic(SoftStartAudio(zoneMusicSource, Loudness(musicVolumeLevel), 1));
        settings_AmbientMusicStatusLabel.Text = Settings.Music.Show(1);
    }

    public void ChangeZoneMusic()
    {
        // Stopping has to come first: it cancels a pending PlayZoneMusic, and would cancel the new
        // one if it ran after the scheduling. The zone index is read when the pause ends, so the
        // music fits the zone current by then.
        StopMusic();
        After(PauseBetweenZoneMusic, PlayZoneMusic);
    }

    /// <summary>Fades the music out, and keeps a piece that was about to begin from doing so.</summary>
    public void StopMusic()
    {
        Cancel(PlayZoneMusic);
        FadeMusic(SoftStopAudio(zoneMusicSource, MusicFadeSeconds));
    }

    void FadeMusic(IEnumerator<Wait> fade)
    {
        musicFade?.End();
        musicFade = Begin(fade);
    }

    /// <summary>
    /// The three volumes share the game volume's highest level as divisor. With a highest of 10,
    /// level 7 gives 0.7; without the cast, integer division would give 0.
    /// </summary>
    static float Loudness(int level) => level / (float)Settings.GameVolume.Highest;

    /// <summary>A volume at either end stays silent, and any other step clicks, even while the game starts.</summary>
    void StepVolume(Setting volume, ref int level, int step, Action apply)
    {
        // The step is refused rather than clamped, so at either end nothing is applied or saved.
        if (level + step < volume.Lowest || level + step > volume.Highest)
            return;
        level += step;
        // Applied before the sound, so a step of the interface volume is heard at its new
        // loudness.
        apply();
        PlayInterfaceSound(step > 0 ? volumeUpSoundClip : volumeDownSoundClip);
    }
}
