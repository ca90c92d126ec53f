namespace Floe.Game;

/// <summary>Trails a target at a distance, keeping its own height and rotation.</summary>
public sealed class SmoothFollowHorizontal : GameComponent
{
    public Entity? target;
    public float distance = 10;
    public float rotationDamping = 3;

    protected override void AfterAnimation()
    {
        if (target is not { Exists: true })
            return;
        var yaw = Angles.Lerp(Entity.Yaw, target.Yaw, rotationDamping * Clock.Delta);
        Entity.Position = (target.Position - Angles.Heading(yaw) * distance).WithY(Entity.Position.Y);
    }
}
