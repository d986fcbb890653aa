/*
 * Judges the chosen cards, draws what they would give, and carries out the craft. Changes to the
 * selection, the upgrade choice or the bought post chance end in RefreshVisual or one of its
 * parts, which recompute the display from those shared fields. OnClick_Crafte leads, at times
 * through a question, to Crafting, which runs the slot animation alongside CrafteRequestOnly. The
 * answer goes to OnCraftRefused or CraftingOnComplete, and the request field tells the latter what
 * was asked for.
 */
using System.Globalization;

namespace Zelvan.Game;

partial class CraftingMenu
{
    static readonly PlayerRarity[] ShownRarities =
    [
        PlayerRarity.Bronze,
        PlayerRarity.Silver,
        PlayerRarity.Gold,
        PlayerRarity.Ultra,
        PlayerRarity.Elite,
        PlayerRarity.SuperElite,
    ];

    /// <summary>
    /// Leaves out empty slots, which the collection holds as null. Where position matters, as with
    /// the card to upgrade in the first slot, use the collection itself.
    /// </summary>
    IEnumerable<PlayerClass> Selected => SelectedPlayerClassCollection.OfType<PlayerClass>();

    /// <summary>The menu asks no more of the cards than their mean and rarities; the server judges the rest.</summary>
    bool CanCraft =>
        GetAverageRate() >= ItemCrafting.AverageRate
        && SelectedPlayerClassCollection.All(card => card is not null)
        && ItemCrafting.GetRequiredRarity().All(need => GetCountRarityCard(need.Key) >= need.Value)
        && (!canUpgradePlayer || !isUpgradePlayerSelected || Profile.trainingPoint >= UpgradePrice);

    /// <summary>
    /// Worked out anew on each read, as it depends on the first card and on the types of the
    /// others. It is 0 while the first slot is empty.
    /// </summary>
    int UpgradePrice => CraftingClass.GetUpgradePrice(ItemCrafting, SelectedPlayerClassCollection);

    int GetCountRarityCard(PlayerRarity rarity) => Selected.Count(card => card.Rarity == rarity);

    /// <summary>To one decimal, halves to the even neighbour; 0 with no card.</summary>
    public float GetAverageRate()
    {
        // Decimal keeps the halves exact before rounding: 80, 81, 82 and 82 average 81.25, which
        // becomes 81.2.
        var rates = Selected.Select(card => (decimal)card.rate).ToList();
        if (rates.Count == 0 || rates.Sum() == 0)
            return 0;
        return (float)Math.Round(rates.Sum() / rates.Count, 1, MidpointRounding.ToEven);
    }

    public void OnClick_Upgrade(bool isReset)
    {
        // Drops a bought post chance first, since switching the upgrade on or off changes whose
        // post the chances describe.
        GetItemPost(false)?.OnClick_Del();
        if (isReset)
        {
            // A reset returns without redrawing, so the caller has to refresh the view.
            isUpgradePlayerSelected = false;
            return;
        }
        isUpgradePlayerSelected = !isUpgradePlayerSelected;
        RefreshVisual();
    }

    public void OnClick_Crafte()
    {
        if (!CanCraft)
        {
            TutorialHandler.Instance.CraftNotMade();
            return;
        }
        // Asks before a card rarer than the recipe is used up. Legendry recipes skip the question.
        if (ItemCrafting.PackType != PackType.Legendry && HasHigherRarity())
            UiHandler.MsgBox.Show(
                MSGActionType.Question,
                "TitleAlertCrafte",
                "DescriptionAlertHasMoreRarity",
                yes =>
                {
                    if (yes)
                        Crafting();
                    else
                        TutorialHandler.Instance.CraftNotMade();
                },
                true,
                "OK",
                "YES",
                "NO"
            );
        else
            Crafting();
    }

