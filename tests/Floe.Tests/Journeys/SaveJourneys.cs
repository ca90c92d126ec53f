namespace Floe.Tests.Journeys;

public class SaveJourneys
{
    [Fact]
    public void A_first_start_writes_a_new_pack_whose_progress_survives_a_restart()
    {
        using var game = Play.FirstStart();
        Assert.Equal(
            Enumerable.Range(0, 10),
            Enumerable.Range(0, 10).Select(order => game.Save.GetInt($"00{order}WolfPackIndex"))
        );
        Assert.Equal(1, game.Save.GetInt("0SeenInstructions"));
        Assert.Equal(game.Sim.maxHealth, game.Sim.curHealth);

        game.Sim.GainExperience(1200, "");
        game.Restart();
        Assert.Equal((2, 200), (game.Sim.curLevel, game.Sim.curExperience));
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
        using var game = Play.NewGame();
        game.Save.Set(new IntKey(key), value);
        game.Restart();

        Assert.True(game.Sim.hasDoneLateStart);
        Assert.Equal(1, game.Sim.curLevel);
        Assert.Equal(Enumerable.Range(0, 10), game.Sim.packIndexOrganization);
        Assert.All(game.Sim.mateFollowingIDs, id => Assert.Equal(SimManager.EmptySpot, id));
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
        Assert.Equal(2, game.Save.GetInt("000WolfLevel"));
    }

    [Fact]
    public void A_starved_animal_stays_dead_until_its_one_respawn()
    {
        using var game = Play.NewGame();
        game.Sim.hungerAmount = 0;
        game.WaitUntil(() => !game.Player.isAlive);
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
        game.Player.HitForHealthPercentage(0.5f);
        game.Wait(7);
        Assert.InRange(game.Sim.GetHealthPercentage(), 0.58f, 0.63f);
    }
}
