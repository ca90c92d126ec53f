namespace Floe.Game;

/// <summary>A spirit's arena: it stages the introduction when the player walks in, and resets itself afterwards.</summary>
public sealed partial class BossBattleManager : PlayerTrigger
{
    const float IntroSeconds = 15;
    const float CooldownSeconds = 60;

    public Template bossPrefab;
    public int numberOfBossesToSpawn = 1;

    /// <summary>One for each boss; the introduction looks at the first.</summary>
    public Entity[] bossSpawnPoints;
    public SphereCollider bossBattleTriggerCollider;
    public float initColliderSize = 20;

    /// <summary>The trigger's radius while the arena is active: whoever stands within the arena's walls is in the fight.</summary>
    public float fightColliderSize = 35;
    public Spline introTween;
    public ParticleEmitter spawnParticles;
    public Sound enemySpawnSound;

    /// <summary>Each arena has a fight of its own, and music of its own for it.</summary>
    public Sound fightMusic;

    /// <summary>Scenery that stands in for the boss while it is not out.</summary>
    public Entity? bossBreakoutObject;
    public RoomGateScript? bossGateScript;
    public TresureChestScript? bossTreasureChest;

    public bool isActive;
    public BossController[] myBoss = [];

    Speaker myAudio;

    Action? beginEffects,
        activateAllBosses;

    /// <summary>From the player's walking in until the spirit begins to fight. Asked every frame, so it makes its
    /// method delegates once.</summary>
    public bool IsIntroducing =>
        IsPending(beginEffects ??= BeginEffects) || IsPending(activateAllBosses ??= ActivateAllBosses);

    public void BeginDeactivation(float delay) => Rearm(delay, DeactivateSpawner);

    public void BossWasDefeated()
    {
        StopRotateFloor();
        if (!myBoss.All(boss => boss.isDead))
            return;
        bossGateScript?.OpenGate();
        bossTreasureChest?.OpenTreasureChest();
    }

    protected override void OnCreate() => myAudio = Entity.Get<Speaker>();

    protected override void OnPlayerEnter() => ActivateSpawner();

    protected override void OnPlayerExit() => BeginDeactivation(CooldownSeconds);

    void ActivateSpawner()
    {
        Cancel(DeactivateSpawner);
        if (isActive)
        {
            Gui.ShowTooltipPanel("Boss on Cooldown", "After a fight the bosses need time to recharge their energies!");
            return;
        }

        bossBattleTriggerCollider.Radius = fightColliderSize;
        isActive = true;
        Sim.bossFightAudioSources[2].Clip = fightMusic;
        Sim.CameraBossCinematics(introTween, IntroSeconds, bossSpawnPoints[0]);
        After(2, BeginEffects);
    }

    void BeginEffects()
    {
        spawnParticles.Entity.SetActive(true);
        After(3, SpawnBoss);
        After(14, ActivateAllBosses);
    }

    void SpawnBoss()
    {
        if (myBoss.Length == 0)
            myBoss =
            [
                .. bossSpawnPoints
                    .Take(numberOfBossesToSpawn)
                    .Select(point => Scene.Spawn(bossPrefab, point.Position).Get<BossController>()),
            ];
        foreach (var (boss, point) in myBoss.Zip(bossSpawnPoints))
        {
            boss.Entity.SetPose(point.Position, point.Rotation);
            boss.Entity.SetActive(true);
        }
        bossBreakoutObject?.SetActive(false);
        myAudio.PlayOnce(enemySpawnSound);
    }

    void ActivateAllBosses()
    {
        // Starving or freezing goes on through the introduction, and the player may be back home by now.
        if (IsPending(DeactivateSpawner) || !Player.isAlive)
        {
            DeactivateSpawner();
            return;
        }

        spawnParticles.Entity.SetActive(false);
        Sim.BossFightStarted();
        Sim.playerCameraScript.spiritInView = myBoss[0].myDamageTextPosition;
        foreach (var boss in myBoss)
            boss.StartFight(this);
        foreach (var point in obstacleSpawnTransforms)
            point.LookAt(obstacleHolder.Entity.Position.WithY(point.Position.Y));
        bossGateScript?.CloseGate();
    }

    void DeactivateSpawner()
    {
        if (!isActive)
            return;
        isActive = false;
        CancelAll();

        // By now the player may be in another arena, whose fight is none of ours to end.
        if (Sim.curBoss == bossSpawnPoints[0])
            Sim.LeaveBossFight();
        foreach (var boss in myBoss)
        {
            if (Player.curTarget?.IsWithin(boss.Entity) == true)
                Player.UnlockFromEnemy(null, true);
            boss.Entity.SetActive(false);
        }

        ClearHazards();
        Sim.PutAwayIceSpikes();
        spawnParticles.Entity.SetActive(false);
        bossBreakoutObject?.SetActive(true);
        bossGateScript?.OpenGate();
        bossBattleTriggerCollider.Radius = initColliderSize;
    }
}
