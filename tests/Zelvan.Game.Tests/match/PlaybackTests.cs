/*
 * Checks the playing back of a half: clock pace, goal chances, speed button, final whistle,
 * formations and the names on the 2D pitch. Most tests go through `Watch`, which starts a friendly
 * with hand-made blocks and returns once the clock runs; then they advance the driver and read the
 * runner's state. `Time.Scale` is shared by all of this: it sets the pace, and 0 means that play
 * is held.
 */
namespace Zelvan.Game.Tests;

public class PlaybackTests
{
    /// <summary>
    /// The pace is a rate for the view times the speed: 45 in 2D, 10 in 3D and 90 in the static
    /// mode. Speed 3 in 3D thus gives 30 clock seconds per second, and speed 0 stops the clock.
    /// </summary>
    [Theory]
    [InlineData(GamePlayType.Mode2D, 1, 45)]
    [InlineData(GamePlayType.Mode2D, 4, 180)]
    [InlineData(GamePlayType.Mode3D, 3, 30)]
    [InlineData(GamePlayType.ModeStatic3D, 2, 180)]
    [InlineData(GamePlayType.Mode2D, 0, 0)]
    public void TheClockKeepsItsPaceWhateverTheFrameRate(GamePlayType view, float speed, int perSecond)
    {
        var clock = new TimerHandler();
        using var driver = new Driver(() => clock);
        Time.Scale = speed;

        clock.StartTimer(2700, 10, _ => { }, view);
        driver.Run(10);
        // The scale is static, so it is put back before the assertion, where a failure would
        // otherwise leave it changed for other tests.
        Time.Scale = 1;

        // At 45 a second, ten seconds may bring 449 to 456; the margin allows for whole frames and
        // steps.
        Assert.InRange(clock.CurrentSecond - 2700, 10 * perSecond - 1, 10 * perSecond + 6);
    }

    [Theory]
    [InlineData(GamePlayType.Mode2D, true, 1)]
    [InlineData(GamePlayType.Mode2D, false, 0)]
    [InlineData(GamePlayType.ModeStatic3D, true, 1)]
    [InlineData(GamePlayType.ModeStatic3D, false, 0)]
    public void AGoalChanceHoldsPlayAndItsAnswerDecidesTheGoal(GamePlayType view, bool scores, int goals)
    {
        using var game = Playtest.AtHub();
        // The set starts with the goal already counted. A scored chance leaves it at 1, and a
        // missed one has to take it out of both the score and the statistics.
        var (runner, set) = (
            game.Runner,
            new LeagueMatchSetClass
            {
                home_team = 1,
                home_statistics = new() { goals = 1 },
            }
        );
        var chance = new MatchBlock(BlockEventType.Goal, TeamNames.TeamA, 120) { half = 1, IsGoalChance = true };
        Watch(game, view, set, chance);

        game.Driver.RunUntil(() => Time.Scale == 0);
        // The answer is given here in place of the screen's, which then has nothing to resume.
        Assert.True(runner.GoalChanceMenu.Node.ActiveSelf);
        runner.GoalChanceMenu.Node.SetActive(false);
        game.Driver.Run(2);
        // Two more seconds pass without an answer, and neither the block nor the score may move
        // on.
        Assert.Equal((0, 0), (runner.CurrentBlock, runner.teamAScore));
        runner.BackToGame(homeIsGoal: true, isAttak: true, scores, int.Parse(game.Profile.team.Captain!));
        game.Driver.RunUntil(() => runner.IsClockRunning);

        // The block is finished either way; the score shown, the set and its statistics must agree
        // on the goal.
        Assert.Equal(
            (1, goals, goals, goals),
            (runner.CurrentBlock, runner.teamAScore, set.home_team, set.home_statistics.goals)
        );
    }

    [Theory]
    [InlineData(GamePlayType.Mode2D, 4)]
    [InlineData(GamePlayType.ModeStatic3D, 3)]
    public void TheSpeedButtonSpeedsUpEachViewAndComesRoundAgain(GamePlayType view, float fastest)
    {
        using var game = Playtest.AtHub();
        Watch(game, view, new(), new(BlockEventType.Foul, TeamNames.TeamA, 2600) { half = 1 });
        // The starting speed is recorded first, so three presses give four values and the last
        // shows the return to 1. The driver doesn't run in between, so the late foul is never
        // reached.
        var scales = new List<float> { Time.Scale };
        for (int press = 0; press < 3; press++)
        {
            game.Runner.OnClick_ChangeSpeed();
            scales.Add(Time.Scale);
        }
        Time.Scale = 1;

        Assert.Equal([1, 2, fastest, 1], scales);
    }

    [Fact]
    public void AGoalWithTheLastKickIsCelebratedBeforeTheWhistle()
    {
        using var game = Playtest.AtHub();
        Watch(
            game,
            GamePlayType.Mode2D,
            new() { away_team = 1 },
            new(BlockEventType.Goal, TeamNames.TeamB, 2700) { half = 1 }
        );
        game.Runner.ChangeSpeed(2);

        game.Driver.RunUntil(() => game.Runner.teamBScore == 1);
        // The goal is already on the board at this point, while the popup that follows the half
        // must not yet cover it.
        Assert.False(game.Ui.HasActivePopup());
        game.Driver.Run(5);

        // The speed was set to 2 above, so a scale of 1 shows that the end of the half resets it.
        Assert.Equal((true, 1), (game.Ui.HasActivePopup<SterategyPopup>(), Time.Scale));
    }

