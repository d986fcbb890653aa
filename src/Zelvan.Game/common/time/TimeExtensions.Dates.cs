namespace Zelvan.Game;

public static partial class TimeExtensions
{
    static readonly string[] MonthNames =
    [
        "فروردین",
        "اردیبهشت",
        "خرداد",
        "تیر",
        "مرداد",
        "شهریور",
        "مهر",
        "آبان",
        "آذر",
        "دی",
        "بهمن",
        "اسفند",
    ];

    /// <summary>Today, tomorrow or yesterday; any other day as month/day.</summary>
    public static string ToDay(this long unixTime, bool isSetTimeZone = true)
    {
        var target = DateOf(Math.Abs(unixTime), isSetTimeZone);
        return (target.Date - DateOf(Now, isSetTimeZone).Date).Days switch
        {
            0 => "امروز",
            1 => "فردا",
            -1 => "دیروز",
            _ => MonthAndDay(target),
        };
    }

    public static string ToDistanceChatTime(this long unixTime) =>
        unixTime <= 0 ? "خیلی وقت پیش"
        : Now - unixTime < 7 * Day ? Ago(Now - unixTime)
        : ExtensionMethods.ConvertUnixToShamsi(unixTime).GetDate();

    public static string ToDistanceLastSeen(this DateTime dateTime)
    {
        long age = dateTime.GetDistanceSecends();
        return age < 30 * Day ? Ago(age) : "ماه پیش";
    }

    /// <summary>Whole seconds since the date, whose clock reading is taken as UTC; negative for the future.</summary>
    public static long GetDistanceSecends(this DateTime dateTime) => (long)(DateOf(Now) - dateTime).TotalSeconds;

    /// <summary>Takes the clock reading as UTC, whatever its kind.</summary>
    public static long GetUnixTimeSeconds(this DateTime dateTime) => (long)(dateTime - DateTime.UnixEpoch).TotalSeconds;

    public static string GetUnixTimeString(this DateTime dateTime) => dateTime.GetUnixTimeSeconds().ToString();

    /// <summary>Takes a date that is not UTC as the device's time.</summary>
    public static string GetUnixTimeMilliSecondString(this DateTime dateTime)
    {
        var reading = DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified);
        var offset = dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : App.TimeZone.GetUtcOffset(reading);
        return ((long)(reading - DateTime.UnixEpoch - offset).TotalMilliseconds).ToString();
    }

    /// <summary>The day and the month's name; <see cref="ExtensionMethods.ConvertUnixToShamsi(long)"/> gives a record.</summary>
    public static string ConvertUnixToShamsi(long unixTime)
    {
        var date = new DateShamsi().SetUnixToShamsi(unixTime);
        return $"{date.Day} {MonthNames[date.Month - 1]}";
    }

    static string Ago(long seconds) =>
        seconds switch
        {
            < Minute => "همین الان",
            < Hour => $"{seconds / Minute} دقیقه پیش",
            < Day => $"{seconds / Hour} ساعت پیش",
            _ => $"{seconds / Day} روز پیش",
        };

    static string MonthAndDay(DateTime date) =>
        $"{DateShamsi.Calendar.GetMonth(date):D2}/{DateShamsi.Calendar.GetDayOfMonth(date):D2}";
}
