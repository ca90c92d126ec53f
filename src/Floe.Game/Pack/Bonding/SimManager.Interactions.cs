namespace Floe.Game;

// What all interactions with an animal share: one runs at a time, and none outlasts either of its two animals.
public sealed partial class SimManager
{
    const float CountdownStart = 60;
    const float CameraFlightSeconds = 3;

    /// <summary>Farther apart than this, say after fast travel, two animals are no longer doing anything together.</summary>
    const float PartingDistance = 60;

    public Spline cameraSimpleTween;
    public bool canDoMateAction = true;
    public float timerTweenFloat = 1;

    Interaction? interaction;

    MateBehaviorController? TouchedMate => mateAnimals[mateTouchIndex];

    Portrait PlayerPortrait =>
        new(curPlayer.curAgeIndex, Save.Get(PlayerKeys.Color), Save.Get(PlayerKeys.ManeColor), playerGenderIndex);

    /// <summary>Runs the time bars of cleaning, the roar contest and riding from full to empty.</summary>
    public void StartCountdown(float seconds)
    {
        Scene.Tweens.Cancel(this, TimerTweenValue);
        TimerTweenValue(CountdownStart);
        Scene.Tweens.Value(this, CountdownStart, 0, seconds, TimerTweenValue);
    }

    public void TimerTweenValue(float value)
    {
        timerTweenFloat = value / CountdownStart;
        cleaningTimeSlider.Value = roarChallengeTiming_Slider.Value = ridingTiming_Slider.Value = timerTweenFloat;
    }

    [Kept(KeptAttribute.Caller)]
    public void TweenCameraToMate(MateBehaviorController mate) => TweenCameraTo(mate);

    [Kept(KeptAttribute.Caller)]
    public void TweenCameraToEnemy(EnemyBehaviorController animal) => TweenCameraTo(animal);

    public void EndMateCamera()
    {
        cameraTweenLookScript.Enabled = false;
        FlyCameraTo(curPlayer.Entity.Position + mainCamera.Entity.DirectionToWorld(new(0, 1, -3.5f)))
            .Then(MateCameraTweenFinished);
    }

    public void MateCameraTweenFinished()
    {
        allGUIObjects.SetActive(true);
        playerCameraScript.Enabled = true;
        curPlayer.AllowAct();
        canDoMateAction = true;
    }

    public void AllowMateAction() => canDoMateAction = true;

    /// <summary>Hides the HUD, holds the player still and brings the camera face to face with an animal.</summary>
    void BeginCloseUp(IBondPartner partner)
    {
        TweenCameraTo(partner);
        curPlayer.PauseMovement(CountdownStart);
        allGUIObjects.SetActive(false);
        BlockMateActions();
    }

    void BlockMateActions()
    {
        Cancel(AllowMateAction);
        canDoMateAction = false;
        HideMateHoverPanel();
    }

    void TweenCameraTo(IBondPartner partner)
    {
        playerCameraScript.Enabled = false;
        cameraTweenLookScript.target = partner.CameraFocus;
        cameraTweenLookScript.verticalOffset = 0;
        cameraTweenLookScript.Enabled = true;
        // The animal is still turning to the player as the camera sets off, and its camera spot turns with it.
        var spot = partner.ReturnMateCameraSpot();
        FlyCameraTo(spot.Position).EachFrame(() => cameraSimpleTween.Anchors[1].Position = spot.Position);
    }

    Tween FlyCameraTo(Vector3 destination)
    {
        cameraSimpleTween.Anchors[0].Position = mainCamera.Entity.Position;
        cameraSimpleTween.Anchors[1].Position = destination;
        return Scene.Tweens.Along(mainCamera.Entity, cameraSimpleTween, CameraFlightSeconds).Eased(Ease.InOut);
    }

    /// <summary>Takes over from whatever interaction was running, and keeps watch on the new one.</summary>
    /// <param name="putAway">Undoes all that the interaction set up, however it ends. It pays nothing.</param>
    void BeginInteraction(IBondPartner partner, Action putAway)
    {
        if (interaction?.Partner == partner)
            EndInteraction();
        else
            AbandonInteraction();
        interaction = new(partner, putAway, curPackIndex, curAnimalIndex);
        Begin(WatchInteraction(interaction));
    }

    /// <summary>Puts the running interaction away and gives its partner, if there was one.</summary>
    IBondPartner? EndInteraction()
    {
        var ended = interaction;
        interaction = null;
        ended?.PutAway();
        return ended?.Partner;
    }

    void AbandonInteraction()
    {
        if (EndInteraction() is { Entity.Exists: true } partner)
            partner.LeaveInteraction();
    }

    IEnumerator<Wait> WatchInteraction(Interaction watched)
    {
        yield return Wait.Frame;
        while (interaction == watched)
        {
            if (!CanGoOn(watched))
                AbandonInteraction();
            yield return Wait.Frame;
        }
    }

    /// <summary>Racers drift apart, and are still apart when the verdict on the race is given.</summary>
    bool MayBeFarApart => isRacing || enemyInteract_Panel.IsSwitchedOn;

    bool CanGoOn(Interaction running) =>
        running.Partner.IsPresent
        && curHealth > 0
        && curPlayer.isAlive
        && (running.PlayerId, running.Species) == (curPackIndex, curAnimalIndex)
        && (MayBeFarApart || running.Partner.Entity.DistanceTo(curPlayer.Entity) < PartingDistance)
        && (!isChallenging || running.Partner.IsFighting);

    /// <summary>Pays for something done with a member. The text follows its name on the experience line.</summary>
    void RewardBond(
        MateBehaviorController mate,
        int experience,
        string text,
        string? deed = null,
        float affinity = 0,
        float trust = 0
    )
    {
        var member = mate.Entity.Get<FactionMember>();
        if (deed is not null)
            myDeedReporter.Report(deed, member);
        ChangeRelationshipTraits(playerFactionMemberScript, member, affinity, trust, 0);
        GainExperience(experience, $" {GetAnimalName(PackIdOf(mate.mateOrderIndex))} {text}");
    }

    sealed class Interaction(IBondPartner partner, Action putAway, int playerId, int species)
    {
        public IBondPartner Partner => partner;
        public Action PutAway => putAway;
        public int PlayerId => playerId;
        public int Species => species;
    }
}
