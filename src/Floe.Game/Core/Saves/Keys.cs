/*
 * Builds the text under which each saved value is stored from a slot number, a species number and
 * a fixed word. Which numbers go into a key decides who shares the value: with neither it is
 * common to all slots, with the slot alone it is common to that slot's species, and with both it
 * belongs to one pack. Member and Quest pass a ready prefix on to MemberKeys and QuestKeys, which
 * add their own words. Nothing is stored here, so another slot's keys come from a copy made with a
 * different Slot.
 */
namespace Floe.Game;

/// <summary>The spelling of every save key, for one slot and species. Players' saves depend on each letter.</summary>
public readonly record struct Keys(int Slot, int Species)
{
    /// <summary>
    /// Slot 0, species 2 and pack ID 3 give the prefix "023", so that animal's level is kept under
    /// "023WolfLevel".
    /// </summary>
    public MemberKeys Member(int packId) => new($"{Slot}{Species}{packId}");

    /// <summary>
    /// The species is not part of this prefix: slot 1 and giver "Kiva" give "1Kiva", and the level
    /// for item 3 is then "1Kiva3QuestLevel".
    /// </summary>
    public QuestKeys Quest(string giverName) => new($"{Slot}{giverName}");

    // Shared by all slots.
    public IntKey SavedGameIndex => new("SavedGameIndex");
    public IntKey FormationIndex => new("FormationIndex");
    public IntKey Hunters_AddAnimalToPack => new("Hunters_AddAnimalToPack");
    public IntKey ToolTip_SetAnimalAlarmed => new("ToolTip_SetAnimalAlarmed");
    public IntKey CameraStyle => new("CameraStyle");
    public IntKey Caustics => new("Caustics");
    /// <summary>
    /// The stored spelling differs from the property's name, so renaming the property is harmless
    /// while changing the text loses the value.
    /// </summary>
    public TextKey TypedName => new("animalname");

    /// <summary>
    /// No slot goes in, so mission 4 is "Mission4" whichever slot is played.
    /// </summary>
    public IntKey Mission(int mission) => new($"Mission{mission}");

    public IntKey MissionKills(int mission) => new($"Mission{mission}Kills");

    /// <summary>
    /// The stored word is "Animal", not "Prey": prey 2 is kept under "Animal2Level".
    /// </summary>
    public IntKey PreyLevel(int prey) => new($"Animal{prey}Level");

    // Shared by the species of a slot.
    public IntKey AnimalIndex => new($"{Slot}AnimalIndex");
    /// <summary>
    /// UpdateSavedGameNames reads this for each slot through a copy of the keys with another Slot,
    /// which leaves the current keys as they are.
    /// </summary>
    public TextKey SavedGameName => new($"{Slot}SavedGameName");
    public TextKey FactionData => new($"{Slot}FactionData");
    public TextKey Calendar => new($"{Slot}Calendar");

    public TextKey MemberData(int faction) => new($"{Slot}MemberData{faction}");

    public IntKey Material(int material) => new($"{Slot}Material{material}");

    /// <summary>
    /// HasPower passes the number behind a BossPower, so renumbering that enum would make old saves
    /// answer for other powers.
    /// </summary>
    public IntKey BossPowers(int boss) => new($"{Slot}BossPowers{boss}");

    /// <summary>
    /// The space inside the word is part of the key.
    /// </summary>
    public IntKey BreakableRock(int rock) => new($"{Slot}Breakable Rock{rock}");

    /// <summary>
    /// Here the slot comes last: nest 3 in slot 1 is "NestBuilt31".
    /// </summary>
    public IntKey NestBuilt(int nest) => new($"NestBuilt{nest}{Slot}");

    public IntKey NestCompletion(int nest) => new($"NestCompletion{nest}{Slot}");

    // The slot's one-time hints.
    public IntKey SeenInstructions => new($"{Slot}SeenInstructions");
    public IntKey ToolTip_ShowMapPanel => new($"{Slot}ToolTip_ShowMapPanel");
    public IntKey ToolTip_FindMateTip => new($"{Slot}ToolTip_FindMateTip");
    public IntKey ToolTip_AttemptBuildObject => new($"{Slot}ToolTip_AttemptBuildObject");
    public IntKey ToolTip_MakeBond => new($"{Slot}ToolTip_MakeBond");
    public IntKey ToolTip_SniffSpot => new($"{Slot}ToolTip_SniffSpot");
    public IntKey ToolTip_EnteredBossArea => new($"{Slot}ToolTip_EnteredBossArea");

    public IntKey ToolTip_CollectMaterial(int material) => new($"{Slot}ToolTip_CollectMaterial{material}");

    // The slot's settings. DeactivatePostProcessing holds 1 while post-processing is on.
    public IntKey ActivateShadows => new($"{Slot}ActivateShadows");
    public IntKey ActivateBlood => new($"{Slot}ActivateBlood");
    public IntKey ActivateLockedCamera => new($"{Slot}ActivateLockedCamera");
    /// <summary>
    /// Holds 1 while the tooltips are off.
    /// </summary>
    public IntKey DeactivateTooltips => new($"{Slot}DeactivateTooltips");
    public IntKey ViewDistanceSettings => new($"{Slot}ViewDistanceSettings");
    public IntKey FloraDistanceSettings => new($"{Slot}FloraDistanceSettings");
    public IntKey FloraQualitySettings => new($"{Slot}FloraQualitySettings");
    public IntKey QualitySettings => new($"{Slot}QualitySettings");
    public IntKey RotationSpeedSettings => new($"{Slot}RotationSpeedSettings");
    public IntKey UITransparencySettings => new($"{Slot}UITransparencySettings");
    public IntKey GameVolume => new($"{Slot}GameVolume");
    public IntKey MusicVolume => new($"{Slot}MusicVolume");
    public IntKey UIVolume => new($"{Slot}UIVolume");
    public IntKey ActivateMusic => new($"{Slot}ActivateMusic");
    public IntKey ActivateReflections => new($"{Slot}ActivateReflections");
    public IntKey DeactivatePostProcessing => new($"{Slot}DeactivatePostProcessing");
    public IntKey WaterQuality => new($"{Slot}WaterQuality");

    // One pack: a species in a slot.
    public IntKey WolfPackIndex(int order) => new($"{Slot}{Species}{order}WolfPackIndex");

    /// <summary>
    /// Holds a pack ID, or EmptySpot when nobody is in that spot of the hunting pack.
    /// </summary>
    public IntKey WolfFollowIndex(int spot) => new($"{Slot}{Species}{spot}WolfFollowIndex");

    /// <summary>
    /// Takes a mate slot from 0 to 8, not a pack ID. The restore step asks only whether the key
    /// exists, so a mate is removed by deleting it and not by storing 0.
    /// </summary>
    public IntKey HasMate(int mate) => new($"{Slot}{Species}HasMate{mate}");

    /// <summary>
    /// Tested by its presence too, and ahead of HasMate.
    /// </summary>
    public IntKey HasEgg(int mate) => new($"{Slot}{Species}HasEgg{mate}");

    public IntKey EggSpotIndex(int mate) => new($"{Slot}{Species}EggSpotIndex{mate}");

    public FloatKey EggTimer(int mate) => new($"{Slot}{Species}EggTimer{mate}");

    /// <summary>
    /// Its presence means that a home den was found, since 0 is itself a valid den index.
    /// </summary>
    public IntKey CurrentDen => new($"{Slot}{Species}CurrentDen");
    public IntKey DenPrey => new($"{Slot}{Species}DenPrey");
    public IntKey TotalTreatsFed => new($"{Slot}{Species}TotalTreatsFed");
    public IntKey PounceCount => new($"{Slot}{Species}PounceCount");
    public IntKey AnimalsKilled => new($"{Slot}{Species}AnimalsKilled");
    public IntKey CustomizedWolf => new($"{Slot}{Species}CustomizedWolf");

    public IntKey DensDiscovered(int den) => new($"{Slot}{Species}DensDiscovered{den}");

    public IntKey TreatCount(int treat) => new($"{Slot}{Species}TreatCount{treat}");

    public IntKey Achievement(int achievement) => new($"{Slot}{Species}Achievement{achievement}");

    /// <summary>
    /// Both numbers follow the word: slot 0, species 2, den 1 and build 4 give "02BuildObject14".
    /// </summary>
    public IntKey BuildObject(int den, int build) => new($"{Slot}{Species}BuildObject{den}{build}");
}
