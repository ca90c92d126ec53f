namespace Floe.Content.Creatures;

/// <summary>Swings a model round after its creature whenever the rules turn that in one jump.</summary>
sealed class TurnSoftener(Entity creature) : Component
{
    const float SuddenTurn = 10;
    const float Quickness = 7;

    float? lastYaw;
    float lag;

    protected override void OnDisable() => (lastYaw, lag) = (null, 0);

    protected override void OnAnimate()
    {
        var yaw = creature.Yaw;
        var turn = Angles.Delta(lastYaw ?? yaw, yaw);
        lastYaw = yaw;
        if (MathF.Abs(turn) > SuddenTurn)
            lag = Angles.Delta(turn, lag);
        lag = Scalar.MoveTowards(lag, 0, (MathF.Abs(lag) * Quickness + 1) * Clock.Delta);
        Entity.LocalRotation = Angles.Around(Vectors.Up, lag);
    }
}
