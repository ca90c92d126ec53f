using System.Runtime.CompilerServices;

namespace Floe.Game;

/// <summary>
/// One of the four spirits. It stands where its arena put it, turns to the player, and attacks with its claws or, out
/// of their reach, with its element. What it does with each element is in a file of its own.
/// </summary>
public sealed partial class BossController : GameComponent
{
    const float TurnRate = 3;
    const float ClawLandsAfter = 0.9f;
    const float ClawRecovery = 1.5f;
    const float PhaseSeconds = 15;
    const float ShieldRadius = 4.5f;

    /// <summary>The shares of health below which the first and the second phase begin.</summary>
    static readonly float[] PhaseThresholds = [0.6f, 0.3f];

    public string bossName = "Boss";
    public int bossIndex;
    public ElementType myElement;
    public Animator myAnimator;
    public Entity myDamageTextPosition;
    public Entity shieldPower;

    /// <summary>Where things are thrown and shot from; a single throw uses the first.</summary>
    public Entity[] spikeSpawns;

    /// <summary>One for each claw animation.</summary>
    public Sound[] attackSounds;
    public Sound howlSound;
    public Sound deathSound;

    public float maxHealth = 1000;
    public float curHealth = 1000;
    public float attackDamage = 30;
    public float curAttackDamage = 30;
    public float attackDistance = 7;

    public int phaseInt;
    public int attackIndex;
    public int curAttackDirection;
    public bool isDead;
    public bool lockedOnPlayer;
    public bool canAttack = true;
    public HUDFollowElements? myElements;

    float initHealth = 1000;
    Speaker myAudio;
    SphereCollider myShieldCollider;
    BossBattleManager myBattleManager;

    public enum ElementType
    {
        ice,
        wind,
        rock,
        flower,
    }

    static PlayerController Player => Sim.curPlayer;

    static Entity playerTransform => Player.Entity;

    float DistanceToPlayer => Entity.DistanceTo(playerTransform);

    public void StartFight(BossBattleManager newManager)
    {
        var level = Sim.GetPlayerLevel();
        curHealth = maxHealth = Levels.Health(initHealth, healthStat: 0, level, levelsToDouble: 6);
        curAttackDamage = MathF.Ceiling(attackDamage * (level + 4) / 5);
        Sim.UpdateBossHealth(1);

        myBattleManager = newManager;
        tornadosHolder = newManager.obstacleHolder;
        tornadosHolder.Enabled = false;
        phaseInt = 0;
        isDead = false;
        lockedOnPlayer = canAttack = canCleave = canWindSlash = canRockAttack = true;
    }

    /// <summary>The only way to damage a boss.</summary>
    /// <returns>False when there is no fight left to win: the boss is dead, or has not begun.</returns>
    public bool BossHit(float dmgTaken, bool isCrit)
    {
        if (isDead || !lockedOnPlayer)
            return false;
        curHealth -= dmgTaken;
        Sim.UpdateBossHealth(curHealth / maxHealth);
        ShowDamage(dmgTaken, isCrit);

        if (curHealth <= 0)
            BossKilled();
        else if (phaseInt < PhaseThresholds.Length && curHealth / maxHealth < PhaseThresholds[phaseInt])
            StartNextPhase();
        return true;
    }

    public void AttackHitPlayer()
    {
        Player.HurtPlayer((int)curAttackDamage, true);
        if (Player.isAlive || !lockedOnPlayer)
            return;
        Howl();
        lockedOnPlayer = false;
        myBattleManager.BeginDeactivation(5);
    }

    public void Howl()
    {
        myAnimator.Trigger(Anim.Howl);
        myAudio.PlayOnce(howlSound);
    }

    public void LoseHealthPanel()
    {
        if (myElements is null)
            return;
        myElements.followScript.Target = null;
        myElements.Entity.SetActive(false);
        myElements = null;
    }

    protected override void OnCreate()
    {
        initHealth = maxHealth;
        myAudio = Entity.Get<Speaker>();
        myShieldCollider = shieldPower.Get<SphereCollider>();
    }

    protected override void OnEnable()
    {
        phaseInt = 0;
        curHealth = maxHealth;
        Howl();
    }

    protected override void OnFrame()
    {
        // The panel goes when the player falls, by whatever cause; nobody is pelted after waking up at home.
        lockedOnPlayer &= Sim.bossUIPanel.IsSwitchedOn;
        if (!lockedOnPlayer)
            return;
        var angles = Entity.Euler;
        var towardsPlayer = Angles.YawOf(playerTransform.Position - Entity.Position);
        Entity.Euler = angles.WithY(Angles.Lerp(angles.Y, towardsPlayer, Clock.Delta * TurnRate));
        if (canAttack)
            Attack();
    }

