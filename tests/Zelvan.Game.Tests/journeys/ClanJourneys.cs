/*
 * Plays the clan side of the game from the first tap on the clan entry to a move between clans:
 * joining and founding, chat, news and badges, help requests, the captain's powers, online counts,
 * frame navigation and the transfer window. OnClans runs code against the server's clan store, to
 * prepare a situation or to read the truth. The outcome is then read from game.Clans, from the
 * HalvexWebSocket and AlertSystem state that the screens share, and from the menus. Since answers
 * and pushes take time, a test waits for a condition before it asserts. InTheTransferWindow and
 * MoveToAnotherClan prepare the tests that change clans.
 */
using Zelvan.Server;

namespace Zelvan.Game.Tests;

public class ClanJourneys
{
    [Fact]
    public void A_suggested_clan_that_fills_before_the_tap_refuses_the_player_who_joins_the_next()
    {
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
        game.BecomeMember();
        var transfer = game.Driver.Shown<TransferToAnotherClan>();
        var first = transfer.ItemSuggestTransferCollection.First(row => row.ItemClanVisualUI.Clan?.IsOpen == true);
        // Kept as a key, because the clan is looked up on the server now and compared with the
        // joined one at the end.
        var filled = first.ItemClanVisualUI.Clan!.Pk;
        game.OnClans(clan =>
        {
            var record = clan.Store.FindClan(filled)!;
            // Filled directly in the server's store, behind the game's back, so the row on screen
            // still offers the clan as open. The count is read anew each turn, so it works however
            // many members the clan began with.
            while (clan.Store.CountMembers(filled) < Rules.ClanRules.MaximumMember)
                clan.Move(ClanWorld.NewBot(clan, 1), record, Rules.RoleClan.Member);
            return 0;
        });

        // The refusal is the clan's own: the league's capacity box would offer a retry that fails again.
        game.Driver.Tap(first.ItemClanVisualUI.btnJoin);
        var box = game.Ui.MsgBox;
        game.Driver.RunUntil(() => box.Node.ActiveSelf, what: "the refusal");
        Assert.Equal(Localization.Get("Message", "DescriptionErrorClanIsFull"), box.txtDescription.Label!.Text);
        // With no second button the box is a plain notice: there is nothing to retry.
        Assert.False(box.btnNo.Node.ActiveSelf);
        game.Driver.Tap(box.btnOk);
        game.Driver.Run(1);

        // Joining another clan afterwards shows that the refusal left the player free and the
        // screen usable.
        var joined = game.JoinOpenClan();
        Assert.NotEqual(filled, joined.Pk);
        Assert.Equal(joined.Pk, game.Clans.Clan.Pk);
    }

    [Fact]
    public void AFoundedClanTakesAComputerApplicantWhoAnswersTheChat()
    {
        // Begun a minute before midnight, the story met the turn of the day half-way: it is told at midday.
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
        // Tapped before BecomeMember, while the player is still below the clan level, so the tap
        // must answer with the message naming that level.
        game.TapClanEntry();
        Assert.Contains(
            Kit.Entry("ClanGame/ClanLevelGate", MetaHandler.Instance.ClanMetaData.MinLevel).Text,
            game.Ui.msg_InfoController.Node.Find<Label>()!.Text
        );

        game.BecomeMember();
        // Into a closed clan a computer member asks to come; an open one he would join at once.
        game.FoundClan("یاران شب", open: false);
        Assert.True(game.Clans.HasClan && game.Clans.CurrentMember.IsCaptain());
        Assert.False(game.Clans.Clan.IsOpen);

        game.AwaitClans(70, () => game.Clans.Clan.Requests.Count > 0, "a computer member applies");
        var profile = game.Driver.Shown<ClanProfileMenu>();
        game.Driver.RunUntil(() => profile.requestMemberInClanUI.Node.ActiveSelf);
        // The applicant is remembered before the approval, because his request row goes away with
        // it and his name is needed to recognise his chat line.
        var applicant = profile.requestMemberInClanUI.itemClanCollection[0].Member!;
        game.Driver.Tap(profile.requestMemberInClanUI.itemClanCollection[0].buttonApprove);
        game.Driver.RunUntil(() => !profile.requestMemberInClanUI.Node.ActiveSelf);
        // The founder and the approved applicant make two.
        Assert.Equal(2, game.OnClans(clan => clan.Store.CountMembers(clan.Mine!.ClanId)));

        var chat = game.OpenChat();
        game.Driver.Type(chat.inputMessage, "سلام <b>رفقا</b>");
        game.Driver.Tap(chat.btnSendMessage);
        // A computer member has no user, so his line is recognised by an empty Sender and by the
        // applicant's name.
        game.AwaitClans(
            10,
            () =>
                chat.messageCollection.Any(row =>
                    row.Node.ActiveSelf && row.ChatData.Sender is null && row.ChatData.Member?.Name == applicant.Name
                ),
            "the new member answers"
        );
        // The player's own row is found by his user id and by a word that stands between the typed
        // tags, so it is found whether or not the tags were kept.
        var mine = chat.messageCollection.First(row =>
            row.Node.ActiveSelf
            && row.ChatData.Sender == game.Profile.UserId
            && row.Content?.Message is { } text
            && text.Contains("رفقا")
        );
        var shown = mine.Node.FindAll<Label>().First(label => label.Text.Contains("رفقا"));
        // With rich text off, the typed tags are shown as characters and cannot style the line.
        Assert.False(shown.RichText);
        Assert.Equal("سلام <b>رفقا</b>", shown.Text);
    }

    [Fact]
    public void TheClanEntryOpensAtTheLevelItNamesAndNotBelow()
    {
        using var game = Playtest.AtHub();
        int level = MetaHandler.Instance.ClanMetaData.MinLevel;
        // The gate and the server's refusal must open at the same level.
        game.RestartOneLevelBelow(level);
        // Confirms the starting point: exactly one level short, so the refusal below tests the
        // boundary itself.
        Assert.Equal(level - 1, game.Profile.TopLvl);
        game.TapClanEntry();
        Assert.Contains(
            Kit.Entry("ClanGame/ClanLevelGate", level).Text,
            game.Ui.msg_InfoController.Node.Find<Label>()!.Text
        );

        // The server's TopLevel runs one behind the game's TopLvl: storing level - 1 gives a game
        // that shows level after the restart, as the next assertion checks. A gate at 5 needs a
        // stored 4.
        game.OnServer(call => call.Club.TopLevel = level - 1);
        game.Restart();
        Assert.Equal(level, game.Profile.TopLvl);
        game.TapClanEntry();
        // Past the gate, a player who is not yet a member meets the details editor, and confirming
        // it makes him one.
        game.Driver.Tap<EditPlayerDetails>(editor => editor.buttonConfirm);
        game.Driver.Run(2);
        Assert.True(game.Clans.HasMember);
    }

