/*
 * Compares the signed-in player's balances with a price and, on a shortage, shows the message for
 * that currency. The CheckCurrency overloads take an amount, a cost or a bundle, and for the
 * currencies they handle the answer comes from Covers. They treat the rest differently: the amount
 * form answers true, the bundle form false. Nothing is deducted here.
 */
namespace Zelvan.Game;

partial class ProfileHandler
{
    /// <summary>Whether the player has the amount; tells them when not. Other currencies are left to the server.</summary>
    public bool CheckCurrency(CurrencyType _type, int _amount) =>
        _type
            is not (
                CurrencyType.Coin
                or CurrencyType.Gem
                or CurrencyType.TrainingPoint
                or CurrencyType.Ticket
                or CurrencyType.PlayToken
            )
        || Covers(_type, _amount);

    /// <summary>
    /// Prices in Credit, Energy or ClanEnergy therefore pass without a look at the balance, whereas
    /// ProfileClass.HasCost does compare them.
    /// </summary>
    public bool CheckCurrency(CostShopClass _cost) => CheckCurrency(_cost.currency, _cost.price);

    /// <summary>The same for a price given as a bundle. The callback gets the answer to the coin message only.</summary>
    public bool CheckCurrency(EarnShopClass _earnShopClass, bool _isShowMsg = true, Action<bool>? _callback = null)
    {
        // The type picks the one field that counts: a Coin bundle with Coin 50 gives (Coin, 50),
        // whatever its other fields hold.
        var (currency, amount) = _earnShopClass.Type switch
        {
            ShopItemType.Coin => (CurrencyType.Coin, _earnShopClass.Coin),
            ShopItemType.Gem => (CurrencyType.Gem, _earnShopClass.Gem),
            ShopItemType.TrainingPoint => (CurrencyType.TrainingPoint, _earnShopClass.TrainingPoint),
            ShopItemType.Energy => (CurrencyType.Energy, _earnShopClass.Energy),
            ShopItemType.Ticket => (CurrencyType.Ticket, _earnShopClass.Ticket),
            ShopItemType.PlayToken => (CurrencyType.PlayToken, _earnShopClass.PlayToken),
            _ => (CurrencyType.None, 0),
        };
        // The test for None is needed because its balance reads as 0 and its amount is 0, so
        // Covers would find 0 >= 0 and answer true. As it is, an unlisted type is refused without
        // a message.
        return currency != CurrencyType.None && Covers(currency, amount, _isShowMsg, _callback);
    }

    /// <summary>
    /// A balance equal to the price is enough: 50 covers 50. The result is settled before the
    /// message opens, so the player's reply reaches only coinAnswer and does not change it.
    /// </summary>
    bool Covers(CurrencyType currency, int amount, bool showShortage = true, Action<bool>? coinAnswer = null)
    {
        var covered = Profile.GetCurrencyValue(currency) >= amount;
        if (!covered && showShortage)
            ShowShortage(currency, coinAnswer);
        return covered;
    }

    /// <summary>
    /// A currency without a case here shows nothing, so one newly sent through Covers needs its own
    /// case, or the refusal will be silent.
    /// </summary>
    static void ShowShortage(CurrencyType currency, Action<bool>? coinAnswer)
    {
        switch (currency)
        {
            case CurrencyType.Coin:
                MsgHandler.Instance.ShowEnoughCoin(coinAnswer);
                break;
            case CurrencyType.Gem:
                MsgHandler.Instance.ShowEnoughGem(null);
                break;
            case CurrencyType.TrainingPoint:
                MsgHandler.Instance.ShowEnoughTrainingPoint();
                break;
            case CurrencyType.Energy:
                MsgHandler.Instance.ShowEnoughEnergy();
                break;
            case CurrencyType.Ticket:
                MsgHandler.Instance.ShowEnoughTicket(null);
                break;
            case CurrencyType.PlayToken:
                MsgHandler.Instance.ShowEnoughPlayToken(null);
                break;
        }
    }
}
