namespace Floe.Game;

/// <summary>Draws an effect in front of the other see-through things.</summary>
public sealed class SetSortingLayer : GameComponent
{
    const int Foreground = 100;

    public ParticleEmitter? _particleSystem;
    public int sortingOrder;

    protected override void OnCreate() => _particleSystem?.DrawOrder = Foreground + sortingOrder;
}
