namespace Floe.Engine.Sky;

/// <summary>The colours of the day or of the night. Each runs from the middle of it (0) to the twilight (1).</summary>
/// <param name="Sky">Overhead.</param>
/// <param name="Ambient">The light that reaches into the shade.</param>
/// <param name="Cloud">The clouds' lit side.</param>
/// <param name="Fog">The horizon, and all that fades into it.</param>
public sealed record SkyColours(Gradient Sky, Gradient Ambient, Gradient Cloud, Gradient Fog);
