namespace Zelvan.Game;

/// <summary>Where the clan frame opens: the player's clan, or the clans to join.</summary>
public static class ClanFrame
{
    public static void Open()
    {
        var ui = UiHandler.Instance;
        ui.SetActiveMenuController(false);
        // TODO(clanleague): a member of a clan lands on ClanGameMenu, and Show it
        if (ClanManager.Current.HasClan)
            ui.ChangeMenu<ClanProfileMenu>().Init(ClanManager.Current.Clan.Pk);
        else
            ui.ChangeMenu<TransferToAnotherClan>().Init();
    }
}
