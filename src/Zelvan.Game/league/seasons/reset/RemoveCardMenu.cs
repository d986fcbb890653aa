/*
 * Works out which cards leave the team, shows and prices them, and sends the reset with the keys
 * of the kept ones. The selection menu hands its choice to SetIgnore before it opens this menu,
 * and Init filters the team by that list, so the order matters. SetVisual then totals the same
 * filtered list.
 */
namespace Zelvan.Game;

/// <summary>The cards that leave at the season's end, what they are worth, and the compensation paid for them.</summary>
public sealed partial class RemoveCardMenu : BaseMenu
{
    /// <summary>
    /// Limits only what is drawn: the count and the prices cover the whole list. With 20 cards
    /// leaving, 17 are shown and moreCount tells of the other 3.
    /// </summary>
    const int MostShown = 17;

    [Wired]
    List<CardCharecters> cardCharecterCollection;

    [Wired]
    LocalizedText countCharecter;

    [Wired]
    Label lblTotalValue;

    /// <summary>Under the cards shown, how many more leave with them.</summary>
    [Wired]
    internal Label moreCount;

    [Wired]
    LocalizedText AverageCancellationFee;

    [Wired]
    Node HasRemove;

    [Wired]
    Node ZeroRemove;

    [Wired]
    KitButton buttonTake;

    List<PlayerClass> IgnorePlayerCollection = [];
    List<PlayerClass> playerCollection = [];

    static TeamClass Team => ProfileHandler.Instance.Profile.team;

    /// <summary>
    /// Holds the caller's list itself, not a copy, so a later change to the selection shows here
    /// too.
    /// </summary>
    public void SetIgnore(List<PlayerClass> kept) => IgnorePlayerCollection = kept;

    public override void Init()
    {
        // Cards are matched by pk rather than by reference. Legendary ones are left out by rarity,
        // so they need not be in the kept list.
        playerCollection = Team.playerCollection.FindAll(card =>
            !IgnorePlayerCollection.Exists(kept => kept.pk == card.pk) && card.Rarity != PlayerRarity.Legendary
        );
        countCharecter.SetLocalizedStringArguments("CountRemoveAsTeam", playerCollection.Count);
        HasRemove.SetActive(playerCollection.Count > 0);
        ZeroRemove.SetActive(playerCollection.Count == 0);
        cardCharecterCollection.ShowEach(playerCollection.Take(MostShown), (view, card) => view.Init(card, true, true));
        int unseen = playerCollection.Count - MostShown;
        moreCount.SetActive(unseen > 0);
        if (unseen > 0)
            moreCount.Text = Kit.Entry("RemoveCardMore", unseen).Text;
        SetVisual();
    }

    /// <summary>
    /// Sends no more than CountRevival keys, the first chosen, since Take keeps the list's order.
    /// </summary>
    public void OnClickTake() => Send(IgnorePlayerCollection.Take(MetaHandler.Instance.ResetSeason.CountRevival));

    public void OnClick_SkipTake() => Send(IgnorePlayerCollection);

    /// <summary>A failure leaves the menu as it is, for another try.</summary>
    static void Send(IEnumerable<PlayerClass> kept) =>
        ProfileHandler.Instance.Profile.ResetTeam([.. kept.Select(card => card.pk)], () => { });

    void SetVisual()
    {
        var prices = MetaHandler.Instance.SellPlayerPrice;
        int coins = 0,
            gems = 0;
        // OfType drops null prices, so a card without a price adds nothing to the totals.
        foreach (var price in playerCollection.Select(prices.GetPrice).OfType<EarnShopClass>())
            (coins, gems) = (coins + price.Coin, gems + price.Gem);

        lblTotalValue.Text =
            (coins == 0 ? "0" + 0.ToCurrency(CurrencyType.Coin) : coins.ToCurrency(CurrencyType.Coin))
            + (gems == 0 ? "" : gems.ToCurrency(CurrencyType.Gem));
        // The fee is a percentage and the cast drops the fraction: at a fee of 15, 250 coins give
        // 37.5, shown as 37.
        float fee = MetaHandler.Instance.ResetSeason.AverageCancellationFee;
        AverageCancellationFee.SetLocalizedStringArguments(
            "AverageCancellationFee",
            ((int)(fee * coins / 100)).ToCurrency(CurrencyType.Coin),
            gems == 0 ? " " : "\n" + ((int)(fee / 100 * gems)).ToCurrency(CurrencyType.Gem)
        );
    }
}
