/*
 * Shows the frame around the game: the splash, the login, support, and the top bars of the main
 * and clan menus.
 */
namespace Zelvan.Tools;

sealed class FrameShots : GameShots
{
    public void SplashMenu() => Launch();

    public void SplashMenuAccountEntry() => Launch().Driver.Run(3);

    public void LoginMenu() => Ui.ChangeMenu<LoginMenu>();

    public void SupportPopup() => Ui.GoPopup<SupportPopup>();

    public void FurtherCurrencies() => ((MainTopMenu)Ui.MainMenuController.TopMenu).OnClick_ShowOther();

    public void ClanFrame()
    {
        // Read only to start the game, which has to be running before the sample clan is joined.
        _ = Game;
        SampleClan.Join();
        Ui.SetActiveMenuController(isMain: false);
        Ui.ClanMenuController.TopMenu.SetState(StateTopMenu.All);
    }
}
