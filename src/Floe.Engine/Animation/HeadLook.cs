namespace Floe.Engine.Animation;

/// <summary>Works out how far a head should turn to watch a target. Switched off, it eases the head back.</summary>
/// <param name="eyeHeight">Above this component's object, in its own units.</param>
public sealed class HeadLook(float eyeHeight) : Component
{
    const float WidestYaw = 75;
    const float WidestPitch = 35;
    const float Quickness = 5;

    /// <summary>Beyond this the target is behind the animal, and the head would whip from side to side.</summary>
    const float LostYaw = 150;

    /// <summary>Targets stand at their feet, and it is the face that is looked at.</summary>
    const float TargetHeight = 0.5f;

    public Entity? Target { get; set; }

    /// <summary>Degrees to the right and down.</summary>
    public float Yaw { get; private set; }
    public float Pitch { get; private set; }

    public void Follow(float seconds)
    {
        var (yaw, pitch) = IsRunning && Target is { Exists: true } target ? AnglesTo(target) : default;
        var fraction = 1 - MathF.Exp(-Quickness * seconds);
        Yaw = Scalar.Lerp(Yaw, yaw, fraction);
        Pitch = Scalar.Lerp(Pitch, pitch, fraction);
    }

    (float Yaw, float Pitch) AnglesTo(Entity target)
    {
        var eye = Entity.ToWorld(Vectors.Up * eyeHeight);
        var line = Entity.DirectionToLocal(target.Position + Vectors.Up * TargetHeight - eye);
        var (yaw, pitch) = (Angles.Atan2(line.X, line.Z), Angles.Atan2(-line.Y, line.Flat().Length()));
        return MathF.Abs(yaw) > LostYaw
            ? default
            : (Math.Clamp(yaw, -WidestYaw, WidestYaw), Math.Clamp(pitch, -WidestPitch, WidestPitch));
    }
}
