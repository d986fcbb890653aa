/*
 * Fills the shared frame with the main top bar, its profile preview and seven tabs, and opens the
 * daily reward and offer popups on request. The base class's reward routine calls the two hooks
 * here, which switch the bar's Deem node.
 */
namespace Zelvan.Game;

public sealed class MainMenuController : BaseMenuController
{
    [Wired]
    MainTopMenu bar;

    public override bool IsMain => true;

    public MainTopMenu Bar => bar;

    public void ShowDailyLogin() => UiHandler.Instance.GoPopup<DailyRewardPopup>().Init(false);

    /// <summary>The first staged offer that runs, in its popup; nothing opens when none runs.</summary>
    public void ShowOffer()
    {
        if (MetaHandler.Instance.OfferDataControl.GetGachaOffers() is [var first, ..])
            UiHandler.Instance.GoPopup<ClubOfferPopup>().Init(first);
    }

    /// <summary>
    /// This frame opens no prize of its own, so the answer is false whatever the state.
    /// </summary>
    public override bool CheckRemotePrize() => false;

    protected override void OnTempShowStart() => bar.Deem.SetActive(true);

    /// <summary>
    /// Also runs whenever the frame is disabled, so it can come without a start before it.
    /// </summary>
    protected override void OnTempShowEnd() => bar.Deem.SetActive(false);

    /// <summary>
    /// The order sets the page numbers: Shop is 0 and League 6. Being last, League is also the home
    /// page and the default tab, so a tab added after it would take over both roles.
    /// </summary>
    protected override Element Build() =>
        Frame(
            bar = new MainTopMenu(),
            new MainPreviewProfile(),
            new(NameMenu.Shop, "icon:shopping-cart", Alert.HasOffer),
            new(NameMenu.PlayerExchange, "icon:card-exchange", Alert.CanCrafte),
            new(NameMenu.MyTeam, "icon:soccer-kick", Alert.HasNewCard),
            new(NameMenu.Training, "icon:whistle", Alert.None, new(AlertType.CountLowSpirit), new(AlertType.Analyz)),
            new(NameMenu.LeaderBord, "icon:podium"),
            new(
                NameMenu.Main,
                "icon:house",
                Alert.None,
                new(AlertType.HasMatch, SubAlertType.Friendly),
                new(AlertType.HasMatch, SubAlertType.WorldGame)
            ),
            new(NameMenu.League, "icon:trophy-cup", Alert.HasMatch)
        );
}
