namespace Zelvan.Game.Tests;

public sealed class TutorialJourneys
{
    static TutorialHandler Tutorial => TutorialHandler.Instance;

    [Fact]
    public void A_new_guest_is_led_from_the_names_to_the_daily_prize()
    {
        using var game = Playtest.Newcomer();
        Assert.Equal(("", -1, false), game.OnServer(call => (call.Club.Name, call.Club.Logo, call.Club.TutorialEnded)));

        WalkToTheExchange(game);
        var pack = game.OnServer(call => call.Club.Cards.OrderByDescending(card => card.Pk).Take(4).ToList());
        CraftTheBronzeCard(game);
        CloseTheCraftedCard(game);
        TapDialog(game);

        // The craft made its card of spare ones: the pack's join the team.
        var keys = pack.ConvertAll(card => card.Key);
        Assert.Equal(keys, game.OnServer(call => keys.FindAll(key => call.Club.FindCard(key) is not null)));
        Assert.All(keys, key => Assert.True(game.Profile.team.IsPlayerInList(key)));
        game.Driver.Shown<DailyRewardPopup>();
        Assert.False(Tutorial.IsRunning);
        var club = game.OnServer(call =>
            (call.Club.Name, call.Club.Coach, call.Club.TutorialEnded, call.Club.Cards.Count)
        );
        Assert.Equal(("شیران کویر", "مربی نو", true, 27), club);
        Assert.NotEqual(-1, game.Profile.team.logo);

        // After the day's prize, the welcome gift that the mail holds.
        var daily = game.Driver.Shown<DailyRewardPopup>();
        game.Driver.Run(0.5f);
        game.Driver.Tap(daily.btnTake);
        var inbox = game.Ui.GetPopup<InboxPopup>();
        game.TapOnUntil(() => inbox.Node.ActiveSelf && !daily.Node.ActiveSelf);
        int gems = game.Profile.gem;
        game.Driver.Run(1);
        game.Driver.Tap(inbox.MailItemCollection[0].Prize);
        game.TapOnUntil(() => !game.Ui.HasActivePopup());
        game.Driver.Run(3);
        Assert.Equal(
            (gems + 20, gems + 20),
            (game.Profile.gem, game.OnServer(call => call.Club.Wallet[CurrencyType.Gem]))
        );

        // The chances that the tutorial hid come back for the next craft.
        game.Driver.Tap(game.Ui.GetMenu<PlayerExchangeMenu>().GetCard(0).button);
        game.Driver.Shown<CraftingMenu>();
        Assert.True(game.Ui.GetMenu<CraftingMenu>().ValuesPanel.ActiveInHierarchy);
    }

    [Fact]
    public void A_restart_at_every_step_resumes_from_what_the_server_holds()
    {
        using var game = Playtest.Newcomer();
        NameTheClub(game, "عقاب‌های جنوب");
        Resume(game);
        // The crest is picked, so the club is not asked again, and neither is a coach who has his name.
        NameTheCoach(game, "مربی");
        TapDialog(game);
        Resume(game);
        Assert.False(game.Ui.GetPopup<CoachNamePopup>() is { Node.ActiveSelf: true });
        TapHole(game); // join the league
        Resume(game);
        Assert.Equal(nameof(TutorialHandler.Step5_0), Tutorial.nameStep);
        TapHole(game); // the shop tab
        TapTheStarterPack(game);
        Resume(game);
        Assert.Equal(nameof(TutorialHandler.Step8_0), Tutorial.nameStep);
        CraftTheBronzeCard(game);
        game.Driver.Shown<ShowReward>();
        Resume(game);
        Assert.Equal(nameof(TutorialHandler.EndedTutorial), Tutorial.nameStep);
        TapDialog(game);

        game.Driver.Shown<DailyRewardPopup>();
        var club = game.OnServer(call =>
            (call.Club.Name, call.Club.Coach, call.Club.TutorialEnded, call.Club.Cards.Count)
        );
        Assert.Equal(("عقاب‌های جنوب", "مربی", true, 27), club);
        Assert.Equal(1, game.OnServer(call => call.Club.Purchases.Count));
    }

