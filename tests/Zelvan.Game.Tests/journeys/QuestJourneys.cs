/*
 * Plays the quests, the login calendar and the home tab's badge, and checks what they pay against
 * the server's wallet. Most tests begin with AtHubOn, which fixes the date, because the quests on
 * offer and the calendar's step depend on it; they then turn the day by moving the host's clock.
 * Where playing would take too long, OnServer sets the club's state directly, and a Restart lets
 * the client load it. QuestHandler, NotificationManager and the alerts are reached as shared
 * statics, so they are read only after the game has started.
 */
using Zelvan.Server;
using static Zelvan.Rules.QuestCondition;

namespace Zelvan.Game.Tests;

public class QuestJourneys
{
    /// <summary>A day whose quest asks for three matches and a friendly won.</summary>
    static readonly DateTimeOffset QuestDay = new(2027, 3, 11, 9, 0, 0, TimeSpan.Zero);

    [Fact]
    public void MatchesFillTheDailyQuestWhosePrizeIsClaimedOnce()
    {
        using var game = AtHubOn(QuestDay);
        var daily = QuestHandler.instance.QuestCollections.Find(quest => quest.Type == QuestType.Daily)!;
        var play = daily.GetCondition(PlayMatch)!;

        // The number of matches comes from the quest itself, so the loop ends exactly when the
        // condition is complete.
        for (int played = 0; played < play.Step!.Target; played++)
            game.PlayFriendly();
        var toasts = NotificationManager.Instance!;
        // Of one match's toasts only one is kept, and the last match completes what it tells of.
        game.Driver.RunUntil(() =>
            toasts.View is { Node.ActiveSelf: true, data: not null } && toasts.Queued.Count == 0
        );
        game.Driver.Run(2);
        var told = toasts.View!.data!.ExtraData<QuestNotificationPayload>()!;
        // The colour tells the two kinds of toast apart: Highlight for a finished condition, Band
        // for mere progress.
        Assert.Equal(told.IsComplate() ? Theme.Highlight : Theme.Band, toasts.View.background.Color);

        game.OpenTab(NameMenu.League);
        var hub = game.Driver.Shown<LeagueMenu>();
        // A finished part whose prize is still waiting lights the mark on the hub's quest button.
        Assert.True(hub.previewQuest.badge.ActiveSelf);
        game.Driver.Tap(hub.previewQuest.Node.Get<Button>()!);
        var popup = game.Driver.Shown<QuestPopup>();
        var row = popup.conditionCollection.First(row => row.questCollection == daily).GetItem(play)!;
        // The row can exist before its button is visible, so the whole chain of parents must be
        // active before the tap.
        game.Driver.RunUntil(() => row.btnTakePrize.Node.ActiveInHierarchy);
        game.Driver.Tap(row.btnTakePrize);
        game.TapCaption("TakeReward");
        game.Driver.RunUntil(() => popup.Node.ActiveSelf && !popup.IsRunAnim);

        Assert.Equal(game.OnServer(call => call.Club.Wallet[CurrencyType.Coin]), game.Profile.coin);
        Assert.True(row.IsTaked);
        Assert.False(row.btnTakePrize.Node.ActiveSelf);
        // Escape leaves the quests for the hub, and the prize is not shown a second time.
        game.Driver.Press(Key.Escape);
        game.Driver.Run(2);
        Assert.False(game.Ui.GetPopup<ShowReward>().Node.ActiveSelf);
        Assert.False(game.Ui.HasActivePopup());
        game.Driver.Tap(hub.previewQuest.Node.Get<Button>()!);
        game.Driver.Shown<QuestPopup>();

        int coins = game.Profile.coin;
        bool? refused = null;
        // The row no longer has a button to tap, so the second claim goes straight to the handler.
        // A null answer means refusal, and the callback's result is awaited only after the message
        // box is closed.
        QuestHandler.instance.TakePrize(daily.Id, play.Step.Id, true, answer => refused = answer is null);
        game.TapCaption("Message/OK");
        game.Driver.RunUntil(() => refused is not null);
        Assert.True(refused);
        // Both sides are compared with the amount from before the claim, so neither the client nor
        // the server may have paid twice.
        Assert.Equal((coins, coins), (game.Profile.coin, game.OnServer(call => call.Club.Wallet[CurrencyType.Coin])));
    }

