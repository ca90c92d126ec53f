/*
 * Opens and closes the menu, turns it from page to page and steps through the instructions of a
 * new game. A page change goes through TurnTo, which clears the pages with DeactivateAllPanels,
 * switches on the wanted page and lights its tab. OpenMenu and CloseMenu also swap the menu with
 * the objects under toggleGUIObjects and move the camera aside and back. The instruction panels
 * keep their own index and flag and take no part in the page turning.
 */
namespace Floe.Game;

/// <summary>The menu and its pages, and the instructions of a new game.</summary>
public sealed partial class SimManager
{
    public const float ChosenTabAlpha = 0.6f;
    public const float OtherTabAlpha = 0.39f;

    /// <summary>
    /// Tab numbers are positions in gameMenuButtons, so the buttons in that array must keep this
    /// order for the right one to light up.
    /// </summary>
    const int AttributesTab = 0;
    const int AchievementsTab = 3;
    const int InfoTab = 4;

    /// <summary>How far the camera looks aside, so that the animal stands clear of the menu.</summary>
    const float MenuCameraOffset = 0.1f;

    /// <summary>The menu itself.</summary>
    public Entity hudPanel;
    public Entity attributesPanel;
    public Entity achievementPanel;
    public Entity skillPanel;
    public Entity infoPanel;
    public Entity settingsPanel;
    public Entity[] info_subPanels;
    public Sprite[] gameMenuButtons;
    public Label rankLabel;
    public Sprite[] rankDisplaySprites;

    public Entity[] instructionsPanels;
    public int instructionIndex;
    public bool instructionMode;

    public void ToggleHUDPanel()
    {
        settingsPanel.SetActive(false);
        mapPanel.SetActive(false);
        // The customization page counts as an open menu even when hudPanel is off, so the same
        // button leaves it too.
        if (hudPanel.IsSwitchedOn || customizationPanel.IsSwitchedOn)
            CloseMenu();
        else
            OpenMenu();
    }

    public void DeactivateAllPanels()
    {
        // hudPanel is left out on purpose of use: turning a page must keep the menu itself on
        // screen, and CloseMenu switches it off separately.
        ReadOnlySpan<Entity> pages =
        [
            mapPanel,
            attributesPanel,
            infoPanel,
            settingsPanel,
            achievementPanel,
            skillPanel,
            customizationPanel,
            packPanel,
            companionsPanel,
            relationshipsPanel,
        ];
        foreach (var page in pages)
            page.SetActive(false);

        // Clearing the field after the destruction lets this run again, as it does on each page
        // turn, without destroying the same preview twice.
        curPreviewAnimal?.Destroy();
        curPreviewAnimal = null;
        playerCameraScript.SetOrbitMode(false);
        singleJoystick.SetActive(true);
    }

    public void ShowAttributesPanel()
    {
        TurnTo(attributesPanel, AttributesTab);
        PlayClick();

        RefreshRanks();
        // One rank number picks both the name and the picture: rank 2 shows the name in
        // possiblePackRanks[2] and the sprite "rank2".
        var rank = packRanks[curPackIndex];
        rankLabel.Text = possiblePackRanks[rank].rankName;
        foreach (var badge in rankDisplaySprites)
            badge.SpriteName = $"rank{rank}";
        RefreshHuntersInfo();
        UpdateMaterialLabels();
    }

    public void ShowAchievementPanel()
    {
        TurnTo(achievementPanel, AchievementsTab);
        PlayClick();
    }

    /// <summary>
    /// Plays no click of its own, because ShowInfoSubPanel already plays one.
    /// </summary>
    public void ShowInfoPanel()
    {
        TurnTo(infoPanel, InfoTab);
        ShowInfoSubPanel(0);
    }

    public void ShowInfo1() => ShowInfoSubPanel(0);

    public void ShowInfo2() => ShowInfoSubPanel(1);

    public void ShowInfo3() => ShowInfoSubPanel(2);

    public void ShowInfo4() => ShowInfoSubPanel(3);

    public void ShowInfo5() => ShowInfoSubPanel(4);

    public void ShowInfo6() => ShowInfoSubPanel(5);

    public void ShowInfoSubPanel(int index)
    {
        ShowOnly(info_subPanels, index);
        PlayClick();
    }

    public static void HandleButtonHighlights(int index, Sprite[] tabs)
    {
        for (var i = 0; i < tabs.Length; i++)
            tabs[i].Alpha = i == index ? ChosenTabAlpha : OtherTabAlpha;
    }

    public void NextInstruction()
    {
        // With 4 panels, index 0 moves on to panel 1, and a call at index 3 ends the instructions
        // instead of stepping past the array.
        if (instructionIndex == instructionsPanels.Length - 1)
            EndInstructions();
        else
            ShowOnly(instructionsPanels, ++instructionIndex);
    }

    public void EndInstructions()
    {
        // The panel on show must be hidden before the index returns to 0, or panel 0 would be
        // switched off and the last one left standing.
        instructionsPanels[instructionIndex].SetActive(false);
        instructionIndex = 0;
        instructionMode = false;
    }

    static void ShowOnly(Entity[] pages, int index)
    {
        for (var i = 0; i < pages.Length; i++)
            pages[i].SetActive(i == index);
    }

    void OpenMenu()
    {
        hudPanel.SetActive(true);
        toggleGUIObjects.SetActive(false);
        resetPromptPanel.SetActive(false);
        playerCameraScript.targetOffset.X = MenuCameraOffset;
        // Opening lands on the attributes page, which also clears the other pages and plays the
        // click.
        ShowAttributesPanel();
    }

    void CloseMenu()
    {
        DeactivateAllPanels();
        hudPanel.SetActive(false);
        toggleGUIObjects.SetActive(true);
        playerCameraScript.targetOffset.X = 0;
        PlayClick();
    }

    void TurnTo(Entity page, int tab)
    {
        // Clearing comes first, since it would switch off the wanted page as well if it came
        // after.
        DeactivateAllPanels();
        page.SetActive(true);
        HandleButtonHighlights(tab, gameMenuButtons);
    }
}