    [Fact]
    public void A_sync_over_a_running_tutorial_resumes_it_where_the_club_stands()
    {
        using var game = Playtest.Newcomer();
        NameTheClub(game, "شیران کویر");
        NameTheCoach(game, "مربی نو");
        TapDialog(game);
        game.Driver.RunUntil(() => Tutorial.IsWaitingOnMask, 20, what: "the hole over the league");

        Sync(game);
        Assert.False(game.Ui.GetPopup<CoachNamePopup>() is { Node.ActiveSelf: true });
        Assert.Equal(nameof(TutorialHandler.Step4_0), Tutorial.nameStep);
        TapHole(game); // join the league
        TapHole(game); // the shop tab
        Assert.Equal(nameof(TutorialHandler.Step6_0), Tutorial.nameStep);

        // Again while the starter pack opens: the chain goes on from the cards the club holds.
        TapTheStarterPack(game);
        Sync(game);
        OpenThePack(game);
        CraftTheBronzeCard(game);
        CloseTheCraftedCard(game);
        TapDialog(game);
        game.Driver.Shown<DailyRewardPopup>();
        Assert.True(game.OnServer(call => call.Club.TutorialEnded));
    }

    [Fact]
    public void The_first_craft_is_made_of_cards_its_recipe_takes_whatever_the_starter_squad()
    {
        // Each seed deals another starter squad, and half of them leave a substitute of a higher rarity where the
        // pack's cards take the weakest places: a craft of him would stop at a question that the lesson does not
        // expect.
        foreach (var seed in Enumerable.Range(1, 12))
        {
            try
            {
                using var game = Playtest.Newcomer(seed: seed);
                WalkToTheExchange(game);
                var before = game.OnServer(call => call.Club.Cards.ConvertAll(card => (card.Key, card.Rate)));
                CraftTheBronzeCard(game);
                CloseTheCraftedCard(game);
                TapDialog(game);
                game.Driver.Shown<DailyRewardPopup>();

                var (left, recipe, bands) = game.OnServer(call =>
                    (call.Club.Cards.ConvertAll(card => card.Key), call.Content.Crafting.Bronze!, call.Content.Rarities)
                );
                var taken = before.FindAll(card => !left.Contains(card.Key)).ConvertAll(card => card.Rate);
                Assert.Equal(recipe.Count, taken.Count);
                Assert.All(
                    taken,
                    rate =>
                        Assert.True(
                            rate >= recipe.AverageRate && CardRules.RarityOf(rate, bands) == PlayerRarity.Bronze,
                            $"a {rate} taken"
                        )
                );
            }
            catch (Exception error)
            {
                throw new InvalidOperationException($"Seed {seed}: {error.Message}", error);
            }
        }
    }

    [Fact]
    public void A_craft_of_the_lesson_that_is_not_made_leads_back_to_its_pick()
    {
        using var game = Playtest.Newcomer();
        WalkToTheExchange(game);
        for (int hole = 0; hole < 4; hole++)
            TapHole(game);

        // A card of a higher rarity in the first slot: the craft asks first, and a no makes nothing.
        var crafting = game.Ui.GetMenu<CraftingMenu>();
        var silver = game.Profile.team.playerCollection.First(card => card.Rarity > crafting.ItemCrafting.Rarity);
        crafting.SetIndexChangeCard(0);
        crafting.ChangeCard(silver);
        crafting.GetParentCard(0).ShowCard(silver);
        TapHole(game);
        game.TapCaption("Message/NO");
        Assert.Equal(30, game.OnServer(call => call.Club.Cards.Count));

        // The lesson points at the automatic pick again, and then at the craft, which is made.
        game.Driver.RunUntil(() => Tutorial.IsWaitingOnMask, 20, what: "the hole over the pick");
        Assert.Equal(nameof(TutorialHandler.Step9_0), Tutorial.nameStep);
        TapHole(game);
        TapHole(game);
        CloseTheCraftedCard(game);
        TapDialog(game);
        game.Driver.Shown<DailyRewardPopup>();
        Assert.Equal(27, game.OnServer(call => call.Club.Cards.Count));
    }

