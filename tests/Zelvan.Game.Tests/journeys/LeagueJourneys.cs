/*
 * Plays leagues from joining to prize and checks that the hub, calendar, results, table, reports
 * and the server tell the same story. Tests start at the hub, often set every card's rate to steer
 * the results, and go on by tapping, skipping matches or moving the clock. IsAtRest is the common
 * resting point between steps: the league page with nothing in front of it. Many tests also
 * restart the game to see what outlives it, so whatever is compared later is noted first. Scorers
 * and Ordered bring reports and result rows into one order, so that texts from different screens
 * can be compared.
 */
using Dapper;

namespace Zelvan.Game.Tests;

public class LeagueJourneys
{
    [Fact]
    public void ALeagueIsPlayedToItsPrizeAndTheNextOneJoined()
    {
        using var game = Playtest.AtHub();
        int first = JoinLeagueAtRate(game, CardRules.FullRate);

        // A league here is ten matches, five against each side of the draw: six clubs meet twice,
        // 2 * (6 - 1) = 10. The turns with match 0 to 8 check weeks 1 to 9, and the tenth match
        // ends the league.
        for (int match = 0; match < 10; match++)
        {
            game.TapPlay();
            game.SkipToMenus();
            AssertBalancesAgree(game);
            // After the last week the league's prize is on its way.
            if (match < 9)
                AssertOneSchedule(game, weeks: match + 1);
        }

        // Both conditions are needed. The record may be marked as left while the prize's popups
        // are still open, and the hub may be at rest before the league is left.
        game.TapOnUntil(() => game.Profile.leagueRecord.find(first) is { exited: true } && IsAtRest(game));
        AssertBalancesAgree(game);
        game.JoinLeague();
        Assert.Equal((2, true), (game.League.type, game.League.id != first));
    }

    [Fact]
    public void ALevelUpWaitsUntilTheMatchsRewardsAreTaken()
    {
        // The story runs two days on, within one season.
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday, seasonDaysLeft: 3);
        game.JoinLeague();
        var (rewards, levelUp) = (game.Ui.GetPopup<GamePlayRewardPopup>(), game.Ui.GetPopup<NextLevelPopup>());
        // How many matches a level takes is not fixed here, so whole matches are played until one
        // earns it. The loop stops with the last match's rewards still on the screen, which is the
        // moment the test is about.
        while (!ProfileHandler.Instance.HasLevelUp())
        {
            game.TapOnUntil(() => IsAtRest(game));
            game.TapPlay();
            game.TapOnToKickOff();
            game.SkipHalf();
            game.TapOnToKickOff();
            game.SkipHalf();
            game.TapOnUntil(() => rewards.Node.ActiveSelf);
            // Gives the level's popup time to push in front of the rewards, so that finding it
            // hidden below means it is waiting and not merely late.
            game.Driver.Run(2);
        }

