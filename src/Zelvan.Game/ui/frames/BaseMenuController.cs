namespace Zelvan.Game;

/// <summary>A frame: the side tabs with their pages, the back button, the top bar and the profile preview around the menus.</summary>
public abstract partial class BaseMenuController : ActiveHandler
{
    readonly List<NameMenu> nameMenuCollection = [];

    [Wired]
    ScrollMenuController pager;

    [Wired]
    Node Slider;

    [Wired]
    Node back;

    [Wired]
    Node menus;

    List<AlertController>? alertControllerCollection;

    public abstract bool IsMain { get; }

    [Wired]
    public BaseTopMenu TopMenu { get; private set; }

    [Wired]
    public BasePreviewProfile PreviewProfile { get; private set; }

    [Wired]
    public TabHandler SliderHandler { get; private set; }
    public KeyValueCollection<NameMenu, ButtonTab> buttonSideMenu { get; } = [];
    public Node Back => back;

    /// <summary>Holds the menus that are not pages.</summary>
    public Node Menus => menus;

    public List<NameMenu> MenuCollection => [.. nameMenuCollection];
    public bool isInit { get; private set; }
    public bool IsActiveSideMenu { get; private set; }

    /// <summary>The page last opened by a click.</summary>
    public NameMenu NameMenu { get; set; } = NameMenu.League;

    public virtual void Init(bool _isDefualt = false)
    {
        IsActiveSideMenu = _isDefualt;
        if (_isDefualt)
        {
            SliderHandler.DefultButton?.OnClick();
            this.FixedLayout();
        }
        PreviewProfile.Init();
        TopMenu.Init();
        Node.SetActive(true);
        RefreshAlert();
        isInit = true;
    }

    /// <summary>Opens the next prize that the server has granted and the player not taken; true when there was one.</summary>
    public abstract bool CheckRemotePrize();

    /// <summary>Puts a loaded menu in its place. A page unlocks its tab and stays on from now on.</summary>
    public void Seat(BaseMenu menu)
    {
        int page = PageOf(menu.nameMenu);
        if (!menu.IsBaseMenu || page < 0)
        {
            menu.Node.SetParent(menus);
            return;
        }
        menu.Node.SetParent(pager.menuItems[page].Children[0]);
        menu.SetActive(true);
        GetSideMenu(menu.nameMenu).Get<ButtonSideMenu>()!.Unlock();
    }

    public void RegisterMenu(NameMenu name)
    {
        if (!nameMenuCollection.Contains(name))
            nameMenuCollection.Add(name);
    }

    /// <summary>The page that the frame opens on, the last of its tabs; none in a frame without tabs.</summary>
    public NameMenu HomePage => buttonSideMenu.items.LastOrDefault()?.Key ?? NameMenu.None;

    public Node GetSideMenu(NameMenu name) => buttonSideMenu.GetData(name).Node;

    public void OnButtonMenu(NameMenu name) => buttonSideMenu.GetData(name).OnClick();

    public void ChangeStateSideMenu(NameMenu name)
    {
        foreach (var tab in buttonSideMenu)
            tab.Value.ChangeState(tab.Key == name);
    }

    public void RefreshSideMenu() => buttonSideMenu.FirstOrDefault(tab => tab.Value.IsActive)?.Value.Refresh();

    public void RefreshAlert()
    {
        alertControllerCollection ??= Node.FindAll<AlertController>();
        alertControllerCollection.ForEach(badge => badge.Init(Alert.None));
    }

    public bool HasBack() => UiHandler.Instance.HasBackMenu();

    public virtual void OnClickBack()
    {
        RefreshAlert();
        UiHandler.Instance.OnBackMenu();
    }

    /// <summary>A page shows the side tabs; any other menu shows the back button.</summary>
    public void SetActiveSideMenu(bool _isActive, NameMenu _nameMenu, bool _isClick, bool _canBack)
    {
        RefreshAlert();
        if (_isActive && _isClick)
            NameMenu = _nameMenu;
        ShowSideMenu(_isActive);
        ShowBackButton(!_isActive && UiHandler.Instance.GetLastMenu<BaseMenu>()?.HasBackButton != false);

        // Most menu changes press no tab, yet the pager and the tabs must follow them.
        if (_isActive && PageOf(_nameMenu) is >= 0 and var page)
        {
            ChangeStateSideMenu(_nameMenu);
            pager.ScrollToSpecificPage(page);
        }
    }

    int PageOf(NameMenu name) => buttonSideMenu.items.FindIndex(tab => tab.Key == name);
}
