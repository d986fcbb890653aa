/*
 * Drives a Pitch through one half as a chain of match blocks. KickOff must come first: it resets
 * the shared state and loads Blocks. RunBlock then plays the block at current and starts Count,
 * which moves CurrentSecond until the block ends and calls NextBlock, which retimes the blocks and
 * goes back to RunBlock until IsOver.
 */
using System.Collections;
using Zelvan.Rules;
using MatchBlock = Zelvan.Game.MatchBlock;

namespace Zelvan;

// TODO(match): have Rehearsal play through MatchRuner, and delete this class with IMatchController
/// <summary>Takes the 3D pitch through one half with a clock and a score, and none of the match screen.</summary>
sealed class Conductor : Component, IMatchController
{
    const int HalfSeconds = 2700;

    Action<int>? pitchTick;
    Routine? clock;
    int current;
    int blockStart;

    public GamePlay3D Pitch { get; } = new();
    public List<MatchBlock> Blocks { get; private set; } = [];
    public (int Home, int Away) Score { get; private set; }
    public GamePlayType GamePlayType { get; private set; }
    public bool IsFirstHalf { get; private set; }
    public int CurrentSecond { get; private set; }
    public bool IsClockRunning => clock is { IsRunning: true };
    /// <summary>
    /// Also true before KickOff, when both sides are zero.
    /// </summary>
    public bool IsOver => current == Blocks.Count;
    public int SecondOfHalf => CurrentSecond - HalfStart;

    int HalfStart => IsFirstHalf ? 0 : HalfSeconds;
    int HalfEnd => HalfStart + HalfSeconds;
    bool IsLivePlay => GamePlayType == GamePlayType.Mode3D;

    /// <summary>Plays the last half that the report has.</summary>
    public void KickOff(LeagueMatchClass match, TeamClass home, TeamClass away, GamePlayType mode)
    {
        // A count left from an earlier half would go on advancing the new half's blocks.
        StopClock();
        (GamePlayType, IsFirstHalf) = (mode, match.result.Count == 1);
        (Score, current, blockStart, pitchTick) = ((0, 0), 0, HalfStart, null);
        // Outside live play, the added EndTime block carries the clock on to the half's end.
        Blocks = IsLivePlay
            ? new Generator().MakeKeyBlock(match, IsFirstHalf)
            : [.. match.GetBlock(match.result.Count), new(BlockEventType.EndTime, TeamNames.TeamA, HalfEnd)];
        Pitch.Init(null, home, away, TypeGamePlay.League, IsFirstHalf, IsLivePlay);
        RunBlock();
    }

    public void RunBlock()
    {
        if (IsOver)
        {
            Pitch.Stop();
            Pitch.arrows.KillShowFakeArrow();
            return;
        }
        var block = Blocks[current];
        // A last block starting late gets 20 seconds: from 2710 in the first half, its time
        // becomes 2730.
        if (IsLivePlay && block == Blocks[^1] && blockStart > HalfEnd)
            block.Possession.Time = blockStart + 20;
        CurrentSecond = blockStart;
        Pitch.PlayBlock(block);
        clock = StartRoutine(Count(block));
        Pitch.arrows.ShowArrowAttack_2D();
    }

    public void NextBlock()
    {
        // RunBlock overwrites clock without stopping it, so the old count must end here.
        StopClock();
        // Live play can overrun or undercut the planned time. Later blocks shift by the drift less
        // an equal share: with four blocks, current 1 and drift 30, block 1 moves by 30, blocks 2
        // and 3 by 20.
        int drift = IsLivePlay ? CurrentSecond - Blocks[current].Possession.Time : 0;
        foreach (var (i, block) in Blocks.Index())
            block.Possession.Time += drift - (i > current ? drift / (Blocks.Count - current) : 0);
        Blocks[^1].Possession.Time = Math.Max(Blocks[^1].Possession.Time, HalfEnd);
        blockStart = Blocks[current++].Possession.Time + 1;
        RunBlock();
    }

    public void StopClock() => clock?.Stop();

    public void OnTick(Action<int> hook) => pitchTick = hook;

    public void GoalScore(TeamNames team, string? playerPk)
    {
        Score = team == TeamNames.TeamA ? (Score.Home + 1, Score.Away) : (Score.Home, Score.Away + 1);
        // Rounds down to the full minute, so 754 gives 720.
        Blocks[current].Possession.Time = CurrentSecond / 60 * 60;
    }

    // Overlays and statistics are the match screen's.
    public void Foul(TeamNames team, string? playerPk) { }

    public void PlayGoalChance(bool isGoal) { }

    public void HapendActionCorner(TeamNames team, int num) { }

    public void HapendActionFouls(TeamNames team, int num) { }

    public void HapendActionOut(TeamNames team, int num) { }

    public void HapendActionGoal(TeamNames team, int num) { }

    public void HapendActionPass(TeamNames team, int num) { }

    public void HapendActionShot(TeamNames team, bool InBox, bool In, int num) { }

    protected override Element Build() => new Node(Pitch.With(pitch => pitch.Runner = this));

    IEnumerator Count(MatchBlock block)
    {
        // Waits before each step, so blockStart itself is never passed to pitchTick.
        do
        {
            yield return IsLivePlay ? Pause.Seconds(0.1f) : null;
            CurrentSecond += IsLivePlay ? 1 : 3;
            pitchTick?.Invoke(CurrentSecond);
        } while (!Pitch.IsBlockEnd && (block != Blocks[^1] || CurrentSecond <= block.Possession.Time));
        NextBlock();
    }
}
