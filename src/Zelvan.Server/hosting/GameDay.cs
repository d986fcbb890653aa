namespace Zelvan.Server;

/// <summary>The game's days turn at midnight +03:30, wherever the server stands. Its weeks begin on Saturday.</summary>
static class GameDay
{
    static readonly TimeSpan Offset = new(3, 30, 0);

    // Day 0, 1 January 1970, was a Thursday: the first Saturday is day 2.
    const int FirstSaturday = 2;

    public static int SecondOfDay(DateTimeOffset time) => (int)time.ToOffset(Offset).TimeOfDay.TotalSeconds;

    public static DayOfWeek WeekDay(DateTimeOffset time) => time.ToOffset(Offset).DayOfWeek;

    /// <summary>Days since 1 January 1970, counted in the game's zone.</summary>
    public static int Number(DateTimeOffset time) => (int)Math.Floor((time + Offset).ToUnixTimeSeconds() / 86400.0);

    public static int Number(int unix) => Number(DateTimeOffset.FromUnixTimeSeconds(unix));

    /// <summary>The unix second at which the day begins.</summary>
    public static int Start(int day) => (int)(day * 86400L - (long)Offset.TotalSeconds);

    /// <summary>The first moment, from this one on, at this time of the game's day, and on this day of its week if one is given.</summary>
    public static DateTimeOffset Next(DateTimeOffset from, TimeSpan timeOfDay, DayOfWeek? weekDay = null)
    {
        var at = DateTimeOffset.FromUnixTimeSeconds(Start(Number(from))) + timeOfDay;
        while (at < from || weekDay is { } day && WeekDay(at) != day)
            at = at.AddDays(1);
        return at;
    }

    public static int WeekNumber(DateTimeOffset time) => (int)Math.Floor((Number(time) - FirstSaturday) / 7.0);

    public static int FirstOfWeek(int week) => week * 7 + FirstSaturday;

    /// <summary>The game's weeks begin on Saturday.</summary>
    public static DateTimeOffset WeekStart(DateTimeOffset time)
    {
        var local = time.ToOffset(Offset);
        var day = local.Date.AddDays(-(((int)local.DayOfWeek + 1) % 7));
        return new DateTimeOffset(day, Offset);
    }
}
