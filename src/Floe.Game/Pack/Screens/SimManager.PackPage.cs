/*
 * Opens the pack page on its customisation tab and switches between tabs. Every switch goes
 * through ShowPackTab, which turns on one panel, refreshes the animal icons and marks the button.
 * The other two tabs then have Gui fill in their contents.
 */
namespace Floe.Game;

// The pack page of the menu and its three tabs.
public sealed partial class SimManager
{
    const int PackMenuButton = 1;
    /// <summary>
    /// The tab numbers are also passed with wolfpackMenuButtons to mark the open tab, so they must
    /// match that array's order.
    /// </summary>
    const int CustomizationTab = 0;
    const int HuntersTab = 1;
    const int RelationshipsTab = 2;

    public Entity packPanel;
    public Entity customizationPanel;
    public Entity relationshipsPanel;
    public Entity companionsPanel;
    public Sprite[] wolfpackMenuButtons;

    /// <summary>The two columns of animals to pick from.</summary>
    public Entity[] animalSelectPanels;

    // By pack ID.
    public Sprite[] packspotAnimalIcons;
    public Entity[] packspotFilledPanels;

    /// <summary>By mate slot.</summary>
    public Entity[] packspotLockObjects;

    public void ShowWolfpackPanel()
    {
        if (!hudPanel.IsSwitchedOn)
            ToggleHUDPanel();
        DeactivateAllPanels();
        packPanel.SetActive(true);
        ShowCustomizationPanel();
        HandleButtonHighlights(PackMenuButton, gameMenuButtons);
    }

    public void ShowRelationshipsPanel()
    {
        ShowPackTab(RelationshipsTab);
        Gui.InstaDisplayWolves();
        Gui.DetermineBeedingAbility();
    }

    public void ShowCompanionsPanel()
    {
        ShowPackTab(HuntersTab);
        Gui.ShowCurrentHunters();
    }

    void ShowPackTab(int tab)
    {
        customizationPanel.SetActive(tab == CustomizationTab);
        // GUIManager.PickAnimal reads this panel's state to tell a hunting pick from a
        // relationship pick.
        companionsPanel.SetActive(tab == HuntersTab);
        relationshipsPanel.SetActive(tab == RelationshipsTab);
        foreach (var column in animalSelectPanels)
            column.SetActive(tab != CustomizationTab);
        RefreshAnimalIcons();
        HandleButtonHighlights(tab, wolfpackMenuButtons);
        PlayClick();
    }

    void RefreshAnimalIcons()
    {
        var highestLevel = CheckHighestGameLevel();
        // Locks are lifted here but not put back. A highest level of 12 opens slots 0 and 1, which
        // need 5 and 10.
        for (var slot = 0; slot < MateSlots; slot++)
            if (highestLevel >= mateunlockLevels[slot])
                packspotLockObjects[slot].SetActive(false);

        for (var packId = 0; packId < PackSize; packId++)
        {
            ShowPicture(packId, packspotAnimalIcons[packId]);
            packspotFilledPanels[packId].SetActive(IsInPack(packId));
        }
    }
}
