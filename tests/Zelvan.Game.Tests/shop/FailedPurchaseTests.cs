/*
 * Makes the purchase request fail with a status or go unanswered, then checks that the message box
 * appears, closes on OK and leaves at most one request sent.
 */
namespace Zelvan.Game.Tests;

public sealed class FailedPurchaseTests : NetTest
{
    const string Purchase = "/api/purchase/purchase/";

    [Theory]
    [InlineData(403)]
    [InlineData(503)]
    [InlineData(null)]
    public void APurchaseThatFailsOrTimesOutShowsABoxAndIsNotSentAgain(int? status)
    {
        if (status is { } refusal)
            Remote.On(Purchase, refusal, "{}");
        else
            Remote.On(Purchase, LoopbackServer.Silence);
        Game.Step();
        Game.WaitsForBackground = status is not null;
        ProfileHandler.Instance.Profile.isEndTutorial = true;

        new ShopHandler().ApplyPurches(new() { sku = ShopSku.Gem1 });

        // With a silent server only a timeout can bring the box, hence the long limit.
        Game.RunUntil(() => Ui.MsgBox.Node.ActiveSelf, 40);
        Game.TakeErrors();
        Game.Run(1);
        Game.Tap(Ui.MsgBox.btnOk);
        Game.Run(1);
        Assert.False(Ui.MsgBox.Node.ActiveSelf);
        Assert.True(Remote.Requests.Count <= 1);
    }
}
