/*
 * Pages through season records one at a time and lists a clan's top scorers and assisters. In the
 * pager, both Init overloads sort their records into one of two lists, and Show draws the one at
 * the current index, which the two buttons move. The legends list works from a single answer: it
 * clears its rows, then fills them in the answer's order. A row clears itself by hiding when it is
 * given no record, and both lists of rows rely on that.
 */
namespace Zelvan.Game;

/// <summary>The record of one season at a time, newest first, with the season's clan.</summary>
public sealed class SeasonTrophyHandler : ItemTrophyUI
{
    [Wired]
    Label txtSeason,
        txtRankInLeague;

    [Wired]
    ProfileClanNameUI ProfileClanNameUI;

    [Wired]
    internal KitButton btnNext,
        btnBack;

    /// <summary>
    /// After an Init one of these two lists is set and the other is null. Count and Show tell from
    /// this which kind of record is being paged, so a new Init must keep clearing the other list.
    /// </summary>
    List<MemberInLeague>? m_memberRecords;
    List<ClanSeasonRecords>? m_clanRecords;
    /// <summary>
    /// Position in the sorted list, where 0 is the newest season and a higher index is an older
    /// one.
    /// </summary>
    int m_currentIndex;

    /// <summary>
    /// The unused list has to be null and not empty, or its 0 would hide the count of the other.
    /// Before any Init the count is 0.
    /// </summary>
    int Count => m_memberRecords?.Count ?? m_clanRecords?.Count ?? 0;

    /// <summary>
    /// Sorting goes into a new list, so the caller's order is untouched, and null becomes an empty
    /// list. Paging starts again at the newest season.
    /// </summary>
    public void Init(List<ClanSeasonRecords>? records)
    {
        (m_clanRecords, m_memberRecords, m_currentIndex) = (
            [.. (records ?? []).OrderByDescending(record => record.Season)],
            null,
            0
        );
        Show();
    }

    public void Init(List<MemberInLeague>? records)
    {
        (m_memberRecords, m_clanRecords, m_currentIndex) = (
            [.. (records ?? []).OrderByDescending(record => record.Season)],
            null,
            0
        );
        Show();
    }

    /// <summary>
    /// Draws the current season and then sets the buttons. The Init called in the two callbacks
    /// takes a single record and comes from the base class, so it fills the figures and does not
    /// come back here.
    /// </summary>
    void Show()
    {
        if (Count > 0)
        {
            m_currentIndex = Math.Clamp(m_currentIndex, 0, Count - 1);
            if (m_memberRecords is { } members)
                ShowSeason(
                    members[m_currentIndex].Season,
                    "",
                    members[m_currentIndex].Clan,
                    () => Init(members[m_currentIndex])
                );
            else if (m_clanRecords is { } clans)
            {
                var record = clans[m_currentIndex];
                // A record that carries no clan has it looked up by ClanPk. The rank in the league
                // is shown for clan records, while member records pass an empty text.
                ShowSeason(
                    record.Season,
                    $"#{record.RankInLeague}",
                    record.Clan ?? ClanManager.Current.GetClan(record.ClanPk),
                    () => Init(record)
                );
            }
        }
        // With three records, index 0 allows next alone, index 1 allows both and index 2 allows
        // back alone. With none, Count - 1 is -1 and both buttons are off.
        btnNext.Interactable = m_currentIndex < Count - 1;
        btnBack.Interactable = m_currentIndex > 0;
    }

    /// <summary>A season with no clan shows none, and never the clan of the season shown before.</summary>
    void ShowSeason(int season, string rank, Clan? clan, Action fill)
    {
        // A season of zero or less counts as unknown and shows dashes in place of the number.
        txtSeason.Text = season > 0 ? $"فصل {season}" : "فصل --";
        txtRankInLeague.Text = rank;
        ProfileClanNameUI.Init(clan);
        fill();
    }

    public void OnClick_Next()
    {
        // Repeats the limit set on the button, because the method is public and an index past the
        // end would break the lookup in Show.
        if (m_currentIndex >= Count - 1)
            return;
        m_currentIndex++;
        Show();
    }

    public void OnClick_Back()
    {
        if (m_currentIndex <= 0)
            return;
        m_currentIndex--;
        Show();
    }

    /// <summary>
    /// Back carries the right arrow and next the left one, which suits right-to-left reading: older
    /// seasons lie to the left.
    /// </summary>
    protected override Element Build() =>
        Kit.Surface(
            new Column(
                8,
                new Row(
                    Theme.Gap,
                    Kit.IconButton(Glyphs.Right, Tone.Neutral, OnClick_Back, 40).Ref(out btnBack),
                    Kit.Label().Heading().Ref(out txtSeason),
                    Kit.Label().Muted().Ref(out txtRankInLeague),
                    View.Spacer(),
                    new ProfileClanNameUI { Inline = true }
                        .Ref(out ProfileClanNameUI)
                        .Hidden(),
                    Kit.IconButton(Glyphs.Left, Tone.Neutral, OnClick_Next, 40).Ref(out btnNext)
                ).Height(44),
                Figures()
            ).Padded(12)
        );
}

