namespace Zelvan.Game;

/// <summary>What the 3D pitch needs of whoever runs the match. The pitch keeps neither the time nor the score.</summary>
public interface IMatchController
{
    GamePlayType GamePlayType { get; }
    bool IsFirstHalf { get; }
    int CurrentSecond { get; }
    bool IsClockRunning { get; }

    void StopClock();
    void OnTick(Action<int> hook);
    void RunBlock();
    void NextBlock();
    void GoalScore(TeamNames team, string? playerPk);
    void Foul(TeamNames team, string? playerPk);
    void PlayGoalChance(bool isGoal);
    void HapendActionCorner(TeamNames team, int num);
    void HapendActionFouls(TeamNames team, int num);
    void HapendActionOut(TeamNames team, int num);
    void HapendActionGoal(TeamNames team, int num);
    void HapendActionPass(TeamNames team, int num);
    void HapendActionShot(TeamNames team, bool InBox, bool In, int num);
}
