namespace Zelvan.Game;

/// <summary>One bet event: announced, running, ended (only its leaderboard is left), and finally gone.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BetConfigClass
{
    [JsonProperty("title")]
    public string Title = "";

    [JsonProperty("key")]
    public string Key = "";

    [JsonProperty("active")]
    public bool isActive;

    [JsonProperty("exactPredictPoint")]
    public EarnShopClass ExactPredictPoint = new();

    [JsonProperty("exactDiffrencePredictPoint")]
    public EarnShopClass ExactDiffrencePredictPoint = new();

    [JsonProperty("correctPredictPoint")]
    public EarnShopClass CorrectPredictPoint = new();

    [JsonProperty("wrongPredictPoint")]
    public EarnShopClass WrongPredictPoint = new();

    /// <summary>The bet energy that one bet match takes.</summary>
    [JsonProperty("cost")]
    public CostShopClass Cost = new();

    [JsonProperty("showAll")]
    public bool ShowAll;

    /// <summary>Seconds to add to a kick-off time before showing it.</summary>
    [JsonProperty("timeZone")]
    public int TimeZone;

    [JsonProperty("startShowUnix")]
    public int StartShowUnix;

    [JsonProperty("startUnix")]
    public int StartUnix;

    [JsonProperty("endUnix")]
    public int EndUnix;

    [JsonProperty("endShowUnix")]
    public int EndShowUnix;

    /// <summary>A match is listed this many seconds before kick-off.</summary>
    [JsonProperty("showTime")]
    public int ShowTime;

    /// <summary>A confirmed match stays listed this many seconds after kick-off.</summary>
    [JsonProperty("expireTime")]
    public int ExpireTime;

    /// <summary>Predictions close this many seconds before kick-off.</summary>
    [JsonProperty("playTime")]
    public int PlayTime;

    /// <summary>The leaderboard's prizes, first place first.</summary>
    [JsonProperty("prize")]
    public List<LotteryPrizeData> prizeCollection = [];

    public bool CanShow => TimeExtensions.Now >= StartShowUnix;
    public bool IsStarted => TimeExtensions.Now >= StartUnix;
    public bool IsEnded => TimeExtensions.Now >= EndUnix;
    public bool IsFinished => TimeExtensions.Now >= EndShowUnix;
    public bool CanPlayMatche => IsStarted && !IsEnded;
}
