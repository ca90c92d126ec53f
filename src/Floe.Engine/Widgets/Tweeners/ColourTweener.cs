namespace Floe.Engine.Widgets;

/// <summary>Changes the colour of the widget on its entity.</summary>
public sealed class ColourTweener : Tweener
{
    public Colour From { get; set; } = Colour.White;
    public Colour To { get; set; } = Colour.White;

    protected override void Apply(float fraction) => Entity.Get<Widget>().Colour = Colour.Lerp(From, To, fraction);
}
