/*
 * Plays the higher-or-lower prediction game through its page and checks its texts, its run of
 * steps and prizes, and the ladder that shows them. Each test makes its own Playtest; Open brings
 * up the page, Start begins or resumes a run, PlayToPrize answers rightly until a prize is due and
 * TakePrize collects it, in that order. What is expected comes from the server's question, through
 * OnServer or RightGuess, and is compared with the menu and the client's profile. Effects that
 * last only a moment are watched frame by frame and remembered in flags.
 */
namespace Zelvan.Game.Tests;

public class PredictionJourneys
{
    /// <summary>
    /// Goes through the enums themselves, so a newly added ability or post without a Persian name
    /// fails here.
    /// </summary>
    [Fact]
    public void The_question_and_its_hint_name_abilities_and_posts_in_Persian()
    {
        using var game = Playtest.AtHub();
        foreach (var ability in Enum.GetValues<PredictionAbility>().Where(ability => ability != PredictionAbility.None))
        {
            string question = "AbilityPrediction".GetLocalizedString(PredictionGameMenu.AbilityName(ability));
            Assert.DoesNotMatch("[A-Za-z]", question);
            Assert.DoesNotContain("{0}", question);
            // The same sentence with no name in it is the yardstick: an ability whose name came
            // out blank would pass the two checks above but not this one.
            Assert.NotEqual("AbilityPrediction".GetLocalizedString(""), question);
        }
        foreach (var post in Enum.GetValues<Rules.PlayerPost>().Where(post => post != Rules.PlayerPost.None))
            Assert.DoesNotMatch("[A-Za-z]", PredictionGameMenu.Hint(new() { PostHint = $"{post}" }));
    }

    /// <summary>
    /// One run goes through the prizes at steps 3 and 6 and is then ended by a wrong guess, which
    /// must show its verdict and the winning card.
    /// </summary>
    [Fact]
    public void ARunReachesItsSecondPrizeAndAWrongAnswerEndsIt()
    {
        using var game = Playtest.AtHub();
        var menu = Open(game);
        int tickets = game.Profile.ticket;
        // The day's first run starts from the card its start page shows, which the server drew.
        string drawn = game.OnServer(call => call.Club.Prediction.Question!.Id);
        Assert.Equal(drawn, menu.cardStart.PlayerClass.Id);

        Start(game, menu);
        Assert.Equal(tickets - 1, game.Profile.ticket);
        Assert.Equal(drawn, menu.cardPlay.PlayerClass.Id);
        PlayToPrize(game, menu);
        int coins = game.Profile.coin;
        TakePrize(game, menu);
        Assert.Equal(game.OnServer(call => call.Club.Wallet[CurrencyType.Coin]), game.Profile.coin);
        // The prize may be coins, tickets or gems, so a gain in any of them will do. Tickets are
        // measured against tickets - 1, as the start has already taken one.
        Assert.True(game.Profile.coin > coins || game.Profile.ticket > tickets - 1 || game.Profile.gem > 50);

        Start(game, menu);
        var record = game.Profile.miniGames.GetMiniGame(MiniGameType.PredictPower)!;
        // The run goes on from where the first prize left it: step 3 is reached and the next
        // target is 6.
        Assert.Equal((3, 6), (record.Step, record.GetData<int>("target")));
        PlayToPrize(game, menu);
        // Both steps are recorded as soon as the second prize is reached, before TakePrize
        // collects it.
        Assert.Equal([3, 6], game.Profile.miniGames.GetMiniGame(MiniGameType.PredictPower)!.TakenPrize);
        TakePrize(game, menu);

        Start(game, menu);
        var wrong =
            game.RightGuess() == PredictionGuess.Higher
                ? menu.answerBtnPredictionGameLow
                : menu.answerBtnPredictionGameHigh;
        // Read before the tap, while the question is still the one being guessed on.
        string next = game.OnServer(call => call.Club.Prediction.Question!.NextId);
        game.Driver.Tap(wrong.button);
        // The card that won is shown beside the one guessed on, under the word that the guess was wrong.
        bool revealed = false;
        var word = menu.wrong.Node.Find<Label>()!;
        // The verdict is gone again by the time the start page returns, so the condition notes it
        // on the way. All parts must be seen in the same frame for revealed to be set.
        game.Driver.RunUntil(() =>
        {
            revealed |=
                menu.wrong.Alpha >= 1
                && word.PlainText == "PredictionWrong".GetLocalizedString()
                && menu.NextCardSlot.Alpha >= 1
                && menu.cardPlayNext.Node.ActiveInHierarchy
                && menu.cardPlayNext.PlayerClass?.Id == next;
            return menu.previewStart.ActiveSelf;
        });
        Assert.True(revealed, "the wrong guess was not shown");
        game.Driver.Run(1);
        Assert.Equal(0, menu.wrong.Alpha);
        Assert.True(game.Profile.miniGames.GetMiniGame(MiniGameType.PredictPower)!.IsFinished);
        Assert.Equal(6, game.Profile.miniGames.GetMiniGame(MiniGameType.PredictPower)!.Step);
    }

