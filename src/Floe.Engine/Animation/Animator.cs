namespace Floe.Engine.Animation;

/// <summary>
/// Plays the states of a graph as its parameters ask, raises their events, and has a poser move the bones. Switching
/// it off, or deactivating its object, leaves the bones as they are and puts states and parameters back to the start.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Even a state that is played at once is eased into, because a jump between poses looks broken.</summary>
    const float ShortestFade = 0.12f;

    const float FramesSkippedPerMetre = 1f / 16;
    const int LongestPoseInterval = 20;

    readonly float[] values;
    readonly Action?[] handlers;
    readonly AnimatorLayer[] layers;
    readonly List<string> triggered = new(4);
    float unposedSeconds;
    int framesToNextPose;

    public Animator(AnimatorGraph graph, Poser? poser = null)
    {
        (Graph, Poser) = (graph, poser);
        values = new float[graph.Parameters.Count];
        handlers = new Action?[graph.Events.Count];
        layers = [.. graph.Layers.Select(states => new AnimatorLayer(this, states))];
        ResetParameters();
    }

    public AnimatorGraph Graph { get; }
    public Poser? Poser { get; }
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>The rate of play; 1 is normal.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Poses in every frame, for a body that is huge or is shown by a camera other than the main one.</summary>
    public bool AlwaysPoses { get; set; }

    /// <summary>The name of the first layer's state.</summary>
    public string CurrentState => layers[0].State.Name;

    public bool GetBool(string name) => Get(name, ParameterKind.Bool) != 0;

    public float GetFloat(string name) => Get(name, ParameterKind.Float);

    public int GetInt(string name) => (int)Get(name, ParameterKind.Int);

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    /// <summary>Moves a float towards a value as far as it gets in <paramref name="timeStep"/> seconds.</summary>
    public void SetFloat(string name, float value, float dampingTime, float timeStep) =>
        SetFloat(name, Scalar.Lerp(GetFloat(name), value, 1 - MathF.Exp(-timeStep / dampingTime)));

    public void SetInt(string name, int value) => Set(name, ParameterKind.Int, value);

    /// <summary>Asks for a state in this frame. If something more urgent is playing, the request lapses.</summary>
    public void Trigger(string name)
    {
        if (FindParameter(name, ParameterKind.Trigger, out _) && !triggered.Contains(name))
            triggered.Add(name);
    }

    public void Play(string state)
    {
        if (FindState(state, out var place))
            CrossFade(state, MathF.Min(ShortestFade, Graph.Layers[place.Layer][place.Index].Fade));
    }

    public void CrossFade(string state, float seconds)
    {
        if (FindState(state, out var place))
            layers[place.Layer].Play(place.Index, seconds);
    }

    /// <summary>Whether any layer is in the state.</summary>
    public bool IsPlaying(string state) => FindState(state, out var place) && layers[place.Layer].State.Name == state;

    /// <summary>Cuts short whatever is playing. The parameters then choose the states afresh.</summary>
    public void StopPlayback()
    {
        triggered.Clear();
        foreach (var layer in layers)
            layer.Rest(ShortestFade);
    }

    /// <summary>Has a method called whenever an event is raised. An event that nobody binds does nothing.</summary>
    public void Bind(string eventName, Action handler)
    {
        if (FindEvent(eventName, out var slot))
            handlers[slot] += handler;
    }

    public void Raise(string eventName)
    {
        if (FindEvent(eventName, out var slot))
            handlers[slot]?.Invoke();
    }

    internal bool IsTriggered(AnimatorState state)
    {
        foreach (var name in state.Triggers)
            if (triggered.Contains(name))
                return state.Guard?.Invoke(this) ?? true;
        return false;
    }

    protected override void OnEnable()
    {
        framesToNextPose = 0;
        Poser?.Restart(this);
    }

    protected override void OnDisable()
    {
        Speed = 1;
        ResetParameters();
        triggered.Clear();
        foreach (var layer in layers)
            layer.Rest(0);
    }

    protected override void OnAnimate()
    {
        var seconds = Clock.Delta * Speed;
        Poser?.Advance(this, seconds);
        foreach (var layer in layers)
            layer.Choose(hearTriggers: triggered.Count > 0);
        triggered.Clear();

        // Posed before the events, so that one which stops the animator finds the bones up to date.
        PoseWhenDue();
        foreach (var layer in layers)
            if (IsRunning)
                layer.Advance(seconds);
    }

    void PoseWhenDue()
    {
        if (Poser is null)
            return;
        unposedSeconds += Clock.Delta;
        var interval = PoseInterval();
        framesToNextPose = Math.Min(framesToNextPose, interval) - 1;
        if (framesToNextPose > 0)
        {
            Poser.Hold();
            return;
        }
        Poser.Pose(this, unposedSeconds);
        (unposedSeconds, framesToNextPose) = (0, interval);
    }

    /// <summary>Depends only on where the camera is, never on the window, so that a game plays the same without one.</summary>
    int PoseInterval()
    {
        if (AlwaysPoses || Scene.Graphics.MainCamera is not { } camera)
            return 1;
        var offset = Entity.Position - camera.Entity.Position;
        var distance = offset.Length();
        var isBehind = distance > 8 && Vector3.Dot(offset, camera.Entity.Forward) < distance * 0.3f;
        return isBehind || distance > camera.FarPlane
            ? LongestPoseInterval
            : Math.Clamp((int)(distance * FramesSkippedPerMetre), 1, 5);
    }

    void ResetParameters()
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = Graph.Parameters[i].Default;
    }

    float Get(string name, ParameterKind kind) => FindParameter(name, kind, out var slot) ? values[slot] : 0;

    void Set(string name, ParameterKind kind, float value)
    {
        if (FindParameter(name, kind, out var slot))
            values[slot] = value;
    }

    bool FindParameter(string name, ParameterKind kind, out int slot) =>
        Graph.TryFindParameter(name, kind, out slot) || ReportUnknown($"{kind} parameter", name);

    bool FindState(string name, out (int Layer, int Index) place) =>
        Graph.TryFindState(name, out place) || ReportUnknown("state", name);

    bool FindEvent(string name, out int slot) => Graph.TryFindEvent(name, out slot) || ReportUnknown("event", name);

    bool ReportUnknown(string what, string name)
    {
        var faults = IsAttached && Entity.IsLive ? Host.Faults : new Faults();
        faults.Report($"{this} has no {what} \"{name}\".");
        return false;
    }
}
