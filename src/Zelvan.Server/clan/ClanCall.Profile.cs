namespace Zelvan.Server;

// What the profile answer tells of the player's clan.
partial class ClanCall
{
    /// <summary>
    /// The player's clan, or the shell of his member, and the applications he is waiting on; none before he has a
    /// member.
    /// </summary>
    public static (ClanView? Clan, List<RequestView> Requests) Own(Call call)
    {
        var clan = new ClanCall(call, null);
        if (call.UserId <= 0 || clan.Store.StandingOf(call.UserId) is not { } standing)
            return (null, []);
        var view = clan.OwnClan(standing);
        return (
            view,
            standing.Applied
                ? [.. clan.Store.PendingRequestsOf(standing.Member).Select(clan.View).OfType<RequestView>()]
                : []
        );
    }
}
