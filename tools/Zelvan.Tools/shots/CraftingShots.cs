/*
 * Shows card crafting, from the exchange tab through the crafting menu to the reveal of the
 * crafted card. The menu's shots grant cards first, so that there is something to select, then
 * open a silver or bronze pack from the exchange. The reveal's shots skip that path and hand the
 * popup four lineup players and a bench player directly.
 */
namespace Zelvan.Tools;

sealed class CraftingShots : GameShots
{
    public void PlayerExchangeMenu() => Game.OpenTab(NameMenu.PlayerExchange);

    public void PlayerExchangeMenuInfo()
    {
        Game.OpenTab(NameMenu.PlayerExchange);
        Driver.Tap(Ui.GetMenu<PlayerExchangeMenu>().GetCard(PackType.Silver)!.infoController.button);
        Driver.Run(1);
    }

    public void CraftingMenu()
    {
        Game.GrantCards(6);
        OpenBronze().OnClick_AutoSelect();
        Driver.Run(1);
    }

    public void CraftingMenuWithPost()
    {
        // The currency is set on the server before the menu opens, so the attack slot has an
        // amount to work with.
        Game.OnServer(call => call.Club.PostCurrency[CurrencyPostType.ATT] = 45);
        Game.GrantCards(8);
        Game.OpenTab(NameMenu.PlayerExchange);
        Driver.Tap(Ui.GetMenu<PlayerExchangeMenu>().GetCard(PackType.Silver)!.button);
        Driver.Run(1);
        var menu = Ui.GetMenu<CraftingMenu>();
        menu.OnClick_AutoSelect();
        Driver.Run(0.5f);
        var attack = menu.PostSlot(CurrencyPostType.ATT);
        // Two taps in a row move the slot on by two changes of state from the one it opened in.
        Driver.Tap(attack.ChangeStateUi);
        Driver.Tap(attack.ChangeStateUi);
        Driver.Run(1);
    }

    public void CraftingMenuUpgrade()
    {
        Game.GrantCards(8);
        Game.OpenTab(NameMenu.PlayerExchange);
        Driver.Tap(Ui.GetMenu<PlayerExchangeMenu>().GetCard(PackType.Silver)!.button);
        Driver.Run(1);
        var menu = Ui.GetMenu<CraftingMenu>();
        Driver.Tap(menu.btnAutoSelect);
        // The upgrade is tapped after the automatic selection, so it works on the cards just
        // chosen.
        Driver.Tap(menu.btnUpgrade);
        Driver.Run(1);
    }

    public void WindowSelectCardPopup()
    {
        Game.GrantCards(6);
        var menu = OpenBronze();
        Driver.Tap(menu.GetItem(0));
        Driver.Run(1);
    }

    public void ShowCraftCard()
    {
        var team = Game.Profile.team;
        var consumed = team.LineupPlayers.Take(4).ToList();
        Ui.GoPopup<ShowCraftCard>().Init(consumed, team.BenchPlayers[0]);
        Driver.Run(9.5f);
    }

    public void ShowCraftCardMerge()
    {
        var team = Game.Profile.team;
        // No time is run here, so this is the reveal's opening; ShowCraftCardReel stops the same
        // popup at 2.9 seconds and ShowCraftCard at 9.5.
        Ui.GoPopup<ShowCraftCard>().Init(team.LineupPlayers.Take(4).ToList(), team.BenchPlayers[0]);
    }

    public void ShowCraftCardReel()
    {
        var team = Game.Profile.team;
        Ui.GoPopup<ShowCraftCard>().Init(team.LineupPlayers.Take(4).ToList(), team.BenchPlayers[0]);
        Driver.Run(2.9f);
    }

    /// <summary>
    /// Callers grant their cards before calling this, so the menu opens with them already owned.
    /// </summary>
    CraftingMenu OpenBronze()
    {
        Game.OpenTab(NameMenu.PlayerExchange);
        Driver.Tap(Ui.GetMenu<PlayerExchangeMenu>().GetCard(PackType.Bronze)!.button);
        Driver.Run(1);
        return Ui.GetMenu<CraftingMenu>();
    }
}
