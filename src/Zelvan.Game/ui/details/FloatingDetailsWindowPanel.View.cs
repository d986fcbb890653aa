namespace Zelvan.Game;

partial class FloatingDetailsWindowPanel
{
    // The content brings its own panel; the window takes its size.
    protected override Element Build() =>
        new Node(
            new Node(
                new Button(new Image().Tinted(Theme.Dim.WithAlpha(0.45f))).OnClick(Hide),
                new Node(new Node().At(Align.Center).BlockingPointer().Ref(out contentRoot)).Ref(out popupPanel)
            )
                .Hidden()
                .Ref(out popupRoot)
        );
}
