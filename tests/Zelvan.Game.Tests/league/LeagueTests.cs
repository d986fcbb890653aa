/*
 * Checks the league's client-side arithmetic: table order, the choice of the next fixture, the
 * copying of a played match into the calendar, player statistics, and season ranks and prizes. The
 * tests fill `League`, the league held by the shared profile, or build a match with `Fixture` and
 * `Goal` or from JSON, then call the method under test. "me" is the current user throughout, and
 * the results on ranks and own fixtures rest on that id. Several tests depend on the order of
 * calls, since goals shown on screen must be set before a match is sent or its players are
 * counted.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zelvan.Game.Tests;

public sealed class LeagueTests : ProfileTest
{
    /// <summary>
    /// xUnit builds the class anew for each test, so the user id is in place before a test asks
    /// which row or fixture is the player's own.
    /// </summary>
    public LeagueTests() => HalvexBackend.Instance.CurrentUser.UserId = "me";

    static LeagueClass League => Profile.leagueClass;

    /// <summary>
    /// The number of halves passed is the state of the fixture: none is unplayed, one is half
    /// played, two is finished. The id doubles as the stage, so a test can tell whether both
    /// survive a copy.
    /// </summary>
    static LeagueMatchClass Fixture(int id, string home, string away, params (int Home, int Away)[] halves) =>
        new()
        {
            id = id,
            stage = id,
            home_team = home,
            away_team = away,
            result =
            [
                .. halves.Select(half => new LeagueMatchSetClass { home_team = half.Home, away_team = half.Away }),
            ],
        };

    static MatchBlock Goal(int half, int time, string scorer) =>
        new(BlockEventType.Goal, TeamNames.TeamA, time) { half = half, FinalEvent = { LastTouched = scorer } };

    [Fact]
    public void TheTableGoesByPointsThenDifferenceThenGoalsThenIdAndTheTutorialsByWins()
    {
        // Four rows tie on 6 points. The differences are 2 for "me", "b" and "c" but 1 for "d",
        // which puts "d" last although it scored most. Of the three, "c" leads with 5 goals, and
        // "b" goes before "me" because id 4 is below id 5.
        League.members = Read<List<TableRank>>(
            """
            [{"id": 5, "user": "me", "point": 6, "point_win": 4, "point_lose": 2},
             {"id": 4, "user": "b", "point": 6, "point_win": 4, "point_lose": 2},
             {"id": 6, "user": "c", "point": 6, "point_win": 5, "point_lose": 3},
             {"id": 1, "user": "d", "point": 6, "point_win": 9, "point_lose": 8, "win": 2},
             {"id": 9, "user": "e", "point": 7, "point_win": 0, "point_lose": 5}]
            """
        );

        Assert.Equal(4, League.GetRank());
        // GetRank has also left the member list itself in sorted order.
        Assert.Equal(["e", "c", "b", "me", "d"], League.members.Select(row => row.User));
        // The tutorial's order goes by wins: "d" is the one row with any, so it rises from last to
        // first and its Rank is rewritten to 1.
        League.CulcRankLocal();
        Assert.Equal(("d", 1), (League.members[0].User, League.members[0].Rank));
    }

    [Fact]
    public void AFixtureStaysNextUntilBothHalvesArePlayedAndOnlyOwnOnesCanBeStarted()
    {
        // The fixtures are listed with falling ids, so the right answers can't come from list
        // order alone. Fixture 2 belongs to others and must be passed over.
        League.matches =
        [
            Fixture(5, "me", "c"),
            Fixture(4, "me", "b", (0, 0)),
            Fixture(3, "a", "me"),
            Fixture(2, "a", "b"),
            Fixture(1, "me", "a", (1, 0), (0, 0)),
        ];

        // The number passed to GetNextMatch counts from 1 over the player's unfinished fixtures 3,
        // 4 and 5. Fixture 4 still counts with one half played.
        Assert.Equal((3, 4, "a"), (League.GetNextMatch()?.id, League.GetNextMatch(2)?.id, League.GetNextMatchOppId()));
        // With three own fixtures left, asking for the fourth gives null.
        Assert.Null(League.GetNextMatch(4));
        Assert.Equal(1, League.GetEndMatch()?.id);
        // Fixture 4 is still a next match but can't be started, as its first half is already
        // there.
        Assert.Equal([3, 5], Enumerable.Range(1, 5).Where(League.IsCanPlay));
        Assert.Equal((1, 1), (League.GetCountPlayMatch(true, false), League.GetCountPlayMatch(false, true)));
    }

    [Fact]
    public void APlayedMatchIsCopiedIntoItsFixtureWhichKeepsItsPlaceInTheCalendar()
    {
        var fixture = Fixture(3, "me", "a", (1, 0));
        fixture.report = [Goal(1, 60, "stale")];
        // The same two teams meet twice, so the fixture has to be found by who is at home; the
        // played match's id of 99 is no help.
        League.matches = [Fixture(2, "a", "me"), fixture];
        var played = Fixture(99, "me", "a", (3, 0), (0, 1));
        played.blocks = [Goal(1, 600, "7")];

        League.SetMatchData(played);
        // Changing the source after the call shows that the fixture holds its own copy of the
        // blocks.
        played.blocks[0].FinalEvent.LastTouched = "changed later";

        Assert.Equal((3, 3), (fixture.id, fixture.stage));
        // The halves add up: 3 + 0 at home and 0 + 1 away give 3 to 1.
        Assert.Equal(new(3, 1, "me", "a"), fixture.MatchResultState());
        // The fixture's earlier report, with its "stale" goal, must not hide the blocks just
        // copied in.
        Assert.Equal("7", Assert.Single(fixture.Blocks).FinalEvent.LastTouched);
        Assert.Empty(League.matches[0].result);
    }

    [Fact]
    public void ShownGoalsReplaceThoseOfTheirHalfAndSurviveTheWireOnce()
    {
        var match = Fixture(1, "me", "a", (2, 0), (1, 0));
        match.blocks = [Goal(2, 3000, "late"), Goal(1, 900, "x"), Goal(1, 1200, "kept")];

        // The goal comes in with half 0, and the `half` argument says where it belongs. It takes
        // the place of "x", while "kept" and the second half's "late" remain, so there are still
        // three blocks.
        match.SetGoalBlock([Goal(0, 300, "shown")], half: 1);
        var request = new MatchHalf2Request(TypeGamePlay.Friendly, match, new());
        var sent = JObject.Parse(JsonConvert.SerializeObject(request, ExtensionMethods.SafeSettings));

        Assert.Equal(("a", "Friendly"), ($"{sent["opp_pk"]}", $"{sent["match_mode"]}"));
        Assert.False(sent.ContainsKey("mini_game_id"));
        Assert.Equal(3, sent["match"]!["Blocks"]!.Count());
        // Reading the sent JSON back shows that no goal was written twice; -1 takes in both
        // halves, and the goals come out by time although "late" was stored first.
        var goals = Read<LeagueMatchClass>($"{sent["match"]}").GetGoalBlock(TeamNames.TeamA, -1);
        Assert.Equal(["shown", "kept", "late"], goals.Select(goal => goal.FinalEvent.LastTouched));
    }

    [Fact]
    public void TheBestPlayerAtFullTimeIsCountedFromTheGoalsThePlayerSaw()
    {
        var match = Fixture(1, "me", "a", (2, 0));
        match.blocks = [Goal(1, 900, "server"), Goal(1, 1200, "server")];
        match.SetPlayer_statistics();

        // Two shown goals replace both of the server's. The statistics were counted before this
        // call and are not asked for again on `match`, so they have to follow the change by
        // themselves.
        match.SetGoalBlock([Goal(0, 300, "shown"), Goal(0, 1100, "shown")], half: 1);

        // A copy counted from scratch must agree with the statistics that were brought up to date.
        var whole = new LeagueMatchClass();
        whole.Clone(match);
        Assert.Equal("shown", match.player_statistics.GetHomeTeamBestPlayer()?.pk);
        Assert.Equal(
            match.player_statistics.home_team.Select(p => (p.pk, p.goals)),
            whole.SetPlayer_statistics().home_team.Select(p => (p.pk, p.goals))
        );
    }

    [Fact]
    public void PlayersAreCountedFromTheReportWhichOutranksTheBlocks()
    {
        var match = Read<LeagueMatchClass>(
            """
            {"blocks": [{"FinalEvent": {"EventType": "Goal", "LastTouched": "ignored"}}],
             "report": [
              {"Possession": {"Situation": "Corner", "Player": "8"}, "Shot": {"Player": "9"},
               "FinalEvent": {"EventType": "Goal", "LastTouched": "9"}},
              {"FoulInfo": {"Team": "TeamB", "Fouler": "4", "Card": "R"}},
              {"FoulInfo": {"Team": "TeamB", "Fouler": "4"}},
              {"FinalEvent": {"EventType": "GoalkeeperSave", "LastTouched": "1", "LastTouchedTeam": "TeamB"}}]}
            """
        );

        var players = match.SetPlayer_statistics();

        // "ignored" is missing from the players because the blocks are not read when there is a
        // report. The first entry names no team and counts for the home side.
        Assert.Equal([("8", 1, 0), ("9", 0, 2)], players.home_team.Select(p => (p.pk!, p.corners, p.Point)));
        Assert.Equal([(2, 1, 0), (0, 0, 1)], players.away_team.Select(p => (p.fouls, p.redCards, p.saves)));
        Assert.Equal(("9", "4"), (players.GetHomeTeamBestPlayer()?.pk, players.GetAwayTeamBestPlayer()?.pk));
    }

    [Fact]
    public void SeasonRanksComeFromTheCalculatedRankAndPrizesFromTheFirstRangeThatHoldsThem()
    {
        var rows = Read<List<SeasonItemLeaderBord>>(
            """[{"user": "me", "rank": 7, "calculated_rank": 5, "score": 12.9}]"""
        );
        var row = Assert.Single(new LeaderBoardClass(rows).leaderBoard);
        // The calculated rank 5 wins over the plain rank 7, and the score 12.9 is cut to 12, not
        // rounded to 13.
        Assert.Equal(("me", 5, 12), (row.UserId, row.Rank, row.ScoreValue));

        var prizes = new SeasonPrizeClass(
            Read<List<SeasonPrize>>("""[{"rank": [1], "earn": {"gem": 50}}, {"rank": [1, 3], "earn": {"gem": 10}}]""")
        );
        // Rank 1 lies in both ranges and gets 50 from the first. Ranks 2 and 3 get 10, as the
        // upper end is included, while 0 and 4 find no prize and count as 0.
        Assert.Equal([0, 50, 10, 10, 0], Enumerable.Range(0, 5).Select(rank => prizes.GetSeason(rank)?.earn.gem ?? 0));
    }
}
