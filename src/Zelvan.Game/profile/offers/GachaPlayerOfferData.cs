namespace Zelvan.Game;

/// <summary>An offer that sells its players stage by stage.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class GachaPlayerOfferData
{
    [JsonProperty("id")]
    public int Id;

    [JsonProperty("type")]
    public OfferType Type;

    /// <summary>A key of the club-name table.</summary>
    [JsonProperty("title")]
    public string Title;

    [JsonProperty("color")]
    public string BackColor;

    [JsonProperty("players")]
    public List<GachaPlayerOfferPlayerData> Players = [];

    [JsonProperty("rules")]
    public List<GachaPlayerOfferRule> Rules = [];

    [JsonProperty("stages")]
    public List<GachaPlayerOfferStage> Stages = [];

    /// <summary>The rating shown for a player who has no range.</summary>
    [JsonProperty("display_rate")]
    public int DisplayRate;

    [JsonProperty]
    public int StartUnix;

    [JsonProperty]
    public int EndUnix;

    public bool IsStarted => UnixTimeHandler.Instance.Now_unix >= StartUnix;
    public bool IsEnded => UnixTimeHandler.Instance.Now_unix >= EndUnix;

    /// <summary>Where the card stands in <see cref="Players"/>, or -1.</summary>
    public int GetPlayerIndex(PlayerClass player) => IndexOf(player.id, player.Rate);

    /// <summary>The indexes of the players that a stage purchase gave.</summary>
    public List<int> GetPlayer(List<ItemReward> earn)
    {
        List<int> won = [];
        foreach (var card in earn.Select(line => line.ExtraData))
        {
            if (
                card?.player_id is null
                || MetaHandler.Instance.PlayerDataControl.GetPlayer(card.player_id) is not { } known
            )
                continue;
            var rate = Math.Max(PlayerItemsClass.LowestRate, Math.Min(card.rate, known.fullRate));
            if (IndexOf(card.player_id, rate) is >= 0 and var index)
                won.Add(index);
        }
        return won;
    }

    // One player may be listed several times, each with another range.
    int IndexOf(string playerId, int rate) =>
        Players.FindIndex(entry =>
            entry.Id == playerId && (entry.Rate is not [var low, var high] || low <= rate && rate <= high)
        );
}

public class GachaPlayerOfferPlayerData
{
    [JsonProperty("id")]
    public string Id;

    /// <summary>In tenths of a percent.</summary>
    [JsonProperty("chance")]
    public int Chance;

    [JsonProperty("rate")]
    public List<int> Rate = [];

    public GachaPlayerOfferPlayerData() { }

    public GachaPlayerOfferPlayerData(GachaPlayerOfferPlayerData other) =>
        (Id, Chance, Rate) = (other.Id, other.Chance, other.Rate);
}

public class GachaPlayerOfferRule
{
    [JsonProperty("stage")]
    public int Stage;

    [JsonProperty("id")]
    public string Id;

    [JsonProperty("chance")]
    public int Chance;
}

public class GachaPlayerOfferStage
{
    [JsonProperty("cost")]
    public CostShopClass Cost = new();

    [JsonProperty("pack_earn")]
    public PackEarn Earn = new();
}
