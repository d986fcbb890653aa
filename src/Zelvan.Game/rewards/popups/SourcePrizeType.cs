/*
 * Tags a prize with its source; None is zero, hence the default.
 */
namespace Zelvan.Game;

public enum SourcePrizeType
{
    None,
    GamePlay,
    League,
    LeaderBord,
    Season,
    Clan,
}
