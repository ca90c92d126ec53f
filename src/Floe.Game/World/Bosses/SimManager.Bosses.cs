namespace Floe.Game;

// The game's side of a boss fight: the music, the introduction, the boss panel and the reward.
public sealed partial class SimManager
{
    const float IntroLookHeight = 2.5f;

    /// <summary>The ambience of a boss area, the music of the introduction, and the music of the fight.</summary>
    public Speaker[] bossFightAudioSources;
    public Sound bossDefeatSound;
    public Entity bossUIPanel;
    public Slider bossHealthSlider;
    public HUDFollowElements bossHUDElements;
    public Entity[] bossFightHiddenPanels;
    public Entity[] bossSpawnTransforms;
    public Entity toggleablePlayerColliders;
    public Entity? curBoss;

    public Template iceSpikePrefab;

    readonly List<Entity> iceSpikeObjects = [];

    Speaker BossAmbience => bossFightAudioSources[0];
    Speaker BossIntroMusic => bossFightAudioSources[1];
    Speaker BossFightMusic => bossFightAudioSources[2];

    public Entity GetIceSpike(Entity launchPoint) =>
        Scene.Take(iceSpikeObjects, iceSpikePrefab, launchPoint.Position, launchPoint.Rotation);

    /// <summary>Takes back every spike still in flight, so that none outlives its fight.</summary>
    public void PutAwayIceSpikes()
    {
        foreach (var spike in iceSpikeObjects)
            spike.SetActive(false);
    }

    public void EnteredBossArea()
    {
        Begin(SoftStartAudio(BossAmbience, 1, 1));
        PauseMateFollowing();
        if (Save.IsSet(Keys.ActivateMusic))
            StopMusic();
        ShowHintOnce(
            Keys.ToolTip_EnteredBossArea,
            "Prove Yourself!",
            "You're mates won't help you with this challenge, prove your strength 1v1!"
        );
    }

    public void ExitedBossArea()
    {
        Begin(SoftStopAudio(BossAmbience, 2));
        ResumeMateFollowing();
        if (Save.IsSet(Keys.ActivateMusic))
            PlayZoneMusic();
    }

    public void CameraBossCinematics(Spline camTween, float tweenTime, Entity newBoss)
    {
        Begin(SoftStopAudio(BossAmbience, 1));
        Begin(SoftStartAudio(BossIntroMusic, 1, 1));
        curBoss = newBoss;
        curPlayer.PauseMovement(tweenTime);
        curPlayer.BossIntroAnimations(newBoss.Position);

        playerCameraScript.Enabled = false;
        // The bear has turned to the spirit; its own camera, back after the introduction, looks the same way.
        playerCameraScript.FaceSpirit(newBoss.Position);
        cameraTweenLookScript.verticalOffset = IntroLookHeight;
        cameraTweenLookScript.target = curPlayer.Entity;
        cameraTweenLookScript.Enabled = true;
        StartCinematicCut(tweenTime);
        Scene.Tweens.Along(mainCamera.Entity, camTween, tweenTime).Eased(Ease.InOut);
        After(tweenTime / 10, ShiftCamFocus);
        After(tweenTime, FinishCameraTween);
    }

    public void BossFightStarted()
    {
        SetBossFightShown(true);
        Begin(SoftStopAudio(BossIntroMusic, 1));
        Begin(SoftStartAudio(BossFightMusic, 1, 10));
    }

    public void UpdateBossHealth(float curHealthPercent) => bossHealthSlider.Value = curHealthPercent;

    public void DefeatedBoss(string bossName, int bossIndex)
    {
        curPlayer.UnlockFromEnemy(null, true);
        LeaveBossFight();
        PlaySoundEffect(bossDefeatSound);
        MakeAnnouncement($"{bossName} Defeated!");
        ShowSharePopup($"{bossName.ToUpperInvariant()} DEFEATED!", $"{bossName} was no match for my pack!");
        Save.Set(Keys.BossPowers(bossIndex), true);
        Gui.ActivateBossPowerIcon(bossIndex);

        // Wind Walker is part of the run speed, which would otherwise wait for the next change of stats.
        ApplyStats();
        IncreasePackTrust(2);
        foreach (var member in Members)
            member.Entity.Get<QuestGiver>().CheckForBossMatch(bossIndex);
    }

    public void EndBossFight()
    {
        Begin(SoftStopAudio(BossFightMusic, 1));
        bossUIPanel.SetActive(false);
    }

    /// <summary>Gives back everything that a fight took over, however it ended.</summary>
    public void LeaveBossFight()
    {
        if (bossUIPanel.IsSwitchedOn)
            EndBossFight();
        Begin(SoftStopAudio(BossIntroMusic, 1));
        SetBossFightShown(false);
    }

    void ShiftCamFocus() => cameraTweenLookScript.target = curBoss;

    void SetBossFightShown(bool isFighting)
    {
        bossUIPanel.SetActive(isFighting);
        foreach (var panel in bossFightHiddenPanels)
            panel.SetActive(!isFighting);
        toggleablePlayerColliders.SetActive(!isFighting);
    }
}
