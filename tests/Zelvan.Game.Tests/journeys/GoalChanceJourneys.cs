/*
 * Plays goal-chance matches through the real screens and checks them against both the game's own
 * objects and the server's state. Most tests begin at StartMatch, which grants play tokens, spends
 * one on the home tile's match and hands over a Playtest that the test disposes. From there the
 * driver steps frames until the runner's GoalChanceMenu reaches the wanted stage. A cell may be
 * tapped once canGoal holds, and the match clock runs again after the window has closed. Server
 * facts are read through OnServer, so a check can set what the player saw beside what was stored.
 */
using Zelvan.Server;

namespace Zelvan.Game.Tests;

public class GoalChanceJourneys
{
    [Fact]
    public void AGoalChanceMatchStopsForAChanceThatIsTakenAndGoesIn()
    {
        using var game = StartMatch();
        var menu = game.Runner.GoalChanceMenu;
        game.Driver.RunUntil(() => menu.canGoal, 600);

        var cells = game.WinningCells();
        // The window holds no winning cell of its own before the tap; the test learns them from
        // WinningCells. The outcome therefore cannot be read from GoalIndex while the player is
        // still choosing.
        Assert.Empty(menu.GameModeClass.GoalIndex);
        game.Driver.Tap(menu.cells[cells[0]]);
        // OnGoal is called directly, past the tap, to show that the cell just chosen is turned
        // down when it is offered a second time.
        Assert.False(menu.OnGoal(cells[0]));
        game.Driver.RunUntil(() => !menu.Node.ActiveSelf, 30);
        // Correct in attack is a goal, and in defence a save.
        Assert.Equal(menu.isAtk, game.Runner.OfferedBlock!.IsGoal);
        game.Driver.RunUntil(() => game.Runner.IsClockRunning, 30);
    }

    [Fact]
    public void TheChanceTellsItsMinuteOverTheMatchClockAndLeavesTheScoreInView()
    {
        using var game = StartMatch();
        var menu = game.Runner.GoalChanceMenu;
        game.Driver.RunUntil(() => menu.abilityWindow.ActiveSelf, 600);
        game.Driver.Run(0.6f);
        var minute = menu.Node.FindNamed("Minute")!.WorldRect;
        // The clock is tested by two opposite corners, which is enough for an upright rectangle.
        // Half a unit is taken off its far corner, so an edge flush with the minute's, or over it
        // by less than that, still counts as covered.
        var clock = game.Runner.TimerHandler.Node.WorldRect;
        // The clock has to be live for the cover to mean anything: a hidden one would satisfy the
        // test without lying under the minute.
        Assert.True(game.Runner.TimerHandler.Node.ActiveInHierarchy);
        // One clock in sight: the match's own lies wholly under the minute.
        Assert.True(
            minute.Contains(clock.Min) && minute.Contains(clock.Max - new Vector2(0.5f)),
            $"the match's clock {clock} stands beside the minute {minute}"
        );
        foreach (var team in new[] { game.Runner.ScoreBoard.TeamA, game.Runner.ScoreBoard.TeamB })
        {
            var score = team.ScoreText.Node.WorldRect;
            // Two rectangles are apart as soon as their intersection lacks either width or height.
            // A score beside the minute may share its whole height, so asking for both to be gone
            // would fail a good layout.
            Assert.True(score.Intersect(minute).Width <= 0 || score.Intersect(minute).Height <= 0, $"{score}");
        }
        // The stage beneath starts below it.
        Assert.True(menu.mask.WorldRect.Top <= minute.Bottom, $"{menu.mask.WorldRect} {minute}");
    }

    [Fact]
    public void TheGoalBreathesForTheTapAtTheFramesOfAWindowAtRest()
    {
        using var game = StartMatch();
        var menu = game.Runner.GoalChanceMenu;
        game.Driver.RunUntil(() => menu.canGoal, 600);
        // The titles and the marks have come in.
        game.Driver.Run(0.5f);

        var sizes = new List<float>();
        // The loop spans two pulses of 1.7 seconds, 3.4 seconds in all, stepped singly so that
        // each frame's scale can be sampled. Only the first cell is measured here; the others are
        // looked at after the tap.
        for (int frame = 0; frame < 2 * 1.7f / Driver.FrameSeconds; frame++)
        {
            game.Driver.Step();
            sizes.Add(menu.cells[0].Node.Scale.X);
            // Nothing keeps the window at its full rate, and the pulse asks for no more frames than a resting window steps at.
            Assert.Equal(0, game.Driver.Stage.FramesNeeded(changed: false, fullRate: 60));
            Assert.InRange(Time.WantedFrameRate, 0, 15);
        }
        // Two pulses, each still for a second and in to 0.925 between.
        Assert.Equal(0.925f, sizes.Min(), 0.002f);
        // Comparing with exactly 1 counts the frames in which the cell stands still. The range is
        // 110 to 124 for both pulses, or 55 to 62 for each, which is about a second at sixty steps
        // a second.
        Assert.InRange(sizes.Count(size => size == 1), 2 * 55, 2 * 62);

        game.Driver.Tap(menu.cells[game.WinningCells()[0]]);
        game.Driver.Run(2);
        // The tap may land in the middle of a pulse, so this makes sure no cell is left at a
        // shrunken scale once the pulsing is over.
        Assert.All(menu.cells, cell => Assert.Equal(Vector3.One, cell.Node.Scale));
    }

