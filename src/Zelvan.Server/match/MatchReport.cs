using System.Text.Json;

namespace Zelvan.Server;

/// <summary>A match as far as it has been played, in the shape the client reads.</summary>
/// <param name="Date">Unix seconds as text. The client only orders fixtures by it.</param>
sealed record MatchReport(long Id, string HomeTeam, string AwayTeam, int Stage, string Date)
{
    [JsonPropertyName("result")]
    public IReadOnlyList<HalfScore> Halves { get; init; } = [];

    public IReadOnlyList<MatchBlock> Blocks { get; init; } = [];

    /// <summary>Only in the answer to a half: the client writes these into the live squad whenever it shows them.</summary>
    [JsonPropertyName("spirit_h")]
    public List<SpiritChange>? HomeSpirit { get; init; }

    /// <summary>The halves whose goals are as the player saw them, so a later showing cannot change them.</summary>
    [JsonPropertyName("retold")]
    public IReadOnlyList<int> Retold { get; init; } = [];

    [JsonIgnore]
    public bool IsFinished => Halves.Count == 2;

    [JsonIgnore]
    public int HomeGoals => Halves.Sum(half => half.HomeGoals);

    [JsonIgnore]
    public int AwayGoals => Halves.Sum(half => half.AwayGoals);

    [JsonIgnore]
    public MatchResultType HomeResult => MatchRules.Result(HomeGoals, AwayGoals);

    public static MatchReport Read(byte[] utf8) => JsonSerializer.Deserialize<MatchReport>(utf8, Json.Options)!;

    public Verbatim Write() => Verbatim.Of(this);

    /// <param name="ahead">Where halves played ahead of the write are found.</param>
    public MatchReport PlayHalf(Side home, Side away, int seed, PlayedHalves? ahead = null)
    {
        var half =
            ahead?.Play(home, away, Halves.Count + 1, seed) ?? HalfSimulator.Play(home, away, Halves.Count + 1, seed);
        return this with { Halves = [.. Halves, half.Score], Blocks = Ordered([.. Blocks, .. half.Blocks]) };
    }

    public MatchReport PlayOut(Side home, Side away, int seed, PlayedHalves? ahead = null) =>
        IsFinished ? this : PlayHalf(home, away, seed, ahead).PlayOut(home, away, seed, ahead);

    public MatchReport FirstHalf() =>
        this with
        {
            Halves = [Halves[0]],
            Blocks = [.. Blocks.Where(block => block.Half == 1)],
            Retold = [.. Retold.Where(half => half == 1)],
        };

    /// <summary>The half as shown, the first time it is shown only.</summary>
    public MatchReport Retell(
        ShownMatch shown,
        int half,
        Func<TeamNames, Club> clubOf,
        IEnumerable<GoalChanceOffer> chances
    ) => Retold.Contains(half) ? this : shown.Retell(this, half, clubOf, chances);

    // The live view takes its scorers from the front of the list; every other reader sorts by time.
    static List<MatchBlock> Ordered(List<MatchBlock> blocks) =>
        [.. blocks.OrderByDescending(block => block.Half).ThenByDescending(block => block.IsGoal)];
}
