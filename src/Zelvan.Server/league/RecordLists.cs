using System.Collections.Concurrent;

namespace Zelvan.Server;

/// <summary>
/// The league records of the clubs that have played many leagues, as last written for the wire. A finished league's
/// record changes once only, when its prize is collected, so how many have finished and how many are collected tell
/// whether a kept list still holds.
/// </summary>
sealed class RecordLists
{
    /// <summary>Shorter lists are written afresh: that costs less than the memory of keeping them.</summary>
    public const int KeptFrom = 32;

    const int MostClubs = 4096;

    readonly ConcurrentDictionary<long, (long Finished, long Collected, Verbatim Records)> kept = [];

    public Verbatim Get(long clubId, long finished, long collected, Func<Verbatim> write)
    {
        if (finished < KeptFrom)
            return write();
        if (kept.TryGetValue(clubId, out var list) && list.Finished == finished && list.Collected == collected)
            return list.Records;

        var records = write();
        if (kept.Count >= MostClubs)
            kept.Clear();
        kept[clubId] = (finished, collected, records);
        return records;
    }
}
