namespace Floe.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.7f;
    const float Bounces = 2.5f;

    /// <summary>How far along the way a tween is when <paramref name="time"/> (0 to 1) has passed.</summary>
    public static float Apply(this Ease ease, float time)
    {
        if (time <= 0)
            return 0;
        if (time >= 1)
            return 1;

        var left = 1 - time;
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
            Ease.OutBounce => 1 - Bounce(left),
            Ease.InOutBounce => time < 0.5f ? Bounce(2 * time) / 2 : 1 - Bounce(2 * left) / 2,
            _ => time,
        };
    }

    /// <summary>The height of a dropped ball that has so much of its time left.</summary>
    static float Bounce(float left) => left * left * MathF.Abs(MathF.Cos((1 - left) * Bounces * MathF.PI));
}
