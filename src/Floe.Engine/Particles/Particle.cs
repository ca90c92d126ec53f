namespace Floe.Engine.Particles;

/// <summary>One live particle. Its style turns this into a size and a colour for the moment.</summary>
public struct Particle
{
    /// <summary>In the world, or in the emitter's axes when its style is local.</summary>
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Degrees: the roll of a particle that faces the camera, the yaw of one that lies flat.</summary>
    public float Angle;
    public float Spin;
    public float StartSize;
    public Colour StartColour;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age;

    /// <summary>What <see cref="Age"/> gains in a second.</summary>
    public float Ageing;

    /// <summary>A number from 0 to 1 that stays with the particle, so that no two flutter or twinkle alike.</summary>
    public float Seed;
}
