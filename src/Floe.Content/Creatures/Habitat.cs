using Floe.Content.Land;
using static Floe.Content.Creatures.Bestiary;
using static Floe.Game.ProximityEnemySpawner;

namespace Floe.Content.Creatures;

/// <summary>
/// Who lives in a kind of place, zone by zone. A kind that is listed twice is met twice as often, and those that come
/// last stand in, as whole groups, when the others have run out.
/// </summary>
public sealed class Habitat
{
    public static readonly Habitat Inland = new(
        tundra:
        [
            PolarBear,
            Moose,
            Lynx,
            ArcticFox,
            Ptarmigan,
            Ptarmigan,
            ArcticHare,
            ArcticHare,
            ArcticHare,
            Wolf,
            Caribou,
            Caribou,
        ],
        ice: [PolarBear, SnowyOwl, SnowyOwl, ArcticFox, ArcticFox, ArcticHare, MuskOx],
        shore: [PolarBear, ArcticFox, RingedSeal, Puffin, Puffin, Puffin],
        ashlands: [SnowyOwl, SnowyOwl, Wolverine, Wolverine, ArcticHare, Wolf, MuskOx]
    );

    public static readonly Habitat Coast = new(
        tundra: [PolarBear, ArcticFox, Ptarmigan, ArcticHare, ArcticHare, RingedSeal, Caribou],
        ice: [PolarBear, ArcticFox, SnowyOwl, RingedSeal, RingedSeal, RingedSeal],
        shore: [PolarBear, Walrus, Walrus, RingedSeal, RingedSeal, Puffin, Puffin],
        ashlands: [SnowyOwl, Wolverine, ArcticHare, MuskOx]
    );

    /// <summary>Around the place where a new game starts, nothing attacks unprovoked.</summary>
    public static readonly Habitat Nursery = new([
        PolarBear,
        ArcticFox,
        Ptarmigan,
        Ptarmigan,
        ArcticHare,
        ArcticHare,
        ArcticHare,
        Caribou,
    ]);

    public static readonly Habitat Warren = new([ArcticHare]);
    public static readonly Habitat Herd = new(tundra: [Caribou], ice: [MuskOx], shore: [Puffin], ashlands: [MuskOx]);
    public static readonly Habitat Sea = new([Cod, Cod, ArcticChar]);
    public static readonly Habitat FreshWater = new([Salmon, ArcticChar, ArcticChar]);
    public static readonly Habitat Underfoot = new(
        tundra: [Lemming],
        ice: [Lemming],
        shore: [Crab],
        ashlands: [Lemming]
    );

    const float SpawnerRadius = 1;

    readonly CreatureKind[][] kindsByZone;
    readonly BiomeSpawns[] rows;

    Habitat(CreatureKind[] everywhere)
        : this(everywhere, everywhere, everywhere, everywhere) { }

    Habitat(CreatureKind[] tundra, CreatureKind[] ice, CreatureKind[] shore, CreatureKind[] ashlands)
    {
        kindsByZone = [tundra, ice, shore, ashlands];
        rows =
        [
            .. kindsByZone.Select(kinds => new BiomeSpawns
            {
                spawnableAnimalIndexes = [.. kinds.Select(kind => kind.Index)],
            }),
        ];
    }

    SpawnerType Type => (SpawnerType)kindsByZone[0][0].Type;

    public IReadOnlyList<CreatureKind> In(Zone zone) => kindsByZone[(int)zone];

    /// <summary>A spawner that waits to be activated, such as the one under a rock.</summary>
    public ProximityEnemySpawner Spawner(float scatter) =>
        new()
        {
            mySpawnType = Type,
            allBiomeDetails = rows,
            horizontalSpawnDistance = scatter,
            spawnEgg = false,
            rayLayerMask = Layers.Land,
        };

    /// <summary>A spawner that wakes when the player comes within sight of it.</summary>
    public Entity SpawnerAt(Vector3 position, float scatter) =>
        new Entity("Spawner") { LocalPosition = position, Layer = Layers.Spawner }.With(
            new SphereCollider { Radius = SpawnerRadius, IsTrigger = true },
            Spawner(scatter)
        );
}
