namespace Zelvan.Server;

/// <summary>
/// A computer club's record in the leagues, played by the clock rather than stored: a league match every so often, at
/// the pace of a player who plays each league through in its days, won or lost by the club's strength against its
/// tier's. Its points and prizes follow the same rules as a player's.
/// </summary>
sealed partial class ComputerCoach(Rival rival, double tierPower, Content content)
{
    const double DrawChance = 0.25;
    const double EvenWinChance = 0.4;
    const double WinChancePerPower = 0.04;

    readonly Tier tier = content.Leagues[rival.Club.Tier];

    public Club Club => rival.Club;

    int MatchesPerLeague => tier.Capacity - 1;

    TimeSpan Pace => TimeSpan.FromDays(content.Leagues.Days) / MatchesPerLeague;

    /// <summary>Its first match: each club keeps its own hour, so that the boards move one club at a time.</summary>
    DateTimeOffset Epoch => content.Seasons.FirstStart + Pace * Unit(-1);

    public int Points(DateTimeOffset from, DateTimeOffset to) =>
        Enumerable
            .Range(Played(from), Math.Max(Played(to) - Played(from), 0))
            .Sum(match => content.Seasons.Points.Of(Result(match)));

    public int Champions(DateTimeOffset time) => Ranks(time).Count(rank => rank == 1);

    public int Trophies(DateTimeOffset time) => Ranks(time).Count(rank => rank <= 3);

    /// <summary>The credit that its matches and its leagues' prizes paid, at the first level, as they pay a player.</summary>
    public int Credit(DateTimeOffset time)
    {
        var prizes = content.MatchPrizes;
        var matches = Enumerable
            .Range(0, Played(time))
            .Sum(match =>
                (
                    Result(match) switch
                    {
                        MatchResultType.Win => prizes.LeagueWin,
                        MatchResultType.Draw => prizes.LeagueDraw,
                        _ => prizes.LeagueLoss,
                    }
                )[0].Credit
                ?? 0
            );
        var leagues = content.LeaguePrizes.AtOrLast(tier.League - 1);
        return matches + Ranks(time).Sum(rank => leagues.For(Club, rank).Credit ?? 0);
    }

    /// <summary>How many of its matches have been played before the time.</summary>
    int Played(DateTimeOffset time) => time <= Epoch ? 0 : (int)Math.Ceiling((time - Epoch) / Pace);

    MatchResultType Result(int match)
    {
        var win = Math.Clamp(EvenWinChance + WinChancePerPower * (rival.Power - tierPower), 0.1, 0.75);
        var roll = Unit(match);
        return roll < win ? MatchResultType.Win
            : roll < win + DrawChance ? MatchResultType.Draw
            : MatchResultType.Loss;
    }

    /// <summary>
    /// The final rank of each league finished before the time, from the share of the table points it took. A league's
    /// winner goes up, and a computer club stays in its tier: below the top one it is second at best.
    /// </summary>
    IEnumerable<int> Ranks(DateTimeOffset time)
    {
        var best = content.Leagues.TierAfter(tier.League, 1) == tier.League ? 1 : 2;
        for (var league = 0; (league + 1) * MatchesPerLeague <= Played(time); league++)
        {
            var points = Enumerable
                .Range(league * MatchesPerLeague, MatchesPerLeague)
                .Sum(match => TablePoints.Of(Result(match)));
            var share = points / (3.0 * MatchesPerLeague);
            yield return Math.Clamp(1 + (int)((1 - share) * tier.Capacity), best, tier.Capacity);
        }
    }

    static readonly ResultPoints TablePoints = new(3, 1, 0);

    /// <summary>A fixed draw in [0, 1) for this club and the number, the same on every server.</summary>
    double Unit(int number)
    {
        var x = unchecked((ulong)Club.Id * 0x9E3779B97F4A7C15UL + (ulong)(number + 2) * 0xBF58476D1CE4E5B9UL);
        x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9UL;
        x = (x ^ (x >> 27)) * 0x94D049BB133111EBUL;
        x ^= x >> 31;
        return (x >> 11) * (1.0 / (1UL << 53));
    }

    public static List<ComputerCoach> All(Call call)
    {
        var rivals = call.Rivals.All.ToList();
        var tierPower = rivals.GroupBy(r => r.Club.Tier).ToDictionary(g => g.Key, g => (double)g.Average(r => r.Power));
        return rivals.ConvertAll(r => new ComputerCoach(r, tierPower[r.Club.Tier], call.Content));
    }
}
