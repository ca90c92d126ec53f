namespace Floe.Engine.Maths;

/// <summary>
/// Angles in degrees and the rotations they stand for. A triple is (pitch, yaw, roll): positive yaw turns clockwise
/// seen from above, and positive pitch looks down.
/// </summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float angle) => Scalar.Repeat(angle, 360);

    /// <summary>The shorter turn from one angle to another, -180 to 180.</summary>
    public static float Delta(float from, float to)
    {
        var turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Interpolates by the shorter way round.</summary>
    public static float Lerp(float from, float to, float fraction) => from + Delta(from, to) * Scalar.Clamp01(fraction);

    public static float MoveTowards(float from, float to, float maxTurn) =>
        from + Math.Clamp(Delta(from, to), -maxTurn, maxTurn);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * ToDegrees;

    /// <summary>The yaw that faces along a direction, in [0, 360).</summary>
    public static float YawOf(Vector3 direction) => Wrap(Atan2(direction.X, direction.Z));

    /// <summary>The level unit vector that a yaw faces along.</summary>
    public static Vector3 Heading(float yaw) => new(MathF.Sin(yaw * ToRadians), 0, MathF.Cos(yaw * ToRadians));

    /// <summary>The angle between two directions, 0 to 180.</summary>
    public static float Between(Vector3 a, Vector3 b) => Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b));

    public static float Between(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * ToDegrees;

    public static Quaternion Rotation(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * ToRadians, pitch * ToRadians, roll * ToRadians);

    public static Quaternion Rotation(Vector3 angles) => Rotation(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float angle) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), angle * ToRadians);

    /// <summary>Pitch, yaw and roll of a rotation, each in [0, 360).</summary>
    public static Vector3 Of(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = Wrap(Atan2(-m.M32, level));

        // Looking straight up or down, yaw and roll turn about the same axis; call all of it yaw.
        return level < 0.0001f
            ? new(pitch, Wrap(Atan2(-m.M13, m.M11)), 0)
            : new(pitch, Wrap(Atan2(m.M31, m.M33)), Wrap(Atan2(m.M12, m.M22)));
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalised();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised(), to.Normalised());
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.99999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
        return Around(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX), 180);
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from, to, Scalar.Clamp01(fraction));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(fraction)));

    public static Quaternion MoveTowards(Quaternion from, Quaternion to, float maxTurn)
    {
        var turn = Between(from, to);
        return turn <= maxTurn ? to : Slerp(from, to, maxTurn / turn);
    }
}
