using Floe.Content.Creatures;

namespace Floe.Harness;

public sealed partial class Stage
{
    /// <summary>Jumps at a creature that stands just ahead and bites in the air, which starts a pounce or a ride.</summary>
    public EnemyAggressiveScript LeapAt(CreatureKind kind)
    {
        ClearWildlife();
        StandUp();
        var prey = Spawn(kind, metresAhead: 1.4f + kind.Length / 2).myAgressiveBehavior;
        game.Tap("Jump");
        game.Tap("Bite");
        game.WaitUntil(() => game.Player.tempPounceObject == prey.Entity, 1);
        return prey;
    }
}
