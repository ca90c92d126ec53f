namespace Floe.Content.Audio.Synthesis;

/// <summary>A value that moves smoothly through evenly spaced points over the length of a wave.</summary>
internal readonly struct Curve(params float[] points)
{
    public static implicit operator Curve(float constant) => new(constant);

    /// <summary>The value at a fraction of the way, from 0 to 1.</summary>
    public float At(float progress)
    {
        if (points.Length == 1)
            return points[0];
        var place = progress * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        var t = place - index;
        return float.Lerp(points[index], points[index + 1], t * t * (3 - 2 * t));
    }

    public Curve Times(float factor) => new([.. points.Select(point => point * factor)]);
}
