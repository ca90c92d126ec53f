namespace Floe.Game;

// Who is in the pack. An animal keeps its pack ID for life. Its natural position is 0 while it is controlled, and
// otherwise its mate slot + 1; only playing as a member changes it.
public sealed partial class SimManager
{
    /// <summary>The pack's first animal, which is always an adult and can never be released.</summary>
    public const int Founder = 0;

    public readonly int[] mateunlockLevels = [5, 10, 15, 20, 25, 30, 40, 50, 60];
    public readonly int[] packRankLevels = [0, 10, 20, 30, 45, 60, 75];

    /// <summary>Pack IDs by natural position; always a permutation.</summary>
    public readonly int[] packIndexOrganization = [.. Enumerable.Range(0, PackSize)];
    public int curPackIndex;

    /// <summary>By mate slot.</summary>
    public readonly MateBehaviorController?[] mateAnimals = new MateBehaviorController?[MateSlots];

    /// <summary>By species.</summary>
    public Template[] matePrefabs;

    /// <summary>Lowest first.</summary>
    public Ranks[] possiblePackRanks;

    /// <summary>By pack ID.</summary>
    public readonly int[] packRanks = new int[PackSize];

    /// <summary>Everyone but the controlled animal, in the order of their slots.</summary>
    public IEnumerable<MateBehaviorController> Members => mateAnimals.OfType<MateBehaviorController>();

    [Kept(KeptAttribute.Caller)]
    public int GetCurAnimalIndex() => curAnimalIndex;

    /// <summary>An ID that nobody has reads as the controlled animal.</summary>
    public int GetNaturalOrderIndex(int packId) => Math.Max(Array.IndexOf(packIndexOrganization, packId), 0);

    public int GetPackID(int position) => packIndexOrganization[position];

    /// <summary>The member with a pack ID; none for the controlled animal or an absent one.</summary>
    public MateBehaviorController? MemberWith(int packId) =>
        GetNaturalOrderIndex(packId) is var position and > 0 ? mateAnimals[position - 1] : null;

    public bool IsInPack(int packId) => packId == curPackIndex || MemberWith(packId) is not null;

    public bool CheckForOpenSpot() => FirstOpenSlot() >= 0;

    /// <summary>The lowest unlocked mate slot that holds neither a member nor an egg, or -1.</summary>
    public int FirstOpenSlot()
    {
        CheckHighestWolfLevel();
        for (var slot = 0; slot < MateSlots; slot++)
            if (highestWolfLevel >= mateunlockLevels[slot] && mateAnimals[slot] is null && eggObjects[slot] is null)
                return slot;
        return -1;
    }

    /// <summary>The highest level that any animal of any species has reached in this save slot.</summary>
    public int CheckHighestGameLevel()
    {
        var highest = curLevel;
        for (var species = 0; species < matePrefabs.Length; species++)
        for (var packId = 0; packId < PackSize; packId++)
            highest = Math.Max(highest, Save.Get((Keys with { Species = species }).Member(packId).Level));
        return highest;
    }

    /// <summary>Gives everyone the best rank its level allows. The top three are held by one animal each.</summary>
    public void RefreshRanks()
    {
        const int SoleRanks = 3;
        foreach (var row in possiblePackRanks)
            row.isAvailable = true;

        for (var packId = 0; packId < PackSize; packId++)
        {
            var position = GetNaturalOrderIndex(packId);
            var level = position == 0 ? curLevel : mateCurrentLevel[position - 1];
            var rank = packRankLevels.Length - 1;
            while (rank > 0 && (level < packRankLevels[rank] || !possiblePackRanks[rank].isAvailable))
                rank--;
            if (rank >= possiblePackRanks.Length - SoleRanks)
                possiblePackRanks[rank].isAvailable = false;
            packRanks[packId] = rank;
        }
    }

    /// <summary>Makes the member of a mate slot from its keys, complete, at its place in the den or beside the player.</summary>
    public MateBehaviorController RestoreMember(int slot)
    {
        var packId = PackIdOf(slot);
        var keys = Keys.Member(packId);
        mateCurrentLevel[slot] = Levels.Clamp(Save.Get(keys.Level));
        mateCurExperience[slot] = Math.Max(Save.Get(keys.Experience), 0);
        mateExperienceToNextLevel[slot] = Levels.MemberThreshold(mateCurrentLevel[slot]);
        for (var track = 1; track <= StatTracks; track++)
            StatTrack(track)[packId] = Math.Clamp(Save.Get(keys.Stat(track)), 0, MostPointsInTrack);
        animalNames[packId] = Save.Get(keys.Name);

        var place = denIsDiscovered
            ? denList[curDenIndex].allDenEggSpots.denLandSpots[slot].Position
            : PlaceNearPlayer(height: 1);
        var member = mateAnimals[slot] = Scene.Spawn(matePrefabs[curAnimalIndex], place).Get<MateBehaviorController>();
        var stage = AgeStageOf(packId);
        member.SetBondedMode(isGrown: stage != AgeStage.Cub, slot, CheckIfFollowing(packId));
        member.myFollowBehavior.followPointTransform = FollowPointOf(slot);
        Dress(member, stage);
        RefreshMemberStats(slot);
        mateWeight[slot] = WeightOf(member);

        var mind = mateFactionMemberScripts[slot] = member.Entity.Get<FactionMember>();
        LoadStored(mind.Load, Keys.MemberData(packId));
        mind.FactionId = packId;
        return member;
    }

    /// <summary>Sends a member away for good. Whoever takes its slot next takes its pack ID too.</summary>
    public void ReleaseDog(int slot)
    {
        if (slot < 0 || mateAnimals[slot] is null || PackIdOf(slot) == Founder)
            return;

        var packId = PackIdOf(slot);
        var keys = Keys.Member(packId);
        HideMateHoverPanel();
        Save.Delete([.. keys.Progress.Except([keys.Name]), Keys.HasMate(slot), Keys.HasEgg(slot)]);
        ClearMateSlot(slot);
        if (GetFollowIndex(packId) is var spot and >= 0)
            Gui.RemoveHunter(spot);
        mateIsFollowing[slot] = false;

        MakeAnnouncement($"{curPlayer.GetAnimalName()} Banished!");
        ToggleHUDPanel();
        RefreshHuntersInfo();
    }

    /// <summary>Takes a slot's member out of the world. Its keys stay.</summary>
    void ClearMateSlot(int slot)
    {
        if (mateAnimals[slot] is { } member)
        {
            member.LetGo();
            member.Entity.SetActive(false);
            member.Entity.Destroy();
        }
        mateAnimals[slot] = null;
        mateFactionMemberScripts[slot] = null;
        mateCurrentLevel[slot] = 1;
        mateAliveStatus[slot] = true;
        mateDeathTimers[slot].SetActive(false);
    }

    /// <summary>One rank within the pack.</summary>
    public sealed class Ranks(string name)
    {
        public readonly string rankName = name;
        public bool isAvailable = true;
    }

    /// <summary>Brings a new animal, whose keys have just been written, into the world as a member.</summary>
    public MateBehaviorController WelcomeMember(int slot, Vector3 position, Quaternion rotation)
    {
        Save.Delete(Keys.MemberData(PackIdOf(slot)));
        var member = RestoreMember(slot);
        member.Entity.SetPose(position, rotation);
        if (GetFollowIndex(EmptySpot) is var spot and >= 0)
            UpdateFollowingIndex(spot, PackIdOf(slot));
        CheckHighestWolfLevel();
        UpdateHealthSliders();
        return member;
    }
}
