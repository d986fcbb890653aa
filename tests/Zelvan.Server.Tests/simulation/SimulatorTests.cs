/*
 * Tests match simulation from two ends: averages over many sampled matches show how strength and
 * tactics move results, and single halves are held to exact rules. The statistical tests vary a
 * shared even side and compare rates, with margins that leave room for chance. The others play
 * halves from chosen seeds, so a failing half can be replayed. Variants are made with `with`,
 * which leaves the shared sides as they were.
 */
namespace Zelvan.Server.Tests;

public class SimulatorTests
{
    static readonly Side Home = MatchSample.EvenSide("h", 60);
    static readonly Side Away = MatchSample.EvenSide("a", 60);

    [Fact]
    public void Equal_sides_play_believable_football()
    {
        var sample = MatchSample.Of(Home, Away);

        Assert.InRange(sample.Goals, 2.4, 3.0);
        Assert.InRange(sample.Draws, 0.22, 0.30);
        Assert.Equal(sample.HomeWins, sample.AwayWins, tolerance: 0.03);
        Assert.Equal(PlayerPostType.Attacker, sample.Scorers.MaxBy(line => line.Count())!.Key);
        Assert.Empty(sample.Scorers[PlayerPostType.Goalkeeper]);
    }

    [Fact]
    public void A_side_ten_points_stronger_usually_wins() =>
        Assert.InRange(MatchSample.Of(MatchSample.EvenSide("h", 70), Away).HomeWins, 0.6, 0.8);

    [Fact]
    public void Morale_style_mentality_and_formation_all_count()
    {
        var even = Sample(Home);
        var downcast = Sample(Home with { Eleven = [.. Home.Eleven.Select(player => player with { Morale = 1 })] });
        // Moves each DM to CF and leaves the rest, so the side gains attackers without gaining
        // players or strength.
        var twoUpFront = Home.Eleven.Select(p => p.Post == PlayerPost.DM ? p with { Post = PlayerPost.CF } : p);

        Assert.True(downcast.HomeWins < even.HomeWins - 0.05);
        Assert.True(Sample(Home with { Style = PlayStyles.PassingGame }).HomeWins > even.HomeWins + 0.03);
        Assert.True(Sample(Home with { Style = PlayStyles.WingPlay }).HomeWins < even.HomeWins - 0.03);
        Assert.True(Sample(Home with { Mentality = 100 }).Goals > Sample(Home with { Mentality = 0 }).Goals + 0.4);
        Assert.True(Sample(Home with { Eleven = [.. twoUpFront] }).Goals > even.Goals);

        // With about 37% home wins, 3,000 independent matches give a standard error near 0.009,
        // which the win margins of 0.03 and 0.05 exceed.
        static MatchSample Sample(Side home) => MatchSample.Of(home, Away, matches: 3000);
    }

    [Fact]
    public void The_seed_decides_the_half()
    {
        Assert.Equal(Play(7).Blocks, Play(7).Blocks);
        Assert.Equal(Play(7).Score, Play(7).Score);
        // Without this, a simulator that ignored its seed would pass the two checks above.
        Assert.NotEqual(Play(7).Blocks, Play(8).Blocks);

        static HalfReport Play(int seed) => HalfSimulator.Play(Home, Away, 1, seed);
    }

    [Fact]
    public void A_half_played_ahead_is_taken_up_only_by_the_same_sides_and_seed()
    {
        var ahead = new PlayedHalves();
        var played = ahead.Play(Home, Away, 1, seed: 7);
        // Equal players in a new collection: the lookup has to compare the elevens by content, not
        // by reference.
        var sameAgain = Home with { Eleven = [.. Home.Eleven] };

        // Same, not Equal: a half played afresh from this seed could be equal, but only the kept
        // one is the same object.
        Assert.Same(played, ahead.Play(sameAgain, Away, 1, seed: 7));
        Assert.NotSame(played, ahead.Play(Home, Away, 1, seed: 8));
        Assert.NotSame(played, ahead.Play(Home, Away, 2, seed: 7));
        Assert.NotSame(played, ahead.Play(Home with { Mentality = 90 }, Away, 1, seed: 7));
        // The same players with the first moved to the end, so their order counts too.
        Assert.NotSame(played, ahead.Play(Home with { Eleven = [.. Home.Eleven.Skip(1), Home.Eleven[0]] }, Away, 1, 7));
        Assert.NotSame(
            played,
            ahead.Play(Home with { Eleven = [.. Home.Eleven.Select(p => p with { Morale = 1 })] }, Away, 1, 7)
        );
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(60, 2)]
    [InlineData(150, 2)]
    public void Every_report_suits_all_three_views(int homePower, int half)
    {
        var home = MatchSample.EvenSide("h", homePower) with { Takers = new(Penalty: "h9", LeftCorner: "benched") };
        for (var seed = 0; seed < 2000; seed++)
        {
            var (score, blocks) = HalfSimulator.Play(home, Away, half, seed);

            Assert.Equal(100, score.Home.Possession + score.Away.Possession);
            Assert.InRange(score.Home.Shots + score.Home.Fouls + score.Away.Shots + score.Away.Fouls, 8, 20);
            CheckSide(TeamNames.TeamA, score.Home, blocks);
            CheckSide(TeamNames.TeamB, score.Away, blocks);

            // Counts from the half's own kick-off: the second half's times have one HalfSeconds
            // taken off, the first half's none.
            var times = blocks.Select(block => block.Possession.Time - (half - 1) * MatchRules.HalfSeconds).ToList();
            Assert.All(times, time => Assert.True(time is > 0 and <= MatchRules.HalfSeconds && time % 60 == 0));
            // A positive minimum gap also proves the blocks are in time order. As times are whole
            // minutes, 400 seconds means at least 420 in practice.
            Assert.All(
                times.Zip(times.Skip(1), (a, b) => b - a),
                gap => Assert.True(gap >= (times.Count > 7 ? 120 : 400))
            );
            // Goals can raise the cap: five goals still allow 6 blocks, seven allow 8, and only
            // then does the shorter gap above apply.
            Assert.InRange(blocks.Count, 3, Math.Max(6, score.HomeGoals + score.AwayGoals + 1));
            foreach (var block in blocks)
            {
                Assert.NotNull(SideOf(block.Possession.Team).Find(block.Possession.Player));
                Assert.NotNull(SideOf(block.FinalEvent.LastTouchedTeam).Find(block.FinalEvent.LastTouched));
                if (block.IsGoal)
                    Assert.Equal(block.FinalEvent.LastTouched, block.Shot!.Player);
            }
        }

        Side SideOf(TeamNames team) => team == TeamNames.TeamA ? home : Away;
    }

    static void CheckSide(TeamNames team, TeamStatistics figures, IReadOnlyList<MatchBlock> blocks)
    {
        Assert.Equal(figures.Goals, blocks.Count(block => block.IsGoal && block.FinalEvent.LastTouchedTeam == team));
        // Corners come off the shots that may be on target: 10 shots with 4 corners leave at most
        // 6, which must still cover the goals.
        Assert.InRange(figures.ShotsOnTarget, figures.Goals, figures.Shots - figures.Corners);
        Assert.Contains(blocks, block => block.Shot?.Team == team);
    }
}
