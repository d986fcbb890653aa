namespace Zelvan.Game;

/// <summary>An entry of the popup queue: the popup, and what shows it when its turn comes.</summary>
public sealed record PopupAction(BasePopup Popup, Action Action)
{
    public PopupAction(BasePopup popup)
        : this(popup, popup.Active) { }
}
