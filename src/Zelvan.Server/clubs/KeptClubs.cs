using System.Collections.Concurrent;

namespace Zelvan.Server;

/// <summary>
/// Clubs as last read or written, each with the document it was read from or saved as. Reading a club back from its
/// JSON is the largest part of most calls, and a club is wholly its document: a call that finds the very bytes it kept
/// takes the club as it was instead. A call takes a club out, so that no two share one, and hands it back only when
/// its answer is written, so that no answer still being written can see what a later call changes. Calls of one club
/// that run at once each hand theirs back, so that the next as many find one.
/// </summary>
sealed class KeptClubs
{
    // Past this, the least a club keeps costs more memory than the server should hold for it.
    const int MostClubs = 4096;

    // A player's game asks a few things at once as it starts; more copies than that are seldom taken up.
    const int MostCopies = 4;

    readonly ConcurrentDictionary<long, ConcurrentStack<(byte[] Stored, Club Club)>> kept = [];

    // The clubs and the copies held, counted as they come and go: counting the dictionary itself would take all its
    // locks on every call.
    int count;

    /// <summary>A club kept with exactly this document, and the document as it was kept; or null.</summary>
    public (byte[] Stored, Club Club)? Take(long id, ReadOnlySpan<byte> stored)
    {
        if (!kept.TryGetValue(id, out var copies))
            return null;
        while (copies.TryPop(out var entry))
        {
            Interlocked.Decrement(ref count);
            // A copy of another document is of no use to any call: the database holds one document at a time.
            if (entry.Stored.AsSpan().SequenceEqual(stored))
                return entry;
        }
        return null;
    }

    /// <summary>Clubs that a call has done with. Each must be as its document says, and seen by no other call.</summary>
    public void Keep(List<(byte[] Stored, Club Club)> clubs)
    {
        foreach (var entry in clubs)
        {
            if (!kept.TryGetValue(entry.Club.Id, out var copies))
            {
                copies = kept.GetOrAdd(entry.Club.Id, _ => new());
                Interlocked.Increment(ref count);
            }
            // Copies of the document before are dropped, so that they leave room for this one.
            while (copies.TryPeek(out var top) && !top.Stored.AsSpan().SequenceEqual(entry.Stored))
                if (copies.TryPop(out _))
                    Interlocked.Decrement(ref count);
            if (copies.Count >= MostCopies)
                continue;
            copies.Push(entry);
            if (Interlocked.Increment(ref count) > MostClubs)
            {
                kept.Clear();
                count = 0;
            }
        }
        clubs.Clear();
    }
}
