namespace Floe.Game;

/// <summary>A flower that grows in the arena and bursts on whoever touches it.</summary>
public sealed class DeadlyFlower : OneHitHazard;
