namespace Floe.Engine.Physics;

/// <summary>Pushes its object's body in every step.</summary>
public sealed class ConstantForce : Component
{
    /// <summary>Newtons, along the world's axes.</summary>
    public Vector3 Force { get; set; }

    protected override void OnStep() => Entity.Get<Body>().AddForce(Force);
}
