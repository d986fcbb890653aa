namespace Zelvan.Game;

/// <summary>Catches every tap meant for the menus and popups. It is not counted: one close ends any number of openings.</summary>
public sealed class BlockerHandler : ActiveHandler
{
    [Wired]
    Image back;

    Action? action;
    bool canClick;

    public static BlockerHandler Instance { get; private set; }

    /// <param name="onClose">Run when the blocker closes.</param>
    /// <param name="_canClick">A tap on the blocker closes it.</param>
    public void Init(Action? onClose, bool _hasBackColor, bool _canClick)
    {
        (action, canClick) = (onClose, _canClick);
        back.Color = _hasBackColor ? Theme.Dim.WithAlpha(0.5f) : Color.Clear;
        SetActive(true);
    }

    public void DeActive(bool isClick = false)
    {
        if (isClick && !canClick)
            return;
        action?.Invoke();
        SetActive(false);
    }

    protected override Element Build() => new Catcher(new Image().Ref(out back)).OnClick(() => DeActive(true)).Hidden();

    protected override void OnAttached() => Instance = this;
}

/// <summary>A button that does not look like one: a backdrop that closes something.</summary>
public sealed class Catcher(Element? view = null) : Button(view)
{
    public override Cursor Cursor => Cursor.Arrow;
}
