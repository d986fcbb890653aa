/*
 * Drives the preparation checklist of a started league and shows that an open checklist answers
 * from the present fixtures and lineup, without a second Init.
 */
namespace Zelvan.Game.Tests;

public class PreparationJourneys
{
    [Fact]
    public void AVisitToTheSquadCountsForOneFixtureAndOneLowStarterUndoesMorale()
    {
        using var game = Playtest.AtHub();
        var league = game.Profile.leagueClass;
        league.JoinLegue(null);
        game.Driver.RunUntil(() => league.Started);
        var checklist = game.Ui.GoPopup<GamePreparationPopup>();
        checklist.Init();
        var (bestTeam, morale) = (checklist.baseItemGamePreprations[0], checklist.baseItemGamePreprations[1]);
        Assert.Equal((1, 4f), (checklist.GetCountFainal(), checklist.GetCountPrepration));

        game.Driver.Tap(bestTeam.goButton);
        game.Driver.Shown<SquadMenu>();
        Assert.True(bestTeam.IsFinal());
        // With the next match gone another fixture becomes the next one, and the visit just made
        // was not for it.
        league.matches.Remove(league.GetNextMatch()!);
        Assert.False(bestTeam.IsFinal());

        game.Profile.team.LineupPlayers[0].spirit!.now = 0;
        Assert.False(morale.IsFinal());
    }
}
