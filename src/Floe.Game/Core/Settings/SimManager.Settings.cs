/*
 * Shows, stores and restores settings for the whole class, and handles the blood, tooltip, camera
 * and button-opacity choices. Changes end in Record, which writes the label and the save; switches
 * reach it through RecordSwitch, and the numbers stepped here through StepSetting and a Manage
 * method. At start-up RestoreSettings sets the mixer and then goes through Settings.All, where
 * each setting's Restore kind decides whether its Apply is called and with what value.
 * PlaySettingClick stays silent until hasDoneLateStart is set, so settings applied before then
 * make no click.
 */
namespace Floe.Game;

// The settings page, the gameplay settings, and bringing a slot's settings back at start-up.
public sealed partial class SimManager
{
    /// <summary>
    /// The index is divided by this to get an alpha: 13 gives 1, and 6 gives about 0.46. Being a
    /// float, it also keeps the division from dropping the fraction.
    /// </summary>
    const float InterfaceStepsToOpaque = 13;

    public bool isBloodOn;
    public bool isTooltipsOn = true;
    public int touchRotationSpeed = Settings.CameraSpeed.Default;
    public int uiTransparencyIndex = Settings.ButtonOpacity.Default;
    public Label bloodSettingStatusPanel;
    public Label lockedCameraSettingStatusLabel;
    public Label settings_TooltipsStatusPanel;
    public Label settings_touchRotationStatusLabel;
    public Label settings_uiStyleStatusLabel;
    public Sprite[] allMainGUISprites;
    public Label[] allMainGUILabels;

    [Kept(KeptAttribute.Caller)]
    public bool IsBloodOn() => isBloodOn;

    [Kept(KeptAttribute.Caller)]
    public bool IsTooltipsOn() => isTooltipsOn;

    public void ShowSettingsPanel()
    {
        mapPanel.SetActive(false);
        hudPanel.SetActive(false);
        // The same button opens and closes the page, while the map and the HUD panel are switched
        // off either way.
        settingsPanel.SetActive(!settingsPanel.IsSwitchedOn);
        volumeSettingStatusPanel.Text = $"{volumeLevel}";
        UpdateSavedGameNames();
        PlayClick();
    }

    public void TurnBloodOn() => SetBlood(true);

    public void TurnBloodOff() => SetBlood(false);

    public void TurnLockedCameraOn() => SetLockedCamera(true);

    public void TurnLockedCameraOff() => SetLockedCamera(false);

    public void TurnTooltipsOn() => SetTooltips(true);

    public void TurnTooltipsOff() => SetTooltips(false);

    public void RaiseRotationSpeed() =>
        StepSetting(Settings.CameraSpeed, ref touchRotationSpeed, +1, ManageRotationSpeed);

    public void LowerRotationSpeed() =>
        StepSetting(Settings.CameraSpeed, ref touchRotationSpeed, -1, ManageRotationSpeed);

    public void RaiseUITransparency() =>
        StepSetting(Settings.ButtonOpacity, ref uiTransparencyIndex, +1, ManageUITransparency);

    public void LowerUITransparency() =>
        StepSetting(Settings.ButtonOpacity, ref uiTransparencyIndex, -1, ManageUITransparency);

    public void ManageRotationSpeed()
    {
        playerCameraScript.SetRotationModifier(touchRotationSpeed);
        Record(Settings.CameraSpeed, touchRotationSpeed);
    }

    public void ManageUITransparency()
    {
        var alpha = uiTransparencyIndex / InterfaceStepsToOpaque;
        // Sprites and labels are joined as their common Widget type, so a single pass gives both
        // the same alpha.
        foreach (var widget in allMainGUISprites.Concat<Widget>(allMainGUILabels))
            widget.Alpha = alpha;
        Record(Settings.ButtonOpacity, uiTransparencyIndex);
    }

    /// <summary>What the key of a setting holds now in the slot being played.</summary>
    internal int Stored(Setting setting) => Save.Get(setting.Key(Keys));

    /// <summary>
    /// The assignment is itself the argument: it sets the field and passes the new value on to be
    /// recorded.
    /// </summary>
    internal void SetBlood(bool on) => RecordSwitch(Settings.Blood, isBloodOn = on);

    /// <summary>
    /// The camera script holds this flag, so there is no copy of it here to keep in step.
    /// </summary>
    internal void SetLockedCamera(bool on) =>
        RecordSwitch(Settings.LockedCamera, playerCameraScript.stayBehindTarget = on);

    internal void SetTooltips(bool on) => RecordSwitch(Settings.Tooltips, isTooltipsOn = on);

    void StepSetting(Setting setting, ref int value, int step, Action apply)
    {
        // Unlike StepVolume, a step past either end is clamped and still applied and clicked. The
        // value must be written before apply, which reads the field.
        value = Math.Clamp(value + step, setting.Lowest, setting.Highest);
        apply();
        PlaySettingClick(up: step > 0);
    }

    /// <summary>Shows a switch turned on or off, keeps it, and clicks the way it went.</summary>
    void RecordSwitch(Setting setting, bool on)
    {
        // On is the number that stands for "on". If it is 1, on stores 1 and off stores 0; if it
        // is 0, the two are swapped.
        Record(setting, on ? setting.On : 1 - setting.On);
        PlaySettingClick(up: on);
    }

    /// <summary>Shows the value on the setting's label and keeps it under its key.</summary>
    void Record(Setting setting, int value)
    {
        // A setting passed here must have a Status, since the null check is waived.
        setting.Status!(this).Text = setting.Show(value);
        Save.Set(setting.Key(Keys), value);
    }

    void PlaySettingClick(bool up)
    {
        if (hasDoneLateStart)
            PlayInterfaceSound(up ? volumeUpSoundClip : volumeDownSoundClip);
    }

    /// <summary>Brings back every stored setting but the shadows, which the start routine has brought back already.</summary>
    void RestoreSettings()
    {
        // The mixer outlives the scene, and must not keep the volume of the slot played before.
        Host.Mixer.Volume = Loudness(volumeLevel);
        foreach (var setting in Settings.All)
            if (setting.Restore != SettingRestore.AtStart)
                RestoreSetting(setting);
    }

    void RestoreSetting(Setting setting)
    {
        var key = setting.Key(Keys);
        switch (setting.Restore)
        {
            // A key that was never stored applies nothing, so the field keeps its default. A
            // stored number is brought into range first: 9 in a range of 0 to 4 is applied as 4.
            case SettingRestore.WhenStored when Save.Has(key):
                setting.Apply(this, Math.Clamp(Save.Get(key), setting.Lowest, setting.Highest));
                break;
            // The guard covers both kinds. When the key is not set nothing is called, and the
            // state the scene began with stands.
            case SettingRestore.WhenSet or SettingRestore.AtStart when Save.IsSet(key):
                setting.Apply(this, 1);
                break;
            // Applied both ways, so an unset key actively passes 0.
            case SettingRestore.Always:
                setting.Apply(this, Save.IsSet(key) ? 1 : 0);
                break;
        }
    }
}
