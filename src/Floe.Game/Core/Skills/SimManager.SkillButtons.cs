/*
 * Gives each button of the skill page a method without parameters that forwards fixed numbers. The
 * tab methods pass a page to ToggleSkillPanel, and the display methods pass a tree and an entry to
 * DisplaySkillInfo, which also remembers them as the selection UnlockCurrentSkill later works on.
 * The numbers in a display method's name match its arguments, so DisplaySkill2_7 shows entry 7 of
 * tree 2.
 */
namespace Floe.Game;

// The buttons of the skill page: a tab for each tree, and its ten entries.
public sealed partial class SimManager
{
    /// <summary>
    /// Pages count from 0 here, while the display methods count trees from 1: the first tab passes
    /// 0 for tree 1.
    /// </summary>
    public void ShowSkills1() => ToggleSkillPanel(0);

    public void ShowSkills2() => ToggleSkillPanel(1);

    public void ShowSkills3() => ToggleSkillPanel(2);

    /// <summary>
    /// Showing an entry spends no point. Entries count from 1, and DisplaySkillInfo subtracts 1 to
    /// reach the array.
    /// </summary>
    [Kept(KeptAttribute.Button)]
    public void DisplaySkill1_1() => DisplaySkillInfo(1, 1);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill1_2() => DisplaySkillInfo(1, 2);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill1_3() => DisplaySkillInfo(1, 3);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill1_4() => DisplaySkillInfo(1, 4);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill1_5() => DisplaySkillInfo(1, 5);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill1_6() => DisplaySkillInfo(1, 6);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill1_7() => DisplaySkillInfo(1, 7);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill1_8() => DisplaySkillInfo(1, 8);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill1_9() => DisplaySkillInfo(1, 9);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill1_10() => DisplaySkillInfo(1, 10);

    /// <summary>
    /// The first argument also selects the level compared with the entry, here skillLevel2.
    /// </summary>
    [Kept(KeptAttribute.Button)]
    public void DisplaySkill2_1() => DisplaySkillInfo(2, 1);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill2_2() => DisplaySkillInfo(2, 2);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill2_3() => DisplaySkillInfo(2, 3);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill2_4() => DisplaySkillInfo(2, 4);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill2_5() => DisplaySkillInfo(2, 5);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill2_6() => DisplaySkillInfo(2, 6);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill2_7() => DisplaySkillInfo(2, 7);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill2_8() => DisplaySkillInfo(2, 8);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill2_9() => DisplaySkillInfo(2, 9);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill2_10() => DisplaySkillInfo(2, 10);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill3_1() => DisplaySkillInfo(3, 1);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill3_2() => DisplaySkillInfo(3, 2);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill3_3() => DisplaySkillInfo(3, 3);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill3_4() => DisplaySkillInfo(3, 4);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill3_5() => DisplaySkillInfo(3, 5);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill3_6() => DisplaySkillInfo(3, 6);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill3_7() => DisplaySkillInfo(3, 7);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill3_8() => DisplaySkillInfo(3, 8);

    [Kept(KeptAttribute.Button)]
    public void DisplaySkill3_9() => DisplaySkillInfo(3, 9);

    /// <summary>
    /// Entry 10 reads index 9, so the tree's array needs ten elements. Its button says "unlock"
    /// only at level 9; below that it says "locked".
    /// </summary>
    [Kept(KeptAttribute.Button)]
    public void DisplaySkill3_10() => DisplaySkillInfo(3, 10);
}
