namespace Zelvan.Game;

/// <summary>A clan's record: its totals over all seasons, and its legends.</summary>
public sealed class HistoryClanMenu : BaseMenu
{
    [Wired]
    internal ItemClanVisualUI ItemClanVisualUI;

    [Wired]
    Label txtMatches,
        txtWins,
        txtGoals,
        txtAssists;

    [Wired]
    internal List<ItemLegendUI> legendCollection;

    [Wired]
    Node noLegend;

    public void Init(ClanProfileResponse profile)
    {
        ItemClanVisualUI.Init(profile.Clan, false);
        var total = profile.TotalRecords;
        (txtMatches.Text, txtWins.Text) = ($"{total.Matches}", $"{total.Wins}");
        (txtGoals.Text, txtAssists.Text) = ($"{profile.Legends.Goal}", $"{profile.Legends.Assists}");
        legendCollection.ForEach(row => row.SetActive(false));
        var legends = profile
            .Legends.TopScorer.Concat(profile.Legends.TopAssists)
            .Concat(profile.Legends.TopPlayers)
            .ToList();
        for (int i = 0; i < legends.Count; i++)
            legendCollection.GetItem(i).Init(legends[i]);
        noLegend.SetActive(legends.Count == 0);
    }

    protected override Element Build()
    {
        IsMainMenu = false;
        return FullScreen(
            NameMenu.None,
            "ClanGame/ClanHistory",
            new Column(
                Theme.Gap,
                new ItemClanVisualUI().Ref(out ItemClanVisualUI),
                new Row(
                    Theme.Gap,
                    Total("ClanGame/HistoryMatches", "emoji:stadium", out txtMatches),
                    Total("ClanGame/HistoryWins", "emoji:trophy", out txtWins),
                    Total("ClanGame/HistoryGoals", "emoji:soccer-ball", out txtGoals),
                    Total("ClanGame/HistoryAssists", "emoji:running-shoe", out txtAssists)
                ).Height(110),
                Kit.Surface(
                        new Node(
                            Kit.Scroll(
                                    new Column(6, Kit.Rows(out legendCollection, () => new ItemLegendUI())).Padded(12)
                                )
                                .Fill(),
                            Kit.Empty("ClanGame/NoLegends", "emoji:scroll").RefNode(out noLegend)
                        )
                    )
                    .Grow()
            )
        );
    }

    static Element Total(string key, string icon, out Label value) =>
        Kit.Panel(
                new Row(
                    10,
                    Kit.Icon(icon, 44),
                    new Column(0, Kit.Text(key).Muted(), Kit.Label().Strong(26).Ref(out value))
                )
            )
            .Grow();
}

/// <summary>A member with one of the clan's best records.</summary>
public sealed class ItemLegendUI : ActiveHandler
{
    [Wired]
    ProfileMemberViewer memberVisual;

    [Wired]
    Label txtRecord;

    public void Init(LegendMemberRecords legend)
    {
        memberVisual.Init(legend.Member);
        txtRecord.Text = $"{legend.Record}";
        SetActive(true);
    }

    protected override Element Build() =>
        Kit.ListRow(new ProfileMemberViewer().Grow().Ref(out memberVisual), Kit.Label().Strong().Ref(out txtRecord));
}
