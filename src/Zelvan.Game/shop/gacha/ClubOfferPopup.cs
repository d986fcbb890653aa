/*
 * Shows one staged offer in a popup and sells its next stage. Init reads the player's progress,
 * picks the current stage and fills the grid with the cards not yet won; Refresh runs it again for
 * the same offer. Purchase passes the stage held in CurrentStage to ShopHandler, so Init has to
 * run before it can buy anything.
 */
namespace Zelvan.Game;

/// <summary>One staged offer: which stage is next, what it costs, and the players still to be won.</summary>
public sealed class ClubOfferPopup : BasePopup
{
    [Wired]
    internal Label Stage,
        Price;

    [Wired]
    internal KitButton buy;

    [Wired]
    internal List<CardCharecters> dynamicGridScroller;

    public GachaPlayerOfferData? Offer;
    public GachaPlayerOfferClass? ProfileData;
    public GachaPlayerOfferStage CurrentStage = new();

    public void Init(GachaPlayerOfferData offer)
    {
        Offer = offer;
        var progress = ProfileHandler.Instance.Profile.gachaPlayerOffer;
        ProfileData = progress.GetOffer(offer.Id);
        var stage = progress.GetOfferStage(offer.Id);
        // Progress may stand past the last stage: with 5 stages and progress 5, the clamp keeps
        // index 4 instead of reading outside the list.
        CurrentStage = offer.Stages[Math.Clamp(stage, 0, offer.Stages.Count - 1)];
        Stage.Text = $"{stage + 1} / {offer.Stages.Count}";
        Price.Text = $"{CurrentStage.Cost.price}";
        buy.Title.Text = CurrentStage.Cost.ToCurrency(100);
        Panel.Title.Text =
            offer.Type == OfferType.Club
                ? "ClubSelection".GetLocalizedString(offer.Title.GetLocalizedString(LocalizeStringTable.ClubName))
                : "ClubOfferTitle".GetLocalizedString();

        // Each card at the rating it is offered at, which also tells apart two entries of one player.
        var catalogue = MetaHandler.Instance.PlayerDataControl;
        List<PlayerClass> left = [];
        foreach (var entry in offer.Players)
        {
            if (catalogue.GetPlayer(entry.Id) is not { } known)
                continue;
            // The rating is set on a new card, not on the catalogue's entry. An entry with exactly
            // two ratings shows the first; with any other number it shows the offer's DisplayRate.
            var card = new PlayerClass(known) { Rate = entry.Rate is [var low, _] ? low : offer.DisplayRate };
            card.SetPower();
            // The card is looked up with the rating set above, so this must come after it. A
            // player without progress on the offer has won nothing, and each known card stays in.
            if (ProfileData?.Players.Contains(offer.GetPlayerIndex(card)) != true)
                left.Add(card);
        }
        // A reused grid must not keep the cards of an earlier offer or stage.
        dynamicGridScroller.ForEach(card => card.SetActive(false));
        for (var i = 0; i < left.Count; i++)
        {
            var view = dynamicGridScroller.GetItem(i);
            view.Init(left[i], isOther: true, canClick: false);
        }
        // With no card left to win there is nothing to sell.
        buy.SetActive(left.Count > 0);
    }

    public override void Refresh(bool _OnBack = false)
    {
        if (Offer is not null)
            Init(Offer);
    }

    /// <summary>
    /// The GachaOffer sku together with an offer is what makes ShopHandler.Deliver take the staged
    /// path. The earn part is empty, as the goods come from the server's answer.
    /// </summary>
    public void Purchase()
    {
        if (Offer is null)
            return;
        ShopHandler.Instance.Purchase(
            new ShopItemClass(ShopSku.GachaOffer, CurrentStage.Cost, new EarnShopClass()),
            new OfferClass(Offer.Id)
        );
    }

    /// <summary>
    /// Takes the grid's first card even if it is hidden; null only while the grid has none.
    /// </summary>
    public CardCharecters? GetFirstCard() => dynamicGridScroller.FirstOrDefault();

    protected override Element Build() =>
        Dialog(
            "ClubOfferTitle",
            900,
            new Row(
                12,
                Kit.Text("TipGachaPlayerOffer").Muted().Grow(),
                Kit.Chip(
                    Kit.Text("ClubOfferStage").Muted(),
                    Kit.Label().Strong().Tinted(Theme.Highlight).Ref(out Stage)
                ),
                Kit.Label().Hidden().Ref(out Price)
            ),
            Kit.Scroll(
                    new Grid(
                        CardCharecters.Size * 0.8f,
                        12,
                        4,
                        Kit.Rows(out dynamicGridScroller, () => new CardCharecters(0.8f))
                    ).Padded(6)
                )
                .Height(300),
            new Row(0, Kit.Button(Kit.Label(), Tone.Price, Purchase).Width(300).Ref(out buy)).Aligned(Align.Center)
        );
}
