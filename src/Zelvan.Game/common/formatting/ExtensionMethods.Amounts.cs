namespace Zelvan.Game;

public static partial class ExtensionMethods
{
    /// <summary>Every digit is optional, so an amount of 0 shows as nothing.</summary>
    public const string SyntaxCurrency = "###,###,###";

    const string RialSuffix = " ت";

    public static string ToCurrency(this int amount) => amount.ToString(SyntaxCurrency);

    public static string ToCurrency(this int amount, CurrencyType currency) =>
        amount.ToCurrency().GetCurrency(currency);

    public static string ToCurrency(this int amount, ShopItemType currency) =>
        amount.ToCurrency().GetCurrency(currency);

    /// <summary>The price with its digits at <paramref name="fontSize"/> percent and its marker at full size.</summary>
    public static string ToCurrency(this CostShopClass cost, float fontSize = 100)
    {
        string digits = $"<size={fontSize}%>{cost.price.ToCurrency()}";
        return (cost.currency == CurrencyType.Rial ? $"{digits}</size>" : digits).GetCurrency(cost.currency);
    }

    /// <summary>Puts the currency's marker on an amount that is text already.</summary>
    public static string GetCurrency(this string amount, CurrencyType currency) =>
        currency switch
        {
            CurrencyType.Rial => amount + RialSuffix,
            CurrencyType.Energy => $"<sprite=0> {amount}",
            CurrencyType.Coin => $"<sprite=1> {amount}",
            CurrencyType.Gem => $"<sprite=2> {amount}",
            _ => amount,
        };

    public static string GetCurrency(this string amount, ShopItemType currency) =>
        amount.GetCurrency(currency.ToString().ToEnum(CurrencyType.None));

    /// <summary>A short number such as 12,3K or 2M; the comma is the decimal mark.</summary>
    public static string ToSymbolic(
        this int amount,
        bool withK = true,
        bool oneDecimal = true,
        bool decimalForMillions = false
    )
    {
        return amount switch
        {
            >= 1_000_000 => In(1_000_000, 'M', oneDecimal && decimalForMillions),
            >= 1000 when withK => In(1000, 'K', oneDecimal),
            _ => amount.ToString(),
        };

        string In(int unit, char letter, bool withTenths)
        {
            int tenths = amount % unit / (unit / 10);
            return withTenths && tenths > 0 ? $"{amount / unit},{tenths}{letter}" : $"{amount / unit}{letter}";
        }
    }

    public static string ToSymbolic(this float amount) => ((int)amount).ToSymbolic();

    public static int CreditShower(this int value) => value;

    public static int CreditShower(this float value) => (int)value;
}
