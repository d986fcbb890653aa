namespace Zelvan.Game;

static class FixtureOrder
{
    /// <summary>
    /// Puts fixtures in the league's order: by match week, then by date. The weeks are the server's, so every club's
    /// calendar, the results and the table tell one schedule, and a fixture keeps its week wherever it is shown.
    /// </summary>
    public static void InLeagueOrder(List<LeagueMatchClass> fixtures)
    {
        // List.Sort would shuffle the fixtures of one week.
        var sorted = fixtures.OrderBy(fixture => fixture.stage).ThenBy(Date).ToList();
        fixtures.Clear();
        fixtures.AddRange(sorted);
    }

    static long Date(LeagueMatchClass fixture) => long.TryParse(fixture.date, out var date) ? date : 0;
}
