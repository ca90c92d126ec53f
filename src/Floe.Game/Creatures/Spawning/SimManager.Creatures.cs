/*
 * Lends creatures to the world from one pool per kind and takes them back. The Get methods that
 * return lists draw a kind at random, look for a pool with room and pass it to TakeCreature, which
 * wakes the creature and adds it to allEnemiesList. ReturnDinosaur goes the other way: it makes
 * others drop the creature, then parks it in the pool that its type and index name. TakeCreature
 * does not check the budget, so its callers must look at Room first.
 */
using static Floe.Game.EnemyBehaviorController;

namespace Floe.Game;

// The pools that wild creatures come from and go back to.
public sealed partial class SimManager
{
    const float OwnKindChance = 0.05f;
    const float RoarReach = 20;

    public Dinosaurs[] forestAnimalList = [];

    /// <summary>The fish.</summary>
    public Dinosaurs[] humanEnemiesList = [];
    public Dinosaurs[] critterEnemiesList = [];
    public Entity dinoPoolHolder;
    public Entity enemySpawnPointHolder;

    /// <summary>Travels with the player and wakes the spawners that it touches.</summary>
    public SphereCollider enemySpawnCollider;

    /// <summary>Every creature that is out of its pool and has not been killed by the player.</summary>
    public readonly List<Entity> allEnemiesList = [];

    /// <summary>
    /// Needs at least one index, or the lookup of the first pool fails. The result is a whole group
    /// or an empty list.
    /// </summary>
    public List<Entity> GetDinosaurs(int[] possibleAnimalIndexes, bool canForceSpawnAnimal, bool forceSingleSpawn)
    {
        var position = Random.Range(0, possibleAnimalIndexes.Length);
        // The Contains test keeps the player's own kind out of places whose list does not allow
        // it. When it wins, it replaces the drawn kind, but the fallbacks still start after the
        // drawn position.
        var isOwnKind =
            canForceSpawnAnimal && possibleAnimalIndexes.Contains(curAnimalIndex) && Random.Chance(OwnKindChance);
        var first = forestAnimalList[isOwnKind ? curAnimalIndex : possibleAnimalIndexes[position]];
        var size = forceSingleSpawn ? 1 : first.RollGroupSize(Random);
        // Fallbacks are the kinds after the drawn one, without wrapping round: with four indexes
        // and position 2, just the last is left to try. At position 3 the span is empty, which is
        // valid.
        return TakeGroup(forestAnimalList, first, size, possibleAnimalIndexes.AsSpan(position + 1));
    }

    public List<Entity> GetCritterEnemy(int[] possibleAnimalIndexes)
    {
        var position = Random.Range(0, possibleAnimalIndexes.Length);
        var first = critterEnemiesList[possibleAnimalIndexes[position]];
        return TakeGroup(
            critterEnemiesList,
            first,
            first.RollGroupSize(Random),
            possibleAnimalIndexes.AsSpan(position + 1)
        );
    }

    /// <summary>
    /// Unlike the other two, this draws a kind afresh for each fish, so a school can mix kinds and
    /// can come back smaller than asked.
    /// </summary>
    public List<Entity> GetHumanEnemy(int[] possibleAnimalIndexes, int numToSpawn)
    {
        List<Entity> school = [];
        while (school.Count < numToSpawn)
        {
            // The search runs from a random start to the end of the list, and the first kind there
            // with room supplies the fish. If none has room, the school stops growing.
            var kinds = possibleAnimalIndexes.Skip(Random.Range(0, possibleAnimalIndexes.Length));
            if (kinds.Select(kind => humanEnemiesList[kind]).FirstOrDefault(pool => pool.Room > 0) is not { } withRoom)
                break;
            school.Add(TakeCreature(withRoom));
        }
        return school;
    }

    /// <summary>The only way out of the world for a creature. One that is in its pool already stays there once.</summary>
    public void ReturnDinosaur(Entity? creature)
    {
        if (
            creature is not { Exists: true }
            || creature.Get<EnemyBehaviorController>() is not { IsOutOfPool: true } controller
        )
            return;
        // Cleared first, so that a second return of the same creature stops at the guard above and
        // cannot put it in the pool twice.
        controller.IsOutOfPool = false;
        // Off the list before LetGoOf walks it, so that loop meets just the others. Remove does
        // nothing if the creature had already left the list.
        allEnemiesList.Remove(creature);
        LetGoOf(creature);

        controller.TurnOffAllBehaviors();
        controller.ForgetLife();
        Scene.Tweens.Cancel(creature);
        creature.SetActive(false);
        creature.SetParent(dinoPoolHolder);
        creature.Position = Vector3.Zero;
        // Type and index must name the pool that the creature came from. Otherwise that pool stays
        // one short, while the other gains room beyond its budget.
        PoolsOf(controller.myEnemyType)[controller.enemyIndex].pooledDinos.Add(creature);
    }

    public void ReturnDinosaurs(IEnumerable<Entity> creatures)
    {
        // Copied because ReturnDinosaur removes from allEnemiesList, which would break the loop if
        // a caller passed that very list.
        foreach (var creature in creatures.ToArray())
            ReturnDinosaur(creature);
    }

