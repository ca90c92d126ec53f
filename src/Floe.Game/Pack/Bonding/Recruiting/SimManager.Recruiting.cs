/*
 * Leads a wild animal from its first request to membership. InteractWithEnemy fixes the suitor and
 * shows its request, and StartBondMission starts the matching challenge. The challenge's outcome
 * returns through ShowVerdict, whose buttons lead to BondWithCurrentEnemy or CloseInteractPanel.
 * MakeBond then admits a new member in the animal's likeness and dismisses the original. The
 * suitor field carries the animal through all these steps, as the interaction itself is ended and
 * begun again between them.
 */
namespace Floe.Game;

// Talking to a wild animal that offers to bond: its request, its verdict, and the bond itself.
public sealed partial class SimManager
{
    const string PackIsFullText = "Looks like you dont have any room in your pack...";

    public Entity enemyInteract_Panel;
    public Entity enemyInteract_StartButtons;
    public Entity enemyInteract_FullButton;
    public Entity enemyInteract_BondButtons;
    public Sprite enemyInteract_AnimalPic;
    public Sprite enemyInteract_ManePic;
    public Label enemyInteract_NameLabel;
    public Label enemyInteract_DescriptionLabel;
    public string tempEnemyInteractName = "";
    /// <summary>
    /// The latest offer, which may change while a suitor is being dealt with; InteractWithEnemy
    /// reads it to choose the next suitor.
    /// </summary>
    public EnemyBehaviorController? curInteractEnemy;
    public Entity? curBondTarget;
    public int curBondTypeIndex;
    public int currentBondIndex;

    /// <summary>The animal that the panel was opened on. Unlike the latest offer, no passer-by can replace it.</summary>
    EnemyBehaviorController? suitor;
    /// <summary>
    /// Set by a lost verdict and cleared whenever the panel is shown; it decides what the lone
    /// button does.
    /// </summary>
    bool isSuitorOffended;

    public void SetCurrentBondTarget(Entity animal)
    {
        curInteractEnemy = animal.Get<EnemyBehaviorController>();
        curBondTarget = animal;
    }

    [Kept(KeptAttribute.Caller)]
    public void SetInteractEnemy(EnemyBehaviorController animal) => curInteractEnemy = animal;

    public void InteractWithEnemy()
    {
        // The open panel is itself an interaction but doesn't count as busy, so the player can
        // turn from one animal to another.
        var isBusy = interaction is not null && !enemyInteract_Panel.IsSwitchedOn;
        if (isBusy || curInteractEnemy is not { IsPresent: true } animal)
            return;
        suitor = animal;
        tempEnemyInteractName = Random.Pick(randomNameList);
        if (!CheckForOpenSpot())
        {
            ShowInteractPanel(animal, PackIsFullText, enemyInteract_FullButton);
            return;
        }

        var request = animal.Entity.Get<EnemyBondScript>();
        // GetBondDescription also draws the bond type, so the index must be read after it or it
        // would belong to the previous request.
        ShowInteractPanel(animal, request.GetBondDescription(), enemyInteract_StartButtons);
        curBondTypeIndex = request.GetBondTypeIndex();
        animal.Sit();
    }

    public void StartBondMission()
    {
        // Ends the panel without LeaveInteraction, so the animal stays engaged for the challenge
        // that follows.
        EndInteraction();
        Action challenge = (EnemyBondScript.BondType)curBondTypeIndex switch
        {
            EnemyBondScript.BondType.Fight => ChallengeEnemy,
            EnemyBondScript.BondType.Race => RaceEnemy,
            EnemyBondScript.BondType.Roar => RoarWithEnemy,
            EnemyBondScript.BondType.Feed => FeedEnemyTreat,
            _ => CleanEnemy,
        };
        challenge();
        // Without a treat to give nothing has begun, and the animal must not count as busy for ever.
        if (interaction is null)
            suitor?.isBonding = false;
    }

    public void CancelBondMission()
    {
        // The suitor outlives the interaction, so it can still be told afterwards.
        AbandonInteraction();
        suitor?.BondingCancelled();
    }

    /// <summary>The panel's lone button: after a lost challenge the animal attacks; a full pack only parts ways with it.</summary>
    public void CloseInteractPanel()
    {
        if (isSuitorOffended)
            CancelBondMission();
        else
            AbandonInteraction();
    }

    public void BondWithCurrentEnemy()
    {
        // The suitor is not sent back to its own life here; MakeBond still needs it, and
        // DismissSuitor releases it.
        EndInteraction();
        MakeBond();
    }

    /// <summary>A fight, a kill or a death needs nothing hidden: an interaction watches its two animals itself.</summary>
    public void HideBondPanel() { }

    public void ChallengeEnemySuccessful() => ShowVerdict(Verdict.FightWon);

    public void ChallengeEnemyFailed() => ShowVerdict(Verdict.FightLost);

    public void BondRacingWon() => ShowVerdict(Verdict.RaceWon);

    public void BondRacingLost() => ShowVerdict(Verdict.RaceLost);

    public void EnemyFinishedEatingTreat() => ShowVerdict(Verdict.Fed);

