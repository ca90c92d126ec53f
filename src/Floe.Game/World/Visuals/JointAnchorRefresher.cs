using System.Diagnostics;

namespace Floe.Game;

/// <summary>Keeps putting a joint's anchor back where it began, since scaling the body moves it.</summary>
public sealed class JointAnchorRefresher : GameComponent
{
    const float Interval = 2;

    public Entity bodyScale;

    Vector3 initialAnchorValues;

    protected override void OnStart()
    {
        initialAnchorValues = Entity.Get<Joint>().ConnectedAnchor;
        Every(Interval, Interval, RefreshAnchor);
    }

    void RefreshAnchor()
    {
        Debug.WriteLine($"{initialAnchorValues} {bodyScale.LocalScale.X}");
        Entity.Get<Joint>().ConnectedAnchor = initialAnchorValues;
    }
}
