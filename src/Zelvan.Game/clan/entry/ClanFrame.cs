namespace Zelvan.Game;

/// <summary>Where the clan frame opens: the player's clan, or the clans to join.</summary>
public static class ClanFrame
{
    /// <summary>Lands on the clan league; a player without a clan goes on to the clans to join.</summary>
    public static void Open()
    {
        var ui = UiHandler.Instance;
        var landing = ui.GetMenu<ClanGameMenu>();
        landing.Enter();
        ui.SetActiveMenuController(false);
        ui.ChangeMenu(NameMenu.ClanGames);
        landing.Show();
    }
}
