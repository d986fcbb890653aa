/*
 * Turns a count of seconds into short duration texts, Persian or Latin. Each method has Split
 * break the count into days, hours, minutes and seconds, then takes the first arm whose unit is
 * above zero, so the order from days downwards decides the largest unit shown. Smaller units that
 * an arm leaves out are cut off, not rounded: 93784 seconds are 1 day, 2 hours, 3 minutes and 4
 * seconds, and ShortTimeClockEN gives "1d 2h". Negative counts read as zero.
 */
namespace Zelvan.Game;

public static partial class ExtensionMethods
{
    /// <summary>The largest unit alone, in Persian.</summary>
    public static string ShortTime(this int seconds) =>
        Split(seconds) switch
        {
            { Days: > 0 } t => $"{t.Days} روز",
            { Hours: > 0 } t => $"{t.Hours} ساعت",
            { Minutes: > 0 } t => $"{t.Minutes} دقیقه",
            var t => Unit(t.Seconds, $"{t.Seconds} ثانیه"),
        };

    /// <summary>The two largest units, in Persian.</summary>
    public static string ShortTimeClockFa(this int seconds) =>
        Split(seconds) switch
        {
            { Days: > 0 } t => $"{t.Days} روز" + Unit(t.Hours, $" {t.Hours} ساعت"),
            { Hours: > 0 } t => $"{t.Hours} ساعت" + Unit(t.Minutes, $" {t.Minutes} دقیقه"),
            var t => Unit(t.Minutes, $"{t.Minutes:D2} دقیقه ") + $"{t.Seconds:D2} ثانیه",
        };

    /// <summary>2d 3h, 5m 07s.</summary>
    public static string ShortTimeClockEN(this int seconds) =>
        Split(seconds) switch
        {
            { Days: > 0 } t => $"{t.Days}d " + Unit(t.Hours, $"{t.Hours}h"),
            { Hours: > 0 } t => $"{t.Hours}h " + Unit(t.Minutes, $"{t.Minutes}m"),
            var t => Unit(t.Minutes, $"{t.Minutes}m ") + Unit(t.Seconds, $"{t.Seconds:D2}s"),
        };

    /// <summary>2:3, 5:07, 00:45.</summary>
    public static string SmallTimeClock(this int seconds) =>
        Split(seconds) switch
        {
            { Days: > 0 } t => $"{t.Days}" + Unit(t.Hours, $":{t.Hours}"),
            { Hours: > 0 } t => $"{t.Hours}" + Unit(t.Minutes, $":{t.Minutes}"),
            { Minutes: > 0 } t => $"{t.Minutes}:{t.Seconds:D2}",
            var t => $"00:{t.Seconds:D2}",
        };

    /// <summary>2d 3h, 5m 7s.</summary>
    public static string IntToLongTime(this int seconds) =>
        Split(seconds) switch
        {
            { Days: > 0 } t => $"{t.Days}d " + Unit(t.Hours, $"{t.Hours}h "),
            { Hours: > 0 } t => $"{t.Hours}h " + Unit(t.Minutes, $"{t.Minutes}m "),
            var t => Unit(t.Minutes, $"{t.Minutes}m ") + Unit(t.Seconds, $"{t.Seconds}s"),
        };

    // A countdown runs below zero between its end and the screen's next refresh.
    static TimeSpan Split(int seconds) => TimeSpan.FromSeconds(Math.Max(seconds, 0));

    /// <summary>
    /// Leaves out a part that is zero, with any separator inside its text; a space written outside
    /// stays, so ShortTimeClockEN gives "2h " for 7200. At 0 seconds ShortTime returns an empty
    /// string, while SmallTimeClock gives "00:00".
    /// </summary>
    static string Unit(int count, string text) => count > 0 ? text : "";
}
