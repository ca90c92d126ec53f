/*
 * Keeps the levels of the skill trees and the points to spend on them, draws the skill page, and
 * finds the creatures near the player that abilities weaken or stun. A tree's level is also the
 * number of its unlocked entries, so one number describes the whole tree. Unlocking runs through
 * IncreaseSkill, which checks, saves, spends the point and hands the levels to the player;
 * RestoreSkillPoints brings the same state back from the save. Trees and entries count from 1 in
 * the methods, but entries from 0 in the arrays.
 */
namespace Floe.Game;

// The three skill trees, whose entries unlock strictly in order, and what abilities do to the creatures around.
public sealed partial class SimManager
{
    const int SkillTrees = 3;
    const int SkillsInTree = 10;
    const int SkillsTab = 2;
    const float LockedSkillAlpha = 0.4f;

    /// <summary>The level of a tree at which each of its three ability buttons appears.</summary>
    static readonly int[] AbilityLevels = [3, 6, 10];

    public int availableSkillPoints;
    public int skillLevel1,
        skillLevel2,
        skillLevel3;
    public SkillClass[] skill1Upgrades,
        skill2Upgrades,
        skill3Upgrades;
    /// <summary>
    /// Ability buttons, not entries: each array runs parallel to AbilityLevels and needs at least
    /// as many elements.
    /// </summary>
    public Entity[] skill1Buttons,
        skill2Buttons,
        skill3Buttons;
    public Grid skillGrid;

    public Entity[] skillSubPanels;
    public Label skillPointsAvailableLabel;
    public Label curSkillTitleLabel;
    public Label curSkillDescriptionLabel;
    public Sprite curSkillIcon;
    public IncreaseButtonElements skillIncreaseButton;
    /// <summary>
    /// The entry on display. It starts at the first entry of the first tree, so ShowSkillPanel has
    /// something to show before a button is pressed.
    /// </summary>
    public int curSkillType = 1;
    public int curSkillNumber = 1;

    /// <summary>While set, damage heals instead.</summary>
    public bool ability3_2IsActive;

    [Kept(KeptAttribute.Caller)]
    public int GetSkill1Level() => skillLevel1;

    [Kept(KeptAttribute.Caller)]
    public int GetSkill2Level() => skillLevel2;

    [Kept(KeptAttribute.Button)]
    public void IncreaseSkill1() => IncreaseSkill(1);

    [Kept(KeptAttribute.Button)]
    public void IncreaseSkill2() => IncreaseSkill(2);

    [Kept(KeptAttribute.Button)]
    public void IncreaseSkill3() => IncreaseSkill(3);

    public void UpdateSkill1Upgrades() => DrawSkillTree(skillLevel1, skill1Upgrades, skill1Buttons);

    public void UpdateSkill2Upgrades() => DrawSkillTree(skillLevel2, skill2Upgrades, skill2Buttons);

    public void UpdateSkill3Upgrades() => DrawSkillTree(skillLevel3, skill3Upgrades, skill3Buttons);

    /// <summary>
    /// Expects a point to be left; IncreaseSkill makes sure of that before calling.
    /// </summary>
    public void SubtractSkillPoint() => SetSkillPoints(availableSkillPoints - 1);

    public void RestoreSkillPoints()
    {
        // Stored numbers are brought into range: a negative count of points becomes 0, and a level
        // of 12 becomes 10. The levels must be read before they are handed to the player and
        // drawn.
        availableSkillPoints = Math.Max(Save.Get(PlayerKeys.AvailableSkillPoints), 0);
        for (var tree = 1; tree <= SkillTrees; tree++)
            SkillLevel(tree) = Math.Clamp(Save.Get(PlayerKeys.SkillLevel(tree)), 0, SkillsInTree);
        curPlayer.SetAbilityLevels(skillLevel1, skillLevel2, skillLevel3);
        DrawSkills();
    }

    public void ShowSkillPanel()
    {
        // This comes first, or it would close the panel that is about to open.
        DeactivateAllPanels();
        skillPanel.SetActive(true);
        DrawSkills();
        DisplaySkillInfo(curSkillType, curSkillNumber);
        PlayClick();
        HandleButtonHighlights(SkillsTab, gameMenuButtons);
    }

    /// <summary>
    /// The button's text depends on the entry number minus the tree's level. At level 4, entry 4
    /// gives 0 and is "unlocked", entry 5 gives 1 and can be unlocked next, and entry 6 gives 2 and
    /// is "locked". An unknown tree leaves the selection as it was, while skillNumber must lie
    /// within the tree's array.
    /// </summary>
    public void DisplaySkillInfo(int skillType, int skillNumber)
    {
        if (skillType is < 1 or > SkillTrees)
            return;
        (curSkillType, curSkillNumber) = (skillType, skillNumber);
        var skill = SkillTree(skillType)[skillNumber - 1];
        curSkillIcon.SpriteName = skill.skillIcon.SpriteName;
        curSkillTitleLabel.Text = skill.skillName;
        curSkillDescriptionLabel.Text = skill.skillDescription;

        (skillIncreaseButton.backgroundImage.Colour, skillIncreaseButton.signLabel.Text) = (
            skillNumber - SkillLevel(skillType)
        ) switch
        {
            < 1 => (Colour.Hex(0x3F9B5C), "unlocked"),
            1 => (Colour.Hex(0x2F7FE0), "unlock"),
            _ => (Colour.Grey, "locked"),
        };
    }

