/*
 * Plays the game through a harness to check its calendar: one test compares the clock across a
 * restart and two save slots, the other reads the drawn clock text under several device cultures.
 */
using System.Globalization;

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
        // The quoted slashes stay literal; bare ones would become the current culture's date
        // separator.
        Assert.True(game.Shows($"{lastSeen:MM'/'dd'/'yyyy}"));

        // Slot 2 has not been played, so it still stands at the first morning while slot 1 is 24
        // minutes on.
        game.Sim.LoadSave2();
        game.Wait(0.5f);
        Assert.Equal(firstMorning, game.Sim.myTimeController.Now, TimeSpan.FromMinutes(1));

        game.Sim.LoadSave1();
        game.Wait(0.5f);
        Assert.Equal(lastSeen, game.Sim.myTimeController.Now, TimeSpan.FromMinutes(1));
    }

    [Theory]
    [InlineData("en-US", "04/06/2025 8:06 PM")]
    [InlineData("fi-FI", "04/06/2025 20.06")]
    [InlineData("ko-KR", "04/06/2025 PM 8:06")]
    [InlineData("ar-EG", "04/06/2025 8:06 PM")]
    public void The_clock_tells_the_time_in_the_form_the_device_uses_and_in_the_games_own_words(
        string culture,
        string shown
    )
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(culture);
        try
        {
            using var game = Play.NewGame();
            // At 24 game minutes per 60 seconds, the two-second wait adds 48 seconds: 20:05:30
            // becomes 20:06:18, hence 8:06.
            game.Sim.myTimeController.Now = new(2025, 4, 6, 20, 5, 30);
            game.Wait(2);
            // Every kind of space is drawn as a blank; clock formats use narrow and non-breaking ones.
            var texts = game.Texts().Select(text => string.Concat(text.Select(c => char.IsWhiteSpace(c) ? ' ' : c)));
            Assert.Contains(shown, texts);
        }
        finally
        {
            // Restored even when an assertion throws, so the culture cannot leak into later tests.
            CultureInfo.CurrentCulture = before;
        }
    }
}
