/*
 * Plays journeys through the profile popup and the pages around it: settings, rename, crests, clan
 * members, inbox, help and account. A test starts a Playtest, taps and types through game.Driver,
 * then compares the screen with the client's profile and often, through OnServer, with what the
 * server stored. OpenSettings goes by way of OpenProfile, and Register by way of OpenSettings, so
 * they need a current menu whose profile preview can be tapped. Popups open over several frames,
 * so a journey waits with Shown, RunUntil or Run before it relies on them.
 */
using Dapper;

namespace Zelvan.Game.Tests;

public sealed class ProfileJourneys
{
    [Fact]
    public void Another_clubs_profile_opens_from_the_league_table_and_takes_a_report()
    {
        using var game = Playtest.AtHub();
        game.JoinLeague();
        game.TapCaption("FullTable");
        // The table holds the player's own row too, and his own profile has no report button, so
        // the first visible row of another user is taken.
        var row = game
            .Driver.Shown<LeaderBoardLeague>()
            .pivotItemLeague.FindAll<ItemLeaderBordLeague>(includeHidden: false)
            .First(row => row.TableRank.User != game.Profile.UserId);
        var other = row.TableRank.User;
        game.Driver.Tap(row);

        var popup = game.Driver.Shown<ProfilePopup>();
        // The popup can be up before its profile has arrived; MainProfile is read only once the
        // main panel shows.
        game.Driver.RunUntil(() => popup.mainProfilePanel.ActiveSelf);
        Assert.Equal(other, popup.MainProfile!.UserId);
        Assert.True(popup.ReportButton.ActiveSelf);
        Assert.False(popup.SettingButton.ActiveSelf || popup.offInOtherProfile.ActiveSelf);

        game.Driver.Tap(popup.ReportButton);
        var report = game.Driver.Shown<ReportPopupUI>();
        game.Driver.Type(report.InputField, "rude");
        game.TapCaption("ReportSend");
        game.TapCaption("Message/OK");

        // The query reads the server's table itself. For a club named X the typed "rude" must be
        // stored as "[تیم:X]rude" with category 5, and comparing whole lists also proves that a
        // single report was written.
        var stored = game.OnServer(call =>
            call.Db.Query<(long, string)>("SELECT category, message FROM reports").ToList()
        );
        var name = game.OnServer(call => call.Clubs.Find(other)!.Name);
        Assert.Equal([(5L, $"[تیم:{name}]rude")], stored);
    }

    [Fact]
    public void A_clan_member_opens_on_the_member_tab_and_his_club_is_one_tab_away()
    {
        using var game = Playtest.ClanMember();
        var rows = game.Driver.Shown<ClanProfileMenu>().itemClanCollection;
        var mine = rows.First(row => row.Member?.UserId == game.Profile.UserId);
        // A newcomer is the lowest level, at the foot of the list.
        for (int turn = 0; turn < 40 && mine.Node.WorldRect.Center.Y < 150; turn++)
        {
            // Y grows upward here, so a row under 150 is still too low to tap. The wheel is turned
            // over a visible row well inside the list, and the limit of 40 turns ends the loop if
            // the list never brings the player's row up.
            game.Driver.Wheel(
                rows.First(row => row.Node.ActiveSelf && row.Node.WorldRect.Center.Y is > 150 and < 500),
                -1
            );
            // Gives the list time to move, since the loop's condition reads the row's position
            // again.
            game.Driver.Run(0.3f);
        }
        game.Driver.Tap(mine);
        var popup = game.Driver.Shown<ProfilePopup>();
        game.Driver.RunUntil(() => popup.memberProfilePanel.ActiveSelf);
        // From a clan row only the member's data is there at first; the club's profile comes when
        // its tab is opened.
        Assert.Null(popup.MainProfile);
        Assert.Equal(game.Profile.UserId, popup.MemberProfile!.Member!.UserId);

        var tabs = popup.tabs.Node.FindAll<Button>();
        // The enum's value is used as the index of the button, so the buttons must stand in the
        // order of ProfileTab.
        game.Driver.Tap(tabs[(int)ProfilePopup.ProfileTab.Main]);
        game.Driver.RunUntil(() => popup.mainProfilePanel.ActiveSelf);
        Assert.Equal(game.Profile.UserId, popup.MainProfile!.UserId);
        Assert.False(popup.memberProfilePanel.ActiveSelf || popup.ReportButton.ActiveSelf);
        game.Driver.Tap(tabs[(int)ProfilePopup.ProfileTab.Member]);
        // Going back is checked straight after the tap: the member's data is already there, so no
        // wait is needed.
        Assert.True(popup.memberProfilePanel.ActiveSelf);
    }

