namespace Floe.Game;

// Looking at the playable species and changing to another, each of which has a pack of its own in the save slot.
public sealed partial class SimManager
{
    /// <summary>The owl is shown in flight, and more from the front.</summary>
    const int SoaringSpecies = 8;

    /// <summary>By species: a model that only moves on the spot.</summary>
    public Template[] previewPrefabs;
    public Entity previewSpawnPos;
    public Entity? curPreviewAnimal;
    public int previewAnimalIndex;
    public Label previewAnimalLabel;
    public Entity customizeLockOverlay;
    public Sprite selectButtonBG;
    public Label selectButtonLabel;

    public void PreviewAnimal(int species)
    {
        curPreviewAnimal?.Destroy();
        previewAnimalIndex = species;

        var soars = species == SoaringSpecies;
        var place = previewSpawnPos.Position + curPlayer.GetAnimalOffset(species);
        curPreviewAnimal = Scene.Spawn(previewPrefabs[species], place, Angles.Rotation(0, soars ? 165 : 130, 0));
        curPreviewAnimal.SetLayerOfAll(Layers.Interface);
        curPreviewAnimal.SetScale(curPlayer.GetAnimalSize(species));
        curPreviewAnimal.All<Animator>().First().Play(soars ? Anim.States.Fly : Anim.States.Walk);

        previewAnimalLabel.Text = curPlayer.GetAnimalName(species);
        customizeLockOverlay.SetActive(species != curAnimalIndex);
        selectButtonBG.SpriteName = "button1";
        selectButtonLabel.Text = "select";
    }

    public void SelectPreviewAnimal()
    {
        if (previewAnimalIndex == curAnimalIndex || !curPlayer.isAlive)
            return;
        FlashScreen();
        StartCinematicCut(3);
        Rearm(2, SetPlayerAnimal);
    }

    public void SetPlayerAnimal()
    {
        DismissPack();
        curAnimalIndex = previewAnimalIndex;
        Save.Set(Keys.AnimalIndex, curAnimalIndex);
        SetupPlayerAnimal();
        RestoreNames();
        if (!Save.Has(PlayerKeys.Name))
            SetRandomName(0);
        if (!isInDen)
            ShowActions(ofDen: PlayerIsBaby());
        ShowWolfpackPanel();
    }

    /// <summary>Leaves nothing of this species' pack in the world or on the screens. Its keys stay.</summary>
    void DismissPack()
    {
        SaveFactionData();
        playerFactionMemberScript.Become(Founder);
        curPlayer.ReleasePrey();
        HideTouchActions();
        ForgetBonding();
        for (var slot = 0; slot < MateSlots; slot++)
            ClearMateSlot(slot);
        Array.Fill(animalNames, "");
        packXPBoost = 1;

        isInDen = rainParticles.EmitsFromRim = false;
        SetPeeButtonDisplay(false);
        denCompletePanel.Entity.SetActive(false);
        Gui.ForgetPack();
    }
}
