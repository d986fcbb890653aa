/*
 * Brings the running game to one clan screen or popup for each public method, for a shot of it.
 * The private helpers set the starting point: Member stops at the list of clans to join, Joined
 * goes on into an open clan, and Founded makes a new clan of the player's own. From there a method
 * taps through the screens or opens a popup directly with the data it needs. Some methods call
 * another and carry on from the screen it leaves open, as CaptainPopup does from ClanLogoBuyPopup,
 * so a change to where one ends moves the start of the next.
 */
namespace Zelvan.Tools;

sealed class ClanShots : GameShots
{
    public void EditPlayerDetails()
    {
        // A member already made edits his shirt from his profile.
        if (IsBorrowed && Game.HasMember)
        {
            // In a game under way this leaves the member's clan and joins an open one, so the
            // editor opens for a member who is in a clan.
            Joined();
            Ui.GoPopup<EditPlayerDetails>().Init(Game.Clans.CurrentMember!, false);
            Driver.Run(1);
            return;
        }
        // A player without a member is led to the editor by the clan entry itself, and the clan
        // level has to be reached before that entry is tapped.
        Game.ReachClanLevel();
        Game.TapClanEntry();
        Driver.Shown<EditPlayerDetails>();
        Driver.Run(1);
    }

    public void ClanTutorialPopup()
    {
        // The tour comes once, when the member is made: a member already made sees its first page again.
        if (IsBorrowed && Game.HasMember)
        {
            Joined();
            Ui.GoPopup<ClanTutorialPopup>().Init(0);
            Driver.Run(1);
            return;
        }
        // The same test has just failed here, so EditPlayerDetails also takes its longer path and
        // leaves the editor open for the confirm button.
        EditPlayerDetails();
        Driver.Tap<EditPlayerDetails>(editor => editor.buttonConfirm);
        Driver.Shown<ClanTutorialPopup>();
        Driver.Run(1);
    }

    /// <summary>
    /// BecomeMember already ends on this screen, so there is nothing left to open.
    /// </summary>
    public void TransferToAnotherClan() => Member();

    public void TransferMessageOpeningPopup()
    {
        Member();
        Ui.GoPopup<TransferMessageOpeningPopup>();
    }

    public void CreateClanPopup()
    {
        Member();
        Driver.Tap<TransferToAnotherClan>(transfer => transfer.CreateClan.Find<KitButton>()!);
        // The name is typed but not confirmed, which lets ClanLogoBuyPopup go on by tapping the
        // confirm button alone.
        Driver.Type(Driver.Shown<CreateClanPopup>().inputName, "ستاره‌های شرق");
    }

    public void ClanLogoBuyPopup()
    {
        CreateClanPopup();
        Driver.Tap<CreateClanPopup>(popup => popup.buttonConfirm);
        Driver.Shown<ClanLogoBuyPopup>();
        Driver.Run(1);
    }

    public void CaptainPopup()
    {
        ClanLogoBuyPopup();
        // The second tile is chosen first, because btnSelect acts on the choice and leads on to
        // the captain.
        Driver.Tap<ClanLogoBuyPopup>(picker => picker.itemCollection[1]);
        Driver.Tap<ClanLogoBuyPopup>(picker => picker.btnSelect);
        Driver.Shown<CaptainPopup>();
        Driver.Run(1);
    }

    public void ClanProfileMenu()
    {
        // Closed: a computer player joins an open clan at once and applies only to a closed one.
        Founded(open: false);
        // In a borrowed game a free agent is made to apply; in a new one the wait below counts on
        // a computer player applying by himself.
        if (IsBorrowed)
            Game.FreeAgentApplies();
        Game.AwaitClans(70, () => Game.Clans.Clan.Requests.Count > 0, "an application");
        Driver.Run(1);
    }

    public void ClanProfileMenuCaptainPanel()
    {
        Joined();
        Game.OnClans(clan =>
        {
            // The member is found by the caller's user id and saved back to the store, so the
            // captain's role is held on the server side and not just on the screen.
            var me = clan.Store.MemberOf(clan.Call.UserId)!;
            me.Role = RoleClan.Captain;
            clan.Store.Save(me);
            return 0;
        });
        // The role changed without the screen taking part, so the screen is refreshed before the
        // first row's panel is opened.
        Ui.Refresher();
        Driver.Run(1);
        var menu = Driver.Shown<ClanProfileMenu>();
        menu.itemClanMemberPanelManeger.Init(menu.itemClanCollection[0], true, false);
        Driver.Run(1);
    }

    public void ClanMenu()
    {
        Joined();
        Game.OpenClanTab(NameMenu.ClanMembers);
    }

    public void ChatAndNewsMenu()
    {
        Joined();
        Game.OpenClanTab(NameMenu.ChatAndNews);
    }

