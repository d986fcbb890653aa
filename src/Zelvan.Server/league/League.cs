using System.Buffers;
using System.Text.Json;

namespace Zelvan.Server;

/// <summary>One of the caller's leagues, running or past.</summary>
sealed class League
{
    public long Id { get; init; }
    public int Tier { get; init; }
    public int StartsAt { get; init; }
    public int EndsAt { get; init; }
    public int? Rank { get; set; }

    // These three hold JSON, as their columns do.
    string Members { get; init; } = "";
    string? Prize { get; set; }
    string? Receipt { get; set; }

    public bool IsRunning => Rank is null;

    /// <summary>The members' ids, the player's first.</summary>
    public List<long> Clubs => field ??= Json.Read<List<long>>(Members);

    public List<Fixture> Fixtures => field ??= Schedule.For(Id, Clubs.Count);

    /// <summary>Another player's league is never found.</summary>
    public static League? Find(Call call, long id) =>
        call.Db.QuerySingleOrDefault<League>(
            "SELECT * FROM leagues WHERE id = @id AND club_id = @UserId",
            new { id, call.UserId }
        );

    /// <summary>How many of the newest finished leagues a profile carries, and at most how many whose prize waits.</summary>
    public const int Carried = 10;

    /// <summary>
    /// What a profile carries of the caller's finished leagues, oldest first: those whose prize is still to collect,
    /// the oldest of them first, and the newest of the others. However long a club plays, a profile costs the same;
    /// the history is read whole where it is shown (<see cref="Records"/>).
    /// </summary>
    public static Verbatim CarriedRecords(Call call) => WriteRecords(call, CarriedQuery);

    // The limit is written into the text: SQLite compiles a statement whose limit is a parameter again at each run.
    static readonly string CarriedQuery = $"""
        SELECT id, rank, tier, receipt IS NOT NULL, CAST(prize AS BLOB) FROM (
          SELECT * FROM (
            SELECT id, rank, tier, receipt, prize FROM leagues INDEXED BY leagues_waiting
            WHERE club_id = @UserId AND rank IS NOT NULL AND receipt IS NULL ORDER BY id LIMIT {Carried}
          )
          UNION
          SELECT * FROM (
            SELECT id, rank, tier, receipt, prize FROM leagues
            WHERE club_id = @UserId AND rank IS NOT NULL ORDER BY id DESC LIMIT {Carried}
          )
        ) ORDER BY id
        """;

    /// <summary>The caller's finished leagues, oldest first, as records on the wire.</summary>
    /// <remarks>
    /// The history screen shows them all, however many, so they are written straight from the rows, each prize as it
    /// was stored, which is as the wire spells it; and a long list is kept until a league ends or pays.
    /// </remarks>
    public static Verbatim Records(Call call)
    {
        var (finished, collected) = call.Db.QuerySingle<(long, long)>(
            "SELECT COUNT(*), COUNT(receipt) FROM leagues WHERE club_id = @UserId AND rank IS NOT NULL",
            new { call.UserId }
        );
        return finished == 0
            ? NoRecords
            : call.RecordLists.Get(
                call.UserId,
                finished,
                collected,
                () =>
                    WriteRecords(
                        call,
                        """
                        SELECT id, rank, tier, receipt IS NOT NULL, CAST(prize AS BLOB) FROM leagues
                        WHERE club_id = @UserId AND rank IS NOT NULL ORDER BY id
                        """
                    )
            );
    }

    static readonly Verbatim NoRecords = new("[]"u8.ToArray());

    [ThreadStatic]
    static ArrayBufferWriter<byte>? scratch;

    /// <param name="query">Gives each record's id, rank, tier, whether it is collected and its prize, by the caller's id.</param>
    static Verbatim WriteRecords(Call call, string query)
    {
        using var rows = call.Db.ExecuteReader(query, new { call.UserId });
        var json = scratch ??= new ArrayBufferWriter<byte>();
        json.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(json))
        {
            writer.WriteStartArray();
            while (rows.Read())
            {
                writer.WriteStartObject();
                writer.WriteNumber("id", rows.GetInt64(0));
                writer.WriteNumber("rank", rows.GetInt32(1));
                writer.WriteNumber("type", rows.GetInt32(2));
                writer.WriteBoolean("exited", rows.GetBoolean(3));
                writer.WritePropertyName("earn");
                writer.WriteRawValue((byte[])rows.GetValue(4), skipInputValidation: true);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
        }
        return new(json.WrittenSpan.ToArray());
    }

    /// <summary>Starts a league in the caller's tier, full from the first moment.</summary>
    public static League Start(Call call)
    {
        var (club, rules) = (call.Club, call.Content.Leagues);
        var tier = rules[club.Tier];
        // Clubs that share no footballer with the player's come first, so nobody plays for both sides.
        var own = club.Cards.Select(card => card.PlayerId).ToHashSet();
        var rivals = call
            .Random.Shuffled(call.Rivals.All.Where(rival => rival.Club.Tier == tier.League))
            .OrderBy(rival => rival.Club.Cards.Count(card => own.Contains(card.PlayerId)));
        var league = call.Db.QuerySingle<League>(
            """
            INSERT INTO leagues (club_id, tier, members, starts_at, ends_at)
            VALUES (@Id, @League, @members, @Now, @end) RETURNING *
            """,
            new
            {
                club.Id,
                tier.League,
                members = Json.Write(rivals.Take(tier.Capacity - 1).Select(rival => rival.Club.Id).Prepend(club.Id)),
                call.Now,
                end = End(call, rules),
            }
        );
        club.LeagueId = checked((int)league.Id);
        return league;
    }

    static long End(Call call, LeagueRules rules)
    {
        var end = call.Time.AddDays(rules.Days);
        if (rules.EndsWithSeason && call.Content.Seasons.At(call.Time).End is var season && season < end)
            end = season;
        return end.ToUnixTimeSeconds();
    }

    public bool IsOverdue(Call call) => IsRunning && call.Now > EndsAt;

    /// <summary>A fixture's report before kick-off.</summary>
    public MatchReport Unplayed(Fixture fixture) =>
        new(
            fixture.Id,
            $"{Clubs[fixture.Home]}",
            $"{Clubs[fixture.Away]}",
            fixture.Stage,
            $"{StartsAt + fixture.Id % Schedule.IdsPerLeague}"
        );

    /// <summary>Fixes the prize and moves the club up or down. The prize then waits to be collected.</summary>
    public void End(Call call, int rank)
    {
        var (club, content) = (call.Club, call.Content);
        Rank = rank;
        Prize = Json.Write(content.LeaguePrizes.AtOrLast(Tier - 1).For(club, rank));
        club.Tier = content.Leagues.TierAfter(Tier, rank);
        club.History.CountLeague(Tier, rank);
        Save(call);
    }

    /// <summary>Pays the first time only.</summary>
    public List<RewardLine> CollectPrize(Call call)
    {
        if (Receipt is not null)
            return Server.Receipt.Read(Receipt).Repeat(call).Earn;

        var earn = call.Grant(call.Club, Json.Read<Bundle>(Prize!));
        Receipt = Json.Write(new Receipt(earn));
        if (call.Club.LeagueId == Id)
            call.Club.LeagueId = Club.NoLeague;
        Save(call);
        return earn;
    }

    void Save(Call call) =>
        call.Db.Execute(
            "UPDATE leagues SET rank = @Rank, prize = @Prize, receipt = @Receipt WHERE id = @Id",
            new
            {
                Id,
                Rank,
                Prize,
                Receipt,
            }
        );
}
