/*
 * Runs the higher-or-lower game on the club's one stored run, which carries the state from call to
 * call. Start charges the club, picks the rung to aim for and stores a question together with its
 * next card. Play judges the guess against that stored question, raises the step or ends the run,
 * grants what is due and stores the following question. Both first let CatchUp reset a run from
 * another game day, so the checks after it see today's state.
 */
namespace Zelvan.Server;

/// <summary>The prediction game's calls. A run is paid for in tickets, and pays when it reaches its target.</summary>
static class PredictionEndpoints
{
    public static void Map(Api api)
    {
        api.Post<StartRequest>("/api/match/minigame/start/", Start);
        api.Post<GuessRequest>("/api/match/minigame/play/", Play);
    }

    static object Start(Call call, StartRequest request)
    {
        Refusal.Unless(request.Type == "PredictPower", Errors.MinigameIsNotValid);
        var (club, rules) = (call.Club, call.Content.Prediction);
        var run = club.Prediction;
        run.CatchUp(call);
        Refusal.Unless(!run.Started || run.IsOver(), Errors.GameNotFinishedYet);

        // The client may name a card, but the run is decided here: from the card the last run ended on, which the
        // start page shows, or else a fresh professional at a rate of the server's choosing.
        var (card, rate) =
            run.Question is { } last && call.Content.Catalogue.Find(last.Id) is { } shown
                ? (shown, last.Rate)
                : PredictionGame.Draw(call, candidate => candidate.Type == PlayerType.PRO);

        var cost = call.Charge(club, rules.Cost.Currency, rules.Cost.Price);
        // Read before Step is overwritten below, since Checkpoint compares the taken targets with
        // the last run's step. With targets at 3 and 6, a run that fails at 5 after 3 was taken
        // restarts at 3 and aims for 6.
        int checkpoint = run.Checkpoint();
        var rung = rules.NextRung(checkpoint, run.TakenPrize);
        int prizeIndex = rung is null ? 0 : call.Random.Next(rung.Prize.Count);
        // A target of -1 means no rung is left: no step count ends such a run, only a wrong guess
        // or a new day.
        run.Question = PredictionGame.Ask(call, card, rate, rung?.Step ?? -1, prizeIndex);
        (run.Step, run.Finished, run.Started, run.LastStart, run.LastChange) = (
            checkpoint,
            false,
            true,
            call.Now,
            call.Now
        );
        return new { MiniGame = MiniGameView.Of(run), Cost = new[] { cost } };
    }

    static object Play(Call call, GuessRequest request)
    {
        Refusal.Unless(request.Pk == PredictionRun.Pk, Errors.MiniGameNotFound);
        // The verdict below reads anything but "Higher" as "Lower", so other words must stop here.
        Refusal.Unless(request.Guess is "Higher" or "Lower", Errors.InvalidGuess);
        var (club, rules) = (call.Club, call.Content.Prediction);
        var run = club.Prediction;
        run.CatchUp(call);
        Refusal.Unless(run.Started && !run.IsOver(), Errors.GameIsFinished);

        var question = run.Question!;
        var catalogue = call.Content.Catalogue;
        var (shown, next) = (catalogue[question.Id], catalogue[question.NextId]);
        int was = PredictionGame.ValueOf(call, shown, question.Rate, question.Ability);
        int now = PredictionGame.ValueOf(call, next, question.NextRate, question.Ability);
        // Equal values make either guess wrong; Ask redraws next cards that tie, up to a limit of
        // attempts.
        bool isRight = request.Guess == "Higher" ? now > was : now < was;

        List<RewardLine> earn = [];
        bool endDay = false;
        run.LastChange = call.Now;
        if (isRight)
        {
            run.Step++;
            run.HighScore = Math.Max(run.HighScore, run.Step);
            if (question.Target != -1 && run.Step == question.Target)
            {
                var rung = rules.Target.Find(rung => rung.Step == question.Target)!;
                earn = call.Grant(club, rung.Prize[question.PrizeIndex].Bundle());
                // The taken target is what makes IsOver true after a win, as Finished stays false.
                run.TakenPrize.Add(question.Target);
                run.TakenPrize.Sort();
                endDay = rules.NextRung(question.Target, run.TakenPrize) is null;
            }
        }
        else
        {
            run.Finished = true;
            // Past the ladder, a run plays for coins, and is paid when it ends.
            if (question.Target == -1 && run.Step > 0)
                earn = call.Grant(club, new Bundle { Coin = rules.StepPrize[ShopItemType.Coin] * run.Step });
        }
        // Asked even when the run has just ended, because the next run starts from this card. The
        // target is carried over, so IsOver still sees a won run as over.
        run.Question = PredictionGame.Ask(call, next, question.NextRate, question.Target, question.PrizeIndex);
        return new
        {
            MiniGame = MiniGameView.Of(run),
            Earn = earn,
            EndDay = endDay,
        };
    }

    sealed record StartRequest(string Type);

    sealed record GuessRequest(int Pk, string Guess);
}

static partial class Errors
{
    public const string MinigameIsNotValid = "Minigame-Is-Not-Valid";
    public const string MiniGameNotFound = "Mini_Game_Not_Found";
    public const string GameNotFinishedYet = "Game-Not-Finished-Yet";
    public const string GameIsFinished = "Game-Is-Finished";
    public const string InvalidGuess = "Invalid-Guess";
}
