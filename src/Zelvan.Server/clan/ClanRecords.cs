namespace Zelvan.Server;

/// <summary>A clan, stored as one document. Its members are rows of their own that point at it.</summary>
sealed class ClanRecord
{
    [JsonIgnore]
    public int Id { get; set; }

    [JsonIgnore]
    public bool IsComputer { get; set; }

    public required string Name { get; set; }
    public bool IsOpen { get; set; } = true;
    public int Logo { get; set; }

    /// <summary>The colours and layers that its captain drew over the emblem; an old document has the defaults.</summary>
    public EmblemDesign Design { get; set; } = new();

    /// <summary>The clan wears its design in place of its logo; an old document wears the logo.</summary>
    public bool WearsDesign { get; set; }
    public int LeagueId { get; set; }
    public List<int> UnlockedLogos { get; set; } = [];

    /// <summary>When a computer member may next apply to it, in unix seconds.</summary>
    public int NextApplication { get; set; }
}

/// <summary>A player's or a computer's clan member. A member without a clan has clan id 0.</summary>
sealed partial class MemberRecord
{
    public const int NoClan = 0;

    [JsonIgnore]
    public int Id { get; set; }

    [JsonIgnore]
    public long? UserId { get; set; }

    [JsonIgnore]
    public int ClanId { get; set; } = NoClan;

    [JsonIgnore]
    public bool IsBot => UserId is null;

    public RoleClan Role { get; set; } = RoleClan.Member;

    /// <summary>How often a computer member comes online; the players' is <see cref="RoleClan.None"/>.</summary>
    public RoleClan Activity { get; set; }

    public required string Name { get; set; }
    public Shirt Shirt { get; set; } = new();
    public int Level { get; set; } = 1;
    public int Calory { get; set; }
    public int Energy { get; set; }
    public int EnergyRefill { get; set; } = Rules.EnergyRefill.Full;
    public int Gloves { get; set; }
    public List<MemberNews> News { get; set; } = [];
    public DateTimeOffset LastSeen { get; set; }

    /// <summary>When he came into his clan, in unix seconds; 0 for one who came before this was kept.</summary>
    public int Joined { get; set; }

    /// <summary>When each kind of help was last asked for, in unix seconds.</summary>
    public Dictionary<int, int> HelpAsked { get; set; } = [];

    public string User => UserId?.ToString() ?? "";

    /// <summary>Adds a news item, and forgets those that have fallen out of the kept ones and have nothing to take.</summary>
    public MemberNews Tell(ClanNewsType type, int time, int? senderId, ClanPrize? earn, ClanPrize? cost)
    {
        var news = new MemberNews(
            News.Count == 0 ? 1 : News.Max(news => news.Id) + 1,
            type,
            time,
            senderId,
            earn,
            cost
        );
        News.Add(news);
        if (News.Count > ClanSettings.KeptNews)
        {
            var oldestKept = News.Select(news => news.Id).OrderDescending().ElementAt(ClanSettings.KeptNews - 1);
            News.RemoveAll(news => news.Id < oldestKept && (news.Earn is null || news.Take));
        }
        return news;
    }
}

sealed record Shirt(int Number = 1, int Pattern = 0, int Color1 = 0, int Color2 = 2, int Color3 = 0, int Color4 = 0);

/// <summary>Something that happened to a member, with a prize to take or not.</summary>
sealed record MemberNews(
    int Id,
    ClanNewsType Type,
    int Time,
    int? SenderId = null,
    ClanPrize? Earn = null,
    ClanPrize? Cost = null
)
{
    public bool Read { get; set; }
    public bool Take { get; set; }
}

sealed record JoinRequest(int Id, int ClanId, int MemberId, RequestStatus Status);

/// <summary>A chat entry as it is stored: who sent it, of which kind, and its content as the wire carries it.</summary>
sealed record ChatRecord(int? MemberId, ChatContentType Type, System.Text.Json.Nodes.JsonObject Content)
{
    [JsonIgnore]
    public int Id { get; set; }

    [JsonIgnore]
    public int ClanId { get; set; }

    [JsonIgnore]
    public long CreatedMs { get; set; }
}

/// <summary>What a clan prize may hold: the member's calories and clan energy, and the club's gems.</summary>
sealed record ClanPrize(
    [property: JsonPropertyName("calory")] int? Calory = null,
    [property: JsonPropertyName("clan_energy")] int? ClanEnergy = null,
    [property: JsonPropertyName("gem")] int? Gem = null,
    [property: JsonPropertyName("gloves")] int? Gloves = null
);
