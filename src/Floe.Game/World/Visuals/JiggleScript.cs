/*
 * Pushes the body each frame against its parent's last step: a parent that moved 0.1 along X gives
 * a force of -10 along X, and a parent at rest gives none.
 */
namespace Floe.Game;

/// <summary>Makes a loose body lag behind its parent's motion.</summary>
public sealed class JiggleScript : GameComponent
{
    const float Lag = 100;

    Entity thisParent;
    Body thisRigidbody;
    Vector3 parentPosLastFrame;

    protected override void OnCreate()
    {
        thisParent = Entity.Parent ?? Scene.Root;
        thisRigidbody = Entity.Get<Body>();
        parentPosLastFrame = thisParent.Position;
    }

    protected override void OnFrame()
    {
        thisRigidbody.AddForce((parentPosLastFrame - thisParent.Position) * Lag);
        parentPosLastFrame = thisParent.Position;
    }
}