    [Fact]
    public void TheChatTabsBadgeCountsWhatItsTilesCount()
    {
        using var game = Playtest.ClanMember();
        game.OnClans(clan =>
        {
            // Notify both keeps the news and pushes it to the running game, so the two arrive
            // without a reload.
            clan.Notify(clan.Mine!, ClanNewsType.Level);
            clan.Notify(clan.Mine!, ClanNewsType.Level);
            return 0;
        });
        var chat = game.OpenChat();
        game.Driver.Type(chat.inputMessage, "سلام");
        game.Driver.Tap(chat.btnSendMessage);
        // Waits for both the sent line and the two news; comparing earlier could match counts that
        // are merely not up to date yet.
        game.Driver.RunUntil(() =>
            HalvexWebSocket.lastMessagePK > 0 && game.Clans.CurrentMember!.NewsResponse.Count == 2
        );
        game.OpenClanTab(NameMenu.ChatAndNews);
        game.Driver.Run(1);
        // Compared with the socket's own count rather than a fixed number, since the point is that
        // tile and badge agree.
        Assert.Equal(
            HalvexWebSocket.Instance.GetNewMessageCount(),
            AlertSystem.GetAlert(AlertType.MiniGameClanNewMessage).Count
        );
        Assert.Equal(2, AlertSystem.GetAlert(AlertType.MiniGameClanNewNews).Count);

        // Opening the news reads them all: the tile and the badge both come back to none.
        game.Driver.Tap<NewsPreview>(tile => tile.button);
        game.Driver.Shown<NewsClanMenu>();
        game.Driver.Run(1);
        game.OpenClanTab(NameMenu.ChatAndNews);
        game.Driver.Run(1);
        Assert.Equal(0, game.Clans.CurrentMember!.NewsResponse.Count(news => !news.IsRead));
        Assert.Equal(0, AlertSystem.GetAlert(AlertType.MiniGameClanNewNews).Count);

        // News kept while the game was closed come with the clan at the next start, and no push tells of them.
        game.OnClans(clan =>
        {
            // Tell only writes the news into the member's record, unlike Notify, so nothing is
            // pushed and the record has to be saved explicitly.
            for (int i = 0; i < 3; i++)
                clan.Mine!.Tell(ClanNewsType.Level, clan.Call.Now, null, null, null);
            clan.Store.Save(clan.Mine!);
            return 0;
        });
        game.Restart();
        game.Driver.Run(1);
        // The two read earlier are not counted again: of all the news that come with the restart,
        // only the three kept ones are unread.
        Assert.Equal(3, game.Clans.CurrentMember!.NewsResponse.Count(news => !news.IsRead));
        Assert.Equal(3, AlertSystem.GetAlert(AlertType.MiniGameClanNewNews).Count);
    }

    [Fact]
    public void AClanJustFoundedHasNoLineOfItsFounderJoiningAndItsEmptyChatSaysSoUntilTheFirstLine()
    {
        using var game = Playtest.ClanCaptain("خاموشان");
        var chat = game.OpenChat();
        // The history must be loaded and empty. A line about the founder joining would already be
        // an entry and would hide the empty-chat notice.
        Assert.Empty(HalvexWebSocket.Instance.chatHistory!);
        Assert.True(chat.emptyChat.ActiveInHierarchy);

        game.Driver.Type(chat.inputMessage, "سلام");
        game.Driver.Tap(chat.btnSendMessage);
        game.Driver.RunUntil(() => HalvexWebSocket.Instance.chatHistory!.Count == 1);
        game.Driver.Run(1);
        Assert.False(chat.emptyChat.ActiveInHierarchy);
    }

    [Fact]
    public void TheChatTabsBadgeFollowsTheNewsOfTheClanLoadedAgainAndCountsANewsPushedTwiceOnce()
    {
        using var game = Playtest.ClanMember();
        // Moves away from the chat and news page, so that no open list reads the news while they
        // are being counted.
        game.OpenClanTab(NameMenu.ClanGames);
        game.Driver.Run(1);
        // Unread and Badge are functions so that each assertion takes the present values, also
        // after Fetch has loaded the clan again.
        int Unread() => game.Clans.CurrentMember!.NewsResponse.Count(news => !news.IsRead);
        int Badge() => AlertSystem.GetAlert(AlertType.MiniGameClanNewNews).Count;

        // A busy day pushes one news more than the server keeps: loaded again, the clan brings the kept ones.
        game.OnClans(clan =>
        {
            // The bound is inclusive, so the loop runs KeptNews + 1 times, one more than the
            // server keeps.
            for (int i = 0; i <= ClanSettings.KeptNews; i++)
                clan.Notify(clan.Mine!, ClanNewsType.Level);
            return 0;
        });
        game.Driver.RunUntil(() => Unread() == ClanSettings.KeptNews + 1);
        game.Driver.Run(1);
        Assert.Equal(ClanSettings.KeptNews + 1, Badge());
        // Loading the clan again replaces the pushed news with the server's kept list, so both
        // counts must fall by exactly one.
        game.Driver.Await(game.Clans.Clan.Fetch(false));
        game.Driver.Run(1);
        Assert.Equal(ClanSettings.KeptNews, Unread());
        Assert.Equal(ClanSettings.KeptNews, Badge());

        // A news the list already holds, pushed again, is the same news.
        game.OnClans(clan =>
        {
            // Sends the newest kept news straight through Push, which adds nothing to the server's
            // record, so the game receives an entry that it already has.
            clan.Push(clan.Mine!.UserId!.Value, SocketMessageType.News, clan.View(clan.Mine.News[^1]));
            return 0;
        });
        // The right outcome is that nothing changes, so there is no condition to wait for; two
        // seconds give the push time to arrive.
        game.Driver.Run(2);
        Assert.Equal(ClanSettings.KeptNews, Unread());
        Assert.Equal(ClanSettings.KeptNews, Badge());
    }

