namespace Zelvan.Game;

/// <summary>Where the clan frame opens: the player's clan, or the clans to join.</summary>
public static class ClanFrame
{
    /// <summary>Lands on the members tab; a player without a clan goes on to the clans to join.</summary>
    public static void Open()
    {
        var ui = UiHandler.Instance;
        ui.SetActiveMenuController(false);
        // TODO(clanleague): a member of a clan lands on ClanGameMenu, and Show it
        ui.ChangeMenu(NameMenu.ClanMembers);
        if (!ClanManager.Current.HasClan)
            ui.ChangeMenu<TransferToAnotherClan>().Init();
    }
}
