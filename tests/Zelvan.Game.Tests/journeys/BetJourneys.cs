namespace Zelvan.Game.Tests;

public class BetJourneys
{
    [Fact]
    public void AScoreIsPredictedBeforeKickOffRefusedAfterTheDeadlineAndPaidOnceConfirmed()
    {
        using var game = Playtest.AtHub();
        game.AtBetDay(0);
        var popup = OpenPredictions(game, out var menu);
        var row = popup.itemVNLDailyPredictionCollection[0];
        var match = menu.predictDaily.GetMatchCollection()[0];
        // Each score box stands beside the flag of the team whose goals it counts.
        foreach (
            var (box, flag, team) in new[]
            {
                (row.numberBoxHome, row.flagBoxHome, match.Home),
                (row.numberBoxAway, row.flagBoxAway, match.Away),
            }
        )
        {
            Assert.Same(Sprites.Get(team), flag.Sprite);
            Assert.Equal(box.Node.WorldRect.Center.Y, flag.Node.WorldRect.Center.Y, 1);
        }

        // The first tap fills the empty pair with naughts, so two taps make one goal.
        game.Driver.Tap(row.numberBoxHome.plus);
        game.Driver.Tap(row.numberBoxHome.plus);
        Assert.Equal(("1", "0"), (row.numberBoxHome.txtNumber.PlainText, row.numberBoxAway.txtNumber.PlainText));
        // From then on every tap counts, two that come within one frame as well.
        var input = game.Driver.Stage.Input;
        input.Move(row.numberBoxAway.plus.Node.WorldRect.Center);
        input.Press();
        input.Release();
        input.Press();
        input.Release();
        game.Driver.Step();
        Assert.Equal("2", row.numberBoxAway.txtNumber.PlainText);
        game.Driver.Tap(row.btnEditButton);
        game.Driver.RunUntil(() => row.scoreHome.Node.ActiveInHierarchy);
        // The score sent stands where its boxes stood, each beside its team's flag, within the row.
        Assert.Equal(("1", "2"), (row.scoreHome.PlainText, row.scoreAway.PlainText));
        foreach (var (score, flag) in new[] { (row.scoreHome, row.flagBoxHome), (row.scoreAway, row.flagBoxAway) })
        {
            Assert.True(row.Node.WorldRect.Contains(score.Node.WorldRect.Center));
            Assert.Equal(flag.Node.WorldRect.Center.Y, score.Node.WorldRect.Center.Y, 1);
        }
        Assert.False(row.answer.Node.ActiveInHierarchy);
        var stored = game.OnServer(call => call.Club.BetGames[0].Lines.Single());
        Assert.Equal((match.ID, 1, 2), (stored.MatchId, stored.Home, stored.Away));

        // Past the deadline the row still offers an edit until kick-off, and the server refuses it.
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(match.Time - 60);
        game.Driver.Tap(row.btnEditButton);
        game.Driver.Tap(row.numberBoxAway.plus);
        game.Driver.Tap(row.btnEditButton);
        game.TapCaption("Message/OK");
        Assert.Equal(2, game.OnServer(call => call.Club.BetGames[0].Lines.Single().Away));
        Assert.False(game.Ui.MsgBox.Node.ActiveSelf);

        // Later the tile asks again, and the confirmed result comes with the list.
        game.Driver.Tap(popup.Panel.CloseButton);
        game.Back();
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(match.Time + 9000);
        game.Driver.Run(61);
        popup = OpenPredictions(game, out menu);
        row = popup.itemVNLDailyPredictionCollection[0];
        game.Driver.RunUntil(() => row.btnTakeReward.ActiveSelf);
        int shown = int.Parse(row.btnTakeRewardButton.Title.PlainText);
        game.Driver.Tap(row.btnTakeRewardButton);
        game.TapCaption("TakeReward");
        game.Driver.RunUntil(() => !row.Node.ActiveSelf);
        Assert.Equal(shown, game.OnServer(call => call.Club.BetGames[0].Points));
        Assert.True(game.Profile.miniGames.GetMiniGame(menu.betClass!.Key)!.GetBetData(match.ID)!.IsTaked);
    }

