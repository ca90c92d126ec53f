namespace Floe.Engine.Tweening;

/// <summary>Turns its object toward a target, a little every frame.</summary>
public sealed class SmoothLookAt : Component
{
    public Entity? Target { get; set; }

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    public float Damping { get; set; } = 6;

    /// <summary>Turns about the vertical only, as a walking animal does.</summary>
    public bool StaysLevel { get; set; }

    /// <summary>Turns at full speed during slow motion.</summary>
    public bool InRealTime { get; set; }

    protected override void AfterAnimation()
    {
        if (Target is not { Exists: true })
            return;
        var toTarget = Target.Position - Entity.Position;
        var direction = (StaysLevel ? toTarget.Flat() : toTarget).Normalised();
        if (direction == Vector3.Zero)
            return;
        var delta = InRealTime ? Clock.FrameLength : Clock.Delta;
        Entity.Rotation = Angles.Slerp(Entity.Rotation, Angles.Look(direction), Damping * delta);
    }
}
