namespace Floe.Engine.Graphics;

/// <summary>
/// While enabled, has the world drawn mirrored in the level plane at its entity's height. Shaders read the result from
/// <c>reflectionMap</c> at their own place on the screen, when <c>hasReflection</c> is one.
/// </summary>
public sealed class WaterReflection : Component
{
    protected override void OnEnable() => Scene.Graphics.Reflection = this;

    protected override void OnDisable() => Scene.Graphics.Reflection = null;
}
