/*
 * Checks that progress, settings and packs outlive restarts, slot changes and resets, and that a
 * damaged save still leads to a playable game. Most tests write values through the prepare
 * callback or into the running game's save, then load them by starting or restarting, and read the
 * result from the simulation. The tests that need more control build a host or open a save file
 * themselves. Save keys begin with the slot's number, so a key starting with 1 belongs to the
 * second slot. The last tests follow death, respawn and healing.
 */
using System.Globalization;

namespace Floe.Tests.Journeys;

public class SaveJourneys
{
    [Fact]
    public void A_first_start_writes_a_new_pack_whose_progress_survives_a_restart()
    {
        // The ten pack positions are stored under 000WolfPackIndex to 009WolfPackIndex, and a new
        // pack has each position holding its own number.
        using var game = Play.FirstStart();
        Assert.Equal(
            Enumerable.Range(0, 10),
            Enumerable.Range(0, 10).Select(order => game.Save.GetInt($"00{order}WolfPackIndex"))
        );
        Assert.Equal(1, game.Save.GetInt("0SeenInstructions"));
        Assert.Equal(game.Sim.maxHealth, game.Sim.curHealth);

        // From level 1, 1200 experience pays 1000 for level 2 and leaves 200, which is the pair
        // expected after the restart.
        game.Sim.GainExperience(1200, "");
        game.Restart();
        Assert.Equal((2, 200), (game.Sim.curLevel, game.Sim.curExperience));
    }

    [Fact]
    public void The_loading_screen_shows_while_the_world_is_made_and_then_gives_way_to_it()
    {
        var host = new GameHost(GameScenes.All, new Preferences(), new Faults(), seed: 1);
        host.Enter(GameScenes.Loading);
        // Asked before the first frame: once another game has made the world in this process, that frame may be the
        // last of the loading screen.
        Assert.Contains("Loading", host.Scene.Interface.ShowingLabels().Select(label => label.Text));
        host.RunFrame();

        // The world is made on another thread, in real time, while the frames go by.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The number of frames needed depends on the other thread, so a real clock bounds the
        // loop. If the minute runs out, the scene check below fails instead of the test hanging.
        while (host.SceneIndex == GameScenes.Loading && clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            Assert.Contains("Floe", host.Scene.Interface.ShowingLabels().Select(label => label.Text));
            host.RunFrame();
        }
        Assert.Equal(GameScenes.Game, host.SceneIndex);
        host.RunFor(0.5f);
        Assert.True(SimManager.instance.hasDoneLateStart);
    }

