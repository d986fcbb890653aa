/*
 * Sends hostile, malformed, repeated and misdirected requests and checks that the server refuses
 * them without changing what is stored. Several tests walk through Endpoints, which lists the
 * routes of the running server, so a newly mapped route is tested without being named here. The
 * usual pattern is to take a text of the stored state, send the requests and compare the text
 * again. Other tests restart the server or edit its database to check upgrades, rollback and the
 * version guard.
 */
using Dapper;
using Microsoft.AspNetCore.Routing;

namespace Zelvan.Server.Tests;

public class SafetyTests : ServerTest
{
    /// <summary>
    /// Paths excused from the token check. The comparison is on the whole path, so an entry needs
    /// the same slashes as its route, and a new endpoint is expected to answer 401 until it is
    /// listed.
    /// </summary>
    static readonly string[] Anonymous =
    [
        "/api/jwt/login/",
        "/api/jwt/refresh/",
        "/api/jwt/logout/",
        "/api/profile/create/",
        "/api/user/forget/",
        "/api/user/resetpassword/",
    ];

    [Fact]
    public async Task Every_other_endpoint_needs_a_token()
    {
        // The path stands on both sides of the comparison so that a failure names the endpoint.
        foreach (var (verb, path) in Endpoints().Where(endpoint => !Anonymous.Contains(endpoint.Path)))
            Assert.Equal((path, 401), (path, (await Stranger().Send(verb, path, "{}")).Status));
    }

    [Fact]
    public async Task No_endpoint_acts_on_a_broken_body()
    {
        var player = await NewGuest();
        var before = await Stored(player);
        // An unclosed object, three valid JSON values that are not objects, 5000 nested arrays,
        // and a body over the size limit: the padding alone fills MaxBodyBytes and the text around
        // it adds 10 more.
        string[] bodies =
        [
            "{",
            "[]",
            "7",
            "\"text\"",
            new('[', 5000),
            $"{{\"pad\":\"{new string('x', Route.MaxBodyBytes)}\"}}",
        ];

        foreach (var (verb, path) in Endpoints())
        foreach (var body in bodies)
            (await player.Send(verb, path, body)).ExpectError("Invalid-Data");
        // Compared once after all the requests, so a difference tells that something changed but
        // not which request did it.
        Assert.Equal(before, await Stored(player));
    }

