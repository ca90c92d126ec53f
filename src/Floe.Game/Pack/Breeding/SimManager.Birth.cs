/*
 * Plays the birth as a chain of delayed steps and makes the cub in the middle of it.
 * StartHatchingEgg notes the egg and hides the interface; SpawnKitten swaps the egg for a newborn,
 * and the camera then looks through the cub's eyes, circles it and returns to the player. The
 * steps share tempEggHatchID, so isHatching bars a second birth until FinishHatching. Counted from
 * the start, the cub comes at 2 seconds, the orbit at 12, the player's camera at 22 and the end at
 * 25.
 */
namespace Floe.Game;

// The birth scene, and the cub that is made in it.
public sealed partial class SimManager
{
    /// <summary>
    /// Must lie past the end of mateAnimals: ElementAtOrDefault in SpawnKitten then gives null, and
    /// the cub is born beside the player's own animal. More than ten mate slots would make this a
    /// real slot.
    /// </summary>
    const int NoMother = 10;
    const int CubStage = 2;

    public Entity blinkingEyesPanel;
    public Spline orbitAnimalSpline;
    public bool isHatching;

    /// <summary>The pack ID of the cub being born.</summary>
    public int tempEggHatchID;

    /// <summary>The mate slot of the member that stands as the mother.</summary>
    public int tempPregnantAnimalIndex;

    /// <summary>
    /// Converts the pack ID to a mate slot; panels, timers and hatch buttons go by the pack ID less
    /// one instead, and the two can differ after a swap of animals.
    /// </summary>
    int NewbornSlot => GetNaturalOrderIndex(tempEggHatchID) - 1;

    MateBehaviorController? Newborn => mateAnimals[NewbornSlot];

    public void HatchEgg1() => HatchEgg(1);

    public void HatchEgg2() => HatchEgg(2);

    public void HatchEgg3() => HatchEgg(3);

    public void HatchEgg4() => HatchEgg(4);

    public void HatchEgg5() => HatchEgg(5);

    public void HatchEgg6() => HatchEgg(6);

    public void HatchEgg7() => HatchEgg(7);

    public void HatchEgg8() => HatchEgg(8);

    public void HatchEgg9() => HatchEgg(9);

    public void StartHatchingEgg(int eggID)
    {
        if (isHatching)
            return;
        AbandonInteraction();
        Gui.HighlightButton(false, mateHatchButtons[eggID - 1]);
        (isHatching, tempEggHatchID) = (true, eggID);
        if (!curPlayer.GetIsEggLayer())
            tempPregnantAnimalIndex = FindMother(Save.Get(Keys.EggSpotIndex(NewbornSlot)));

        if (hudPanel.IsSwitchedOn)
            ToggleHUDPanel();
        allGUIObjects.SetActive(false);
        FlashScreen();
        After(2, BlinkingEyesEffect);
        After(2, GiveBirth);
    }

    void HatchEgg(int packId)
    {
        if (isInDen)
            StartHatchingEgg(packId);
        else
            MakeAnnouncement("Return home to birth your cub!");
    }

    /// <summary>When the controlled animal is the mother, the first grown female stands in for her.</summary>
    int FindMother(int naturalPosition)
    {
        // The stored position counts the controlled animal as 0 and the mates from 1, so 3 means
        // slot 2.
        if (naturalPosition > 0)
            return naturalPosition - 1;
        for (var slot = 0; slot < MateSlots; slot++)
            if (mateCurrentLevel[slot] >= 5 && mateAnimals[slot]?.genderIndex == 1)
                return slot;
        return NoMother;
    }

    void GiveBirth() => SpawnKitten();

