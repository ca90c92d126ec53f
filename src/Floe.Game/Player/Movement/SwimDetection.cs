namespace Floe.Game;

/// <summary>A small trigger at some height on the player or a pack member, which tells its owner when it is in water.</summary>
public sealed class SwimDetection : GameComponent
{
    public PlayerController? myPlayer;
    public MateBehaviorController? myMate;

    protected override void OnEnter(Collider other) => Report(other, true);

    protected override void OnExit(Collider other) => Report(other, false);

    void Report(Collider other, bool isInside)
    {
        if (!other.Is(Tags.Water))
            return;
        if (Is(Tags.SubmergedCollider))
            myPlayer?.Submerged(isInside);
        else if (isInside)
        {
            myPlayer?.EnterWater();
            myMate?.EnterWater();
        }
        else
        {
            myPlayer?.LeaveWater();
            myMate?.LeaveWater();
        }
    }
}
