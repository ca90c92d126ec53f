namespace Floe.Content.Creatures;

/// <summary>Keeps a land animal afloat instead of letting it walk along the bottom.</summary>
/// <param name="draught">How far below the surface its feet hang.</param>
sealed class Buoyancy(Body body, Collider hull, float draught) : Component
{
    protected override void OnStep()
    {
        if (body.IsKinematic || !hull.Touches(Tags.Water))
            return;
        var position = Entity.Position;
        var floating = WorldMap.WaterLevel(position.X, position.Z) - draught;
        if (position.Y > floating)
            return;
        Entity.Position = position.WithY(Scalar.MoveTowards(position.Y, floating, 3 * Clock.Delta));
        body.Velocity = body.Velocity.WithY(
            MathF.Max(body.Velocity.Y, PhysicsWorld.Gravity * Clock.Delta * (body.UseGravity ? 1 : 0))
        );
    }
}
