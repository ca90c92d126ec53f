/*
 * Runs one member's quest through its states and stores each step under the giver's name.
 * InitializeMission restores or draws a quest, BeginQuest starts it, and the collecting and
 * matching methods advance it until QuestCompleted marks it won or lost. FinishQuest hands it in,
 * leaves the giver idle and sets a timer that leads back to InitializeMission. Status changes go
 * through SetStatus and counts through SetProgress after loading, which keeps the save, the marker
 * and the label in step.
 */
namespace Floe.Game;

/// <summary>The quest of a grown member: offered, accepted, advanced by what the player does, and handed in.</summary>
public sealed partial class QuestGiver : GameComponent
{
    const int ExperiencePerLevel = 250;

    public MateBehaviorController myBehaveScript;
    public Sound questCompletedSound;
    public Sound questAcceptSound;
    public Sound questCollectSound;
    public Speaker myAudio;
    public ParticleEmitter questStatusParticles;

    /// <summary>The marker's colour for an offered quest, then for a completed one.</summary>
    public Colour[] questStatusColors = [];
    public Entity? interactButtonTarget;
    public Entity? myQuestPanel;
    public Label? myCompletionLabel;
    public bool randomQuestGiver = true;

    public string questGiverName = "";
    public QuestStatus myQuestStatus;
    public QuestType myQuestType = QuestType.Collect;
    public int questItemIndex;
    public int questLevel = 1;
    public int curCompletionAmount;
    public int totalCompletionAmount;
    public int questExperienceGain = 100;
    public bool isInitialized;

    public string questMissionName => allQuestNames[(int)myQuestType];

    int PackId => Sim.PackIdOf(myBehaveScript.mateOrderIndex);

    QuestKeys Stored => Keys.Quest(questGiverName);

    protected override void OnStart()
    {
        if (!Is(Tags.Puppy))
            After(2, InitializeMission);
    }

    protected override void OnDestroy() => LoseQuestPanel();

    /// <summary>Drops the quest in hand for that of the animal that this member has become.</summary>
    public void ChangeGiver()
    {
        // Timers go first, because a pending one could initialise the quest a second time.
        CancelAll();
        LoseQuestPanel();
        isInitialized = false;
        InitializeMission();
    }

    /// <summary>Takes up the stored quest, or else draws a new one.</summary>
    public void InitializeMission()
    {
        if (Is(Tags.Puppy))
            return;
        isInitialized = true;
        // The save keys are built from this name, so it must be set before Stored is first used.
        questGiverName = Sim.GetAnimalName(PackId);
        // The bound of 3 admits the three states that SetStatus writes: 0, 1 and 2.
        myQuestStatus = (QuestStatus)Save.GetIndex(Stored.Status, (int)QuestStatus.completed + 1);
        // An offer that was never accepted counts as new too, so its item is drawn again on each
        // load, and its type as well for a random giver.
        var isNew = myQuestStatus == QuestStatus.readyToStart;

        var types = Enum.GetValues<QuestType>();
        if (!isNew)
            myQuestType = types[Save.GetIndex(Stored.Type, types.Length)];
        else if (randomQuestGiver)
            myQuestType = Random.Pick(types);
        Save.Set(Stored.Type, (int)myQuestType);
        // ItemCount depends on myQuestType, so the type has to be settled before the item.
        questItemIndex =
            !isNew && Save.Has(Stored.Item) ? Save.GetIndex(Stored.Item, ItemCount) : Random.Range(0, ItemCount);
        Save.Set(Stored.Item, questItemIndex);

        // Levels are kept for each item. Level 3 is worth 750 experience, and a stored value below
        // 1 is read as 1.
        questLevel = Math.Clamp(Save.Get(Stored.Level(questItemIndex)), 1, 100);
        questExperienceGain = questLevel * ExperiencePerLevel;
        curCompletionAmount = Save.Get(Stored.CurCompletion);
        // Level 1 asks for 4 and level 7 or above for 10. Feed and Race get such a total too, but
        // Settle ends them after one deed.
        totalCompletionAmount = myQuestType is QuestType.Boss or QuestType.Catch ? 1 : Math.Min(questLevel, 7) + 3;

        // A race is put back on offer whatever the save says. Other quests already under way fetch
        // their icons, which also puts their things back into the world; the progress loaded above
        // tells how many are missing.
        if (myQuestType == QuestType.Race)
            SetStatus(QuestStatus.readyToStart);
        else if (!isNew)
            Sim.GetQuestPanel(this, PackId);
        SetStatusSymbol();
    }

