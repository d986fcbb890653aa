namespace Zelvan.Game;

/// <summary>The name under a figure. It lies outside the side's own node, which is mirrored at the right.</summary>
public sealed class PlayerData : Component
{
    const float NameDrop = -27;

    [Wired]
    internal Label nameTxt;

    [Wired]
    internal Image BackgroundName2D;

    Node? followed;
    ThemeGamePlayer? themeGamePlayer;

    /// <summary>How far the name stands off its usual place under the figure, so as not to cover another.</summary>
    internal Vector2 Shift;

    internal Node? Followed => followed;

    /// <summary>Where the name would stand, shifted so, for a figure at the given spot.</summary>
    internal Rect NameAt(Vector3 figure, Vector2 shift)
    {
        var size = BackgroundName2D.Node.WorldRect.Size;
        var center = figure.XY() + new Vector2(0, NameDrop) + shift;
        return new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
    }

    public void Init(Node player, ThemeGamePlayer? theme, string fullname)
    {
        (themeGamePlayer, nameTxt.Text) = (theme, fullname);
        SetTransform(player);
        SetTheme();
    }

    public void SetTransform(Node pos)
    {
        (followed, Shift) = (pos, Vector2.Zero);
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
            Node.Position = followed.Position + new Vector3(Shift, 0);
    }

    protected override Element Build() =>
        new Node(
            Kit.Box(
                    Theme.Well,
                    8,
                    new Row(0, Kit.PlainLabel().Font(Theme.SmallSize, FontWeight.Bold).Ref(out nameTxt)).Padded(6, 0)
                )
                .CenteredAt(Align.Center, y: NameDrop)
                .Height(19)
                .FitWidth()
                .Ref(out BackgroundName2D)
        ).OnGrass();
}
