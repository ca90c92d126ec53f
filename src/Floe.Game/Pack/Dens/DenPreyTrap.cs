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

    protected override void OnStart() => Every(0.1f, RestockInterval, Restock);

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

    void Restock()
    {
        // Prey that was eaten has gone back to its pool, and may since have been brought out somewhere else.
        if (curPreyObject is { Exists: true, IsSwitchedOn: true } && curPreyObject.DistanceTo(Entity) < Neighbourhood)
            return;
        curPreyObject = Sim.TakeCreature(Random.Pick(allPreyAnimals).preyPool);
        curPreyObject.Position = spawnTransform.Position;
        curPreyObject.Get<EnemyBehaviorController>().SetInitialParameters(spawnTransform.Position, [curPreyObject], 0);
    }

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
