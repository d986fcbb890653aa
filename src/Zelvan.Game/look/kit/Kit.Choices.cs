namespace Zelvan.Game;

partial class Kit
{
    /// <summary>A captioned plate that its switchers light up when it is the chosen one.</summary>
    public static Image Choice(Label title) =>
        Box(
                Theme.Well,
                10,
                title
                    .Strong()
                    .Centered()
                    .Tinted(Theme.Muted)
                    .Fill((8f, 0f))
                    .Having(ChangeStateUi.OfColors(Theme.Text, Theme.Muted))
            )
            .Having(ChangeStateUi.OfColors(Theme.Selected, Theme.Well));
}