    [Fact]
    public void TheChosenPairTakesTheRowsPlaceAndCountsUpItsDifferenceBeforeTheShot()
    {
        using var game = StartMatch();
        var menu = game.Runner.GoalChanceMenu;
        game.Driver.RunUntil(() => menu.playerWindow.ActiveSelf, 600);
        // These flags are latched inside the wait below, because each state lasts only part of the
        // animation and is gone by the time canGoal ends it. Four must turn true at some step;
        // standsAside must stay false through them all.
        bool rowsShown = false,
            rowsGoneUnderTheChosen = false,
            goalGrown = false,
            stageRising = false,
            standsAside = false;
        // Both lists take a text only when it differs from the last one recorded, so they hold the
        // sequence of changes and not one entry for each frame.
        var differences = new List<string>();
        var compared = new List<string>();
        var comparedAtRest = default((Color Text, Color Fill, float Amount));
        float X(Node node) => node.Position.X;
        game.Driver.RunUntil(
            () =>
            {
                var fades = menu.leftFades.Concat(menu.rightFades).ToList();
                // This line has to come before the next. The fades may also be at 0 before the
                // rows have come in, and only rows already seen at full alpha can count as gone.
                rowsShown |= fades.All(fade => fade.Alpha == 1);
                rowsGoneUnderTheChosen |=
                    rowsShown && fades.All(fade => fade.Alpha == 0) && menu.bigLeft.Node.ActiveInHierarchy;
                goalGrown |= menu.growingGoal.ActiveSelf && menu.growingGoal.Height > 200;
                // The stage rests at Y 0, as is checked after the wait, and a negative Y is below
                // that. With a mask 400 high it must be seen lower than -100, so a stage that
                // merely appeared in place would not pass.
                stageRising |= menu.image.ActiveSelf && menu.image.LocalPosition.Y < -menu.mask.Height / 4;
                if (menu.txtDifference is { Length: > 0 } shown && differences.LastOrDefault() != shown)
                    differences.Add(shown);
                var chance = menu.playerChance.txtFactorChanceGoal.Text;
                if (menu.playerChance.Node.ActiveInHierarchy && compared.LastOrDefault() != chance)
                    compared.Add(chance);
                // The look is overwritten at each step while the comparison is visible, so what
                // remains is its last state before the play window takes over.
                if (menu.playerChance.Node.ActiveInHierarchy)
                    comparedAtRest = BarLook(menu.playerChance);
                // While the numbers meet and count, each stands on its own card's side: left is the screen's left.
                if (menu.txtDifference is { Length: > 0 } && menu.bigLeft.Node.ActiveInHierarchy)
                    standsAside |=
                        X(menu.leftAbility.value.Node) > X(menu.rightAbility.value.Node)
                        || X(menu.bigLeft.Node) > X(menu.bigRight.Node);
                return menu.canGoal;
            },
            60
        );

        Assert.True(rowsGoneUnderTheChosen && goalGrown, $"{rowsShown} {rowsGoneUnderTheChosen} {goalGrown}");
        Assert.False(standsAside, "a number stood under the other side's card");
        Assert.True(X(menu.leftCard.Node) < X(menu.rightCard.Node));
        // The comparison's stage came up from under its frame and stands in it for the shot.
        Assert.True(stageRising, "the stage did not rise");
        Assert.Equal(0, menu.image.LocalPosition.Y);
        var (left, right) = (menu.leftAbility.Number, menu.rightAbility.Number);
        // The difference is told from the player's side, whichever side his card stands on. With
        // 70 on his card and 82 on the rival's it is -12, and the counted values must then lie
        // between -12 and 0; a lead of 12 gives the range 0 to 12.
        int difference = menu.isMyLeft ? left - right : right - left;
        // A dash, then the difference counted up from nought to what the two cards' numbers make.
        Assert.Equal("_", differences[0]);
        Assert.Equal($"{difference}", differences[^1]);
        Assert.All(
            differences.Skip(1),
            shown => Assert.InRange(int.Parse(shown), Math.Min(0, difference), Math.Max(0, difference))
        );
        Assert.Equal(
            int.Parse(menu.leftCard.OnMark(menu.abikitySelected!.Key, animate: false)!.ItemValue.txtValue.Text),
            left
        );
        // The comparison's bar starts from the shot's base chance and ends on the chance the shot is taken at.
        var data = MetaHandler.Instance.GoalChanceData;
        // The test does not know where the shot is taken from, so either base chance is accepted
        // as the bar's first value.
        Assert.Contains(compared[0], new[] { data.InBoxChance, data.OutBoxChance }.Select(Percent));
        Assert.Equal(Percent(menu.GameModeClass.GoalChanse), compared[^1]);
        Assert.Equal(compared[^1], menu.playChance.txtFactorChanceGoal.Text);
        // Red or green tells only the bar's motion: at rest both windows show the chance alike.
        Assert.Equal(BarLook(menu.playChance), comparedAtRest);

        // The cast cuts the fraction off and does not round: 0.559 becomes "55%". The labels are
        // compared as text, so rounding here would disagree with them by one on such values.
        static string Percent(float chance) => $"{(int)(chance * 100)}%";
        static (Color, Color, float) BarLook(ChanceGachaController bar) =>
            (bar.txtFactorChanceGoal.Color, bar.fillChanceGoal.Color, bar.fillChanceGoal.FillAmount);
    }

