/*
 * Drives the game's HTTP calls against a scripted loopback server and checks both what reaches the
 * wire and what the caller gets back. A test queues answers per path with Remote.On, starts a
 * call, pumps the game until an outcome appears, then reads the recorded requests. Queued answers
 * are used up in order, and the last one serves further requests, so their order is the scenario.
 * Many tests begin with a 401 carrying the expired-token code, which leads to a request to the
 * refresh path and, if that helps, a replay. Tokens and pending keys are kept under one save path,
 * which some tests read back.
 */
using Newtonsoft.Json.Linq;
using static Zelvan.Game.Tests.LoopbackServer;

namespace Zelvan.Game.Tests;

public sealed class RestTests : NetTest
{
    const string ClubPath = "/api/club/";
    const string RefreshPath = UserClass.RefreshPath;

    /// <summary>
    /// The code in this body, and not the 401 alone, is what starts a renewal: other codes on the
    /// same status end the call without a replay.
    /// </summary>
    static readonly object Expired = new { code = "token_not_valid" };

    /// <summary>
    /// Members left null stay out of the sent JSON, and the enum travels by name: a club with a
    /// name and LinkType.phone is sent as name and "phone", with no motto.
    /// </summary>
    sealed record Club(string? name, LinkType? kind = null, string? motto = null);

    /// <summary>
    /// Result passes in the callback and returns what that callback receives, so a call that takes
    /// several game steps reads as a plain one.
    /// </summary>
    HttpResponse<Club> GetClub() => Result<HttpResponse<Club>>(done => Backend.Get(ClubPath, done));

    [Fact]
    public void ACallWaitsForAServerThatIsStillStartingAndCarriesItsBodyAndHeaders()
    {
        var starting = new TaskCompletionSource<Uri>();
        // The address is a task that has not completed yet, and it is swapped in before the reload
        // so that the reloaded scene meets a server that is still starting.
        Game.Host.ServerAddress = starting.Task;
        Scene.Reload();
        Game.Step();
        Remote.On(ClubPath, 200, new { name = "تبریز" });

        var answer = Result<HttpResponse<Club>>(done =>
        {
            Backend.Get(ClubPath, new Club("شیراز", LinkType.phone), done);
            // Checked before the address is handed over: the loading sign has to cover the wait
            // for the server as well as the request itself.
            Assert.True(Ui.Loading.IsRun);
            starting.SetResult(Remote.Address);
        });

        // One recorded request also shows that the wait did not make the client send the call
        // twice.
        var seen = Assert.Single(Remote.Requests);
        Assert.Equal(
            ("GET", """{"name":"شیراز","kind":"phone"}""", $"Bearer {Access}"),
            (seen.Method, seen.Body, seen.Authorization)
        );
        Assert.Equal(
            ("application/json", GameVersion.Current, App.DeviceId),
            (seen.Headers["Content-Type"], seen.Headers["Version"], seen.Headers["Device"])
        );
        Assert.Equal("تبریز", answer.SerializedBody.name);
        Assert.False(Ui.Loading.IsRun);
    }

    [Fact]
    public void AnExpiredTokenIsRenewedAndTheCallReplayed()
    {
        // The first request takes the 401 and the replay takes the 200.
        Remote.On(ClubPath, Answer(401, Expired), Answer(200, new { name = "Rasht" }));
        Remote.On(RefreshPath, 200, new { access = "second" });

        var answer = Result<HttpResponse<Club>>(done => Backend.Post(ClubPath, new Club("x"), done));

        Assert.Equal("Rasht", answer.SerializedBody.name);
        var seen = Remote.Requests;
        Assert.Equal([ClubPath, RefreshPath, ClubPath], seen.Select(request => request.Path));
        Assert.Equal($$"""{"refresh":"{{Refresh}}"}""", seen[1].Body);
        // The replay must repeat the first body unchanged and differ in its token.
        Assert.Equal(("Bearer second", seen[0].Body), (seen[2].Authorization, seen[2].Body));
        // A new UserClass on the save path shows what was stored and not just what is in memory.
        // The renewal answer held no refresh token, so the former one has to survive.
        var stored = new UserClass(HalvexBackend.CurrentUserSavePath);
        Assert.Equal(("second", Refresh), (stored.AccessToken, stored.RefreshToken));
    }

