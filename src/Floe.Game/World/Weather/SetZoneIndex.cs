namespace Floe.Game;

/// <summary>The volume of one map zone. Outside all of them is zone 0.</summary>
public sealed class SetZoneIndex : GameComponent
{
    public int zoneIdex;

    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.Player))
            Sim.SetCurrentMapZone(zoneIdex);
    }

    protected override void OnExit(Collider other)
    {
        if (other.Is(Tags.Player))
            Sim.SetCurrentMapZone(0);
    }
}
