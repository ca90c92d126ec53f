namespace Floe.Harness;

// Going after a creature with the bite button.
public sealed partial class Play
{
    /// <summary>
    /// Creeps up to a creature and bites it until it is dead. The creature is alarmed first, so that no sneak attack
    /// comes into it.
    /// </summary>
    public void StalkAndBite(EnemyBehaviorController creature)
    {
        var prey = creature.myAgressiveBehavior;
        creature.myIdleBehavior.Alarmed();
        RepeatUntil(() => creature.DistanceToPlayer < 1.7f, () => Steer(prey.Entity.Position - Position, push: 0.25f));
        LetGo();
        RepeatUntil(
            () => prey.dead,
            () =>
            {
                Tap("Bite");
                Wait(0.7f);
            },
            seconds: 20
        );
    }
}
