/*
 * Takes the player from a condition's row to the menu where that condition is worked on. OnClick
 * resets the popups and then schedules ClickTask, which picks the menu by condition. The two
 * mapping methods turn a condition into the pack or shop item to open there.
 */
using static Zelvan.Rules.QuestCondition;

namespace Zelvan.Game;

partial class ItemQuestUI
{
    /// <summary>Leads to where the condition is done.</summary>
    public void ClickTask()
    {
        var ui = UiHandler.Instance;
        // Leaves a nested page of the current menu before going elsewhere.
        if (ui.CurrentMenuController is { } frame && frame.HasBack())
            frame.OnClickBack();
        // A quest's own row has no QuestClass and matches no case, and neither does a condition
        // that is not listed; nothing more happens then.
        switch (QuestClass?.Condition)
        {
            case ExBronze or ExSilver or ExGold or ExUltra or ExElite or ExSuperElite:
                ui.ChangeMenu(NameMenu.PlayerExchange);
                ui.GetMenu<PlayerExchangeMenu>().OpenExchange(ExchangeOf(QuestClass.Condition), 0.35f);
                break;
            case BuyBronze1 or BuyBronze2 or BuySilver1 or BuySilver2 or BuyGold1:
                // Goes through the current menu's top bar, so without a current menu nothing
                // opens.
                ui.CurrentMenuController?.TopMenu.ChangeMenuToShop(ShopItem(QuestClass.Condition));
                break;
            case RecFast or RecMid or RecDeep:
                ui.ChangeMenu(NameMenu.Training);
                ui.GetMenu<TrainingMenu>().GoToRefactor();
                break;
            case Analyze:
                ui.ChangeMenu(NameMenu.Training);
                ui.GetMenu<TrainingMenu>().GoToAnalyze();
                break;
            case NewStrategy:
                ui.ChangeMenu<ProfileSterategy>();
                break;
            case WinLeague or TakeLeagueScore:
                ui.ChangeMenu(NameMenu.League);
                break;
            case WinSupplies or PlayMatch:
                ui.ChangeMenu(NameMenu.Main);
                break;
            case SpendCoin:
                ui.ChangeMenu(NameMenu.Shop);
                break;
        }
    }

    /// <summary>
    /// The last arm stands for ExSuperElite, as ClickTask passes only the six exchange conditions.
    /// A seventh added there needs its own arm here, or it would open SuperElite.
    /// </summary>
    static PackType ExchangeOf(QuestCondition condition) =>
        condition switch
        {
            ExBronze => PackType.Bronze,
            ExSilver => PackType.Silver,
            ExGold => PackType.Gold,
            ExUltra => PackType.Ultra,
            ExElite => PackType.Elite,
            _ => PackType.SuperElite,
        };

    /// <summary>
    /// The last arm stands for BuyGold1 in the same way.
    /// </summary>
    static ShopSku ShopItem(QuestCondition condition) =>
        condition switch
        {
            BuyBronze1 => ShopSku.ShopBronze1,
            BuyBronze2 => ShopSku.ShopBronze2,
            BuySilver1 => ShopSku.ShopSilver1,
            BuySilver2 => ShopSku.ShopSilver2,
            _ => ShopSku.ShopGachaGold1,
        };
}