    /// <summary>
    /// Looks at the cards on display, not at the selection, and counts only active ones. The
    /// comparison relies on PlayerRarity being declared from low to high. An exception is logged
    /// and counts as no, so the craft goes on without the question.
    /// </summary>
    bool HasHigherRarity()
    {
        try
        {
            var rarity = ItemCrafting.Rarity;
            return parentCardCollection
                .Take(ItemCrafting.Count)
                .Any(holder =>
                    holder.TmpCardCharecter.Node.ActiveSelf && holder.TmpCardCharecter.PlayerClass.Rarity > rarity
                );
        }
        catch (Exception error)
        {
            Log.Error($"Error CheckMSG {error.Message}");
            return false;
        }
    }

    void Crafting()
    {
        TutorialHandler.Report("0:Crafte");
        var holders = parentCardCollection.Take(ItemCrafting.Count).ToList();
        new AnimationTaskCoordinator<CraftResponse>()
            .WithAnimation(done =>
            {
                // Only the first slot reports the end, so the animation is counted as done once,
                // however many slots shake. The action is set before the shaking starts.
                holders[0].animationCraft.SetEndAction(done);
                holders.ForEach(holder => holder.animationCraft.Crating(isUpgradePlayerSelected));
            })
            .WithRequest(CrafteRequestOnly)
            .ErrorHandler(OnCraftRefused)
            .OnComplete(CraftingOnComplete)
            .Run();
    }

    /// <summary>A refusal ends here: the slots are emptied and nothing is sent again.</summary>
    void CrafteRequestOnly(Action<HttpResponse<CraftResponse>> answer)
    {
        // Keeps slot order, which makes players[0] the first slot's card. The upgrade below
        // depends on that.
        var players = Selected.Select(card => card.pk).ToList();
        var bought = GetItemPost(false) is { GetValue: > 0 } post
            ? new CurrencyPostProfile(post.PlayerPost, post.GetValue)
            : null;
        // Kept in a field because CraftingOnComplete reads the craft type, the upgrade and the
        // post purchase back from it.
        request = new CraftRequest($"{packType}", players, bought);
        if (isUpgradePlayerSelected)
        {
            // Returning here means answer is never called, so EndWithoutAnswer has to lift the
            // blocker and straighten the cards itself.
            if (!ProfileHandler.Instance.CheckCurrency(CurrencyType.TrainingPoint, UpgradePrice))
            {
                EndWithoutAnswer();
                return;
            }
            request.upgrade_player = players[0];
            request.favorite = Profile.userMetaData.UpdateAndGetTopFavoriteTag(
                Profile,
                null,
                null,
                SelectedPlayerClassCollection[0]?.Club
            );
        }
        HalvexBackend.Instance.Post(CraftRequest.Path, request, false, answer);
    }

    /// <summary>The shortage message is shown already; the craft stops as a refusal would.</summary>
    void EndWithoutAnswer()
    {
        BlockerHandler.Instance.DeActive(false);
        ResetRotations();
    }

    void OnCraftRefused(HttpResponse<CraftResponse> answer)
    {
        // The menu had passed these cards on its own average, so the rates and the menu's figures
        // are reported to show where the two sides differ.
        if (answer.ErrorCode() == "Average-Rate")
        {
            var rates = string.Concat(Selected.Select(card => $"{card.rate},"));
            var text = string.Format(
                CultureInfo.InvariantCulture,
                "Rates: [{0}], AvgCards: {1}, CraftingType: {2}, NeedAvgRate: {3}",
                rates,
                GetAverageRate(),
                packType,
                ItemCrafting.AverageRate
            );
            AnalyticsHandler.SendError(ErrorSeverity.Debug, text);
            Log.Error(text);
        }
        // Stops the slot tweens before the slots are refreshed, so none goes on turning a reset
        // slot.
        ResetRotations();
        Refresh();
        TutorialHandler.Instance.CraftNotMade();
    }

    void ResetRotations() => parentCardCollection.ForEach(holder => holder.animationCraft.ResetRotation());

