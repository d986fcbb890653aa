using System.Collections.Concurrent;

namespace Zelvan.Server;

/// <summary>
/// Each clan's members as a snapshot last showed them, under the clan's count of changes then: a call that reads the
/// same count in its own transaction finds the clan as it was, and takes up its members, their coaches and the views
/// written of them rather than reading and writing them again. Only a snapshot keeps a clan, since only what it saw
/// is sure to be on disk; what is given out is only looked at.
/// </summary>
sealed class ShownClans
{
    const int MostClans = 1024;

    readonly ConcurrentDictionary<int, ShownClan> kept = [];

    public ShownClan? Find(int clanId, long version) =>
        kept.TryGetValue(clanId, out var shown) && shown.Version == version ? shown : null;

    public void Keep(ShownClan shown)
    {
        if (kept.Count >= MostClans)
            kept.Clear();
        kept.AddOrUpdate(shown.Clan.Id, shown, (_, known) => known.Version > shown.Version ? known : shown);
    }
}

/// <param name="Coaches">The coaches' names of the players' clubs, by user.</param>
sealed record ShownClan(ClanRecord Clan, long Version, List<MemberRecord> Members, Dictionary<long, string> Coaches)
{
    /// <summary>
    /// What each member's public view was last written as, by his place in <see cref="Members"/>, with what the clock
    /// and the league's matches gave it then: a view is written again only when those differ.
    /// </summary>
    public WrittenMember?[] Views { get; } = new WrittenMember?[Members.Count];
}

sealed record WrittenMember(DateTimeOffset LastSeen, MemberLeagueView? Record, Verbatim View);