    public void ChatManager()
    {
        Joined();
        // A member asks for energy when he has room for it.
        Game.EmptyClanEnergy();
        var chat = Game.OpenChat();
        Driver.Type(chat.inputMessage, "سلام به همه! امروز بازی داریم؟");
        Driver.Tap(chat.btnSendMessage);
        Driver.Tap(chat.helpRequest);
        Game.AwaitClans(
            12,
            () => (HalvexWebSocket.Instance.chatHistory?.Count(entry => entry.Sender is null) ?? 0) > 0,
            "an answer"
        );
        // The wait above ended on the first chat entry without a Sender; a chat history that is
        // still null counted as zero entries and kept it waiting.
        Driver.Run(1);
    }

    public void ChatManagerEmpty()
    {
        // Closed, so that no computer player comes in at once: a clan just founded has said nothing yet.
        Founded(open: false);
        Game.OpenChat();
    }

    public void NewsClanMenu()
    {
        // Closed: a computer player joins an open clan at once and applies only to a closed one.
        Founded(open: false);
        if (IsBorrowed)
            Game.FreeAgentApplies();
        Game.AwaitClans(70, () => Game.Clans.Clan.Requests.Count > 0, "an application");
        // Row 0 exists only once an application has arrived, hence the wait before this tap.
        // Approving comes before the news is opened, so the news is that of a clan which has just
        // let someone in.
        Driver.Tap<ClanProfileMenu>(menu => menu.requestMemberInClanUI.itemClanCollection[0].buttonApprove);
        Driver.Run(1);
        Ui.ChangeMenu<NewsClanMenu>();
        Driver.Run(1);
    }

    public void LeaderBordClanMenu()
    {
        Joined();
        Game.OpenClanTab(NameMenu.ClanRankings);
        Driver.Run(1);
    }

    public void LeaderBordClanPopup()
    {
        LeaderBordClanMenu();
        Driver.Tap<LeaderBordClanMenu>(menu => menu.ItemPreviewLeaderBordCollection[0]);
        Driver.Run(1);
    }

    public void FriendsMenu()
    {
        Joined();
        Game.OpenClanTab(NameMenu.Firneds);
    }

    public void EditClanPopup()
    {
        // The player founds this clan rather than joining one, so it is his own when the logo's
        // edit button is tapped.
        Founded();
        Driver.Tap<ClanProfileMenu>(menu => menu.editLogo);
        Driver.Run(1);
    }

    public void MSGClanNamePopup()
    {
        // EditClanPopup leaves the clan's editor on show, and the name message is opened after it.
        EditClanPopup();
        Ui.GoPopup<MSGClanNamePopup>().Init(Game.Clans.Clan);
    }

    public void MSGClanNamePlayerPopup()
    {
        Joined();
        Ui.GoPopup<MSGClanNamePlayerPopup>().Init(Game.Clans.CurrentMember!);
    }

    public void WellcomeToClanPopup()
    {
        Member();
        var transfer = Driver.Shown<TransferToAnotherClan>();
        // Rows without a clan and rows of closed clans are passed over: a null Clan gives null,
        // which is not equal to true. First throws if no suggested clan is open.
        Driver.Tap(
            transfer
                .ItemSuggestTransferCollection.First(row => row.ItemClanVisualUI.Clan?.IsOpen == true)
                .ItemClanVisualUI.btnJoin
        );
        Driver.Shown<WellcomeToClanPopup>();
        Driver.Run(1);
    }

    public void MessageKickedMemberPopup()
    {
        Joined();
        Ui.GoPopup<MessageKickedMemberPopup>().Init(Game.Clans.Clan);
    }

    public void MemberLevelupPopup()
    {
        Joined();
        // Init takes no member, so the calories are set on the current member before the popup
        // opens.
        Game.Clans.CurrentMember!.Calory = 700;
        Ui.GoPopup<MemberLevelupPopup>().Init();
        Driver.Run(1.5f);
    }

    public void HistoryClanMenu()
    {
        Joined();
        Driver.Tap<ClanProfileMenu>(menu => menu.buttonHistory);
        Driver.Shown<HistoryClanMenu>();
        Driver.Run(1);
    }

    /// <summary>A computer member has no club to show on the profile's first tab.</summary>
    public void ProfileOfABot()
    {
        ProfilePopupMemberTab();
        var popup = Ui.GetPopup<ProfilePopup>();
        // The tab is picked by its place among the buttons, so their order has to match the
        // numbers of ProfileTab.
        Driver.Tap(popup.tabs.Node.FindAll<Button>()[(int)global::Zelvan.Game.ProfilePopup.ProfileTab.Main]);
        Driver.Run(0.5f);
    }

