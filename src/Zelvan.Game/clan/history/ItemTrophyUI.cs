/*
 * Turns a record of a clan, a season or a member into a row of figures with a trophy slot per
 * ranking. The Init overloads of ItemTrophyUI feed one Show, which splits the trophies by ranking
 * and hands each group to an ItemTrophyInLeague. Tapping a slot opens a floating panel, whose
 * content, such as TrophyDetailsItem, takes SetData first and Initialize second. The code relies
 * on TrophyType numbers running in blocks of three per ranking, and on names made of the ranking
 * followed by the rank.
 */
using System.Globalization;

namespace Zelvan.Game;

/// <summary>One record: its rank, two figures, the win rate and the trophies, one slot per ranking.</summary>
public class ItemTrophyUI : Component
{
    /// <summary>
    /// Entry i fills groupedTrophies[i], so this order is the order of the slots on screen. The
    /// names also form the first half of the TrophyType names looked up in Show.
    /// </summary>
    static readonly LeagueLeadersType[] Rankings =
    [
        LeagueLeadersType.League,
        LeagueLeadersType.Goal,
        LeagueLeadersType.Assist,
        LeagueLeadersType.Possession,
    ];

    /// <summary>
    /// Show passes this on to the slots, so set it before Init, or call Refresh afterwards.
    /// </summary>
    public bool canShowCount = true;

    [Wired]
    protected Label txtRank,
        txtGoals,
        txtAssists,
        txtWinRate;

    [Wired]
    internal List<ItemTrophyInLeague> groupedTrophies;

    /// <summary>A clan's second figure is the goals it let in; a member's, his assists.</summary>
    [Wired]
    Label txtSecondTitle;

    [Wired]
    internal Image iconSecond;

    /// <summary>
    /// After a successful Init exactly one of these three is set and the others are null; Refresh
    /// uses that to tell which kind of record to draw again.
    /// </summary>
    ClanSeasonRecords? m_clanSeasonRecords;
    ClanInLeague? m_clanHonors;
    MemberInLeague? m_career;

    public void Init(ClanInLeague? honors)
    {
        // A null record is logged and skipped, so the row keeps whatever it showed before. The
        // other overloads do the same.
        if (honors is null)
        {
            Log.Warning("ItemTrophyUI: ClanInLeague is null.");
            return;
        }
        (m_clanHonors, m_career, m_clanSeasonRecords) = (honors, null, null);
        // A rank of 0 or less means unranked and reads \"#--\", while a rank of 3 reads \"#3\".
        // The final null means no legends, so a tap lists trophies only.
        Show(
            honors.Rank > 0 ? $"#{honors.Rank}" : "#--",
            honors.GoalsScored,
            honors.GoalsConceded,
            honors.WinRate,
            honors.Trophies,
            null
        );
    }

    public void Init(MemberInLeague? career)
    {
        if (career is null)
        {
            Log.Warning("ItemTrophyUI: MemberInLeague is null.");
            return;
        }
        (m_career, m_clanHonors, m_clanSeasonRecords) = (career, null, null);
        // A member has no win rate in this record, so 0 is passed and shown as \"0%\". An unranked
        // member gets an empty rank, not the dashes a clan gets.
        Show(career.Rank > 0 ? $"#{career.Rank}" : "", career.Goals, career.Assists, 0, career.Trophies, null);
        // Has to come after Show, which sets the second title to goals conceded each time.
        SecondTitle("ClanGame/HistoryAssists", "emoji:running-shoe");
    }

    public void Init(ClanSeasonRecords? season)
    {
        if (season is null)
        {
            Log.Warning("ItemTrophyUI: ClanSeasonRecords is null.");
            return;
        }
        (m_clanSeasonRecords, m_clanHonors, m_career) = (season, null, null);
        // Only a season passes its trophy winners, which lets a tap on a slot open the legends
        // list.
        Show(
            season.Rank > 0 ? $"#{season.Rank}" : "#--",
            season.GoalsScored,
            season.GoalsConceded,
            season.WinRate,
            season.Trophies,
            season.TrophyWinners
        );
    }

