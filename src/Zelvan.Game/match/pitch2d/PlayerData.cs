namespace Zelvan.Game;

/// <summary>The name under a figure. It lies outside the side's own node, which is mirrored at the right.</summary>
public sealed class PlayerData : Component
{
    [Wired]
    internal Label nameTxt;

    [Wired]
    Image BackgroundName2D;

    Node? followed;
    ThemeGamePlayer? themeGamePlayer;

    public void Init(Node player, ThemeGamePlayer? theme, string fullname)
    {
        (themeGamePlayer, nameTxt.Text) = (theme, fullname);
        SetTransform(player);
        SetTheme();
    }

    public void SetTransform(Node pos)
    {
        followed = pos;
        Node.SetActive(true);
    }

    public void SetTheme()
    {
        if (themeGamePlayer is { } theme)
            (BackgroundName2D.Color, nameTxt.Color) = (theme.backColor, theme.backColor.GetContrastColor());
    }

    public void Kill() => Node.SetActive(false);

    protected override void LateUpdate()
    {
        if (followed is not null)
            Node.Position = followed.Position;
    }

    protected override Element Build() =>
        new Node(
            Kit.Box(
                    Theme.Well,
                    8,
                    new Row(0, Kit.PlainLabel().Font(Theme.SmallSize, FontWeight.Bold).Ref(out nameTxt)).Padded(6, 0)
                )
                .CenteredAt(Align.Center, y: -27)
                .Height(19)
                .FitWidth()
                .Ref(out BackgroundName2D)
        ).OnGrass();
}
