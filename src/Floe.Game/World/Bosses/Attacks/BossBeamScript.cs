namespace Floe.Game;

/// <summary>A boss's beam, which burns the player who stands in it.</summary>
public sealed class BossBeamScript : BurningVolume;
