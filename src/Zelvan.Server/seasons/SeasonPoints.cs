namespace Zelvan.Server;

/// <summary>League results make the season's points and the week's.</summary>
static class SeasonPoints
{
    /// <summary>Counts a finished league match of the club.</summary>
    public static void CountSeasonPoints(this Call call, Club club, MatchResultType result)
    {
        var seasons = call.Content.Seasons;
        var points = seasons.Points.Of(result);
        var entry = call.SeasonEntry(club);
        entry.Points += points;
        entry.Rate = club.History.MmrPoint;

        var week = GameDay.WeekStart(call.Time).ToUnixTimeSeconds();
        club.Week = new(week, (club.Week.Start == week ? club.Week.Points : 0) + points);
        if (points > 0)
            call.CountQuest(club, QuestCondition.TakeSeasonPoint, points);
    }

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