    [Fact]
    public void APartDoneBeforeMidnightIsClaimedAfterItFromAListThatTurnedToTheNewDay()
    {
        // Two minutes before midnight in the game's zone.
        var midnight = new DateTimeOffset(2027, 3, 11, 20, 30, 0, TimeSpan.Zero);
        // 20:30 UTC is 00:00 at UTC+3:30, so the game starts at 23:58 of its own day.
        using var game = AtHubOn(midnight.AddMinutes(-2));
        var yesterday = QuestHandler.instance.QuestCollections.Find(quest => quest.Type == QuestType.Daily)!;
        var done = yesterday.QuestsCollection[0];
        // Fills the first part to its target on the server, as there is no time to play matches in
        // two minutes. The lambda returns true only because OnServer is used here with a result.
        game.OnServer(call =>
        {
            call.CountQuest(call.Club, done.Condition, done.Step!.Target);
            return true;
        });
        game.Restart();
        game.OpenTab(NameMenu.League);
        game.Driver.Tap(game.Driver.Shown<LeagueMenu>().previewQuest.Node.Get<Button>()!);
        var popup = game.Driver.Shown<QuestPopup>();

        // Guards the test itself: if the restart and the taps had used up the two minutes, the
        // list would never be seen turning.
        Assert.True(game.Host.Clock.Now < midnight);
        // The game is left open across midnight.
        game.Driver.RunUntil(
            () => QuestHandler.instance.QuestCollections.Count(quest => quest.Type == QuestType.Daily) == 2,
            (float)(midnight - game.Host.Clock.Now).TotalSeconds + 10,
            "the new day's quest beside yesterday's"
        );
        var rows = popup.conditionCollection.Where(row => row.Node.ActiveInHierarchy).ToList();
        // Yesterday's quest stays beside the new one because it still holds a prize to claim.
        Assert.Equal(2, rows.Count(row => row.questCollection?.Type == QuestType.Daily));
        var ended = rows.First(row => row.questCollection?.Id == yesterday.Id);
        // Nothing done now counts for yesterday's quest, so its other parts lead nowhere.
        Assert.All(ended.SubCollection.Skip(1), part => Assert.False(part.GoTo!.ActiveSelf));
        var row = ended.SubCollection[0];
        // The list rebuilds itself when the day turns, so the button must be visible and the popup
        // still before the tap.
        game.Driver.RunUntil(() => row.btnTakePrize.Node.ActiveInHierarchy && !popup.IsRunAnim);
        int coins = game.OnServer(call => call.Club.Wallet[CurrencyType.Coin]);
        game.Driver.Tap(row.btnTakePrize);
        game.TapCaption("TakeReward");
        game.Driver.RunUntil(() => popup.Node.ActiveSelf && !popup.IsRunAnim);

        // Exactly the part's own coins are added, although its day is over.
        Assert.Equal(coins + done.Step!.Earn.Coin, game.OnServer(call => call.Club.Wallet[CurrencyType.Coin]));
        Assert.Equal(game.OnServer(call => call.Club.Wallet[CurrencyType.Coin]), game.Profile.coin);
    }

    [Fact]
    public void ACardsLevelUpAndAFormationsUnlockCountForTheQuestsInTheirOwnAnswers()
    {
        using var game = AtHubOn(QuestDay);
        // Gives enough coins for both purchases; the restart brings them to the client.
        game.OnServer(call => call.Grant(call.Club, new Bundle { Coin = 100_000 }));
        game.Restart();
        var season = QuestHandler.instance.QuestCollections.Find(quest => quest.Type == QuestType.Season)!;
        Assert.NotNull(season.GetCondition(SpendCoin));
        // Reads the coins counted for the season's quest on the server. Single throws unless the
        // club has exactly one record of that quest.
        int Spent() =>
            game.OnServer(call => call.Club.Quests.Single(record => record.QuestId == season.Id).Progress)[
                $"{SpendCoin}"
            ];

        var card = game.Profile.team.playerCollection[0];
        HttpResponse<LevelupPlayerResponse>? levelUp = null;
        card.Levelup(response => levelUp = response);
        game.Driver.RunUntil(() => levelUp is not null);
        Assert.Equal(StatusCode.HTTP_200_OK, levelUp!.StatusCode);
        // Nothing is reloaded between the purchase and this line, so the client can know the new
        // progress only from the answer to the level-up.
        Assert.Equal(Spent(), QuestProfile.RecordOf(season.Id)!.GetProgress(SpendCoin));

        int before = Spent();
        HttpResponse<UnlockFormationResponse>? unlock = null;
        game.Profile.team.UnlockFormation("4312", response => unlock = response);
        game.Driver.RunUntil(() => unlock is not null);
        Assert.Equal(StatusCode.HTTP_200_OK, unlock!.StatusCode);
        // Equal numbers alone would also pass if neither side had counted the purchase, so the
        // progress must have grown first.
        Assert.True(Spent() > before, "the formation's coins count");
        Assert.Equal(Spent(), QuestProfile.RecordOf(season.Id)!.GetProgress(SpendCoin));
    }

