using System.Text.Json;

namespace Zelvan.Server;

/// <summary>
/// A round of a bet event pays its board's places once it is over, when no line prize can still be taken: each
/// place the prize its row shows, the last prize standing for every place after the list. A prediction whose prize
/// was left untaken when its round ended, and its screen stopped offering it, is paid by itself, and counts on the
/// board from then on.
/// </summary>
static class BetPrizes
{
    const int Top = 50;

    /// <summary>Pays the club from the board of each round it played that is over.</summary>
    public static void PayEnded(Call call, Club club)
    {
        foreach (var record in club.BetGames)
            if (RoundOf(call, record.Key) is { } bet)
                Settle(call, record, bet);
        foreach (var record in club.BetGames)
            if (RoundOf(call, record.Key) is { } bet && call.Now >= bet.EndShowUnix)
            {
                var board = Board(bet);
                if (RemotePrizes.IsPaid(club, board, bet.Round))
                    continue;
                var winners = RemotePrizes.Drawn(call, board, bet.Round, () => Places(call, bet));
                RemotePrizes.PayFrom(club, board, bet.Round, winners);
            }
    }

    /// <summary>Once its round has ended, takes each prize of the record's confirmed predictions that is still due.</summary>
    public static void Settle(Call call, BetRecord record, BetEvent bet)
    {
        if (call.Now < bet.EndUnix)
            return;
        foreach (var line in record.Lines)
            if (Due(bet, line, call.Now) is { } points)
            {
                line.Taken = true;
                record.AddPoints(call, points);
            }
    }

    /// <summary>
    /// What the lines still have to take at the time, once their round has ended: the board counts them whether their
    /// club has come by since or not.
    /// </summary>
    public static int Owed(BetEvent bet, IEnumerable<BetLine> lines, int at) =>
        at < bet.EndUnix ? 0 : lines.Sum(line => Due(bet, line, at) ?? 0);

    static int? Due(BetEvent bet, BetLine line, int at) =>
        !line.Taken && bet.Fixture(line.MatchId) is { } fixture && fixture.IsConfirmed(bet.Plan, at)
            ? fixture.Points(bet.Plan, fixture.ScoreClass(line.Home, line.Away))
            : null;

    /// <summary>The players among the first places that scored; computer clubs hold places but claim nothing.</summary>
    static List<Winner> Places(Call call, BetEvent bet)
    {
        var players = call.Db.Query<long>("SELECT id FROM clubs WHERE NOT is_computer").ToHashSet();
        var prizes = bet.Plan.Prize.ConvertAll(EarnOf);
        return
        [
            .. BetLeaderboard
                .Ranked(call, bet, bet.EndShowUnix)
                .Take(Top)
                .Where(row => row.Score > 0 && players.Contains(long.Parse(row.Member)))
                .Select(row => new Winner(
                    long.Parse(row.Member),
                    RemotePrizeType.WorldCup,
                    row.Rank,
                    prizes.AtOrLast(row.Rank - 1)
                )),
        ];
    }

    static Bundle EarnOf(JsonElement prize) =>
        prize.TryGetProperty("earn", out var earn) ? Json.Read<Bundle>(earn.GetRawText()) : new();

    static string Board(BetEvent bet) => $"{BetLeaderboard.Name}-{bet.Plan.Key}";

    /// <summary>The round that a record's key names, as "KEY-N" with N from 1.</summary>
    static BetEvent? RoundOf(Call call, string key)
    {
        var dash = key.LastIndexOf('-');
        if (dash < 0 || !int.TryParse(key[(dash + 1)..], out var number) || number < 1)
            return null;
        var plan = call.Content.Bets.Plans.Find(plan => plan.Key == key[..dash]);
        return plan is null ? null : new BetEvent(plan, number - 1);
    }
}
