using Floe.Content.Creatures;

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

    /// <summary>
    /// Sets a hare that keeps still at a place near the bear, clicks it and locks on, and creeps at it with Ctrl and W
    /// held until the keys are let go.
    /// </summary>
    public EnemyBehaviorController CreepAtAHareLockedOn(float ahead, float toTheRight)
    {
        Stage.ClearWildlife();
        var hare = Stage.Spawn(Bestiary.ArcticHare, ahead, toTheRight);
        hare.myIdleBehavior.Enabled = false;
        Wait(1.5f);
        TapOn(hare.Entity.Position + Vector3.UnitY * 0.2f);
        Wait(0.5f);
        Tap("Lock on");
        Host.Input.KeyDown(Key.Control);
        Host.Input.KeyDown(Key.W);
        return hare;
    }
}
