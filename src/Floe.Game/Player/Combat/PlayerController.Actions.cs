namespace Floe.Game;

// The action buttons: bite, swipe, the calls, marking and stealth.
public sealed partial class PlayerController
{
    const float BiteCoolDown = FightTuning.BiteCoolDown;
    const float CallCoolDown = FightTuning.CallCoolDown;

    /// <summary>How long a bite or a swipe can connect.</summary>
    const float StrikeSeconds = 0.1f;
    const float StealthAlpha = 0.3f;

    public CapsuleCollider mouthCollider;
    public SphereCollider swipeCollider;
    public SphereCollider roarCollider;
    public SphereCollider peeCollider;
    public Sound peeSoundClip;
    public Entity peeParticleEffect;
    public SkillButton barkCooldownSprite;
    public ScaleTweener soundsScaleTween;
    public Speaker abilityAudiosource;
    public Sound stealthSound;
    public Entity stealthParticles;

    public bool canAttack = true;
    public bool canAttack2 = true;
    public bool canRoar = true;
    public bool canGrowl = true;
    public bool canPee = true;
    public bool canGoStealth = true;
    public bool isStealthed;
    public bool soundPanelActive;

    /// <summary>Quickens bites that follow each other closely, 1 to 1.5.</summary>
    public float rabidAttackModifier = 1;

    /// <summary>Bites that closed on nothing, since the start.</summary>
    public int bitesMissed;

    bool biteFoundSomething;

    /// <summary>When the bite key was last pressed, and how long it had been left alone before that.</summary>
    double lastBitePressedAt = double.NegativeInfinity;
    double pauseBeforeThisBite = double.PositiveInfinity;

    /// <summary>Whether the bite now closing was pressed after a pause, and not in the middle of a flurry.</summary>
    bool IsDeliberateBite => pauseBeforeThisBite >= FightTuning.PickUpPause;

    /// <summary>The bite button. While something is carried, it drops that instead.</summary>
    public void Attack()
    {
        if (!isAlive)
            return;
        (pauseBeforeThisBite, lastBitePressedAt) = (Clock.Now - lastBitePressedAt, Clock.Now);
        var hasFooting = isGrounded || !animal.canJump;
        if (canAct && canAttack && hasFooting && !carryingPrey && !isCarryingObject && Sim.HasEnergy())
            Bite();
        else if ((isGrounded && canJump) || !canAttack || isCarryingObject)
        {
            // A bite pressed again too soon does nothing, and its button says so.
            if (!canAttack && !carryingPrey && !isCarryingObject)
                Sim.attackCooldownSprite.Refuse();
            DropLoad();
        }
        else
        {
            ReleasePrey();
            SnapJaws(BiteCoolDown / attackSpeedModifier);
        }
    }

    /// <summary>The swipe button.</summary>
    public void Attack2()
    {
        if (!canAct || !canAttack2 || !isGrounded || !isAlive || !Sim.HasEnergy())
            return;
        canAttack2 = false;
        myAnimator.Trigger(Anim.Paw);
        swipeCollider.Enabled = true;
        After(StrikeSeconds, DisableSwipeCollider);
        Rearm(1 / attackSpeedModifier, CanAttack2);
        Sim.Attack2(2 / attackSpeedModifier);
        StopRunning();
        ReleasePrey();
    }

    public void Roar()
    {
        if (!canAct || !canRoar || !isAlive)
            return;
        canRoar = false;
        Threaten(Anim.Roar, SetCanRoar);
        Sim.Roar(CallCoolDown / attackSpeedModifier);
    }

    public void Growl()
    {
        if (!canAct || !canGrowl || !isAlive)
            return;
        canGrowl = false;
        Threaten(Anim.Growl, SetCanGrowl);
        Sim.Growl(CallCoolDown / attackSpeedModifier);
    }

    public void Bark()
    {
        if (!canAct || !isAlive || barkCooldownSprite.isCooling)
            return;
        CallOut(Anim.Bark);
        barkCooldownSprite.Fire(1);
    }

    /// <summary>Opens the panel of calls for a few seconds, or closes it.</summary>
    public void ShowSoundButtons()
    {
        if (soundPanelActive)
        {
            HideSoundButtons();
            return;
        }
        soundsScaleTween.Entity.SetActive(true);
        soundsScaleTween.PlayForward();
        Rearm(5, HideSoundButtons);
        soundPanelActive = true;
    }