    protected override void OnStep() => PushPlayer();

    protected override void OnDisable()
    {
        CancelAll();
        canAttack = lockedOnPlayer = false;
        CallOffIce();
        CallOffWind();
        CallOffRock();
        CallOffFlowers();
        LoseHealthPanel();
    }

    /// <summary>A part that only some bosses have, asked for by an attack that cannot do without it.</summary>
    T Required<T>(T? part, [CallerArgumentExpression(nameof(part))] string name = "")
        where T : class => part ?? throw new InvalidOperationException($"{bossName} has no {name}.");

    void Attack()
    {
        if (DistanceToPlayer < attackDistance)
        {
            MeleeAttack();
            return;
        }
        switch (myElement)
        {
            case ElementType.ice:
                FlameThrowerAttack();
                break;
            case ElementType.wind:
                WindSlash();
                break;
            case ElementType.rock:
                RockAttack();
                break;
            case ElementType.flower:
                FlowerBeam();
                break;
        }
    }

    void MeleeAttack()
    {
        // First, because ending the flame allows the next attack.
        if (myElement == ElementType.ice)
            EndFlamethrower();
        if (myElement == ElementType.flower)
            EndFlowerBeam();

        curAttackDirection = Random.Range(0, 3);
        attackIndex = (attackIndex + 1) % attackSounds.Length;
        myAnimator.SetInt(Anim.AttackIndex, attackIndex);
        myAnimator.Trigger(Anim.Attack);
        Sim.EnemyAttacked((int)curAttackDamage, curAttackDirection);

        canAttack = false;
        After(0.3f, PlayClawSound);
        Rearm(ClawLandsAfter, AttackHitCheck);
        Rearm(ClawRecovery, CanAttackAgain);
    }

    void PlayClawSound() => myAudio.PlayOnce(attackSounds[attackIndex]);

    void AttackHitCheck()
    {
        if (Sim.didPlayerDodge || isDead)
            return;
        AttackHitPlayer();
        if (Player.spikeyFurActive)
            BossHit(curAttackDamage / 4, isCrit: false);
    }

    void CanAttackAgain() => canAttack = !isDead && !isSpinningFlame;

    void ShowDamage(float damage, bool isCrit)
    {
        if (myElements is null)
        {
            myElements = Sim.bossHUDElements;
            myElements.followScript.Target = myDamageTextPosition;
            myElements.Entity.SetActive(true);
        }
        myElements.damageLabel.Add((int)damage, isCrit ? Colour.Yellow : Colour.White, 0.5f);
    }

    void StartNextPhase()
    {
        var isSecond = ++phaseInt == 2;
        Howl();
        Begin(RaiseShield);
        switch (myElement)
        {
            case ElementType.ice:
                StartIcePhase(isSecond);
                break;
            case ElementType.wind:
                StartWindPhase(isSecond);
                break;
            case ElementType.rock:
                StartRockPhase(isSecond);
                break;
            case ElementType.flower:
                StartFlowerPhase();
                break;
        }
    }

    IEnumerator<Wait> RaiseShield()
    {
        myShieldCollider.Radius = 0;
        shieldPower.SetActive(true);
        while (myShieldCollider.Radius < ShieldRadius)
        {
            myShieldCollider.Radius += 0.2f;
            yield return Wait.Seconds(0.05f);
        }
    }

    void HideShield() => shieldPower.SetActive(false);

    void EndPhase()
    {
        if (isSpinningFlame)
            return;
        HideShield();
        CanAttackAgain();
    }

    /// <summary>Winds up a throw, which leaves the paw half a second later.</summary>
    void BeginThrow(Action release)
    {
        myAnimator.Trigger(Anim.RockThrow);
        canAttack = false;
        After(0.5f, release);
    }

    /// <summary>Sends something off from the throwing point, the faster the farther away the player is.</summary>
    void Hurl(Entity missile, float secondsToPlayer) =>
        missile.Get<Body>().Velocity = spikeSpawns[0].Forward * (DistanceToPlayer / secondsToPlayer);

    void BossKilled()
    {
        isDead = true;
        canAttack = lockedOnPlayer = false;
        myAnimator.CrossFade(Anim.States.Death, 0.5f);
        myAudio.PlayOnce(deathSound);
        Sim.DefeatedBoss(bossName, bossIndex);
        myBattleManager.BossWasDefeated();
    }
}
