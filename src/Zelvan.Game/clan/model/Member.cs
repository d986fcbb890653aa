namespace Zelvan.Game;

[JsonObject(MemberSerialization.OptIn)]
public sealed class Member : BaseMember
{
    [JsonProperty("role")]
    public RoleClan Role;

    [JsonProperty("level")]
    public int Level;

    /// <summary>Collected towards the next level.</summary>
    [JsonProperty("calory")]
    public int Calory;

    [JsonProperty("energy")]
    public EnergyFill Energy = new();

    [JsonProperty("gloves")]
    public int Gloves;

    /// <summary>The current season comes first.</summary>
    [JsonProperty("league_records")]
    public List<MemberInLeague> LeagueRecordCollection = [];

    [JsonProperty("news")]
    public List<NodeNews> newsResponse = [];

    [JsonProperty("remote_prize")]
    public List<RemotePrizeClan> RemotePrize = [];

    /// <summary>The pks of the clan matches whose prize is still to be taken.</summary>
    [JsonProperty("uncomplete_matches")]
    public List<int> UncompletedMatches = [];

    /// <summary>In UTC.</summary>
    [JsonProperty("last_seen")]
    public DateTime LastSeen
    {
        get;
        set => field = value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : value;
    }

    /// <summary>
    /// A player while he is on the clan's channel; a computer member, who is never on it, while the server saw him
    /// this minute, which his row tells as "just now".
    /// </summary>
    public bool IsOnline =>
        IsBot
            ? LastSeen != default && LastSeen.GetDistanceSecends() < 60
            : HalvexWebSocket.Instance?.IsMemberOnline(UserId) == true;

    public bool HasLeagueRecord => LeagueRecordCollection.Count > 0;
    public bool HasLevelUp => Calory >= MetaHandler.Instance.MemberLevelData.GetData(Level)?.Calory;

    /// <summary>The member's own list, rid of the kinds of news that this version does not know.</summary>
    public List<NodeNews> NewsResponse
    {
        get
        {
            newsResponse.RemoveAll(news => news.Type == ClanNewsType.None);
            return newsResponse;
        }
    }

    public int GetCountRecordInLeague(LeagueLeadersType type) =>
        (type, LeagueRecordCollection.FirstOrDefault()) switch
        {
            (LeagueLeadersType.Goal, { } season) => season.Goals,
            (LeagueLeadersType.Assist, { } season) => season.Assists,
            (LeagueLeadersType.Possession, { } season) => season.Possessions,
            _ => 0,
        };

    public void UpdateVisual(Member source)
    {
        Tshirt.Clone(source.Tshirt);
        (Name, Coach) = (source.Name, source.Coach);
    }

    /// <summary>The shirt is copied, so that it can be edited; the energy counter and the lists are shared.</summary>
    public Member Clone(Member source)
    {
        (Pk, UserId, Name, Coach) = (source.Pk, source.UserId, source.Name, source.Coach);
        Tshirt = new ProfileTShirtData().Clone(source.Tshirt);
        (Role, Level, Calory, Gloves) = (source.Role, source.Level, source.Calory, source.Gloves);
        Energy = source.Energy;
        Energy?.Set(TypeGamePlay.Clan);
        (LeagueRecordCollection, newsResponse) = (source.LeagueRecordCollection, source.NewsResponse);
        (RemotePrize, UncompletedMatches, LastSeen) = (source.RemotePrize, source.UncompletedMatches, source.LastSeen);
        return this;
    }

    /// <summary>The caller merges the answer.</summary>
    public Task<HttpResponse<Clan>> SetMember(CancellationToken cancel = default) =>
        ClanCall.Post<Clan>("/api/clan/member/set/", new SetTshirtMemberRequest(this), false, cancel);

    public Task<HttpResponse<List<NodeNews>>> GetNews(CancellationToken cancel = default) =>
        ClanCall.Get<List<NodeNews>>(
            "/api/clan/member/news/get/",
            null,
            false,
            cancel,
            news =>
            {
                newsResponse.Clear();
                newsResponse.AddRange(news);
            }
        );

    /// <summary>The caller applies the answer's cost and prizes.</summary>
    public Task<HttpResponse<LevelupMetaData>> Levelup(CancellationToken cancel = default) =>
        ClanCall.Post<LevelupMetaData>(
            "/api/clan/member/levelup/",
            null,
            false,
            cancel,
            answer =>
            {
                // The clan's total is the sum of its members' levels; it stays true until the clan is loaded again.
                if (ClanManager.Current is { HasClan: true } clans && clans.IsMyMember(this))
                    clans.Clan.TotalLevel += answer.Level - Level;
                Level = answer.Level;
            }
        );

    /// <summary>Asks the clan for the first kind of help. The request comes back as a chat entry.</summary>
    public async Task<HttpResponse<string>> RequestResource(CancellationToken cancel = default)
    {
        var kind = MetaHandler.Instance.ClanMetaData.HelpRequestCollection[0];
        return await ClanCall.Post<string>("/api/clan/member/resource/", new IDRequest(kind.id), false, cancel);
    }
}