    void CraftingOnComplete(CraftResponse answer)
    {
        var profile = Profile;
        if (answer.favorites.Count > 0)
            profile.userMetaData.SetFavoriteTag(answer.favorites);
        // Taken before the answer is applied, so that the list stays the cards that were sent even
        // if the selection changes.
        var pks = SelectedPlayerClassCollection.Select(card => card?.pk).OfType<string>().ToList();
        ProfileHandler.Instance.ApplyItem(answer.cost);
        // The first earned line with a non-empty pk names the new card.
        var newPk = answer.earn.Find(line => line.ExtraData?.pk is { Length: > 0 })?.ExtraData!.pk;
        // Looked up while the cards are still in the team; after the removal below, ShowCraftCard
        // could not be given them.
        var consumed = pks.Select(profile.team.GetPlayer).OfType<PlayerClass>().ToList();
        if (!IsTutorialDone)
            // The first-run tutorial shows the new card among the rewards, and applies them when they close.
            ProfileHandler.Instance.ApplyItem(answer.earn, IsShowReward: true);
        else
        {
            // Must precede the lookup, because the new card is found in the team only once it has
            // been added.
            ProfileHandler.Instance.ApplyItem(answer.earn);
            var made = profile.team.GetPlayer(newPk);
            if (made is not null && request?.upgrade_player is not null)
                UiHandler.GoPopup<OpenGachaPlayerOffer>().Init(made);
            else if (made is not null)
                UiHandler.GoPopup<ShowCraftCard>().Init(consumed, made);
            // Waits a frame so that the menu is redrawn after the used cards are removed and the
            // quests updated further down.
            SpecialHandler.Instance.ToNextFrame(null, () => UiHandler.RefreshLastMenu());
        }
        profile.team.RemovePlayerPk([.. pks]);
        profile.quest.Update(answer.quest);

        var craftType = request?.craft_type ?? $"{packType}";
        if (answer.failed_crafts > 0 && ConditionHandler.Of(craftType) is { } condition)
            ConditionHandler.Instance.Add(condition, answer.failed_crafts);
        // Yields names such as Crafting:Gold:Upgrade: with the player id, Crafting:Gold:Post:MID
        // or Crafting:Gold:Normal. An upgrade takes precedence over a post purchase.
        AnalyticsHandler.SendEvent(
            request?.upgrade_player is not null
                ? $"Crafting:{craftType}:Upgrade:{answer.earn.Select(line => line.ExtraData?.player_id).FirstOrDefault(id => id is not null) ?? ""}"
            : request?.currency_post is { } post
                ? $"Crafting:{craftType}:Post:{(post.MID > 0 ? "MID" : post.ATT > 0 ? "ATT" : "DEF")}"
            : $"Crafting:{craftType}:Normal"
        );
        if (!profile.isEndTutorial)
        {
            TutorialHandler.Report("0:Crafte OK");
            TutorialHandler.Instance.Step10_1();
        }
        AlertSystem
            .EvaluateAsync(
                AlertType.BetterTeamArrange,
                AlertType.NewPlayerCard,
                AlertType.CanCrafting,
                AlertType.CountLowSpirit
            )
            .Forget();
    }

    /// <summary>
    /// Call it after each change to the selection. Counts and average turn green once they meet the
    /// recipe, by the same comparisons that CanCraft makes for the button.
    /// </summary>
    void RefreshVisual()
    {
        deleteChangeStateUi.Interactable = Selected.Any();
        SetVisualChanceTypePlayer();
        int filled = Selected.Count();
        itemCountPlayer.Init(
            filled == ItemCrafting.Count
                ? $"<color=green>{filled}</color>/{ItemCrafting.Count}"
                : $"{filled}/{ItemCrafting.Count}"
        );
        var average = GetAverageRate().ToString("0.#", CultureInfo.InvariantCulture);
        itemAverageRate.Init(
            GetAverageRate() >= ItemCrafting.AverageRate
                ? $"<color=green>{average}</color>/{ItemCrafting.AverageRate}"
                : $"{average}/{ItemCrafting.AverageRate}"
        );
        foreach (var need in ItemCrafting.GetRequiredRarity())
        {
            // A required rarity without a widget is not drawn, yet CanCraft still demands it.
            if (!RequiredWidgets.TryGetValue(need.Key, out var widget))
                continue;
            int have = GetCountRarityCard(need.Key);
            widget.Init(have >= need.Value ? $"<color=green>{have}</color>/{need.Value}" : $"{have}/{need.Value}");
            widget.Node.SetActive(true);
        }
        btnCraft.Interactable = CanCraft;
        // Where upgrades are not offered, only the post chances remain to be drawn.
        if (!canUpgradePlayer)
        {
            UpdateItemPost();
            return;
        }
        CheckVisualBtnUpgrade();
        SetVisualUpgradePlayerPreview();
        particleUpgradeOnCard.SetActive(isUpgradePlayerSelected);
    }

