namespace Zelvan.Game;

/// <summary>The rankings page: a tile for each board, and the way to the league's own table.</summary>
public sealed partial class LeaderBordMenu : BaseMenu
{
    [Wired]
    ItemPreviewLeaderBord previewRate;

    [Wired]
    ItemPreviewLeaderBord previewCredit;

    [Wired]
    ItemPreviewLeaderBord previewTrophy;

    [Wired]
    ItemPreviewLeaderBord previewChampion;

    [Wired]
    internal ItemPreviewLeaderBord previewSeason;

    [Wired]
    internal ItemPreviewLeaderBord previewWeekly;

    internal ItemPreviewLeaderBord[] Tiles =>
        [previewSeason, previewWeekly, previewRate, previewCredit, previewTrophy, previewChampion];

    /// <summary>Draws what the profile knows, and again once the standings are in, whether or not the call went through.</summary>
    public override void Init()
    {
        foreach (var tile in Tiles)
            tile.Init(true);
        ProfileHandler.Instance.Profile.leaderBoard.Refresh(() =>
        {
            foreach (var tile in Tiles)
                tile.Init(false);
        });
    }

    public override void Refresh() => Init();

    public void OnClick_ShowLeagueTable() => LeagueViews.AfterLoad(() => UiHandler.ChangeMenu<LeaderBoardLeague>());
}
