namespace Zelvan.Game;

/// <summary>One change to what the player owns, as the server reports it.</summary>
public class ItemReward
{
    [JsonProperty("type")]
    public CurrencyType Type;

    /// <summary>For display only; balances follow <see cref="CurrentValue"/>.</summary>
    [JsonProperty("amount")]
    public float Amount;

    [JsonProperty("extra_data")]
    public ItemExtradataReward? ExtraData;

    /// <summary>On energy lines, the time of the last refill.</summary>
    [JsonProperty("int_extra_data")]
    public int IntExtraData;

    [JsonProperty("game_item_data")]
    public GameItemProfileReward? GameItemData;

    /// <summary>The balance after the change.</summary>
    [JsonProperty("current_value")]
    public float CurrentValue;

    /// <summary>The line of play of a Post line, or the mini-game's key of a BetEnergy line.</summary>
    [JsonProperty("extra_string")]
    public string? ExtraString;

    /// <summary>How many changes the wallet had when the balance was read; 0 for a line from outside the wallet.</summary>
    [JsonProperty("reading")]
    public long Reading;

    public ItemReward() { }

    public ItemReward(PlayerClass card) => (Type, ExtraData) = (CurrencyType.Card, new(card));

    public ItemReward(CurrencyType type, float amount) => (Type, Amount) = (type, amount);

    public ItemReward(CurrencyType type, int amount, int currentValue)
        : this(type, amount) => CurrentValue = currentValue;
}

/// <summary>The card of a reward line.</summary>
public class ItemExtradataReward
{
    public string player_id;
    public string pk;
    public int rate;
    public string player_type;
    public int count = 1;

    public ItemExtradataReward() { }

    public ItemExtradataReward(PlayerClass card) =>
        (player_id, pk, player_type, rate) = (card.id, card.pk, $"{card.type}", card.Rate);

    public PlayerResponse ToPlayerResponse() =>
        new()
        {
            id = pk,
            player_id = player_id,
            rate = rate,
            spirit = new()
            {
                pre = 5,
                now = 5,
                add = 0,
                unix = -1,
            },
            player_type = player_type.ToEnum(PlayerType.None),
        };
}

public class ItemEarnPrize
{
    public List<ItemReward> earn = [];
    public List<PackEarn> content = [];
}

/// <summary>A season's reset: its lines, and the cards that the squad holds after it.</summary>
public sealed class ResetTeamAnswer : ItemEarnPrize
{
    public List<string>? squad;
}
