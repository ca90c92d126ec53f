/*
 * Fills a slider while the button is held near a scent spot or quest item, and acts on the object
 * when the slider is full. ShowCollectAction sets the target, StartCollecting and StopCollecting
 * flip a flag, and TickCollecting moves the amount by that flag. A full amount leads to
 * CollectingComplete, which resets the panel and then either lays a scent trail or collects the
 * item.
 */
namespace Floe.Game;

// Holding the button to sniff at a spot or to pick up a quest item.
public sealed partial class SimManager
{
    /// <summary>
    /// Filling from empty takes about 100 steps. Draining is ten times slower, so a short release
    /// loses little: 0.5 needs about 500 steps to run out.
    /// </summary>
    const float CollectFillPerStep = 0.01f;
    const float CollectDrainPerStep = 0.001f;

    public Entity collectPanel;
    public Slider collectSlider;
    public Grid holdToCollectGrid;
    public Sound itemCollectSound;

    public Entity? curCollectObject;
    public bool isCollecting;
    public float collectCompletionAmount;

    public void ShowCollectAction(Entity collectable)
    {
        curPlayer.PositionInteractGUI(collectable.Position + Vectors.Up);
        curCollectObject = collectable;
        collectPanel.SetActive(true);
        RepositionCollectGrid();
        if (collectable.Is(Tags.SniffSpot))
            ShowHintOnce(
                Keys.ToolTip_SniffSpot,
                "Scent Spot",
                "An animal passed by here. Hold E to sniff, and a trail of its scent will lead you to it!"
            );
    }

    public void HideCollectAction(Entity? collectable)
    {
        // A call for an object other than the current one is ignored, so leaving one spot does not
        // close the panel of another that has since taken its place.
        if (curCollectObject is not null && curCollectObject != collectable)
            return;
        collectSlider.Value = collectCompletionAmount = 0;
        curCollectObject = null;
        isCollecting = false;
        collectPanel.SetActive(false);
        RepositionCollectGrid();
    }

    public void StartCollecting() => isCollecting = true;

    public void StopCollecting() => isCollecting = false;

    public void RepositionCollectGrid() => holdToCollectGrid.Reposition();

    void TickCollecting()
    {
        var change = isCollecting ? CollectFillPerStep : -CollectDrainPerStep;
        collectSlider.Value = collectCompletionAmount = Math.Max(collectCompletionAmount + change, 0);
        if (collectCompletionAmount >= 1)
            CollectingComplete();
    }

    void CollectingComplete()
    {
        // HideCollectAction clears curCollectObject, so the target is kept here first. Hiding also
        // sets the amount back to 0, which keeps the next tick from completing again.
        var collected = curCollectObject;
        HideCollectAction(collected);
        switch (collected?.Tag)
        {
            case Tags.SniffSpot:
                ActivateTracking(collected);
                collected.Get<GrassMover>().Sniffed();
                break;
            case Tags.QuestItem:
                PlayInterfaceSound(itemCollectSound);
                collected.Get<QuestCollectible>().Collect();
                break;
        }
    }

    void ActivateTracking(Entity start)
    {
        if (GetClosestEnemy(start) is not { } quarry)
        {
            MakeAnnouncement("The scent has gone cold.");
            return;
        }
        // The article follows the first letter: "Elk" gets "an" and "Fox" gets "a". The length
        // test keeps an empty name from being indexed.
        var name = quarry.Get<EnemyAggressiveScript>().enemyName;
        MakeAnnouncement(
            $"The scent of {(name.Length > 0 && "AEIOU".Contains(name[0]) ? "an" : "a")} {name}: follow it!"
        );
        scentParticle.PlayAt(start.Position + Vectors.Up);
        myCurveManager.CreateSplinedPath(scentParticle.Entity, start, quarry, 15);
        Rearm(20, TurnOffScentTrail);
    }
}
