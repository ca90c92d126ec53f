namespace Floe.Game;

// The experience-gain line. Gains often come in twos (a sneak attack and the achievement it earns, a mission's last
// kill and a kill milestone), so a line that arrives while another is showing waits its turn instead of replacing it.
public sealed partial class SimManager
{
    /// <summary>How long a line stays before a waiting one takes its place; the last one stays its whole fade.</summary>
    public const float ExperienceLineTurnSeconds = 1.25f;
    const int MostWaitingExperienceLines = 3;

    readonly WaitingLines waitingExperienceLines = new(MostWaitingExperienceLines, line =>
        line.EndsWith(" EXP", StringComparison.Ordinal)
    );
    Routine? experienceLineTurns;

    public void ShowExperienceGain(string amount, string secondaryText)
    {
        var line = $"+{amount} EXP{secondaryText}";
        if (!experienceGainLabelAlphaTween.Enabled && waitingExperienceLines.Count == 0)
        {
            PutOnExperienceLine(line);
            return;
        }
        waitingExperienceLines.Offer(line, experienceGainLabel.Text);
        if (experienceLineTurns is not { IsRunning: true })
            experienceLineTurns = Begin(ShowWaitingExperienceLines);
    }

    void PutOnExperienceLine(string line)
    {
        experienceGainLabel.Text = line;
        experienceGainLabelAlphaTween.Restart();
        experienceGainLabelPositionTween.Restart();
    }

    IEnumerator<Wait> ShowWaitingExperienceLines()
    {
        while (waitingExperienceLines.Count > 0)
        {
            var shownFor = experienceGainLabelAlphaTween.Enabled
                ? experienceGainLabelAlphaTween.Progress * experienceGainLabelAlphaTween.Duration
                : ExperienceLineTurnSeconds;
            if (shownFor < ExperienceLineTurnSeconds)
                yield return Wait.RealSeconds(ExperienceLineTurnSeconds - shownFor);
            PutOnExperienceLine(waitingExperienceLines.Next());
        }
    }
}
