namespace Floe.Game;

/// <summary>Turns touches on the world into taps on members, rubs on a coat and the dragging of a treat.</summary>
public sealed class TouchManager : GameComponent
{
    const float RayLength = 400;
    const float TreatDistance = 3;

    public LayerMask rayLayers;
    public LayerMask cleaningLayers;
    public Entity? treatDangler;
    public Vector2 mousePos;
    public bool isGivingTreat;

    static SimManager sManager => Sim;

    public void SetTreat(Entity treat) => (treatDangler, isGivingTreat) = (treat, true);

    public void ReleaseTreat() => (treatDangler, isGivingTreat) = (null, false);

    protected override void OnFrame()
    {
        var touch = FirstTouch();
        if (touch is { Phase: TouchPhase.Began } tap)
            Tap(tap);

        if (sManager.isCleaning && touch is { IsHeld: true } rub)
            Rub(rub.Position);
        else if (treatDangler is not null)
            Dangle(treatDangler, touch);
    }

    Touch? FirstTouch()
    {
        foreach (var touch in Host.Input.Touches)
            if (!touch.OnlyLooks)
                return touch;
        return null;
    }

    /// <summary>
    /// A tap on an animal's body opens its actions, and so does one inside the ring drawn round the animal that the
    /// coach's line speaks of. Anywhere else the tap is left to the camera.
    /// </summary>
    void Tap(Touch touch)
    {
        if (Scene.Interface.IsOverWidget(touch))
            return;
        if (Hits(touch.Position, rayLayers, out var hit) && hit.Is(Tags.TouchCollider))
            sManager.ShowTouchActions(hit.Entity.Parent);
        else if ((coach ??= Scene.Interface.Root.FindBelow<Coach>())?.RingedAt(touch.Position) is { } ringed)
            sManager.ShowTouchActions(ringed);
    }

    Coach? coach;

    void Rub(Vector2 position)
    {
        if (position == mousePos)
            return;
        mousePos = position;
        if (Hits(position, cleaningLayers, out var hit) && hit.Tag is Tags.MateBody or Tags.EnemyBody)
            sManager.AddToCleanAmount(hit.Point);
    }

    void Dangle(Entity treat, Touch? touch)
    {
        if (touch is { } finger)
            treat.Position = sManager.mainCamera.ScreenToWorld(finger.Position, TreatDistance);
        if (touch is { IsHeld: true })
            return;
        ReleaseTreat();
        sManager.ReleaseTreat();
    }

    bool Hits(Vector2 position, LayerMask layers, out RayHit hit) =>
        Scene.Physics.RayCast(sManager.mainCamera.RayThrough(position), RayLength, layers, out hit);
}
