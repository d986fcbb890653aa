using static Zelvan.Rules.PlayerPost;

namespace Zelvan.Game;

/// <summary>Where the cards of a lineup stand, measured from the centre of a pitch of <see cref="Size"/> that attacks upwards.</summary>
public static class PitchLayouts
{
    public static readonly Vector2 Size = new(760, 560);

    /// <summary>Cards up to this size never overlap or leave the pitch.</summary>
    public static readonly Vector2 CardSize = new(120, 92);

    const float Flank = 310;
    const float PairGap = 100;
    const float TrioGap = 155;
    const float Depth = 230;

    /// <summary>From the goal forwards: the posts and slot names of each line's middle, and the posts on its flanks.</summary>
    static readonly Line[] Lines =
    [
        new([GK], ["GK"]),
        new([CB], ["CB", "LCB", "RCB"], LB, RB),
        new([DM], ["CDM", "LDM", "RDM"]),
        new([CM], ["CM", "LCM", "RCM"], LM, RM),
        new([AM], ["CAM", "LAM", "RAM"]),
        new([CF, SS], ["CF", "LF", "RF"], LW, RW),
    ];

    /// <summary>A layout for each formation, and "Default", which has room for all 22 slots at once.</summary>
    public static List<ArrangePositions> For(IEnumerable<FormationData> formations) =>
        [
            Lay("Default", Lines, _ => TrioGap),
            .. formations.Select(formation =>
                Lay(
                    formation.Title,
                    Array.FindAll(Lines, line => formation.Positions.Exists(line.Holds)),
                    line => formation.Positions.Count(line.Middle.Contains) == 2 ? PairGap : TrioGap
                )
            ),
        ];

    // The lines in use share the pitch evenly, so a formation with few of them has more air.
    static ArrangePositions Lay(string title, Line[] lines, Func<Line, float> gapOf)
    {
        var layout = new ArrangePositions { Title = title };
        foreach (var (row, line) in lines.Index())
        {
            var y = float.Lerp(-Depth, Depth, row / MathF.Max(1, lines.Length - 1));
            foreach (var (slot, x) in line.Slots.Zip([0, -gapOf(line), gapOf(line)]))
                Place(slot, x, y);
            if (line.Left == None)
                continue;
            // Full-backs push up a little and wingers drop off, which rounds the shape.
            var curve = line.Left switch
            {
                LB => 24,
                LW => -24,
                _ => 0,
            };
            Place(line.Left.ToString(), -Flank, y + curve);
            Place(line.Right.ToString(), Flank, y + curve);
        }
        return layout;

        void Place(string slot, float x, float y) => layout.Posts.Add(new() { Post = slot, Position = new(x, y, 0) });
    }

    sealed record Line(PlayerPost[] Middle, string[] Slots, PlayerPost Left = None, PlayerPost Right = None)
    {
        public bool Holds(PlayerPost post) => Middle.Contains(post) || post == Left || post == Right;
    }
}
