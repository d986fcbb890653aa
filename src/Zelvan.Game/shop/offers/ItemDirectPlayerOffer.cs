/*
 * Sells a single player from the data in the offer itself, without a lookup in the shop catalogue.
 * Init replaces the inherited one entirely: it builds a ShopItemClass from the offer's cost and
 * earn, so that the inherited buy handler works, and puts a copy of the player on the card. A
 * click on the card goes to SendInteractionEvent, which opens the player's info and reports it.
 */
namespace Zelvan.Game;

/// <summary>One player sold directly, at the offer's own price.</summary>
public sealed class ItemDirectPlayerOffer : ItemOffer
{
    public const float Width = 250;

    [Wired]
    CardCharecters PlayerCard;

    [Wired]
    Label localizeDescription;

    /// <summary>
    /// The copy shown on the card, with the offer's rating; null until an Init has found the
    /// player.
    /// </summary>
    PlayerClass? player;

    public override void Init(OfferClass offer)
    {
        OfferClass = offer;
        // Cost and earn are needed to build the shop item, so an offer lacking either, or without
        // a Sku, hides the tile before anything is built.
        if (offer.Sku == ShopSku.None || offer.Cost is null || offer.Earn is null)
        {
            SetActive(false);
            return;
        }
        ShopItemClass = new ShopItemClass(offer.Sku, offer.Cost, offer.Earn);
        var id = offer.Earn.GetPlayerId();
        // The catalogue's entry is shared by every screen: the offer's rating goes on a copy.
        if (MetaHandler.Instance.PlayerDataControl.GetPlayer(id) is not { } known)
        {
            SetActive(false);
            return;
        }
        player = new PlayerClass(known) { Rate = offer.Earn.GetPlayerRate(id) };
        // Called once the offer's rating is on the copy and before the card reads it; keep this
        // order.
        player.SetPower();
        PlayerCard.Init(player, setActive: true, withState: false, initType: InitType.DirectPlayer);
        PlayerCard.SetEvent(SendInteractionEvent);
        SetPrice();
        localizeName.Text = "TitleRarityPlayerArgomans".GetLocalizedString($"{player.Rarity}".GetLocalizedString());
        localizeDescription.Text = "SpecialOffer".GetLocalizedString();
        CountDownTo(offer, false);
        // Events are told apart by their third part: for player 57 the string ends in Init:57 here
        // and in Interaction:57 after a click on the card.
        AnalyticsHandler.SendEvent($"DirectPlayer:{offer.Cost.currency}:Init:{id}");
        SetActive(true);
    }

    public override void SetPrice() => localizePrice.Text = ShopItemClass!.cost.ToCurrency(100);

    public void SendInteractionEvent()
    {
        // A player is set only after ShopItemClass in Init, so past this check the item used below
        // is not null.
        if (player is null)
            return;
        PlayerCard.ShowInfo(true);
        AnalyticsHandler.SendEvent($"DirectPlayer:{ShopItemClass!.cost.currency}:Interaction:{player.id}");
    }

    /// <summary>
    /// The hidden node at the end creates the views that the base classes declare but this tile
    /// does not show, so the inherited methods find their fields filled.
    /// </summary>
    protected override Element Build()
    {
        var detail = new InfoDetailComtroller();
        return new Node(
            Kit.Surface(
                Kit.Shade(Theme.Highlight.WithAlpha(0.22f), Align.Top, 200),
                new Column(
                    8,
                    Kit.Label().Heading().Centered().Ref(out localizeName),
                    new Row(0, new CardCharecters(1.05f).Ref(out PlayerCard)).Aligned(Align.Center).Height(252),
                    Kit.Label().Muted().Centered().Ref(out localizeDescription),
                    new Row(0, new ClockController().Ref(out clock)).Aligned(Align.Center),
                    new Node().Grow(),
                    Kit.Button(Kit.Label().Ref(out localizePrice), Tone.Price, OnClick_Buy)
                ).Padded(16),
                // What the pack offers show and this one does not.
                new Node([
                    Kit.Picture().Ref(out imgPack),
                    Kit.Label().Ref(out localizeDiscount),
                    Kit.Label().Ref(out contentBonusRate),
                    Kit.Label().Ref(out txtCount),
                    Kit.Label().Ref(out txtCountOnPack),
                    new Node(new CardCharecters(0.3f).Ref(out cardCharecter)),
                    new Node().RefNode(out PlusItems),
                    new InfoController(detail).Ref(out InfoController),
                    detail,
                    .. Kit.Rows(out itemCurrencyRewardCollection, () => new OfferReward()),
                ]).Hidden()
            )
        ).Size(Width, 456);
    }
}