    [Fact]
    public void ALineOfThePlayersOwnIsNewNeitherOnTheTileNorOnTheBadge()
    {
        using var game = Playtest.ClanMember();
        game.OpenClanTab(NameMenu.ClanGames);
        game.Driver.Run(1);
        // The clan may already hold unread lines, so the test asks for an unchanged count and not
        // for zero.
        int before = HalvexWebSocket.Instance.GetNewMessageCount();
        // Said from another device, or written by the clan of him: it comes while he is away from the chat.
        game.OnClans(clan =>
            clan.Post(
                clan.Mine!.ClanId,
                clan.Mine,
                ChatContentType.Message,
                new System.Text.Json.Nodes.JsonObject { ["msg"] = "از دستگاه دیگر" }
            )
        );
        // The line must first be in the history. Without this wait the counts would be equal
        // simply because it had not come yet.
        game.Driver.RunUntil(() =>
            HalvexWebSocket.Instance.chatHistory!.Exists(chat =>
                chat.GetContent<ChatMessageContent>()?.Message == "از دستگاه دیگر"
            )
        );
        game.Driver.Run(1);

        Assert.Equal(before, HalvexWebSocket.Instance.GetNewMessageCount());
        Assert.Equal(before, AlertSystem.GetAlert(AlertType.MiniGameClanNewMessage).Count);
    }

    [Fact]
    public void AfterASyncOverTheClanFrameTheChipLeadsIntoTheClanFrameAgain()
    {
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
        game.BecomeMember();
        // Runs the start-up synchronisation again while the clan frame is the one on screen.
        FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
        game.Driver.Run(3);
        game.TakeDailyPrize();
        // The daily prize and any other popups have to be cleared before it can be seen which
        // frame lies beneath them.
        game.TapOnUntil(() => !game.Ui.HasActivePopup());
        Assert.Same(game.Ui.MainMenuController, game.Ui.CurrentMenuController);

        game.TapClanEntry();
        game.Driver.Shown<TransferToAnotherClan>();
        Assert.Same(game.Ui.ClanMenuController, game.Ui.CurrentMenuController);
        // The main frame must be hidden as well as no longer current, or the two frames would lie
        // over each other.
        Assert.False(game.Ui.MainMenuController.Node.ActiveSelf);
        // Back from the clans to join still leaves the frame.
        game.Back();
        game.Driver.Run(1);
        Assert.Same(game.Ui.MainMenuController, game.Ui.CurrentMenuController);
    }

    [Fact]
    public void TheClanFramesHomeTabLeadsBackToTheMainFrameAndTheClanChipInAgain()
    {
        using var game = Playtest.ClanMember();
        // The clan frame's own home tab leads out of the frame, not to a page inside it.
        game.OpenClanTab(NameMenu.Main);
        game.Driver.Shown<MainMenu>();
        Assert.Same(game.Ui.MainMenuController, game.Ui.CurrentMenuController);
        Assert.False(game.Ui.ClanMenuController.Node.ActiveSelf);

        game.TapClanEntry();
        game.Driver.Shown<ClanGameMenu>();
        Assert.Same(game.Ui.ClanMenuController, game.Ui.CurrentMenuController);
    }

    [Fact]
    public void EscapeInTheClanFrameStepsToItsFirstPageAndThenOutToTheMainFrame()
    {
        using var game = Playtest.ClanMember();
        game.OpenClanTab(NameMenu.ChatAndNews);
        game.Driver.Press(Key.Escape);
        game.Driver.Run(1);
        // The first Escape stays within the clan frame and only returns to its opening page.
        Assert.IsType<ClanGameMenu>(game.Ui.currentMenu);

        game.Driver.Press(Key.Escape);
        game.Driver.Shown<MainMenu>();
        game.Driver.Run(1);
        // The second Escape must do no more than leave the frame: it may not also raise a message
        // box in the main one.
        Assert.False(game.Ui.MsgBox.Node.ActiveSelf);
        Assert.Same(game.Ui.MainMenuController, game.Ui.CurrentMenuController);
    }

    [Fact]
    public void AMenuLeftOpenForTheClanFrameIsGoneWhenTheHomeTabComesBack()
    {
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday);
        game.BecomeMember();
        game.JoinOpenClan();
        game.OpenClanTab(NameMenu.Main);
        // Goes back into the main frame first, because the calendar is opened from its league
        // page.
        game.OpenTab(NameMenu.League);
        game.Driver.Tap(game.Driver.Shown<PreviewCalander>());
        var calendar = game.Driver.Shown<CalenderUI>();

