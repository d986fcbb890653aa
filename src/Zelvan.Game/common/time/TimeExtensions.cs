namespace Zelvan.Game;

/// <summary>Time texts. "Now" is always the server's, and a time of day is told in the game's zone.</summary>
public static partial class TimeExtensions
{
    /// <summary>
    /// The game's days turn at midnight +03:30 wherever the device stands, as the server's do; its deadlines, kick-offs
    /// and day words are told there, so that a deadline reads the same on every screen and on every machine.
    /// </summary>
    public const int GameZoneSeconds = 3 * 3600 + 1800;

    public static readonly TimeZoneInfo GameZone = TimeZoneInfo.CreateCustomTimeZone(
        "Game",
        TimeSpan.FromSeconds(GameZoneSeconds),
        "Game",
        "Game"
    );

    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;

    /// <summary>The server's unix time; 0 until its clock is known.</summary>
    public static int Now => UnixTimeHandler.Instance?.Now_unix ?? 0;

    public static long GetRemainingTime(this long unixTime) => Math.Max(0, unixTime - Now);

    /// <summary>A duration as 25:00 or 01:02:05; the hours do not wrap.</summary>
    public static string ToClock(this long value, bool showSeconds, bool isSetTimeZone = false)
    {
        long total = Duration(value, isSetTimeZone);
        string clock = $"{total / Hour:D2}:{total % Hour / Minute:D2}";
        return showSeconds ? $"{clock}:{total % Minute:D2}" : clock;
    }

    /// <summary>A time of day as 17:30.</summary>
    public static string GetClock(this long value, bool isSetTimeZone = true) =>
        Math.Abs(value).ToLocalClock(showSeconds: false, isSetTimeZone);

    /// <summary>A duration in its two largest units: 1d 1h, 1m 01s, 59s.</summary>
    public static string ToTime(this long value, bool isSetTimeZone = false)
    {
        long total = Duration(value, isSetTimeZone);
        long hours = total % Day / Hour;
        long minutes = total % Hour / Minute;
        long seconds = total % Minute;
        return total switch
        {
            < Minute => $"{total}s",
            < Hour => $"{minutes}m " + (seconds > 0 ? $"{seconds:D2}s" : ""),
            < Day => $"{hours}h " + (minutes > 0 ? $"{minutes}m " : ""),
            _ => $"{total / Day}d " + (hours > 0 ? $"{hours}h " : ""),
        };
    }

    public static string ToLocalClock(this long unixTime, bool showSeconds = true, bool isSetTimeZone = true) =>
        DateOf(unixTime, isSetTimeZone).ToString(showSeconds ? "HH:mm:ss" : "HH:mm");

    /// <summary>The time left as a clock. A plain countdown wants <paramref name="isSetTimeZone"/> off.</summary>
    public static string ToTimerClock(this long unixTime, bool showSeconds = true, bool isSetTimeZone = true)
    {
        long remaining = unixTime.GetRemainingTime();
        return showSeconds ? remaining.ToClock(true, isSetTimeZone) : remaining.GetClock(isSetTimeZone);
    }

    // An extension method does not widen its receiver, and most times on the wire are 32-bit.
    public static long GetRemainingTime(this int unixTime) => GetRemainingTime((long)unixTime);

    public static string ToClock(this int value, bool showSeconds, bool isSetTimeZone = false) =>
        ToClock((long)value, showSeconds, isSetTimeZone);

    public static string GetClock(this int value, bool isSetTimeZone = true) => GetClock((long)value, isSetTimeZone);

    public static string ToTime(this int value, bool isSetTimeZone = false) => ToTime((long)value, isSetTimeZone);

    /// <summary>The clock reading at a unix time, without a zone attached.</summary>
    internal static DateTime DateOf(long unixTime, bool inGameZone = false)
    {
        var moment = DateTimeOffset.FromUnixTimeSeconds(unixTime);
        return (inGameZone ? TimeZoneInfo.ConvertTime(moment, GameZone) : moment).DateTime;
    }

    static long Duration(long value, bool addZoneOffset)
    {
        var offset = addZoneOffset ? GameZone.GetUtcOffset(DateTimeOffset.FromUnixTimeSeconds(Now)) : TimeSpan.Zero;
        return Math.Max(0, Math.Abs(value) + (long)offset.TotalSeconds);
    }
}