    /// <summary>Calms every creature on land and sends it back to where it came from.</summary>
    public void ResetDinosaurs()
    {
        // Walks the live list, so nothing called in here may take or return a creature.
        foreach (var creature in allEnemiesList)
        {
            if (creature.Is(Tags.Fish))
                continue;
            creature.Get<EnemyAggressiveScript>().ReturnToIdle();
            creature.Get<EnemyIdleBehavior>().ResetState();
        }
    }

    public void MakeAllEnemiesReact()
    {
        if (spawningComplete)
            ReactByDistance();
    }

    /// <summary>
    /// Gives null when no panel is free. The panel counts as free until its target is set, so the
    /// caller must set one before asking again.
    /// </summary>
    public HUDFollowElements? GetFreeEnemyFollowPanel()
    {
        var panel = allHUDElements.FirstOrDefault(candidate => candidate.followScript.Target is null);
        panel?.Entity.SetActive(true);
        return panel;
    }

    /// <summary>Brings one creature of a pool into the world, for the caller to place.</summary>
    public Entity TakeCreature(Dinosaurs pool)
    {
        var creature = pool.Take(Scene);
        var controller = creature.Get<EnemyBehaviorController>();
        // Fish take their level from curLevel, the rest from highestWolfLevel.
        var (level, smallest, largest) = controller.myEnemyType switch
        {
            EnemyType.fish => (curLevel, 1.4f, 1.7f),
            EnemyType.critter => (highestWolfLevel, 1, 1.4f),
            _ => (highestWolfLevel, 1.1f, 1.4f),
        };
        // Without this flag ReturnDinosaur would ignore the creature and it could not go back.
        controller.IsOutOfPool = true;
        creature.SetActive(true);
        controller.myAgressiveBehavior.UpdateStatsForLevel(level);
        creature.SetParent(null);
        creature.SetScale(Random.Range(smallest, largest));
        creature.Get<Speaker>().Pitch = Random.Range(0.8f, 1.2f);
        controller.Spawned();
        allEnemiesList.Add(creature);
        return creature;
    }

    /// <summary>
    /// All or nothing: it moves on until a pool can supply a full group, rolling the size again by
    /// that pool's own range, and gives an empty list when the fallbacks run out.
    /// </summary>
    List<Entity> TakeGroup(Dinosaurs[] pools, Dinosaurs pool, int size, ReadOnlySpan<int> fallbacks)
    {
        for (var next = 0; pool.Room < size; next++)
        {
            if (next == fallbacks.Length)
                return [];
            pool = pools[fallbacks[next]];
            size = pool.RollGroupSize(Random);
        }

        List<Entity> group = [];
        while (group.Count < size)
            group.Add(TakeCreature(pool));
        return group;
    }

    Dinosaurs[] PoolsOf(EnemyType type) =>
        type switch
        {
            EnemyType.fish => humanEnemiesList,
            EnemyType.critter => critterEnemiesList,
            _ => forestAnimalList,
        };

    void ReactByDistance()
    {
        foreach (var creature in allEnemiesList)
            if (!creature.Is(Tags.Fish) && creature.DistanceTo(curPlayer.Entity) < RoarReach)
                creature.Get<EnemyBehaviorController>().React();
    }

    /// <summary>Nobody may go on holding, hunting or eating a creature that has left the world.</summary>
    void LetGoOf(Entity creature)
    {
        curPlayer.LetGoOf(creature);
        foreach (var member in mateAnimals)
        {
            member?.LetGoOf(creature);
            // A fight that is switched off may still hold an old target, so just the enabled ones
            // are stopped.
            if (member?.myAggressiveBehavior is { Enabled: true } fight && fight.targetTransform == creature)
                member.StopFighting();
        }
        // The var pattern tests nothing and merely names the component for the comparison that
        // follows.
        foreach (var other in allEnemiesList)
            if (other.Get<EnemyAggressiveScript>() is var fighter && fighter.targetTransform == creature)
                fighter.ReturnToIdle();
        if (curTarget == creature)
            LoseTarget();
        if (touchTarget == creature)
            HideTouchActions();
    }

    /// <summary>The pool of one kind of creature. It builds them when first needed, up to its budget, and keeps them.</summary>
    public sealed class Dinosaurs
    {
        public Template dinoPrefab;
        public int minToSpawn = 1;
        public int maxToSpawn = 1;
        public int amountToPool = 5;
        /// <summary>
        /// Counts creatures built, whether out or waiting. Taking a waiting one leaves it
        /// unchanged.
        /// </summary>
        public int totalSpawned;
        public readonly List<Entity> pooledDinos = [];

        /// <summary>What its creatures are called, known without building one.</summary>
        public string EnemyName { get; init; } = "";

        public int amountInPool => pooledDinos.Count;

        /// <summary>How many more it can hand out.</summary>
        public int Room => amountInPool + amountToPool - totalSpawned;

        /// <summary>
        /// The upper bound is exclusive, hence the 1: a range of 2 to 4 rolls 2, 3 or 4.
        /// </summary>
        public int RollGroupSize(Rng random) => random.Range(minToSpawn, maxToSpawn + 1);

        public Entity Take(Scene scene)
        {
            // The one that has waited longest goes first, as returns are added at the end. Either
            // branch lowers Room by one: with a budget of 5, 3 built and 1 waiting, Room is 3, and
            // then 2.
            if (pooledDinos is [var waiting, ..])
            {
                pooledDinos.RemoveAt(0);
                return waiting;
            }
            totalSpawned++;
            return scene.Spawn(dinoPrefab, Vector3.Zero);
        }
    }
}
