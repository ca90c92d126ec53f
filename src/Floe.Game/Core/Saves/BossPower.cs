namespace Floe.Game;

/// <summary>The lasting powers that the four spirits grant, numbered as their bosses are.</summary>
public enum BossPower
{
    IcyVeins,
    WindWalker,
    RockSmash,
    FlowerPower,
}
