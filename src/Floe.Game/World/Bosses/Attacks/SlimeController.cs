/*
 * Explode starts the swelling, and 3 seconds later Burst hides the puddle and deals the blast by
 * distance, whether or not the player was touching the slime.
 */
namespace Floe.Game;

/// <summary>A puddle of slime, which burns until it swells up and bursts.</summary>
public sealed class SlimeController : BurningVolume
{
    const float SwellSeconds = 3;
    const float BlastRadius = 5;
    const float ShareOfHealth = 0.3f;

    public Animator myAnimator;
    public Entity explodeParticles;
    public Sound expandingSound;
    public Sound explodeSound;

    Speaker myAudio;

    Entity Puddle => myAnimator.Entity;

    public void Explode()
    {
        myAudio.PlayOnce(expandingSound);
        myAnimator.Trigger(Anim.Explode);
        explodeParticles.SetActive(true);
        After(SwellSeconds, Burst);
    }

    protected override void OnCreate() => myAudio = Entity.Get<Speaker>();

    protected override void OnPlayerEnter()
    {
        // A puddle that has burst no longer burns whoever walks in.
        if (Puddle.IsActive)
            base.OnPlayerEnter();
    }

    void Burst()
    {
        LetGo();
        Puddle.SetActive(false);
        // Explode has left this on, so it is switched off first for the second activation to be a
        // real change.
        explodeParticles.SetActive(false);
        explodeParticles.SetActive(true);
        myAudio.PlayOnce(explodeSound);
        if (Puddle.DistanceTo(Player.Entity) < BlastRadius)
            Player.HitForHealthPercentage(ShareOfHealth);
    }
}
