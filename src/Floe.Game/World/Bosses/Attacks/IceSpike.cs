namespace Floe.Game;

/// <summary>A spear of ice that rises out of the floor and stays until it is touched.</summary>
public sealed class IceSpike : OneHitHazard
{
    public Entity mySpike;

    protected override void OnEnable() => Scene.Tweens.MoveLocal(mySpike, Vector3.Zero, 1);
}
