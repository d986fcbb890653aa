/*
 * Checks when a shop rule lets its offer come up: the test puts a running offer or an earlier
 * purchase into the profile, then asks the rule about a single count.
 */
namespace Zelvan.Game.Tests;

public sealed class ConditionTests : ProfileTest
{
    [Theory]
    [InlineData(2, false, false, true, false)]
    [InlineData(3, false, false, true, true)]
    [InlineData(9, false, false, false, true)]
    [InlineData(9, true, false, true, false)]
    [InlineData(9, false, true, false, false)]
    [InlineData(9, false, true, true, true)]
    public void A_rule_fires_from_its_count_unless_its_offer_runs_or_was_bought_once_too_often(
        int count,
        bool offerRuns,
        bool bought,
        bool canRepeat,
        bool fires
    )
    {
        // The rule's count is 3, so 2 falls short while 3 and 9 reach it. An earlier purchase
        // blocks it only when canRepeat is false.
        var rule = new Condition(ConditionType.FailedCraftGold, ShopSku.GoldCraft, 3, canRepeat);
        if (offerRuns)
            Profile.offer.SetOffer([
                new(5)
                {
                    Sku = ShopSku.GoldCraft,
                    StartUnix = Now - 10,
                    EndUnix = Now + 100,
                },
            ]);
        if (bought)
            Profile.purchase.Add(new() { sku = "GoldCraft" });

        Assert.Equal(fires, rule.CanGetCondition(count));
    }
}
