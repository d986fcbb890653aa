namespace Zelvan.Server;

/// <summary>League results make the season's points and the week's.</summary>
static class SeasonPoints
{
    /// <summary>Counts a league fixture for the caller once it is finished, whether it was watched or played out unseen.</summary>
    public static void CountSeasonPoints(this Call call, Fixture fixture, MatchReport match)
    {
        if (match.IsFinished && Result(fixture, match) is { } result)
            call.CountSeasonPoints(call.Club, result);
    }

    /// <summary>Counts the difference when the goals of a finished fixture are told again as the player saw them.</summary>
    public static void RecountSeasonPoints(this Call call, Fixture fixture, MatchReport before, MatchReport after)
    {
        if (!before.IsFinished || Result(fixture, before) is not { } was || Result(fixture, after) is not { } now)
            return;
        var points = call.Content.Seasons.Points;
        if (points.Of(now) != points.Of(was))
            call.AddSeasonPoints(call.Club, points.Of(now) - points.Of(was));
    }

    /// <summary>Counts a finished league match of the club.</summary>
    public static void CountSeasonPoints(this Call call, Club club, MatchResultType result) =>
        call.AddSeasonPoints(club, call.Content.Seasons.Points.Of(result));

    /// <summary>The player's result, or none for a fixture of two other clubs.</summary>
    static MatchResultType? Result(Fixture fixture, MatchReport match) =>
        fixture.Home == Schedule.Player ? match.HomeResult
        : fixture.Away == Schedule.Player ? MatchRules.Result(match.AwayGoals, match.HomeGoals)
        : null;

    static void AddSeasonPoints(this Call call, Club club, int points)
    {
        var entry = call.SeasonEntry(club);
        entry.Points += points;
        entry.Rate = club.History.MmrPoint;

        var week = GameDay.WeekStart(call.Time).ToUnixTimeSeconds();
        club.Week = new(week, (club.Week.Start == week ? club.Week.Points : 0) + points);
        if (points > 0)
            call.CountQuest(club, QuestCondition.TakeSeasonPoint, points);
    }

    /// <summary>Season points won as a prize count on the season's board as its results do, though not in the week's.</summary>
    public static void AddPrizePoints(this Call call, Club club, int points) => call.SeasonEntry(club).Points += points;

    /// <summary>The club's entry for the running season, made when it first plays in it.</summary>
    public static SeasonEntry SeasonEntry(this Call call, Club club)
    {
        var season = call.Content.Seasons.At(call.Time).Id;
        if (club.FindSeason(season) is { } entry)
            return entry;
        entry = new SeasonEntry { Season = season, HasReset = call.Content.Seasons.Reset };
        club.Seasons.Add(entry);
        return entry;
    }

    /// <summary>This week's points; a week that has turned counts none.</summary>
    public static int WeekPoints(this Call call, Club club) =>
        club.Week.Start == GameDay.WeekStart(call.Time).ToUnixTimeSeconds() ? club.Week.Points : 0;
}