    [Fact]
    public void TheCalendarPaysOneDayEachGameDay()
    {
        using var game = AtHubOn(QuestDay);
        var hub = game.Driver.Shown<LeagueMenu>();
        game.Driver.Tap(hub.previewDailyLogin.button);
        var calendar = game.Driver.Shown<DailyRewardPopup>();
        // On the day the club is made there is nothing to take, and the calendar can simply be
        // closed.
        Assert.False(calendar.btnTake.Node.ActiveSelf);
        game.Driver.Tap(calendar.btnClose);
        game.Driver.RunUntil(() => !game.Ui.HasActivePopup());

        foreach (var day in new[] { 1, 2 })
        {
            int coins = game.OnServer(call => call.Club.Wallet[CurrencyType.Coin]);
            game.Relaunch();
            game.WaitForHub();
            calendar = game.Driver.Shown<DailyRewardPopup>();
            // The list counts from 0: on day 1 the item at index 0 can be taken, on day 2 the one
            // at index 1. PrizeCollection is read in the same way below.
            Assert.Equal(day - 1, calendar.ItemDailyRewardCollection.FindIndex(view => view.canTake));
            game.TakeDailyPrize();
            Assert.Equal((day, day), (game.Profile.dailyLoginProfile.step, game.Profile.dailyLoginProfile.take_step));
            var prize = MetaHandler.Instance.DailyRewardClass.PrizeCollection[day - 1].prize;
            Assert.Equal(coins + prize.Coin, game.OnServer(call => call.Club.Wallet[CurrencyType.Coin]));
            Assert.Equal(game.OnServer(call => call.Club.Wallet[CurrencyType.Energy]), game.Profile.Energy);

            // A second start on the same day must not offer the calendar again.
            game.Relaunch();
            game.WaitForHub();
            Assert.False(game.Ui.HasActivePopup());
            // 24 * 3600 seconds are one whole day, so the next round's relaunch is a new day's
            // login.
            game.Host.Clock.Advance(24 * 3600);
        }
    }

    [Fact]
    public void DaysTurningUnderAnOpenCalendarLeaveOneClaimThatCloses()
    {
        using var game = AtHubOn(QuestDay);
        game.Relaunch();
        game.WaitForHub();
        var calendar = game.Driver.Shown<DailyRewardPopup>();
        // The developer's clock, or a game left open: each new day reloads the profile under the open calendar.
        for (int day = 0; day < 3; day++)
        {
            game.Host.Clock.Advance(24 * 3600);
            FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
            // The reload must be over and the calendar due again before the next day is turned, or
            // two reloads would overlap.
            game.Driver.RunUntil(() => !Background.IsBusy && game.Ui.IsPopupDue<DailyRewardPopup>());
            game.Driver.Run(1);
        }
        Assert.True(calendar.btnTake.Node.ActiveSelf);

        game.TakeDailyPrize();
        // Three days went by with nothing claimed, yet they leave one step taken and not three.
        Assert.Equal(1, game.OnServer(call => call.Club.DailyLogin.TakeStep));
        Assert.False(game.Ui.IsPopupDue<DailyRewardPopup>());
        // Opened again with the day's prize taken, it is a calendar that closes.
        game.Ui.GoPopup<DailyRewardPopup>().Init(true);
        game.Driver.Shown<DailyRewardPopup>();
        Assert.False(calendar.btnTake.Node.ActiveSelf);
        game.Driver.Tap(calendar.btnClose);
        game.Driver.RunUntil(() => !game.Ui.HasActivePopup());
    }

    [Fact]
    public void ThePopupsAfterTheDaysPrizeCloseWithoutShowingItsPrizeAgain()
    {
        using var game = AtHubOn(QuestDay);
        // The second login explains the season's end once, after the day's prize.
        Prefs.SetString("CanShowInfoSeason", "True");
        game.Relaunch();
        game.WaitForHub();
        var calendar = game.Driver.Shown<DailyRewardPopup>();
        game.Driver.Run(0.5f);
        game.Driver.Tap(calendar.btnTake);
        var prize = game.Driver.Shown<ShowReward>();
        // Taking the reward must lead on to the season's explanation, which the test waits for
        // next.
        game.Driver.Tap(prize.buttonTake);
        var info = game.Driver.Shown<InfoHandler>();

        game.Driver.Tap(info.Panel.CloseButton);
        game.Driver.RunUntil(() => !game.Ui.HasActivePopup(), what: "every popup closed");
        // The reward and the calendar lie under the explanation, and closing that must not bring
        // either back.
        Assert.False(prize.Node.ActiveSelf);
        Assert.False(calendar.Node.ActiveSelf);
        Assert.Equal(1, game.OnServer(call => call.Club.DailyLogin.TakeStep));
    }

