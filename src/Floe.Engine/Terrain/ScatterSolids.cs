using System.Runtime.InteropServices;

namespace Floe.Engine.Terrain;

/// <summary>Makes the trunks and rocks around one object solid, with colliders that are handed on as it travels.</summary>
/// <param name="kinds">By kind; none for what can be walked through.</param>
public sealed class ScatterSolids(Scatter scatter, ScatterSolids.Solid?[] kinds, Entity focus) : Component
{
    const float Reach = 110;

    /// <summary>How far the focus goes before the colliders are dealt out again.</summary>
    const float Slack = 16;

    readonly Dictionary<int, Entity> placed = [];
    readonly Stack<Entity>[] spare = [.. kinds.Select(_ => new Stack<Entity>())];
    Vector2? dealtAround;

    /// <summary>Gives a collider, at a placement's position and yaw, that placement's size.</summary>
    public delegate void Fitter(Entity entity, in Placement thing);

    protected override void OnStart() => Follow();

    protected override void OnStep() => Follow();

    void Follow()
    {
        var centre = focus.Position.XZ();
        if (dealtAround is { } last && Vector2.Distance(last, centre) < Slack)
            return;
        dealtAround = centre;

        bool IsNear(int index) => Vector2.Distance(scatter.All[index].Position.XZ(), centre) < Reach;

        foreach (var (index, entity) in placed)
        {
            if (IsNear(index))
                continue;
            entity.SetActive(false);
            spare[scatter.All[index].Kind].Push(entity);
            placed.Remove(index);
        }
        foreach (var index in scatter.Around(centre.X, centre.Y, Reach))
        {
            if (IsNear(index) && kinds[scatter.All[index].Kind] is { } solid)
                CollectionsMarshal.GetValueRefOrAddDefault(placed, index, out _) ??= Place(solid, scatter.All[index]);
        }
    }

    Entity Place(Solid solid, in Placement thing)
    {
        if (!spare[thing.Kind].TryPop(out var entity))
        {
            entity = solid.Build();
            entity.SetActive(false);
            solid.Holder.Attach(entity);
        }
        (entity.LocalPosition, entity.LocalRotation) = (thing.Position, Angles.Rotation(0, thing.Yaw, 0));
        solid.Fit(entity, thing);
        entity.SetActive(true);
        return entity;
    }

    /// <summary>How one kind is made solid.</summary>
    /// <param name="Holder">The parent of its colliders, at the origin.</param>
    public sealed record Solid(Entity Holder, Func<Entity> Build, Fitter Fit);
}
