/*
 * Builds the text of a member's quest dialogue from its type, status and item, using the quest
 * tables. Interact gathers the pieces and passes them to Sim, which shows them and remembers this
 * giver for the buttons. The texts are worked out at each call, so an open dialogue does not
 * follow later progress.
 */
namespace Floe.Game;

// What the member has to say about its quest.
public sealed partial class QuestGiver
{
    /// <summary>
    /// The outer tables are read by the number of the quest type, so their order must follow the
    /// QuestType enum, and each inner array needs an entry for every item index of its type.
    /// </summary>
    string Description =>
        myQuestStatus switch
        {
            QuestStatus.completed => questFinishDialogues[(int)myQuestType].questMissionCompletedMessages[
                questItemIndex
            ],
            QuestStatus.failed => questFinishDialogues[(int)myQuestType].questMissionFailedMessages[questItemIndex],
            _ => questDialogues[(int)myQuestType].questMissionDescriptions[questItemIndex],
        };

    /// <summary>
    /// The arms are tried from the top, so a failed quest stops at the first whatever its type.
    /// Only Catch can reach the last two, which is why they may read catchItems.
    /// </summary>
    string Objective =>
        (myQuestType, myQuestStatus) switch
        {
            (_, QuestStatus.failed) => "Lost the race!",
            (QuestType.Collect, QuestStatus.readyToStart) => $"Find x{totalCompletionAmount}",
            (QuestType.Collect, QuestStatus.inProgress) => $"Found: {curCompletionAmount}/{totalCompletionAmount}",
            (QuestType.Kill, QuestStatus.inProgress) => $"Collected: {curCompletionAmount}/{totalCompletionAmount}",
            (QuestType.Collect or QuestType.Kill, _) => $"Collect x{totalCompletionAmount}",
            (QuestType.Boss, QuestStatus.readyToStart) => "Defeat the",
            (QuestType.Boss, QuestStatus.inProgress) => "Defeat the ",
            (QuestType.Boss, _) => "Defeated the",
            (QuestType.Feed, QuestStatus.completed) => "Treat Fed to Mate",
            (QuestType.Feed, _) => "Feed me a treat",
            (QuestType.Race, QuestStatus.completed) => "Won the race!",
            (QuestType.Race, _) => "Win the race!",
            (_, QuestStatus.completed) => $"Caught the {catchItems[questItemIndex].catchableName}",
            _ => $"Catch the {catchItems[questItemIndex].catchableName}",
        };

    /// <summary>
    /// Shown in a label of its own, which completes objectives such as "Defeat the". A Catch quest
    /// already names its animal in the objective.
    /// </summary>
    string ItemName =>
        myQuestType switch
        {
            QuestType.Collect => questItems[questItemIndex].itemName,
            QuestType.Kill => allKillCollects[questItemIndex].collectItemName,
            QuestType.Boss => bossTargets[questItemIndex].targetName,
            _ => "",
        };

    public void Interact()
    {
        myBehaveScript.Bark();
        if (!isInitialized || myQuestStatus == QuestStatus.idle)
            return;
        // Matches the payout in Sim.FinishQuest, which gives 0 for a failed quest.
        var reward = myQuestStatus == QuestStatus.failed ? 0 : questExperienceGain;
        Sim.DisplayQuestDialogue(
            myBehaveScript,
            questGiverName,
            questMissionName,
            Description,
            Objective,
            ItemName,
            $"{reward}",
            myQuestStatus
        );
    }
}
