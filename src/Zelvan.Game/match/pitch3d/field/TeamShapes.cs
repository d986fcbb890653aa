using Shape = System.Collections.Generic.IReadOnlyDictionary<string, System.Numerics.Vector2>;

namespace Zelvan.Game;

/// <summary>
/// Where each post stands: how far forward of the centre line, and how far to its own left. A formation is whichever
/// eleven of these posts it fields, so every shape has them all.
/// </summary>
static class TeamShapes
{
    /// <summary>Mirrored posts are written once, for the left.</summary>
    static readonly (string Left, string? Right, Vector2[] Places)[] Posts =
    [
        // csharpier-ignore-start
        //                 kick-off     goal kick    attack       defence      static attack
        Post("GK",  null,  (-52,  0),   (-52,  0),   (-52,  0),   (-52,  0),   (-50,  0)),
        Post("CB",  null,  (-37,  0),   (-37,  0),   (-27,  0),   (-40,  0),   (-12,  0)),
        Post("LCB", "RCB", (-36,  9),   (-35, 12),   (-25, 12),   (-39,  8),   (-10, 11)),
        Post("LB",  "RB",  (-32, 22),   (-24, 25),   (-12, 25),   (-36, 20),   (  4, 25)),
        Post("DM",  null,  (-26,  0),   (-20,  0),   ( -8,  0),   (-28,  0),   (  6,  0)),
        Post("LDM", "RDM", (-25,  7),   (-18,  8),   ( -6,  8),   (-27,  7),   (  7,  8)),
        Post("CM",  null,  (-19,  0),   ( -9,  0),   (  3,  0),   (-21,  0),   ( 16,  0)),
        Post("LCM", "RCM", (-18,  9),   ( -7, 10),   (  5, 11),   (-20,  9),   ( 18, 10)),
        Post("LM",  "RM",  (-14, 23),   ( -1, 24),   ( 12, 23),   (-20, 22),   ( 27, 24)),
        Post("AM",  null,  (-12,  0),   (  2,  0),   ( 12,  0),   (-13,  0),   ( 27,  0)),
        Post("LAM", "RAM", (-11, 10),   (  3, 10),   ( 13, 10),   (-12, 10),   ( 28, 10)),
        Post("LW",  "RW",  ( -3, 21),   ( 11, 22),   ( 19, 19),   ( -9, 20),   ( 32, 19)),
        Post("CF",  null,  ( -3,  1),   ( 14,  0),   ( 20,  0),   ( -2,  0),   ( 35,  0)),
        Post("LCF", "RCF", ( -2,  6),   ( 13,  7),   ( 19,  7),   ( -3,  7),   ( 34,  6)),
        // csharpier-ignore-end
    ];

    public static readonly Shape Kickoff = Column(0);
    public static readonly Shape GoalKick = Column(1);
    public static readonly Shape Attack = Column(2);
    public static readonly Shape Defence = Column(3);
    public static readonly Shape StaticAttack = Column(4);

    /// <summary>The full-backs stay out, the centre-backs go up, the forwards wait around the spot.</summary>
    public static readonly Shape CornerAttack = BySquadIndex(
        (14, 12),
        (44, 6),
        (43, -6),
        (12, -10),
        (27, 0),
        (34, 11),
        (34, -9),
        (39, 2),
        (47, 2),
        (46, -3)
    );

    public static readonly Shape CornerDefence = BySquadIndex(
        (-53, 4.5f),
        (-48, 4),
        (-48, -5),
        (-53, -4.5f),
        (-45, 8.5f),
        (-45, -8.5f),
        (-42, 1),
        (-37, -7),
        (-36, 7),
        (-19, 2)
    );

    static (string, string?, Vector2[]) Post(string left, string? right, params (float Forward, float Left)[] places) =>
        (left, right, [.. places.Select(place => new Vector2(place.Forward, place.Left))]);

    static Dictionary<string, Vector2> Column(int column)
    {
        Dictionary<string, Vector2> shape = [];
        foreach (var (left, right, places) in Posts)
        {
            var place = shape[left] = places[column];
            if (right is not null)
                shape[right] = place with { Y = -place.Y };
        }
        return shape;
    }

    static Dictionary<string, Vector2> BySquadIndex(params (float Forward, float Left)[] places) =>
        places
            .Index()
            .ToDictionary(entry => $"{entry.Index + 1}", entry => new Vector2(entry.Item.Forward, entry.Item.Left));
}