    /// <summary>
    /// Runs the matching Init again on the stored record, picking up changes made to that object or
    /// to canShowCount.
    /// </summary>
    public void Refresh()
    {
        if (m_clanSeasonRecords is not null)
            Init(m_clanSeasonRecords);
        else if (m_clanHonors is not null)
            Init(m_clanHonors);
        else if (m_career is not null)
            Init(m_career);
    }

    void Show(
        string rank,
        int first,
        int second,
        float winRate,
        Dictionary<TrophyType, int>? trophies,
        List<SeasonMemberRecords>? legends
    )
    {
        // Puts back the clan's title and icon, so a row that last showed a member does not keep
        // the assists heading.
        SecondTitle("ClanGame/HistoryConceded", "emoji:goal-net");
        // Fixed left to right so that the # stays in front of the number in a right-to-left
        // language.
        txtRank.Direction = TextDirection.LeftToRight;
        txtRank.Text = rank;
        (txtGoals.Text, txtAssists.Text) = ($"{first}", $"{second}");
        // The percent sign stands outside the placeholder, so the value is not multiplied: 66.67
        // gives \"66.7%\" and 50 gives \"50%\". The invariant culture keeps the point as the
        // decimal mark.
        txtWinRate.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.#}%", winRate);
        var cabinet = trophies ?? [];
        for (int i = 0; i < Rankings.Length; i++)
        {
            // Finds the ranking's trophies by joining names: League and Gold give \"LeagueGold\".
            // A combination that is no TrophyType falls back to None and is dropped.
            var types = Enum.GetValues<ItemRank>()
                .Where(rank => rank != ItemRank.None)
                .Select(rank => $"{Rankings[i]}{rank}".ToEnum(TrophyType.None))
                .Where(type => type != TrophyType.None)
                .ToList();
            // Trophies that were not won are kept with a count of 0, so an empty slot still knows
            // which trophies it stands for.
            var group = types.ToDictionary(type => type, type => cabinet.GetValueOrDefault(type));
            // Keeps only the winners of this ranking's trophies. Null stays null instead of
            // becoming an empty list, and the slot's OnClick depends on that difference.
            groupedTrophies[i].Init(group, canShowCount, legends?.FindAll(legend => types.Contains(legend.TrophyType)));
        }
    }

    // The title through its entry, which the label shows again each time it is shown; the icon goes with it.
    void SecondTitle(string key, string icon)
    {
        // The label must carry a LocalizedText component, or this throws.
        txtSecondTitle.Node.Get<LocalizedText>()!.Reference = Kit.Entry(key);
        iconSecond.Sprite = Sprites.Get(icon);
    }

    /// <summary>
    /// Protected so that a derived row can place the same figures in its own layout. It assigns the
    /// labels and creates as many slots as there are rankings, which the loop in Show counts on.
    /// </summary>
    protected Row Figures() =>
        new Row(
            Theme.Gap,
            Figure("ClanGame/HistoryRank", "emoji:trophy", out txtRank),
            Figure("ClanGame/HistoryGoals", "emoji:soccer-ball", out txtGoals),
            Figure("ClanGame/HistoryConceded", "emoji:goal-net", out txtAssists, out txtSecondTitle, out iconSecond),
            Figure("ClanGame/HistoryWinRate", "emoji:chart-increasing", out txtWinRate),
            new Row(8, Kit.Rows(out groupedTrophies, () => new ItemTrophyInLeague(), Rankings.Length))
        ).Height(96);

    protected override Element Build() => Kit.Surface(Figures().Padded(12));

    static Element Figure(string key, string icon, out Label value) => Figure(key, icon, out value, out _, out _);

    static Element Figure(string key, string icon, out Label value, out Label title, out Image picture) =>
        Kit.Well(
                new Row(
                    8,
                    Kit.Icon(icon, 36).Ref(out picture),
                    new Column(
                        0,
                        Kit.Text(key).Muted(Theme.SmallSize).Ref(out title),
                        Kit.Label().Strong(24).Ref(out value)
                    )
                ).Padded(10, 6)
            )
            .Grow();
}

