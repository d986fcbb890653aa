/*
 * Applies a sale the server has confirmed to the local profile and the screen. OnAnswer calls
 * Deliver inside Attempt: the cost and purchase record are applied first, then the goods, then
 * quests, favourites and the tutorial step. A GachaOffer sale that came with an offer goes through
 * DeliverGacha, which reveals the card and advances the stage; other sales go through
 * DeliverGoods, which also deletes the used offer.
 */
namespace Zelvan.Game;

partial class ShopHandler
{
    /// <summary>
    /// League shown for a "Shop" pack whose name ends in no digit.
    /// </summary>
    const int PlainPackLeague = 2;

    /// <summary>The look of a bundle's first pack: "ShopGold1" is a gold pack of league 1. Null without a pack.</summary>
    public static (PackType Type, int League)? GetPackLook(EarnShopClass bundle)
    {
        if (bundle.FirstPack is not { Length: > 0 } name)
            return null;
        // Without a "Shop" pack in the bundle, the player's own league is used. Otherwise the last
        // character of the first pack decides: "ShopGold1" gives '1' - '0' = 1, and "ShopGold"
        // gives PlainPackLeague, 2.
        int league =
            !bundle.pack.Exists(pack => pack.Contains("Shop")) ? Profile.leagueClass.type
            : char.IsAsciiDigit(name[^1]) ? name[^1] - '0'
            : PlainPackLeague;
        return (PackNames.KindOf(name), league);
    }

    /// <summary>Carries out a sale that the server has made.</summary>
    public static void Deliver(CreatePurchaseResponse answer, ShopItemClass shopItem, OfferClass? offer)
    {
        ProfileHandler.Instance.ApplyItem(answer.cost, _isShowPopup: true);
        AnalyticsHandler.SinkChange(answer.cost, "Pack", "Shop");
        if (answer.purchases is not null)
            Profile.purchase.Add(answer.purchases);
        // The popup gets its look before the goods are applied. This has an Attempt of its own, so
        // that a failure here does not keep the goods from being delivered.
        Attempt(
            "Show openPack Popup in ApplyPurchase",
            () =>
            {
                if (GetPackLook(shopItem.earn) is { } look && UiHandler.Instance.GetPopup<OpenPackPopup>() is { } popup)
                    (popup.packType, popup.League) = look;
            }
        );

        // Staged offers are numbered apart from the ordinary ones, and stay until their last stage.
        if (shopItem.sku == ShopSku.GachaOffer && offer is not null)
            DeliverGacha(answer.earn, offer.Id);
        else
            DeliverGoods(answer.earn, shopItem, offer);

        AnalyticsHandler.SendEvent($"Purchase:{shopItem.sku}");
        RefreshScreen();
        if (answer.quest is not null)
            Attempt("Apply Quest in ApplyPurchase", () => Profile.quest.Update(answer.quest));
        Profile.userMetaData.SetFavoriteTag(answer.favorites);
        if (!Profile.isEndTutorial && TutorialHandler.Instance.IsRunning)
        {
            TutorialHandler.Report("0:End ApplyPurchese Ok");
            TutorialHandler.Instance.Step7_0();
        }
    }

    static void DeliverGoods(List<ItemReward> earn, ShopItemClass shopItem, OfferClass? offer)
    {
        ProfileHandler.Instance.ApplyItem(
            earn,
            IsShowReward: true,
            ShowParticale: true,
            _isShowPopup: true,
            _isShowInCurrent: true
        );
        if (offer is null)
            return;
        // Reached once the goods are applied; without an offer the method has already returned.
        Profile.offer.DeleteOffer(offer.Id);
        if (IsDirectPlayer(shopItem))
            AnalyticsHandler.SendEvent($"DirectPlayer:{shopItem.cost.currency}:Buy:{shopItem.earn?.GetPlayerId()}");
    }

    static void DeliverGacha(List<ItemReward> earn, int offerId)
    {
        // Failures end here in the log, so Deliver still goes on to refresh the screen, the quests
        // and the tutorial.
        try
        {
            var definition = MetaHandler.Instance.OfferDataControl.GetGachaOfferData(offerId);
            ProfileHandler.Instance.ApplyItem(earn, _isShowPopup: true);
            // The reveal lays out the stage just bought, so it comes before the progress moves on.
            if (
                definition is not null
                && earn is [{ ExtraData.pk: { } pk }, ..]
                && Profile.team.GetPlayer(pk) is { } card
            )
                UiHandler.Instance.GoPopup<OpenGachaPlayerOffer>(isForceToNext: true).Init(card, definition);
            // Without a definition, or when it finds no offered player among the goods, the stage
            // progress stays where it was.
            if (definition?.GetPlayer(earn) is not [var first, ..] won)
                return;
            var progress = Profile.gachaPlayerOffer.UpdateOffer(offerId, won);
            AnalyticsHandler.SendEvent($"GachaOffer:{offerId}:BuyStage{progress.Stage}:{first}");
        }
        catch (Exception error)
        {
            Log.Error($"OpenGachaPlayerOffer: {error}");
        }
    }

    /// <summary>The server has made the sale, so what was applied before a failure stays applied.</summary>
    static void Attempt(string failure, Action step)
    {
        // A throw skips the rest of the step but not what the caller does after it.
        try
        {
            step();
        }
        catch (Exception error)
        {
            AnalyticsHandler.SendError(ErrorSeverity.Info, failure);
            Log.Error($"{failure}: {error}");
        }
    }
}
