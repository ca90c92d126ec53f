namespace Floe.Game;

/// <summary>Makes a faint material breathe, in slow motion too.</summary>
public sealed class MaterialPulseAlpha : GameComponent
{
    public Material pulseMaterial;

    protected override void OnStart() =>
        Scene.Tweens.Value(this, 0.1f, 0.2f, 1, SetAlpha).Eased(Ease.InOut).PingPong().InRealTime();

    void SetAlpha(float alpha) => pulseMaterial.Colour = pulseMaterial.Colour.WithAlpha(alpha);
}
