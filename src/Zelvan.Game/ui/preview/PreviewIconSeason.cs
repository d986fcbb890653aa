namespace Zelvan.Game;

/// <summary>The league hub's small countdown to the end of the season. It opens the season's board.</summary>
public sealed class PreviewIconSeason : ActiveHandler
{
    [Wired]
    internal ClockController ClockController;

    /// <summary>At the season's end it goes on with the season that follows.</summary>
    public void Init()
    {
        var season = MetaHandler.Instance.Season;
        if (!season.ToEnd)
        {
            season.Renew(Init);
            return;
        }
        ClockController.Init(season.TimeEnd, false, false);
        ClockController.SetEndMethod(_ => season.Renew(Init));
    }

    public void OnClick_ShowSeasonLeaderBord() => UiHandler.Instance.GoPopup<LeaderBordPopup>(true).Season();

    protected override Element Build() =>
        Kit.Tappable(
                Kit.Chip(Kit.Icon("emoji:sports-medal", 26), Kit.Label().Strong(Theme.MutedSize).Ref(out var timeLeft)),
                OnClick_ShowSeasonLeaderBord
            )
            .Having(new ClockController { txtTime = timeLeft }, out ClockController);
}
