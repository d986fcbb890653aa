namespace Zelvan.Server;

// What the profile answer tells of the player's clan.
partial class ClanCall
{
    /// <summary>The player's clan, or the shell of his member; none before he has a member.</summary>
    public static ClanView? OwnClan(Call call) =>
        new ClanCall(call, null) is { Mine: { } me } clan ? clan.ViewOf(me) : null;

    /// <summary>The applications the player is waiting on.</summary>
    public static List<RequestView> OwnRequests(Call call) =>
        new ClanCall(call, null) is { Mine: { } me } clan
            ? [.. clan.Store.PendingRequestsOf(me.Id).Select(clan.View).OfType<RequestView>()]
            : [];
}
