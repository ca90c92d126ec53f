using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The settings, on four tabs: gameplay, graphics, audio and the save slots.</summary>
sealed class SettingsPage(SceneBuild build)
{
    readonly SimManager sim = build.Sim;
    readonly GUIManager gui = build.Gui;

    public void Build()
    {
        sim.settingsPanel = build.Screen.Pages.Backdrop("Settings page", 0.25f).Hidden();
        var panel = sim.settingsPanel.Panel("Frame", default, new(720, 612), 26);
        panel.Text("Settings", new(-180, 262), new(300, 30), TextStyle.Title.Left);
        panel.CloseButton(new(314, 262), sim.ShowSettingsPanel);

        (string Caption, Action Show)[] tabs =
        [
            ("Gameplay", gui.ShowGameplayOptions),
            ("Graphics", gui.ShowGraphicsOptions),
            ("Audio", gui.ShowAudioOptions),
            ("Saves", gui.ShowSaveOptions),
        ];
        gui.settings_buttonActivityColors = [Theme.Accent, Theme.Well];
        gui.settings_textActivityColors = [Theme.Ink, Colour.White];
        gui.settings_PageButtons =
        [
            .. tabs.Select(
                (_, i) =>
                    panel.Plate(
                        new(-252 + i * 168, 198),
                        new(160, 44),
                        gui.settings_buttonActivityColors[Math.Min(i, 1)],
                        12
                    )
            ),
        ];
        gui.settings_PageButtonsTexts =
        [
            .. tabs.Select(
                (tab, i) =>
                {
                    var button = gui.settings_PageButtons[i].Tappable(tab.Caption, tab.Show);
                    return button.Entity.Text(
                        tab.Caption,
                        default,
                        new(140, 20),
                        TextStyle.Strong.In(gui.settings_textActivityColors[Math.Min(i, 1)])
                    );
                }
            ),
        ];
        gui.settingsPanels =
        [
            .. tabs.Select(tab =>
                panel.Row($"{tab.Caption} options", new(0, 136), new(0, -57), columns: 1).Entity.Hidden()
            ),
        ];
        gui.settingsPanels[0].SetActive(true);

        BuildGameplay(gui.settingsPanels[0]);
        BuildGraphics(gui.settingsPanels[1]);
        BuildAudio(gui.settingsPanels[2]);
        BuildSaves(gui.settingsPanels[3]);
    }

    static Entity Line(Entity list, string name, string caption)
    {
        var line = list.Card(name, default, new(664, 50));
        line.Text(caption, new(-140, 0), new(340, 20), TextStyle.Strong.Sized(17).Left);
        return line;
    }

    static Label Stepper(Entity list, string name, string value, Action lower, Action raise)
    {
        var line = Line(list, name, name);
        line.IconButton($"{name} down", "left", new(130, 0), 38, lower);
        line.IconButton($"{name} up", "right", new(300, 0), 38, raise);
        return line.Text(value, new(215, 0), new(120, 20), TextStyle.Heading.Sized(17).In(Theme.Accent));
    }

    /// <summary>A switch that follows the label that the rules write.</summary>
    static Label Switch(Entity list, string name, string value, Action turnOff, Action turnOn, string onText = "On")
    {
        var line = Line(list, $"{name} setting", name);
        var label = line.Text(value, new(180, 0), new(120, 20), TextStyle.Heading.Sized(17).In(Theme.Accent).Right);
        var track = line.Plate(new(287, 0), new(64, 34), Theme.Well);
        var knob = track.Entity.Plate(default, new(26), Colour.White).Entity;
        track.Tappable(name, () => (label.Text == onText ? turnOff : turnOn)());
        var position = value == onText ? 1f : 0;
        line.EachFrame(() =>
        {
            position = Scalar.MoveTowards(position, label.Text == onText ? 1 : 0, 0.15f);
            knob.LocalPosition = new(Scalar.Lerp(-15, 15, position), 0, 0);
            track.Colour = Colour.Lerp(Theme.Well, Theme.Accent, position);
        });
        return label;
    }

    void BuildGameplay(Entity list)
    {
        sim.settings_touchRotationStatusLabel = Stepper(
            list,
            "Camera speed",
            "5",
            sim.LowerRotationSpeed,
            sim.RaiseRotationSpeed
        );
        sim.settings_uiStyleStatusLabel = Stepper(
            list,
            "Button opacity",
            "5",
            sim.LowerUITransparency,
            sim.RaiseUITransparency
        );
        sim.lockedCameraSettingStatusLabel = Switch(
            list,
            "Locked camera",
            "Off",
            sim.TurnLockedCameraOff,
            sim.TurnLockedCameraOn
        );
        sim.settings_TooltipsStatusPanel = Switch(list, "Tooltips", "On", sim.TurnTooltipsOff, sim.TurnTooltipsOn);
        sim.bloodSettingStatusPanel = Switch(list, "Blood", "Off", sim.TurnBloodOff, sim.TurnBloodOn);
        BuildViews(list);
        BuildLinks(list);
    }

