namespace Floe.Game;

/// <summary>Fades a widget by the value of the slider on its own entity.</summary>
public sealed class UISliderAlpha : GameComponent
{
    public Widget? sprite;

    /// <summary>From the slider's 0 to its 1. Only their alpha is used.</summary>
    public Colour[] alphas = [Colour.White, Colour.White, Colour.White];

    Slider mSlider;

    protected override void OnStart() => mSlider = Entity.Get<Slider>();

    protected override void OnFrame()
    {
        if (sprite is null || alphas.Length == 0)
            return;
        var place = mSlider.Value * (alphas.Length - 1);
        var below = Scalar.FloorToInt(place);
        sprite.Alpha = Scalar.Lerp(alphas[below].A, alphas[Math.Min(below + 1, alphas.Length - 1)].A, place - below);
    }
}
