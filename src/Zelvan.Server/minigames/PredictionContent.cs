/*
 * Describes the ladder a prediction run climbs: rungs that each name a step to reach and the prize
 * options there, one of which is drawn when a run starts. NextRung picks the rung to aim for and
 * takes the first match in list order, so it relies on the rising order that Check demands. Check
 * also covers a prize lookup made later, during play.
 */
using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>The section "predictPowerData": the price of a run and the day's ladder of targets.</summary>
sealed record PredictionContent(
    Cost Cost,
    [property: JsonPropertyName("maxStep")] int MaxStep,
    [property: JsonPropertyName("stepPrize")] Dictionary<ShopItemType, int> StepPrize,
    [property: JsonPropertyName("extraPrize")] Dictionary<ShopItemType, int> ExtraPrize,
    List<PredictionRung> Target
)
{
    /// <summary>The first target above the checkpoint that is not taken yet, or none.</summary>
    public PredictionRung? NextRung(int checkpoint, List<int> taken) =>
        Target.Find(rung => rung.Step > checkpoint && !taken.Contains(rung.Step));

    public void Check(Content content)
    {
        Require(Cost is { Currency: CurrencyType.Ticket, Price: > 0 }, "a run costs tickets");
        // Comes before the next check, which reads Target[^1] and would find no last rung in an
        // empty list.
        Require(Target.Count > 0, "the ladder needs a target");
        // Steps rise strictly: 3, 5, 9 passes with a maxStep of 9, while 3, 5, 5 fails.
        Require(
            Target.Zip(Target.Skip(1)).All(pair => pair.First.Step < pair.Second.Step) && Target[^1].Step <= MaxStep,
            "targets rise, up to maxStep"
        );
        Require(Target.All(rung => rung.Prize.Count == Target[0].Prize.Count), "every target has as many options");
        // A run without a target indexes this key when it ends, and the lookup would throw if it
        // were absent.
        Require(StepPrize.ContainsKey(ShopItemType.Coin), "stepPrize needs Coin, for runs past the ladder");
        foreach (var option in Target.SelectMany(rung => rung.Prize))
        {
            Require(option.Bundle().Amounts().Count() == 1, "a prize option is of one kind");
            Require(
                StepPrize.ContainsKey(option.Type) && ExtraPrize.ContainsKey(option.Type),
                $"{option.Type} needs a step and an extra prize"
            );
            content.CheckBundle(option.Bundle());
        }
    }
}

sealed record PredictionRung(int Step, List<PrizeOption> Prize);

/// <summary>A prize as the client's bundles spell it, with its kind beside it.</summary>
sealed record PrizeOption(ShopItemType Type)
{
    public int? Coin { get; init; }
    public int? Gem { get; init; }
    public int? Ticket { get; init; }
    public int? PlayToken { get; init; }
    public int? TrainingPoint { get; init; }

    public Bundle Bundle() =>
        new()
        {
            Coin = Coin,
            Gem = Gem,
            Ticket = Ticket,
            PlayToken = PlayToken,
            TrainingPoint = TrainingPoint,
        };
}