/// <summary>The clan's best scorers and assisters of all time, with the clan's totals.</summary>
public sealed class LegendMemberListUI : Component
{
    /// <summary>
    /// When false, an answer that holds nothing shows no general note. A null answer shows the note
    /// whatever this says.
    /// </summary>
    public bool hideWhenEmpty = true;

    [Wired]
    Label txtGoals,
        txtAssists;

    [Wired]
    internal List<LegendMemberItemUI> m_itemScorer,
        m_itemAssists;

    [Wired]
    Node empty;

    // A side with no one on it says so, as a clan of computer members that never assist leaves the passers.
    [Wired]
    internal Node noScorers,
        noAssists;

    /// <summary>
    /// Kept so that Refresh can draw the same answer again without asking the server. It is null
    /// before the first Init.
    /// </summary>
    LegendResponse? m_legends;

    public void Init(LegendResponse? legends)
    {
        m_legends = legends;
        // Rows left from a longer list must go first: after five scorers, an answer with two would
        // otherwise still show the last three.
        m_itemScorer.ForEach(row => row.Init(null));
        m_itemAssists.ForEach(row => row.Init(null));
        if (legends is null)
        {
            Log.Warning("LegendMemberListUI: LegendResponse is null.");
            (txtGoals.Text, txtAssists.Text) = ("0", "0");
            empty.SetActive(true);
            return;
        }
        (txtGoals.Text, txtAssists.Text) = ($"{legends.Goal}", $"{legends.Assists}");
        // Totals count as well as names. A clan with 12 goals and empty lists is not empty, so it
        // gets the two side notes and not the general one. TopPlayers counts here too, though it
        // has no rows in this list.
        bool any =
            legends.TopScorer.Count + legends.TopAssists.Count + legends.TopPlayers.Count > 0
            || legends.Goal + legends.Assists > 0;
        empty.SetActive(!any && hideWhenEmpty);
        // Requiring any keeps the side notes hidden when the whole answer is empty, which leaves
        // that case to the general note.
        noScorers.SetActive(any && legends.TopScorer.Count == 0);
        noAssists.SetActive(any && legends.TopAssists.Count == 0);
        if (!any)
            return;
        for (int i = 0; i < legends.TopScorer.Count; i++)
            m_itemScorer.GetItem(i).Init(legends.TopScorer[i]);
        for (int i = 0; i < legends.TopAssists.Count; i++)
            m_itemAssists.GetItem(i).Init(legends.TopAssists[i]);
    }

    public void Refresh() => Init(m_legends);

    protected override Element Build() =>
        Kit.Surface(
            new Node(
                new Row(
                    Theme.Gap,
                    Side(
                        "ClanGame/LegendScorers",
                        "emoji:soccer-ball",
                        "ClanGame/NoLegendScorers",
                        out txtGoals,
                        out m_itemScorer,
                        out noScorers
                    ),
                    Side(
                        "ClanGame/LegendAssists",
                        "emoji:running-shoe",
                        "ClanGame/NoLegendAssists",
                        out txtAssists,
                        out m_itemAssists,
                        out noAssists
                    )
                ).Padded(12),
                Kit.Empty("ClanGame/NoLegends", "emoji:scroll").RefNode(out empty)
            )
        );

    /// <summary>
    /// Builds one half of the list and hands its label, rows and note back through out parameters,
    /// so the same layout can fill the fields of either side. The note starts hidden until Init
    /// decides.
    /// </summary>
    static Column Side(
        string key,
        string icon,
        string none,
        out Label total,
        out List<LegendMemberItemUI> rows,
        out Node noRows
    ) =>
        new Column(
            6,
            [
                new Row(
                    8,
                    Kit.Icon(icon, 28),
                    Kit.Text(key).Strong(),
                    View.Spacer(),
                    Kit.Label().Strong().Tinted(Theme.Highlight).Ref(out total)
                ),
                .. Kit.Rows(out rows, () => new LegendMemberItemUI()),
                Kit.Text(none).Muted().Centered().Wrapped().Hidden().RefNode(out noRows),
            ]
        ).Grow();
}

/// <summary>A legend: the member and his record.</summary>
public sealed class LegendMemberItemUI : ActiveHandler
{
    [Wired]
    Label txtName,
        txtRecord;

    [Wired]
    TShirtProfileViewer tshirtProfileViewer;

    LegendMemberRecords? m_record;

    /// <summary>
    /// Null hides the row and also drops the record behind the tap. A record without a member still
    /// shows, with an empty name and its number.
    /// </summary>
    public void Init(LegendMemberRecords? record)
    {
        m_record = record;
        if (record is null)
        {
            SetActive(false);
            return;
        }
        txtName.Text = record.Member?.Name ?? "";
        txtRecord.Text = $"{record.Record}";
        tshirtProfileViewer.Init(record.Member);
        SetActive(true);
    }

    public void OnClick_ShowMember() => ProfilePopup.Open(m_record?.Member);

    protected override Element Build() =>
        Kit.Tappable(
            Kit.ListRow(
                new TShirtProfileViewer().Size(40).Ref(out tshirtProfileViewer),
                Kit.PlainLabel().Grow().Ref(out txtName),
                Kit.Label().Strong().Ref(out txtRecord)
            ),
            OnClick_ShowMember
        );
}
