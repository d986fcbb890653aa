namespace Zelvan.Server;

partial class Club
{
    public PredictionRun Prediction { get; set; } = new();

    /// <summary>One record an event the club has opened, by the event's key.</summary>
    public List<BetRecord> BetGames { get; init; } = [];

    /// <summary>
    /// The bet match last paid for, and for which event. It outlives a friendly of another kind arranged before it
    /// was played, so that the payment is not lost.
    /// </summary>
    public BetMatch? PendingBetMatch { get; set; }
}

/// <summary>The club's prediction game. There is one, whose pk never changes.</summary>
sealed class PredictionRun
{
    public const int Pk = 1;

    /// <summary>The game day whose ladder this is; the taken prizes start again each day.</summary>
    public int Day { get; set; } = -1;
    public int Step { get; set; }
    public List<int> TakenPrize { get; init; } = [];
    public bool Finished { get; set; } = true;
    public bool Started { get; set; }
    public int LastStart { get; set; }
    public int LastChange { get; set; }
    public int HighScore { get; set; }
    public PredictionQuestion? Question { get; set; }
}

/// <summary>The card on show, and the one that the next guess reveals, which the client is not told.</summary>
sealed record PredictionQuestion(
    string Id,
    int Rate,
    PredictionAbility Ability,
    int PrizeIndex,
    int Target,
    string Post
)
{
    public string NextId { get; init; } = "";
    public int NextRate { get; init; }
}

sealed class BetRecord
{
    public required string Key { get; init; }
    public int Pk { get; init; }
    public int Energy { get; set; }
    public int LastRefill { get; set; } = Rules.EnergyRefill.Full;
    public int Points { get; set; }
    public int LastChange { get; set; }
    public List<BetLine> Lines { get; init; } = [];
}

sealed class BetLine
{
    public int Pk { get; init; }
    public int MatchId { get; init; }
    public int Home { get; set; }
    public int Away { get; set; }
    public bool Taken { get; set; }
}

/// <summary>A paid bet match. Clubs saved before the rival was kept read 0, and take it from their friendly.</summary>
sealed record BetMatch(long FriendlyId, string Key, long RivalId = 0);
