namespace Zelvan;

/// <summary>The steps into the clans that journeys and screenshots share.</summary>
public static class ClanPlay
{
    extension(Playtest)
    {
        /// <summary>
        /// A new player at midday of a clan match day, captain of the clan he has just founded: a closed one unless
        /// <paramref name="open"/>, so that no computer member comes into it unasked.
        /// </summary>
        public static Playtest ClanCaptain(string clanName, bool open = false)
        {
            var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
            game.BecomeMember();
            game.FoundClan(clanName, open);
            return game;
        }

        /// <summary>A new player at midday of a clan match day, member of the first open clan suggested to him.</summary>
        public static Playtest ClanMember()
        {
            var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
            game.BecomeMember();
            game.JoinOpenClan();
            return game;
        }
    }

    extension(Playtest game)
    {
        public ClanManager Clans => ClanManager.Current;

        /// <summary>Raises the club to the level that opens the clans, and restarts to load it.</summary>
        public void ReachClanLevel()
        {
            int level = MetaHandler.Instance.ClanMetaData.MinLevel;
            game.OnServer(call => call.Club.TopLevel = level);
            game.Restart();
        }

        /// <summary>On the clan's page, taps the player's own row: the page, and the profile popup it opens.</summary>
        public (ClanProfileMenu Clan, ProfilePopup Profile) OpenOwnMemberProfile()
        {
            var clan = game.Driver.Shown<ClanProfileMenu>();
            bool Mine(ItemClanUI row) => row.Node.ActiveSelf && game.Clans.IsMyMember(row.Member);
            game.Driver.RunUntil(() => clan.itemClanCollection.Any(Mine));
            game.Driver.Tap(clan.itemClanCollection.First(Mine));
            return (clan, game.Driver.Shown<ProfilePopup>());
        }

        public void TapClanEntry() =>
            game.Driver.Tap(((MainTopMenu)game.Ui.MainMenuController.TopMenu).ClanEntry.button);

        /// <summary>
        /// From the hub: makes the member with the shirt editor, and walks through the first tour. On the days of the
        /// transfer window the transfer screen first tells that it is open, which is read and closed.
        /// </summary>
        public void BecomeMember()
        {
            game.ReachClanLevel();
            game.TapClanEntry();
            game.Driver.Tap<EditPlayerDetails>(editor => editor.buttonConfirm);
            for (int page = 1; page < ClanTutorial.Steps; page++)
                game.TapCaption("ClanGame/TutorialNext");
            game.TapCaption("ClanGame/TutorialDone");
            game.AtTheClansToJoin();
        }

        /// <summary>Whether the player has made his member, in a clan or not.</summary>
        public bool HasMember => game.OnClans(clan => clan.Mine is not null);

        /// <summary>
        /// For a player who has made his member: takes him out of his clan, as its captain's kick would, and from the
        /// hub back to the clans to join, where he stands as a new member does.
        /// </summary>
        /// <summary>
        /// A free computer player asks to join the player's clan, and the player opens his clan again to see it: when
        /// the players' clans have taken in every free one since the server's last beat, one is made, as the beat tops
        /// them up.
        /// </summary>
        public void FreeAgentApplies()
        {
            game.OnClans(clan =>
            {
                var mine = clan.Store.FindClan(clan.Me.ClanId)!;
                var bot =
                    clan.Store.FreeBots().FirstOrDefault()
                    ?? Server.ClanWorld.NewBot(clan, 1 + clan.Call.Random.Next(6));
                clan.Decide(clan.Store.AddRequest(mine.Id, bot.Id));
                return 0;
            });
            game.OpenMyClanProfile();
        }

        public void LeaveForTheClans()
        {
            game.OnClans(clan =>
            {
                if (clan.Store.FindClan(clan.Me.ClanId) is { } mine)
                    clan.Kick(clan.Me, mine);
                return 0;
            });
            game.Restart();
            game.TapClanEntry();
            // The clans to join open under the notice of who removed him, which he reads.
            game.Driver.Shown<TransferToAnotherClan>();
            game.Driver.Run(1);
            if (game.Ui.FindPopup<MessageKickedMemberPopup>() is { Node.ActiveSelf: true })
                game.TapCaption("ClanGame/Ok");
            game.AtTheClansToJoin();
        }

        void AtTheClansToJoin()
        {
            game.Driver.Shown<TransferToAnotherClan>();
            game.Driver.Run(1);
            if (game.Ui.FindPopup<TransferMessageOpeningPopup>() is { Node.ActiveSelf: true })
            {
                game.TapCaption("ClanGame/Ok");
                game.Driver.Run(1);
            }
        }

        /// <summary>From the transfer screen: founds an open (or closed) clan, and closes the captain's notice.</summary>
        public void FoundClan(string name, bool open = true)
        {
            game.Driver.Tap<TransferToAnotherClan>(transfer => transfer.CreateClan.Find<KitButton>()!);
            var create = game.Driver.Shown<CreateClanPopup>();
            game.Driver.Type(create.inputName, name);
            if (!open)
                create.dropdownStats.Index = 1;
            game.Driver.Tap<CreateClanPopup>(popup => popup.buttonConfirm);
            game.Driver.Tap<ClanLogoBuyPopup>(picker => picker.itemCollection[1]);
            game.Driver.Tap<ClanLogoBuyPopup>(picker => picker.btnSelect);
            game.Driver.Shown<CaptainPopup>();
            game.TapCaption("ClanGame/Ok");
            game.Driver.Shown<ClanProfileMenu>();
            game.Driver.Run(1);
        }

