namespace Zelvan.Game;

/// <summary>The player's clan in compact member rows, which no screen lists yet; a developer's view of them.</summary>
public sealed class MemberRowsPopup : BasePopup
{
    [Wired]
    internal List<ItemProfileMemberInTeam> rows;

    public void Init()
    {
        var members = ClanManager.Current.Clan.Members;
        rows.ForEach(row => row.SetActive(false));
        for (int i = 0; i < members.Count; i++)
        {
            var row = rows.GetItem(i);
            row.Init(i + 1, members[i], members[i].GetCountRecordInLeague(LeagueLeadersType.Goal));
            row.SetActive(true);
        }
    }

    protected override Element Build() =>
        Dialog(
            "ClanGame/MyClan",
            420,
            () => DeActive(true),
            Kit.Scroll(new Column(6, Kit.Rows(out rows, () => new ItemProfileMemberInTeam()))).Height(420)
        );
}
