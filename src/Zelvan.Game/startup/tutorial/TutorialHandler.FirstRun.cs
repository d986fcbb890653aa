namespace Zelvan.Game;

// The first-run chain: names, the welcome, a league, the starter pack, a first crafted card, and the end. Each step
// is found again from the server's state, so a restart anywhere resumes where the player stood.
partial class TutorialHandler
{
    const ShopSku StarterPack = ShopSku.ShopBronze1;

    static LeagueMenu LeagueMenu => Ui.GetMenu<LeagueMenu>();

    /// <summary>
    /// Starts the chain from what the profile says, at start-up and again whenever the game syncs over a running
    /// tutorial (a long absence, the developer's clock): what the last step left lit is put away first. A step that
    /// waits on its popup (a name, the starter pack's reveal) is left to it, since the popup's end goes on.
    /// </summary>
    /// <param name="isReset">Takes no part: the chain always starts from what the profile says.</param>
    public void Init(bool isReset = false)
    {
        if (IsRunning && Ui.ActivePopup())
            return;
        ClearStep();
        OpenDriver();
        if (Profile.team.logo == -1)
            Step1_0();
        else if (Profile.team.IsNullCoachName())
            Step1_1();
        else
            Step4_0();
    }

    void ClearStep()
    {
        skipTimer++;
        Hand.KillTweens();
        Hand.SetActive(false);
        SetTouchBlocker(false);
        DeActiveMask();
        DialogDeActive();
        (action, nextStep, canClickOnMask) = (null, null, false);
    }

    public void Step1_0()
    {
        Step(nameof(Step1_0), 1, 0, null);
        SetTouchBlocker(false);
        SetTutorial();
        Ui.GoPopup<TeamNamePopup>(isForceToNext: true).Init(Step1_1);
        ChangeStep(1, "Show Team Name Popup");
    }

    public void Step1_1()
    {
        Step(nameof(Step1_1), 1, 1, null);
        SetTutorial();
        SetTouchBlocker(false);
        Ui.GoPopup<CoachNamePopup>(isForceToNext: true).Init(Step1_2);
        ChangeStep(2, "Show Coach Name Popup");
    }

    public void Step1_2()
    {
        Step(nameof(Step1_2), 1, 2, Step4_0);
        SetTouchBlocker(true);
        SetTutorial();
        ChangeStep(3, "Show MSG Wellcome");
    }

    public void Step4_0()
    {
        Step(nameof(Step4_0), 4, 0, null);
        if (LeagueViews.League.member_count > 0)
        {
            ChangeStep(6, "Join To League");
            Step5_0();
            return;
        }
        var tile = LeagueMenu.PreviewLeague;
        SetTutorial(() => tile.OnClickJoinToLeague(Step5_0));
        SetMask(tile.buttonJoin);
        SetTouchBlocker(false);
        ChangeStep(6, "Join To League");
    }

    public void Step5_0()
    {
        Step(nameof(Step5_0), 5, 0, Step6_0);
        var pack = ShopHandler.Instance.GetShopItem(StarterPack);
        if (Profile.purchase.IsBuyShopSku($"{StarterPack}") || pack is not { cost.price: > 0 })
        {
            ChangeStep(7, "Go To Shop");
            ChangeStep(8, $"Show Pack {StarterPack}");
            foreach (
                var sub in new[]
                {
                    "0:ApplyPurchese",
                    "0:Request",
                    "0:Response",
                    "0:Response OK",
                    "0:End ApplyPurchese Ok",
                }
            )
                SetOtherStep(sub);
            ChangeStep(9, "Wait For Close ShowReward");
            Step8_0();
            return;
        }
        SetTutorial();
        SideTab(NameMenu.Shop, NameMenu.League, "Go To Shop");
        ChangeStep(7, "Go To Shop");
    }

    public void Step6_0()
    {
        Step(nameof(Step6_0), 6, 0, null);
        var shop = Ui.GetMenu<ShopMenu>();
        shop.FixedItemForTutorial();
        SetTutorial();
        if (shop.GetItem(StarterPack) is { } item)
        {
            // The shelves may still be laying out: scrolled again once they have.
            shop.ShourtCutSelectItem(item, 0.3f);
            SpecialHandler.Instance.ToNextTime(() => shop.ShourtCutSelectItem(item, 0.3f), 0.5f);
            SetMask(item.Node, item.OnClick, delay: 0.75f);
            if (ShopHandler.Instance.GetShopItem(StarterPack) is not { cost.price: > 0 })
                SendStepError($"Con't Buy - {StarterPack}");
        }
        else
            SendStepError($"Con't Buy - {StarterPack}");
        ChangeStep(8, $"Show Pack {StarterPack}");
    }

    /// <summary>The shop calls this once the starter pack is paid for and its reveal is opening.</summary>
    public void Step7_0()
    {
        Step(nameof(Step7_0), 7, 0, null);
        var reward = Ui.GetPopup<ShowReward>();
        reward.ChangeClickableCard(false);
        reward.SetEndAction(() =>
        {
            Step8_0();
            Ui.OnNextPopup(true);
        });
        ChangeStep(9, "Wait For Close ShowReward");
    }

