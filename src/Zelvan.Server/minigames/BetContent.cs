using System.Text.Json;
using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>
/// The section "betConfig" as written: events that come round again and again, each with its national-team fixtures.
/// The client is sent each event with its times worked out from the clock.
/// </summary>
sealed record BetEventPlan(
    string Key,
    string Title,
    DateTimeOffset FirstStart,
    int LenDay,
    int EndedDay,
    List<int> KickOffs,
    List<string> Teams,
    int ResultAfter,
    int ConfirmAfter,
    PointPrize ExactPredictPoint,
    PointPrize ExactDiffrencePredictPoint,
    PointPrize CorrectPredictPoint,
    PointPrize WrongPredictPoint,
    Cost Cost,
    PointPrize MatchWin,
    PointPrize MatchDraw,
    PointPrize MatchLose,
    int ShowTime,
    int ExpireTime,
    int PlayTime,
    int TimeZone,
    List<JsonElement> Prize
)
{
    const int Day = 86400;

    /// <summary>The round of the event that the time falls in, counted from 0.</summary>
    public int RoundAt(int now) =>
        (int)Math.Max(0, Math.Floor((now - FirstStart.ToUnixTimeSeconds()) / (double)(LenDay * Day)));

    public BetEvent At(int now) => new(this, RoundAt(now));

    public void Check()
    {
        Require(Key.Contains(BetEvent.HomeKey) && !Key.Contains('-'), "a key holds \"WC\", and no dash");
        Require(LenDay > EndedDay && EndedDay >= 0, "an event runs for some days before it ends");
        Require(
            KickOffs.Count is > 0 and < 10 && KickOffs.All(second => second is >= 0 and < Day),
            "kick-offs are seconds of a day"
        );
        Require(
            Teams.Count >= KickOffs.Count * 2 && Teams.Distinct().Count() == Teams.Count,
            "two teams a match, each once"
        );
        Require(
            ConfirmAfter >= ResultAfter && ResultAfter > PlayTime,
            "a result comes after kick-off, then its confirmation"
        );
        // A match drops off the list once its expiry has passed; a player who looks in once a day must still find
        // every result there.
        Require(ExpireTime >= ResultAfter + Day, "a result stays listed for a day");
        Require(Cost is { Currency: CurrencyType.BetEnergy, Price: > 0 }, "a bet match costs bet energy");
        Require(Prize.Count > 0, "the leaderboard needs a prize");
    }
}

sealed record PointPrize(int BetPoint);

/// <summary>One round of an event.</summary>
sealed record BetEvent(BetEventPlan Plan, int Round)
{
    public const string HomeKey = "WC";
    const int Day = 86400;

    public string Key => $"{Plan.Key}-{Round + 1}";
    public int StartUnix => (int)Plan.FirstStart.ToUnixTimeSeconds() + Round * Plan.LenDay * Day;
    public int EndUnix => StartUnix + (Plan.LenDay - Plan.EndedDay) * Day;
    public int EndShowUnix => StartUnix + Plan.LenDay * Day;

    public bool IsRunning(int now) => now >= StartUnix && now < EndUnix;

    /// <summary>Every fixture of the round, in kick-off order. The same round always has the same fixtures.</summary>
    public List<BetFixture> Fixtures => field ??= Draw();

    public BetFixture? Fixture(int id) => Fixtures.Find(fixture => fixture.Id == id);

    /// <summary>What the client is sent as this event.</summary>
    public object Served() =>
        new Dictionary<string, object>
        {
            ["title"] = Plan.Title,
            ["key"] = Key,
            ["active"] = true,
            ["exactPredictPoint"] = Plan.ExactPredictPoint,
            ["exactDiffrencePredictPoint"] = Plan.ExactDiffrencePredictPoint,
            ["correctPredictPoint"] = Plan.CorrectPredictPoint,
            ["wrongPredictPoint"] = Plan.WrongPredictPoint,
            ["cost"] = new
            {
                currency = Plan.Cost.Currency,
                price = Plan.Cost.Price,
                base_price = Plan.Cost.Price,
            },
            ["showAll"] = false,
            ["timeZone"] = Plan.TimeZone,
            ["startShowUnix"] = StartUnix,
            ["startUnix"] = StartUnix,
            ["endUnix"] = EndUnix,
            ["endShowUnix"] = EndShowUnix,
            ["showTime"] = Plan.ShowTime,
            ["expireTime"] = Plan.ExpireTime,
            ["playTime"] = Plan.PlayTime,
            ["prize"] = Plan.Prize,
        };

    List<BetFixture> Draw()
    {
        List<BetFixture> fixtures = [];
        for (int day = 0; day < Plan.LenDay - Plan.EndedDay; day++)
        {
            var random = new Random(Plan.Key.Sum(letter => letter) * 7919 + Round * 104729 + day);
            var teams = random.Shuffled(Plan.Teams);
            var dayStart = StartUnix + day * Day;
            for (int slot = 0; slot < Plan.KickOffs.Count; slot++)
            {
                int time = dayStart + Plan.KickOffs[slot];
                if (time < StartUnix || time >= EndUnix)
                    continue;
                var (home, away) = (teams[slot * 2], teams[slot * 2 + 1]);
                float odds = MathF.Round(1.2f + random.Next(0, 19) * 0.1f, 1);
                int[] goals = [Goals(random), Goals(random)];
                fixtures.Add(new((Round + 1) * 1000 + day * 10 + slot, home, away, odds, time, goals));
            }
        }
        return fixtures;
    }

    static int Goals(Random random) =>
        random.Next(100) switch
        {
            < 28 => 0,
            < 62 => 1,
            < 84 => 2,
            < 95 => 3,
            _ => 4,
        };
}

/// <summary>A national-team match. Its score is fixed from the start and told only once the clock has played it.</summary>
sealed record BetFixture(int Id, string Home, string Away, float Odds, int Time, int[] Goals)
{
    public bool HasResult(BetEventPlan plan, int now) => now >= Time + plan.ResultAfter;

    public bool IsConfirmed(BetEventPlan plan, int now) => now >= Time + plan.ConfirmAfter;

    public object Served(BetEventPlan plan, int now) =>
        new
        {
            id = Id,
            home = Home,
            away = Away,
            odds = Odds,
            time = Time,
            result = HasResult(plan, now) ? Goals : [],
            confirm = IsConfirmed(plan, now),
        };

    /// <summary>3 for the exact score, 2 for the goal difference, 1 for the winner, else 0.</summary>
    public int ScoreClass(int home, int away)
    {
        var (h, a) = (Goals[0], Goals[1]);
        if (h == home && a == away)
            return 3;
        if (h - a == home - away)
            return 2;
        return Math.Sign(h - a) == Math.Sign(home - away) && h != a ? 1 : 0;
    }

    public int Points(BetEventPlan plan, int scoreClass)
    {
        var prize = scoreClass switch
        {
            3 => plan.ExactPredictPoint,
            2 => plan.ExactDiffrencePredictPoint,
            1 => plan.CorrectPredictPoint,
            _ => plan.WrongPredictPoint,
        };
        // The client shows the same product, worked out in single precision.
        return (int)(Odds * (float)prize.BetPoint);
    }
}
