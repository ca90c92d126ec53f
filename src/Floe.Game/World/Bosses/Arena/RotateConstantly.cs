namespace Floe.Game;

/// <summary>Turns its object about the vertical for as long as it is switched on.</summary>
public sealed class RotateConstantly : GameComponent
{
    const float ReversalSeconds = 5;

    /// <summary>Degrees for each physics step; the sign is the direction.</summary>
    public float rotationSpeed;

    /// <summary>How far out from its middle a floor carries the player who stands on it round with it; 0 carries nobody.</summary>
    public float carryRadius;

    public void RandomlyChangeDirection()
    {
        Cancel(FlipRotation);
        Every(ReversalSeconds, ReversalSeconds, FlipRotation);
    }

    public void FlipRotation() => rotationSpeed = -rotationSpeed;

    protected override void OnStep()
    {
        var turn = Angles.Rotation(0, rotationSpeed, 0);
        Entity.Rotation = turn * Entity.Rotation;
        if (Sim.curPlayer is { isGrounded: true } player && IsUnder(player.Entity))
            Carry(player.Entity, turn);
    }

    protected override void OnDisable() => CancelAll();

    bool IsUnder(Entity rider) => (rider.Position - Entity.Position).Flat().Length() < carryRadius;

    void Carry(Entity rider, Quaternion turn)
    {
        var centre = Entity.Position;
        rider.Position = centre + Vector3.Transform(rider.Position - centre, turn);
        rider.Rotation = turn * rider.Rotation;
    }
}
