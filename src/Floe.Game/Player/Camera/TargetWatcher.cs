namespace Floe.Game;

/// <summary>Turns its object toward a target after everything has moved.</summary>
public abstract class TargetWatcher : GameComponent
{
    public Entity? target;
    public float damping = 6;

    /// <summary>Turns gradually. Otherwise <see cref="SnappedAxis"/> points at the target at once.</summary>
    public bool smooth = true;

    protected virtual Vector3 SnappedAxis => -Vectors.Forward;

    /// <summary>The way to look when turning gradually, given the way to the target.</summary>
    protected abstract Vector3 Aim(Vector3 toTarget);

    protected override void AfterAnimation()
    {
        if (target is not { Exists: true })
            return;
        var toTarget = target.Position - Entity.Position;
        Entity.Rotation = smooth
            ? Angles.Slerp(Entity.Rotation, Angles.Look(Aim(toTarget)), damping * Clock.Delta)
            : Angles.FromTo(SnappedAxis, toTarget);
    }
}
