namespace Zelvan.Game;

/// <summary>The bet events of the section "betConfig".</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BetHandler(List<BetConfigClass> events)
{
    /// <summary>The home screen offers the event with this in its key.</summary>
    public const string WorldCupKey = "WC";

    [JsonProperty("betConfig")]
    public List<BetConfigClass> BetCollection = events;

    public bool IsActive => BetCollection.Exists(bet => bet.isActive);

    public bool IsActiveWC =>
        BetCollection.Exists(bet =>
            bet.Key.Contains(WorldCupKey) && bet is { isActive: true, CanShow: true, IsFinished: false }
        );

    public BetConfigClass? GetBetWCConfig(string key = WorldCupKey) => BetCollection.Find(bet => bet.Key.Contains(key));

    public BetConfigClass? GetBetConfig(string key) => BetCollection.Find(bet => bet.Key == key);

    /// <summary>The callback gets every answer, and reporting a failure is left to it.</summary>
    public void GetBetGame(
        string key,
        int? miniGameId,
        bool withUserData,
        Action<HttpResponse<BetGameMenuResponse>> callback
    ) =>
        HalvexBackend.Instance.Get(
            "/api/match/bet/get/",
            new GetBetMatchsRequest(key, miniGameId, withUserData),
            callback
        );
}
