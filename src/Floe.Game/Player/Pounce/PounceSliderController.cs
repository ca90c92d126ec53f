namespace Floe.Game;

/// <summary>One target of a pounce: a ring, and a second one closing in on it. The best tap is when they match.</summary>
public sealed class PounceSliderController : GameComponent
{
    public const int BestAccuracy = 3;

    public Entity targetRing;
    public Entity closeRing;
    public Slider mySlider;
    public ScaleTweener myScaleTween;
    public ScaleTweener closeRingScaleTween;

    /// <summary>A half when the rings match, less before and more after.</summary>
    float Timing => targetRing.LocalScale.X / closeRing.LocalScale.X - 0.5f;

    public int GetAccuracyInt() =>
        Timing switch
        {
            < 0.2f => 1,
            < 0.4f => 2,
            < 0.6f => BestAccuracy,
            < 0.8f => 2,
            _ => 1,
        };

    protected override void OnEnable()
    {
        closeRingScaleTween.Restart();
        myScaleTween.Restart();
    }

    protected override void OnStep() => mySlider.Value = Timing;
}
