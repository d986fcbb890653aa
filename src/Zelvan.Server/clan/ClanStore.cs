using System.Data;

namespace Zelvan.Server;

/// <summary>The clan tables within one transaction. Every change is written at once.</summary>
sealed class ClanStore(IDbConnection db)
{
    public IDbConnection Db => db;

    public ClanRecord? FindClan(int id) => id <= 0 ? null : Clans("id = @id", new { id }).FirstOrDefault();

    /// <param name="limit">At most so many, the first by <paramref name="order"/>; all when negative.</param>
    public List<ClanRecord> Clans(string where = "1", object? parameters = null, int limit = -1, string order = "id") =>
        [.. db.Query<Row>(Query(where, limit, order), parameters).Select(ReadClan)];

    static string Query(string where, int limit, string order) =>
        $"SELECT id, is_computer, document FROM clans WHERE {where} ORDER BY {order} LIMIT {limit}";

    /// <summary>The leagues of the players' own clans and of those that players have joined, without reading a clan.</summary>
    public HashSet<int> PlayersLeagues() =>
        [
            .. db.Query<int>(
                // Players' ids are above 0, which lets SQLite find their members by the user index.
                """
                SELECT league_id FROM clans WHERE is_computer = 0
                UNION SELECT league_id FROM clans WHERE id IN (SELECT clan_id FROM clan_members WHERE user_id > 0)
                """
            ),
        ];

    /// <summary>The league a clan plays in, from its column: 0 for none, or for no such clan.</summary>
    public int LeagueOf(int clanId) =>
        db.ExecuteScalar<int?>("SELECT league_id FROM clans WHERE id = @clanId", new { clanId }) ?? 0;

    /// <summary>The count of changes to the clan and its members, as <see cref="ShownClans"/> keys them; 0 for no such clan.</summary>
    public long VersionOf(int clanId) =>
        db.ExecuteScalar<long?>("SELECT version FROM clans WHERE id = @clanId", new { clanId }) ?? 0;

    /// <summary>
    /// The player's member and clan, that clan's count of changes and whether he waits on any application, without
    /// reading a document; none when he has no member, and no count when he has no clan.
    /// </summary>
    /// <remarks>Every profile asks it, so its row is read as it stands rather than mapped.</remarks>
    public MemberStanding? StandingOf(long userId)
    {
        using var row = db.ExecuteReader(
            """
            SELECT m.id, m.clan_id, c.version,
              EXISTS (SELECT 1 FROM clan_requests WHERE member_id = m.id AND status = 'Pending')
            FROM clan_members m LEFT JOIN clans c ON c.id = m.clan_id WHERE m.user_id = @userId
            """,
            new { userId }
        );
        return row.Read()
            ? new(
                (int)row.GetInt64(0),
                (int)row.GetInt64(1),
                row.IsDBNull(2) ? null : row.GetInt64(2),
                row.GetInt64(3) != 0
            )
            : null;
    }

