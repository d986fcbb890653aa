/*
 * Answers leaderboard queries over read-only GET routes. A request for one board goes to the bet
 * or lottery code or to Boards.Rank, whose full ranked list is then cut to the rows asked for. A
 * request for a club's standings ranks each of Boards.Names in turn and picks that club's row.
 * Ranks are set before the cut, so they stay places on the whole board.
 */
namespace Zelvan.Server;

static class LeaderboardEndpoints
{
    const int Top = 50;
    const int Around = 5;

    public static void Map(Api api)
    {
        api.Get<BoardRequest>("/api/leaderboard/get/", Get).ReadOnly();
        api.Get<StandingsRequest>("/api/leaderboard/getall/", GetAll).ReadOnly();
        api.Get<PastRequest>("/api/leaderboard/past/", (_, _) => Array.Empty<object>()).ReadOnly();
    }

    /// <summary>An unknown board is an empty one, as the client expects.</summary>
    static object Get(Call call, BoardRequest request)
    {
        // Answered ahead of Boards.Rank, so Type and UserId play no part for these two boards.
        if (request.LeaderboardName == BetLeaderboard.Name)
            return BetLeaderboard.Get(call);
        if (request.LeaderboardName == Lottery.Name)
            return Lottery.Board(call);
        if (Boards.Rank(call, request.LeaderboardName) is not { } board)
            return Array.Empty<BoardLine>();
        // A missing or empty id means the caller. Ids are compared as text, so one that is not a
        // number matches no row instead of failing.
        var user = request.UserId is { Length: > 0 } id ? id : $"{call.UserId}";
        var own = board.FindIndex(row => $"{row.Club.Id}" == user);
        // At index 2, "around" skips 0 and takes 11, ranks 1 to 11; at index 60 it gives ranks 56
        // to 66. A club off the board gets the top 50 for "around" but nothing for "one". By
        // default a club at index 50 or beyond is added as a last row, while index 49 is already
        // among the top.
        IEnumerable<BoardRow> rows = request.Type switch
        {
            "one" => own < 0 ? [] : [board[own]],
            "around" when own >= 0 => board.Skip(Math.Max(own - Around, 0)).Take(2 * Around + 1),
            _ => board.Take(Top).Concat(own >= Top ? [board[own]] : []),
        };
        return rows.Select(row => BoardLine.Of(request.LeaderboardName!, row)).ToList();
    }

    /// <summary>A club's place on every board: anybody's, since the boards are public.</summary>
    static List<Standing> GetAll(Call call, StandingsRequest request)
    {
        var user = request.UserId is { Length: > 0 } id ? id : $"{call.UserId}";
        // A board without the club gives null, which OfType drops, so the answer may hold fewer
        // entries than Names.
        return
        [
            .. Boards
                .Names.Select(name =>
                    Boards.Rank(call, name)!.Find(row => $"{row.Club.Id}" == user) is { } row
                        ? Standing.Of(name, row)
                        : null
                )
                .OfType<Standing>(),
        ];
    }

    sealed record BoardRequest(string? LeaderboardName, string? Type, string? UserId = null);

    sealed record StandingsRequest(string? UserId = null);

    sealed record PastRequest(string? LeaderboardName = null);
}

/// <summary>A row of a board, as "get" spells it.</summary>
sealed record BoardLine(
    string Name,
    string Member,
    int Level,
    double Score,
    int Rank,
    string TeamName,
    string TeamCoach,
    int TeamLogo
)
{
    public static BoardLine Of(string board, BoardRow row) =>
        new(
            board,
            $"{row.Club.Id}",
            row.Club.TopLevel,
            row.Score,
            row.Rank,
            row.Club.Name,
            row.Club.Coach,
            row.Club.Logo
        );
}

/// <summary>A club's place on one board, as "getall" spells it.</summary>
sealed record Standing(
    string Name,
    string Member,
    int Level,
    double Score,
    int Rank,
    [property: JsonPropertyName("teamName")] string TeamName,
    [property: JsonPropertyName("teamCoach")] string TeamCoach,
    [property: JsonPropertyName("teamLogo")] int TeamLogo
)
{
    public static Standing Of(string board, BoardRow row) =>
        new(
            board,
            $"{row.Club.Id}",
            row.Club.TopLevel,
            row.Score,
            row.Rank,
            row.Club.Name,
            row.Club.Coach,
            row.Club.Logo
        );
}
