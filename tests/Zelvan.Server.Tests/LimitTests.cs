/*
 * Fills each limit through the HTTP endpoints and checks where it begins to refuse, whom it leaves
 * alone and when it ends. Players are told apart by loopback address and, for some, by Device; a
 * Stranger without an argument shares the address that NewGuest uses by default. The tests move
 * Clock past a window in place of waiting, and call Restart to see that the counts outlive the
 * process. In the answers 401 is a failed login, 400 a refused registration and 429 a limit
 * reached.
 */
using System.Diagnostics;
using Dapper;

namespace Zelvan.Server.Tests;

/// <summary>What one caller can make the server do: floods are cut off cheaply, and nobody locks an owner out.</summary>
public class LimitTests : ServerTest
{
    const string Password = "golden-goal";

    static readonly object Account = new
    {
        username = "Rostam",
        password = Password,
        confirm_password = Password,
    };

    [Fact]
    public async Task A_registration_flood_is_refused_before_the_hash_and_then_cut_off()
    {
        var player = await NewGuest();
        (await player.Patch("/api/user/register/", Account)).Expect(200);

        // One hash is measured on the machine that runs the test, so the bound below moves with
        // its speed.
        var clock = Stopwatch.StartNew();
        Passwords.Hash(Password);
        var oneHash = clock.Elapsed;
        clock.Restart();
        var answers = await Task.WhenAll(
            Enumerable.Range(0, 30).Select(_ => player.Patch("/api/user/register/", Account))
        );

        Assert.True(clock.Elapsed < oneHash * 5, $"30 refusals took {clock.Elapsed}, one hash {oneHash}");
        // The accepted registration above already counts, so nine of the thirty are still answered
        // with 400 and the other 21 with 429.
        Assert.Equal(9, answers.Count(answer => answer.Status == 400));
        Assert.All(answers.Where(answer => answer.Status != 400), answer => answer.Expect(429));
    }

    [Fact]
    public async Task Guests_are_limited_by_address()
    {
        for (var i = 0; i < SessionEndpoints.GuestsAnAddress; i++)
            await NewGuest();
        (await Stranger().Post("/api/profile/create/", new { apk_name = "Myket" })).Expect(429);
        await NewGuest(from: "127.0.0.2");

        // The window is over once its full length has passed, so the first address may create
        // guests again.
        Clock.Now += SessionEndpoints.GuestWindow;
        await NewGuest();
    }

    [Fact]
    public async Task Wrong_passwords_lock_out_their_address_and_not_the_owner_and_take_as_long_for_any_name()
    {
        var owner = await NewGuest();
        (await owner.Patch("/api/user/register/", Account)).Expect(200);
        var thief = Stranger("127.0.0.3");
        Task<Answer> Guess(TestPlayer who, string username, string password) =>
            who.Post("/api/jwt/login/", new { username, password });

        var guesses = await Task.WhenAll(Enumerable.Range(0, 14).Select(i => Guess(thief, "Rostam", $"guess{i}")));
        // All fourteen are sent at once, so the count must be exact even for overlapping requests.
        // The guess after it has the right password and another spelling of the name, and is
        // refused all the same.
        Assert.Equal(SessionEndpoints.FailuresAnAccountAndAddress, guesses.Count(answer => answer.Status == 401));
        (await Guess(thief, "rostam", Password)).Expect(429);
        for (var i = 0; i < 3; i++)
            (await Guess(owner, "Rostam", Password)).Expect(200);

        // Timing would tell which names exist.
        var clock = Stopwatch.StartNew();
        (await Guess(owner, "Rostam", "wrong")).Expect(401);
        var known = clock.Elapsed;
        clock.Restart();
        (await Guess(owner, "Nobody", "wrong")).Expect(401);
        // An answer that skipped the password work for an unknown name would come far sooner; the
        // bound of a third leaves room for uneven timing.
        Assert.True(clock.Elapsed > known / 3, $"An unknown name took {clock.Elapsed}, a known one {known}");

        Clock.Now += SessionEndpoints.FailureWindow;
        (await Guess(thief, "Rostam", Password)).Expect(200);
    }

    [Fact]
    public async Task Strangers_who_fill_an_accounts_limit_hold_back_strangers_and_not_its_owner_where_he_signed_in_before()
    {
        var owner = await NewGuest();
        (await owner.Patch("/api/user/register/", Account)).Expect(200);
        // Signing in once makes this device known for the account, and the last steps rely on
        // that.
        var phone = new TestPlayer(() => Server.Address, "127.0.0.50") { Device = "a1b2c3" };
        (await Login(phone, Password)).Expect(200);

        // Ten addresses, ten wrong guesses each: the account's hourly limit is full.
        var guesses = Enumerable
            .Range(0, SessionEndpoints.FailuresAnAccount / SessionEndpoints.FailuresAnAccountAndAddress)
            .SelectMany(i =>
                Enumerable.Range(0, SessionEndpoints.FailuresAnAccountAndAddress).Select(_ => $"127.0.1.{i}")
            );
        // No address goes beyond its own limit, so each guess is answered with 401 and counts
        // against the account.
        foreach (var from in guesses)
            (await Login(Stranger(from), "wrong")).Expect(401);
        (await Login(Stranger("127.0.2.1"), Password)).Expect(429);

        (await Login(Stranger(), Password)).Expect(200);
        // A new address with the known device gets in, while a new address with an unknown device
        // is held back.
        var travelling = new TestPlayer(() => Server.Address, "127.0.2.2") { Device = phone.Device };
        (await Login(travelling, Password)).Expect(200);
        (await Login(new TestPlayer(() => Server.Address, "127.0.2.3") { Device = "forged" }, Password)).Expect(429);
    }

