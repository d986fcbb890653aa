/*
 * Builds the squad screen, with a tab and a page for each line of players and the line's power and
 * rate on its tab. Build fills the lines dictionary, makes the tabs from it and then stacks the
 * pages, which start hidden until ChangePostTab shows one. The rest of the menu reaches pages and
 * figures through that dictionary.
 */
namespace Zelvan.Game;

partial class SquadMenu
{
    protected override Element Build()
    {
        // Must come before the tabs, since Tab takes its two figures from this dictionary and
        // would throw for a line that has no quota.
        foreach (var (line, quota) in LineupRules.Quotas)
            lines[line] = (new SquadPostUI(quota, AutoArrange).Hidden(), new(40), new(40));
        TabButtonUI[] tabs = [.. Lines.Select(Tab)];
        PostTabGroup = TabGroupUI.Strip(tabs).Height(82);
        PostTabGroup.Node.Attach(
            new ShowContentMenu
            {
                Content = [.. tabs],
                duration = 0.35f,
                delayByIndex = 0.06f,
            }
        );
        PostTabGroup.NormalSpriteColor = Theme.PanelBottom;
        // ChangePostTab reads the index as a position in Lines, so the tabs must keep that order.
        PostTabGroup.Action = tab => ChangePostTab(tab.Index);
        return FullScreen(
            NameMenu.Squad,
            "TeamTabSquad",
            new Column(
                10,
                new Row(
                    Theme.Gap,
                    new Column(4, TeamTabs.Strip(NameMenu.Squad, ChangeMenu), Footnote()).Width(TeamTabs.Width),
                    PostTabGroup.Grow()
                ),
                new Node([.. lines.Values.Select(views => views.Page)]).Grow()
            )
        );
    }

    Element Footnote() =>
        new Row(
            6,
            Kit.Text("SquadHint").Muted(Theme.SmallSize).Grow(),
            Kit.Label().Strong(Theme.SmallSize).Ref(out TrainingPoint),
            new Image(Art.Currency(CurrencyType.TrainingPoint)).Size(20)
        )
            .Padded(8, 0)
            .Height(24);

    /// <summary>
    /// The alert badge starts hidden; InitAsync initialises it once the page has loaded.
    /// </summary>
    TabButtonUI Tab(PlayerPostType line)
    {
        var tab = new TabButtonUI();
        var plate = Kit.Box(
            Theme.Well,
            10,
            new Row(0, Kit.Text($"{line}").Strong().Centered().Grow(), lines[line].Power, lines[line].Rate).Padded(
                4,
                0
            ),
            new AlertController { alert = Alert.HasNewCard, PlayerPostType = line }
                .CenteredAt(Align.TopRight, -14, -14)
                .Floating()
                .Hidden()
        );
        return Kit.Tappable(plate, tab.Click).Named($"{line}").Node.Attach(tab);
    }
}
