/*
 * Brings the prediction run and the bet events into one record shape, so that a profile carries
 * them as a single list. All catches each record up with the call and then maps it through the
 * matching Of. Values that only one kind has go into Data under its own keys.
 */
namespace Zelvan.Server;

/// <summary>A mini-game record as the client reads it: the prediction run, or one bet event.</summary>
sealed record MiniGameView(
    int Pk,
    string Type,
    int HighScore,
    int Step,
    int LastStart,
    int LastChange,
    List<int> TakenPrize,
    bool Finished,
    Dictionary<string, object>? Data,
    List<BetLineView> Bets
)
{
    /// <summary>
    /// Repeats Step, so it is 0 for a bet event, whose points are in HighScore.
    /// </summary>
    public int Score => Step;

    /// <summary>
    /// Data stays null while the run has no question.
    /// </summary>
    public static MiniGameView Of(PredictionRun run) =>
        new(
            PredictionRun.Pk,
            "PredictPower",
            run.HighScore,
            run.Step,
            run.LastStart,
            run.LastChange,
            [.. run.TakenPrize],
            run.Finished,
            run.Question is not { } question
                ? null
                : new()
                {
                    ["id"] = question.Id,
                    ["rate"] = question.Rate,
                    ["ability"] = $"{question.Ability}",
                    ["prize_index"] = question.PrizeIndex,
                    ["target"] = question.Target,
                    ["post"] = question.Post,
                },
            []
        );

    public static MiniGameView Of(BetRecord record, EnergyRefill rule) =>
        new(
            record.Pk,
            "Bet",
            record.Points,
            0,
            0,
            record.LastChange,
            [],
            false,
            new()
            {
                ["key"] = record.Key,
                ["energy"] = new EnergyView(record.Energy, record.LastRefill, rule.Period, rule.Max, rule.Amount),
            },
            record.Lines.ConvertAll(BetLineView.Of)
        );

    /// <summary>Every record of the caller, for the profile.</summary>
    public static List<MiniGameView> All(Call call)
    {
        var club = call.Club;
        // Comes before the view is built, which copies the run's numbers and would miss a later
        // change.
        club.Prediction.CatchUp(call);
        var rule = call.Content.Bets.Energy;
        return [Of(club.Prediction), .. club.BetGames.Select(record => Of(record.CatchUp(call), rule))];
    }
}

/// <summary>
/// The attributes fix the JSON names, so renaming Home, Away or Taken in code leaves the client's
/// fields as they are.
/// </summary>
sealed record BetLineView(
    int Pk,
    int MatchId,
    [property: JsonPropertyName("home_team")] int Home,
    [property: JsonPropertyName("away_team")] int Away,
    [property: JsonPropertyName("taken_prize")] bool Taken
)
{
    public static BetLineView Of(BetLine line) => new(line.Pk, line.MatchId, line.Home, line.Away, line.Taken);
}
