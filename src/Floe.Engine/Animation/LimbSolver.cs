namespace Floe.Engine.Animation;

/// <summary>Which way the middle joint of a limb points.</summary>
public enum LimbBend
{
    /// <summary>Forward, like a knee.</summary>
    Leg,

    /// <summary>Back, like an elbow.</summary>
    Arm,
}

/// <summary>Bends a limb of two bones to reach a point. Its poser plants the foot on a slope only while it is on.</summary>
public sealed class LimbSolver : Component
{
    /// <summary>A limb that locks quite straight snaps in and out of it.</summary>
    const float FullStretch = 0.998f;

    public LimbBend BendMode { get; set; }

    /// <summary>Finds the middle joint, and how near to the target the end gets.</summary>
    /// <param name="forward">The direction in which a knee would point.</param>
    public (Vector3 Middle, Vector3 End) Solve(Vector3 root, Vector3 target, float upper, float lower, Vector3 forward)
    {
        var along = (target - root).Normalised();
        var span = Math.Clamp(
            root.DistanceTo(target),
            MathF.Abs(upper - lower) + upper * 0.1f,
            (upper + lower) * FullStretch
        );
        var toMiddle = (upper * upper - lower * lower + span * span) / (2 * span);
        var outward = (BendMode == LimbBend.Arm ? -forward : forward).OnPlane(along).Normalised();
        var bulge = MathF.Sqrt(MathF.Max(0, upper * upper - toMiddle * toMiddle));
        return (root + along * toMiddle + outward * bulge, root + along * span);
    }
}
