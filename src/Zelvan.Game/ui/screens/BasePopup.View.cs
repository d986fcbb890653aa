namespace Zelvan.Game;

partial class BasePopup
{
    PopupPanel? panel;

    /// <summary>The titled panel of a popup whose view is a <see cref="Dialog(string, float, Element[])"/>.</summary>
    public PopupPanel Panel => panel ?? throw new InvalidOperationException($"{Node.Name} has no titled panel.");

    public bool HasPanel => panel is not null;

    /// <summary>The usual view: a titled panel on a dimmed backdrop, whose cross and Escape go back one popup.</summary>
    protected Element Dialog(string? title, float width, params Element?[] rows) =>
        Dialog(title, width, () => DeActive(true), rows);

    /// <param name="onClose">What the cross and Escape do; with none there is no cross.</param>
    protected Element Dialog(string? title, float width, Action? onClose, params Element?[] rows)
    {
        OnEscape = onClose;
        return Kit.Backdrop(panel = Kit.Popup(title, width, onClose, rows));
    }
}
