namespace Floe.Game;

/// <summary>A shaft of sunlight that chases the player.</summary>
public sealed class VerticalLightBeamAttack : BurningVolume
{
    public float chaseSpeed;

    protected override void OnFrame() =>
        Entity.Position = Vectors.Lerp(Entity.Position, Player.Entity.Position, chaseSpeed * Clock.Delta);
}
