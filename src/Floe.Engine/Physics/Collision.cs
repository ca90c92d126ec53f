namespace Floe.Engine.Physics;

/// <summary>A blow between two solids: the other object, and how fast the two were moving against each other.</summary>
public readonly record struct Collision(Entity Other, float RelativeSpeed);
