namespace Zelvan.Server;

/// <summary>The game's days turn at midnight +03:30, wherever the server stands.</summary>
static class GameDay
{
    static readonly TimeSpan Offset = new(3, 30, 0);

    public static int SecondOfDay(DateTimeOffset time) => (int)time.ToOffset(Offset).TimeOfDay.TotalSeconds;

    public static DayOfWeek WeekDay(DateTimeOffset time) => time.ToOffset(Offset).DayOfWeek;

    /// <summary>The game's weeks begin on Saturday.</summary>
    public static DateTimeOffset WeekStart(DateTimeOffset time)
    {
        var local = time.ToOffset(Offset);
        var day = local.Date.AddDays(-(((int)local.DayOfWeek + 1) % 7));
        return new DateTimeOffset(day, Offset);
    }
}
