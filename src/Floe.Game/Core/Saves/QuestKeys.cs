namespace Floe.Game;

/// <summary>The save keys of the quest that one member gives.</summary>
public readonly struct QuestKeys(string prefix)
{
    public IntKey Status => new($"{prefix}QuestStatus");
    public IntKey Type => new($"{prefix}QuestType");
    public IntKey Item => new($"{prefix}QuestItem");
    public IntKey CurCompletion => new($"{prefix}QuestCurCompletion");

    public IntKey Level(int item) => new($"{prefix}{item}QuestLevel");
}
