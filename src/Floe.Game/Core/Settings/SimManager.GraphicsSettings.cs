/*
 * Applies each graphics choice to the scene, then shows and stores it. For a graded setting, a
 * Raise or Lower button goes through StepGrade, which clamps the index field and calls the
 * matching Manage method; that method turns the index into values, pushes them to the scene and
 * ends in Record. The on/off settings take a bool in a Set method, which changes the scene and
 * records in one go. The Manage methods take no argument and read the index field, so the field
 * must hold a valid index before one is called.
 */
namespace Floe.Game;

// What the picture costs: quality, distances, shadows, water and post-processing.
public sealed partial class SimManager
{
    /// <summary>
    /// One row for each grade, nearest first, picked by viewDistanceIndex, so the setting's range
    /// has to fit these five rows. In each row the spawn radius and the end of the fog lie a little
    /// beyond the far plane, and the fog thins as the distances grow.
    /// </summary>
    static readonly ViewDistance[] ViewDistances =
    [
        new(FarPlane: 60, Spawning: 65, FogEnd: 65, FogDensity: 0.007f, Fauna: 65, Trees: 65, ExtraSpawns: null),
        new(FarPlane: 75, Spawning: 80, FogEnd: 80, FogDensity: 0.006f, Fauna: 80, Trees: 80, ExtraSpawns: null),
        new(FarPlane: 90, Spawning: 95, FogEnd: 95, FogDensity: 0.005f, Fauna: 110, Trees: 95, ExtraSpawns: 0),
        new(FarPlane: 120, Spawning: 135, FogEnd: 125, FogDensity: 0.004f, Fauna: 145, Trees: 125, ExtraSpawns: 0.5f),
        new(FarPlane: 160, Spawning: 185, FogEnd: 170, FogDensity: 0.003f, Fauna: 190, Trees: 170, ExtraSpawns: 1),
    ];

    /// <summary>
    /// Picked by floraDistanceIndex. The billboard distance exceeds the detail distance in each
    /// pair, and the lowest grade brings the detail distance down to 0.
    /// </summary>
    static readonly (float Detail, float Billboard)[] FloraDistances =
    [
        (0, 10),
        (20, 30),
        (30, 60),
        (50, 90),
        (90, 130),
    ];

    /// <summary>
    /// Picked by floraQualityIndex. Even the lowest grade keeps a density of 0.1.
    /// </summary>
    static readonly float[] FloraDensities = [0.1f, 0.3f, 0.6f, 0.8f, 1];

    /// <summary>
    /// The grades start at their defaults, and the Manage methods use them directly as positions in
    /// their tables.
    /// </summary>
    public int qualityIndex = Settings.Quality.Default;
    public int viewDistanceIndex = Settings.ViewDistance.Default;
    public int floraDistanceIndex = Settings.FloraDistance.Default;
    public int floraQualityIndex = Settings.FloraDensity.Default;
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

    public void RaiseQuality() => StepGrade(Settings.Quality, ref qualityIndex, +1, ManageQualitySetting);

    public void LowerQuality() => StepGrade(Settings.Quality, ref qualityIndex, -1, ManageQualitySetting);

    public void RaiseViewDistance() => StepGrade(Settings.ViewDistance, ref viewDistanceIndex, +1, ManageViewDistance);

    public void LowerViewDistance() => StepGrade(Settings.ViewDistance, ref viewDistanceIndex, -1, ManageViewDistance);

    public void RaiseFloraDistance() =>
        StepGrade(Settings.FloraDistance, ref floraDistanceIndex, +1, ManageFloraDistance);

    public void LowerFloraDistance() =>
        StepGrade(Settings.FloraDistance, ref floraDistanceIndex, -1, ManageFloraDistance);

    public void RaiseFloraQuality() => StepGrade(Settings.FloraDensity, ref floraQualityIndex, +1, ManageFloraQuality);

    public void LowerFloraQuality() => StepGrade(Settings.FloraDensity, ref floraQualityIndex, -1, ManageFloraQuality);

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
        // Five grades are spread over however many quality levels the engine has, with integer
        // division in the middle one. With 8 levels the grades map to 1, 2, 3, 6 and 7.
        ReadOnlySpan<int> levels = [1, 2, count / 2 - 1, count - 2, count - 1];
        Scene.Graphics.QualityIndex = levels[qualityIndex];
        Record(Settings.Quality, qualityIndex);
    }

    /// <summary>
    /// One grade moves the camera, fog, spawning, fauna and trees together, so what is spawned
    /// stays in step with what can be seen.
    /// </summary>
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

        // Null and 0 differ here: 0 switches off all the groups, while null skips the loop.
        // Stepping down from the third grade to the second therefore leaves the groups off, as the
        // third had put them.
        if (distance.ExtraSpawns is { } share)
        {
            // The cast drops the fraction: 5 groups at a share of 0.5 give 2, so groups 0 and 1
            // are on and the other three off.
            var extraSpawns = (int)(extraAnimalSpawns.Length * share);
            for (var group = 0; group < extraAnimalSpawns.Length; group++)
                extraAnimalSpawns[group].SetActive(group < extraSpawns);
        }
        Record(Settings.ViewDistance, viewDistanceIndex);
    }

    public void ManageFloraDistance()
    {
        foreach (var terrain in biomeTerrains)
            (terrain.DetailDistance, terrain.BillboardDistance) = FloraDistances[floraDistanceIndex];
        Record(Settings.FloraDistance, floraDistanceIndex);
    }

    public void ManageFloraQuality()
    {
        foreach (var terrain in biomeTerrains)
            terrain.DetailDensity = FloraDensities[floraQualityIndex];
        Record(Settings.FloraDensity, floraQualityIndex);
    }

    internal void SetShadows(bool on)
    {
        gameDirLight.Shadows = on ? ShadowMode.Soft : ShadowMode.None;
        RecordSwitch(Settings.Shadows, on);
    }

    /// <summary>The low-quality water clicks up, being the cheaper, as the lower grades do.</summary>
    internal void SetWaterQuality(bool isLow)
    {
        foreach (var water in waterRenderers)
            water.Material = isLow ? lowQualityWaterMat : highQualityWaterMat;
        // Low is stored as 1 and high as 0. Record is called directly because the number is fixed
        // here, not derived from the setting's On value as RecordSwitch does.
        Record(Settings.WaterQuality, isLow ? 1 : 0);
        PlaySettingClick(up: isLow);
    }

    internal void SetWaterReflections(bool on)
    {
        // The intensity goes to the high-quality material even while the low-quality one is on the
        // water, so the choice does not depend on which water is in use.
        highQualityWaterMat.Set(Ondrel_FakeWaves.ReflectionIntensity, on ? Ondrel_FakeWaves.FullReflection : 0);
        waterReflectionScript.Enabled = on;
        waterFakeWavesScript.SetReflection(on);
        RecordSwitch(Settings.WaterReflections, on);
    }

    internal void SetPostProcessing(bool on)
    {
        postProssScript.Enabled = on;
        RecordSwitch(Settings.PostProcessing, on);
    }

    /// <summary>A lower grade costs less, and clicks up.</summary>
    void StepGrade(Setting grade, ref int value, int step, Action apply)
    {
        // The field is written through the ref before apply runs, because apply reads the field
        // and not an argument. With a highest grade of 4, a step up from 4 stays at 4, yet the
        // grade is applied, recorded and clicked again.
        value = Math.Clamp(value + step, grade.Lowest, grade.Highest);
        apply();
        PlaySettingClick(up: step < 0);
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
