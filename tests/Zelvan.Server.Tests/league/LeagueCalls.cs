/*
 * Extension methods that let league tests read as a player's moves, with small readers for the
 * JSON that comes back. Join and Reload insist on success and return the league itself, while the
 * calls for a half, a telling or an exit return the raw answer, so that a test can expect an error
 * too.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

static class LeagueCalls
{
    public static async Task<JsonNode> Join(this TestPlayer player) =>
        (await player.Post("/api/league/join/", new { user = "guest", type = 1 })).Expect(200)["league"]!;

    public static async Task<JsonNode> Reload(this TestPlayer player, JsonNode league) =>
        (await player.Get("/api/league/get/", new { league_id = league.Id(), is_full = false })).Expect(200)["league"]!;

    public static Task<Answer> FirstHalf(this TestPlayer player, int fixture) =>
        player.Patch("/api/league/simulate/", new { match_id = fixture });

    /// <summary>With <paramref name="shown"/>, tells the first half as it was watched before asking for the second.</summary>
    public static async Task<Answer> SecondHalf(
        this TestPlayer player,
        int fixture,
        JsonNode? tactic = null,
        JsonNode? shown = null
    )
    {
        // The telling must be accepted before the second half is asked for; otherwise a refused
        // one would go unnoticed.
        if (shown is not null)
            (await player.Shown(fixture, 1, shown)).Expect(200);
        return await player.Patch("/api/league/simulatehalf2/", new { match_id = fixture, arrange_profile = tactic });
    }

    public static Task<Answer> Shown(this TestPlayer player, int fixture, int half, JsonNode match) =>
        player.Patch(
            "/api/league/shown/",
            new
            {
                match_id = fixture,
                half,
                match,
            }
        );

    public static Task<Answer> Exit(this TestPlayer player, JsonNode league) =>
        player.Patch("/api/league/exit/", new { league_id = league.Id(), is_full = false });

    /// <summary>
    /// Home matches take two calls and away ones a single call, as the server plays those whole.
    /// The league is loaded again at the end because the one from Join holds no results.
    /// </summary>
    public static async Task<JsonNode> PlayThrough(this TestPlayer player)
    {
        var league = await player.Join();
        foreach (var fixture in league.Fixtures("home_team", player))
        {
            (await player.FirstHalf(fixture)).Expect(200);
            (await player.SecondHalf(fixture)).Expect(200);
        }
        foreach (var fixture in league.Fixtures("away_team", player))
            (await player.FirstHalf(fixture)).Expect(200);
        return await player.Reload(league);
    }

    /// <summary>
    /// Keeps the order of the league's match list, which callers rely on as the order of play.
    /// </summary>
    public static List<int> Fixtures(this JsonNode league, string side, TestPlayer player) =>
        [.. league.List("matches").Where(match => (string?)match[side] == player.Id).Select(Id)];

    public static async Task<int> Coins(this TestPlayer player) => (int)(await player.Profile())["profile"]!["coin"]!;

    public static int Id(this JsonNode node) => (int)node["id"]!;

    public static List<JsonNode> List(this JsonNode node, string name) => [.. node[name]!.AsArray().OfType<JsonNode>()];

    /// <summary>
    /// Throws unless exactly one line has the type, so a prize listed twice fails the test.
    /// </summary>
    public static JsonNode Line(this JsonNode answer, string list, string type) =>
        answer.List(list).Single(line => (string?)line["type"] == type);
}