    void CheckVisualBtnUpgrade()
    {
        if (SelectedPlayerClassCollection is [{ } first, ..])
        {
            // A type without a configured cost keeps the previous UpgradeCost. The price in the
            // text comes from UpgradePrice, not from this field.
            UpgradeCost =
                first.type.Choose(ItemCrafting.UpgradeCostAMT, ItemCrafting.UpgradeCostSEM, ItemCrafting.UpgradeCostPRO)
                ?? UpgradeCost;
            txtValueUpgrade.Text = $"{UpgradePrice} <sprite=3>";
        }
        else
        {
            UpgradeCost = ItemCrafting.UpgradeCostAMT ?? new();
            // With no first card a range is shown, from the AMT price to the PRO price times the
            // last multiplier. Prices of 100 and 300 with a last x of 2 give 100-600. The list
            // must therefore end with its highest multiplier; an empty one counts as 1.
            var x = CraftingClass.TPMultiplier.LastOrDefault()?.x ?? 1;
            var highest = (int)MathF.Round((ItemCrafting.UpgradeCostPRO?.price ?? 0) * x);
            txtValueUpgrade.Text = $"{UpgradeCost.price}-{highest} <sprite=3>";
        }
    }

    void SetVisualUpgradePlayerPreview()
    {
        if (isUpgradePlayerSelected && SelectedPlayerClassCollection is [{ } first, ..])
        {
            var entry = ItemCrafting.Earn?.card.FirstOrDefault();
            // Takes the first rate of the first gacha of the recipe's first earned card, then that
            // card's plain rate, and the chosen card's own rate if neither is there.
            var rate = entry is { Gacha: [var gacha, ..] } ? gacha.rate.FirstOrDefault() : entry?.Rate ?? first.rate;
            // The rate is set on a new PlayerClass, so the player's own card keeps its rate.
            upgradeCardPreview.Init(
                new PlayerClass(first) { Rate = rate },
                DSOUI.GetPackData(packType).RatePreviewCrafting
            );
            RoleChanceCrafting.SetUpgrade(first.OrginalPost);
        }
        else
            upgradeCardPreview.Node.SetActive(false);
        txtValueUpgrade.Color = Profile.trainingPoint >= UpgradePrice ? Theme.Text : Theme.Bad;
        btnUpgrade.Interactable = true;
        btnUpgrade.Tone = isUpgradePlayerSelected ? Tone.Price : Tone.Neutral;
        UpdateItemPost();
        RefreshItemPost();
    }

    /// <summary>Three cards of three types share the chance as 33% each; the largest share is marked.</summary>
    void SetVisualChanceTypePlayer()
    {
        var counts = new Dictionary<PlayerType, int>
        {
            [PlayerType.AMT] = playerTypeCollection.Count(type => type == PlayerType.AMT),
            [PlayerType.SEM] = playerTypeCollection.Count(type => type == PlayerType.SEM),
            [PlayerType.PRO] = playerTypeCollection.Count(type => type == PlayerType.PRO),
        };
        int total = counts.Values.Sum();
        // Shares are cut to whole numbers and may add up to less than 100: two AMT and one SEM
        // give 66, 33 and 0. With no cards all are 0, which also avoids dividing by zero.
        var percents = counts.ToDictionary(
            pair => pair.Key,
            pair => total == 0 ? 0 : (int)decimal.Truncate(pair.Value * 100m / total)
        );
        // Ties are all marked, so two AMT and two SEM highlight both 50% shares.
        var marked = counts
            .Keys.Where(type => total > 0 && counts.Values.All(other => counts[type] >= other))
            .ToHashSet();
        // An upgrade keeps the first card's type, so that type gets 100 and the others 0. With the
        // first slot empty all three are 0 and unmarked; a first card of type None leaves the
        // widgets as they were.
        if (isUpgradePlayerSelected)
        {
            if (SelectedPlayerClassCollection is [{ type: PlayerType.None }, ..])
                return;
            var first = SelectedPlayerClassCollection.FirstOrDefault()?.type;
            foreach (var type in counts.Keys)
                percents[type] = type == first ? 100 : 0;
            marked = first is { } kept ? [kept] : [];
        }
        SetChanceItemType(ItemAMT, percents[PlayerType.AMT], marked.Contains(PlayerType.AMT));
        // ItemRIK is the widget that shows the SEM share.
        SetChanceItemType(ItemRIK, percents[PlayerType.SEM], marked.Contains(PlayerType.SEM));
        SetChanceItemType(ItemPRO, percents[PlayerType.PRO], marked.Contains(PlayerType.PRO));
    }

