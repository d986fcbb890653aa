namespace Zelvan.Game;

partial class ItemCurrencyReward
{
    /// <summary>An empty slot, as a popup starts with.</summary>
    public static ItemCurrencyReward Slot(out ItemCurrencyReward field, CurrencyType kind) =>
        new ItemCurrencyReward(kind).Hidden().Ref(out field);

    protected override Element Build() =>
        PrizeViews.Tile(Kit.Picture().Ref(out imgIcon), Kit.Label().Ref(out txtCount), Kit.Label().Bound(out locTitle));

    protected override void OnAttached()
    {
        if (kind != CurrencyType.None)
            Wear($"{kind}");
    }
}
