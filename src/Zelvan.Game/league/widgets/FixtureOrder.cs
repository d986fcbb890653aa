namespace Zelvan.Game;

static class FixtureOrder
{
    /// <summary>
    /// Numbers a club's fixtures as the calendar shows them, those at home first and each group by date, and sorts the
    /// list by those numbers. Other clubs' fixtures keep theirs.
    /// </summary>
    public static void Renumber(List<LeagueMatchClass> fixtures, string userId)
    {
        if (fixtures.TrueForAll(fixture => int.TryParse(fixture.date, out _)))
            SortBy(fixtures, fixture => int.Parse(fixture.date));
        var own = fixtures.Where(fixture => fixture.IsTeam(userId)).OrderBy(fixture => !fixture.IsHomeTeam(userId));
        foreach (var (index, fixture) in own.Index())
            fixture.stage = index + 1;
        SortBy(fixtures, fixture => fixture.stage);
    }

    // List.Sort would shuffle the fixtures of one week.
    static void SortBy(List<LeagueMatchClass> fixtures, Func<LeagueMatchClass, int> key)
    {
        var sorted = fixtures.OrderBy(key).ToList();
        fixtures.Clear();
        fixtures.AddRange(sorted);
    }
}
