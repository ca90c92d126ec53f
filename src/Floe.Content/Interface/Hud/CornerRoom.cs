namespace Floe.Content.Interface;

/// <summary>
/// The corners of the screen that the gauges and buttons hold. A mark that hangs over a creature is kept inside the
/// window and out of them, so that it never hides behind a button or is cut by an edge. A mark over a creature that is
/// out of the picture stays out of it too, and so does one that would have to be moved so far that it no longer reads
/// as its creature's.
/// </summary>
public static class CornerRoom
{
    /// <summary>What a creature's mark covers around the point it follows: its bar, its alert and its bond button.</summary>
    public static readonly Area Mark = new(new(-56, -4), new(56, 104));

    /// <summary>Space kept between a mark and a corner or an edge.</summary>
    const float Gap = 8;

    /// <summary>The farthest a mark is moved out of a corner; one that a corner holds deeper than this is not shown.</summary>
    public const float FarthestNudge = 40;

    /// <summary>Each corner's held space, as (which corner, its width, its height), in interface units.</summary>
    static readonly (Vector2 Corner, Vector2 Size)[] Held =
    [
        (new(-1, 1), new(335, 160)), // the portrait with its bars and vital dials
        (new(1, 1), new(250, 475)), // the menu buttons, the minimap, the date, the radar and the little skill buttons
        (new(1, -1), new(395, 215)), // the jump, bite, swipe, roar and call buttons
        (new(-1, -1), new(225, 200)), // the joystick
    ];

    /// <summary>
    /// Moves a point the least way, right or down, that takes what it covers off a panel while that panel shows: the
    /// need warnings' rows under the gauges, say, which reach further than the corner that the gauges hold.
    /// </summary>
    public static Vector2 Beside(InterfaceLayer interfaceLayer, Entity panel, Vector2 place, Area covers, float gap)
    {
        if (!interfaceLayer.IsShowing(panel) || panel.Find<Sprite>() is not { } plate)
            return place;
        var held = plate.Bounds.Transformed(Inheritance.Of(panel).Transform).Grown(gap);
        var mine = new Area(covers.Min + place, covers.Max + place);
        if (mine.Intersect(held).IsEmpty)
            return place;
        var right = held.Max.X - mine.Min.X;
        var down = mine.Max.Y - held.Min.Y;
        if (right < down)
            place.X += right;
        else
            place.Y -= down;
        return place;
    }

    /// <summary>
    /// Keeps a creature's mark off the need warnings that show, as off the corners: nudged a little, or, where it
    /// would have to move so far that it no longer reads as its creature's, out of the picture with the creature that
    /// the rows hide.
    /// </summary>
    public static Vector2 OffTheWarnings(WorldFollower follower, SimManager.NeedWarningRow[] rows, Vector2 place)
    {
        var kept = place;
        foreach (var row in rows)
            kept = Beside(follower.Scene.Interface, row.row, kept, Mark, Gap);
        return Vector2.Distance(kept, place) <= FarthestNudge
            ? kept
            : new Vector2(-1, 1) * (follower.Scene.Graphics.ScreenSize / 2 + Mark.Size);
    }

    /// <summary>Moves a mark's point the least way that takes what it covers out of every corner and inside the window.</summary>
    public static Vector2 Keep(Vector2 screen, Vector2 place, Area covers)
    {
        var half = screen / 2;
        if (MathF.Abs(place.X) > half.X || MathF.Abs(place.Y) > half.Y)
            return place;
        foreach (var (corner, size) in Held)
        {
            var outer = corner * half;
            var inner = outer - corner * size;
            var held = new Area(Vector2.Min(outer, inner), Vector2.Max(outer, inner)).Grown(Gap);
            var mine = new Area(covers.Min + place, covers.Max + place);
            if (mine.Intersect(held).IsEmpty)
                continue;
            // Out through the side that faces the middle of the screen and is nearest.
            var across = corner.X < 0 ? held.Max.X - mine.Min.X : mine.Max.X - held.Min.X;
            var along = corner.Y < 0 ? held.Max.Y - mine.Min.Y : mine.Max.Y - held.Min.Y;
            // A mark pushed a whole button's width aside sits over empty ground or another animal.
            if (MathF.Min(across, along) > FarthestNudge)
                return corner * (half + covers.Size);
            if (across < along)
                place.X -= corner.X * across;
            else
                place.Y -= corner.Y * along;
        }
        var low = -half + new Vector2(Gap) - covers.Min;
        var high = half - new Vector2(Gap) - covers.Max;
        return Vector2.Clamp(place, low, Vector2.Max(low, high));
    }
}
