/*
 * Keeps a club's current friendly in the database between requests. Arrange replaces the club's
 * row with one whose report is empty, Save stores the report after each half, and Latest reads the
 * row back for the next request.
 */
namespace Zelvan.Server;

/// <summary>A club's latest friendly. Only that one is kept.</summary>
sealed class Friendly
{
    public long Id { get; init; }
    public long RivalId { get; init; }
    /// <summary>
    /// Both halves are played from this one seed, so it has to outlive the first request.
    /// </summary>
    public int Seed { get; init; }
    public byte[] Report { get; init; } = [];

    /// <summary>Null until the match has been finished and paid for.</summary>
    public string? Receipt { get; init; }

    public static Friendly? Latest(Call call) =>
        call.Db.QuerySingleOrDefault<Friendly>("SELECT * FROM friendlies WHERE club_id = @UserId", new { call.UserId });

    public static Friendly Arrange(Call call, Rival rival) =>
        call.Db.QuerySingle<Friendly>(
            "REPLACE INTO friendlies (club_id, rival_id, seed, report) VALUES (@UserId, @Id, @seed, x'') RETURNING *",
            new
            {
                call.UserId,
                rival.Club.Id,
                seed = call.Random.Next(),
            }
        );

    /// <summary>
    /// Only the row changes: this instance keeps its old report and receipt. A null receipt leaves
    /// the match unfinished, so PlayFirstHalf can resume it without charging again.
    /// </summary>
    public void Save(Call call, MatchReport match, Receipt? receipt) =>
        call.Db.Execute(
            "UPDATE friendlies SET report = @Utf8, receipt = @receipt WHERE id = @Id",
            new
            {
                Id,
                match.Write().Utf8,
                receipt = receipt is null ? null : Json.Write(receipt),
            }
        );
}
