/*
 * Checks weather, season, map zones and sound fades by running a game and reading its sim. The
 * weather tests set season progress, zone or rain chance first and only then ask the stage for a
 * change, passing the draws that decide the outcome in order. They wait in game time before
 * comparing, because fog, volume, puddles and water move gradually. The season, zone and fade
 * tests pass no draws and check the calendar, the map's boxes or a single sound.
 */
namespace Floe.Tests.Game.World;

public class WeatherTests
{
    const float Anything = 0.5f;

    /// <summary>Zone, season progress, draws; then the weather type and the layers that are on.</summary>
    public static TheoryData<int, float, float[], SimManager.WeatherType, bool, bool, bool, bool> Changes =>
        new()
        {
            { 0, 0.5f, [0.3f], SimManager.WeatherType.normal, false, false, false, false },
            { 0, 0.5f, [0.45f], SimManager.WeatherType.foggy, false, false, false, true },
            { 0, 0.5f, [0.55f], SimManager.WeatherType.sandstorm, true, false, true, false },
            { 2, 0.5f, [0.55f], SimManager.WeatherType.clear, false, false, false, false },
            { 2, 0, [0.55f], SimManager.WeatherType.clear, true, false, false, false },
            { 1, 0.5f, [0.55f], SimManager.WeatherType.sandstorm, true, false, false, false },
            { 0, 0, [0.65f], SimManager.WeatherType.clear, true, false, false, false },
            { 3, 1, [0.85f], SimManager.WeatherType.clear, true, false, false, false },
            { 0, 0.5f, [0.8f, 0.1f, 0.99f], SimManager.WeatherType.storm, false, true, false, false },
            { 0, 0.5f, [0.8f, 0.6f], SimManager.WeatherType.clear, false, false, false, false },
            { 0, 0.5f, [0.95f, 0], SimManager.WeatherType.clear, false, false, false, false },
        };

