namespace Floe.Content.Bosses.Attacks;

/// <summary>
/// Every spirit's volleys come from the scene's one pool of shards; each time a shard is let loose, this shows it as
/// ice, or as light when the spirit that loosed it fights with light.
/// </summary>
sealed class VolleyGuise(Entity ice, Entity light, IReadOnlyList<Entity> lightCasters) : Component
{
    /// <summary>Further from its spirit than any launch point stands, and far less than the way between two arenas.</summary>
    const float CasterReach = 25;

    protected override void OnEnable()
    {
        var isLight = lightCasters.Any(caster => caster.Exists && caster.DistanceTo(Entity) < CasterReach);
        ice.SetActive(!isLight);
        light.SetActive(isLight);
    }
}
