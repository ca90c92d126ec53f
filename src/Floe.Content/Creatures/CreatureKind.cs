using Floe.Content.Cast;
using static Floe.Game.EnemyBehaviorController;

namespace Floe.Content.Creatures;

/// <summary>One kind of wild creature at level 1. A polar bear of that level has 100 health and bites for 5.</summary>
/// <param name="Index">Its row in the pools of its type.</param>
/// <param name="Length">Metres from nose to rump.</param>
/// <param name="Height">Metres to the top of the head.</param>
public sealed record CreatureKind(string Name, int Index, BehaveType Behaviour, float Length, float Height)
{
    public EnemyType Type { get; init; } = EnemyType.forestAnimal;
    public Species Species =>
        (
            Type switch
            {
                EnemyType.fish => Animals.Fishes,
                EnemyType.critter => Animals.Critters,
                _ => Animals.Forest,
            }
        )[Index];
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