    /// <summary>
    /// The same draw gives different weather by place: 0.55 at progress 0.5 is a sandstorm with
    /// sand fog in zone 0, one without it in zone 1, and clear weather in zone 2. A first draw of
    /// 0.8 leads to a second against the rain chance of 0.5, so 0.1 brings a storm and 0.6 stays
    /// clear. After 0.95 even a second draw of 0 brings no rain.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void EachChangeTakesTheFirstRowThatHolds(
        int zone,
        float seasonProgress,
        float[] rolls,
        SimManager.WeatherType type,
        bool snowing,
        bool raining,
        bool sandFog,
        bool fogWind
    )
    {
        using var game = Play.NewGame();
        var sim = game.Sim;
        // Comes before the season is set, so that what is measured below stems from the second
        // change and not from the weather a new game begins with.
        game.Stage.ChangeWeather(0.1f);
        (sim.curZoneIndex, sim.curSeasonProgress, sim.rainChance) = (zone, seasonProgress, 0.5f);
        game.Stage.ChangeWeather(rolls);
        game.Wait(6);

        var fog = DynamicFogController.instance.myFogScript;
        Assert.Equal(
            (type, snowing, raining, sandFog, fogWind),
            (
                sim.curWeatherType,
                sim.snowStormActive,
                sim.isRaining,
                fog.Profile == DynamicFogController.instance.sandstormProfile && fog.Alpha > 0.9f,
                sim.windyLoop.IsPlaying
            )
        );
        Assert.Equal(snowing || sandFog, sim.snowAudio.IsPlaying);
        Assert.Equal(type is not (SimManager.WeatherType.normal or SimManager.WeatherType.clear), sim.GetIsStorming());
    }

    /// <summary>
    /// The third, fourth and fifth draws decide clouds, lightning and flood. With 0.5, 0.8, 0.8
    /// there are clouds only, while 0.97 as the third leaves out all three and needs no more draws.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.5f, 0.5f }, true, true, true)]
    [InlineData(new[] { 0.5f, 0.8f, 0.8f }, true, false, false)]
    [InlineData(new[] { 0.97f }, false, false, false)]
    public void AStormMayBringCloudsLightningAndAFlood(float[] rolls, bool clouds, bool lightning, bool flood)
    {
        using var game = Play.NewGame();
        var sim = game.Sim;
        (sim.curSeasonProgress, sim.rainChance) = (0.5f, 1);
        // A draw of 0.8 picks the branch that may rain, and 0 passes against a rain chance of 1,
        // so it rains in each case.
        game.Stage.ChangeWeather([0.8f, 0, .. rolls]);
        game.Wait(6);

        Assert.Equal(
            (true, clouds, clouds, lightning, flood),
            (
                sim.isRaining,
                sim.backgroundSphereTransform.Get<Dayvo_DarkenAtNight>().isStorming,
                sim.cloudsParticles.IsEmitting,
                sim.lightningControl.AutoSpawn,
                sim.isFlooded
            )
        );
        Assert.Equal(flood ? 0.5f : 0, sim.waterPlane.LocalPosition.Y, 0.01f);

        game.Stage.ChangeWeather(0.1f);
        game.Wait(6);
        Assert.Equal(
            (false, false, false, 0f),
            (sim.isRaining, sim.lightningControl.AutoSpawn, sim.isFlooded, sim.waterPlane.LocalPosition.Y)
        );
    }

    [Fact]
    public void UnderADensRoofTheWeatherIsMuffledAndComesBackOutside()
    {
        using var game = Play.NewGame();
        var sim = game.Sim;
        (sim.curSeasonProgress, sim.rainChance) = (0.5f, 1);
        game.Stage.ChangeWeather(0.8f, 0, 0.97f);
        game.Wait(3);
        Assert.True(sim.rainAudio.Volume > 0.9f);

        game.Stage.Place(Floe.Content.Land.Sites.Dens[0].Position);
        game.Wait(2);
        Assert.True(sim.weatherIsPaused);
        Assert.Equal(0.2f, sim.rainAudio.Volume, 0.011f);

        game.Stage.Place(Floe.Content.Land.Sites.Start.Position);
        game.Wait(2);
        Assert.False(sim.weatherIsPaused);
        // Volume climbs back slowly: two seconds take it from 0.2 to 0.6, still short of the level
        // above 0.9 heard before the den.
        Assert.Equal(0.6f, sim.rainAudio.Volume, 0.011f);
        Assert.True(sim.rainParticles.IsEmitting);
    }

    [Fact]
    public void PuddlesFillInTheRainAndDryTenTimesSlower()
    {
        using var game = Play.NewGame();
        var sim = game.Sim;
        (sim.curSeasonProgress, sim.rainChance) = (0.5f, 1);
        game.Stage.ChangeWeather(0.8f, 0, 0.97f);
        Assert.Equal(0, sim.puddleAmount);
        game.Wait(10.2f);
        // Ten seconds of rain fill 0.2, or 0.02 a second; ten dry seconds below take off only
        // 0.02, which leaves 0.18.
        Assert.Equal(0.2f, sim.puddleAmount, 0.011f);
        Assert.All(sim.terrainMaterials, ground =>
            Assert.Equal(sim.puddleAmount, ground.GetVector(LandShading.Puddles).Y)
        );

        game.Stage.ChangeWeather(0.1f);
        game.Wait(10.2f);
        Assert.Equal(0.18f, sim.puddleAmount, 0.0011f);
        // In dry weather the level is read from X of the rain vector, not from Y of the puddle
        // vector as during rain.
        Assert.All(sim.terrainMaterials, ground =>
            Assert.Equal(sim.puddleAmount, ground.GetVector(LandShading.Rain).X)
        );

        game.Stage.ChangeWeather(0.8f, 0, 0.97f);
        Assert.Equal(0, sim.puddleAmount);
    }

    /// <summary>Month, day and zone; then the ground's snow, the season's progress and the chance of rain.</summary>
    [Theory]
    [InlineData(4, 1, 0, 0.8f * 30 / 31, 0, 0.7f)]
    [InlineData(5, 1, 0, 0, 0, 0.7f)]
    [InlineData(6, 15, 1, 0, 0, 0.9f)]
    [InlineData(7, 15, 2, 0, 0, 0.4f)]
    [InlineData(8, 31, 3, 0, 0, 0.5f)]
    [InlineData(9, 1, 0, 0, 1 / 62f, 0.3f)]
    [InlineData(10, 31, 2, 0, 1, 0.3f)]
    [InlineData(11, 10, 1, 0.8f * 10 / 31, 1, 0.3f)]
    [InlineData(1, 10, 3, 0.8f, 1, 0.3f)]
    [InlineData(2, 1, 0, 0.8f, 61 / 62f, 0.3f)]
    [InlineData(3, 31, 1, 0.8f, 0, 0.3f)]
    public void TheSeasonFollowsTheCalendar(int month, int day, int zone, float snow, float progress, float rain)
    {
        using var game = Play.NewGame();
        var sim = game.Sim;
        sim.curZoneIndex = zone;
        sim.myTimeController.Now = new DateTime(2026, month, day, 12, 0, 0);
        sim.UpdateSeason();

        // Progress counts months as 31 days, 62 in all: 1 September is 1/62 and 31 October 62/62.
        // From February it runs back, so 1 February is 61/62 and 31 March is 0.
        Assert.Equal(progress, sim.curSeasonProgress, 0.0001f);
        Assert.Equal(rain, sim.rainChance, 0.0001f);
        // Ground snow tops out at 0.8. It builds up over November, so the 10th gives 0.8 * 10 /
        // 31, and melts over April, so the 1st leaves 0.8 * 30 / 31.
        Assert.All(sim.terrainMaterials, ground =>
            Assert.Equal(snow, ground.GetNumber(LandShading.GroundSnow), 0.0001f)
        );
        Assert.All(sim.zone0SnowLeafMats, leaf =>
            Assert.Equal(snow / 0.8f, leaf.GetNumber(LandShading.LeafSnow), 0.0001f)
        );

        var tint = Colour.Lerp(sim.summerFoliageColor, sim.winterFoliageColor, progress);
        // Assert.All passes on an empty list, so this makes sure there are leaves to check.
        Assert.NotEmpty(sim.summerfoliageMats);
        Assert.All(sim.summerfoliageMats, leaf =>
        {
            Assert.Equal(tint.Rgba, leaf.GetColour(LandShading.HealthyColour).Rgba);
            Assert.Equal(tint.R + 0.1f, leaf.GetColour(LandShading.DryColour).R, 0.0001f);
        });
    }

    [Fact]
    public void ASandstormStopsAtTheIceAndBlowsAgainBeyondIt()
    {
        using var game = Play.NewGame();
        var sim = game.Sim;
        var fog = DynamicFogController.instance.myFogScript;
        game.Stage.ChangeWeather(0.55f);
        game.Wait(6);
        Assert.Equal(1, fog.Alpha, 0.01f);

        sim.SetCurrentMapZone(SimManager.IceZone);
        game.Wait(6);
        // Over the ice the fog fades out but the snowstorm flag stays on, so the fog can return
        // below without another change of weather.
        Assert.Equal((0f, true), (fog.Alpha, sim.snowStormActive));

        sim.SetCurrentMapZone(0);
        game.Wait(6);
        Assert.Equal(1, fog.Alpha, 0.01f);
    }

    [Fact]
    public void TheMapIsCutIntoZonesThatNeitherTouchNorOverlap()
    {
        using var game = Play.NewGame();
        var volumes = game.Scene.Root.All<SetZoneIndex>().ToList();
        Assert.Equal([1, 2, 3], volumes.Select(volume => volume.zoneIdex).Order());
        var boxes = volumes
            .Select(volume => volume.Entity.Get<BoxCollider>())
            .Select(box =>
                (
                    Min: box.Entity.Position + box.Centre - box.Size / 2,
                    Max: box.Entity.Position + box.Centre + box.Size / 2
                )
            )
            .ToList();
        // Skipping i + 1 boxes compares a pair once and never a box with itself. Height is
        // ignored, and <= makes a shared edge count as touching.
        foreach (var (a, i) in boxes.Select((box, i) => (box, i)))
        foreach (var b in boxes.Skip(i + 1))
            Assert.False(a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z);
    }

    [Theory]
    [InlineData(1, 99, 101)]
    [InlineData(5, 495, 501)]
    public void AFadeOutTakesAStepAFrame(float fadeTime, int fewest, int most)
    {
        using var game = Play.NewGame();
        var loop = game.Sim.rainAudio;
        loop.Volume = 1;
        loop.Play();
        var steps = 0;
        // The fade is stepped by hand, without running the game. One second takes about 100 steps
        // and five about 500, so a step covers 0.01 seconds.
        for (var fade = game.Sim.SoftStopAudio(loop, fadeTime); fade.MoveNext(); )
            steps++;
        Assert.InRange(steps, fewest, most);
        Assert.False(loop.IsPlaying);
    }
}