    [Fact]
    public void The_sound_switches_of_the_settings_are_kept_after_a_restart()
    {
        using var game = Playtest.AtHub();
        var settings = OpenSettings(game);
        Assert.True(settings.MenuSoundSetting.IsActive && settings.GamePlaySoundSetting.IsActive);
        game.Driver.Tap(settings.GamePlaySoundSetting);
        // The match switch silences the match layer alone; the parent Layers node must stay on
        // until the menu's switch is tapped.
        Assert.False(AudioHanlder.Instance.MatchLayer.Node.ActiveSelf);
        Assert.True(AudioHanlder.Instance.Layers.ActiveSelf);
        game.Driver.Tap(settings.MenuSoundSetting);
        Assert.False(AudioHanlder.Instance.Layers.ActiveSelf);

        game.Restart();
        // Checked before the settings are opened again, so it is the start of the game that
        // applies the kept choice, not the settings page.
        Assert.False(AudioHanlder.Instance.Layers.ActiveSelf || AudioHanlder.Instance.MatchLayer.Node.ActiveSelf);
        settings = OpenSettings(game);
        Assert.False(settings.MenuSoundSetting.IsActive || settings.GamePlaySoundSetting.IsActive);
        // The default passed is 1, so a key that was never written would read as on and fail; only
        // a stored 0 passes.
        Assert.Equal(
            (0, 0),
            (Prefs.GetInt(SettingMenu.MenuSoundKey, 1), Prefs.GetInt(SettingMenu.GamePlaySoundKey, 1))
        );
    }

    [Fact]
    public void A_rename_from_the_profile_may_be_left_by_escape_or_its_cross_back_to_the_profile()
    {
        using var game = Playtest.AtHub();
        var name = game.Profile.team.name;
        var profile = OpenProfile(game);
        // Both ways out run in one game, so each round has to end on the profile, where the next
        // one finds ProfileEditName again.
        foreach (
            var leave in new Action<MSGTeamNamePopup>[]
            {
                // The first leaves the field, the second the popup.
                _ =>
                {
                    game.Driver.Press(Key.Escape);
                    game.Driver.Press(Key.Escape);
                },
                popup => game.Driver.Tap(popup.Panel.CloseButton),
            }
        )
        {
            game.TapCaption("ProfileEditName");
            var rename = game.Driver.Shown<MSGTeamNamePopup>();
            // A name unlike the present one is typed, so that a way out which saved it would show
            // in the server's name below.
            game.Driver.Type(rename.inputName, "نام دیگر");
            leave(rename);
            // Back on the profile it came from.
            game.Driver.RunUntil(() => !rename.Node.ActiveSelf && profile.Node.ActiveSelf, what: "the profile again");
            Assert.Equal(name, game.OnServer(call => call.Club.Name));
        }
    }

