using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>
/// Where a club is in the daily-login calendar. A new day opens on the first login of a game day after the last
/// claim, so there is one prize a day at most, and the calendar ends with its last row.
/// </summary>
sealed class DailyLogin
{
    /// <summary>The day reached, from 1.</summary>
    public int Step { get; set; } = 1;

    /// <summary>The last day claimed.</summary>
    public int TakeStep { get; set; }

    /// <summary>When the last day was claimed, in unix seconds.</summary>
    public int Last { get; set; }

    /// <summary>Opens the next day when the last one is claimed and the game's day has turned since.</summary>
    public void CatchUp(Call call)
    {
        if (
            Step == TakeStep
            && Step < call.Content.DailyPrizes.Count
            && GameDay.Number(call.Time) > GameDay.Number(Last)
        )
            Step++;
    }

    public DailyLoginView View => new(Last, Step, TakeStep);

    /// <summary>Pays the day reached, once.</summary>
    public List<RewardLine> Take(Call call, Club club)
    {
        CatchUp(call);
        var prizes = call.Content.DailyPrizes;
        Refusal.Unless(TakeStep < Step, Errors.DailyPrizeTaken);
        Refusal.Unless(TakeStep < prizes.Count, Errors.DailyLoginIsNull);
        TakeStep++;
        Last = call.Now;
        return call.Grant(club, prizes[TakeStep - 1].Prize);
    }
}

sealed record DailyLoginView(int Last, int Step, int TakeStep);

/// <summary>The section "DailyLogin".</summary>
sealed record DailyCalendar(List<DailyPrize> Prizes)
{
    public void Check(Content content)
    {
        Require(
            Prizes.Select(day => day.Day).SequenceEqual(Enumerable.Range(1, Prizes.Count)),
            "days must count up from 1"
        );
        // The day's tile shows one kind of prize.
        foreach (var day in Prizes)
        {
            Require(
                day.Prize.Amounts().Count() + (day.Prize.Pack?.Count ?? 0) == 1,
                $"day {day.Day} needs exactly one prize"
            );
            content.CheckBundle(day.Prize);
        }
    }
}

sealed record DailyPrize(int Day, Bundle Prize);

static partial class Errors
{
    public const string DailyPrizeTaken = "Prize-Taken";
    public const string DailyLoginIsNull = "Daily-Login-Is-Null";
}