    /// <summary>What a member's level is for, unfolded from its box.</summary>
    public void ItemPreviewButton()
    {
        ProfilePopupMemberTab();
        var popup = Ui.GetPopup<ProfilePopup>();
        Driver.Tap(popup.memberProfilePanel.Find<ItemPreviewButton>()!.Node);
        Driver.Run(1);
    }

    /// <summary>A member of the clan, on the profile's member tab.</summary>
    public void ProfilePopupMemberTab()
    {
        Joined();
        Driver.Tap<ClanProfileMenu>(menu => menu.itemClanCollection[0]);
        var popup = Driver.Shown<ProfilePopup>();
        // The popup can be on show before its member panel is, so the run lasts until the panel is
        // active. ProfileOfABot and ItemPreviewButton both start from this state.
        Driver.RunUntil(() => popup.memberProfilePanel.ActiveSelf);
        Driver.Run(1.5f);
    }

    /// <summary>The server keeps no seasons yet, so one season with its winners is laid on the navigator.</summary>
    public void LegendsDetailsItem()
    {
        HistoryClanMenu();
        var menu = Driver.Shown<HistoryClanMenu>();
        var members = Game.Clans.Clan.Members;
        var season = new ClanSeasonRecords
        {
            Season = 3,
            Clan = Game.Clans.Clan,
            RankInLeague = 2,
            Trophies = new() { [TrophyType.GoalGold] = 1, [TrophyType.GoalBronze] = 1 },
            TrophyWinners =
            [
                new()
                {
                    // The first and the last member win one medal each; in a clan of one, both
                    // indexes give the same member and he wins both.
                    Member = members[0],
                    TrophyType = TrophyType.GoalGold,
                    record = 14,
                },
                new()
                {
                    Member = members[^1],
                    TrophyType = TrophyType.GoalBronze,
                    record = 9,
                },
            ],
        };
        // The season is handed over before the list is switched on, and the tap below needs the
        // trophy groups that come of it.
        menu.seasonTrophy.Init([season]);
        menu.seasonTrophy.SetActive(true);
        Driver.Run(0.5f);
        Driver.Tap(menu.seasonTrophy.groupedTrophies[1]);
        Driver.Run(1);
    }

    /// <summary>The honours' goal trophies unfolded: how many of each medal the clan has won.</summary>
    public void TrophyDetailsItem()
    {
        HistoryClanMenu();
        var menu = Driver.Shown<HistoryClanMenu>();
        // The medals, two gold and one bronze, sit on an object made just for this call, so the
        // clan in the game keeps its own trophies.
        menu.ItemTotalTrophy.Init(
            new ClanInLeague
            {
                Trophies = new() { [TrophyType.GoalGold] = 2, [TrophyType.GoalBronze] = 1 },
            }
        );
        Driver.Run(0.5f);
        Driver.Tap(menu.ItemTotalTrophy.groupedTrophies[1]);
        Driver.Run(1);
    }

    public void MemberRowsPopup()
    {
        Joined();
        // The goals are set before the popup opens because Init is given no data; the other
        // members keep the records they have.
        Game.Clans.Clan.Members[0].LeagueRecordCollection = [new() { Goals = 7 }];
        Ui.GoPopup<MemberRowsPopup>().Init();
        Driver.Run(1);
    }

    public void EditClanDetails()
    {
        Founded();
        Ui.GoPopup<EditClanDetails>().Init(null);
        // Places count from zero: the third pattern, the third colour for it and the fifth colour
        // for the symbol.
        Driver.Tap<EditClanDetails>(editor => editor.patternPicker.itemSelectPatternUI[2]);
        Driver.Tap<EditClanDetails>(editor => editor.patternColor.ItemSelectColorUI[2]);
        Driver.Tap<EditClanDetails>(editor => editor.symbolColor.ItemSelectColorUI[4]);
        Driver.Run(1);
    }

    public void ClanLogoBuyPopupForSale()
    {
        ClanLogoBuyPopup();
        var picker = Driver.Shown<ClanLogoBuyPopup>();
        // Picks the first logo that is still locked; First throws if the player has unlocked them
        // all.
        Driver.Tap(picker.itemCollection.First(tile => !tile.IsUnLock()));
        Driver.Run(1);
    }

    void Member() => BecomeMember();

    /// <summary>
    /// Callers pass false for open when a computer player must not come in at once: to wait for an
    /// application, or to show a chat in which nothing has been said.
    /// </summary>
    void Founded(bool open = true)
    {
        Member();
        Game.FoundClan("ستاره‌های شرق", open);
    }

    /// <summary>
    /// The order matters: Member ends at the clans to join, and JoinOpenClan carries on from there.
    /// </summary>
    void Joined()
    {
        Member();
        Game.JoinOpenClan();
    }
}
