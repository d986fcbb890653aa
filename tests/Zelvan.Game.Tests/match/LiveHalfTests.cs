/*
 * Plays whole halves on the 3D ground and compares the score shown with the one reported.
 * `Rehearsal.Play` takes a seed and returns both scores, the number of blocks and how many endings
 * had to be staged. Its `eachFrame` callback lets a test watch or disturb the players through
 * `GamePlay3D.ins` while the half runs. The last test plays nothing and checks the formations'
 * kick-off places.
 */
namespace Zelvan.Game.Tests;

public class LiveHalfTests
{
    [Fact]
    public void HalvesEndWithTheReportedScoreAndHardlyEverNeedStaging()
    {
        using var game = Playtest.AtHub();
        var rehearsal = new Rehearsal(game);
        var halves = ((int[])[2, 11, 38, 64, 97]).Select(seed => rehearsal.Play(seed)).ToList();

        Assert.All(halves, half => Assert.Equal(half.Reported, half.Shown));
        // Goalless halves alone would meet the score check without proving that goals are played.
        Assert.Contains(halves, half => half.Shown != (0, 0));
        // At most a tenth of all blocks may be staged, rounded down by integer division: 57 blocks
        // would allow 5.
        Assert.InRange(halves.Sum(half => half.Staged), 0, halves.Sum(half => half.Blocks) / 10);
    }

    [Fact]
    public void AKeeperWithNobodyToPassToDoesNotStandOnTheBall()
    {
        using var game = Playtest.AtHub();
        float seconds = 0;
        new Rehearsal(game).Play(
            59,
            eachFrame: () =>
            {
                bool holds = GamePlay3D.ins.OwnBallPlayer is { isGoalKeeper: true };
                // Frame time is multiplied by the time scale to measure in game time, and the
                // count starts again whenever the keeper doesn't have the ball.
                seconds = holds ? seconds + Driver.FrameSeconds * Time.Scale : 0;
                Assert.InRange(seconds, 0, 4);
            }
        );
    }

    [Fact]
    public void WhenNobodyMovesEveryEndingIsStaged()
    {
        using var game = Playtest.AtHub();
        var half = new Rehearsal(game).Play(
            2,
            eachFrame: () =>
            {
                // Both teams are stopped in every frame, so no block can reach its ending through
                // play.
                foreach (var team in (TeamGameHandler[])[GamePlay3D.ins.teamA, GamePlay3D.ins.teamB])
                    team.playerCollection.ForEach(player => player.Kill());
            }
        );
        // The reported score must still be shown, and the count of staged endings has to equal the
        // count of blocks.
        Assert.Equal((half.Reported, half.Blocks), (half.Shown, half.Staged));
    }

    [Fact]
    public void TheStaticModeShowsTheServersGoalsAndPointsAtThem()
    {
        using var game = Playtest.AtHub();
        bool pointed = false;
        var half = new Rehearsal(game).Play(
            3,
            () =>
                pointed |=
                    GamePlay3D.ins.arrows is var hints
                    && Math.Max(hints.arrowL.Node.LocalPosition.X, hints.arrowR.Node.LocalPosition.X) > -100,
            GamePlayType.ModeStatic3D
        );
        Assert.Equal(half.Reported, half.Shown);
        Assert.True(pointed);
    }

    [Fact]
    public void EveryFormationHasElevenPlacesOfItsOwn()
    {
        using var game = Playtest.AtHub();
        var team = game.Profile.team;
        foreach (var formation in MetaHandler.Instance.FormationDataCollection)
        {
            team.MakeBestArrange(formation);
            var posts = team.Arrange!.Lineup.Select(slot => team.GetPostInLineup(team.GetPlayer(slot.Id)!));
            // Two posts that share a kick-off place would bring the distinct count below 11.
            Assert.Equal(11, posts.Select(post => TeamShapes.Kickoff[post]).Distinct().Count());
        }
    }
}
