namespace Floe.Game;

/// <summary>The volume within which a creature notices others.</summary>
public sealed class PerimeterDetectionScript : GameComponent
{
    public EnemyBehaviorController myBehaviorController;

    protected override void OnEnter(Collider other) => myBehaviorController.PerimeterBreach(other);
}
