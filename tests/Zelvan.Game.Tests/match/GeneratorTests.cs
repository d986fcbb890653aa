/*
 * Checks how `Generator` turns the statistics of a half into the blocks that are played out.
 * `MakeBlockForTeamStatic` makes the shots and goals of one team, and `MakeKeyBlock` makes a whole
 * half with its kick-off, scorers, fouls and closing block. `Set` and `Block` build the smallest
 * input that each test needs.
 */
using static Zelvan.Rules.BlockEventType;
using static Zelvan.Rules.TeamNames;

namespace Zelvan.Game.Tests;

public class GeneratorTests
{
    readonly Generator generator = new();

    /// <summary>
    /// There are as many blocks as the larger of shots and goals. With 3 shots, 1 goal and 2 on
    /// target, one is the goal, 2 - 1 = 1 is a save, and the shot left over becomes the corner. In
    /// the second case 3 corners still give one corner block, as just one shot is left over; with
    /// no corners, such shots go out.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2, 1, new[] { GoalkeeperSave, Goal, BlockEventType.Corner })]
    [InlineData(3, 0, 2, 3, new[] { GoalkeeperSave, GoalkeeperSave, BlockEventType.Corner })]
    [InlineData(2, 0, 0, 0, new[] { PostOut, PostOut })]
    [InlineData(1, 3, 1, 0, new[] { Goal, Goal, Goal })]
    [InlineData(0, 1, 0, 0, new[] { Goal })]
    public void EveryShotAndEveryGoalGetsABlock(
        int shots,
        int goals,
        int onTarget,
        int corners,
        BlockEventType[] expected
    )
    {
        var statistics = new TeamStatistics
        {
            shots = shots,
            goals = goals,
            shotsonTarget = onTarget,
            corners = corners,
        };
        var blocks = generator.MakeBlockForTeamStatic(statistics, [], TeamA);
        // Sorting by enum value leaves the order of the blocks untested, so `expected` has to be
        // written in enum order.
        Assert.Equal(expected, blocks.Select(block => block.FinalEvent.EventType).Order());
    }

    [Theory]
    [InlineData(true, "first", TeamA, 2700)]
    [InlineData(false, "second", TeamB, 5400)]
    public void AHalfIsMadeOfItsOwnSetAndScorers(bool isFirstHalf, string scorer, TeamNames kicksOff, int end)
    {
        // The first half has two fouls and the second none, and the scorers differ, so taking
        // either from the wrong half shows. "missed" is no goal and must not be named as a scorer.
        var match = new LeagueMatchClass
        {
            result =
            [
                Set(
                    new()
                    {
                        shots = 1,
                        goals = 1,
                        fouls = 2,
                    }
                ),
                Set(new() { shots = 1, goals = 1 }),
            ],
            blocks = [Block(PostOut, "missed", 1), Block(Goal, "first", 1), Block(Goal, "second", 2)],
        };
        var blocks = generator.MakeKeyBlock(match, isFirstHalf);

        // One goal, two fouls and the closing block make 4; the goal and the closing block make 2.
        Assert.Equal(isFirstHalf ? 4 : 2, blocks.Count);
        Assert.Equal(scorer, blocks.Single(block => block.IsGoal).Shot!.Player);
        // The kick-off is no block of its own: it is the situation in which the first block
        // starts.
        Assert.Equal((StartSituation.Kickoff, kicksOff), (blocks[0].Possession.Situation, blocks[0].Possession.Team));
        Assert.Equal((end, EndTime), (blocks[^2].Possession.Time, blocks[^1].FinalEvent.EventType));
    }

    [Fact]
    public void AHalfInWhichNothingHappensIsKickedOffAndRunsToItsEnd()
    {
        // With no events, the closing block carries the kick-off itself, and its time is 2700 plus
        // the 120 of added time.
        var closing = Assert.Single(generator.MakeKeyBlock(new() { result = [Set(new())] }, isFirstHalf: true));
        Assert.Equal(
            (EndTime, StartSituation.Kickoff, 2820),
            (closing.FinalEvent.EventType, closing.Possession.Situation, closing.Possession.Time)
        );
    }

    static LeagueMatchSetClass Set(TeamStatistics home) =>
        new()
        {
            home_statistics = home,
            away_statistics = new(),
            extra_time = 120,
        };

    static MatchBlock Block(BlockEventType type, string player, int half) =>
        new() { FinalEvent = new(type, TeamA, player), half = half };
}
