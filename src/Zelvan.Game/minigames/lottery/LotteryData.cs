namespace Zelvan.Game;

/// <summary>The section "lotteryData".</summary>
public sealed class LotteryData
{
    [JsonProperty("active")]
    public bool IsActive;

    /// <summary>The name that the top bar's icon is cached under.</summary>
    [JsonProperty("file_name")]
    public string? FileName;

    [JsonProperty("icoURL")]
    public string? IconURL;

    /// <summary>The ticket tiers, lowest first.</summary>
    [JsonProperty("lottery_prize")]
    public List<LotteryPrizeData> LotteryPrize = [];

    /// <summary>First place first.</summary>
    [JsonProperty("leaderboard_prize")]
    public List<LotteryPrizeData> LeaderboardPrize = [];

    /// <summary>Fetches every prize's images before a screen needs them.</summary>
    public void SetSprites()
    {
        foreach (var prize in LotteryPrize.Concat(LeaderboardPrize))
        {
            prize.OnSprite();
            prize.OnIconSprite();
        }
    }
}

/// <summary>The prize of a ticket tier or of a place on a leaderboard.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LotteryPrizeData
{
    [JsonProperty("min_ticket")]
    public int MinTicket;

    /// <summary>The place, or the number of the tier.</summary>
    [JsonProperty("rank")]
    public int Rank;

    [JsonProperty("title")]
    public string Title = "";

    [JsonProperty("description")]
    public string Description = "";

    [JsonProperty("imgURL")]
    public string? ImageURL;

    [JsonProperty("icoURL")]
    public string? IconURL;

    [JsonProperty("file_name")]
    public string? FileName;

    [JsonProperty]
    public EarnShopClass earn = new();

    public Sprite? Sprite;
    public Sprite? IconSprite;

    /// <summary>The callback gets null when the download fails, and is never called for a prize without a picture.</summary>
    public void OnSprite(Action<Sprite?>? callback = null) =>
        Fetch(Sprite, ImageURL, "Lottery", sprite => Sprite = sprite, callback);

    /// <inheritdoc cref="OnSprite"/>
    public void OnIconSprite(Action<Sprite?>? callback = null) =>
        Fetch(IconSprite, IconURL, "Icon", sprite => IconSprite = sprite, callback);

    /// <summary>Shows the painted picture at once, and the content's own once it has arrived.</summary>
    public void ShowPicture(Image image, bool isTier)
    {
        image.Sprite = Art.LotteryPrizePicture(this, isTier);
        OnSprite(sprite => image.Sprite = sprite ?? image.Sprite);
    }

    /// <inheritdoc cref="ShowPicture"/>
    public void ShowIcon(Image image, bool isTier)
    {
        image.Sprite = Art.LotteryPrizeIcon(this, isTier);
        OnIconSprite(sprite => image.Sprite = sprite ?? image.Sprite);
    }

    void Fetch(Sprite? loaded, string? url, string folder, Action<Sprite?> store, Action<Sprite?>? callback)
    {
        if (loaded is not null)
            callback?.Invoke(loaded);
        else if (!string.IsNullOrEmpty(url))
            ImageDownloader.instance.Download(url, folder, FileName, store + callback);
    }
}
