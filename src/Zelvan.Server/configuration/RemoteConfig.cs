using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelvan.Server;

/// <summary>What the client is sent at start: each file of content/config as it is, and the sections that follow the clock.</summary>
sealed class RemoteConfig
{
    readonly Dictionary<string, object> sections;
    readonly SeasonCalendar seasons;

    public RemoteConfig(ContentFiles files, SeasonCalendar seasons)
    {
        sections = files.SectionKeys.ToDictionary(key => key, object (key) => files.Section<JsonElement>(key));
        this.seasons = seasons;

        // Clients cache the catalogue under its version. Named after its content, it cannot be left stale.
        Catalogue = new(files.ReadBytes(Content.CatalogueFile));
        CatalogueVersion = "PlayerDataV" + Convert.ToHexString(SHA256.HashData(Catalogue.Bytes), 0, 6);
        var switches = files.Section<JsonObject>("ActiveHandlers");
        switches["PlayerDataVersion"] = CatalogueVersion;
        sections["ActiveHandlers"] = JsonSerializer.SerializeToElement(switches);
    }

    public RawJson Catalogue { get; }

    /// <summary>The bet events, whose times follow the clock.</summary>
    public BetRules? Bets { get; init; }
    public string CatalogueVersion { get; }

    public Dictionary<string, object> At(DateTimeOffset time) =>
        new(sections)
        {
            ["Season"] = seasons.At(time),
            ["clanData"] = ClanSettings.Served(sections["clanData"], time),
            ["betConfig"] = Bets?.Served(time) ?? sections["betConfig"],
            ["time_data"] = new
            {
                Date = time.UtcDateTime,
                NowUnix = time.ToUnixTimeSeconds(),
                NowSecond = GameDay.SecondOfDay(time),
                WeekDay = GameDay.WeekDay(time).ToString(),
            },
        };
}
