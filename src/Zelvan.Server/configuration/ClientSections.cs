/*
 * Reads sections once at start and throws the values away, since all that counts is whether they
 * hold. ContentFiles does the reading, so a wrong shape or a failed Require comes out as a
 * ContentException that names the section's file. Content runs this near the end of its
 * constructor, and a failure there keeps the content from being built.
 */
using System.Text.Json;
using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>Checks the sections that only the client reads, so that a mistake stops the server and not every player's start.</summary>
static class ClientSections
{
    // Features without screens yet: their sections only have to be there, as the right kind of value.
    static readonly string[] Lists = ["clanLevelData"];
    static readonly string[] Objects =
    [
        "LogoBuy",
        "TutorialController",
        "WorldGame",
        "clanData",
        "clanGameplayData",
        "clanLeaguePrizeData",
        "clanMatchPrizeData",
        "clanSlotMachineData",
        "goalChanceMode",
    ];

    public static void Check(ContentFiles files, Content content)
    {
        // JsonElement accepts JSON of any kind, so the kind has to be tested by hand.
        foreach (var key in Lists)
            files.Section<JsonElement>(
                key,
                section => Require(section.ValueKind == JsonValueKind.Array, "expected a list")
            );
        foreach (var key in Objects)
            files.Section<JsonElement>(
                key,
                section => Require(section.ValueKind == JsonValueKind.Object, "expected an object")
            );

        // No check is passed: reading it as names with whole numbers is the test.
        files.Section<Dictionary<string, int>>("favoriteClubFactorsData");
        files.Section<Strategies>("strategy", CheckStrategies);
        // Versions compare as decimal numbers, not part by part: 1.10 equals 1.1 and so lies below
        // 1.9.
        files.Section<Versions>(
            "version",
            versions => Require(versions.Min <= decimal.Parse(GameVersion.Current), "minVersion locks out this version")
        );
    }

    static void CheckStrategies(Strategies strategies)
    {
        // A range includes its start and not its end. Ranges 0-50 and 50-101 pass, with 50 in the
        // second alone; were the last to end at 100, the amount 100 would lie in none. An item
        // without exactly two numbers matches nothing.
        Require(
            Enumerable
                .Range(0, 101)
                .All(amount =>
                    strategies.Mentality.Count(item =>
                        item.Range is [var from, var to] && from <= amount && amount < to
                    ) == 1
                ),
            "each mentality from 0 to 100 must lie in exactly one range"
        );
        // Both sides are in ascending order, so a missing, repeated or unknown id makes the
        // sequences differ. The cast itself lets any number through.
        Require(
            strategies
                .PlayStyle.Select(item => (PlayStyles)item.Id)
                .Order()
                .SequenceEqual(Enum.GetValues<PlayStyles>()),
            "each play style must be listed once"
        );
    }

    sealed record Versions([property: JsonPropertyName("minVersion")] decimal Min);

    sealed record Strategies(
        List<StrategyItem> Mentality,
        [property: JsonPropertyName("playStyle")] List<StrategyItem> PlayStyle
    );

    /// <summary>
    /// Range is optional because play styles share this record and are not asked for one.
    /// </summary>
    sealed record StrategyItem(int Id, string Title, List<int>? Range = null);
}
