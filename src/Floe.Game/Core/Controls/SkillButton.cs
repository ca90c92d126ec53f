namespace Floe.Game;

/// <summary>The overlay that fades from an action button while the action cools down. It only shows the wait.</summary>
public sealed class SkillButton : GameComponent
{
    public const float FullAlpha = 0.5f;

    public float coolTimeMax = 0.5f;
    public float coolTime;

    /// <summary>Counted on the clock, so that a cool-down also runs while its button is hidden.</summary>
    double readyAt = double.NegativeInfinity;

    public bool isCooling => Clock.Now < readyAt;

    Sprite filledSprite => field ??= Entity.Get<Sprite>();

    public void Fire(float newCoolTime)
    {
        FillInSprite();
        coolTimeMax = coolTime = newCoolTime;
        readyAt = Clock.Now + newCoolTime;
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
