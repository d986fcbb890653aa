namespace Zelvan.Game;

/// <summary>Where the lineup's slots stand for each formation, measured from the centre of a pitch that attacks upwards.</summary>
public static class PitchLayouts
{
    /// <summary>The room that the slots' centres span; a lineup view adds half a card on every side.</summary>
    public static readonly Vector2 Extent = new(600, 420);

    const float MaxGap = 200;

    // Rows from the goal up, slots from left to right.
    static readonly (string Title, string Rows)[] Formations =
    [
        (
            ArrangePositions.DefaultTitle,
            "GK | LB LCB CB RCB RB | LDM CDM RDM | LM LCM CM RCM RM | LAM CAM RAM | LW LF CF RF RW"
        ),
        ("4141", "GK | LB LCB RCB RB | CDM | LM LCM RCM RM | CF"),
        ("442", "GK | LB LCB RCB RB | LM LCM RCM RM | LF RF"),
        ("433", "GK | LB LCB RCB RB | LCM CDM RCM | LW CF RW"),
        ("4231", "GK | LB LCB RCB RB | LDM RDM | LW CAM RW | CF"),
        ("4312", "GK | LB LCB RCB RB | LCM CDM RCM | CAM | LF RF"),
        ("4411", "GK | LB LCB RCB RB | LM LCM RCM RM | LF | RF"),
        ("352", "GK | LCB CB RCB | LDM RDM | LM CAM RM | LF RF"),
        ("343", "GK | LCB CB RCB | LM LCM RCM RM | LW CF RW"),
        ("532", "GK | LB LCB CB RCB RB | LCM CDM RCM | LF RF"),
        ("541", "GK | LB LCB CB RCB RB | LM LCM RCM RM | CF"),
    ];

    static readonly string[] OnTheWing = ["LB", "LM", "LW"];

    public static List<ArrangePositions> All() =>
        [
            .. Formations.Select(formation => new ArrangePositions
            {
                Title = formation.Title,
                Posts = [.. Place(formation.Rows.Split(" | "))],
            }),
        ];

    static IEnumerable<PostPosition> Place(string[] rows)
    {
        foreach (var (depth, row) in rows.Index())
        {
            var slots = row.Split(' ');
            var width = OnTheWing.Contains(slots[0]) ? Extent.X : MaxGap * (slots.Length - 1);
            var y = Extent.Y * (depth / (rows.Length - 1f) - 0.5f);
            foreach (var (i, slot) in slots.Index())
                yield return new()
                {
                    Post = slot,
                    Position = new(width * (i / Math.Max(1f, slots.Length - 1) - 0.5f), y, 0),
                };
        }
    }
}
