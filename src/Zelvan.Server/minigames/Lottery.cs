using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>
/// The lottery runs with the season: tickets won in play count for the season they are won in. When it ends, the
/// best ticket holders win the board's prizes by rank, and each ticket tier's prize is drawn among those who reached
/// it, a ticket a chance. Computer clubs win tickets by their league play and take part in both.
/// </summary>
static class Lottery
{
    public const string Name = "LotteryLeaderBoard";
    const int Top = 50;

    /// <summary>The caller's tickets in the running season.</summary>
    public static int Tickets(this Call call, Club club) => TicketsIn(club, call.Content.Seasons.At(call.Time).Id);

    /// <summary>Before its balance changes, tickets of an ended season are put aside for its draw.</summary>
    public static void RollTickets(this Call call, Club club)
    {
        var current = call.Content.Seasons.At(call.Time).Id;
        if (club.TicketSeason == current)
            return;
        var held = club.Wallet[CurrencyType.LotteryTicket];
        if (held > 0 && club.TicketSeason > 0)
            club.PastTickets[club.TicketSeason] = held;
        club.Wallet.Balances[CurrencyType.LotteryTicket] = 0;
        club.TicketSeason = current;
        Forget(club, current);
    }

    /// <summary>The tickets that entered the season before the running one's draw, while there were any.</summary>
    public static EnteredDraw? LastDraw(Call call, Club club)
    {
        var season = call.Content.Seasons.At(call.Time).Id - 1;
        return TicketsIn(club, season) is > 0 and var tickets ? new(season, tickets) : null;
    }

    /// <summary>
    /// An ended season's count stays for the season after it, which shows what entered its draw, and goes once that
    /// draw has paid the club.
    /// </summary>
    static void Forget(Club club, int current)
    {
        foreach (var season in club.PastTickets.Keys.ToList())
            if (season < current - 1 && RemotePrizes.IsPaid(club, Name, season))
                club.PastTickets.Remove(season);
    }

    /// <summary>The season's board up to the time: the clubs that hold tickets, most first.</summary>
    static List<BoardRow> Standings(Call call, Season season, DateTimeOffset until)
    {
        var players = call
            .Db.Query<long>("SELECT id FROM clubs WHERE NOT is_computer")
            .Select(id => call.Clubs.Find(id)!)
            .Select(club => (club, tickets: (double)TicketsIn(club, season.Id)));
        var end = until < season.End ? until : season.End;
        var computers = ComputerCoach
            .All(call)
            .Select(coach => (club: coach.Club, tickets: (double)coach.Tickets(season.Start, end)));
        return
        [
            .. players
                .Concat(computers)
                .Where(entry => entry.tickets > 0)
                .OrderByDescending(entry => entry.tickets)
                .ThenBy(entry => entry.club.Id)
                .Select((entry, index) => new BoardRow(entry.club, entry.tickets, index + 1)),
        ];
    }

    /// <summary>The running season's top rows, then the caller's, with rank 0 while the caller holds no ticket.</summary>
    public static List<BoardLine> Board(Call call)
    {
        var board = Standings(call, call.Content.Seasons.At(call.Time), call.Time);
        var own = board.FindIndex(row => row.Club.Id == call.UserId);
        var caller = own >= 0 ? board[own] : new BoardRow(call.Club, 0, 0);
        return [.. board.Take(Top).Append(caller).Distinct().Select(row => BoardLine.Of(Name, row))];
    }

    /// <summary>Pays the club from the draw of each ended season it held tickets in.</summary>
    public static void PayEnded(Call call, Club club)
    {
        var seasons = call.Content.Seasons;
        var current = seasons.At(call.Time).Id;
        List<int> held = [.. club.PastTickets.Keys];
        if (club.TicketSeason is > 0 and var last && last < current && club.Wallet[CurrencyType.LotteryTicket] > 0)
            held.Add(last);
        foreach (var season in held.Where(season => season < current && !RemotePrizes.IsPaid(club, Name, season)))
        {
            var winners = RemotePrizes.Drawn(call, Name, season, () => Draw(call, seasons.Number(season)));
            RemotePrizes.PayFrom(club, Name, season, winners);
        }
        Forget(club, current);
    }

