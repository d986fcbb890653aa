namespace Zelvan.Game;

/// <summary>An amount that an offer gives besides its cards, small enough for a tile.</summary>
public sealed class OfferReward : ActiveHandler
{
    [Wired]
    Image icon;

    [Wired]
    Label amount;

    public void Init(CurrencyType currency, int count)
    {
        icon.Sprite = Art.Currency(currency);
        amount.Text = $"×{count.ToCurrency()}";
        SetActive(true);
    }

    public void Refresh() => SetActive(false);

    protected override Element Build() =>
        Kit.Chip(Kit.Picture().Size(28).Ref(out icon), Kit.Label().Strong().Ref(out amount)).Hidden();
}
