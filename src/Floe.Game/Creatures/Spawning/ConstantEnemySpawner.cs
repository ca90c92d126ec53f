/*
 * Empties a queue: other code adds creatures to myDinos, and SpawnAnimals places them up to 6
 * metres away on each axis, then reschedules itself after 1 to 3 seconds, even if the list was
 * empty.
 */
namespace Floe.Game;

/// <summary>Every few seconds, scatters around itself the creatures that have been handed to it.</summary>
public sealed class ConstantEnemySpawner : GameComponent
{
    const float Reach = 6;

    public enum SpawnerType
    {
        fish,
    }

    public SpawnerType mySpawnType;
    public int maxFishToSpawn = 10;
    public readonly List<Entity> myDinos = [];

    protected override void OnStart() => SpawnAnimals();

    void SpawnAnimals()
    {
        foreach (var creature in myDinos)
        {
            var offset = new Vector3(Random.Range(-Reach, Reach), 0, Random.Range(-Reach, Reach));
            creature.SetPose(Entity.Position + offset, Quaternion.Identity);
        }
        // Without this, the next round would pull the same creatures back here.
        myDinos.Clear();
        After(Random.Range(1f, 3), SpawnAnimals);
    }
}
