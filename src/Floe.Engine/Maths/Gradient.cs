namespace Floe.Engine.Maths;

/// <summary>A run of colours from time 0 to time 1. Immutable.</summary>
public sealed class Gradient
{
    readonly (float Time, Colour Colour)[] keys;

    /// <param name="keys">At least one, in order of time.</param>
    public Gradient(params (float Time, Colour Colour)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    public ReadOnlySpan<(float Time, Colour Colour)> Keys => keys;

    /// <summary>Colours spaced evenly.</summary>
    public static Gradient Through(params Colour[] colours) =>
        new([.. colours.Select((colour, index) => (index / MathF.Max(1, colours.Length - 1), colour))]);

    public Colour At(float time)
    {
        for (var next = 1; next < keys.Length; next++)
        {
            var (from, to) = (keys[next - 1], keys[next]);
            if (time <= to.Time)
                return Colour.Lerp(from.Colour, to.Colour, Scalar.InverseLerp(from.Time, to.Time, time));
        }
        return keys[^1].Colour;
    }
}
