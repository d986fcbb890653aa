/*
 * Builds the tab in its locked look: the button is off, the icon and name are faded to 0.38 and
 * the padlock shows. Unlock reverses this through the references caught here.
 */
namespace Zelvan.Game;

partial class ButtonSideMenu
{
    /// <summary>
    /// The opacity group sits on the column alone, so the padlock and badges beside it keep their
    /// full strength. Without alert targets no second badge is made and alertBadge stays null,
    /// which Unlock allows for.
    /// </summary>
    protected override Element Build() =>
        Kit.Tappable(
                new Node(
                    Kit.Box(Theme.Plate.WithAlpha(0)),
                    new Image(Surfaces.Shaded(Tone.Go, Theme.ControlRadius)).Having(
                        Colors(Color.White, Color.White.WithAlpha(0))
                    ),
                    new Column(
                        2,
                        Kit.Icon(icon, 38).Having(Colors(Tone.Go.Ink, Theme.Muted)),
                        Kit.Text($"Menu/Tab{nameMenu}")
                            .Font(Theme.MutedSize, FontWeight.Bold)
                            .Centered()
                            .Having(Colors(Tone.Go.Ink, Theme.Muted))
                    )
                        .Aligned(Align.Center)
                        .Having(new OpacityGroup { Alpha = 0.38f }, out face),
                    Kit.Icon("emoji:locked", 20).CenteredAt(Align.Center, 22, 6).RefNode(out padlock),
                    new AlertController().CenteredAt(Align.TopRight, -18, -18).Hidden().Ref(out badge),
                    alerts.Length == 0
                        ? null
                        : new AlertBadgeUI(alerts).CenteredAt(Align.TopRight, -18, -18).Hidden().RefNode(out alertBadge)
                ),
                OnClick
            )
            .Ref(out button)
            .With(tab => tab.Interactable = false);

    /// <summary>
    /// White leaves an image's own colours as they are and white at zero alpha hides it, so the
    /// shaded plate appears only behind the selected tab.
    /// </summary>
    static ChangeStateUi Colors(Color selected, Color rest) =>
        new()
        {
            TypeChangeButton = TypeChangeState.Color,
            colorActive = selected,
            colorDeActive = rest,
        };
}