        // The clan chip of the top bar leaves the main frame from the calendar, not from a page.
        game.TapClanEntry();
        game.Driver.Shown<ClanGameMenu>();
        game.OpenClanTab(NameMenu.Main);
        game.Driver.Shown<MainMenu>();
        Assert.False(calendar.Node.ActiveSelf);
        // The calendar being hidden is not enough: the main frame must also name the home page as
        // current, or later navigation would start from the closed menu.
        Assert.Same(game.Ui.GetMenu<MainMenu>(), game.Ui.currentMenu);
    }

    [Fact]
    public void AMemberWhoseClanEnergyIsFullIsNotOfferedToAskForMore()
    {
        using var game = Playtest.ClanMember();
        var chat = game.OpenChat();
        // Asking for a max above zero keeps an energy bar that was never loaded, 0 of 0, from
        // passing as full.
        Assert.True(game.Clans.CurrentMember!.Energy is { max: > 0, IsFull: true });
        Assert.False(chat.helpRequest.Interactable);
        Assert.Equal(Kit.Entry("ClanGame/HelpEnergyFull").Text, chat.lseSendHelpRequest.Text);
    }

    [Fact]
    public void AMemberOfAnOpenComputerClanAsksForHelpAndIsGivenEnergy()
    {
        using var game = Playtest.ClanMember();
        // The help button works only when energy is missing, so the member is drained before the
        // chat opens.
        game.EmptyClanEnergy();

        var chat = game.OpenChat();
        game.Driver.Tap(chat.helpRequest);
        game.Driver.RunUntil(() => chat.helpRequestChatCollection.Any(row => row.Node.ActiveSelf));
        // One standing request closes the button, so a second cannot be sent on top of it.
        Assert.False(chat.helpRequest.Interactable);
        // The list of helpers, opened while nobody has helped yet, follows the bar as it fills.
        var row = chat.helpRequestChatCollection.First(row => row.Node.ActiveSelf);
        game.Driver.Tap(row.btnShowHelpers);
        var helpers = game.Driver.Shown<HelperRequestMemberDetailsItem>();
        // The collection may hold spare rows, so an empty list means that none is active, not that
        // the collection has no entries.
        Assert.DoesNotContain(helpers.viewCollection, view => view.Node.ActiveSelf);
        // Waits for the help to reach the chat entry first; the open list, the member's energy and
        // the counter are then each checked for following it.
        game.AwaitClans(
            15,
            () =>
                HalvexWebSocket.Instance.chatHistory!.Any(entry =>
                    entry.GetContent<ChatRequestContent>()?.Helpers.Count > 0
                ),
            "a computer member gives energy"
        );
        game.Driver.RunUntil(
            () => helpers.viewCollection.Any(view => view.Node.ActiveSelf),
            what: "the open list names the helper"
        );
        // The floating list of helpers is closed before the test goes on to the energy counter and
        // the button behind it.
        FloatingDetailsWindowPanel.Instance!.Hide();
        game.Driver.RunUntil(() => game.Clans.CurrentMember!.Energy.count > 0);
        // The server and the game must agree on the amount, whatever number of helpers have given
        // by now.
        Assert.Equal(game.OnClans(clan => clan.Mine!.Energy), game.Clans.CurrentMember!.Energy.count);
        var counter = game.Driver.Shown<MiniGameTopMenu>().txtEnergy;
        // The counter is waited for apart from the energy itself, since its text may reach the
        // value later than the data does.
        game.Driver.RunUntil(
            () => counter.CurrentStringValue == game.Clans.CurrentMember!.Energy.Visual,
            what: "the counter shows the energy given"
        );

        // Filled by the rest of the clan, the request leaves the chat, but the server holds the cooldown from the
        // ask: the button says when help can be asked again, and a refused ask says why.
        int asked = HalvexWebSocket
            .Instance.chatHistory!.First(entry =>
                entry.GetContent<ChatRequestContent>() is not null && entry.Sender == game.Profile.UserId
            )
            .Pk;
        game.OnClans(clan =>
        {
            var request = clan.Store.FindChat(asked)!;
            // Lets the clan's members help by direct calls, so the request fills at once and the
            // test need not wait for computer members to act on their own.
            foreach (var mate in clan.Store.Members(clan.Mine!.ClanId))
                ClanHelp.Help(clan, request, mate);
            return 0;
        });
        game.Driver.RunUntil(
            () => !chat.helpRequestChatCollection.Any(row => row.Node.ActiveSelf),
            what: "the full request leaves the chat"
        );
        // The request is gone from the chat, yet the button stays closed: the cooldown decides,
        // not the presence of a request.
        Assert.False(chat.helpRequest.Interactable);
        // The entry is built with an empty time, which leaves its fixed opening words. The
        // remaining time after them changes every second and is not compared.
        Assert.StartsWith(Kit.Entry("ClanGame/NextTimeSendRequestHelp", "").Text, chat.lseSendHelpRequest.Text);
        // The handler is called directly because the button is not interactable. The ask thus
        // reaches the server, whose refusal is what is being tested.
        chat.OnClick_SendHelpRequest();
        game.Driver.RunUntil(() =>
            game.Ui.msg_InfoController.Node.Find<Label>()!.Text
            == Kit.Entry("Message/" + ErrorCodes.DescriptionOf("Help-Cooldown")).Text
        );
    }

    [Fact]
    public void AMessageTypedWhileTheConnectionIsLostStaysInTheField()
    {
        using var game = Playtest.ClanMember();
        var chat = game.OpenChat();
        int entries = HalvexWebSocket.Instance.chatHistory!.Count;

        game.Driver.Type(chat.inputMessage, "کسی هست؟");
        game.StopServer();
        // The send must come after the socket has noticed the loss, or the line could still be
        // handed to a connection believed open.
        game.Driver.RunUntil(() => !HalvexWebSocket.Instance.IsConnected);
        game.Driver.Tap(chat.btnSendMessage);
        Assert.Equal("کسی هست؟", chat.inputMessage.Text);
        Assert.Contains(Kit.Entry("ClanGame/MessageNotSent").Text, game.Ui.msg_InfoController.Node.Find<Label>()!.Text);

        game.StartServer();
        // The longer limit leaves room for the socket to reconnect by itself once the server is
        // back.
        game.Driver.RunUntil(() => HalvexWebSocket.Instance.IsConnected, 60);
        game.Driver.Tap(chat.btnSendMessage);
        // The field is emptied only when the line is really sent, so the kept text goes out on the
        // second tap without being typed again.
        Assert.Equal("", chat.inputMessage.Text);
        // The history may be null after a reconnect; comparing with true makes that count as not
        // arrived yet.
        game.Driver.Await(() =>
            HalvexWebSocket.Instance.chatHistory?.Any(entry =>
                entry.GetContent<ChatMessageContent>()?.Message == "کسی هست؟"
            ) == true
        );
    }

    [Fact]
    public void AMemberWhoSaysTooMuchAtOnceIsToldToWaitAndKeepsHisLine()
    {
        using var game = Playtest.ClanMember();
        var chat = game.OpenChat();
        // Uses up the player's allowance of chat lines on the server by taking ten at once, so the
        // next line he sends is refused. Count is what makes the lazy range run.
        game.OnClans(clan =>
            Enumerable.Range(0, 10).Count(_ => clan.Hub!.ChatLines.TryTake($"{clan.Call.UserId}") is not null)
        );

        game.Driver.Type(chat.inputMessage, "یکی دیگر");
        game.Driver.Tap(chat.btnSendMessage);
        var box = game.Ui.MsgBox;
        game.Driver.RunUntil(() => box.Node.ActiveSelf, 10, "the refusal");
        Assert.Equal(Kit.Entry("Message/DescriptionErrorChatTooFast").Text, box.txtDescription.Label!.Text);
        // The refusal comes back after the line was sent, and the text must still be there for
        // another try.
        Assert.Equal("یکی دیگر", chat.inputMessage.Text);
        game.TapCaption("Message/OK");
        // A refused line may not appear in the local history as though it had been said.
        Assert.DoesNotContain(
            HalvexWebSocket.Instance.chatHistory!,
            entry => entry.GetContent<ChatMessageContent>()?.Message == "یکی دیگر"
        );
    }

    [Fact]
    public void ACaptainWhoPassesTheCaptaincyIsThenRefusedAKick()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        var mate = game.OnClans(clan =>
        {
            var club = new Club { Name = "همراه" };
            clan.Call.Clubs.Add(club);
            // This member carries a UserId taken from a club, so he stands for another user and
            // not for a computer member.
            var member = new MemberRecord { UserId = club.Id, Name = "همراه شب" };
            clan.Store.Add(member);
            clan.Move(member, clan.MyClan, RoleClan.Member);
            return member.Id;
        });
        // The member was put straight into the store, which the game has not heard of, so the
        // screen is told to load the clan again.
        game.Ui.Refresher();
        var profile = game.Driver.Shown<ClanProfileMenu>();
        game.Driver.RunUntil(() =>
            profile.itemClanCollection.Any(row => row.Node.ActiveSelf && row.Member?.Pk == mate)
        );

        game.Driver.Tap(profile.itemClanCollection.First(row => row.Member?.Pk == mate));
        game.Driver.Tap(profile.itemClanMemberPanelManeger.buttonCaptain);
        game.TapCaption("Message/YES");
        // The role changes only when the server's answer arrives, so the captain's controls are
        // checked after that.
        game.Driver.RunUntil(() => !game.Clans.CurrentMember.IsCaptain());
        game.Driver.Run(1);
        Assert.False(profile.editLogo.Node.ActiveSelf);

        // The screen no longer offers a kick, so the request is made through the clan object. This
        // shows that the server refuses by role and does not lean on the hidden button.
        var kick = game.Driver.Await(game.Clans.Clan.KickMember(game.Clans.Clan.GetMember(mate)!, false));
        Assert.Equal("Not-Captain", kick.ErrorResponse.SerializedBody.error);
        // The former captain and his heir are both still members, so the refused kick removed
        // nobody.
        Assert.Equal(2, game.OnClans(clan => clan.Store.CountMembers(clan.Mine!.ClanId)));
    }

    [Fact]
    public void ACaptainKicksAComputerMemberAndHandsAnotherTheCaptaincy()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        var (kicked, heir) = game.OnClans(clan =>
        {
            // Records without a UserId are computer members. ToList fixes the two objects: a lazy
            // Select would build new ones at each pass, and the ids returned would not belong to
            // those stored.
            var bots = new[] { "رهگذر", "وارث" }.Select(name => new MemberRecord { Name = name, Level = 3 }).ToList();
            bots.ForEach(bot =>
            {
                clan.Store.Add(bot);
                clan.Move(bot, clan.MyClan, RoleClan.Member);
            });
            return (bots[0].Id, bots[1].Id);
        });
        game.Ui.Refresher();
        var profile = game.Driver.Shown<ClanProfileMenu>();
        // Searches again at each call, since rows are drawn afresh after a change. Hidden rows are
        // skipped because they may still carry an old member.
        ItemClanUI Row(int pk) => profile.itemClanCollection.First(row => row.Node.ActiveSelf && row.Member?.Pk == pk);
        // Three rows: the captain and the two computer members.
        game.Driver.RunUntil(() => profile.itemClanCollection.Count(row => row.Node.ActiveSelf) == 3);

        // A panel left open is closed when the rows are drawn afresh on the way back in.
        game.Driver.Tap(Row(kicked));
        Assert.True(profile.itemClanMemberPanelManeger.IsShow);
        // Coming back must reuse the same menu object; a new one would have a closed panel of its
        // own and prove nothing about the old.
        Assert.Same(profile, game.OpenMyClanProfile());
        game.Driver.RunUntil(() => profile.itemClanCollection.Count(row => row.Node.ActiveSelf) == 3);
        // Leaves half a second for the panel to finish closing before its node is checked.
        game.Driver.Run(0.5f);
        Assert.False(profile.itemClanMemberPanelManeger.Node.ActiveSelf);

        game.Driver.Tap(Row(kicked));
        game.Driver.Tap(profile.itemClanMemberPanelManeger.buttonKick);
        game.TapCaption("Message/YES");
        game.Driver.RunUntil(() => game.Clans.Clan.GetMember(kicked) is null);
        // Three members less the kicked one leaves two on the server, and not merely a row fewer
        // on the screen.
        Assert.Equal(2, game.OnClans(clan => clan.Store.CountMembers(clan.Mine!.ClanId)));

        game.Driver.Run(1);
        game.Driver.Tap(Row(heir));
        game.Driver.Tap(profile.itemClanMemberPanelManeger.buttonCaptain);
        game.TapCaption("Message/YES");
        game.Driver.RunUntil(() => !game.Clans.CurrentMember.IsCaptain());
        // The new role is read from the server's record, as the game losing its own captaincy does
        // not show who received it.
        Assert.Equal(RoleClan.Captain, game.OnClans(clan => clan.Store.FindMember(heir)!.Role));
    }

    [Fact]
    public void TheCaptainsPanelOpensUnderTheMemberTapped()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        // The members get levels 9, 8, 7 and 6, so no two tie. ToList makes the adding happen
        // inside OnClans; a lazy Select would reach the store only later, when the ids are read.
        var bots = game.OnClans(clan =>
            new[] { "اول", "دوم", "سوم", "چهارم" }
                .Select(
                    (name, i) =>
                    {
                        var bot = new MemberRecord { Name = name, Level = 9 - i };
                        clan.Store.Add(bot);
                        clan.Move(bot, clan.MyClan, RoleClan.Member);
                        return bot.Id;
                    }
                )
                .ToList()
        );
        game.Ui.Refresher();
        var profile = game.Driver.Shown<ClanProfileMenu>();
        var panel = profile.itemClanMemberPanelManeger;
        ItemClanUI Row(int pk) => profile.itemClanCollection.First(row => row.Node.ActiveSelf && row.Member?.Pk == pk);
        // The captain's own row and the four added ones make five.
        game.Driver.RunUntil(() => profile.itemClanCollection.Count(row => row.Node.ActiveSelf) == 5);

        // From a closed panel and from one open under another row, above or below this one.
        foreach (int tapped in new[] { 2, 0, 3, 1 })
        {
            // The order 2, 0, 3, 1 opens the closed panel first and then moves it up, down and up
            // again.
            var row = Row(bots[tapped]);
            game.Driver.Tap(row);
            // The panel changes its place while it animates, so position and owner are checked
            // only when it has come to rest.
            game.Driver.RunUntil(() => panel.IsShow && !panel.IsRunAnim);
            Assert.True(panel.IsCheckItem(row), $"the panel of {row.Member!.Name}");
            // Both indexes are read after the move, because shifting the panel among the rows
            // changes the rows' own indexes too.
            Assert.Equal(row.Node.SiblingIndex + 1, panel.Node.SiblingIndex);
            game.Driver.Run(0.2f);
            float gap = row.Node.WorldRect.Bottom - panel.Node.WorldRect.Top;
            // Sibling order alone does not prove the layout. A gap of 0 means the edges touch; a
            // negative one would be an overlap, and above 12 the panel would stand apart from its
            // row.
            Assert.InRange(gap, 0, 12);
        }
    }

    [Fact]
    public void TheChatsOnlineCountCountsTheComputerMembersOnlineBesideThePlayer()
    {
        using var game = Playtest.ClanMember();
        // A precondition: with no computer member online the player alone would be counted, and a
        // count that ignores them would pass.
        Assert.True(game.OnClans(clan => ClanWorld.OnlineBots(clan, clan.Mine!.ClanId).Count) > 0);
        var profile = game.Driver.Shown<ClanProfileMenu>();
        // Either of these two captions on a row marks its member as online.
        string[] here = [Kit.Entry("ClanGame/Online").Text, "همین الان"];
        // Takes the expected number from the member rows as the player sees them, so that the chat
        // is held to the same count as the clan's page.
        int shown = profile.itemClanCollection.Count(row =>
            row.Node.ActiveSelf && row.Node.FindAll<Label>().Exists(label => here.Contains(label.Text))
        );

        var chat = game.OpenChat();
        Assert.True(shown > 1);
        Assert.Equal(Kit.Entry("ClanGame/OnlineCount", shown).Text, chat.txtOnline.Text);

        // One whom the list saw long ago is online again as he speaks.
        game.Clans.Clan.Members.FindAll(member => member.IsBot).ForEach(bot => bot.LastSeen = default);
        // The store is asked for a computer member and the line is posted in his name, which is
        // the only sign of life given after all of them were set to long ago.
        game.OnClans(clan =>
            clan.Post(
                clan.Mine!.ClanId,
                clan.Store.BotsOf(clan.Mine!.ClanId)[0],
                ChatContentType.Message,
                new System.Text.Json.Nodes.JsonObject { ["msg"] = "من هم هستم" }
            )
        );
        // The player and the one who spoke make two; the other computer members stay uncounted.
        game.Driver.RunUntil(() => chat.txtOnline.Text == Kit.Entry("ClanGame/OnlineCount", 2).Text);

        // His minute run out, the open chat counts him out as the clan's other screens do, with no push to say so.
        game.Clans.Clan.Members.FindAll(member => member.IsBot).ForEach(bot => bot.LastSeen = default);
        // Only the player is left. No message is sent here, so the chat has to count again by
        // itself within the limit.
        game.Driver.RunUntil(
            () => chat.txtOnline.Text == Kit.Entry("ClanGame/OnlineCount", 1).Text,
            15,
            what: "the chat counting the player alone"
        );
    }

    [Fact]
    public void AMinuteAfterAStartTheMembersTabCountsTheComputerMembersOnlineAsTheClansPageDoes()
    {
        using var game = Playtest.ClanMember();
        Assert.True(game.OnClans(clan => ClanWorld.OnlineBots(clan, clan.Mine!.ClanId).Count) > 0);
        // The start reads the clan with the profile; the members tab is opened after that read's minute.
        game.Restart();
        // Ninety seconds on, the clan read at the start is more than a minute old, so a count
        // resting on that reading alone would have run out.
        game.StepClockTo(game.Host.Clock.Now.AddSeconds(90));
        game.TapClanEntry();
        game.Driver.Run(1);
        game.OpenTab(NameMenu.ClanMembers);
        var tab = game.Driver.Shown<ClanMenu>();
        var badge = tab.PreviewMenuClanMember.Node.Find<ProfileClanNameUI>()!.countOnline;
        game.Driver.Run(2);
        // A badge with a hidden parent shows nobody online and is taken as 0. The text is kept now
        // because opening the profile may load the clan again.
        var counted = badge.Node.Parent!.ActiveInHierarchy ? badge.Text : "0";

        game.Driver.Tap(tab.PreviewMenuClanMember.button);
        var profile = game.Driver.Shown<ClanProfileMenu>();
        // Waits until there is one row for each member, since counting a half-drawn list would
        // give too few. More than one member is required, so that the player's own row does not
        // satisfy it.
        game.Driver.Await(
            () =>
                profile.Clan.Members.Count > 1
                && profile.itemClanCollection.Count(row => row.Node.ActiveSelf) == profile.Clan.Members.Count,
            "the members"
        );
        string[] here = [Kit.Entry("ClanGame/Online").Text, "همین الان"];
        int shown = profile.itemClanCollection.Count(row =>
            row.Node.ActiveSelf && row.Node.FindAll<Label>().Exists(label => here.Contains(label.Text))
        );
        // Keeps the comparison from passing on the player alone.
        Assert.True(shown > 1);
        Assert.Equal($"{shown}", counted);
    }

    [Fact]
    public void ACaptainsOwnRowOpensHisProfileAndOffersNoCaptainsActions()
    {
        using var game = Playtest.ClanCaptain("خودی‌ها");
        // The captain's row is tapped as any member's would be, but it must lead to his profile
        // instead of opening the panel with kick and captaincy.
        var (profile, _) = game.OpenOwnMemberProfile();
        Assert.False(profile.itemClanMemberPanelManeger.IsShow);
    }

    [Fact]
    public void ACaptainAloneIsAskedBeforeJoiningAnotherClanAndKeepsHisOnNo()
    {
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
        var window = MetaHandler.Instance.ClanMetaData.LeagueData.transferWindow;
        game.BecomeMember();
        game.FoundClan("تک‌نفره", open: false);
        // If the known window has already opened, the next one is seven days later: one that
        // opened yesterday gives the one six days ahead. The clock thus only moves forward.
        long start = window.Start > TimeExtensions.Now ? window.Start : window.Start + 7 * TimeExtensions.Day;
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(start + 60);
        // The restart makes the game take up the moved clock, now a minute into the open window.
        game.Restart();
        int mine = game.Clans.Clan.Pk;
        var transfer = game.Ui.ChangeMenu<TransferToAnotherClan>();
        transfer.Init();
        game.Driver.Shown<TransferMessageOpeningPopup>();
        // The notice that the window has opened covers the list and has to be answered before a
        // row can be tapped.
        game.TapCaption("ClanGame/Ok");
        game.Driver.RunUntil(() => transfer.ItemSuggestTransferCollection.Any(Open));
        var other = transfer.ItemSuggestTransferCollection.First(Open).ItemClanVisualUI;
        // The question names the clan to be joined first and the one that would be left second.
        string alone = Localization.Get("Message", "DescriptionYouWantLeaveClanAlone", other.Clan!.Name, "تک‌نفره");

        // No is answered first. The second round then finds the player still in his own clan,
        // which proves that No kept him there, and its Yes makes the move.
        foreach (var answer in new[] { "Message/NO", "Message/YES" })
        {
            game.Driver.Tap(other.btnJoin);
            game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf);
            Assert.Equal(alone, game.Ui.MsgBox.txtDescription.Label!.Text);
            // Checked while the box is still open: the tap on join alone must change nothing on
            // the server.
            Assert.Equal(mine, game.OnClans(clan => clan.Mine!.ClanId));
            game.TapCaption(answer);
        }
        game.Driver.Shown<ClanGameMenu>();
        Assert.Equal(other.Clan.Pk, game.OnClans(clan => clan.Mine!.ClanId));

        // A row counts only when it is shown and its clan takes members at once; a missing clan is
        // treated as not open.
        static bool Open(ItemSuggestTransfer row) => row.Node.ActiveSelf && row.ItemClanVisualUI.Clan?.IsOpen == true;
    }

    [Fact]
    public void ALineLeftUnsentInOneClansChatIsNotCarriedIntoTheNext()
    {
        using var game = InTheTransferWindow(out var first);
        var chat = game.OpenChat();
        // Typed but not sent, so the text lives only in the chat's input field when the clan
        // changes.
        game.Driver.Type(chat.inputMessage, "نیمه‌کاره");

        MoveToAnotherClan(game, first);
        game.TapOnUntil(() => !game.Ui.HasActivePopup());
        // Makes sure that the move took place; otherwise the empty field would say nothing about
        // carrying text over.
        Assert.NotEqual(first.Pk, game.OnClans(clan => clan.Mine!.ClanId));

        Assert.Equal("", game.OpenChat().inputMessage.Text);
    }

    [Fact]
    public void TheLastClansApplicationsAreNotCountedOnTheMembersTabOfTheNext()
    {
        using var game = InTheTransferWindow(out var first);
        // An application that the first clan's list still holds, as a captain's would.
        game.Clans.Clan.Requests = [new()];
        // The list was set by hand, which raises no alert by itself, so the alert is evaluated
        // explicitly.
        game.Driver.Await(AlertSystem.EvaluateAsync(AlertType.MiniGameClanHasRequest));
        // The alert must be on before the move, or finding it off afterwards would prove nothing.
        Assert.True(AlertSystem.GetAlert(AlertType.MiniGameClanHasRequest).IsActive);

        MoveToAnotherClan(game, first);
        game.Driver.Run(2);

        Assert.NotEqual(first.Pk, game.Clans.Clan.Pk);
        Assert.False(AlertSystem.GetAlert(AlertType.MiniGameClanHasRequest).IsActive);
    }

    /// <summary>A member of an open clan, in the clan frame a minute after the transfer window has opened.</summary>
    static Playtest InTheTransferWindow(out Clan first)
    {
        // The game is returned running, and the caller's using disposes it.
        var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
        var window = MetaHandler.Instance.ClanMetaData.LeagueData.transferWindow;
        game.BecomeMember();
        first = game.JoinOpenClan();
        long start = window.Start > TimeExtensions.Now ? window.Start : window.Start + 7 * TimeExtensions.Day;
        // A minute past the opening puts the game safely inside the window, and the restart below
        // takes over the new time.
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(start + 60);
        game.Restart();
        // The window may open after a clan season's end, whose prize comes first.
        game.TakeSeasonPrizes();
        game.TapClanEntry();
        game.Driver.Run(2);
        // Asked for a second time because prizes may also be shown on entering the clan frame, not
        // only at the start.
        game.TakeSeasonPrizes();
        game.TapOnUntil(() => !game.Ui.HasActivePopup());
        return game;
    }

    /// <summary>Joins, through the transfer screen, an open clan other than the one given, and waits in its hub.</summary>
    static void MoveToAnotherClan(Playtest game, Clan first)
    {
        var transfer = game.Ui.ChangeMenu<TransferToAnotherClan>();
        transfer.Init();
        game.Driver.Run(1);
        game.TapOnUntil(() => !game.Ui.HasActivePopup());
        // Skips hidden rows, rows without a clan, closed clans and the clan being left, since
        // joining that one would be no move.
        bool Other(ItemSuggestTransfer row) =>
            row.Node.ActiveSelf && row.ItemClanVisualUI.Clan is { IsOpen: true } clan && clan.Pk != first.Pk;
        game.Driver.RunUntil(() => transfer.ItemSuggestTransferCollection.Any(Other));
        game.Driver.Tap(transfer.ItemSuggestTransferCollection.First(Other).ItemClanVisualUI.btnJoin);
        game.Driver.Run(1);
        // The question about leaving comes up only in some cases, so it is answered when it is
        // there and passed over when it is not.
        if (game.Ui.MsgBox.Node.ActiveSelf)
            game.TapCaption("Message/YES");
        game.Driver.Shown<ClanGameMenu>();
    }

    [Fact]
    public void TheTransferWindowOpensAndClosesOnTheClock()
    {
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
        var window = MetaHandler.Instance.ClanMetaData.LeagueData.transferWindow;
        game.BecomeMember();
        game.JoinOpenClan();
        // The next window, as the server counts: it opens each week and stays open two days.
        long start = window.Start > TimeExtensions.Now ? window.Start : window.Start + 7 * TimeExtensions.Day;
        // Twenty seconds before the opening, so the test can see the closed state first and then
        // the change without a long wait.
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(start - 20);
        game.Restart();
        // A clan season that ended on the way is paid at the start, before anything else.
        game.TakeSeasonPrizes();

        var transfer = game.Ui.ChangeMenu<TransferToAnotherClan>();
        transfer.Init();
        game.Driver.Run(1);
        Assert.True(transfer.CantJoin.ActiveSelf);
        Assert.False(transfer.btnSearch.Interactable);

        // Twenty-five seconds carry the clock past the opening that was twenty away. The screen
        // must change by itself, as Init is not called again here.
        game.Driver.Run(25);
        game.Driver.RunUntil(() => transfer.CanJoin.ActiveSelf);
        Assert.True(transfer.btnSearch.Interactable);
        game.Driver.Shown<TransferMessageOpeningPopup>();
        // The notice is remembered by the end time of its window, so one already shown can be told
        // from the notice of a later window.
        Assert.Equal(
            (int)MetaHandler.Instance.ClanMetaData.LeagueData.transferWindow.End,
            Prefs.GetInt(TransferToAnotherClan.KeyShownOpening)
        );
        game.TapCaption("ClanGame/Ok");

        // The game's clock runs on from the server's time at start, so the window is cut short rather than waited out.
        var shown = MetaHandler.Instance.ClanMetaData.LeagueData.transferWindow;
        // Sets the end, Start + Duration, ten seconds from now. With a start at 1000 and the time
        // at 1030, the duration becomes 40 and the window ends at 1040.
        shown.Duration = TimeExtensions.Now + 10 - shown.Start;
        // Called again so that the screen takes up the shortened window, which must still be open
        // at first.
        transfer.Init();
        game.Driver.Run(1);
        Assert.True(transfer.CanJoin.ActiveSelf);
        // Twelve seconds pass the end set ten seconds ahead, and the screen must close by the
        // clock alone.
        game.Driver.Run(12);
        game.Driver.RunUntil(() => transfer.CantJoin.ActiveSelf);
        Assert.Equal(Kit.Entry("ClanGame/TransferTimeCloseed").Text, transfer.StateText);
    }

    [Fact]
    public void A_member_missing_from_his_clans_list_is_fetched_at_the_entry_and_a_failed_fetch_offers_a_retry()
    {
        using var game = Playtest.ClanMember();
        game.Restart();
        game.TakeSeasonPrizes();
        // The clan's list, fetched again, lacks the player's own member.
        var members = game.Clans.Clan.Members;
        members.RemoveAll(member => game.Clans.IsMyMember(member));
        // If the player was the only one listed, another member is put in, so the case stays a
        // list that lacks him and not an empty list.
        if (members.Count == 0)
            members.Add(new Member { Pk = -5, Name = "تارا" });
        // The state under test: the game knows that the player has a member but cannot find it in
        // the clan.
        Assert.True(game.Clans.HasMember && game.Clans.CurrentMember is null);

        game.StopServer();
        // The failed fetch reports this error, so it is announced as expected before the tap that
        // causes it.
        game.Driver.AllowError("Cont Fetch Member");
        game.TapClanEntry();
        game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf, what: "the failed fetch told");
        Assert.Equal(
            Localization.Get("Message", "DescriptionConnecteNetwork"),
            game.Ui.MsgBox.txtDescription.Label!.Text
        );
        // Its answer tries again.
        game.StartServer();
        // The server is running again by now, so the retry behind this button can succeed and lead
        // on into the clan.
        game.TapCaption("Message/OK");
        game.Driver.Shown<ClanGameMenu>();
        // Reaching the menu is not enough: the member must have been fetched, since the clan pages
        // read him.
        Assert.NotNull(game.Clans.CurrentMember);
    }

    [Fact]
    public void The_greeting_of_a_socket_opened_before_the_join_neither_undoes_it_nor_closes_its_welcome()
    {
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
        game.BecomeMember();
        // What the socket's greeting told as it opened, before the join; it comes to the game after the join's answer.
        var greeting = game.OnClans(clan =>
            ClanHub.Frame(null, true, "ConnectionContext", new { clan = clan.ViewOf(clan.Mine!) })
        );
        var transfer = game.Driver.Shown<TransferToAnotherClan>();
        var row = transfer.ItemSuggestTransferCollection.First(row => row.ItemClanVisualUI.Clan?.IsOpen == true);
        int joined = row.ItemClanVisualUI.Clan!.Pk;
        game.Driver.Tap(row.ItemClanVisualUI.btnJoin);
        // The join must be answered before the greeting is handed over, since the order of the two
        // is the whole case.
        game.Driver.RunUntil(() => game.Clans.HasClan, what: "the join answered");
        // Fed in by hand, which fixes its place after the join. It still describes the player as
        // he was before he had a clan.
        HalvexWebSocket.Instance.HandleMessage(greeting);

        var welcome = game.Driver.Shown<WellcomeToClanPopup>();
        // Two seconds leave time for a delayed reaction to the greeting that would close the
        // popup.
        game.Driver.Run(2);
        Assert.True(welcome.Node.ActiveSelf, "the welcome still there to read");
        Assert.Equal(joined, game.Clans.Clan.Pk);
        game.TapCaption("ClanGame/Ok");
        game.Driver.Shown<ClanGameMenu>();
        game.Driver.Run(1);
        // Checked again after the welcome is closed and the hub is open, in case the old greeting
        // takes effect only on the way in.
        Assert.Equal(joined, game.Clans.Clan.Pk);
    }
}
