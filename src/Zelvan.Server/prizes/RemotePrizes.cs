namespace Zelvan.Server;

partial class Club
{
    /// <summary>What the server has granted on its own, by a draw or a final rank, and the player has yet to claim.</summary>
    public List<RemotePrize> RemotePrizes { get; init; } = [];

    /// <summary>The ids of the claimed ones, so that a second claim is told so.</summary>
    public List<int> TakenPrizes { get; init; } = [];

    /// <summary>The draws that it has been paid from, as "board:period".</summary>
    public List<string> PaidDraws { get; init; } = [];

    public int LastPrizeId { get; set; }
}

/// <param name="Content">The rank or the tier, as a whole number in text: the client reads it so.</param>
/// <param name="Period">The season or round whose draw paid it; 0 for a prize stored before it was kept.</param>
sealed record RemotePrize(int Id, RemotePrizeType Type, string Content, Bundle Earn, int Period = 0);

/// <summary>One club's prize in a draw.</summary>
sealed record Winner(long Club, RemotePrizeType Type, int Content, Bundle Earn);

/// <summary>
/// Prizes that a period's end hands out: the lottery's, and a bet event's. Each period is drawn once, by the first
/// request that needs it after the period is over, and each club is paid from that draw once, on its next profile load.
/// </summary>
static class RemotePrizes
{
    public static void Map(Api api) => api.Post<TakeRequest>("/api/profile/takeremoteprize/", Take);

    /// <summary>The profile lists the prizes to claim, after paying the club those of every period that has ended.</summary>
    public static ProfileView WithRemotePrizes(this ProfileView view, Call call)
    {
        var club = call.Club;
        Lottery.PayEnded(call, club);
        BetPrizes.PayEnded(call, club);
        return view with
        {
            Profile = view.Profile with
            {
                RemotePrize = club.RemotePrizes.ConvertAll(RemotePrizeView.Of),
                TicketSeason = call.Content.Seasons.At(call.Time).Id,
                LotteryDraw = Lottery.LastDraw(call, club),
            },
        };
    }

    /// <summary>The winners of a period: drawn now if nobody has asked before, else as they were drawn.</summary>
    public static List<Winner> Drawn(Call call, string board, int period, Func<List<Winner>> draw)
    {
        var kept = call.Db.ExecuteScalar<string>(
            "SELECT winners FROM prize_draws WHERE board = @board AND period = @period",
            new { board, period }
        );
        if (kept is not null)
            return Json.Read<List<Winner>>(kept);
        var winners = draw();
        call.Db.Execute(
            "INSERT INTO prize_draws (board, period, winners) VALUES (@board, @period, @winners)",
            new
            {
                board,
                period,
                winners = Json.Write(winners),
            }
        );
        return winners;
    }

    /// <summary>Gives the club its prizes of a draw to claim, once.</summary>
    public static void PayFrom(Club club, string board, int period, List<Winner> winners)
    {
        var key = $"{board}:{period}";
        if (club.PaidDraws.Contains(key))
            return;
        club.PaidDraws.Add(key);
        foreach (var won in winners.Where(won => won.Club == club.Id && won.Earn.Amounts().Any()))
            club.RemotePrizes.Add(new(++club.LastPrizeId, won.Type, $"{won.Content}", won.Earn, period));
    }

    public static bool IsPaid(Club club, string board, int period) => club.PaidDraws.Contains($"{board}:{period}");

    /// <summary>Pays the prize and takes it off the list; one claimed before is refused, and so pays nothing twice.</summary>
    static object Take(Call call, TakeRequest request)
    {
        var club = call.Club;
        var prize = PrizeClaims.Claim(club.RemotePrizes, club.TakenPrizes, request.Id, prize => prize.Id);
        return new { Earn = call.Grant(club, prize.Earn) };
    }

    sealed record TakeRequest(int Id);
}

sealed record RemotePrizeView(int Id, string Content, RemotePrizeType Type, Bundle Earn, int Period)
{
    public static RemotePrizeView Of(RemotePrize prize) =>
        new(prize.Id, prize.Content, prize.Type, prize.Earn, prize.Period);
}

partial record ProfileState
{
    public List<RemotePrizeView>? RemotePrize { get; init; }
}
