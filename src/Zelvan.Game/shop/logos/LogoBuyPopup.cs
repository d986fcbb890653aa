/*
 * Lets the player browse, buy and wear emblems. Opening or refreshing refills the tiles from the
 * catalogue and then selects one, and a tap goes through the same OnLogoSelected, which moves the
 * frame, the preview and the buttons together. lastLogo holds the chosen tile and is what buying
 * and wearing act on. Both requests do their follow-up work in a callback, which stops early if
 * the answer is a refusal.
 */
namespace Zelvan.Game;

/// <summary>The emblem shop: logos to buy with game currency, and the owned ones to wear.</summary>
public sealed partial class LogoBuyPopup : BasePopup, ILogoSelectionHandler
{
    [Wired]
    Image previewLogo;

    [Wired]
    Node previewEffectVip;

    [Wired]
    Label previewTitleLogo,
        previewTeamName,
        previewCoachName;

    [Wired]
    internal Label txtBuyPrice;

    [Wired]
    internal KitButton btnBuy,
        btnSelect;

    [Wired]
    internal List<ItemLogoPicker> itemCollection;

    [Wired]
    Grid gridLayoutGroup;

    [Wired]
    internal ScrollView scroll;

    internal ItemLogoPicker? lastLogo;
    /// <summary>
    /// True until the first Init after each closing, so that a refresh while open keeps the scroll
    /// position.
    /// </summary>
    bool isRun = true;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init(int logo)
    {
        CreateLogoItems();
        if (isRun)
        {
            scroll.ScrollToStart();
            isRun = false;
        }
        // -1 means keep the current choice, or logo 0 if there is none.
        OnLogoSelected(logo != -1 ? logo : lastLogo?.indexLogo ?? 0);
    }

    public void FirstInit(int logo)
    {
        CreateLogoItems();
        OnLogoSelected(logo);
    }

    public override void Refresh(bool _OnBack = false) => Init(-1);

    public void HandleLogoClick(int logo) => OnLogoSelected(logo);

    public void OnLogoSelected(int logo)
    {
        // The old frame is cleared before lastLogo is replaced. If no tile matches, lastLogo
        // becomes null and the return spares UpdatePreview and CheckCanBuy, which both need it.
        lastLogo?.Select(false);
        SelectNewLogo(logo);
        if (lastLogo is null)
            return;
        UpdatePreview();
        CheckCanBuy();
    }

    public void SelectNewLogo(int logo)
    {
        // Hidden tiles keep their old item, so an inactive one could otherwise match.
        lastLogo = itemCollection.Find(tile => tile.Node.ActiveSelf && tile.indexLogo == logo);
        lastLogo?.Select(true);
    }

    public void DeselectLastLogo() => lastLogo?.Select(false);

    public void UpdatePreview()
    {
        var look = DataController.Instance.DSOUI.GetLogoData(lastLogo!.indexLogo);
        previewLogo.Sprite = look.Logo;
        previewEffectVip.SetActive(look.IsVip);
        previewTitleLogo.Text = (look.IsVip ? "LogoVip" : "LogoCommon").GetLocalizedString();
        previewTeamName.Text = Profile.team.name;
        previewCoachName.Text = Profile.team.CoachName;
    }

    public void CheckCanBuy()
    {
        var owned = HasLogo();
        btnSelect.SetActive(owned);
        btnBuy.SetActive(!owned);
        // Off marks the emblem already worn, for which OnClick_Select returns at once.
        btnSelect.Tone = lastLogo!.indexLogo != Profile.team.logo ? Tone.Go : Tone.Off;
        // A free emblem's price would be a lone gem, as the amount 0 is written as nothing.
        if (!owned && lastLogo.gameItemMetaClass!.Cost is var cost)
            txtBuyPrice.Text = cost.price > 0 ? cost.ToCurrency(100) : "LogoFree".GetLocalizedString();
    }

    /// <summary>
    /// The worn emblem counts as owned even if the profile holds no item for it.
    /// </summary>
    public bool HasLogo() =>
        lastLogo is { gameItemMetaClass: { } item }
        && (Profile.gameItem.HasGameItem(item) || lastLogo.indexLogo == Profile.team.logo);

    public void OnClick_Buy()
    {
        if (lastLogo?.gameItemMetaClass is not { } item || !ProfileHandler.Instance.CheckCurrency(item.Cost))
            return;
        item.Buy(response =>
        {
            if (!GameItemMetaClass.ApplyBought(response))
                return;
            UiHandler.Instance.RefreshPopupLast();
            // Refresh refills the tiles, and an owned one moves to the front, so scrolling waits a
            // frame for the new layout.
            SpecialHandler.Instance.ToNextFrame(MoveOnLogoSelected);
        });
    }

    public void OnClick_Select()
    {
        // chosen is held by the callback, so a tap on another tile before the answer comes does
        // not change which emblem is put on.
        if (lastLogo is not { } chosen || chosen.indexLogo == Profile.team.logo)
            return;
        if (Profile.gameItem.GetGameItem(GameItemType.Logo, $"{chosen.indexLogo}") is not { } owned)
            return;
        owned.Select(response =>
        {
            if (response.StatusCode != StatusCode.HTTP_200_OK)
                return;
            // Written first, because TakeOwnClub is handed this same team.
            Profile.team.logo = chosen.indexLogo;
            LeagueViews.TakeOwnClub(Profile.team);
            UiHandler.Instance.CurrentMenuController?.Init(false);
            // The profile that opened the shop waits behind it, hidden, and shows again as it closes, with its
            // settings button if it had one.
            if (UiHandler.Instance.HasActivePopup<ProfilePopup>())
            {
                var profile = UiHandler.Instance.GetPopup<ProfilePopup>();
                profile.Init((string?)null, false, profile.WithSetting).Forget();
            }
            DeActive(true);
            UiHandler.Instance.Refresher(true);
        });
    }

    /// <summary>Brings the chosen tile into view.</summary>
    public void MoveOnLogoSelected()
    {
        if (lastLogo is not null)
            scroll.Reveal(lastLogo);
    }

    public ItemLogoPicker GetItem(int index)
    {
        var tile = itemCollection.GetItem(index);
        SetupLogoItem(tile);
        return tile;
    }

    public void SetupLogoItem(ItemLogoPicker tile)
    {
        // Tiles are filled on every refresh; without the test each one would add the handler again
        // and one tap would fire it several times.
        if (!tile.HasClicked)
            tile.OnLogoClicked += HandleLogoClick;
    }

    public void CreateLogoItems()
    {
        var catalogue = MetaHandler.Instance.GameItemDataControl;
        // Deleted logos take no tile: with one skipped, catalogue index 4 fills tile 3.
        var skipped = 0;
        for (var index = 0; index < catalogue.GetCountLogo(); index++)
        {
            var item = catalogue.GetLogo(index)!;
            if (DataController.Instance.DSOUI.GetLogoData(int.Parse(item.Item_id)).IsDelete)
            {
                skipped++;
                continue;
            }
            GetItem(index - skipped).Init(item);
        }
    }

    public override void DeActive(bool _isBack = false)
    {
        base.DeActive(_isBack);
        isRun = true;
    }

    protected override void OnDisable()
    {
        // HasClicked turns false again, so the next filling subscribes the tiles afresh.
        foreach (var tile in itemCollection.Where(tile => tile.HasClicked))
            tile.OnLogoClicked -= HandleLogoClick;
    }
}
