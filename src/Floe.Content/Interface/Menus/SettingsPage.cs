/*
 * Builds the settings frame with its four tabs and connects it to the simulation and the GUI
 * manager. Build makes the tab buttons and one hidden list per tab, opens the first, fills the
 * lists and then fits the frame to the longest of them. The tab buttons, their texts, the lists
 * and the captions share one order, and the lists are filled by index, so a new tab must take the
 * same place in all of them. Values reach the screen in two ways: through labels handed to the
 * simulation, or through callbacks here that read the setting again.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The settings, on four tabs: gameplay, graphics, audio and the save slots.</summary>
sealed class SettingsPage(SceneBuild build)
{
    /// <summary>
    /// A line is 50 tall, so the full step leaves a gap of 7 between lines.
    /// </summary>
    const float RowStep = 57;

    /// <summary>The frame's height less that of the lines: the title and the tabs above, a margin below.</summary>
    const float AroundRows = 213;

    /// <summary>What the smallest screen holds, less a margin.</summary>
    const float TallestFrame = 696;

    readonly SimManager sim = build.Sim;
    readonly GUIManager gui = build.Gui;

    public void Build()
    {
        sim.settingsPanel = build.Screen.Pages.Backdrop("Settings page", 0.25f).Hidden();
        // The height of 612 is what FitRows gives for eight lines at the full step: 213 + 7 * 57.
        // The positions of the title, tabs and lists below are measured for that height, and
        // FitRows shifts them when it changes.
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
        // Index 0 is the colour of the open tab and index 1 that of the others. Math.Min(i, 1)
        // below gives tab 0 the first and tabs 1 to 3 the second, in step with the list that is
        // switched on at the end. Both arrays must be set before the buttons are made.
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
                panel.Row($"{tab.Caption} options", new(0, 136), new(0, -RowStep), columns: 1).Entity.Hidden()
            ),
        ];
        gui.settingsPanels[0].SetActive(true);

        BuildGameplay(gui.settingsPanels[0]);
        BuildSettings(gui.settingsPanels[1], SettingTab.Graphics);
        BuildSettings(gui.settingsPanels[2], SettingTab.Audio);
        BuildSaves(gui.settingsPanels[3]);
        // Has to follow the filling of the lists, since it counts their children. Repeating it on
        // show is harmless: with the same count the height already fits, the rise is 0 and nothing
        // moves.
        FitRows(panel);
        sim.settingsPanel.Add(new WhenShown(() => FitRows(panel)));
    }

    /// <summary>
    /// Makes the frame as tall as its longest tab needs, with the title and the tabs above the lines; on a tab too long
    /// for the smallest screen the lines close up instead.
    /// </summary>
    void FitRows(Entity frame)
    {
        var rows = gui.settingsPanels.Max(list => list.Children.Count);
        // Up to nine lines keep the full step: 483 / 8 is 60.4, more than 57, and the frame is 669
        // tall. Ten lines close up to 483 / 9 = 53.7 and the frame stops at 696. Eleven would get
        // 48.3, less than the height of a line. A single line divides by a zero float, which gives
        // infinity, so the full step wins.
        var step = Math.Min(RowStep, (TallestFrame - AroundRows) / (rows - 1));
        var height = AroundRows + (rows - 1) * step;
        var sprite = frame.Get<Sprite>();
        // The frame grows by the same amount above and below its middle, so moving the parts up by
        // half the growth keeps their distance from the top edge. From 612 to 669 that is 28.5.
        var rise = (height - sprite.Size.Y) / 2;
        sprite.Size = sprite.Size with { Y = height };
        foreach (var part in frame.Children)
            part.LocalPosition += new Vector3(0, rise, 0);
        // The lists all take the step of the longest one, so the spacing does not jump when the
        // player changes tabs.
        foreach (var list in gui.settingsPanels)
            list.Get<Grid>().Step = new(0, -step);
    }

    static Entity Line(Entity list, string name, string caption)
    {
        var line = list.Card(name, default, new(664, 50));
        line.Text(caption, new(-140, 0), new(340, 20), TextStyle.Strong.Sized(17).Left);
        return line;
    }

    /// <summary>
    /// The arrows do not touch the value themselves. Whoever gets the returned label must write the
    /// new text after a press, as BuildSettings arranges. The value stands at 215, midway between
    /// the arrows at 130 and 300.
    /// </summary>
    static Label Stepper(Entity list, string name, string value, Action lower, Action raise)
    {
        var line = Line(list, name, name);
        line.IconButton($"{name} down", "left", new(130, 0), 38, lower);
        line.IconButton($"{name} up", "right", new(300, 0), 38, raise);
        return line.Text(value, new(215, 0), new(120, 20), TextStyle.Heading.Sized(17).In(Theme.Accent));
    }

    /// <summary>A switch whose knob follows what the game has, whatever turned it.</summary>
    Label Switch(Entity list, Setting setting, Action turnOff, Action turnOn)
    {
        var name = setting.Caption;
        var line = Line(list, $"{name} setting", name);
        var value = setting.Show(setting.Default);
        var label = line.Text(value, new(180, 0), new(120, 20), TextStyle.Heading.Sized(17).In(Theme.Accent).Right);
        var track = line.Plate(new(287, 0), new(64, 34), Theme.Well);
        var knob = track.Entity.Plate(default, new(26), Colour.White).Entity;
        // The choice between off and on is made at the moment of the tap, from what the game has
        // then, so the switch stays right after something else has changed the setting.
        track.Tappable(name, () => (setting.IsOn(sim) ? turnOff : turnOn)());
        // Starts at the end that matches the default, so the knob has no way to travel if the game
        // holds that value.
        var position = setting.Default == setting.On ? 1f : 0;
        line.EachFrame(() =>
        {
            // Moves by at most 0.15 a call, so a full change takes seven frames; the knob's place
            // and the track's colour both follow from this one number.
            position = Scalar.MoveTowards(position, setting.IsOn(sim) ? 1 : 0, 0.15f);
            knob.LocalPosition = new(Scalar.Lerp(-15, 15, position), 0, 0);
            track.Colour = Colour.Lerp(Theme.Well, Theme.Accent, position);
        });
        return label;
    }

    /// <summary>
    /// The lines of one tab, one for each of its settings. The rules write the labels of their own settings; the page
    /// writes those of the settings that others keep, when they are changed here and whenever the tab shows.
    /// </summary>
    void BuildSettings(Entity list, SettingTab tab)
    {
        foreach (var setting in Settings.All.Where(setting => setting.Tab == tab))
        {
            // Declared ahead of its value because the press callbacks capture it before the line
            // that holds the label exists. It is set in the same pass of the loop, before a player
            // can press anything.
            Label? label = null;
            Action Pressing(Action press) =>
                setting.Status is not null
                    ? press
                    : () =>
                    {
                        press();
                        label!.Text = setting.Show(setting.Value(sim));
                    };
            var (lower, raise) = (Pressing(setting.Lower(sim)), Pressing(setting.Raise(sim)));
            // Switch takes these as turnOff and turnOn, so for a switch Lower has to turn the
            // setting off and Raise has to turn it on.
            label = setting.IsSwitch
                ? Switch(list, setting, lower, raise)
                : Stepper(list, setting.Caption, setting.Show(setting.Default), lower, raise);
            // Status gives a reference to a field of the simulation, and this stores the label
            // there. The test must agree with the one in Pressing, or a label would be written by
            // both sides or by neither.
            if (setting.Status is { } status)
                status(sim) = label;
            else
                list.Add(new WhenShown(() => label.Text = setting.Show(setting.Value(sim))));
        }
    }

    void BuildGameplay(Entity list)
    {
        BuildSettings(list, SettingTab.Gameplay);
        BuildLinks(list);
    }

    /// <summary>A line of buttons to the store, each shown only once its link is filled in.</summary>
    void BuildLinks(Entity list)
    {
        var line = Line(list, "Links", "Our other games");
        var more = line.TextButton("More games", new(264, 0), new(110, 36), sim.MoreGames).Entity;
        // Position i pairs a visit with sim.gameLinks[i]: the button marked 3 calls VisitGame3 and
        // shows when gameLinks[2] is filled in. The links must therefore have an entry for each
        // visit listed here.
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
        // Hangs on the list and not on the line, because the callback may switch the line off and
        // must still run on a later show to bring it back.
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

    void BuildSaves(Entity list)
    {
        // The position is the slot number that sim.savedGameIndex is compared with, counted from
        // 0, while the player sees it counted from 1.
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
                    // The inner assignment shows "Playing" for the slot in use, and the button
                    // gets the opposite, so one of the two is visible and they can share a place.
                    line.Add(new WhenShown(() => button.SetActive(!(playing.Enabled = sim.savedGameIndex == slot))));
                    return line.Text("", new(-40, 0), new(450, 20), TextStyle.Strong.Sized(17).Left);
                }
            ),
        ];
        // An empty entry that takes up one step of the grid, so that the reset line stands apart
        // from the slots. FitRows counts it too: five slots, the gap and the reset make seven.
        list.Group("Gap");
        Line(list, "Start over", "Start this pack over")
            .TextButton("Reset", new(264, 0), new(110, 36), sim.PromptForReset)
            .Entity.Get<Sprite>()
            .Colour = Colour.Hex(0xC8434B);
    }
}
