/*
 * Spreads one ClanProfileResponse over the parts of a full-screen page: emblem, all-time record,
 * seasons and legends. Nothing is fetched here; the caller passes a loaded profile to Init, and
 * each part draws its own share.
 */
namespace Zelvan.Game;

/// <summary>A clan's record book: its honours of all time, its legends, and its seasons one by one.</summary>
public sealed class HistoryClanMenu : BaseMenu
{
    [Wired]
    internal ItemClanVisualUI ItemClanVisualUI;

    [Wired]
    internal ItemTrophyUI ItemTotalTrophy;

    [Wired]
    internal LegendMemberListUI legendMember;

    [Wired]
    internal SeasonTrophyHandler seasonTrophy;

    ClanProfileResponse? m_response;

    public void Init(ClanProfileResponse profile)
    {
        m_response = profile;
        ItemClanVisualUI.Init(profile.Clan, false);
        ItemTotalTrophy.Init(profile.TotalRecords);
        legendMember.Init(profile.Legends);
        seasonTrophy.Init(profile.SeasonRecords);
        // A clan without a finished record of any season would leave an empty block, so the block
        // is hidden. The count is read directly, so SeasonRecords must not be null.
        seasonTrophy.SetActive(profile.SeasonRecords.Count > 0);
    }

    protected override Element Build()
    {
        IsMainMenu = false;
        return FullScreen(
            NameMenu.None,
            "ClanGame/ClanHistory",
            new Column(
                Theme.Gap,
                new ItemClanVisualUI().Ref(out ItemClanVisualUI),
                new ItemTrophyUI().Ref(out ItemTotalTrophy),
                new SeasonTrophyHandler().Ref(out seasonTrophy),
                new LegendMemberListUI().Grow().Ref(out legendMember)
            )
        );
    }
}