    /// <summary>The clans of a league, by their ids.</summary>
    public bool IsNameTaken(string name) =>
        db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM clans WHERE name = @name)", new { name });

    /// <summary>The ids of the players' own clans.</summary>
    public List<int> PlayersClans() => [.. db.Query<int>("SELECT id FROM clans WHERE is_computer = 0 ORDER BY id")];

    /// <summary>The clans that a request to join waits on.</summary>
    public HashSet<int> ClansAsked() =>
        [.. db.Query<int>("SELECT DISTINCT clan_id FROM clan_requests WHERE status = 'Pending'")];

    public List<ClanRecord> InLeague(int leagueId) => Clans("league_id = @leagueId", new { leagueId });

    public bool IsLeague(int leagueId) =>
        db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM clans WHERE league_id = @leagueId)", new { leagueId });

    /// <summary>The newest league, and how many clans it holds; league 1 when there are no clans.</summary>
    public (int League, int Clans) LastLeague()
    {
        var last = db.ExecuteScalar<int?>("SELECT max(league_id) FROM clans") ?? 1;
        return (last, db.ExecuteScalar<int>("SELECT count(*) FROM clans WHERE league_id = @last", new { last }));
    }

    /// <summary>
    /// Clans that have members and room for more, but <paramref name="except"/>: open ones first, then the fullest, at
    /// most <paramref name="limit"/>. Their counts are kept beside them, so no member is read, and an index of the
    /// clans with room below the largest size walks them in this order.
    /// </summary>
    public List<ClanRecord> WithRoom(int except, int limit, int below) =>
        [.. db.Query<Row>(WithRoomQuery(limit, below), new { except }).Select(ReadClan)];

    public static string WithRoomQuery(int limit, int below) =>
        Query($"members > 0 AND members < {below} AND id <> @except", limit, "is_open DESC, members DESC, id");

    public void Add(ClanRecord clan) =>
        clan.Id = db.ExecuteScalar<int>(
            """
            INSERT INTO clans (name, is_computer, league_id, is_open, document)
            VALUES (@Name, @IsComputer, @LeagueId, @IsOpen, @document) RETURNING id
            """,
            new
            {
                clan.Name,
                clan.IsComputer,
                clan.LeagueId,
                clan.IsOpen,
                document = Json.Write(clan),
            }
        );

    public void Save(ClanRecord clan) =>
        db.Execute(
            "UPDATE clans SET name = @Name, league_id = @LeagueId, is_open = @IsOpen, document = @document WHERE id = @Id",
            new
            {
                clan.Id,
                clan.Name,
                clan.LeagueId,
                clan.IsOpen,
                document = Json.Write(clan),
            }
        );

    public MemberRecord? FindMember(int id) => ReadMembers("id = @id", new { id }).FirstOrDefault();

    public MemberRecord? MemberOf(long userId) => ReadMembers("user_id = @userId", new { userId }).FirstOrDefault();

    public List<MemberRecord> Members(int clanId) => ReadMembers("clan_id = @clanId", new { clanId });

    /// <summary>The user ids of the clan's players, without reading their members.</summary>
    public List<long> PlayersOf(int clanId) =>
        [
            .. db.Query<long>(
                "SELECT user_id FROM clan_members WHERE clan_id = @clanId AND user_id IS NOT NULL ORDER BY id",
                new { clanId }
            ),
        ];

    /// <summary>The clan's computer members.</summary>
    public List<MemberRecord> BotsOf(int clanId) =>
        // Left to itself, SQLite would look them up by user, among the computer members of every clan.
        ReadMembers("clan_id = @clanId AND user_id IS NULL", new { clanId }, "INDEXED BY clan_members_by_clan");

    public int CountMembers(int clanId) =>
        db.ExecuteScalar<int>("SELECT count(*) FROM clan_members WHERE clan_id = @clanId", new { clanId });

    /// <summary>Computer members that belong to no clan, and so may apply to one.</summary>
    public List<MemberRecord> FreeBots() =>
        // As for a clan's: not among the computer members of every clan.
        ReadMembers("clan_id = 0 AND user_id IS NULL", null, "INDEXED BY clan_members_by_clan");

    public void Add(MemberRecord member) =>
        member.Id = db.ExecuteScalar<int>(
            "INSERT INTO clan_members (user_id, clan_id, document) VALUES (@UserId, @ClanId, @document) RETURNING id",
            new
            {
                member.UserId,
                member.ClanId,
                document = Json.Write(member),
            }
        );

    public void Save(MemberRecord member) =>
        db.Execute(
            "UPDATE clan_members SET clan_id = @ClanId, document = @document WHERE id = @Id",
            new
            {
                member.Id,
                member.ClanId,
                document = Json.Write(member),
            }
        );

    public JoinRequest? FindRequest(int id) => ReadRequests("id = @id", new { id }).FirstOrDefault();

    public List<JoinRequest> PendingRequests(int clanId) =>
        ReadRequests("clan_id = @clanId AND status = 'Pending'", new { clanId });

    public List<JoinRequest> PendingRequestsOf(int memberId) =>
        ReadRequests("member_id = @memberId AND status = 'Pending'", new { memberId });

    public JoinRequest AddRequest(int clanId, int memberId) =>
        new(
            db.ExecuteScalar<int>(
                "INSERT INTO clan_requests (clan_id, member_id, status) VALUES (@clanId, @memberId, 'Pending') RETURNING id",
                new { clanId, memberId }
            ),
            clanId,
            memberId,
            RequestStatus.Pending
        );

    public JoinRequest SetStatus(JoinRequest request, RequestStatus status)
    {
        db.Execute(
            "UPDATE clan_requests SET status = @status WHERE id = @Id",
            new { request.Id, status = status.ToString() }
        );
        return request with { Status = status };
    }

    /// <summary>Stores the entry with the next id, and a time after every earlier entry's.</summary>
    public ChatRecord AddChat(int clanId, ChatRecord chat, DateTimeOffset time)
    {
        // The times rise with the ids, so the newest entry has the latest: one step down the table's key.
        var (id, createdMs) = db.QuerySingle<(long, long)>(
            """
            INSERT INTO clan_chat (clan_id, created_ms, document)
            VALUES (@clanId, max(@ms, coalesce((SELECT created_ms FROM clan_chat ORDER BY id DESC LIMIT 1), 0) + 1), @document)
            RETURNING id, created_ms
            """,
            new
            {
                clanId,
                ms = time.ToUnixTimeMilliseconds(),
                document = Json.Write(chat),
            }
        );
        (chat.Id, chat.ClanId, chat.CreatedMs) = ((int)id, clanId, createdMs);
        return chat;
    }

    /// <summary>
    /// What lies behind the clan's latest <c>@kept</c> entries, but for help requests asked since <c>@openMs</c>,
    /// which mates may still answer: the rows a prune forgets, and a page leaves out until then.
    /// </summary>
    const string Behind = """
        id <= coalesce((SELECT id FROM clan_chat WHERE clan_id = @clanId ORDER BY id DESC LIMIT 1 OFFSET @kept), 0)
          AND NOT (json_extract(document, '$.type') = 'Request' AND created_ms > @openMs)
        """;

    /// <summary>Forgets what lies behind the clan's latest entries, but for help requests still open.</summary>
    public void PruneChat(int clanId, int kept, DateTimeOffset open) =>
        db.Execute(
            $"DELETE FROM clan_chat WHERE clan_id = @clanId AND {Behind}",
            new
            {
                clanId,
                kept,
                openMs = open.ToUnixTimeMilliseconds(),
            }
        );

    public void Save(ChatRecord chat) =>
        db.Execute(
            "UPDATE clan_chat SET document = @document WHERE id = @Id",
            new { chat.Id, document = Json.Write(chat) }
        );

    public ChatRecord? FindChat(int id) => ReadChats("id = @id", new { id }, 1).FirstOrDefault();

    /// <summary>
    /// The clan's latest entries older than <paramref name="before"/>, oldest first, among those a prune would keep:
    /// the chat is pruned only now and then.
    /// </summary>
    public List<ChatRecord> Chats(int clanId, int before, int count, int kept, DateTimeOffset open)
    {
        var page = ReadChats(
            $"clan_id = @clanId AND id < @before AND NOT ({Behind})",
            new
            {
                clanId,
                before,
                kept,
                openMs = open.ToUnixTimeMilliseconds(),
            },
            count
        );
        page.Reverse();
        return page;
    }

    ClanRecord ReadClan(Row row)
    {
        var clan = Json.Read<ClanRecord>(row.Document);
        (clan.Id, clan.IsComputer) = ((int)row.Id, row.IsComputer != 0);
        return clan;
    }

    /// <summary>
    /// The clan's members, to be looked at and never changed; and in the same query the coaches' names of the players'
    /// clubs, by user.
    /// </summary>
    public List<MemberRecord> MembersToShow(int clanId, Dictionary<long, string> coaches) =>
        [
            .. db.Query<Row>(
                    """
                    SELECT m.id, m.user_id, m.clan_id, m.document, c.coach FROM clan_members m
                    LEFT JOIN clubs c ON c.id = m.user_id WHERE m.clan_id = @clanId ORDER BY m.id
                    """,
                    new { clanId }
                )
                .Select(row =>
                {
                    if (row is { UserId: { } user, Coach: { } coach })
                        coaches[user] = coach;
                    return ShownMembers.Of(
                        (int)row.Id,
                        row.UserId,
                        (int)row.ClanId,
                        row.Document,
                        () => ReadMember(row)
                    );
                }),
        ];

    List<MemberRecord> ReadMembers(string where, object? parameters, string index = "") =>
        [
            .. db.Query<Row>(
                    $"SELECT id, user_id, clan_id, document FROM clan_members {index} WHERE {where} ORDER BY id",
                    parameters
                )
                .Select(ReadMember),
        ];

    static MemberRecord ReadMember(Row row)
    {
        var member = Json.Read<MemberRecord>(row.Document);
        (member.Id, member.UserId, member.ClanId) = ((int)row.Id, row.UserId, (int)row.ClanId);
        return member;
    }

    List<JoinRequest> ReadRequests(string where, object parameters) =>
        [
            .. db.Query<RequestRow>(
                    $"SELECT id, clan_id, member_id, status FROM clan_requests WHERE {where} ORDER BY id",
                    parameters
                )
                .Select(row => row.Request),
        ];

    List<ChatRecord> ReadChats(string where, object parameters, int count) =>
        [
            .. db.Query<Row>(
                    $"SELECT id, clan_id, created_ms, document FROM clan_chat WHERE {where} ORDER BY id DESC LIMIT {count}",
                    parameters
                )
                .Select(row =>
                {
                    var chat = Json.Read<ChatRecord>(row.Document);
                    (chat.Id, chat.ClanId, chat.CreatedMs) = ((int)row.Id, (int)row.ClanId, row.CreatedMs);
                    return chat;
                }),
        ];

    /// <summary>Any of the clan tables' rows.</summary>
    sealed class Row
    {
        public long Id { get; init; }
        public long IsComputer { get; init; }
        public long? UserId { get; init; }
        public long ClanId { get; init; }
        public long CreatedMs { get; init; }
        public string Document { get; init; } = "";
        public string? Coach { get; init; }
    }

    sealed class RequestRow
    {
        public long Id { get; init; }
        public long ClanId { get; init; }
        public long MemberId { get; init; }
        public string Status { get; init; } = "";

        public JoinRequest Request => new((int)Id, (int)ClanId, (int)MemberId, Enum.Parse<RequestStatus>(Status));
    }
}

/// <summary>Where a player's member stands, as <see cref="ClanStore.StandingOf"/> finds it.</summary>
readonly record struct MemberStanding(int Member, int Clan, long? Version, bool Applied);
