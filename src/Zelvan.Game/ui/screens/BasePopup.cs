namespace Zelvan.Game;

/// <summary>A screen that lies over the menus. Its node's image is the backdrop, and its first child the moving panel.</summary>
public abstract partial class BasePopup : BaseItemOnSrollerMenu
{
    /// <summary>A back step on it returns to the popup before it instead of moving the queue on.</summary>
    public bool CanBack = true;

    protected Action? action;

    protected static UiHandler UiHandler => UiHandler.Instance;

    /// <summary>What the Escape key does while this popup is on top; with none, the popup must be answered.</summary>
    public Action? OnEscape { get; protected set; }

    public virtual void Active()
    {
        SetDefult();
        Animation(true, SetActive);
        this.FixedLayout();
    }

    /// <summary>Comes back after a back step; it rises again only if it had gone.</summary>
    public virtual void ActiveWithoutAnimation()
    {
        SetActive(true);
        isRising = true;
        if (!IsAnim || IsRunAnim || backPopup?.LocalPosition.Y != defaultPosition?.Y)
            AnimationShow();
    }

    public virtual bool IsSpecialForceDeActive() => false;

    /// <summary>Closes through the queue. A popup that is still moving cannot be closed.</summary>
    public virtual void DeActive(bool _isBack = false)
    {
        if (IsRunAnim && IsAnim)
            return;
        isRising = false;
        OnDeActive(_isBack, true);
        // Its own closing opens it again when it stands in the queue twice running.
        if (Node.ActiveSelf && !isRising)
            Animation(false, SetActive);
    }

    /// <summary>Closes without telling the queue.</summary>
    public void ForceDeActive(bool _isBack = false)
    {
        if (!Node.ActiveSelf)
            return;
        if (IsAnim && IsSpecialForceDeActive())
            Scene.AtEndOfFrame(HideAtOnce);
        else
            Animation(false, SetActive);
    }

    /// <param name="_OnBack">It is back on top after a back step from a later popup.</param>
    public virtual void Refresh(bool _OnBack = false) { }

    public virtual void OnDeActive(bool _isBack, bool isToNext)
    {
        if (_isBack && CanBack)
            UiHandler.OnBackPopup();
        else if (isToNext && action is not null)
            RunEndAction().Forget();
        else if (isToNext)
            UiHandler.OnNextPopup(true);
    }

    /// <summary>Runs once when the popup closes, in place of moving the queue on. Several actions all run, in order.</summary>
    public virtual void SetEndAction(Action? _action) => action += _action;

    public void SetAsLastPopup() => Node.MoveToLast();

    /// <summary>Runs an action once the popup has stopped moving: before that, it could not be closed.</summary>
    protected void WhenSettled(Action then)
    {
        Run().Forget();

        async Task Run()
        {
            await Wait.Until(() => !IsRunAnim, Lifetime);
            then();
        }
    }

    async Task RunEndAction()
    {
        await UiHandler.CheckParticale(true);
        // Taken first: the action may open this popup again and give it a new one.
        var due = action;
        action = null;
        due?.Invoke();
    }

    void HideAtOnce()
    {
        IsAnim = false;
        Animation(false, SetActive);
        IsAnim = true;
    }
}
