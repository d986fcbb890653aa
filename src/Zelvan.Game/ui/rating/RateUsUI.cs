/*
 * Shows the rating prompt, which RateUs queues and numbers; the number is kept only to label
 * analytics events.
 */
namespace Zelvan.Game;

public sealed class RateUsUI : BasePopup
{
    public const string KEY = "RATE_IN_MARKET_FINISHED";

    int lvl;

    /// <summary>
    /// A missing key reads as "True", so this holds until onClick stores "False".
    /// </summary>
    public static bool CanShow() => Prefs.GetString(KEY, "True") != "False";

    public void Init(int level) => AnalyticsHandler.SendEvent($"RateUs:Init:{lvl = level}");

    /// <summary>
    /// Sends the Init event again with the level already kept.
    /// </summary>
    public override void Refresh(bool _OnBack = false) => Init(lvl);

    public void onClick()
    {
        MarketConnector.Instance.Rate();
        // Sets the separate flag that RateUs.isShowLike checks, which stops further prompts.
        MetaHandler.Instance.RateUs.Liked();
        Prefs.SetString(KEY, "False");
        Prefs.Save();
        DeActive(false);
        AnalyticsHandler.SendEvent($"RateUs:OnClick:{lvl}");
    }

    // It stands among a match's closing popups, so closing it moves on rather than back.
    protected override Element Build() =>
        Dialog(
            "RateUsTitle",
            540,
            () => DeActive(false),
            new Row(6, [.. Enumerable.Range(0, 5).Select(_ => Kit.Icon("emoji:star", 64))]).Aligned(Align.Center),
            Kit.Text("RateUsText").Font(20).Centered().Wrapped(),
            Kit.Button("RateUsButton", Tone.Go, onClick).Width(260)
        );
}
