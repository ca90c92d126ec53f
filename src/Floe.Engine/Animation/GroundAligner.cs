namespace Floe.Engine.Animation;

/// <summary>
/// Feels the ground under an animal, so that its poser can lean the body to the slope and plant the feet. Switched
/// off, or with the ground out of reach, it eases back to level.
/// </summary>
/// <param name="stand">The object whose origin is on the ground when the animal stands.</param>
public sealed class GroundAligner(Entity stand, LayerMask ground) : Component
{
    const float Quickness = 14;
    const float SteepestSlope = 0.9f;

    public Entity Stand { get; set; } = stand;

    /// <summary>Metres by which the body and the forelegs are raised, or sunk when negative.</summary>
    public float BodyHeightOffset { get; set; }
    public float ForelegHeightOffset { get; set; }

    /// <summary>The ground's height above the stand, midway between the feet.</summary>
    public float Height { get; private set; }

    /// <summary>The ground's rise per metre to the right (X) and ahead (Y).</summary>
    public Vector2 Slope { get; private set; }

    /// <summary>Measures the ground under the fore and hind feet, which are this far from the middle.</summary>
    public void Feel(float halfLength, float seconds)
    {
        var (height, slope) = IsRunning ? Measure(halfLength) : default;
        var fraction = 1 - MathF.Exp(-Quickness * seconds);
        Height = Scalar.Lerp(Height, height, fraction);
        Slope = Vector2.Lerp(Slope, slope, fraction);
    }

    (float Height, Vector2 Slope) Measure(float halfLength)
    {
        var (middle, ahead) = (Stand.Position, Stand.Forward.Flat().Normalised() * halfLength);
        var reach = halfLength * SteepestSlope + 0.15f;
        if (!Probe(middle + ahead, reach, out var fore) || !Probe(middle - ahead, reach, out var hind))
            return default;

        var normal = fore.Normal + hind.Normal;
        var across = -Vector3.Dot(normal, Stand.Right) / MathF.Max(normal.Y, 0.5f);
        var along = (fore.Point.Y - hind.Point.Y) / (2 * halfLength);
        var limit = new Vector2(SteepestSlope);
        return ((fore.Point.Y + hind.Point.Y) / 2 - middle.Y, Vector2.Clamp(new(across, along), -limit, limit));
    }

    bool Probe(Vector3 point, float reach, out RayHit hit) =>
        Scene.Physics.RayCast(point + Vectors.Up * reach, Vectors.Down, reach * 2, ground, out hit);
}