    /// <summary>The players among the winners: computer clubs win too, but have nothing to claim.</summary>
    static List<Winner> Draw(Call call, Season season)
    {
        var rules = call.Content.Lottery;
        if (!rules.Active)
            return [];
        var board = Standings(call, season, season.End);
        List<Winner> winners = [];
        if (rules.LeaderboardPrize is [_, ..] places)
            foreach (var row in board.Take(Top).Where(row => !row.Club.IsComputer))
                winners.Add(new(row.Club.Id, RemotePrizeType.TopLottery, row.Rank, places.AtOrLast(row.Rank - 1).Earn));
        foreach (var tier in rules.LotteryPrize)
        {
            var pool = board.Where(row => row.Score >= tier.MinTicket).ToList();
            for (var drawn = 0; drawn < tier.Winners && pool.Count > 0; drawn++)
            {
                var won = Weighted(call.Random, pool);
                pool.Remove(won);
                if (!won.Club.IsComputer)
                    winners.Add(new(won.Club.Id, RemotePrizeType.LotteryTicket, tier.Rank, tier.Earn));
            }
        }
        return winners;
    }

    /// <summary>A row drawn with a chance for each of its tickets.</summary>
    static BoardRow Weighted(Random random, List<BoardRow> pool)
    {
        var ticket = random.NextDouble() * pool.Sum(row => row.Score);
        foreach (var row in pool)
            if ((ticket -= row.Score) < 0)
                return row;
        return pool[^1];
    }

    static int TicketsIn(Club club, int season) =>
        club.TicketSeason == season
            ? club.Wallet[CurrencyType.LotteryTicket]
            : club.PastTickets.GetValueOrDefault(season);
}

partial class Club
{
    /// <summary>The season that the wallet's lottery tickets were won in; 0 before the first.</summary>
    public int TicketSeason { get; set; }

    /// <summary>The tickets of ended seasons, kept until their draw has paid the club and the next season is over.</summary>
    public Dictionary<int, int> PastTickets { get; init; } = [];
}

/// <summary>The tickets that a club's count entered an ended season's draw with.</summary>
sealed record EnteredDraw(int Season, int Tickets);

partial record ProfileState
{
    /// <summary>The running season, which the profile's ticket count is of.</summary>
    public int? TicketSeason { get; init; }

    public EnteredDraw? LotteryDraw { get; init; }
}

/// <summary>The section "lotteryData", which the client is sent as it is.</summary>
sealed record LotteryRules(bool Active, List<LotteryPrize> LotteryPrize, List<LotteryPrize> LeaderboardPrize)
{
    public void Check(Content content)
    {
        Require(
            LotteryPrize
                .Select(tier => tier.MinTicket)
                .Zip(LotteryPrize.Skip(1))
                .All(pair => pair.First < pair.Second.MinTicket) && LotteryPrize.All(tier => tier.MinTicket > 0),
            "ticket tiers rise strictly from above 0"
        );
        Require(
            LotteryPrize.Select((tier, index) => tier.Rank == index + 1).All(ok => ok),
            "a tier's rank is its number"
        );
        Require(
            LeaderboardPrize.Select((place, index) => place.Rank == index + 1).All(ok => ok),
            "a place's rank is its position"
        );
        Require(
            !Active || (LotteryPrize.Count == 3 && LeaderboardPrize.Count >= 3),
            "three tiers and three places or more"
        );
        var all = LotteryPrize.Concat(LeaderboardPrize).ToList();
        Require(all.All(prize => prize.Winners >= 0), "a tier is drawn for no fewer than none");
        all.ForEach(prize => content.CheckBundle(prize.Earn));
        Require(
            all.SelectMany(prize => new[] { prize.ImgURL, prize.IcoURL })
                .All(url => url is null || Uri.TryCreate(url, UriKind.Absolute, out _)),
            "picture addresses are absolute"
        );
    }
}

sealed record LotteryPrize(int Rank, Bundle Earn, int MinTicket = 0, string Title = "")
{
    [JsonPropertyName("imgURL")]
    public string? ImgURL { get; init; }

    [JsonPropertyName("icoURL")]
    public string? IcoURL { get; init; }

    /// <summary>How many are drawn for a tier's prize; the server's own, which the client ignores.</summary>
    public int Winners { get; init; } = 1;
}

partial class Content
{
    public LotteryRules Lottery { get; }
}
