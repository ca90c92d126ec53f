/*
 * Entering a SpawnEnabler trigger takes a group from Sim through ActivateSpawner, and leaving it
 * starts a drain instead of removing the group at once. BeginDeactivation looks every 3 seconds
 * whether any creature still reports itself active, and DeactivateSpawner checks once more before
 * ReturnGroup hands the group back. isActive marks that a group is out, so that a second
 * activation does not take another.
 */
namespace Floe.Game;

/// <summary>A place where a group of creatures appears when the player comes near, and vanishes when the player has gone.</summary>
public sealed class ProximityEnemySpawner : GameComponent
{
    const float DrainInterval = 3;

    /// <summary>The kinds near which an egg is to be found.</summary>
    static readonly int[] EggKinds = [0, 2, 8, 13];

    public enum SpawnerType
    {
        animal,
        fish,
        critter,
    }

    public SpawnerType mySpawnType;

    /// <summary>What may appear, by the zone that the player is in.</summary>
    public BiomeSpawns[] allBiomeDetails = [];
    public int minDogToSpawn = 1;
    public int maxDogToSpawn = 4;
    public bool canForceSpawnMainAnimal = true;
    public float horizontalSpawnDistance = 5;

    public bool spawnEgg = true;
    public Template[] eggPrefabs = [];
    public float rayLength = 25;
    public LayerMask rayLayerMask;

    public bool isActive;
    public List<Entity> myDinos = [];
    public Entity? myEgg;

    public void ActivateSpawner()
    {
        if (isActive)
        {
            // Calls off a scheduled removal and keeps the present group.
            Cancel(DeactivateSpawner);
            return;
        }
        isActive = true;
        // allBiomeDetails needs an entry for the current zone index.
        myDinos = TakeGroup(allBiomeDetails[Sim.curZoneIndex].spawnableAnimalIndexes);

        // One mood is drawn for the whole group, and a single creature of an egg kind is enough
        // for an egg.
        var (mood, hasEgg) = (Random.Range(0, 10), false);
        foreach (var creature in myDinos)
        {
            creature.SetPose(SomePlaceNearby(), Angles.Rotation(0, Random.Range(0f, 360), 0));
            var controller = creature.Get<EnemyBehaviorController>();
            controller.Keeper = this;
            controller.SetInitialParameters(Entity.Position, myDinos, mood);
            hasEgg |= EggKinds.Contains(controller.enemyIndex);
        }
        if (spawnEgg && hasEgg)
            LayEgg();
    }

    public void BeginDeactivation()
    {
        // Read before the creatures in the den are dropped, so an active one among them still buys
        // another round. If it was the only one, the next round finds an empty list and schedules
        // DeactivateSpawner.
        var isWanted = IsGroupWanted();
        myDinos.RemoveAll(static creature => creature.Get<EnemyBehaviorController>().isInDen);
        After(DrainInterval, isWanted ? BeginDeactivation : DeactivateSpawner);
    }

    public void DeactivateSpawner()
    {
        if (!isActive)
            return;
        // When the timer leads here, 3 seconds have passed since the last look, and a creature may
        // have become active again.
        if (IsGroupWanted())
            After(DrainInterval, BeginDeactivation);
        else
            ReturnGroup();
        myEgg?.SetActive(false);
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.SpawnEnabler))
            ActivateSpawner();
    }

    protected override void OnExit(Collider other)
    {
        if (other.Is(Tags.SpawnEnabler))
            BeginDeactivation();
    }

    protected override void OnDisable()
    {
        // Keeps a pending drain from running on a spawner that is switched off.
        CancelAll();
        ReturnGroup();
    }

    /// <summary>
    /// The minimum and maximum count only for fish, and canForceSpawnMainAnimal only for animals.
    /// </summary>
    List<Entity> TakeGroup(int[] kinds) =>
        mySpawnType switch
        {
            SpawnerType.fish => Sim.GetHumanEnemy(kinds, Random.Range(minDogToSpawn, maxDogToSpawn)),
            SpawnerType.critter => Sim.GetCritterEnemy(kinds),
            _ => Sim.GetDinosaurs(kinds, canForceSpawnMainAnimal, forceSingleSpawn: true),
        };

    Vector3 SomePlaceNearby()
    {
        var reach = horizontalSpawnDistance;
        var height = mySpawnType switch
        {
            SpawnerType.fish => Random.Range(-0.2f, 0),
            SpawnerType.critter => 0.3f,
            _ => 0,
        };
        return Entity.Position + new Vector3(Random.Range(-reach, reach), height, Random.Range(-reach, reach));
    }

    void LayEgg()
    {
        // Spawned on the first visit that calls for an egg, then reused.
        myEgg ??= Scene.Spawn(Random.Pick(eggPrefabs), Entity.Position);
        myEgg.SetActive(true);
        // The ray starts 1 metre above the spawner; if it hits nothing within rayLength, the egg
        // stays where it was.
        if (Scene.Physics.RayCast(Entity.Position + Vectors.Up, Vectors.Down, rayLength, rayLayerMask, out var ground))
            myEgg.Position = ground.Point;
    }

    bool IsGroupWanted() => myDinos.Exists(static creature => creature.Get<EnemyBehaviorController>().CheckIsActive());

    void ReturnGroup()
    {
        isActive = false;
        Sim.ReturnDinosaurs(myDinos);
        // Has to follow the call above, which needs the full list.
        myDinos.Clear();
    }

    /// <summary>The kinds of one zone, in the order in which they stand in for one another.</summary>
    public sealed class BiomeSpawns
    {
        public int[] spawnableAnimalIndexes = [];
    }
}
