namespace Zelvan.Server;

/// <summary>The game's days turn at midnight +03:30, wherever the server stands.</summary>
static class GameDay
{
    static readonly TimeSpan Offset = new(3, 30, 0);

    public static int SecondOfDay(DateTimeOffset time) => (int)time.ToOffset(Offset).TimeOfDay.TotalSeconds;

    /// <summary>Counts the game's days, for what starts again each day.</summary>
    public static int Number(DateTimeOffset time) => (int)(time.ToOffset(Offset).Date - DateTime.UnixEpoch).TotalDays;

    public static DayOfWeek WeekDay(DateTimeOffset time) => time.ToOffset(Offset).DayOfWeek;
}
