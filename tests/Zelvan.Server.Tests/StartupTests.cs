/*
 * Follows new guests through their first steps over the HTTP API: the starting club, the first
 * pack and craft, reports on other players, and an email code that cannot be sent. Answers are
 * checked first, then As runs a callback on the server side to read the club or the database
 * behind them. Two tests also restart the server, to show that the report limit outlasts it or to
 * bring in new mail settings, and then give the player a new access token before posting again.
 */
using Dapper;

namespace Zelvan.Server.Tests;

/// <summary>A newcomer's club, as the first-run tutorial finds it, and what players send of each other.</summary>
public class StartupTests : ServerTest
{
    protected override bool SkipTutorial => false;

    [Fact]
    public async Task A_newcomer_starts_unnamed_outside_any_league_with_the_tutorial_ahead()
    {
        var guest = await NewGuest();
        var answer = await guest.Profile();
        var (profile, team) = (answer["profile"]!, answer["team"]!);

        Assert.False((bool)profile["is_end_tutorial"]!);
        // The -1 values stand for no league here and no crest on the next line.
        Assert.Equal((-1, 0), ((int)profile["league"]!, (int)profile["top_lvl"]!));
        Assert.Equal(("", -1), ((string?)team["name"], (int)team["logo_id"]!));
        Assert.True(string.IsNullOrEmpty((string?)team["coach"]));
        Assert.Equal(26, answer.List("players").Count);
        Assert.Equal(1, (int)profile["daily_login"]!["step"]!);

        // The eleven and the bench are the club's own cards, each once, in the formation's posts.
        var (formation, eleven, bench) = await As(
            guest,
            call =>
            {
                var arrange = call.Club.Tactic.Arrange;
                // Single throws unless exactly one formation has the tactic's id, so an unknown id
                // fails the test here.
                var posts = call.Content.Formations.Single(f => f.Id == arrange.Formation).Positions;
                return (posts, arrange.Lineup.ConvertAll(slot => (slot.Id, slot.Post)), arrange.Bench);
            }
        );
        Assert.True(LineupRules.IsValid(formation, eleven));
        // Card keys are turned into text because the lineup and bench hold their ids as strings.
        var owned = answer.List("players").Select(card => $"{card["pk"]}").ToHashSet();
        // Superset takes the expected subset first, so this asks that every owned card appears in
        // the eleven or on the bench.
        Assert.Superset(owned, eleven.Select(slot => slot.Id).Concat(bench).ToHashSet());
        // Except drops repeats as well as cards of the eleven, so the counts agree only if neither
        // occurs: a bench of a, b, b would give 2 against 3.
        Assert.Equal(bench.Count, bench.Except(eleven.Select(slot => slot.Id)).Distinct().Count());

        // The tutorial's first pack is paid by the starting coins, and its four cards make the first Bronze card.
        var price = Content.Shop.Item(ShopSku.ShopBronze1)!.Cost.Price;
        Assert.True((int)profile["coin"]! >= price);
        var pack = (await guest.Post("/api/purchase/purchase/", new { sku = "ShopBronze1" })).Expect(201);
        // Each earned line names its card in extra_data, and these keys are what the craft request
        // below hands in.
        var dealt = pack["earn"]!.AsArray().Select(line => (string)line!["extra_data"]!["pk"]!).ToList();
        // 26 starting cards and 4 from the pack make 30; crafting then uses up 4 and adds 1, which
        // leaves 27.
        Assert.Equal(30, (await guest.Profile()).List("players").Count);
        Assert.Equal(Content.Crafting.Bronze!.Count, dealt.Count);
        (await guest.Post("/api/player/craft/", new { craft_type = "Bronze", players = dealt })).Expect(200);
        Assert.Equal(27, (await guest.Profile()).List("players").Count);

        // The first crest is free, and the names are checked for length and for what cannot be seen.
        var change = "/api/team/change/";
        (await guest.Patch(change, new { name = "ab", logo = 3 })).ExpectError("Invalid-Data");
        (await guest.Patch(change, new { name = "Kar\u0007un FC", logo = 3 })).ExpectError("Invalid-Data");
        (await guest.Patch(change, new { name = "کارون شانزده حر", logo = 3 })).Expect(200);
        // The two refused requests also asked for crest 3, yet it is owned just once, after the
        // accepted one.
        Assert.Equal([3], await As(guest, call => call.Club.OwnedLogos));
    }

