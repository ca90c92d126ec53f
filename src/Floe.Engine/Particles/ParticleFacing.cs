namespace Floe.Engine.Particles;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Toward the camera, and drawn out along its flight: rain, sparks.</summary>
    Motion,

    /// <summary>Lying level: footprints, ripples.</summary>
    Flat,
}
