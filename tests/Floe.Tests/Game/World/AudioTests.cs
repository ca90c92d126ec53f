/*
 * Listens to the ambience of a full game through the mixer's play counts and the state of its
 * sounds. Weather, water, map zone and settings buttons are changed through the game's own calls,
 * then time runs where the effect needs it. The game is created anew and disposed in each test,
 * while the audio manager is reached through its static instance, so it must be read after the
 * game starts.
 */
namespace Floe.Tests.Game.World;

public class AudioTests
{
    [Fact]
    public void BackgroundSoundsKeepQuietInFogButNotInASnowstorm()
    {
        using var game = Play.NewGame();
        var ambience = AudioManager.instance;
        // Counts day and night clips together, so the result does not depend on the hour in the
        // game.
        int Heard() =>
            ambience
                .backgroundNoiseClips_Day.Concat(ambience.backgroundNoiseClips_Night)
                .Sum(game.Host.Mixer.TimesPlayed);

        game.Stage.ChangeWeather(0.45f);
        var before = Heard();
        game.Wait(70);
        Assert.Equal(before, Heard());

        // Set before the weather changes, so that 0.65 brings the snowstorm the next check
        // requires.
        game.Sim.curSeasonProgress = 0;
        game.Stage.ChangeWeather(0.65f);
        Assert.True(game.Sim.snowStormActive);
        game.Wait(70);
        // The fog added no plays, so the count taken before it still serves as the base.
        Assert.InRange(Heard() - before, 2, 5);
    }

    [Fact]
    public void UnderWaterTheLoopsAboveAreMuffledAndTheOneBelowPlays()
    {
        using var game = Play.NewGame();
        var ambience = AudioManager.instance;
        // One array holds every loop: index 0 is the one below water, and the other list holds
        // indexes into that array.
        var (below, above) = (
            ambience.allAmbientAudios[0],
            ambience.aboveWaterAudios.Select(i => ambience.allAmbientAudios[i])
        );

        ambience.SetUnderWaterAudio(true);
        Assert.True(below.IsPlaying);
        Assert.All(above, loop => Assert.Equal(0.1f, loop.Volume));
        ambience.SetUnderWaterAudio(false);
        Assert.False(below.IsPlaying);
        Assert.All(above, loop => Assert.Equal(0.4f, loop.Volume));
    }

    [Fact]
    public void WaterLeftAtOnceFadesOutAndStops()
    {
        using var game = Play.NewGame();
        var water = AudioManager.instance.waterAmbience;
        AudioManager.instance.StartWaterAmbience();
        // Leaves after 0.3 seconds. The sound must still play right after the stop call and reach
        // silence within the next second.
        game.Wait(0.3f);
        AudioManager.instance.StopWaterAmbience();
        Assert.True(water.IsPlaying);
        game.Wait(1);
        Assert.False(water.IsPlaying);
        Assert.Equal(0, water.Volume);
    }

    [Fact]
    public void OnTheIceEveryAnimalOutOfTheWaterTreadsOnSnowWithinThreeSeconds()
    {
        using var game = Play.NewGame();
        // The list is fixed before the zone changes. Animals may stop or enter the water while
        // time runs, so the last check filters it again.
        var animals = game
            .Scene.Root.All<AnimalSoundsScript>()
            .Where(animal => animal.IsRunning && !animal.isInWater)
            .ToList();
        Assert.True(animals.Count > 3);
        Assert.All(animals, animal => Assert.Equal(0, animal.curZoneIndex));

        game.Sim.SetCurrentMapZone(SimManager.IceZone);
        game.Wait(3.2f);
        Assert.All(animals.Where(animal => animal.IsRunning && !animal.isInWater), animal =>
            Assert.Equal(SimManager.IceZone, animal.curZoneIndex)
        );
    }

    [Fact]
    public void TheStepButtonsClickEvenAtTheirEndButTheVolumesOnlyWhenTheyChange()
    {
        using var game = Play.NewGame();
        var sim = game.Sim;
        int Clicks() =>
            game.Host.Mixer.TimesPlayed(sim.volumeUpSoundClip) + game.Host.Mixer.TimesPlayed(sim.volumeDownSoundClip);

        game.TapThrough("Settings", "Audio");
        // Taken after the menus are open, so only the taps that follow are counted.
        var clicks = Clicks();
        game.Tap("Game volume up");
        Assert.Equal((10, clicks), (sim.volumeLevel, Clicks()));

        // Three taps give three clicks although the index ends at 4, whereas the volume tap at 10
        // gave none.
        game.TapThrough("Graphics", "Quality up", "Quality up", "Quality up");
        Assert.Equal((4, clicks + 3), (sim.qualityIndex, Clicks()));
        Assert.Equal("Very High", sim.qualitySettingStatusPanel.Text);

        game.TapThrough("View distance up");
        var groups = sim.extraAnimalSpawns;
        // Integer division: with an odd number of groups the smaller half is on, and it must be
        // the front of the array.
        Assert.Equal(groups.Length / 2, groups.Count(group => group.IsSwitchedOn));
        Assert.All(groups.Take(groups.Length / 2), group => Assert.True(group.IsSwitchedOn));

        game.TapThrough(
            "Gameplay",
            "Button opacity up",
            "Button opacity up",
            "Button opacity up",
            "Button opacity up",
            "Button opacity up",
            "Button opacity up"
        );
        Assert.Equal(10, sim.uiTransparencyIndex);
        Assert.All(sim.allMainGUISprites, sprite => Assert.Equal(10 / 13f, sprite.Alpha, 0.001f));
    }
}
