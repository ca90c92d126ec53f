/*
 * Brings the controlled animal, its home and its mates back from the save when a scene starts.
 * SetupPlayerAnimal runs the steps in a fixed order, because later ones read fields that earlier
 * ones fill: the pack order gives curPackIndex, which chooses PlayerKeys, and the home den decides
 * where stored prey appears. Stored numbers are checked or clamped before they are used as
 * indices, and a missing or unusable pack order is replaced by the natural one. Some steps also
 * write, so a new pack has its order, level and sizes stored during its first start.
 */
namespace Floe.Game;

// Rebuilding the controlled animal and its pack from the save. Whatever is stored, the game must start.
public sealed partial class SimManager
{
    /// <summary>
    /// Position 0 of the pack order is the controlled animal and positions 1 to 9 are the mates,
    /// hence one more position than mate slots. Pack IDs run from 0 to 9, which leaves 10 free to
    /// mean an empty spot.
    /// </summary>
    public const int MateSlots = 9;
    public const int PackSize = MateSlots + 1;

    /// <summary>What a hunting-pack spot holds when nobody is in it.</summary>
    public const int EmptySpot = 10;

    /// <summary>
    /// Measured from the raised start of the ray, so a greater height leaves less reach below the
    /// animal.
    /// </summary>
    const float GroundSearchDepth = 300;

    /// <summary>
    /// Also the place from which RestoreHome looks for the nearest water spawn point.
    /// </summary>
    public Entity playerSpawnPoint;

    /// <summary>Where an animal at home in water starts and comes back, when it has no home den.</summary>
    public Entity[] waterSpawnPoints;

    /// <summary>
    /// Mate slot 0 is position 1 of the order, as position 0 is the controlled animal.
    /// </summary>
    public int PackIdOf(int mateSlot) => packIndexOrganization[mateSlot + 1];

    public void SetupPlayerAnimal()
    {
        // Must be asked first: RestorePackOrder writes this key, after which every pack would look
        // like an old one.
        var isNewPack = !Save.Has(Keys.WolfPackIndex(0));
        RestorePackOrder();
        RestoreHuntingPack(isNewPack);
        // From here on PlayerKeys names the right animal; the level, looks and relationships below
        // depend on it.
        curPackIndex = packIndexOrganization[0];

        RestoreLevel();
        StartVitals();
        RestoreLooks();
        RestoreRelationships(isNewPack);
        RestoreFullHealth();
        CheckHighestWolfLevel();
        ActivateAnimalTypeDens();
        RestoreHome();
        RestoreTreatsAndCounters();
        Rearm(LateStartDelay, LateStartStuff);
        HideMateHoverPanel();

        // Needs the pack order restored above, since a mate slot finds its animal through it.
        for (var slot = 0; slot < MateSlots; slot++)
            RestoreMateSlot(slot);
        // Comes after RestoreHome, which sets the den where the carcass is placed.
        RestoreDenPrey();
        CalculateWeights();
    }

    /// <summary>Where the controlled animal starts without a home den: on land, or at the nearest water spawn point.</summary>
    public Entity SpawnPointNear(Vector3 place) =>
        curPlayer.animal.livesInWater && waterSpawnPoints.Length > 0
            ? waterSpawnPoints.MinBy(point => point.Position.DistanceTo(place))!
            : playerSpawnPoint;

    /// <summary>A spot on the ground beside the controlled animal, looked for from <paramref name="height"/> above it.</summary>
    public Vector3 PlaceNearPlayer(float height)
    {
        var player = curPlayer.Entity.Position;
        // Up to 2 units to each side, and raised so that the ray starts above uneven ground. If it
        // hits nothing, the animal's own position is the answer.
        var above = player + new Vector3(Random.Range(-2f, 2f), height, Random.Range(-2f, 2f));
        return Scene.Physics.RayCast(new Ray(above, Vectors.Down), GroundSearchDepth, newMask, out var hit)
            ? hit.Point
            : player;
    }

