/*
 * Stages the leaderboards and the end of a season, up to choosing which cards to keep. Played
 * joins a league and skips two matches, so that there are results to rank. The season's end is a
 * chain in which each shot starts where another stops: EndSeasonPopup, then SelectCardResetSeason,
 * then AutoContractRenewalPopup or RemoveCardMenu.
 */
namespace Zelvan.Tools;

sealed class SeasonShots : GameShots
{
    public void LeaderBordMenu()
    {
        Played();
        Game.OpenTab(NameMenu.LeaderBord);
        // Past the quest's progress toast, which would cover the tiles.
        Driver.Run(4);
    }

    public void LeaderBordPopup()
    {
        LeaderBordMenu();
        Driver.Tap<LeaderBordMenu>(menu => menu.previewSeason);
        Driver.Run(2);
    }

    public void LeaderBordPopupWeekly()
    {
        Played();
        Driver.Tap<PreviewBestCoach>(tile => tile);
        Driver.Run(2);
    }

    public void PrizeBestSeasonPlayers() => Ui.GoPopup<PrizeBestSeasonPlayers>().Init();

    public void LeaderBordOtherPopup()
    {
        Played();
        Ui.GoPopup<LeaderBordOtherPopup>().Season();
        Driver.Run(2);
    }

    public void StartSeasonPopup() => Ui.GoPopup<StartSeasonPopup>();

    public void SeasonPackMenu() => Ui.ChangeMenu<SeasonPackMenu>();

    public void EndSeasonPopup()
    {
        Played();
        Game.EndSeason();
    }

    public void SelectCardResetSeason()
    {
        // The legendary cards are granted before the season ends, as the choice that follows is
        // made from the cards then held.
        Game.GrantLegendary(2);
        EndSeasonPopup();
        Game.TapCaption("EndSeasonGo");
        Driver.Shown<SelectCardResetSeason>();
        Driver.Run(1);
    }

    public void AutoContractRenewalPopup()
    {
        SelectCardResetSeason();
        Game.TapCaption("ShowLegendary");
        Driver.Run(1.5f);
    }

    public void RemoveCardMenu()
    {
        // More leave than the list has room for.
        Game.GrantCards(8);
        SelectCardResetSeason();
        var menu = Ui.GetMenu<SelectCardResetSeason>();
        // Keeps one card on each pass until the menu can be confirmed. When no visible button says
        // KeepCard any more, the current list has nothing left to choose, and btn_Next moves on.
        // The short run lets the screen catch up before the next look.
        while (!menu.CanConfirm)
        {
            Game.TapCaption("KeepCard");
            if (
                Scene
                    .FindAll<KitButton>(includeHidden: false)
                    .All(button => button.Title.Text != Kit.Entry("KeepCard").Text)
            )
                Driver.Tap(menu.btn_Next);
            Driver.Run(0.3f);
        }
        // Confirming is what leads to RemoveCardMenu, so it waits for the loop to have made
        // CanConfirm true.
        Game.TapCaption("ConfirmKept");
        Driver.Shown<RemoveCardMenu>();
        Driver.Run(1);
    }

    void Played()
    {
        JoinLeague(3);
        Game.SkipMatches(2);
    }
}