    [Fact]
    public void AResultThatTheClockReachedWithinAMinuteOfTheLastListIsFetchedAtTheNextTap()
    {
        using var game = Playtest.AtHub();
        game.AtBetDay(0);
        var menu = OpenBet(game);
        var match = menu.predictDaily.GetMatchCollection()[0];
        Assert.False(match.HasResult);
        game.Back();

        // The clock jumps past the result, as a sync after a long absence (or the developer's step) moves it, well
        // within a minute of real time since the list came.
        int resultAfter = game.OnServer(call => call.Content.Bets.Plans[0].ResultAfter);
        game.StepClockTo(DateTimeOffset.FromUnixTimeSeconds(match.Time + resultAfter + 60));
        menu = OpenBet(game);
        Assert.True(menu.predictDaily.GetMatchCollection().Single(shown => shown.ID == match.ID).HasResult);
        Assert.Equal(
            "Ended".GetLocalizedString(),
            menu.predictDaily.ItemBetPredictDailyCollection[0].timeState.PlainText
        );

        // Within the same minute on both clocks the list is not asked for again: an answer brings a list of its own.
        var listed = menu.betPredictResponse!.MatchData;
        game.Back();
        Assert.Same(listed, OpenBet(game).betPredictResponse!.MatchData);
    }

    [Fact]
    public void TheNextMorningYesterdaysMatchesAreListedWithTheirResults()
    {
        using var game = Playtest.AtHub();
        game.AtBetDay(0);
        var popup = OpenPredictions(game, out var menu);
        var day = menu.predictDaily.GetMatchCollection();
        Assert.Equal(3, day.Count);
        var row = popup.itemVNLDailyPredictionCollection[0];
        game.Driver.Tap(row.numberBoxHome.plus);
        game.Driver.Tap(row.btnEditButton);
        game.Driver.RunUntil(() => row.scoreHome.Node.ActiveInHierarchy);
        game.Driver.Tap(popup.Panel.CloseButton);
        game.Back();

        // The evening's matches, which were not predicted, kicked off more than half a day ago.
        game.AtBetDay(1);
        menu = OpenBet(game);
        var listed = menu.predictDaily.GetMatchCollection();
        Assert.All(day, match => Assert.True(listed.Single(shown => shown.ID == match.ID).HasResult));
        Assert.All(
            menu.predictDaily.ItemBetPredictDailyCollection.Take(3),
            shown => Assert.Equal("Ended".GetLocalizedString(), shown.timeState.PlainText)
        );

        // Two days of matches are more than the popup shows at once; opened again, it starts from the first.
        game.Driver.Tap(menu.predictDaily.buttonPredict);
        popup = game.Driver.Shown<BetPredictionPopup>();
        game.Driver.Run(1);
        Assert.True(popup.scroll.Range > 0);
        popup.scroll.Offset = popup.scroll.Range;
        game.Driver.Tap(popup.Panel.CloseButton);
        game.Driver.Tap(menu.predictDaily.buttonPredict);
        game.Driver.Run(1);
        Assert.Equal(0, popup.scroll.Offset);
    }

