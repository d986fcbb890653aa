/*
 * Builds the reward dialog: an emblem over rays, a rank line, a strip of prizes and the collect
 * button. The strip holds one fixed slot per currency, followed by pack tiles that start hidden.
 * The out arguments fill the fields through which the rest of the class shows and fills these
 * elements.
 */
using static Zelvan.Game.ItemCurrencyReward;

namespace Zelvan.Game;

partial class GamePlayRewardPopup
{
    protected override Element Build()
    {
        Element[] slots =
        [
            Slot(out itemCoin, CurrencyType.Coin),
            Slot(out itemGem, CurrencyType.Gem),
            Slot(out itemCredit, CurrencyType.Credit),
            Slot(out itemTrainingPoint, CurrencyType.TrainingPoint),
            Slot(out itemCoach, CurrencyType.CoachPoint),
            Slot(out itemSeasonPoint, CurrencyType.SeasonPoint),
            Slot(out CurrencyPost, CurrencyType.Post),
            Slot(out itemTicket, CurrencyType.Ticket),
            Slot(out itemPlayToken, CurrencyType.PlayToken),
            Slot(out itemBetPoint, CurrencyType.BetPoint),
            Slot(out itemLotteryTicket, CurrencyType.LotteryTicket),
            Slot(out itemClanEnergy, CurrencyType.ClanEnergy),
            Slot(out itemCalory, CurrencyType.Calory),
        ];
        // The first slots scale in one after another and the later ones together: slot 0 gets
        // index 2, slot 4 gets 6, and slot 12 also gets 6.
        foreach (var (index, slot) in slots.Index())
            slot.Having(
                new ScaleWithDelay
                {
                    IsActive = true,
                    IsSetActive = false,
                    Index = 2 + Math.Min(index, 4),
                }
            );

        var view = Dialog(
            null,
            0,
            onClose: null,
            new Node(
                PrizeViews.Rays(190, Theme.Highlight.WithAlpha(0.35f)),
                Kit.Picture().Size(96).Ref(out emblem)
            ).Height(120),
            Kit.Label().Strong(20).Tinted(Theme.Highlight).Centered().Bound(out rank),
            PrizeViews.Strip(
                PrizeViews.TileHeight,
                [.. slots, .. Kit.Rows(out packCollection, () => new ItemLeaguePrize().Hidden())]
            ),
            PrizeViews.Collect(OnClick, out buttonTake)
        );
        // The dialog was made without a title, so the panel's label is bound here for SetTitle to
        // fill. Escape does the same as the collect button, and going back is turned off.
        Panel.FitWidth().Title.Bound(out title);
        (OnEscape, CanBack) = (OnClick, false);
        return view;
    }
}
