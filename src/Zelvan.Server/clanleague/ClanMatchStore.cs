using System.Data;

namespace Zelvan.Server;

/// <summary>The clan matches within one transaction.</summary>
sealed class ClanMatchStore(IDbConnection db)
{
    public ClanMatchRecord? Find(int id) => Read("id = @id", new { id }).FirstOrDefault();

    /// <summary>The league's matches from a day on, earliest first.</summary>
    public List<ClanMatchRecord> OfLeague(int leagueId, int fromDay) =>
        Read("league_id = @leagueId AND day >= @fromDay ORDER BY match_time, id", new { leagueId, fromDay });

    /// <summary>The league's settled matches from the day on, without reading those still to be played.</summary>
    public List<ClanMatchRecord> SettledOfLeague(int leagueId, int fromDay) =>
        Read(
            "league_id = @leagueId AND day >= @fromDay AND settled = 1 ORDER BY match_time, id",
            new { leagueId, fromDay }
        );

    /// <summary>How many of the league's matches from the day on are settled, without reading their documents.</summary>
    public Settled SettledStamp(int leagueId, int fromDay)
    {
        var (count, last) = db.QuerySingle<(long, long)>(
            "SELECT count(*), coalesce(max(id), 0) FROM clan_matches WHERE league_id = @leagueId AND day >= @fromDay AND settled = 1",
            new { leagueId, fromDay }
        );
        return new((int)count, (int)last);
    }

    /// <summary>As <see cref="SettledStamp"/>, from two days at once.</summary>
    /// <remarks>Every profile of a clan member asks it, so its row is read as it stands rather than mapped.</remarks>
    public (Settled From, Settled Since) SettledStamps(int leagueId, int fromDay, int sinceDay)
    {
        using var row = db.ExecuteReader(
            """
            SELECT count(*) FILTER (WHERE day >= @fromDay), coalesce(max(id) FILTER (WHERE day >= @fromDay), 0),
              count(*) FILTER (WHERE day >= @sinceDay), coalesce(max(id) FILTER (WHERE day >= @sinceDay), 0)
            FROM clan_matches WHERE league_id = @leagueId AND day >= min(@fromDay, @sinceDay) AND settled = 1
            """,
            new
            {
                leagueId,
                fromDay,
                sinceDay,
            }
        );
        if (!row.Read())
            throw new InvalidOperationException("An aggregate gives a row.");
        return (new(row.GetInt32(0), row.GetInt32(1)), new(row.GetInt32(2), row.GetInt32(3)));
    }

    public List<ClanMatchRecord> OfDay(int leagueId, int day) =>
        Read("league_id = @leagueId AND day = @day ORDER BY id", new { leagueId, day });

    /// <summary>Whether the league's matches of the day are drawn up, without reading one.</summary>
    public bool HasDay(int leagueId, int day) =>
        db.ExecuteScalar<bool>(
            "SELECT EXISTS (SELECT 1 FROM clan_matches WHERE league_id = @leagueId AND day = @day)",
            new { leagueId, day }
        );

    /// <summary>Matches whose deadline has passed and that are still to be settled.</summary>
    public List<ClanMatchRecord> Due(int now) => Read("settled = 0 AND match_time < @now ORDER BY id", new { now });

    /// <summary>Matches that members may still spin in, up to the day, and where a computer member's turn is due.</summary>
    public List<ClanMatchRecord> ComputersDue(int now, int day) =>
        Read(
            "settled = 0 AND computers_due <= @now AND match_time >= @now AND day <= @day ORDER BY id",
            new { now, day },
            index: "clan_matches_computers_due"
        );

    public void Add(ClanMatchRecord match) =>
        match.Id = db.ExecuteScalar<int>(
            "INSERT INTO clan_matches (league_id, day, match_time, settled, document) VALUES (@LeagueId, @Day, @MatchTime, 0, '{}') RETURNING id",
            match
        );

    public void Save(ClanMatchRecord match) =>
        db.Execute(
            "UPDATE clan_matches SET settled = @Settled, computers_due = @ComputersDue, document = @document WHERE id = @Id",
            new
            {
                match.Id,
                match.Settled,
                match.ComputersDue,
                document = Json.Write(match),
            }
        );

    public bool PrizeTaken(int matchId, int memberId) =>
        db.ExecuteScalar<int>(
            "SELECT count(*) FROM clan_match_prizes WHERE match_id = @matchId AND member_id = @memberId",
            new { matchId, memberId }
        ) > 0;

    public void TakePrize(int matchId, int memberId) =>
        db.Execute(
            "INSERT INTO clan_match_prizes (match_id, member_id) VALUES (@matchId, @memberId)",
            new { matchId, memberId }
        );

    /// <summary>The answer a member's spin was given, while its match is played.</summary>
    public string? FindSpin(int memberId, string spinId) =>
        db.ExecuteScalar<string?>(
            "SELECT answer FROM clan_spins WHERE member_id = @memberId AND spin_id = @spinId",
            new { memberId, spinId }
        );

    public void KeepSpin(int memberId, string spinId, int matchId, string answer) =>
        db.Execute(
            "INSERT INTO clan_spins (member_id, spin_id, match_id, answer) VALUES (@memberId, @spinId, @matchId, @answer)",
            new
            {
                memberId,
                spinId,
                matchId,
                answer,
            }
        );

    /// <summary>A settled match takes no more spins, so their answers go.</summary>
    public void ForgetSpins(int matchId) =>
        db.Execute("DELETE FROM clan_spins WHERE match_id = @matchId", new { matchId });

    List<ClanMatchRecord> Read(string where, object parameters, string? index = null) =>
        [
            .. db.Query<Row>(
                    $"SELECT id, computers_due, document FROM clan_matches{(index is null ? "" : $" INDEXED BY {index}")} WHERE {where}",
                    parameters
                )
                .Select(row =>
                {
                    var match = Json.Read<ClanMatchRecord>(row.Document);
                    (match.Id, match.ComputersDue) = ((int)row.Id, (int)row.ComputersDue);
                    return match;
                }),
        ];

    sealed class Row
    {
        public long Id { get; init; }
        public long ComputersDue { get; init; }
        public string Document { get; init; } = "";
    }
}
