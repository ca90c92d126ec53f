namespace Floe.Engine.Graphics;

/// <summary>While enabled, plays rippling light over everything below sea level.</summary>
public sealed class Caustics : Component
{
    const string Strength = "caustics";

    protected override void OnEnable() => Scene.Graphics.SetGlobal(Strength, 1);

    protected override void OnDisable() => Scene.Graphics.SetGlobal(Strength, 0);
}
