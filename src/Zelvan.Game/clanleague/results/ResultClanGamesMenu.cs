/*
 * Lists the clan league's matches for the week chosen in a dropdown. Init only fills the dropdown;
 * loading starts with SetWeek or with a change of the choice, and both lead to GetData. That
 * fetches the week, drops an answer the player has moved on from, and passes the rest to
 * SetContent, which refills the reused rows.
 */
namespace Zelvan.Game;

/// <summary>The clan matches of one week of the league, the player's own marked; a week is chosen above the list.</summary>
public sealed class ResultClanGamesMenu : BaseMenu
{
    [Wired]
    internal List<ItemResultClanGame> ItemResultClanGameCollection;

    [Wired]
    internal Dropdown Dropdown;

    [Wired]
    Node noMatches;

    /// <summary>
    /// The last week loaded; a failed load leaves it and the rows as they were.
    /// </summary>
    List<MatchInLeague> m_matchCollection = [];

    /// <summary>
    /// The dropdown counts from 0 and weeks from 1: index 0 is week 1 and index 4 is week 5.
    /// SetWeek takes the 1 off again, so the options must stay in week order.
    /// </summary>
    public int m_week => Dropdown.Index + 1;

    public override void Init()
    {
        base.Init();
        Dropdown.SetOptions(
            Enumerable
                .Range(1, ClanManager.Current.TotalWeeks)
                .Select(week => new DropdownOption(Kit.Entry("ClanGame/WeekOption", week).Text))
        );
    }

    public void SetWeek(int week)
    {
        // Set silently and loaded once below; a raised Changed would call GetData as well and
        // fetch the same week twice.
        Dropdown.SetIndexSilently(week - 1);
        GetData().Forget();
    }

    public async Task GetData()
    {
        var week = m_week;
        var response = await ClanManager.Current.League.GetWeek(week, true, Lifetime);
        // The player may have chosen another week meanwhile, and the rows are that week's.
        if (week != m_week)
            return;
        response.Handle(
            matches =>
            {
                m_matchCollection = matches;
                SetContent();
            },
            onTry: retry =>
            {
                // The retry reads the dropdown again, so it loads the week chosen by then.
                if (retry)
                    GetData().Forget();
            }
        );
    }

    public void SetContent()
    {
        ItemResultClanGameCollection.ForEach(row => row.SetActive(false));
        for (var i = 0; i < m_matchCollection.Count; i++)
            ItemResultClanGameCollection.GetItem(i).Init(m_matchCollection[i]);
        // Stays hidden from Build until a first answer, so that a week still loading is not called
        // empty.
        noMatches.SetActive(m_matchCollection.Count == 0);
    }

    protected override Element Build()
    {
        IsMainMenu = false;
        return FullScreen(
            NameMenu.None,
            "ClanGame/WeeklyResults",
            new Column(
                12,
                new Row(
                    12,
                    Kit.Text("ClanGame/ChooseWeek").Muted(),
                    Kit.Dropdown().Width(260).Ref(out Dropdown).With(list => list.Changed += _ => GetData().Forget())
                ).Aligned(Align.Center),
                new Node(
                    Kit.ScrollList(out _, Kit.Rows(out ItemResultClanGameCollection, () => new ItemResultClanGame()))
                        .Fill(),
                    Kit.Empty("ClanGame/NoMatchesThisWeek", "emoji:spiral-calendar")
                        .Floating()
                        .Hidden()
                        .RefNode(out noMatches)
                ).Grow()
            )
        );
    }
}
