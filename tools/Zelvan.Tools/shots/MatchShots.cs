/*
 * Stages a match from the walk onto the pitch to half time, in the 2D or 3D view. GoOut picks the
 * view, joins a league and taps on until the match runs; KickOff carries on from there to the
 * kick-off. The shots then run the stepped clock to the moment they want, and force goals through
 * the runner instead of waiting for one.
 */
using Zelvan.Rules;

namespace Zelvan.Tools;

sealed class MatchShots : GameShots
{
    public void GamePlay2D()
    {
        KickOff(GamePlayType.Mode2D);
        Driver.Run(27);
    }

    public void Goal2D()
    {
        KickOff(GamePlayType.Mode2D);
        Driver.Run(14);
        // The match clock may be stopped at this point, so the goal waits until it runs.
        Driver.RunUntil(() => Game.Runner.IsClockRunning);
        Game.Runner.GoalScore2D(TeamNames.TeamA, Striker);
        Driver.Run(0.8f);
    }

    /// <summary>
    /// Uses GoOut and not KickOff, as tapping on to the kick-off would go past the lineup window.
    /// </summary>
    public void WindowLineupGamePlay()
    {
        GoOut(GamePlayType.Mode3D);
        Driver.RunUntil(() => Game.Runner.WindowLineupGamePlay.Node.ActiveSelf);
        Driver.Run(1.8f);
    }

    public void MatchStatistics()
    {
        KickOff(GamePlayType.Mode3D);
        Driver.Run(70);
        Driver.RunUntil(() => Game.Runner.IsClockRunning);
        Driver.Tap(Game.Runner.optionsButton);
        Driver.Run(0.5f);
    }

    public void ShowGoalInGamePlay()
    {
        KickOff(GamePlayType.Mode3D);
        Driver.Run(8);
        Game.Runner.GoalScore(TeamNames.TeamA, Striker);
        Driver.Run(1.8f);
    }

    /// <summary>The first half's figures over the stadium, where the crowd waits for the second.</summary>
    public void EndMatchPopupAtHalfTime()
    {
        KickOff(GamePlayType.Mode3D);
        Game.SkipHalf();
        Driver.RunUntil(() => Ui.GetPopup<EndMatchPopup>() is { Node.ActiveSelf: true }, what: "the half's figures");
        Driver.Run(1);
    }

    public void SterategyPopup()
    {
        KickOff(GamePlayType.Mode2D);
        Driver.Run(8);
        Game.SkipToHalfTime();
    }

    /// <summary>
    /// Reads the last place in the home lineup, so it can be used only once the match has its
    /// teams.
    /// </summary>
    string? Striker => Game.Runner.HomeTeam.Arrange!.Lineup[^1].Id;

    void GoOut(GamePlayType view)
    {
        Game.WatchIn(view);
        JoinLeague();
        Game.TapPlay();
        Game.TapOnUntil(() => Ui.isRunGamePlay);
    }

    void KickOff(GamePlayType view)
    {
        GoOut(view);
        Game.TapOnToKickOff();
    }
}
