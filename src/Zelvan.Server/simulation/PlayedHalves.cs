namespace Zelvan.Server;

/// <summary>
/// Halves played ahead, on a snapshot beside other requests, for the write that follows to take up rather than play
/// again. The same sides and seed give the same half, so a half that matches is as good as one played in the write;
/// one that does not, because the world moved on in between, is simply played there. So it is with the reports' stored
/// forms.
/// </summary>
sealed class PlayedHalves
{
    readonly List<(Side Home, Side Away, int Half, int Seed, HalfReport Report)> played = [];

    public HalfReport Play(Side home, Side away, int half, int seed)
    {
        lock (played)
        {
            foreach (var entry in played)
                if (entry.Half == half && entry.Seed == seed && Same(entry.Home, home) && Same(entry.Away, away))
                    return entry.Report;
        }
        var report = HalfSimulator.Play(home, away, half, seed);
        lock (played)
            played.Add((home, away, half, seed, report));
        return report;
    }

    readonly Dictionary<byte[], byte[]> packed = new(SameBytes.Instance);

    /// <summary>A report's stored form, by its JSON: the same report packs the same.</summary>
    public byte[] Pack(byte[] json, Func<byte[], byte[]> pack) => Remembered(packed, json, pack);

    readonly Dictionary<byte[], byte[]?> stripped = new(SameBytes.Instance);

    /// <summary>A report's stored form without its moves, by its JSON.</summary>
    public byte[]? Strip(byte[] json, Func<byte[], byte[]?> strip) => Remembered(stripped, json, strip);

    readonly Dictionary<byte[], MatchReport> read = new(SameBytes.Instance);

    /// <summary>A stored report, by its JSON: a report is never changed, only replaced, so one read serves both.</summary>
    public MatchReport Read(byte[] json) => Remembered(read, json, MatchReport.Read);

    // The work runs outside the lock: two requests may both do it once, and the answers are the same.
    static T Remembered<T>(Dictionary<byte[], T> known, byte[] json, Func<byte[], T> work)
    {
        lock (known)
            if (known.TryGetValue(json, out var value))
                return value;
        var made = work(json);
        lock (known)
            known[json] = made;
        return made;
    }

    // A computer club's side is shared by every request; the player's is made afresh by each.
    static bool Same(Side one, Side other) =>
        ReferenceEquals(one, other)
        || one.Eleven.SequenceEqual(other.Eleven) && one with { Eleven = other.Eleven } == other;
}
