namespace Floe.Game;

/// <summary>A pen by a den that always has a live meal in it again after a while. Its gate swings open for the player.</summary>
public sealed class DenPreyTrap : GameComponent
{
    const float RestockInterval = 300;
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
        // Prey that has been eaten is only switched off, since no pool takes it back.
        if (curPreyObject is { Exists: true, IsSwitchedOn: true })
            return;
        curPreyObject?.Destroy();
        curPreyObject = Scene.Spawn(Random.Pick(allPreyAnimals).preyPrefab, spawnTransform.Position);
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
    public sealed class PreyAnimal(Template prefab)
    {
        public readonly Template preyPrefab = prefab;
    }
}
