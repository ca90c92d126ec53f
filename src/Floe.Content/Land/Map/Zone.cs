namespace Floe.Content.Land;

/// <summary>The four parts of the map, numbered as the per-zone tables are.</summary>
public enum Zone
{
    Tundra,
    Ice,
    Shore,
    Ashlands,
}
