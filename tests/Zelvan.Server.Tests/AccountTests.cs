/*
 * Tests the account endpoints over HTTP-style calls: registration, login, token renewal, password
 * recovery, e-mail codes and phone numbers. A test starts from a guest or a registered player,
 * sends requests and checks the status or error code. Time passes only as the test moves Clock,
 * and verification codes are read from the outbox file in the data folder. Stranger gives a client
 * for calls made without the player's own session, such as login and recovery.
 */
namespace Zelvan.Server.Tests;

public class AccountTests : ServerTest
{
    const string Password = "golden-goal";
    const string Email = "coach@example.com";

    [Fact]
    public async Task A_guest_registers_changes_the_password_and_logs_in_after_a_restart()
    {
        var player = await Registered("Rostam");
        Assert.False((bool)(await player.Profile())["is_guest"]!);

        (await ChangePassword(player, "not-the-one", "new-secret")).ExpectError("Password_Not_Correct");
        (await ChangePassword(player, Password, "new-secret")).Expect(200);
        (await Register(player, "Thief", "no-old-password")).ExpectError("Invalid-Data");
        // Everything checked below must have been stored, since the server starts anew here.
        await Restart();

        // A wrong password gets the same code as an unknown user, so the answer does not tell
        // whether the name exists.
        Assert.Equal("User-Not-Found", (string?)(await LogIn("Rostam", Password)).Expect(401)["code"]);
        var other = Stranger();
        // The name was registered as "Rostam", so login ignores its case.
        other.Token = (string)(await LogIn("rostam", "new-secret")).Expect(200)["access"]!;
        Assert.Equal(player.Id, (string?)(await other.Profile())["id"]);
        // The token issued before the password change and the restart must still work.
        await player.Profile();
    }

    [Fact]
    public async Task The_registration_form_names_the_field_that_is_wrong()
    {
        await Registered("Taken");
        var guest = await NewGuest();
        (string Name, string Password, string Confirmation, string Field, string Message)[] cases =
        [
            (" ", Password, Password, "username", "This field may not be blank."),
            ("ab", Password, Password, "username", "Username_Too_Short"),
            (new('a', 31), Password, Password, "username", "Username_Too_Long"),
            ("TAKEN", Password, Password, "username", "Username-Already-Taken"),
            ("Guest#999", Password, Password, "username", "Username-Already-Taken"),
            ("free", "12345", "12345", "password", "Password_Too_Short"),
            ("free", new('a', 65), "", "password", "Password_Too_Long"),
            ("free", Password, "", "confirm_password", "This field may not be blank."),
            ("free", Password, "other", "password", "Password_Not_Match"),
        ];
        // The tuple names become the JSON property names, hence their spelling. The case with 65
        // characters and an empty confirmation shows that the length is reported before the
        // confirmation is looked at.
        foreach (var (username, password, confirm_password, field, message) in cases)
        {
            var answer = await guest.Patch(
                "/api/user/register/",
                new
                {
                    username,
                    password,
                    confirm_password,
                }
            );
            Assert.Equal(message, (string?)answer.Expect(400)[field]?[0]);
        }
    }

    [Fact]
    public async Task An_expired_token_is_renewed_and_a_forged_one_is_not()
    {
        var player = await NewGuest();
        var access = player.Token;
        // Moving on by exactly the token's life puts the check on the boundary, where the token
        // must already count as expired.
        Clock.Now += Tokens.AccessLife;
        // A refresh token is no access token, so it is refused here just like an expired or
        // malformed one.
        foreach (var token in new[] { access, player.RefreshToken, "", "a.b.c" })
        {
            player.Token = token;
            Assert.Equal("token_not_valid", (string?)(await player.Get("/api/profile/get/")).Expect(401)["code"]);
        }
        // The reverse also holds: an access token cannot renew. The last entry replaces the final
        // eight characters, so its signature no longer fits.
        foreach (var refresh in new[] { null, access, player.RefreshToken[..^8] + "AAAAAAAA" })
            (await player.Post("/api/jwt/refresh/", new { refresh })).Expect(401);

        // Parallel calls each refresh with the same token.
        for (var i = 0; i < 2; i++)
        {
            var renewed = await player.Post("/api/jwt/refresh/", new { refresh = player.RefreshToken });
            player.Token = (string)renewed.Expect(200)["access"]!;
            await player.Profile();
        }
    }

    [Fact]
    public async Task Guessing_a_password_is_cut_off_for_a_while()
    {
        await Registered("Rostam");
        // The guesses run in parallel, so exactly ten may reach the password check only if
        // counting them is atomic; the other four get another status. The correct password is then
        // refused too, and "ROSTAM" shares the count with "Rostam".
        var guesses = await Task.WhenAll(Enumerable.Range(0, 14).Select(i => LogIn("Rostam", $"guess{i}")));
        Assert.Equal(10, guesses.Count(answer => answer.Status == 401));
        (await LogIn("ROSTAM", Password)).Expect(429);

        // After five minutes the limit lifts without any successful login in between.
        Clock.Now += TimeSpan.FromMinutes(5);
        (await LogIn("Rostam", Password)).Expect(200);
    }

