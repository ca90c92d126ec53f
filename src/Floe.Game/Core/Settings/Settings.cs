/*
 * Declares the game's adjustable settings as Setting records, each pairing a save key and a range
 * with delegates that read, apply and step the value. Switch, Grade and Volume supply what
 * settings of a kind share, and a with-expression then fills in or overrides the rest on a copy.
 * The delegates take the SimManager when they are called, so no game state is held here. Static
 * fields are initialised from top to bottom, which makes the order of declarations matter: the
 * word lists come before the settings that use them, and All comes after the settings it lists.
 */
namespace Floe.Game;

/// <summary>
/// Every setting of the settings page, in the order of its lines, tab by tab. A new setting is one entry here: the page
/// builds its line, the start-up brings it back and the settings journeys try it.
/// </summary>
public static class Settings
{
    /// <summary>
    /// The stored value is the index into this list, so reordering it changes what old saves mean,
    /// and its length sets the highest grade. It must stay above the settings, because Grade reads
    /// it while they are being initialised.
    /// </summary>
    static readonly string[] Grades = ["Very Low", "Low", "Medium", "High", "Very High"];
    /// <summary>
    /// Index 0 is the word for a stored 0. It must stay above the settings, as Switch reads it
    /// during initialisation.
    /// </summary>
    static readonly string[] OffOn = ["Off", "On"];

    /// <summary>The camera's styles as the stepper turns through them, which is not the order they are stored in.</summary>
    static readonly CameraStyle[] Views = [CameraStyle.Free, CameraStyle.Locked, CameraStyle.FirstPerson];

    /// <summary>
    /// The three numbers are default, lowest and highest. The range starts at 1, so the speed
    /// cannot be stepped or restored to 0. No Restore is given, which means WhenStored, the enum's
    /// first value, and without Words the label shows the number.
    /// </summary>
    public static readonly Setting CameraSpeed = new(
        "Camera speed",
        SettingTab.Gameplay,
        k => k.RotationSpeedSettings,
        5,
        1,
        10
    )
    {
        Value = sim => sim.touchRotationSpeed,
        Apply = (sim, speed) =>
        {
            // The field is set first because ManageRotationSpeed takes no argument and has to find
            // the new speed there. The other settings that pair a field with a Manage or Set
            // method keep the same order.
            sim.touchRotationSpeed = speed;
            sim.ManageRotationSpeed();
        },
        Lower = sim => sim.LowerRotationSpeed,
        Raise = sim => sim.RaiseRotationSpeed,
        Status = sim => ref sim.settings_touchRotationStatusLabel,
    };

    /// <summary>
    /// Unlike the camera speed, 0 is allowed here, which gives eleven steps with 5 as the start.
    /// </summary>
    public static readonly Setting ButtonOpacity = new(
        "Button opacity",
        SettingTab.Gameplay,
        k => k.UITransparencySettings,
        5,
        0,
        10
    )
    {
        Value = sim => sim.uiTransparencyIndex,
        Apply = (sim, opacity) =>
        {
            sim.uiTransparencyIndex = opacity;
            sim.ManageUITransparency();
        },
        Lower = sim => sim.LowerUITransparency,
        Raise = sim => sim.RaiseUITransparency,
        Status = sim => ref sim.settings_uiStyleStatusLabel,
    };

    /// <summary>
    /// Value asks the camera itself and not the save, so the page shows what is in force now. Lower
    /// and Raise return the methods without calling them; the caller runs them on a click.
    /// </summary>
    public static readonly Setting LockedCamera = Switch("Locked camera", SettingTab.Gameplay, k =>
        k.ActivateLockedCamera
    ) with
    {
        Value = sim => Stored(sim.playerCameraScript.stayBehindTarget),
        Apply = (sim, on) => sim.SetLockedCamera(on == 1),
        Lower = sim => sim.TurnLockedCameraOff,
        Raise = sim => sim.TurnLockedCameraOn,
        Status = sim => ref sim.lockedCameraSettingStatusLabel,
    };

