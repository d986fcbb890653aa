using System.Collections.Concurrent;

namespace Zelvan.Server;

/// <summary>
/// Clubs as last read or written, each with the document it was read from or saved as. Reading a club back from its
/// JSON is the largest part of most calls, and a club is wholly its document: a call that finds the very bytes it kept
/// takes the club as it was instead. A call takes a club out, so that no two share one, and hands it back only when
/// its answer is written, so that no answer still being written can see what a later call changes.
/// </summary>
sealed class KeptClubs
{
    // Past this, the least a club keeps costs more memory than the server should hold for it.
    const int MostClubs = 4096;

    readonly ConcurrentDictionary<long, (byte[] Stored, Club Club)> kept = [];

    // Counting the dictionary itself would take all its locks on every call.
    int count;

    /// <summary>The club kept with exactly this document, and the document as it was kept; or null.</summary>
    public (byte[] Stored, Club Club)? Take(long id, ReadOnlySpan<byte> stored)
    {
        if (
            !kept.TryGetValue(id, out var entry)
            || !entry.Stored.AsSpan().SequenceEqual(stored)
            || !kept.TryRemove(KeyValuePair.Create(id, entry))
        )
            return null;
        Interlocked.Decrement(ref count);
        return entry;
    }

    /// <summary>Clubs that a call has done with. Each must be as its document says, and seen by no other call.</summary>
    public void Keep(List<(byte[] Stored, Club Club)> clubs)
    {
        foreach (var (stored, club) in clubs)
        {
            if (!kept.TryAdd(club.Id, (stored, club)))
                kept[club.Id] = (stored, club);
            else if (Interlocked.Increment(ref count) > MostClubs)
            {
                kept.Clear();
                count = 0;
            }
        }
        clubs.Clear();
    }
}
