namespace Floe.Engine.Widgets;

/// <summary>
/// Eases its entity's widgets in when it is switched on and out when it is switched off. Only the picture
/// lingers: for touches and keys the entity comes and goes at once.
/// </summary>
public sealed class Transition : Component
{
    long switchedAt = long.MinValue / 2;
    float presenceThen;
    bool isComing;

    public float InSeconds { get; init; } = 0.22f;
    public float OutSeconds { get; init; } = 0.12f;

    /// <summary>Where it comes from, and at what size.</summary>
    public Vector2 Offset { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>0 when it is gone, 1 when it has arrived.</summary>
    public float Presence
    {
        get
        {
            var seconds = (Clock.Frame - switchedAt) * Clock.FrameLength;
            return Scalar.Clamp01(presenceThen + (isComing ? seconds / InSeconds : -seconds / OutSeconds));
        }
    }

    protected override void OnEnable() => Switch(coming: true);

    protected override void OnDisable() => Switch(coming: false);

    internal Inheritance Apply(Inheritance inherited)
    {
        if (Presence is var presence and < 1)
        {
            var eased = Ease.OutCubic.Apply(presence);
            var move =
                Matrix3x2.CreateScale(Scalar.Lerp(Scale, 1, eased)) * Matrix3x2.CreateTranslation(Offset * (1 - eased));
            return inherited.Moved(move).Faded(eased);
        }
        return inherited;
    }

    void Switch(bool coming) => (presenceThen, switchedAt, isComing) = (Presence, Clock.Frame, coming);
}
