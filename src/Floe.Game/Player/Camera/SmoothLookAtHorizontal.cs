namespace Floe.Game;

/// <summary>Points at a target about the vertical only, like a compass needle.</summary>
public class SmoothLookAtHorizontal : TargetWatcher
{
    protected override Vector3 Aim(Vector3 toTarget) => toTarget.Flat();
}
