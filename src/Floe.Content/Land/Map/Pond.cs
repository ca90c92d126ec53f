namespace Floe.Content.Land;

/// <summary>A roundish body of still water. One whose surface is at height 0 is filled by the sea's water.</summary>
/// <param name="Position">The middle of its surface.</param>
public sealed record Pond(Vector3 Position, float Radius, float Depth)
{
    public Vector2 Centre { get; } = new(Position.X, Position.Z);
    public bool IsAtSeaLevel => Position.Y == 0;

    /// <summary>The water, out to where the banks are sure to hide its edge.</summary>
    public WaterBody Water =>
        new(Centre - new Vector2(Radius * 1.4f), Centre + new Vector2(Radius * 1.4f), Position.Y, Depth);
}
