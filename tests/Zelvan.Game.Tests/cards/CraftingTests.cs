/*
 * Checks the crafting rules without a screen: which cards are chosen automatically, how often a
 * recipe can be made and what an upgrade costs. SquadTest supplies the empty club and the rarity
 * bands, and the tests sign cards whose rates make the expected result easy to work out by hand.
 */
namespace Zelvan.Game.Tests;

public class CraftingTests : SquadTest
{
    /// <summary>
    /// The choice is the set with the smallest total that still reaches 3 x 80 = 240, listed from
    /// the highest rate down. In the second case 89 + 79 + 78 is 246, where taking both 79s would
    /// give 247. 78, 79 and 82 stop at 239, and two cards cannot fill three slots.
    /// </summary>
    [Theory]
    [InlineData(new[] { 80, 80, 81, 79 }, new[] { 81, 80, 79 })]
    [InlineData(new[] { 78, 79, 79, 95, 89 }, new[] { 89, 79, 78 })]
    [InlineData(new[] { 78, 79, 82 }, null)]
    [InlineData(new[] { 90, 90 }, null)]
    public void AutomaticSelectionJustReachesTheAverage(int[] rates, int[]? expected)
    {
        Array.ForEach(rates, rate => Sign(rate: rate));
        Assert.Equal(
            expected,
            Team.GetBestPlayersForCraft(new() { AverageRate = 80, Count = 3 })?.Select(card => card.rate)
        );
    }

    [Fact]
    public void AutomaticSelectionKeepsRequiredCardsAndSparesBusyOnes()
    {
        var recipe = new ItemCrafting
        {
            AverageRate = 80,
            Count = 2,
            RequiredType = [PlayerType.PRO],
        };
        Sign(rate: 80);
        Sign(rate: 80);
        Benched(Sign(rate: 80, type: PlayerType.PRO));
        var busy = Sign(rate: 85, type: PlayerType.PRO);
        // Pk 4 is the fourth card signed, the busy one. With the other PRO on the bench, no card
        // is left to meet the required type.
        var task = new CoacheTask { pk = 4, unix = Now + 1 };
        Profile.coache.Add(new() { Tasks = [task] });

        Assert.Null(Team.GetBestPlayersForCraft(recipe));
        // Moving the end to Now finishes the task and frees the card.
        task.unix = Now;
        Assert.Contains(busy, Team.GetBestPlayersForCraft(recipe)!);
    }

    /// <summary>
    /// Without a required rarity 95 and 75 are refused although they average 85. With Silver
    /// required, 95 and 65 pass at exactly 80, as 65 lies in the Silver band.
    /// </summary>
    [Theory]
    [InlineData(new[] { 80, 80 }, null, true)]
    [InlineData(new[] { 80, 79 }, null, false)]
    [InlineData(new[] { 95, 75 }, null, false)]
    [InlineData(new[] { 95, 65 }, PlayerRarity.Silver, true)]
    [InlineData(new[] { 95, 95 }, PlayerRarity.Silver, false)]
    public void ARecipeNeedsItsRaritiesAndAverageAmongSpareCards(int[] rates, PlayerRarity? required, bool expected)
    {
        // A benched card must not help: 89 with 80 would otherwise carry the second case.
        Benched(Sign(rate: 89));
        Array.ForEach(rates, rate => Sign(rate: rate));
        var crafting = new CraftingClass
        {
            Gold = new()
            {
                AverageRate = 80,
                Count = 2,
                RequiredRarity = required is { } rarity ? [rarity] : [],
            },
        };

        Assert.Equal(expected ? 1 : 0, crafting.GetCountCanCrafte(PackType.Gold));
    }

    [Fact]
    public void TheUpgradePriceCountsEmptySlotsAsProAndRoundsToEven()
    {
        var crafting = Read<CraftingClass>(
            """
            {"tpMultiplier": [{"SEM": 2, "PRO": 1, "x": 1.25}, {"PRO": 3, "x": 2}],
             "Gold": {}, "Legendry": {"upgradeCostAMT": {"price": 50}}}
            """
        );
        var recipe = crafting.GetItemCrafting(PackType.LeagueGold)!;
        var (upgraded, first, second) = (Sign(), Sign(type: PlayerType.SEM), Sign(type: PlayerType.SEM));

        // Two SEM and an empty slot taken as PRO match the first row: 50 x 1.25 is 62.5, rounded
        // to the even 62.
        Assert.Equal(62, crafting.GetUpgradePrice(recipe, [upgraded, first, null, second]));
        // The upgraded card put in again is not counted as a further AMT; the price is that of
        // three PRO, 50 x 2.
        Assert.Equal(100, crafting.GetUpgradePrice(recipe, [upgraded, upgraded]));
        // One SEM beside empty slots matches neither row, so the base price stands.
        Assert.Equal(50, crafting.GetUpgradePrice(recipe, [upgraded, first]));
        // Without a card to upgrade in the first place there is no price.
        Assert.Equal(0, crafting.GetUpgradePrice(recipe, [null, first]));
    }
}
