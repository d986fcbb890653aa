namespace Zelvan.Game;

partial class ItemCurrencyReward
{
    /// <summary>An empty slot, as a popup starts with.</summary>
    public static ItemCurrencyReward Slot(out ItemCurrencyReward field, CurrencyType kind) =>
        new ItemCurrencyReward(kind).Hidden().Ref(out field);

    /// <summary>Drawn as the narrow tile, for a chip beside a ladder.</summary>
    public bool Compact { get; init; }

    protected override Element Build() =>
        (Compact ? (Func<Image, Label, Label, Image>)PrizeViews.CompactTile : PrizeViews.Tile)(
            Kit.Picture().Ref(out imgIcon),
            Kit.Label().Ref(out txtCount),
            Kit.Label().Bound(out locTitle)
        );

    protected override void OnAttached()
    {
        if (kind != CurrencyType.None)
            Wear($"{kind}");
    }
}
