namespace Floe.Engine.Particles;

/// <summary>The outline that a particle is drawn with.</summary>
public enum ParticleSprite
{
    /// <summary>A round glow that fades to its edge.</summary>
    Glow,

    /// <summary>A round drop with a crisp edge.</summary>
    Drop,

    /// <summary>A ragged cloud: smoke, dust, spray.</summary>
    Puff,
    Star,
    Ring,
    Bubble,
    Flake,
    Shard,
    Leaf,
    Paw,
    Slash,
    Heart,

    /// <summary>A four-pointed twinkle.</summary>
    Sparkle,
    Flame,
    Cross,
    Note,
}
