namespace Floe.Game;

// The kinds of quest, and the tables from which a quest is drawn.
public sealed partial class QuestGiver
{
    public enum QuestType
    {
        Boss,
        Collect,
        Kill,
        Feed,
        Race,
        Catch,
    }

    /// <summary>The names are also those of the sprites on the member's quest button.</summary>
    public enum QuestStatus
    {
        readyToStart,
        inProgress,
        completed,
        failed,
        idle,
    }

    /// <summary>The offers of one kind of quest, by item.</summary>
    public sealed record Dialogue(string[] questMissionDescriptions);

    /// <summary>The closing words of one kind of quest, by item.</summary>
    public sealed record QuestDialogue(string[] questMissionCompletedMessages, string[] questMissionFailedMessages);

    public sealed record QuestItem(string itemName, Template itemPrefab);

    public sealed record QuestCatchable(string catchableName, Template catchablePrefab);

    /// <summary>A trophy, and the creatures of one type that yield it.</summary>
    public sealed record KillCollects(string collectItemName, string enemyType, int[] possibleEnemyIndexes);

    /// <summary>A boss, by name and by index.</summary>
    public sealed record Target(string targetName, int targetIndex)
    {
        public Vector3 targetPosition => Sim.bossSpawnTransforms[targetIndex].Position;
    }

    public string[] allQuestNames = [];
    public Dialogue[] questDialogues = [];
    public QuestDialogue[] questFinishDialogues = [];
    public QuestItem[] questItems = [];
    public QuestCatchable[] catchItems = [];
    public KillCollects[] allKillCollects = [];
    public Target[] bossTargets = [];

    int ItemCount =>
        myQuestType switch
        {
            QuestType.Boss => bossTargets.Length,
            QuestType.Collect => questItems.Length,
            QuestType.Kill => allKillCollects.Length,
            QuestType.Catch => catchItems.Length,
            _ => 1,
        };
}