    [Fact]
    public void A_rename_from_the_profile_says_the_new_name_as_it_closes_and_the_league_shows_it()
    {
        using var game = Playtest.AtHub();
        game.JoinLeague();
        OpenProfile(game);
        game.TapCaption("ProfileEditName");
        var rename = game.Driver.Shown<MSGTeamNamePopup>();
        // The tap puts the focus in the field and Control+A selects the old name, so what is typed
        // next replaces it instead of being added to it.
        game.Driver.Tap(rename.inputName);
        game.Driver.Press(Key.A, KeyModifiers.Control);
        game.Driver.Type("Tehran Stars");
        game.TapCaption("NameConfirm");
        game.Driver.RunUntil(() => !rename.Node.ActiveSelf, what: "the rename closed");

        // The new name is looked for in three places: the server's club, the toast, and the
        // league's copy on the client.
        Assert.Equal("Tehran Stars", game.OnServer(call => call.Club.Name));
        Assert.Contains(Kit.Entry("TeamRenamed", "Tehran Stars").Text, game.Host.Toasts);
        // The league's table and cards read the club from the league's data, loaded before the rename.
        Assert.Equal("Tehran Stars", LeagueViews.Club(SignedIn.UserId)!.name);
    }

    [Fact]
    public void After_the_short_name_box_typing_goes_on_in_the_field_where_it_stopped()
    {
        using var game = Playtest.AtHub();
        OpenProfile(game);
        game.TapCaption("ProfileEditName");
        var rename = game.Driver.Shown<MSGTeamNamePopup>();
        // A tap during the opening animation could miss the moving field.
        game.Driver.RunUntil(() => !rename.IsRunAnim);
        game.Driver.Tap(rename.inputName);
        game.Driver.Press(Key.A, KeyModifiers.Control);
        game.Driver.Type("Ab");
        // Refused by its button, and by Enter in the field.
        foreach (var send in new Action[] { () => game.TapCaption("NameConfirm"), () => game.Driver.Press(Key.Enter) })
        {
            // Both ways of sending must meet the same refusal, since the text is still "Ab" in the
            // second round.
            send();
            game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf);
            game.TapCaption("Message/OK");
            game.Driver.RunUntil(() => !game.Ui.MsgBox.Node.ActiveSelf);
            // The message box took the focus, and closing it must give it back without a tap on
            // the field.
            Assert.True(rename.inputName.IsFocused);
        }
        // Nothing is tapped first. "Ab" followed by "ad" gives "Abad" only if the caret is still
        // at the end and nothing is selected; a selected text would be replaced and leave "ad".
        game.Driver.Type("ad");
        Assert.Equal("Abad", rename.inputName.Text);
    }

    [Fact]
    public void A_crest_chosen_from_the_profile_is_the_one_it_shows_when_it_comes_back()
    {
        using var game = Playtest.AtHub();
        var profile = OpenProfile(game);
        game.TapCaption("ProfileEditCrest");
        var shop = game.Driver.Shown<LogoBuyPopup>();
        game.Driver.Run(1);
        // A price of 0 keeps the wallet out of the test, and a crest not yet unlocked makes the
        // choice a real change from what the club owns.
        var free = shop.itemCollection.First(tile =>
            tile.Node.ActiveSelf && tile.gameItemMetaClass!.Cost.price == 0 && !tile.IsUnLock()
        );
        int number = game.BuyAndWearCrest(shop, free);

        // The test does not open the profile itself: it must come back once the crest is worn.
        game.Driver.RunUntil(() => profile.Node.ActiveSelf && profile.mainProfilePanel.ActiveSelf, what: "the profile");
        game.Driver.Run(1);
        // The number in the profile's data and the sprite drawn from it are checked apart, because
        // a refreshed profile could still show the old picture.
        Assert.Equal(number, profile.MainProfile!.team.logo);
        Assert.Equal(DataController.Instance.DSOUI.GetLogo(number), profile.ItemTeamOVR.imgIconTeam!.Sprite);
        Assert.True(profile.SettingButton.ActiveSelf);
    }

    /// <summary>
    /// Opens the player's own profile from the current menu and returns only when its main panel
    /// shows, so a caller may tap its buttons at once.
    /// </summary>
    static ProfilePopup OpenProfile(Playtest game)
    {
        game.Driver.Tap(game.Ui.CurrentMenuController!.PreviewProfile);
        var profile = game.Driver.Shown<ProfilePopup>();
        game.Driver.RunUntil(() => profile.mainProfilePanel.ActiveSelf);
        return profile;
    }

    /// <summary>
    /// Reaches the settings through the profile, checking on the way that a player cannot report
    /// himself. The extra second lets the page settle before its switches are read or tapped.
    /// </summary>
    static SettingMenu OpenSettings(Playtest game)
    {
        var profile = OpenProfile(game);
        Assert.False(profile.ReportButton.ActiveSelf);
        game.Driver.Tap(profile.SettingButton);
        var settings = game.Driver.Shown<SettingMenu>();
        game.Driver.Run(1);
        return settings;
    }

    [Fact]
    public void The_welcome_mails_prize_is_taken_once_from_the_inbox()
    {
        using var game = Playtest.AtHub();
        game.OpenTab(NameMenu.Main);
        var preview = game.Ui.GetMenu<MainMenu>().Node.Find<PreviewInbox>()!;
        Assert.True(preview.badge.ActiveSelf);
        game.Driver.Tap(preview);
        var inbox = game.Driver.Shown<InboxPopup>();
        var row = inbox.MailItemCollection[0];
        Assert.True(row.Prize.Node.ActiveSelf);
        var gems = game.OnServer(call => call.Club.Wallet[CurrencyType.Gem]);

        game.Driver.Tap(row.Prize);
        // The prize's button goes away once the claim is answered, so this wait also covers the
        // trip to the server.
        game.Driver.RunUntil(() => !row.Prize.Node.ActiveSelf);
        game.Driver.Run(2);
        // The reward may need several taps to close. A popup that does not exist counts as closed
        // too, since the pattern fails on null.
        game.TapOnUntil(() => game.Ui.GetPopup<ShowReward>() is not { Node.ActiveSelf: true });
        Assert.Equal(gems + 20, game.OnServer(call => call.Club.Wallet[CurrencyType.Gem]));
        Assert.False(row.Mail!.IsPrizeExist());
        // The home screen stays open under the inbox, so its mark must follow the prize.
        Assert.False(preview.badge.ActiveSelf);

        game.Restart();
        // After the restart the client's own data must agree: one mail with no prize left, and
        // gems raised by 20 a single time.
        Assert.False(game.Profile.inbox.MailCollection.Single().IsPrizeExist());
        Assert.Equal(gems + 20, game.Profile.gem);
    }

    /// <summary>
    /// The page and the topic are given as pairs because their names can differ, as PlayerExchange
    /// and Exchange do. The topic's name also makes the text's key: Shop gives
    /// "InfoHandlerContentShop".
    /// </summary>
    [Theory]
    [InlineData(NameMenu.PlayerExchange, TypeInfo.Exchange)]
    [InlineData(NameMenu.Shop, TypeInfo.Shop)]
    public void The_help_opens_on_the_topic_of_its_button(NameMenu page, TypeInfo topic)
    {
        using var game = Playtest.AtHub();
        game.OpenTab(page);
        var button = game.Ui.GetMenu(page)!.Node.Find<PreviewInfoHandler>()!;
        game.Driver.Tap(button);
        var help = game.Driver.Shown<InfoHandler>();
        Assert.Equal(topic, help.TypeInfo);
        Assert.True(help.ContentCollection[topic].IsActive);
        // Hidden labels are left out, so a text that is loaded but not shown cannot pass.
        Assert.Contains(
            Kit.Entry($"InfoHandlerContent{topic}").Text,
            help.Node.FindAll<Label>(includeHidden: false).Select(label => label.Text)
        );
    }

    [Fact]
    public void The_helps_heading_follows_the_topic_picked_and_its_button_opens_it_on_its_own_again()
    {
        using var game = Playtest.AtHub();
        game.OpenTab(NameMenu.Shop);
        var button = game.Ui.GetMenu(NameMenu.Shop)!.Node.Find<PreviewInfoHandler>()!;
        game.Driver.Tap(button);
        var help = game.Driver.Shown<InfoHandler>();
        game.Driver.RunUntil(() => !help.IsRunAnim);
        Assert.Equal(Kit.Entry("infoTitle_Shop").Text, help.title.Text);

        game.Driver.Tap(help.ContentCollection[TypeInfo.Morale]);
        Assert.Equal(Kit.Entry("infoTitle_Morale").Text, help.title.Text);
        Assert.Contains(Kit.Entry("InfoHandlerContentMorale").Text, VisibleTexts(help));

        // The shop's button opens the shop's topic again, not the one picked last time.
        game.Driver.Tap(help.Panel.CloseButton);
        game.Driver.RunUntil(() => !help.Node.ActiveSelf);
        game.Driver.Tap(button);
        // The same help object is watched through the closing and the second opening, so it has to
        // be both active and done with its animation.
        game.Driver.RunUntil(() => help.Node.ActiveSelf && !help.IsRunAnim);
        Assert.Equal(Kit.Entry("infoTitle_Shop").Text, help.title.Text);
        Assert.Contains(Kit.Entry("InfoHandlerContentShop").Text, VisibleTexts(help));
        // Finding the shop's text is not enough: the topic picked last time must be hidden again.
        Assert.DoesNotContain(Kit.Entry("InfoHandlerContentMorale").Text, VisibleTexts(help));

        static List<string> VisibleTexts(InfoHandler help) =>
            help.Node.FindAll<Label>(includeHidden: false).ConvertAll(label => label.Text);
    }

    [Fact]
    public void A_guest_registered_from_the_settings_signs_in_again_to_the_same_club()
    {
        using var game = Playtest.AtHub();
        // Kept from before the registration, since this name is what later proves that the login
        // leads back to the guest's club.
        var club = game.Profile.team.name;
        Register(game);

        // Signing out forgets everything on the device, as a new one would; only a guest is warned of losing the club.
        game.TapCaption("AccountSignOut");
        var question = game.Ui.MsgBox.Node.FindAll<Label>(includeHidden: false).Select(label => label.Text).ToList();
        Assert.Contains(Localization.Get("Message", "SignOutQuestion"), question);
        // These words belong to the guest's warning of losing the club, which a registered player
        // must not get.
        Assert.DoesNotContain(question, text => text.Contains("از دست"));
        game.TapCaption("Message/YES");
        // Started again, the game finds nothing of the account on the device and offers a new guest or a login.
        game.Relaunch();
        game.TapCaption("LoginWithAccount");
        var login = game.Driver.Shown<LoginPopup>();
        // The same name and password that Register typed.
        game.Driver.Type(login.username, "kavir_coach");
        game.Driver.Type(login.password, "secret12");
        game.Driver.Press(Key.Enter);
        game.WaitForHub();
        Assert.Equal(club, game.Profile.team.name);
    }

    /// <summary>A code is spent by five wrong tries and dies after a quarter of an hour; only a fresh one links.</summary>
    [Fact]
    public void A_wrong_code_an_expired_one_and_too_many_tries_are_refused_and_a_fresh_one_links()
    {
        using var game = Playtest.AtHub();
        Register(game);
        // Refused and Confirm read this variable when they run, so it must be set anew whenever
        // the form is opened again.
        var form = AskForCode();

        for (int tries = 0; tries < 5; tries++)
            Refused("000000", "VerificationCodeIsWrong");
        // The sixth try uses the right code and is still refused, now as expired instead of wrong,
        // which shows that the five misses spent it.
        Refused(LastCode(game), "VerificationCodeExpired");

        // The form opened again sends a fresh code, which dies unused.
        game.Driver.Press(Key.Escape);
        form = AskForCode();
        // 16 * 60 is 960 seconds, one minute past the quarter of an hour a code lives.
        game.Host.Clock.Advance(16 * 60);
        Refused(LastCode(game), "VerificationCodeExpired");

        game.Driver.Press(Key.Escape);
        form = AskForCode();
        game.Driver.Type(form.Code, LastCode(game));
        Confirm();
        var verified = Kit.Entry("Message/EmailSuccessfullyVerified").Text;
        // The box serves several messages, so the wait is for this text and not only for an open
        // box.
        game.Driver.RunUntil(() =>
            game.Ui.MsgBox.Node.ActiveSelf && game.Ui.MsgBox.txtDescription.Label!.Text == verified
        );
        game.TapCaption("Message/OK");

        // Opens the form, sends the address and closes the message that answers it, so the form is
        // returned ready for its code. The button to tap is the last visible one at this step.
        SubmitEmailPopupUI AskForCode()
        {
            game.TapCaption("AccountAddEmail");
            var shown = game.Driver.Shown<SubmitEmailPopupUI>();
            game.Driver.Type(shown.Email, "kavir@example.com");
            game.Driver.Tap(shown.Node.FindAll<KitButton>(includeHidden: false).Last());
            game.Driver.Run(1);
            game.TapCaption("Message/OK");
            return shown;
        }

        // Sends a code that must fail and compares the message with the entry of its key:
        // "VerificationCodeIsWrong" is looked up as
        // "Message/DescriptionErrorVerificationCodeIsWrong". It closes the box at the end, so it
        // can be called again at once.
        void Refused(string code, string key)
        {
            game.Driver.Type(form.Code, code);
            Confirm();
            var box = game.Ui.MsgBox;
            game.Driver.RunUntil(() => box.Node.ActiveSelf);
            Assert.Equal(Kit.Entry($"Message/DescriptionError{key}").Text, box.txtDescription.Label!.Text);
            game.TapCaption("Message/OK");
        }

        // Taps the last visible button, as AskForCode does; with the code asked for, that is the
        // one which confirms it.
        void Confirm()
        {
            game.Driver.Tap(form.Node.FindAll<KitButton>(includeHidden: false).Last());
            game.Driver.Run(1);
        }
    }

    /// <summary>Registers the guest from the settings, and opens the account's popup again.</summary>
    static void Register(Playtest game)
    {
        // Read while the player is still a guest. The same id beside the new name further down
        // proves that the account was kept and not replaced.
        var id = HalvexBackend.Instance.CurrentUser.UserId;
        Assert.Equal($"مهمان، شناسهٔ {id}", OpenSettings(game).AccountSetting.UserId.Text);
        game.TapCaption("SettingsAccountOpen");
        game.Driver.Shown<AccountPopupUI>();
        game.TapCaption("AccountRegister");
        var form = game.Driver.Shown<RegisterPopupUI>();
        game.Driver.Type(form.Username, "kavir_coach");
        game.Driver.Type(form.Password, "secret12");
        game.Driver.Type(form.ConfirmPassword, "secret12");
        game.Driver.Tap(form.Node.FindAll<KitButton>(includeHidden: false).Last());
        game.TapCaption("Message/OK");
        Assert.False(HalvexBackend.Instance.CurrentUser.IsGuest);
        // The registration closes the popups under it; the account is opened again from the corner.
        Assert.Equal($"kavir_coach، شناسهٔ {id}", OpenSettings(game).AccountSetting.UserId.Text);
        game.TapCaption("SettingsAccountOpen");
        game.Driver.Shown<AccountPopupUI>();
    }

    /// <summary>
    /// Takes the code from the file where the server puts its outgoing mail. The newest mail is at
    /// the end and its last six characters are the code, once the trailing line breaks are trimmed;
    /// a mail must have been sent before the call.
    /// </summary>
    static string LastCode(Playtest game) =>
        File.ReadAllText(Path.Combine(game.Host.DataFolder, "server", "outbox.txt")).TrimEnd()[^6..];
}
