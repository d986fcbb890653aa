namespace Zelvan.Game;

partial class ProfileClass
{
    /// <summary>The season that <see cref="LotteryTicket"/> counts for.</summary>
    public int ticketSeason;

    /// <summary>The tickets that entered the ended season's draw; none without any.</summary>
    public EnteredDraw? lotteryDraw;

    /// <summary>
    /// Tickets count for the season they are won in: once the game knows of a later season, those it holds entered
    /// their own season's draw, and the running season's count starts from none.
    /// </summary>
    public void TurnTicketSeason()
    {
        var season = MetaHandler.Instance.Season;
        // Seasons follow each other without a gap: past this one's end, the next one runs.
        int running = season.ToEnd ? season.id : season.id + 1;
        if (ticketSeason >= running)
            return;
        lotteryDraw =
            ticketSeason == running - 1
                ? (LotteryTicket > 0 ? new() { season = ticketSeason, tickets = LotteryTicket } : lotteryDraw)
                : null;
        LotteryTicket = 0;
        ticketSeason = running;
    }
}

/// <summary>An ended season and the tickets the club held in its draw.</summary>
public sealed class EnteredDraw
{
    public int season;
    public int tickets;
}
