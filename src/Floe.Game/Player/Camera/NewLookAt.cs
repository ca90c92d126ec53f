namespace Floe.Game;

/// <summary>A needle that, when it does not turn gradually, points its front at the target rather than its back.</summary>
public sealed class NewLookAt : SmoothLookAtHorizontal
{
    protected override Vector3 SnappedAxis => Vectors.Forward;
}
