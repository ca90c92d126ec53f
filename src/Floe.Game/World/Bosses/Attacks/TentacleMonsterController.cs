/*
 * StartFighting resets a vine for a new fight and starts the repeating Attack, which lashes only
 * when the player is near enough. GetHit counts the bites down, and the last one stops the attacks
 * and reports to the arena through VineWasDefeated.
 */
namespace Floe.Game;

/// <summary>A vine that lashes at a player within its reach, and takes five bites to fell.</summary>
public sealed class TentacleMonsterController : GameComponent
{
    const float Reach = 10;
    const float LashInterval = 3;

    public Animator myAnimator;
    public BossBattleManager myBattleManager;
    public CapsuleCollider myCollider;
    public Speaker myAudio;
    public Sound sfx_Appear,
        sfx_Hit,
        sfx_Attack,
        sfx_Death;

    public int maxHealth = 5;
    public int curHealth = 5;
    public bool isDead;

    Entity playerTransform;

    public void StartFighting()
    {
        playerTransform = Sim.curPlayer.Entity;
        curHealth = maxHealth;
        isDead = false;
        // Without this, a vine started twice would keep two lash timers and strike twice in each
        // interval.
        CancelAll();
        Every(LashInterval, LashInterval, Attack);
        myCollider.Enabled = true;
        Show(Anim.Spawn, sfx_Appear);
    }

    public void GetHit()
    {
        if (isDead)
            return;
        // With maxHealth at 5, four bites leave 4, 3, 2 and 1 and show a flinch; the fifth reaches
        // 0 and goes on to the death below.
        if (--curHealth > 0)
        {
            Show(Anim.GetHit, sfx_Hit);
            return;
        }

        CancelAll();
        isDead = true;
        myCollider.Enabled = false;
        Show(Anim.Die, sfx_Death);
        myBattleManager.VineWasDefeated();
    }

    protected override void OnDisable() => CancelAll();

    void Attack()
    {
        if (Entity.DistanceTo(playerTransform) >= Reach)
            return;
        // The target is taken at the vine's own height, so it turns without tipping.
        Entity.LookAt(playerTransform.Position.WithY(Entity.Position.Y));
        Show(Anim.Attack, sfx_Attack);
    }

    void Show(string trigger, Sound sound)
    {
        myAnimator.Trigger(trigger);
        myAudio.PlayOnce(sound);
    }
}
