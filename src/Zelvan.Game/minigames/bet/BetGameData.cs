namespace Zelvan.Game;

/// <summary>One match of a bet event.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BetGameData
{
    [JsonProperty("id")]
    public int ID;

    /// <summary>A country's key: that of its name and of its flag.</summary>
    [JsonProperty("home")]
    public string Home;

    [JsonProperty("away")]
    public string Away;

    [JsonProperty("odds")]
    public float Odds;

    /// <summary>Kick-off.</summary>
    [JsonProperty]
    public int time;

    /// <summary>Home goals, then away goals; empty until they are known.</summary>
    [JsonProperty]
    public List<int> result = [];

    [JsonProperty("confirm")]
    public bool Confirm;

    public int Time => time;
    public bool isCurrentDay => new DateShamsi().SetUnixToShamsi(time).IsCurrentDay();
    public bool HasResult => result.Count > 0;
    public bool CanTake => HasResult && Confirm;
    public bool IsEndDate => TimeExtensions.Now >= time;

    public bool CanPredict(BetConfigClass config) => time - config.PlayTime >= TimeExtensions.Now;

    public bool IsExpire(BetConfigClass config) => Confirm && TimeExtensions.Now - time >= config.ExpireTime;

    public bool CanShow(BetConfigClass config) => TimeExtensions.Now >= time - config.ShowTime && !IsExpire(config);

    public int GetResult(bool isHome) => result.Pick(isHome ? 0 : result.Count - 1);
}