    /// <summary>From the names to the starter pack's cards, which the exchange tab follows.</summary>
    static void WalkToTheExchange(Playtest game)
    {
        NameTheClub(game, "شیران کویر");
        NameTheCoach(game, "مربی نو");
        TapDialog(game);
        TapHole(game); // join the league
        TapHole(game); // the shop tab
        TapHole(game); // the starter pack
        OpenThePack(game);
    }

    [Fact]
    public void The_clan_chip_answers_after_a_tutorial_that_a_sync_interrupted()
    {
        using var game = Playtest.Newcomer(withAdvert: true);
        game.Driver.Shown<TeamNamePopup>();
        GrantLevelAndSync(game);
        NameTheClub(game, "شیران کویر");
        GrantLevelAndSync(game);
        NameTheCoach(game, "مربی نو");
        game.Driver.RunUntil(() => Tutorial.dialogHandler.Node.ActiveInHierarchy, what: "the welcome");
        GrantLevelAndSync(game);
        game.Driver.RunUntil(() => Tutorial.IsWaitingOnMask, 20, what: "the hole over the league");
        GrantLevelAndSync(game);
        TapHole(game); // join the league
        GrantLevelAndSync(game);
        TapHole(game); // the shop tab
        TapTheStarterPack(game);
        GrantLevelAndSync(game);
        OpenThePack(game);
        GrantLevelAndSync(game);
        CraftTheBronzeCard(game);
        game.Driver.Shown<ShowReward>();
        GrantLevelAndSync(game);
        CloseTheCraftedCard(game);
        game.Driver.RunUntil(() => Tutorial.dialogHandler.Node.ActiveInHierarchy, what: "a tutorial dialog");
        GrantLevelAndSync(game);
        TapDialog(game);
        game.Driver.Shown<DailyRewardPopup>();
        GrantLevelAndSync(game);
        game.TakeDailyPrize();
        game.Driver.Run(2);

        // Past the clans' gate, the chip makes the member with the shirt editor.
        Assert.True(game.Profile.TopLvl >= MetaHandler.Instance.ClanMetaData.MinLevel);
        game.TapClanEntry();
        game.Driver.Tap<EditPlayerDetails>(editor => editor.buttonConfirm);
        game.Driver.Run(2);
        Assert.True(game.Clans.HasMember);
    }

    /// <summary>
    /// The developer's "+1 level", pressed twice in a row: the club earns levels behind the game's back, and a second
    /// sync starts before the first has ended.
    /// </summary>
    static void GrantLevelAndSync(Playtest game)
    {
        game.GrantLevel();
        FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
        game.Driver.Run(0.2f);
        game.GrantLevel();
        Sync(game);
    }

    /// <summary>What the developer's clock does: the configuration and the profile come again over the running game.</summary>
    static void Sync(Playtest game)
    {
        FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
        game.Driver.Run(3);
    }

    static void Resume(Playtest game)
    {
        game.Relaunch();
        game.WaitForHub();
        game.Driver.Run(1);
        Assert.True(Tutorial.IsRunning);
    }

    internal static void NameTheClub(Playtest game, string name)
    {
        var popup = game.Driver.Shown<TeamNamePopup>();
        game.Driver.Run(1.5f);
        game.Driver.Tap(popup.selectTeamCollection[^1]);
        game.Driver.Type(popup.inputName, name);
        game.Driver.Tap(popup.btnAction);
        game.Driver.RunUntil(() => !popup.Node.ActiveSelf);
    }

    internal static void NameTheCoach(Playtest game, string name)
    {
        var popup = game.Driver.Shown<CoachNamePopup>();
        game.Driver.Run(1.5f);
        game.Driver.Type(popup.inputName, name);
        game.Driver.Tap(popup.btnAction);
        game.Driver.RunUntil(() => !popup.Node.ActiveSelf);
    }

    internal static void TapDialog(Playtest game)
    {
        game.Driver.RunUntil(() => Tutorial.dialogHandler.Node.ActiveInHierarchy, what: "a tutorial dialog");
        game.Driver.Run(0.5f);
        game.Driver.Tap(Tutorial.dialogHandler.Node);
        game.Driver.Run(0.5f);
    }

