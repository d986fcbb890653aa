/*
 * Draws one tile of a logo shop and reports taps on it. Init binds an item, looks up its picture
 * and sets the price or unlocked look; Select and UpdateVisuals then redraw the borders whenever
 * the choice changes. The tile decides nothing on a tap: it raises OnLogoClicked with its number
 * and the owning popup calls Select. Subclasses can override currentLogo and IsUnLock to change
 * what counts as worn or owned.
 */
namespace Zelvan.Game;

/// <summary>Chooses among logos; the logo shop and the clan emblem shop answer a tile's tap through it.</summary>
public interface ILogoSelectionHandler
{
    void OnLogoSelected(int logo);
}

/// <summary>A logo of the shop: owned, or locked with its price; framed when chosen or worn.</summary>
public class ItemLogoPicker : ActiveHandler
{
    static readonly Color VipInactive = Color.FromBytes(52, 24, 65);
    static readonly Color CanPay = Color.FromBytes(41, 235, 244);
    static readonly Color CannotPay = Color.FromBytes(244, 36, 27);

    [Wired]
    Image Logo,
        plate;

    [Wired]
    internal Node BuyBorder,
        SelectedBorder,
        effectVip,
        padlock;

    [Wired]
    Label txtPrice;

    public GameItemMetaClass? gameItemMetaClass;
    bool isSelected;
    bool isChangeColor;
    Action<int>? onLogoClicked;

    public event Action<int> OnLogoClicked
    {
        add => onLogoClicked += value;
        remove => onLogoClicked -= value;
    }

    /// <summary>
    /// Gives -1 when there is no item or its id is not a whole number.
    /// </summary>
    public int indexLogo => int.TryParse(gameItemMetaClass?.Item_id, out var number) ? number : -1;
    /// <summary>
    /// Lets the popup subscribe once to a tile it uses again and again.
    /// </summary>
    public bool HasClicked => onLogoClicked is not null;

    public bool IsSelected
    {
        get => isSelected;
        set => Select(value);
    }

    protected virtual int currentLogo => ProfileHandler.Instance.Profile.team.logo;

    public void Init(GameItemMetaClass? item)
    {
        // Stored before anything else, because indexLogo and IsUnLock read it.
        gameItemMetaClass = item;
        if (item is not { IsActive: true })
        {
            SetActive(false);
            return;
        }
        var look =
            item.Type == GameItemType.Logo
                ? DataController.Instance.DSOUI.GetLogoData(indexLogo)
                : DataController.Instance.DSOUI.GetLogoClanData(indexLogo);
        Logo.Sprite = look.Logo;
        effectVip.SetActive(look.IsVip);
        // Remembered so that UpdateVisuals can give a locked VIP tile its own plate colour.
        if (look.IsVip && !isChangeColor)
            isChangeColor = true;
        SetActive(true);
        if (IsUnLock())
        {
            // Each unlocked tile goes to the front, so of two the one filled later stands first.
            // Screen order then differs from list order; find tiles by indexLogo.
            Node.MoveToFirst();
            txtPrice.Node.Parent!.SetActive(false);
        }
        else
            SetPrice();
        isSelected = false;
        UpdateVisuals();
    }

    public void Select(bool select)
    {
        isSelected = select;
        UpdateVisuals();
    }

    public virtual bool IsUnLock() =>
        gameItemMetaClass is { } item && ProfileHandler.Instance.Profile.gameItem.HasGameItem(item);

    public void SetPrice()
    {
        // Needs an item already set by Init. The whole chip around the label is switched on, and
        // the colour tells whether the profile can pay.
        var cost = gameItemMetaClass!.Cost;
        txtPrice.Node.Parent!.SetActive(true);
        txtPrice.Text = cost.price > 0 ? cost.ToCurrency(100) : "LogoFree".GetLocalizedString();
        txtPrice.Color = ProfileHandler.Instance.Profile.HasCost(cost) ? CanPay : CannotPay;
    }

    public void UpdateVisuals()
    {
        var unlocked = IsUnLock();
        // A free logo costs nothing to take, so it carries no padlock.
        padlock.SetActive(!unlocked && gameItemMetaClass?.Cost.price > 0);
        plate.Color =
            isChangeColor && !unlocked ? VipInactive
            : unlocked ? Theme.Plate
            : Theme.Well;
        // At most one border shows. A worn logo gets SelectedBorder even when not chosen;
        // otherwise a chosen tile gets BuyBorder while locked and SelectedBorder once unlocked.
        var worn = indexLogo == currentLogo;
        BuyBorder.SetActive(!worn && isSelected && !unlocked);
        SelectedBorder.SetActive(worn || isSelected && unlocked);
    }

    public void OnClick_SelectLogo() => onLogoClicked?.Invoke(indexLogo);

    protected override Element Build() =>
        Kit.Tappable(
                Kit.Box(
                        Theme.Plate,
                        16,
                        Kit.Glow(Theme.Highlight.WithAlpha(0.5f)).Fill(-6).Floating().Hidden().RefNode(out effectVip),
                        Kit.Picture().Size(96).At(Align.Center, y: 12).Ref(out Logo),
                        Kit.Icon("emoji:locked", 26).At(Align.TopLeft, 8, -8).RefNode(out padlock),
                        Kit.Chip(Kit.Label().Strong(Theme.SmallSize).Ref(out txtPrice))
                            .Height(30)
                            .At(Align.Bottom, y: 8),
                        Kit.Outline(Theme.Highlight, 16, 3).Floating().Hidden().RefNode(out BuyBorder),
                        Kit.Outline(Theme.Good, 16, 3).Floating().Hidden().RefNode(out SelectedBorder)
                    )
                    .Ref(out plate),
                OnClick_SelectLogo
            )
            .Size(150);
}