    /// <summary>On for a new slot, so its key holds 1 while the tooltips are off.</summary>
    public static readonly Setting Tooltips = Switch("Tooltips", SettingTab.Gameplay, k => k.DeactivateTooltips) with
    {
        On = 0,
        Words = ["On", "Off"],
        Value = sim => Stored(!sim.isTooltipsOn),
        Apply = (sim, off) => sim.SetTooltips(off == 0),
        Lower = sim => sim.TurnTooltipsOff,
        Raise = sim => sim.TurnTooltipsOn,
        Status = sim => ref sim.settings_TooltipsStatusPanel,
    };

    /// <summary>
    /// Restored only from a stored 1, so after a 0 or a missing key SetBlood is not called by the
    /// restore step and the scene's own state stands.
    /// </summary>
    public static readonly Setting Blood = Switch("Blood", SettingTab.Gameplay, k => k.ActivateBlood) with
    {
        Value = sim => Stored(sim.isBloodOn),
        Apply = (sim, on) => sim.SetBlood(on == 1),
        Lower = sim => sim.TurnBloodOff,
        Raise = sim => sim.TurnBloodOn,
        Status = sim => ref sim.bloodSettingStatusPanel,
    };

    /// <summary>The camera's three styles in turn. The camera itself keeps the key, as a style is chosen elsewhere too.</summary>
    public static readonly Setting View = new(
        "View",
        SettingTab.Gameplay,
        k => k.CameraStyle,
        (int)CameraStyle.Free,
        0,
        2
    )
    {
        Scope = SettingScope.AllSlots,
        Words = ["Behind", "Free", "First person"],
        Value = sim => (int)sim.curPlayer.GetCameraStyle(),
        Apply = (sim, style) => sim.curPlayer.ChooseCameraStyle((CameraStyle)style),
        Lower = sim => () => TurnView(sim, -1),
        Raise = sim => () => TurnView(sim, +1),
    };

    /// <summary>The light patterns under water, kept by the camera.</summary>
    public static readonly Setting UnderwaterLight = Switch("Underwater light", SettingTab.Gameplay, k =>
        k.Caustics
    ) with
    {
        Scope = SettingScope.AllSlots,
        Restore = SettingRestore.Always,
        Value = sim => Stored(sim.playerCameraScript.isCausticsOn),
        Apply = (sim, on) => sim.playerCameraScript.SetCaustics(on == 1),
        Lower = sim => sim.playerCameraScript.TurnCausticsOff,
        Raise = sim => sim.playerCameraScript.TurnCausticsOn,
    };

    /// <summary>
    /// Steps through the five grades, so a stored 2 is shown as "Medium" and 4 is the top.
    /// </summary>
    public static readonly Setting Quality = Grade("Quality", k => k.QualitySettings) with
    {
        Value = sim => sim.qualityIndex,
        Apply = (sim, grade) =>
        {
            // Apply only sets the index and carries it out; the click belongs to the button
            // methods behind Lower and Raise.
            sim.qualityIndex = grade;
            sim.ManageQualitySetting();
        },
        Lower = sim => sim.LowerQuality,
        Raise = sim => sim.RaiseQuality,
        Status = sim => ref sim.qualitySettingStatusPanel,
    };

    /// <summary>
    /// Status returns a reference to the label field and not its value, so the page can put the
    /// label it builds into the SimManager.
    /// </summary>
    public static readonly Setting ViewDistance = Grade("View distance", k => k.ViewDistanceSettings) with
    {
        Value = sim => sim.viewDistanceIndex,
        Apply = (sim, grade) =>
        {
            sim.viewDistanceIndex = grade;
            sim.ManageViewDistance();
        },
        Lower = sim => sim.LowerViewDistance,
        Raise = sim => sim.RaiseViewDistance,
        Status = sim => ref sim.setting_viewDistanceStatusLabel,
    };

    /// <summary>
    /// Has its own key and index, apart from the general view distance.
    /// </summary>
    public static readonly Setting FloraDistance = Grade("Flora distance", k => k.FloraDistanceSettings) with
    {
        Value = sim => sim.floraDistanceIndex,
        Apply = (sim, grade) =>
        {
            sim.floraDistanceIndex = grade;
            sim.ManageFloraDistance();
        },
        Lower = sim => sim.LowerFloraDistance,
        Raise = sim => sim.RaiseFloraDistance,
        Status = sim => ref sim.setting_floraDistanceStatusLabel,
    };

