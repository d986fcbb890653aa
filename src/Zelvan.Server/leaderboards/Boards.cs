namespace Zelvan.Server;

/// <summary>The player boards. Every club is on them, computer clubs beside players, so that a board is never empty.</summary>
static class Boards
{
    public const string Credit = "CreditLeaderBoard";
    public const string TeamRate = "TeamRateLeaderBoard";
    public const string Champion = "ChampionLeaderBoard";
    public const string WeeklyCoach = "WeeklyCoach";
    public const string Season = "SeasonLeaderBoard";
    public const string Trophy = "TrophyLeaderBoard";

    public static readonly string[] Names = [Credit, TeamRate, Champion, WeeklyCoach, Season, Trophy];

    /// <summary>Every club on the board, best first and ranked from 1; null for a board that does not exist.</summary>
    public static List<BoardRow>? Rank(Call call, string? name)
    {
        var now = call.Time;
        var season = call.Content.Seasons.At(now);
        return name switch
        {
            Credit => Rank(call, club => club.Wallet[CurrencyType.Credit], coach => coach.Credit(now)),
            TeamRate => Rank(call, club => club.Strength, coach => coach.Club.Strength),
            Champion => Rank(call, club => Finishes(club, 1), coach => coach.Champions(now)),
            Trophy => Rank(call, club => Finishes(club, 3), coach => coach.Trophies(now)),
            WeeklyCoach => Rank(
                call,
                club => call.WeekPoints(club),
                coach => coach.Points(GameDay.WeekStart(now), now)
            ),
            Season => OfSeason(call, season.Id),
            _ when season.PreviousId > 0 && name == TeamRate + season.PreviousId => Rank(
                call,
                club => club.FindSeason(season.PreviousId)?.Rate,
                coach => coach.Club.Strength
            ),
            _ => null,
        };
    }

    /// <summary>A season's points: the running season's as they stand, an ended one's as they were at its end.</summary>
    public static List<BoardRow> OfSeason(Call call, int id)
    {
        var seasons = call.Content.Seasons;
        var current = seasons.At(call.Time).Id;
        if (id < 1 || id > current)
            return [];
        var season = seasons.Number(id);
        var end = id == current ? call.Time : season.End;
        return Rank(
            call,
            club => club.FindSeason(id)?.Points ?? (id == current || LivedThrough(call, club, id) ? 0 : null),
            coach => coach.Points(season.Start, end)
        );
    }

    /// <summary>Whether the club was founded before the season ended, so that it ends for it, played in or not.</summary>
    public static bool LivedThrough(Call call, Club club, int season) =>
        club.History.CreatedAt < call.Content.Seasons.Number(season).End.UtcDateTime;

    /// <summary>A club's final rank in an ended season, or 0 when it was founded after it.</summary>
    public static int FinalRank(Call call, Club club, int season) =>
        OfSeason(call, season).Find(row => row.Club.Id == club.Id)?.Rank ?? 0;

    /// <param name="player">Null leaves the player off the board.</param>
    static List<BoardRow> Rank(Call call, Func<Club, double?> player, Func<ComputerCoach, double> computer)
    {
        var players = call
            .Db.Query<long>("SELECT id FROM clubs WHERE NOT is_computer")
            .Select(id => call.Clubs.Find(id)!)
            .Select(club => (club, score: player(club)))
            .Where(entry => entry.score is not null)
            .Select(entry => (entry.club, score: entry.score!.Value));
        var computers = ComputerCoach.All(call).Select(coach => (club: coach.Club, score: computer(coach)));
        return
        [
            .. players
                .Concat(computers)
                .OrderByDescending(entry => entry.score)
                .ThenBy(entry => entry.club.Id)
                .Select((entry, index) => new BoardRow(entry.club, entry.score, index + 1)),
        ];
    }

    /// <summary>The leagues that the club finished at this rank or better.</summary>
    static int Finishes(Club club, int rank) =>
        club
            .History.LeagueSummary.SelectMany(summary => summary.Ranks)
            .Where(place => int.TryParse(place.Key, out var value) && value <= rank)
            .Sum(place => place.Value);
}

sealed record BoardRow(Club Club, double Score, int Rank);
