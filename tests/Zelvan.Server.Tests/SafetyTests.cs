using Dapper;
using Microsoft.AspNetCore.Routing;

namespace Zelvan.Server.Tests;

public class SafetyTests : ServerTest
{
    static readonly string[] Anonymous =
    [
        "/api/jwt/login/",
        "/api/jwt/refresh/",
        "/api/profile/create/",
        "/api/user/forget/",
        "/api/user/resetpassword/",
    ];

    [Fact]
    public async Task Every_other_endpoint_needs_a_token()
    {
        foreach (var (verb, path) in Endpoints().Where(endpoint => !Anonymous.Contains(endpoint.Path)))
            Assert.Equal((path, 401), (path, (await Stranger().Send(verb, path, "{}")).Status));
    }

    [Fact]
    public async Task No_endpoint_acts_on_a_broken_body()
    {
        var player = await NewGuest();
        var before = await Stored(player);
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
        Assert.Equal(before, await Stored(player));
    }

    [Fact]
    public async Task No_value_in_any_member_brings_the_server_down()
    {
        var player = await NewGuest();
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
            var body = $"{{{string.Join(',', members.Select(member => $"\"{member}\":{value}"))}}}";
            var answer = await player.Send(verb, path, body);
            Assert.True(answer.Status < 500, $"{path} answered {answer.Status} to {value}");
        }
    }

    [Fact]
    public async Task A_failure_undoes_its_own_changes_and_none_committed_with_them()
    {
        var player = await NewGuest();
        var calls = Enumerable
            .Range(0, 200)
            .Select(i =>
                As(
                    player,
                    call =>
                    {
                        call.Grant(call.Club, new Bundle { Ticket = 1 });
                        call.Clubs.SaveChanges();
                        return i % 2 == 0 ? i : throw new Refusal(Errors.InvalidData);
                    }
                )
            );
        await Assert.ThrowsAsync<Refusal>(() => Task.WhenAll(calls));
        await Restart();

        Assert.Equal(100, (int)(await player.Profile())["profile"]!["ticket"]!);
    }

    [Fact]
    public async Task A_database_from_a_newer_server_is_left_alone()
    {
        await Server.World.Write(0, call => call.Db.Execute("PRAGMA user_version = 999"));
        await Assert.ThrowsAsync<InvalidDataException>(() => GameServer.StartAsync(Options));
    }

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
