namespace Floe.Game;

// The settings page, the gameplay settings, and bringing a slot's settings back at start-up.
public sealed partial class SimManager
{
    const int MaxSettingStep = 10;
    const float InterfaceStepsToOpaque = 13;

    public bool isBloodOn;
    public bool isTooltipsOn = true;
    public int touchRotationSpeed = 5;
    public int uiTransparencyIndex = 5;
    public Label bloodSettingStatusPanel;
    public Label lockedCameraSettingStatusLabel;
    public Label settings_TooltipsStatusPanel;
    public Label settings_touchRotationStatusLabel;
    public Label settings_uiStyleStatusLabel;
    public Sprite[] allMainGUISprites;
    public Label[] allMainGUILabels;

    public bool IsBloodOn() => isBloodOn;

    public bool IsTooltipsOn() => isTooltipsOn;

    public void ShowSettingsPanel()
    {
        mapPanel.SetActive(false);
        hudPanel.SetActive(false);
        settingsPanel.SetActive(!settingsPanel.IsSwitchedOn);
        volumeSettingStatusPanel.Text = $"{volumeLevel}";
        UpdateSavedGameNames();
        PlayClick();
    }

    public void TurnBloodOn() => RecordSwitch(Keys.ActivateBlood, isBloodOn = true, bloodSettingStatusPanel);

    public void TurnBloodOff() => RecordSwitch(Keys.ActivateBlood, isBloodOn = false, bloodSettingStatusPanel);

    public void TurnLockedCameraOn() => SetLockedCamera(true);

    public void TurnLockedCameraOff() => SetLockedCamera(false);

    public void TurnTooltipsOn() => SetTooltips(true);

    public void TurnTooltipsOff() => SetTooltips(false);

    public void RaiseRotationSpeed() => StepSetting(ref touchRotationSpeed, +1, lowest: 1, ManageRotationSpeed);

    public void LowerRotationSpeed() => StepSetting(ref touchRotationSpeed, -1, lowest: 1, ManageRotationSpeed);

    public void RaiseUITransparency() => StepSetting(ref uiTransparencyIndex, +1, lowest: 0, ManageUITransparency);

    public void LowerUITransparency() => StepSetting(ref uiTransparencyIndex, -1, lowest: 0, ManageUITransparency);

    public void ManageRotationSpeed()
    {
        playerCameraScript.SetRotationModifier(touchRotationSpeed);
        RecordNumber(Keys.RotationSpeedSettings, touchRotationSpeed, settings_touchRotationStatusLabel);
    }

    public void ManageUITransparency()
    {
        var alpha = uiTransparencyIndex / InterfaceStepsToOpaque;
        foreach (var widget in allMainGUISprites.Concat<Widget>(allMainGUILabels))
            widget.Alpha = alpha;
        RecordNumber(Keys.UITransparencySettings, uiTransparencyIndex, settings_uiStyleStatusLabel);
    }

    static string OnOrOff(bool on) => on ? "On" : "Off";

    void SetLockedCamera(bool on)
    {
        playerCameraScript.stayBehindTarget = on;
        RecordSwitch(Keys.ActivateLockedCamera, on, lockedCameraSettingStatusLabel);
    }

    void SetTooltips(bool on)
    {
        isTooltipsOn = on;
        settings_TooltipsStatusPanel.Text = OnOrOff(on);
        Save.Set(Keys.DeactivateTooltips, !on);
        PlaySettingClick(up: on);
    }

    void StepSetting(ref int value, int step, int lowest, Action apply)
    {
        value = Math.Clamp(value + step, lowest, MaxSettingStep);
        apply();
        PlaySettingClick(up: step > 0);
    }

    void RecordSwitch(IntKey key, bool on, Label status)
    {
        status.Text = OnOrOff(on);
        Save.Set(key, on);
        PlaySettingClick(up: on);
    }

    void RecordNumber(IntKey key, int value, Label status)
    {
        status.Text = $"{value}";
        Save.Set(key, value);
    }

    void PlaySettingClick(bool up)
    {
        if (hasDoneLateStart)
            PlayInterfaceSound(up ? volumeUpSoundClip : volumeDownSoundClip);
    }

    void RestoreSettings()
    {
        // The mixer outlives the scene, and must not keep the volume of the slot played before.
        Host.Mixer.Volume = Loudness(volumeLevel);

        RestoreSwitch(Keys.ActivateBlood, TurnBloodOn);
        RestoreSwitch(Keys.ActivateLockedCamera, TurnLockedCameraOn);
        RestoreSwitch(Keys.DeactivateTooltips, TurnTooltipsOff);
        var topGrade = GradeNames.Length - 1;
        RestoreStep(Keys.ViewDistanceSettings, ref viewDistanceIndex, 0, topGrade, ManageViewDistance);
        RestoreStep(Keys.FloraDistanceSettings, ref floraDistanceIndex, 0, topGrade, ManageFloraDistance);
        RestoreStep(Keys.FloraQualitySettings, ref floraQualityIndex, 0, topGrade, ManageFloraQuality);
        RestoreStep(Keys.QualitySettings, ref qualityIndex, 0, topGrade, ManageQualitySetting);
        RestoreStep(Keys.RotationSpeedSettings, ref touchRotationSpeed, 1, MaxSettingStep, ManageRotationSpeed);
        RestoreStep(Keys.UITransparencySettings, ref uiTransparencyIndex, 0, MaxSettingStep, ManageUITransparency);
        RestoreStep(Keys.GameVolume, ref volumeLevel, 0, MaxVolumeLevel, SetVolume);
        RestoreStep(Keys.MusicVolume, ref musicVolumeLevel, 0, MaxVolumeLevel, SetMusicVolume);
        RestoreStep(Keys.UIVolume, ref uiVolumeLevel, 0, MaxVolumeLevel, SetUIVolume);
        RestoreSwitch(Keys.ActivateMusic, PlayZoneMusic);
        RestoreSwitch(Keys.ActivateReflections, WaterReflectionsOn);
        RestoreSwitch(Keys.DeactivatePostProcessing, PostProcessingOn);
        if (Save.Has(Keys.WaterQuality))
            SetWaterQuality(isLow: Save.IsSet(Keys.WaterQuality));
        if (Save.Has(Keys.CameraStyle))
            curPlayer.ChooseCameraStyle((CameraStyle)Math.Clamp(Save.Get(Keys.CameraStyle), 0, 2));
        playerCameraScript.SetCaustics(Save.IsSet(Keys.Caustics));
    }

    void RestoreSwitch(IntKey key, Action apply)
    {
        if (Save.IsSet(key))
            apply();
    }

    void RestoreStep(IntKey key, ref int value, int lowest, int highest, Action apply)
    {
        if (!Save.Has(key))
            return;
        value = Math.Clamp(Save.Get(key), lowest, highest);
        apply();
    }
}
