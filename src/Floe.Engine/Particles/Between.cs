namespace Floe.Engine.Particles;

/// <summary>A number that each particle draws for itself. A plain number converts to one with no choice.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Rng random) => Min == Max ? Min : random.Range(Min, Max);
}
