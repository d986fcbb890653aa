namespace Zelvan.Game;

/// <summary>The league hub's small countdown to the end of the season.</summary>
public sealed class PreviewIconSeason : ActiveHandler
{
    [Wired]
    ClockController ClockController;

    // TODO(league): OnClick_ShowSeasonLeaderBord opens LeaderBordPopup on its season page
    public void Init() => ClockController.Init(MetaHandler.Instance.Season.TimeEnd, false, false);

    protected override Element Build() =>
        Kit.Chip(Kit.Icon("emoji:sports-medal", 26), Kit.Label().Strong(Theme.MutedSize).Ref(out var timeLeft))
            .Having(new ClockController { txtTime = timeLeft }, out ClockController);
}