    /// <summary>
    /// The caption says density while the key and the field say quality; the key's spelling must
    /// stay for old saves.
    /// </summary>
    public static readonly Setting FloraDensity = Grade("Flora density", k => k.FloraQualitySettings) with
    {
        Value = sim => sim.floraQualityIndex,
        Apply = (sim, grade) =>
        {
            sim.floraQualityIndex = grade;
            sim.ManageFloraQuality();
        },
        Lower = sim => sim.LowerFloraQuality,
        Raise = sim => sim.RaiseFloraQuality,
        Status = sim => ref sim.setting_floraQualityStatusLabel,
    };

    /// <summary>
    /// Any shadow mode other than None counts as 1, so Value tells whether there are shadows but
    /// not of which kind. AtStart overrides the WhenSet that Switch gives, which leaves the
    /// restoring to the start routine.
    /// </summary>
    public static readonly Setting Shadows = Switch("Shadows", SettingTab.Graphics, k => k.ActivateShadows) with
    {
        Restore = SettingRestore.AtStart,
        Value = sim => Stored(sim.gameDirLight.Shadows != ShadowMode.None),
        Apply = (sim, on) => sim.SetShadows(on == 1),
        Lower = sim => sim.TurnShadowsOff,
        Raise = sim => sim.TurnShadowsOn,
        Status = sim => ref sim.shadowSettingStatusPanel,
    };

    /// <summary>High for a new slot, as the scene has it; its key holds 1 for the low-quality water.</summary>
    public static readonly Setting WaterQuality = Switch("Water quality", SettingTab.Graphics, k => k.WaterQuality) with
    {
        Restore = SettingRestore.WhenStored,
        On = 0,
        Words = ["High", "Low"],
        Value = sim => Stored(Array.Exists(sim.waterRenderers, water => water.Material == sim.lowQualityWaterMat)),
        Apply = (sim, low) => sim.SetWaterQuality(isLow: low == 1),
        Lower = sim => sim.SetWaterLQ,
        Raise = sim => sim.SetWaterHQ,
        Status = sim => ref sim.settings_waterQualityStatusLabel,
    };

    /// <summary>
    /// Value reads whether the reflection script is enabled, so a change made outside the settings
    /// page shows here too.
    /// </summary>
    public static readonly Setting WaterReflections = Switch("Water reflections", SettingTab.Graphics, k =>
        k.ActivateReflections
    ) with
    {
        Value = sim => Stored(sim.waterReflectionScript.Enabled),
        Apply = (sim, on) => sim.SetWaterReflections(on == 1),
        Lower = sim => sim.WaterReflectionsOff,
        Raise = sim => sim.WaterReflectionsOn,
        Status = sim => ref sim.settings_waterReflectionStatusLabel,
    };

    /// <summary>Off for a new slot; its key, for all that it says, holds 1 while post-processing is on.</summary>
    public static readonly Setting PostProcessing = Switch("Post-processing", SettingTab.Graphics, k =>
        k.DeactivatePostProcessing
    ) with
    {
        Value = sim => Stored(sim.postProssScript.Enabled),
        Apply = (sim, on) => sim.SetPostProcessing(on == 1),
        Lower = sim => sim.PostProcessingOff,
        Raise = sim => sim.PostProcessingOn,
        Status = sim => ref sim.settings_postProcessingStatusLabel,
    };

    /// <summary>
    /// Starts at 10, the top of the range, while music and interface start at 5.
    /// </summary>
    public static readonly Setting GameVolume = Volume("Game volume", k => k.GameVolume, 10) with
    {
        Value = sim => sim.volumeLevel,
        Apply = (sim, level) =>
        {
            sim.volumeLevel = level;
            sim.SetVolume();
        },
        Lower = sim => sim.VolumeDown,
        Raise = sim => sim.VolumeUp,
        Status = sim => ref sim.volumeSettingStatusPanel,
    };

    /// <summary>
    /// Sets only how loud the music is; whether it plays is the separate Music switch, so a level
    /// can be stored while the music is off.
    /// </summary>
    public static readonly Setting MusicVolume = Volume("Music volume", k => k.MusicVolume, 5) with
    {
        Value = sim => sim.musicVolumeLevel,
        Apply = (sim, level) =>
        {
            sim.musicVolumeLevel = level;
            sim.SetMusicVolume();
        },
        Lower = sim => sim.MusicVolumeDown,
        Raise = sim => sim.MusicVolumeUp,
        Status = sim => ref sim.volume_MusicSettingStatusPanel,
    };

