/*
 * Fills the menu's frame with a strip of tabs and shortcuts, and builds the reset question among
 * the dialogues, so that it lies over the menu. The buttons call the sim, which receives the menu,
 * the tabs and the question through its fields.
 */
using Floe.Content.Scenes;

namespace Floe.Content.Interface;

/// <summary>The menu's frame and tabs, and the question before a reset.</summary>
static class MenuShell
{
    public static void Build(SceneBuild build)
    {
        var (sim, screen) = (build.Sim, build.Screen);
        sim.hudPanel = screen.Menu;
        (string Caption, string Icon, Action Open)[] tabs =
        [
            ("Attributes", "paw", sim.ShowAttributesPanel),
            ("Pack", "pack", sim.ShowWolfpackPanel),
            ("Skills", "sparkle", sim.ShowSkillPanel),
            ("Missions", "trophy", sim.ShowAchievementPanel),
            ("Guide", "book", sim.ShowInfoPanel),
        ];
        var strip = screen.MenuFrame.Panel("Tabs", new(0, 272), new(1084, 60), 18);
        strip.Get<Sprite>().Glow = default;
        // Five tabs from x -452 in steps of 172 end at 318, clear of the map button, which starts
        // at 376.
        sim.gameMenuButtons =
        [
            .. tabs.Select(
                (tab, i) => strip.Tab(tab.Caption, tab.Icon, new(-452 + i * 172, 0), new(164, 44), tab.Open)
            ),
        ];
        strip.IconButton("Map", "map", new(396, 0), 40, () => Leave(sim, sim.ShowMapPanel), Key.M);
        strip.IconButton("Settings", "settings", new(448, 0), 40, () => Leave(sim, sim.ShowSettingsPanel));
        strip.CloseButton(new(508, 0), sim.ToggleHUDPanel);

        // Customisation is seen live on the animal, so the menu gets out of its way.
        var (backdrop, frame) = (screen.Menu.Get<Sprite>(), screen.MenuFrame.Get<Sprite>());
        // Only the two sprites are switched off, not their entities, so the tabs inside the frame
        // stay. The customisation panel must be set before this first runs.
        screen.Menu.EachFrame(() => backdrop.Enabled = frame.Enabled = !sim.customizationPanel.IsSwitchedOn);

        sim.resetPromptPanel = screen.Dialogues.Backdrop("Reset").Hidden();
        var question = sim.resetPromptPanel.Panel("Question", default, new(480, 250));
        question.Text("Start over?", new(0, 80), new(420, 30), TextStyle.Title);
        question.Text(
            "This erases the pack of this species in this slot, with its levels and skills. It cannot be undone.",
            new(0, 14),
            new(410, 70),
            TextStyle.Body
        );
        question.TextButton("Keep playing", new(-108, -74), new(196, 48), sim.CancelReset, Key.Escape, accent: true);
        question.TextButton("Erase", new(108, -74), new(196, 48), sim.ResetData).Entity.Get<Sprite>().Colour =
            Colour.Hex(0xC8434B);
    }

    /// <summary>The map and the settings return to the game when closed, so the menu must be shut behind them.</summary>
    static void Leave(SimManager sim, Action open)
    {
        // This is a toggle, so it shuts the menu only when called with the menu open, as from its
        // own buttons.
        sim.ToggleHUDPanel();
        open();
    }
}
