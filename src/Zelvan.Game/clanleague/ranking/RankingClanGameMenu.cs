/*
 * Shows the clan league's standings as a scrolling list. Opening the menu hides the old rows and
 * starts a request for the ranking; when it succeeds, SetContent gives each clan a row in the
 * order received. A row keeps its clan's figures and its rank, writes them into fixed-width cells
 * and opens the clan's profile when tapped. The titles come from the row type too, because both
 * must use the same widths and the same column order.
 */
namespace Zelvan.Game;

/// <summary>The clan league's table, loaded afresh each time it opens.</summary>
public sealed class RankingClanGameMenu : BaseMenu
{
    [Wired]
    internal List<ItemRankingClanGame> clanLeaderbord;

    public override void Init()
    {
        base.Init();
        // The request is not awaited, so the rows of the last visit are hidden at once rather than
        // shown until the answer arrives.
        clanLeaderbord.ForEach(row => row.SetActive(false));
        SetData().Forget();
    }

    async Task SetData()
    {
        var response = await ClanManager.Current.League.GetRanking(true);
        // Any other answer leaves the list as Init left it, with its rows hidden.
        if (response.IsOk())
            SetContent(response.SerializedBody);
    }

    public void SetContent(List<ClanInLeague> rows)
    {
        clanLeaderbord.ForEach(row => row.SetActive(false));
        for (var i = 0; i < rows.Count; i++)
        {
            var row = clanLeaderbord.GetItem(i);
            // A clan without a positive rank is numbered by its position: at i = 2 with Rank 0 it
            // shows 3, while with Rank 5 it shows 5.
            row.Init(rows[i], rows[i].Rank > 0 ? rows[i].Rank : i + 1);
            row.SetActive(true);
        }
    }

    protected override Element Build()
    {
        IsMainMenu = false;
        return FullScreen(
            NameMenu.None,
            "ClanGame/ClanLeagueTable",
            new Column(
                8,
                new Row(0, View.Spacer(), new PreviewShowPrize(clanGames: true)).Height(44),
                ItemRankingClanGame.Heading(),
                Kit.ScrollList(out _, Kit.Rows(out clanLeaderbord, () => new ItemRankingClanGame())).Grow()
            )
        );
    }
}

/// <summary>A clan's line of the table; the player's own clan is framed.</summary>
public sealed class ItemRankingClanGame : BaseLeaderBord
{
    /// <summary>
    /// Shared with Heading, whose clan title is 56 wider, 356 in all, to span the 44 of the badge
    /// and 12 more as well as the name.
    /// </summary>
    const float NameWidth = 300;
    /// <summary>
    /// Width of a number's column, for its title and its value alike, so that a change here moves
    /// both.
    /// </summary>
    const float Cell = 74;

    [Wired]
    ProfileClanVisualUI m_profileClanNameUI;

    [Wired]
    Label txtName,
        txtCountMatch,
        txtPoint,
        txtWins,
        txtDraws,
        txtLosses,
        txtGoalScored,
        txtGoalConceded,
        txtGoalDifference;

    [Wired]
    Node onItem;

    ClanInLeague? m_clanInLeague;
    int m_rank;

    public void Init(ClanInLeague row, int rank)
    {
        (m_clanInLeague, m_rank) = (row, rank);
        SetContent();
    }

    public override void SetContent()
    {
        // Before Init there is no clan to show, and nothing is written.
        if (m_clanInLeague is not { } row)
            return;
        SetRank(m_rank);
        // The clan can be null: its name is then blank, while the figures, which come from the
        // league row, are still shown.
        var clan = row.GetClan;
        m_profileClanNameUI.Init(clan);
        txtName.Text = clan?.Name ?? "";
        (txtCountMatch.Text, txtPoint.Text) = ($"{row.Matches}", $"{row.Point}");
        (txtWins.Text, txtDraws.Text, txtLosses.Text) = ($"{row.Wins}", $"{row.Draws}", $"{row.Losses}");
        (txtGoalScored.Text, txtGoalConceded.Text) = ($"{row.GoalsScored}", $"{row.GoalsConceded}");
        txtGoalDifference.Text = $"{row.GoalDifference}";
        // Set either way on each fill, because a reused row may have framed the player's clan
        // before.
        onItem.SetActive(ClanManager.Current.IsMyClan(row.ClanPk));
    }

    public override void OnClick()
    {
        // A missing clan, or one whose Pk is 0 or less, has no profile to open, and the tap does
        // nothing.
        if (m_clanInLeague?.GetClan is { Pk: > 0 } clan)
            UiHandler.Instance.ChangeMenu<ClanProfileMenu>().Init(clan.Pk);
    }

    /// <summary>The titles over the table's columns.</summary>
    public static Element Heading() =>
        new Row(
            12,
            [
                Kit.Label("").Width(48),
                Kit.Text("ClanGame/TableClan").Muted().Width(NameWidth + 56),
                .. new[] { "Played", "Points", "Wins", "Draws", "Losses", "Scored", "Conceded", "Difference" }.Select(
                    key => Kit.Text($"ClanGame/Table{key}").Muted().Centered().Width(Cell)
                ),
            ]
        ).Padded(14, 0);

    /// <summary>
    /// The Number cells must keep the order of the keys in Heading, from Played to Difference;
    /// nothing else ties a title to its column.
    /// </summary>
    protected override Element Build() =>
        Kit.Tappable(
            Kit.ListRow(
                    Kit.Label().Strong().Centered().Width(48).Ref(out txtRank),
                    new ProfileClanVisualUI { IsActiveCountOnline = false }
                        .Size(44)
                        .Ref(out m_profileClanNameUI),
                    Kit.PlainLabel().Strong().Width(NameWidth).Ref(out txtName),
                    Number(out txtCountMatch),
                    Number(out txtPoint).Tinted(Theme.Highlight),
                    Number(out txtWins),
                    Number(out txtDraws),
                    Number(out txtLosses),
                    Number(out txtGoalScored),
                    Number(out txtGoalConceded),
                    Number(out txtGoalDifference)
                )
                .Holding(Kit.OwnMark().Hidden().RefNode(out onItem)),
            OnClick
        );

    static Label Number(out Label label) => Kit.Label().Strong().Centered().Width(Cell).Ref(out label);
}
