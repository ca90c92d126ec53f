namespace Floe.Game;

/// <summary>
/// A pillar that topples into the arena, and hurts once for each collapse. It sheds dust and cracks as it starts to
/// fall, so that whoever stands in its way has a second to leave.
/// </summary>
public sealed class CollapsingWall : PlayerTrigger
{
    const int Damage = 100;

    public bool isActivated;

    /// <summary>Played at the pillar's foot as it gives way.</summary>
    public ParticleEmitter crumbleDust;

    float yaw;
    Speaker myAudio;

    public void Topple(float afterSeconds)
    {
        isActivated = true;
        Cancel(Fall);
        After(afterSeconds, Fall);
    }

    public void StandUp()
    {
        Cancel(Fall);
        Tilt(toppled: false);
    }

    protected override void OnCreate()
    {
        yaw = Entity.LocalEuler.Y;
        myAudio = Entity.Get<Speaker>();
    }

    protected override void OnPlayerEnter()
    {
        if (isActivated)
            Player.HurtPlayer(Damage, false);
        isActivated = false;
    }

    void Fall()
    {
        Tilt(toppled: true);
        crumbleDust.Play();
        myAudio.Play();
    }

    void Tilt(bool toppled)
    {
        isActivated &= toppled;
        Scene.Tweens.Cancel(Entity);
        Scene.Tweens.RotateLocal(Entity, new(toppled ? 90 : 0, yaw, 0), 1);
    }
}
