namespace Zelvan.Game;

/// <summary>A price.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class CostShopClass
{
    [JsonProperty("base_price")]
    public int basePrice;

    [JsonProperty]
    public int price;

    [JsonProperty]
    public CurrencyType currency;

    /// <summary>In percent.</summary>
    [JsonProperty]
    public int discount;

    public CostShopClass() { }

    public CostShopClass(CostShopClass? other)
    {
        if (other is not null)
            (basePrice, price, currency, discount) = (other.BasePrice, other.price, other.currency, other.discount);
    }

    public CostShopClass(CurrencyType currency, int price)
        : this(price, currency, 0) { }

    public CostShopClass(int price, CurrencyType currency, int discount) =>
        (this.price, this.currency, this.discount) = (price, currency, discount);

    /// <summary>The price before the discount, worked out when the server sent none.</summary>
    public int BasePrice
    {
        get => basePrice != 0 ? basePrice : GetOriginalPrice(price, discount);
        set => basePrice = value;
    }

    public int Price
    {
        get => price;
        set => price = value;
    }
    public CurrencyType Currency
    {
        get => currency;
        set => currency = value;
    }
    public int Discount
    {
        get => discount;
        set => discount = value;
    }
    public int ContentBonusRate => discount + 100;

    /// <summary>Worked out in whole hundredths and rounded, so that 60 at 40 % off was 100 and not 99.</summary>
    public static int GetOriginalPrice(int discountedPrice, int discountPercent) =>
        discountPercent >= 100
            ? throw new ArgumentException("درصد تخفیف نمیتواند 100 یا بیشتر باشد.")
            : (int)Math.Round(discountedPrice * 100m / (100 - discountPercent), MidpointRounding.AwayFromZero);

    /// <summary>The price as a shop row shows it.</summary>
    public string GetPrice()
    {
        var amount = price.ToCurrency();
        return currency switch
        {
            CurrencyType.Rial => $"{amount}<size=110%> ت",
            CurrencyType.Coin => $"<sprite=1> {amount}",
            CurrencyType.Gem => $"<sprite=2> {amount}",
            _ => $" {amount}",
        };
    }

    /// <summary>Whether the player can pay. Currencies that the profile does not hold count as affordable.</summary>
    public bool HasValue() =>
        currency
            is not (
                CurrencyType.Coin
                or CurrencyType.Gem
                or CurrencyType.TrainingPoint
                or CurrencyType.Ticket
                or CurrencyType.PlayToken
                or CurrencyType.Energy
            )
        || ProfileHandler.Instance.Profile.GetCurrencyValue(currency) >= price;
}
