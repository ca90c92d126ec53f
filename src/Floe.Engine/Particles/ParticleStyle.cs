namespace Floe.Engine.Particles;

/// <summary>What an effect is like. Styles never change, so one serves any number of emitters and scenes.</summary>
public sealed record ParticleStyle
{
    // Emission

    /// <summary>Particles let go at once by every play, and by every round of a loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> or, in a loop, until stopped.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>The most that live at once; a new one then replaces an old one.</summary>
    public int Capacity { get; init; } = 256;
    public EmitShape Shape { get; init; } = EmitShape.Point;

    // Birth

    public Between Lifetime { get; init; } = 1;

    /// <summary>Metres a second, the way the shape says.</summary>
    public Between Speed { get; init; }

    /// <summary>Metres across.</summary>
    public Between Size { get; init; } = 0.2f;
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>When given, each particle is born somewhere between <see cref="Colour"/> and this.</summary>
    public Colour? OtherColour { get; init; }

    // Flight

    /// <summary>In units of the world's gravity; below zero rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>A steady movement added to the particle's own, in metres a second.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>How fast particles sway from side to side, in metres a second.</summary>
    public float Flutter { get; init; }

    /// <summary>Degrees a second at which particles circle the vertical through the emitter.</summary>
    public float Swirl { get; init; }

    /// <summary>Particles ride along with the emitter instead of being left behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Runs at full speed during slow motion.</summary>
    public bool InRealTime { get; init; }

    // Life

    /// <summary>The size at death over the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>When given, the colour that particles turn into as they age.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;

    // Picture

    public ParticleSprite Sprite { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>For <see cref="ParticleFacing.Motion"/>: the seconds of flight that a particle is drawn out by.</summary>
    public float Stretch { get; init; } = 0.05f;

    /// <summary>Gives light of its own, where other particles are lit by the sky and hide what is behind them.</summary>
    public bool Glows { get; init; }

    public float SizeOf(in Particle particle) =>
        particle.StartSize * (1 + (Growth - 1) * particle.Age * (2 - particle.Age));

    public Colour ColourOf(in Particle particle)
    {
        var colour = EndColour is { } end ? Colour.Lerp(particle.StartColour, end, particle.Age) : particle.StartColour;
        var appearing = particle.Age < FadeIn ? particle.Age / FadeIn : 1;
        var vanishing = 1 - particle.Age < FadeOut ? (1 - particle.Age) / FadeOut : 1;
        return colour.WithAlpha(colour.A * appearing * vanishing);
    }
}
