/*
 * Handles the death, revival and respawn of the controlled animal and its pack. A death first
 * looks for a following member to take over; with none, or in a boss fight, it locks the animal's
 * health and schedules ResetGame. Fast travel makes the chosen den the home and schedules the same
 * ResetGame, so both ways end in one routine that places the animal, refills its vitals and
 * gathers the living members. A member that falls keeps its slot, marked as not alive, until
 * ReactivateMate restores it.
 */
namespace Floe.Game;

// Falling and coming back, for the controlled animal and for members. Fast travel is a respawn at another den.
public sealed partial class SimManager
{
    const int LeastLevelToTakeOver = 5;

    /// <summary>
    /// MateKilled and ReactivateMate change this together with the slot's death timer, so the two
    /// should not be set apart. Healing, succession and gathering skip a slot that is false here.
    /// </summary>
    public bool[] mateAliveStatus = [.. Enumerable.Repeat(true, MateSlots)];
    public Entity[] mateDeathTimers;

    /// <summary>
    /// True from a death without a successor until ResetGame. Meanwhile damage, regain and instant
    /// healing return early, and a second PlayerKilled does nothing, so one death cannot schedule
    /// two respawns.
    /// </summary>
    bool isAwaitingRespawn;

    public void TeleportToDen0() => Teleport(0);

    public void TeleportToDen1() => Teleport(1);

    public void TeleportToDen2() => Teleport(2);

    public void TeleportToDen3() => Teleport(3);

    public void TeleportToDen4() => Teleport(4);

    public void TeleportToDen5() => Teleport(5);

    /// <summary>The hunting-pack spot of an animal, or -1.</summary>
    public int GetFollowIndex(int packId) => Array.IndexOf(mateFollowingIDs, packId);

    public void ShowMapPanel()
    {
        settingsPanel.SetActive(false);
        hudPanel.SetActive(false);
        PlayClick();
        // The call is a toggle: it closes a map that is open, which is how Teleport puts the map
        // away after a den is tapped.
        mapPanel.SetActive(!mapPanel.IsSwitchedOn);
        if (!mapPanel.IsSwitchedOn)
            return;

        UpdateMainMapIcons();
        if (denIsDiscovered)
            ShowHintOnce(
                Keys.ToolTip_ShowMapPanel,
                "Fast-Travel",
                "Tapping your den's icon will teleport you to it's location instantly!"
            );
    }

    public void MateKilled(int slot)
    {
        mateAnimals[slot]?.Killed();
        mateDeathTimers[slot].SetActive(true);
        mateAliveStatus[slot] = false;
    }

    public void ReactivateMate(int slot)
    {
        if (mateAnimals[slot] is { } member)
        {
            member.Entity.SetActive(true);
            member.Reactivate();
        }
        mateDeathTimers[slot].SetActive(false);
        mateAliveStatus[slot] = true;
        // Health has to be set along with the alive flag, because MateHit treats a member at zero
        // as already down.
        mateCurrentHealth[slot] = mateMaxHealth[slot];
        UpdateHealthSliders();
    }

    public void PlayerKilled(bool trySwap)
    {
        if (isAwaitingRespawn)
            return;
        if (bossUIPanel.IsSwitchedOn)
            EndBossFight();
        else if (trySwap && FindSuccessor() is { } successor)
        {
            // The name is read before the exchange, since afterwards another animal is the
            // controlled one.
            var fallen = GetPlayerName();
            FallAndTakeOver(successor);
            TellOfFall(fallen);
            return;
        }

        isAwaitingRespawn = true;
        curPlayer.PlayerKilled();
        HideTouchActions();
        HideBondPanel();
        toggleablePlayerColliders.SetActive(true);
        TellOfDeath();
        ScheduleRespawn(flashAfter: 3, respawnAfter: 5);
    }

    /// <summary>The following member of the highest level that is grown enough to lead; of equals, the first.</summary>
    int? FindSuccessor()
    {
        int? best = null;
        // Counting down with a test of "at least" lets a lower slot replace an equal one. With
        // levels 7, 4 and 7 in slots 0 to 2, slot 2 is taken first, slot 1 fails against 7, and
        // slot 0 matches 7 and wins.
        for (var slot = MateSlots - 1; slot >= 0; slot--)
        {
            var levelToMatch = best is { } leader ? mateCurrentLevel[leader] : LeastLevelToTakeOver;
            if (IsStanding(slot) && mateIsFollowing[slot] && mateCurrentLevel[slot] >= levelToMatch)
                best = slot;
        }
        return best;
    }

