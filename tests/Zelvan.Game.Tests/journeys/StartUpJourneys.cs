/*
 * Plays the ways into the game: a guest's first start, weekly returns, a login, a forgotten
 * password and a start without a server. Playtest runs the client and the server apart, so a test
 * can relaunch one while the other is stopped. Tests that need a registered player begin with
 * SignedOutOfANamedAccount, then use LogIn or the reset form, with LastCode reading mailed codes
 * from the server's outbox file.
 */
using Dapper;

namespace Zelvan.Game.Tests;

public class StartUpJourneys
{
    /// <summary>
    /// Read through the singleton at each use, so a check after a relaunch does not hold on to an
    /// earlier user.
    /// </summary>
    static UserClass User => HalvexBackend.Instance.CurrentUser;

    [Fact]
    public void AGuestReachesTheHubAndIsStillThereAfterARestart()
    {
        using var game = Playtest.AtHub();
        var (id, club) = (User.UserId, game.Profile.team.name);
        Assert.True(game.Ui.IsLastMenu(NameMenu.League));
        Assert.Equal(26, game.OnServer(call => call.Club.Cards.Count));

        // A version that only begins like the wanted one is another version, and goes when the right one is fetched.
        string catalogue = Assert.Single(Directory.GetFiles(game.Host.DataFolder, "PlayerDataV*"));
        // PlayerDataV12.json, say, would become PlayerDataV120.json, which the pattern below still
        // finds, so a leftover fails the last check.
        File.Move(catalogue, catalogue.Replace(".json", "0.json"));
        game.Restart();
        Assert.Equal((id, club), (User.UserId, game.Profile.team.name));
        Assert.Equal([catalogue], Directory.GetFiles(game.Host.DataFolder, "PlayerDataV*"));
    }

    [Fact]
    public void APlayerWhoComesBackEveryWeekAndQuitsAtOnceStaysSignedInForMonths()
    {
        using var game = Playtest.AtHub();
        // Highest session generation the server holds for this account; the difference between two
        // readings shows how far renewals have moved it.
        long Generation() =>
            game.OnServer(call =>
                call.Db.ExecuteScalar<long>(
                    "SELECT MAX(generation) FROM sessions WHERE account_id = @Id",
                    new { call.Club.Id }
                )
            );
        var first = Generation();
        for (int week = 0; week < 10; week++)
        {
            // Each week's first start finds the access token expired and renews it; the game and its server quit one
            // frame and then four frames after a start, wherever the renewal stands then.
            game.Host.Clock.Advance(TimeSpan.FromDays(8).TotalSeconds);
            foreach (int frames in new[] { 1, 4 })
            {
                game.Relaunch();
                game.Driver.Step(frames);
                game.Driver.Dispose();
                // The client goes first, so it cannot react to the server's stop. The server is
                // back before the next launch.
                game.StopServer();
                game.StartServer();
            }
            game.Relaunch();
            game.WaitForHub();
            Assert.True(User.IsLogin && !game.Ui.MsgBox.Node.ActiveSelf, $"signed out in week {week}");
        }
        // Ten weeks with three launches each: at least one renewal a week gives 10, and one at
        // every launch gives 30.
        Assert.InRange(Generation() - first, 10, 30);
    }

    [Fact]
    public void AReturningPlayersClubIsLoadedWhileTheLogoShows()
    {
        using var game = Playtest.AtHub();
        game.JoinLeague();
        game.Relaunch();
        // Stops just short of the logo's end: no menu is open yet, but the league's teams must
        // already be there. The hub then has 0.3 seconds to open.
        game.Driver.Run(1.9f);
        Assert.Null(game.Ui.CurrentMenuController);
        Assert.NotEmpty(game.Profile.leagueClass.teams_data);

        // The hub opens with the first frames after the logo.
        game.Driver.RunUntil(() => game.Ui.CurrentMenuController is not null, seconds: 0.3f);
    }