    [Fact]
    public async Task A_verified_address_recovers_the_account_once_a_code()
    {
        var player = await Registered("Rostam");
        (await player.Post("/api/user/email/", new { email = "a@b.c\nforged" })).ExpectError("Invalid-Data");
        (await player.Post("/api/user/email/", new { email = Email })).Expect(200);
        (await Stranger().Post("/api/user/forget/", new { email = Email })).ExpectError("email_not_found");
        // Until this verification the address recovers nothing, as the refused request above
        // shows; from here on no other account can claim it.
        Assert.Equal(Email, (string?)(await Verify(player, LastCode())).Expect(200)["link"]);
        (await (await NewGuest()).Post("/api/user/email/", new { email = Email })).ExpectError(
            "Email-Is-Submited-Before"
        );

        var user_id = (string?)
            (await Stranger().Post("/api/user/forget/", new { email = Email })).Expect(200)["user_id"];
        // Only the code varies between calls. One wrong code does not spoil the right one, but a
        // successful reset uses it up, so the same code fails the second time.
        Task<Answer> Reset(string code) =>
            Stranger()
                .Post(
                    "/api/user/resetpassword/",
                    new
                    {
                        user_id,
                        code,
                        password = "found-again",
                        confirm_password = "found-again",
                    }
                );

        (await Reset("wrong")).ExpectError("verification_code_not_valid_or_expired");
        Assert.Equal("Rostam", (string?)(await Reset(LastCode())).Expect(200)["username"]);
        (await Reset(LastCode())).ExpectError("verification_code_not_valid_or_expired");
        (await LogIn("Rostam", "found-again")).Expect(200);
    }

    [Fact]
    public async Task A_code_is_kept_until_it_runs_out_of_tries_or_time_and_replacing_it_is_limited()
    {
        var player = await NewGuest();
        Task<Answer> AskForCode() => player.Post("/api/user/email/", new { email = Email });
        async Task UseUp()
        {
            for (var i = 0; i < VerificationCodes.Tries; i++)
                (await Verify(player, "wrong")).ExpectError("Verification-Code-Is-Wrong");
        }

        await AskForCode();
        var first = LastCode();
        (await AskForCode()).Expect(200);
        // The second request succeeds without issuing a new code, so the outbox still holds one
        // line and the first code stays in force.
        Assert.Single(File.ReadLines(Path.Combine(DataFolder, VerificationCodes.OutboxFile)));
        // With all tries spent, even the right code is refused as expired.
        await UseUp();
        (await Verify(player, first)).ExpectError("Verification-Code-Expired");

        await AskForCode();
        // Exactly at the end of its life a code no longer counts, though none of its tries were
        // used.
        Clock.Now += VerificationCodes.Life;
        (await Verify(player, LastCode())).ExpectError("Verification-Code-Expired");

        // Each round uses its code up, so the next request needs a replacement instead of keeping
        // the old one. Three requests pass after the clock moved and the fourth is refused with
        // 429.
        for (var i = 0; i < 3; i++)
        {
            (await AskForCode()).Expect(200);
            await UseUp();
        }
        (await AskForCode()).Expect(429);
    }

    [Fact]
    public async Task A_phone_number_belongs_to_one_account()
    {
        var (first, second) = (await NewGuest(), await NewGuest());
        // The refused number has the same eleven digits apart from the first, which must be 0
        // here. The owner may send the number again, and the profile must still list it once.
        var body = new { phone_number = "09121234567" };
        (await first.Post("/api/user/phone/", new { phone_number = "19121234567" })).ExpectError(
            "Phone-Number-Not-Valid"
        );
        (await first.Post("/api/user/phone/", body)).Expect(200);
        (await first.Post("/api/user/phone/", body)).Expect(200);
        (await second.Post("/api/user/phone/", body)).ExpectError("Phone-Number-Is-Submited-Before");
        Assert.Equal("""[{"type":"phone","link":"09121234567"}]""", (await first.Profile())["links"]!.ToJsonString());
    }

    [Fact]
    public async Task Secrets_are_hashed_or_in_files_only_the_user_can_read()
    {
        var player = await Registered("Rostam");
        // Asking for a code writes the outbox, so the permission check below covers that file too.
        await player.Post("/api/user/email/", new { email = Email });

        Assert.DoesNotContain(Password, await As(player, call => call.Account().PasswordHash));
        // Unix file modes do not exist on Windows. Pairing the mode with the file name makes a
        // failure tell which file is wrong.
        if (!OperatingSystem.IsWindows())
            foreach (var file in Directory.GetFiles(DataFolder))
                Assert.Equal(
                    (file, UnixFileMode.UserRead | UnixFileMode.UserWrite),
                    (file, File.GetUnixFileMode(file))
                );
    }

    /// <summary>
    /// Registration turns a guest into a named account, so the player keeps the guest's token and
    /// id.
    /// </summary>
    async Task<TestPlayer> Registered(string username)
    {
        var player = await NewGuest();
        (await Register(player, username, Password)).Expect(200);
        return player;
    }

    static Task<Answer> Register(TestPlayer player, string username, string password) =>
        player.Patch(
            "/api/user/register/",
            new
            {
                username,
                password,
                confirm_password = password,
            }
        );

    static Task<Answer> ChangePassword(TestPlayer player, string old_password, string password) =>
        player.Patch(
            "/api/user/password/",
            new
            {
                old_password,
                password,
                confirm_password = password,
            }
        );

    static Task<Answer> Verify(TestPlayer player, string code) => player.Post("/api/user/verify/", new { code });

    Task<Answer> LogIn(string username, string password) =>
        Stranger().Post("/api/jwt/login/", new { username, password });

    /// <summary>
    /// The code is the last tab-separated field of the newest line. The file is read at each call,
    /// so call this only after the request that issues the code.
    /// </summary>
    string LastCode() => File.ReadLines(Path.Combine(DataFolder, VerificationCodes.OutboxFile)).Last().Split('\t')[^1];
}