    [Fact]
    public void AChanceTheServerRefusesLetsTheMatchGoOnWithTheBlockAsPlayed()
    {
        using var game = StartMatch();
        // Cards the server has never dealt cannot face each other.
        foreach (var (i, card) in game.Runner.AwayTeam.playerCollection.Index())
            card.pk = $"{900_000_000 + i}";
        var menu = game.Runner.GoalChanceMenu;
        // The wait is for the window itself and not for canGoal, since a refused chance is not
        // expected to reach the shot. The made-up card ids must be in place before this point,
        // while the chance has yet to be asked for.
        game.Driver.RunUntil(() => menu.Node.ActiveSelf, 600);
        // The outcome is noted before the message is answered, as the point is that the refusal
        // leaves this very block unchanged.
        var (block, wasGoal) = (game.Runner.OfferedBlock!, game.Runner.OfferedBlock!.IsGoal);

        game.TapCaption("Message/OK");
        game.Driver.RunUntil(() => !menu.Node.ActiveSelf && game.Runner.IsClockRunning, 30);
        Assert.Equal(wasGoal, block.IsGoal);
        Assert.False(menu.playWindow.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryChanceOfBothHalvesIsKeptInTheServersRecordOfTheMatch(bool isRight)
    {
        using var game = StartMatch();
        var (first, second) = game.WatchTakingChances(isRight);
        // Without a chance in each half the checks on the record further down would have nothing
        // to prove for the half that lacked one.
        Assert.True(first > 0 && second > 0, $"chances taken: {first} and {second}");
        game.TapOnUntil(() => !game.Ui.isRunGamePlay && !game.Ui.HasActivePopup());
        var match = game.Runner.MatchEndData.match;

        var (home, away) = (match.GoalHome, match.GoalAway);
        var stored = game.OnServer(call => MatchReport.Read(Friendly.Latest(call)!.Report));
        Assert.Equal((home, away), (stored.HomeGoals, stored.AwayGoals));
        // Each half keeps its own scorers as they were seen.
        Assert.Equal(
            match
                .Blocks.Where(block => block.IsGoal)
                .Select(block => (block.half, block.FinalEvent.LastTouchedTeam, block.FinalEvent.LastTouched))
                .Order(),
            stored
                .Blocks.Where(block => block.IsGoal)
                .Select(block => (block.Half, block.FinalEvent.LastTouchedTeam, (string?)block.FinalEvent.LastTouched))
                .Order()
        );
        // The check below compares two truths. With isRight true, a block last touched by TeamA
        // gives true == true, a goal, and any other gives false, a save. With isRight false the
        // same two cases give no goal and a goal.
        var chances = stored.Blocks.Where(block => block.IsGoalChance).ToList();
        // A chance taken in attack is a goal, in defence a save, whichever half it came in; a chance missed the reverse.
        Assert.All(
            chances,
            block => Assert.Equal((block.FinalEvent.LastTouchedTeam == TeamNames.TeamA) == isRight, block.IsGoal)
        );
        Assert.Equal([1, 2], chances.Select(block => block.Half).Distinct().Order());
    }

    [Fact]
    public void ALeagueMatchStopsForTheChancesTheContentAsksForAndKeepsTheirGoals()
    {
        using var game = Playtest.AtHub();
        // The server is told how many chances to ask for before the league is joined and the match
        // played. The value 1 shows up below as one chance in each half.
        game.AskLeagueChances(1);
        game.WatchIn(GamePlayType.ModeStatic3D);
        game.JoinLeague();
        game.TapPlay();
        game.TapOnToKickOff();
        var (first, second) = game.WatchTakingChances(isRight: true);
        Assert.Equal((1, 1), (first, second));
        // The league pays as always: the match's own prize, and no goal-chance prize is asked for.
        game.TapOnUntil(() => game.Ui.GetPopup<GamePlayRewardPopup>().Node.ActiveSelf);
        game.TapOnUntil(() => !game.Ui.isRunGamePlay && !game.Ui.HasActivePopup());

        var match = game.Runner.MatchEndData.match;
        // The score is noted before the restart and compared with the league as loaded afterwards,
        // so goals that lived only in the running game would be found out.
        var seen = (match.GoalHome, match.GoalAway);
        game.Restart();
        var kept = game.League.GetMatch(match.id)!;
        Assert.Equal(seen, (kept.GoalHome, kept.GoalAway));
    }

    [Fact]
    public void AChanceIsWorkedOutOnTheNumbersItsCardsShowInTheirLineupPosts()
    {
        using var game = StartMatch();
        var menu = game.Runner.GoalChanceMenu;
        var runner = game.Runner;
        int taken = 0;
        // A whole match's chances, so that some card stands outside its own post.
        while (runner.CurrentState != MatchRuner.MatchState.Finished)
        {
            // The wait ends for any of three reasons: a chance to take, the end of the match, or a
            // popup such as the half-time report, which would otherwise hold the match up until
            // the limit.
            game.Driver.RunUntil(
                () => menu.canGoal || runner.CurrentState == MatchRuner.MatchState.Finished || game.Ui.HasActivePopup(),
                900
            );
            if (!menu.canGoal)
            {
                if (runner.CurrentState != MatchRuner.MatchState.Finished)
                    game.TapOnToKickOff();
                continue;
            }
            taken++;
            var pair = menu.abikitySelected!;
            // The pair's Key belongs to the left card and its Value to the right one, whoever owns
            // them. The players are therefore put in screen order first, and ownership is passed
            // to Value separately.
            var (left, right) = menu.isMyLeft
                ? (menu.mySelectedPlayer!, menu.oppSelectedPlayer!)
                : (menu.oppSelectedPlayer!, menu.mySelectedPlayer!);
            var shown = (Shown(menu.leftCard, pair.Key), Shown(menu.rightCard, pair.Value));
            var worked = game.OnServer(call =>
                (
                    Value(call, left, pair.Key, left == menu.mySelectedPlayer),
                    Value(call, right, pair.Value, right == menu.mySelectedPlayer)
                )
            );
            Assert.Equal(shown, worked);
            game.Driver.Tap(menu.cells[game.WinningCells()[0]]);
            // The loop must not come round while this window is still up, or the next wait could
            // be met by the chance just taken.
            game.Driver.RunUntil(() => !menu.Node.ActiveSelf, 30);
        }
        Assert.True(taken > 0);

        static int Shown(CardCharecters card, PredictionAbility ability) =>
            int.Parse(card.OnMark(ability, animate: false)!.ItemValue.txtValue.Text);

        // Works the number out afresh from the server's own card. A rival's card is looked for
        // among all rivals by its pk, and the club is then taken as it stands when facing the
        // player's. A pk that no rival holds makes First throw.
        static int Value(Call call, PlayerClass shown, PredictionAbility ability, bool isMine)
        {
            var club = isMine
                ? call.Club
                : call
                    .Rivals.All.First(rival => rival.Club.FindCard(shown.pk) is not null)
                    .Facing(call, call.Club)
                    .Club;
            var card = club.FindCard(shown.pk)!;
            var candidate = new GoalChanceGame.Candidate(
                card,
                call.Content.Catalogue[card.PlayerId],
                shown.CurrentPost
            );
            // The game and the server each have an enum of this name, so the value crosses over by
            // its name; one the server lacks would throw.
            return GoalChanceGame.ValueOf(call, candidate, Enum.Parse<Zelvan.Server.PredictionAbility>($"{ability}"));
        }
    }

    [Theory]
    [InlineData(MatchRuner.MatchState.FirstHalf)]
    [InlineData(MatchRuner.MatchState.SecondHalf)]
    public void AMatchTheGameLostInEitherHalfIsPlayedAgainForItsOnlyTokenToItsPrize(MatchRuner.MatchState cutIn)
    {
        // With a single token the wallet is empty after kick-off, so the second go cannot quietly
        // be paid for with another.
        using var game = StartMatch(tokens: 1);
        game.TakeSeasonEndBeforehand();
        var runner = game.Runner;
        var (match, rival) = game.OnServer(call => (Friendly.Latest(call)!.Id, $"{Friendly.Latest(call)!.RivalId}"));
        // The second half is reached only by playing through the first, whose chances have to be
        // taken on the way. Waiting for a running clock puts the cut inside the half and not on
        // the screens before it.
        if (cutIn == MatchRuner.MatchState.SecondHalf)
            game.WatchTakingChances(isRight: true, until: () => runner.CurrentState == cutIn && runner.IsClockRunning);
        else
            game.Driver.RunUntil(() => runner.IsClockRunning && runner.CurrentState == cutIn);
        game.Restart();

        // The tile offers the same match as one to play, and a tap on it is let through without a token.
        game.OpenTab(NameMenu.Main);
        var tile = game.Driver.Shown<PreviewGoalChance>();
        game.Driver.RunUntil(() => tile.profileClass is not null);
        Assert.True(tile.AlertCanPlay.ActiveSelf);
        Assert.Equal((rival, 0), (tile.userName, game.OnServer(call => call.Club.Wallet[CurrencyType.PlayToken])));
        game.Driver.Tap(tile.Node);
        game.Driver.Shown<PreMatchMenuV2>();
        game.TapOnToKickOff();
        game.WatchTakingChances(isRight: true);
        var reward = game.Ui.GetPopup<GamePlayRewardPopup>();
        bool rewarded = false;
        game.TapOnUntil(() =>
        {
            // The prize popup is closed again by the same tapping that ends the wait, so its
            // appearance has to be remembered.
            rewarded |= reward.Node.ActiveSelf;
            return !game.Ui.isRunGamePlay && !game.Ui.HasActivePopup();
        });

        Assert.True(rewarded, "no prize was shown");
        // The same id shows that no new match was made, GoalChancePaid that the prize was booked
        // for this one, and the zero that replaying it cost nothing.
        Assert.Equal(
            (match, (long?)match, 0),
            game.OnServer(call =>
                (Friendly.Latest(call)!.Id, call.Club.GoalChancePaid, call.Club.Wallet[CurrencyType.PlayToken])
            )
        );
    }

    [Fact]
    public void TheHomeTileFitsItsTitleBesideAFourDigitTokenCount()
    {
        using var game = Playtest.AtHub();
        // The tile can read exactly 8888 only because the club starts without play tokens;
        // StartMatch counts on the same.
        game.OnServer(call => call.Grant(call.Club, new Bundle { PlayToken = 8888 }));
        game.Restart();
        game.OpenTab(NameMenu.Main);
        var tile = game.Driver.Shown<PreviewGoalChance>();
        game.Driver.Run(0.2f);

        Assert.Equal("8888", tile.txtCountPlayToken.Text);
        foreach (var label in tile.Node.FindAll<Label>(includeHidden: false))
            Assert.InRange(label.PreferredWidth, 0, label.Node.Width + 0.5f);
    }

    /// <summary>
    /// Brings a fresh club to the kick-off of a goal-chance match and leaves tokens - 1 in its
    /// wallet. The restart makes the game load the tokens granted behind its back, and the tile is
    /// tapped only once its rival's profile has arrived. The caller owns the returned game and
    /// disposes it.
    /// </summary>
    static Playtest StartMatch(int tokens = 2)
    {
        var game = Playtest.AtHub();
        game.OnServer(call => call.Grant(call.Club, new Bundle { PlayToken = tokens }));
        game.Restart();
        game.OpenTab(NameMenu.Main);
        var tile = game.Driver.Shown<PreviewGoalChance>();
        game.Driver.RunUntil(() => tile.profileClass is not null);
        game.Driver.Tap(tile.Node);
        game.Driver.Shown<PreMatchMenuV2>();
        game.TapOnToKickOff();
        Assert.Equal(tokens - 1, game.OnServer(call => call.Club.Wallet[CurrencyType.PlayToken]));
        return game;
    }
}
