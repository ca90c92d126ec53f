namespace Floe.Game;

/// <summary>What the player can set off with an ability button.</summary>
public enum Ability
{
    ReduceDefenses,
    SpikeyFur,
    SharpFangs,
    Stealth,
    Stun,
    AutoDodge,
    HealOverTime,
    AbsorbDamage,
    HealPack,
    Tracking,
    Rage,
    Heal,
}
