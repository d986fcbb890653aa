/*
 * Holds a card read from JSON whose rate may come as one number or as a list, where the list's
 * first value wins. When a member cannot be read, Repair absorbs the error so that the remaining
 * members still load, and gives rate or rates a usable default.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Zelvan.Game;

/// <summary>A player card that a bundle or an offer names.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class PlayerItemsClass
{
    public const int LowestRate = 30;
    const int HighestRate = 109;

    [JsonProperty("player_id")]
    public string PlayerId;

    [JsonProperty("player_type")]
    public PlayerType Type;

    [JsonProperty("gacha")]
    public List<PlayerItemsGachaClass> Gacha = [];

    [JsonProperty]
    public int rate = -1;

    [JsonProperty]
    public List<int> rates = [];

    public int Rate => rates is [var first, ..] ? first : rate;
    /// <summary>
    /// Ignores rate: with rates empty and rate 80, Rate gives 80 but this gives 30.
    /// </summary>
    public int FirstRate => rates is [var first, ..] ? first : LowestRate;
    public List<int> RangedRate => rates;

    [OnError]
    void Repair(StreamingContext context, ErrorContext error)
    {
        switch (error.Absorb())
        {
            case nameof(rate):
                rate = LowestRate;
                break;
            case nameof(rates):
                rates = [LowestRate, HighestRate];
                break;
        }
    }
}

public class PlayerItemsGachaClass
{
    [JsonProperty("chance")]
    public int Chance;
    public List<int> rate = [];
}
