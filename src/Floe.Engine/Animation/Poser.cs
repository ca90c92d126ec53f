namespace Floe.Engine.Animation;

/// <summary>Turns what an animator is playing into the pose of its bones.</summary>
public abstract class Poser
{
    /// <summary>Every frame, seen or not: for whatever raises events or sets parameters.</summary>
    public virtual void Advance(Animator animator, float seconds) { }

    /// <summary>Writes the bones. Far from the camera or behind it this is called only now and then.</summary>
    /// <param name="seconds">Game time since the last pose.</param>
    public abstract void Pose(Animator animator, float seconds);

    /// <summary>In the frames between poses: undoes whatever others add to the bones after every animation.</summary>
    public virtual void Hold() { }

    /// <summary>When the animator is switched on: forgets where the body was and what it did.</summary>
    public virtual void Restart(Animator animator) { }
}