    [Fact]
    public async Task A_report_is_stored_and_one_of_nobody_or_of_no_kind_is_refused()
    {
        var (player, other) = (await NewGuest(), await NewGuest());
        const string create = "/api/report/create/";

        (
            await player.Post(
                create,
                new
                {
                    reported = other.Id,
                    category = 5,
                    message = "[تیم:x] rude",
                }
            )
        ).Expect(201);
        (
            await player.Post(
                create,
                new
                {
                    reported = "999999",
                    category = 5,
                    message = "",
                }
            )
        ).ExpectError("Reported-User-Not-Found");
        // Both values are refused although the reported player exists, so the error can come only
        // from the category.
        foreach (var category in new[] { 0, 8 })
            (
                await player.Post(
                    create,
                    new
                    {
                        reported = other.Id,
                        category,
                        message = "",
                    }
                )
            ).ExpectError("Invalid-Report-Category");

        // The whole table is read without a filter, so finding one row also proves that the
        // refused reports left nothing behind.
        var stored = await As(
            player,
            call =>
                call.Db.Query<(long, long, long, string)>(
                        "SELECT reporter_id, reported_id, category, message FROM reports"
                    )
                    .ToList()
        );
        Assert.Equal([(long.Parse(player.Id), long.Parse(other.Id), 5L, "[تیم:x] rude")], stored);
    }

    [Fact]
    public async Task A_report_that_hides_or_turns_its_text_is_refused_and_a_player_sends_only_so_many_a_day()
    {
        var (player, other) = (await NewGuest(), await NewGuest());
        Task<Answer> Report(string message) =>
            player.Post(
                "/api/report/create/",
                new
                {
                    reported = other.Id,
                    category = 5,
                    message,
                }
            );

        // These hold a right-to-left override, a terminal escape sequence and a line break. The
        // zero-width non-joiner in the next message is also invisible, but Persian spelling needs
        // it, so that report must pass.
        foreach (var hiding in new[] { "rude\u202Eedur", "\u001B[2Jrude", "rude\nmore" })
            (await Report(hiding)).ExpectError("Invalid-Data");
        (await Report("بی\u200Cادب")).Expect(201);
        // Starts at 1 because the Persian report already used one of the day's places, while the
        // refused ones used none. The loop fills the rest, and the next report goes over the
        // limit.
        for (var i = 1; i < ReportEndpoints.ReportsADay; i++)
            (await Report($"rude {i}")).Expect(201);
        (await Report("once more")).ExpectError("Too-Many-Reports");

        // The limit must still hold after a restart, so the count cannot live in memory alone.
        await Restart();
        player.Token = (await As(player, call => Server.World.Sessions.Start(call, call.UserId))).Access;
        (await Report("after a restart")).ExpectError("Too-Many-Reports");
        // Moves the test clock instead of waiting; a full day later the player may report again.
        Clock.Now += TimeSpan.FromDays(1);
        (await Report("a day later")).Expect(201);
        // A full day's reports plus the one sent a day later; no refused report added a row.
        Assert.Equal(
            ReportEndpoints.ReportsADay + 1,
            await As(player, call => call.Db.ExecuteScalar<int>("SELECT count(*) FROM reports"))
        );
    }

    [Fact]
    public async Task A_code_that_the_mail_server_never_took_is_not_kept_and_goes_to_no_outbox()
    {
        var player = await NewGuest();
        // A port that nothing listens on.
        var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        // Port 0 lets the system pick a free port. It has to be read before Stop, since a stopped
        // listener no longer reports the port it was given.
        listener.Start();
        var port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        // Written before the restart so that the server starts with these settings. In the $$
        // string only doubled braces insert a value, and single ones stay as JSON.
        File.WriteAllText(
            Path.Combine(DataFolder, MailSettings.File),
            $$"""{"host": "127.0.0.1", "port": {{port}}, "from": "codes@zelvan.example"}"""
        );
        await Restart();
        player.Token = (await As(player, call => Server.World.Sessions.Start(call, call.UserId))).Access;

        (await player.Post("/api/user/email/", new { email = "coach@example.com" })).ExpectError("Email-Not-Sent");
        Assert.Equal(
            0,
            await As(player, call => call.Db.ExecuteScalar<int>("SELECT COUNT(*) FROM verification_codes"))
        );
        // With a mail server configured, a failed sending must not fall back to writing the code
        // to the outbox file.
        Assert.False(File.Exists(Path.Combine(DataFolder, VerificationCodes.OutboxFile)));
    }
}