    /// <summary>Unlocks the next entry of the tree on display, whichever of its entries is shown.</summary>
    public void UnlockCurrentSkill()
    {
        IncreaseSkill(curSkillType);
        // The level may have risen, so the button's colour and text are worked out again.
        DisplaySkillInfo(curSkillType, curSkillNumber);
    }

    public void ReduceEnemyDefenses()
    {
        foreach (var creature in CreaturesOnLandWithin(15))
            creature.ReduceDefense();
    }

    public void StunNearbyEnemies()
    {
        foreach (var creature in CreaturesOnLandWithin(10))
            creature.StunEnemy();
    }

    [Kept(KeptAttribute.Caller)]
    public void ActivateAbility3_2() => ability3_2IsActive = true;

    [Kept(KeptAttribute.Caller)]
    public void DeactivateAbility3_2() => ability3_2IsActive = false;

    /// <summary>
    /// Fish are left out, and a creature exactly at the distance counts. The result is a finished
    /// array, so callers loop over a snapshot and not over allEnemiesList itself.
    /// </summary>
    EnemyAggressiveScript[] CreaturesOnLandWithin(float distance) =>
        [
            .. allEnemiesList
                .Where(creature => !creature.Is(Tags.Fish) && creature.DistanceTo(curPlayer.Entity) <= distance)
                .Select(creature => creature.Get<EnemyAggressiveScript>()),
        ];

    /// <summary>
    /// Returns the field itself, so callers can assign to it or increment it. Any number but 1 or 2
    /// means the third tree, which is why callers check the range or loop within it.
    /// </summary>
    ref int SkillLevel(int tree) => ref tree == 1 ? ref skillLevel1 : ref tree == 2 ? ref skillLevel2 : ref skillLevel3;

    SkillClass[] SkillTree(int tree) =>
        tree switch
        {
            1 => skill1Upgrades,
            2 => skill2Upgrades,
            _ => skill3Upgrades,
        };

    void ToggleSkillPanel(int chosen)
    {
        for (var page = 0; page < skillSubPanels.Length; page++)
            skillSubPanels[page].SetActive(page == chosen);
    }

    void SetSkillPoints(int points)
    {
        availableSkillPoints = points;
        Save.Set(PlayerKeys.AvailableSkillPoints, points);
        DrawSkills();
    }

    /// <summary>Whether a point can be spent on the tree: one is left, and the tree is not yet whole.</summary>
    public bool CanIncreaseSkill(int tree) =>
        tree is >= 1 and <= SkillTrees && availableSkillPoints > 0 && SkillLevel(tree) < SkillsInTree;

    void IncreaseSkill(int tree)
    {
        // This check covers the tree's range too, so the lookups below are given a valid tree.
        if (!CanIncreaseSkill(tree))
            return;
        // Because this is a ref, the increment changes the tree's field and the saved number is
        // the new level. It has to precede SubtractSkillPoint, which redraws the trees from the
        // fields.
        ref var level = ref SkillLevel(tree);
        Save.Set(PlayerKeys.SkillLevel(tree), ++level);
        PlayClick();
        SubtractSkillPoint();
        curPlayer.SetAbilityLevels(skillLevel1, skillLevel2, skillLevel3);
        // The entry just unlocked sits at the new level minus 1: reaching level 3 names the
        // element at index 2.
        ShowSharePopup(
            "ABILITY UNLOCKED!",
            $"I unlocked the {SkillTree(tree)[level - 1].skillName} for {GetPlayerName()}!"
        );

        // Testing for the exact level makes each effect happen once, on the unlock that reaches
        // it, and not again at later levels.
        if (tree == 2 && level == 1)
            curPlayer.IncreaseRunSpeed(1.05f);
        if (tree == 3 && level == 2)
            CalculateMaxHealth();
    }

    void DrawSkills()
    {
        skillPointsAvailableLabel.Text = $"+{availableSkillPoints}";
        UpdateSkill1Upgrades();
        UpdateSkill2Upgrades();
        UpdateSkill3Upgrades();
    }

    void DrawSkillTree(int level, SkillClass[] skills, Entity[] abilityButtons)
    {
        // At level 3 the entries at 0, 1 and 2 are opaque and the rest are dimmed.
        for (var entry = 0; entry < skills.Length; entry++)
            skills[entry].skillIcon.Colour = Colour.White.WithAlpha(entry < level ? 1 : LockedSkillAlpha);
        // At level 6 the first two buttons show, and the third waits for level 10.
        for (var ability = 0; ability < AbilityLevels.Length; ability++)
            abilityButtons[ability].SetActive(level >= AbilityLevels[ability]);
        // Runs after the buttons are switched, so the grid is laid out with their new state.
        skillGrid.Reposition();
    }

    /// <summary>One entry of a skill tree.</summary>
    public sealed class SkillClass
    {
        public Sprite skillIcon;
        public string skillName;
        public string skillDescription;
    }

    /// <summary>The skill page's unlock button.</summary>
    public sealed class IncreaseButtonElements
    {
        public Sprite backgroundImage;
        public Label signLabel;
    }
}
