/*
 * Follows sign-in sessions through renewal, reuse of spent tokens, password changes, logout and
 * expiry, moving the test clock past each limit instead of waiting. Refresh and LogIn send
 * requests as a stranger, so the result depends on the token in the body and not on a signed-in
 * caller. Whether a session still lives is checked by asking for a profile or by renewing again.
 * One test signs tokens itself with the server's key to reach claims the server would have to
 * judge after the signature has passed.
 */
using Dapper;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zelvan.Server.Tests;

/// <summary>How a session ends: by a copied refresh token, a new password, a logout or a month unused.</summary>
public class SessionTests : ServerTest
{
    const string Password = "golden-goal";

    [Fact]
    public async Task A_refresh_token_works_once_and_a_used_one_coming_back_ends_its_session()
    {
        var player = await NewGuest();
        var first = player.RefreshToken;

        // Calls that found the token expired together each renew with it, and the answer to a retry may be lost.
        var parallel = await Task.WhenAll(Refresh(first), Refresh(first));
        // Either answer of the pair would do; the test goes on with the token of the first.
        var second = (string)parallel[0].Expect(200)["refresh"]!;
        parallel[1].Expect(200);
        // Past the overlap a spent token no longer renews just because it was used a moment ago.
        Clock.Now += Sessions.Overlap + TimeSpan.FromSeconds(1);
        // The key makes the difference in the next step: the second token is spent by then and its
        // overlap over, yet the same request under "lost" is still answered.
        var third = (string)(await Refresh(second, key: "lost")).Expect(200)["refresh"]!;
        Clock.Now += Sessions.Overlap + TimeSpan.FromSeconds(1);
        (await Refresh(second, key: "lost")).Expect(200);

        // The first token was spent long ago: whoever holds it has copied it, so nobody keeps the session.
        (await Refresh(first)).Expect(401);
        (await Refresh(third)).Expect(401);
        (await player.Get("/api/profile/get/")).Expect(401);
        // The session's row is gone too, not merely refused. As still works here because it does
        // not need the player's token.
        Assert.Equal(0, await As(player, call => call.Db.ExecuteScalar<int>("SELECT count(*) FROM sessions")));
    }

    [Fact]
    public async Task A_new_password_ends_the_other_sessions_and_a_recovery_all_of_them()
    {
        var phone = await NewGuest();
        var account = new
        {
            username = "Rostam",
            password = Password,
            confirm_password = Password,
        };
        (await phone.Patch("/api/user/register/", account)).Expect(200);
        // A second session of the same account, which the password change made on the phone must
        // end.
        var laptop = await LogIn("Rostam", Password);
        // In use until it ends, and refused from then on.
        await laptop.Profile();

        var change = new
        {
            old_password = Password,
            password = "new-secret",
            confirm_password = "new-secret",
        };
        (await phone.Patch("/api/user/password/", change)).Expect(200);
        // The session that changed the password goes on.
        await phone.Profile();
        (await laptop.Get("/api/profile/get/")).Expect(401);
        (await Refresh(laptop.RefreshToken)).Expect(401);

        // The address is confirmed first, with the code sent to it, so that the recovery below can
        // find the account by it.
        var email = new { email = "rostam@example.com" };
        (await phone.Post("/api/user/email/", email)).Expect(200);
        (await phone.Post("/api/user/verify/", new { code = LastCode() })).Expect(200);
        var userId = (string)(await Stranger().Post("/api/user/forget/", email)).Expect(200)["user_id"]!;
        // LastCode is called after the forget request, so it reads the recovery code and not the
        // one that confirmed the address.
        var reset = new
        {
            user_id = userId,
            code = LastCode(),
            password = "third-one",
            confirm_password = "third-one",
        };
        (await Stranger().Post("/api/user/resetpassword/", reset)).Expect(200);
        (await phone.Get("/api/profile/get/")).Expect(401);
        await (await LogIn("Rostam", "third-one")).Profile();
    }

