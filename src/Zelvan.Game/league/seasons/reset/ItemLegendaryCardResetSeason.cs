namespace Zelvan.Game;

/// <summary>A slot of the reset's pages: one card that may be kept, or every legendary card together, which stay anyway.</summary>
public class ItemCardResetSeason : ActiveHandler
{
    public Ease Ease = Ease.OutQuad;
    public float duration = 0.3f;
    public float delay = 0.1f;

    [Wired]
    protected CardCharecters CardCharecters;

    [Wired]
    protected Node BtnSelect;

    [Wired]
    protected Node LblSelected;

    [Wired]
    protected Label LblValue;

    protected PlayerClass? playerClass;

    /// <summary>The card shown, or none for the legendary group and a spare slot.</summary>
    internal PlayerClass? Card => playerClass;

    protected SelectCardResetSeason Menu => field ??= UiHandler.Instance.GetMenu<SelectCardResetSeason>();

    public virtual void Init(PlayerClass card)
    {
        if (playerClass?.pk != card.pk)
        {
            Node.KillTweens();
            Node.Scale = Vector3.Zero;
            Node.TweenScale(1, duration).Eased(Ease).Delayed(delay * Node.SiblingIndex);
        }
        playerClass = card;
        SetActive(true);
        CardCharecters.Init(card, false, true);
        var price = MetaHandler.Instance.SellPlayerPrice.GetPrice(card);
        LblValue.Text = price is null
            ? ""
            : price.GetCount().ToCurrency(price.Type == ShopItemType.Gem ? CurrencyType.Gem : CurrencyType.Coin);
        Redraw();
    }

    /// <summary>A page shorter than its slots hides the spare ones.</summary>
    public void Forget()
    {
        playerClass = null;
        SetActive(false);
    }

    public virtual void Redraw()
    {
        if (playerClass is null)
            return;
        bool isKept = Menu.IsSelected(playerClass.pk);
        BtnSelect.SetActive(!isKept);
        LblSelected.SetActive(isKept);
        // Once every place is taken, another card can only come in for one let go.
        BtnSelect.Get<KitButton>()?.Tone = Menu.CanConfirm ? Tone.Off : Tone.Neutral;
    }

    public void OnClickSelect()
    {
        if (playerClass is not null)
            Menu.Select(playerClass);
    }

    public void RemoveSelect()
    {
        if (playerClass is not null)
            Menu.Unselect(playerClass);
    }
}

public sealed partial class ItemLegendaryCardResetSeason : ItemCardResetSeason
{
    [Wired]
    List<Node> legandryCardCollection;

    [Wired]
    Node BtnShowOtherCard;

    [Wired]
    LocalizedText txtGroupCount;

    List<PlayerClass> playerCollection = [];
    bool isGroup;

    public override void Init(PlayerClass card)
    {
        isGroup = false;
        base.Init(card);
        legandryCardCollection.ForEach(decoration => decoration.SetActive(false));
        BtnShowOtherCard.SetActive(false);
    }

    /// <summary>The legendary cards, shown as the first of them; none of them can be chosen, as all of them stay.</summary>
    public void Init(List<PlayerClass> cards)
    {
        (playerCollection, isGroup, playerClass) = (cards, true, null);
        Node.Scale = Vector3.One;
        SetActive(true);
        CardCharecters.Init(cards[0], false, true);
        LblValue.Text = "";
        txtGroupCount.SetLocalizedStringArguments("LegendaryStays", cards.Count);
        BtnSelect.SetActive(false);
        LblSelected.SetActive(false);
        legandryCardCollection.ForEach(decoration => decoration.SetActive(true));
        BtnShowOtherCard.SetActive(true);
    }

    public override void Redraw()
    {
        if (!isGroup)
            base.Redraw();
    }

    public void OnClick_ShowOtherCard() => Menu.ShowLegendary(Node);
}
