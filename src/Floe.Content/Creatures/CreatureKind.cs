using Floe.Content.Cast;
using static Floe.Game.EnemyBehaviorController;

namespace Floe.Content.Creatures;

/// <summary>
/// How a species lives as wild game, at level 1. A polar bear of that level has 100 health and bites for 5. It is part
/// of its species' record, which gives it its name and its row in the pools of its type.
/// </summary>
/// <param name="Length">Metres from nose to rump.</param>
/// <param name="Height">Metres to the top of the head.</param>
public sealed record CreatureKind(BehaveType Behaviour, float Length, float Height)
{
    Species? species;

    /// <summary>The species whose record holds this one.</summary>
    public Species Species
    {
        get => species ?? throw new InvalidOperationException("A creature kind belongs to a species.");
        internal set => species = value;
    }

    public string Name => Species.Name;

    /// <summary>Its row in the pools of its type, which is its species' row among the forest animals, fish or critters.</summary>
    public int Index => Species.Index;
    public EnemyType Type { get; init; } = EnemyType.forestAnimal;
    public int Health { get; init; } = 1;
    public int Damage { get; init; } = 1;
    public int Experience { get; init; } = 50;

    /// <summary>How often its carcass can be eaten from. Up to two, it fits in a mouth.</summary>
    public int Meals { get; init; } = 1;
    public (float Walk, float Run) Speed { get; init; } = (1, 5);
    public (int Least, int Most) Group { get; init; } = (1, 1);
    public int Budget { get; init; } = 8;
    public bool Flies { get; init; }
    public bool Charges { get; init; }

    /// <summary>Too big to be pounced on: the hunter clings to its back instead.</summary>
    public bool IsRidden { get; init; }

    /// <summary>Too big for one pounce, and too low to ride.</summary>
    public bool IsMassive { get; init; }
}
