namespace Floe.Engine.Tweening;

/// <summary>
/// Jolts a camera's aim. The jolt is laid over the finished frame and taken off before the next, so whatever places
/// the camera never sees it.
/// </summary>
public sealed class CameraShake : Component
{
    float secondsLeft;
    Vector3 phases;
    Quaternion steady;
    Quaternion? shaken;

    /// <summary>The widest swing, in degrees.</summary>
    public float Strength { get; set; } = 0.9f;
    public float Seconds { get; set; } = 0.35f;
    public float SwingsPerSecond { get; set; } = 11;

    public bool IsShaking => secondsLeft > 0;

    public void Shake()
    {
        secondsLeft = Seconds;
        phases = Scene.Decoration.OnSphere() * MathF.PI;
    }

    protected override void OnStep() => TakeOff();

    protected override void OnFrame() => TakeOff();

    protected override void AfterCameras()
    {
        if (!IsShaking)
            return;
        secondsLeft = MathF.Max(secondsLeft - Clock.FrameLength, 0);
        var swing = Vector3.Sin(phases + new Vector3(1, 0.8f, 0.6f) * (secondsLeft * SwingsPerSecond * MathF.Tau));
        steady = Entity.LocalRotation;
        Entity.Turn(swing * Strength * Ease.In.Apply(secondsLeft / Seconds));
        shaken = Entity.LocalRotation;
    }

    void TakeOff()
    {
        if (Entity.LocalRotation == shaken)
            Entity.LocalRotation = steady;
        shaken = null;
    }
}
