namespace Floe.Game;

// What a tap on an animal offers: the hover panel over a member, and the touch actions over a wild one.
public sealed partial class SimManager
{
    const float TouchPanelSeconds = 10;

    /// <summary>The member that was tapped last, on which every interaction acts.</summary>
    public int mateTouchIndex;
    public Entity? touchTarget;

    public Entity mateHoverPanel;
    public WorldFollower mateHoverScript;
    public ScaleTweener mateHoveScaleScript;
    public Entity hover_GrownActions;
    public Entity hover_BabyActions;
    public Entity mateGrabButton;
    public Entity mateDropButton;
    public WorldFollower touchActionsPanel;

    /// <summary>How often Attack or Surround was tapped with nobody to send, and why, for the hint line to say so.</summary>
    public int packOrdersUnanswered;

    public string unansweredPackOrder = "";

    bool IsHoverPanelOpen => mateHoveScaleScript.Entity.LocalScale.X >= 0.5f;

    bool IsPlayerEngaged =>
        curPlayer.lockedOnEnemy
        || isCleaning
        || isRacing
        || isChallenging
        || roaringPanel.IsSwitchedOn
        || singingPanel.IsSwitchedOn
        || !allGUIObjects.IsSwitchedOn;

    EnemyAggressiveScript? TouchedPrey =>
        touchTarget is { Exists: true, IsActive: true }
        && touchTarget.Find<EnemyAggressiveScript>() is { dead: false } prey
            ? prey
            : null;

    public void ShowTouchActions(Entity? target)
    {
        if (target is null || pouncePanel.IsSwitchedOn || bossUIPanel.IsSwitchedOn)
            return;
        if (target.Find<MateBehaviorController>() is { } member)
            TouchMember(member);
        else if (target.Is(Tags.Enemy) && target.Find<EnemyAggressiveScript>() is { dead: false })
            TouchWildAnimal(target);
    }

    public void DisplayMateHoverActions(MateBehaviorController member)
    {
        if (IsPlayerEngaged)
            return;

        member.Sit();
        mateTouchIndex = member.mateOrderIndex;
        mateHoverScript.Target = member.panelFollowTarget;
        mateHoverScript.Enabled = true;
        mateHoveScaleScript.PlayForward();
        curQuestGiver = member;
        questHoverIcon.SpriteName = member.Entity.Get<QuestGiver>().myQuestStatus.ToString();
        Rearm(TouchPanelSeconds, HideMateHoverPanel);
    }

    public void HideMateHoverPanel()
    {
        Cancel(HideMateHoverPanel);
        mateHoveScaleScript.PlayReverse();
    }

    public void HideTouchActions()
    {
        End(WatchTouchTarget);
        touchActionsPanel.Entity.SetActive(false);
        touchTarget = null;
    }

    public void HaveMateHold()
    {
        var carrier = SeasonedHunters.LastOrDefault(member => member.Entity != touchTarget && member.CanCarry);
        if (carrier is null)
            MakeAnnouncement("No mates available!");
        else if (touchTarget is { Exists: true })
            carrier.InitiateCarryPrey(touchTarget);
        HideMateHoverPanel();
    }

    public void MateDropPrey()
    {
        touchTarget?.Find<AnimalController>()?.LeaveCarrier();
        HideMateHoverPanel();
    }

    public void LockOnToTarget()
    {
        if (TouchedPrey is { } prey)
            curPlayer.LockOnToEnemy(prey.Entity);
        HideTouchActions();
    }

    public void AttackTouchTarget()
    {
        if (TouchedPrey is { } prey)
        {
            SayWhyNobodyGoes("attacks", WhyNoneAttack());
            PackAttack(prey.Entity, forceTargetChange: true);
        }
        HideTouchActions();
    }

    public void SurroundTouchTarget()
    {
        if (TouchedPrey is { } prey)
        {
            SayWhyNobodyGoes("surrounds", WhyNoneSurround());
            Surround(prey.Entity);
        }
        HideTouchActions();
    }

    /// <summary>Why Attack would send nobody at the tapped animal, in the player's words; none when someone would go.</summary>
    public string? WhyNoneAttack() =>
        !Members.Any() ? NoPackYet
        : PlayerIsBaby() ? "you are too young to lead the pack"
        : !Followers.Any() ? "no member is following you"
        : null;

    /// <summary>Why Surround would send nobody: only members of level 5 or more that follow the player go.</summary>
    public string? WhyNoneSurround() =>
        !Members.Any() ? NoPackYet
        : !SeasonedHunters.Any() ? NoSeasonedHunter
        : null;

    const string NoPackYet = "you have no pack yet";

    /// <summary>Made once: the panel asks for the reason every frame that it shows.</summary>
    static readonly string NoSeasonedHunter = $"none of level {SeasonedLevel} or more is following you";

    void SayWhyNobodyGoes(string order, string? why)
    {
        if (why is not null)
            (unansweredPackOrder, packOrdersUnanswered) = ($"Your pack {order} it: {why}.", packOrdersUnanswered + 1);
    }

    void TouchMember(MateBehaviorController member)
    {
        // While the panel is open, its buttons must go on meaning the member that it stands over.
        if (isCleaning || IsHoverPanelOpen || !mateAliveStatus[member.mateOrderIndex])
            return;

        HideTouchActions();
        touchTarget = member.Entity;
        hover_GrownActions.SetActive(member.Is(Tags.Mate));
        hover_BabyActions.SetActive(member.Is(Tags.Puppy));
        mateGrabButton.SetActive(!member.isGrabbed);
        mateDropButton.SetActive(member.isGrabbed);
        DisplayMateHoverActions(member);
    }

    void TouchWildAnimal(Entity animal)
    {
        if (IsPlayerEngaged && !curPlayer.lockedOnEnemy || isChallenging)
            return;

        HideMateHoverPanel();
        touchTarget = touchActionsPanel.Target = animal;
        touchActionsPanel.Entity.SetActive(true);
        Restart(WatchTouchTarget);
    }

    IEnumerator<Wait> WatchTouchTarget()
    {
        var until = Clock.Now + TouchPanelSeconds;
        while (Clock.Now < until && TouchedPrey is not null)
            yield return Wait.Frame;
        touchActionsPanel.Entity.SetActive(false);
        touchTarget = null;
    }
}
