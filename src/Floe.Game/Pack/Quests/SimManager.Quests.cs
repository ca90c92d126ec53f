/*
 * Connects the quest dialogue on the screen with the member it belongs to, and serves the quests
 * with icons and places. ActivateQuestGiver asks the tapped member to Interact, which comes back
 * through DisplayQuestDialogue and sets speakingGiver. AcceptQuest and FinishQuest act on that
 * giver and then close the panels, which clears it. GetFreeMissionSpot finds ground for quest
 * things, and CaughtQuestItem settles a catch.
 */
namespace Floe.Game;

// The quest dialogue, and the places where quests put their things.
public sealed partial class SimManager
{
    const float QuestAreaReach = 700;
    const int QuestSpotAttempts = 200;

    /// <summary>The map icons that one member's quest can use.</summary>
    public sealed record QuestIcons(Sprite[] questSprites);

    public Sprite questHoverIcon;
    public Entity questDescriptionPanel;
    public Sprite questGiverAnimalSprite;
    public Sprite questGiverAnimalManeSprite;
    public Label questGiverNameLabel;
    public Label questMissionNameLabel;
    public Label quesDescriptionLabel;
    public Label questObjectiveLabel;
    public Label questItemLabel;
    public Label questRewardLabel;
    public Entity questStartButtonsPanel;
    public Entity questFinishedButtonsPanel;
    public Entity questDismissButtonsPanel;
    public ParticleEmitter questCaughtEffect;
    public Entity? questHoverPanel;

    /// <summary>A set of icons for each pack ID.</summary>
    public QuestIcons[] allQuestIcons = [];
    /// <summary>
    /// Parallel to allQuestIcons: the same pack ID must be valid in both.
    /// </summary>
    public QuestIcons[] mini_allQuestIcons = [];

    /// <summary>The member tapped last.</summary>
    public MateBehaviorController? curQuestGiver;

    /// <summary>Whose dialogue is open. Tapping another member meanwhile must not redirect its buttons.</summary>
    QuestGiver? speakingGiver;

    public void ActivateQuestGiver()
    {
        curQuestGiver?.Entity.Get<QuestGiver>().Interact();
        HideMateHoverPanel();
    }

    public void AcceptQuest()
    {
        // The member may have been destroyed while its dialogue was open; the panels are closed
        // all the same.
        if (speakingGiver is { Exists: true } giver)
            giver.BeginQuest();
        HideAllQuestActions();
    }

    public void FinishQuest()
    {
        if (speakingGiver is { Exists: true } giver)
        {
            // The status and the reward are read before the giver's FinishQuest, which sets the
            // status to idle.
            if (giver.myQuestStatus == QuestGiver.QuestStatus.failed)
                GainExperience(0, " Quest Failed!");
            else
                GainExperience(giver.questExperienceGain, " Quest Completed!");
            giver.FinishQuest();
        }
        HideAllQuestActions();
    }

    public void HideQuest()
    {
        // With no speaking giver left, a late press of accept or finish reaches no quest.
        speakingGiver = null;
        questDescriptionPanel.SetActive(false);
    }

    public void HideAllQuestActions()
    {
        HideQuest();
        questHoverPanel?.SetActive(false);
    }

    public void GetQuestPanel(QuestGiver giver, int packId) =>
        giver.SetQuestIcons(allQuestIcons[packId].questSprites, mini_allQuestIcons[packId].questSprites);

    public void DisplayQuestDialogue(
        MateBehaviorController member,
        string giverName,
        string title,
        string description,
        string objective,
        string item,
        string reward,
        QuestGiver.QuestStatus status
    )
    {
        // Taken from the member that speaks and not from curQuestGiver, which may change while the
        // panel is open.
        speakingGiver = member.Entity.Get<QuestGiver>();
        member.Portrait.Show(questGiverAnimalSprite, questGiverAnimalManeSprite);
        questDescriptionPanel.SetActive(true);
        questGiverNameLabel.Text = giverName;
        questMissionNameLabel.Text = title;
        quesDescriptionLabel.Text = description;
        questObjectiveLabel.Text = objective;
        questItemLabel.Text = item;
        questRewardLabel.Text = $"{reward}xp";
        // One set of buttons fits each state: start for an offer, dismiss for a quest in progress,
        // finish for one won or lost. Interact does not open the dialogue for an idle giver.
        questStartButtonsPanel.SetActive(status == QuestGiver.QuestStatus.readyToStart);
        questDismissButtonsPanel.SetActive(status == QuestGiver.QuestStatus.inProgress);
        questFinishedButtonsPanel.SetActive(
            status is QuestGiver.QuestStatus.completed or QuestGiver.QuestStatus.failed
        );
    }

    /// <summary>A new empty object on open ground anywhere on the map or, if none is found, where the player is.</summary>
    public Entity GetFreeMissionSpot()
    {
        // Each try picks a point in a square of 1400 by 1400 around the world's origin and looks
        // down from height 120 as far as -80. A miss, or a hit on something not tagged as ground,
        // uses up one of the 200 tries.
        for (var attempt = 0; attempt < QuestSpotAttempts; attempt++)
        {
            var above = new Vector3(
                Random.Range(-QuestAreaReach, QuestAreaReach),
                120,
                Random.Range(-QuestAreaReach, QuestAreaReach)
            );
            // The new object is the caller's to destroy; a QuestGiver does so in LoseQuestPanel.
            if (Scene.Physics.RayCast(new Ray(above, Vectors.Down), 200, newMask, out var hit) && hit.Is(Tags.Ground))
                return Scene.Root.Child("Quest spot", hit.Point);
        }
        return Scene.Root.Child("Quest spot", curPlayer.Entity.Position);
    }

    public void CaughtQuestItem(Entity caught)
    {
        // What was caught may be a part of the animal, so the search goes upwards. An animal
        // already switched off is turned away.
        if (caught.FindAbove<QuestAnimal>() is not { Entity.IsActive: true } animal)
            return;
        animal.originQuestGiver?.CaughtQuestItem();
        questCaughtEffect.PlayAt(animal.Entity.Position);
        // Switched off as well as destroyed, so that the check above refuses a second catch of the
        // same animal, which would settle the quest twice.
        animal.Entity.SetActive(false);
        animal.Entity.Destroy();
    }
}
