namespace Zelvan.Game;

/// <summary>A play style with its tactic board; the arrows go round the configured ones.</summary>
public sealed class PlayStyleUI : Component
{
    [Wired]
    LocalizeStringEventUI Strategy;

    [Wired]
    Image PlayStyleImage;

    [Wired]
    internal Stepper stepper;

    StrategyClass StrategyClass = new();

    public bool ReadOnly { get; init; }

    static StrategyData Data => MetaHandler.Instance.StrategyData;

    public void Init(ArrangeProfileClass profile) => Init(profile.Strategy);

    public void Init(StrategyClass strategy)
    {
        _ = Node;
        StrategyClass = strategy;
        Show(Data.GetPlayStyle((int)strategy.PlayStyle));
    }

    public void NextPlayStyle() => Show(Data.GetNextPlayStyle((int)StrategyClass.PlayStyle));

    public void PreviousPlayStyle() => Show(Data.GetPreviousPlayStyle((int)StrategyClass.PlayStyle));

    // The board takes whatever height is left; without any it keeps a small size of its own.
    protected override Element Build() =>
        new Column(
            8,
            new Node(new Node().Size(56), Kit.Picture().Ref(out PlayStyleImage)).Grow(),
            new Stepper(Kit.Label().Bound(out Strategy), PreviousPlayStyle, NextPlayStyle, ReadOnly).Ref(out stepper)
        );

    void Show(StrategyItemData? style)
    {
        if (style is null)
            return;
        StrategyClass.PlayStyle = (PlayStyles)style.id;
        Strategy.SetLocalizedStringOrText(style.title);
        PlayStyleImage.Sprite = DataController.Instance.DSOUI.GetPlayStyleSprite(StrategyClass.PlayStyle);
    }
}
