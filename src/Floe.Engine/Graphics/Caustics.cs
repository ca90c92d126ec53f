namespace Floe.Engine.Graphics;

/// <summary>While enabled, plays rippling light over everything below sea level.</summary>
public sealed class Caustics : Component
{
    protected override void OnEnable() => Scene.Graphics.HasCaustics = true;

    protected override void OnDisable() => Scene.Graphics.HasCaustics = false;
}
