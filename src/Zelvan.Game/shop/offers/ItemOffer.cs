/*
 * Adds card counts and the player's card to the base tile. InitializeUI replaces the base sequence
 * and calls the inherited steps in its own order, then SetCard switches between the card and the
 * plus. It leaves out the content bonus, which a subclass that shows one must set itself.
 */
namespace Zelvan.Game;

/// <summary>A pack offer: its card count, the offered player's card or a plus, and an info button.</summary>
public abstract class ItemOffer : BaseOffer
{
    [Wired]
    protected Label txtCount,
        txtCountOnPack;

    [Wired]
    protected CardCharecters cardCharecter;

    [Wired]
    protected Node PlusItems;

    [Wired]
    protected InfoController InfoController;

    /// <summary>
    /// The sum over the pack's lines, so lines of 3 and 2 cards give 5; without a pack it is 0.
    /// </summary>
    protected int CardsInPack => packDataClass?.ContentCollection.Sum(line => line.Count) ?? 0;

    public override void InitializeUI()
    {
        if (packDataClass is not null)
            InfoController.Init(packDataClass);
        else
            InfoController.SetActive(false);
        SetIconPack();
        SetDiscount();
        SetPrice();
        SetName();
        var cards = CardsInPack;
        // The second number adds the offer's own items to the pack's cards: 5 cards and 1 item
        // give 5 and 6.
        SetCountCard(cards, cards + (OfferClass?.Items.Count ?? 0));
        SetCard(0);
        SetActive(true);
        // The layout is fixed only after the texts and the choice between card and plus are in
        // place, as these change what it has to arrange.
        this.FixedLayout();
        SetClock();
        SetItemCurrency();
    }

    public virtual void SetCountCard(int count, int countOnPack)
    {
        txtCount.Text = $"× {count}";
        txtCountOnPack.Text = $"{countOnPack}";
    }

    public void HandelCard(int countCard, int countFullCard)
    {
        SetCountCard(countCard, countFullCard);
        SetCard(0);
    }

    /// <summary>The offered player's card, or a plus when the offer names none.</summary>
    public void SetCard(int _)
    {
        if (OfferClass?.GetPlayerClass() is not { } player)
        {
            // The node around the card is switched, not the card itself, so Build must always wrap
            // the card in a node of its own.
            cardCharecter.Node.Parent!.SetActive(false);
            PlusItems.SetActive(true);
            return;
        }
        PlusItems.SetActive(false);
        cardCharecter.Init(player, isOther: true, canClick: true);
        cardCharecter.Node.Parent!.SetActive(true);
    }
}