    /// <summary>Taps the lit starter pack and waits for its reveal to open.</summary>
    static void TapTheStarterPack(Playtest game)
    {
        TapHole(game);
        game.Driver.RunUntil(() => game.Ui.GetPopup<OpenPackPopup>() is { Node.ActiveSelf: true }, 20);
    }

    internal static void TapHole(Playtest game)
    {
        game.Driver.RunUntil(() => Tutorial.IsWaitingOnMask, 20, what: $"the hole of {Tutorial.nameStep}");
        game.Driver.Tap(Tutorial.unMask);
        game.Driver.Run(1.5f);
    }

    /// <summary>The exchange tab, the bronze recipe, its rules, an automatic pick and the craft.</summary>
    static void CraftTheBronzeCard(Playtest game)
    {
        for (int hole = 0; hole < 5; hole++)
            TapHole(game);
    }

    static void OpenThePack(Playtest game)
    {
        game.Driver.RunUntil(() => game.Ui.GetPopup<OpenPackPopup>() is { Node.ActiveSelf: true }, 20);
        for (var taps = 0; game.Ui.GetPopup<ShowReward>() is not { Node.ActiveSelf: true }; taps++)
        {
            Assert.True(taps < 40, "The pack never handed its cards on.");
            if (game.Ui.GetPopup<OpenPackPopup>() is { Node.ActiveSelf: true, IsRunAnim: false } pack)
                game.Driver.Tap(pack.buttonOpen);
            game.Driver.Run(0.6f);
        }
        var reward = game.Ui.GetPopup<ShowReward>();
        game.Driver.Run(2);
        game.TapOnUntil(() => !reward.Node.ActiveSelf);
    }

    static void CloseTheCraftedCard(Playtest game)
    {
        // During the tutorial the new card is shown among the rewards, which end the tutorial when they close.
        var reward = game.Driver.Shown<ShowReward>();
        game.Driver.Run(2);
        game.TapOnUntil(() => !reward.Node.ActiveSelf);
    }

    [Fact]
    public void A_step_may_show_a_picture_press_its_control_and_offer_a_skip_and_a_test_build_reports_apart()
    {
        using var game = Playtest.Newcomer();
        var tutorials = DataController.Instance.DSOUI;
        tutorials.GetTutorial(4, 0)!.ssSprite = Sprites.Get("emoji:trophy");
        (
            MetaHandler.Instance.ActiveHandler.IsActiveSkipButtonInTutorial,
            MetaHandler.Instance.ActiveHandler.DurationShowSkipButtonInTutorial
        ) = (true, 2);
        Tutorial.IsTest = true;
        List<string> events = [];
        void Record(LogEntry entry)
        {
            if (entry.Text.StartsWith("Event_OnBording:", StringComparison.Ordinal))
                lock (events)
                    events.Add(entry.Text);
        }
        Log.Written += Record;
        try
        {
            NameTheClub(game, "شیران کویر");
            NameTheCoach(game, "مربی نو");
            TapDialog(game);
            game.Driver.RunUntil(() => Tutorial.IsWaitingOnMask, 20, what: "the hole over the league");

            // The picture stands in for the dialog.
            Assert.True(Tutorial.ScreenShot.Node.ActiveInHierarchy && Tutorial.ScreenShot.Sprite is not null);
            Assert.False(Tutorial.dialogHandler.Node.ActiveSelf);
            // A press on the hole presses the button under it.
            var target = game.Ui.GetMenu<LeagueMenu>().PreviewLeague.buttonJoin;
            var join = (target.Get<KitButton>() ?? target.Find<KitButton>())!;
            var (input, hole) = (game.Driver.Stage.Input, Tutorial.unMask.Node.WorldRect.Center);
            var resting = join.Title.Node.WorldRect.Center.Y;
            input.Move(hole);
            input.Press();
            game.Driver.Step();
            Assert.True(join.Title.Node.WorldRect.Center.Y < resting - 1);
            input.Move(new(5, 5));
            input.Release();
            game.Driver.Run(0.5f);
            Assert.Equal(resting, join.Title.Node.WorldRect.Center.Y, 0.5f);

            // A tap on the picture goes on, as the hole would.
            game.Driver.Tap(Tutorial.ScreenShot);
            game.Driver.RunUntil(() => Tutorial.nameStep == nameof(TutorialHandler.Step5_0), 20);
            game.Driver.RunUntil(() => Tutorial.IsWaitingOnMask, 20, what: "the hole over the shop");
            Assert.False(Tutorial.btnSkip.Node.ActiveSelf);
            game.Driver.Run(2.5f);
            game.Driver.Tap(Tutorial.btnSkip);
            game.Driver.RunUntil(() => Tutorial.nameStep == nameof(TutorialHandler.Step6_0), 20);
        }
        finally
        {
            Log.Written -= Record;
            tutorials.GetTutorial(4, 0)!.ssSprite = null;
        }
        lock (events)
            Assert.Contains("Event_OnBording:``TOnBoarding:6-Join To League``", events);
    }

