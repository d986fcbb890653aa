namespace Zelvan.Game;

/// <summary>A clan as the server sends it. A member without a clan comes in one whose pk is 0.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class Clan
{
    [JsonProperty("pk")]
    public int Pk;

    [JsonProperty("visual")]
    public ClanVisual? Visual;

    [JsonProperty("name")]
    public string Name;

    /// <summary>Anyone may join an open clan; a closed one is applied to.</summary>
    [JsonProperty("is_open")]
    public bool IsOpen;

    [JsonProperty("min_level")]
    public int MinLevel;

    [JsonProperty("total_level")]
    public int TotalLevel;

    [JsonProperty("member_count")]
    public int MemberCount;

    [JsonProperty("members")]
    public List<Member> Members = [];

    [JsonProperty("requests")]
    public List<RequestJoinClan> Requests = [];

    [JsonProperty("unlocked_logos")]
    public List<int> InventoryLogo = [];

    /// <summary>Counts what the member rows show as online or seen just now, computer members too.</summary>
    public int CountOnline => Members.Count(member => member.IsOnline);

    public Member? GetMember(int pk) => Members.Find(member => member?.Pk == pk);

    public Member? GetMember(string userId) => Members.Find(member => member?.UserId == userId);

    /// <summary>Shares the source's members, requests and unlocked logos.</summary>
    public Clan Clone(Clan source)
    {
        (Pk, Name, IsOpen) = (source.Pk, source.Name, source.IsOpen);
        if (source.Visual is not null)
            (Visual ??= new()).Clone(source.Visual);
        (MinLevel, TotalLevel, MemberCount) = (source.MinLevel, source.TotalLevel, source.MemberCount);
        (Members, Requests, InventoryLogo) = (source.Members, source.Requests, source.InventoryLogo);
        return this;
    }
}
