namespace Zelvan.Game;

/// <summary>
/// What a second start on a data folder shows when another game holds it: a box over the stadium that says why, and
/// a way out. It runs no server and reads nothing of the folder, which belongs to the game that holds it.
/// </summary>
public sealed class FolderInUse : Component
{
    [Wired]
    internal MsgBoxFootball box;

    public static Element Scene()
    {
        Look.Load();
        return new Node(new FolderInUse());
    }

    protected override Element Build() =>
        new Node(
            new Image(Art.Stadium) { Fit = ImageFit.Cover },
            Kit.Shade(Theme.Well.WithAlpha(0.9f), Align.Bottom, 330),
            new MsgBoxFootball().Hidden().Ref(out box)
        );

    protected override void Start() =>
        box.ShowInfo("TitleFolderInUse", "DescriptionFolderInUse", _callback: _ => App.Quit());

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Escape))
            App.Quit();
    }
}
