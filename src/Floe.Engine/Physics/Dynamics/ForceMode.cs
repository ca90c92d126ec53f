namespace Floe.Engine.Physics;

/// <summary>How a push is measured.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting through the next step.</summary>
    Force,

    /// <summary>The same, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, acting at once.</summary>
    Impulse,

    /// <summary>Metres per second, added at once.</summary>
    VelocityChange,
}
