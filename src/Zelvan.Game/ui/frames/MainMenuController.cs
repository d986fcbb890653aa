namespace Zelvan.Game;

public sealed class MainMenuController : BaseMenuController
{
    [Wired]
    MainTopMenu bar;

    public override bool IsMain => true;

    public void ShowDailyLogin() => UiHandler.Instance.GoPopup<DailyRewardPopup>().Init(false);

    // TODO(shop): ShowOffer opens ClubOfferPopup with the first staged offer
    public override bool CheckRemotePrize() => false;

    protected override void OnTempShowStart() => bar.Deem.SetActive(true);

    protected override void OnTempShowEnd() => bar.Deem.SetActive(false);

    protected override Element Build() =>
        Frame(
            bar = new MainTopMenu(),
            new MainPreviewProfile(),
            new(NameMenu.Shop, "icon:shopping-cart", Alert.HasOffer),
            new(NameMenu.PlayerExchange, "icon:card-exchange", Alert.CanCrafte),
            new(NameMenu.MyTeam, "icon:soccer-kick", Alert.HasNewCard),
            new(NameMenu.Training, "icon:whistle"),
            new(NameMenu.LeaderBord, "icon:podium"),
            new(NameMenu.Main, "icon:house"),
            new(NameMenu.League, "icon:trophy-cup", Alert.HasMatch)
        );
}
