namespace Floe.Tests.Journeys;

public class CalendarJourneys
{
    [Fact]
    public void Each_slot_keeps_its_own_date_and_time_through_a_restart()
    {
        using var game = Play.NewGame();
        var firstMorning = game.Sim.myTimeController.Now;
        game.Wait(60);
        var lastSeen = game.Sim.myTimeController.Now;
        Assert.Equal(firstMorning.AddMinutes(24), lastSeen, TimeSpan.FromMinutes(1));

        game.Restart();
        Assert.Equal(lastSeen, game.Sim.myTimeController.Now, TimeSpan.FromMinutes(1));
        Assert.True(game.Shows($"{lastSeen:MM'/'dd'/'yyyy}"));

        game.Sim.LoadSave2();
        game.Wait(0.5f);
        Assert.Equal(firstMorning, game.Sim.myTimeController.Now, TimeSpan.FromMinutes(1));

        game.Sim.LoadSave1();
        game.Wait(0.5f);
        Assert.Equal(lastSeen, game.Sim.myTimeController.Now, TimeSpan.FromMinutes(1));
    }
}
