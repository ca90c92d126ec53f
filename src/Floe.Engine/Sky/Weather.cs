namespace Floe.Engine.Sky;

/// <summary>The state of the air and the clouds. Choose a preset of each, and the sky blends over to it.</summary>
public sealed class Weather : Component
{
    Conditions from = Conditions.Of(Atmosphere.Clear, CloudCover.Scattered);
    Conditions to = Conditions.Of(Atmosphere.Clear, CloudCover.Scattered);
    float progress = 1;

    /// <summary>Seconds.</summary>
    public float BlendTime { get; set; } = 10;

    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Clear;
    public CloudCover Clouds { get; private set; } = CloudCover.Scattered;

    /// <summary>How things stand, part of the way to the chosen presets.</summary>
    public Conditions Current => Conditions.Lerp(from, to, Scalar.SmoothStep(0, 1, progress));

    public void Choose(Atmosphere atmosphere, CloudCover clouds)
    {
        (from, to, progress) = (Current, Conditions.Of(atmosphere, clouds), 0);
        (Atmosphere, Clouds) = (atmosphere, clouds);
    }

    protected override void OnFrame() =>
        progress = BlendTime > 0 ? MathF.Min(1, progress + Clock.Delta / BlendTime) : 1;
}

public enum Atmosphere
{
    Clear,
    Storm,
    Dust,
    Fog,
}

public enum CloudCover
{
    None,
    Few,
    Scattered,
    Broken,
    Overcast,
}
