/*
 * StartShaking rocks the platform with a tween and sets a timer for Fall, which hands it to
 * physics and sets another for PutBack, which returns it to the pose recorded on creation. Fall
 * and PutBack both go through SetFallen, so the flags, collider and body change together.
 */
namespace Floe.Game;

/// <summary>A platform that rocks as a warning, drops, and is put back much later.</summary>
public sealed class FallingPlatform : GameComponent
{
    const float WarningSeconds = 2;
    const float FallenSeconds = 240;

    static readonly Vector3 RockingAxis = new(2, 0, 2);

    public Sound fallAudioClip;
    public bool isShaking;
    public bool hasFallen;

    Body myRigidbody;
    Speaker myAudio;
    Vector3 initPos;
    Quaternion initRot;

    public void StartShaking()
    {
        if (isShaking || hasFallen)
            return;
        isShaking = true;
        Scene.Tweens.Value(this, 0, 1, 0.5f, Rock).Delayed(0.1f).Eased(Ease.InOutBounce).PingPong();
        myAudio.Play();
        After(WarningSeconds, Fall);
    }

    public void PutBack()
    {
        // Also drops a Fall still pending, so a platform put back during its warning does not drop
        // afterwards.
        CancelAll();
        SetFallen(false);
        Entity.SetPose(initPos, initRot);
    }

    protected override void OnCreate()
    {
        myRigidbody = Entity.Get<Body>();
        myAudio = Entity.Get<Speaker>();
        (initPos, initRot) = (Entity.Position, Entity.Rotation);
    }

    void Rock(float degrees) => Entity.Rotation = initRot * Angles.Around(RockingAxis, degrees);

    void Fall()
    {
        SetFallen(true);
        myAudio.PlayOnce(fallAudioClip);
        After(FallenSeconds, PutBack);
    }

    void SetFallen(bool fallen)
    {
        // Rock writes the rotation outright, so its tween must stop before physics or PutBack sets
        // the pose.
        Scene.Tweens.Cancel(this);
        isShaking = false;
        hasFallen = fallen;
        Entity.Get<BoxCollider>().Enabled = !fallen;
        myRigidbody.Halt();
        myRigidbody.IsKinematic = !fallen;
    }
}
