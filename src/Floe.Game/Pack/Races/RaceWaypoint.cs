namespace Floe.Game;

/// <summary>A node of the graph along which races are laid out.</summary>
public sealed class RaceWaypoint : Component
{
    public RaceWaypoint[] connectedWaypoints = [];
}
