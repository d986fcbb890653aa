/*
 * Fills one row with a name, an amount and a sprite read from the profile, again each time the row
 * is enabled, so an open row does not follow later changes by itself.
 */
namespace Zelvan.Game;

/// <summary>One line of the panel of further currencies: a currency, or the tokens of one line of the team.</summary>
public sealed class ItemTopMenuCurrencyPost(
    CurrencyType currency = CurrencyType.None,
    CurrencyPostType post = CurrencyPostType.None
) : Component
{
    [Wired]
    Image icon;

    [Wired]
    ItemValue ItemValue;

    /// <summary>
    /// A post wins over a currency, so a row built with both shows the post. With neither, nothing
    /// is written. Energy takes its ready-made text from energyFill instead of a plain amount.
    /// </summary>
    public void Init()
    {
        var profile = ProfileHandler.Instance.Profile;
        if (post != CurrencyPostType.None)
            Show($"CurrencyPost{post}", $"{profile.currencyPost.Get(post)}", $"{post}");
        else if (currency == CurrencyType.Energy)
            Show($"{currency}", profile.energyFill.Visual, $"{currency}");
        else if (currency != CurrencyType.None)
            Show($"{currency}", $"{profile.GetCurrencyValue(currency)}", $"{currency}");
    }

    protected override void OnEnable() => Init();

    protected override Element Build() =>
        Kit.ListRow(
                Kit.Picture().Size(34).Ref(out icon),
                Kit.Label().Grow().Ref(out var title),
                Kit.Label().Strong().Ref(out var value)
            )
            .Having(new ItemValue { txtTitle = title, txtValue = value }, out ItemValue);

    void Show(string title, string value, string sprite)
    {
        ItemValue.Init(new ParametrItemValue(title, value), true);
        icon.SetSprite(sprite);
    }
}
