/*
 * Describes a clan league prize waiting to be claimed, together with the tables that say what each
 * final rank wins. A prize may bring its own earning; when it does not, the meta handler picks a
 * table by the prize's type and then a row by its rank. Claiming posts the prize's id, and the
 * request's callback marks it taken.
 */
namespace Zelvan.Game;

/// <summary>A prize for a final rank in a clan league, waiting to be taken.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RemotePrizeClan
{
    [JsonProperty("id")]
    public int Id;

    [JsonProperty("type")]
    public RemoteClanPrizeType Type;

    [JsonProperty("earn")]
    public EarnShopClass? Earn;

    /// <summary>The rank.</summary>
    [JsonProperty("content")]
    public int Content;

    /// <summary>
    /// No key is given here, so the serializer takes it from the field's own name: renaming the
    /// field would change the JSON.
    /// </summary>
    [JsonProperty]
    public bool IsTake;

    /// <summary>
    /// The earning sent with the prize wins over the table, and the result is null when neither has
    /// one.
    /// </summary>
    public EarnShopClass? Prize => Earn ?? MetaHandler.Instance.RemotePrizeClan.GetPrize(this);

    /// <summary>The caller applies the rewards.</summary>
    public Task<HttpResponse<List<ItemReward>>> TakeRequest(bool isLoading, CancellationToken cancel = default) =>
        ClanCall.Post<List<ItemReward>>(
            "/api/clan/member/prize/take/",
            new RemotePrizeRequest(Id),
            isLoading,
            cancel,
            _ => IsTake = true
        );
}

/// <summary>The "clanLeaguePrizeData" section.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RemotePrizeClanMetaHandler
{
    [JsonProperty("clan")]
    public List<RemotePrizeClanMetaData> League = [];

    [JsonProperty("possession")]
    public List<RemotePrizeClanMetaData> Possession = [];

    [JsonProperty("goal")]
    public List<RemotePrizeClanMetaData> Goal = [];

    [JsonProperty("assist")]
    public List<RemotePrizeClanMetaData> Assist = [];

    public EarnShopClass? GetPrize(RemotePrizeClan prize) => GetPrize(prize.Type, prize.Content);

    /// <summary>
    /// For type Goal and rank 2, the result is the Earn of the first row in Goal whose Rank is 2. A
    /// type without a table, or a rank without a row, gives null.
    /// </summary>
    public EarnShopClass? GetPrize(RemoteClanPrizeType type, int rank)
    {
        var rows = type switch
        {
            RemoteClanPrizeType.League => League,
            RemoteClanPrizeType.Possession => Possession,
            RemoteClanPrizeType.Goal => Goal,
            RemoteClanPrizeType.Assist => Assist,
            _ => null,
        };
        return rows?.Find(row => row.Rank == rank)?.Earn;
    }
}

public sealed class RemotePrizeClanMetaData
{
    [JsonProperty("rank")]
    public int Rank;

    [JsonProperty("earn")]
    public EarnShopClass? Earn;

    [JsonProperty("trophy")]
    public TrophyType Trophy;
}
