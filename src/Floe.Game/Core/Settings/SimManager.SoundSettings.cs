namespace Floe.Game;

// The volumes, the interface's own sounds, and the music of the zones.
public sealed partial class SimManager
{
    const int MaxVolumeLevel = 10;
    const float MusicFadeSeconds = 0.5f;
    const float PauseBetweenZoneMusic = 5;

    public Speaker twoDimensionAudioSource;
    public Sound uiClickSound;
    public Sound volumeUpSoundClip;
    public Sound volumeDownSoundClip;

    public int volumeLevel = 10;
    public int musicVolumeLevel = 5;
    public int uiVolumeLevel = 5;
    public float volume_UI = 0.5f;
    public float volume_Music = 1;
    public Label volumeSettingStatusPanel;
    public Label volume_MusicSettingStatusPanel;
    public Label volume_UISettingStatusPanel;

    public Speaker zoneMusicSource;
    public Label settings_AmbientMusicStatusLabel;

    readonly Sound?[] zoneMusicClip = new Sound?[4];

    /// <summary>The music's fade in or out. A new one replaces it, or a fade-out still running would stop the music.</summary>
    Routine? musicFade;

    public float GetUIVolume() => volume_UI;

    public void PlayInterfaceSound(Sound clip) => twoDimensionAudioSource.PlayOnce(clip, volume_UI);

    public void PlayClick() => PlayInterfaceSound(uiClickSound);

    public void VolumeUp() => StepVolume(ref volumeLevel, +1, SetVolume);

    public void VolumeDown() => StepVolume(ref volumeLevel, -1, SetVolume);

    public void MusicVolumeUp() => StepVolume(ref musicVolumeLevel, +1, SetMusicVolume);

    public void MusicVolumeDown() => StepVolume(ref musicVolumeLevel, -1, SetMusicVolume);

    public void UIVolumeUp() => StepVolume(ref uiVolumeLevel, +1, SetUIVolume);

    public void UIVolumeDown() => StepVolume(ref uiVolumeLevel, -1, SetUIVolume);

    public void SetVolume()
    {
        Host.Mixer.Volume = Loudness(volumeLevel);
        RecordNumber(Keys.GameVolume, volumeLevel, volumeSettingStatusPanel);
    }

    public void SetMusicVolume()
    {
        zoneMusicSource.Volume = volume_Music = Loudness(musicVolumeLevel);
        RecordNumber(Keys.MusicVolume, musicVolumeLevel, volume_MusicSettingStatusPanel);
    }

    public void SetUIVolume()
    {
        volume_UI = Loudness(uiVolumeLevel);
        RecordNumber(Keys.UIVolume, uiVolumeLevel, volume_UISettingStatusPanel);
    }

    public void TurnOnMusic()
    {
        PlaySettingClick(up: true);
        PlayZoneMusic();
        Save.Set(Keys.ActivateMusic, true);
    }

    public void TurnOffMusic()
    {
        RecordSwitch(Keys.ActivateMusic, false, settings_AmbientMusicStatusLabel);
        StopMusic();
    }

    public void PlayZoneMusic()
    {
        zoneMusicSource.Clip = zoneMusicClip[curZoneIndex] ??= Host.Mixer.Load($"Music/Zone{curZoneIndex}");
        FadeMusic(SoftStartAudio(zoneMusicSource, Loudness(musicVolumeLevel), 1));
        settings_AmbientMusicStatusLabel.Text = OnOrOff(true);
    }

    public void ChangeZoneMusic()
    {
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

    static float Loudness(int level) => level / (float)MaxVolumeLevel;

    void StepVolume(ref int level, int step, Action apply)
    {
        if (level + step is < 0 or > MaxVolumeLevel)
            return;
        level += step;
        apply();
        PlayInterfaceSound(step > 0 ? volumeUpSoundClip : volumeDownSoundClip);
    }
}
