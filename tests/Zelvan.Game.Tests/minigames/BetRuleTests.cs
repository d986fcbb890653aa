namespace Zelvan.Game.Tests;

public sealed class BetRuleTests
{
    [Theory]
    [InlineData(2, 1, 2, 1, 3)]
    [InlineData(2, 1, 3, 2, 2)]
    [InlineData(1, 1, 0, 0, 2)]
    [InlineData(2, 1, 1, 0, 2)]
    [InlineData(3, 1, 1, 0, 1)]
    [InlineData(0, 1, 0, 3, 1)]
    [InlineData(1, 1, 2, 1, 0)]
    public void APredictionScoresByHowCloseItCame(int home, int away, int h, int a, int scoreClass) =>
        Assert.Equal(scoreClass, ItemBetDailyPrediction.ScoreClass(home, away, h, a));

    [Theory]
    [InlineData(1.5f, 3, 4)]
    [InlineData(0.99f, 1, 0)]
    [InlineData(float.MaxValue, 2, int.MinValue)]
    public void ThePrizeIsTheOddsTimesThePointsCutDown(float odds, int points, int shown) =>
        Assert.Equal(shown, ItemBetDailyPrediction.Points(odds, points));

    [Theory]
    [InlineData(2, 40, 2)]
    [InlineData(7, 12.9f, 5)]
    [InlineData(50, 1, 5)]
    [InlineData(51, 1, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(0, 10, 0)]
    public void APlaceShowsThePrizeTheRoundsEndPaysIt(int rank, float score, int prize)
    {
        var prizes = Enumerable.Range(1, 5).Select(place => new LotteryPrizeData { Rank = place }).ToList();
        var entry = new LeaderBoardMemberClass { Rank = rank, Score = score };
        Assert.Equal(prize, BetLeaderboard.PrizeOf(entry, prizes)?.Rank ?? 0);
        Assert.Null(BetLeaderboard.PrizeOf(entry, []));
    }
}
