namespace Floe.Game;

/// <summary>The simplest kind of pool: a list that grows when all its objects are in use, and never shrinks.</summary>
public static class Pools
{
    /// <summary>Switches on the pool's first inactive object, or else a new one, at the given pose.</summary>
    public static Entity Take(
        this Scene scene,
        List<Entity> pool,
        Template template,
        Vector3 position,
        Quaternion rotation
    )
    {
        var entity = pool.Find(static pooled => !pooled.IsSwitchedOn);
        if (entity is null)
            pool.Add(entity = scene.Spawn(template, position, rotation));
        entity.SetPose(position, rotation);
        entity.SetActive(true);
        return entity;
    }
}
