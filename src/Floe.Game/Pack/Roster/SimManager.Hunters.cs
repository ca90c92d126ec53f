namespace Floe.Game;

// The hunting pack: the five members at most that follow the player, and their row on the HUD.
public sealed partial class SimManager
{
    public const int HuntingSpots = 5;

    /// <summary>Pack IDs by spot.</summary>
    public readonly int[] mateFollowingIDs = [.. Enumerable.Repeat(EmptySpot, HuntingSpots)];

    /// <summary>By mate slot: whether the member holds a spot.</summary>
    public readonly bool[] mateIsFollowing = new bool[MateSlots];

    public Sprite playerPictureSprite;
    public Sprite playerManePictureSprite;

    // By spot.
    public Entity[] mateFilledPanels;
    public Label[] mate_levelLabel;
    public Sprite[] mate_pictureSprites;
    public Sprite[] mate_manepictureSprites;

    /// <summary>By mate slot: the name, health bar and revive dial, which move to the panel of the spot it holds.</summary>
    public Entity[] mateStatusPanels;
    public Slider[] mateHealthSlider;

    public int GetFollowerPackID(int spot) => mateFollowingIDs[spot];

    /// <summary>Whether an animal is the controlled one or holds a spot.</summary>
    public bool CheckIfFollowing(int packId) => GetNaturalOrderIndex(packId) == 0 || GetFollowIndex(packId) >= 0;

    /// <summary>Puts a member into a spot. Whoever held it goes home.</summary>
    public void UpdateFollowingIndex(int spot, int packId)
    {
        if (MemberWith(mateFollowingIDs[spot]) is { } leaving)
        {
            mateIsFollowing[leaving.mateOrderIndex] = false;
            leaving.ReturnHome();
        }
        StoreHunter(spot, packId);
        if (MemberWith(packId) is { } joining)
        {
            mateIsFollowing[joining.mateOrderIndex] = true;
            joining.FollowPlayer();
        }
        RefreshHuntersInfo();
    }

    public void HunterRemoved(int spot) => UpdateFollowingIndex(spot, EmptySpot);

    public void RefreshHuntersInfo()
    {
        RefreshPlayerPortrait();
        CheckHighestWolfLevel();
        for (var slot = 0; slot < MateSlots; slot++)
            mateStatusPanels[slot].SetActive(mateIsFollowing[slot]);
        for (var spot = 0; spot < HuntingSpots; spot++)
            RefreshHunter(spot);
        UpdateNames();
    }

    void RefreshPlayerPortrait()
    {
        ShowPicture(curPackIndex, playerPictureSprite);
        playerManePictureSprite.SpriteName = GetManePic(curPackIndex);
        playerManePictureSprite.Enabled = playerGenderIndex != Female;
    }

    void RefreshHunter(int spot)
    {
        var packId = mateFollowingIDs[spot];
        var member = MemberWith(packId);
        mateFilledPanels[spot].SetActive(member is not null);
        if (member is null)
            return;

        mate_levelLabel[spot].Text = $"{mateCurrentLevel[member.mateOrderIndex]}";
        ShowPicture(packId, mate_pictureSprites[spot]);
        mate_manepictureSprites[spot].SpriteName = GetManePic(packId);
        mate_manepictureSprites[spot].Enabled = member.genderIndex != Female && member.curAgeIndex != AgeStage.Cub;
        mateStatusPanels[member.mateOrderIndex].SetParent(mateFilledPanels[spot], keepWorldPose: false);
    }

    /// <summary>Writes every spot, so that no stale key which loading had ignored can come to life beside the new one.</summary>
    void StoreHunter(int spot, int packId)
    {
        mateFollowingIDs[spot] = packId;
        for (var each = 0; each < HuntingSpots; each++)
            Save.Set(Keys.WolfFollowIndex(each), mateFollowingIDs[each]);
    }
}