    /// <summary>
    /// Follows the ladder through three stages: before the run, while the first prize is played
    /// for, and once the next target is up.
    /// </summary>
    [Fact]
    public void TheLadderNumbersTheTargetAndTheLastStepAndItsPrizesFly()
    {
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday);
        var menu = Open(game);
        var ladder = menu.ProgressBarPrediction;
        game.Driver.RunUntil(() => !BlockerHandler.Instance.Node.ActiveSelf);
        // Before a run: the first target and the last step are numbered, and no rung above the target shows.
        AssertLadder(ladder, numbered: [3, 12], lines: [3, 6, 10, 12], grown: [3, 12], prize: []);

        bool toMark = false;
        game.Driver.Tap(menu.Btn_Start);
        // The flight is over before the page can be clicked, so it is caught inside the condition
        // and remembered in toMark.
        game.Driver.RunUntil(
            () =>
            {
                toMark |= menu.PredictionRewardGame.Node.Find<Flyer>()!.IsFlying;
                return menu.canClick && menu.previewPlay.ActiveSelf;
            },
            30
        );
        Assert.True(toMark, "the picked prize did not fly to the ladder's mark");
        AssertLadder(ladder, numbered: [3, 12], lines: [3, 6, 10, 12], grown: [3, 6, 10, 12], prize: [3]);
        // The prize played for reads at the look's smallest size at least, its name and count as well as its title.
        var chip = ladder.MarkProgressbarReward.Node.FindAll<Label>(includeHidden: false);
        // Font size times world scale is the height as drawn: a label of size 40 under a scale of
        // 0.5 counts as 20.
        Assert.All(chip, label => Assert.True(label.FontSize * label.Node.WorldScale.Y >= Theme.SmallSize, label.Text));
        Assert.Equal(3, chip.Count(label => label.Text.Length > 0));

