namespace Zelvan.Game;

/// <summary>The whole table of the player's league, with the lines that promote and relegate.</summary>
public sealed partial class LeaderBoardLeague : BaseMenu
{
    const float RowsHeight = 448;
    const float MinRowHeight = 52;

    [Wired]
    internal Node btn_History;

    [Wired]
    internal Node pivotItemLeague;

    [Wired]
    List<ItemLeaderBordLeague> ItemLeaderBordLeagueCollection;

    [Wired]
    Node Up;

    [Wired]
    LocalizedText Down;

    [Wired]
    LocalizedText Down2;

    [Wired]
    Image badge;

    [Wired]
    LocalizedText leagueName;

    [Wired]
    Node noTable;

    public override void Init()
    {
        var (league, tier) = (LeagueViews.League, LeagueViews.Tier);
        (badge.Sprite, leagueName.Reference) = (Art.LeagueBadge(tier.league), LeagueClass.NameOf(tier.league));
        noTable.SetActive(league.members.Count == 0);
        ItemLeaderBordLeagueCollection.ShowEach(
            league.members,
            (line, row) => line.Height(Math.Max(MinRowHeight, RowsHeight / league.members.Count)).Init(row)
        );

        Node[] markers = [Up, Down.Node.Parent!, Down2.Node.Parent!];
        Array.ForEach(markers, marker => marker.MoveToLast());
        // The places count the markers that have been put in before.
        Place(markers[0], tier.promotRank, league.Started);
        // Nobody goes down from the lowest league.
        Place(markers[1], tier.fallRank, league.Started && tier.league > 1);
        Place(markers[2], tier.fallRank2 + 1, league.Started && tier.fallRank2 != 0);
        if (tier.fallRank2 == 0)
            Down.SetLocalized("RelegationToLeague");
        else
        {
            Down.SetLocalizedStringArguments("RelegationToLeagueArguments", LeagueClass.NameOf(league.type - 1).Text);
            Down2.SetLocalizedStringArguments("RelegationToLeagueArguments", LeagueClass.NameOf(league.type - 2).Text);
        }
        btn_History.SetActive(SignedIn.Profile.leagueRecord.collections.Count > 0);

        static void Place(Node marker, int position, bool isShown)
        {
            marker.SetActive(isShown);
            if (isShown)
                marker.SiblingIndex = position;
        }
    }

    /// <summary>A profile carries only the newest leagues and those that still pay: the whole history is fetched here.</summary>
    public void OnClick_ShowHistory()
    {
        var records = SignedIn.Profile.leagueRecord;
        records.Refresh(() => UiHandler.GoPopup<LeagueHistory>().Init(records.collections));
    }
}
