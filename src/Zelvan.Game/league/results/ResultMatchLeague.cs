/*
 * Lists the league's fixtures for the week chosen in a dropdown. Opening the menu sorts the
 * matches, rebuilds the week options, selects a starting week and fills the rows through
 * ChangeStage. A later choice in the dropdown takes the same path, so the rows are filled in one
 * place. A league with no weeks shows a notice instead of the dropdown.
 */
namespace Zelvan.Game;

/// <summary>The fixtures of the whole league, a week at a time.</summary>
public sealed class ResultMatchLeague : BaseMenu
{
    [Wired]
    internal Dropdown dropdown;

    [Wired]
    internal List<ItemResultMatchLeague> itemResultMatchLeagueCollection;

    [Wired]
    ScrollView list;

    [Wired]
    Node notLeague;

    static LeagueClass League => LeagueViews.League;

    public override void Init()
    {
        var next = League.GetNextMatch(SignedIn.UserId);
        Sort();
        int weeks = League.MatchStageCount();
        dropdown.SetOptions(Enumerable.Range(1, weeks).Select(week => new DropdownOption($"هفته {week}")));
        dropdown.SetActive(weeks > 0);
        notLeague.SetActive(weeks == 0);
        // Starts on the week before the next match, so that the latest results are in view: a next
        // match in stage 5 gives index 3, which is week 4. Stage 1 would give -1 and is raised to
        // 0. With no match left, the last week is chosen. The index is set silently because
        // ChangeStage follows anyway.
        dropdown.SetIndexSilently(Math.Max(0, next is null ? weeks - 1 : next.stage - 2));
        ChangeStage();
    }

    /// <summary>
    /// The dropdown counts from 0 and stages from 1.
    /// </summary>
    public void ChangeStage() => Init(dropdown.Index + 1);

    public void Init(int stage)
    {
        itemResultMatchLeagueCollection.ShowEach(League.GetStageMatch(stage), (row, fixture) => row.Init(fixture));
        list.ScrollToStart();
    }

    /// <summary>
    /// Reorders the league's shared list itself, not a copy kept for this menu.
    /// </summary>
    public void Sort() => FixtureOrder.InLeagueOrder(League.matches);

    protected override Element Build() =>
        FullScreen(
            NameMenu.ResultMatchLeague,
            "LeagueResults",
            Kit.Surface(
                new Column(
                    12,
                    Kit.Header(
                            "WeekResults",
                            Kit.Dropdown()
                                .Width(240)
                                .Ref(out dropdown)
                                .With(weeks => weeks.Changed += _ => ChangeStage())
                        )
                        .Height(Theme.ControlHeight),
                    Kit.ScrollList(
                            out _,
                            Kit.Rows(out itemResultMatchLeagueCollection, () => new ItemResultMatchLeague())
                        )
                        .Grow()
                        .Ref(out list)
                ).Padded(Theme.Padding, 16),
                Kit.Empty("NoFixtures", "emoji:goal-net").RefNode(out notLeague)
            )
        );
}