    [Fact]
    public void AChangeKeepsItsKeyUntilTheServerHasAnsweredIt()
    {
        // Seven requests come out of this script: the first Change sends two (401, then the replay
        // that is cut short), the second meets the 503, the third gets the 200, and the last three
        // calls reuse that 200.
        Remote.On(ClubPath, Answer(401, Expired), CutShort, Answer(503, ""), Answer(200, new { name = "Rasht" }));
        Remote.On(RefreshPath, 200, new { access = "second" });
        HttpResponse<Club> Change(string name) =>
            Result<HttpResponse<Club>>(done => Backend.Post(ClubPath, new Club(name), done));

        // Refreshed, then cut short, then a gateway's failure: all one request to the server.
        Assert.Equal(HttpResponse.NoAnswer, Change("Rasht").StatusCode);
        Assert.Equal(StatusCode.HTTP_503_ServiceUnavailable, Change("Rasht").StatusCode);
        Assert.True(Change("Rasht").isOk);
        Change("Rasht");
        Change("Yazd");
        GetClub();

        var keys = Remote.RequestsTo(ClubPath).Select(request => request.Headers.GetValueOrDefault(RequestKeys.Header));
        Assert.Equal(7, keys.Count());
        // The first four requests belong to one change that has not been settled yet, so they
        // share a key and the server can recognise a repeat.
        Assert.Single(keys.Take(4).Distinct());
        // Requests four to six: once the 200 has come, the key is spent. The same "Rasht" change
        // sent again gets a new key, and "Yazd" gets another.
        Assert.Equal(3, keys.Skip(3).Take(3).Distinct().Count());
        // A GET changes nothing on the server and goes out without a key.
        Assert.Null(keys.Last());
    }

    /// <summary>
    /// In the first row the renewal works but the replay is refused again: two attempts, and the
    /// new token is kept. In the second the renewal succeeds without a token, so the call ends with
    /// status 0. In the third the renewal's own 503 becomes the call's status. The last two rows
    /// are not replayed and keep the old token.
    /// </summary>
    [Theory]
    [InlineData(200, """{"access":"second"}""", 401, "token_not_valid", 2, "second")]
    [InlineData(200, "{}", 0, "Error", 1, Access)]
    [InlineData(503, "", 503, "Error", 1, Access)]
    public void ARenewalThatDoesNotHelpEndsTheCall(
        int renewal,
        string tokens,
        int status,
        string body,
        int attempts,
        string kept
    )
    {
        Remote.On(ClubPath, 401, Expired);
        Remote.On(RefreshPath, renewal, tokens);

        var answer = Result<HttpResponse<string>>(done => Backend.Get(ClubPath, done));

        Assert.Equal((status, body), ((int)answer.StatusCode, answer.Body));
        // One renewal per call, even when the renewed token is refused too; otherwise the first
        // row would loop between the two paths.
        Assert.Equal((attempts, 1), (Remote.RequestsTo(ClubPath).Count, Remote.RequestsTo(RefreshPath).Count));
        Assert.Equal(kept, new UserClass(HalvexBackend.CurrentUserSavePath).AccessToken);
    }

    [Fact]
    public void AnEndedSessionSendsThePlayerToSignInAgain()
    {
        Remote.On(ClubPath, 401, Expired);
        Remote.On(RefreshPath, 401, Expired);
        // The id holds & and =, which would split the mail link's query if they went in raw; the
        // pattern below expects them as %26 and %3D.
        User.UserId = "7&cc=x";
        Game.Step();

        // The caller gets no answer here, because the box and the sign-out take its place.
        Backend.Get<string>(ClubPath, _ => Log.Error("The caller was answered."));
        Game.RunUntil(() => BoxShows("InvalidToken"));
        AnswerBox("SupportEmailButton");
        Game.Step();

        Assert.Matches(@"^mailto:[^?]+\?subject=[^&=]+7%26cc%3Dx&body=[%0-9A-F]+$", Assert.Single(Game.Host.Links));
        Assert.Equal((false, null), (User.IsLogin, User.RefreshToken));
        // The local refresh token is already null at this point, yet the logout request must still
        // carry it, so it has to be taken before the session is cleared.
        Game.RunUntil(() => Remote.RequestsTo(UserClass.LogoutPath).Count == 1);
        Assert.Equal($$"""{"refresh":"{{Refresh}}"}""", Remote.RequestsTo(UserClass.LogoutPath)[0].Body);
    }

