namespace Zelvan.Game;

/// <summary>The tutorial's talking panel: a title and a line, at one of the screen's nine places, over an optional dim.</summary>
public sealed class DialogHandler(Action onClick) : ActiveHandler
{
    const string Table = "TutorialV2";
    const float Inset = 40;
    const float Margin = 8;
    const float Gap = 6;

    [Wired]
    Label title,
        description;

    [Wired]
    Image dimBack;

    [Wired]
    Node box,
        dimNode;

    Vector2 resting;

    // A step that is only its dialog darkens the screen as much as a step with a hole does.
    public Color showDim = TutorialHandler.Shade,
        hideDim = Color.Clear;

    public void Init(Tutorial tutorial, params object?[] arguments)
    {
        var point = tutorial.Position.Point();
        box.SetAnchors(point, point);
        box.Pivot = point;
        box.AnchoredPosition = resting = new((0.5f - point.X) * 2 * Inset, (0.5f - point.Y) * 2 * Inset);
        title.Node.Get<LocalizedText>()!.Reference = new(Table, tutorial.TitleKey, arguments);
        description.Node.Get<LocalizedText>()!.Reference = new(Table, tutorial.DescriptionKey);
        SetDim(tutorial.canCloseDialog, tutorial.isShowDim);
        SetActive(true);
        this.FixedLayout();
    }

    protected override void LateUpdate()
    {
        var wanted = resting + ShiftClearOfPopup();
        if (box.AnchoredPosition != wanted)
            box.AnchoredPosition = wanted;
    }

    /// <summary>
    /// A dialog at the top or the bottom that would cover a little of the popup under it draws back towards its edge,
    /// down to a small margin, so that the popup's corner shows. The popup is taken where it comes to rest, as it may
    /// still be rising.
    /// </summary>
    Vector2 ShiftClearOfPopup()
    {
        var point = box.Pivot;
        if (
            point.Y is not (0 or 1)
            || UiHandler.Instance.GetLastPopup() is not { HasPanel: true, Node.ActiveInHierarchy: true } popup
        )
            return Vector2.Zero;
        var (size, center) = (popup.Panel.Node.Size, popup.Node.WorldRect.Center);
        var panel = new Rect(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
        var at = box.WorldRect;
        var dialog = at with
        {
            X = at.X + resting.X - box.AnchoredPosition.X,
            Y = at.Y + resting.Y - box.AnchoredPosition.Y,
        };
        if (!dialog.Overlaps(panel))
            return Vector2.Zero;
        // One that cannot clear it stays, lying over the popup's head as its own.
        var shift = Gap + (point.Y == 0 ? dialog.Top - panel.Bottom : panel.Top - dialog.Bottom);
        return shift > Inset - Margin ? Vector2.Zero : new(0, point.Y == 0 ? -shift : shift);
    }

    /// <summary>Only an enabled dim catches taps, so a dialog that cannot be closed lets the hole be reached.</summary>
    public void SetDim(bool canCloseDialog, bool isShowDim)
    {
        dimNode.SetActive(canCloseDialog);
        dimBack.Color = isShowDim ? showDim : hideDim;
    }

    protected override Element Build() =>
        new Node(
            new Catcher(new Image { Color = Color.Clear }.Ref(out dimBack)).OnClick(onClick).RefNode(out dimNode),
            Kit.Tappable(
                    Kit.Panel(
                        new Row(
                            12,
                            Kit.Icon("emoji:man-technologist", 72),
                            new Column(
                                6,
                                Kit.Text($"{Table}/1-0_Title").Heading().Tinted(Theme.Highlight).Ref(out title),
                                Kit.Text($"{Table}/1-0_Description").Wrapped().Ref(out description)
                            ).Grow()
                        )
                    ),
                    onClick
                )
                .Width(560)
                .RefNode(out box)
        );
}
