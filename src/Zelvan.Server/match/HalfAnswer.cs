namespace Zelvan.Server;

/// <summary>The answer to a played half. A first half must earn nothing, or the client never asks for the second.</summary>
sealed record HalfAnswer(MatchReport Match, List<RewardLine> Cost, List<RewardLine> Earn, ClubHistory MetaData)
{
    public List<QuestRecord>? Quest { get; init; }

    /// <summary>The win-pack climb, which a won match has moved on.</summary>
    public WinPackView? WinPack { get; init; }

    // The game keeps a "leaderboards" list of a match answer but reads nothing from it, so none is sent.
    public static HalfAnswer Of(Club club, MatchReport match, Receipt receipt, RewardLine? cost = null) =>
        new(match with { HomeSpirit = receipt.Spirit }, cost is null ? [] : [cost], receipt.Earn, club.History);

    /// <summary>With the quests as they stand, which a finished match has advanced.</summary>
    public static HalfAnswer Of(Call call, MatchReport match, Receipt receipt, RewardLine? cost = null) =>
        Of(call.Club, match, receipt, cost) with
        {
            Quest = call.Records(call.Club),
            WinPack = WinPackView.Of(call.Club),
        };
}

/// <summary>What a half did to the caller's club. It is kept, because the answer may get lost and be asked for again.</summary>
sealed record Receipt(List<RewardLine> Earn, List<SpiritChange>? Spirit = null)
{
    public static readonly Receipt Empty = new([]);

    public static Receipt Read(string? stored) => stored is null ? Empty : Json.Read<Receipt>(stored);

    /// <summary>Pays nothing: the same lines, with the balances and the cards that the club has now.</summary>
    public Receipt Repeat(Call call) =>
        this with
        {
            Earn =
            [
                .. Earn.Where(line => line.ExtraData is null || call.Club.FindCard(line.ExtraData.Pk) is not null)
                    .Select(line =>
                        line.ExtraData is null ? call.Balance(call.Club, line.Type) with { Amount = line.Amount } : line
                    ),
            ],
        };
}
