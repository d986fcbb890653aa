/*
 * Shows the player's weekly coaching score and rank in a tile, or hides the tile while the feature
 * is off.
 */
namespace Zelvan.Game;

/// <summary>The player's standing among the coaches of the week.</summary>
public sealed class PreviewBestCoach : ActiveHandler
{
    [Wired]
    Label txtScore;

    [Wired]
    Label txtRank;

    public void Init()
    {
        var features = MetaHandler.Instance.ActiveHandler;
        SetActive(features.IsActiveBestCoach && !features.IsDeActiveVersionBestCoach());
        // A hidden tile stops here, so it asks for no standings.
        if (!Node.ActiveSelf)
            return;
        var standings = SignedIn.Profile.leaderBoard;
        // The labels are filled in the callback, and keep their earlier text until it runs.
        standings.Refresh(() =>
        {
            // A player without an entry gets a score of 0 and a dash for the rank.
            var own = standings.GetMember(nameof(LeaderBordType.WeeklyCoach));
            (txtScore.Text, txtRank.Text) = own is null ? ("0", "-") : ($"{own.ScoreValue}", $"{own.Rank}");
        });
    }

    public void OnClick() => UiHandler.Instance.GoPopup<LeaderBordPopup>().Init(LeaderBordType.WeeklyCoach);

    protected override Element Build() =>
        Kit.Tile(
            "emoji:crown",
            "BestCoachTile",
            OnClick,
            Kit.Fact("TableRank", out txtRank),
            Kit.Fact("TablePoints", out txtScore)
        );
}
