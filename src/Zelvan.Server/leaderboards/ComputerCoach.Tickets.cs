/*
 * Totals lottery tickets for a span by replaying the club's match results and league ranks from
 * the clock; nothing is stored, so the same span gives the same sum.
 */
namespace Zelvan.Server;

partial class ComputerCoach
{
    /// <summary>The lottery tickets that its league matches and finishes paid between the times, as they pay a player.</summary>
    public int Tickets(DateTimeOffset from, DateTimeOffset to)
    {
        var prizes = content.MatchPrizes;
        var matches = Enumerable
            .Range(Played(from), Math.Max(Played(to) - Played(from), 0))
            .Sum(match =>
                (
                    Result(match) switch
                    {
                        MatchResultType.Win => prizes.LeagueWin,
                        MatchResultType.Draw => prizes.LeagueDraw,
                        _ => prizes.LeagueLoss,
                    }
                )[0].LotteryTicket
                ?? 0
            );
        var leagues = content.LeaguePrizes.AtOrLast(tier.League - 1);
        // Ranks yields leagues in order, so those finished by the start lead the later list: with
        // 2 by then and 5 by the end, skipping 2 pays the last 3.
        var finished = Ranks(from).Count();
        return matches + Ranks(to).Skip(finished).Sum(rank => leagues.For(Club, rank).LotteryTicket ?? 0);
    }
}
