namespace Floe.Game;

// The five save slots: choosing one, their labels, and starting over.
public sealed partial class SimManager
{
    public const int SaveSlots = 5;
    public const int GameSceneIndex = 0;

    public int savedGameIndex;

    /// <summary>The species being played.</summary>
    public int curAnimalIndex;

    public Label[] savedGameLabels;
    public Entity resetPromptPanel;

    /// <summary>The save keys of the controlled animal.</summary>
    public MemberKeys PlayerKeys => Keys.Member(curPackIndex);

    public bool HasPower(BossPower power) => Save.IsSet(Keys.BossPowers((int)power));

    /// <summary>Shows a tooltip unless its key says that it has been shown before.</summary>
    public void ShowHintOnce(IntKey key, string title, string text)
    {
        if (Save.Get(key) != 0)
            return;
        Gui.ShowTooltipPanel(title, text);
        Save.Set(key, true);
    }

    public void LoadSave1() => LoadSave(0);

    public void LoadSave2() => LoadSave(1);

    public void LoadSave3() => LoadSave(2);

    public void LoadSave4() => LoadSave(3);

    public void LoadSave5() => LoadSave(4);

    public void UpdateSavedGameNames()
    {
        for (var slot = 0; slot < savedGameLabels.Length; slot++)
            savedGameLabels[slot].Text = Save.Get((Keys with { Slot = slot }).SavedGameName, "-------- EMPTY --------");
    }

    public void SetSaveName(string nameToSet) => Save.Set(Keys.SavedGameName, nameToSet);

    public void PromptForReset()
    {
        ToggleHUDPanel();
        PlayClick();
        resetPromptPanel.SetActive(true);
    }

    public void CancelReset()
    {
        resetPromptPanel.SetActive(false);
        PlayClick();
    }

    /// <summary>Starts this slot's pack of this species over. Settings, missions and what the world holds remain.</summary>
    public void ResetData()
    {
        resetPromptPanel.SetActive(false);

        // At the very end, so that nothing in the rest of this frame can write part of the old pack back.
        Scene.Closed += ErasePack;
        Host.LoadScene(GameSceneIndex);
    }

    // The rest of this frame still belongs to the old slot, so savedGameIndex is left for the new scene to read.
    void LoadSave(int slot)
    {
        SaveFactionData();
        Save.Set(Keys.SavedGameIndex, slot);
        ToggleHUDPanel();
        Host.LoadScene(GameSceneIndex);
    }

    void ErasePack()
    {
        Save.Delete(
            Keys.AnimalsKilled,
            Keys.CustomizedWolf,
            Keys.DenPrey,
            Keys.PounceCount,
            Keys.TotalTreatsFed,
            Keys.CurrentDen
        );
        for (var slot = 0; slot < MateSlots; slot++)
            Save.Delete(Keys.HasMate(slot));
        for (var treat = 0; treat < treatCounts.Length; treat++)
            Save.Delete(Keys.TreatCount(treat));
        for (var index = 0; index < PackSize; index++)
        {
            Save.Delete(Keys.Member(index).Progress);
            Save.Delete(Keys.WolfPackIndex(index));
        }
    }
}
