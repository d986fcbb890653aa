using System.Globalization;

namespace Zelvan.Engine;

/// <summary>
/// Where every stepped clock of a test starts, the game's and the server's: the real time, or the instant that
/// <c>ZELVAN_TEST_NOW</c> names (ISO 8601, for example 2026-12-29T18:45:00Z), to run the tests at an hour that matters.
/// The server's tests compile this same file.
/// </summary>
public static class TestNow
{
    public const string Variable = "ZELVAN_TEST_NOW";

    static readonly DateTimeOffset? Fixed = Read(Environment.GetEnvironmentVariable(Variable));

    /// <summary>The instant a clock made now starts at.</summary>
    public static DateTimeOffset Start => Fixed ?? DateTimeOffset.UtcNow;

    static DateTimeOffset? Read(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        if (
            DateTimeOffset.TryParse(
                text,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
                out var time
            )
        )
            return time;
        throw new FormatException(
            $"{Variable} is \"{text}\", which is no ISO 8601 instant such as 2026-12-29T18:45:00Z."
        );
    }
}
