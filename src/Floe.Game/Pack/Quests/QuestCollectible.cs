namespace Floe.Game;

/// <summary>A thing in the world that counts for a member's quest. Its giver fills the fields when it places it.</summary>
public class QuestCollectible : GameComponent
{
    public QuestGiver? originQuestGiver;
    public Sprite? myMapSprite;
    public Sprite? myMiniMapSprite;

    public void Collect()
    {
        myMapSprite?.Enabled = false;
        originQuestGiver?.CollectedQuestItem();
        Entity.SetActive(false);
    }
}