        /// <summary>
        /// From the transfer screen: joins the first open clan that is suggested. One that computer members have
        /// filled since the list was shown refuses him, and he tries the next.
        /// </summary>
        public Clan JoinOpenClan()
        {
            List<int> full = [];
            while (true)
            {
                var transfer = game.Driver.Shown<TransferToAnotherClan>();
                var row = transfer.ItemSuggestTransferCollection.First(row =>
                    row.ItemClanVisualUI.Clan is { IsOpen: true } open && !full.Contains(open.Pk)
                );
                var clan = row.ItemClanVisualUI.Clan!;
                game.Driver.Tap(row.ItemClanVisualUI.btnJoin);
                var welcome = game.Ui.FindPopup<WellcomeToClanPopup>()!;
                var levelUp = game.Ui.FindPopup<MemberLevelupPopup>()!;
                game.Driver.RunUntil(
                    () => welcome.Node.ActiveSelf || levelUp.Node.ActiveSelf || game.Ui.MsgBox.Node.ActiveSelf,
                    what: "the clan's welcome"
                );
                if (game.Ui.MsgBox.Node.ActiveSelf && full.Count < 3)
                {
                    full.Add(clan.Pk);
                    game.Driver.Tap(game.Ui.MsgBox.btnOk);
                    game.Driver.Run(1);
                    continue;
                }
                // A level that the member's calories reached comes over it as the clan league loads, and is claimed
                // first; then the welcome, back on top, is read and closed.
                for (bool read = false; !read; )
                {
                    game.Driver.RunUntil(
                        () =>
                            levelUp is { Node.ActiveSelf: true, IsRunAnim: false }
                            || welcome is { Node.ActiveSelf: true, IsRunAnim: false } && !levelUp.Node.ActiveSelf,
                        what: "the welcome, or a level over it, at rest"
                    );
                    if (levelUp.Node.ActiveSelf)
                        game.ClaimLevel();
                    else
                        try
                        {
                            game.TapCaption("ClanGame/Ok");
                            read = true;
                        }
                        catch (DriverException) when (levelUp.Node.ActiveSelf) { }
                }
                // The new member lands on the clan league, and goes on to his clan from its members tab.
                game.Driver.Shown<ClanGameMenu>();
                game.Driver.Run(1);
                if (levelUp.Node.ActiveSelf)
                    game.ClaimLevel();
                game.OpenMyClanProfile();
                return clan;
            }
        }

        /// <summary>Claims the member's level on show, once it has come to rest.</summary>
        public void ClaimLevel()
        {
            var levelUp = game.Driver.Shown<MemberLevelupPopup>();
            game.Driver.RunUntil(() => !levelUp.IsRunAnim, what: "the level at rest");
            game.Driver.Tap(levelUp.buttonClaim);
            game.Driver.RunUntil(() => !levelUp.Node.ActiveSelf, what: "the level claimed");
        }

        /// <summary>Opens the player's own clan from the members tab.</summary>
        public ClanProfileMenu OpenMyClanProfile()
        {
            game.OpenClanTab(NameMenu.ClanMembers);
            game.Driver.Tap<ClanMenu>(menu => menu.PreviewMenuClanMember.button);
            var profile = game.Driver.Shown<ClanProfileMenu>();
            game.Driver.Run(1);
            return profile;
        }

        /// <summary>Goes back to a tab of the clan frame, and opens it.</summary>
        public void OpenClanTab(NameMenu page)
        {
            while (game.Ui.currentMenu is { IsBaseMenu: false })
            {
                game.Back();
                game.Driver.Run(0.6f);
            }
            game.OpenTab(page);
        }

        /// <summary>Opens the clan chat from its tab.</summary>
        public ChatManager OpenChat()
        {
            game.OpenClanTab(NameMenu.ChatAndNews);
            game.Driver.Tap<ChatPreview>(tile => tile.button);
            var chat = game.Driver.Shown<ChatManager>();
            game.Driver.Run(1.5f);
            return chat;
        }

        /// <summary>Spends the member's clan energy, on the server and on the screen, so that he may ask for help.</summary>
        public void EmptyClanEnergy()
        {
            game.OnClans(clan =>
            {
                var me = clan.Mine!;
                (me.Energy, me.EnergyRefill) = (0, clan.Call.Now);
                clan.Store.Save(me);
                return 0;
            });
            var energy = game.Clans.CurrentMember!.Energy;
            (energy.count, energy.lastunix) = (0, TimeExtensions.Now);
        }

        /// <summary>Lets the server's clock pass, then waits in real time for what its computer members do.</summary>
        public void AwaitClans(float seconds, Func<bool> condition, string what = "")
        {
            game.Driver.Run(seconds);
            game.Driver.Await(condition, what);
            game.Driver.Run(0.5f);
        }

        /// <summary>Works on the clan tables behind the game's back, pushing what the change would push.</summary>
        internal T OnClans<T>(Func<Server.ClanCall, T> work) =>
            game.OnServer(call =>
            {
                var clan = new Server.ClanCall(call, ClanHub.Of(game.Server.World));
                var result = work(clan);
                clan.Flush();
                return result;
            });
    }
}
