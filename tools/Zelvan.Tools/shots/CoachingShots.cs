/*
 * Shows the coaches' screens, the match analysis and the popups for a new or upgraded card. State
 * that a screen needs is made first: HireWithTask puts a coach and his task on the server, and
 * JoinLeague gives the analysis a league to read. The popups are opened directly with a player, a
 * card key or a coach's job, and the length of the last run decides which moment of them is seen.
 */
namespace Zelvan.Tools;

sealed class CoachingShots : GameShots
{
    public void TrainingMenu()
    {
        HireWithTask();
        Game.OpenTab(NameMenu.Training);
        Driver.Run(1);
    }

    public void CoachTaskMenu()
    {
        HireWithTask();
        Ui.ChangeMenu<CoachTaskMenu>();
        Driver.Run(1);
    }

    public void SelectCoachPopup()
    {
        Ui.GoPopup<SelectCoachPopup>().Init();
        Driver.Run(1);
    }

    public void SelectTypeTaskPopup()
    {
        var player = Game.Profile.team.LineupPlayers[3];
        player.spirit = new(2, 2);
        Ui.GoPopup<SelectTypeTaskPopup>().Init(player);
        Driver.Run(1);
    }

    public void AnalyzMenu()
    {
        JoinLeague();
        Ui.ChangeMenu<AnalyzMenu>();
        Driver.Run(1);
    }

    public void AnalyzMenuRunning()
    {
        JoinLeague();
        Ui.ChangeMenu<AnalyzMenu>();
        Driver.Run(1);
        Driver.Tap(Ui.GetMenu<AnalyzMenu>().BTN_StartAnalyst);
        Driver.Run(2);
    }

    public void ShowAnalyzMenu()
    {
        JoinLeague();
        var league = Game.Profile.leagueClass;
        // The rival is looked up through the league's next match, so the league has to be joined
        // before this.
        Ui.ChangeMenu<ShowAnalyzMenu>().Init(league.GetTeam(league.GetNextMatchOppId()));
        Driver.Run(1);
    }

    public void OpenNewCard()
    {
        Ui.GoPopup<OpenNewCard>().Init(Game.Profile.team.LineupPlayers[0].pk);
        Driver.Run(7);
    }

    public void ShowCraftingUpgrade()
    {
        Ui.GoPopup<ShowCraftingUpgrade>().Init(Game.Profile.team.LineupPlayers[0]);
        Driver.Run(1.5f);
    }

    public void UpgradeCoachPopup()
    {
        Ui.GoPopup<UpgradeCoachPopup>().Init(CoachJob.Syco);
        Driver.Run(0.5f);
        Driver.Tap<UpgradeCoachPopup>(popup => popup.tapArea);
        Driver.Run(2.5f);
    }

    public void OpenNewCardFlag()
    {
        Ui.GoPopup<OpenNewCard>().Init(Game.Profile.team.LineupPlayers[0].pk);
        // The same popup as in OpenNewCard, stopped after 2.2 seconds instead of 7 to catch an
        // earlier moment.
        Driver.Run(2.2f);
    }

    /// <summary>The first psychologist is hired, and one of the squad is with him.</summary>
    void HireWithTask()
    {
        // The client keeps the key as text and the server's cards as a number, so it is parsed
        // once for both the task and the card.
        var pk = int.Parse(Game.Profile.team.LineupPlayers[2].pk);
        Game.OnServer(call =>
        {
            call.Club.Coaches.Add(new() { Id = 1, CoachId = "a" });
            call.Club.Coaches[0].Tasks.Add(new(0, pk, call.Now + 3000, Rules.TaskType.mid, 2));
            call.Club.Cards.Find(card => card.Pk == pk)!.Morale = 2;
            return 0;
        });
        // The coach, task and morale were written on the server alone; the game restarts to load
        // them.
        Game.Restart();
    }
}