    /// <summary>The camera's three styles in turn, and the light patterns under water; both are kept.</summary>
    void BuildViews(Entity list)
    {
        var player = build.Player;
        // In the order of the stepper, which is not the order they are saved in.
        (string Name, CameraStyle Style)[] views =
        [
            ("Free", CameraStyle.Free),
            ("Behind", CameraStyle.Locked),
            ("First person", CameraStyle.FirstPerson),
        ];
        int Now() => Array.FindIndex(views, view => view.Style == player.GetCameraStyle());
        Label? shown = null;
        void Step(int by)
        {
            var next = (Now() + by + views.Length) % views.Length;
            player.ChooseCameraStyle(views[next].Style);
            shown!.Text = views[next].Name;
        }
        shown = Stepper(list, "View", "Free", () => Step(-1), () => Step(+1));
        list.Add(new WhenShown(() => shown.Text = views[Now()].Name));

        var camera = sim.playerCameraScript;
        Label? caustics = null;
        void Light(bool on)
        {
            (on ? (Action)camera.TurnCausticsOn : camera.TurnCausticsOff)();
            caustics!.Text = on ? "On" : "Off";
        }
        caustics = Switch(list, "Underwater light", "Off", () => Light(false), () => Light(true));
        list.Add(new WhenShown(() => caustics.Text = camera.isCausticsOn ? "On" : "Off"));
    }

    /// <summary>A line of buttons to the store, each shown only once its link is filled in.</summary>
    void BuildLinks(Entity list)
    {
        var line = Line(list, "Links", "Our other games");
        var more = line.TextButton("More games", new(264, 0), new(110, 36), sim.MoreGames).Entity;
        Action[] visits =
        [
            sim.VisitGame1,
            sim.VisitGame2,
            sim.VisitGame3,
            sim.VisitGame4,
            sim.VisitGame5,
            sim.VisitGame6,
        ];
        var games = visits
            .Select(
                (visit, i) =>
                {
                    var button = line.TextButton($"{i + 1}", new(-6 + i * 40, 0), new(34, 34), visit).Entity;
                    button.Name = $"Game {i + 1}";
                    return button;
                }
            )
            .ToArray();
        list.Add(
            new WhenShown(() =>
            {
                more.SetActive(sim.moreGamesLink.Length > 0);
                for (var i = 0; i < games.Length; i++)
                    games[i].SetActive(sim.gameLinks[i].Length > 0);
                line.SetActive(sim.moreGamesLink.Length > 0 || sim.gameLinks.Any(link => link.Length > 0));
            })
        );
    }

    void BuildGraphics(Entity list)
    {
        sim.qualitySettingStatusPanel = Stepper(list, "Quality", "Medium", sim.LowerQuality, sim.RaiseQuality);
        sim.setting_viewDistanceStatusLabel = Stepper(
            list,
            "View distance",
            "Medium",
            sim.LowerViewDistance,
            sim.RaiseViewDistance
        );
        sim.setting_floraDistanceStatusLabel = Stepper(
            list,
            "Flora distance",
            "Medium",
            sim.LowerFloraDistance,
            sim.RaiseFloraDistance
        );
        sim.setting_floraQualityStatusLabel = Stepper(
            list,
            "Flora density",
            "Medium",
            sim.LowerFloraQuality,
            sim.RaiseFloraQuality
        );
        sim.shadowSettingStatusPanel = Switch(list, "Shadows", "Off", sim.TurnShadowsOff, sim.TurnShadowsOn);
        sim.settings_waterQualityStatusLabel = Switch(
            list,
            "Water quality",
            "High",
            sim.SetWaterLQ,
            sim.SetWaterHQ,
            onText: "High"
        );
        sim.settings_waterReflectionStatusLabel = Switch(
            list,
            "Water reflections",
            "Off",
            sim.WaterReflectionsOff,
            sim.WaterReflectionsOn
        );
        sim.settings_postProcessingStatusLabel = Switch(
            list,
            "Post-processing",
            "Off",
            sim.PostProcessingOff,
            sim.PostProcessingOn
        );
    }

    void BuildAudio(Entity list)
    {
        sim.volumeSettingStatusPanel = Stepper(list, "Game volume", "10", sim.VolumeDown, sim.VolumeUp);
        sim.volume_MusicSettingStatusPanel = Stepper(list, "Music volume", "5", sim.MusicVolumeDown, sim.MusicVolumeUp);
        sim.volume_UISettingStatusPanel = Stepper(list, "Interface volume", "5", sim.UIVolumeDown, sim.UIVolumeUp);
        sim.settings_AmbientMusicStatusLabel = Switch(list, "Music", "Off", sim.TurnOffMusic, sim.TurnOnMusic);
    }

    void BuildSaves(Entity list)
    {
        Action[] load = [sim.LoadSave1, sim.LoadSave2, sim.LoadSave3, sim.LoadSave4, sim.LoadSave5];
        sim.savedGameLabels =
        [
            .. load.Select(
                (choose, slot) =>
                {
                    var line = list.Card("Slot", default, new(664, 50));
                    var number = line.Plate(new(-300, 0), new(34), Theme.Control);
                    number.Entity.Text($"{slot + 1}", default, default, TextStyle.Heading.Sized(17));
                    var button = line.TextButton("Play", new(264, 0), new(110, 36), choose).Entity;
                    button.Name = $"Slot {slot + 1}";
                    var playing = line.Text("Playing", new(264, 0), new(110, 20), TextStyle.Strong.In(Theme.Accent));
                    line.Add(new WhenShown(() => button.SetActive(!(playing.Enabled = sim.savedGameIndex == slot))));
                    return line.Text("", new(-40, 0), new(450, 20), TextStyle.Strong.Sized(17).Left);
                }
            ),
        ];
        list.Group("Gap");
        Line(list, "Start over", "Start this pack over")
            .TextButton("Reset", new(264, 0), new(110, 36), sim.PromptForReset)
            .Entity.Get<Sprite>()
            .Colour = Colour.Hex(0xC8434B);
    }
}
