/*
 * Builds the tab strip for the three team screens and opens the screen a number stands for. Strip
 * and Open both count the screens in table order with the current one left out, so reordering the
 * table changes both numberings together.
 */
namespace Zelvan.Game;

/// <summary>The tabs between the three team screens. Each screen numbers the other two 0 and 1.</summary>
public static class TeamTabs
{
    public const float Width = 430;

    static readonly (NameMenu Menu, string Key, Action Open, AlertType Alert)[] Screens =
    [
        (NameMenu.Squad, "TeamTabSquad", Open<SquadMenu>, AlertType.NewPlayerCard),
        (NameMenu.Lineup, "TeamTabLineup", Open<LineupMenu>, AlertType.BetterTeamArrange),
        (NameMenu.ProfileSterategy, "TeamTabTactics", Open<ProfileSterategy>, AlertType.None),
    ];

    public static Element Strip(NameMenu shown, Action<int> changeMenu)
    {
        int own = Array.FindIndex(Screens, screen => screen.Menu == shown);
        var tabs = new Tabs([.. Screens.Select(screen => screen.Key)]).With(strip => strip.Select(own));
        foreach (var (index, screen) in Screens.Index().Where(screen => screen.Item.Alert != AlertType.None))
            tabs.WithBadge(index, new AlertBadgeUI(new AlertTarget(screen.Alert)));
        tabs.Picked += index =>
        {
            // The highlight goes back to this screen's own tab, whichever was picked.
            tabs.Select(own);
            if (index != own)
                changeMenu(index > own ? index - 1 : index);
        };
        return tabs;
    }

    /// <summary>
    /// An index out of range yields a default tuple whose Open is null, so nothing happens.
    /// </summary>
    public static void Open(int index, NameMenu from) =>
        Screens.Where(screen => screen.Menu != from).ElementAtOrDefault(index).Open?.Invoke();

    static void Open<T>()
        where T : BaseMenu => UiHandler.Instance.ChangeMenu<T>(_canBack: false);
}
