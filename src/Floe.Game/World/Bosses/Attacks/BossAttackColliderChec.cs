namespace Floe.Game;

/// <summary>A boss's claw or flank, which its animations make dangerous for a moment. It cannot be dodged, only avoided.</summary>
public sealed class BossAttackColliderChec : PlayerTrigger
{
    public BossController myBoss;
    public Collider myCollider;

    [Kept(KeptAttribute.Caller)]
    public void EnableColliders(float delay)
    {
        if (delay == 0)
            ColliderOn();
        else
            After(delay, ColliderOn);
    }

    public void DisableColliders()
    {
        Cancel(ColliderOn);
        myCollider.Enabled = false;
    }

    protected override void OnPlayerEnter() => myBoss.AttackHitPlayer();

    protected override void OnDisable() => DisableColliders();

    void ColliderOn() => myCollider.Enabled = true;
}