    [Fact]
    public void ABetMatchIsWonWithItsEnergyChargedOnce()
    {
        using var game = Playtest.AtHub();
        game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = Rules.CardRules.FullRate));
        game.AtBetDay(3);
        var menu = OpenBet(game);
        var daily = OpponentFound(game, menu);
        int max = game.OnServer(call => call.Content.Bets.Energy.Max);

        // Computer clubs may hold out; the test plays on, with the energy given back, until one is beaten.
        for (int played = 0; ; played++)
        {
            var points = game.OnServer(call => call.Club.BetGames[0].Points);
            game.Driver.Tap(daily.buttonPlay);
            game.Driver.Shown<PreMatchMenuV2>();
            game.Driver.RunUntil(() => MatchHandler.Instance.Match is not null);
            Assert.Equal(max - 1, game.OnServer(call => call.Club.BetGames[0].Energy));
            game.SkipToMenus();

            Assert.True(game.Ui.IsLastMenu<BetMenu>());
            Assert.Equal(max - 1, game.OnServer(call => call.Club.BetGames[0].Energy));
            Assert.Equal($"{max - 1}/{max}", daily.txtCountEnergy.PlainText);
            var gained = game.OnServer(call => call.Club.BetGames[0].Points) - points;
            Assert.Contains(gained, new[] { 12, 5, 2 });
            if (gained == 12)
                break;
            Assert.True(played < 5, "five matches were not won");
            game.OnServer(call => call.Club.BetGames[0].Energy = max);
            game.Restart();
            menu = OpenBet(game);
            daily = OpponentFound(game, menu);
        }
    }

    [Fact]
    public void TheFullEnergysMarkOnTheTileCoversNoneOfItsWords()
    {
        using var game = Playtest.AtHub();
        game.AtBetDay(3);
        game.OpenTab(NameMenu.Main);
        var tile = game.Ui.GetMenu<MainMenu>().PreviewBetVNL;
        game.Driver.RunUntil(() => tile.alert.ActiveInHierarchy, 10, what: "the full energy's mark");
        // A little room all round, as the letters reach past their line's box.
        var badge = tile.alert.WorldRect;
        var mark = new Rect(badge.X - 2, badge.Y - 2, badge.Width + 4, badge.Height + 4);
        var words = tile
            .Node.FindAll<Label>(includeHidden: false)
            .Where(label => !tile.alert.FindAll<Label>().Contains(label))
            .ToList();
        Assert.Contains(words, label => label.PlainText == "BetTile".GetLocalizedString());
        Assert.DoesNotContain(words, label => label.Node.WorldRect.Overlaps(mark));
    }

    [Fact]
    public void TheEndedEventsTileHasRoomForItsWordsBeforeAndAfterTheHomePageOpens()
    {
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday);
        game.AtBetDay(13);
        var tile = game.Ui.GetMenu<MainMenu>().PreviewBetVNL;
        // The home page lies next to the one on show, and a swipe brings it in before it is filled.
        foreach (var opened in new[] { false, true })
        {
            if (opened)
                game.OpenTab(NameMenu.Main);
            game.Driver.Run(0.5f);
            Assert.Empty(
                tile.Node.FindAll<Label>(includeHidden: false)
                    .Where(label => label.IsCutShort)
                    .Select(label => label.Text)
            );
        }
        Assert.Contains(tile.Node.FindAll<Label>(includeHidden: false), label => label.PlainText == "تمام شد");
    }

    [Fact]
    public void StoriesOpenFromTheEndedEventAndOnlyWebLinksAreOpened()
    {
        using var game = AtTheEndedEventsStories(out var menu);
        var news = menu.rightStoryButtonUICollection[0];
        Assert.Equal("3", news.countAlert.PlainText);
        // The feed shows only once a round is over, so none of it may tell of a start.
        Assert.DoesNotContain(
            StoryHandler.instance.Bet.StoryCollection,
            story => story.text?.Contains("شروع شد") == true
        );

        game.Driver.Tap(news);
        var popup = game.Driver.Shown<StoryPopupUI>();
        var right = new Vector2(Screen.Width / 2 + 150, Screen.Height / 2);
        game.Driver.Run(1);
        // The news hide their author, and still say whose they are; a long one stays clear of the close button.
        Assert.Equal(news.txtName.Text, popup.CoachName.Text);
        Assert.True(popup.CoachName.Node.ActiveInHierarchy);
        var first = popup.StoryItemCollection[0];
        first.Text.Text = string.Join(" ", Enumerable.Repeat(first.Text.Text, 5));
        game.Driver.Run(0.1f);
        Assert.True(
            popup.closeButton.Node.WorldRect.Bottom >= first.Image.Node.Parent!.WorldRect.Top,
            $"{popup.closeButton.Node.WorldRect} {first.Image.Node.Parent!.WorldRect}"
        );
        game.Driver.Tap(right);
        game.Driver.Tap(right);
        Assert.Equal(2, popup.currentIndex);
        var linkStory = popup.StoryItemCollection[2];
        game.Driver.Tap(linkStory.CallToActionKitButton);
        Assert.Equal(["https://zelvan.example/rules"], game.Host.Links);

        linkStory.Story!.call_to_action.url = "file:///etc/passwd";
        game.Driver.Tap(linkStory.CallToActionKitButton);
        Assert.Single(game.Host.Links);

        // After the last news the next author's stories follow.
        game.Driver.Tap(right);
        Assert.Same(menu.rightStoryButtonUICollection[1], popup.currentButton);
        Assert.Equal(0, popup.currentIndex);
    }

    [Fact]
    public void AStoryFillsItsBarOverTenSecondsAtAFrameAPixelThenTheNextOneShows()
    {
        using var game = AtTheEndedEventsStories(out var menu);
        game.Driver.Tap(menu.rightStoryButtonUICollection[0]);
        var popup = game.Driver.Shown<StoryPopupUI>();
        var bar = popup.StoryItemCollection[0].Timer!;
        game.Driver.RunUntil(() => bar.IsRunning, what: "the first story plays");

        game.Driver.Run(StoryTimerUI.Seconds / 2);
        Assert.InRange(bar.Fill.FillAmount, 0.4f, 0.6f);
        Assert.Equal(0, popup.currentIndex);
        // The bar is all that moves, a pixel at a time: a few frames a second show it.
        int needed = game.Driver.Stage.FramesNeeded(changed: true, 60);
        Assert.InRange(needed, 1, 30);

        game.Driver.Run(StoryTimerUI.Seconds / 2 + 0.5f);
        Assert.Equal(1f, bar.Fill.FillAmount);
        Assert.Equal(1, popup.currentIndex);
    }

    [Fact]
    public void AMatchPaidForBeforeARestartIsPlayedAfterItAgainstTheSameOpponentAndPaidOnce()
    {
        using var game = Playtest.AtHub();
        game.AtBetDay(3);
        var daily = OpenBetOpponent(game);
        var opponent = daily.profileClass!.team.id;
        int max = game.OnServer(call => call.Content.Bets.Energy.Max);
        // The last of the energy pays for it: the paid match must not ask for more after the restart.
        game.OnServer(call => (call.Club.BetGames[0].Energy, call.Club.BetGames[0].LastRefill) = (1, call.Now));
        game.Driver.Tap(daily.buttonPlay);
        game.Driver.Shown<PreMatchMenuV2>();
        game.Driver.RunUntil(() => MatchHandler.Instance.Match is not null);
        Assert.Equal(0, game.OnServer(call => call.Club.BetGames[0].Energy));

        game.Restart();
        daily = OpenBetOpponent(game);
        Assert.Equal(opponent, daily.profileClass!.team.id);
        Assert.Equal($"0/{max}", daily.txtCountEnergy.PlainText);
        var points = game.OnServer(call => call.Club.BetGames[0].Points);
        game.Driver.Tap(daily.buttonPlay);
        game.Driver.Shown<PreMatchMenuV2>();
        game.Driver.RunUntil(() => MatchHandler.Instance.Match is not null);
        game.SkipToMenus();
        Assert.True(game.Ui.IsLastMenu<BetMenu>());
        Assert.Equal(0, game.OnServer(call => call.Club.BetGames[0].Energy));
        Assert.True(game.OnServer(call => call.Club.BetGames[0].Points) > points);
    }

    [Fact]
    public void VisitsKeepTheOpponentAndWithoutOneNoMatchStarts()
    {
        using var game = Playtest.AtHub();
        game.AtBetDay(4);
        var daily = OpenBetOpponent(game);
        var opponent = daily.profileClass;
        for (int visit = 0; visit < 7; visit++)
        {
            game.Back();
            OpenBet(game);
        }
        Assert.Same(opponent, daily.profileClass);
        Assert.Equal(0, daily.trygetOpp);

        game.StopServer();
        daily.profileClass = null;
        daily.Find();
        game.Driver.Run(5);
        Assert.Null(daily.profileClass);
        Assert.False(daily.buttonPlay.Interactable);
        daily.OnClick_PlayMatch();
        Assert.True(game.Ui.IsLastMenu<BetMenu>());
    }

    [Fact]
    public void TheAnnouncedOpponentIsAnnouncedAgainAfterEachRestartUntilAMatchIsPlayed()
    {
        using var game = Playtest.AtHub();
        game.AtBetDay(4);
        var opponent = OpenBetOpponent(game).profileClass!.team.id;
        // Drawn afresh at each start, two restarts would keep him one time in 36.
        for (int start = 0; start < 2; start++)
        {
            game.Restart();
            Assert.Equal(opponent, OpenBetOpponent(game).profileClass!.team.id);
        }
    }

    [Fact]
    public void WithoutEnergyTheOfferFillsItForGems()
    {
        using var game = Playtest.AtHub();
        game.AtBetDay(5);
        var daily = OpenBet(game).predictDaily;
        game.OnServer(call => (call.Club.BetGames[0].Energy, call.Club.BetGames[0].LastRefill) = (0, call.Now));
        game.Restart();
        daily = OpenBet(game).predictDaily;
        Assert.Equal("0/3", daily.txtCountEnergy.PlainText);
        int gems = game.Profile.gem;

        game.Driver.Tap(daily.buttonPlay);
        game.Driver.Tap(game.Ui.MsgBuyBetEnergyClass.btnYes);
        game.TapCaption("TakeReward");
        game.Driver.RunUntil(() => daily.txtCountEnergy.PlainText == "3/3");
        Assert.Equal(gems - 20, game.Profile.gem);
        Assert.Equal(
            (3, gems - 20),
            game.OnServer(call => (call.Club.BetGames[0].Energy, call.Club.Wallet[CurrencyType.Gem]))
        );
        Assert.True(game.Ui.IsLastMenu<BetMenu>());
    }

    /// <summary>Opens the bet hub and waits for the opponent its search finds.</summary>
    static BetPredictDaily OpenBetOpponent(Playtest game) => OpponentFound(game, OpenBet(game));

    static BetPredictDaily OpponentFound(Playtest game, BetMenu menu)
    {
        game.Driver.RunUntil(() => menu.predictDaily.buttonPlay.Interactable);
        return menu.predictDaily;
    }

    static BetMenu OpenBet(Playtest game)
    {
        game.OpenTab(NameMenu.Main);
        game.Driver.Tap<PreviewBetVNL>(tile => tile);
        var menu = game.Driver.Shown<BetMenu>();
        game.Driver.Run(1);
        return menu;
    }

    static BetPredictionPopup OpenPredictions(Playtest game, out BetMenu menu)
    {
        menu = OpenBet(game);
        game.Driver.Tap(menu.predictDaily.buttonPredict);
        var popup = game.Driver.Shown<BetPredictionPopup>();
        game.Driver.Run(1);
        return popup;
    }

    /// <summary>A player on the bet event's page on its last day, once its stories show.</summary>
    static Playtest AtTheEndedEventsStories(out BetMenu menu)
    {
        var game = Playtest.AtHub();
        game.AtBetDay(13);
        var shown = menu = OpenBet(game);
        game.Driver.RunUntil(() => shown.Story.ActiveSelf && shown.rightStoryButtonUICollection[0].Node.ActiveSelf);
        return game;
    }
}
