namespace Zelvan.Server;

// What the profile answer tells of the player's clan.
partial class ClanCall
{
    /// <summary>
    /// The player's clan, or the shell of his member, and the applications he is waiting on; none before he has a
    /// member.
    /// </summary>
    public static (ClanView? Clan, List<RequestView> Requests) Own(Call call) =>
        new ClanCall(call, null) is var clan && clan.OwnClan() is { } view
            ? (view, [.. clan.Store.PendingRequestsOf(clan.Me.Id).Select(clan.View).OfType<RequestView>()])
            : (null, []);
}