    void SpawnKitten()
    {
        var (slot, panel) = (NewbornSlot, tempEggHatchID - 1);
        var mother = mateAnimals.ElementAtOrDefault(tempPregnantAnimalIndex) is { IsPresent: true } member
            ? member.Entity
            : null;
        var parent = mother ?? curPlayer.Entity;
        HomeEggSpots.eggPositionIsOccupied[eggTimerScripts[panel].eggSpotIndex] = false;
        RemoveEgg(slot, panel);
        // The cub is about to take this slot, so the keys must no longer claim an egg there.
        Save.Delete(Keys.HasEgg(slot), Keys.EggTimer(slot));

        var colours = animalColorStuff[curAnimalIndex];
        var looks = new Portrait(
            CubStage,
            Coat: DrawCubCoat(colours.alternateAdultColors.Length),
            Mane: Random.Range(0, colours.alternateManeColors.Length / 2),
            Gender: Random.Range(0, 2)
        );
        var cub = AdmitMember(
            slot,
            parent.Position + Vectors.Right * 2,
            Angles.Look(-Vectors.Right),
            looks,
            level: 1,
            monthsOld: 1,
            FirstImpressions.OfANewborn
        );
        cub.LookAtTarget(mother ?? curPlayer.GetHeadTransform());
        mother?.LookAt(cub.Entity.Position);
        cub.Hatch();
        SetRandomName(slot + 1);
        ShowBabyPOV(slot, 15);
        RefreshHuntersInfo();
    }

    /// <summary>The later coats are rare, and from the eighth on very rare.</summary>
    int DrawCubCoat(int coats)
    {
        // With ten coats, coat 5 is drawn and kept in 1 birth of 100 (0.1 × 0.1) and coat 8 in 1
        // of 200; a redraw takes one of coats 0 to 4.
        var coat = Random.Range(0, coats);
        var isRedrawn = coat >= 4 && Random.Chance(coat >= 7 ? 0.95f : 0.9f);
        return isRedrawn ? Random.Range(0, coats / 2) : coat;
    }

    void ShowBabyPOV(int slot, float seconds)
    {
        if (mateAnimals[slot] is { } cub)
        {
            curPlayer.PauseMovement(seconds);
            playerCameraScript.Enabled = false;
            // Taking the player's own height keeps the turn level, without tilting the body.
            curPlayer.Entity.LookAt(cub.Entity.Position.WithY(curPlayer.Entity.Position.Y));
            cub.povTransform.Attach(mainCamera.Entity);
            (mainCamera.Entity.LocalPosition, mainCamera.Entity.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
        // These run even if the slot holds no cub, so the scene still reaches its end and
        // isHatching is cleared.
        After(8, FlashScreen);
        After(10, EndBlinkingEyesEffect);
        After(10, OrbitBaby);
    }

    void OrbitBaby()
    {
        mainCamera.Entity.SetParent(null);
        mainCamera.Entity.SetScale(1);
        if (Newborn is { } cub)
        {
            cameraTweenLookScript.verticalOffset = 0.1f;
            cameraTweenLookScript.target = cub.Entity;
            cameraTweenLookScript.Enabled = true;
            cub.Sit();
            orbitAnimalSpline.Entity.Position = cub.Entity.Position;
            // Ends half a second before the camera goes back to the player.
            Scene.Tweens.Along(mainCamera.Entity, orbitAnimalSpline, 9.5f).Eased(Ease.InOut);
        }
        After(8, FlashScreen);
        After(10, GiveCameraBackToPlayer);
    }

    void GiveCameraBackToPlayer()
    {
        allGUIObjects.SetActive(true);
        cameraTweenLookScript.Enabled = false;
        playerCameraScript.Enabled = true;
        After(3, FinishHatching);
    }

    void FinishHatching()
    {
        isHatching = false;
        MakeAnnouncement("You had a cub!");
        ShowSharePopup("CUB BORN!", $"Meet {animalNames[tempEggHatchID]}, my new cub!");
    }

    void BlinkingEyesEffect() => blinkingEyesPanel.SetActive(true);

    void EndBlinkingEyesEffect() => blinkingEyesPanel.SetActive(false);
}
