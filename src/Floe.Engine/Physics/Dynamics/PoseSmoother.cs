namespace Floe.Engine.Physics;

/// <summary>
/// Shows an object between its last two steps, and puts it back on its true pose before the next. Whatever the rules do
/// to it in between is kept.
/// </summary>
struct PoseSmoother
{
    /// <summary>A move longer than this is a teleport, not travel.</summary>
    public const float TeleportDistance = 1.5f;

    Entity? parent;
    Vector3 stride,
        shownPosition,
        truePosition;
    Quaternion earlierRotation,
        shownRotation,
        trueRotation;
    bool isShown,
        hasTurned,
        isStepping;

    public void BeginStep(Entity entity) =>
        (parent, truePosition, earlierRotation, isStepping) = (
            entity.Parent,
            entity.LocalPosition,
            entity.LocalRotation,
            true
        );

    public void EndStep(Entity entity)
    {
        stride = entity.LocalPosition - truePosition;
        hasTurned = entity.LocalRotation != earlierRotation;
        if (!isStepping || entity.Parent != parent || stride.Length() > TeleportDistance)
            this = default;
        isStepping = false;
    }

    public void Show(Entity entity, float fraction)
    {
        if (entity.Parent != parent || (stride == default && !hasTurned))
            return;
        (truePosition, trueRotation, isShown) = (entity.LocalPosition, entity.LocalRotation, true);
        entity.LocalPosition = shownPosition = truePosition - stride * (1 - fraction);
        entity.LocalRotation = shownRotation = hasTurned
            ? Angles.Lerp(earlierRotation, trueRotation, fraction)
            : trueRotation;
    }

    public void Restore(Entity entity)
    {
        if (!isShown)
            return;
        isShown = false;
        var moved = entity.LocalPosition - shownPosition;
        if (entity.Parent != parent || moved.Length() > TeleportDistance)
        {
            this = default;
            return;
        }
        entity.LocalPosition = truePosition + moved;
        if (entity.LocalRotation == shownRotation)
            entity.LocalRotation = trueRotation;
        else
            hasTurned = false;
    }
}
