namespace Floe.Game;

/// <summary>A button that fans out into more buttons, which fold back in by themselves.</summary>
public sealed class SpringMenu : GameComponent
{
    const float OpenSeconds = 5;
    const float FoldSeconds = 0.5f;

    /// <summary>The button of the closed menu.</summary>
    public Button myCollider;
    public Tweener[] menuTweens;

    /// <summary>The first one always shows; the others only while the menu is open.</summary>
    public Entity[] menuTweenObjects;
    public bool isExpanded;

    public void ExpandMenu()
    {
        if (isExpanded)
            return;
        TurnOnUndermates();
        foreach (var tween in menuTweens)
            tween.PlayForward();
        (isExpanded, myCollider.Enabled) = (true, false);
        Rearm(OpenSeconds, CollapseMenu);
        Cancel(TurnOffUndermates);
    }

    public void CollapseMenu()
    {
        if (!isExpanded)
            return;
        foreach (var tween in menuTweens)
            tween.PlayReverse();
        (isExpanded, myCollider.Enabled) = (false, true);
        Rearm(FoldSeconds, TurnOffUndermates);
    }

    public void TurnOnUndermates() => ShowUndermates(true);

    public void TurnOffUndermates() => ShowUndermates(false);

    void ShowUndermates(bool areShown)
    {
        foreach (var button in menuTweenObjects.AsSpan(1))
            button.SetActive(areShown);
    }
}
