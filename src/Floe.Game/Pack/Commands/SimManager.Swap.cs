namespace Floe.Game;

// Playing as a member. The two objects stay what they are, and trade everything that makes an animal someone.
public sealed partial class SimManager
{
    public void PlayAsDog1() => PlayAsHunter(0);

    public void PlayAsDog2() => PlayAsHunter(1);

    public void PlayAsDog3() => PlayAsHunter(2);

    public void PlayAsDog4() => PlayAsHunter(3);

    public void PlayAsDog5() => PlayAsHunter(4);

    /// <param name="spot">The hunting-pack spot that the animal left behind takes over, or -1.</param>
    public void SetDog(int slot, int spot)
    {
        if (mateAnimals[slot] is not { } member)
            return;

        HideMateHoverPanel();
        curPlayer.ReleasePrey();
        foreach (var carrier in Members)
            carrier.ReleasePrey();
        if (spot >= 0)
            StoreHunter(spot, curPackIndex);

        var healthFraction = (float)mateCurrentHealth[slot] / mateMaxHealth[slot];
        Save.Set(Keys.Member(PackIdOf(slot)).Age, member.curAgeIndex);
        TradePackIds(slot);
        TradeProgress(slot);
        TradePoses(member.Entity);
        playerFactionMemberScript.TradePlacesWith(member.Entity.Get<FactionMember>());

        Dress(member, AgeStageOf(PackIdOf(slot)));
        RefreshMemberBoosters(slot);
        member.Entity.Get<QuestGiver>().ChangeGiver();

        RestoreLooks();
        RestoreStatPoints();
        RestoreSkillPoints();
        // The body was dressed while the skills of the animal left behind still held.
        curPlayer.SetNormalSpeed();
        CalculateMaxHealth();
        curHealth = Math.Max((int)(healthFraction * maxHealth), 1);
        ShowSwap();
    }

    void PlayAsHunter(int spot)
    {
        if (
            MemberWith(mateFollowingIDs[spot]) is { mateOrderIndex: var slot }
            && mateAliveStatus[slot]
            && curPlayer.isAlive
        )
            SetDog(slot, spot);
    }

    void TradePackIds(int slot)
    {
        Trade(ref packIndexOrganization[0], ref packIndexOrganization[slot + 1]);
        curPackIndex = packIndexOrganization[0];
        for (var position = 0; position < PackSize; position++)
            Save.Set(Keys.WolfPackIndex(position), packIndexOrganization[position]);
    }

    void TradeProgress(int slot)
    {
        Trade(ref curLevel, ref mateCurrentLevel[slot]);
        Trade(ref curExperience, ref mateCurExperience[slot]);
        Trade(ref playerWeight, ref mateWeight[slot]);
        mateExperienceToNextLevel[slot] = experienceToNextLevel;
        mateMaxHealth[slot] = maxHealth;
        mateCurrentHealth[slot] = curHealth;
        experienceToNextLevel = Levels.PlayerThreshold(curLevel);
    }

    void TradePoses(Entity member)
    {
        var player = curPlayer.Entity;
        (member.Position, player.Position) = (player.Position, member.Position);
        (member.Rotation, player.Rotation) = (player.Rotation, member.Rotation);
        playerCameraScript.SetNewRotationY(player.Yaw);
    }

    void ShowSwap()
    {
        UpdateExperienceDisplay();
        UpdateHealthSliders();
        RefreshHuntersInfo();
        MakeAnnouncement($"{curPlayer.GetAnimalName()} Swapped!");
        if (hudPanel.IsSwitchedOn)
            ShowAttributesPanel();
        UpdateStatsPanel();

        // A youngster is kept to the den's actions, and whoever takes over from it outside needs the others back.
        if (!isInDen)
            ShowOutsideMenus();
    }

    static void Trade(ref int one, ref int other) => (one, other) = (other, one);
}