    [Fact]
    public void TheHomeTabsBadgeGoesOutWithTheLastEnergy()
    {
        using var game = Playtest.AtHub();
        // Charges all but one: with 10 energy it takes 9 and leaves 1, which the friendly then
        // spends.
        game.OnServer(call => call.Charge(call.Club, CurrencyType.Energy, call.Club.Wallet[CurrencyType.Energy] - 1));
        game.Restart();
        var badge = game.Ui.MainMenuController.GetSideMenu(NameMenu.Main).Find<AlertBadgeUI>()!;
        game.Driver.RunUntil(() => badge.visualObject.ActiveSelf);

        game.PlayFriendly();
        // The match may raise the player to the world game's level, whose matches light the same tab.
        bool World() => AlertSystem.GetAlert(AlertType.HasMatch, SubAlertType.WorldGame).IsActive;
        game.Driver.RunUntil(
            () => !AlertSystem.GetAlert(AlertType.HasMatch, SubAlertType.Friendly).IsActive,
            what: "the friendly's alert goes out"
        );
        // World() is asked again at each check, so the test holds whether or not the match raised
        // the player's level.
        game.Driver.RunUntil(
            () => badge.visualObject.ActiveSelf == World(),
            what: "the badge shows only the world game"
        );
    }

    [Fact]
    public void ATappedToastOpensItsQuestWhoseUnfinishedConditionLeadsToItsTask()
    {
        using var game = AtHubOn(QuestDay);
        game.PlayFriendly();
        game.OpenTab(NameMenu.League);
        var toasts = NotificationManager.Instance!;
        // A card still sliding in is not where the tap would land, so its tween must have ended.
        game.Driver.RunUntil(() =>
            toasts.View is { Node.ActiveSelf: true, data: not null } view && !Tweens.IsPlaying(view.card)
        );
        // Read before the tap, while the toast still holds its data.
        var told = toasts.View!.data!.ExtraData<QuestNotificationPayload>()!.Collection;
        game.Driver.Tap(toasts.View.card.Get<Button>()!);

        var popup = game.Driver.Shown<QuestUI>();
        var row = popup.Rows.First(row => row.Node.ActiveSelf && row.questCollection?.Id == told.Id);
        var play = row.GetItem(row.questCollection!.GetCondition(PlayMatch)!)!;
        game.Driver.RunUntil(() => !popup.IsRunAnim);
        game.Driver.Tap(play.Node.Get<Button>()!);
        // An unfinished condition for matches must close the quests and lead to the home page,
        // with no popup left over it.
        game.Driver.RunUntil(
            () => !popup.Node.ActiveSelf && !game.Ui.HasActivePopup() && game.Ui.IsLastMenu<MainMenu>(),
            what: "the home page"
        );
    }

    [Fact]
    public void AWeeksCalendarEndsInAPackThatIsOpenedOnTheWayIn()
    {
        using var game = AtHubOn(QuestDay);
        // Six steps are done and taken, and the last login is set 86400 seconds back, one day, so
        // the next start is the seventh.
        game.OnServer(call => call.Club.DailyLogin.Step = call.Club.DailyLogin.TakeStep = 6);
        game.OnServer(call => call.Club.DailyLogin.Last = call.Now - 86400);
        int cards = game.OnServer(call => call.Club.Cards.Count);

        game.Restart();

        // Checked right after Restart, which therefore has to take the day's prize and open the
        // pack on its way to the hub.
        Assert.Equal(7, game.Profile.dailyLoginProfile.take_step);
        Assert.True(game.OnServer(call => call.Club.Cards.Count) > cards);
        // More cards on the server are not enough; the client's collection must hold the same
        // number without another reload.
        Assert.Equal(game.OnServer(call => call.Club.Cards.Count), game.Profile.team.playerCollection.Count);
    }

    /// <summary>
    /// Starts a new club on the given day and returns it at the hub; the caller disposes of it. The
    /// clock is set before the tap that creates the club, so its first login and quests belong to
    /// that day.
    /// </summary>
    static Playtest AtHubOn(DateTimeOffset day)
    {
        var game = new Playtest();
        game.Host.Clock.Now = day;
        // The home page's advertisement is taken as seen, as at the other hubs: it would open on the way back from
        // the first match and take the taps meant for the match's popups.
        Prefs.SetInt("CanShowIranPack", 0);
        game.Driver.Tap<SplashMenu>(splash => splash.buttonCreate);
        game.WaitForHub();
        return game;
    }
}
