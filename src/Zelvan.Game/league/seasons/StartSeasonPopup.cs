namespace Zelvan.Game;

/// <summary>A new season has begun. It holds nothing of its own: it only greets the player and lets him go on.</summary>
public sealed class StartSeasonPopup : BasePopup
{
    /// <summary>Hides it without a back step, like the season's end.</summary>
    public void OnClick_Close() => DeActive(false);

    /// <summary>There is nothing on it to bring up to date.</summary>
    public override void Refresh(bool full = false) { }

    protected override Element Build() =>
        Dialog(
            "StartSeason",
            520,
            OnClick_Close,
            Kit.Showcase(Kit.Icon("emoji:sparkles", 120)).Height(180),
            Kit.Text("StartSeasonText").Muted().Centered().Wrapped(),
            Kit.Button("StartSeasonGo", Tone.Go, OnClick_Close)
        );
}
