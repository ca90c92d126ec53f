namespace Floe.Game;

// What the picture costs: quality, distances, shadows, water and post-processing.
public sealed partial class SimManager
{
    static readonly string[] GradeNames = ["Very Low", "Low", "Medium", "High", "Very High"];

    static readonly ViewDistance[] ViewDistances =
    [
        new(FarPlane: 60, Spawning: 65, FogEnd: 65, FogDensity: 0.007f, Fauna: 65, Trees: 65, ExtraSpawns: null),
        new(FarPlane: 75, Spawning: 80, FogEnd: 80, FogDensity: 0.006f, Fauna: 80, Trees: 80, ExtraSpawns: null),
        new(FarPlane: 90, Spawning: 95, FogEnd: 95, FogDensity: 0.005f, Fauna: 110, Trees: 95, ExtraSpawns: 0),
        new(FarPlane: 120, Spawning: 135, FogEnd: 125, FogDensity: 0.004f, Fauna: 145, Trees: 125, ExtraSpawns: 0.5f),
        new(FarPlane: 160, Spawning: 185, FogEnd: 170, FogDensity: 0.003f, Fauna: 190, Trees: 170, ExtraSpawns: 1),
    ];

    static readonly (float Detail, float Billboard)[] FloraDistances =
    [
        (0, 10),
        (20, 30),
        (30, 60),
        (50, 90),
        (90, 130),
    ];

    static readonly float[] FloraDensities = [0.1f, 0.3f, 0.6f, 0.8f, 1];

    public int qualityIndex = 2;
    public int viewDistanceIndex = 2;
    public int floraDistanceIndex = 2;
    public int floraQualityIndex = 2;
    public Label qualitySettingStatusPanel;
    public Label setting_viewDistanceStatusLabel;
    public Label setting_floraDistanceStatusLabel;
    public Label setting_floraQualityStatusLabel;
    public Entity[] extraAnimalSpawns;

    public Label shadowSettingStatusPanel;

    public MeshView[] waterRenderers;
    public Material lowQualityWaterMat;
    public Material highQualityWaterMat;
    public Label settings_waterQualityStatusLabel;

    public WaterReflection waterReflectionScript;
    public Ondrel_FakeWaves waterFakeWavesScript;
    public Label settings_waterReflectionStatusLabel;

    public PostEffect postProssScript;
    public Label settings_postProcessingStatusLabel;

    public void RaiseQuality() => StepGrade(ref qualityIndex, +1, ManageQualitySetting);

    public void LowerQuality() => StepGrade(ref qualityIndex, -1, ManageQualitySetting);

    public void RaiseViewDistance() => StepGrade(ref viewDistanceIndex, +1, ManageViewDistance);

    public void LowerViewDistance() => StepGrade(ref viewDistanceIndex, -1, ManageViewDistance);

    public void RaiseFloraDistance() => StepGrade(ref floraDistanceIndex, +1, ManageFloraDistance);

    public void LowerFloraDistance() => StepGrade(ref floraDistanceIndex, -1, ManageFloraDistance);

    public void RaiseFloraQuality() => StepGrade(ref floraQualityIndex, +1, ManageFloraQuality);

    public void LowerFloraQuality() => StepGrade(ref floraQualityIndex, -1, ManageFloraQuality);

    public void TurnShadowsOn() => SetShadows(true);

    public void TurnShadowsOff() => SetShadows(false);

    public void SetWaterLQ() => SetWaterQuality(isLow: true);

    public void SetWaterHQ() => SetWaterQuality(isLow: false);

    public void WaterReflectionsOn() => SetWaterReflections(true);

    public void WaterReflectionsOff() => SetWaterReflections(false);

    public void PostProcessingOn() => SetPostProcessing(true);

    public void PostProcessingOff() => SetPostProcessing(false);

    public void ManageQualitySetting()
    {
        var count = SceneGraphics.QualityLevelCount;
        ReadOnlySpan<int> levels = [1, 2, count / 2 - 1, count - 2, count - 1];
        Scene.Graphics.QualityIndex = levels[qualityIndex];
        RecordGrade(Keys.QualitySettings, qualityIndex, qualitySettingStatusPanel);
    }

    public void ManageViewDistance()
    {
        var distance = ViewDistances[viewDistanceIndex];
        mainCamera.FarPlane = distance.FarPlane;
        enemySpawnCollider.Radius = distance.Spawning;
        Scene.Graphics.FogEnd = distance.FogEnd;
        Scene.Graphics.FogDensity = distance.FogDensity;
        faunaMoveCollider.Radius = distance.Fauna;
        foreach (var terrain in biomeTerrains)
            terrain.TreeDistance = distance.Trees;

        if (distance.ExtraSpawns is { } share)
        {
            var extraSpawns = (int)(extraAnimalSpawns.Length * share);
            for (var group = 0; group < extraAnimalSpawns.Length; group++)
                extraAnimalSpawns[group].SetActive(group < extraSpawns);
        }
        RecordGrade(Keys.ViewDistanceSettings, viewDistanceIndex, setting_viewDistanceStatusLabel);
    }

    public void ManageFloraDistance()
    {
        foreach (var terrain in biomeTerrains)
            (terrain.DetailDistance, terrain.BillboardDistance) = FloraDistances[floraDistanceIndex];
        RecordGrade(Keys.FloraDistanceSettings, floraDistanceIndex, setting_floraDistanceStatusLabel);
    }

    public void ManageFloraQuality()
    {
        foreach (var terrain in biomeTerrains)
            terrain.DetailDensity = FloraDensities[floraQualityIndex];
        RecordGrade(Keys.FloraQualitySettings, floraQualityIndex, setting_floraQualityStatusLabel);
    }

    void SetShadows(bool on)
    {
        gameDirLight.Shadows = on ? ShadowMode.Soft : ShadowMode.None;
        RecordSwitch(Keys.ActivateShadows, on, shadowSettingStatusPanel);
    }

    void SetWaterQuality(bool isLow)
    {
        foreach (var water in waterRenderers)
            water.Material = isLow ? lowQualityWaterMat : highQualityWaterMat;
        settings_waterQualityStatusLabel.Text = isLow ? "Low" : "High";
        Save.Set(Keys.WaterQuality, isLow);
        PlaySettingClick(up: isLow);
    }

    void SetWaterReflections(bool on)
    {
        highQualityWaterMat.Set(Ondrel_FakeWaves.ReflectionIntensity, on ? Ondrel_FakeWaves.FullReflection : 0);
        waterReflectionScript.Enabled = on;
        waterFakeWavesScript.SetReflection(on);
        RecordSwitch(Keys.ActivateReflections, on, settings_waterReflectionStatusLabel);
    }

    void SetPostProcessing(bool on)
    {
        postProssScript.Enabled = on;
        RecordSwitch(Keys.DeactivatePostProcessing, on, settings_postProcessingStatusLabel);
    }

    void StepGrade(ref int grade, int step, Action apply)
    {
        grade = Math.Clamp(grade + step, 0, GradeNames.Length - 1);
        apply();
        PlaySettingClick(up: step < 0);
    }

    void RecordGrade(IntKey key, int grade, Label status)
    {
        status.Text = GradeNames[grade];
        Save.Set(key, grade);
    }

    /// <summary>
    /// How far things reach, in metres, and the share of the extra spawn groups that is in use; the shortest distances
    /// leave the groups as they are.
    /// </summary>
    sealed record ViewDistance(
        float FarPlane,
        float Spawning,
        float FogEnd,
        float FogDensity,
        float Fauna,
        float Trees,
        float? ExtraSpawns
    );
}
