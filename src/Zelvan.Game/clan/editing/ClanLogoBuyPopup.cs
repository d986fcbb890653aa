/*
 * Fills a grid with the emblems of the catalogue, previews the selected one, and offers either
 * buying or choosing it. Init and Refresh both go through SetContent, which binds the tiles and
 * ends in OnLogoSelected, the one place that updates the preview and buttons. Buying adds the
 * emblem to the current clan's inventory and refreshes the popup. Choosing writes it into the clan
 * given to Init, then either founds that clan on the server or closes the popup.
 */
namespace Zelvan.Game;

/// <summary>
/// The clan emblems: owned ones are chosen, the others bought with game currency. Founding, choosing one founds the
/// clan; editing, it goes back to the editor, which saves it.
/// </summary>
public sealed partial class ClanLogoBuyPopup : BasePopup, ILogoSelectionHandler
{
    [Wired]
    Image previewLogo;

    [Wired]
    Node previewEffectVip;

    [Wired]
    internal Label previewTitleLogo,
        previewTeamName,
        previewCoachName,
        txtBuyPrice;

    [Wired]
    internal KitButton btnBuy,
        btnSelect;

    [Wired]
    internal List<ItemClanLogoPicker> itemCollection;

    [Wired]
    internal ScrollView scrollRect;

    [Wired]
    internal Grid gridLayoutGroup;

    [Wired]
    Node previewChild;

    internal ItemClanLogoPicker? lastLogo;
    /// <summary>
    /// Outlives a refill, so that SetContent can select the same emblem again after a purchase.
    /// </summary>
    int lastSelected;
    Clan m_clan = new();
    bool m_isCreate;
    /// <summary>
    /// True while CreateClan is awaited, so a second press does not send a second request.
    /// </summary>
    bool isSending;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init(Clan clan, bool isCreate)
    {
        (m_clan, m_isCreate, isSending) = (clan, isCreate, false);
        SetContent();
    }

    /// <summary>
    /// Shows what a purchase changed. The emblems keep their places, the one just bought too: owned ones come first
    /// when the popup opens, not from under the player's pointer.
    /// </summary>
    public override void Refresh(bool _OnBack = false)
    {
        // Taken before SetContent, which may reorder the tiles. Places are given back from lowest
        // to highest because each move shifts the others: with A, B, C turned into C, A, B,
        // putting A at 0 gives A, C, B, and B at 1 gives A, B, C.
        var places = itemCollection.ToDictionary(tile => tile, tile => tile.Node.SiblingIndex);
        SetContent();
        foreach (var (tile, place) in places.OrderBy(entry => entry.Value))
            tile.Node.SiblingIndex = place;
        base.Refresh(_OnBack);
    }

    void SetContent()
    {
        this.FixedLayout(SizeCells);
        var catalogue = MetaHandler.Instance.GameItemDataControl;
        int shown = 0;
        for (int index = 0; index < catalogue.GetCountClanLogo(); index++)
        {
            var item = catalogue.GetClanLogo(index)!;
            // Skips entries whose id is not a number or whose logo is marked deleted. Since shown
            // counts only the accepted ones, the tiles have no gaps: if entry 1 of 0 to 2 is
            // skipped, entries 0 and 2 use tiles 0 and 1.
            if (!int.TryParse(item.Item_id, out var id) || DataController.Instance.DSOUI.GetLogoClanData(id).IsDelete)
                continue;
            var tile = itemCollection.GetItem(shown++);
            // Tiles are reused by later fills, and a second subscription would handle each click
            // twice.
            if (!tile.HasClicked)
                tile.OnLogoClicked += OnLogoSelected;
            tile.Init(item, m_clan);
        }
        // The emblem chosen last, else the clan's own, else the first one shown.
        var shownTiles = itemCollection.Take(shown).ToList();
        int[] wanted = [lastSelected, m_clan.Visual?.Logo ?? -1];
        // If the last selection is 4 but is no longer shown, and the clan wears 7, this gives 7;
        // if neither is shown, -1.
        var first = wanted.FirstOrDefault(id => shownTiles.Exists(tile => tile.indexLogo == id), -1);
        // The fallback goes by place on screen, not by list order, as tiles can be moved. With no
        // tiles MinBy returns null, and the -1 that results selects nothing.
        OnLogoSelected(first >= 0 ? first : shownTiles.MinBy(tile => tile.Node.SiblingIndex)?.indexLogo ?? -1);
    }

    /// <summary>Four square emblems across whatever width the scroll view has, 50 left for the gaps and the edge.</summary>
    void SizeCells()
    {
        float width = scrollRect.Viewport.Width;
        // A viewport 850 wide gives cells of (850 - 50) / 4 = 200. At 50 or less the previous size
        // stays, so a cell never becomes zero or negative.
        if (width > 50)
            gridLayoutGroup.CellSize = new((width - 50) * 0.25f);
    }

