namespace Floe.Content.Land;

/// <summary>A rectangle of level water. It shows wherever the ground within it lies lower than its surface.</summary>
public readonly record struct WaterBody(Vector2 Min, Vector2 Max, float Level, float Depth)
{
    public bool Covers(float x, float z) => x >= Min.X && x <= Max.X && z >= Min.Y && z <= Max.Y;
}
