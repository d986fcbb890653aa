/*
 * Builds the prize popup with its slots and tiles in place, so that an Init has only to fill those
 * the prize calls for. The button and escape both run OnClick, and going back is off, so the popup
 * is left by collecting.
 */
using static Zelvan.Game.ItemCurrencyReward;

namespace Zelvan.Game;

partial class ExitLeaguePopup
{
    protected override Element Build()
    {
        // No title is given here, since its text depends on the source of the prize; the label is
        // bound below and filled later.
        var view = Dialog(
            null,
            0,
            onClose: null,
            Kit.Label().Strong(28).Tinted(Theme.Highlight).Centered().Bound(out rank),
            PrizeViews.Strip(
                PrizeViews.TileHeight,
                [
                    new ItemLeaguePrize().Hidden().Ref(out ItemCup),
                    Slot(out itemCoin, CurrencyType.Coin),
                    Slot(out itemGem, CurrencyType.Gem),
                    Slot(out itemCredit, CurrencyType.Credit),
                    Slot(out itemSeason, CurrencyType.SeasonPoint),
                    Slot(out itemLotteryTicket, CurrencyType.LotteryTicket),
                    Slot(out itemClanEnergy, CurrencyType.ClanEnergy),
                    Slot(out itemCalory, CurrencyType.Calory),
                    .. Kit.Rows(out itemPack, () => new ItemLeaguePrize().Hidden()),
                ]
            ),
            PrizeViews.Collect(OnClick, out buttonTake)
        );
        Panel.FitWidth().Title.Bound(out title);
        (OnEscape, CanBack) = (OnClick, false);
        return view;
    }
}
