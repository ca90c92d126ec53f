namespace Floe.Game;

/// <summary>Sends the scent trail from where it was picked up to the creature that left it, wherever that goes.</summary>
public sealed class CurveManager : GameComponent
{
    const float AnchorSpacing = 20;

    /// <summary>Has at least four anchors.</summary>
    public Spline scentCurve;
    public Entity? curEndTransform;

    public void CreateSplinedPath(Entity mover, Entity start, Entity end, float seconds)
    {
        curEndTransform = end;
        var from = start.Position + Vectors.Up;
        var direction = (end.Position - start.Position).Normalised();
        for (var i = 0; i < scentCurve.Anchors.Length - 1; i++)
            scentCurve.Anchors[i].Position = from + direction * (AnchorSpacing * i);
        UpdateSplineEndPosition();

        Scene.Tweens.Along(mover, scentCurve, seconds).FacingAhead().Delayed(3);
        TweenComplete();
        Every(1, 1, UpdateSplineEndPosition);
        Rearm(20, TweenComplete);
    }

    void UpdateSplineEndPosition()
    {
        if (curEndTransform is { IsActive: true })
            scentCurve.Anchors[^1].Position = curEndTransform.Position + Vectors.Up;
    }

    void TweenComplete() => Cancel(UpdateSplineEndPosition);
}