    /// <summary>
    /// A level of its own from 0 to 10, kept apart from the game and music volumes.
    /// </summary>
    public static readonly Setting InterfaceVolume = Volume("Interface volume", k => k.UIVolume, 5) with
    {
        Value = sim => sim.uiVolumeLevel,
        Apply = (sim, level) =>
        {
            sim.uiVolumeLevel = level;
            sim.SetUIVolume();
        },
        Lower = sim => sim.UIVolumeDown,
        Raise = sim => sim.UIVolumeUp,
        Status = sim => ref sim.volume_UISettingStatusPanel,
    };

    /// <summary>The music of the zones, silent until the player turns it on.</summary>
    public static readonly Setting Music = Switch("Music", SettingTab.Audio, k => k.ActivateMusic) with
    {
        Value = sim => sim.Stored(Music!),
        Apply = (sim, on) => (on == 1 ? (Action)sim.PlayZoneMusic : sim.StopMusic)(),
        Lower = sim => sim.TurnOffMusic,
        Raise = sim => sim.TurnOnMusic,
        Status = sim => ref sim.settings_AmbientMusicStatusLabel,
    };

    /// <summary>
    /// Must stay below the settings: moved above them, it would be filled with nulls, since their
    /// fields would not be initialised yet. A setting left out of the list still compiles but is
    /// missing for whoever walks through it.
    /// </summary>
    public static readonly IReadOnlyList<Setting> All =
    [
        CameraSpeed,
        ButtonOpacity,
        LockedCamera,
        Tooltips,
        Blood,
        View,
        UnderwaterLight,
        Quality,
        ViewDistance,
        FloraDistance,
        FloraDensity,
        Shadows,
        WaterQuality,
        WaterReflections,
        PostProcessing,
        GameVolume,
        MusicVolume,
        InterfaceVolume,
        Music,
    ];

    /// <summary>
    /// Turns a live state into the 0 or 1 that a key holds. For settings whose key means the
    /// opposite, the caller negates first: tooltips that are on give 0. Music calls a method of the
    /// SimManager with the same name instead, which takes the setting.
    /// </summary>
    static int Stored(bool on) => on ? 1 : 0;

    /// <summary>
    /// Gives a switch that starts at 0 and is on at 1. A setting whose key holds 1 while it is off
    /// must override both On and Words, as Tooltips does: its words are "On", "Off", so a stored 1
    /// shows "Off". WhenSet ignores a stored 0, which is why WaterQuality changes it to WhenStored.
    /// </summary>
    static Setting Switch(string caption, SettingTab tab, Func<Keys, IntKey> key) =>
        new(caption, tab, key, 0, 0, 1)
        {
            IsSwitch = true,
            Restore = SettingRestore.WhenSet,
            Words = OffOn,
        };

    /// <summary>Steps from "Very Low" to "Very High", a new slot at "Medium".</summary>
    static Setting Grade(string caption, Func<Keys, IntKey> key) =>
        new(caption, SettingTab.Graphics, key, 2, 0, Grades.Length - 1) { Words = Grades };

    /// <summary>
    /// The level is what a new slot starts with, and the range is 0 to 10 for each volume. Without
    /// Words the label shows the number itself.
    /// </summary>
    static Setting Volume(string caption, Func<Keys, IntKey> key, int level) =>
        new(caption, SettingTab.Audio, key, level, 0, 10) { };

    /// <summary>
    /// Moves one step through Views and wraps at both ends. Going down from Free, index 0, gives (0
    /// - 1 + 3) % 3 = 2, which is FirstPerson; going up from there gives (2 + 1 + 3) % 3 = 0, Free
    /// again. The length is added because % keeps the sign in C#, and a negative index would throw.
    /// </summary>
    static void TurnView(SimManager sim, int by)
    {
        // A style that is not in Views gives -1, and the sum still lands inside the list: up leads
        // to Free and down to Locked.
        var now = Array.IndexOf(Views, sim.curPlayer.GetCameraStyle());
        sim.curPlayer.ChooseCameraStyle(Views[(now + by + Views.Length) % Views.Length]);
    }
}
