namespace Floe.Engine.Scenes;

/// <summary>One piece of an object's behaviour. The scene calls its hooks, and it owns its timers and routines.</summary>
public abstract partial class Component
{
    Entity? entity;
    bool isCreated,
        isStarted,
        hasRoutines,
        hasCalls;

    public Entity Entity => entity ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");
    public Scene Scene => Entity.Scene;
    public GameHost Host => Scene.Host;
    public Clock Clock => Scene.Clock;

    /// <summary>The component's own switch. Enabling and disabling happen inside the assignment.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Switched on, on an active object, in a scene that has begun.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool Exists => entity is { Exists: true };

    internal bool IsAttached => entity is not null;

    /// <summary>A bit for each roster that lists this component.</summary>
    internal int Rosters { get; set; }

    /// <summary>Whether this component's object carries the tag.</summary>
    public bool Is(string tag) => Entity.Is(tag);

    /// <summary>Calls a method after some game time, even if the component is off or its object inactive by then.</summary>
    public void After(float seconds, Action method) => Every(seconds, 0, method);

    /// <summary>Calls a method after <paramref name="first"/> seconds and from then on at an interval.</summary>
    public void Every(float first, float interval, Action method)
    {
        hasCalls = true;
        if (Exists)
            Scene.Scheduler.Add(this, method, first, interval);
    }

    /// <summary>Replaces whatever calls of a method are pending with a single new one.</summary>
    public void Rearm(float seconds, Action method)
    {
        Cancel(method);
        After(seconds, method);
    }

    /// <summary>Cancels every pending call of a method that this component scheduled.</summary>
    public void Cancel(Action method) => Scene.Scheduler.Cancel(this, method);

    public void CancelAll()
    {
        if (hasCalls)
            Scene.Scheduler.Cancel(this, null);
        hasCalls = false;
    }

    public bool IsPending(Action method) => Scene.Scheduler.IsPending(this, method);

    /// <summary>Runs a routine to its first wait at once. It ends when the object is deactivated.</summary>
    public Routine Begin(IEnumerator<Wait> steps) => Begin(steps, null);

    /// <summary>Begins a routine by its method, so that <see cref="End"/> can name it.</summary>
    public Routine Begin(Func<IEnumerator<Wait>> method) => Begin(method(), method);

    /// <summary>Ends every routine that was begun by this method.</summary>
    public void End(Func<IEnumerator<Wait>> method) => Scene.Scheduler.End(this, method);

    public void EndAll()
    {
        if (hasRoutines)
            Scene.Scheduler.End(this, null);
        hasRoutines = false;
    }

    /// <summary>Once, when the object first becomes active, even if this component is off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or step that the component runs in.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every physics step, before the bodies move.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, for animators: after the delayed calls, routines and tweens.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Every frame, for solvers: after every animator has posed its bones.</summary>
    protected virtual void OnSolve() { }

    /// <summary>Every frame, for spines and cameras.</summary>
    protected virtual void AfterAnimation() { }

    /// <summary>Last in every frame, for whatever must agree with the finished picture.</summary>
    protected virtual void AfterCameras() { }

    protected virtual void OnDisable() { }

    /// <summary>When the object is destroyed. Not when its whole scene is left: see <see cref="Scene.Closed"/>.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Entity owner) =>
        entity = entity is null ? owner : throw new InvalidOperationException($"{this} is on an object already.");

    /// <summary>Makes the calls that are owed after a change of switch or activity. A hook may cause another.</summary>
    internal void Refresh()
    {
        if (entity is not { IsLive: true })
            return;
        if (!entity.IsActive)
            EndAll();
        else if (!isCreated)
        {
            isCreated = true;
            Call(Hook.OnCreate);
        }

        var shouldRun = Enabled && entity.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun && isStarted)
            Scene.Enlist(this);
        else if (shouldRun)
            Scene.QueueStart(this);
        Call(shouldRun ? Hook.OnEnable : Hook.OnDisable);
    }

    internal void Start()
    {
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        Scene.Enlist(this);
        Call(Hook.OnStart);
    }

    internal void Retire()
    {
        if (isCreated)
            Call(Hook.OnDestroy);
        CancelAll();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnStep:
                    OnStep();
                    break;
                case Hook.OnFrame:
                    OnFrame();
                    break;
                case Hook.OnAnimate:
                    OnAnimate();
                    break;
                case Hook.OnSolve:
                    OnSolve();
                    break;
                case Hook.AfterAnimation:
                    AfterAnimation();
                    break;
                case Hook.AfterCameras:
                    AfterCameras();
                    break;
                case Hook.OnCreate:
                    OnCreate();
                    break;
                case Hook.OnEnable:
                    OnEnable();
                    break;
                case Hook.OnStart:
                    OnStart();
                    break;
                case Hook.OnDisable:
                    OnDisable();
                    break;
                case Hook.OnDestroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception) when (Host.Faults.Absorb(exception)) { }
    }

    public override string ToString() => $"{GetType().Name} on {entity?.Path ?? "nothing"}";

    Routine Begin(IEnumerator<Wait> steps, Delegate? method)
    {
        hasRoutines = true;
        return Scene.Scheduler.Begin(this, steps, method);
    }
}
