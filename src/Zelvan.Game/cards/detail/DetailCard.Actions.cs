/*
 * Handles what the player can do with the card on the detail screen: sell it, level it up or
 * change its shirt number. SetButtons decides which buttons show and ShowPrice writes the costs on
 * them. Selling and levelling wait for the server's answer, and the local team, CardLooks.OwnTeam
 * and the currency change after a success; a failure goes to ShowFailure. During a level-up
 * canLevelUp is false, which blocks a second request until the animation has ended.
 */
namespace Zelvan.Game;

public sealed record SellRequest(string pk);

public sealed class SellResponse
{
    public List<ItemReward> earn = [];
}

partial class DetailCard
{
    const float UpgradeSeconds = 0.7f;
    const float PulseDelay = 0.8f;

    /// <summary>False while a level-up is under way.</summary>
    bool canLevelUp;

    static MetaHandler Meta => MetaHandler.Instance;

    /// <summary>Only while it is on screen: a closed one holds a stale copy of the team.</summary>
    internal static ISquadScreen? OpenSquad => UiHandler.GetLastMenu<BaseMenu>() as ISquadScreen;

    /// <summary>
    /// CanUpgradeRarity lifts the limit, so a card at its maximum can go on when it is set.
    /// </summary>
    bool MayPassToNextRate => Meta.CraftingClass.CanUpgradeRarity || !PlayerClass.IsMax;

    public void OnClick_SellPlayer()
    {
        UiHandler.MsgBox.ShowQuestion(
            "TitleSellPlayer",
            "DescriptionSellPlayer",
            _txtYes: "Sell",
            _txtNo: "Cancel",
            _callback: yes =>
            {
                // The server must first hear that he has left the lineup.
                if (yes && OpenSquad is { } squad)
                    squad.CheckUpdateArrange(Sell);
                else if (yes)
                    Sell();
            }
        );
        UiHandler.MsgBox.MarkYesDestructive();
    }

    public void OnClick_LevelupPlayer()
    {
        // The level-up works on the team's own entry, found by pk, and a card that is not in the
        // team is ignored.
        if (!canLevelUp || !MayPassToNextRate || teamClass.GetPlayer(PlayerClass.pk) is not { } card)
            return;
        // No price for this card means no level-up, and CheckCurrency must accept the price before
        // a request is sent.
        if (Meta.LevelupPlayerPrice.GetPrice(PlayerClass) is { } price && ProfileHandler.Instance.CheckCurrency(price))
            Levelup(card);
    }

    public void OnClick_EditShirtNumber() => UiHandler.GoPopup<ShirtNumberPopupUI>().Init(PlayerClass, teamClass);

    static void ShowFailure(HttpResponse response)
    {
        // Three kinds of failure: other than 400 shows the general message, 400 shows the problem
        // text, and 400 with one of the three listed codes stays silent.
        if (response.StatusCode != StatusCode.HTTP_400_BadRequest)
            UiHandler.MsgBox.Show();
        else if (response.ErrorCode() is not ("not_win" or "not_prize" or "taken"))
            UiHandler.MsgBox.Show("TitleProblem", "DescriptionProblem");
    }

    void SetButtons()
    {
        bool listed = teamClass.IsPlayerInList(PlayerClass.pk);
        // A card in the lineup or in a coach's task cannot be sold, nor can another player's.
        bool sells = !IsOther && !listed && !ProfileHandler.Instance.Profile.coache.IsPlayerInTask(PlayerClass.pk);
        bool levels =
            !IsOther && Meta.CraftingClass.ActiveLevelupPlayer.Contains(PlayerClass.Rarity) && !PlayerClass.IsFullRate;
        sellButton.SetActive(sells);
        levelupButton.SetActive(levels);
        numberButton.SetActive(!IsOther && listed);
        numberButton.Title.Text = "ShirtNumberOf".GetLocalizedString(PlayerClass.number);
        if (sells)
            ShowPrice(SellPrice, Meta.SellPlayerPrice, "SellPlayerArgomans");
        if (!levels)
            return;
        ShowPrice(
            LevelupPrice,
            Meta.LevelupPlayerPrice,
            MayPassToNextRate ? "LevelupPlayerPrice" : "MaxRateUpgradePlayer"
        );
        // At the limit the button stays visible but disabled, with the maximum-rate text in place
        // of the price.
        levelupButton.Interactable = MayPassToNextRate;
    }