    /// <summary>
    /// Accepts the stored order only if it holds each ID from 0 to 9 exactly once. 0, 2, 1, 3 to 9
    /// is kept, while 0, 1, 1, 3 to 9 lacks the 2 and the whole order falls back to the natural
    /// one. A duplicate would put one animal in two places and lose another.
    /// </summary>
    void RestorePackOrder()
    {
        int[] natural = [.. Enumerable.Range(0, PackSize)];
        // A missing position counts as holding its own number.
        int[] stored = [.. natural.Select(position => Save.Get(Keys.WolfPackIndex(position), position))];
        var isUsable = Save.Has(Keys.WolfPackIndex(0)) && stored.Order().SequenceEqual(natural);

        (isUsable ? stored : natural).CopyTo(packIndexOrganization, 0);
        // Writes the chosen order back, so that the save and the field agree and the pack counts
        // as existing at the next start.
        foreach (var position in natural)
            Save.Set(Keys.WolfPackIndex(position), packIndexOrganization[position]);
    }

    /// <summary>
    /// Fills the hunting pack from the save and leaves a spot empty unless it names a present mate
    /// that has no spot yet.
    /// </summary>
    void RestoreHuntingPack(bool isNewPack)
    {
        Array.Fill(mateFollowingIDs, EmptySpot);
        Array.Fill(mateIsFollowing, false);
        if (isNewPack)
            return;

        for (var spot = 0; spot < mateFollowingIDs.Length; spot++)
        {
            var packId = Save.Get(Keys.WolfFollowIndex(spot), EmptySpot);
            // The controlled animal at position 0 gives -1 and an ID not in the order, such as
            // EmptySpot, gives -2, so a single test for a negative slot drops both.
            var slot = Array.IndexOf(packIndexOrganization, packId) - 1;
            if (slot < 0 || mateIsFollowing[slot] || !Save.Has(Keys.HasMate(slot)))
                continue;
            mateFollowingIDs[spot] = packId;
            mateIsFollowing[slot] = true;
        }
    }

    void RestoreLevel()
    {
        var keys = PlayerKeys;
        // A missing level means a new animal. The level is stored here so that the sizes are drawn
        // once and not at each start.
        if (!Save.Has(keys.Level))
        {
            Save.Set(keys.Level, 1);
            foreach (
                var size in new[]
                {
                    keys.Pitch,
                    keys.EarSize,
                    keys.TailSize,
                    keys.HeadSize,
                    keys.SnoutSize,
                    keys.PawSize,
                }
            )
                Save.Set(size, Random.Range(0.9f, 1.1f));
            Save.Set(keys.HeightSize, Random.Range(1f, 1.2f));
            SaveJoinDate(curPackIndex);
        }

        curLevel = Levels.Clamp(Save.Get(keys.Level));
        curExperience = Math.Max(Save.Get(keys.Experience), 0);
        // Derived from the clamped level, so it is not stored.
        experienceToNextLevel = Levels.PlayerThreshold(curLevel);
    }

    void RestoreLooks()
    {
        var keys = PlayerKeys;
        var colours = animalColorStuff[curAnimalIndex];
        // The choices are bounded by the number there are, because the colour indices go straight
        // into the arrays below.
        playerGenderIndex = Save.GetIndex(keys.Gender, 2);
        colorIndex = Save.GetIndex(keys.Color, colours.alternateAdultColors.Length);
        colorManeIndex = Save.GetIndex(keys.ManeColor, colours.alternateManeColors.Length);

        curPlayer.SetDog(
            curAnimalIndex,
            StoredAgeStage(),
            playerGenderIndex,
            colorIndex,
            colours.alternateAdultColors[colorIndex],
            colorManeIndex,
            colours.alternateManeColors[colorManeIndex],
            curPackIndex
        );
        curPlayer.SetTinting(Save.GetColour(keys.Tint));
        curPlayer.SetStatsForLevel(curLevel);
        curPlayer.SetPitch(Math.Clamp(Save.Get(keys.Pitch), 0.8f, 1.2f));
        RestoreSize(keys.EarSize, curPlayer.SetEarSize);
        RestoreSize(keys.TailSize, curPlayer.SetTailSize);
        RestoreSize(keys.HeadSize, curPlayer.SetHeadSize);
        RestoreSize(keys.PawSize, curPlayer.SetPawSize);
        RestoreSize(keys.HeightSize, curPlayer.SetHeightSize);
    }