    [Fact]
    public void TheWaysInLetTheWindowRestWithTheLoadingLightsHidden()
    {
        using var game = new Playtest();
        game.TapCaption("LoginWithAccount");
        game.Driver.Shown<LoginPopup>();
        game.Driver.Run(1);
        // With nothing changed, the stage must ask for no frames; anything still animating after
        // the second's wait would ask for some.
        Assert.Equal(0, game.Driver.Stage.FramesNeeded(changed: false, fullRate: 60));
    }

    [Fact]
    public void AWrongPasswordIsRefusedAndTheRightOneBringsTheClubBack()
    {
        using var game = SignedOutOfANamedAccount(out string club);
        game.TapCaption("LoginWithAccount");
        LogIn(game, "wrong123");
        game.Driver.Shown<MsgBoxFootball>();
        Assert.False(User.IsLogin);

        // The refusal box is closed before the second try, which uses the same form.
        game.TapCaption("Message/OK");
        LogIn(game, "secret12");
        game.WaitForHub();
        Assert.Equal(club, game.Profile.team.name);
    }

    [Fact]
    public void AForgottenPasswordIsResetWithTheCodeFromTheMail()
    {
        using var game = SignedOutOfANamedAccount(out string club);
        game.TapCaption("LoginWithAccount");
        game.Driver.Tap(game.Driver.Shown<LoginPopup>().buttonForgot);
        var form = game.Driver.Shown<ForgetPasswordPopupUI>();
        game.Driver.Type(form.Email, "coach @example.com");
        game.TapCaption("SendVerificationCode");
        // The outbox can already end with the code from the sign-up, so reading it before the new
        // mail is written would give the old one.
        game.Driver.Run(2);
        game.Driver.Type(form.VerificationCode, LastCode(game));
        game.Driver.Type(form.Password, "another12");
        game.Driver.Type(form.ConfirmPassword, "another12");
        game.TapCaption("ChangePassword");
        // The changed password leads straight to the hub, with no login in between.
        game.WaitForHub();
        Assert.Equal(club, game.Profile.team.name);
    }

    [Fact]
    public void WithTheServerDownStartUpWaitsAtTheConnectionBox()
    {
        using var game = Playtest.AtHub();
        game.StopServer();
        game.Relaunch();
        game.TapCaption("Message/OK");
        // With the server still down, a retry has to end at the box again. Only after StartServer
        // can the same button lead on.
        game.Driver.Run(1);
        Assert.True(game.Ui.MsgBox.Node.ActiveSelf);

        game.StartServer();
        game.TapCaption("Message/OK");
        game.WaitForHub();
    }

    /// <summary>
    /// Leaves the game freshly launched with no stored sign-in, while the server keeps the account.
    /// The caller disposes the returned game.
    /// </summary>
    static Playtest SignedOutOfANamedAccount(out string club)
    {
        var game = Playtest.AtHub();
        club = game.Profile.team.name;
        User.Register("coach", "secret12", "secret12", _ => { });
        HalvexBackend.Instance.Post<object, LinkClass>(
            "/api/user/email/",
            new { email = "coach@example.com" },
            _ => { }
        );
        // The callbacks are empty, so these short runs are what give the requests time to finish.
        // The code must be in the outbox before LastCode reads it.
        game.Driver.Run(0.2f);
        User.VerifyEmail(LastCode(game), _ => { });
        game.Driver.Run(0.2f);
        // Has to come before the relaunch, which would otherwise find the stored sign-in and skip
        // the login.
        Prefs.DeleteAll();
        game.Relaunch();
        return game;
    }

    /// <summary>
    /// Takes the last six characters once trailing white space is gone: a file ending in "123456"
    /// and a line break gives "123456". A shorter text throws.
    /// </summary>
    static string LastCode(Playtest game) =>
        File.ReadAllText(Path.Combine(game.Host.DataFolder, "server", "outbox.txt")).TrimEnd()[^6..];

    /// <summary>
    /// The user name is the one registered in SignedOutOfANamedAccount, and Enter sends the form.
    /// The result is left to the caller to wait for.
    /// </summary>
    static void LogIn(Playtest game, string password)
    {
        var form = game.Driver.Shown<LoginPopup>();
        form.Init();
        game.Driver.Type(form.username, "coach");
        game.Driver.Type(form.password, password);
        game.Driver.Press(Key.Enter);
    }
}
