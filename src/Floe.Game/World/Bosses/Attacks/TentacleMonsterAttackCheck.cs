namespace Floe.Game;

/// <summary>The lashing tip of a vine.</summary>
public sealed class TentacleMonsterAttackCheck : PlayerTrigger
{
    protected override void OnPlayerEnter() => Player.HitForHealthPercentage(0.1f);
}
