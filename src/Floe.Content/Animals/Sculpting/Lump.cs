namespace Floe.Content.Cast;

/// <summary>A lump of flesh on a bone, as a distance field.</summary>
abstract record Lump(Vector3 Middle, float Bound)
{
    public int Bone { get; init; }

    /// <summary>Over what distance it melts into its neighbours.</summary>
    public float Blend { get; init; }

    /// <summary>Scooped out of the others instead of added to them.</summary>
    public bool IsHollow { get; init; }

    public abstract float DistanceTo(Vector3 point);
}

sealed record Ellipsoid(Vector3 Middle, Vector3 Radii, Quaternion Rotation)
    : Lump(Middle, MathF.Max(Radii.X, MathF.Max(Radii.Y, Radii.Z)))
{
    readonly Matrix4x4 toUnitBall =
        Matrix4x4.CreateTranslation(-Middle)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * Matrix4x4.CreateScale(Vector3.One / Radii);

    public override float DistanceTo(Vector3 point)
    {
        var local = Vector3.Transform(point, toUnitBall);
        var (reach, steepness) = (local.Length(), (local / Radii).Length());
        return steepness < 1e-6f ? -Radii.X : reach * (reach - 1) / steepness;
    }
}

/// <summary>A capsule that tapers from one radius to another, and is <paramref name="Width"/> times as wide as deep.</summary>
sealed record Taper(Vector3 From, float FromRadius, Vector3 To, float ToRadius, float Width = 1)
    : Lump((From + To) / 2, From.DistanceTo(To) / 2 + MathF.Max(FromRadius, ToRadius) * MathF.Max(Width, 1))
{
    readonly Vector3 axis = From == To ? Vectors.Up : Vector3.Normalize(To - From);
    readonly float length = MathF.Max(From.DistanceTo(To), 1e-5f);
    readonly float lean = MathF.Tan(
        MathF.Asin(Math.Clamp((FromRadius - ToRadius) / MathF.Max(From.DistanceTo(To), 1e-5f), -0.95f, 0.95f))
    );

    public override float DistanceTo(Vector3 point)
    {
        var offset = (point - From) / new Vector3(Width, 1, 1);
        var along = Vector3.Dot(offset, axis);
        var fraction = Scalar.Clamp01((along - (offset - axis * along).Length() * lean) / length);
        var radius = FromRadius + (ToRadius - FromRadius) * fraction;
        return ((offset - axis * (length * fraction)).Length() - radius) * MathF.Min(Width, 1);
    }
}
