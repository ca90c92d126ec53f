namespace Floe.Engine.Graphics;

/// <summary>The sun, shining along its entity's forward axis, or a lamp. Only the lamps nearest the eye are used.</summary>
public sealed class Light : Component
{
    /// <summary>The low, warm sun of a clear day.</summary>
    public static readonly Colour Daylight = new(1, 0.867f, 0.689f);
    public const float DaylightIntensity = 2.2f;

    public LightKind Kind { get; set; } = LightKind.Lamp;
    public Colour Colour { get; set; } = Daylight;

    /// <summary>Multiplies the colour in linear light.</summary>
    public float Intensity { get; set; } = DaylightIntensity;

    /// <summary>How far a lamp reaches, in metres.</summary>
    public float Range { get; set; } = 8;

    /// <summary>Only the sun casts shadows.</summary>
    public ShadowMode Shadows { get; set; }

    protected override void OnEnable() => Scene.Graphics.Lights.Add(this);

    protected override void OnDisable() => Scene.Graphics.Lights.Remove(this);
}

public enum LightKind
{
    Sun,
    Lamp,
}

public enum ShadowMode
{
    None,
    Soft,
}
