using System.Collections.Concurrent;

namespace Zelvan.Server;

/// <summary>A club's team and cards as the wire has them, with the document they were written from.</summary>
sealed record ShownClub(byte[]? Stored, Verbatim Team, Verbatim Cards)
{
    public static ShownClub Write(Club club, byte[]? stored) =>
        new(stored, Verbatim.Of(TeamView.Of(club)), Verbatim.Of(CardView.Of(club)));
}

/// <summary>
/// What profiles show of each club that follows from the club alone, as last written. A trial call takes it up when
/// it read the club from a document with the very same bytes, since it is answered only if the club is still that
/// document; and keeps what it wrote only when it is answered.
/// </summary>
sealed class ShownClubs
{
    const int MostClubs = 4096;

    readonly ConcurrentDictionary<long, ShownClub> shown = [];

    // Counting the dictionary itself would take all its locks on every call.
    int count;

    public static ShownClub Of(Call call, Club club)
    {
        if (call.Shown is not { } clubs || call.Clubs.StoredOf(club.Id) is not { } stored)
            return ShownClub.Write(club, null);
        if (clubs.shown.TryGetValue(club.Id, out var last) && last.Stored.AsSpan().SequenceEqual(stored))
            return last;
        var written = ShownClub.Write(club, stored);
        call.AfterCommit(() => clubs.Keep(club.Id, written));
        return written;
    }

    void Keep(long id, ShownClub written)
    {
        if (!shown.TryAdd(id, written))
            shown[id] = written;
        else if (Interlocked.Increment(ref count) > MostClubs)
        {
            shown.Clear();
            count = 0;
        }
    }
}
