/*
 * Loads the clan league's numbers from four sections of the content files when the settings object
 * is built, and answers from them afterwards. The gameplay and slot machine sections are each read
 * with a Check for their own type, and the lookups by index rely on lists that those checks
 * require to be filled. What comes out is the goal chance and the distance that goes with it, the
 * prize of a result, and the cost and allowed multipliers of a spin.
 */
using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>The clan league's rules of "clanGameplayData", "clanMatchPrizeData" and "clanLeaguePrizeData".</summary>
sealed class ClanLeagueSettings(ContentFiles files)
{
    public ClanGameplay Gameplay { get; } = files.Section<ClanGameplay>("clanGameplayData", Check, Json.AsDeclared);

    public ClanMatchPrizes Prizes { get; } = files.Section<ClanMatchPrizes>("clanMatchPrizeData");

    public ClanSeasonPrizes SeasonPrizes { get; } = files.Section<ClanSeasonPrizes>("clanLeaguePrizeData");

    readonly SlotMachinePrices machine = files.Section<SlotMachinePrices>(
        "clanSlotMachineData",
        Check,
        Json.AsDeclared
    );

    /// <summary>The clan energy of one spin at multiplier 1.</summary>
    public int SpinCost => machine.Cost.Price;

    /// <summary>
    /// Every multiplier of every tier. The game keeps a multiplier chosen in a richer tier after the energy has fallen
    /// below it, so any of them is accepted that the energy can pay.
    /// </summary>
    public bool IsMultiplier(int multiplier) =>
        multiplier == 1 || machine.EnergyFactors.Exists(tier => tier.Factors.Contains(multiplier));

    static void Check(SlotMachinePrices prices)
    {
        Require(prices.Cost.Price > 0, "clanSlotMachineData.cost.price must be above 0");
        // No tiers at all is allowed, and then IsMultiplier accepts 1 alone.
        Require(
            prices.EnergyFactors.Count == 0 || prices.EnergyFactors.Exists(tier => tier.Energy == 0),
            "clanSlotMachineData.energyFactors needs a tier from energy 0"
        );
        // The pattern wants exactly 1 in first place, so an empty list fails too: [1, 2, 5]
        // passes, [2, 5] and [1, 0] do not.
        Require(
            prices.EnergyFactors.TrueForAll(tier => tier.Factors is [1, ..] && tier.Factors.TrueForAll(x => x > 0)),
            "clanSlotMachineData.energyFactors: each tier's factors start with 1 and are above 0"
        );
    }

    static void Check(ClanGameplay play)
    {
        // Chance clamps its index to 0..Count - 1, and Math.Clamp throws when the upper bound is
        // below the lower, as -1 would be for an empty list. Distance needs an entry for the same
        // reason.
        Require(play.BaseChance.Count > 0, "clanGameplayData.baseChance must not be empty");
        Require(play.Distance.Count > 0, "clanGameplayData.distance must not be empty");
        Require(play.Time.TrueForAll(range => range.Count == 2), "clanGameplayData.time holds [from, to] pairs");
    }
}

sealed record ClanGameplay(
    [property: JsonPropertyName("baseChance")] List<int> BaseChance,
    [property: JsonPropertyName("maxDiffrence")] int MaxDifference,
    [property: JsonPropertyName("step1")] int Step1,
    [property: JsonPropertyName("step2")] int Step2,
    [property: JsonPropertyName("minChance")] int MinChance,
    [property: JsonPropertyName("maxChance")] int MaxChance,
    [property: JsonPropertyName("time")] List<List<int>> Time,
    [property: JsonPropertyName("distance")] List<int> Distance
)
{
    /// <summary>As the client draws the board: the lead of the side that shoots.</summary>
    public int Chance(int home, int away, int index) =>
        ClanRules.GoalChance(
            home,
            away,
            BaseChance[Math.Clamp(index, 0, BaseChance.Count - 1)],
            Step1,
            Step2,
            MaxDifference
        );

    /// <summary>
    /// The list starts at MinChance and goes up by one chance a step, its ends serving whatever
    /// lies outside: with MinChance 20 and three entries, 21 gives the second and 30 the third.
    /// </summary>
    public int DistanceOf(int chance) => Distance[Math.Clamp(chance - MinChance, 0, Distance.Count - 1)];
}

sealed record ClanMatchPrizes(ClanPrize? Win, ClanPrize? Draw, ClanPrize? Loss)
{
    /// <summary>
    /// The goals are given as the asking clan sees them, so the away side passes them swapped:
    /// after a 2-1 home win it asks for (1, 2) and gets Loss. Null means the section names no prize
    /// for that result.
    /// </summary>
    public ClanPrize? Of(int scored, int conceded) =>
        scored > conceded ? Win
        : scored == conceded ? Draw
        : Loss;
}

sealed record SlotMachinePrices(
    [property: JsonPropertyName("cost")] SpinPrice Cost,
    [property: JsonPropertyName("energyFactors")] List<EnergyFactorRow> EnergyFactors
);

sealed record SpinPrice([property: JsonPropertyName("price")] int Price);

sealed record EnergyFactorRow(
    [property: JsonPropertyName("energy")] int Energy,
    [property: JsonPropertyName("factors")] List<int> Factors
);
