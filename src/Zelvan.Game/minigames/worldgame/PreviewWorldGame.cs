namespace Zelvan.Game;

/// <summary>The home screen's way into the world game: how many of the day's matches are played.</summary>
public sealed class PreviewWorldGame : Component
{
    [Wired]
    internal Label txtCount;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init()
    {
        Node.SetActive(MetaHandler.Instance.WorldGameClass.IsUnlock);
        var day = Profile.worldgame;
        bool isToday = day.startUnix > 0 && ExtensionMethods.ConvertUnixToShamsi(day.startUnix, 0).IsCurrentDay();
        int count = isToday && day.matchCollection.Count > 0 ? day.matchCollection.Count : WorldGameMenu.Slots;
        txtCount.Text = Kit.Entry("WorldGamePlayed", isToday ? day.GetCountMatchPlay() : 0, count).Text;
    }

    public void OnClick() => UiHandler.Instance.ChangeMenu<WorldGameMenu>();

    protected override Element Build() =>
        Kit.Tappable(
            Kit.Surface(
                new Row(
                    6,
                    Kit.Text("WorldGameTile").Strong().Grow(),
                    Kit.Icon("emoji:globe-showing-asia-australia", 20),
                    Kit.Label().Strong().Ref(out txtCount)
                )
                    .Aligned(Align.Center)
                    .Padded(12, 4)
            ),
            OnClick
        );
}
