namespace Floe.Engine.Physics;

/// <summary>A scene's bodies and colliders: it moves them, reports their contacts and answers rays.</summary>
public sealed class PhysicsWorld
{
    public const float Gravity = 9.81f;

    readonly TriggerContacts contacts;

    internal PhysicsWorld(Scene scene)
    {
        contacts = new(Index, Layers);
        Dynamics = new(Index, Layers);
        scene.Closed += Dynamics.Dispose;
    }

    public LayerMatrix Layers { get; } = new();

    internal ColliderIndex Index { get; } = new();

    internal Dynamics Dynamics { get; }

    /// <summary>Finds the nearest collider of the given layers, triggers included, that the ray enters from outside.</summary>
    public bool RayCast(Ray ray, float length, LayerMask layers, out RayHit hit)
    {
        Index.Refresh();
        hit = default;
        var (isHit, end) = (false, ray.At(length));
        foreach (var collider in Index.Near(new(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end)), layers))
        {
            if (!collider.IsEnteredBy(ray, length, out var distance, out var normal))
                continue;
            (isHit, length) = (true, distance);
            hit = new(collider, ray.At(distance), normal, distance);
        }
        return isHit;
    }

    public bool RayCast(Vector3 origin, Vector3 direction, float length, LayerMask layers, out RayHit hit) =>
        RayCast(new Ray(origin, direction.Normalised()), length, layers, out hit);

    public bool LineCast(Vector3 from, Vector3 to, LayerMask layers, out RayHit hit) =>
        RayCast(from, to - from, from.DistanceTo(to), layers, out hit);

    /// <summary>Fills a list with the colliders of the given layers that reach into a ball.</summary>
    public void OverlapSphere(Vector3 centre, float radius, LayerMask layers, List<Collider> result)
    {
        Index.Refresh();
        result.Clear();
        var ball = new Volume(centre, Quaternion.Identity, default, radius);
        foreach (var collider in Index.Near(ball.Bounds(), layers))
            if (collider.Overlaps(ball))
                result.Add(collider);
    }

    internal void Withdraw(Collider collider)
    {
        Index.Remove(collider);
        TriggerContacts.Forget(collider);
        Dynamics.Withdraw(collider);
    }

    internal void Step(float seconds)
    {
        Dynamics.Step(seconds);
        contacts.Update();
        Dynamics.AnnounceCollisions();
    }
}
