namespace Floe.Engine.Scenes;

// What the physics tells a component. Only the object that carries the collider hears, switched-off components too.
public abstract partial class Component
{
    /// <summary>One of this object's colliders has come to overlap another, and at least one of them is a trigger.</summary>
    protected virtual void OnEnter(Collider other) { }

    /// <summary>The two have moved apart. Switching either off is no exit.</summary>
    protected virtual void OnExit(Collider other) { }

    /// <summary>This object's body, or its immovable collider, has struck something solid.</summary>
    protected virtual void OnCollision(Collision collision) { }

    internal void HearContact(Collider other, bool isEntry)
    {
        try
        {
            if (isEntry)
                OnEnter(other);
            else
                OnExit(other);
        }
        catch (Exception exception) when (Host.Faults.Absorb(exception)) { }
    }

    internal void HearCollision(Collision collision)
    {
        try
        {
            OnCollision(collision);
        }
        catch (Exception exception) when (Host.Faults.Absorb(exception)) { }
    }
}
