/*
 * Holds the crafting rules as read from content, and checks them. Check turns down values that
 * would break a craft later, such as a step of zero units or a recipe without a rate range, so the
 * endpoint can divide and index without testing again. Both Check and Find go through All, which
 * pairs each recipe present with its pack type; a new kind of recipe has to be added there to be
 * checked or found.
 */
using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>The "crafting" section: a recipe for each kind of exchange, and the post currency's rules.</summary>
sealed record CraftRecipes
{
    /// <summary>
    /// Percentage points for each unit: at 2.5, a step of 10 units buys 25%.
    /// </summary>
    [JsonPropertyName("factorCurrency")]
    public decimal FactorCurrency { get; init; }

    /// <summary>Post currency is spent in steps of this many units.</summary>
    [JsonPropertyName("needCurrancy")]
    public int NeedCurrency { get; init; }

    [JsonPropertyName("activeUpgradePlayerInCrafting")]
    public bool AllowsUpgrade { get; init; }

    [JsonPropertyName("activeAutoSelect")]
    public bool AutoSelect { get; init; }

    /// <summary>
    /// Factors on the upgrade price, looked up by the types of the cards merged into the upgraded
    /// one.
    /// </summary>
    [JsonPropertyName("tpMultiplier")]
    public List<UpgradeMultiplier> Multipliers { get; init; } = [];

    /// <summary>
    /// Null when the content leaves the recipe out; All then skips it, and a request for it is
    /// refused. The same goes for the recipes below.
    /// </summary>
    [JsonPropertyName("Bronze")]
    public Recipe? Bronze { get; init; }

    [JsonPropertyName("Silver")]
    public Recipe? Silver { get; init; }

    [JsonPropertyName("Gold")]
    public Recipe? Gold { get; init; }

    [JsonPropertyName("Ultra")]
    public Recipe? Ultra { get; init; }

    [JsonPropertyName("Elite")]
    public Recipe? Elite { get; init; }

    [JsonPropertyName("SuperElite")]
    public Recipe? SuperElite { get; init; }

    [JsonPropertyName("Legendry")]
    public Recipe? Legendry { get; init; }

    public IEnumerable<(PackType Pack, Recipe Recipe)> All()
    {
        (PackType, Recipe?)[] all =
        [
            (PackType.Bronze, Bronze),
            (PackType.Silver, Silver),
            (PackType.Gold, Gold),
            (PackType.Ultra, Ultra),
            (PackType.Elite, Elite),
            (PackType.SuperElite, SuperElite),
            (PackType.Legendry, Legendry),
        ];
        return all.Where(entry => entry.Item2 is not null).Select(entry => (entry.Item1, entry.Item2!));
    }

    /// <summary>
    /// Compares the exact name of the pack type, case included, so null, a number or another
    /// spelling finds nothing.
    /// </summary>
    public Recipe? Find(string? craftType) =>
        All().Where(entry => $"{entry.Pack}" == craftType).Select(entry => entry.Recipe).FirstOrDefault();

    /// <summary>What one unit of post currency buys, in percentage points of the chance of that post group.</summary>
    public decimal PostChance(int units) => units * FactorCurrency;

    public void Check()
    {
        Require(AutoSelect, "activeAutoSelect must be on");
        // PostBought takes a remainder by this step, so it can't be zero. If one step bought more
        // than 100%, every purchase would be refused.
        Require(NeedCurrency > 0 && PostChance(NeedCurrency) <= 100, "one step of post currency must buy at most 100%");
        Require(All().Any(), "there must be a recipe");
        foreach (var (pack, recipe) in All())
        {
            // A requirement longer than the count could never be met, as each request brings
            // exactly that many cards.
            Require(
                recipe.Count > 0
                    && new[] { recipe.RequiredRarity.Count, recipe.RequiredType.Count, recipe.RequiredPost.Count }.All(
                        length => length <= recipe.Count
                    ),
                $"{pack} needs a count, and no requirement longer than it"
            );
            // The pattern wants exactly two rates on the first card, in order and within the
            // limits. Rates reads them by index, and the craft's roll needs low to be no more than
            // high.
            Require(
                recipe.Earn.Card
                    is [{ Rates: [>= CardRules.MinRate and var low, <= CardRules.FullRate and var high] }, ..]
                    && low <= high,
                $"{pack} must earn a card with a rate range"
            );
            // Prices are needed only where an upgrade is possible; elsewhere they may be missing.
            if (recipe.CanUseCurrencyPost && AllowsUpgrade)
                Require(
                    new[] { recipe.UpgradeCostAmt, recipe.UpgradeCostSem, recipe.UpgradeCostPro }.All(cost =>
                        cost is { Price: > 0 }
                    ),
                    $"{pack} needs an upgrade price for each type"
                );
        }
        // Three, because the upgraded card itself isn't counted: a row of 1, 1, 1 passes and one
        // of 2, 2, 0 doesn't.
        Require(
            Multipliers.All(row => row.Amt + row.Sem + row.Pro == 3 && row.X > 0),
            "each multiplier row counts the three cards beside the upgraded one"
        );
    }
}

sealed record Recipe
{
    [JsonPropertyName("averageRate")]
    public int AverageRate { get; init; }

    [JsonPropertyName("count")]
    public int Count { get; init; }

    [JsonPropertyName("canUseCurrencyPost")]
    public bool CanUseCurrencyPost { get; init; }

    [JsonPropertyName("upgradeCostAMT")]
    public Cost? UpgradeCostAmt { get; init; }

    [JsonPropertyName("upgradeCostSEM")]
    public Cost? UpgradeCostSem { get; init; }

    [JsonPropertyName("upgradeCostPRO")]
    public Cost? UpgradeCostPro { get; init; }

    /// <summary>
    /// Empty by default, so that a recipe without this entry fails in Check with a message that
    /// names its pack.
    /// </summary>
    [JsonPropertyName("earn")]
    public RecipeEarn Earn { get; init; } = new([]);

    [JsonPropertyName("reqRarity")]
    public List<PlayerRarity> RequiredRarity { get; init; } = [];

    [JsonPropertyName("requiredType")]
    public List<PlayerType> RequiredType { get; init; } = [];

    [JsonPropertyName("requiredPost")]
    public List<PlayerPost> RequiredPost { get; init; } = [];

    /// <summary>
    /// Only the first earned card is used, and further ones are ignored. Throws on a recipe that
    /// hasn't passed Check, if it has no card or fewer than two rates.
    /// </summary>
    public (int Low, int High) Rates => (Earn.Card[0].Rates[0], Earn.Card[0].Rates[1]);
}

sealed record RecipeEarn([property: JsonPropertyName("card")] List<RecipeCard> Card);

sealed record RecipeCard([property: JsonPropertyName("rates")] List<int> Rates);

sealed record UpgradeMultiplier(
    [property: JsonPropertyName("AMT")] int Amt,
    [property: JsonPropertyName("SEM")] int Sem,
    [property: JsonPropertyName("PRO")] int Pro,
    [property: JsonPropertyName("x")] float X
);
