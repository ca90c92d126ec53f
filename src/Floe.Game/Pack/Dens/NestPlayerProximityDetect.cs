namespace Floe.Game;

/// <summary>Tells a nest when the player comes near and when it leaves.</summary>
public sealed class NestPlayerProximityDetect : GameComponent
{
    public NestScript myNestScript;

    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.Player))
            myNestScript.PlayerNearby();
    }

    protected override void OnExit(Collider other)
    {
        if (other.Is(Tags.Player))
            myNestScript.PlayerLeft();
    }
}
