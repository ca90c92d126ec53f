namespace Floe.Engine.Animation;

/// <summary>What one layer of an animator is playing.</summary>
public sealed class AnimatorLayer
{
    readonly Animator animator;
    readonly AnimatorState[] states;
    int index;
    float fade,
        stay;

    internal AnimatorLayer(Animator animator, AnimatorState[] states)
    {
        (this.animator, this.states) = (animator, states);
        Rest(0);
    }

    public AnimatorState State => states[index];

    /// <summary>Seconds since the state was entered, not wrapped for loops.</summary>
    public float Time { get; private set; }

    /// <summary>How far the state has taken over from the one before, 0 to 1.</summary>
    public float Blend => Time >= fade ? 1 : Time / fade;

    /// <summary>Counts every entry into a state, so that a poser notices one even if it skipped frames.</summary>
    public int Entries { get; private set; }

    public bool IsResting => index == states.Length - 1;

    internal void Rest(float fadeSeconds) => Enter(states.Length - 1, fadeSeconds);

    internal void Play(int stateIndex, float fadeSeconds)
    {
        if (stateIndex != index || !State.Loops)
            Enter(stateIndex, fadeSeconds);
        stay = Time + State.Stay;
    }

    internal void Choose(bool hearTriggers)
    {
        var holds = State.While is { } condition ? Time < stay || condition(animator) : Time < State.Length;
        var (follower, last) = (holds ? -1 : Follower(), states.Length - 1);
        for (var i = 0; i <= last; i++)
        {
            var state = states[i];
            var isTriggered = hearTriggers && (i != index || state.Restarts || !holds) && animator.IsTriggered(state);
            if (i == index && !isTriggered && (holds || i == last))
                return;
            if (isTriggered || i == follower || i == last || i != index && state.While?.Invoke(animator) == true)
            {
                Enter(i, state.Fade);
                return;
            }
        }
    }

    internal void Advance(float seconds)
    {
        var (state, entry, from) = (State, Entries, Time);
        Time += seconds;
        foreach (var cue in state.Cues)
        {
            var laps = state.Loops ? MathF.Max(0, MathF.Ceiling((from - cue.Time) / state.Length)) : 0;
            var due = cue.Time + laps * state.Length;

            // A handler may have moved the animator on.
            if (due >= from && due < Time && entry == Entries)
                animator.Raise(cue.Event);
        }
    }

    int Follower() => State.Then is { } name && animator.Graph.TryFindState(name, out var place) ? place.Index : -1;

    void Enter(int stateIndex, float fadeSeconds)
    {
        (index, fade, stay, Time) = (stateIndex, fadeSeconds, 0, 0);
        Entries++;
    }
}
