namespace Floe.Engine.Physics;

/// <summary>The world axes along and about which the physics may not move a body. The rules still may.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,

    /// <summary>The body cannot tip over, and so it walks on the ground instead of rolling over it.</summary>
    Tilt = RotationX | RotationZ,
    Position = PositionX | PositionY | PositionZ,
    Rotation = Tilt | RotationY,
    All = Position | Rotation,
}
