namespace Floe.Content.Interface;

/// <summary>
/// The room that the announcement lines keep for themselves while they show: a panel that follows something in the
/// world and would reach under one is lowered until it clears it, and rises back once the line has faded.
/// </summary>
public sealed class NoticeRoom : Component
{
    /// <summary>The space kept between a line's text and a panel under it.</summary>
    const float Gap = 10;

    public List<Label> Lines { get; } = [];

    /// <summary>Where the follower may sit, given the place it would take.</summary>
    public static Vector2 Around(WorldFollower follower, Vector2 place)
    {
        if (follower.Scene.Interface.Root.Find<NoticeRoom>() is not { } room || Reach(follower) is not { } reach)
            return place;
        var interfaceLayer = follower.Scene.Interface;
        foreach (var line in room.Lines.Where(line => line.Text.Length > 0 && interfaceLayer.IsShowing(line.Entity)))
        {
            var text = line.TextBounds.Transformed(Inheritance.Of(line.Entity).Transform).Grown(Gap);
            var mine = new Area(reach.Min + place, reach.Max + place);
            if (!mine.Intersect(text).IsEmpty)
                place.Y = text.Min.Y - reach.Max.Y;
        }
        return place;
    }

    /// <summary>What the follower's showing widgets cover, around the point it follows.</summary>
    static Area? Reach(WorldFollower follower)
    {
        var origin = Vector2.Transform(default, Inheritance.Of(follower.Entity).Transform);
        var interfaceLayer = follower.Scene.Interface;
        Area? reach = null;
        foreach (var widget in follower.Entity.All<Widget>())
        {
            var area = widget switch
            {
                Label label => label.TextBounds,
                FloatingText words => words.TextBounds,
                _ => widget.Bounds,
            };
            if (area.IsEmpty || !interfaceLayer.IsShowing(widget.Entity))
                continue;
            var seen = area.Transformed(Inheritance.Of(widget.Entity).Transform);
            seen = new(seen.Min - origin, seen.Max - origin);
            reach = reach is { } so ? new(Vector2.Min(so.Min, seen.Min), Vector2.Max(so.Max, seen.Max)) : seen;
        }
        return reach;
    }
}