    [Fact]
    public void EveryFormationFindsElevenPlacesOnItsOwnHalfOfThe2DPitch()
    {
        using var game = Playtest.AtHub();
        Watch(game, GamePlayType.Mode2D, new(), new(BlockEventType.Foul, TeamNames.TeamA, 60) { half = 1 });
        var (view, team) = (game.Runner.GamePlay2D, game.Runner.HomeTeam);

        foreach (var formation in MetaHandler.Instance.FormationDataCollection)
        {
            team.MakeBestArrange(formation);
            view.LineUp();
            foreach (var side in new[] { view.TeamA, view.TeamB })
            {
                var places = side.PlayerCollection.Select(figure => figure.PostArea?.GetStartPosition()).Distinct();
                // An x against the side's forward direction means its own half. A figure without a
                // post gives null, which fails the comparison and so isn't counted, and shared
                // places are merged by Distinct.
                Assert.Equal(11, places.Count(place => place?.X * side.Forward < 0));
            }
        }
    }

    [Fact]
    public void TheElevensLinedUpAgainInTheMidstOfAnAttackPlayOnWithoutAFault()
    {
        using var game = Playtest.AtHub();
        // The whole block is a lead-up to its goal, so the attack is pressed from its first second.
        Watch(game, GamePlayType.Mode2D, new(), new(BlockEventType.Goal, TeamNames.TeamA, 140) { half = 1 });
        // Past second 20 the block is under way but its goal, at 140, is still to come, so the
        // line-up falls in the middle of the attack.
        game.Driver.RunUntil(() => game.Runner.CurrentSecond > 20, 10, "the attack");

        game.Runner.GamePlay2D.LineUp();
        game.Driver.RunUntil(() => game.Runner.teamAScore == 1, 10, "the goal");
    }

    [Fact]
    public void NoNameOnThe2DPitchCoversAnotherNorAnotherFigureWhereThereIsRoom()
    {
        using var game = Playtest.AtHub();
        // Two shapes that meet in the middle, and attacks that crowd the box.
        var away = PreMatchMenuV2.ProfileOf(game.Profile.team);
        away.team.MakeBestArrange(MetaHandler.Instance.FormationDataCollection[^1]);
        // Eight corners, from second 220 to 1760, go to the two sides in turn through `i % 2`.
        Watch(
            game,
            GamePlayType.Mode2D,
            new(),
            [
                .. Enumerable
                    .Range(1, 8)
                    .Select(i => new MatchBlock(BlockEventType.Corner, (TeamNames)(i % 2), i * 220) { half = 1 }),
            ],
            away
        );
        var view = game.Runner.GamePlay2D;
        var names = view.TeamA.PlayerCollection.Concat(view.TeamB.PlayerCollection).Select(f => f.PlayerData).ToList();
        // They walk on from the centre spot together: from their places on, each name is clear of the others.
        game.Driver.Run(6);

        var figures = view.TeamA.PlayerCollection.Concat(view.TeamB.PlayerCollection).ToList();
        int covered = 0,
            overFigures = 0;
        for (int frame = 0; frame < 1200; frame++)
        {
            // Now and then three run into each other in midfield.
            if (frame % 300 < 60)
            {
                // For the first 60 of every 300 frames, two opponents are put right beside one
                // player. This is done before the step, so that the frame lays out its names with
                // the crowd in place.
                var spot = view.TeamA.PlayerCollection[6].Body.Place;
                view.TeamB.PlayerCollection[6].Body.Place = spot + new Vector2(0.3f, 0.1f);
                view.TeamB.PlayerCollection[7].Body.Place = spot - new Vector2(0.2f, 0.2f);
            }
            game.Driver.Step();
            var shown = names
                .Where(name => name.Node.ActiveInHierarchy)
                .Select(name => name.BackgroundName2D.Node.WorldRect)
                .ToList();
            // Each overlapping pair is counted from both sides, which doesn't matter as the sum
            // must be 0.
            covered += shown.Sum(one => shown.Count(other => other != one && other.Overlaps(one)));
            // A figure's own name is left out; only other players' visible names over its disc are
            // counted.
            overFigures += figures.Sum(figure =>
            {
                var disc = figure.Rarity.Node.WorldRect;
                return figures.Count(other =>
                    other != figure
                    && other.PlayerData.Node.ActiveInHierarchy
                    && other.PlayerData.BackgroundName2D.Node.WorldRect.Overlaps(disc)
                );
            });
        }
        // This guards the counts below: had the clock stood still, they would say little about
        // names in play.
        Assert.True(game.Runner.CurrentSecond > 600, $"{game.Runner.CurrentSecond}");
        Assert.Equal(0, covered);
        // A name lies over another's figure only where the crowd leaves it no free place: of 22 names in 1,200 frames,
        // some 250 times, where names that kept clear of the other names alone did so over 6,000 times.
        Assert.InRange(overFigures, 0, 1000);
    }

    static void Watch(Playtest game, GamePlayType view, LeagueMatchSetClass half, MatchBlock block) =>
        Watch(game, view, half, [block]);

    /// <summary>
    /// Without `away`, both teams are the same profile. The caller's set goes into the match as it
    /// is, so a test can read from it what the runner has changed.
    /// </summary>
    static void Watch(
        Playtest game,
        GamePlayType view,
        LeagueMatchSetClass half,
        List<MatchBlock> blocks,
        ProfileClass? away = null
    )
    {
        var side = PreMatchMenuV2.ProfileOf(game.Profile.team);
        var match = new LeagueMatchClass
        {
            home_team = game.Profile.UserId,
            away_team = "0",
            result = [half],
            blocks = blocks,
        };
        // The view is chosen before the match starts, and the wait at the end lets tests use the
        // runner at once.
        game.WatchIn(view);
        game.Ui.GoGamePlay(new() { match = match }, side, away ?? side, false, true, TypeGamePlay.Friendly, false);
        game.Driver.RunUntil(() => game.Runner.IsClockRunning);
    }
}
