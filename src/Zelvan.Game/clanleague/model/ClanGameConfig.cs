namespace Zelvan.Game;

/// <summary>The "clanMatchPrizeData" section.</summary>
public sealed class ClanMatchPrizeMetaData
{
    [JsonProperty("win")]
    public EarnShopClass? Win;

    [JsonProperty("draw")]
    public EarnShopClass? Draw;

    [JsonProperty("loss")]
    public EarnShopClass? Loss;

    public EarnShopClass? GetEarn(MatchResultType result) =>
        result switch
        {
            MatchResultType.Win => Win,
            MatchResultType.Draw => Draw,
            MatchResultType.Loss => Loss,
            _ => null,
        };
}

/// <summary>The "clanGameplayData" section: what a lead in possessions is worth.</summary>
public sealed class ClanGamePlayMetaData
{
    /// <summary>By the index of the member match.</summary>
    [JsonProperty("baseChance")]
    public List<int> BaseChanceCollection = [];

    [JsonProperty("maxDiffrence")]
    public int MaxDiffrence;

    [JsonProperty("step1")]
    public int Step1;

    [JsonProperty("step2")]
    public int Step2;

    [JsonProperty("minChance")]
    public int MinChance;

    [JsonProperty("maxChance")]
    public int MaxChance;

    [JsonProperty("time")]
    public List<List<int>> Time = [];

    /// <summary>Metres to the goal, for each chance from <see cref="MinChance"/> up.</summary>
    [JsonProperty("distance")]
    public List<int> DistanceCollection = [];

    public int GetGoalChance(int home, int away, int index) =>
        ClanRules.GoalChance(home, away, BaseChanceCollection.Pick(index), Step1, Step2, MaxDiffrence);

    public int GetDistance(int goalChance) => DistanceCollection.Pick(goalChance - MinChance);

    public int GetGoalChance(MatchSlotContext context) =>
        GetGoalChance(context.HomeTeam.TotalPossessions, context.AwayTeam.TotalPossessions, context.Index);

    public int GetDistance(MatchSlotContext context) => GetDistance(GetGoalChance(context));
}

/// <summary>The "clanSlotMachineData" section.</summary>
public sealed class ClanSlotMachineData
{
    /// <summary>Of one spin at multiplier 1.</summary>
    [JsonProperty("cost")]
    public CostShopClass Cost = new();

    [JsonProperty("energyFactors")]
    public EnergyFactor[] EnergyFactorCollection = [];

    /// <summary>The highest tier that the energy reaches; the later of two equal ones.</summary>
    public EnergyFactor? GetEnergyFactor(int energy) =>
        EnergyFactorCollection.Where(tier => tier.energy <= energy).Reverse().MaxBy(tier => tier.energy);
}

/// <summary>The spin multipliers on offer from a given clan energy up.</summary>
public sealed class EnergyFactor
{
    public int energy;
    public int[] factors = [];
}
