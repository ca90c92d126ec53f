namespace Floe.Engine.Tweening;

/// <summary>Drifts to a place behind and above a target, and keeps looking at it.</summary>
public sealed class SmoothFollow : Component
{
    public Entity? Target { get; set; }
    public float Distance { get; set; } = 6;
    public float Height { get; set; } = 3;

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public float Damping { get; set; } = 2;

    protected override void AfterAnimation()
    {
        if (Target is not { Exists: true })
            return;

        // "Behind" is the side we are on already: a target that tumbles must not swing us around.
        var away = (Entity.Position - Target.Position).Flat().Normalised();
        var place = Target.Position + away * Distance + Vectors.Up * Height;
        var share = Damping * Clock.Delta;
        Entity.Position = Vectors.Lerp(Entity.Position, place, share);
        Entity.Rotation = Angles.Slerp(Entity.Rotation, Angles.Look(Target.Position - Entity.Position), share * 3);
    }
}
