/*
 * Splits a unix time into Persian calendar fields and formats them as text. The fields stay 0
 * until SetUnixToShamsi fills them, so call it before reading or formatting.
 */
using System.Globalization;

namespace Zelvan.Game;

/// <summary>A moment on the Persian calendar, in UTC; for a local date add the zone's offset to the unix time.</summary>
public class DateShamsi
{
    internal static readonly PersianCalendar Calendar = new();

    public int Year { get; private set; }
    public int Month { get; private set; }
    public int Day { get; private set; }
    public int Hour { get; private set; }
    public int Minute { get; private set; }
    public int Second { get; private set; }

    /// <summary>
    /// Overwrites this instance and returns it, so that creating and filling fit in one expression.
    /// </summary>
    public DateShamsi SetUnixToShamsi(long unixTime)
    {
        var date = TimeExtensions.DateOf(unixTime);
        (Year, Month, Day) = (Calendar.GetYear(date), Calendar.GetMonth(date), Calendar.GetDayOfMonth(date));
        (Hour, Minute, Second) = (date.Hour, date.Minute, date.Second);
        return this;
    }

    public string GetTime(bool isSecend = true) =>
        isSecend ? $"{Hour:D2}:{Minute:D2}:{Second:D2}" : $"{Hour:D2}:{Minute:D2}";

    public string GetDate() => $"{Year:D4}/{Month:D2}/{Day:D2}";

    /// <summary>
    /// The day turns at midnight UTC here, since the current time is taken without a zone offset.
    /// </summary>
    public bool IsCurrentDay()
    {
        var now = new DateShamsi().SetUnixToShamsi(TimeExtensions.Now);
        return (Year, Month, Day) == (now.Year, now.Month, now.Day);
    }
}
