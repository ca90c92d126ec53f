namespace Floe.Engine.Physics;

/// <summary>
/// An object's shape for rays, contacts and collisions, scaled with the object. A solid one belongs to the nearest
/// <see cref="Body"/> at or above it and is immovable without one.
/// </summary>
public abstract class Collider : Component
{
    Action? onMoved;

    /// <summary>A trigger stops nothing; it only reports what enters and leaves it.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public Body? Body => Entity.FindAbove<Body>();

    public string Tag => Entity.Tag;

    /// <summary>Those that this is in trigger contact with, as of the last step.</summary>
    public IReadOnlyList<Collider> Contacts => Touching;

    internal List<Collider> Touching { get; } = [];

    /// <summary>The shape in the world when the index last looked.</summary>
    internal Volume Volume { get; set; }

    internal ColliderIndex.Entry? Entry { get; set; }
    internal Hull? Hull { get; set; }
    internal bool IsStale { get; set; }
    internal bool HasMoved { get; set; }
    internal long Mark { get; set; }
    internal long ComparedIn { get; set; }

    /// <summary>Whether it is in contact with anything of a tag: leaving one stretch of a river may be entering the next.</summary>
    public bool Touches(string tag)
    {
        foreach (var other in Touching)
            if (other.Is(tag))
                return true;
        return false;
    }

    internal abstract Volume Measure();

    internal virtual bool IsEnteredBy(Ray ray, float length, out float distance, out Vector3 normal) =>
        RayCasts.Enters(Volume, ray, length, out distance, out normal);

    internal virtual bool Overlaps(in Volume other) => Overlap.Between(Volume, other);

    protected override void OnEnable()
    {
        Entity.Moved += onMoved ??= MarkStale;
        MarkStale();
    }

    protected override void OnDisable()
    {
        Entity.Moved -= onMoved;
        Scene.Physics.Withdraw(this);
    }

    protected override void OnDestroy() => Hull?.Discard();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            MarkStale();
    }

    private protected Vector3 WorldScale => Vector3.Abs(Entity.WorldScale);

    /// <summary>A volume counts as a box when it has no radius, so a round one never shrinks to none.</summary>
    private protected static float AtLeastASpeck(float radius) => MathF.Max(radius, 0.0001f);

    void MarkStale() => Scene.Physics.Index.MarkStale(this);
}
