/*
 * Builds a popup's frame: a band docked at the top with title and close button, and a column of
 * the given rows below it. The parts are kept in fields during Build, so that callers can alter
 * them through the properties.
 */
namespace Zelvan.Game;

/// <summary>A panel with a header band, a title and, if it can be closed, a red cross.</summary>
public sealed class PopupPanel(string? titleKey, Action? onClose, Element?[] rows) : Component
{
    /// <summary>
    /// Used both for the band and as the body's top inset; the two must agree or the rows would
    /// slide under the band.
    /// </summary>
    const float HeaderHeight = 64;

    Label title;
    KitButton closeButton;
    Column body;

    public Label Title => title;
    public KitButton CloseButton => closeButton;
    public Column Body => body;

    /// <summary>
    /// Without a key the title is an empty label for code to fill. The cross is built even when
    /// onClose is null, only switched off, so CloseButton still has a button to return. It spans 13
    /// to 55 from the left, which the title's side inset of 68 keeps clear.
    /// </summary>
    protected override Element Build() =>
        Kit.Surface(
            new Image(Surfaces.RoundedTop(Theme.PanelRadius - 1))
                .Tinted(Theme.Band)
                .Dock(Align.Top, HeaderHeight, margin: 1)
                .Holding(
                    (titleKey is null ? Kit.Label() : Kit.Text(titleKey))
                        .Heading()
                        .Centered()
                        .Fill((68f, 0f))
                        .Floating()
                        .Ref(out title),
                    Kit.IconButton(Glyphs.Cross, Tone.Danger, onClose, 42)
                        .CenteredAt(Align.Left, 34)
                        .Ref(out closeButton)
                        .With(button => button.SetActive(onClose is not null))
                ),
            new Column(Theme.Gap, rows).Padded(24).Fill(new(Top: HeaderHeight)).Ref(out body)
        );
}
