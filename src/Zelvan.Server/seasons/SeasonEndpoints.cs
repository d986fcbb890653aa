namespace Zelvan.Server;

static class SeasonEndpoints
{
    const int Top = 50;

    public static void Map(Api api)
    {
        api.Get<SeasonRequest>("/api/seasons/get/", Get).ReadOnly();
        api.Get<SeasonRequest>("/api/seasons/lastseason/", Own).ReadOnly();
        api.Get<SeasonRequest>("/api/seasons/getbest/", BestAndLast).ReadOnly();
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

    /// <summary>
    /// The caller's own record of a season: as it stands while the season runs, as it ended after. A season that it
    /// did not play in is an empty record of that season.
    /// </summary>
    static SeasonView Own(Call call, SeasonRequest request)
    {
        var club = call.Club;
        var row = Boards.OfSeason(call, request.SeasonId).Find(row => row.Club.Id == club.Id);
        return SeasonView.Of(
            club,
            request.SeasonId,
            row?.Score ?? 0,
            row?.Rank ?? 0,
            club.FindSeason(request.SeasonId)
        );
    }

    /// <summary>The caller's best and latest ended seasons, as its profile has them; a missing one is empty.</summary>
    static object BestAndLast(Call call, SeasonRequest request)
    {
        var club = call.Club;
        SeasonView Of(SeasonEntry? entry) =>
            entry is null ? SeasonView.Of(club, 0, 0, 0, null) : SeasonView.Of(club, entry);
        return new { Best = Of(call.Best(club)), Last = Of(call.Last(club)) };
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

    /// <summary>
    /// The reset's lines, and the cards that the squad holds after it: a reset already made, on another device or by
    /// a try whose answer was lost, kept the cards chosen then, which the caller may not have chosen now.
    /// </summary>
    static object Reset(Call call, ResetRequest request)
    {
        var earn = call.ResetSquad(request.SeasonId, request.Players ?? []);
        return new { Earn = earn, Squad = call.Club.Cards.ConvertAll(card => card.Key) };
    }

    sealed record SeasonRequest(int SeasonId);

    sealed record ResetRequest(List<string>? Players, int SeasonId);
}

static partial class Errors
{
    public const string SeasonNotFound = "Season-Not-Found";
}
