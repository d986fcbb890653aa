namespace Zelvan.Game;

/// <summary>A full-screen menu. Its view states its flags, usually through <see cref="Page"/> or <see cref="FullScreen"/>.</summary>
public abstract partial class BaseMenu : ActiveHandler
{
    const float SlideSeconds = 0.35f;

    /// <summary>A side-tab page of a frame.</summary>
    public bool IsBaseMenu;

    /// <summary>It belongs to the main frame, not the clan's.</summary>
    public bool IsMainMenu = true;

    /// <summary>Showing it switches the frame between its side tabs and its back button.</summary>
    public bool IsActiveMenu = true;
    public bool HideTopMenu;
    public bool HideProfile;

    /// <summary>A back step may return to it.</summary>
    public bool CanBack = true;

    /// <summary>Off for a menu that can be left only by its own buttons.</summary>
    public bool HasBackButton = true;
    public bool isAnim = true;
    public StateTopMenu StatesTopMenu = StateTopMenu.All;
    public NameMenu nameMenu;

    Vector3? localPosition;
    Action? endAction;
    List<BasePreviewInMenu>? previews;

    protected static UiHandler UiHandler => UiHandler.Instance;

    public virtual void Init()
    {
        if (!IsBaseMenu)
            return;
        previews ??= Node.FindAll<BasePreviewInMenu>();
        previews.ForEach(tile => tile.Init());
    }

    public virtual void Refresh() => Init();

    /// <param name="_isClick">It is opened anew, and so fills itself.</param>
    public virtual void Active(bool _isClick = true, bool _canBack = true)
    {
        var current = UiHandler.currentMenu;
        if (IsBaseMenu)
            UiHandler.SetActiveMenuController(IsMainMenu);
        // A frame that comes on may open a prize's menu, whose chrome must stay.
        if (UiHandler.currentMenu != current)
            return;
        // Either frame may open the cup or the sign-in menu, and the other frame is off.
        if (!IsBaseMenu && Node.FindInParents<BaseMenuController>() is not null)
            UiHandler.CurrentMenuController?.Seat(this);
        PlayShowAnimation(null);

        var frame = UiHandler.CurrentMenuController;
        if (HideProfile)
            frame?.ShowPreviewProfile(false);
        if (HideTopMenu)
            frame?.ShowTopMenu(false);
        else
            frame?.TopMenu.SetState(StatesTopMenu);
        if (IsActiveMenu)
            UiHandler.SetActiveSideMenu(IsBaseMenu, nameMenu, _isClick, _canBack);
        if (_isClick)
            Init();
        this.FixedLayout();
    }

    /// <summary>Side-tab pages are never hidden one by one: they go with their frame.</summary>
    public virtual void DeActive()
    {
        if (!Node.ActiveInHierarchy || IsBaseMenu)
            return;
        if (HideTopMenu)
            UiHandler.CurrentMenuController?.ShowTopMenu(true);
        if (HideProfile)
            UiHandler.CurrentMenuController?.ShowPreviewProfile(true);
        HideImmediate();
        endAction?.Invoke();
    }

    public virtual void PlayShowAnimation(Action? onComplete)
    {
        SetActive(true);
        if (!isAnim)
            return;
        localPosition ??= Node.LocalPosition;
        Node.TweenLocalY(localPosition.Value.Y, SlideSeconds).From(-Screen.Height).OnComplete(onComplete);
    }

    public virtual void HideImmediate() => SetActive(false);

    public bool IsCheck(NameMenu name) => nameMenu != NameMenu.None && nameMenu == name;

    /// <summary>Runs after every hide, until it is replaced.</summary>
    public void SetEndAction(Action? action) => endAction = action;
}

public abstract class SpecialMenu : BaseMenu;
