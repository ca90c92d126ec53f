namespace Floe.Game;

/// <summary>The racer on a pack member.</summary>
public sealed class RaceScript : Racer;
