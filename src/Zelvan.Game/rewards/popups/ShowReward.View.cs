/*
 * Lays out the dialog that ShowReward fills: a strip with a row of currency slots followed by a
 * row of cards, and the button that collects. Nothing here depends on the prizes. Build hands the
 * views to the fields through out arguments, so it must have run before Fill reads them. Gems and
 * logos have two slots each, because SlotFor turns to the second when the first is in use.
 */
using static Zelvan.Game.ItemCurrencyReward;

namespace Zelvan.Game;

partial class ShowReward
{
    protected override Element Build()
    {
        var view = Dialog(
            "YourRewards",
            0,
            onClose: null,
            PrizeViews
                .Strip(
                    PrizeViews.TileHeight,
                    new Row(
                        12,
                        [
                            Slot(out ItemCoin, CurrencyType.Coin),
                            Slot(out ItemGem, CurrencyType.Gem),
                            Slot(out ItemGemGift, CurrencyType.Gem),
                            Slot(out ItemCredit, CurrencyType.Credit),
                            Slot(out ItemEnergy, CurrencyType.Energy),
                            Slot(out ItemTrainingPoint, CurrencyType.TrainingPoint),
                            Slot(out ItemSeasonPoint, CurrencyType.SeasonPoint),
                            Slot(out Ticket, CurrencyType.Ticket),
                            Slot(out PlayToken, CurrencyType.PlayToken),
                            Slot(out ItemBetPoint, CurrencyType.BetPoint),
                            Slot(out ItemBetEnergy, CurrencyType.BetEnergy),
                            Slot(out ItemLotteryTicket, CurrencyType.LotteryTicket),
                            Slot(out ItemEnergyClan, CurrencyType.ClanEnergy),
                            Slot(out ItemLogo1, CurrencyType.None),
                            Slot(out ItemLogo2, CurrencyType.None),
                            .. Kit.Rows(out ItemPostCollection, () => new ItemCurrencyReward().Hidden()),
                        ]
                    ).RefNode(out parentCurrency),
                    new Row(12, Kit.Rows(out TmpCardCharecterCollection, () => new ItemCardReward().Hidden())).RefNode(
                        out pivotContent
                    )
                )
                .Ref(out strip),
            PrizeViews.Collect(() => DeActive(), out buttonTake)
        );
        Panel.FitWidth();
        // Escape counts as a press of the collect button, so both end in DeActive. The button is
        // assigned while the dialog above is built, so this has to come after it.
        OnEscape = buttonTake.Click;
        return view;
    }
}
