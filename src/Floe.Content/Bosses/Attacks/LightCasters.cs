namespace Floe.Content.Bosses.Attacks;

/// <summary>The spirits of a scene whose volleys are bolts of light rather than shards of ice.</summary>
sealed class LightCasters
{
    readonly List<Entity> spirits = [];

    public IReadOnlyList<Entity> Spirits => spirits;

    public void Add(Entity spirit)
    {
        spirits.RemoveAll(gone => !gone.Exists);
        spirits.Add(spirit);
    }
}
