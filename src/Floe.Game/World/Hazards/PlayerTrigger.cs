namespace Floe.Game;

/// <summary>A trigger volume that cares about the player and nobody else.</summary>
public abstract class PlayerTrigger : GameComponent
{
    protected static PlayerController Player => Sim.curPlayer;

    protected abstract void OnPlayerEnter();

    protected virtual void OnPlayerExit() { }

    protected sealed override void OnEnter(Collider other)
    {
        if (other.Is(Tags.Player))
            OnPlayerEnter();
    }

    protected sealed override void OnExit(Collider other)
    {
        if (other.Is(Tags.Player))
            OnPlayerExit();
    }
}
