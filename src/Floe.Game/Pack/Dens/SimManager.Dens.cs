/*
 * Handles what changes when the player goes into or out of a den: menus, map icons, rain, warmth
 * and the count of stored prey. EnteredDen and ExitDen are a pair, and each cancels the delayed
 * menu switch of the other before it starts its own. tempDenIndex follows the den entered last,
 * and MakeHome copies it to curDenIndex and the save. ActivateAnimalTypeDens decides which dens
 * can be entered at all by switching their triggers.
 */
namespace Floe.Game;

// Finding, entering and leaving dens. The one entered last is home.
public sealed partial class SimManager
{
    const string HomeIcon = "houseIcon";
    const float MenuSwitchDelay = 0.01f;

    /// <summary>
    /// A den's place in this array is its number in the usable list, the map icons and the save
    /// keys.
    /// </summary>
    public DenInfo[] denList;
    public Template carcassPrefab;

    /// <summary>The home den, once <see cref="denIsDiscovered"/>.</summary>
    public int curDenIndex;
    public bool denIsDiscovered;
    public bool isInDen;

    /// <summary>The den entered last.</summary>
    public int tempDenIndex;
    public int denPreyCount;

    public Entity denActions;
    public Entity outsideActions;
    public Entity markDenButton;
    public WorldFollower denCompletePanel;
    public Label denCompleteLabel;

    public Entity GetDenCenter() => denList[curDenIndex].denCenterTransform;

    public void GetDenCompletePanel(NestScript nest) => nest.RecieveNestDisplayInfo(denCompletePanel, denCompleteLabel);

    public void ActivateAnimalTypeDens()
    {
        // Read with the same index as denList, so it needs at least as many entries.
        var isUsable = curPlayer.GetAnimalDenList();
        for (var den = 0; den < denList.Length; den++)
            denList[den].denEnterTrigger.Enabled = isUsable[den];
    }

    public void EnteredDen(int den)
    {
        // Both fields are set before the branches below, because MakeHome copies tempDenIndex and
        // MarkDen tests isInDen.
        isInDen = true;
        tempDenIndex = den;
        // Without this, leaving and coming straight back could let the outside menus appear over a
        // player who is inside.
        Cancel(ShowOutsideMenus);
        After(MenuSwitchDelay, ShowInsideMenus);
        // The first den becomes home with an achievement. After that, with home at 2, entering den
        // 5 goes through MarkDen and makes 5 the home, while entering 2 again changes nothing
        // here.
        if (!denIsDiscovered)
        {
            denIsDiscovered = true;
            MakeHome("Den Discovered!");
            AchievementCompleted(Achievements.FirstDen);
        }
        else if (den != curDenIndex)
            MarkDen();

        denMapIcons[den].SpriteName = mini_denMapIcons[den].SpriteName = HomeIcon;
        Save.Set(Keys.DensDiscovered(den), true);
        rainParticles.EmitsFromRim = true;
        StopLosingWarmth();
        // Prey is counted by what crosses the doorway. With 3 stored, carrying one in gives 4;
        // leaving without it keeps 4, and carrying it out again gives 3.
        CountCarriedPrey(+1);
        CheckForSafeReward();
    }

    public void ExitDen()
    {
        isInDen = false;
        Cancel(ShowInsideMenus);
        After(MenuSwitchDelay, ShowOutsideMenus);
        SetPeeButtonDisplay(false);
        CountCarriedPrey(-1);
        if (snowStormActive && curZoneIndex == 1)
            BeginLosingWarmth();
        rainParticles.EmitsFromRim = false;
    }

    /// <summary>
    /// Outside a den this marks the spot without moving the home.
    /// </summary>
    public void MarkDen()
    {
        if (isInDen)
            MakeHome("Den Activated!");
        curPlayer.Pee();
        SetPeeButtonDisplay(false);
    }

    public void SetPeeButtonDisplay(bool isShown)
    {
        markDenButton.SetActive(isShown);
        alternatActionsGrid.Reposition();
    }

    public void ShowInsideMenus()
    {
        ShowActions(ofDen: true);
        var treats = treatTypeList[curPlayer.GetAnimalTreatIndex()];
        // Sprite names count from 1, so the first picture gets the name ending in Treat1.
        for (var i = 0; i < uiTreatPics.Length; i++)
            uiTreatPics[i].SpriteName = $"{treats.treatSpriteName}Treat{i + 1}";
    }

    public void ShowOutsideMenus()
    {
        if (!PlayerIsBaby())
            ShowActions(ofDen: false);
    }

    void ShowActions(bool ofDen)
    {
        outsideActions.SetActive(!ofDen);
        denActions.SetActive(ofDen);
    }

    void MakeHome(string announcement)
    {
        MakeAnnouncement(announcement);
        curDenIndex = tempDenIndex;
        Save.Set(Keys.CurrentDen, curDenIndex);
    }

    void CountCarriedPrey(int change)
    {
        if (!curPlayer.CheckForCarryingPrey())
            return;
        denPreyCount += change;
        Save.Set(Keys.DenPrey, denPreyCount);
    }

    /// <summary>One den or nest.</summary>
    public sealed class DenInfo
    {
        public int denZoneIndex;
        public Collider denEnterTrigger;
        public Entity denCenterTransform;
        public DenEggSpots allDenEggSpots;
        public BuildableObject[] allBuildableObjects = [];
    }

    /// <summary>Where eggs lie and members stand in a den.</summary>
    public sealed class DenEggSpots
    {
        /// <summary>By the mother's natural position.</summary>
        public Entity[] denEggPositions;

        /// <summary>By mate slot.</summary>
        public Entity[] denLandSpots;
        public bool[] eggPositionIsOccupied = new bool[PackSize];
    }
}