    public void CleanEnemyFinished() => ShowVerdict(Verdict.Cleaned);

    public void SingingWithEnemySucceeded() => ShowVerdict(Verdict.SungWell);

    public void SingingWithEnemyFailed() => ShowVerdict(Verdict.SungBadly);

    public void MakeBond()
    {
        if (suitor is not { IsPresent: true } animal)
            return;
        // Room is checked again here, whatever InteractWithEnemy found. A full pack brings the
        // panel back with its lone button, and the suitor is kept.
        if (FirstOpenSlot() is not (>= 0 and var slot))
        {
            ShowInteractPanel(animal, PackIsFullText, enemyInteract_FullButton);
            return;
        }

        currentBondIndex = slot;
        // A cub born earlier under this pack ID left its parents' names behind.
        Save.Delete(Keys.Member(PackIdOf(slot)).Parent1, Keys.Member(PackIdOf(slot)).Parent2);
        // A level 3 animal joins at 5, and one at 120 would join at 100.
        var level = Math.Clamp(animal.myAgressiveBehavior.myLevel, 5, 100);
        // Place and looks are read from the wild animal, so this has to happen before
        // DismissSuitor takes it out of the world.
        var mate = AdmitMember(
            slot,
            animal.Entity.Position,
            animal.Entity.Rotation,
            animal.Portrait,
            level,
            monthsOld: Random.Range(12, 60),
            FirstImpressions.OfARecruit
        );
        mate.GetLoved();
        mate.FollowPlayer();
        GrantUnspentPoints(Keys.Member(PackIdOf(slot)), level);
        DismissSuitor(animal);
        SetNewName(tempEnemyInteractName, slot + 1);
        RefreshHuntersInfo();
        IncreasePackTrust(1);
        myDeedReporter.Report(Deeds.Bond, mate.Entity.Get<FactionMember>());

        MakeAnnouncement($"{curPlayer.GetAnimalName()} added to family!");
        ShowSharePopup($"NEW PACK {curPlayer.GetAnimalName()}!", $"{tempEnemyInteractName} joined my pack!");
        ShowHintOnce(
            Keys.ToolTip_MakeBond,
            "Pack Interactions",
            "Tap on any polar bear in your pack to display all interactions!"
        );
    }

    /// <summary>The points that the recruit would have earned on its way to its level.</summary>
    void GrantUnspentPoints(MemberKeys keys, int level)
    {
        // Whole-number division: level 5 gives 1 point, level 12 gives 4, and the cap of 30 is
        // reached at level 90.
        Save.Set(keys.AvailableStatPoints, Math.Clamp((level - 3) / 3 + 1, 1, 30));
        // Level 9 gives none, level 10 gives 2, and from level 50 on it stays at 10.
        Save.Set(keys.AvailableSkillPoints, level >= 10 ? Math.Min(level / 5, 10) : 0);
    }

    /// <summary>The wild animal leaves the world, now that a member stands in its place.</summary>
    void DismissSuitor(EnemyBehaviorController animal)
    {
        animal.LeaveInteraction();
        ReturnDinosaur(animal.Entity);
        StopPackAttack();
        if (curTarget == animal.Entity)
            curTarget = null;
        (suitor, curBondTarget) = (null, null);
        curPlayer.UnlockFromEnemy(null, true);
    }

    /// <summary>
    /// Starts a challenge with the animal the panel was opened on, not with the latest offer.
    /// Without a suitor nothing begins.
    /// </summary>
    void WithSuitor(Action<IBondPartner> begin)
    {
        if (suitor is not null)
            begin(suitor);
    }

    void ShowVerdict(Verdict verdict)
    {
        if (suitor is null)
            return;
        // The suitor is the same partner as in the challenge, so a challenge still running is put
        // away without sending the animal off.
        ShowInteractPanel(
            suitor,
            verdict.Words,
            verdict.WillJoin ? enemyInteract_BondButtons : enemyInteract_FullButton
        );
        // Must follow ShowInteractPanel, which clears the flag.
        isSuitorOffended = !verdict.WillJoin;
    }

    void ShowInteractPanel(EnemyBehaviorController animal, string words, Entity buttons)
    {
        // Comes before the panel is filled and switched on, because replacing an open panel runs
        // HideInteractPanel.
        BeginInteraction(animal, HideInteractPanel);
        SetCurrentBondTarget(animal.Entity);
        (animal.isBonding, isSuitorOffended) = (true, false);
        animal.Portrait.Show(enemyInteract_AnimalPic, enemyInteract_ManePic);
        enemyInteract_NameLabel.Text = tempEnemyInteractName;
        enemyInteract_DescriptionLabel.Text = words;
        // Shows the one group passed in and hides the other two, so no buttons are left from an
        // earlier step.
        foreach (
            var group in (ReadOnlySpan<Entity>)
                [enemyInteract_StartButtons, enemyInteract_BondButtons, enemyInteract_FullButton]
        )
            group.SetActive(group == buttons);
        enemyInteract_Panel.SetActive(true);
    }

    void HideInteractPanel() => enemyInteract_Panel.SetActive(false);
}
