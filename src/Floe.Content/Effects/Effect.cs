namespace Floe.Content.Effects;

/// <summary>
/// A particle effect in one or more layers, sized for an adult bear. The ready-made ones are its static members.
/// </summary>
public sealed partial class Effect(string name, params ParticleStyle[] layers)
{
    public string Name { get; } = name;
    public IReadOnlyList<ParticleStyle> Layers { get; } = layers;

    /// <summary>Puts it on a new child, waiting to be played. The emitter returned plays and stops all the layers.</summary>
    public ParticleEmitter On(Entity parent, Vector3 place = default, float scale = 1) =>
        parent.Attach(Build(place, scale, playsOnEnable: false)).Get<ParticleEmitter>();

    /// <summary>Puts it on a new child that plays whenever it is shown.</summary>
    public Entity Playing(Entity parent, Vector3 place = default, float scale = 1) =>
        parent.Attach(Build(place, scale, playsOnEnable: true));

    /// <summary>Like <see cref="Playing"/>, but the child starts hidden.</summary>
    public Entity Hidden(Entity parent, Vector3 place = default, float scale = 1)
    {
        var entity = Build(place, scale, playsOnEnable: true);
        entity.SetActive(false);
        return parent.Attach(entity);
    }

    /// <summary>The same effect in another colour. Each layer keeps its own opacity.</summary>
    public Effect In(Colour colour) =>
        With(layer => layer with { Colour = colour.WithAlpha(layer.Colour.A), OtherColour = null, EndColour = null });

    public Effect With(Func<ParticleStyle, ParticleStyle> change) => new(Name, [.. Layers.Select(change)]);

    Entity Build(Vector3 place, float scale, bool playsOnEnable)
    {
        var entity = new Entity(Name) { LocalPosition = place, LocalScale = new(scale) };
        foreach (var layer in Layers)
            entity.Add(new ParticleEmitter(layer) { PlaysOnEnable = playsOnEnable });
        return entity;
    }
}
