/*
 * Checks that the calendar raises its events in order as time advances, and that it resumes from a
 * saved time and keeps the save current.
 */
namespace Floe.Tests.Engine;

public class CalendarTests
{
    static readonly TextKey Key = new("Calendar");

    [Fact]
    public void RaisesEveryEventOnTheWayThroughADay()
    {
        // Starts at noon on the last day of a month, so one day brings a sunset, a new month and a
        // sunrise, in that order. The handlers note the calendar's state to show that it has
        // already changed when they are called.
        var calendar = new Calendar { Now = new(2025, 4, 30, 12, 0, 30) };
        var (minutes, hours, heard) = (0, 0, new List<string>());
        calendar.MinutePassed += () => minutes++;
        calendar.HourPassed += () => hours++;
        calendar.Sunset += () => heard.Add($"sunset {calendar.IsNight}");
        calendar.MonthPassed += () => heard.Add($"month {calendar.Now.Month}");
        calendar.Sunrise += () => heard.Add($"sunrise {calendar.IsNight}");

        calendar.Advance(TimeSpan.FromDays(1));

        Assert.Equal((1440, 24), (minutes, hours));
        Assert.Equal(["sunset True", "month 5", "sunrise False"], heard);
    }

    /// <summary>
    /// Ten seconds of play are four calendar minutes. Text that is no date, and a date in the last
    /// minute that DateTime can hold, both give way to the calendar's own start at 08:00.
    /// </summary>
    [Theory]
    [InlineData("2026-11-03 22:10", "2026-11-03 22:14")]
    [InlineData("yesterday", "2025-04-06 08:04")]
    [InlineData("9999-12-31 23:59", "2025-04-06 08:04")]
    public void GoesOnFromASoundSaveAndKeepsItUpToDate(string saved, string tenSecondsLater)
    {
        var calendar = new Calendar();
        var host = GameHost.Of(scene => scene.Root.Add(calendar));
        host.Preferences.Set(Key, saved);

        calendar.Resume(Key);
        host.RunFor(10.1f);

        Assert.Equal(tenSecondsLater, host.Preferences.Get(Key));
    }
}
