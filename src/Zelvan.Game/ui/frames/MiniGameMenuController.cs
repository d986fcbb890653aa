namespace Zelvan.Game;

/// <summary>The clan's frame. Its first tab leads back to the main frame's home page, the only way out of it.</summary>
public sealed class MiniGameMenuController : BaseMenuController
{
    public override bool IsMain => false;

    public override void Init(bool _isDefualt = false)
    {
        base.Init(_isDefualt);
        // The home page sits in the other frame, so no page of this one unlocks its tab.
        GetSideMenu(NameMenu.Main).Get<ButtonSideMenu>()!.Unlock();
        CheckRemotePrize();
    }

    /// <summary>The channel reports its own failures, and leaving the frame does not close it.</summary>
    public async Task SetConnectionWebSocket(bool _isConnect)
    {
        if (_isConnect && !HalvexWebSocket.Instance.IsConnected)
            await HalvexWebSocket.Instance.Connect();
    }

    public override bool CheckRemotePrize()
    {
        if (ProfileHandler.Instance.ClanManager.NextSeasonPrize() is not { } prize)
            return false;
        // Asked again while it is before the player, by the hub and by the fetch that brought it, it is not queued twice.
        var ui = UiHandler.Instance;
        if (ui.currentMenu is ChampionMenu || ui.IsPopupDue<ExitLeaguePopup>())
            return true;
        if (prize.Content <= 3)
            ui.ChangeMenu<ChampionMenu>().Init(prize);
        else
            ui.GoPopup<ExitLeaguePopup>().Init(prize);
        return true;
    }

    // A second Init would queue a waiting prize twice.
    protected override void Start()
    {
        if (!isInit)
            Init(false);
    }

    protected override Element Build() =>
        Frame(
            new MiniGameTopMenu(),
            new ClanPreviewProfile(),
            new(NameMenu.Main, "icon:house"),
            new(NameMenu.ClanShop, "icon:shopping-cart"),
            new(
                NameMenu.ChatAndNews,
                "icon:chat-bubble",
                Alert.None,
                new(AlertType.MiniGameClanNewMessage),
                new(AlertType.MiniGameClanNewNews)
            ),
            new(NameMenu.Firneds, "icon:three-friends"),
            new(NameMenu.ClanRankings, "icon:podium"),
            new(
                NameMenu.ClanMembers,
                "icon:checked-shield",
                Alert.None,
                new AlertTarget(AlertType.MiniGameClanHasRequest)
            ),
            new(NameMenu.ClanGames, "icon:soccer-ball")
        );
}