    /// <summary>Where the controlled animal comes back after a death: the home den, or else where it first began.</summary>
    DenInfo? WakingDen => denIsDiscovered ? denList[curDenIndex] : null;

    bool IsStanding(int slot) => mateAnimals[slot] is not null && mateAliveStatus[slot];

    /// <summary>
    /// SetDog has to come first: the slot is marked as fallen after the exchange, when the
    /// successor has left it to lead.
    /// </summary>
    void FallAndTakeOver(int slot)
    {
        SetDog(slot, GetFollowIndex(PackIdOf(slot)));
        MateKilled(slot);
    }

    void Teleport(int den)
    {
        // Starting the pack over forgets the home, but the dens found before stay on the map to travel to.
        (curDenIndex, denIsDiscovered) = (den, true);
        ShowMapPanel();
        Save.Set(Keys.CurrentDen, curDenIndex);
        allGUIObjects.SetActive(false);
        HideTouchActions();
        HideBondPanel();
        ScheduleRespawn(flashAfter: 0.1f, respawnAfter: 2);
    }

    void ScheduleRespawn(float flashAfter, float respawnAfter)
    {
        Rearm(flashAfter, FlashScreen);
        Rearm(respawnAfter, ResetGame);
    }

    void ResetGame()
    {
        // Fast travel arrives here with the flag false and so has no death card to hide.
        if (isAwaitingRespawn)
            HideDeathCardSoon();
        isAwaitingRespawn = false;
        StopPackAttack();
        if (isRacing)
            RaceFinished(true);

        // The pack's founder always leads it out again.
        if (GetNaturalOrderIndex(0) - 1 is var founderSlot and >= 0 && mateAnimals[founderSlot] is not null)
            FallAndTakeOver(founderSlot);

        // Read after Teleport has stored its den, so a journey leads to the chosen den and a death
        // to the current home.
        var home = WakingDen;
        if (home is null)
            curPlayer.Entity.Position = SpawnPointNear(curPlayer.Entity.Position).Position;
        else
        {
            curPlayer.Entity.SetPose(home.denCenterTransform.Position, Angles.Rotation(0, 90, 0));
            curZoneIndex = home.denZoneIndex;
        }

        curPlayer.ResetState();
        curTarget = null;
        StopPackAttack();
        ResetVitals();
        // Comes after the animal has been placed, because without a home the members are set down
        // around it.
        GatherPack(home);

        ResetDinosaurs();
        LeaveBossFight();
        allGUIObjects.SetActive(true);
    }

    void ResetVitals()
    {
        // Hunger and thirst come back half full, the level that StartVitals also gives their bars,
        // while health and energy are full.
        FillVitals(hungerAndThirst: 0.5f);
        SetNeed(ref warmthAmount, NeedTuning.Warmth, 1, warmthSlider, warmthSliderTween);
        warmthSlider.Entity.SetActive(false);
        loseWarmth = false;
        StartVitals();
        UpdateStatsPanel();
    }

    void FillVitals(float hungerAndThirst)
    {
        curHealth = maxHealth;
        UpdateHealthSliders();
        energySlider.Value = energyAmount = 1;
        SetNeed(ref hungerAmount, NeedTuning.Hunger, hungerAndThirst, hungerSlider, hungerSliderTween);
        SetNeed(ref thirstAmount, NeedTuning.Thirst, hungerAndThirst, thirstSlider, thirstSliderTween);
    }

    void GatherPack(DenInfo? home)
    {
        for (var slot = 0; slot < MateSlots; slot++)
        {
            // Empty slots and fallen members are passed over; a fallen one stays where it is until
            // it is revived.
            if (mateAnimals[slot] is not { } member || !mateAliveStatus[slot])
                continue;
            member.Entity.Position = home?.allDenEggSpots.denLandSpots[slot].Position ?? PlaceNearPlayer(height: 4);
            member.SetDenMode();
        }
    }
}
