namespace Floe.Game;

/// <summary>Turns its object about the vertical for as long as it is switched on.</summary>
public sealed class RotateConstantly : GameComponent
{
    const float ReversalSeconds = 5;

    /// <summary>Degrees for each physics step; the sign is the direction.</summary>
    public float rotationSpeed;

    public void RandomlyChangeDirection()
    {
        Cancel(FlipRotation);
        Every(ReversalSeconds, ReversalSeconds, FlipRotation);
    }

    public void FlipRotation() => rotationSpeed = -rotationSpeed;

    protected override void OnStep() => Entity.Rotation = Angles.Rotation(0, rotationSpeed, 0) * Entity.Rotation;

    protected override void OnDisable() => CancelAll();
}
