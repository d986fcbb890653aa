/*
 * Loads JSON tables from memory and checks lookup, fault reports and formatting. Log entries and
 * missing keys go into one list, so their order is checked too.
 */
using System.Text;

namespace Zelvan.Engine.Tests;

public class LocalizationTests
{
    [Fact]
    public void FilesMergeAndFaultsAreReported()
    {
        var reports = new List<string>();
        void Logged(LogEntry entry) => reports.Add(entry.Text);
        void Missed(string table, string key) => reports.Add($"{table}/{key}");
        void Load(string json, string name) => Localization.Load(new MemoryStream(Encoding.UTF8.GetBytes(json)), name);
        Log.Written += Logged;
        Localization.Missing += Missed;
        Load("""{ "Merged": { "A": "یک" } }""", "first");
        Load("""{ "Merged": { "A": "دیگر", "B": "دو {0}" } }""", "second");
        Load("{ broken", "third");
        string missing = Localization.Get("Merged", "a");
        // Both events are static, so the handlers come off before an assertion can end the test.
        Log.Written -= Logged;
        Localization.Missing -= Missed;

        // The first definition of A wins, B still merges from the second file, and a localized
        // argument is resolved in turn.
        Assert.Equal("دو یک", new LocalizedString("Merged", "B", new LocalizedString("Merged", "A")).Text);
        // Keys are case-sensitive, and a missing one comes back as its own text.
        Assert.Equal("a", missing);
        Assert.Collection(
            reports,
            report => Assert.Contains("Merged/A is defined again in second", report),
            report => Assert.Contains("third", report),
            report => Assert.Equal("Merged/a", report)
        );
    }

    /// <summary>
    /// Inserted text is not scanned again, so the argument "{0}" stays as it is. An index without
    /// an argument vanishes, stray braces remain, and an invalid format such as Q falls back to the
    /// plain value.
    /// </summary>
    [Theory]
    [InlineData("{1} {0:N0}", "{0} 1,250")]
    [InlineData("a{2}b", "ab")]
    [InlineData("{ {x} {0:Q}", "{ {x} 1250")]
    public void FormattingNeverThrows(string text, string expected) =>
        Assert.Equal(expected, Localization.Format(text, 1250, "{0}"));
}
