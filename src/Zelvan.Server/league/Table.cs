namespace Zelvan.Server;

/// <summary>A row of the table. The client works out draws and ranks; on the wire goals are "points".</summary>
sealed record TableRow(
    int Id,
    string User,
    int Match,
    int Win,
    int Loss,
    int Point,
    [property: JsonPropertyName("point_win")] int Scored,
    [property: JsonPropertyName("point_lose")] int Conceded
);

static class Table
{
    const int PointsForWin = 3;

    /// <summary>What a result is worth in the table.</summary>
    public static int Points(MatchResultType result) =>
        result switch
        {
            MatchResultType.Win => PointsForWin,
            MatchResultType.Draw => 1,
            _ => 0,
        };

    /// <summary>Best first, in the very order the client sorts by, so both sides name the same champion.</summary>
    public static List<TableRow> Of(League league, Dictionary<long, LeagueMatch> matches) =>
        [
            .. league
                .Clubs.Select((club, member) => Row(member, club, [.. Scores(league, matches, member)]))
                .OrderByDescending(row => (row.Point, row.Scored - row.Conceded, row.Scored, -row.Id)),
        ];

    static TableRow Row(int member, long club, List<(int For, int Against)> scores)
    {
        var wins = scores.Count(score => score.For > score.Against);
        var draws = scores.Count(score => score.For == score.Against);
        return new TableRow(
            Id: member + 1,
            User: $"{club}",
            Match: scores.Count,
            wins,
            Loss: scores.Count - wins - draws,
            Point: PointsForWin * wins + draws,
            scores.Sum(score => score.For),
            scores.Sum(score => score.Against)
        );
    }

    static IEnumerable<(int For, int Against)> Scores(League league, Dictionary<long, LeagueMatch> matches, int member)
    {
        foreach (var fixture in league.Fixtures)
        {
            if (matches.GetValueOrDefault(fixture.Id) is not { IsFinished: true } match)
                continue;
            if (fixture.Home == member)
                yield return (match.HomeGoals, match.AwayGoals);
            else if (fixture.Away == member)
                yield return (match.AwayGoals, match.HomeGoals);
        }
    }
}