/// <summary>One slot of a trophy cabinet: the best trophy of its ranking and how many; a tap lists them.</summary>
public sealed class ItemTrophyInLeague : Component
{
    [Wired]
    Image iconTrophy;

    [Wired]
    Label txtCount;

    /// <summary>
    /// Null when the slot was set up for a single trophy type; OnClick then builds a cabinet from
    /// m_trophyType and m_count.
    /// </summary>
    Dictionary<TrophyType, int>? m_trophyCollection;
    TrophyType m_trophyType;
    int m_count;
    bool m_canShowCount;
    List<SeasonMemberRecords>? m_legends;

    public void Init(Dictionary<TrophyType, int>? cabinet, bool canShowCount, List<SeasonMemberRecords>? legends)
    {
        (m_trophyCollection, m_canShowCount, m_legends) = (cabinet, canShowCount, legends);
        // The badge counts the trophies of the whole group, not only those of the pictured type:
        // counts of 0, 2 and 1 make 3.
        m_count = cabinet?.Values.Sum() ?? 0;
        // Pictures the first type with a positive count, so the order of the dictionary decides
        // which one is best. With counts 0, 2 and 1 it is the second key. If nothing was won, the
        // first key is pictured, and a null or empty cabinet gives None.
        m_trophyType = cabinet?.FirstOrDefault(entry => entry.Value > 0).Key is { } best and not TrophyType.None
            ? best
            : cabinet?.Keys.FirstOrDefault() ?? TrophyType.None;
        Show();
    }

    public void Init(TrophyType type, int count, bool canShowCount, List<SeasonMemberRecords>? legends)
    {
        (m_trophyCollection, m_trophyType, m_count, m_canShowCount, m_legends) = (
            null,
            type,
            count,
            canShowCount,
            legends
        );
        Show();
    }

    /// <summary>
    /// Returns the winners whose trophy belongs to this slot's cabinet. Without legends or without
    /// a cabinet the result is an empty list, not null.
    /// </summary>
    public List<SeasonMemberRecords> GetRecords() =>
        m_legends?.FindAll(legend => m_trophyCollection?.ContainsKey(legend.TrophyType) == true) ?? [];

    void Show()
    {
        var theme = DataController.Instance.Refrence;
        iconTrophy.Sprite = theme.GetTrophy(m_trophyType);
        iconTrophy.Color = theme.GetTrophyTheme(m_count > 0);
        txtCount.Text = $"{m_count}";
        // Switches the badge around the label, so neither a count of 0 nor a slot with counts
        // turned off leaves an empty badge.
        txtCount.Node.Parent!.SetActive(m_count > 0 && m_canShowCount);
    }

    public void OnClick()
    {
        bool hasLegends = m_legends is not null;
        // Each block of three numbers is one ranking, so type 5 falls under Goal, or GoalLegends
        // if a legends list was given, even an empty one. League trophies have no legends variant.
        var category = (int)m_trophyType switch
        {
            >= 1 and <= 3 => FloatingItemCategory.League,
            >= 4 and <= 6 => hasLegends ? FloatingItemCategory.GoalLegends : FloatingItemCategory.Goal,
            >= 7 and <= 9 => hasLegends ? FloatingItemCategory.AssistLegends : FloatingItemCategory.Assist,
            >= 10 and <= 12 => hasLegends ? FloatingItemCategory.PossessionLegends : FloatingItemCategory.Possession,
            _ => FloatingItemCategory.None,
        };
        if (
            category == FloatingItemCategory.None
            || FloatingDetailsWindowPanel.Instance is not { } panel
            || DataController.Instance.Refrence.GetItemFloating(category) is not { } template
        )
            return;
        // A slot without a cabinet still needs something to list, so its single type and count
        // become a cabinet of one entry.
        var cabinet = m_trophyCollection is { Count: > 0 } known ? known : new() { [m_trophyType] = m_count };
        panel.Show(
            template,
            iconTrophy,
            content =>
            {
                // The template decides which content is present, so both kinds are tried. SetData
                // comes first because Initialize reads the stored cabinet.
                if (content.Get<TrophyDetailsItem>() is { } trophies)
                {
                    trophies.SetData(cabinet, m_canShowCount);
                    trophies.Initialize(category);
                }
                else if (content.Get<LegendsDetailsItem>() is { } legends)
                {
                    legends.SetData(cabinet, m_canShowCount, m_legends);
                    legends.Initialize(category);
                }
            }
        );
    }

