using System.Data;

namespace Zelvan.Server;

/// <summary>The clubs one call has touched. Each is loaded once, and written back at the end if it changed.</summary>
sealed class ClubStore(IDbConnection db)
{
    readonly Dictionary<long, (Club Club, string? Stored)> loaded = [];

    public Club? Find(long id)
    {
        if (loaded.TryGetValue(id, out var entry))
            return entry.Club;
        if (db.ExecuteScalar<string>("SELECT document FROM clubs WHERE id = @id", new { id }) is not { } document)
            return null;

        var club = Json.Read<Club>(document);
        club.Id = id;
        loaded[id] = (club, document);
        return club;
    }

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
    public bool HasChanges => loaded.Values.Any(entry => Json.Write(entry.Club) != entry.Stored);

    public void SaveChanges()
    {
        foreach (var (club, stored) in loaded.Values)
        {
            var document = Json.Write(club);
            if (document != stored)
                db.Execute(
                    "UPDATE clubs SET name = @Name, document = @document WHERE id = @Id",
                    new
                    {
                        club.Id,
                        club.Name,
                        document,
                    }
                );
        }
    }
}
