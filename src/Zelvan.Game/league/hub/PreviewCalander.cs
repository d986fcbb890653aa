/*
 * Sums up the player's league fixtures in a tile that opens the calendar. Init writes the number
 * of finished matches and then has CheckShowAlert count the unseen ones, which can also be called
 * alone when only the badge has to change.
 */
namespace Zelvan.Game;

/// <summary>Opens the calendar; its badge counts the away matches that were played and not yet looked at.</summary>
public sealed class PreviewCalander : Component
{
    [Wired]
    internal Node Alert;

    [Wired]
    Label unseenCount;

    [Wired]
    LocalizedText summary;

    public void Init()
    {
        int played = LeagueViews.League.GetTeamMatch(SignedIn.UserId).Count(fixture => fixture.IsFinished);
        summary.SetLocalizedStringArguments(played > 0 ? "CalendarTilePlayed" : "CalendarTileNonePlayed", played);
        CheckShowAlert();
    }

    public void CheckShowAlert()
    {
        var fixtures = LeagueViews.League.GetTeamMatch(SignedIn.UserId);
        Sort(fixtures);
        // ItemCalender.IsNews decides what counts as unseen; at zero the badge is hidden rather
        // than shown with a 0.
        int unseen = fixtures.Where(ItemCalender.IsNews).Count();
        unseenCount.Text = $"{unseen}";
        Alert.SetActive(unseen > 0);
    }

    public void Sort(List<LeagueMatchClass> list) => FixtureOrder.InLeagueOrder(list);

    /// <summary>
    /// The calendar is opened from the callback given to AfterLoad, not directly by the click.
    /// </summary>
    public void OnClick() => LeagueViews.AfterLoad(() => UiHandler.Instance.ChangeMenu<CalenderUI>());

    protected override Element Build() =>
        Kit.Tile("emoji:spiral-calendar", "CalendarTile", OnClick, Kit.Label().Muted().Bound(out summary))
            .Holding(Kit.Badge(out unseenCount).CenteredAt(Align.TopLeft, 22, -22).Hidden().RefNode(out Alert));
}
