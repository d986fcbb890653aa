using System.Buffers;
using System.Collections.Concurrent;
using System.IO.Compression;

namespace Zelvan.Server;

/// <summary>A fixture that has kicked off, as it is stored.</summary>
sealed class LeagueMatch
{
    public long Id { get; init; }
    public int Seed { get; init; }
    public int Halves { get; init; }
    public int HomeGoals { get; init; }
    public int AwayGoals { get; init; }
    public string? Receipt { get; init; }

    /// <summary>UTF-8 JSON. It is stored packed, a league's worth of reports being most of what a player keeps.</summary>
    public byte[] Report
    {
        get;
        init => field = Unpack(value);
    } = [];

    public bool IsFinished => Halves == 2;

    public static LeagueMatch? Find(Call call, Fixture fixture) =>
        call.Db.QuerySingleOrDefault<LeagueMatch>("SELECT * FROM league_matches WHERE id = @Id", new { fixture.Id });

    /// <summary>Whether the fixture is played out, without reading its report.</summary>
    public static bool IsPlayedOut(Call call, Fixture fixture) =>
        call.Db.ExecuteScalar<int?>("SELECT halves FROM league_matches WHERE id = @Id", new { fixture.Id }) == 2;

    /// <summary>By fixture id.</summary>
    /// <remarks>
    /// Every load of a league shows all its reports, and nearly all have been opened before: each is looked up by its
    /// stored bytes where they are read, and only one never seen is copied out.
    /// </remarks>
    public static Dictionary<long, LeagueMatch> AllOf(Call call, League league)
    {
        using var rows = call.Db.ExecuteReader(
            "SELECT id, halves, home_goals, away_goals, report FROM league_matches WHERE id BETWEEN @first AND @last",
            new { first = league.Fixtures[0].Id, last = league.Fixtures[^1].Id }
        );
        var (matches, stored) = (new Dictionary<long, LeagueMatch>(), ArrayPool<byte>.Shared.Rent(1 << 14));
        try
        {
            while (rows.Read())
            {
                var length = (int)rows.GetBytes(4, 0, null, 0, 0);
                if (length > stored.Length)
                {
                    ArrayPool<byte>.Shared.Return(stored);
                    stored = ArrayPool<byte>.Shared.Rent(length);
                }
                rows.GetBytes(4, 0, stored, 0, length);
                var match = new LeagueMatch
                {
                    Id = rows.GetInt64(0),
                    Halves = rows.GetInt32(1),
                    HomeGoals = rows.GetInt32(2),
                    AwayGoals = rows.GetInt32(3),
                    Report = Unpack(stored.AsSpan(0, length)),
                };
                matches[match.Id] = match;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(stored);
        }
        return matches;
    }

    /// <summary>
    /// Once the player has left a league its matches are never played back, only listed by their scores. Only the
    /// player's own were kept with their moves.
    /// </summary>
    public static void DropMoves(Call call, League league)
    {
        var watched = league.Fixtures.Where(fixture =>
            fixture.Home == Schedule.Player || fixture.Away == Schedule.Player
        );
        var matches = call.Db.Query<LeagueMatch>(
            "SELECT * FROM league_matches WHERE id IN @ids",
            new { ids = watched.Select(fixture => fixture.Id) }
        );
        // All are stripped before any is saved, so that a rehearsal strips them all and the write only stores them.
        var stripped = matches
            .Select(stored => (stored.Id, Report: call.Ahead?.Strip(stored.Report, Strip) ?? Strip(stored.Report)))
            .ToList();
        foreach (var (id, report) in stripped)
            if (report is not null)
                call.Db.Execute("UPDATE league_matches SET report = @report WHERE id = @id", new { id, report });
    }

    /// <summary>A report without its moves, packed; null when it has none.</summary>
    static byte[]? Strip(byte[] json) =>
        MatchReport.Read(json) is { Blocks.Count: > 0 } report
            ? Pack((report with { Blocks = [] }).Write().Utf8)
            : null;

    /// <summary>
    /// The report as it is stored. Packing is most of what saving a report costs, so a round packs its reports as it
    /// plays them, and a rehearsal packs them ahead of the write.
    /// </summary>
    public static byte[] Packed(MatchReport match, PlayedHalves? ahead)
    {
        var json = match.Write().Utf8;
        return ahead is null ? Pack(json) : ahead.Pack(json, Pack);
    }

    public static void Save(Call call, MatchReport match, int seed, Receipt? receipt = null, byte[]? packed = null) =>
        Save(call, match, seed, receipt is null ? null : Json.Write(receipt), packed);

    public static void Save(Call call, MatchReport match, int seed, string? receipt, byte[]? packed = null) =>
        call.Db.Execute(
            "REPLACE INTO league_matches VALUES (@Id, @seed, @Count, @HomeGoals, @AwayGoals, @receipt, @Report)",
            new
            {
                match.Id,
                seed,
                match.Halves.Count,
                match.HomeGoals,
                match.AwayGoals,
                receipt,
                Report = packed ?? Pack(match.Write().Utf8),
            }
        );

    // Most reports are a few hundred bytes of figures, which Brotli packs a fifth smaller than gzip, at a little more
    // work. Its window is kept at 64 KB, which a report never reaches and which makes the first byte even: never the
    // brace of a report stored before they were packed, nor the first byte of one packed with gzip, as they were next.
    const int Quality = 5;
    const int Window = 16;

    static byte[] Pack(byte[] json)
    {
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(json.Length)];
        if (!BrotliEncoder.TryCompress(json, packed, out var length, Quality, Window))
            throw new InvalidOperationException("A report did not pack.");
        return packed[..length];
    }

    static byte[] Unpack(byte[] stored) => stored is [(byte)'{', ..] ? stored : Unpack(stored.AsSpan());

    static byte[] Unpack(ReadOnlySpan<byte> stored)
    {
        if (stored is [(byte)'{', ..])
            return stored.ToArray();
        if (UnpackedBySpan.TryGetValue(stored, out var known))
            return known;
        var packed = new MemoryStream(stored.ToArray());
        using Stream zip = stored is [0x1f, 0x8b, ..]
            ? new GZipStream(packed, CompressionMode.Decompress)
            : new BrotliStream(packed, CompressionMode.Decompress);
        using var json = new MemoryStream();
        zip.CopyTo(json);
        // Counting the dictionary itself would take all its locks.
        if (Interlocked.Increment(ref unpackedCount) > MostUnpacked)
        {
            Unpacked.Clear();
            unpackedCount = 0;
        }
        return Unpacked[stored.ToArray()] = json.ToArray();
    }

    // A league's table and calendar show all its reports, at every load, and a report is written once or twice and
    // then read many times. The same packed bytes always open to the same report, so they are kept by their bytes.
    const int MostUnpacked = 1 << 15;
    static readonly ConcurrentDictionary<byte[], byte[]> Unpacked = new(SameBytes.Instance);
    static readonly ConcurrentDictionary<byte[], byte[]>.AlternateLookup<ReadOnlySpan<byte>> UnpackedBySpan =
        Unpacked.GetAlternateLookup<ReadOnlySpan<byte>>();
    static int unpackedCount;
}
