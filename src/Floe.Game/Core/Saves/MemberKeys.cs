/*
 * Names the saved values of a single animal by putting its prefix ahead of a fixed word. The
 * prefix comes from Keys.Member, and a default MemberKeys has none, so its keys would belong to no
 * animal. Progress gathers the keys that ErasePack deletes for each pack ID when a pack starts
 * over.
 */
namespace Floe.Game;

/// <summary>The save keys of one animal of a pack.</summary>
public readonly struct MemberKeys(string prefix)
{
    /// <summary>
    /// Also marks whether the animal exists: RestoreLevel takes a missing level for a new animal,
    /// stores level 1 and draws its sizes afresh.
    /// </summary>
    public IntKey Level => new($"{prefix}WolfLevel");
    public IntKey Experience => new($"{prefix}WolfExperience");
    public IntKey Gender => new($"{prefix}WolfGender");
    public IntKey Color => new($"{prefix}WolfColor");
    /// <summary>
    /// Stored as an index into the species' mane colours.
    /// </summary>
    public IntKey ManeColor => new($"{prefix}WolfManeColor");
    public TextKey Tint => new($"{prefix}WolfTint");
    /// <summary>
    /// Drawn from 0.9 to 1.1 for a new controlled animal and held within 0.8 to 1.2 when read back.
    /// </summary>
    public FloatKey Pitch => new($"{prefix}WolfPitch");
    public FloatKey EarSize => new($"{prefix}EarSize");
    public FloatKey TailSize => new($"{prefix}TailSize");
    public FloatKey HeadSize => new($"{prefix}HeadSize");
    public FloatKey SnoutSize => new($"{prefix}SnoutSize");
    public FloatKey PawSize => new($"{prefix}PawSize");
    /// <summary>
    /// Drawn from 1 to 1.2, so a new animal is not made smaller than its normal height.
    /// </summary>
    public FloatKey HeightSize => new($"{prefix}HeightSize");
    public FloatKey EarSlider => new($"{prefix}EarSlider");
    public FloatKey TailSlider => new($"{prefix}TailSlider");
    public FloatKey HeadSlider => new($"{prefix}HeadSlider");
    public FloatKey PawSlider => new($"{prefix}PawSlider");
    public FloatKey HeightSlider => new($"{prefix}HeightSlider");
    public TextKey JoinDate => new($"{prefix}JoinDate");
    public IntKey StartingAge => new($"{prefix}StartingAge");
    /// <summary>
    /// Read for the controlled animal's looks only when its pack ID is not 0 and its age is 12 or
    /// more.
    /// </summary>
    public IntKey Age => new($"{prefix}WolfAge");
    public TextKey Name => new($"{prefix}AnimalName");
    public TextKey Parent1 => new($"{prefix}Parent1");
    public TextKey Parent2 => new($"{prefix}Parent2");
    public IntKey AvailableStatPoints => new($"{prefix}AvailableStatPoints");
    public IntKey AvailableSkillPoints => new($"{prefix}AvailableSkillPoints");

    /// <summary>The points in stat track 1 to 4.</summary>
    public IntKey Stat(int track) => new($"{prefix}Stat_{track}_EffectIncreaseAmount");

    /// <summary>The level of skill tree 1 to 3.</summary>
    public IntKey SkillLevel(int tree) => new($"{prefix}Skill_{tree}_Level");

    /// <summary>What starting over erases. Body sizes, slider positions and the mane colour are not part of it.</summary>
    public IKey[] Progress =>
        [
            Name,
            SkillLevel(1),
            SkillLevel(2),
            SkillLevel(3),
            AvailableSkillPoints,
            AvailableStatPoints,
            Stat(1),
            Stat(2),
            Stat(3),
            Stat(4),
            Color,
            Pitch,
            Tint,
            Gender,
            Age,
            Experience,
            Level,
            StartingAge,
            JoinDate,
        ];
}