    public void BeginQuest()
    {
        if (myQuestStatus != QuestStatus.readyToStart)
            return;
        // Status and progress come before GetQuestPanel, which places things only for a quest in
        // progress and works out their number from the count.
        SetStatus(QuestStatus.inProgress);
        Save.Set(Stored.Item, questItemIndex);
        SetProgress(0);
        Sim.GetQuestPanel(this, PackId);
        myAudio.PlayOnce(questAcceptSound);
    }

    public void QuestCompleted(bool succeeded) => SetStatus(succeeded ? QuestStatus.completed : QuestStatus.failed);

    public void FinishQuest()
    {
        // A failed quest keeps its level, so the same item comes back no harder.
        if (myQuestStatus != QuestStatus.failed)
        {
            myAudio.PlayOnce(questCompletedSound);
            Save.Set(Stored.Level(questItemIndex), ++questLevel);
        }
        SetProgress(0);
        Save.Delete(Stored.Item);
        // Idle is saved as readyToStart, so a game loaded during the pause draws a new quest
        // without waiting for the timer.
        SetStatus(QuestStatus.idle);
        LoseQuestPanel();
        Rearm(Random.Range(15, 30), ActivateQuestGiver);
    }

    public void ActivateQuestGiver() => InitializeMission();

    public void CollectedQuestItem()
    {
        SetProgress(curCompletionAmount + 1);
        // A race counts its items but is decided by CheckForRaceMatch alone.
        if (myQuestType == QuestType.Race)
            return;
        if (curCompletionAmount < totalCompletionAmount)
            myAudio.PlayOnce(questCollectSound);
        else
            QuestCompleted(true);
    }

    public void CheckForEnemyMatch(int enemyIndex, string enemyType)
    {
        if (
            myQuestType != QuestType.Kill
            || myQuestStatus != QuestStatus.inProgress
            || curCompletionAmount >= totalCompletionAmount
        )
            return;
        var trophy = allKillCollects[questItemIndex];
        // Both must fit: the creature's type, and its index among those listed for the trophy.
        if (trophy.enemyType != enemyType || !trophy.possibleEnemyIndexes.Contains(enemyIndex))
            return;
        Advance();
        if (curCompletionAmount == totalCompletionAmount)
            QuestCompleted(true);
    }

    public void CheckForBossMatch(int bossIndex)
    {
        // The type is tested first, because questItemIndex may lie outside bossTargets for another
        // kind of quest.
        if (myQuestType == QuestType.Boss && bossTargets[questItemIndex].targetIndex == bossIndex)
            Settle(QuestType.Boss);
    }

    public void CheckForTreatMatch() => Settle(QuestType.Feed);

    public void CheckForRaceMatch(bool won) => Settle(QuestType.Race, won);

    public void CaughtQuestItem() => Settle(QuestType.Catch);

    public void SetStatusSymbol()
    {
        if (myQuestStatus is not (QuestStatus.readyToStart or QuestStatus.completed))
        {
            questStatusParticles.Stop();
            return;
        }
        questStatusParticles.StartColour = questStatusColors[myQuestStatus == QuestStatus.completed ? 1 : 0];
        questStatusParticles.Play();
    }

    public void UpdateQuestCompletionLabel() =>
        myCompletionLabel?.Text = $"{curCompletionAmount}/{totalCompletionAmount}";

    /// <summary>
    /// Ends a quest that takes a single deed, whether or not it had been accepted; one handed in waits for the next.
    /// </summary>
    void Settle(QuestType type, bool succeeded = true)
    {
        // Each caller names the type it can settle, so a treat fed during a Boss quest changes
        // nothing.
        if (myQuestType != type || myQuestStatus == QuestStatus.idle)
            return;
        Advance();
        QuestCompleted(succeeded);
    }

    void Advance()
    {
        SetProgress(curCompletionAmount + 1);
        myAudio.PlayOnce(questCollectSound);
    }

    void SetProgress(int amount)
    {
        // Saved at each step, so that a quest resumes with the count it had.
        Save.Set(Stored.CurCompletion, curCompletionAmount = amount);
        UpdateQuestCompletionLabel();
    }

    /// <summary>The save knows three states: a failed quest is stored as completed, and a handed-in one as offered.</summary>
    void SetStatus(QuestStatus status)
    {
        myQuestStatus = status;
        var stored = status switch
        {
            QuestStatus.failed => QuestStatus.completed,
            QuestStatus.idle => QuestStatus.readyToStart,
            _ => status,
        };
        Save.Set(Stored.Status, (int)stored);
        SetStatusSymbol();
    }
}
