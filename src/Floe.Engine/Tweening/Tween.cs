namespace Floe.Engine.Tweening;

/// <summary>
/// One running change. Set it up in the statement that starts it and do not keep it: it is reused when it ends.
/// To stop it, cancel by owner through <see cref="Tweens"/>.
/// </summary>
public sealed class Tween
{
    const float Tolerance = 0.00001f;

    Setup setup;
    float elapsed;
    bool hasBegun;

    internal enum Channel
    {
        Value,
        Position,
        LocalPosition,
        Rotation,
        LocalRotation,
        Scale,
        Path,
    }

    enum Repeat
    {
        Once,
        Loop,
        PingPong,
    }

    /// <summary>The component or the object that the tween belongs to; none once it is over.</summary>
    internal object? Owner => setup.Owner;

    internal Action<float>? Update => setup.Update;

    internal bool IsOnPath => setup.Path is not null;

    public Tween Eased(Ease ease) => With(setup with { Ease = ease });

    /// <summary>Waits before beginning. An object's starting pose is read when the wait is over.</summary>
    public Tween Delayed(float seconds) => With(setup with { Delay = seconds });

    /// <summary>Runs at full speed during slow motion.</summary>
    public Tween InRealTime() => With(setup with { IsRealTime = true });

    /// <summary>Starts over without end.</summary>
    public Tween Looping() => With(setup with { Repeat = Repeat.Loop });

    /// <summary>Runs back and forth without end.</summary>
    public Tween PingPong() => With(setup with { Repeat = Repeat.PingPong });

    /// <summary>On a spline, keeps the object's z axis along the curve.</summary>
    public Tween FacingAhead() => With(setup with { FacesAhead = true });

    /// <summary>Calls back after every move.</summary>
    public Tween EachFrame(Action moved) => With(setup with { Moved = moved });

    /// <summary>Calls back on reaching the end, but not when cancelled.</summary>
    public Tween Then(Action completed) => With(setup with { Completed = completed });

    internal Tween Start(object owner, Channel channel, float seconds, Vector4 from, Vector4 to)
    {
        (elapsed, hasBegun) = (0, false);
        return With(
            new()
            {
                Owner = owner,
                Channel = channel,
                Seconds = seconds,
                From = from,
                To = to,
            }
        );
    }

    internal Tween Feeding(Action<float> update) => With(setup with { Update = update });

    internal Tween On(Spline path) => With(setup with { Path = path });

    internal void Cancel() => setup = default;

    internal void Advance(Clock clock)
    {
        if (Owner is null or Entity { Exists: false } or Component { Exists: false })
        {
            Cancel();
            return;
        }

        elapsed += setup.IsRealTime ? Clock.FrameLength : clock.Delta;
        if (elapsed < setup.Delay)
            return;
        if (!hasBegun)
            Begin();

        var time = setup.Seconds > 0 ? (elapsed - setup.Delay) / setup.Seconds : 1;
        if (setup.Repeat == Repeat.Once && time >= 1 - Tolerance)
        {
            Finish();
            return;
        }

        // Endless tweens forget their whole rounds, or they would lose precision over a long game.
        if (time >= 2)
            elapsed -= 2 * setup.Seconds;
        var within = setup.Repeat == Repeat.PingPong ? Scalar.PingPong(time, 1) : Scalar.Repeat(time, 1);
        Apply(setup, setup.Ease.Apply(within));
    }

    static void Apply(Setup tween, float progress)
    {
        var value = progress == 1 ? tween.To : Vector4.Lerp(tween.From, tween.To, progress);
        if (tween.Channel == Channel.Value)
            tween.Update?.Invoke(value.X);
        else if (tween.Owner is Entity entity)
            Pose(entity, tween, value.AsVector3(), progress);
        tween.Moved?.Invoke();
    }

    static void Pose(Entity entity, in Setup tween, Vector3 value, float progress)
    {
        switch (tween.Channel)
        {
            case Channel.Position:
                entity.Position = value;
                break;
            case Channel.LocalPosition:
                entity.LocalPosition = value;
                break;
            case Channel.Scale:
                entity.LocalScale = value;
                break;
            case Channel.Rotation:
                entity.Rotation = Angles.Slerp(tween.From.AsQuaternion(), tween.To.AsQuaternion(), progress);
                break;
            case Channel.LocalRotation:
                entity.LocalRotation = Angles.Slerp(tween.From.AsQuaternion(), tween.To.AsQuaternion(), progress);
                break;
            case Channel.Path when tween.Path is { } path:
                entity.Position = path.At(progress);
                if (tween.FacesAhead)
                    entity.LookAt(entity.Position + path.DirectionAt(progress));
                break;
        }
    }

    void Begin()
    {
        hasBegun = true;
        if (Owner is not Entity entity)
            return;
        setup.From = setup.Channel switch
        {
            Channel.Position => entity.Position.AsVector4(),
            Channel.LocalPosition => entity.LocalPosition.AsVector4(),
            Channel.Scale => entity.LocalScale.AsVector4(),
            Channel.Rotation => entity.Rotation.AsVector4(),
            Channel.LocalRotation => entity.LocalRotation.AsVector4(),
            _ => setup.From,
        };
    }

    void Finish()
    {
        var finished = setup;
        Cancel();
        Apply(finished, 1);
        finished.Completed?.Invoke();
    }

    Tween With(in Setup changed)
    {
        setup = changed;
        return this;
    }

    struct Setup
    {
        public object? Owner;
        public Channel Channel;
        public Vector4 From;
        public Vector4 To;
        public Spline? Path;
        public float Seconds;
        public float Delay;
        public Ease Ease;
        public Repeat Repeat;
        public bool IsRealTime;
        public bool FacesAhead;
        public Action<float>? Update;
        public Action? Moved;
        public Action? Completed;
    }
}