    void ShowPrice(LocalizeStringEventUI label, PlayerPricesClass table, string entry)
    {
        // SetButtons may run again while the label is still growing in, so the old tween is
        // stopped first.
        label.Node.KillTweens();
        label.Node.TweenScale(1, 0.5f).From(Vector3.Zero);
        var price = table.GetPrice(PlayerClass);
        // A missing price or another type falls to icon 0, which selects the text entry ending in
        // "Bare", without an amount.
        var (icon, amount) = price?.Type switch
        {
            ShopItemType.Coin => (1, price.Coin),
            ShopItemType.Gem => (2, price.Gem),
            ShopItemType.TrainingPoint => (3, price.TrainingPoint),
            _ => (0, 0),
        };
        // The amount is shown divided by the table's factor, 500 with factor 100 as 5; a factor of
        // 0 shows 0 rather than dividing by it.
        if (icon != 0)
            label.SetLocalizedStringOrText(entry, [$"{icon}", $"{(table.factor == 0 ? 0 : amount / table.factor)}"]);
        else
            label.SetLocalizedStringOrText($"{entry}Bare");
    }

    void Sell()
    {
        // Read before the request, so the answer removes the card that was sold even if the screen
        // has moved to another.
        string pk = PlayerClass.pk;
        HalvexBackend.Instance.Post<SellRequest, SellResponse>(
            "/api/player/sell/",
            new(pk),
            response =>
            {
                if (response.StatusCode != StatusCode.HTTP_201_Created)
                {
                    ShowFailure(response);
                    return;
                }
                // This screen's team and the one behind the card looks both drop the card before
                // the menu below is refreshed.
                teamClass.RemovePlayerPk(pk);
                CardLooks.OwnTeam.RemovePlayerPk(pk);
                UiHandler.RefreshLastMenu();
                DeActive();
                ProfileHandler.Instance.ApplyItem(response.SerializedBody.earn, IsShowReward: true, _isShowPopup: true);
            }
        );
    }

    void Levelup(PlayerClass card)
    {
        // The post is set to None during the level-up and put back from here on failure or after
        // the pulse.
        var post = card.CurrentPost;
        (canLevelUp, card.CurrentPost) = (false, PlayerPost.None);
        card.Levelup(response =>
        {
            if (response.StatusCode != StatusCode.HTTP_200_OK)
            {
                (canLevelUp, card.CurrentPost) = (true, post);
                ShowFailure(response);
                return;
            }
            ProfileHandler.Instance.ApplyItem(response.SerializedBody.cost, _isShowPopup: true);
            card.Rate = response.SerializedBody.rate;
            // Power is recomputed after the new rate is set and before the animation reads it.
            card.SetPower();
            AnimationUpgrade(card, UpgradeSeconds);
            CardLooks.OwnTeam.ApplyPlayer(card);
            AnalyticsHandler.SendEvent($"Levelup:{card.Nickname}:{card.rate}");
            // 0.8 s outlasts the 0.7 s count-up, so the pulse and the unlocking come after the
            // numbers have settled.
            SpecialHandler.Instance.ToNextTime(
                () =>
                {
                    CardCharecter.ShowUpgradeAnimation();
                    (canLevelUp, card.CurrentPost) = (true, post);
                    UiHandler.Refresher();
                },
                PulseDelay
            );
        });
    }

    void AnimationUpgrade(PlayerClass card, float duration)
    {
        CardCharecter.ResetPlayer(card);
        particle.SetActive(true);
        foreach (var (i, ability) in card.GetAbility(isOrginal, true).Index())
            ShownRow(i).InitAnim(ability, duration);
        // The power shown is the one for the displayed post, not the overall figure itself.
        int power = GetPlayerPowerInPost(card.OverallPower);
        PlayerPower.InitAnim(power, duration, TierColor(power, isPower: true));
        PlayerRate.InitAnim(card.rate, duration, TierColor(card.rate));
    }
}
