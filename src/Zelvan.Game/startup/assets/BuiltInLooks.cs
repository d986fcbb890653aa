/*
 * Makes the built-in tables of crests, coaches, morale, league prizes, plates, sounds and effects.
 * Each public method builds a new table when called: it runs a list of ids or enum values through
 * Keyed or Select, or writes the entries out, with Art supplying sprites by number or id. Plate,
 * Named and Keyed are helpers shared with the card and pack tables. Keys keep the order in which
 * they are added, and that order can matter to a lookup.
 */
namespace Zelvan.Game;

/// <summary>What <see cref="DSOUI"/> is filled with. The pictures are only painted when they are first shown.</summary>
static partial class BuiltInLooks
{
    /// <summary>The crests that a new club may pick from; the rest are sold in the logo shop.</summary>
    const int FreeCrests = 12;
    const int FreeClanCrests = 8;
    const int LeagueTypes = 5;
    /// <summary>
    /// Badges exist for ranks 1 to 3 only.
    /// </summary>
    const int RanksWithBadge = 3;

    static readonly string[] CoachIds = ["a", "b", "c", "d", "e", "f", "g", "h"];

    // Rank 4 stands for every rank off the podium. It comes first, because a missing key takes the first pair.
    static readonly int[] Ranks = [4, 1, 2, 3];

    /// <summary>
    /// None has no row, so neither AbilityMarks nor AnswerButtons holds a plate for it. A state
    /// added here appears in both.
    /// </summary>
    static readonly (StateVisualColor State, string Light, string Dark)[] StateColors =
    [
        (StateVisualColor.Default, "#55A6FF", "#2B6FE0"),
        (StateVisualColor.Yellow, "#FFD95A", "#F5A623"),
        (StateVisualColor.Green, "#3EE08A", "#17A95C"),
        (StateVisualColor.Red, "#FF7078", "#DB3545"),
        (StateVisualColor.Gray, "#4A587F", "#3B4769"),
    ];

    /// <summary>The players' crests, then those of computer clubs, which are neither free nor sold.</summary>
    public static NodeTeam[] ClubLogos() =>
        [
            .. Crests.Ids.Select(id => Logo(Art.Crest(id), id, FreeCrests)),
            .. Crests.ComputerIds.Select(id => Logo(Art.Crest(id), id, FreeCrests)),
        ];

    public static NodeTeam[] ClanLogos() =>
        [.. Crests.ClanIds.Select(id => Logo(Art.ClanCrest(id), id, FreeClanCrests))];

    public static NodeCoachData[] Coaches() =>
        [.. CoachIds.Select(id => new NodeCoachData { id = id, Coach = Art.Coach(id) })];

    /// <summary>
    /// The two lowest levels name no task and so carry TaskType.None.
    /// </summary>
    public static NodeMoralePlayer[] Morales() =>
        [
            MoraleLevel(Morale.VeryLow),
            MoraleLevel(Morale.Low),
            MoraleLevel(Morale.Mid, TaskType.fast),
            MoraleLevel(Morale.Good, TaskType.mid),
            MoraleLevel(Morale.VeryGood, TaskType.deep),
        ];

    /// <summary>
    /// NoChange stands first on purpose: None has no arrow, and a missing key takes the first pair.
    /// </summary>
    public static KeyValueCollection<StateChange, Sprite> MoraleArrows() =>
        new()
        {
            { StateChange.NoChange, Art.Trend(0) },
            { StateChange.Up, Art.Trend(1) },
            { StateChange.Down, Art.Trend(-1) },
        };

    /// <summary>
    /// Every play style gets an icon, the enum's first value included, because this doesn't go
    /// through Named.
    /// </summary>
    public static KeyValueCollection<PlayStyles, Sprite> PlayStyleIcons() =>
        Keyed(Enum.GetValues<PlayStyles>(), style => Art.PlayStyle((int)style));

    public static KeyValueCollection<int, Sprite> RankBadges() =>
        Keyed(Enumerable.Range(1, RanksWithBadge), Art.RankBadge);

    /// <summary>Every shirt number.</summary>
    public static KeyValueCollection<int, Sprite> Digits() => Keyed(Enumerable.Range(0, 100), Art.Number);

    public static KeyValueCollection<StateVisualColor, Sprite> AbilityMarks() => StatePlates(radius: 10, edge: 0);

    /// <summary>
    /// The raised edge counts towards the part that doesn't stretch: 14 + 5 = 19 here, against 10
    /// for the flat ability marks.
    /// </summary>
    public static KeyValueCollection<StateVisualColor, Sprite> AnswerButtons() => StatePlates(radius: 14, edge: 5);

