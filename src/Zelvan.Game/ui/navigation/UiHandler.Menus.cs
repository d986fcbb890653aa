namespace Zelvan.Game;

partial class UiHandler
{
    const float BackOnBaseSeconds = 0.35f;

    /// <summary>Oldest first.</summary>
    readonly List<BaseMenu> menuHistory = [];
    internal BaseMenu? currentMenu;

    /// <param name="_isOnSide">Also presses the menu's side tab.</param>
    /// <param name="_canBack">The menu that is left goes into the history.</param>
    /// <param name="_lastMenuRefresh">A menu that is current already is only refreshed.</param>
    public T ChangeMenu<T>(
        bool _isShow = true,
        bool _isClick = true,
        bool _isOnSide = false,
        bool _canBack = true,
        bool _lastMenuRefresh = true,
        bool isFromBack = false
    )
        where T : BaseMenu =>
        (T)
            Change(
                menuCollection.Find(menu => menu is T),
                _isShow,
                _isClick,
                _isOnSide,
                _canBack && !isFromBack,
                _canBack,
                _lastMenuRefresh
            )!;

    /// <summary>Opens a side-tab page by its name; any other name does nothing.</summary>
    public BaseMenu? ChangeMenu(
        NameMenu _nameMenu,
        bool _isClick = true,
        bool _isOnSide = false,
        bool _canBack = true,
        bool _lastMenuRefresh = true
    )
    {
        var page = menuCollection.Find(menu => menu.IsBaseMenu && menu.IsCheck(_nameMenu));
        bool refreshes = _lastMenuRefresh || page is { IsMainMenu: false, nameMenu: not NameMenu.ClanGames };
        return Change(page, true, _isClick, _isOnSide, _canBack, _canBack, refreshes);
    }

    /// <summary>Finds a menu; with <paramref name="_isShow"/> it also shows it, leaving the history alone.</summary>
    public T GetMenu<T>(bool _isShow = false, bool _isClick = true)
        where T : BaseMenu
    {
        var menu = menuCollection.FindLast(candidate => candidate is T);
        if (menu is null)
            Log.Error("Menu is not a scene");
        else if (_isShow)
        {
            HideMenusBut(menu);
            currentMenu = menu;
            menu.Active(_isClick, true);
        }
        return (T)menu!;
    }

    public BaseMenu? GetMenu(NameMenu name) => menuCollection.FindLast(menu => menu.IsCheck(name));

    public T? GetLastMenu<T>()
        where T : BaseMenu => currentMenu as T;

    public bool IsLastMenu(NameMenu name) => currentMenu?.nameMenu == name;

    public bool IsLastMenu<T>() => currentMenu is T;

    public bool HasMenuHistory<T>() => currentMenu is T || menuHistory.Exists(menu => menu is T);

    public bool HasBackMenu() => menuHistory.Count > 0;

    public void ClearMenuHistory() => menuHistory.Clear();

    public void RefreshLastMenu() => currentMenu?.Refresh();

    /// <summary>One step back: in the popup queue while that has entries, else in the menu history.</summary>
    public bool OnBackMenu()
    {
        if (popupActions.Count > 0)
            return OnBackPopup();
        CheckBaseMenu();
        PruneHistory();
        // A menu that a match came back to was remembered as it was left for the match: it is not a step back.
        while (menuHistory is [.., var same] && same == currentMenu)
            menuHistory.RemoveAt(menuHistory.Count - 1);
        if (menuHistory is not [.., var previous])
            return false;

        menuHistory.RemoveAt(menuHistory.Count - 1);
        currentMenu?.DeActive();
        currentMenu = previous;
        CheckBaseMenu();
        previous.Active(true, false);
        // A menu may step back again as it comes on: the frame follows the menu that ends up current.
        if (currentMenu == previous)
            SetActiveSideMenu(previous.IsBaseMenu, previous.nameMenu, false, false);
        return true;
    }

    /// <summary>A page is a root: nothing of its own frame lies behind it.</summary>
    public void CheckBaseMenu()
    {
        if (currentMenu is { IsBaseMenu: true } page)
            menuHistory.RemoveAll(menu => menu.IsMainMenu == page.IsMainMenu);
    }

    public async Task BackOnBaseMenu()
    {
        if (currentMenu is { IsBaseMenu: true })
            return;
        while (currentMenu is not { IsBaseMenu: true })
        {
            bool hadPopups = popupActions.Count > 0;
            if (!OnBackMenu() && !hadPopups)
                break;
        }
        await Wait.Seconds(BackOnBaseSeconds);
    }

    BaseMenu? Change(
        BaseMenu? menu,
        bool show,
        bool isClick,
        bool isOnSide,
        bool remember,
        bool canBack,
        bool onlyRefresh
    )
    {
        if (menu is null)
            return null;
        if (onlyRefresh && menu == currentMenu && menu.Node.ActiveSelf && menu.CanBack)
        {
            menu.Refresh();
            return menu;
        }

        if (show)
            HideMenusBut(menu);
        if (remember && currentMenu is not null && currentMenu != menu)
            Remember(currentMenu);
        currentMenu = menu;
        if (show)
            menu.Active(isClick, canBack);
        // Filling a page may already have led on to another menu, whose chrome must stay.
        if (menu != currentMenu)
            return menu;
        if (menu.IsBaseMenu)
            SetActiveSideMenu(true, menu.nameMenu, false, canBack);
        if (isOnSide)
            CurrentMenuController?.OnButtonMenu(menu.nameMenu);
        return menu;
    }

    void HideMenusBut(BaseMenu shown)
    {
        foreach (var menu in menuCollection.Where(menu => menu != shown))
            menu.DeActive();
    }

    void Remember(BaseMenu menu)
    {
        if (menuHistory.Exists(entry => entry != menu))
            menuHistory.Remove(menu);
        PruneHistory();
        menuHistory.Add(menu);
    }

    void PruneHistory() => menuHistory.RemoveAll(menu => menu.IsDestroyed || !menu.CanBack);
}
