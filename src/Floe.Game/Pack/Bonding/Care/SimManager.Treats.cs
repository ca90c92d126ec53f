/*
 * Keeps the stock of treats and takes one from the panel to an animal's mouth. BeginFeeding opens
 * the panel, SpawnTreat puts a treat in the player's hand, ReleaseTreat lets it drop, and a second
 * later TellMateEatTreat ends the interaction and gives it to the partner. newTreat is the treat
 * this code still owns, and isFeedingTreat is true from spawning until release. PutTreatsAway
 * destroys a treat still owned, so ownership must pass on before the interaction ends.
 */
namespace Floe.Game;

// The stock of treats, and handing one to an animal.
public sealed partial class SimManager
{
    /// <summary>The look of the three treats of one diet.</summary>
    public sealed class TreatTypes
    {
        public string treatSpriteName;
        public Template[] treatPrefabs;
    }

    public TreatTypes[] treatTypeList = [];
    /// <summary>
    /// One count for each treat of a diet. The same index picks the prefab, the label and the saved
    /// key.
    /// </summary>
    public int[] treatCounts = new int[3];
    public Label[] treatCountLabels = [];
    public Sprite[] uiTreatPics = [];
    public Entity treatsPanel;
    public TouchManager myTouchManager;
    public Entity treatTouchHolder;
    public Sound treatSpawnSound;
    public int totalTreatsFed;
    public bool isFeedingTreat;
    public Entity? newTreat;

    /// <summary>
    /// Only a member that is still begging counts; its EatTreat clears isFeeding.
    /// </summary>
    public MateBehaviorController? curFeedingMate =>
        interaction?.Partner is MateBehaviorController { isFeeding: true } mate ? mate : null;

    public bool isFeedingMate => curFeedingMate is not null;

    public bool HasTreatsAvailable() => treatCounts.Any(count => count > 0);

    public void FeedMateTreat()
    {
        if (TouchedMate is { } mate)
            BeginFeeding(mate);
    }

    public void FeedEnemyTreat() => WithSuitor(BeginFeeding);

    public void FeedTreat1() => SpawnTreat(0);

    public void FeedTreat2() => SpawnTreat(1);

    public void FeedTreat3() => SpawnTreat(2);

    public void SpawnTreat(int index)
    {
        // Needs one in stock, none in hand and the panel open. Without the second test, a new
        // treat would replace newTreat and leave the first one ownerless.
        if (treatCounts[index] < 1 || isFeedingTreat || !treatsPanel.IsSwitchedOn)
            return;
        // The treat is counted and paid for as it is spawned, so one that is put away uneaten is
        // still spent.
        Save.Set(Keys.TotalTreatsFed, ++totalTreatsFed);
        Save.Set(Keys.TreatCount(index), --treatCounts[index]);
        treatCountLabels[index].Text = $"{treatCounts[index]}x";

        isFeedingTreat = true;
        // The player's diet picks the row and the button picks the treat within it.
        newTreat = Scene.Spawn(
            treatTypeList[curPlayer.GetAnimalTreatIndex()].treatPrefabs[index],
            treatTouchHolder.Position
        );
        myTouchManager.SetTreat(newTreat);
        interaction?.Partner.FollowTreat(newTreat);
        Host.Mixer.Play(treatSpawnSound);
    }

    public void ReleaseTreat()
    {
        if (newTreat is null)
            return;
        if (isFeedingMate)
            GainExperience(100, "");
        var body = newTreat.Get<Body>();
        body.IsKinematic = false;
        // Lets the treat drop straight down, without any speed left over from being dragged.
        body.Velocity = Vector3.Zero;
        treatsPanel.SetActive(false);
        isFeedingTreat = false;
        After(1, TellMateEatTreat);
        // Falls four seconds after the animal is told to eat, so the close-up outlasts the
        // interaction itself.
        After(5, EndMateCamera);
    }

    public void TellMateEatTreat()
    {
        if (newTreat is not { } treat)
            return;
        // Cleared before EndInteraction, or PutTreatsAway would destroy the treat that is about to
        // be eaten. From here the partner has charge of it.
        newTreat = null;
        var partner = EndInteraction();
        partner?.EatTreat(treat, consume: true);
        if (partner is MateBehaviorController mate)
            mate.Entity.Get<QuestGiver>().CheckForTreatMatch();
        else
            EnemyFinishedEatingTreat();
    }

    void BeginFeeding(IBondPartner partner)
    {
        if (!HasTreatsAvailable())
        {
            Gui.ShowTooltipPanel(
                "Not Enough Treats",
                "Hunt for more prey! Each time you defeat an animal your gain more treats!"
            );
            return;
        }
        BeginInteraction(partner, PutTreatsAway);
        var look = treatTypeList[curPlayer.GetAnimalTreatIndex()].treatSpriteName;
        // Picture names count from 1: the first of three ends in Treat1 and the last in Treat3.
        for (var i = 0; i < uiTreatPics.Length; i++)
            uiTreatPics[i].SpriteName = $"{look}Treat{i + 1}";
        treatsPanel.SetActive(true);
        partner.StartFeeding();
        BeginCloseUp(partner);
    }

    void PutTreatsAway()
    {
        // If feeding is broken off within a second of the release, the treat is destroyed below
        // and must not be offered any more.
        Cancel(TellMateEatTreat);
        treatsPanel.SetActive(false);
        myTouchManager.ReleaseTreat();
        newTreat?.Destroy();
        (newTreat, isFeedingTreat) = (null, false);
        // After a release the camera already has its own timer, and ending it here would cut off
        // the view of the animal eating.
        if (!IsPending(EndMateCamera))
            EndMateCamera();
    }
}
