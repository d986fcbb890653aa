/*
 * Times how long the game's slowest frame takes when each screen is opened. One new guest's game
 * joins a league and skips two matches, so that the menus have something to show, and then serves
 * the whole list in order. ShownGame does the timing, and Bench takes the figures. Order matters:
 * some entries act on a menu that an earlier one has opened.
 */
namespace Zelvan.Tools;

/// <summary>The longest frame while a screen opens for the first time.</summary>
sealed class OpenBench : Bench
{
    protected override void Run()
    {
        using var shown = new ShownGame();
        var (game, ui) = (shown.Game, shown.Game.Ui);
        game.JoinLeague();
        game.SkipMatches(2);
        shown.Frames(60);

        var team = game.Profile.team;
        (string Name, Action Open)[] screens =
        [
            ("home", () => ui.ChangeMenu<MainMenu>()),
            ("my_team", () => ui.ChangeMenu<MyTeamMenu>()),
            ("lineup", () => ui.ChangeMenu<LineupMenu>()),
            ("formations", () => ui.GetMenu<LineupMenu>().ShowFormation()),
            ("strategy", () => ui.GoPopup<StrategyPopup>().Init(team)),
            ("squad", () => ui.ChangeMenu<SquadMenu>()),
            ("tactics", () => ui.ChangeMenu<ProfileSterategy>()),
            ("card", () => ui.GoPopup<DetailCard>().Init(team.LineupPlayers[0], false, InitType.Default, 0, team)),
            ("league", () => ui.ChangeMenu<LeagueMenu>()),
            ("calendar", () => ui.GetMenu<LeagueMenu>().PreviewCalander.Node.Find<Button>()!.Click()),
            ("checklist", () => ui.GoPopup<GamePreparationPopup>().Init()),
            ("league_prizes", () => ui.GoPopup<LeaguePrizePopup>().Init(true)),
            (
                "rewards",
                () =>
                    ui.GoPopup<ShowReward>()
                        .Init([.. team.playerCollection.Take(5).Select(card => new ItemReward(card))])
            ),
        ];
        foreach (var (name, open) in screens)
        {
            // The worst of 61 frames: the one that runs the opening action and the 60 after it.
            Report(name, shown.WorstFrame(open), "ms");
            ui.ResetPopup();
            // These frames are drawn but their times dropped, so the closing of one screen stays
            // out of the next figure.
            shown.Frames(30);
        }
    }
}
