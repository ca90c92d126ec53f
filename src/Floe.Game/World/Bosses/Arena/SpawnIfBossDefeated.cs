namespace Floe.Game;

/// <summary>Keeps its object out of the world unless the slot owned Flower Power when the scene began.</summary>
public sealed class SpawnIfBossDefeated : GameComponent
{
    protected override void OnStart() => Entity.SetActive(Sim.HasPower(BossPower.FlowerPower));
}
