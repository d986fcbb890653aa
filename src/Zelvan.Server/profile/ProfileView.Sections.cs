namespace Zelvan.Server;

partial record ProfileView
{
    public List<BoardLine>? Leaderboard { get; init; }
    public List<AchievementView>? Achievements { get; init; }

    /// <summary>The popup's "current season": the running season's points so far and the place they hold now.</summary>
    static SeasonView Running(Call call, Club club, int current) =>
        Boards.OfSeason(call, current).Find(row => row.Club.Id == club.Id) is { } row
            ? SeasonView.Of(club, current, row.Score, row.Rank, club.FindSeason(current))
            : SeasonView.Of(club, current, 0, 0, null);

    /// <summary>
    /// Adds what the profile popup shows of any club: its seasons, the bands it finished them in and its place among
    /// the coaches by trophies. The board ranks every club, so only a look at one profile pays for it. A computer
    /// club's seasons and credit come from the clock, as the boards have them.
    /// </summary>
    public ProfileView WithSections(Call call, Club club)
    {
        var current = call.Content.Seasons.At(call.Time).Id;
        var coach = ComputerCoach.Of(call, club);
        var ended =
            coach?.EndedSeasons(call) ?? [.. club.Seasons.Where(entry => entry.Season < current && entry.Rank > 0)];
        var trophies = Boards.Rank(call, Boards.Trophy)!;
        return this with
        {
            LastSeason = Running(call, club, current),
            BestSeason = ended.MinBy(entry => entry.Rank) is { } best ? SeasonView.Of(club, best) : null,
            Achievements = Bands(ended),
            Leaderboard = trophies.Find(row => row.Club.Id == club.Id) is { } row
                ? [BoardLine.Of(Boards.Trophy, row)]
                : [],
            Profile = coach is null ? Profile : Profile with { Credit = coach.Credit(call.Time) },
        };
    }

    static List<AchievementView> Bands(List<SeasonEntry> ended) =>
        [
            .. ended
                .Select(entry => Band(entry.Rank))
                .Where(band => band != AchievementType.None)
                .GroupBy(band => band)
                .OrderBy(group => group.Key)
                .Select(group => new AchievementView((int)group.Key, group.Count())),
        ];

    static AchievementType Band(int rank) =>
        rank switch
        {
            1 => AchievementType.ST1,
            2 => AchievementType.ST2,
            3 => AchievementType.ST3,
            <= 10 => AchievementType.ST4To10,
            <= 50 => AchievementType.ST11To50,
            _ => AchievementType.None,
        };
}

/// <param name="Type">The placement band, as <see cref="AchievementType"/> counts it.</param>
sealed record AchievementView(int Type, int Count);