    public void HideSoundButtons()
    {
        Cancel(HideSoundButtons);
        soundsScaleTween.PlayReverse();
        soundPanelActive = false;
    }

    /// <summary>Marks the territory.</summary>
    public void Pee()
    {
        if (!canAct || !canPee || !isGrounded || !isAlive || !Sim.HasEnergy() || isSwimming)
            return;
        peeParticleEffect.SetActive(true);
        Host.Mixer.PlayAt(peeSoundClip, myTransform.Position);
        myAnimator.Trigger(Anim.Pee);
        peeCollider.Enabled = true;
        canPee = false;
        SettleDown();
        Rearm(1.5f, CanPeeAgain);
        EndStealth();
    }

    public void ToggleStealthMode()
    {
        if (isStealthed)
            SetStealth(false);
        else if (!lockedOnEnemy && canGoStealth && !isSwimming)
        {
            SetStealth(true);
            StopRunning();
            canGoStealth = false;
            Rearm(5, CanStealthAgain);
            stealthParticles.SetActive(true);
            abilityAudiosource.PlayOnce(stealthSound);
        }
        ReleasePrey();
    }

    public void StunEnemy(Entity creature) => creature.Get<EnemyAggressiveScript>().StunEnemy();

    void Bite()
    {
        if (isSwimming || isSubmergedInWater)
            startFastSwimParticle.Play();
        if (lockedOnEnemy)
        {
            canMove = false;
            After(1, AllowMove);
        }
        if (ability1Level >= 7)
        {
            rabidAttackModifier = MathF.Min(rabidAttackModifier + 0.1f, 1.5f);
            Rearm(3, ResetRabidAttack);
        }
        SnapJaws(BiteCoolDown / (attackSpeedModifier * rabidAttackModifier));
        Sim.HideMateHoverPanel();
    }

    void SnapJaws(float coolDown)
    {
        PlayBiteAnimation();
        (mouthCollider.Enabled, biteFoundSomething) = (true, false);
        After(StrikeSeconds, CloseJaws);
        canAttack = false;
        Rearm(coolDown, CanAttack);
        Sim.Attack(coolDown);
    }

    /// <summary>A call that stuns whatever stands close.</summary>
    void Threaten(string trigger, Action allowAgain)
    {
        CallOut(trigger);
        roarCollider.Enabled = true;
        After(0.2f, DisableRoarCollider);
        After(CallCoolDown / attackSpeedModifier, allowAgain);
    }

    void CallOut(string trigger)
    {
        canAct = false;
        myAnimator.Trigger(trigger);
        After(0.5f / attackSpeedModifier, AllowAct);
        EndStealth();
        ReleasePrey();
        HideSoundButtons();
    }

    void SetStealth(bool on)
    {
        isStealthed = on;
        animal.dogMaterial.Shader = on ? shader2 : shader1;
        animal.dogMaterial.Colour = animal.dogMaterial.Colour.WithAlpha(on ? StealthAlpha : 1);
    }

    void EndStealth()
    {
        if (isStealthed)
            ToggleStealthMode();
    }

    void CanAttack() => canAttack = true;

    void CanAttack2()
    {
        canMove = canAttack2 = true;
        if (!isRunning && !isWalking)
            PlayIdle();
    }

    void ResetRabidAttack() => rabidAttackModifier = 1;

    void SetCanRoar() => canRoar = true;

    void SetCanGrowl() => canGrowl = true;

    void CanPeeAgain()
    {
        peeParticleEffect.SetActive(false);
        peeCollider.Enabled = false;
        canPee = true;
        GiveControlBack();
    }

    void CanStealthAgain()
    {
        stealthParticles.SetActive(false);
        canGoStealth = true;
    }

    void DisableMouthCollider() => mouthCollider.Enabled = false;

    /// <summary>The end of a bite; one that found nothing is counted, so that the screen can say it missed.</summary>
    void CloseJaws()
    {
        if (!biteFoundSomething)
            bitesMissed++;
        DisableMouthCollider();
    }

    /// <summary>The mouth has closed on something that a bite acts on.</summary>
    public void BiteFoundSomething() => biteFoundSomething = true;

    void DisableSwipeCollider() => swipeCollider.Enabled = false;

    void DisableRoarCollider() => roarCollider.Enabled = false;
}
