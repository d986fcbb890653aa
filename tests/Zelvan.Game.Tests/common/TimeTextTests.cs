/*
 * Fixes the wording of durations, clock times, Persian dates and relative times, and the moments
 * when a day or week ends. Plain conversions need only their input. The others read the server
 * clock set through UnixTimeHandler, and the device zone is varied to show that it has no
 * influence.
 */
namespace Zelvan.Game.Tests;

public sealed class TimeTextTests : UtilityTest
{
    /// <summary>
    /// Expected texts follow the order of the calls below. 183900 seconds is 2 days, 3 hours and 5
    /// minutes, and the minutes are dropped. Negative input counts as nothing left, giving an empty
    /// text or zeros.
    /// </summary>
    [Theory]
    [InlineData(183900, "2 روز", "2 روز 3 ساعت", "2d 3h", "2:3", "2d 3h ")]
    [InlineData(3600, "1 ساعت", "1 ساعت", "1h ", "1", "1h ")]
    [InlineData(307, "5 دقیقه", "05 دقیقه 07 ثانیه", "5m 07s", "5:07", "5m 7s")]
    [InlineData(45, "45 ثانیه", "45 ثانیه", "45s", "00:45", "45s")]
    [InlineData(-7, "", "00 ثانیه", "", "00:00", "")]
    public void Durations_show_their_largest_units(int seconds, params string[] expected) =>
        Assert.Equal(
            expected,
            (string[])
                [
                    seconds.ShortTime(),
                    seconds.ShortTimeClockFa(),
                    seconds.ShortTimeClockEN(),
                    seconds.SmallTimeClock(),
                    seconds.IntToLongTime(),
                ]
        );

    /// <summary>
    /// 88205 seconds is one day, 30 minutes and 5 seconds: the full clock runs on to 24:30:05, the
    /// time of day wraps to 00:30. A negative value shows its size without a sign.
    /// </summary>
    [Theory]
    [InlineData(-30, "30s", "00:00:30", "00:00")]
    [InlineData(61, "1m 01s", "00:01:01", "00:01")]
    [InlineData(3661, "1h 1m ", "01:01:01", "01:01")]
    [InlineData(88205, "1d ", "24:30:05", "00:30")]
    public void Only_a_time_of_day_wraps_and_seconds_show_only_under_an_hour(
        int seconds,
        string time,
        string clock,
        string ofDay
    ) => Assert.Equal((time, clock, ofDay), (seconds.ToTime(), seconds.ToClock(true), seconds.GetClock(false)));

    /// <summary>
    /// 1403 is a leap year and has a 30th of Esfand, while 1402 ends on the 29th.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01", "1348/10/11", "11 دی")]
    [InlineData("2024-03-19", "1402/12/29", "29 اسفند")]
    [InlineData("2025-03-20", "1403/12/30", "30 اسفند")]
    [InlineData("2025-03-21", "1404/01/01", "1 فروردین")]
    public void Dates_are_Persian(string utc, string date, string dayAndMonth)
    {
        Assert.Equal(date, ExtensionMethods.ConvertUnixToShamsi(Unix(utc)).GetDate());
        Assert.Equal(dayAndMonth, TimeExtensions.ConvertUnixToShamsi(Unix(utc)));
    }

    /// <summary>
    /// Saturday begins in Tehran at 20:30 UTC on Friday. One second before, the end is that same
    /// evening; at 22:00 it is already the next Friday.
    /// </summary>
    [Theory]
    [InlineData("2025-03-21 20:29:59", "2025-03-21 20:30", 3.5)]
    [InlineData("2025-03-21 22:00", "2025-03-28 20:30", 3.5)]
    [InlineData("2025-03-23 12:00", "2025-03-28 20:30", 3.5)]
    [InlineData("2025-03-23 12:00", "2025-03-28 20:30", 0)]
    [InlineData("2025-03-21 22:00", "2025-03-28 20:30", -8)]
    public void The_week_ends_when_the_servers_Saturday_begins_whatever_the_devices_zone(
        string now,
        string end,
        double deviceHours
    )
    {
        Driver.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "Device",
            TimeSpan.FromHours(deviceHours),
            null,
            null
        );
        int unix = Unix(now);
        // The second value is the second of the day in Tehran: 20:29:59 UTC becomes 23:59:59, or
        // 86399.
        UnixTimeHandler.Instance.init(unix, (unix + TehranSeconds) % TimeExtensions.Day);

        Assert.Equal(Unix(end), ExtensionMethods.GetUnixTimeEndWeekly());
    }

    const int TehranSeconds = 3 * 3600 + 1800;

    [Theory]
    [InlineData(3.5)]
    [InlineData(0)]
    [InlineData(-8)]
    public void Relative_texts_follow_the_server_clock_and_the_games_zone_whatever_the_devices(double deviceHours)
    {
        Driver.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "Device",
            TimeSpan.FromHours(deviceHours),
            null,
            null
        );
        long now = Unix("2025-03-28 19:00");
        SetNow((int)now);
        // Now is 22:30 in Tehran, so two hours later is 00:30 on the next day there but still the
        // same date in UTC.
        long afterGameMidnight = now + 2 * 3600;
        long deadline = Unix("2025-03-29 18:30");

        Assert.Equal(("فردا", "امروز"), (afterGameMidnight.ToDay(), afterGameMidnight.ToDay(false)));
        Assert.Equal("00:30", afterGameMidnight.GetClock());
        // The boundary is exactly seven days: one second less reads as 6 days, seven days as a
        // date. The last age equals now, which gives Unix time 0 and the vaguest text.
        Assert.Equal(
            ["همین الان", "1 دقیقه پیش", "6 روز پیش", "1404/01/01", "خیلی وقت پیش"],
            new[] { -5, 90, 7 * 86400 - 1, 7 * 86400, now }.Select(age => (now - age).ToDistanceChatTime())
        );
        Assert.Equal("ماه پیش", new DateTime(2025, 2, 1).ToDistanceLastSeen());
        // The day ends at midnight UTC, not at Tehran's midnight.
        Assert.Equal(Unix("2025-03-29"), ExtensionMethods.GetUnixTimeEndDaily());
        // Past midnight in the game's zone, the evening's deadline is today's, at 22:00.
        SetNow((int)afterGameMidnight);
        Assert.Equal(("امروز", "22:00"), (deadline.ToDay(), deadline.GetClock()));
    }
}
