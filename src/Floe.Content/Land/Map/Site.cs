namespace Floe.Content.Land;

/// <summary>A round piece of level ground, kept clear of trees and rocks for something to be built on.</summary>
/// <param name="Position">Its centre, on the ground.</param>
/// <param name="Yaw">The heading with the best view, or towards the way in.</param>
public sealed record Site(Vector3 Position, float Radius, float Yaw = 0)
{
    public Vector2 Centre { get; } = new(Position.X, Position.Z);
    public Zone Zone => Zones.At(Position.X, Position.Z);

    /// <summary>How far a point lies outside the site; negative within it.</summary>
    public float DistanceTo(float x, float z) => Shaping.Distance(x, z, Centre) - Radius;
}
