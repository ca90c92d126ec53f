/*
 * Turns an intruder crossing a creature's perimeter into a reaction. PerimeterBreach sorts
 * intruders: another creature goes to Notice, which may rouse or scatter the pack, while the
 * player or a mate starts the alert meter, which a critter skips. ActivateAlertSystem borrows a
 * panel and starts CheckAlertLevels, which feeds the meter from the player's speed and nearness
 * for as long as alertActive holds. SetAnimalActivated then picks fight, bonding or flight by
 * temperament. The panel is only on loan, and OnDisable hands it back through GiveBackPanel.
 */
namespace Floe.Game;

// What a creature notices, and the alert meter over its head.
public sealed partial class EnemyBehaviorController
{
    /// <summary>
    /// Seconds between two samples of the player. The amount fed per sample is not scaled by it, so
    /// 0.15 would feed the meter twice as often with the same amounts.
    /// </summary>
    const float AlertInterval = 0.3f;

    /// <summary>From this level of the second skill tree, predators leave the player alone.</summary>
    const int UnprovokingLevel = 5;

    /// <summary>
    /// Divides in CheckAlertLevels, so it must not be zero.
    /// </summary>
    public float maxAlertDistance = 15;
    public HUDFollowElements? myFollowElements;
    public bool alertActive;
    public Entity? alarmingObject;

    /// <summary>Whether it has had a panel in this life. A carcass that was carried off takes one again to be eaten.</summary>
    public bool HasBeenWatched { get; private set; }

    public AlertUIController? myAlertController => myFollowElements?.myAlertSystem;

    [Kept(KeptAttribute.Caller)]
    public HUDFollowElements? GetMyFollowPanel() => myFollowElements;

    public void PerimeterBreach(Collider intruder)
    {
        if (isBonding)
            return;
        if (intruder.Is(Tags.Enemy))
            Notice(intruder.Entity.Get<EnemyBehaviorController>());
        else if (intruder.Is(Tags.Player) || intruder.Is(Tags.Mate))
        {
            // A critter acts at once, without a panel or a meter. This path leaves alarmingObject
            // unset, and with no target ActivateAgressiveBehavior goes for the closest pack
            // member.
            if (myEnemyType == EnemyType.critter)
                SetAnimalActivated();
            else
                ActivateAlertSystem(intruder.Entity);
        }
    }

    public void ActivateAlertSystem(Entity newAlarmingObject)
    {
        // TakePanel comes last because it borrows: a creature that is dead or already alert must
        // not take a panel. With none free, the creature stays unalerted and a later breach can
        // try again.
        if (alertActive || IsDead || TakePanel() is not { } panel)
            return;
        // Must be true before the loop begins, since CheckAlertLevels runs only while it holds.
        alertActive = true;
        alarmingObject = newAlarmingObject;
        panel.Entity.SetActive(true);
        panel.alertPanel.SetActive(true);
        panel.healthPanel.SetActive(false);
        panel.eatenPanel.SetActive(false);
        panel.interactButton.SetActive(false);
        panel.myAlertSystem.Reset();
        panel.myAlertSystem.SetEnemyController(this, (int)myBehavior);
        // An earlier loop may still be waiting out its interval if the alert was dropped and
        // raised again within 0.3 seconds. Left running, it would see alertActive true again and
        // feed the meter twice over.
        End(CheckAlertLevels);
        Begin(CheckAlertLevels);
    }

    /// <summary>
    /// Hides the panel but keeps it on loan. The loop ends by itself when it next tests
    /// alertActive.
    /// </summary>
    [Kept(KeptAttribute.Caller)]
    public void HideAlertSystem()
    {
        if (myFollowElements is not { } panel)
            return;
        alertActive = false;
        panel.Entity.SetActive(false);
        panel.healthPanel.SetActive(false);
        panel.interactButton.SetActive(false);
    }

    public void ResetAlertLevels()
    {
        if (!alertActive)
            return;
        alertActive = false;
        myAlertController?.Reset();
        myFollowElements?.Entity.SetActive(true);
        myFollowElements?.healthPanel.SetActive(false);
    }

