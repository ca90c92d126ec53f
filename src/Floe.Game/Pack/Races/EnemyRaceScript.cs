namespace Floe.Game;

/// <summary>The racer on a wild animal.</summary>
public sealed class EnemyRaceScript : Racer;
