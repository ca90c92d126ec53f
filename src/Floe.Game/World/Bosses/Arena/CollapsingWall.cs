namespace Floe.Game;

/// <summary>A pillar that topples into the arena, and hurts once for each collapse.</summary>
public sealed class CollapsingWall : PlayerTrigger
{
    const int Damage = 100;

    public bool isActivated;

    float yaw;

    public void Topple(float afterSeconds) => Tilt(toppled: true).Delayed(afterSeconds);

    public void StandUp() => Tilt(toppled: false);

    protected override void OnCreate() => yaw = Entity.LocalEuler.Y;

    protected override void OnPlayerEnter()
    {
        if (isActivated)
            Player.HurtPlayer(Damage, false);
        isActivated = false;
    }

    Tween Tilt(bool toppled)
    {
        isActivated = toppled;
        Scene.Tweens.Cancel(Entity);
        return Scene.Tweens.RotateLocal(Entity, new(toppled ? 90 : 0, yaw, 0), 1);
    }
}
