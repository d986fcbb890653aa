/*
 * Checks that the score stays the same wherever it is kept: board, commentary strip, half set,
 * statistics and goal blocks. Most tests start a league match through `PlayOneGoal`, which swaps
 * the server's half for one with a single goal, and then answer, skip or wait. Two others check
 * the shifting of block times and the counting of matches for an offer. The `game` field is made
 * anew for each test and closed by `Dispose`.
 */
namespace Zelvan.Game.Tests;

public sealed class ScorekeepingTests : IDisposable
{
    readonly Playtest game = Playtest.AtHub();

    MatchRuner Runner => game.Runner;
    LeagueMatchClass Match => Runner.MatchEndData.match;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GamePlayType.Mode2D, true, 0)]
    [InlineData(GamePlayType.ModeStatic3D, false, 1)]
    public void ADefendedGoalChanceIsConcededOnlyByAWrongAnswer(GamePlayType view, bool isRight, int goals)
    {
        // The block is returned before the clock reaches second 120, so it can still be marked as
        // a chance.
        var chance = PlayOneGoal(view, TeamNames.TeamB, 120);
        chance.IsGoalChance = true;
        game.Driver.RunUntil(() => Time.Scale == 0);
        // The server made no such chance: the answer is given here, and the screen's own call has nothing to resume.
        Runner.GoalChanceMenu.Node.SetActive(false);
        game.Driver.Run(0.5f);
        game.TapCaption("Message/OK");

        Runner.BackToGame(true, isAttak: false, isRight, int.Parse(chance.FinalEvent.LastTouched!));
        game.Driver.RunUntil(() => game.Ui.HasActivePopup(), 90);

        var set = Match.result[0];
        // A right answer must take the conceded goal out of the set and its statistics, where it
        // was already counted, and the next assertion wants it gone from the blocks too.
        Assert.Equal(($"0 - {goals}", goals, goals), (Runner.ResultScore, set.away_team, set.away_statistics!.goals));
        Assert.Equal(goals, Match.GetGoalBlock(TeamNames.TeamB).Count);
    }

    [Fact]
    public void ASkippedHalfBringsItsUnseenGoalsToTheBoardAndTheStrip()
    {
        // At second 2400 the goal is still ahead when the half is skipped, so it can reach the
        // score only through the skip.
        PlayOneGoal(GamePlayType.Mode2D, TeamNames.TeamA, 2400);

        game.SkipHalf();

        Assert.Equal(("1", "1 - 0"), (Runner.ScoreBoard.TeamA.ScoreText.Text, Runner.Commentary.Result.Text));
    }

    [Fact]
    public void ALateBlockMovesWhatIsToComeAndLeavesWhatWasSeen()
    {
        Runner.EndTime = 2700;
        Runner.MatchBlock =
        [
            .. new[] { 600, 1200, 1800, 2400, 0 }.Select(time => new MatchBlock(
                BlockEventType.Goal,
                TeamNames.TeamA,
                time
            )),
        ];

        // Block 1 is 13 late and moves by all of it, to 1213, while the two after it move by 10.
        // Block 0 was seen and keeps its 600, and the last block, with time 0, gets the end time
        // 2700.
        Runner.ApplayTime(diff: 13, current: 1);

        Assert.Equal([600, 1213, 1810, 2410, 2700], Runner.MatchBlock.Select(block => block.Possession.Time));
    }

    [Fact]
    public void AnOfferIsDueAtEveryFifthMatchNotWon()
    {
        foreach (
            var result in new[]
            {
                MatchResultType.Draw,
                MatchResultType.Loss,
                MatchResultType.Win,
                MatchResultType.Draw,
            }
        )
            game.Ui.ShowOffer(result);

        // Three of the four results were not wins, and each call to SaveLastLoss adds one more:
        // the fourth gives false, the fifth true, the next false again. The win in between doesn't
        // restart the count.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(_ => game.Ui.SaveLastLoss()).ToArray());
    }

    /// <summary>Starts a first half that holds one goal and no added time.</summary>
    MatchBlock PlayOneGoal(GamePlayType view, TeamNames scorers, int second)
    {
        game.WatchIn(view);
        game.JoinLeague();
        game.TapPlay();
        game.TapOnUntil(() => game.Ui.isRunGamePlay);
        // The goal is put in only once the match runs, because `Match` is the one that the runner
        // holds and there is nothing to replace before.
        var goal = new MatchBlock(BlockEventType.Goal, scorers, second) { half = 1 };
        // The scorer is the last player in the scoring side's own line-up, so the id belongs to
        // someone on the pitch.
        goal.FinalEvent.LastTouched = Runner.GetTeam(scorers).Arrange!.Lineup[^1].Id;
        var set = Match.result[0];
        (Match.blocks, set.extra_time) = ([goal], 0);
        set.home_statistics!.goals = set.home_team = scorers == TeamNames.TeamA ? 1 : 0;
        // One side always has the goal: for TeamB, home gets 0 and away 1 - 0 = 1, in the set and
        // the statistics alike.
        set.away_statistics!.goals = set.away_team = 1 - set.home_team;
        return goal;
    }
}
