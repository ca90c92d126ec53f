namespace Floe.Engine.Widgets;

/// <summary>Keeps its entity over an object of the world, and out of the picture while that is behind the camera.</summary>
public sealed class WorldFollower : Component
{
    public Entity? Target { get; set; }

    /// <summary>From the target to the point that is followed, in metres.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>When set, it stays at least this far inside the window's edges, wherever the target is.</summary>
    public Vector2? ScreenMargin { get; init; }

    /// <summary>When set, moves the place it would take, in interface units from the window's centre, to one it may hold.</summary>
    public Func<Vector2, Vector2>? Settle { get; set; }

    public bool IsInView { get; private set; } = true;

    protected override void AfterCameras()
    {
        if (Target is not { Exists: true } || Scene.Graphics.MainCamera is not { } camera)
            return;
        var seen = camera.WorldToScreen(Target.Position + Offset);
        var place = seen.XY();
        if (ScreenMargin is { } margin)
        {
            var reach = Scene.Graphics.ScreenSize / 2 - margin;
            place = Vector2.Clamp(place, -reach, reach);
        }
        if (Settle is not null)
            place = Settle(place);
        IsInView = seen.Z > 0 || ScreenMargin is not null;
        Entity.Position = new(place, 0);
    }
}
