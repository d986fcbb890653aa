namespace Zelvan.Server;

/// <summary>A row of a season's board, and a club's own record of a season in its profile.</summary>
sealed record SeasonView(
    string User,
    string Name,
    string TeamName,
    string TeamCoach,
    int TeamLogo,
    int Season,
    double Score,
    int Rank,
    int CalculatedRank,
    bool TakePrize,
    bool Exited,
    bool HasReset
)
{
    /// <summary>The club's lottery tickets, which the client keeps in its last season's record.</summary>
    public int? Point { get; init; }

    public static SeasonView Of(Club club, int season, double score, int rank, SeasonEntry? entry) =>
        new(
            $"{club.Id}",
            club.Coach,
            club.Name,
            club.Coach,
            club.Logo,
            season,
            score,
            rank,
            rank,
            entry?.PrizeReceipt is not null,
            entry?.Exited ?? true,
            entry?.HasReset ?? false
        );

    public static SeasonView Of(Club club, SeasonEntry entry) =>
        Of(club, entry.Season, entry.Points, entry.Rank, entry);
}

/// <summary>The ends of the seasons that a club played in.</summary>
static class SeasonEnds
{
    /// <summary>
    /// Fixes the final rank of each ended season, and closes those that owe the club nothing. A club that lived
    /// through the last season without a league match in it meets that season's end too.
    /// </summary>
    public static void Settle(this Call call, Club club)
    {
        var current = call.Content.Seasons.At(call.Time).Id;
        if (current > 1 && club.FindSeason(current - 1) is null && Boards.LivedThrough(call, club, current - 1))
            club.Seasons.Add(new SeasonEntry { Season = current - 1, HasReset = call.Content.Seasons.Reset });
        foreach (var entry in club.Seasons.Where(entry => entry.Season < current && entry.Rank == 0))
        {
            entry.Rank = Boards.FinalRank(call, club, entry.Season);
            if (SeasonPrize.For(call.Content.SeasonPrizes, entry.Rank) is null)
                entry.PrizeReceipt ??= Json.Write(Receipt.Empty);
        }
    }

    /// <summary>The oldest ended season whose reset or prize is still to come.</summary>
    public static SeasonEntry? Pending(this Call call, Club club)
    {
        call.Settle(club);
        var current = call.Content.Seasons.At(call.Time).Id;
        return club.Seasons.Find(entry => entry.Season < current && (!entry.Exited || entry.PrizeReceipt is null));
    }

    public static SeasonEntry? Last(this Call call, Club club) =>
        club.Seasons.LastOrDefault(entry => entry.Season < call.Content.Seasons.At(call.Time).Id && entry.Rank > 0);

    public static SeasonEntry? Best(this Call call, Club club) =>
        club
            .Seasons.Where(entry => entry.Season < call.Content.Seasons.At(call.Time).Id && entry.Rank > 0)
            .MinBy(entry => entry.Rank);
}