    /// <summary>
    /// For user_inactive the answer is held back until the player has dealt with the box; the other
    /// codes reach the caller directly. In each case the caller ends up with the 401 and the code
    /// as its body.
    /// </summary>
    [Theory]
    [InlineData("user_inactive", true)]
    [InlineData("bad_authorization_header", false)]
    [InlineData("some_other_code", false)]
    public void AnyOtherRefusalOfTheTokenEndsTheCallAsAFailure(string code, bool isBanned)
    {
        Remote.On(ClubPath, 401, new { code });
        HttpResponse<string>? answer = null;
        Game.Step();

        Backend.Get<string>(ClubPath, response => answer = response);
        // Waits for whichever comes first, so that a wrong route fails on the asserts below and
        // does not hang.
        Game.RunUntil(() => answer is not null || BoxShows("YouAreBannedDescription"));
        if (isBanned)
        {
            Assert.Null(answer);
            AnswerBox("SupportEmailButton");
            Game.Step();
        }

        Assert.Equal((StatusCode.HTTP_401_Unauthorized, code), (answer?.StatusCode, answer?.Body));
        Assert.Single(Remote.RequestsTo(ClubPath));
    }

    [Fact]
    public void ARenewalWhoseAnswerWasLostIsAskedAgainUnderItsKeyAfterARestart()
    {
        Game.AllowError("Deserialize failed");
        Remote.On(ClubPath, Answer(401, Expired), Answer(401, Expired), Answer(200, new { name = "Rasht" }));
        // The server may have issued new tokens although its answer was cut short. Asking again
        // under the same key lets it treat the second request as a repeat of the first.
        Remote.On(RefreshPath, CutShort, Answer(200, new { access = "second", refresh = "second-refresh" }));

        // A lost renewal ends the call without a replay, which leaves the second 401 for the call
        // after the reload.
        Assert.Equal(HttpResponse.NoAnswer, GetClub().StatusCode);
        // The plain record keeps its three members; the pending key lies with the tokens.
        var plain = JObject.Parse(Prefs.GetString(HalvexBackend.CurrentUserSavePath, ""));
        Assert.Equal(["IsLogin", "AccessToken", "RefreshToken"], plain.Properties().Select(member => member.Name));
        Assert.NotNull(JObject.Parse(Secrets.Get(HalvexBackend.CurrentUserSavePath)!)["RenewalKey"]);
        Scene.Reload();
        Game.Step();
        Assert.Equal("Rasht", GetClub().SerializedBody.name);

        var keys = Remote.RequestsTo(RefreshPath).Select(request => request.Headers[RequestKeys.Header]).ToList();
        Assert.Equal(2, keys.Count);
        Assert.Single(keys.Distinct());
        // The key is cleared once a renewal has been answered, so the next one starts under a new
        // key.
        Assert.Null(new UserClass(HalvexBackend.CurrentUserSavePath).RenewalKey);
    }

    [Fact]
    public void CallsThatFindTheTokenExpiredTogetherRenewItOnce()
    {
        // Both calls take a 401, one renewal follows, and both replays are served by the final
        // 200.
        Remote.On(ClubPath, Answer(401, Expired), Answer(401, Expired), Answer(200, new { name = "Rasht" }));
        Remote.On(RefreshPath, 200, new { access = "second", refresh = "second-refresh" });
        var answers = new List<HttpResponse<Club>>();
        Game.Step();

        // Both calls start before the game steps again, so the second is under way before the
        // first can have renewed the token.
        Backend.Get<Club>(ClubPath, answers.Add);
        Backend.Get<Club>(ClubPath, answers.Add);
        Game.RunUntil(() => answers.Count == 2);

        Assert.All(answers, answer => Assert.Equal("Rasht", answer.SerializedBody.name));
        Assert.Single(Remote.RequestsTo(RefreshPath));
        // Read through the other client's instance: a token renewed by one has to be visible to
        // both, or the other would send a refresh token that has been replaced.
        Assert.Equal("second-refresh", HalvexBackendV2.Instance.CurrentUser.RefreshToken);
    }

