namespace Zelvan.Game;

public static partial class ExtensionMethods
{
    /// <summary>Seconds to the next whole minute, or (counted in whole minutes) to the next hour.</summary>
    public static int GetSecond(this DateTimeOffset date, TypeSecend unit) =>
        unit switch
        {
            TypeSecend.Minute => 60 - date.Second,
            TypeSecend.Hour => TimeExtensions.Hour - 60 * date.Minute,
            _ => 1,
        };

    /// <summary>The first second of the server's next day.</summary>
    public static int GetUnixTimeEndDaily() =>
        TimeExtensions.Now - (UnixTimeHandler.Instance?.Now_second ?? 0) + TimeExtensions.Day;

    /// <summary>
    /// The first second of the server's coming Saturday, when its week turns. The server's days, not the device's:
    /// on a device in another zone the weekly board would otherwise count down to another hour than its own.
    /// </summary>
    public static int GetUnixTimeEndWeekly()
    {
        int tomorrow = GetUnixTimeEndDaily();
        // The middle of the server's day falls on its date in UTC too, whatever the server's zone.
        var today = DateTimeOffset.FromUnixTimeSeconds(tomorrow - TimeExtensions.Day / 2).UtcDateTime.DayOfWeek;
        int daysAfterTomorrow = (DayOfWeek.Saturday - today - 1 + 7) % 7;
        return tomorrow + daysAfterTomorrow * TimeExtensions.Day;
    }

    public static int ConvertDayToUnixTime(this int days) => days * TimeExtensions.Day;

    /// <summary>The UTC clock reading, without a zone.</summary>
    public static DateTime UnixTimeStampToDateTime(this int unixTime) => TimeExtensions.DateOf(unixTime);

    /// <summary>
    /// The date as a record; <see cref="TimeExtensions.ConvertUnixToShamsi"/> gives a text.
    /// Neither is an extension method, so that a call has to say which it means.
    /// </summary>
    public static DateShamsi ConvertUnixToShamsi(int unixTime, int offsetSeconds = 0) =>
        ConvertUnixToShamsi((long)unixTime + offsetSeconds);

    public static DateShamsi ConvertUnixToShamsi(long unixTime) => new DateShamsi().SetUnixToShamsi(unixTime);
}
