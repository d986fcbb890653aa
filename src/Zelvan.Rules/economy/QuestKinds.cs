/*
 * Names quest periods and the conditions a quest can set; members take their values by position
 * from None at 0, so inserting one renumbers those after it.
 */
namespace Zelvan.Rules;

public enum QuestType
{
    None,
    Daily,
    Weekly,
    Season,
}

public enum QuestCondition
{
    None,
    ExBronze,
    ExSilver,
    ExGold,
    ExUltra,
    ExElite,
    ExSuperElite,
    ExLegendary,
    BuyBronze1,
    BuyBronze2,
    BuySilver1,
    BuySilver2,
    BuyGold1,
    RecFast,
    RecMid,
    RecDeep,
    Analyze,
    NewStrategy,
    WinLeague,
    WinSupplies,
    TakeLeagueScore,
    TakeSeasonPoint,
    PlayMatch,
    SpendCoin,
    UpgradePlayer,
}