    [Fact]
    public void ASilentServerIsGivenUpAfterThirtySecondsEvenWhileTheGameIsPaused()
    {
        Remote.On(ClubPath, Silence);
        // Game time has to advance while the request is still outstanding, so the loop must not
        // wait for it. With the scale at zero, the limit can be reached on the real clock alone.
        Game.WaitsForBackground = false;
        Time.Scale = 0;

        var answer = GetClub();

        Assert.Equal((HttpResponse.NoAnswer, ""), (answer.StatusCode, answer.Body));
        // The upper bound leaves room for the length of a game step.
        Assert.InRange(Time.Real, 30, 30.2f);
        Assert.False(Ui.Loading.IsRun);
        // Lets the abandoned request finish its background work before the test ends.
        Game.Await(() => !Background.IsBusy);
    }

    [Fact]
    public void ABodyCutShortIsNoAnswerAndThePlayerMayRetry()
    {
        Remote.On(ClubPath, CutShort);
        // Starts as null so that the final assert shows two things: the retry callback ran, and it
        // was given true.
        bool? retries = null;

        var answer = GetClub();
        answer.Handle(_ => Assert.Fail("Half a body passed for an answer."), again => retries = again);

        Assert.Equal(HttpResponse.NoAnswer, answer.StatusCode);
        Assert.True(BoxShows(ConnectionBox));
        AnswerBox("OK");
        Assert.True(retries);
    }

    /// <summary>
    /// An HTML page counts as connection trouble whatever its error status, since it did not come
    /// from the game's API. A readable but unknown error code gets the general box, while 403 and
    /// 404 have boxes of their own even with an empty body.
    /// </summary>
    [Theory]
    [InlineData(502, "<html>Bad Gateway</html>", ConnectionBox)]
    [InlineData(400, "<html>Bad Request</html>", ConnectionBox)]
    [InlineData(400, """{"error":"Never-Heard-Of"}""", "DescriptionError")]
    [InlineData(403, "", "DescrioptionVPN")]
    [InlineData(404, "", "NotFound")]
    public void EachFailureShowsItsBoxOnce(int status, string body, string box)
    {
        Game.AllowError("Deserialize failed");
        Remote.On(ClubPath, status, body);
        int failures = 0;

        var answer = GetClub();
        answer.Handle(notOk: () => failures++);
        Assert.True(BoxShows(box));
        AnswerBox("OK");
        Game.Run(1);
        // Handling the same answer again runs the callback a second time, hence two failures, but
        // must not reopen the box.
        answer.Handle(notOk: () => failures++);

        Assert.False(BoxShows(box));
        Assert.Equal(2, failures);
    }

    /// <summary>
    /// The bodies are chosen to be hard to mask: JSON that breaks off, a capitalised key with a
    /// space before the colon, and a value holding an escaped quote. The last row turns DEBUG off,
    /// which is when analytics are written.
    /// </summary>
    [Theory]
    [InlineData(200, """{"access":"new-secret","refresh":"cut-secret""", true)]
    [InlineData(500, """{"Access" : "a\"secret","id":[]}""", true)]
    [InlineData(500, """{"refresh":"new-secret"}""", false)]
    public void SecretsReachNeitherTheLogNorAnalytics(int status, string body, bool debug)
    {
        Game.AllowError("Deserialize failed");
        Game.AllowError("Server Error");
        Remote.On(ClubPath, status, body);
        Backend.DEBUG = debug;
        AnalyticsFile.Initialize();
        using var lines = new LoggedLines();

        // Numbers are expected, so that the reader's complaint quotes the value.
        Result<HttpResponse<Dictionary<string, int>>>(done =>
            Backend.Patch(ClubPath, new ChangePasswordRequest("a-secret", "b-secret", "b-secret"), done)
        );

        Assert.Contains(lines, line => line.Contains("Deserialize failed") && line.Contains("***"));
        // The first pattern catches the tail of the value with the escaped quote; the second
        // catches the hyphenated tokens and the passwords in the request.
        Assert.DoesNotContain(lines, line => line.Contains("secret\"") || line.Contains("-secret"));
        string analytics = string.Concat(Directory.GetFiles(App.DataFolder, "*.jsonl").Select(File.ReadAllText));
        // Outside debug the path must be present, which proves that the failure was recorded and
        // that the check for "secret" has something to search.
        Assert.Equal(!debug, analytics.Contains(ClubPath));
        Assert.DoesNotContain("secret", analytics);
    }

