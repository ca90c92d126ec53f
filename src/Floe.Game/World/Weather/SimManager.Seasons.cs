namespace Floe.Game;

// The seasons: snow, the colour of the foliage and the chance of rain, all from the calendar's date.
public partial class SimManager
{
    const float DeepestGroundSnow = 0.8f;
    const float OffSeasonRainChance = 0.3f;
    const float DryFoliageLift = 0.1f;

    /// <summary>The seasons count every month as this long.</summary>
    const float SeasonMonthDays = 31;

    static readonly float[] SummerRainChanceByZone = [0.7f, 0.9f, 0.4f, 0.5f];

    public Material[] zone0SnowLeafMats = [];
    public Material[] summerfoliageMats = [];
    public Colour summerFoliageColor;
    public Colour winterFoliageColor;

    /// <summary>How deep into winter the year is, from 0 to 1.</summary>
    public float curSeasonProgress;
    public Colour curFoliageColor;

    /// <summary>The chance that a roll for a storm really brings one.</summary>
    public float rainChance = 0.5f;

    // The seasons leave these alone, so the scene may leave them empty.
    public Material[]? zone1SnowLeafMats;
    public Material[]? zone1PropMats;
    public Material[]? winterfoliageMats;
    public bool seasonForward = true;

    public void UpdateSeason()
    {
        var (month, day) = (myTimeController.Now.Month, myTimeController.Now.Day);
        ShowSnow(SnowOn(month, day));
        curSeasonProgress = WinterOn(month, day);
        rainChance = month is >= 4 and <= 8 ? SummerRainChanceByZone[curZoneIndex] : OffSeasonRainChance;
        TintFoliage();
    }

    static float SnowOn(int month, int day) =>
        month switch
        {
            12 or <= 3 => 1,
            4 => (SeasonMonthDays - day) / SeasonMonthDays,
            11 => day / SeasonMonthDays,
            _ => 0,
        };

    static float WinterOn(int month, int day) =>
        month switch
        {
            2 or 3 => 1 - (day + (month - 2) * SeasonMonthDays) / (2 * SeasonMonthDays),
            >= 4 and <= 8 => 0,
            9 or 10 => (day + (month - 9) * SeasonMonthDays) / (2 * SeasonMonthDays),
            _ => 1,
        };

    void ShowSnow(float amount)
    {
        foreach (var material in terrainMaterials)
            material.Set(LandShading.GroundSnow, DeepestGroundSnow * amount);
        foreach (var material in zone0SnowLeafMats)
            material.Set(LandShading.LeafSnow, amount);
    }

    void TintFoliage()
    {
        curFoliageColor = Colour.Lerp(summerFoliageColor, winterFoliageColor, curSeasonProgress);
        var dry = Colour.From(curFoliageColor.Rgba + new Vector4(new Vector3(DryFoliageLift), 0));
        foreach (var material in summerfoliageMats)
            material.Set(LandShading.HealthyColour, curFoliageColor).Set(LandShading.DryColour, dry);
    }
}
