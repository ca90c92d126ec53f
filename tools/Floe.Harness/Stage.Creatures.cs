using Floe.Content.Creatures;

namespace Floe.Harness;

public sealed partial class Stage
{
    /// <summary>Takes a creature from its pool and stands it ahead of the controlled animal, facing away.</summary>
    public EnemyBehaviorController Spawn(CreatureKind kind, float metresAhead, float toTheRight = 0)
    {
        var pools = kind.Type switch
        {
            EnemyBehaviorController.EnemyType.fish => game.Sim.humanEnemiesList,
            EnemyBehaviorController.EnemyType.critter => game.Sim.critterEnemiesList,
            _ => game.Sim.forestAnimalList,
        };
        var creature = game.Sim.TakeCreature(pools[kind.Index]).Get<EnemyBehaviorController>();
        creature.Entity.SetPose(Ahead(metresAhead, toTheRight), Angles.Rotation(0, game.Player.Entity.Yaw, 0));
        creature.SetInitialParameters(creature.Entity.Position, [creature.Entity], nuetralBehaviorIndex: 9);
        return creature;
    }

    /// <summary>Switches off every spawner, which sends their creatures back to the pools.</summary>
    public void ClearWildlife() => game.Sim.enemySpawnPointHolder.SetActive(false);
}
