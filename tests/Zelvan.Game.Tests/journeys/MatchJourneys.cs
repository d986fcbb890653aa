/*
 * Plays whole matches through the game's screens on a Playtest, in the flat view, the stadium or
 * both, and checks score, clock, side panels and stored progress. The tests share the harness in
 * game and reach the running match through Runner and Match. A typical path opens a match, taps on
 * to the kick-off, skips or watches a half, leaves the half-time plans and ends at the menus.
 * There AssertSettled compares the client's purse with the server's and counts the league matches
 * played. The private helpers at the end hold the steps that several tests share and the waits
 * those steps need.
 */
namespace Zelvan.Game.Tests;

/// <summary>
/// xUnit builds a new instance for each test case, so each InlineData row starts from its own
/// Playtest at the hub, and Dispose ends it.
/// </summary>
public sealed class MatchJourneys : IDisposable
{
    readonly Playtest game = Playtest.AtHub();

    /// <summary>
    /// Both properties are looked up again at each use, so a test that calls game.Restart() reads
    /// the runner and match of the restarted game and not ones held from before.
    /// </summary>
    MatchRuner Runner => game.Runner;
    LeagueMatchClass Match => Runner.MatchEndData.match;

    /// <summary>
    /// Every case starts in the flat view; a test that needs the stadium calls WatchIn again before
    /// it opens a match.
    /// </summary>
    public MatchJourneys() => game.WatchIn(GamePlayType.Mode2D);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Plays both halves without a skip. The speed set by two taps must give way to 1 while the
    /// half-time report is up and come back with the second half.
    /// </summary>
    [Theory]
    [InlineData(GamePlayType.Mode2D)]
    [InlineData(GamePlayType.Mode3D)]
    public void AWatchedMatchShowsTheReportedScoreAndKeepsItsSpeedOverHalfTime(GamePlayType view)
    {
        // ConvertAll serves for its side effect: the assignment is an expression, so the lambda
        // sets each card's rate and the list it returns is not used.
        game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = CardRules.FullRate));
        game.WatchIn(view);
        StartLeagueMatch();
        game.Driver.Tap(Runner.speedButton);
        game.Driver.Tap(Runner.speedButton);
        // Taken from Time.Scale after the taps rather than written as a number, so the test holds
        // for whichever speed above 2 the second tap gives.
        float speed = Time.Scale;

        game.Driver.RunUntil(() => game.Ui.HasActivePopup(), 400);
        Assert.Equal((Match.GoalHome, Match.GoalAway, 1), (Runner.teamAScore, Runner.teamBScore, Time.Scale));
        game.TapOnToKickOff();
        Assert.True(speed > 2 && Time.Scale == speed);

        game.Driver.RunUntil(() => game.Ui.EndWin.Node.ActiveSelf, 400);
        // A goal is demanded before the scores are compared, since at 0-0 a scoreboard that never
        // moved would agree with the match too.
        Assert.True(Match.GoalHome > 0);
        Assert.Equal((Match.GoalHome, Match.GoalAway), (Runner.teamAScore, Runner.teamBScore));
        game.TapOnUntil(() => !game.Ui.isRunGamePlay && !game.Ui.HasActivePopup());
        AssertSettled(matchesPlayed: 1);
    }

    /// <summary>
    /// Covers the gap between leaving the plans and the second kick-off, when the button can
    /// already be hit but the clock stands still.
    /// </summary>
    [Theory]
    [InlineData(GamePlayType.Mode2D)]
    [InlineData(GamePlayType.Mode3D)]
    public void SkipHalfTappedBeforeTheSecondHalfKicksOffSkipsIt(GamePlayType view)
    {
        game.WatchIn(view);
        StartLeagueMatch();
        var plans = game.SkipToHalfTime();
        // The commentator tells the whistle, not the move the skip cut short.
        string Told() => view == GamePlayType.Mode2D ? Runner.Commentary.txtCenter.Text : "";
        // In the stadium both sides of this comparison are the same constant, so the strip is
        // checked only in the flat view. The same holds after the final whistle.
        Assert.Equal(view == GamePlayType.Mode2D ? "CommentHalfTime".GetLocalizedString() : "", Told());
        // The plans have gone and the button can be reached, but the clock waits for the kick-off.
        var button = StartSecondHalf(plans);
        Assert.False(Runner.IsClockRunning);

        game.Driver.Tap(button);
        // The short limit is the proof of the skip: a half played out is given 400 elsewhere, so a
        // tap that did nothing would run out of time here.
        game.Driver.RunUntil(() => game.Ui.HasActivePopup(), 10, "the final whistle");
        Assert.Equal((Match.GoalHome, Match.GoalAway), (Runner.teamAScore, Runner.teamBScore));
        Assert.Equal(view == GamePlayType.Mode2D ? "CommentFullTime".GetLocalizedString() : "", Told());
        game.TapOnUntil(() => !game.Ui.isRunGamePlay && !game.Ui.HasActivePopup());
        AssertSettled(matchesPlayed: 1);
    }

    /// <summary>
    /// Calls the skip handler at a still earlier moment than the test above: the plans have been
    /// left, but the runner still counts itself in the first half.
    /// </summary>
    [Theory]
    [InlineData(GamePlayType.Mode3D, TypeGamePlay.Friendly)]
    [InlineData(GamePlayType.Mode2D, TypeGamePlay.League)]
    public void SkipHalfTappedWhileTheSecondHalfIsAwaitedSkipsIt(GamePlayType view, TypeGamePlay kind)
    {
        game.WatchIn(view);
        (kind == TypeGamePlay.League ? OpenLeague() : OpenFriendly())();
        game.TapOnToKickOff();
        var plans = game.SkipToHalfTime();
        game.Driver.Tap(plans.buttonSecondHalf);
        // On a slow line the plans have gone and the button is in reach well before the second half is scheduled:
        // a tap then is this call.
        Assert.True(Runner.IsFirstHalf && !Runner.IsClockRunning);
        // Called directly instead of tapped, because the test does not wait for the button to come
        // within reach. The call has to be remembered until the second half is scheduled, and the
        // match must then reach Finished.
        Runner.OnClick_End();

        game.Driver.RunUntil(() => Runner.CurrentState == MatchRuner.MatchState.Finished, 15, "the final whistle");
        game.TapOnUntil(() => !game.Ui.isRunGamePlay && !game.Ui.HasActivePopup());
    }

    [Theory]
    [InlineData(GamePlayType.Mode2D)]
    [InlineData(GamePlayType.Mode3D)]
    public void SkipHalfTappedWhileTheSidesWalkOutSkipsTheFirstHalf(GamePlayType view)
    {
        game.WatchIn(view);
        OpenLeague()();
        game.TapOnUntil(() => game.Ui.isRunGamePlay);
        // The line-ups come and go, and the clock comes in, before the first half is scheduled; the button is there.
        var (button, lineups) = (Runner.Skip.Node.WorldRect.Center, Runner.WindowLineupGamePlay.Node);
        // The hit test makes sure that nothing covers the button, so the tap lands on it. In the
        // stadium the line-up window must be showing as well, which places the tap in the middle
        // of the walk-out.
        game.Driver.RunUntil(
            () =>
                (view == GamePlayType.Mode2D || lineups.ActiveSelf)
                && Pointer.HitTest(button)?.IsInside(Runner.Skip.Node) == true,
            10,
            "the walk-out"
        );
        // Guards the point of the test: were a half already under way, the tap would be an
        // ordinary skip.
        Assert.Equal(MatchRuner.MatchState.None, Runner.CurrentState);

        game.Driver.Tap(button);
        var report = game.Ui.GetPopup<EndMatchPopup>();
        game.Driver.RunUntil(() => report.Node.ActiveSelf, 10, "the half-time report");
        // None marks the report of half time; a full-time report carries another result, which the
        // next test uses to tell the two apart.
        Assert.Equal(MatchResultType.None, report.matchResultType);
    }

    /// <summary>
    /// Says when and how the skip is tapped. Only WhileTheSidesWalkOut taps before the clock runs;
    /// the other three wait for the kick-off, InQuickTaps then tapping three times and
    /// AfterARestartAtHalfTime having first resumed the match from its break.
    /// </summary>
    public enum SecondHalfSkip
    {
        WhileTheSidesWalkOut,
        WithTheClockRunning,
        InQuickTaps,
        AfterARestartAtHalfTime,
    }

    /// <summary>
    /// Whichever way the second half is skipped, the home side's shots and passes must be the sums
    /// of both halves, in the report as well as on the side panel.
    /// </summary>
    [Theory]
    [InlineData(TypeGamePlay.League, SecondHalfSkip.WhileTheSidesWalkOut)]
    [InlineData(TypeGamePlay.League, SecondHalfSkip.WithTheClockRunning)]
    [InlineData(TypeGamePlay.League, SecondHalfSkip.InQuickTaps)]
    [InlineData(TypeGamePlay.League, SecondHalfSkip.AfterARestartAtHalfTime)]
    [InlineData(TypeGamePlay.WorldGame, SecondHalfSkip.WhileTheSidesWalkOut)]
    [InlineData(TypeGamePlay.WorldGame, SecondHalfSkip.InQuickTaps)]
    public void AfterASkippedSecondHalfTheFullTimeFiguresAreThoseOfTheSidePanels(TypeGamePlay kind, SecondHalfSkip skip)
    {
        if (kind == TypeGamePlay.League)
            StartLeagueMatch();
        else
            OpenWorldGame();
        Assert.Equal(GamePlayType.Mode2D, Runner.GamePlayType);
        var plans = game.SkipToHalfTime();
        if (skip == SecondHalfSkip.AfterARestartAtHalfTime)
        {
            game.Restart();
            game.WatchIn(GamePlayType.Mode2D);
            game.TapPlay();
            game.Driver.Shown<EndMatchPopup>();
            // Fetched again so that StartSecondHalf taps the plans of the restarted game; the
            // popup held from before the restart belongs to the earlier run.
            plans = game.Ui.GetPopup<SterategyPopup>();
            game.TapOnUntil(() => plans.Node.ActiveSelf);
            game.Driver.Run(0.5f);
        }
        var button = StartSecondHalf(plans);
        if (skip != SecondHalfSkip.WhileTheSidesWalkOut)
            game.Driver.RunUntil(() => Runner.IsClockRunning, 10, "the kick-off");
        // The button is a point on the screen, not a node, so the extra taps fall on the same
        // place whatever the first one has changed there.
        game.Driver.Tap(button);
        if (skip == SecondHalfSkip.InQuickTaps)
        {
            game.Driver.Tap(button);
            game.Driver.Tap(button);
        }

        var report = game.Ui.GetPopup<EndMatchPopup>();
        // An open report is not enough: it must be the one with a result, not that of half time,
        // and its figures must have stopped moving before they are read.
        game.Driver.RunUntil(
            () => report is { Node.ActiveSelf: true, IsRunAnim: false, matchResultType: not MatchResultType.None },
            20,
            "the full-time report"
        );
        game.Driver.Run(2);
        var sides = game.Runner.Node.FindAll<SideFigures>();
        // Adds the halves' home statistics. With 4 shots in the first half and 3 in the second,
        // report and panel must both read 7; a panel left at the first half's figures would read
        // 4.
        var whole = Match.result.Select(half => half.home_statistics!).Aggregate((sum, half) => (sum + half)!);
        // Keeps the comparison from passing on passes that are zero everywhere.
        Assert.True(whole.passes > 0);
        Assert.Equal(
            ($"{whole.shots}", $"{whole.passes}", $"{whole.shots}", $"{whole.passes}"),
            (
                report.progressShots.valueL.Text,
                report.progressPass.valueL.Text,
                sides[0].shots.Text,
                sides[0].passes.Text
            )
        );
    }

    /// <summary>
    /// The home side belongs at the left even when the player's club is the visitor; the asAway row
    /// covers that case.
    /// </summary>
    [Theory]
    [InlineData(TypeGamePlay.League, false)]
    [InlineData(TypeGamePlay.League, true)]
    [InlineData(TypeGamePlay.Friendly, false)]
    [InlineData(TypeGamePlay.WorldGame, false)]
    public void AFirstHalfSkippedAtKickOffShowsItsFiguresWithTheHomeSideAtTheLeft(TypeGamePlay kind, bool asAway)
    {
        if (kind == TypeGamePlay.League)
        {
            game.JoinLeague();
            // Plays on until the player's next match is an away one. With asAway false the
            // condition stops at its first operand and no match is skipped.
            while (
                asAway && game.League.GetNextMatch(game.Profile.UserId, canPlay: true)!.home_team == game.Profile.UserId
            )
                game.SkipMatches(1);
            game.TapOnUntil(() => !game.Ui.HasActivePopup());
            game.TapPlay();
            game.TapOnToKickOff();
        }
        else if (kind == TypeGamePlay.Friendly)
        {
            OpenFriendly()();
            game.TapOnToKickOff();
        }
        else
            OpenWorldGame();
        Assert.Equal(GamePlayType.Mode2D, Runner.GamePlayType);
        // At once, while the clock still reads the kick-off's minute.
        game.Driver.Tap(Runner.Skip);

        var report = game.Ui.GetPopup<EndMatchPopup>();
        game.Driver.RunUntil(() => report is { Node.ActiveSelf: true, IsRunAnim: false }, 20, "the half-time report");
        game.Driver.Run(1);
        var (home, away) = (Match.result[0].home_statistics!, Match.result[0].away_statistics!);
        // Sorted by Side, because the comparison below takes the first panel for the home side and
        // the second for the away side.
        var sides = Runner.GamePlay2D.Node.FindAll<SideFigures>().OrderBy(side => side.Side).ToList();
        Assert.True(home.passes + away.passes > 0);
        Assert.Equal(
            (Match.home_team, $"{home.passes}", $"{away.passes}", $"{home.passes}", $"{away.passes}"),
            (
                report.ItemResultMatchLeague.leftPlayer.team.id,
                report.progressPass.valueL.Text,
                report.progressPass.valueR.Text,
                sides[0].passes.Text,
                sides[1].passes.Text
            )
        );
    }

    /// <summary>
    /// Follows the commentary frame by frame through a first half. Each line it tells must be on
    /// the right side's panel one frame later, and each shown event of the listed kinds must be
    /// told.
    /// </summary>
    [Fact]
    public void WhatTheCommentaryTellsIsCountedOnTheSidePanelsAtOnce()
    {
        // Each line, whom it names (the side it counts for, or the other), and the counts it adds one to.
        var lines = new (BlockEventType Told, bool OfNamed, Func<SideFigures, Label>[] Counts)[]
        {
            (BlockEventType.Foul, true, [panel => panel.fouls]),
            (BlockEventType.GoalkeeperSave, false, [panel => panel.shots, panel => panel.onTarget]),
            (BlockEventType.Corner, false, [panel => panel.shots, panel => panel.corners]),
            (BlockEventType.PostOut, true, [panel => panel.shots]),
        };
        // Matches are drawn anew, and a first half may hold none of the listed events. Such a
        // match is skipped to its end and the next one tried, eight at most; the first that has
        // one decides the test.
        for (int match = 0; match < 8; match++)
        {
            StartLeagueMatch();
            var shown = Match.GetBlock(1).FindAll(block => lines.Any(line => line.Told == block.FinalEvent.EventType));
            if (shown.Count == 0)
            {
                game.SkipToMenus();
                continue;
            }
            // The report counts every move of the half, those shown among them: here it has only those.
            var half = Match.result[0];
            // Done right after the kick-off, before the half is watched. The check in Watch only
            // asks for at least the told count, so moves never told could otherwise hide one that
            // is counted late.
            foreach (
                var (team, report) in new[]
                {
                    (TeamNames.TeamA, half.home_statistics!),
                    (TeamNames.TeamB, half.away_statistics!),
                }
            )
            {
                var other = team == TeamNames.TeamA ? TeamNames.TeamB : TeamNames.TeamA;
                // Counts the events of one type whose last touch was by the given side. Saves and
                // corners are asked for with the other side, fouls with the side itself, in step
                // with the OfNamed column above.
                int Ended(BlockEventType type, TeamNames by) =>
                    shown.Count(block => block.FinalEvent.EventType == type && block.FinalEvent.LastTouchedTeam == by);
                (report.shots, report.shotsonTarget, report.corners, report.fouls) = (
                    shown.Count(block => block.Shot?.Team == team),
                    Ended(BlockEventType.GoalkeeperSave, other),
                    Ended(BlockEventType.Corner, other),
                    Ended(BlockEventType.Foul, team)
                );
            }
            game.Driver.Tap(Runner.speedButton);

            // Keeps, per side and counter, how many the commentary has told so far: after two
            // corners for TeamA its panel must read at least 2.
            var told = new Dictionary<(TeamNames, Func<SideFigures, Label>), int>();
            string said = "";
            List<(TeamNames Side, Func<SideFigures, Label> Count)> pending = [];
            int heard = 0;
            // Called by RunUntil as its condition, yet it does the checking too. Counts found in
            // one call wait in pending and are checked at the start of the next, so the order of
            // the two parts matters.
            bool Watch()
            {
                // A frame later, for the panels to have drawn what the strip has just said.
                foreach (var (team, count) in pending)
                {
                    var panel = Runner.GamePlay2D.Node.FindAll<SideFigures>().Single(side => side.Side == team);
                    Assert.True(
                        int.Parse(count(panel).Text) >= told[(team, count)],
                        $"{told[(team, count)]} told of {team} at {Runner.CurrentSecond} s, {count(panel).Text} counted"
                    );
                }
                pending.Clear();
                string now = Runner.Commentary.txtCenter.Text;
                // A line stays on the strip for many frames; comparing it with the last one read
                // counts it once.
                if (now != said)
                    foreach (var (kind, ofNamed, counts) in lines)
                    {
                        // Recognises the event by building the line anew from its kind and the
                        // player's name. Two fouls by one player give the same text, and the first
                        // block found serves for both, since only its team is read.
                        var block = shown.Find(block =>
                            block.FinalEvent.EventType == kind
                            && Kit.Entry(
                                $"Comment{kind}",
                                Runner.GetPlayerData(block.FinalEvent.LastTouched)!.FullName
                            ).Text == now
                        );
                        if (block is null)
                            continue;
                        var named = block.FinalEvent.LastTouchedTeam;
                        var team =
                            ofNamed ? named
                            : named == TeamNames.TeamA ? TeamNames.TeamB
                            : TeamNames.TeamA;
                        foreach (var count in counts)
                        {
                            told[(team, count)] = told.GetValueOrDefault((team, count)) + 1;
                            pending.Add((team, count));
                        }
                        heard++;
                        // One line tells of one event, so the remaining kinds are not tried.
                        break;
                    }
                said = now;
                return game.Ui.HasActivePopup();
            }
            game.Driver.RunUntil(Watch, 400, "half time");
            // Without this the test would pass on a silent strip, where pending stays empty and
            // nothing is ever checked.
            Assert.Equal(shown.Count, heard);
            return;
        }
        Assert.Fail("no first half of eight showed a shot or a foul");
    }

    /// <summary>
    /// Coming back must lead to the half-time report of the same match with the same score, and
    /// finishing it must count as one match, not two.
    /// </summary>
    [Fact]
    public void AMatchLeftAtHalfTimeIsResumedAfterARestart()
    {
        StartLeagueMatch();
        game.SkipToHalfTime();
        var (id, score) = (Match.id, Runner.ResultScore);

        game.Restart();
        game.TapPlay();
        game.Driver.Shown<EndMatchPopup>();
        Assert.Equal((id, score), (Match.id, Runner.ResultScore));

        game.SkipToMenus();
        AssertSettled(matchesPlayed: 1);
    }

    [Fact]
    public void AtTheBreakOfAMatchResumedInTheStadiumTheCrowdHasNothingToWatch()
    {
        game.WatchIn(GamePlayType.Mode3D);
        StartLeagueMatch();
        game.SkipToHalfTime();

        game.Restart();
        game.TapPlay();
        game.Driver.Shown<EndMatchPopup>();
        // The view is not chosen again after the restart, so this also checks that the match comes
        // back in the stadium.
        Assert.Equal(GamePlayType.Mode3D, Runner.GamePlayType);
        Assert.True(Runner.GamePlay3D.IsAtBreak);
    }

    /// <summary>
    /// Both ways out of the failed second half, the Escape key and the button for later, must lead
    /// to the hub and leave the match at its break.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithTheServerDownAtHalfTimeThePlayerLeavesAndPlaysTheSecondHalfLater(bool byEscape)
    {
        StartLeagueMatch();
        var plans = game.SkipToHalfTime();
        var (id, score) = (Match.id, Runner.ResultScore);

        // Stopped before the tap, so the request for the second half fails, and the retry after it
        // fails as well. The box must come up again before either way out can be taken.
        game.StopServer();
        game.Driver.Tap(plans.buttonSecondHalf);
        game.TapCaption("Message/RetryButton");
        game.Driver.Run(1);
        if (byEscape)
        {
            game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf);
            game.Driver.Press(Key.Escape);
        }
        else
            game.TapCaption("Message/HalfTimeLater");
        game.Driver.RunUntil(() => game.Ui.IsActiveMenu && !game.Ui.isRunGamePlay);
        Assert.False(game.Ui.HasActivePopup());

        // The hub cannot load either, until the server is back.
        game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf);
        // The server is back before the message is answered, so that the hub's next attempt to
        // load can succeed.
        game.StartServer();
        game.TapCaption("Message/OK");
        game.Driver.Run(1);
        game.TapPlay();
        game.Driver.Shown<EndMatchPopup>();
        Assert.Equal((id, score), (Match.id, Runner.ResultScore));
        game.SkipToMenus();
        AssertSettled(matchesPlayed: 1);
    }

    /// <summary>
    /// The two sides' gauges may be laid out in mirror image, so the expected end is worked out
    /// from where the attack figure stands.
    /// </summary>
    [Fact]
    public void AtHalfTimeEachSidesAttackFillsItsGaugeFromItsOwnEnd()
    {
        StartLeagueMatch();
        var plans = game.SkipToHalfTime();

        foreach (var side in (ItemSterategyGamePlay[])[plans.myItemSterategyGamePlay, plans.oppItemSterategyGamePlay])
        {
            var gauge = side.MentalityUI;
            var (bar, fill) = (gauge.Slider.Node.WorldRect, gauge.Slider.FillImage!);
            bool attackAtRight = gauge.AttackAmount.Node.WorldRect.Center.X > bar.Center.X;
            Assert.Equal(attackAtRight ? FillFrom.Right : FillFrom.Left, fill.FillFrom);
            Assert.Equal(gauge.AttackAmount.Color, fill.Color);
            // MathF.Round takes a half to the even number: a fill of 0.625 gives 62.5 and must be
            // written as 62%.
            Assert.Equal(gauge.AttackAmount.Text, $"{MathF.Round(fill.FillAmount * 100)}%");
            // The fill's parent is the bar behind it, so the part left unfilled must have the
            // defence figure's colour.
            Assert.Equal(gauge.DefenceAmount.Color, fill.Node.Parent!.Get<Image>()!.Color);
        }
    }

    [Fact]
    public void TheClockReadsTheWhistleAtHalfTimeAndAfterASkip()
    {
        StartLeagueMatch();
        var clock = Runner.TimerHandler.TimerUICollection[0];
        game.SkipHalf();
        game.Driver.RunUntil(() => game.Ui.HasActivePopup());
        Assert.Equal("45:00", clock.Text);

        game.TapOnToKickOff();
        game.Driver.Run(2);
        // Shows that the clock has left the half-time reading, so the 90:00 below comes from the
        // second skip.
        Assert.NotEqual("45:00", clock.Text);
        game.SkipHalf();
        game.Driver.Run(1);
        Assert.Equal("90:00", clock.Text);
    }

    /// <summary>
    /// Checks the change in three places: the arrangement, the figures on the pitch and the moves
    /// of the second half.
    /// </summary>
    [Fact]
    public void ASubstituteBroughtOnAtHalfTimePlaysTheSecondHalf()
    {
        StartLeagueMatch();
        game.Driver.Tap(game.SkipToHalfTime().myItemSterategyGamePlay.buttonArrange);
        game.Driver.Run(1);
        var popup = game.Driver.Shown<ArrangePopup>();
        var (striker, substitute) = (popup.Editor.Lineup["CF"], popup.Editor.Bench.Attackers.cards[0]);
        // The keys are noted before the drag exchanges the two, so off and on keep their meaning
        // afterwards.
        var (off, on) = (striker.PlayerClass.pk, substitute.PlayerClass.pk);

        game.Driver.Drag(substitute, striker);
        game.Driver.Run(1);
        Assert.True(Runner.HomeTeam.IsPlayerInArrange(on));
        popup.OnEscape!();
        game.Driver.Run(1);
        game.TapOnToKickOff();

        Assert.NotNull(Runner.GamePlay2D.TeamA.FigureOf(on));
        Assert.Null(Runner.GamePlay2D.TeamA.FigureOf(off));
        // A player taken off rests on the bench, which never lowers his morale.
        Assert.DoesNotContain(Match.spirit_h!, change => change.pk == off && change.spirit.now < change.spirit.pre);
        Assert.DoesNotContain(Match.GetBlock(2), block => block.Shot?.Player == off);
    }

    [Theory]
    [InlineData(TypeGamePlay.League)]
    [InlineData(TypeGamePlay.Friendly)]
    public void AConnectionLostBeforeEachHalfOnlyDelaysTheMatch(TypeGamePlay kind)
    {
        int energy = game.Profile.Energy;
        // Only the last tap is put off. Joining the league, or waiting for the friendly's button,
        // happens here while the server still answers; play itself then runs with it stopped.
        Action play = kind == TypeGamePlay.League ? OpenLeague() : OpenFriendly();

        WithoutConnection(play);
        game.TapOnToKickOff();
        var plans = game.SkipToHalfTime();
        WithoutConnection(() => game.Driver.Tap(plans.buttonSecondHalf), retry: "Message/RetryButton");
        game.SkipToMenus();

        // A friendly costs one energy and a league match none. Though the start fails twice before
        // it succeeds, the price is taken once: from 10 energy, 9 are left.
        Assert.Equal(kind == TypeGamePlay.League ? energy : energy - 1, game.Profile.Energy);
        AssertSettled(matchesPlayed: kind == TypeGamePlay.League ? 1 : 0);
    }

    [Fact]
    public void AFriendlyWhoseSecondHalfIsRefusedLeadsBackToTheMenus()
    {
        OpenFriendly()();
        game.TapOnToKickOff();
        var plans = game.SkipToHalfTime();

        // Moves the client's id away from the one the server knows, so the request for the second
        // half is refused rather than lost.
        Match.id += 1000;
        game.Driver.Tap(plans.buttonSecondHalf);
        game.TapCaption("Message/OK");
        game.Driver.RunUntil(() => game.Ui.IsActiveMenu && !game.Ui.HasActivePopup());

        Assert.False(game.Ui.isRunGamePlay);
        AssertSettled(matchesPlayed: 0);
    }

    /// <summary>
    /// Playing a finished match again must show its own teams and score and leave the coins and the
    /// count of matches as they were.
    /// </summary>
    [Fact]
    public void AnAwayMatchIsReplayedWithItsScoreAndPaysNothing()
    {
        game.JoinLeague();
        game.SkipMatches(6);
        // Relies on at least one of the six skipped matches having been played away.
        var away = game.League.matches.Find(match => match.IsFinished && match.away_team == game.Profile.UserId)!;
        var (score, coins) = ($"{away.GoalHome} - {away.GoalAway}", game.Profile.coin);

        game.League.PlayMatch(away.id, game.Profile.UserId);
        // Titled with its own week, not with the next one to play.
        Assert.Equal($"هفتهٔ {away.stage} لیگ", game.Driver.Shown<PreMatchMenuV2>().Title.Label!.PlainText);
        game.SkipToMenus();

        Assert.Equal((away.home_team, score, coins), (Runner.HomeTeam.id, Runner.ResultScore, game.Profile.coin));
        AssertSettled(matchesPlayed: 6);
    }

    /// <summary>
    /// Joins the league at once but returns the tap on play, so a caller can stop the server in
    /// between. OpenLeague()() does both.
    /// </summary>
    Action OpenLeague()
    {
        game.JoinLeague();
        return game.TapPlay;
    }

    /// <summary>
    /// Waits for the button to be enabled before handing back the tap, which may then be made
    /// without a connection.
    /// </summary>
    Action OpenFriendly()
    {
        game.OpenTab(NameMenu.Main);
        var button = game.Driver.Shown<LogisticGame>().buttonPlay;
        game.Driver.RunUntil(() => button.Interactable);
        return () => game.Driver.Tap(button);
    }

    /// <summary>Leaves the half-time plans, and gives the skip button's place once the second half's pitch is up.</summary>
    System.Numerics.Vector2 StartSecondHalf(SterategyPopup plans)
    {
        game.Driver.Tap(plans.buttonSecondHalf);
        var button = Runner.Skip.Node.WorldRect.Center;
        // The state alone is not enough: the pitch may be in its second half while something still
        // covers the button.
        game.Driver.RunUntil(
            () =>
                Runner.CurrentState == MatchRuner.MatchState.SecondHalf
                && Pointer.HitTest(button)?.IsInside(Runner.Skip.Node) == true,
            10,
            "the second half's pitch"
        );
        return button;
    }

    void OpenWorldGame()
    {
        // Set on the server and followed by a restart, so that the client loads the club with its
        // new level.
        game.OnServer(call => call.Club.TopLevel = 5);
        game.Restart();
        game.WatchIn(GamePlayType.Mode2D);
        game.OpenTab(NameMenu.Main);
        game.Driver.Tap(game.Driver.Shown<PreviewWorldGame>().Node);
        var slot = game.Driver.Shown<WorldGameMenu>().items[0];
        // A slot can be tapped usefully only when its opponent has arrived and its content has
        // grown to full size.
        game.Driver.RunUntil(() => slot.profileTeam is not null && slot.content.Scale.X >= 1, 20);
        game.Driver.Tap(slot.BtnPlayMatch);
        game.Driver.Shown<PreMatchMenuV2>();
        game.TapOnToKickOff();
    }

    void StartLeagueMatch()
    {
        OpenLeague()();
        game.TapOnToKickOff();
    }

    /// <summary>The step fails, and so does a retry; then the server is back.</summary>
    void WithoutConnection(Action step, string retry = "Message/OK")
    {
        game.StopServer();
        step();
        game.TapCaption(retry);
        // Gives the answered message time to go, so that the wait below sees the box of the failed
        // retry. That box is still up on return, and the caller's next step goes on from there.
        game.Driver.Run(1);
        game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf, 60);
        game.StartServer();
    }

    /// <summary>
    /// Expects the menus, normal speed and a purse equal to the server's. Only league matches are
    /// counted, so after a friendly matchesPlayed is 0.
    /// </summary>
    void AssertSettled(int matchesPlayed)
    {
        Assert.Equal(
            game.OnServer(call => (call.Club.Wallet[CurrencyType.Coin], call.Club.Wallet[CurrencyType.Energy])),
            (game.Profile.coin, game.Profile.Energy)
        );
        Assert.Equal(
            (true, 1, matchesPlayed),
            (game.Ui.IsActiveMenu, Time.Scale, game.League.GetCountPlayMatch(isPlayed: true))
        );
    }
}
