namespace Zelvan.Server;

/// <summary>
/// The standings of the running bet event: players by the points they have taken, and the computer clubs, which
/// predict every confirmed fixture by the same scoring.
/// </summary>
static class BetLeaderboard
{
    public const string Name = "BetLeaderBoard";
    const int Top = 50;

    /// <summary>The board's top rows, then the caller's; asked for by name through the boards' endpoint.</summary>
    public static object Get(Call call)
    {
        var bet = call.Content.Bets.Plans.Select(plan => plan.At(call.Now)).FirstOrDefault();
        if (bet is null)
            return Array.Empty<Row>();

        var ranked = Ranked(call, bet, call.Now);
        var answer = ranked.Take(Top).ToList();
        var caller = $"{call.UserId}";
        if (!answer.Exists(row => row.Member == caller))
            answer.Add(
                ranked.Find(row => row.Member == caller)
                    ?? new Row(Name, caller, call.Club.TopLevel, call.Club.Name, call.Club.Coach, call.Club.Logo, 0, 0)
            );
        return answer;
    }

    /// <summary>Every club of the round by its points at the time, ranked from 1.</summary>
    public static List<Row> Ranked(Call call, BetEvent bet, int at) =>
        [
            .. Players(call, bet, at)
                .Concat(Computers(call, bet, at))
                .OrderByDescending(row => row.Score)
                .ThenBy(row => long.Parse(row.Member))
                .Select((row, index) => row with { Rank = index + 1 }),
        ];

    static IEnumerable<Row> Players(Call call, BetEvent bet, int at) =>
        call
            .Db.Query<(long Id, string Name, string Coach, int Logo, int Level, int Points, string? Lines)>(
                """
                SELECT clubs.id, clubs.name, json_extract(document, '$.coach'), json_extract(document, '$.logo'),
                       json_extract(document, '$.top_level'), json_extract(game.value, '$.points'),
                       json_extract(game.value, '$.lines')
                FROM clubs, json_each(clubs.document, '$.bet_games') AS game
                WHERE NOT clubs.is_computer AND json_extract(game.value, '$.key') = @key
                """,
                new { key = bet.Key }
            )
            .Select(club => new Row(
                Name,
                $"{club.Id}",
                club.Level,
                club.Name,
                club.Coach,
                club.Logo,
                0,
                club.Points + (club.Lines is { } lines ? BetPrizes.Owed(bet, Json.Read<List<BetLine>>(lines), at) : 0)
            ));

    static IEnumerable<Row> Computers(Call call, BetEvent bet, int at)
    {
        var settled = bet.Fixtures.Where(fixture => fixture.IsConfirmed(bet.Plan, at)).ToList();
        foreach (var rival in call.Rivals.All)
        {
            var club = rival.Club;
            int points = settled.Sum(fixture =>
                Guess(club.Id, fixture) is { } guess
                    ? fixture.Points(bet.Plan, fixture.ScoreClass(guess.Home, guess.Away))
                    : 0
            );
            yield return new Row(Name, $"{club.Id}", club.TopLevel, club.Name, club.Coach, club.Logo, 0, points);
        }
    }

    /// <summary>A computer club's prediction of a fixture, the same at every asking; it skips one in five.</summary>
    static (int Home, int Away)? Guess(long clubId, BetFixture fixture)
    {
        var random = new Random((int)(clubId * 7907 + fixture.Id));
        if (random.Next(5) == 0)
            return null;
        return (random.Next(4), random.Next(3));
    }

    public sealed record Row(
        string Name,
        string Member,
        int Level,
        string TeamName,
        string TeamCoach,
        int TeamLogo,
        int Rank,
        float Score
    );
}