    [Theory]
    [InlineData("0FactionData", "1,0,Founder100,50,50,50,50,0,0,")]
    [InlineData("0MemberData0", "0,1.52,3,4,0,")]
    public void A_relationship_text_that_cannot_be_read_is_kept_and_told_while_play_goes_on(string key, string damaged)
    {
        var folder = Directory.CreateTempSubdirectory("floe-regard").FullName;
        // The save and the game are declared inside the try, so both are disposed before the
        // finally block deletes their folder.
        try
        {
            // With three dollar signs only triple braces are filled in, so the single braces stay
            // as part of the JSON.
            var fixture = $$$"""{"ints": {"0SeenInstructions": 1}, "texts": {"{{{key}}}": "{{{damaged}}}"}}""";
            File.WriteAllText(Path.Combine(folder, SaveFile.Name), fixture);
            using var save = SaveFile.Open(folder);
            using var game = Play.From(save.Preferences);
            game.Wait(3);
            // The game has replaced the unreadable text in its own save, while the file as it was
            // must survive word for word in the copy ending in .damaged-1.
            Assert.NotEqual(damaged, game.Save.GetText(key));
            save.Commit();
            Assert.True(save.Flush());
            Assert.Equal(fixture, File.ReadAllText(Path.Combine(folder, SaveFile.Name + ".damaged-1")));

            // As the window does with what the save has to say.
            Assert.True(save.TryTakeMessage(out var message));
            game.Host.Notices.Enqueue(message);
            game.WaitUntil(() => game.Shows(key), seconds: 2);
            // A rising frame number shows that the game runs on while the notice is up.
            var frame = game.Scene.Clock.Frame;
            game.Wait(1);
            Assert.True(game.Scene.Clock.Frame > frame);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("SavedGameIndex", 77)]
    [InlineData("0AnimalIndex", -3)]
    [InlineData("FormationIndex", 99)]
    [InlineData("Mission1", 500)]
    [InlineData("000WolfLevel", -8)]
    [InlineData("000WolfColor", 4000)]
    [InlineData("003WolfPackIndex", 1)]
    [InlineData("000WolfFollowIndex", 0)]
    [InlineData("00CurrentDen", 31)]
    [InlineData("0QualitySettings", 12)]
    public void A_damaged_save_still_starts(string key, int value)
    {
        // The damage goes into the save of a game already running, and the restart is what has to
        // cope with it.
        using var game = Play.NewGame();
        game.Save.Set(new IntKey(key), value);
        game.Restart();

        Assert.True(game.Sim.hasDoneLateStart);
        Assert.Equal(1, game.Sim.curLevel);
        // The order must be exactly 0 to 9 again, even where position 3 was made to repeat 1.
        Assert.Equal(Enumerable.Range(0, 10), game.Sim.packIndexOrganization);
        Assert.All(game.Sim.mateFollowingIDs, id => Assert.Equal(SimManager.EmptySpot, id));
    }

    /// <summary>
    /// Damage done to a saved pack of two, founded by pack ID 0: "i", "f" and "t" store an int, a float and a text.
    /// Whatever is stored, the game starts with a valid pack.
    /// </summary>
    [Theory]
    [InlineData("i 000WolfLevel=201")]
    [InlineData("i 002WolfLevel=500")]
    [InlineData("i 001WolfLevel=0")]
    [InlineData("i 000WolfManeColor=-1 & i 001WolfColor=99 & i 002WolfGender=7")]
    [InlineData("i 005WolfPackIndex=2")]
    [InlineData("i 00HasEgg2=1 & i 00EggSpotIndex2=40 & f 00EggTimer2=NaN")]
    [InlineData("i 001WolfAge=9 & i 000WolfPackIndex=1 & i 001WolfPackIndex=0")]
    [InlineData("t 001JoinDate=31/31/2025 99:00:00 & i 000WolfPackIndex=1 & i 001WolfPackIndex=0")]
    [InlineData("t 002JoinDate=yesterday")]
    [InlineData("f 000WolfPitch=NaN & f 000HeightSize=Infinity & f 001EarSize=-Infinity & f 002PawSize=1E+30")]
    [InlineData("t 000WolfTint=not Base64! & t 001WolfTint=AAAAgD8=")]
    [InlineData("t 0FactionData=3,0,Cut,1,")]
    [InlineData("t 0FactionData=2000000000,0,A,1,2,3,4,5,0,0,")]
    [InlineData("t 0MemberData1=1,0,0,0,0,2000000000,")]
    [InlineData("t 0Calendar=the day after tomorrow")]
    [InlineData("i FormationIndex=-1 & i Mission0=-5 & i Mission2=99 & i SavedGameIndex=5")]
    public void A_damaged_pack_still_starts_whole(string damage)
    {
        // The changes are applied in the order written, after AddPack, so they overwrite values of
        // a sound pack.
        using var game = Play.NewGame(prepare: save =>
        {
            save.AddPack(members: 2);
            foreach (var change in damage.Split(" & "))
                Store(save, change);
        });

        var sim = game.Sim;
        Assert.True(sim.hasDoneLateStart);
        Assert.InRange(sim.curLevel, 1, 200);
        // Sorted first, because some cases swap the leader with member 1. Each number from 0 to 9
        // must still occur exactly once.
        Assert.Equal(Enumerable.Range(0, 10), sim.packIndexOrganization.Order());
        Assert.All(sim.mateCurrentLevel, level => Assert.InRange(level, 1, 200));
        Assert.NotNull(sim.mateAnimals[0]);
        Assert.NotNull(sim.mateAnimals[1]);
        // A length is not finite as soon as one component is not, and the sum carries that on. One
        // test for each animal therefore covers both position and scale.
        Assert.All(
            [game.Player.Entity, .. sim.mateAnimals.OfType<MateBehaviorController>().Select(mate => mate.Entity)],
            animal => Assert.True(float.IsFinite(animal.Position.Length() + animal.LocalScale.Length()))
        );
        Assert.True(float.IsFinite(game.Player.myAudio.Pitch));
    }

    [Theory]
    [InlineData(0, 0, new[] { 10, 2, 10, 10, 10 })]
    [InlineData(1, 1, new[] { 1, 10, 10, 10, 10 })]
    [InlineData(1, 10, new[] { 1, 10, 10, 10, 10 })]
    [InlineData(2, 2, new[] { 1, 2, 10, 10, 10 })]
    public void A_hunting_spot_that_names_the_leader_or_repeats_an_earlier_spot_is_empty(
        int spot,
        int packId,
        int[] loaded
    )
    {
        using var game = Play.NewGame(prepare: save =>
        {
            save.AddPack(members: 2);
            // A pack of two loads as [1, 2, 10, 10, 10], where 10 marks an empty spot. Naming
            // leader 0 in spot 0 gives [10, 2, ...], and naming member 1 again in spot 1 gives [1,
            // 10, ...]: the earlier spot keeps the member.
            save.Set(new Keys(0, 0).WolfFollowIndex(spot), packId);
        });
        Assert.Equal(loaded, game.Sim.mateFollowingIDs);
        // The flags are indexed by pack ID less one, so the first two belong to members 1 and 2.
        // Each must be set exactly when that member holds a spot.
        Assert.Equal([loaded.Contains(1), loaded.Contains(2)], game.Sim.mateIsFollowing[..2]);
    }

    [Fact]
    public void The_hunting_spots_a_reset_leaves_behind_stay_empty_at_every_later_start()
    {
        using var game = Play.NewGame(prepare: save => save.AddPack(members: 2));
        game.Sim.ResetData();
        game.Wait(0.5f);
        for (var start = 0; start < 2; start++)
        {
            // The reset leaves member 2 stored in spot 1, though no such member exists any more,
            // so loading has to empty the spot. The first pass checks the game just after the
            // reset, the second after a restart.
            Assert.Equal(2, game.Save.GetInt("001WolfFollowIndex"));
            Assert.All(game.Sim.mateFollowingIDs, id => Assert.Equal(SimManager.EmptySpot, id));
            Assert.All(game.Sim.mateAnimals, Assert.Null);
            game.Restart();
        }
    }

    [Fact]
    public void Switching_and_resetting_slots_by_tapping_keeps_settings_instructions_and_missions()
    {
        using var game = Play.NewGame();
        game.TapThrough("Settings", "Blood", "Close");
        game.Sim.GainExperience(1000, "");
        // Two kills are added and stored so that the count is above zero, and a reset that cleared
        // it would be noticed.
        var mission = (game.Save.GetInt("Mission0"), game.Save.GetInt("Mission0Kills") + 2);
        game.Save.Set(new IntKey("Mission0Kills"), mission.Item2);

        game.TapThrough("Settings", "Saves", "Slot 2");
        // Slot 2 has index 1 and starts with its own level and blood setting, untouched by what
        // was done in slot 1.
        Assert.Equal((1, 1, false), (game.Sim.savedGameIndex, game.Sim.curLevel, game.Sim.isBloodOn));
        game.Sim.GainExperience(1000, "");
        game.TapThrough("Settings", "Saves", "Slot 1");
        Assert.Equal((0, 2, true), (game.Sim.savedGameIndex, game.Sim.curLevel, game.Sim.isBloodOn));

        game.TapThrough("Settings", "Saves", "Reset", "Erase");
        game.Wait(0.5f);
        // Erasing takes the level back to 1 but keeps blood switched on, as it was set in this
        // slot.
        Assert.Equal((0, 1, true), (game.Sim.savedGameIndex, game.Sim.curLevel, game.Sim.isBloodOn));
        // No Next button means that the instructions are not shown a second time.
        Assert.False(game.CanTap("Next"));
        Assert.Equal(mission, (game.Save.GetInt("Mission0"), game.Save.GetInt("Mission0Kills")));
        // The leading 1 names the second slot, whose level 2 must survive the erasing of the
        // first.
        Assert.Equal(2, game.Save.GetInt("100WolfLevel"));
    }

    [Fact]
    public void After_starting_the_pack_over_a_den_tapped_on_the_map_is_where_the_bear_lands()
    {
        using var game = Play.NewGame(prepare: save =>
        {
            // Den 1 is both discovered and current, so the game opens there, within 5 units of its
            // centre.
            var keys = new Keys(0, 0);
            save.Set(keys.DensDiscovered(1), true);
            save.Set(keys.CurrentDen, 1);
        });
        var den = game.Sim.denList[1].denCenterTransform.Position;
        Assert.InRange(game.Position.DistanceTo(den), 0, 5);

        game.TapThrough("Settings", "Saves", "Reset", "Erase");
        game.Wait(0.5f);
        // The reset must first move the player well away. Otherwise being near the den later would
        // not prove that the tap on the map did it.
        Assert.True(game.Position.DistanceTo(den) > 50);
        game.Press(Key.M);
        game.Tap("Den 1");
        game.Wait(6);
        Assert.InRange(game.Position.DistanceTo(den), 0, 5);

        // The den tapped is home again, also after a restart.
        game.Restart();
        Assert.InRange(game.Position.DistanceTo(den), 0, 5);
    }

    [Fact]
    public void Slots_keep_their_own_progress_and_a_reset_erases_only_the_pack_being_played()
    {
        using var game = Play.NewGame();
        game.Sim.GainExperience(1000, "");
        game.Sim.LoadSave2();
        game.Wait(0.5f);
        Assert.Equal((1, 1), (game.Sim.savedGameIndex, game.Sim.curLevel));

        game.Sim.GainExperience(1000, "");
        game.Sim.ResetData();
        game.Wait(0.5f);
        Assert.Equal(1, game.Sim.curLevel);
        // The reset was made in the second slot, so the first still holds the level its 1000
        // experience earned.
        Assert.Equal(2, game.Save.GetInt("000WolfLevel"));
    }

    [Fact]
    public void A_starved_animal_stays_dead_until_its_one_respawn()
    {
        using var game = Play.NewGame();
        game.Sim.hungerAmount = 0;
        game.WaitUntil(() => !game.Player.isAlive);
        // The animal is still at zero health 4.5 seconds after death and alive a second later, so
        // the respawn falls between the two. It returns with full health but only half its hunger.
        game.Wait(4.5f);
        Assert.Equal(0, game.Sim.curHealth);

        game.Wait(1);
        Assert.True(game.Player.isAlive);
        Assert.Equal(game.Sim.maxHealth, game.Sim.curHealth);
        Assert.Equal(0.5, game.Sim.hungerAmount, precision: 2);
    }

    [Fact]
    public void Health_comes_back_slowly()
    {
        using var game = Play.NewGame();
        // Half the health is taken at once. Seven seconds later only 8 to 13 points of a hundred
        // may have come back.
        game.Player.HitForHealthPercentage(0.5f);
        game.Wait(7);
        Assert.InRange(game.Sim.GetHealthPercentage(), 0.58f, 0.63f);
    }

    /// <summary>
    /// Reads a change such as "i 000WolfLevel=201": the first letter is the kind, the key begins at
    /// the third character and the value follows the equals sign.
    /// </summary>
    static void Store(Preferences save, string change)
    {
        var (kind, assignment) = (change[0], change[2..]);
        // The split is at the first equals sign, so a value may hold one itself: "t
        // 001WolfTint=AAAAgD8=" gives the key 001WolfTint and the value AAAAgD8=.
        var (key, value) = (assignment[..assignment.IndexOf('=')], assignment[(assignment.IndexOf('=') + 1)..]);
        switch (kind)
        {
            case 'i':
                save.Set(new IntKey(key), int.Parse(value, CultureInfo.InvariantCulture));
                break;
            case 'f':
                // The invariant culture reads NaN, Infinity and 1E+30 alike on every machine,
                // which the damage cases depend on.
                save.Set(new FloatKey(key), float.Parse(value, CultureInfo.InvariantCulture));
                break;
            default:
                save.Set(new TextKey(key), value);
                break;
        }
    }
}
