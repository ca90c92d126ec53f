/*
 * Keeps its entity circling _target: the first touch's drag turns it, and with no touch it drifts
 * by itself. AfterAnimation updates the two angles and the distance, and Place rebuilds the pose
 * from them alone.
 */
namespace Floe.Game;

/// <summary>A showcase camera: it circles its target by itself until it is dragged, and the wheel zooms it.</summary>
public sealed class OrbitCameraCustom : GameComponent
{
    const float DegreesPerUnit = 0.1f;
    const float DriftPerFrame = 0.5f;

    public Entity? _target;
    public float _distance = 20;
    public float _zoomStep = 1;
    public float _xSpeed = 1;
    public float _ySpeed = 1;

    float _x;
    float _y;

    Vector3 _distanceVector => new(0, 0, -_distance);

    protected override void OnStart()
    {
        (_x, _y) = (Entity.LocalEuler.X, Entity.LocalEuler.Y);
        Place();
    }

    protected override void AfterAnimation()
    {
        var turn = Host.Input.Touches is [var drag, ..] ? drag.Movement * DegreesPerUnit : new(-DriftPerFrame, 0);
        _x += turn.X * _xSpeed;
        _y -= turn.Y * _ySpeed;
        // Only the sign of the wheel counts, so a frame zooms by at most one step: from 20, a
        // positive wheel gives 19.
        _distance -= MathF.Sign(Host.Input.Wheel) * _zoomStep;
        Place();
    }

    void Place()
    {
        var rotation = Angles.Rotation(_y, _x, 0);
        if (_target is not null)
            Entity.SetPose(_target.Position + _distanceVector.Rotated(rotation), rotation);
    }
}
