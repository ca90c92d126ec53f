namespace Floe.Game;

/// <summary>A pen by a den that always has a live meal in it again after a while. Its gate swings open for the player.</summary>
public sealed class DenPreyTrap : GameComponent
{
    const float RestockInterval = 300;
    const float Neighbourhood = 40;
    const float OpenAngle = 140;

    public PreyAnimal[] allPreyAnimals;
    public Entity spawnTransform;
    public Entity gateTransform;
    public Entity? curPreyObject;
    public bool isDoorOpen;

    /// <summary>The pen is switched on while the player is about, and lets its catch go back when switched off.</summary>
    protected override void OnEnable() => Every(0.1f, RestockInterval, Restock);

    protected override void OnDisable()
    {
        Cancel(Restock);
        if (Catch is { } prey && !IsSpokenFor(prey))
            Sim.ReturnDinosaur(prey.Entity);
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Is(Tags.Player))
            SwingGate(open: true);
    }

    protected override void OnExit(Collider other)
    {
        if (other.Is(Tags.Player))
            After(2, CloseDoor);
    }

    /// <summary>
    /// The animal that this pen caught, while it is still in that life. Prey that was eaten has gone back to its pool,
    /// and may since have been brought out somewhere else.
    /// </summary>
    EnemyBehaviorController? Catch =>
        curPreyObject?.Get<EnemyBehaviorController>() is { IsOutOfPool: true } prey && prey.Keeper == this
            ? prey
            : null;

    void Restock()
    {
        if (Catch is { } prey)
        {
            if (IsSpokenFor(prey) || prey.Entity.DistanceTo(Entity) < Neighbourhood)
                return;
            Sim.ReturnDinosaur(prey.Entity);
        }
        curPreyObject = Sim.TakeCreature(Random.Pick(allPreyAnimals).preyPool);
        curPreyObject.Position = spawnTransform.Position;
        var caught = curPreyObject.Get<EnemyBehaviorController>();
        caught.Keeper = this;
        caught.SetInitialParameters(spawnTransform.Position, [curPreyObject], 0);
    }

    /// <summary>A carcass sinks away by itself, prey in a den is kept, and a runaway being chased is left to the chase.</summary>
    static bool IsSpokenFor(EnemyBehaviorController prey) =>
        prey.myAgressiveBehavior.dead || prey.isInDen || prey.CheckIsActive();

    void CloseDoor() => SwingGate(open: false);

    void SwingGate(bool open)
    {
        if (open == isDoorOpen)
            return;
        isDoorOpen = open;
        Scene.Tweens.Cancel(this);
        var from = Angles.Delta(0, gateTransform.LocalEuler.Z);
        Scene.Tweens.Value(this, from, open ? OpenAngle : 0, 1, angle => gateTransform.LocalEuler = new(0, 0, angle));
    }

    /// <summary>One kind of animal that gets caught.</summary>
    public sealed class PreyAnimal(SimManager.Dinosaurs pool)
    {
        public readonly SimManager.Dinosaurs preyPool = pool;
    }
}
