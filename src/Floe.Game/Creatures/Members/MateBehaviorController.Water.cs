namespace Floe.Game;

// A member in the water.
public sealed partial class MateBehaviorController
{
    public SphereCollider swimCollider;
    public bool isSwimming;

    public void EnterWater()
    {
        SetSwimming(true);
        myAnimator.Trigger(Anim.Swim);
        if (isGrabbed)
            return;

        myRigidbody.UseGravity = myRigidbody.IsKinematic = false;
        myRigidbody.Velocity = myRigidbody.Velocity.Flat();
        myRigidbody.Constraints = Freeze.PositionY | Freeze.Tilt;
        StandUpright();
        Float();
    }

    public void LeaveWater()
    {
        SetSwimming(false);
        myRigidbody.Constraints = Freeze.Tilt;
        myRigidbody.UseGravity = !isGrabbed;
    }

    /// <summary>
    /// Keeps a swimmer's detector just dipping into the surface. Where the bottom comes up higher than that the member
    /// walks on it, which is how it gets out again.
    /// </summary>
    void Float()
    {
        if (
            !Scene.Physics.RayCast(
                Entity.Position + Vectors.Up * 10,
                Vectors.Down,
                30,
                LayerMask.Of(Layers.Water),
                out var water
            )
        )
            return;
        var draught = swimCollider.Entity.ToWorld(swimCollider.Centre).Y - Entity.Position.Y;
        var height = water.Point.Y - draught;
        if (
            Scene.Physics.RayCast(
                Entity.Position.WithY(water.Point.Y + 3),
                Vectors.Down,
                10,
                Layers.Land,
                out var bottom
            )
        )
            height = MathF.Max(height, bottom.Point.Y);
        Entity.Position = Entity.Position.WithY(height);
    }

    void SetSwimming(bool swims)
    {
        isSwimming = myIdleBehavior.inWater = swims;
        myAnimator.SetBool(Anim.IsSwimming, swims);
        myGrounder?.Enabled = !swims;
    }
}
