namespace Floe.Engine.Widgets;

/// <summary>Keeps its entity on an edge or corner of the window, whatever the window's shape.</summary>
/// <param name="side">(-1, 1) is the top left corner and (0, -1) the middle of the bottom edge.</param>
public sealed class Anchor(Vector2 side) : Component
{
    protected override void OnEnable() => Place();

    protected override void AfterCameras() => Place();

    void Place()
    {
        var place = new Vector3(side * Scene.Graphics.ScreenSize / 2, 0);
        if (Entity.LocalPosition != place)
            Entity.LocalPosition = place;
    }
}
