namespace Zelvan.Game;

public enum SlotMachineCardType
{
    None,
    Calory,
    Calories,
    ClanEnergy,
    Gloves,
    Possession,
    Penalty,
}

public enum ItemRewardType
{
    None,
    Calory,
    Calories,
    Energy,
    ClanEnergy,
    Gloves,
    Possession,
    Gem,
}

/// <summary>The answer to a spin.</summary>
public sealed class MemberMatchResult
{
    [JsonProperty("result")]
    public SlotMachineResultType Result;

    [JsonProperty("cost")]
    public List<ItemReward> Cost = [];

    [JsonProperty("earn")]
    public List<ItemReward> Earn = [];

    /// <summary>What a penalty took from the opponent.</summary>
    [JsonProperty("opponent_cost")]
    public ItemReward? OpponentCost;

    [JsonProperty("member_match")]
    public MatchMemberInLeague? match;

    /// <summary>What the member's goal had conceded when the answer came; its rewards land later.</summary>
    [JsonIgnore]
    public ClanManager.ConcededMark ConcededAtAnswer;

    /// <summary>The earned lines as they stand when they land.</summary>
    [JsonIgnore]
    public List<ItemReward> EarnAsLanded => ClanManager.Current.LessConcededSince(ConcededAtAnswer, Earn);
}
