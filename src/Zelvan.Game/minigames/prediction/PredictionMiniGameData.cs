namespace Zelvan.Game;

/// <summary>The prediction game's prize ladder. The server pays; these rules only show what a step is worth.</summary>
public sealed class PredictionMiniGameData
{
    public const string Section = "predictPowerData";

    [JsonProperty("cost")]
    public CostShopClass? Cost;

    [JsonProperty("maxStep")]
    public int MaxStep;

    /// <summary>What any step short of the target is worth.</summary>
    [JsonProperty("stepPrize")]
    public Dictionary<ShopItemType, int> StepPrize = [];

    /// <summary>What each step past the target adds.</summary>
    [JsonProperty("extraPrize")]
    public Dictionary<ShopItemType, int> ExtraPrize = [];

    [JsonProperty("target")]
    public List<PredictionMiniGameTargetData> Target = [];

    public static PredictionMiniGameData Read() =>
        HalvexBackend.Instance.RemoteConfig.GetKey<PredictionMiniGameData>(Section) ?? new();

    public PredictionMiniGameTargetData? GetTargetPrizeData(int target) => Target.Find(rung => rung.Step == target);

    public PredictionMiniGameTargetData? GetStepPrizeData(MiniGameClass record, int step) =>
        Target.Find(rung => rung.Step <= step);

    public ShopItemType GetPrizeType(MiniGameClass record) => KindOf(QuestionOf(record));

    public EarnShopClass GetStepPrize(MiniGameClass record, int step)
    {
        var question = QuestionOf(record);
        var kind = KindOf(question);
        if (GetTargetPrizeData(question.CurrentTarget) is not { } rung || step < rung.Step)
            return new(StepPrize[kind], kind);
        if (rung.GetPrize(question.PrizeIndex) is not { } option)
            return new();

        // A bundle's copy leaves out tickets and tokens, and here they may be the whole prize.
        var prize = new EarnShopClass(option) { Ticket = option.Ticket, PlayToken = option.PlayToken };
        prize.AddAmount(kind, ExtraPrize[kind] * (Math.Min(step, MaxStep) - rung.Step));
        return prize;
    }

    PredictionData QuestionOf(MiniGameClass record) => new(record.Data) { metaData = this };

    ShopItemType KindOf(PredictionData question) =>
        question.IsEndTarget
            ? ShopItemType.Coin
            : GetTargetPrizeData(question.CurrentTarget)?.GetPrize(question.PrizeIndex)?.Type ?? ShopItemType.None;
}

public sealed class PredictionMiniGameTargetData
{
    [JsonProperty("step")]
    public int Step;

    /// <summary>The options; a run plays for one of them.</summary>
    [JsonProperty("prize")]
    public List<EarnShopClass> Prize = [];

    public EarnShopClass? GetPrize(int index) => Prize.ElementAtOrDefault(index);
}
