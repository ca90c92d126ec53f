namespace Floe.Content.Interface;

/// <summary>
/// Shows what is left of a cool-down as a ring and, for a long one, in seconds. A press that comes too soon turns the
/// ring red for a moment, so that a quick hand sees why nothing happened.
/// </summary>
sealed class CooldownDial(SkillButton cooldown, Sprite ring, Label seconds) : Component
{
    const float ShortestCounted = 4;

    /// <summary>How long the ring stays red after a press that came too soon.</summary>
    public const float RefusalSeconds = 0.35f;

    readonly Colour restingColour = ring.Colour;
    readonly float restingWidth = ring.RingWidth;

    protected override void AfterCameras()
    {
        var refused = cooldown.isCooling && cooldown.SinceRefused < RefusalSeconds;
        ring.FillAmount = cooldown.isCooling ? cooldown.coolTime / cooldown.coolTimeMax : 0;
        (ring.Colour, ring.RingWidth) = refused ? (Theme.Bad, restingWidth * 2) : (restingColour, restingWidth);
        seconds.Enabled = cooldown.isCooling && cooldown.coolTimeMax >= ShortestCounted;
        if (seconds.Enabled)
            seconds.Show(Scalar.CeilToInt(cooldown.coolTime));
    }
}