    [Fact]
    public async Task Logging_out_ends_that_session_only_and_a_month_unused_ends_any()
    {
        var player = await NewGuest();
        var (kept, left) = (await NewGuest(), await NewGuest());
        // Logout answers 200 to useless tokens as well. The last one is a real token with its
        // final four characters replaced, which breaks its signature; the profile request further
        // down shows that it did not end the session of kept.
        foreach (var refresh in new string?[] { null, "", "a.b.c", kept.RefreshToken[..^4] + "AAAA" })
            (await Stranger().Post("/api/jwt/logout/", new { refresh })).Expect(200);
        await left.Profile();
        (await Stranger().Post("/api/jwt/logout/", new { refresh = left.RefreshToken })).Expect(200);
        (await left.Get("/api/profile/get/")).Expect(401);
        (await Refresh(left.RefreshToken)).Expect(401);
        await kept.Profile();

        // A token spent two renewals ago ends its session as well: only a copy can come back so late.
        var spent = await NewGuest();
        var latest = spent.RefreshToken;
        // Renews twice, each time past the overlap. Only latest moves on, so spent.RefreshToken
        // stays the first token, two renewals old.
        for (var i = 0; i < 2; i++)
        {
            Clock.Now += Sessions.Overlap + TimeSpan.FromSeconds(1);
            latest = (string)(await Refresh(latest)).Expect(200)["refresh"]!;
        }
        (await Stranger().Post("/api/jwt/logout/", new { refresh = spent.RefreshToken })).Expect(200);
        (await Refresh(latest)).Expect(401);

        // Each renewal gives the session another month.
        for (var month = 0; month < 3; month++)
        {
            // Three steps of one day less than a token's life add up to far more than a single
            // life, so the session lasts only if each renewal extends it.
            Clock.Now += Tokens.RefreshLife - TimeSpan.FromDays(1);
            var renewed = (await Refresh(player.RefreshToken)).Expect(200);
            (player.Token, player.RefreshToken) = ((string)renewed["access"]!, (string)renewed["refresh"]!);
            await player.Profile();
        }
        // A full life without a renewal is enough to end the session.
        Clock.Now += Tokens.RefreshLife;
        (await Refresh(player.RefreshToken)).Expect(401);
    }

    [Fact]
    public async Task A_signed_token_that_names_nobody_is_refused_and_one_from_before_sessions_starts_one()
    {
        var player = await NewGuest();
        var issuer = await As(player, call => call.Db.ExecuteScalar<string>("SELECT id FROM installation"));
        // Signing with the server's own key and issuer makes the signature good, so a refusal can
        // only come from the claims.
        var key = new SymmetricSecurityKey(File.ReadAllBytes(Path.Combine(DataFolder, "signing.key")));
        // Makes a token for the given audience, "access" or "refresh", that expires a day after
        // the test clock's time.
        string Signed(string audience, Dictionary<string, object> claims) =>
            new JsonWebTokenHandler().CreateToken(
                new SecurityTokenDescriptor
                {
                    Issuer = issuer,
                    Audience = audience,
                    Claims = claims,
                    Expires = (Clock.Now + TimeSpan.FromDays(1)).UtcDateTime,
                    SigningCredentials = new(key, SecurityAlgorithms.HmacSha256),
                }
            );

        // A subject that is no number, a negative one, a session that is no number, a gen that is
        // no number, and a subject with no session at all.
        Dictionary<string, object>[] nonsense =
        [
            new() { ["sub"] = "rostam", ["sid"] = "1" },
            new() { ["sub"] = "-1", ["sid"] = "1" },
            new() { ["sub"] = player.Id, ["sid"] = "one" },
            new()
            {
                ["sub"] = player.Id,
                ["sid"] = "1",
                ["gen"] = "x",
            },
            new() { ["sub"] = player.Id },
        ];
        foreach (var claims in nonsense)
        {
            var stranger = Stranger();
            stranger.Token = Signed("access", claims);
            Assert.Equal("token_not_valid", (string?)(await stranger.Get("/api/profile/get/")).Expect(401)["code"]);
            // The entry with a subject alone is not tried as a refresh token: that form is
            // accepted once, as the end of this test shows.
            if (claims.Count > 1)
                (await Refresh(Signed("refresh", claims))).Expect(401);
        }

        // A device that signed in before sessions holds a refresh token without one: it is taken once.
        var old = Signed("refresh", new() { ["sub"] = player.Id });
        var renewed = (await Refresh(old)).Expect(200);
        player.Token = (string)renewed["access"]!;
        await player.Profile();
        (await Refresh((string)renewed["refresh"]!)).Expect(200);
        // Past the overlap the old token counts as reused. It is refused and also ends the session
        // it started, so the access token from that session fails as well.
        Clock.Now += Sessions.Overlap + TimeSpan.FromSeconds(1);
        (await Refresh(old)).Expect(401);
        (await player.Get("/api/profile/get/")).Expect(401);
    }

    /// <summary>
    /// Each call signs in afresh and returns a separate player holding the tokens of the new
    /// session.
    /// </summary>
    async Task<TestPlayer> LogIn(string username, string password)
    {
        var player = Stranger();
        var tokens = (await player.Post("/api/jwt/login/", new { username, password })).Expect(200);
        (player.Token, player.RefreshToken) = ((string)tokens["access"]!, (string)tokens["refresh"]!);
        return player;
    }

    /// <summary>
    /// Does not store the new tokens in any player; a caller that wants to go on with them has to
    /// take them from the answer.
    /// </summary>
    Task<Answer> Refresh(string refresh, string? key = null) =>
        Stranger().Post("/api/jwt/refresh/", new { refresh }, key);

    /// <summary>
    /// Takes the last tab-separated field of the outbox file's last line, so call it before another
    /// code is sent.
    /// </summary>
    string LastCode() => File.ReadLines(Path.Combine(DataFolder, VerificationCodes.OutboxFile)).Last().Split('\t')[^1];
}
