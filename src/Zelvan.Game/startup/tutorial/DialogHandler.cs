namespace Zelvan.Game;

/// <summary>The tutorial's talking panel: a title and a line, at one of the screen's nine places, over an optional dim.</summary>
public sealed class DialogHandler(Action onClick) : ActiveHandler
{
    const string Table = "TutorialV2";
    const float Inset = 40;

    [Wired]
    Label title,
        description;

    [Wired]
    Image dimBack;

    [Wired]
    Node box,
        dimNode;

    // A step that is only its dialog darkens the screen as much as a step with a hole does.
    public Color showDim = TutorialHandler.Shade,
        hideDim = Color.Clear;

    public void Init(Tutorial tutorial, params object?[] arguments)
    {
        var point = tutorial.Position.Point();
        box.SetAnchors(point, point);
        box.Pivot = point;
        box.AnchoredPosition = new((0.5f - point.X) * 2 * Inset, (0.5f - point.Y) * 2 * Inset);
        title.Node.Get<LocalizedText>()!.Reference = new(Table, tutorial.TitleKey, arguments);
        description.Node.Get<LocalizedText>()!.Reference = new(Table, tutorial.DescriptionKey);
        SetDim(tutorial.canCloseDialog, tutorial.isShowDim);
        SetActive(true);
        this.FixedLayout();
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
