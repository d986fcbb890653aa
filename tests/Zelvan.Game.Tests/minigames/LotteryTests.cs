namespace Zelvan.Game.Tests;

public sealed class LotteryTests
{
    [Theory]
    [InlineData(180, 0, 100, 1)]
    [InlineData(180, 100, 250, 80 / 150f)]
    [InlineData(90, 100, 250, 0)]
    [InlineData(0, 0, 100, 0)]
    [InlineData(5000, 250, 500, 1)]
    public void A_tiers_bar_fills_with_the_tickets_won_since_the_tier_before(
        int tickets,
        int start,
        int minTicket,
        float fill
    ) => Assert.Equal(fill, ItemLineRewardLottery.FillOf(tickets, start, minTicket), 4);
}
