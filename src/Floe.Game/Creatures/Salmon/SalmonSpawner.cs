namespace Floe.Game;

/// <summary>The mouth of a salmon run, from which one fish after another sets off upstream.</summary>
public sealed class SalmonSpawner : GameComponent
{
    public const int MostAlive = 20;

    public Track[] fishTracks = [];
    public float horizontalSpawnDistance = 1;
    public FruitInfo salmonInfo = new();

    public void SpawnSalmon()
    {
        if (TakeSalmon() is { } salmon)
            Release(salmon);
        After(Random.Range(2f, 8), SpawnSalmon);
    }

    protected override void OnStart() => After(2, SpawnSalmon);

    Entity? TakeSalmon()
    {
        var all = salmonInfo.fruitObjects;

        // Those that ended their run under the player's eyes would otherwise fill it for good.
        foreach (var salmon in all)
            if (salmon.Get<FishScript>() is { IsRunning: true, HasArrived: true } fish)
                fish.LeaveUnseen();

        if (all.Find(static salmon => !salmon.IsSwitchedOn) is { } spare)
            return spare;
        if (all.Count >= MostAlive)
            return null;
        all.Add(Scene.Spawn(salmonInfo.fruitPrefab, Vector3.Zero));
        return all[^1];
    }

    void Release(Entity salmon)
    {
        var reach = horizontalSpawnDistance;
        salmon.Position = Entity.Position + new Vector3(Random.Range(-reach, reach), 0, Random.Range(-reach, reach));
        salmon.SetActive(true);
        salmon.Get<EnemyAggressiveScript>().UpdateStatsForLevel(1);
        var fish = salmon.Get<FishScript>();
        fish.Enabled = true;
        fish.SetTrack(Random.Pick(fishTracks).trackWaypoints);
    }

    /// <summary>One way up the river.</summary>
    public sealed class Track
    {
        public Entity[] trackWaypoints = [];
    }

    /// <summary>The run's own pool.</summary>
    public sealed class FruitInfo
    {
        public Template fruitPrefab;
        public readonly List<Entity> fruitObjects = [];
    }
}
