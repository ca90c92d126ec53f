/*
 * Tracks how far one nest is built and keeps that in the save. OnStart restores it, AddPart counts
 * a twig, and the last twig leads to FullyBuilt, which swaps the marker for the finished nest. The
 * progress panel belongs to Sim: PlayerNearby asks for it, Sim answers through
 * RecieveNestDisplayInfo, and PlayerLeft hides it and lets go of it.
 */
namespace Floe.Game;

/// <summary>A bird's den, which must first be built from twigs.</summary>
public sealed class NestScript : GameComponent
{
    public int myIndex;
    public bool isBuilt;
    public int curCompletionCount;
    public int totalCompletionCount = 9;

    public Entity nestObject;
    public Entity markerObject;
    public Entity infoDisplayObject;
    public Speaker nestAudio;

    // Lent while the player is near.
    WorldFollower? myPanel;
    Label? myLabel;

    string Progress => $"{curCompletionCount}/{totalCompletionCount}";

    [Kept(KeptAttribute.Caller)]
    public bool GetIsFullyBuilt() => isBuilt;

    public void PlayerNearby()
    {
        // The trigger is on when the player's species can use this den, so myIndex must match the
        // nest's place in Sim.denList.
        if (!isBuilt && Sim.denList[myIndex].denEnterTrigger.Enabled)
            Sim.GetDenCompletePanel(this);
    }

    public void PlayerLeft()
    {
        myPanel?.Entity.SetActive(false);
        (myPanel, myLabel) = (null, null);
    }

    public void RecieveNestDisplayInfo(WorldFollower panel, Label label)
    {
        (myPanel, myLabel) = (panel, label);
        panel.Target = infoDisplayObject;
        label.Text = Progress;
        panel.Entity.SetActive(true);
    }

    public void AddPart(Entity twig)
    {
        if (isBuilt)
            return;

        Save.Set(Keys.NestCompletion(myIndex), ++curCompletionCount);
        myLabel?.Text = Progress;
        twig.Get<Body>().IsKinematic = false;
        twig.SetParent(null);
        if (twig.Find<GrassMover>() is { } mover)
            mover.Reposition();
        else
            twig.SetActive(false);
        nestAudio.Play();

        if (curCompletionCount < totalCompletionCount)
            Sim.GainExperience(200, $" Twig added! Completion: {Progress}");
        else
        {
            FullyBuilt();
            Sim.GainExperience(1000, " Nest Built!");
        }
    }

    /// <summary>
    /// Runs for the last twig and also when a built nest is loaded, so the experience is paid in
    /// AddPart and not here.
    /// </summary>
    public void FullyBuilt()
    {
        Save.Set(Keys.NestBuilt(myIndex), true);
        isBuilt = true;
        nestObject.SetActive(true);
        markerObject.SetActive(false);
        PlayerLeft();
    }

    protected override void OnStart()
    {
        // With a total of 9, a stored 9 without the built flag is read as 8, which leaves one twig
        // to add. A total below 1 would make the clamp throw.
        if (Save.Get(Keys.NestBuilt(myIndex)) != 0)
            FullyBuilt();
        else
            curCompletionCount = Math.Clamp(Save.Get(Keys.NestCompletion(myIndex)), 0, totalCompletionCount - 1);
    }
}
