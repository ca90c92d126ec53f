namespace Floe.Game;

/// <summary>
/// The state of the game being played, which every rule reaches through <see cref="instance"/>. Each topic keeps its
/// share of the fields and operations in a file of its own; this one holds the start-up.
/// </summary>
public sealed partial class SimManager : GameComponent
{
    /// <summary>One for each thread, so that tests can play many games side by side.</summary>
    [ThreadStatic]
    public static SimManager instance;

    const float LateStartDelay = 0.1f;
    const float FirstWeatherChange = 900;
    const float FactionSaveInterval = 2;

    public PlayerController curPlayer;
    public MobileTamberixCamera playerCameraScript;
    public Camera mainCamera;

    /// <summary>What things are dropped onto when they are placed in the world.</summary>
    public LayerMask newMask;

    public bool hasDoneLateStart;

    /// <summary>Creatures wait for this before they react to anything.</summary>
    public bool spawningComplete;

    public void SpawnEnemyPool() => spawningComplete = true;

    public void StartInstructions()
    {
        instructionIndex = 0;
        instructionMode = true;
        instructionsPanels[0].SetActive(true);
    }

    public void SetRandomName(int indexToSet) => SetNewName(Random.Pick(randomNameList), indexToSet);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (Save.Has(Keys.SavedGameIndex))
            savedGameIndex = Save.GetIndex(Keys.SavedGameIndex, SaveSlots);
        myTimeController.Resume(Keys.Calendar);
        cameraTweenLookScript = mainCamera.Entity.Get<TweenLookAt>();
        LoadStored(myFactionManager.Load, Keys.FactionData);
        curAnimalIndex = Save.GetIndex(Keys.AnimalIndex, curPlayer.myPlayableAnimals.Length);
        announcementLabelAlphaTween = announcementLabel.Entity.Get<AlphaTweener>();
        announcementLabelPositionTween = announcementLabel.Entity.Get<PositionTweener>();
        experienceGainLabelAlphaTween = experienceGainLabel.Entity.Get<AlphaTweener>();
        experienceGainLabelPositionTween = experienceGainLabel.Entity.Get<PositionTweener>();

        SetupPlayerAnimal();

        RestoreSetting(Settings.Shadows);
        if (Save.Get(Keys.SeenInstructions) == 0)
        {
            StartInstructions();
            Save.Set(Keys.SeenInstructions, true);
        }
        if (Save.Get(Keys.CustomizedWolf) == 0)
            SetRandomName(0);

        myTimeController.MonthPassed += CheckForAgeLevelIncrease;
        myTimeController.HourPassed += IncreasePackMaturity;
        myTimeController.HourPassed += UpdateSeason;
        myTimeController.Sunset += ShowNightVisionButton;
        myTimeController.Sunrise += HideNightVisionButton;

        GetInitialSkyColors();
        After(FirstWeatherChange, ChangeWeather);
        Every(FactionSaveInterval, FactionSaveInterval, SaveFactionData);
    }

    protected override void OnStep()
    {
        TickVitals();
        TickCollecting();
    }

    protected override void OnFrame()
    {
        FollowWithMinimap();
        KeepAttributesCurrent();
        ShowNextNotice();
    }

    /// <summary>The second phase of start-up, once everything has started. It runs again after a change of species.</summary>
    void LateStartStuff()
    {
        SpawnEnemyPool();
        Restart(RestoreBuiltObjects);
        Restart(RestoreAchievements);
        Restart(UpdateMiniMapIcons);

        UpdateExperienceDisplay();
        UpdateStatsPanel();
        UpdateMainMapIcons();
        InitializeMissions();
        RestoreStatPoints();
        RestoreSkillPoints();

        // The body was set up before the skills were known, so the first skill of the agility tree was missing.
        curPlayer.SetNormalSpeed();
        RestoreMaterials();
        RestoreFullHealth();
        UpdateHealthSliders();
        CheckHighestWolfLevel();
        RestoreNames();
        RefreshHuntersInfo();
        ClearPuddles();
        UpdateSeason();

        if (mySkyController.IsNight)
            ShowNightVisionButton();
        ActivateFormation(Save.GetIndex(Keys.FormationIndex, flightFormations.Length));
        Gui.SetFactionMemberScripts(playerFactionMemberScript, mateFactionMemberScripts);

        for (var slot = 0; slot < MateSlots; slot++)
            if (mateAnimals[slot] is not null)
                RefreshMemberStats(slot);

        RestoreSettings();
        hasDoneLateStart = true;
    }

    void Restart(Func<IEnumerator<Wait>> routine)
    {
        End(routine);
        Begin(routine);
    }
}
