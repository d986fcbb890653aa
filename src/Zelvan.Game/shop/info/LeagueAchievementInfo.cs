namespace Zelvan.Game;

/// <summary>How often the player finished first, second and third in the leagues of one type, counted from his records.</summary>
public sealed class LeagueAchivment(LeagueRecordHandler records)
{
    public KeyValueCollection<int, int> Get(int type)
    {
        var counts = new KeyValueCollection<int, int>();
        foreach (var rank in LeagueAchievementInfo.Ranks)
            counts.Add(rank, records.ChampionCount(type, rank));
        return counts;
    }
}

/// <summary>A league type's row of the info panel: its cups for the first three places, each with its count.</summary>
public sealed class LeagueAchievementInfo : Component
{
    public static readonly int[] Ranks = [1, 2, 3];

    /// <summary>A cup never won is drawn faded, and its count on grey.</summary>
    public static readonly Color Unwon = Color.White.WithAlpha(155 / 255f);
    public static readonly Color UnwonCount = new(110 / 255f, 110 / 255f, 110 / 255f);

    static readonly KeyValueCollection<int, Color> colorHeader = new()
    {
        { 1, Color.Hex("#8A5A34") },
        { 2, Color.Hex("#5E6E8E") },
        { 3, Color.Hex("#A7801C") },
    };

    [Wired]
    Label txtTitle;

    [Wired]
    Image Header;

    [Wired]
    internal KeyValueCollection<int, Label> txtRank = new();

    [Wired]
    internal KeyValueCollection<int, Image> CupImage = new();

    [Wired]
    KeyValueCollection<int, Image> countBack = new();

    public int type;

    /// <summary>The counts of the player's own records.</summary>
    public void Init(LeagueAchivment achievements, int type) => Show(type, achievements.Get(type), dimUnwon: false);

    /// <summary>The counts kept in a profile's summary; a missing one counts none.</summary>
    public void Init(LeagueSummary? summary, int type)
    {
        var ranks = summary?.ranks;
        Show(
            type,
            new()
            {
                { 1, ranks?.First ?? 0 },
                { 2, ranks?.Second ?? 0 },
                { 3, ranks?.Third ?? 0 },
            },
            dimUnwon: true
        );
    }

    void Show(int type, KeyValueCollection<int, int> counts, bool dimUnwon)
    {
        this.type = type;
        Node.SetActive(true);
        Header.Color = colorHeader.GetValue(type);
        var name = $"LeagueName{type}".GetLocalizedString();
        // The league names already begin with the word, and it is not said twice.
        txtTitle.Text = name.StartsWith("لیگ", StringComparison.Ordinal) ? name : "لیگ " + name;
        foreach (var rank in Ranks)
        {
            var count = counts.GetValue(rank);
            txtRank.GetValue(rank).Text = $"×{count}";
            CupImage.GetValue(rank).Sprite = Art.Cup(type, rank);
            var won = !dimUnwon || count > 0;
            CupImage.GetValue(rank).Color = won ? Color.White : Unwon;
            countBack.GetValue(rank).Color = won ? Color.White : UnwonCount;
        }
    }

    protected override Element Build()
    {
        return Kit.Box(
            Theme.Plate,
            12,
            new Column(
                6,
                Kit.Box(Theme.Band, 10, Kit.Label().Strong().Centered().Ref(out txtTitle).Fill((10f, 0f)))
                    .Ref(out Header)
                    .Height(34),
                new Row(10, [.. Ranks.Select(Cup)]).Aligned(Align.Center).Height(84)
            ).Padded(8)
        );

        Element Cup(int rank)
        {
            var column = new Column(
                2,
                Kit.Picture().Size(56).Ref(out var cup),
                Kit.Box(
                        Color.White,
                        8,
                        Kit.Label().Strong(Theme.SmallSize).Centered().Tinted(Theme.Well).Ref(out var count).Fill()
                    )
                    .Ref(out var back)
                    .Size(52, 24)
            ).Width(64);
            txtRank.Add(rank, count);
            CupImage.Add(rank, cup);
            countBack.Add(rank, back);
            return column;
        }
    }
}
