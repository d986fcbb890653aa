using Zelvan.Server;

namespace Zelvan.Game.Tests;

public class LotteryJourneys
{
    const string Phone = "09121234567";

    [Fact]
    public void TicketsWonInALeagueMatchGreetTheirTierAndFillTheBoard()
    {
        using var game = Playtest.AtHub();
        game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = CardRules.FullRate));
        var tiers = MetaHandler.Instance.LotteryData.LotteryPrize;
        game.GrantTickets(tiers[0].MinTicket - 1);
        game.JoinLeague();

        game.TapPlay();
        do
        {
            game.TapOnToKickOff();
            game.SkipHalf();
        } while (game.Runner.CurrentState != MatchRuner.MatchState.Finished);
        var greeting = game.Ui.GetPopup<ShowTakeBilit>();
        game.TapOnUntil(() => greeting.Node.ActiveSelf);
        int tickets = game.OnServer(call => call.Tickets(call.Club));
        Assert.Equal((tickets, true), (game.Profile.LotteryTicket, tickets >= tiers[0].MinTicket));
        Assert.Contains(tiers[0].Title, greeting.description.Label!.PlainText);
        game.Driver.Tap(greeting.buttonOk);
        game.TapOnUntil(() => !game.Ui.isRunGamePlay && !game.Ui.HasActivePopup());

        // A name as its owner typed it, tags and all, is shown as it stands.
        const string typed = "<color=red>شیران</color>";
        game.OnServer(call => call.Club.Name = typed);
        game.TapLottery();
        var lottery = game.Ui.GetPopup<LeaderBoardLottery>();
        game.Driver.Run(2);
        var line = lottery.LineRewardLottery;
        Assert.Equal($"{tickets}", line.txtTickets.PlainText);
        Assert.Equal(1, line.itemLineRewardLotteryCollection[0].imgNavbar.FillAmount);
        Assert.True(line.itemLineRewardLotteryCollection[1].imgNavbar.FillAmount < 1);
        var own = lottery
            .ItemLeaderBoardLotteryCollection.Concat([lottery.myItem])
            .First(row => row.Node.ActiveInHierarchy && row.member?.UserId == game.Profile.UserId);
        Assert.Equal($"{tickets}", own.score.PlainText);
        Assert.Equal((typed, false), (own.nameTeam.Text, own.nameTeam.RichText));
    }

    [Fact]
    public void ANewSeasonOpensTheLotterysBoardAndCountsToItsOwnEnd()
    {
        using var game = Playtest.AtHub(seasonDays: 3);
        game.GrantTickets(30);
        game.TapLottery();
        var lottery = game.Ui.GetPopup<LeaderBoardLottery>();
        var line = lottery.LineRewardLottery;
        Assert.Equal(
            ("30", Kit.Entry("LotteryYourTickets", MetaHandler.Instance.Season.id).Text, false),
            (line.txtTickets.PlainText, line.txtSeason.PlainText, lottery.txtLastDraw.Node.ActiveSelf)
        );
        game.Driver.Tap(lottery.Panel.CloseButton);
        game.Driver.Run(1);

        // The game stays open across the season's end, its own clock going on with the server's.
        var ended = MetaHandler.Instance.Season;
        var clock = UnixTimeHandler.Instance;
        int jump = ended.TimeEnd + 3600 - clock.Now_unix;
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(ended.TimeEnd + 3600);
        clock.init(clock.Now_unix + jump, clock.Now_second + jump);
        game.ServerCaughtUp();
        // The draw is told of as soon as it is held, without a tap.
        var toast = game.Ui.msg_InfoController;
        game.Driver.RunUntil(() => toast.Node.ActiveSelf, 30, what: "word of the draw");
        Assert.Equal(Kit.Entry("LotteryDrawHeldWith", ended.id, 30).Text, toast.Node.Find<Label>()!.PlainText);
        game.TapOnUntil(() => !game.Ui.HasActivePopup());
        game.TapLottery();
        game.Driver.RunUntil(() => lottery.objLeaderBoard[0].ActiveSelf, 30, what: "the next season's board");
        // The bar that the ended season's tickets filled is empty from the first frame, as the count is.
        Assert.Equal(0, line.itemLineRewardLotteryCollection[0].imgNavbar.FillAmount);

        var season = MetaHandler.Instance.Season;
        Assert.NotEqual(ended.id, season.id);
        Assert.True(!season.ToStart && season.ToEnd, "the next season runs");
        Assert.Equal("StartedLottery".GetLocalizedString(), lottery.txt_TitleClock.Label!.PlainText);
        Assert.True(lottery.objLeaderBoard[0].ActiveSelf);
        Assert.False(lottery.objRND.ActiveSelf);
        // The ended season's tickets are not the new season's: they are named with the draw they entered.
        Assert.Equal(
            ("0", Kit.Entry("LotteryYourTickets", season.id).Text),
            (line.txtTickets.PlainText, line.txtSeason.PlainText)
        );
        Assert.Equal(Kit.Entry("LotteryEnteredDraw", 30, ended.id).Text, lottery.txtLastDraw.PlainText);
        // Nothing else the player holds goes by the lottery tickets' name.
        var name = "LotteryTickets".GetLocalizedString();
        Assert.All(
            new[] { "Ticket", "PlayToken", "PredictionTickets", "PredictionStart" },
            key => Assert.DoesNotContain(name, key.GetLocalizedString())
        );
    }

    [Fact]
    public void A_draw_held_while_the_game_looked_elsewhere_is_told_once_when_the_game_learns_of_it()
    {
        using var game = Playtest.AtHub(seasonDays: 3);
        game.GrantTickets(30);
        var ended = MetaHandler.Instance.Season;
        var toast = game.Ui.msg_InfoController;
        game.TakeSeasonEndBeforehand();

        // The developer's clock steps past the season's end: the game hears of the next season with the hub's load.
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(ended.TimeEnd + 3600);
        game.ServerCaughtUp();
        FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
        // It waits for the popups that the load brings, the day's prize among them; a start while it waits, before
        // it was shown, tells it then.
        game.Driver.RunUntil(() => game.Ui.IsAnyPopupShown(), what: "the load's popups");
        Assert.False(toast.Node.ActiveSelf);
        game.Relaunch();
        game.WaitForHub();
        toast = game.Ui.msg_InfoController;
        game.TapOnUntil(() => toast.Node.ActiveSelf);
        Assert.Equal(Kit.Entry("LotteryDrawHeldWith", ended.id, 30).Text, toast.Node.Find<Label>()!.PlainText);
        Assert.NotEqual(ended.id, MetaHandler.Instance.Season.id);

        // Told once: another start in the same season has nothing more to say of it.
        game.Relaunch();
        game.WaitForHub();
        game.Driver.Run(3);
        toast = game.Ui.msg_InfoController;
        Assert.False(
            toast.Node.ActiveSelf && toast.Node.Find<Label>()!.PlainText.Contains($"{ended.id}"),
            "the draw told again"
        );
    }

    [Fact]
    public void A_board_that_no_club_holds_a_ticket_on_says_so()
    {
        using var game = Playtest.AtHub();
        game.TapLottery();
        var lottery = game.Ui.GetPopup<LeaderBoardLottery>();
        var rows = lottery.ItemLeaderBoardLotteryCollection;
        game.Driver.RunUntil(() => rows[0].Node.ActiveSelf, 30, what: "the season's holders");
        var held = lottery.leaderb!.leaderBoard.ToList();
        Assert.False(lottery.emptyBoard.ActiveSelf);

        // A season's first hours: the server names the caller alone, at no place.
        var own = held.Single(member => member.UserId == game.Profile.UserId);
        own.Rank = 0;
        own.Score = 0;
        lottery.ShowBoard([own]);
        game.Driver.Run(1);
        Assert.Equal((true, false), (lottery.emptyBoard.ActiveInHierarchy, rows.Any(row => row.Node.ActiveSelf)));
        Assert.Equal("LotteryBoardEmpty".GetLocalizedString(), lottery.emptyBoard.Find<Label>()!.PlainText);

        // The first holder's answer puts the rows back and the words away.
        lottery.ShowBoard(held.Where(member => member != own).ToList());
        game.Driver.Run(1);
        Assert.Equal((false, true), (lottery.emptyBoard.ActiveSelf, rows[0].Node.ActiveSelf));
    }

    [Fact]
    public void TheLotteryOpensByItselfOnceARunAndItsStoriesGoOnToTheNextAuthor()
    {
        using var game = Playtest.AtHub(opensLottery: true);
        var badge = game.LotteryEntry.Node.Find<AlertBadgeUI>()!;
        game.Driver.RunUntil(() => badge.visualObject.ActiveInHierarchy, what: "the unseen stories light the entry");
        var lottery = game.Ui.GetPopup<LeaderBoardLottery>();
        game.Driver.RunUntil(() => lottery.Node.ActiveSelf && !lottery.IsRunAnim);
        var right = lottery.rightStoryButtonUICollection;
        game.Driver.RunUntil(() => right[0].Node.ActiveSelf && right[1].Node.ActiveSelf);
        Assert.Equal(StoryClass.NewsAuthor, right[0].user!.user_id);

        game.Driver.Tap(right[0]);
        var popup = game.Driver.Shown<StoryPopupUI>();
        game.Driver.Run(1);
        game.Driver.Tap(new Vector2(Screen.Width / 2 + 150, Screen.Height / 2));
        Assert.Same(right[1], popup.currentButton);
        game.Driver.Tap(new Vector2(Screen.Width / 2 + 150, Screen.Height / 2));
        game.Driver.Run(1);
        Assert.False(popup.Node.ActiveSelf);

        game.Driver.Tap(lottery.Panel.CloseButton);
        game.Driver.Run(2);
        Assert.False(lottery.Node.ActiveSelf);
        game.OpenTab(NameMenu.Main);
        game.OpenTab(NameMenu.League);
        game.Driver.Run(2);
        Assert.False(lottery.Node.ActiveSelf);
    }

    [Fact]
    public void TheDrawPaysAPrizeThatIsClaimedOnceAndAFailedClaimKeepsTheNext()
    {
        using var game = Playtest.AtHub(seasonDays: 3);
        game.GrantTickets(5000);
        int season = MetaHandler.Instance.Season.id;
        game.AfterTheDraw();
        var held = game.Profile.remotePrize.RemoteOfferCollection;
        var top = held.Single(prize => prize.Type == RemotePrizeType.TopLottery);
        Assert.Equal("1", top.Content);
        Assert.True(held.Count > 1, "five thousand tickets hold a tier's draw too");
        int gems = game.Profile.gem;

        // The first prize asks for a phone number first, and is claimed once the number is in.
        game.TapLottery();
        var reward = game.Ui.GetPopup<ShowLotteryReward>();
        Assert.Equal(top.Id, reward.remotePrizeClass!.Id);
        // The season whose draw it comes from is named, as it comes once the next season has begun.
        Assert.Equal(Kit.Entry("ShowRewardSeason", season).Text, reward.season.Text);
        Claim(game, reward);
        Assert.NotNull(HalvexBackend.Instance.CurrentUser.GetLink(LinkType.phone));
        int prize = MetaHandler.Instance.LotteryData.LeaderboardPrize[0].earn.gem;
        Assert.Equal(gems + prize, game.Profile.gem);
        Assert.Equal(gems + prize, game.OnServer(call => call.Club.Wallet[CurrencyType.Gem]));
        Assert.DoesNotContain(game.Profile.remotePrize.RemoteOfferCollection, held => held.Id == top.Id);

        // The next one follows by itself. It was claimed on another device meanwhile: the refusal is told, and
        // nothing is paid or lost.
        var next = game.Profile.remotePrize.RemoteOfferCollection[0];
        game.Driver.RunUntil(
            () => reward.Node.ActiveSelf && !reward.IsRunAnim && reward.remotePrizeClass?.Id == next.Id,
            what: "the next prize"
        );
        Assert.Equal(
            (true, Kit.Entry("ShowRewardSeason", season).Text),
            (reward.season.Node.ActiveSelf, reward.season.Text)
        );
        game.OnServer(call =>
        {
            var club = call.Club;
            club.TakenPrizes.Add(next.Id);
            return club.RemotePrizes.RemoveAll(prize => prize.Id == next.Id);
        });
        game.Driver.Tap(reward.buttonTake);
        game.TapCaption("Message/OK");
        Assert.Equal(gems + prize, game.Profile.gem);
        Assert.Contains(game.Profile.remotePrize.RemoteOfferCollection, held => held.Id == next.Id);

        // A start later the draw has paid nothing twice.
        game.Restart();
        Assert.DoesNotContain(
            game.Profile.remotePrize.RemoteOfferCollection,
            held => held.Id == top.Id || held.Id == next.Id
        );
        Assert.Equal(gems + prize, game.Profile.gem);
    }

    [Fact]
    public void PendingPrizesWithoutAPhoneShowOnceEachAStartAndAgainAtATap()
    {
        // Two seasons' draws, whose like prizes differ only by their season.
        using var game = Playtest.AtHub(seasonDays: 3, opensLottery: true);
        game.GrantTickets(5000);
        game.AfterTheDraw();
        game.GrantTickets(5000);
        game.AfterTheDraw();
        var held = game.Profile.remotePrize.RemoteOfferCollection.Select(prize => prize.Id).ToList();
        Assert.True(held.Count > 3, "five thousand tickets hold a tier's draw too, each season");
        int gems = game.Profile.gem;

        // The start shows each one once, whether it is closed or taken without giving a number, and then the hub
        // is free.
        var reward = game.Ui.GetPopup<ShowLotteryReward>();
        var phone = game.Ui.GetPopup<PhoneNumber>();
        List<int> SeeThemThrough(bool take)
        {
            var seen = new List<int>();
            for (int shown = 0; shown < held.Count * 2; shown++)
            {
                game.Driver.Run(3);
                if (!reward.Node.ActiveSelf)
                    break;
                game.Driver.RunUntil(() => !reward.IsRunAnim);
                seen.Add(reward.remotePrizeClass!.Id);
                Assert.True(reward.season.Node.ActiveSelf, "each prize names the season of its draw");
                game.Driver.Tap(take ? reward.buttonTake : reward.Panel.CloseButton);
                game.Driver.Run(1.5f);
                if (phone.Node.ActiveSelf)
                {
                    game.Driver.RunUntil(() => !phone.IsRunAnim);
                    game.Driver.Tap(phone.Panel.CloseButton);
                }
            }
            return seen;
        }
        Assert.Equal(held.Order(), SeeThemThrough(take: true).Order());
        game.Driver.Run(3);
        Assert.False(game.Ui.IsAnyPopupShown());

        // A tap on the lottery shows them again, and nothing was paid or lost.
        game.TapLottery();
        Assert.Equal(held.Order(), SeeThemThrough(take: false).Order());
        Assert.False(game.Ui.IsAnyPopupShown());
        Assert.Equal(gems, game.Profile.gem);
        Assert.Equal(held, game.Profile.remotePrize.RemoteOfferCollection.Select(prize => prize.Id));
    }

    [Fact]
    public void TheBetEventsEndPaysItsFirstPlaceOnce()
    {
        using var game = Playtest.AtHub();
        int gems = 0;
        var reward = game.WinTheBetEventAndSeeItsPrize(beforeItsEnd: () => gems = game.Profile.gem);
        Assert.Equal((RemotePrizeType.WorldCup, "1"), (reward.remotePrizeClass!.Type, reward.remotePrizeClass.Content));
        Assert.False(reward.season.Node.ActiveSelf, "a bet event's prize is of no lottery season");
        Claim(game, reward);

        int paid = gems + 300;
        Assert.Equal(paid, game.Profile.gem);
        game.Restart();
        game.Driver.Run(2);
        Assert.False(reward.Node.ActiveSelf);
        Assert.Empty(game.Profile.remotePrize.RemoteOfferCollection);
        Assert.Equal(paid, game.OnServer(call => call.Club.Wallet[CurrencyType.Gem]));
    }

    [Fact]
    public void A_prize_left_unclaimed_at_the_start_is_shown_once_and_the_lottery_then_opens()
    {
        using var game = Playtest.AtHub(opensLottery: true);
        // The start-up shows the prize, and its lottery press would show the same prize again once it is closed.
        var reward = game.WinTheBetEventAndSeeItsPrize();
        game.Driver.Tap(reward.Panel.CloseButton);
        game.Driver.RunUntil(() => !reward.Node.ActiveSelf);
        var lottery = game.Ui.GetPopup<LeaderBoardLottery>();
        game.Driver.RunUntil(() => lottery.Node.ActiveSelf || reward.Node.ActiveSelf, what: "the next popup");
        Assert.False(reward.Node.ActiveSelf);

        // The prize stays pending, and the lottery's icon still shows it.
        game.Driver.Tap(lottery.Panel.CloseButton);
        game.Driver.RunUntil(() => !lottery.Node.ActiveSelf && !game.Ui.HasActivePopup());
        game.TapLottery();
        Assert.True(reward.Node.ActiveSelf);
    }

    [Fact]
    public void A_season_that_ends_with_the_game_open_shows_its_draws_prize_after_the_reset()
    {
        using var game = Playtest.AtHub(seasonDays: 1);
        game.GrantTickets(5000);
        game.JoinLeague();
        // The developer's clock, or a game left open: the season's end reloads the profile under the hub.
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(MetaHandler.Instance.Season.TimeEnd + 60);
        FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
        game.Driver.RunUntil(() => game.Ui.FindPopup<EndSeasonPopup>() is { Node.ActiveSelf: true });
        game.Driver.Run(1);
        game.KeepCardsForNewSeason();
        game.TapCaption("StartNewSeason");

        var reward = game.Ui.GetPopup<ShowLotteryReward>();
        game.TapOnUntil(() => reward.Node.ActiveSelf && !reward.IsRunAnim);
        Assert.Equal(
            (RemotePrizeType.TopLottery, "1"),
            (reward.remotePrizeClass!.Type, reward.remotePrizeClass.Content)
        );
    }

    [Fact]
    public void Word_of_the_draw_waits_for_the_season_end_popups_it_would_cover()
    {
        using var game = Playtest.AtHub(seasonDays: 1);
        game.GrantTickets(30);
        game.JoinLeague();
        var ended = MetaHandler.Instance.Season;
        var toast = game.Ui.msg_InfoController;
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(ended.TimeEnd + 60);
        FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
        var end = game.Ui.FindPopup<EndSeasonPopup>()!;
        for (var frames = 0; !(end.Node.ActiveSelf && !end.IsRunAnim); frames++)
        {
            Assert.True(frames < 600, "The season's end never showed.");
            Assert.False(toast.Node.ActiveSelf && game.Ui.IsAnyPopupShown(), "word of the draw over a popup");
            game.Driver.Run(0.05f);
        }
        for (var frames = 0; frames < 60; frames++)
        {
            Assert.False(toast.Node.ActiveSelf, "word of the draw over the season's end");
            game.Driver.Run(0.05f);
        }

        // Nor over the reset's own screens, the cards to keep and those that leave.
        game.KeepCardsForNewSeason();
        game.Driver.Run(6);
        Assert.NotEqual(MetaHandler.Instance.Season.id, Prefs.GetInt(PreviewIconLottery.ShownSeasonKey, -1));
        Assert.False(toast.Node.ActiveSelf, "word of the draw over the reset");

        // It comes once the season's screens are done with.
        game.TapCaption("StartNewSeason");
        game.TapOnUntil(() => toast.Node.ActiveSelf);
        var word = Kit.Entry("LotteryDrawHeldWith", ended.id, 30).Text;
        Assert.Equal(word, toast.Showing);
        Assert.False(game.Ui.IsAnyPopupShown());

        // A popup that opens while it shows takes it away, and it comes back whole once that popup has gone.
        game.TapLottery();
        var lottery = game.Ui.GetPopup<LeaderBoardLottery>();
        game.Driver.RunUntil(() => lottery.Node.ActiveSelf);
        game.Driver.Run(0.1f);
        Assert.Null(toast.Showing);
        game.Driver.Run(6);
        Assert.Null(toast.Showing);
        game.Driver.Tap(lottery.Panel.CloseButton);
        game.Driver.RunUntil(() => toast.Showing == word, what: "the word again");
        game.Driver.Run(4);
        Assert.Equal(word, toast.Showing);
    }

    /// <summary>Taps the prize's button, gives a phone number when asked for one, and answers the box that follows.</summary>
    static void Claim(Playtest game, ShowLotteryReward reward)
    {
        game.Driver.Tap(reward.buttonTake);
        var phone = game.Ui.GetPopup<PhoneNumber>();
        game.Driver.Run(1);
        if (phone.Node.ActiveSelf)
        {
            game.Driver.RunUntil(() => !phone.IsRunAnim);
            game.Driver.Type(phone.inputField, Phone);
            game.Driver.Tap(phone.btnSubmit);
        }
        game.TapCaption("Message/YES");
        game.Driver.Run(2);
    }
}
