/*
 * Gives the simulation its three tables of creature pools and its carcass, then stands the
 * spawners and the salmon runs under one Wildlife entity. The pools follow the order of the
 * Bestiary arrays, and habitats name their animals by index into them, so that order has to match
 * each kind's Index.
 */
namespace Floe.Content.Creatures;

/// <summary>Fills the world with wildlife: the pools, the spawners and the salmon runs.</summary>
static class CreatureSetup
{
    const int ExtraGroups = 2;

    public static void Build(SceneBuild build)
    {
        var (sim, materials) = (build.Sim, PropMaterials.Of(build.Scene));
        var wildlife = build.World.Child("Wildlife");
        sim.dinoPoolHolder = wildlife.Child("Pools");
        sim.forestAnimalList = PoolsOf(Bestiary.Animals);
        sim.humanEnemiesList = PoolsOf(Bestiary.Fish);
        sim.critterEnemiesList = PoolsOf(Bestiary.Critters);
        sim.carcassPrefab = Remains.Carcass(materials);

        PlaceSpawners(sim, wildlife.Child("Spawners"), Remains.Eggs(materials));
        foreach (var fall in River.Falls)
            wildlife.Attach(SalmonRun.At(fall, new(CreatureTemplate.BuildRunningSalmon)));
    }

    static SimManager.Dinosaurs[] PoolsOf(CreatureKind[] kinds) =>
        [
            .. kinds.Select(kind => new SimManager.Dinosaurs
            {
                EnemyName = kind.Name,
                dinoPrefab = new(() => CreatureTemplate.Build(kind)),
                minToSpawn = kind.Group.Least,
                maxToSpawn = kind.Group.Most,
                amountToPool = kind.Budget,
            }),
        ];

    static void PlaceSpawners(SimManager sim, Entity holder, Template[] eggs)
    {
        sim.enemySpawnPointHolder = holder;
        // These groups start switched off and must exist before the loop below, which hangs the
        // extra spawners under them.
        sim.extraAnimalSpawns =
        [
            .. Enumerable.Range(0, ExtraGroups).Select(_ => holder.Attach(new("Extra") { IsSwitchedOn = false })),
        ];
        foreach (var (number, spot) in SpawnMap.Spots.Index())
        {
            // The number counts all spots, not just the extra ones, so odd and even places in the
            // map decide the group: spot 7 goes to group 1, spot 12 to group 0.
            var parent = spot.IsExtra ? sim.extraAnimalSpawns[number % ExtraGroups] : holder;
            var spawner = parent
                .Attach(spot.Habitat.SpawnerAt(spot.Position, spot.Scatter))
                .Get<ProximityEnemySpawner>();
            (spawner.spawnEgg, spawner.eggPrefabs) = (spot.HasEgg, eggs);
        }
    }
}
