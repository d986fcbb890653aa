namespace Zelvan.Server;

/// <summary>A fixture that has kicked off, as it is stored.</summary>
sealed class LeagueMatch
{
    public long Id { get; init; }
    public int Seed { get; init; }
    public int Halves { get; init; }
    public int HomeGoals { get; init; }
    public int AwayGoals { get; init; }
    public string? Receipt { get; init; }
    public byte[] Report { get; init; } = [];

    public bool IsFinished => Halves == 2;

    public static LeagueMatch? Find(Call call, Fixture fixture) =>
        call.Db.QuerySingleOrDefault<LeagueMatch>("SELECT * FROM league_matches WHERE id = @Id", new { fixture.Id });

    /// <summary>By fixture id.</summary>
    public static Dictionary<long, LeagueMatch> AllOf(Call call, League league) =>
        call
            .Db.Query<LeagueMatch>(
                "SELECT id, halves, home_goals, away_goals, report FROM league_matches WHERE id BETWEEN @first AND @last",
                new { first = league.Fixtures[0].Id, last = league.Fixtures[^1].Id }
            )
            .ToDictionary(match => match.Id);

    public static void Save(Call call, MatchReport match, int seed, Receipt? receipt = null) =>
        Save(call, match, seed, receipt is null ? null : Json.Write(receipt));

    public static void Save(Call call, MatchReport match, int seed, string? receipt) =>
        call.Db.Execute(
            "REPLACE INTO league_matches VALUES (@Id, @seed, @Count, @HomeGoals, @AwayGoals, @receipt, @Utf8)",
            new
            {
                match.Id,
                seed,
                match.Halves.Count,
                match.HomeGoals,
                match.AwayGoals,
                receipt,
                match.Write().Utf8,
            }
        );
}
