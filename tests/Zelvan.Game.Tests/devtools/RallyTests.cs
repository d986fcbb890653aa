/*
 * Checks the scoring of sets and matches and the simulation of rallies. Rigged replaces the
 * simulator's dice with a fixed list of rolls, so each test dictates how a serve, a reception, a
 * block and a spike turn out. SimilatePoint plays one rally and leaves its text in PoinReport,
 * while Similate repeats rallies until the match is over. WinSet bypasses the simulator and scores
 * points straight into a match.
 */
namespace Zelvan.Game.Tests;

public class RallyTests
{
    /// <summary>
    /// Both sides share one team with a single player, so p1 appears for either side in the
    /// reports. Rolls are used up in order, and a rally that asks for more than were listed throws
    /// from Dequeue, which fails the test.
    /// </summary>
    static Similator Rigged(params int[] rolls)
    {
        var team = new TeamClass { name = "IRI" };
        team.playerCollection.Add(new PlayerClass { pk = "p1" });
        var queue = new Queue<int>(rolls);
        return new Similator
        {
            Home = { Team = team },
            Away = { Team = team },
            Roll = () => queue.Dequeue(),
        };
    }

    /// <summary>
    /// Reaching the target is not enough: 25-24 goes on, while 26-24 ends. The last row shows that
    /// the second team can win too, and past the target.
    /// </summary>
    [Theory]
    [InlineData(25, 24, 24, false)]
    [InlineData(25, 26, 24, true)]
    [InlineData(25, 25, 23, true)]
    [InlineData(25, 25, 24, false)]
    [InlineData(15, 14, 16, true)]
    public void ASetEndsAtItsTargetByTwoClearPoints(int target, int a, int b, bool ends) =>
        Assert.Equal(ends, new Set(target) { teamAPoints = a, teamBPoints = b }.IsSetEnd());

    [Fact]
    public void OnlyTheDecidingSetIsShorter()
    {
        Assert.Equal(15, new MatchClass().currentSet.setMaxPoint);
        // A match that needs one set has its deciding set at once, so the short length applies
        // from the start.
        Assert.Equal(15, new MatchClass(new MatchOption(1, 25, 15)).currentSet.setMaxPoint);
        var match = new MatchClass(new MatchOption(3, 25, 15));
        Assert.Equal(25, match.currentSet.setMaxPoint);
        foreach (var winner in new[] { TeamNames.TeamA, TeamNames.TeamB, TeamNames.TeamA })
            WinSet(match, winner);
        // At 2-1 one side can still win in the fourth set, so it runs to 25. Only 2-2 makes the
        // next set decisive and cuts it to 15.
        Assert.Equal((2, 1, 25), (match.teamAWinSetNumber, match.teamBWinSetNumber, match.currentSet.setMaxPoint));
        WinSet(match, TeamNames.TeamB);
        Assert.Equal(15, match.currentSet.setMaxPoint);
        WinSet(match, TeamNames.TeamB);
        Assert.True(match.IsMatchEnd());
        // Once the match is over AddSet opens no further set, and currentSet remains the last one
        // played. Each set was won to nil, so the totals are 2 * 25 = 50 and 2 * 25 + 15 = 65.
        Assert.Same(match.endedSetCollection[^1], match.currentSet);
        Assert.Equal((50, 25 * 2 + 15), (match.GetTotalPoints(true), match.GetTotalPoints(false)));
        Assert.Equal(match.GetTotalPoints(true), match.GetTotalDetails(true, PointDetail.Attack));
    }

