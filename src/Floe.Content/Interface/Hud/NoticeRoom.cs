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
    /// <remarks>It runs for every follower in every frame, so it allocates nothing, and asks nothing while no line shows.</remarks>
    public static Vector2 Around(WorldFollower follower, Vector2 place)
    {
        if (follower.Scene.Interface.Root.Find<NoticeRoom>() is not { } room)
            return place;
        var interfaceLayer = follower.Scene.Interface;
        Area? reach = null;
        foreach (var line in room.Lines)
        {
            if (line.Text.Length == 0 || !interfaceLayer.IsShowing(line.Entity))
                continue;
            reach ??= Reach(follower);
            if (reach is not { } covered)
                return place;
            var text = line.TextBounds.Transformed(Inheritance.Of(line.Entity).Transform).Grown(Gap);
            var mine = new Area(covered.Min + place, covered.Max + place);
            if (!mine.Intersect(text).IsEmpty)
                place.Y = text.Min.Y - covered.Max.Y;
        }
        return place;
    }

    /// <summary>What the follower's showing widgets cover, around the point it follows.</summary>
    static Area? Reach(WorldFollower follower)
    {
        var origin = Vector2.Transform(default, Inheritance.Of(follower.Entity).Transform);
        Area? reach = null;
        Cover(follower.Entity, follower.Scene.Interface, origin, ref reach);
        return reach;
    }

    static void Cover(Entity entity, InterfaceLayer interfaceLayer, Vector2 origin, ref Area? reach)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not Widget widget)
                continue;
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
        for (var i = 0; i < entity.Children.Count; i++)
            Cover(entity.Children[i], interfaceLayer, origin, ref reach);
    }
}
