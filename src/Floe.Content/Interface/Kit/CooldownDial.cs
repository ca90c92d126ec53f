namespace Floe.Content.Interface;

/// <summary>Shows what is left of a cool-down as a ring and, for a long one, in seconds.</summary>
sealed class CooldownDial(SkillButton cooldown, Sprite ring, Label seconds) : Component
{
    const float ShortestCounted = 4;

    protected override void AfterCameras()
    {
        ring.FillAmount = cooldown.isCooling ? cooldown.coolTime / cooldown.coolTimeMax : 0;
        seconds.Enabled = cooldown.isCooling && cooldown.coolTimeMax >= ShortestCounted;
        if (seconds.Enabled)
            seconds.Show(Scalar.CeilToInt(cooldown.coolTime));
    }
}