    public void OnLogoSelected(int logoIndex)
    {
        lastLogo?.Select(false);
        // Inactive tiles are left out because a tile from an earlier, longer fill may still hold
        // this id. When no tile matches, both buttons stay hidden and the preview is left as it
        // was.
        lastLogo = itemCollection.Find(tile => tile.Node.ActiveSelf && tile.indexLogo == logoIndex);
        btnSelect.SetActive(false);
        btnBuy.SetActive(false);
        if (lastLogo is null)
            return;
        lastSelected = logoIndex;
        lastLogo.Select(true);
        var look = DataController.Instance.DSOUI.GetLogoClanData(logoIndex);
        previewLogo.Sprite = look.Logo;
        previewEffectVip.SetActive(look.IsVip);
        previewTitleLogo.Text = (look.IsVip ? "LogoVip" : "LogoCommon").GetLocalizedString();
        previewTeamName.Text = m_clan.Name;
        previewCoachName.Text = ClanManager.Current.CurrentMember?.Name ?? "";
        var owned = lastLogo.IsUnLock();
        btnSelect.SetActive(owned);
        btnBuy.SetActive(!owned);
        // Off marks the logo the clan already wears. A clan wearing its own design gets Go for
        // each logo, its stored one included, since choosing it would replace the design.
        btnSelect.Tone = m_clan.Visual is { IsDesigned: false } worn && logoIndex == worn.Logo ? Tone.Off : Tone.Go;
        if (!owned)
            txtBuyPrice.Text = lastLogo.gameItemMetaClass!.Cost.ToCurrency(100);
    }

    public void OnClick_Buy()
    {
        if (lastLogo?.gameItemMetaClass is not { } item || !ProfileHandler.Instance.CheckCurrency(item.Cost))
            return;
        // Copied now because the player may select another emblem before the response comes.
        int logo = lastLogo.indexLogo;
        item.Buy(response =>
        {
            if (!GameItemMetaClass.ApplyBought(response))
                return;
            // Goes to the current clan's inventory, which IsUnLock reads, so the refresh that
            // follows finds the emblem owned and swaps the buy button for the select button.
            var owned = ClanManager.Current.Clan.InventoryLogo ??= [];
            if (!owned.Contains(logo))
                owned.Add(logo);
            UiHandler.Instance.RefreshPopupLast();
        });
    }

    public void OnClick_Select()
    {
        if (lastLogo is not { } chosen || !chosen.IsUnLock())
            return;
        // The chosen logo is worn in place of a design.
        var visual = m_clan.Visual ??= new();
        (visual.Logo, visual.IsDesigned) = (chosen.indexLogo, false);
        if (m_isCreate)
            Found().Forget();
        else
        {
            DeActive(true);
            UiHandler.Refresher(false);
        }
    }

    async Task Found()
    {
        if (isSending)
            return;
        isSending = true;
        var response = await m_clan.CreateClan(true, Lifetime);
        isSending = false;
        // Without an answer the popup stays open, and isSending is already cleared, so the player
        // can try again.
        if (!response.Answered())
            return;
        var clans = ClanManager.Current;
        // Has to precede the menu and popup below, which are opened with clans.Clan.
        clans.TakeOwn(m_clan);
        clans.SetUser();
        HalvexWebSocket.SaveClan();
        UiHandler.DeActivePopups();
        UiHandler.ChangeMenu<ClanProfileMenu>().Init(clans.Clan.Pk);
        UiHandler.GoPopup<CaptainPopup>().Init(clans.Clan);
    }

    public override void Animation(bool _isShow, Action<bool>? _res)
    {
        base.Animation(_isShow, _res);
        if (!IsAnim)
            return;
        // Stops a slide still under way, so that closing during the entrance does not leave two
        // tweens moving the card.
        previewChild.KillTweens();
        if (_isShow)
            previewChild.TweenAnchoredX(0, showDuration).From(HiddenCardX).Delayed(showDuration / 2).Eased(showAnim);
        else
            previewChild.TweenAnchoredX(HiddenCardX, hideDuration).Eased(hideAnim);
    }

    protected override void OnDisable()
    {
        // Handlers are added in SetContent, not on enabling, so after this the tiles respond again
        // only once the popup is refilled.
        foreach (var tile in itemCollection.Where(tile => tile.HasClicked))
            tile.OnLogoClicked -= OnLogoSelected;
    }
}

/// <summary>A clan emblem: owned when the player bought it, the clan has it, or the clan wears it.</summary>
public sealed class ItemClanLogoPicker : ItemLogoPicker
{
    Clan m_clan = new();

    protected override int currentLogo => m_clan.Visual?.Logo ?? -1;

    public void Init(GameItemMetaClass item, Clan clan)
    {
        // Set before the base Init, because currentLogo and IsUnLock depend on it.
        m_clan = clan;
        Init(item);
    }

    /// <summary>
    /// Any one condition is enough, and a price of zero or less makes an emblem free to all. The
    /// worn logo is that of the clan passed to Init, while the inventory is the current clan's.
    /// Without an item the tile counts as locked.
    /// </summary>
    public override bool IsUnLock() =>
        gameItemMetaClass is { } item
        && (
            item.Cost.price <= 0
            || ProfileHandler.Instance.Profile.gameItem.HasGameItem(item)
            || indexLogo == currentLogo
            || ClanManager.Current.Clan.InventoryLogo?.Contains(indexLogo) == true
        );
}
