namespace Zelvan.Game.Tests;

public sealed class PrizeEmblemTests
{
    /// <summary>A lost day's attendance prize of calories once stood under the training points' biceps.</summary>
    [Fact]
    public void NoMatchResultsEmblemOverAPrizeIsTheIconOfACurrency()
    {
        var currencies = Enum.GetValues<CurrencyType>().Select(TokenPainter.EmojiOf).ToHashSet();
        foreach (var result in Enum.GetValues<MatchResultType>())
            Assert.DoesNotContain(GamePlayRewardPopup.EmblemOf(result), currencies);
    }
}
