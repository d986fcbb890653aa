/*
 * Holds one entry of a member's news as it travels in JSON: when it happened, whom or which clan
 * it concerns, and what it earned or cost. A reward is claimed by the entry's id alone, and the
 * callback given to the request sets IsTake, which in turn makes CanTake false.
 */
namespace Zelvan.Game;

/// <summary>Something that happened to a member.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class NodeNews
{
    [JsonProperty("id")]
    public int Id;

    [JsonProperty("type")]
    public ClanNewsType Type;

    [JsonProperty("time")]
    public long Time;

    [JsonProperty("clan")]
    public Clan? Clan;

    [JsonProperty("sender")]
    public BaseMember? Member;

    [JsonProperty("earn")]
    public EarnShopClass? Earn;

    [JsonProperty("cost")]
    public EarnShopClass? Cost;

    [JsonProperty("read")]
    public bool IsRead;

    [JsonProperty("take")]
    public bool IsTake;

    /// <summary>
    /// An entry without an earning, or with one of type None, has nothing to hand out, so this is
    /// false even while IsTake is still false.
    /// </summary>
    public bool CanTake => !IsTake && Earn is { Type: not ShopItemType.None };

    /// <summary>The caller applies the rewards.</summary>
    public Task<HttpResponse<List<ItemReward>>> TakeNewsEarn(CancellationToken cancel = default) =>
        ClanCall
            .Post<List<ItemReward>>(
                "/api/clan/member/news/take/",
                new TakeNewsEarnRequest(Id),
                false,
                cancel,
                _ => IsTake = true
            )
            .ShowingFailure();
}
