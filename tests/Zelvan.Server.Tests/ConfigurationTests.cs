/*
 * Checks what the server hands out as configuration and what it refuses to start with. The first
 * tests read the initial sections through Sections and follow the key or the clock values found
 * there. The last one sends no request: it copies the content folder, spoils one file and expects
 * GameServer.StartAsync to fail with a ContentException.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class ConfigurationTests : ServerTest
{
    [Fact]
    public async Task The_catalogue_is_served_under_the_version_the_switches_name()
    {
        var player = await NewGuest();
        // The key is read from the answer and passed on as a client would do it, so only its form
        // is fixed here.
        var key = (string?)(await Sections(player))["ActiveHandlers"]!["PlayerDataVersion"];

        Assert.Matches("^PlayerDataV[0-9A-F]+$", key);
        Assert.NotEmpty(
            (await player.Get("/api/config/file/", new { key })).Expect(200)["PlayerCollection"]!.AsArray()
        );
        (await player.Get("/api/config/file/", new { key = "../clubs/starter.json" })).ExpectError("Not-Found");
        Assert.NotNull((await player.Get("/api/config/key/", new { key = "energy" })).Expect(200)["energy"]);
    }

    /// <summary>
    /// The day begins at 20:30:00 UTC, which is second 0; one second earlier is 86399, and midnight
    /// is 3.5 hours in, 3.5 * 3600 = 12600.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10T20:29:59Z", 86399)]
    [InlineData("2027-03-10T20:30:00Z", 0)]
    [InlineData("2025-01-01T00:00:00Z", 12600)]
    public async Task Days_turn_at_half_past_eight_utc_and_a_season_is_always_running(string time, int secondOfDay)
    {
        Clock.Now = DateTimeOffset.Parse(time);
        var sections = await Sections(await NewGuest());

        var (clock, season) = (sections["time_data"]!, sections["Season"]!);
        Assert.Equal((time, secondOfDay), ((string?)clock["date"], (int)clock["now_second"]!));
        var start = (int)season["startUnix"]!;
        // InRange includes both ends, so 1 is taken off to leave out the first second after the
        // season.
        Assert.InRange((int)clock["now_unix"]!, start, start + (int)season["lenDay"]! * 86400 - 1);
    }

    [Theory]
    [InlineData("config/lotteryData.json", "}", "", "LineNumber")]
    [InlineData("config/formationData.json", "\"LW\"", "\"RW\"", "433 has more players in one post")]
    [InlineData("config/playerRarity.json", "110", "109", "rate 109")]
    [InlineData("config/shopData.json", "[\"ShopGold1\"]", "[\"Lost\"]", "\"Lost\" is not in packData")]
    [InlineData("config/shopData.json", "\"Gem\", \"price\": 10,", "\"Rial\", \"price\": 10,", "Energy1 needs a price")]
    [InlineData("config/gachaOfferData.json", "\"ir012\"", "\"nobody\"", "nobody is not in the catalogue")]
    [InlineData("config/gachaOfferData.json", "[80, 85]}", "[78, 85]}", "within one rarity")]
    [InlineData("shop/offers.json", "\"rate\": 88", "\"rate\": 99", "DirectPlayer1 needs a price")]
    [InlineData("config/levelToCredit.json", "\"gem\"", "\"gems\"", "gems")]
    [InlineData("config/strategy.json", "101", "100", "each mentality")]
    [InlineData("catalogue/players.json", "\"Post\":[\"AM\",\"CM\"", "\"Post\":[\"CM\",\"AM\"", "field 43 of AM")]
    public async Task A_bad_file_stops_the_server_with_its_name_and_the_reason(
        string file,
        string good,
        string bad,
        string reason
    )
    {
        var copy = Path.Combine(DataFolder, "content");
        foreach (var source in Directory.GetFiles(Options.ContentFolder, "*.json", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(Options.ContentFolder, source)));
            target.Directory!.Create();
            File.Copy(source, target.FullName);
        }
        var broken = Path.Combine(copy, file);
        // Replace changes every occurrence and does nothing when the text is missing. The server
        // would then start and ThrowsAsync would fail, so each row's good text must match the
        // content file exactly.
        File.WriteAllText(broken, File.ReadAllText(broken).Replace(good, bad));

        var error = await Assert.ThrowsAsync<ContentException>(() =>
            GameServer.StartAsync(Options with { ContentFolder = copy })
        );
        // The message opens with the path as the row gives it, relative to the content folder and
        // with forward slashes.
        Assert.StartsWith(file, error.Message);
        Assert.Contains(reason, error.Message);
    }

    static async Task<JsonNode> Sections(TestPlayer player) =>
        (await player.Get("/api/config/initial/")).Expect(200)[0]!;
}
