namespace Zelvan.Server;

/// <summary>A saved tactic profile, in the shape the client keeps it and sends it with a second half.</summary>
sealed record Tactic
{
    public int Id { get; init; }
    public string Title { get; init; } = "";
    public Arrangement Arrange { get; init; } = new(LineupRules.DefaultFormation, [], []);
    public Strategy Strategy { get; init; } = new();
    public string? Captain { get; init; }
    public string? Penalty { get; init; }
    public string? Freekick { get; init; }
    public string? LongFreekick { get; init; }
    public string? LeftCorner { get; init; }
    public string? RightCorner { get; init; }

    public string?[] Roles() => [Captain, Penalty, Freekick, LongFreekick, LeftCorner, RightCorner];
}

sealed record Arrangement(
    string Formation,
    [property: JsonPropertyName("arrange")] List<Slot> Lineup,
    List<string> Bench
)
{
    /// <summary>The pks of the lineup and the bench.</summary>
    public IEnumerable<string> Listed() => Lineup.Select(slot => slot.Id).Concat(Bench);
}

/// <param name="Id">The pk of the card in this place.</param>
sealed record Slot(string Id, PlayerPost Post);

sealed record Strategy(
    int Mentality = LineupRules.DefaultMentality,
    [property: JsonPropertyName("playStyle")] PlayStyles PlayStyle = PlayStyles.LongBall
);

/// <param name="Cost">Absent when every club has it from the start.</param>
sealed record Formation(string Id, string Title, string Type, List<PlayerPost> Positions, Cost? Cost = null);
