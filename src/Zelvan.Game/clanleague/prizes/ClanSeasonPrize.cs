namespace Zelvan.Game;

/// <summary>
/// A clan season's prize is brought to the player as it arrives, wherever he is: in the clan frame the frame presents
/// it, as it does on entry; on a page of the main frame its popup waits for those showing. Over a match, a spin or any
/// screen of its own nothing is shown; the next start of free play or entry to the clan frame offers it again. Its
/// popup has no way out but taking it, so a prize on show or taken is not offered twice.
/// </summary>
public static class ClanSeasonPrize
{
    public static void Offer()
    {
        // Until then the start's own popups come first, and its last check offers the prize.
        if (UiHandler.Instance is not { isPastStart: true } ui)
            return;
        if (ClanManager.Current.NextSeasonPrize() is not { } prize)
            return;
        ui.SetEndedPopup(() =>
        {
            // Taken meanwhile, or already before the player by the frame's own check.
            if (prize.IsTake || !IsOnPage(ui) || ui.IsPopupDue<ExitLeaguePopup>())
                return;
            if (ui.CurrentMenuController is MiniGameMenuController clanFrame)
                clanFrame.CheckRemotePrize();
            else
                ui.GoPopupSafeMode<ExitLeaguePopup>()?.Init(prize);
        });
    }

    static bool IsOnPage(UiHandler ui) => ui.IsActiveMenu && ui.currentMenu is null or { IsBaseMenu: true };
}