    public void Step8_0()
    {
        Step(nameof(Step8_0), 8, 0, Step8_1);
        int cards = Profile.team.playerCollection.Count;
        // The craft is to make something of the spare cards, not of the pack's: they take the weakest places first,
        // of cards that the lesson's recipe takes as they are, so that its craft can always be made. A squad that
        // still has too few of those ends the tutorial as a small one does.
        var recipe = LessonRecipe;
        if (cards > countCarfed && recipe is not null && Profile.team.BringNewestOnBench(recipe.Takes))
            Profile.team.CheckArrange();
        if (cards <= countCarfed || recipe is null || Profile.team.GetBestPlayersForCraft(recipe, true) is null)
        {
            if (cards > countCarfed)
                SendStepError($"No Crafte {recipe?.PackType}");
            ChangeStep(10, "OnClick Craft)");
            foreach (var sub in new[] { "0:Crafte", "0:Request", "0:Response", "0:Init ShowReward", "0:Crafte OK))" })
                SetOtherStep(sub);
            ChangeStep(11, "Close Reward");
            EndedTutorial();
            return;
        }
        if (cards < countNeedForCard)
            SendStepError($"Bug Crafte CountCard => {cards}]");
        SetTutorial();
        SideTab(NameMenu.PlayerExchange, NameMenu.Shop, "");
        ChangeStep(10, "");
    }

    public void Step8_1()
    {
        Step(nameof(Step8_1), 8, 1, Step8_2);
        SetTouchBlocker(true);
        SetTutorial();
        var card = Ui.GetMenu<PlayerExchangeMenu>().GetCard(0);
        SetMask(card.Node, card.OnClick);
        ChangeStep(11, "");
    }

    public void Step8_2()
    {
        Step(nameof(Step8_2), 8, 2, Step9_0);
        SetTutorial();
        var crafting = Ui.GetMenu<CraftingMenu>();
        crafting.ValuesPanel.SetActive(false);
        SetMask(crafting.RulesPanel);
        ChangeStep(12, "Show Rules Crafte");
    }

    public void Step9_0()
    {
        Step(nameof(Step9_0), 9, 0, Step10_0);
        SetTutorial();
        var crafting = Ui.GetMenu<CraftingMenu>();
        SetMask(crafting.btnAutoSelect.Node, crafting.OnClick_AutoSelect);
        ChangeStep(14, "Auto Select");
    }

    public void Step10_0()
    {
        Step(nameof(Step10_0), 10, 0, null);
        SetTutorial();
        var crafting = Ui.GetMenu<CraftingMenu>();
        Ui.GetPopup<ShowReward>().ReportForTutorial(26);
        SetMask(crafting.btnCraft.Node, crafting.OnClick_Crafte);
        ChangeStep(25, "OnClick Craft");
    }

    /// <summary>The recipe of the exchange page's first tile, which the lesson opens.</summary>
    static ItemCrafting? LessonRecipe =>
        MetaHandler.Instance.CraftingClass.itemCraftingClasseCollection.FirstOrDefault();

    /// <summary>
    /// A craft tap that the lesson's craft did not follow (a question answered no, cards that do not fill the recipe,
    /// a refusal) leads back to the automatic pick, and from it to the craft button again: the hole is never left
    /// spent. It waits a frame, since the tap on the hole that led here may still be going on.
    /// </summary>
    public void CraftNotMade() =>
        SpecialHandler.Instance.ToNextFrame(() =>
        {
            if (IsRunning && nameStep == nameof(Step10_0))
                Step9_0();
        });

    /// <summary>The crafting menu calls this when the tutorial's craft has been answered and its reveal opens.</summary>
    public void Step10_1()
    {
        Step(nameof(Step10_1), 10, 1, null);
        SetTouchBlocker(false);
        Ui.GetPopup<ShowReward>().SetEndAction(EndedTutorial);
        SetTutorial();
        ChangeStep(26, "Close Reward");
    }

    public void EndedTutorial()
    {
        Step(nameof(EndedTutorial), 11, 0, null);
        Ui.BackOnBaseMenu().Forget();
        Ui.Refresher(false);
        SetTouchBlocker(true);
        SetTutorial(End);

        void End()
        {
            ChangeStep(27, "End Tutorial");
            Profile.RequestEndTutorial(spirit =>
            {
                if (spirit.Count > 0)
                    Profile.team.ChangeTeamSpirit(spirit);
                ChangeStep(27, "End Tutorial OK");
                EndChain();
                Ui.OnTutorialEnded();
            });
        }
    }

    /// <summary>Leads to a side tab: the highlight moves there, and a tap on the hole opens it.</summary>
    void SideTab(NameMenu to, NameMenu from, string what)
    {
        if (Ui.CurrentMenuController is not { } frame)
        {
            SendStepError($"{lastStep}-{what} Problem SetMask");
            return;
        }
        var tab = frame.GetSideMenu(to);
        SetMask(tab, () => Click(tab));
        try
        {
            ChangePreviewSideButton(from, to);
        }
        catch (Exception error)
        {
            SendStepError($"{lastStep}-{what} Problem ChangePreviewSideButton {error.Message}");
        }
    }
}
