namespace Floe.Game;

/// <summary>The gate that shuts the player in for a fight.</summary>
public sealed class RoomGateScript : GameComponent
{
    public Entity gateTransform;

    /// <summary>The gate's local position when it is closed.</summary>
    public Vector3 spotToMove;
    public bool gateIsOpen = true;

    Vector3 returnSpot;
    Speaker myAudio;

    public void CloseGate() => SetOpen(false);

    public void OpenGate() => SetOpen(true);

    protected override void OnCreate()
    {
        returnSpot = gateTransform.LocalPosition;
        myAudio = Entity.Get<Speaker>();
    }

    void SetOpen(bool open)
    {
        if (gateIsOpen == open)
            return;
        gateIsOpen = open;
        Scene.Tweens.Cancel(gateTransform);
        Scene.Tweens.MoveLocal(gateTransform, open ? returnSpot : spotToMove, 1);
        myAudio.Play();
    }
}