    [Fact]
    public void A_features_lesson_goes_with_its_screen_and_comes_back_with_it()
    {
        using var game = Playtest.AtHub();
        Prefs.SetString(CraftingMenu.Key_OnBoardingCraftingUpgrade, "True");
        var crafting = OpenTheUpgradeLesson(game);

        // The game syncs over it, as the developer's clock or a league's end has it do, and the hub opens.
        Sync(game);
        Assert.True(game.Ui.IsLastMenu<LeagueMenu>());
        Assert.False(Tutorial.IsRunning, "the lesson's dim stands over the hub");
        Assert.Equal("True", Prefs.GetString(CraftingMenu.Key_OnBoardingCraftingUpgrade));
        game.OpenTab(NameMenu.Shop);

        // Left by Escape, the same.
        OpenTheUpgradeLesson(game);
        game.Driver.Press(Key.Escape);
        game.Driver.RunUntil(() => !crafting.Node.ActiveSelf);
        game.Driver.Run(0.5f);
        Assert.False(Tutorial.IsRunning);
        game.OpenTab(NameMenu.Shop);
        Assert.True(game.Ui.IsLastMenu<ShopMenu>(), "a tap on a side tab is taken");

        // Its own taps still lead it on, and the one that asks for a player opens the picker for it.
        OpenTheUpgradeLesson(game);
        TapHole(game);
        game.Driver.RunUntil(() => Tutorial.nameStep == nameof(TutorialHandler.CraftingUpgradeStep301_1));
        Assert.True(Tutorial.IsRunning);
        TapHole(game);
        var picker = game.Driver.Shown<WindowSelectCardPopup>();
        game.Driver.Run(1);
        Assert.Equal(nameof(TutorialHandler.CraftingUpgradeStep301_1), Tutorial.nameStep);
        game.Driver.Tap(picker.Panel.CloseButton);
        game.Driver.RunUntil(() => !picker.Node.ActiveSelf);
        game.Driver.RunUntil(() => Tutorial.nameStep == nameof(TutorialHandler.CraftingUpgradeStep301_2));
        TapHole(game);
        game.Driver.RunUntil(() => !Tutorial.IsRunning);
        Assert.Equal("False", Prefs.GetString(CraftingMenu.Key_OnBoardingCraftingUpgrade));
    }

    static CraftingMenu OpenTheUpgradeLesson(Playtest game)
    {
        game.OpenTab(NameMenu.PlayerExchange);
        game.Driver.Tap(game.Ui.GetMenu<PlayerExchangeMenu>().GetCard(PackType.Gold)!.button);
        var crafting = game.Driver.Shown<CraftingMenu>();
        game.Driver.RunUntil(() => Tutorial.IsWaitingOnMask, what: "the hole over the upgrade");
        Assert.Equal(nameof(TutorialHandler.CraftingUpgradeStep301_0), Tutorial.nameStep);
        return crafting;
    }

    [Fact]
    public void A_league_that_is_full_at_once_leads_nowhere()
    {
        // The way to the friendly is shown only while a league waits for its clubs; ours fills with computer clubs.
        using var game = Playtest.AtHub();
        Prefs.SetString(TutorialHandler.KeyGoToGameMode, "False");
        game.JoinLeague();
        game.Driver.Run(2);
        Assert.False(Tutorial.IsRunning);
        Assert.Equal("False", Prefs.GetString(TutorialHandler.KeyGoToGameMode));
    }
}
