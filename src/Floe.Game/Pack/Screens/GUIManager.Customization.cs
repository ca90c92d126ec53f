/*
 * Opens one colour page and closes the rest, recolouring each page's button to match.
 */
namespace Floe.Game;

// The coat and mane pages of the customisation tab.
public sealed partial class GUIManager
{
    public Entity[] customize_ColorsPanels;
    public Sprite[] customize_ButtonBackgrounds;
    public Label[] customize_ButtonLabels;

    public void ShowBodyColorOptions() => ShowColourPage(0);

    public void ShowManeColorOptions() => ShowColourPage(1);

    void ShowColourPage(int shown)
    {
        for (var page = 0; page < customize_ColorsPanels.Length; page++)
        {
            // Entry 0 of both settings palettes is the look of the open page's button, and entry 1
            // that of the others.
            var activity = page == shown ? 0 : 1;
            customize_ColorsPanels[page].SetActive(page == shown);
            customize_ButtonBackgrounds[page].Colour = settings_buttonActivityColors[activity];
            customize_ButtonLabels[page].Colour = settings_textActivityColors[activity];
        }
    }
}
