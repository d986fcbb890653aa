namespace Zelvan.Game;

/// <summary>The league hub's small countdown to the end of the season. It opens the season's board.</summary>
public sealed class PreviewIconSeason : ActiveHandler
{
    [Wired]
    ClockController ClockController;

    public void Init() => ClockController.Init(MetaHandler.Instance.Season.TimeEnd, false, false);

    public void OnClick_ShowSeasonLeaderBord() => UiHandler.Instance.GoPopup<LeaderBordPopup>(true).Season();

    protected override Element Build() =>
        Kit.Tappable(
                Kit.Chip(Kit.Icon("emoji:sports-medal", 26), Kit.Label().Strong(Theme.MutedSize).Ref(out var timeLeft)),
                OnClick_ShowSeasonLeaderBord
            )
            .Having(new ClockController { txtTime = timeLeft }, out ClockController);
}
