/*
 * Lets a club bet on the current round of an event through one BetRecord, which holds its lines,
 * energy and points. Get opens that record, and Predict and TakePrize then find it by pk, so
 * neither works for a club that has no record yet. A line is written by Predict until shortly
 * before kick-off, and pays once, after the result is confirmed. It is paid either by TakePrize or
 * by BetPrizes.Settle, and its Taken flag keeps the two from both paying.
 */
namespace Zelvan.Server;

/// <summary>Score predictions on the fixtures of a bet event, and the points they earn.</summary>
static class BetEndpoints
{
    const int GoalsAtMost = 20;

    /// <summary>Fixtures are listed from this long before their day until their prize has surely been seen.</summary>
    const int ListedDays = 2;

    public static void Map(Api api)
    {
        api.Get<GetRequest>("/api/match/bet/get/", Get).ReadFirst();
        api.Post<PredictRequest>("/api/match/bet/predict/", Predict);
        api.Post<TakeRequest>("/api/match/bet/takeprize/", TakePrize);
    }

    static object Get(Call call, GetRequest request)
    {
        var bet = call.Content.Bets.Find(request.Key, call.Now) ?? throw new Refusal(Errors.BetConfigNotFound);
        var record = call.Open(call.Club, bet);
        // Settling comes before the list and the view are built, so that both see lines paid here
        // as taken. It does nothing until the round's EndUnix.
        BetPrizes.Settle(call, record, bet);
        var plan = bet.Plan;
        var listed = bet.Fixtures.Where(fixture =>
            Math.Abs(fixture.Time - call.Now) <= ListedDays * 86400
            || record.Lines.Exists(line => line.MatchId == fixture.Id && !line.Taken)
        );
        return new
        {
            MiniGame = MiniGameView.Of(record, call.Content.Bets.Energy),
            MatchData = listed.Select(fixture => fixture.Served(plan, call.Now)),
        };
    }

    static object Predict(Call call, PredictRequest request)
    {
        var (record, bet) = Find(call, request.MiniGameId);
        var fixture = bet.Fixture(request.Id) ?? throw new Refusal(Errors.MatchNotFound);
        // The last second counts: with kick-off at 10000 and a PlayTime of 300, a prediction at
        // 9700 is accepted and one at 9701 refused.
        Refusal.Unless(call.Now <= fixture.Time - bet.Plan.PlayTime, Errors.PredictTimeIsEnd);
        Refusal.Unless(
            request is { HomeTeam: >= 0 and <= GoalsAtMost, AwayTeam: >= 0 and <= GoalsAtMost },
            Errors.InvalidResult
        );
        // A fixture has one line at most, so predicting again overwrites the earlier score.
        var line = record.Lines.Find(line => line.MatchId == fixture.Id);
        if (line is null)
        {
            // Pks count up from 1 and stay unique only as long as no line is removed from the
            // record.
            line = new BetLine { Pk = record.Lines.Count + 1, MatchId = fixture.Id };
            record.Lines.Add(line);
        }
        (line.Home, line.Away) = (request.HomeTeam, request.AwayTeam);
        return BetLineView.Of(line);
    }

    static object TakePrize(Call call, TakeRequest request)
    {
        var (record, bet) = Find(call, request.MiniGameId);
        var line = record.Lines.Find(line => line.Pk == request.BetId) ?? throw new Refusal(Errors.MatchNotFound);
        var fixture = bet.Fixture(line.MatchId) ?? throw new Refusal(Errors.MatchNotFound);
        Refusal.Unless(fixture.HasResult(bet.Plan, call.Now), Errors.MatchResultNotSet);
        // Between ResultAfter and ConfirmAfter the score is already shown but pays nothing.
        Refusal.Unless(fixture.IsConfirmed(bet.Plan, call.Now), Errors.ResultNotConfirmYet);
        Refusal.Unless(!line.Taken, Errors.BetMatchPrizeIsTaken);
        line.Taken = true;
        // Predicting 3-2 for a 2-1 result matches the goal difference, class 2; at odds 2.5 and a
        // prize of 5 points, 12.5 is cut to 12.
        return new[] { record.AddPoints(call, fixture.Points(bet.Plan, fixture.ScoreClass(line.Home, line.Away))) };
    }

    /// <summary>The caller's record and its event, which must still be on show.</summary>
    static (BetRecord, BetEvent) Find(Call call, int miniGameId)
    {
        var record = call.Club.FindBet(miniGameId) ?? throw new Refusal(Errors.MiniGameNotFound);
        // Once the next round starts, the old key finds nothing; BetPrizes.PayEnded settles what
        // was left untaken.
        var bet = call.Content.Bets.Find(record.Key, call.Now) ?? throw new Refusal(Errors.BetNotActive);
        return (record, bet);
    }

    sealed record GetRequest(string Key, int? MiniGameId = null, bool WithUserData = false);

    sealed record PredictRequest(int MiniGameId, int Id, int HomeTeam, int AwayTeam);

    sealed record TakeRequest(int MiniGameId, int BetId);
}

static partial class Errors
{
    public const string BetConfigNotFound = "Bet-Config-Not-Found";
    public const string BetNotActive = "Bet-Not-Active";
    public const string PredictTimeIsEnd = "Predict-Time-Is-End";
    public const string InvalidResult = "Invalid-Result";
    public const string MatchResultNotSet = "Match-Result-Not-Set";
    public const string ResultNotConfirmYet = "Result-Not-Confirm-Yet";
    public const string BetMatchPrizeIsTaken = "Bet-Match-Prize-Is-Taken";
    public const string EventNotStartYet = "Event-Not-Start-Yet";
    public const string EventIsEnded = "Event-Is-Ended";
}
