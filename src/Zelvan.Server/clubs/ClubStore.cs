using System.Buffers;
using System.Data;
using System.Text.Json;

namespace Zelvan.Server;

/// <summary>The clubs one call has touched. Each is loaded once, and written back at the end if it changed.</summary>
/// <param name="kept">Where clubs are taken from as they were last kept, rather than read anew; null for none.</param>
sealed class ClubStore(IDbConnection db, KeptClubs? kept = null)
{
    // A club is read on nearly every call and written back on few, so it is kept as the UTF-8 that it is stored as.
    [ThreadStatic]
    static ArrayBufferWriter<byte>? scratch;

    readonly Dictionary<long, (Club Club, byte[]? Stored)> loaded = [];

    public Club? Find(long id)
    {
        if (loaded.TryGetValue(id, out var entry))
            return entry.Club;
        using var row = db.ExecuteReader("SELECT CAST(document AS BLOB) FROM clubs WHERE id = @id", new { id });
        if (!row.Read())
            return null;

        // The document is compared where it is read, and copied out only when the kept club is not what it holds.
        var length = (int)row.GetBytes(0, 0, null, 0, 0);
        var read = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            row.GetBytes(0, 0, read, 0, length);
            if (kept?.Take(id, read.AsSpan(0, length)) is not ({ } document, { } club))
            {
                document = read[..length];
                club =
                    JsonSerializer.Deserialize<Club>(document, Json.Options)
                    ?? throw new JsonException("Expected a club but found null.");
                club.Id = id;
            }
            loaded[id] = (club, document);
            return club;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(read);
        }
    }

    /// <summary>The document this call read the club from or saved it as; null for a club it has not, or has added.</summary>
    public byte[]? StoredOf(long id) => loaded.TryGetValue(id, out var entry) ? entry.Stored : null;

    /// <summary>The coach's name of a club, without reading the club unless this call has it already.</summary>
    /// <param name="known">Names looked up together beforehand, as a clan's list of members gives them.</param>
    public string? CoachOf(long id, Dictionary<long, string>? known = null) =>
        loaded.TryGetValue(id, out var entry) ? entry.Club.Coach
        : known is not null && known.TryGetValue(id, out var coach) ? coach
        : db.ExecuteScalar<string?>("SELECT coach FROM clubs WHERE id = @id", new { id });

    /// <summary>Whether this call has loaded the club, which it may have changed.</summary>
    public bool Holds(long id) => loaded.ContainsKey(id);

    /// <summary>By a user id as the client sends it.</summary>
    public Club? Find(string? id) => long.TryParse(id, out var number) ? Find(number) : null;

    /// <summary>Gives the club its id.</summary>
    public void Add(Club club)
    {
        club.Id = db.ExecuteScalar<long>(
            "INSERT INTO clubs (name, is_computer, document) VALUES (@Name, @IsComputer, '') RETURNING id",
            new { club.Name, club.IsComputer }
        );
        loaded[club.Id] = (club, null);
    }

    /// <summary>Whether a player's club has this name. Computer clubs reserve none.</summary>
    public bool IsNameTaken(string name, long exceptId = 0) =>
        db.ExecuteScalar<bool>(
            "SELECT EXISTS (SELECT 1 FROM clubs WHERE name = @name AND NOT is_computer AND id <> @exceptId)",
            new { name, exceptId }
        );

    public int NextCardPk() => db.ExecuteScalar<int>("UPDATE card_numbers SET last = last + 1 RETURNING last");

    /// <summary>Whether any club loaded by this call would be written back.</summary>
    public bool HasChanges => loaded.Values.Any(entry => IsChanged(entry.Club, entry.Stored));

    public void SaveChanges()
    {
        List<(Club, byte[])> saved = [];
        foreach (var (club, stored) in loaded.Values)
        {
            if (!IsChanged(club, stored))
                continue;
            // The column holds text, and the UTF-8 goes in as it is rather than by way of a string.
            var document = scratch!.WrittenSpan.ToArray();
            db.Execute(
                "UPDATE clubs SET name = @Name, coach = @Coach, document = CAST(@document AS TEXT) WHERE id = @Id",
                new
                {
                    club.Id,
                    club.Name,
                    club.Coach,
                    document,
                }
            );
            saved.Add((club, document));
        }
        foreach (var (club, bytes) in saved)
            loaded[club.Id] = (club, bytes);
    }

    /// <summary>
    /// The clubs with the documents they now match, for <see cref="KeptClubs"/>: call it when nothing is changed or
    /// all is saved. The call must not touch them again.
    /// </summary>
    public void Release(List<(byte[] Stored, Club Club)> into)
    {
        foreach (var (club, stored) in loaded.Values)
            if (stored is not null)
                into.Add((stored, club));
        loaded.Clear();
    }

    /// <summary>Writes the club into <see cref="scratch"/>, and compares that with what was read.</summary>
    static bool IsChanged(Club club, byte[]? stored)
    {
        var written = scratch ??= new ArrayBufferWriter<byte>();
        written.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(written, new JsonWriterOptions { Encoder = Json.Options.Encoder }))
            JsonSerializer.Serialize(writer, club, ClubJson.Default.Club);
        return stored is null || !written.WrittenSpan.SequenceEqual(stored);
    }
}
