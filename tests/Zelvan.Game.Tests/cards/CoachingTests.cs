/*
 * Checks the time rules of coach tasks, their instant finish and match analyses. The tests place
 * an end second relative to the clock that SquadTest holds at Now and ask the game classes whether
 * the card or match is still held.
 */
namespace Zelvan.Game.Tests;

public class CoachingTests : SquadTest
{
    /// <summary>
    /// Zero seconds left already frees the card. Pk 99 belongs to no signed card, so its task
    /// counts for nothing even with 600 seconds to go.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(99, 600, false)]
    public void ATaskHoldsItsCardUntilItsEndSecondOrItsSale(int pk, int secondsLeft, bool isRunning)
    {
        Sign();
        var coach = new CoachClass { Tasks = [new() { pk = pk, unix = Now + secondsLeft }] };
        Profile.coache.Add(coach);

        Assert.Equal(isRunning, Profile.coache.IsPlayerInTask($"{pk}"));
        Assert.Equal(!isRunning, coach.IsCanPlayMatch(showMessage: false, null));
        // Copying a coach drops the tasks that no longer run.
        Assert.Equal(isRunning, new CoachClass(coach).Tasks.Count == 1);
    }

    /// <summary>
    /// An exact multiple begins the next period: 3599 / 600 gives 5 whole periods and costs 6, 600
    /// / 600 costs 2. A period of zero or an end already past costs one gem.
    /// </summary>
    [Theory]
    [InlineData(3599, 600, 6)]
    [InlineData(600, 600, 2)]
    [InlineData(3599, 0, 1)]
    [InlineData(-5000, 600, 1)]
    public void FinishingNowCostsAGemForEachPeriodBegun(int secondsLeft, int secondsPerGem, int gems)
    {
        Meta.CoachDataController = new(new() { finishNowCost = secondsPerGem });
        var price = new CoacheTask { unix = Now + secondsLeft }.CulcPrice();
        Assert.Equal((CurrencyType.Gem, gems), (price.Currency, price.Price));
    }

    /// <summary>
    /// Unlike a coach's task, an analysis with zero seconds left still blocks its match.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void AnAnalysisStillRunsInItsEndSecond(int secondsLeft, bool isOver)
    {
        var analyst = new AnalystProfile(new() { matchid = 7, unix = Now + secondsLeft });

        Assert.Equal((isOver, isOver), (analyst.CanShow(7), analyst.IsCanPlayMatch(7, false, null)));
        // Match 8 has no analysis, so there is nothing to show and nothing to block it.
        Assert.Equal((false, true), (analyst.CanShow(8), analyst.IsCanPlayMatch(8, false, null)));
    }
}
