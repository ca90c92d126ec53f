namespace Floe.Game;

/// <summary>
/// The overlay that fades from an action button while the action cools down. It only shows the wait, and that a press
/// came too soon.
/// </summary>
public sealed class SkillButton : GameComponent
{
    public const float FullAlpha = 0.5f;

    public float coolTimeMax = 0.5f;
    public float coolTime;

    /// <summary>Counted on the clock, so that a cool-down also runs while its button is hidden.</summary>
    double readyAt = double.NegativeInfinity;

    double refusedAt = double.NegativeInfinity;

    public bool isCooling => Clock.Now < readyAt;

    /// <summary>How long ago a press fell inside the cool-down and did nothing.</summary>
    public float SinceRefused => (float)(Clock.Now - refusedAt);

    Sprite filledSprite => field ??= Entity.Get<Sprite>();

    public void Fire(float newCoolTime)
    {
        FillInSprite();
        coolTimeMax = coolTime = newCoolTime;
        readyAt = Clock.Now + newCoolTime;
    }

    /// <summary>A press that came while the action was still cooling down.</summary>
    public void Refuse()
    {
        if (isCooling)
            refusedAt = Clock.Now;
    }

    public void FillInSprite() => (filledSprite.FillAmount, filledSprite.Alpha) = (1, FullAlpha);

    protected override void OnFrame()
    {
        if (double.IsInfinity(readyAt))
            return;
        coolTime = isCooling ? (float)(readyAt - Clock.Now) : 0;
        filledSprite.Alpha = isCooling ? FullAlpha * coolTime / coolTimeMax : 0;
        if (!isCooling)
            readyAt = double.NegativeInfinity;
    }
}
