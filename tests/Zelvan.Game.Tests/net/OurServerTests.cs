using System.Reflection;

namespace Zelvan.Game.Tests;

/// <summary>Game and server agree on the wire: here a warning is a failure too. The journeys cover the screens' calls.</summary>
public sealed class OurServerTests : IDisposable
{
    readonly List<string> warnings = [];
    readonly Playtest game;

    public OurServerTests()
    {
        Log.Written += Record;
        game = Playtest.AtHub();
        Ok<HttpResponse<GetLeagueResponce>>(League.JoinLegue);
    }

    static UserClass User => HalvexBackend.Instance.CurrentUser;
    LeagueClass League => game.Profile.leagueClass;
    string Rival => League.teams_data.First(team => team.id != User.UserId).id;

    public void Dispose()
    {
        Log.Written -= Record;
        game.Dispose();
        Assert.True(warnings.Count == 0, string.Join('\n', warnings));
    }

    [Fact]
    public void AProfileIsShownUnderTheIdThatWasAskedFor()
    {
        foreach (var (asked, id) in new[] { (null, User.UserId), ("", User.UserId), (Rival, Rival) })
        {
            var called = Result<ProfileClass>(done => game.Profile.ShowProfile(asked, done));
            var awaited = game.Driver.Await(game.Profile.ShowProfile(asked))!;
            Assert.All(
                [called, awaited],
                shown => Assert.Equal((id, id, true), (shown.UserId, shown.team.id, shown.team.IsArrangeValid(true)))
            );
        }
    }

    [Fact]
    public void AProfileWithAFinishedLeagueLoadsAfterItsTokenHasExpired()
    {
        string? expired = User.AccessToken;
        game.Host.Clock.Advance(TimeSpan.FromDays(8).TotalSeconds);

        game.Restart();

        Assert.NotEqual(expired, User.AccessToken);
        Assert.InRange(Assert.Single(game.Profile.leagueRecord.collections).rank, 1, 6);
    }

    [Fact]
    public void TheAccountCallsAreUnderstood()
    {
        Ok<HttpResponse<RegisterResponse, RegisterErrorResponse>>(done =>
            User.Register("keeper", "first1", "first1", done)
        );
        Ok<HttpResponse<ChangePasswordResponse, ChangePasswordErrorResponse>>(done =>
            User.ChangePassword("first1", "second2", "second2", done)
        );
        Ok<HttpResponse<LoginResponse>>(done => User.Login("keeper", "second2", done));
        Ok<HttpResponse<GetNewTokenResponse>>(User.GetNewToken);
        Ok<HttpResponse<LinkClass>>(done => User.SubmitPhoneNumber("09120000000", done));
        Ok<HttpResponse<LinkClass>>(done => User.SubmitNotificationToken("device", done));
        Ok<HttpResponse<string>>(done =>
            HalvexBackend.Instance.Post("/api/user/email/", """{"email":"k@club.example"}""", done)
        );
        string mail = File.ReadAllText(Path.Combine(game.Host.DataFolder, "server", "outbox.txt"));
        Ok<HttpResponse<LinkClass>>(done => User.VerifyEmail(mail.TrimEnd()[^6..], done));

        string?[] Links() => [.. new[] { LinkType.email, LinkType.phone }.Select(type => User.GetLink(type)?.Link)];
        Assert.Equal(new[] { "k@club.example", "09120000000" }, Links());
        game.Restart();
        Assert.Equal(new[] { "k@club.example", "09120000000" }, Links());
        Assert.Equal(("keeper", false), (User.Username, User.IsGuest));
    }

    [Fact]
    public void TheCallsThatNoScreenMakesYetAreUnderstood()
    {
        var config = HalvexBackend.Instance.RemoteConfig;
        foreach (string key in config.CachedKeyCollection.Keys.ToList())
            Ok<HttpResponse<object>>(done => config.GetKeyFromServer(key, done));
        Ok<HttpResponse<GetLeagueResponce>>(done => League.GetTeam(done, Rival));
        Result<List<ChangeSpirit>>(game.Profile.RequestEndTutorial);

        game.Profile.leagueRecord.collections.Add(new());
        Result<bool>(done => game.Profile.leagueRecord.Refresh(() => done(true)));
        Assert.Empty(game.Profile.leagueRecord.collections);
    }

    [Fact]
    public void TheSocketOutlastsItsHeartbeatsAndHearsARefusal()
    {
        var channel = HalvexWebSocket.Instance;
        Assert.True(game.Driver.Await(channel.TryConnect()));
        var first = channel.WebSocket;
        game.Driver.Run(HalvexWebSocket.HeartbeatInterval + 1);

        var reply = game.Driver.Await(channel.SendRequestAsync<int, string>("7", SocketMessageType.Captain, 1));

        Assert.Equal("Invalid-Data", reply?.Error);
        Assert.Same(first, channel.WebSocket);
    }

    [Fact]
    public void EveryErrorCodeOfTheServerHasAText()
    {
        // The account forms word these two themselves.
        string[] ofForms = [Zelvan.Server.Errors.PasswordNotCorrect, Zelvan.Server.Errors.BadResetCode];
        var codes = typeof(Zelvan.Server.Errors)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(code => (string)code.GetValue(null)!);

        Assert.All(codes.Except(ofForms), code => Assert.True(MsgHandler.Instance.ShowError(code, null, false)));
    }

    void Record(LogEntry entry)
    {
        if (entry.Kind == LogKind.Warning)
            warnings.Add(entry.Text);
    }

    T Result<T>(Action<Action<T>> call) => game.Driver.Result(call);

    void Ok<T>(Action<Action<T>> call)
        where T : HttpResponse
    {
        var response = Result(call);
        Assert.True(response.StatusCode == StatusCode.HTTP_200_OK, $"{response.StatusCode}: {response.Body}");
    }
}
