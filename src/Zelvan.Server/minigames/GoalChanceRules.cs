using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>
/// The section "goalChanceMode" as the server reads it. A goal-chance match flags <see cref="ChancesPerHalf"/> of each
/// half's shots, and every goal of a half that has more; a league match flags them only when
/// <see cref="LeagueChancesPerHalf"/> asks for it.
/// </summary>
sealed record GoalChanceRules(
    Cost Cost,
    GoalChancePrizes Prize,
    [property: JsonPropertyName("card_visual")] Dictionary<string, List<string>> CardVisual,
    float BaseInChance,
    float BaseOutChance,
    int ChancesPerHalf = 2,
    int LeagueChancesPerHalf = 0,
    List<GoalChanceStep>? DiffToChance = null
)
{
    public void Check()
    {
        Require(Cost.Price > 0, "a goal-chance match costs something");
        Require(BaseInChance is > 0 and < 1 && BaseOutChance is > 0 and < 1, "the base chances are within 0..1");
        Require(ChancesPerHalf >= 0 && LeagueChancesPerHalf >= 0, "chances per half are not negative");
        // The pairs on offer are built row by row from the two cards, so every post shows as many rows, each a
        // group that a mark can find on the card.
        var lists = Posts.Select(post => CardVisual.GetValueOrDefault(post) ?? []).ToList();
        Require(lists.All(codes => codes.Count == lists[0].Count && codes.Count > 0), "card_visual lists are as long");
        Require(lists.SelectMany(codes => codes).All(PredictionGame.RowCodes.ContainsKey), "card_visual holds groups");
    }

    public static readonly string[] Posts = ["GK", "DEF", "MID", "ATT"];
}

sealed record GoalChancePrizes(Bundle Win, Bundle Draw, Bundle Loss)
{
    public Bundle For(MatchResultType result) =>
        result switch
        {
            MatchResultType.Win => Win,
            MatchResultType.Draw => Draw,
            _ => Loss,
        };
}

/// <summary>From this lead in the compared ability on, the chance moves by <see cref="Chance"/>.</summary>
sealed record GoalChanceStep(int Diff, float Chance);