    /// <summary>
    /// The rolls stand for serve, reception, block and spike, in that order, and a phase is rolled
    /// only if the rally gets that far. The rows sit on the edges: a serve is an ace up to 32, out
    /// from 33 to 65 and received from 66, and a reception fails at 49 but holds at 50.
    /// </summary>
    [Theory]
    [InlineData(new[] { 32 }, TeamNames.TeamA, "[Srv  p1 for  TeamA] [Ace] ")]
    [InlineData(new[] { 33 }, TeamNames.TeamB, "[Srv  p1 for  TeamA] [Out] ")]
    [InlineData(new[] { 65 }, TeamNames.TeamB, "[Srv  p1 for  TeamA] [Out] ")]
    [InlineData(new[] { 66, 49 }, TeamNames.TeamA, "[Srv  p1 for  TeamA] [Rsv] ")]
    [InlineData(
        new[] { 66, 50, 10 },
        TeamNames.TeamB,
        "[Srv  p1 for  TeamA] [Rsv] [Pass  p1 for  TeamB] [Spk  p1 for  TeamB][Blk  p1 for  TeamA] [Out  ] "
    )]
    [InlineData(
        new[] { 66, 50, 40 },
        TeamNames.TeamA,
        "[Srv  p1 for  TeamA] [Rsv] [Pass  p1 for  TeamB] [Spk  p1 for  TeamB][Blk  p1 for  TeamA] [MonsterBlk  ] "
    )]
    [InlineData(
        new[] { 66, 50, 70, 20 },
        TeamNames.TeamA,
        "[Srv  p1 for  TeamA] [Rsv] [Pass  p1 for  TeamB] [Spk  p1 for  TeamB][Spack Out ] "
    )]
    [InlineData(
        new[] { 66, 50, 70, 50 },
        TeamNames.TeamB,
        "[Srv  p1 for  TeamA] [Rsv] [Pass  p1 for  TeamB] [Spk  p1 for  TeamB][GiantSpack  ] "
    )]
    public void EachRollDecidesItsPhaseAtTheRightBoundary(int[] rolls, TeamNames winner, string report)
    {
        var simulator = Rigged(rolls);
        Assert.Equal(winner, simulator.SimilatePoint());
        Assert.Equal(report, simulator.PoinReport.ToString());
    }

    [Fact]
    public void ADigTurnsTheRallyRoundAsOftenAsItIsDug()
    {
        // Served, received, then three digs before the fourth spike goes in.
        var simulator = Rigged(66, 50, 70, 80, 70, 90, 70, 66, 70, 50);
        Assert.Equal(TeamNames.TeamA, simulator.SimilatePoint());
        Assert.Equal(4, simulator.PoinReport.ToString().Split("[Pass").Length - 1);
        var spiker = simulator.Away.Statistic.allplayer.Single();
        Assert.Equal(
            (2, 0),
            (
                spiker.Statistic[PlayerStatisticType.PasAction],
                spiker.Statistic.GetValueOrDefault(PlayerStatisticType.SpkPoint)
            )
        );
        // Home and away keep separate statistics even though they share the same team object.
        Assert.Equal(1, simulator.Home.Statistic.allplayer.Single().Statistic[PlayerStatisticType.SpkPoint]);
    }

    [Fact]
    public void TheRoutinePlaysAMatchOutAPointAPauseAndTheWinnerServes()
    {
        // A roll of 0 is an ace and ends the rally, so each point uses one roll. Three sets of 25
        // need 75 of the 200, since a set at 2-0 is not a deciding one.
        var simulator = Rigged([.. Enumerable.Repeat(0, 200)]);
        simulator.match = new(new MatchOption(3, 25, 15));
        var reports = new List<string>();
        var steps = simulator.Similate(reports.Add);
        int pauses = 0;
        while (steps.MoveNext())
            pauses++;
        // Every serve is an ace, so home never loses the serve.
        Assert.Equal((3, 0), (simulator.match.teamAWinSetNumber, simulator.match.teamBWinSetNumber));
        Assert.Equal(75, pauses);
        // The last report is empty, and the others each describe one point.
        Assert.Equal("", reports[^1]);
        Assert.All(reports.SkipLast(1), report => Assert.Equal("[Srv  p1 for  TeamA] [Ace] point for TeamA", report));
    }

    [Fact]
    public void StatisticsAddUpByPlayerAndKind()
    {
        var statistic = new TeamStatistic();
        statistic.AddStatistic("a", PlayerStatisticType.SrvAction, 2);
        statistic.AddStatistic("a", PlayerStatisticType.SrvAction, 1);
        statistic.AddStatistic("b", PlayerStatisticType.BlkErr, 1);
        Assert.Equal("SrvAction:3, ", statistic.allplayer[0].LogStatistic());
        Assert.Equal(["a", "b"], statistic.allplayer.Select(player => player.PlayerId));
    }

    /// <summary>
    /// Scores attacks for one side until the set ends, then closes it with AddSet, which also moves
    /// the match on to its next set or its end.
    /// </summary>
    static void WinSet(MatchClass match, TeamNames winner)
    {
        while (!match.IsSetEnd())
            match.AddPoint(winner, PointDetail.Attack);
        match.AddSet();
    }
}
