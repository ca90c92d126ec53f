namespace Floe.Engine.Animation;

/// <summary>A named event at a number of seconds into a state.</summary>
public readonly record struct Cue(float Time, string Event);

/// <summary>One thing that an animated body can be doing. Immutable, and shared by every animator of its graph.</summary>
public record AnimatorState(string Name, float Length)
{
    /// <summary>Any of these starts the state, or starts it over.</summary>
    public string[] Triggers { get; init; } = [];

    /// <summary>Must be true for its triggers to be heard, when several states share one.</summary>
    public Func<Animator, bool>? Guard { get; init; }

    /// <summary>Whether its triggers are heard while it is playing already.</summary>
    public bool Restarts { get; init; } = true;

    /// <summary>Makes it a loop, entered when this becomes true and held while it stays true. Otherwise it plays once.</summary>
    public Func<Animator, bool>? While { get; init; }

    /// <summary>The state that leads out of this one, unless something more urgent does.</summary>
    public string? Then { get; init; }

    /// <summary>Seconds over which it takes over from the state before.</summary>
    public float Fade { get; init; } = 0.2f;

    /// <summary>Seconds for which a loop that was played by name is held although its condition is false.</summary>
    public float Stay { get; init; }

    /// <summary>Keeps a held state on its last moment instead of starting it over.</summary>
    public bool Clamps { get; init; }

    public Cue[] Cues { get; init; } = [];

    public bool Loops => While is not null && !Clamps;
}
