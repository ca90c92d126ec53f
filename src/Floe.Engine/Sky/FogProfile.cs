namespace Floe.Engine.Sky;

/// <summary>One kind of <see cref="HeightFog"/>.</summary>
/// <param name="Colour">As it looks by day.</param>
/// <param name="Density">The share of the light lost in each metre, at the height of the eye.</param>
/// <param name="Thickness">The rise, in metres, over which it thins to about a third.</param>
/// <param name="Speed">Metres a second at which its swirls pass.</param>
public sealed record FogProfile(Colour Colour, float Density, float Thickness, float Speed);
