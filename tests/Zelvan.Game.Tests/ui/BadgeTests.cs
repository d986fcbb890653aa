/*
 * Checks that a badge made of other badges shows how many of them hold, and hides when none does.
 */
namespace Zelvan.Game.Tests;

public class BadgeTests : HubTest
{
    [Fact]
    public void ABadgeCountsThoseBelowItThatHold()
    {
        AlertController Badge(Alert alert) => new() { alert = alert };
        Assert.True(Game.Profile.energyFill.IsFull);
        var sum = new AlertController
        {
            AlertControllerCollection = [Badge(Alert.FullEnergy), Badge(Alert.HasEnergy), Badge(Alert.FailedPurchase)],
        };
        // A full store satisfies both energy alerts and there is no failed purchase, so two of
        // three count.
        sum.Init();
        Assert.Equal((true, "2"), (sum.Node.ActiveSelf, sum.txtCount.Text));

        Game.Profile.energyFill.Count = 0;
        sum.Init();
        Assert.False(sum.Node.ActiveSelf);
    }
}