    /// <summary>
    /// Without a stored size the setter is not called, and the animal keeps the size it has.
    /// </summary>
    void RestoreSize(FloatKey key, Action<float> setSize)
    {
        if (Save.Has(key))
            setSize(StoredSize(key));
    }

    /// <summary>
    /// Pack ID 0 has stage 0 whatever its age. For the others an age of 5 gives stage 2, 6 to 11
    /// give stage 1, and from 12 the stored index decides.
    /// </summary>
    int StoredAgeStage() =>
        curPackIndex == 0
            ? 0
            : GetAnimalAge(curPackIndex) switch
            {
                < 6 => 2,
                < 12 => 1,
                _ => Save.GetIndex(PlayerKeys.Age, 3),
            };

    void RestoreRelationships(bool isNewPack)
    {
        LoadStored(playerFactionMemberScript.Load, Keys.MemberData(curPackIndex));
        // Set after loading, so the ID follows the pack order and not what was stored.
        playerFactionMemberScript.FactionId = curPackIndex;
        if (!isNewPack)
            return;

        // The founder is wholly loyal; the rest of its character is chance.
        myFactionManager.SetPersonality(0, Personality.Loyalty, 100);
        // GetValues returns the traits by ascending number, so Loyalty must stay the lowest or its
        // 100 would be overwritten here.
        foreach (var trait in Enum.GetValues<Personality>().Skip(1))
            myFactionManager.SetPersonality(0, trait, Random.Range(40f, 90f));
    }

    void RestoreHome()
    {
        denIsDiscovered = Save.Has(Keys.CurrentDen);
        // An index past the end becomes the last den. The list needs at least one den, as
        // Math.Clamp throws when the upper limit is below the lower.
        curDenIndex = Math.Clamp(Save.Get(Keys.CurrentDen), 0, denList.Length - 1);
        var start = denIsDiscovered
            ? denList[curDenIndex].denCenterTransform
            : SpawnPointNear(playerSpawnPoint.Position);
        curPlayer.Entity.SetPose(start.Position, Angles.Rotation(0, start.Yaw, 0));
        playerCameraScript.SetNewRotationY(start.Yaw);
        if (!denIsDiscovered)
            return;

        curZoneIndex = denList[curDenIndex].denZoneIndex;
        ShowInsideMenus();
        isInDen = true;
    }

    void RestoreTreatsAndCounters()
    {
        for (var treat = 0; treat < treatCounts.Length; treat++)
        {
            // A negative stored count becomes 0. The labels share the index, so there must be one
            // for each treat.
            treatCounts[treat] = Math.Max(Save.Get(Keys.TreatCount(treat)), 0);
            treatCountLabels[treat].Text = $"{treatCounts[treat]}x";
        }
        totalTreatsFed = Save.Get(Keys.TotalTreatsFed);
        statsPounceCount = Save.Get(Keys.PounceCount);
    }

    /// <summary>
    /// Clears the slot first, then lets an egg win over a mate if both keys exist. With neither,
    /// the slot stays empty.
    /// </summary>
    void RestoreMateSlot(int slot)
    {
        ClearMateSlot(slot);
        if (Save.Has(Keys.HasEgg(slot)))
            RestoreEgg(slot);
        else if (Save.Has(Keys.HasMate(slot)))
            RestoreMember(slot);
    }

    void RestoreDenPrey()
    {
        // Any positive count brings back one carcass, within 5 units of the den's centre along
        // each axis. The key is deleted afterwards, so the same prey does not return at the next
        // start.
        if (Save.Get(Keys.DenPrey) > 0)
        {
            var offset = new Vector3(Random.Range(-5f, 5f), 0, Random.Range(-5f, 5f));
            var turn = Angles.Rotation(0, Random.Range(0f, 360f), 0);
            Scene.Spawn(carcassPrefab, denList[curDenIndex].denCenterTransform.Position + offset, turn);
        }
        denPreyCount = 0;
        Save.Delete(Keys.DenPrey);
    }
}
