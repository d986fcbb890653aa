/*
 * Turns a clan's fields into the text that screens show; without a clan each text is empty.
 */
namespace Zelvan.Game;

public static class ClanModelHelper
{
    public static string ShowOpenStats(this Clan? clan) =>
        clan is null
            ? ""
            : (clan.IsOpen ? "StatsOpenClanProfile_Open" : "StatsOpenClanProfile_Close").GetLocalizedString(
                LocalizeStringTable.ClanGame
            );

    public static string ShowMemberCount(this Clan? clan) =>
        clan is null
            ? ""
            : "MemberCountClanProfile".GetLocalizedString(
                LocalizeStringTable.ClanGame,
                clan.MemberCount,
                ClanManager.MaximumMember
            );

    public static string ShowMinimumLevel(this Clan? clan) => clan is null ? "" : $"{clan.MinLevel} <sprite name=Coin>";

    /// <summary>
    /// A missing member has a null role, which equals no role, so the answer is false;
    /// CaptainClanData.GetChance passes this method as its search predicate.
    /// </summary>
    public static bool IsCaptain(this Member? member) => member?.Role == RoleClan.Captain;
}