        Assert.False(levelUp.Node.ActiveSelf);
        game.TapOnUntil(() => levelUp.Node.ActiveSelf);
        // The level is read while its prize is still untaken, and is expected to rise by one only
        // after the tap.
        int level = game.Profile.TopLvl;
        game.Driver.RunUntil(() => levelUp.btnTakePrize.ActiveSelf);
        game.Driver.Run(1);
        game.Driver.Tap(levelUp.btnTakePrize);
        game.TapOnUntil(() => IsAtRest(game));
        Assert.Equal(level + 1, game.Profile.TopLvl);
        // The developer's clock, or a game left open over days: each step loads the profile again, and the level
        // has had its celebration.
        for (int day = 0; day < 2; day++)
        {
            game.Host.Clock.Advance(86400);
            FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
            game.Driver.RunUntil(() => !Background.IsBusy && !game.Ui.Loading.IsRun);
            game.Driver.Run(1);
            // The popup may not exist at all, and the pattern also covers that null. Once a day's
            // prize is taken only closing is left, so the tap goes to whichever button is offered.
            if (game.Ui.FindPopup<DailyRewardPopup>() is { Node.ActiveSelf: true } daily)
            {
                game.Driver.Tap(daily.btnTake.Node.ActiveSelf ? daily.btnTake : daily.btnClose);
                game.Driver.Run(1);
            }
            // The wait also ends on the level's popup. Otherwise the tapping could dismiss a
            // repeated celebration and the check below would miss it.
            game.TapOnUntil(() => IsAtRest(game) || levelUp.Node.ActiveSelf);
            Assert.False(levelUp.Node.ActiveSelf);
        }
    }

    [Fact]
    public void TheCalendarShowsAnAwayMatchFromThePlayersSideAndLeavesItPlayed()
    {
        using var game = Playtest.AtHub();
        // ConvertAll serves only to set the rate on each card; the list it returns is dropped. The
        // lowest rate is what makes the player lose the away match looked at below.
        game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = CardRules.MinRate));
        game.JoinLeague();
        // The return leg, away from home, follows the home matches.
        game.SkipMatches(6);
        game.TapOnUntil(() => IsAtRest(game));
        var tile = game.Driver.Shown<PreviewCalander>();
        Assert.True(tile.Alert.ActiveSelf);

        game.Driver.Tap(tile);
        game.Driver.Run(1);
        var calendar = game.Driver.Shown<CalenderUI>();
        // The first five matches are at home, so index 5 is the sixth match and the first one
        // away.
        var card = calendar.ItemCalenderCollection[5];
        var away = card.LeagueMatchClass;
        // The hosts scored more and the player is the guest: the premise for a loss as seen from
        // his side.
        Assert.True(away.GoalHome > away.GoalAway && !away.IsHomeTeam());
        calendar.content.Reveal(card);
        game.Driver.Run(1);
        game.Driver.Tap(card.buttonDetail);
        game.Driver.Run(1);

        var report = game.Driver.Shown<EndMatchPopup>();
        Assert.Equal(MatchResultType.Loss, report.matchResultType);
        Assert.Equal(away.home_team, report.ItemResultMatchLeague.leftPlayer.team.id);
        // The halves' shares are averaged and rounded, with an exact half going to the even
        // number: 55 and 58 make 56.5, shown as 56%. The other side is 100 less the rounded value,
        // so the two always add up to 100.
        var possession = MathF.Round(away.result.Sum(half => half.home_statistics!.possession) / 2f);
        Assert.Equal(
            ($"{possession}%", $"{100 - possession}%"),
            (report.progressBallPossession.valueL.Text, report.progressBallPossession.valueR.Text)
        );
        Assert.True(away.IsFinished);

        game.Driver.Tap(report.buttonContinue);
        game.Driver.Run(1);
        game.Back();
        game.Driver.Run(1);
        // The alert was lit before the calendar was opened, and must be out once the player is
        // back from having seen the match.
        Assert.False(tile.Alert.ActiveSelf);
    }

    [Fact]
    public void AnAwayMatchCanBeWatchedAgainOnlyWhileItsLeagueKeepsItsMoves()
    {
        using var game = Playtest.AtHub();
        game.JoinLeague();
        int first = game.League.id;
        // Nine matches are five at home and four away, hence the four entries expected next. The
        // tenth match adds the fifth.
        game.SkipMatches(9);
        game.TapOnUntil(() => IsAtRest(game));
        Assert.Equal([true, true, true, true], Watchable());

        game.TapPlay();
        game.SkipToMenus();
        game.TapOnUntil(() => game.Profile.leagueRecord.find(first) is { exited: true } && IsAtRest(game));
        // The hub asks for the league again, and now hears only its scores.
        game.Ui.GetMenu<LeagueMenu>().LoadLeague(true, false);
        game.Driver.Run(1);
        Assert.Equal([false, false, false, false, false], Watchable());

        // Whether each away match of the calendar offers to be watched again.
        List<bool> Watchable()
        {
            // Opens the calendar and goes back again, so that each call starts and ends on the
            // hub. The list may hold cards not in use, which is why only active ones with a match
            // already kicked off are counted.
            game.Driver.Tap(game.Driver.Shown<PreviewCalander>());
            game.Driver.Run(1);
            var away = game
                .Driver.Shown<CalenderUI>()
                .ItemCalenderCollection.Where(card =>
                    card.Node.ActiveSelf
                    && card.LeagueMatchClass is { HasKickedOff: true } played
                    && !played.IsHomeTeam()
                )
                .Select(card => card.btn_ShowMatch.ActiveSelf)
                .ToList();
            game.Back();
            game.Driver.Run(1);
            return away;
        }
    }

    [Theory]
    // Halves that went both ways are a win on total goals.
    [InlineData(true, 3, 0, 0, 1, "پیروز", "3-1")]
    // Away, the hosts' goals stand at the left, as on the match's board and in the calendar.
    [InlineData(false, 1, 0, 0, 2, "پیروز", "1-2")]
    [InlineData(false, 1, 0, 1, 0, "باخت", "2-0")]
    [InlineData(false, 0, 1, 1, 0, "تساوی", "1-1")]
    public void TheResultsTileTellsTheOutcomeAndReadsTheScoreAsTheBoardDid(
        bool atHome,
        int hostsFirst,
        int guestsFirst,
        int hostsSecond,
        int guestsSecond,
        string outcome,
        string score
    )
    {
        using var game = Playtest.AtHub();
        game.JoinLeague();
        var fixture = game.League.matches.Find(match =>
            match.IsTeam(game.Profile.UserId) && match.IsHomeTeam() == atHome
        )!;
        // The result is written only into the league the game has loaded; the server knows nothing
        // of it. The tile therefore has to be initialised again by hand, and a restart or reload
        // in between would lose the score.
        fixture.result =
        [
            new() { home_team = hostsFirst, away_team = guestsFirst },
            new() { home_team = hostsSecond, away_team = guestsSecond },
        ];

        var tile = game.Driver.Shown<PreviewResultMatchLeague>();
        tile.Init();

        Assert.Equal((outcome, score), (tile.txtStateResult.PlainText, tile.txtResultWin.Text));
    }

    [Theory]
    [InlineData(5, "c-cccc-cc-c")]
    // Nobody goes down from the lowest league.
    [InlineData(1, "cc-cccc")]
    public void TheTablesLinesFallBetweenTheRightClubs(int tier, string lines)
    {
        using var game = Playtest.AtHub();
        // The tier is set on the server before joining, since the league joined is the one whose
        // table is read.
        game.OnServer(call => call.Club.Tier = tier);
        game.JoinLeague();
        game.TapCaption("FullTable");

        var shown = game.Driver.Shown<LeaderBoardLeague>().pivotItemLeague.Children.Where(line => line.ActiveSelf);

        // Each visible child of the table becomes one letter in its order on the screen: c for a
        // club's row, a dash for anything without that component. So "cc-cccc" is six clubs with
        // one line, after the second.
        Assert.Equal(lines, string.Concat(shown.Select(line => line.Get<ItemLeaderBordLeague>() is null ? '-' : 'c')));
    }

    [Fact]
    public void TheHistoryShowsEveryFinishedLeagueThoughAProfileCarriesOnlyTheNewest()
    {
        using var game = Playtest.AtHub();
        game.JoinLeague();
        // Five more than a profile carries, so a page fed only from the profile would come up
        // short. The query joins the club's single league row with the numbers 1 to finished,
        // which makes that many paid copies, while the row it copies stays as the running league.
        const int finished = Zelvan.Server.League.Carried + 5;
        // Leagues finished and paid long ago, stored behind the game's back.
        game.OnServer(call =>
            call.Db.Execute(
                """
                INSERT INTO leagues (club_id, tier, members, starts_at, ends_at, rank, prize, receipt)
                SELECT club_id, tier, members, starts_at, ends_at, 2, '{"coin":10}', '{}' FROM leagues,
                  (WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < @finished) SELECT i FROM n)
                WHERE club_id = @UserId
                """,
                new { finished, call.UserId }
            )
        );
        game.Restart();
        Assert.Equal(Zelvan.Server.League.Carried, game.Profile.leagueRecord.collections.Count);

        game.TapCaption("FullTable");
        game.Driver.Tap<LeaderBoardLeague>(table => table.btn_History);
        var history = game.Driver.Shown<LeagueHistory>();
        // The count is exact: every paid copy is listed, and the league still being played is not
        // among them.
        Assert.Equal(finished, history.Node.FindAll<ItemLeagueHistory>(includeHidden: false).Count);
    }

    [Fact]
    public void AWatchedMatchTellsOneStoryOnEveryScreenAndAfterARestart()
    {
        using var game = Playtest.AtHub();
        // The match may run past a season's end, whose screens would stand in front of the story.
        game.TakeSeasonEndBeforehand();
        game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = CardRules.FullRate));
        game.WatchIn(GamePlayType.Mode3D);
        game.JoinLeague();
        game.TapPlay();
        game.TapOnToKickOff();
        game.Driver.Tap(game.Runner.speedButton);
        game.Driver.Tap(game.Runner.speedButton);
        // The id is kept because the match is looked up again after the runner has finished with
        // it, and once more after the restart.
        int id = game.Runner.MatchEndData.match.id;
        var report = game.Ui.GetPopup<EndMatchPopup>();

        game.Driver.RunUntil(() => report.Node.ActiveSelf, 400);
        // The goals are copied out at half time, as the list read after the final whistle holds
        // the second half's only. The two readings are joined and must add up to the final score.
        List<string> pitch = [.. game.Runner.ShownGoals.Select(Told)];
        var atHalfTime = Scorers(report);
        game.TapOnToKickOff();
        game.Driver.RunUntil(() => game.Ui.EndWin.Node.ActiveSelf, 400);
        pitch.AddRange(game.Runner.ShownGoals.Select(Told));
        // The same popup serves both half time and full time. Having a result type is what tells
        // the final report from the one seen before.
        game.Driver.RunUntil(() => report.Node.ActiveSelf && report.matchResultType != MatchResultType.None);
        var atFullTime = Scorers(report);
        game.TapOnUntil(() => IsAtRest(game));

        var match = game.League.GetMatch(id)!;
        // A goalless match would let every comparison below succeed on empty lists.
        Assert.True(pitch.Count > 0, "no goal was scored");
        Assert.Equal(match.GoalHome + match.GoalAway, pitch.Count);
        Assert.Equal(pitch.Order(), Goals(match));
        // The second half's scorers are added after the first's, so the half-time text has to be
        // the beginning of the full-time text on each side.
        Assert.True(atFullTime.Home.StartsWith(atHalfTime.Home) && atFullTime.Away.StartsWith(atHalfTime.Away));
        Assert.Equal(atFullTime, InResults());
        Assert.Equal(atFullTime, InCalendar());
        // The stored report is read straight from the server and its goals are written in the same
        // form as Told gives, so both sides compare as plain sorted text.
        var onServer = game.OnServer(call =>
            Zelvan.Server.MatchReport.Read(Zelvan.Server.LeagueMatch.Find(call, new(id, 0, 0, 0, 0))!.Report)
        );
        Assert.Equal(
            pitch.Order(),
            onServer
                .Blocks.Where(block => block.IsGoal)
                .Select(goal =>
                    $"{goal.FinalEvent.LastTouchedTeam} {goal.FinalEvent.LastTouched} {goal.Possession.Time / 60}"
                )
                .Order()
        );

        game.Restart();
        Assert.Equal(pitch.Order(), Goals(game.League.GetMatch(id)!));
        Assert.Equal(atFullTime, InResults());

        (string Home, string Away) InResults()
        {
            game.Driver.Tap(game.Driver.Shown<PreviewResultMatchLeague>());
            game.Driver.Run(1);
            var row = game
                .Driver.Shown<ResultMatchLeague>()
                .itemResultMatchLeagueCollection.Find(row => row.Node.ActiveSelf && row.Match?.id == id)!;
            // Taken right first, then left, which is the order Ordered expects. Swapping them
            // would give each club the other's scorers.
            var scorers = (row.rightPlayer.GoalScorers.PlainText, row.leftPlayer.GoalScorers.PlainText);
            game.Back();
            game.Driver.Run(1);
            return Ordered(row, scorers);
        }

        (string Home, string Away) InCalendar()
        {
            game.Driver.Tap(game.Driver.Shown<PreviewCalander>());
            game.Driver.Run(1);
            var card = game
                .Driver.Shown<CalenderUI>()
                .ItemCalenderCollection.Find(card => card.LeagueMatchClass?.id == id)!;
            game.Driver.Tap(card.buttonDetail);
            game.Driver.Run(1);
            var scorers = Scorers(game.Driver.Shown<EndMatchPopup>());
            game.Driver.Tap(report.buttonContinue);
            game.Driver.Run(1);
            game.Back();
            game.Driver.Run(1);
            return scorers;
        }

        // Team, scorer and minute in one text. The goals seen on the pitch and those kept in the
        // league both pass through here, so equal texts mean the same goals.
        static string Told(MatchBlock goal) =>
            $"{goal.FinalEvent.LastTouchedTeam} {goal.FinalEvent.LastTouched} {goal.Possession.Time / 60}";

        static IEnumerable<string> Goals(LeagueMatchClass match) =>
            match.Blocks.Where(b => b.IsGoal).Select(Told).Order();

        (string Home, string Away) Scorers(EndMatchPopup popup) => LeagueJourneys.Scorers(game, popup);

        (string Home, string Away) Ordered(ItemResultMatchLeague row, (string Right, string Left) scorers) =>
            LeagueJourneys.Ordered(game, row, scorers);
    }

    [Fact]
    public void AHalfTimeReportResumedAfterARestartNamesTheScorersThatWereSeen()
    {
        using var game = Playtest.AtHub();
        // The match may run past a season's end, whose screens would stand in front of the story.
        game.TakeSeasonEndBeforehand();
        game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = CardRules.FullRate));
        game.WatchIn(GamePlayType.Mode3D);
        game.JoinLeague();
        game.TapPlay();
        game.TapOnToKickOff();
        game.Driver.Tap(game.Runner.speedButton);
        game.Driver.Tap(game.Runner.speedButton);
        var report = game.Ui.GetPopup<EndMatchPopup>();
        game.Driver.RunUntil(() => report.Node.ActiveSelf, 400);
        var seen = Scorers(game, report);
        // Without a goal both reports would name nobody, and their agreement would prove nothing.
        Assert.True(game.Runner.ShownGoals.Count > 0, "no goal in the first half");
        game.Driver.Run(1);

        game.Restart();
        // A match stopped at half time has no result yet.
        Assert.False(game.Driver.Shown<PreviewResultMatchLeague>().txtStateResult.Node.ActiveInHierarchy);
        // Playing on from the hub is expected to open the half-time report again, not the pitch;
        // its scorers are then compared with those noted before the restart.
        game.TapPlay();
        var resumed = game.Driver.Shown<EndMatchPopup>();
        Assert.Equal(seen, Scorers(game, resumed));
    }

    [Theory]
    [InlineData(GamePlayType.Mode3D)]
    [InlineData(GamePlayType.Mode2D)]
    public void ASecondHalfTheGameClosedDuringPlaysOnToItsWhistleAndPrizeAfterARestart(GamePlayType view)
    {
        using var game = Playtest.AtHub();
        // The match may run past a season's end, whose screens would stand in front of the story.
        game.TakeSeasonEndBeforehand();
        game.WatchIn(view);
        game.JoinLeague();
        game.TapPlay();
        game.TapOnToKickOff();
        game.SkipHalf();
        // Through the half-time screens: the server plays the second half, and pays it, as it kicks off.
        game.TapOnToKickOff();
        Assert.False(game.Runner.IsFirstHalf);
        // The earnings are already there at the second half's kick-off, before any of it has been
        // watched. The id is noted for finding the match after the restart.
        var (id, earned) = (game.Runner.MatchEndData.match.id, game.Runner.MatchEndData.earn.Count);
        Assert.True(earned > 0);

        game.Restart();
        var match = game.League.GetMatch(id)!;
        Assert.True(match.IsFinished);
        var tile = game.Driver.Shown<PrevewLeagueNextPlayer>();
        Assert.Equal(Continues(1), tile.txtPlayMatchArgoman.Label!.Text);
        game.TapPlay();
        game.TapOnToKickOff();
        // The resumed match must be in its second half with the score the first half ended on,
        // although the final result is already known to the league.
        Assert.Equal(
            (false, match.result[0].home_team, match.result[0].away_team),
            (game.Runner.IsFirstHalf, game.Runner.teamAScore, game.Runner.teamBScore)
        );
        var passes = match.result.Sum(half => half.home_statistics!.passes);
        game.SkipHalf();
        var (report, rewards) = (game.Ui.GetPopup<EndMatchPopup>(), game.Ui.GetPopup<GamePlayRewardPopup>());
        // The wait covers the animation too, since the labels read below should be at their final
        // numbers. The result type again rules out a half-time report.
        game.Driver.RunUntil(() =>
            report is { Node.ActiveSelf: true, IsRunAnim: false, matchResultType: not MatchResultType.None }
        );
        game.Driver.Run(2);
        Assert.Equal(
            (match.GoalHome, match.GoalAway, $"{passes}"),
            (game.Runner.teamAScore, game.Runner.teamBScore, report.progressPass.valueL.Text)
        );
        // The prize was paid before the restart, but it still has to be shown once the match is
        // seen to its end. The balances are compared after that, so showing it must not leave the
        // game with coins or gems the server lacks.
        game.TapOnUntil(() => rewards.Node.ActiveSelf);
        game.TapOnUntil(() => IsAtRest(game));
        AssertBalancesAgree(game);

        // Seen once: the tile goes on to the next fixture, after a restart too.
        Assert.Equal(Plays(2), tile.txtPlayMatchArgoman.Label!.Text);
        game.Restart();
        Assert.Equal(Plays(2), game.Driver.Shown<PrevewLeagueNextPlayer>().txtPlayMatchArgoman.Label!.Text);

        string Continues(int match) => Told("ContinueMatchLeagueArgoment", match);
        string Plays(int match) => Told("PlayMatchLeagueArgoment", match);
        // The number of unplayed matches is asked for at each call, so the expected text follows
        // the league as it stands at that moment, including after the restart.
        string Told(string key, int match) =>
            key.GetLocalizedString(match, game.League.GetCountPlayMatch(isPlayed: false));
    }

    /// <summary>
    /// Reads the scorers from a report's two sides and gives the player's club first. If his club
    /// is at the left, the pair (right, left) comes back swapped; if at the right, as it was read.
    /// </summary>
    static (string Home, string Away) Scorers(Playtest game, EndMatchPopup popup) =>
        Ordered(
            game,
            popup.ItemResultMatchLeague,
            (
                popup.ItemResultMatchLeague.rightPlayer.GoalScorers.PlainText,
                popup.ItemResultMatchLeague.leftPlayer.GoalScorers.PlainText
            )
        );

    // Whichever side each club stands on, the player's, at home, first.
    static (string Home, string Away) Ordered(
        Playtest game,
        ItemResultMatchLeague row,
        (string Right, string Left) scorers
    ) => row.rightPlayer.team.id == game.Profile.UserId ? scorers : (scorers.Left, scorers.Right);

    [Fact]
    public void ALeagueEndedWhereNothingIsPaidIsLeftAndTheHubOffersTheNext()
    {
        using var game = Playtest.AtHub();
        // The lowest rate keeps the player near the foot of the table, which the rank check below
        // depends on.
        int first = JoinLeagueAtRate(game, CardRules.MinRate);
        // The rest of the league plays itself out while the player is away, and he finishes where nothing is paid.
        game.OnServer(call =>
            call.Db.Execute("UPDATE leagues SET ends_at = @Now WHERE id = @first", new { call.Now, first })
        );
        // The end was set to the server's present moment, so the clock is moved a minute past it.
        // The start that follows then finds a league already over.
        game.Host.Clock.Now = game.Host.Clock.Now.AddMinutes(1);
        game.Restart();
        var rank = game.OnServer(call =>
            call.Db.QuerySingle<int>("SELECT rank FROM leagues WHERE id = @first", new { first })
        );
        // The rest of the test presumes a place that pays nothing; a better rank would offer a
        // prize and lead through other screens.
        Assert.True(rank > 4, $"rank {rank}");
        // The start leaves it, as there is nothing to take, and the hub says so rather than offering its outcome.
        game.Driver.RunUntil(() => game.Profile.leagueRecord.find(first) is { exited: true }, 10, "the league left");
        game.OpenTab(NameMenu.League);
        var hub = game.Driver.Shown<PreviewLeague>();
        game.Driver.RunUntil(() => hub.buttonJoin.ActiveInHierarchy, 5, "the join button");
        game.JoinLeague();
        Assert.NotEqual(first, game.League.id);
    }

    [Fact]
    public void TheLeaguesPrizeAndTheLevelItBringsAreShownOnceEachOneAfterTheOther()
    {
        using var game = Playtest.AtHub();
        game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = CardRules.FullRate));
        game.JoinLeague();
        // Nine matches are skipped without watching the popups, so that the tenth, the one that
        // ends the league, is played with the recorder below running.
        game.SkipMatches(9);
        game.TapOnUntil(() => IsAtRest(game));
        int first = game.League.id;
        game.TapPlay();

        List<string> seen = [];
        game.SkipToMenus();
        game.TapOnUntil(() =>
        {
            // The condition is asked again and again while the wait taps on, so it serves as a
            // recorder too. It fails as soon as two popups are up together, and notes a name only
            // when it differs from the last: a popup that stays is listed once, one that returns
            // after another is listed again.
            var shown = game.Ui.TransformParrentPopup.Children.Where(popup => popup.ActiveSelf).ToList();
            Assert.True(shown.Count < 2, string.Join(", ", shown.Select(popup => popup.Name)));
            if (shown is [var popup] && seen.LastOrDefault() != popup.Name)
                seen.Add(popup.Name);
            return game.Profile.leagueRecord.find(first) is { exited: true } && IsAtRest(game);
        });

        // The days turn while the league is skipped, and each new day's prize may come in between.
        for (int daily; (daily = seen.IndexOf(nameof(DailyRewardPopup))) >= 0; )
            seen.RemoveRange(daily, seen.ElementAtOrDefault(daily + 1) == nameof(ShowReward) ? 2 : 1);
        // The loop above has taken out each daily popup, along with a ShowReward directly after
        // it. Exit, ShowReward, Daily, ShowReward, NextLevel thus becomes Exit, ShowReward,
        // NextLevel. A daily popup at the very end has no neighbour and goes alone.
        Assert.Equal(["ExitLeaguePopup", "ShowReward", "NextLevelPopup"], seen);
    }

    [Fact]
    public void TheTeamIsNotReadyQuestionClosesByItsButtonOrEscapeAndStartsNothing()
    {
        using var game = Playtest.AtHub();
        game.JoinLeague();
        var box = game.Ui.MsgBox;
        // Both ways out are tried in the same game, so the second turn also shows that the
        // question comes up again after it was dismissed.
        foreach (var leave in (Action[])[() => game.Driver.Tap(box.btnExit), () => game.Driver.Press(Key.Escape)])
        {
            game.Driver.Tap<PrevewLeagueNextPlayer>(tile => tile.btn_PlayMatch);
            game.Driver.Run(0.5f);
            Assert.True(box.Node.ActiveSelf && box.btnExit.Node.ActiveSelf);
            leave();
            game.Driver.Run(1);
            Assert.True(IsAtRest(game));
        }
        // Looking at the hub is not enough: a match started behind the closed question would show
        // only in the league's fixtures.
        Assert.DoesNotContain(game.League.matches, match => match.HasKickedOff);
    }

    /// <summary>The table, the week's results and a rival's calendar tell the same weeks.</summary>
    static void AssertOneSchedule(Playtest game, int weeks)
    {
        var league = game.League;
        Assert.All(league.members, row => Assert.Equal(weeks, row.Match));
        // Equality is checked both ways: fixtures up to this week must be finished, and later ones
        // must not be.
        Assert.All(league.matches, fixture => Assert.Equal(fixture.stage <= weeks, fixture.IsFinished));

        game.Driver.Tap(game.Driver.Shown<PreviewResultMatchLeague>());
        game.Driver.Run(1);
        var rows = game
            .Driver.Shown<ResultMatchLeague>()
            .itemResultMatchLeagueCollection.FindAll(row => row.Node.ActiveSelf);
        // Each club plays once a week, so a week has half as many matches as there are clubs:
        // three for six.
        Assert.Equal(league.member_count / 2, rows.Count);
        Assert.All(rows, row => Assert.True(row.Match is { IsFinished: true } fixture && fixture.stage == weeks));
        game.Back();
        game.Driver.Run(1);

        game.Driver.Tap(game.Driver.Shown<PreviewCalander>());
        game.Driver.Run(1);
        var calendar = game.Driver.Shown<CalenderUI>();
        // The list offers the player's own calendar first, then the others in the table's order.
        var rivals = league.members.Select(row => row.User).Where(user => user != game.Profile.UserId).ToList();
        // The remainder picks another rival as the weeks go by. With five rivals, weeks 1 to 5
        // give the places 1, 2, 3, 4 and 0, so each one's calendar is opened during a league.
        var rival = rivals[weeks % rivals.Count];
        calendar.dropdown.Index = 1 + rivals.IndexOf(rival);
        game.Driver.Run(1);
        var cards = calendar.ItemCalenderCollection.FindAll(card => card.Node.ActiveSelf);
        // Each club meets all the others twice, at home and away: ten cards in a league of six.
        Assert.Equal(2 * (league.member_count - 1), cards.Count);
        // The stages are compared with their own sorted copy, which holds only if the calendar
        // already lists them in order of week.
        Assert.Equal(
            cards.Select(card => card.LeagueMatchClass.stage).Order(),
            cards.Select(card => card.LeagueMatchClass.stage)
        );
        Assert.Equal(weeks, cards.Count(card => card.LeagueMatchClass.IsFinished));
        cards.ForEach(card => card.Refresh());
        // Home has to be told from the side of the rival whose calendar is open, not from the
        // player's.
        Assert.All(cards, card => Assert.Equal(card.LeagueMatchClass.home_team == rival, card.isHome));
        game.Back();
        game.Driver.Run(1);
    }

    /// <summary>
    /// Sets every footballer's rate and joins a league, its id given. The league may run past a season's end, whose
    /// screens would stand in front of its prize: that end is settled first.
    /// </summary>
    static int JoinLeagueAtRate(Playtest game, int rate)
    {
        game.TakeSeasonEndBeforehand();
        game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = rate));
        game.JoinLeague();
        return game.League.id;
    }

    /// <summary>
    /// The league page must be the current one with nothing over it. The message box is asked about
    /// by itself, in addition to the popups, as an open question also keeps the hub from being
    /// used.
    /// </summary>
    static bool IsAtRest(Playtest game) =>
        game.Ui.IsActiveMenu
        && game.Ui.IsLastMenu<LeagueMenu>()
        && !game.Ui.HasActivePopup()
        && !game.Ui.MsgBox.Node.ActiveSelf;

    /// <summary>
    /// Compares the wallet on the server with the coins and gems the game shows, without loading
    /// anything in between. A prize counted on one side only, or twice on one side, would part
    /// them.
    /// </summary>
    static void AssertBalancesAgree(Playtest game) =>
        Assert.Equal(
            game.OnServer(call => (call.Club.Wallet[CurrencyType.Coin], call.Club.Wallet[CurrencyType.Gem])),
            (game.Profile.coin, game.Profile.gem)
        );
}
