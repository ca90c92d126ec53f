using System.Collections.Frozen;

namespace Floe.Engine.Animation;

public enum ParameterKind
{
    Bool,
    Float,
    Int,
    Trigger,
}

/// <summary>A value through which the rules steer an animator.</summary>
public readonly record struct AnimatorParameter(string Name, ParameterKind Kind, float Default = 0);

/// <summary>
/// The states of an animator, in layers that play at the same time. A layer lists its states most urgent first and
/// always plays the first that is wanted, so there are no transitions to forget. Its last state is the one it rests in.
/// </summary>
public sealed class AnimatorGraph
{
    readonly FrozenDictionary<string, int> parameterSlots;
    readonly FrozenDictionary<string, int> eventSlots;
    readonly FrozenDictionary<string, (int Layer, int Index)> statePlaces;

    /// <param name="parameters">The triggers that states name need not be listed.</param>
    /// <param name="events">Events that a poser raises; those in cues need not be listed.</param>
    public AnimatorGraph(
        IEnumerable<AnimatorParameter> parameters,
        AnimatorState[][] layers,
        IEnumerable<string>? events = null
    )
    {
        var states = layers.SelectMany(layer => layer).ToArray();
        var triggers = states.SelectMany(state => state.Triggers);
        Layers = layers;
        Parameters = [.. parameters.Union(triggers.Select(name => new AnimatorParameter(name, ParameterKind.Trigger)))];
        Events = [.. states.SelectMany(state => state.Cues).Select(cue => cue.Event).Union(events ?? [])];
        parameterSlots = Number(Parameters.Select(parameter => parameter.Name));
        eventSlots = Number(Events);
        statePlaces = layers
            .SelectMany((layer, l) => layer.Select((state, i) => KeyValuePair.Create(state.Name, (l, i))))
            .ToFrozenDictionary();
    }

    public IReadOnlyList<AnimatorParameter> Parameters { get; }
    public IReadOnlyList<AnimatorState[]> Layers { get; }
    public IReadOnlyList<string> Events { get; }

    public bool HasParameter(string name) => parameterSlots.ContainsKey(name);

    public bool HasState(string name) => statePlaces.ContainsKey(name);

    public bool HasEvent(string name) => eventSlots.ContainsKey(name);

    internal bool TryFindParameter(string name, ParameterKind kind, out int slot) =>
        parameterSlots.TryGetValue(name, out slot) && Parameters[slot].Kind == kind;

    internal bool TryFindEvent(string name, out int slot) => eventSlots.TryGetValue(name, out slot);

    internal bool TryFindState(string name, out (int Layer, int Index) place) =>
        statePlaces.TryGetValue(name, out place);

    static FrozenDictionary<string, int> Number(IEnumerable<string> names) =>
        names.Index().ToFrozenDictionary(entry => entry.Item, entry => entry.Index);
}