    [Fact]
    public async Task Each_key_counts_its_own_sliding_window_and_a_restart_forgets_nothing()
    {
        var owner = await NewGuest();
        (await owner.Patch("/api/user/register/", Account)).Expect(200);
        var thief = Stranger("127.0.0.3");
        var start = Clock.Now;

        // Another key's guess, long before, starts no window of the thief's.
        (await Login(Stranger("127.0.0.4"), "wrong", "Nobody")).Expect(401);
        // With W for the window, the thief's guesses fall at W - 10 s. At W + 10 s they are 20
        // seconds old and still count, although a window begun by the first guess at 0 would be
        // over.
        Clock.Now = start + SessionEndpoints.FailureWindow - TimeSpan.FromSeconds(10);
        for (var i = 0; i < SessionEndpoints.FailuresAnAccountAndAddress; i++)
            (await Login(thief, $"guess{i}")).Expect(401);
        Clock.Now = start + SessionEndpoints.FailureWindow + TimeSpan.FromSeconds(10);
        (await Login(thief, "guess")).Expect(429);

        await Restart();
        (await Login(thief, Password)).Expect(429);
        // The guesses made at W - 10 s run out at 2W - 10 s, and this is one second later.
        Clock.Now = start + SessionEndpoints.FailureWindow * 2 - TimeSpan.FromSeconds(9);
        (await Login(thief, Password)).Expect(200);
    }

    [Fact]
    public async Task A_name_no_account_could_hold_is_refused_uncounted_and_a_counted_name_is_kept_as_a_fingerprint()
    {
        var flood = new string('x', 250_000);
        // Four addresses take 12 or 13 turns each, with a new name every time, and none of them
        // meets a limit.
        for (var i = 0; i < 50; i++)
            (await Login(Stranger($"127.0.0.{1 + i % 4}"), "wrong", $"{flood}{i}")).Expect(401);
        (await Login(Stranger(), "wrong", new string('n', Forms.LongestUsername))).Expect(401);

        // The one name that could be an account's counts under the three limits, each by a short key.
        var keys = Server.World.Read(0, call => call.Db.Query<string>("SELECT key FROM attempts").ToList());
        Assert.Equal(3, keys.Count);
        Assert.All(keys, key => Assert.DoesNotContain("nnn", key, StringComparison.OrdinalIgnoreCase));
        Assert.All(keys, key => Assert.InRange(key.Length, 1, 80));
    }

    [Fact]
    public async Task Registrations_and_the_codes_sent_to_an_account_are_counted_over_a_restart()
    {
        var player = await NewGuest();
        (await player.Patch("/api/user/register/", Account)).Expect(200);
        // Starts at 1 because the accepted registration has used the first place.
        for (var i = 1; i < PasswordEndpoints.RegistrationsAnAccount; i++)
            (await player.Patch("/api/user/register/", Account)).Expect(400);
        // The email differs each time, so the limit reached is the account's and not that of one
        // email.
        for (var i = 0; i < VerificationCodes.SentAnHour; i++)
            (await player.Post("/api/user/email/", new { email = $"rostam{i}@example.com" })).Expect(200);

        await Restart();
        (await player.Patch("/api/user/register/", Account)).Expect(429);
        (await player.Post("/api/user/email/", new { email = "rostam@example.com" })).Expect(429);
        Clock.Now += TimeSpan.FromHours(1);
        (await player.Post("/api/user/email/", new { email = "rostam@example.com" })).Expect(200);
    }

    [Fact]
    public async Task Asking_for_reset_codes_is_limited_by_address_and_keeps_the_code_already_sent()
    {
        var player = await NewGuest();
        (await player.Post("/api/user/email/", new { email = "rostam@example.com" })).Expect(200);
        (await player.Post("/api/user/verify/", new { code = LastCode() })).Expect(200);

        var answers = new List<int>();
        // Twelve must be the limit and two more for the lists below to match, so a change of
        // CodeRequestsAnAddress needs a change of this loop.
        for (var i = 0; i < 12; i++)
            answers.Add((await Stranger().Post("/api/user/forget/", new { email = "rostam@example.com" })).Status);
        Assert.Equal([.. Enumerable.Repeat(200, PasswordEndpoints.CodeRequestsAnAddress), 429, 429], answers);
        // The first code came with the first request and still works: nobody replaced it.
        Assert.Equal(2, File.ReadLines(Path.Combine(DataFolder, VerificationCodes.OutboxFile)).Count());
        var reset = new
        {
            user_id = player.Id,
            code = LastCode(),
            password = "found-again",
            confirm_password = "found-again",
        };
        (await Stranger("127.0.0.2").Post("/api/user/resetpassword/", reset)).Expect(200);
    }

    static Task<Answer> Login(TestPlayer who, string password, string username = "Rostam") =>
        who.Post("/api/jwt/login/", new { username, password });

    /// <summary>
    /// Takes the newest message, which is the last line of the outbox; the code is its last field
    /// after a tab.
    /// </summary>
    string LastCode() => File.ReadLines(Path.Combine(DataFolder, VerificationCodes.OutboxFile)).Last().Split('\t')[^1];
}
