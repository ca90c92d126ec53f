namespace Floe.Game;

/// <summary>A tumbling boulder, which breaks on the player or on the land.</summary>
public sealed class FallingBoulder : GameComponent
{
    const int Damage = 300;

    protected override void OnFrame() => Entity.Turn(new(2));

    protected override void OnEnter(Collider other)
    {
        if (!Entity.IsActive || other.Tag is not (Tags.Player or Tags.Wall or Tags.Ground))
            return;
        if (other.Is(Tags.Player))
            Sim.curPlayer.HurtPlayer(Damage, false);
        Sim.DestroyedRockEffects(Entity.Position);
        Entity.SetActive(false);
    }
}
