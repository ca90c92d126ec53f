namespace Floe.Game;

/// <summary>A jet of water that hurts on every touch.</summary>
public sealed class GeyserAttackScript : PlayerTrigger
{
    protected override void OnPlayerEnter() => Player.HurtPlayer(200, false);
}
