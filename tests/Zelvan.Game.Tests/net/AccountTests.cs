using static Zelvan.Game.Tests.LoopbackServer;

namespace Zelvan.Game.Tests;

public sealed class AccountTests : NetTest
{
    const string Key = HalvexBackend.CurrentUserSavePath;

    static string SettingsText => File.ReadAllText(Path.Combine(App.DataFolder, "settings.json"));

    [Fact]
    public void AGuestIsRememberedWithoutClearTokensUntilSigningOut()
    {
        Remote.On(
            "/api/profile/create/",
            201,
            new
            {
                id = 12,
                username = "guest",
                access = "a-token",
                refresh = "r-token",
            }
        );

        Result<HttpResponse<LoginAsGuestResponse>>(done => User.LoginAsGuest(done));
        Assert.Equal(("12", """{"apk_name":"Myket"}"""), (User.UserId, Remote.Requests[0].Body));
        Assert.DoesNotContain("-token", SettingsText);

        Scene.Reload();
        Game.Step();
        Assert.Equal(
            (true, "a-token", "r-token", null),
            (User.IsLogin, User.AccessToken, User.RefreshToken, User.UserId)
        );

        Backend.LogoutAction();
        Game.Step();
        Assert.Equal((false, null), (User.IsLogin, User.AccessToken));
        Result<HttpResponse<LoginAsGuestResponse>>(done => User.LoginAsGuest(done));
        Assert.Equal("Bearer", Remote.Requests[1].Authorization);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("<html>Welcome</html>")]
    public void ALoginWithoutATokenFailsAndKeepsTheSession(string body)
    {
        Game.AllowError("Deserialize failed");
        Remote.On("/api/jwt/login/", 200, body);

        Assert.False(Result<HttpResponse<LoginResponse>>(done => User.Login("sara", "pass", done)).isOk);
        Assert.Equal((Access, Access), (User.AccessToken, new UserClass(Key).AccessToken));
    }

    [Theory]
    [InlineData("""{"IsLogin":true,"AccessToken":"old-token","RefreshToken":"r"}""", "old-token")]
    [InlineData("""{"IsLogin":true,"AccessToken":null}""", null)]
    [InlineData("""{"IsLogin":tr""", null)]
    [InlineData("[1]", null)]
    public void AnOldRecordIsTakenOverAndADamagedOneMeansSignedOut(string stored, string? token)
    {
        Secrets.Delete(Key);
        Prefs.SetString(Key, stored);

        var user = new UserClass(Key);

        Assert.Equal((token is not null, token), (user.IsLogin, user.AccessToken));
        Assert.DoesNotContain("old-token", Prefs.GetString(Key));
    }

    [Fact]
    public void RegisteringTakesEffectOnlyOnSuccess()
    {
        Remote.On(
            "/api/user/register/",
            Answer(400, """{"username":["Username-Already-Taken"]}"""),
            Answer(200, new { username = "sara" })
        );
        HttpResponse<RegisterResponse, RegisterErrorResponse> Register() =>
            Result<HttpResponse<RegisterResponse, RegisterErrorResponse>>(done =>
                User.Register("Sara", "pass", "pass", done)
            );

        Assert.Equal(["Username-Already-Taken"], Register().SerializedError?.username);
        Assert.True(User.IsGuest);
        Register();
        Assert.Equal((false, "sara"), (User.IsGuest, User.Username));
    }

    [Fact]
    public void ASecondAddressReplacesTheFirst()
    {
        Remote.On(
            "/api/user/verify/",
            Answer(200, new { type = "email", link = "a@x" }),
            Answer(200, new { type = "email", link = "b@x" }),
            Answer(200, "{}")
        );

        for (int i = 0; i < 3; i++)
            Result<HttpResponse<LinkClass>>(done => User.VerifyEmail("123", done));

        Assert.Equal("b@x", Assert.Single(User.Links).Link);
    }
}
