namespace Floe.Game;

/// <summary>Rewards pushing the ball into the goal.</summary>
public sealed class GoalScript : GameComponent
{
    protected override void OnEnter(Collider other)
    {
        if (!other.Is(Tags.SoccerBall))
            return;
        Sim.GainExperience(100, " Goal Scored!");
        Entity.Get<Speaker>().Play();
    }
}
