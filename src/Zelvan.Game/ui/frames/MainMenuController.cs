namespace Zelvan.Game;

public sealed class MainMenuController : BaseMenuController
{
    [Wired]
    MainTopMenu bar;

    public override bool IsMain => true;

    // TODO(rewards): ShowDailyLogin queues DailyRewardPopup and fills it
    /// <summary>The first staged offer that runs, in its popup; nothing opens when none runs.</summary>
    public void ShowOffer()
    {
        if (MetaHandler.Instance.OfferDataControl.GetGachaOffers() is [var first, ..])
            UiHandler.Instance.GoPopup<ClubOfferPopup>().Init(first);
    }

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