    static void SetChanceItemType(ItemValue widget, int percent, bool isMarked) =>
        widget.Init(isMarked ? $"<color=green>{percent}%" : $"{percent}%");

    /// <summary>
    /// Returns the last slot with a non-zero countInc, or null. The loop has no early exit, because
    /// with update set it must redraw every slot.
    /// </summary>
    public ItemPostCrafting? GetItemPost(bool update)
    {
        ItemPostCrafting? bought = null;
        foreach (var slot in ItemPostPlayer.Values)
        {
            if (update)
                slot.UpdateUI();
            if (slot.countInc != 0)
                bought = slot;
        }
        return bought;
    }

    /// <summary>
    /// In an upgrade the chance follows the first card's own post, goalkeepers counting as DEF.
    /// Otherwise it follows the bought slot, and finding that redraws the slots too.
    /// </summary>
    public void UpdateItemPost()
    {
        if (isUpgradePlayerSelected && SelectedPlayerClassCollection is [{ } first, ..])
            RoleChanceCrafting.UpdateUI(
                first.PostType switch
                {
                    PlayerPostType.Goalkeeper or PlayerPostType.Defender => CurrencyPostType.DEF,
                    PlayerPostType.Midfielder => CurrencyPostType.MID,
                    PlayerPostType.Attacker => CurrencyPostType.ATT,
                    _ => CurrencyPostType.None,
                }
            );
        else
            RoleChanceCrafting.UpdateUI(GetItemPost(true));
    }

    public void RefreshItemPost()
    {
        foreach (var slot in ItemPostPlayer.Values)
            slot.UpdateUI();
    }

    public void OnClick_AutoSelect()
    {
        // The first-run lesson picks only cards that its recipe takes as they are, so that its craft asks nothing.
        var proposal = Profile.team.GetBestPlayersForCraft(ItemCrafting, ofItsKind: !IsTutorialDone);
        // Null and an empty proposal are treated alike: a message is shown and the current
        // selection stays.
        if (proposal is not { Count: > 0 })
        {
            UiHandler.MsgBox.ShowInfo("ThereIsNoPlayerForCraftTitle", "ThereIsNoPlayerForCraftDescription");
            return;
        }
        // When every proposed card is already chosen, another press shifts the selection by one
        // place, which changes the card in the first slot and so the one an upgrade would keep.
        // The copy keeps ChangeCard from altering the list being read.
        List<PlayerClass?> chosen = proposal.All(card => SelectedPlayerClassCollection.Contains(card))
            ? new List<PlayerClass?>(SelectedPlayerClassCollection).Shift(1)
            : [.. proposal];
        for (var i = 0; i < chosen.Count && i < ItemCrafting.Count; i++)
        {
            // Set before ChangeCard, which is given the card but no slot index. An empty entry is
            // skipped and leaves its slot as it was.
            lastIndex = i;
            if (chosen[i] is { } card)
            {
                ChangeCard(card);
                GetParentCard(i).ShowCard(card);
            }
        }
        // One redraw after the loop is enough, since the counts and average matter only once all
        // slots are filled.
        RefreshVisual();
    }

    /// <summary>
    /// Clears the choice through Refresh, the same call that empties the slots after a refusal.
    /// </summary>
    public void OnClick_Delete() => Refresh();
}
