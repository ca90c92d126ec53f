/*
 * Blends the entity's local scale between two ends by the fraction that Tweener passes to Apply.
 */
namespace Floe.Engine.Widgets;

/// <summary>Grows or shrinks its entity.</summary>
public sealed class ScaleTweener : Tweener
{
    /// <summary>
    /// Left unset this is zero, which scales the entity to nothing.
    /// </summary>
    public Vector3 From { get; set; }
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float fraction) => Entity.LocalScale = Vector3.Lerp(From, To, fraction);
}
