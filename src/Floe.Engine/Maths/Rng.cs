namespace Floe.Engine.Maths;

/// <summary>
/// A seeded generator that gives the same numbers on every machine. A test can script it by overriding
/// <see cref="Value"/>, from which every other draw is made.
/// </summary>
public class Rng(int seed)
{
    ulong state = (ulong)seed * 0xD1342543DE82EF95 + 1;

    /// <summary>The next number in [0, 1).</summary>
    public virtual float Value()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return ((bits ^ bits >> 31) >> 40) / (float)(1 << 24);
    }

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public int Range(int min, int end) => min + (int)((double)Value() * ((long)end - min));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        return Angles.Heading(Range(0f, 360f)) * MathF.Sqrt(1 - height * height) + Vectors.Up * height;
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());
}
