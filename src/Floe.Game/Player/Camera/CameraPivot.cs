namespace Floe.Game;

/// <summary>
/// The point that the camera orbits. It sits on the animal but turns after it slowly: the animal steers by the camera,
/// so a camera that stayed behind the body itself would chase its own tail.
/// </summary>
public sealed class CameraPivot : GameComponent
{
    const float RoamingDamping = 1.2f;
    const float FightingDamping = 8;

    public PlayerController myPlayer;

    protected override void AfterAnimation()
    {
        var damping = myPlayer.lockedOnEnemy ? FightingDamping : RoamingDamping;
        var facing = Angles.Rotation(0, myPlayer.myTransform.Yaw, 0);
        Entity.SetPose(myPlayer.modelHolder.Position, Angles.Slerp(Entity.Rotation, facing, damping * Clock.Delta));
    }
}
