namespace Floe.Engine.Widgets;

/// <summary>Fades the widget on its entity.</summary>
public sealed class AlphaTweener : Tweener
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void Apply(float fraction) => Entity.Get<Widget>().Alpha = Scalar.Lerp(From, To, fraction);
}
