namespace Zelvan.Game;

partial class MatchRuner
{
    const int LateWhistleSeconds = 20;

    /// <summary>The schedule of the half; its last block is the whistle.</summary>
    public List<MatchBlock> MatchBlock = [];
    public int CurrentBlock;

    /// <summary>The game second from which the current block's clock runs.</summary>
    public int CurrTime;

    /// <summary>The end of the half's regular time.</summary>
    public int EndTime = 100;
    public int ExtraTime;

    bool isInExtraTime;

    /// <summary>The goals acted out in this half, as the player saw them.</summary>
    readonly List<MatchBlock> shownGoals = [];

    internal IReadOnlyList<MatchBlock> ShownGoals => shownGoals;

    /// <summary>A replay's goals of this half, each side's in the order they came the first time.</summary>
    Dictionary<TeamNames, Queue<MatchBlock>> keptGoals = [];

    /// <summary>The match was over before it was shown: the calendar is replaying it.</summary>
    bool isReplay;

    /// <summary>"Skip half" was tapped before this half's clock started.</summary>
    bool skipAtKickOff;

    /// <summary>The first half's whistle has gone and the second half is not scheduled yet.</summary>
    bool atHalfTime;

    MatchBlock Block => MatchBlock[CurrentBlock];

    public void RunBlock()
    {
        Log.Info($"RunBlock, CurrentBlock:{CurrentBlock}");
        if (CurrentBlock >= MatchBlock.Count)
        {
            EndHalf();
            return;
        }
        if (
            GamePlayType == GamePlayType.Mode3D
            && Block.FinalEvent.EventType == BlockEventType.EndTime
            && EndTime < CurrTime
        )
            Block.Possession.Time = CurrTime + LateWhistleSeconds;
        if (Is2D)
            GamePlay2D.PlayBlock(Block);
        else
            GamePlay3D.PlayBlock(Block);
        GamePlay3D.arrows.ShowArrowAttack_2D();
        TimerHandler.StartTimer(CurrTime, Block.Possession.Time - CurrTime, CheckBlock, GamePlayType);
        if (skipAtKickOff && TimerHandler.IsRunning)
            OnClick_End();
    }

    public void NextBlock()
    {
        TimerHandler.Stop();
        if (GamePlayType == GamePlayType.Mode3D)
            ApplayTime(TimerHandler.CurrentSecond - Block.Possession.Time, CurrentBlock);
        try
        {
            CurrTime = Block.Possession.Time + 1;
            CurrentBlock++;
            RunBlock();
        }
        catch (Exception error)
        {
            Log.Error(
                $"NextBlock: CountMatchBlock:{MatchBlock.Count}, CurrentBlock:{CurrentBlock}, CurrentTime:{CurrTime}\n{error}"
            );
        }
    }

    /// <summary>Live play ends a block early or late: the schedule shifts with it, and wins a share of that back.</summary>
    internal void ApplayTime(int diff, int current)
    {
        int share = diff / (MatchBlock.Count - current);
        // Played blocks stay put, or a goal would be reported in another minute than it was seen in.
        foreach (var (index, block) in MatchBlock.Index().Skip(current))
            block.Possession.Time += index > current ? diff - share : diff;
        var last = MatchBlock[^1].Possession;
        last.Time = Math.Max(last.Time, EndTime);
    }

    internal void Schedule(MatchState state)
    {
        // A skip tapped during the walk-out is kept for the first half's kick-off, and one tapped at half time, while
        // the second half is awaited, for the second's; any other was the last half's.
        bool keepsSkip = CurrentState == MatchState.None || atHalfTime;
        (CurrentState, skipAtKickOff, atHalfTime) = (state, skipAtKickOff && keepsSkip, false);
        int half = IsFirstHalf ? 1 : 2;
        var set = Match.result[^1];
        (EndTime, ExtraTime) = (half * MatchRules.HalfSeconds, set.extra_time);
        (CurrTime, CurrentBlock, isInExtraTime) = (EndTime - MatchRules.HalfSeconds, 0, false);
        MatchBlock =
            GamePlayType == GamePlayType.Mode3D
                ? generator.MakeKeyBlock(Match, IsFirstHalf, keepGoalTimes: isReplay)
                : [.. Match.GetBlock(half), new(BlockEventType.EndTime, TeamNames.TeamA, EndTime + ExtraTime)];
        shownGoals.Clear();
        keptGoals = isReplay
            ? new()
            {
                [TeamNames.TeamA] = new(Match.GetGoalBlock(TeamNames.TeamA, half)),
                [TeamNames.TeamB] = new(Match.GetGoalBlock(TeamNames.TeamB, half)),
            }
            : [];
        SetGamePlayTarget(set);
    }

    void CheckBlock(int second)
    {
        if (second >= EndTime && !isInExtraTime)
        {
            isInExtraTime = true;
            TimerHandler.ShowtHalfExtraTime(ExtraTime);
        }
        bool isOver = Is2D
            ? GamePlay2D.IsBlockEnd
            : GamePlay3D.IsBlockEnd
                || (second > TimerHandler.endSecend && GamePlay3D.PlannedEvent == BlockEventType.EndTime);
        if (isOver)
            NextBlock();
    }

    void EndHalf()
    {
        if (GamePlayType == GamePlayType.Mode3D)
            GamePlay3D.Stop();
        StopAllRoutines();
        Play(SourceMusicType.Soot);
        if (IsFirstHalf)
            EndHalf1();
        else
            EndHalf2();
    }
}
