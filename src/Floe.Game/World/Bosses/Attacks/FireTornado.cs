namespace Floe.Game;

/// <summary>A whirlwind that rises out of the ground and burns whoever is inside it.</summary>
public sealed class FireTornado : BurningVolume
{
    const float DegreesPerFrame = -0.05f * Angles.ToDegrees;

    public Entity tornadoBody;

    protected override void OnStart() => Scene.Tweens.MoveLocal(tornadoBody, Vector3.Zero, 1).Delayed(1);

    protected override void OnFrame() => Entity.Turn(new(0, DegreesPerFrame, 0));
}
