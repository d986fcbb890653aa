/*
 * Checks how LeagueClass loads, joins and plays a league over HTTP. The first tests queue canned
 * answers on Remote for a path, call the league, then read its fields, the message box or the
 * recorded requests. The last starts a real GameServer on the loopback address and plays one
 * fixture through it in order: log in, join, both halves, reload.
 */
using Zelvan.Server;
using static Zelvan.Game.Tests.LoopbackServer;

namespace Zelvan.Game.Tests;

public sealed class LeagueCallTests : NetTest
{
    const string LoadPath = "/api/league/get/";
    const string FirstHalfPath = "/api/league/simulate/";

    const string Whole = """
        {"league": {"id": 77, "type": 2, "active": true, "members": [{"user": "a", "point": 1}, {"user": "me", "point": 3}],
                    "matches": [{"id": 1, "home_team": "me", "away_team": "a"}]},
         "teams_data": [{"id": "a"}]}
        """;

    /// <summary>
    /// Id 4 differs from the 77 in Whole, so a load that overwrote it would show. xUnit builds the
    /// class anew for each test, so this league starts fresh.
    /// </summary>
    readonly LeagueClass league = new() { id = 4, type = 1 };

    public LeagueCallTests() => User.UserId = "me";

    HttpResponse<GetLeagueResponce>? Load() =>
        Result<HttpResponse<GetLeagueResponce>?>(done => league.LoadLeague(done));

    [Fact]
    public void LoadsAreThrottledAndAnEmptyListKeepsWhatIsKnown()
    {
        Remote.On(LoadPath, Answer(200, Whole), Answer(200, """{"league": {"type": 3, "active": true}}"""));

        var first = Load();
        Game.Run(5);
        Assert.Same(first, Load());
        // With the 5 before it this makes 11 since the first load, and now the league asks the
        // server again; at 5 it handed back the same response object.
        Game.Run(6);
        Load();

        Assert.Equal(
            ["""{"league_id":4,"is_full":true}""", """{"league_id":4,"is_full":false,"opponent_id":"a"}"""],
            Remote.Requests.Select(request => request.Body)
        );
        // The type 3 comes from the second answer, while the lists it leaves out survive from the
        // first. "me" leads with 3 points although Whole lists "a" first.
        Assert.Equal((4, 3, "me"), (league.id, league.type, league.members[0].User));
        Assert.Equal((1, 1), (league.matches.Count, league.teams_data.Count));
    }

    [Fact]
    public void ALeagueThatHasEndedIsAnnounced()
    {
        league.active = true;
        Remote.On(LoadPath, 200, """{"league": {"active": false}}""");

        Assert.NotNull(Load());

        Assert.False(league.active);
        Assert.True(BoxShows("EndLeagueDescription"));
    }

    [Theory]
    [InlineData("League-Ended")]
    [InlineData("Match-Played")]
    [InlineData("Match-Not-Found")]
    public void AFixtureThatCannotBePlayedReloadsTheLeagueInsteadOfAskingAgain(string error)
    {
        Remote.On(FirstHalfPath, 400, new { error });
        Remote.On(LoadPath, 200, Whole);

        // The refusal has to be dealt with inside the call, so the callback fails the test if it
        // ever runs.
        league.Simulate(1, _ => Assert.Fail("A refusal reached the callback."));
        Game.RunUntil(() => BoxShows("OK"));
        Game.Run(1);
        AnswerBox("OK");
        Game.RunUntil(() => league.Started);

        Assert.Single(Remote.RequestsTo(FirstHalfPath));
    }

    [Fact]
    public void OurServersLeagueCanBeJoinedAndPlayed()
    {
        var options = new ServerOptions
        {
            DataFolder = Path.Join(App.DataFolder, "server"),
            Urls = "http://127.0.0.1:0",
            SkipTutorial = true,
        };
        Game.Step();
        var server = Game.Await(Background.Run(() => GameServer.StartAsync(options)));
        try
        {
            // Port 0 lets the system pick a free port, so the address is known only once the
            // server has started.
            Game.Host.ServerAddress = Task.FromResult(new Uri($"{server.Address}".TrimEnd('/') + "/"));
            Scene.Reload();
            Game.Step();
            Result<HttpResponse<LoginAsGuestResponse>>(done => User.LoginAsGuest(done));
            Result<HttpResponse<GetLeagueResponce>>(league.JoinLegue);
            var fixture = league.GetNextMatch(1, canPlay: true)!;
            var tactic = league.teams_data.Single(team => team.id == User.UserId).arrange_profiles[0];

            var half = Result<HttpResponse<MatchEndResponse>>(done => league.Simulate(fixture.id, done));
            Result<HttpResponse<MatchEndResponse>>(done => league.SimulateHalf2(new(fixture.id, new(tactic)), done));
            Game.Await(league.LoadLeagueAsync(isIgnore: true));

            var match = MatchHandler.Instance.Match!.match;
            var row = league.members.Single(row => row.User == User.UserId);
            Assert.Single(half.SerializedBody.match.result);
            Assert.True(match.IsFinished && !match.IsSystem());
            Assert.Equal(match.GoalHome, match.GetGoalBlock(TeamNames.TeamA).Count);
            Assert.Equal(match.GoalAway, match.player_statistics.away_team.Sum(player => player.goals));
            // Only its week is played with it.
            Assert.Equal(1, row.Match);
            // Home goals count as scored here, so this relies on the club playing its first
            // fixture at home.
            Assert.Equal((match.GoalHome, match.GoalAway), (row.GoalScored, row.GoalConceded));
            Assert.Equal(league.member_count, league.teams_data.Count);
        }
        finally
        {
            // Runs even when an assertion above fails, so the server does not outlive the test.
            Game.Await(Background.Run(() => server.DisposeAsync().AsTask()));
        }
    }
}
