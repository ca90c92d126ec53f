using System.Globalization;

namespace Floe.Engine.Sky;

/// <summary>The world's date and time of day, which run on game time.</summary>
public sealed class Calendar : Component
{
    public const int SunriseHour = 5;
    public const int SunsetHour = 19;

    const string SavedFormat = "yyyy-MM-dd HH:mm";

    /// <summary>Dates are written with four-digit years, and counted back and forth from.</summary>
    const int FirstYear = 1001,
        LastYear = 9000;

    TextKey? savedAs;

    public event Action? MinutePassed;
    public event Action? HourPassed;
    public event Action? MonthPassed;
    public event Action? Sunrise;
    public event Action? Sunset;

    /// <summary>Setting it raises no events; <see cref="Advance"/> does.</summary>
    public DateTime Now { get; set; } = new(2025, 4, 6, 8, 0, 0);

    /// <summary>Seconds of game time in which a whole day passes.</summary>
    public float DayLength { get; set; } = 3600;

    /// <summary>The time of day with its fraction, from 0 up to 24.</summary>
    public float Hour => (float)Now.TimeOfDay.TotalHours;

    public bool IsDay => Now.Hour is >= SunriseHour and < SunsetHour;
    public bool IsNight => !IsDay;

    /// <summary>Goes on from the moment saved under a key, if there is one, and keeps that key up to date.</summary>
    public void Resume(TextKey key)
    {
        savedAs = key;
        var text = Host.Preferences.Get(key);
        if (
            DateTime.TryParseExact(text, SavedFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var saved)
            && saved.Year is >= FirstYear and <= LastYear
        )
            Now = saved;
    }

    /// <summary>Lets time pass, raising every event on the way.</summary>
    public void Advance(TimeSpan span)
    {
        var end = Now + span;
        var minute = new DateTime(Now.Ticks - Now.Ticks % TimeSpan.TicksPerMinute);
        while ((minute = minute.AddMinutes(1)) <= end)
        {
            Now = minute;
            BeginMinute();
        }
        Now = end;
    }

    protected override void OnFrame() => Advance(TimeSpan.FromDays((double)Clock.Delta / DayLength));

    void BeginMinute()
    {
        if (savedAs is { } key)
            Host.Preferences.Set(key, Now.ToString(SavedFormat, CultureInfo.InvariantCulture));
        MinutePassed?.Invoke();
        if (Now.Minute != 0)
            return;

        HourPassed?.Invoke();
        if (Now is { Day: 1, Hour: 0 })
            MonthPassed?.Invoke();
        if (Now.Hour == SunriseHour)
            Sunrise?.Invoke();
        if (Now.Hour == SunsetHour)
            Sunset?.Invoke();
    }
}
