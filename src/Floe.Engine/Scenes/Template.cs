namespace Floe.Engine.Scenes;

/// <summary>A recipe for an object. What it builds belongs to no scene until it is spawned or given a parent.</summary>
public sealed class Template(Func<Entity> build)
{
    public Entity Build() => build();
}
