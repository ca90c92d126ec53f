namespace Floe.Game;

/// <summary>Lets its object wander slowly about the vertical.</summary>
public sealed class RandomlyRotatePeriodically : GameComponent
{
    protected override void OnFrame() => Entity.Turn(new(0, Scene.Decoration.Range(-0.1f, 0.1f) * Clock.Delta * 20, 0));
}
