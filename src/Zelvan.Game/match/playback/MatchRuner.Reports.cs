/*
 * Keeps a running balance of what the half still has to act out, and passes the clock through to
 * the pitch. SetGamePlayTarget loads the half's figures, each reported action is subtracted
 * through Remaining, and HomanyActionReamin sums what is left.
 */
namespace Zelvan.Game;

// What the 3D pitch asks and reports.
partial class MatchRuner
{
    /// <summary>The half's statistics, less what has been acted out.</summary>
    public LeagueMatchSetClass Remain_statistics = new();

    public int CurrentSecond => TimerHandler.CurrentSecond;
    public bool IsClockRunning => TimerHandler.IsRunning;

    public void StopClock() => TimerHandler.Stop();

    public void OnTick(Action<int> hook) => TimerHandler.OnTick(hook);

    public void HapendActionCorner(TeamNames team, int num) => Remaining(team).corners -= num;

    public void HapendActionFouls(TeamNames team, int num) => Remaining(team).fouls -= num;

    public void HapendActionOut(TeamNames team, int num) => Remaining(team).outs -= num;

    public void HapendActionPass(TeamNames team, int num) => Remaining(team).passes -= num;

    public void HapendActionGoal(TeamNames team, int num)
    {
        Remaining(team).goals -= num;
        // A goal uses up a shot and a shot on target as well, so reporting that shot separately
        // would subtract it twice.
        HapendActionShot(team, InBox: true, In: true, num);
    }

    public void HapendActionShot(TeamNames team, bool InBox, bool In, int num)
    {
        Remaining(team).shots -= num;
        if (In)
            Remaining(team).shotsonTarget -= num;
    }

    /// <summary>
    /// Passes, corners and shots are left out of the sum.
    /// </summary>
    public int HomanyActionReamin() =>
        new[] { Remaining(TeamNames.TeamA), Remaining(TeamNames.TeamB) }.Sum(left =>
            left.outs + left.fouls + left.goals
        );

    void SetGamePlayTarget(LeagueMatchSetClass set) => (Remain_statistics = new()).Clone(set);

    /// <summary>
    /// A side without statistics gets a new object that is stored, so later reports add up on it.
    /// </summary>
    TeamStatistics Remaining(TeamNames team) =>
        team == TeamNames.TeamB
            ? Remain_statistics.away_statistics ??= new()
            : Remain_statistics.home_statistics ??= new();
}
