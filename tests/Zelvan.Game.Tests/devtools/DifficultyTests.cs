/*
 * Checks how the intended outcome of a match is picked from past results and how the level of play
 * then follows the score. The selector tests give it outcomes ordered from oldest to newest, with
 * or without a table of rules. The handler tests call the handler directly, and the last test
 * reaches it through AddPoint of a match. A handler remembers that a condition has been applied
 * until reset is called, so the order of calls within a test matters.
 */
namespace Zelvan.Game.Tests;

public class DifficultyTests
{
    const DifficultyTarget W = DifficultyTarget.Win;
    const DifficultyTarget L = DifficultyTarget.Loss;

    static DifficultySelectorClass Past(params DifficultyTarget[] results) =>
        new() { SequencyResult = [.. results], WinRate = 1 };

    [Fact]
    public void RunsAreCountedBackFromTheLastOutcome()
    {
        // The run is read from the end and stops at the first different outcome, so W, W, L holds
        // no wins in a row. AnalyisSquency counts outcomes wherever they stand, which gives two
        // wins and one loss for W, L, W.
        Assert.Equal(2, Past(L, W, W).StrikStatues(W));
        Assert.Equal(0, Past().StrikStatues(W));
        Assert.Equal(3, Past(W, W, W).StrikStatues(W));
        Assert.Equal(0, Past(W, W, L).StrikStatues(W));
        Assert.Equal((2, 1), Past(W, L, W).AnalyisSquency());
    }

    /// <summary>
    /// The last two rows differ only in winRate, so it alone turns the answer from a loss to a win.
    /// At nine matches played, a run of four overrules it: four wins lead to a loss although
    /// winRate is 1, and four losses lead to a win although it is 0.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { L, L, L, L }, 1, L)]
    [InlineData(9, new[] { W, W, W, W }, 1, L)]
    [InlineData(9, new[] { L, L, L, L }, 0, W)]
    [InlineData(9, new[] { W, L }, 0, L)]
    [InlineData(9, new[] { W, L }, 1, W)]
    public void WithoutRulesTheFixedRulesDecide(int played, DifficultyTarget[] past, int winRate, DifficultyTarget next)
    {
        var selector = Past(past);
        selector.WinRate = winRate;
        Assert.Equal(next, selector.Select(played));
    }

    [Fact]
    public void TheFirstMatchingRuleDrawsAndAnUnmatchedTableAimsAtAWin()
    {
        var lossRun = new DifficultySelectorRuleClass
        {
            var = "LossStick",
            range = [3],
            chance = new() { loss = 100 },
        };
        var early = new DifficultySelectorRuleClass
        {
            var = "Match",
            range = [3, 5],
            chance = new() { win = 100, loss = 100 },
        };
        Assert.Equal("var:Match  range:[3,5]   Win:100  Loss:100", early.ToString());
        var selector = Past(L, L, L);
        selector.Ruls = [lossRun, early];
        // Both rules match here, as three losses end the list and 4 lies within 3 to 5. The order
        // in Ruls therefore decides, and lossRun has only a loss to give.
        Assert.Equal(L, selector.Select(4));
        selector.Ruls = [early];
        Assert.Equal(W, selector.Select(4));
        Assert.Equal(W, selector.Select(6));
        // An empty range matches nothing, and a rule with no chance set still answers with a win.
        Assert.False(new DifficultySelectorRuleClass { var = "Match", range = [] }.IsMatch(selector.varibles));
        Assert.Equal(W, new DifficultySelectorRuleClass().Select());

        var mixed = new DifficultySelectorRuleClass
        {
            chance = new() { win = 1, loss = 3 },
        };
        // The function replaces the random draw and returns the highest number below the count it
        // is given, which falls in the loss share.
        Assert.Equal(L, mixed.Select(count => count - 1));
    }

    [Fact]
    public void AConditionAppliesOnceUntilItIsReset()
    {
        var handler = new DifficultyHandlerClass(W, DifficultyLevel.Normall, 5)
        {
            WinCondition =
            [
                new()
                {
                    // The steps are tried in order and the first range holding the score
                    // difference wins, so the last one, which spans everything, must stay behind
                    // the narrower two.
                    point = 10,
                    steps =
                    [
                        new(-100, -3, DifficultyLevel.Pro),
                        new(-2, 100, DifficultyLevel.Easy),
                        new(-100, 100, DifficultyLevel.Noob),
                    ],
                },
            ],
        };
        // The difference is the first score minus the second: 10 - 4 = 6 misses the first range
        // and falls in -2 to 100, giving Easy.
        handler.Adjast(10, 4);
        Assert.Equal(DifficultyLevel.Easy, handler.difficultyLevel);
        handler.SetDifficultyLevel(DifficultyLevel.Hard);
        // The second score has reached 10 too, but the condition is already used up, so the level
        // set by hand stays. After the reset the same call applies it: 6 - 10 = -4 gives Pro.
        handler.Adjast(6, 10);
        Assert.Equal(DifficultyLevel.Hard, handler.difficultyLevel);
        handler.reset();
        handler.Adjast(6, 10);
        Assert.Equal((DifficultyLevel.Pro, 0.2f), (handler.difficultyLevel, handler.getCurrentPowerPowerCoefficient()));

        handler.difficultyTarget = L;
        handler.reset();
        // With a loss as the target WinCondition is not consulted; otherwise the difference of 10
        // would have given Easy.
        handler.Adjast(10, 0);
        Assert.Equal(DifficultyLevel.Pro, handler.difficultyLevel);
    }

    [Fact]
    public void TheLevelStopsAtItsEnds()
    {
        var handler = new DifficultyHandlerClass { difficultyLevel = DifficultyLevel.Pro };
        // Tuning answers true even at an end of the scale, where the level does not move, so the
        // result cannot be read as a sign of change.
        Assert.True(handler.TuneDifficultyLevel(1));
        Assert.Equal(DifficultyLevel.Pro, handler.difficultyLevel);
        handler.SetDifficultyLevel(DifficultyLevel.Noob);
        Assert.True(handler.TuneDifficultyLevel(0));
        Assert.Equal((DifficultyLevel.Noob, 3f), (handler.difficultyLevel, handler.getCurrentPowerPowerCoefficient()));
        handler.TuneDifficultyLevel(1);
        Assert.Equal(DifficultyLevel.Easy, handler.difficultyLevel);
    }

    [Fact]
    public void EveryPointOfAMatchAsksItsHandler()
    {
        var match = new MatchClass(new MatchOption(3, 25, 15))
        {
            difficultyHandlerClass = new()
            {
                WinCondition = [new() { point = 2, steps = [new(-5, 5, DifficultyLevel.Hard)] }],
            },
        };
        // At 1-0 the condition's point of 2 is not reached and the level stays at its default,
        // Noob. The second point makes it 2-0, and a difference of 2 lies within -5 to 5.
        match.AddPoint(TeamNames.TeamA, PointDetail.Attack);
        Assert.Equal(DifficultyLevel.Noob, match.difficultyHandlerClass.difficultyLevel);
        match.AddPoint(TeamNames.TeamA, PointDetail.Attack);
        Assert.Equal(DifficultyLevel.Hard, match.difficultyHandlerClass.difficultyLevel);
    }
}
