/*
 * Shows one shared tooltip panel that closes itself. Each tip method passes fixed words to
 * ShowTooltipPanel, which fills the labels, plays the tween forward and begins HideToolTip, the
 * countdown that plays the tween back and then deactivates the panel. There is a single countdown,
 * restarted for each new tip.
 */
namespace Floe.Game;

/// <summary>The tooltip panel, and the tips that the menu's icons raise.</summary>
public sealed partial class GUIManager
{
    const float TooltipSeconds = 5;
    const float TooltipLeaveSeconds = 0.5f;

    public Entity tooltipPanel;
    public Tweener tooltipTween;
    public Label tooltipTitleText;
    public Label tooltipSubtext;

    public void ShowTooltipPanel(string title, string text)
    {
        // With tooltips switched off, a call leaves the panel, its text and any running countdown
        // as they are.
        if (!Sim.isTooltipsOn)
            return;
        tooltipTitleText.Text = title;
        tooltipSubtext.Text = text;
        tooltipPanel.SetActive(true);
        tooltipTween.PlayForward();
        // Ending the earlier countdown first gives the new tip its whole 5 seconds: a tip raised 3
        // seconds after another stays until second 8, where the old countdown would have begun
        // closing it at second 5.
        End(HideToolTip);
        Begin(HideToolTip);
    }

    public void BossPowerTip0() =>
        ShowTooltipPanel("Icy Veins", "Resist frost damage and incresed visibility in snowstorms!");

    public void BossPowerTip1() => ShowTooltipPanel("Wind Walker", "PERMENANT increase to your animals run speed!");

    public void BossPowerTip2() => ShowTooltipPanel("Rock Smash", "Destroy rocks blocking areas of the map!");

    public void BossPowerTip3() => ShowTooltipPanel("Flower Power", "Unlocks edible flowers that restore health!");

    public void ShowMaterialTooltip0() =>
        ShowTooltipPanel("Fur Collected", "Defeating a furry animal collects a fur pelt used for building!");

    public void ShowMaterialTooltip1() =>
        ShowTooltipPanel("Feathers Collected", "Defeating birds collects a feather used for building!");

    public void ShowMaterialTooltip2() =>
        ShowTooltipPanel("Wood Collected", "Collecting sticks grants you wood used for building!");

    public void ShowMaterialTooltip3() =>
        ShowTooltipPanel("Stones Collected", "Collecting rocks grants you stone used for building!");

    public void ShowAffinityTooltip() =>
        ShowTooltipPanel(
            "Improving Affinity",
            "Mate interactions like cleaning and feeding will increase polar bear affinity!"
        );

    public void ShowTrustTooltip() =>
        ShowTooltipPanel(
            "Improving Trust",
            "Defeating animals in battle will increase the trust between you and your pack!"
        );

    public void ShowMaturityTooltip() =>
        ShowTooltipPanel(
            "Improving Maturity",
            "Maturity improves over time as your polar bears get to know each other!"
        );

    IEnumerator<Wait> HideToolTip()
    {
        yield return Wait.Seconds(TooltipSeconds);
        tooltipTween.PlayReverse();
        // The panel stays active while the tween plays back, since deactivating it at once would
        // cut the movement short.
        yield return Wait.Seconds(TooltipLeaveSeconds);
        tooltipPanel.SetActive(false);
    }
}
