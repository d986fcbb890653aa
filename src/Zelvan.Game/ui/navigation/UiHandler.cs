namespace Zelvan.Game;

/// <summary>The one navigation object: it owns the interface's layers, the menus with their history and the popup queue.</summary>
public sealed partial class UiHandler : Component
{
    [Wired]
    public MainMenuController MainMenuController;

    [Wired]
    public MiniGameMenuController ClanMenuController;

    /// <summary>All the menus; off while a match plays.</summary>
    [Wired]
    public Node MenuRoot;

    /// <summary>Where a match is shown: under the popups, in place of the menus.</summary>
    [Wired]
    public Node MatchRoot;

    [Wired]
    public Node TransformParrentPopup;

    /// <summary>Over the popups and the input blocker: flying rewards, and panels that the blocker closes.</summary>
    [Wired]
    public Node Overlay;

    [Wired]
    public MsgBoxFootball MsgBox;

    [Wired]
    public Loading Loading;

    [Wired]
    public MsgInfoController msg_InfoController;

    [Wired]
    public MsgBuyBetEnergyClass MsgBuyBetEnergyClass;

    [Wired]
    public CancelerController CancelerController;

    [Wired]
    BlockerHandler blocker;

    List<BaseMenu> menuCollection = [];
    List<BasePopup> popupCollection = [];

    public static UiHandler Instance { get; private set; }

    /// <summary>Null until the first page is opened.</summary>
    public BaseMenuController? CurrentMenuController { get; set; }

    public bool IsActiveMenu => MenuRoot.ActiveSelf;

    /// <summary>Collects every menu and popup of the scene, and has the frames put their menus in place.</summary>
    public void SetRefrence()
    {
        menuCollection = Scene.FindAll<BaseMenu>();
        popupCollection = Scene.FindAll<BasePopup>();
        foreach (var menu in menuCollection.Where(menu => menu.Node.IsInside(MainMenuController.Menus)))
            FrameOf(menu.IsMainMenu).Seat(menu);
    }

    /// <summary>Switches the frames off for a reveal that takes the whole screen, and on again.</summary>
    public void ChangeActiveUi(bool _isActive) => objs.ForEach(node => node.SetActive(_isActive));

    public void SetActiveMenuController(bool isMain)
    {
        ClanMenuController.SetConnectionWebSocket(!isMain).Forget();
        var leaving = FrameOf(!isMain);
        // A menu left shown in a frame that goes off would come back with it, drawn over the page it returns to.
        if (leaving.Node.ActiveSelf)
            menuCollection.Where(menu => menu.Node.IsInside(leaving.Node)).ToList().ForEach(menu => menu.DeActive());
        leaving.SetActive(false);
        CurrentMenuController = FrameOf(isMain);
        SetActiveManuController(true);
    }

    public void SetActiveManuController(bool isActive)
    {
        if (isActive && CurrentMenuController is { Node.ActiveSelf: false })
            CurrentMenuController.Init(false);
        CurrentMenuController?.SetActive(isActive);
    }

    public void SetActiveSideMenu(bool _isActive, NameMenu _nameMenu, bool _isClick, bool _canBack) =>
        CurrentMenuController?.SetActiveSideMenu(_isActive, _nameMenu, _isClick, _canBack);

    /// <summary>Redraws what is on screen after an answer has changed the profile.</summary>
    public void Refresher(bool _refreshFullPopup = false)
    {
        RefreshLastMenu();
        if (_refreshFullPopup)
            RefreshPopups();
        else
            RefreshPopupLast();
    }

    protected override void OnAttached() => Instance = this;

    protected override void Awake() => SetRefrence();

    // Code that may run without an interface checks for it, and must not find that of an earlier scene.
    protected override void OnDestroy() => Instance = null!;

    BaseMenuController FrameOf(bool isMain) => isMain ? MainMenuController : ClanMenuController;
}
