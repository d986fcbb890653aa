using System.Collections.Concurrent;

namespace Zelvan.Server;

/// <summary>
/// Members as they were last read for a clan's list, which every profile of its players shows: a member whose row
/// holds what it held then is not read from its document again. Those given out are only looked at, never changed.
/// </summary>
static class ShownMembers
{
    const int MostMembers = 8192;

    static readonly ConcurrentDictionary<int, (long? UserId, int ClanId, string Document, MemberRecord Member)> kept =
    [];

    public static MemberRecord Of(int id, long? userId, int clanId, string document, Func<MemberRecord> read)
    {
        if (
            kept.TryGetValue(id, out var known)
            && known.UserId == userId
            && known.ClanId == clanId
            && known.Document == document
        )
            return known.Member;
        var member = read();
        if (kept.Count >= MostMembers)
            kept.Clear();
        kept[id] = (userId, clanId, document, member);
        return member;
    }
}