    [Fact]
    public void TheFileServerAnswersAtOnce()
    {
        var canned = new HalvexBackend
        {
            Server = Server.File,
            FileBaseServerTxt = """{"/api/club/": {"StatusCode": "HTTP_400_BadRequest", "Body": {"error": "No"}}}""",
        };
        Scene.Root.Add(canned);
        List<HttpResponse> answers = [];

        // No game step follows: with Server.File the callbacks run before Get returns. The second
        // path has no entry and is answered with 200 and no error code.
        canned.Get<Club>(ClubPath, answers.Add);
        canned.Get<Club>("/api/other/", answers.Add);

        Assert.Equal(
            [(400, "No"), (200, null)],
            answers.Select(answer => ((int)answer.StatusCode, answer.ErrorCode()))
        );
    }

    [Fact]
    public void TheAwaitableClientRenewsOnceAndThrowsWhenThereIsNoAnswer()
    {
        // Four sends use this up: 401 then 201 after a renewal; 401 twice, which is a refusal; a
        // body cut short; and silence until the cancellation.
        Remote.On(
            ClubPath,
            Answer(401, Expired),
            Answer(201, new { name = "Yazd" }),
            Answer(401, Expired),
            Answer(401, Expired),
            CutShort,
            Silence
        );
        Remote.On(RefreshPath, 200, new { access = "second" });
        Game.Step();
        List<string?> outcomes = [];
        // One request object is sent four times, so sending must not use it up.
        var request = HalvexBackendV2
            .Instance.Get<Club>(ClubPath)
            .OnOk(club => outcomes.Add(club.name))
            .OnError(_ => outcomes.Add("refused"));

        Game.Await(request.SendAsync());
        Game.Await(request.SendAsync());
        Assert.Throws<HttpRequestException>(() => Game.Await(request.SendAsync()));
        Assert.ThrowsAny<OperationCanceledException>(() =>
        {
            using var cancel = new CancellationTokenSource();
            var sending = request.SendAsync(cancel.Token);
            cancel.Cancel();
            Game.Await(sending);
        });

        // The two sends that throw add nothing here: a lost or cancelled answer reaches neither
        // OnOk nor OnError.
        Assert.Equal(["Yazd", "refused"], outcomes);
        Assert.Equal("Bearer second", Remote.RequestsTo(ClubPath)[1].Authorization);
    }

    [Fact]
    public void TheConfigurationIsReplacedOnlyByAReadableAnswer()
    {
        var config = Backend.RemoteConfig;
        // Each readable answer replaces the whole cache, so "a" is gone after the second. That one
        // is a list whose objects are merged and whose 5 is ignored. The third has status 200 but
        // is not JSON, so it is reported as not ok and the cache stays.
        Remote.On(
            "/api/config/initial/",
            Answer(200, """{"a": {"stale": 1}}"""),
            Answer(200, """[{"club": {"name": "Qom"}}, 5, {"opens": "2030-01-01T00:00:00+03:30"}]"""),
            Answer(200, "<html>Sign in to the Wi-Fi</html>")
        );
        Remote.On("/api/config/key/", 200, new { late = new[] { 1, 2 } });

        bool Load() => Result<HttpResponse<string>>(done => config.GetInitialConfig(done)).isOk;
        Assert.Equal([true, true, false], [Load(), Load(), Load()]);

        Assert.Equal(["club", "opens"], config.CachedKeyCollection.Keys);
        Assert.Equal("Qom", config.GetKey<Club>("club")?.name);
        // The value is kept as raw JSON text: parsing it as a date could change the offset or the
        // format.
        Assert.Equal("\"2030-01-01T00:00:00+03:30\"", config.GetKeyAsync("opens"));
        // A key outside the cache gives an empty string at first and is fetched from the server;
        // after a step the same call returns the value.
        Assert.Equal("", config.GetKeyAsync("late"));
        Game.Step();
        Assert.Equal("[1,2]", config.GetKeyAsync("late"));
    }
}
