namespace Floe.Engine.Scenes;

/// <summary>A tree of objects and the systems that move it. It is built at rest, begun once, and then run by frames.</summary>
public sealed class Scene
{
    readonly Roster[] rosters = [.. Enumerable.Range(0, Roster.RecurringHooks).Select(hook => new Roster((Hook)hook))];
    readonly Queue<Component> pendingStarts = [];
    readonly List<(Entity Entity, double Due)> doomed = [];

    public Scene(GameHost host, int seed)
    {
        Host = host;
        Random = new(seed);
        Decoration = new(~seed);
        Scheduler = new(Clock, host.Faults);
        Tweens = new(Clock, host.Faults);
        Particles = new(Clock, host.Faults);
        Physics = new(this);
        Interface = new(this);
        Root.Join(this);
    }

    /// <summary>Raised when the scene is left, for whatever holds something outside it.</summary>
    public event Action? Closed;

    public GameHost Host { get; }

    public Entity Root { get; } = new("Scene");

    public Clock Clock { get; } = new();

    public SceneGraphics Graphics { get; } = new();

    /// <summary>The generator that the rules draw from.</summary>
    public Rng Random { get; set; }

    /// <summary>The generator for effects that only decorate, so that they never change the course of a game.</summary>
    public Rng Decoration { get; }

    public Tweens Tweens { get; }

    public ParticleWorld Particles { get; }

    public PhysicsWorld Physics { get; }

    public InterfaceLayer Interface { get; }

    public bool HasBegun { get; private set; }

    /// <summary>How many delayed calls and routines are pending.</summary>
    public int TimerCount => Scheduler.Count;

    internal Scheduler Scheduler { get; }

    internal List<Component> AffectedComponents { get; } = [];

    /// <summary>Builds an object where its template puts it.</summary>
    public Entity Spawn(Template template) => Root.Attach(template.Build());

    public Entity Spawn(Template template, Vector3 position) => Spawn(template, position, Quaternion.Identity);

    /// <summary>Builds an object at a pose. Its components are created and enabled there, before this returns.</summary>
    public Entity Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var entity = template.Build();
        entity.SetPose(position, rotation);
        return Root.Attach(entity);
    }

    /// <summary>Creates and enables the components of every active object in tree order, which is how they start too.</summary>
    internal void Begin()
    {
        HasBegun = true;
        Root.RefreshActivity(force: true);
    }

    internal void RunFrame()
    {
        Clock.BeginFrame();
        Interface.RouteInput(Host.Input);

        Physics.Dynamics.RestorePoses();
        while (Clock.NextStep())
        {
            Physics.Dynamics.BeginStep();
            Run(Hook.OnStep);
            Physics.Step(Clock.Delta);
        }
        Physics.Dynamics.ShowPoses(Clock.StepFraction);

        Run(Hook.OnFrame);

        Scheduler.Run();
        Tweens.Run();

        Run(Hook.OnAnimate);
        Run(Hook.OnSolve);
        Run(Hook.AfterAnimation);
        Particles.Run();
        Run(Hook.AfterCameras);

        DestroyDoomed();
    }

    internal void Close() => Closed?.Invoke();

    internal void QueueStart(Component component) => pendingStarts.Enqueue(component);

    internal void Enlist(Component component)
    {
        foreach (var hook in Roster.WantedBy(component.GetType()))
            rosters[(int)hook].Add(component);
    }

    internal void QueueDestruction(Entity entity, float delay) => doomed.Add((entity, Clock.Now + delay));

    void Run(Hook hook)
    {
        while (pendingStarts.TryDequeue(out var component))
            component.Start();
        rosters[(int)hook].Run();
    }

    void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            var (entity, due) = doomed[i];
            if (due > Clock.Now)
                continue;
            doomed.RemoveAt(i--);
            entity.DestroyNow();
        }
    }
}
