namespace Floe.Game;

// The four tabs of the settings page.
public sealed partial class GUIManager
{
    public Sprite[] settings_PageButtons;
    public Label[] settings_PageButtonsTexts;
    public Entity[] settingsPanels;

    /// <summary>The colour of the chosen tab, then that of the others; likewise for their texts.</summary>
    public Colour[] settings_buttonActivityColors;
    public Colour[] settings_textActivityColors;
    public int settings_CurPageIndex;

    public void ShowGameplayOptions() => ShowSettingsPage(0);

    public void ShowGraphicsOptions() => ShowSettingsPage(1);

    public void ShowAudioOptions() => ShowSettingsPage(2);

    public void ShowSaveOptions() => ShowSettingsPage(3);

    void ShowSettingsPage(int chosen)
    {
        settings_CurPageIndex = chosen;
        for (var page = 0; page < settingsPanels.Length; page++)
        {
            var look = page == chosen ? 0 : 1;
            settings_PageButtons[page].Colour = settings_buttonActivityColors[look];
            settings_PageButtonsTexts[page].Colour = settings_textActivityColors[look];
            settingsPanels[page].SetActive(page == chosen);
        }
        Sim.PlayClick();
    }
}
