namespace Zelvan.Game;

/// <summary>One content line of a pack: how many cards of which type and rating range.</summary>
public class PackEarn
{
    [JsonProperty("type")]
    public PlayerType Type;

    /// <summary>None leaves it to the first rating.</summary>
    [JsonProperty("rarity")]
    public PlayerRarity Rarity;

    [JsonProperty("rate")]
    public List<int> Rate = [];

    [JsonProperty("count")]
    public int Count;

    [JsonProperty("gacha")]
    public List<Gacha> Gacha = [];

    public PackEarn() { }

    public PackEarn(PlayerType type, PlayerRarity rarity, int? rate = null) =>
        (Type, Rarity, Rate) = (type, rarity, rate is { } only ? [only] : []);

    public PackEarn(PlayerType type, List<int> rate, int count)
        : this(type, PlayerRarity.None, rate, count) { }

    /// <summary>The rating decides the rarity, whichever is passed.</summary>
    public PackEarn(PlayerType type, PlayerRarity rarity, List<int> rate, int count)
    {
        (Type, Rarity, Rate, Count) = (type, rarity, rate, count);
        SetRarity();
    }

    public PackEarn(PackEarn line) => Clone(line);

    public void Clone(PackEarn line)
    {
        (Type, Rate, Count) = (line.Type, line.Rate, line.Count);
        SetRarity();
    }

    public void SetRarity() => Rarity = RarityOf(Rate);

    public PlayerRarity GetRarity()
    {
        if (Rarity == PlayerRarity.None)
            SetRarity();
        return Rarity;
    }

    /// <summary>The tier's name; a rating range that spans tiers names its lowest and highest, as "silver to gold".</summary>
    public string RarityName()
    {
        var (low, high) = (GetRarity(), RarityOf([Rate.LastOrDefault()]));
        return Rate.Count < 2 || high <= low
            ? $"{low}".GetLocalizedString()
            : "RarityRange".GetLocalizedString($"{low}".GetLocalizedString(), $"{high}".GetLocalizedString());
    }

    internal static PlayerRarity RarityOf(List<int>? range) =>
        DataController.Instance.DSOUI.GetOvr(range?.FirstOrDefault() ?? 0).PlayerRarity;
}

/// <summary>The chance of drawing from a rating range.</summary>
public class Gacha
{
    [JsonProperty("chance")]
    public int Chance;

    [JsonProperty("display_chance")]
    public int DisplayChance;

    [JsonProperty("rate")]
    public List<int> Rate = [];

    public PlayerRarity GetRarity() => PackEarn.RarityOf(Rate);
}