    public void SetAnimalAlarmed(bool isAlarmed = true)
    {
        if (IsDead)
            return;
        myIdleBehavior.Alarmed();
        LookAtPlayer();
        myAnimator.Trigger(Anim.Alert);
        Sim.ShowHintOnce(
            Keys.ToolTip_SetAnimalAlarmed,
            "Animal Alerted!",
            "Moving slower will quiet your footsteps and alarm wild animal less!"
        );
    }

    /// <summary>The creature is sure of the intruder, and acts as its nature says.</summary>
    public void SetAnimalActivated()
    {
        myLookIK?.Enabled = false;
        // A case whose guard fails does nothing at all: an aggressive creature facing a player at
        // UnprovokingLevel just stops looking.
        switch (myBehavior)
        {
            case BehaveType.Aggressive when !playerScript.CheckAbility2Equals(UnprovokingLevel):
                ActivateAgressiveBehavior(alarmingObject?.Is(Tags.Player) == true, alarmingObject);
                break;
            case BehaveType.Neutral when IsBondableKind && !IsDead:
                // There is one such slot for the whole simulation, so the last creature to get
                // here replaces the one before.
                Sim.curInteractEnemy = this;
                myFollowElements?.interactButton.SetActive(true);
                break;
            case BehaveType.Evasive when playerScript.GetIsCarnivore() && IsAtEase:
                Flee();
                ScatterGroup();
                break;
        }
    }

    public void LookAtPlayer()
    {
        if (myEnemyType == EnemyType.fish || myLookIK is null)
            return;
        myLookIK.Target = playerTransform;
        myLookIK.Enabled = true;
    }

    /// <summary>The creature's panel, borrowed now if it has none; nothing when all are in use.</summary>
    public HUDFollowElements? TakePanel()
    {
        // A panel already held is kept, but its targets are set again below on either path.
        myFollowElements ??= Sim.GetFreeEnemyFollowPanel();
        if (myFollowElements is not { } panel)
            return null;
        HasBeenWatched = true;
        panel.curTarget = Entity;
        panel.followScript.Target = myAgressiveBehavior.myDamageTextPosition;
        return panel;
    }

    /// <summary>Lets go for good, since the next creature may have the panel a moment later.</summary>
    public void GiveBackPanel()
    {
        if (myFollowElements is not { } panel)
            return;
        (panel.followScript.Target, panel.curTarget) = (null, null);
        // The aggressive behaviour holds its own reference to the panel, so both are cleared
        // below. A leftover one would reach into the next creature's panel.
        panel.Entity.SetActive(false);
        (myFollowElements, myAgressiveBehavior.myFollowElements, alertActive) = (null, null, false);
    }

    void Notice(EnemyBehaviorController intruder)
    {
        // Creatures with the same index, and those off the ground, cause no stir.
        if (intruder.enemyIndex == enemyIndex || !intruder.isGrounded)
            return;
        if (myBehavior == BehaveType.Aggressive)
            foreach (var companion in myPackDinos)
                companion
                    .Get<EnemyBehaviorController>()
                    .ActivateAgressiveBehavior(targetIsPlayer: false, intruder.Entity);
        else if (IsAtEase && intruder.myBehavior == BehaveType.Aggressive)
            ScatterGroup();
    }

    void ScatterGroup()
    {
        // The list includes this creature, so it flees too. Nothing reached from Flee may change
        // the list during the loop, as ForgetLife does.
        foreach (var companion in myPackDinos)
            companion.Get<EnemyBehaviorController>().Flee();
    }

    IEnumerator<Wait> CheckAlertLevels()
    {
        while (alertActive)
        {
            // Is 1 beside the player, 0 at maxAlertDistance and negative beyond, which sends a
            // negative amount. With 15 as the maximum, a player 5 away moving at speed 6 gives 6 *
            // 0.5 * 0.67, about 2.
            var nearness = (maxAlertDistance - DistanceToPlayer) / maxAlertDistance;
            myAlertController?.AffectAlertLevel(playerScript.GetCurrentPlayerSpeed() * 0.5f * nearness);
            yield return Wait.Seconds(AlertInterval);
        }
    }
}
