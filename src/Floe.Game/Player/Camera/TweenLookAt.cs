namespace Floe.Game;

/// <summary>Aims the camera a little above its subject during a cinematic.</summary>
public sealed class TweenLookAt : TargetWatcher
{
    public float verticalOffset = 1;

    protected override Vector3 Aim(Vector3 toTarget) => toTarget + Vectors.Up * verticalOffset;
}
