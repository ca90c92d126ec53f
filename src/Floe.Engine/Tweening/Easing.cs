namespace Floe.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>How far along the way a tween is when <paramref name="time"/> (0 to 1) has passed.</summary>
    public static float Apply(this Ease ease, float time)
    {
        if (time <= 0)
            return 0;
        if (time >= 1)
            return 1;

        float left = 1 - time;
        return ease switch
        {
            Ease.In => time * time,
            Ease.Out => 1 - left * left,
            Ease.InOut => time < 0.5f ? 2 * time * time : 1 - 2 * left * left,
            Ease.InSine => 1 - MathF.Cos(time * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(time * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(time * MathF.PI)) / 2,
            Ease.OutCubic => 1 - left * left * left,
            Ease.OutBack => 1 + left * left * (Overshoot - (Overshoot + 1) * left),
            Ease.OutBounce => 1 - left * left * MathF.Abs(MathF.Cos(time * Bounces * MathF.PI)),
            _ => time,
        };
    }

    private const float Overshoot = 1.7f;
    private const float Bounces = 2.5f;
}
