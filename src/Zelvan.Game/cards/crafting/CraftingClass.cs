namespace Zelvan.Game;

/// <summary>The "crafting" section: the recipes, and whether the club could fulfil them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class CraftingClass
{
    /// <summary>Percentage points of post chance that one unit of post currency buys.</summary>
    [JsonProperty("factorCurrency")]
    public decimal FactorCurrency;

    /// <summary>Units of post currency in one step.</summary>
    [JsonProperty("needCurrancy")]
    public int NeedCurrancy;

    [JsonProperty("activeUpgradePlayerInCrafting")]
    public bool ActiveUpgradePlayerInCrafting;

    [JsonProperty("activeAutoSelect")]
    public bool ActiveAutoSelect;

    [JsonProperty("canUpgradeRarity")]
    public bool CanUpgradeRarity;

    [JsonProperty("LevelupPlayerRairit")]
    public List<PlayerRarity> ActiveLevelupPlayer = [];

    [JsonProperty("tpMultiplier")]
    public List<TPMultiplierClass> TPMultiplier = [];

    [JsonProperty]
    public ItemCrafting? Bronze,
        Silver,
        Gold,
        Ultra,
        Elite,
        SuperElite,
        Legendry;

    public TeamClass? TeamClass => ProfileHandler.Instance.Profile?.team;

    /// <summary>The configured recipes, lowest first, each stamped with its pack.</summary>
    public List<ItemCrafting> itemCraftingClasseCollection
    {
        get
        {
            List<ItemCrafting> recipes = [];
            Add(Bronze, PackType.Bronze);
            Add(Silver, PackType.Silver);
            Add(Gold, PackType.Gold);
            Add(Ultra, PackType.Ultra);
            Add(Elite, PackType.Elite);
            Add(SuperElite, PackType.SuperElite);
            Add(Legendry, PackType.Legendry);
            return recipes;

            void Add(ItemCrafting? recipe, PackType pack)
            {
                if (recipe is null)
                    return;
                recipe.PackType = pack;
                recipes.Add(recipe);
            }
        }
    }

    /// <summary>A pack without a recipe gets the highest one.</summary>
    public ItemCrafting? GetItemCrafting(PackType pack)
    {
        var recipes = itemCraftingClasseCollection;
        return recipes.Find(recipe => recipe.PackType == pack) ?? recipes.Pick(recipes.Count - 1);
    }

    /// <summary>Whether the best of <paramref name="cards"/> outside the lineup and bench fill the recipe.</summary>
    public bool CanPerformCrafting(IEnumerable<PlayerClass?>? cards, ItemCrafting? recipe)
    {
        if (cards is null || recipe is not { Count: > 0 })
            return false;
        var spare = Spare(cards).OrderByDescending(card => card.rate).ToList();
        var rarities = GroupToDictionary(recipe.RequiredRarity);
        if (rarities.Count == 0 && recipe.Rarity is var rarity and not PlayerRarity.None)
            spare.RemoveAll(card => card.Rarity != rarity);

        var chosen = rarities
            .SelectMany(need => spare.Where(card => card.Rarity == need.Key).Take(need.Value))
            .ToList();
        if (chosen.Count < recipe.RequiredRarity.Count)
            return false;
        chosen.AddRange([.. spare.Except(chosen).Take(recipe.Count - chosen.Count)]);
        return chosen.Count >= recipe.Count
            && ValidateRequirements(
                GroupToDictionary(recipe.RequiredType),
                GroupToDictionary(chosen.Select(card => card.type))
            )
            && CraftRules.ReachesAverage(chosen.Select(card => card.rate), recipe.Count, recipe.AverageRate);
    }

    /// <summary>A quick check: enough spare cards of a recipe's rarity that each reach its average. None means any recipe.</summary>
    public bool CanCrafte(PackType pack = PackType.None) =>
        TeamClass is { } team
        && Recipes(pack).Any(recipe => Spare(team.playerCollection).Count(recipe.Takes) >= recipe.Count);

    public int GetCountCanCrafte(PackType pack = PackType.None) =>
        Recipes(pack).Count(recipe => CanPerformCrafting(TeamClass?.playerCollection, recipe));

    /// <summary>The first of <paramref name="cards"/> is the one to upgrade; 0 while there is none.</summary>
    public float GetTPMultiplier(IReadOnlyList<PlayerClass?>? cards) =>
        cards is [{ } upgraded, ..]
            ? CraftRules.UpgradeMultiplier(
                TPMultiplier,
                [.. cards.OfType<PlayerClass>().Where(card => card.pk != upgraded.pk).Select(card => card.type)]
            )
            : 0;

    /// <summary>In training points.</summary>
    public int GetUpgradePrice(ItemCrafting recipe, IReadOnlyList<PlayerClass?> cards) =>
        cards is [{ } upgraded, ..]
        && upgraded.type.Choose(recipe.UpgradeCostAMT, recipe.UpgradeCostSEM, recipe.UpgradeCostPRO) is { } cost
            ? CraftRules.UpgradePrice(cost.Price, GetTPMultiplier(cards))
            : 0;

    IEnumerable<ItemCrafting> Recipes(PackType pack) =>
        itemCraftingClasseCollection.Where(recipe => pack == PackType.None || recipe.PackType == pack);

    IEnumerable<PlayerClass> Spare(IEnumerable<PlayerClass?> cards) =>
        cards.OfType<PlayerClass>().Where(card => TeamClass?.IsPlayerInList(card.pk) != true);
}
