using static Floe.Engine.Tweening.Tween;

namespace Floe.Engine.Tweening;

/// <summary>
/// A scene's running tweens. A value tween belongs to a component and an object tween to the object that it moves;
/// either runs on while its owner is switched off, and ends with it. Of two that write the same thing, the later wins.
/// </summary>
public sealed class Tweens(Clock clock, Faults faults)
{
    readonly List<Tween> running = [];
    readonly Stack<Tween> spare = [];

    public int Count => running.Count(tween => tween.Owner is not null);

    /// <summary>A value tween: feeds <paramref name="update"/> a number every frame.</summary>
    public Tween Value(Component owner, float from, float to, float seconds, Action<float> update) =>
        Start(owner, Channel.Value, seconds, new(to), new(from)).Feeding(update);

    /// <summary>An object tween of a plain number, which is cancelled along with the object's moves.</summary>
    public Tween Value(Entity owner, float from, float to, float seconds, Action<float> update) =>
        Start(owner, Channel.Value, seconds, new(to), new(from)).Feeding(update);

    public Tween Move(Entity entity, Vector3 position, float seconds) =>
        Start(entity, Channel.Position, seconds, position.AsVector4());

    public Tween MoveLocal(Entity entity, Vector3 localPosition, float seconds) =>
        Start(entity, Channel.LocalPosition, seconds, localPosition.AsVector4());

    public Tween Rotate(Entity entity, Vector3 angles, float seconds) =>
        Start(entity, Channel.Rotation, seconds, Angles.Rotation(angles).AsVector4());

    public Tween RotateLocal(Entity entity, Vector3 localAngles, float seconds) =>
        Start(entity, Channel.LocalRotation, seconds, Angles.Rotation(localAngles).AsVector4());

    public Tween Scale(Entity entity, Vector3 localScale, float seconds) =>
        Start(entity, Channel.Scale, seconds, localScale.AsVector4());

    /// <summary>
    /// Carries an object from the start of a spline to its end. The spline may change on the way. The object's own
    /// earlier journey along a spline is given up.
    /// </summary>
    public Tween Along(Entity entity, Spline path, float seconds)
    {
        foreach (var tween in running)
            if (tween.Owner == entity && tween.IsOnPath)
                tween.Cancel();
        return Start(entity, Channel.Path, seconds, default).On(path);
    }

    /// <summary>Stops the value tweens of a component where they are.</summary>
    public void Cancel(Component owner) => Cancel(owner, null);

    /// <summary>Stops the object tweens of an object where they are.</summary>
    public void Cancel(Entity owner) => Cancel(owner, null);

    /// <summary>Stops those tweens of a component or an object that feed one method.</summary>
    public void Cancel(object owner, Action<float>? update)
    {
        foreach (var tween in running)
            if (tween.Owner == owner && (update is null || tween.Update == update))
                tween.Cancel();
    }

    /// <summary>Stops every object tween of the scene.</summary>
    public void CancelObjectTweens()
    {
        foreach (var tween in running)
            if (tween.Owner is Entity)
                tween.Cancel();
    }

    internal void Run()
    {
        // Tweens started by a callback lie beyond this count, and wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance(clock);
            }
            catch (Exception exception) when (faults.Absorb(exception))
            {
                running[i].Cancel();
            }
        }

        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].Owner is null)
                spare.Push(running[i]);
            else
                running[kept++] = running[i];
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    Tween Start(object owner, Channel channel, float seconds, Vector4 to, Vector4 from = default)
    {
        var tween = spare.TryPop(out var used) ? used : new();
        running.Add(tween);
        return tween.Start(owner, channel, seconds, from, to);
    }
}