        bool reached = false,
            paid = false;
        // Answers and steps one frame at a time instead of calling PlayToPrize, whose waits would
        // run past the two flights unseen. The limit on frames turns a stuck run into a failure
        // instead of an endless loop.
        for (int frame = 0; !menu.previewTakePrize.ActiveSelf || menu.BTNTakePrizeAlpha < 1; frame++)
        {
            Assert.True(frame < 6000, "the run never reached its prize");
            if (menu.canClick && menu.previewPlay.ActiveSelf)
            {
                var right =
                    game.RightGuess() == PredictionGuess.Higher
                        ? menu.answerBtnPredictionGameHigh
                        : menu.answerBtnPredictionGameLow;
                game.Driver.Tap(right.button);
            }
            game.Driver.Step();
            reached |= menu.ScoreBar.takeTarget.IsFlying;
            paid |= menu.prizeFlyer.IsFlying;
        }
        Assert.True(reached, "the target's sign did not fly to the step");
        Assert.True(paid, "the prize did not fly from the mark to the prize page");
        TakePrize(game, menu);
        // The next run plays for the second target: the first is ticked, without its number.
        game.Driver.RunUntil(
            () =>
                ladder.nodes[5].ShowsNumber
                && ladder.nodes[5].icon.Scale.X >= 1
                && !BlockerHandler.Instance.Node.ActiveSelf,
            10
        );
        AssertLadder(ladder, numbered: [6, 12], lines: [3, 6, 10, 12], grown: [3, 6, 12], prize: []);
        Assert.True(ladder.nodes[2].logo.Node.ActiveSelf);
    }

    /// <summary>
    /// Compares exact lists of steps, so a rung shown by mistake fails as surely as a missing one.
    /// A step counts as grown only when its line is active and its icon is at full scale.
    /// </summary>
    static void AssertLadder(ProgressBarPrediction ladder, int[] numbered, int[] lines, int[] grown, int[] prize)
    {
        // Turns positions into step numbers: nodes[2] passing the test gives 3.
        int[] Steps(Func<PredictionNodeProgress, bool> shows) =>
            [.. ladder.nodes.Index().Where(pair => shows(pair.Item)).Select(pair => pair.Index + 1)];
        Assert.Equal(numbered, Steps(node => node.ShowsNumber));
        Assert.Equal(lines, Steps(node => node.line.Node.ActiveSelf));
        Assert.Equal(grown, Steps(node => node.line.Node.ActiveSelf && node.icon.Scale.X >= 1));
        Assert.Equal(prize, Steps(node => node.ShowsPrize));
    }

    [Fact]
    public void ARefusedStartLeavesThePageAsItWas()
    {
        using var game = Playtest.AtHub();
        var menu = Open(game);
        // Puts a run already under way on the server after the page was opened, so the page still
        // offers a start that the server will refuse.
        game.OnServer(call =>
            call.Club.Prediction = new()
            {
                Day = global::Zelvan.Server.GameDay.Number(call.Time),
                Started = true,
                Finished = false,
                Question = new("ir001", 60, global::Zelvan.Server.PredictionAbility.Rate, 0, 3, "CB")
                {
                    NextId = "ir002",
                    NextRate = 70,
                },
            }
        );
        int tickets = game.Profile.ticket;

        game.Driver.Tap(menu.Btn_Start);
        game.TapCaption("Message/OK");
        // The refusal must give the page back: the button at full size again and the blocker gone,
        // or the player could not go on.
        game.Driver.RunUntil(() => menu.Btn_Start.Node.Scale.X >= 1 && !BlockerHandler.Instance.Node.ActiveSelf);
        Assert.Equal($"{tickets}", menu.ItemMenuTiket.value.PlainText);
        Assert.True(menu.previewStart.ActiveSelf);
    }

    static PredictionGameMenu Open(Playtest game)
    {
        game.OpenTab(NameMenu.Main);
        game.Driver.Tap<PreviewPredictionGame>(tile => tile);
        var menu = game.Driver.Shown<PredictionGameMenu>();
        // The button grows in, so it must be both enabled and at full size before a caller taps
        // it.
        game.Driver.RunUntil(() => menu.Btn_Start.Interactable && menu.Btn_Start.Node.Scale.X >= 1);
        // No verdict stands over a page where nothing has been guessed.
        Assert.Equal((0f, 0f), (menu.wrong.Alpha, menu.correct.Alpha));
        return menu;
    }

    /// <summary>
    /// Serves for a new run as well as for one resumed after a prize, and returns only when a guess
    /// can be made.
    /// </summary>
    static void Start(Playtest game, PredictionGameMenu menu)
    {
        game.Driver.RunUntil(() =>
            menu.Btn_Start.Interactable && menu.Btn_Start.Node.Scale.X >= 1 && menu.previewStart.ActiveSelf
        );
        game.Driver.Tap(menu.Btn_Start);
        game.Driver.RunUntil(() => menu.canClick && menu.previewPlay.ActiveSelf, 30);
    }

    static void PlayToPrize(Playtest game, PredictionGameMenu menu)
    {
        while (!menu.previewTakePrize.ActiveSelf)
        {
            var right =
                game.RightGuess() == PredictionGuess.Higher
                    ? menu.answerBtnPredictionGameHigh
                    : menu.answerBtnPredictionGameLow;
            game.Driver.Tap(right.button);
            // The guess must first be seen to lock the buttons; otherwise the next wait would be
            // met at once by the state from before the tap.
            game.Driver.RunUntil(() => !menu.canClick);
            game.Driver.RunUntil(() => menu.canClick || menu.previewTakePrize.ActiveSelf, 30);
            // Right answers must not end the run, not even the one that reaches the prize.
            Assert.False(game.Profile.miniGames.GetMiniGame(MiniGameType.PredictPower)!.IsFinished);
        }
    }

    static void TakePrize(Playtest game, PredictionGameMenu menu)
    {
        // The button fades in and is tapped only when fully shown. The popup that follows must be
        // answered and gone before the start page can be used again.
        game.Driver.RunUntil(() => menu.BTNTakePrizeAlpha >= 1, 10);
        game.Driver.Tap(menu.buttonTakePrize);
        game.TapCaption("TakeReward");
        game.Driver.RunUntil(() => !game.Ui.HasActivePopup() && menu.previewStart.ActiveSelf);
    }
}
