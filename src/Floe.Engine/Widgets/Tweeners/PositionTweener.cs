namespace Floe.Engine.Widgets;

/// <summary>Slides its entity between two local positions.</summary>
public sealed class PositionTweener : Tweener
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float fraction) => Entity.LocalPosition = Vector3.Lerp(From, To, fraction);
}
