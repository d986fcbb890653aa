namespace Zelvan.Server;

static class SeasonEndpoints
{
    const int Top = 50;

    public static void Map(Api api)
    {
        api.Get<SeasonRequest>("/api/seasons/get/", Get).ReadOnly();
        api.Post<SeasonRequest>("/api/seasons/take/", Take);
        api.Post<ResetRequest>("/api/profile/resetteam/", Reset);
    }

    /// <summary>The best of a season's board, and the caller's row below them. A season not yet begun has none.</summary>
    static List<SeasonView> Get(Call call, SeasonRequest request)
    {
        var board = Boards.OfSeason(call, request.SeasonId);
        var own = board.FindIndex(row => row.Club.Id == call.UserId);
        return
        [
            .. board
                .Take(Top)
                .Concat(own >= Top ? [board[own]] : [])
                .Select(row =>
                    SeasonView.Of(
                        row.Club,
                        request.SeasonId,
                        row.Score,
                        row.Rank,
                        row.Club.FindSeason(request.SeasonId)
                    )
                ),
        ];
    }

    /// <summary>Pays the prize of the final rank once; a repeat answers with what was paid.</summary>
    static object Take(Call call, SeasonRequest request)
    {
        var club = call.Club;
        call.Settle(club);
        var entry = club.FindSeason(request.SeasonId);
        Refusal.Unless(entry is { Rank: > 0 }, Errors.SeasonNotFound);
        if (entry.PrizeReceipt is { } paid)
            return new { Earn = Receipt.Read(paid).Repeat(call).Earn };

        var prize = SeasonPrize.For(call.Content.SeasonPrizes, entry.Rank);
        var earn = prize is null ? [] : call.Grant(club, prize);
        entry.PrizeReceipt = Json.Write(new Receipt(earn));
        return new { Earn = earn };
    }

    static object Reset(Call call, ResetRequest request) =>
        new { Earn = call.ResetSquad(request.SeasonId, request.Players ?? []) };

    sealed record SeasonRequest(int SeasonId);

    sealed record ResetRequest(List<string>? Players, int SeasonId);
}

static partial class Errors
{
    public const string SeasonNotFound = "Season-Not-Found";
}
