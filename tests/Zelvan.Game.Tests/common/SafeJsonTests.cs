/*
 * Holds the JSON layer to reading damaged enum data without losing the rest of an answer. Read
 * sends loosely written JSON through the shared SafeSettings into Answer, and LoggedLines collects
 * what the converters report meanwhile. The last test passes the other converters in directly,
 * since their fallbacks and messages differ.
 */
using Newtonsoft.Json;

namespace Zelvan.Game.Tests;

public sealed class SafeJsonTests : IDisposable
{
    readonly LoggedLines log = new();

    /// <summary>
    /// The values tell fallbacks apart: there is no member for 0, and Lost is declared first yet
    /// Home is the expected fallback. Enum.GetValues sorts by unsigned value, which puts -1 last.
    /// </summary>
    enum Kit
    {
        Lost = -1,
        Home = 1,
        Away = 2,
    }

    sealed class Answer
    {
        /// <summary>
        /// Starting at Away shows that null leaves the property alone, while unreadable text turns
        /// it into Home.
        /// </summary>
        public Kit Kit { get; set; } = Kit.Away;
        public Kit? Spare { get; set; }
        public Dictionary<Kit, int>? Counts { get; set; }

        [JsonConverter(typeof(SafeDictionaryConverter<Kit, int>))]
        public Dictionary<Kit, int>? Progress { get; set; }
        public KeyValueCollection<Kit, int>? Table { get; set; }
        /// <summary>
        /// Read last, so it arrives as 7 only if the reader stopped exactly at the end of the bad
        /// value before it.
        /// </summary>
        public int After { get; set; }
    }

    public void Dispose() => log.Dispose();

    static Answer Read(string json) => JsonConvert.DeserializeObject<Answer>(json, ExtensionMethods.SafeSettings)!;

    /// <summary>
    /// A number without a member, such as 99, is kept silently. A whole object is skipped, and its
    /// inner After must not reach the outer one.
    /// </summary>
    [Theory]
    [InlineData("'home'", 1, null)]
    [InlineData("'99'", 99, null)]
    [InlineData("null", 2, null)]
    [InlineData("'Bogus'", 1, "Bogus")]
    [InlineData("''", 1, "")]
    [InlineData("1.5", 1, "1.5")]
    [InlineData("{ After: [1, { a: 2 }] }", 1, "")]
    public void An_unreadable_enum_costs_a_log_line_and_not_the_answer(string value, int expected, string? reported)
    {
        var answer = Read($"{{ Kit: {value}, Spare: '', Unknown: 1, After: 7 }}");

        Assert.Equal(((Kit)expected, null, 7), (answer.Kit, answer.Spare, answer.After));
        Assert.Equal(
            reported is null ? [] : [$"SafeStringEnumConverter: Cannot parse '{reported}' as Kit. Using default."],
            log
        );
    }

    [Fact]
    public void Unknown_keys_fall_on_the_first_value_except_in_progress_which_drops_them()
    {
        var answer = Read("{ Counts: { Away: 1, away: 2, Third: 3 }, Progress: { away: 4, Third: 5 } }");

        // The first of two equal keys wins, so Away stays 1, and Third lands on Home with its 3.
        Assert.Equal(new() { [Kit.Away] = 1, [Kit.Home] = 3 }, answer.Counts);
        Assert.Equal(new() { [Kit.Away] = 4 }, answer.Progress);
        Assert.Equal(2, log.Count);
        Assert.ThrowsAny<JsonException>(() => Read("{ Counts: [1] }"));
    }

    [Fact]
    public void Records_travel_with_names_and_without_nulls()
    {
        // Spare and Progress are null and left out, but the zeros of Away and After must stay.
        const string json =
            """{"Kit":"Home","Counts":{"Away":0},"Table":{"items":[{"Key":"Away","Value":5}]},"After":0}""";

        Assert.Equal(json, JsonConvert.SerializeObject(Read(json), ExtensionMethods.SafeSettings));
    }

    [Fact]
    public void The_other_converters_keep_their_own_fallbacks()
    {
        JsonConverter all = new SafeEnumConverterAll(),
            one = new SafeEnumConverter<Kit>(),
            keys = new SafeEnumKeyDictionaryConverter<Kit, int>();

        Assert.Equal(Kit.Home, JsonConvert.DeserializeObject<Dictionary<Kit, Kit>>("{ x: 'y' }", all)![Kit.Home]);
        // This converter falls back to 0, which no Kit member has, rather than to Home.
        Assert.Equal([Kit.Away, 0], JsonConvert.DeserializeObject<Kit[]>("['away', 'z']", one)!);
        Assert.Equal(4, JsonConvert.DeserializeObject<Dictionary<Kit, int>>("{ k: 4 }", keys)![Kit.Home]);
        Assert.Equal(["Enum Parse Key: x", "Enum Parse Value: y", "Enum: z", "Enum Key Parse: k"], log);
        Assert.Equal("2", JsonConvert.SerializeObject(Kit.Away, all));
    }
}