    protected override Element Build() =>
        Kit.Tappable(Kit.Showcase(Kit.Picture().Fill(6).Ref(out iconTrophy), Kit.Badge(out txtCount).Hidden()), OnClick)
            .Size(80);
}

/// <summary>The floating list of one ranking's trophies, gold to bronze, with how many of each.</summary>
public sealed class TrophyDetailsItem : RankViewDetailsPopupContent
{
    [Wired]
    Label txtTitle;

    static readonly ItemRank[] Medals = [ItemRank.Gold, ItemRank.Silver, ItemRank.Bronze];

    Dictionary<TrophyType, int> m_cabinet = [];

    // Under each trophy, its name and how many: a cabinet with none of them still says what they are.
    readonly Label[] names = new Label[Medals.Length],
        counts = new Label[Medals.Length];

    /// <summary>
    /// Call before Initialize. It keeps the cabinet for the captions and turns each entry into the
    /// ranked data kept in dataCollection.
    /// </summary>
    public void SetData(Dictionary<TrophyType, int> cabinet, bool canShowCount)
    {
        (m_cabinet, m_canShowCount) = (cabinet, canShowCount);
        dataCollection =
        [
            .. cabinet.Select(entry => new RankedItemData
            {
                rank = RankOf(entry.Key),
                icon = DataController.Instance.Refrence.GetTrophy(entry.Key),
                count = entry.Value,
            }),
        ];
    }

    public override void Initialize(FloatingItemCategory category)
    {
        base.Initialize(category);
        // A cabinet of one trophy is titled with that trophy's name, a larger one with the name of
        // the category.
        txtTitle.Text = Kit.Entry(
            $"FloatingPanel/{(m_cabinet.Count == 1 ? $"{m_cabinet.Keys.First()}" : $"{category}")}"
        ).Text;
        for (int i = 0; i < Medals.Length; i++)
        {
            // Looks for the trophy of this medal. If the cabinet has none, the default value comes
            // back, and the test against None leaves both captions blank.
            var type = m_cabinet.Keys.FirstOrDefault(type => RankOf(type) == Medals[i]);
            bool shown = type != TrophyType.None;
            names[i].Text = shown ? Kit.Entry($"FloatingPanel/{type}").Text : "";
            counts[i].Text = shown && m_canShowCount ? $"×{m_cabinet[type]}" : "";
        }
    }

    /// <summary>
    /// Gives the place within a block of three: type 5 becomes (5 - 1) % 3 + 1 = 2, the same as
    /// types 2 and 8. It holds only while each ranking keeps its three trophies together in the
    /// same rank order.
    /// </summary>
    static ItemRank RankOf(TrophyType type) => (ItemRank)(((int)type - 1) % 3 + 1);

    /// <summary>
    /// The columns are built in Medals order, so index i means the same medal in the rank views and
    /// in the two caption arrays.
    /// </summary>
    protected override Element Build() =>
        Kit.Panel(
                Kit.Label().Strong().Centered().Ref(out txtTitle),
                new Row(
                    8,
                    [
                        .. Medals.Select(
                            (rank, i) =>
                                new Column(
                                    4,
                                    new RankView { rank = rank }.With(view => viewCollection.Add(view)),
                                    Kit.Label().Muted(Theme.SmallSize).Centered().Ref(out names[i]),
                                    Kit.Label().Strong().Centered().Ref(out counts[i])
                                ).Width(112)
                        ),
                    ]
                )
            )
            .Width(380);
}
