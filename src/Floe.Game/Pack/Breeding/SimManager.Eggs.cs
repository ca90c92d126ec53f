namespace Floe.Game;

// Eggs. A species that bears live young has them too, unseen. An egg's keys and object go by its mate slot, but its
// panel, timer and hatch button by the cub's pack ID less one.
public sealed partial class SimManager
{
    public Template eggPrefab;
    public Entity?[] eggObjects = new Entity?[MateSlots];
    public EggTimer[] eggTimerScripts = [];
    public Entity[] mateEggPanels = [];
    public Entity[] mateHatchButtons = [];

    DenEggSpots HomeEggSpots => denList[curDenIndex].allDenEggSpots;

    public void BreedBaby(int pregnantMateID, string parent1Name, string parent2Name)
    {
        if (FirstOpenSlot() is not (>= 0 and var slot))
            return;
        var packId = PackIdOf(slot);
        Save.Set(Keys.Member(packId).Parent1, parent1Name);
        Save.Set(Keys.Member(packId).Parent2, parent2Name);
        SpawnEgg(packId, pregnantMateID);
    }

    public void SpawnEgg(int eggPackID, int pregnantMateID)
    {
        var slot = GetNaturalOrderIndex(eggPackID) - 1;
        var laysEggs = curPlayer.GetIsEggLayer();
        Save.Set(Keys.HasEgg(slot), 1);
        Save.Set(Keys.EggSpotIndex(slot), laysEggs ? 0 : GetNaturalOrderIndex(pregnantMateID));
        Save.Set(Keys.EggTimer(slot), EggTimer.IncubationSeconds);
        RestoreEgg(slot);
        if (laysEggs)
            return;
        MakeAnnouncement($"{GetAnimalName(pregnantMateID)} is pregnant!");
        ShowSharePopup("CUB GESTATING!", "Only 3 days until my new cub is born!");
    }

    /// <summary>Builds the egg of a mate slot from its keys, with its panel and its countdown.</summary>
    public void RestoreEgg(int slot)
    {
        var spot = Save.GetIndex(Keys.EggSpotIndex(slot), HomeEggSpots.denEggPositions.Length);
        var place = HomeEggSpots.denEggPositions[spot];
        var egg = eggObjects[slot] = Scene.Spawn(eggPrefab, place.Position, place.Rotation);
        egg.SetActive(curPlayer.GetIsEggLayer());
        HomeEggSpots.eggPositionIsOccupied[spot] = true;

        var panel = PackIdOf(slot) - 1;
        var timeLeft = Save.Get(Keys.EggTimer(slot));
        eggTimerScripts[panel].eggSpotIndex = spot;
        mateEggPanels[panel].SetActive(true);
        mateHatchButtons[panel].SetActive(timeLeft <= 0);
        if (timeLeft > 0)
            eggTimerScripts[panel].StartClock(panel, timeLeft);
    }

    /// <summary>Takes the old pack's eggs and dealings out of the scene, for a change of species. Their keys stay.</summary>
    public void ForgetBonding()
    {
        AbandonInteraction();
        HideQuest();
        for (var i = 0; i < MateSlots; i++)
            RemoveEgg(slot: i, panel: i);
    }

    public void EggReadyToHatch(int eggID)
    {
        mateHatchButtons[eggID].SetActive(true);
        Gui.HighlightButton(true, mateHatchButtons[eggID]);
    }

    void RemoveEgg(int slot, int panel)
    {
        eggObjects[slot]?.Destroy();
        eggObjects[slot] = null;
        eggTimerScripts[panel].Enabled = false;
        mateHatchButtons[panel].SetActive(false);
        mateEggPanels[panel].SetActive(false);
    }
}
