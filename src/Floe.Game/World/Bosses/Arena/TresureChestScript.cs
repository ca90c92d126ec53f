namespace Floe.Game;

/// <summary>The chest of an arena, which opens to celebrate a win.</summary>
public sealed class TresureChestScript : GameComponent
{
    const float OpenSeconds = 300;

    public ClipPlayer chestAnimtor;
    public string openClipName;
    public string closeClipName;
    public bool active;

    public void OpenTreasureChest()
    {
        active = true;
        chestAnimtor.Play(openClipName);
        Rearm(OpenSeconds, CloseTreasureChest);
    }

    public void CloseTreasureChest()
    {
        chestAnimtor.Play(closeClipName);
        active = false;
    }
}