    /// <summary>
    /// Cups are keyed by league type and then rank, 5 types with 4 ranks each. The achievement
    /// pairs are the first and last place of a range; they follow on without gaps and end at 50.
    /// </summary>
    public static LeagueData Leagues()
    {
        var types = Enumerable.Range(1, LeagueTypes);
        // Points are 10, 6 and 3 times the type for ranks 1 to 3, so type 3 gives 30, 18 and 9.
        // Rank 4 has cups and a glow but no points entry.
        return new()
        {
            CupCollection = Keyed(types, type => Keyed(Ranks, rank => Art.Cup(type, rank))),
            BackWinPopupCollection = Keyed(Ranks, WinGlow),
            PointCollection = Keyed(
                types,
                type => new KeyValueCollection<int, int>
                {
                    { 1, 10 * type },
                    { 2, 6 * type },
                    { 3, 3 * type },
                }
            ),
            Achievement =
            {
                { AchievementType.ST1, (1, 1) },
                { AchievementType.ST2, (2, 2) },
                { AchievementType.ST3, (3, 3) },
                { AchievementType.ST4To10, (4, 10) },
                { AchievementType.ST11To50, (11, 50) },
            },
            AchievementSprite = Keyed(Enum.GetValues<AchievementType>(), type => Art.Achievement((int)type)),
            achievementNull = Art.Achievement(0),
        };
    }

    /// <summary>
    /// A music type without a sound is left out of the table, which is why the second Find can be
    /// taken as not null.
    /// </summary>
    public static KeyValueCollection<SourceMusicType, AudioClip> Clips() =>
        Keyed(Named<SourceMusicType>().Where(key => Sounds.Find($"{key}") is not null), key => Sounds.Find($"{key}")!);

    /// <summary>Each effect at full strength.</summary>
    public static KeyValueCollection<ShaderMT, Effects> Materials() =>
        new()
        {
            { ShaderMT.Grayscale, new(Grey: 1) },
            { ShaderMT.LightMoving, new(Sweep: 1) },
            { ShaderMT.HitFlash, new(Flash: Color.White) },
        };

    /// <summary>
    /// With freeCount 12, crests 1 to 12 are free and 13 to Crests.Count are VIP. Above
    /// Crests.Count a crest is neither, so the ids of computer clubs must lie there.
    /// </summary>
    static NodeTeam Logo(Sprite crest, int id, int freeCount) =>
        new()
        {
            Logo = crest,
            BackColor = Art.CrestColors(id).Main,
            IsFree = id <= freeCount,
            IsVip = id > freeCount && id <= Crests.Count,
        };

    /// <summary>
    /// Lvl and Xp come from the number of the task, not of the morale: a task numbered 2 gives Lvl
    /// 2 and Xp 20. Both icon sizes share one face.
    /// </summary>
    static NodeMoralePlayer MoraleLevel(Morale morale, TaskType task = TaskType.None)
    {
        var (face, color) = (Art.MoraleFace((int)morale), Art.MoraleColor((int)morale));
        return new()
        {
            morale = morale,
            taskType = task,
            SmallIcon = face,
            LargeIcon = face,
            Color = color,
            HexColor = $"#{color.ToHex()}",
            Lvl = (int)task,
            Xp = 10 * (int)task,
        };
    }

    static Sprite WinGlow(int rank)
    {
        // Ranks 1 to 3 have colours of their own; rank 4, which stands for all the others, takes
        // the last one.
        var metal = Color.Hex(
            rank switch
            {
                1 => "#FFE27A",
                2 => "#E2E8F2",
                3 => "#C98A55",
                _ => "#55A6FF",
            }
        );
        // The 128s are half of the 256 side and have to change with it.
        return new($"WinGlow{rank}", new(256), canvas => new Sketch(canvas).Glow(128, 128, 128, metal))
        {
            MaxScale = 1,
        };
    }

    static KeyValueCollection<StateVisualColor, Sprite> StatePlates(float radius, float edge)
    {
        KeyValueCollection<StateVisualColor, Sprite> plates = [];
        foreach (var (state, light, dark) in StateColors)
            plates.Add(state, Plate($"{state}", Color.Hex(light), Color.Hex(dark), radius, edge));
        return plates;
    }

    /// <summary>A rounded plate that stretches to any size, raised on a darker edge.</summary>
    static Sprite Plate(string name, Color light, Color dark, float radius, float edge)
    {
        const float side = 56;
        return new(
            name,
            new(side),
            canvas =>
            {
                var sketch = new Sketch(canvas);
                // The dark box goes first, moved down by the edge, and the light one covers all
                // but its bottom strip. With edge 5 both are 51 high and the lowest 5 stay dark;
                // with edge 0 the dark one is fully covered.
                sketch.Box(0, edge, side, side - edge, dark.Darken(0.35f), radius);
                sketch.Box(0, 0, side, side - edge, Pigment.Down(0, side, light, dark), radius);
            }
        )
        {
            // Keeps the corners and the raised edge out of the stretching. Twice this must stay
            // below the side of 56: 19 leaves 18 in the middle to stretch.
            Border = radius + edge,
        };
    }

    /// <summary>Every value but None.</summary>
    static IEnumerable<T> Named<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    /// <summary>
    /// Runs valueOf at once for each key and adds the pairs in the order of the keys, so the first
    /// key given becomes the first pair. Ranks relies on this.
    /// </summary>
    static KeyValueCollection<TKey, TValue> Keyed<TKey, TValue>(IEnumerable<TKey> keys, Func<TKey, TValue> valueOf)
    {
        KeyValueCollection<TKey, TValue> pairs = [];
        foreach (var key in keys)
            pairs.Add(key, valueOf(key));
        return pairs;
    }
}
