namespace Zelvan.Game;

/// <summary>The section "WorldGame": the daily set of friendlies against other players' teams.</summary>
public sealed class WorldGameClass
{
    public int LevelUnlock;

    /// <summary>By slot.</summary>
    [JsonProperty("win")]
    public List<EarnShopClass> PrizeCollection = [];
    public List<float> ignoreFactorCollection = [];

    [JsonIgnore]
    public bool IsUnlock => SignedIn.Profile.TopLvl >= LevelUnlock;

    public EarnShopClass? GetPrize(int slot) => PrizeCollection.Pick(slot);

    /// <summary>The day's opponents, in slot order. A failure is shown and not retried; the callback gets it too.</summary>
    public static void FindOpponents(Action<HttpResponse<List<GetProfileResponse>>> callback) =>
        HalvexBackend.Instance.Get<List<GetProfileResponse>>(
            "/api/profile/worldgame/",
            false,
            response =>
            {
                bool isExplained =
                    response.StatusCode == StatusCode.HTTP_400_BadRequest && response.OnErrorHandler(true, null);
                if (response.StatusCode != StatusCode.HTTP_200_OK && !isExplained)
                    response.OnShowFailedConnection(null);
                callback(response);
            }
        );
}