    [Fact]
    public async Task No_value_in_any_member_brings_the_server_down()
    {
        var player = await NewGuest();
        // All these names go into one body with the same value, so an endpoint meets the bad value
        // under whichever of them it reads.
        string[] members =
        [
            "id",
            "pk",
            "key",
            "user_id",
            "profile_id",
            "league_id",
            "match_id",
            "opp_pk",
            "number",
            "logo",
            "name",
            "arrange",
            "strategy",
            "username",
            "password",
            "email",
            "code",
            "refresh",
            "token",
            "phone_number",
        ];
        // Raw JSON, put into the body unquoted, so the strings carry their own quotes. Among them
        // are numbers too large for 64 bits, half of a surrogate pair, and a text with a null
        // character and a quote mark.
        string[] values =
        [
            "null",
            "-1",
            "1e99",
            "99999999999999999999",
            "\"-1\"",
            "\"\\ud800\"",
            "\"a\\u0000' OR 1\"",
            "[null]",
            "{}",
        ];

        foreach (var (verb, path) in Endpoints())
        foreach (var value in values)
        {
            // For the value -1 this gives {"id":-1,"pk":-1, and so on}. The outer doubled braces
            // are the literal ones of the object.
            var body = $"{{{string.Join(',', members.Select(member => $"\"{member}\":{value}"))}}}";
            var answer = await player.Send(verb, path, body);
            // Success and refusal both pass; what fails is a server error.
            Assert.True(answer.Status < 500, $"{path} answered {answer.Status} to {value}");
        }
    }

    [Fact]
    public async Task An_id_that_is_not_the_callers_is_refused_and_changes_nobody()
    {
        var (owner, thief) = (await NewGuest(), await NewGuest());
        var league = await owner.Join();
        // The first half is played so that the fixture is in a state where its second half could
        // be asked for.
        var fixture = league.Fixtures("home_team", owner)[0];
        (await owner.FirstHalf(fixture)).Expect(200);
        var card = await As(owner, call => call.Club.Cards[0].Pk);
        // The thief gets a league of his own, so a refusal cannot come from his having none.
        await thief.Join();
        // Joins both players' stored state and the league as its owner sees it, so harm to either
        // side shows up in one comparison.
        async Task<string> Everything() => await Stored(owner) + await Stored(thief) + await owner.Reload(league);
        var before = await Everything();

        // Builds the same eleven requests for any set of ids. The match id also serves as profile
        // id and formation id, and the paths are short: the loop below adds "/api/" and the
        // closing slash.
        IEnumerable<(string Verb, string Path, object Body)> Attacks(long pk, long match_id, long league_id) =>
            [
                ("PATCH", "player/levelup", new { pk = $"{pk}" }),
                ("POST", "player/sell", new { pk = $"{pk}" }),
                ("PATCH", "player/number", new { pk = $"{pk}", number = 77 }),
                ("PATCH", "league/simulate", new { match_id }),
                ("PATCH", "league/simulatehalf2", new { match_id }),
                ("PATCH", "league/exit", new { league_id }),
                ("GET", "league/get", new { league_id }),
                ("GET", "league/getteam", new { league_id, opponent_id = owner.Id }),
                ("GET", "league/matches", new { league_id, user_id = owner.Id }),
                ("PATCH", "team/setprofile", new { profile_id = match_id }),
                ("POST", "team/unlockformation", new { id = $"{match_id}" }),
            ];
        // Three invented ids make 13 requests each, the eleven plus two for other players, and the
        // owner's real ids make eleven more: 50 in all. The two extra requests are sent with
        // invented ids alone.
        var attacks = new long[] { -1, long.MinValue, long.MaxValue }
            .SelectMany(id =>
                Attacks(id, id, id)
                    .Append(("GET", "profile/getother", new { user_id = $"{id}" }))
                    .Append(("PATCH", "match/end", new { match_mode = "Friendly", opp_pk = $"{id}" }))
            )
            .Concat(Attacks(card, fixture, league.Id()));

        foreach (var (verb, path, body) in attacks)
        {
            var answer = await thief.Send(verb, $"/api/{path}/", body);
            // Exactly 400 is wanted, so neither a server error nor a silent success passes.
            Assert.True(answer.Status == 400, $"{path} answered {answer.Status} to {body}");
        }
        Assert.Equal(before, await Everything());
    }

    [Fact]
    public async Task Doubles_sent_at_once_pay_and_charge_as_one_call_does()
    {
        var player = await NewGuest();
        var league = await player.Join();
        // Sends eight equal requests at once and checks that the balance rose by the amount one
        // answer names. If two were paid, the difference would be twice that amount. The first
        // answer must be a 200 with a coin line among its earnings.
        async Task<int> CoinsAfter(Func<Task<Answer>> send)
        {
            var before = await player.Coins();
            var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => send()));
            var paid = await player.Coins() - before;
            Assert.Equal(answers[0].Expect(200).Line("earn", "Coin")["amount"]!.GetValue<int>(), paid);
            return paid;
        }

        // ToList is what runs the assignments: Select alone is lazy and would leave the rates as
        // they were.
        await As(player, call => call.Club.Cards.Select(card => card.Rate = 99).ToList());
        foreach (var fixture in league.Fixtures("home_team", player))
        {
            await Task.WhenAll(player.FirstHalf(fixture), player.FirstHalf(fixture));
            await CoinsAfter(() => player.SecondHalf(fixture));
        }
        // Away matches have their first halves doubled as well, and no second half is sent for
        // them. After this loop the league can be left for its prize.
        foreach (var fixture in league.Fixtures("away_team", player))
            await Task.WhenAll(player.FirstHalf(fixture), player.FirstHalf(fixture));
        Assert.True(await CoinsAfter(() => player.Exit(league)) > 0);
    }

    [Fact]
    public async Task A_database_of_the_first_schema_is_upgraded_with_its_players()
    {
        var player = await NewGuest();
        var before = await Stored(player);
        // Takes the database back to version 1 by dropping the later tables and resetting the
        // version number that the upgrade goes by.
        await As(
            player,
            call =>
                call.Db.Execute(
                    """
                    DROP TABLE sign_ins; DROP TABLE attempts; DROP TABLE clan_spins;
                    DROP TABLE prize_draws; DROP TABLE reports; DROP TABLE clan_match_prizes; DROP TABLE clan_matches;
                    DROP TABLE clan_requests; DROP TABLE clan_chat; DROP TABLE clan_members; DROP TABLE clans;
                    DROP TABLE sessions; DROP TABLE request_keys;
                    DROP TABLE friendlies; DROP TABLE league_matches; DROP TABLE leagues; PRAGMA user_version = 1
                    """
                )
        );
        await Restart();
        // The old token's session went with the sessions table, so the player needs a new one
        // before he can ask for anything.
        player.Token = (await As(player, call => Server.World.Sessions.Start(call, call.UserId))).Access;

        Assert.Equal(before, await Stored(player));
        // Playing a league through to its end uses the league tables that the upgrade had to make
        // again.
        Assert.False((bool)(await player.PlayThrough())["active"]!);
    }

    [Fact]
    public async Task No_secret_is_logged_even_at_the_finest_level()
    {
        // Sent in a registration, in a login and, unquoted, in a broken body, where a parser's
        // error message could repeat it.
        const string Password = "a-secret-password";
        var player = await NewGuest();
        var account = new
        {
            username = "keeper",
            password = Password,
            confirm_password = Password,
        };
        (await player.Patch("/api/user/register/", account)).Expect(200);
        (await Stranger().Post("/api/jwt/login/", account)).Expect(200);
        (await Stranger().Post("/api/jwt/refresh/", new { refresh = player.RefreshToken })).Expect(200);
        (await player.Send("POST", "/api/jwt/login/", $"{{\"password\":{Password}")).Expect(400);

        // Without this check the loop below would pass on an empty log.
        Assert.NotEmpty(Logged);
        foreach (var secret in new[] { Password, player.Token, player.RefreshToken })
            Assert.DoesNotContain(Logged, line => line.Contains(secret));
    }

    [Fact]
    public async Task A_failure_undoes_its_own_changes_and_none_committed_with_them()
    {
        var player = await NewGuest();
        int before = (int)(await player.Profile())["profile"]!["ticket"]!;
        // 200 calls start together: those with an even number succeed and those with an odd number
        // throw after their change.
        var calls = Enumerable
            .Range(0, 200)
            .Select(i =>
                As(
                    player,
                    call =>
                    {
                        call.Grant(call.Club, new Bundle { Ticket = 1 });
                        // Saving before the throw means the refused call has already written its
                        // ticket, so there is something in the database to undo.
                        call.Clubs.SaveChanges();
                        return i % 2 == 0 ? i : throw new Refusal(Errors.InvalidData);
                    }
                )
            );
        // WhenAll ends only when all 200 calls have, so no grant is still under way at the
        // restart.
        await Assert.ThrowsAsync<Refusal>(() => Task.WhenAll(calls));
        await Restart();

        // Half of the numbers 0 to 199 are even, so exactly 100 tickets must have survived, read
        // from the database after the restart.
        Assert.Equal(before + 100, (int)(await player.Profile())["profile"]!["ticket"]!);
    }

    [Fact]
    public async Task A_database_from_a_newer_server_is_left_alone()
    {
        // The second server starts with the same options and so opens this database. It must give
        // up on the unknown version instead of working with it.
        await Server.World.Write(0, call => call.Db.Execute("PRAGMA user_version = 999"));
        await Assert.ThrowsAsync<InvalidDataException>(() => GameServer.StartAsync(Options));
    }

    /// <summary>
    /// Takes verb and path from the server's own route table. It uses the first verb of each route,
    /// and the cast throws on an endpoint that is not a route. The socket path is left out.
    /// </summary>
    IEnumerable<(string Verb, string Path)> Endpoints() =>
        Server
            .Routes.DataSources.SelectMany(source => source.Endpoints)
            .Cast<RouteEndpoint>()
            .Select(endpoint =>
                (
                    Verb: endpoint.Metadata.GetMetadata<HttpMethodMetadata>()!.HttpMethods[0],
                    Path: endpoint.RoutePattern.RawText!
                )
            )
            .Where(endpoint => endpoint.Path != SocketEndpoint.Path);
}
