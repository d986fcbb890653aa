/*
 * Stages the club's own screens. A shot first puts the game in the state it needs, then opens its
 * menu or popup.
 */
namespace Zelvan.Tools;

sealed class SquadShots : GameShots
{
    public void MainMenu() => Game.OpenTab(NameMenu.Main);

    public void MainMenuRefilling()
    {
        Game.Profile.energyFill.Count = 6;
        MainMenu();
    }

    /// <summary>
    /// The server stops before the menu opens.
    /// </summary>
    public void MainMenuWithoutOpponent()
    {
        Game.StopServer();
        MainMenu();
        Driver.Run(30);
    }

    public void MyTeamMenu()
    {
        Game.GrantCards(30);
        Game.OpenTab(NameMenu.MyTeam);
    }

    public void SquadMenuOfANewClub() => Ui.ChangeMenu<SquadMenu>();

    public void SquadMenu()
    {
        Game.GrantCards(60);
        // Index 0 below needs at least one card in the attackers' line.
        var line = Ui.ChangeMenu<SquadMenu>().GetSquadUI(PlayerPostType.Attacker)!;
        Driver.Run(1);
        Driver.Tap(line.cardCharecterCollection[0].cardCharecter);
    }

    public void LineupPopup() => Ui.GoPopup<LineupPopup>().Init(null);

    public void GamePreparationPopup() => Ui.GoPopup<GamePreparationPopup>().Init();
}
