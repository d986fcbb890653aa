/*
 * Fills one prize slot from a reward line, a shop bundle or a bare count. Each source is first
 * stored in ItemResponse or EarnShopClass, with the other cleared, and the call then ends in
 * Init(int), which sets the count, shows the slot and picks icon and title from the stored source.
 * That order matters, since Init(int) reads the source to find the name. Logos take their own path
 * through ShowLogo. Refresh empties the slot, so that the next sum starts from zero.
 */
namespace Zelvan.Game;

/// <summary>One prize slot: an icon, a count and a name. Given a kind, it wears that look until a line or bundle brings another.</summary>
public sealed partial class ItemCurrencyReward(CurrencyType kind = CurrencyType.None) : ActiveHandler
{
    [Wired]
    public Image imgIcon;

    [Wired]
    LocalizedText locTitle;

    [Wired]
    Label txtCount;

    ItemReward? ItemResponse;
    EarnShopClass? EarnShopClass;

    public int GetCount { get; private set; }

    public CurrencyType GetGetType => ItemResponse?.Type ?? CurrencyType.None;

    /// <summary>
    /// A missing or unknown ExtraString fails to parse and gives None.
    /// </summary>
    public CurrencyPostType GetPostType =>
        Enum.TryParse(ItemResponse?.ExtraString, out CurrencyPostType post) ? post : CurrencyPostType.None;

    /// <summary>Adds the line to what the slot shows, so that lines of one kind sum up.</summary>
    public void Init(ItemReward line)
    {
        (ItemResponse, EarnShopClass) = (line, null);
        // A logo has no number to add up, so it leaves GetCount as it was.
        if (line.GameItemData is { type: GameItemType.Logo } logo)
            ShowLogo(logo.item_id);
        else
            Init(GetCount + (line.Type == CurrencyType.Credit ? line.Amount.CreditShower() : (int)line.Amount));
    }

    /// <summary>
    /// Replaces the count; overloads that sum have already added the old one. With 3 shown and a
    /// line of 5, this gets 8.
    /// </summary>
    public void Init(int count)
    {
        GetCount = count;
        SetActive(true);
        txtCount.Text = count < 0 ? $"<color=red>{count}" : $"<size=125%>×</size>{count:N0}";
        // A post line is named by its ExtraString, so that it wears the look of that post. Without
        // a source, or with one named "None", the slot keeps its present icon and title.
        string? name = ItemResponse is { Type: CurrencyType.Post }
            ? ItemResponse.ExtraString
            : EarnShopClass?.Type.ToString() ?? ItemResponse?.Type.ToString();
        if (name is not (null or "None"))
            Wear(name);
    }

    public void Init(EarnShopClass bundle, bool isReset)
    {
        (ItemResponse, EarnShopClass) = (null, bundle);
        // The amount below is chosen by Type, so a bundle without one has it worked out first, on
        // the caller's own object.
        if (bundle.Type == ShopItemType.None)
            bundle.CulcType();
        int amount = bundle.Type switch
        {
            ShopItemType.Coin => bundle.Coin,
            ShopItemType.Gem => bundle.gem,
            ShopItemType.Energy => bundle.energy,
            ShopItemType.Post => bundle.CurrencyPost.amount,
            ShopItemType.TrainingPoint => bundle.TrainingPoint,
            ShopItemType.Ticket => bundle.ticket,
            ShopItemType.PlayToken => bundle.playToken,
            _ => 0,
        };
        Init((isReset ? 0 : GetCount) + amount);
    }

    public void Init(ShopItemType type, int amount, bool isReset)
    {
        (ItemResponse, EarnShopClass) = (null, new(amount, type));
        Init((isReset ? 0 : GetCount) + amount);
    }

    /// <summary>
    /// Type is set on a new object, so the caller's bundle keeps its own.
    /// </summary>
    public void InitPost(EarnShopClass bundle, bool isReset = false)
    {
        (ItemResponse, EarnShopClass) = (null, new(bundle) { Type = ShopItemType.Post });
        Init(bundle.CurrencyPost.amount);
    }

    public void InitPost(ItemReward line, bool isReset = false)
    {
        // This changes the caller's line. It must come before Init(int), which takes the name from
        // ExtraString only for the Post type.
        line.Type = CurrencyType.Post;
        (ItemResponse, EarnShopClass) = (line, null);
        Init((int)line.Amount);
    }

    /// <summary>Shows a count, unless there is none.</summary>
    public void InitIfAny(int count)
    {
        if (count != 0)
            Init(count);
    }

    /// <summary>Empties and hides the slot.</summary>
    public void Refresh(bool isDefultUI = false)
    {
        // Scale zero keeps the slot invisible even once an Init activates it, until Show restores
        // the scale.
        if (isDefultUI)
            Node.Scale = Vector3.Zero;
        (ItemResponse, EarnShopClass, GetCount) = (null, null, 0);
        SetActive(false);
    }

    public void Show()
    {
        Node.Scale = Vector3.One;
        Node.GetOrAttach<OpacityGroup>().TweenAlpha(1, 0.25f).From(0).Delayed(0.1f);
    }

    /// <summary>If the slot is shown, has its icons fly to their counter when the popup queue next moves on.</summary>
    public void QueueFlight(RewardType? type = null)
    {
        type ??= GetPostType switch
        {
            CurrencyPostType.DEF => RewardType.CurrencyPostDEF,
            CurrencyPostType.MID => RewardType.CurrencyPostMID,
            CurrencyPostType.ATT => RewardType.CurrencyPostATT,
            _ => null,
        };
        // The number of flying icons is held between 1 and 10: a count of 250 sends 10, a count of
        // 0 sends 1. Without a given type, only a slot with a known post flies.
        if (Node.ActiveSelf && type is { } flying)
            RewardParticleManager.Instance.QueueReward(flying, Math.Clamp(GetCount, 1, 10), imgIcon.Node);
    }

    void Wear(string name)
    {
        imgIcon.SetSprite(name);
        SetTitle(name);
    }

    void ShowLogo(string id)
    {
        // An id that is not a number falls back to logo 0.
        var logo = DataController.Instance.DSOUI.GetLogoData(int.TryParse(id, out int number) ? number : 0);
        SetActive(true);
        (txtCount.Text, imgIcon.Sprite) = ("", logo.Logo);
        SetTitle(logo.IsVip ? "LogoVip" : "LogoCommon");
    }

    /// <summary>A title that its screen has given arguments is that screen's own, and stays.</summary>
    void SetTitle(string key)
    {
        if (!locTitle.Reference.HasArguments)
            locTitle.SetLocalized(key);
    }
}
