/*
 * Makes a half's script out of bare counts. MakeKeyBlock has MakeBlockForTeamStatic turn each
 * side's statistics into blocks, shuffles the two lots together, spreads them over the half and
 * closes with a final block. Each block's restart follows from the ending before it, so
 * ChainRestarts has to run again after any change of order. The closing block comes last because
 * it depends on which block ended up in front of it.
 */
namespace Zelvan.Game;

/// <summary>Turns a half's statistics into the blocks that the 3D players act out: one for each shot and each foul.</summary>
public sealed class Generator : Component
{
    const int HalfSeconds = 2700;
    const int Swaps = 100;

    /// <summary>The half's blocks in playing order; the last is the final whistle.</summary>
    /// <param name="keepGoalTimes">Puts each goal near the minute the match already has for it, as a replay must.</param>
    public List<MatchBlock> MakeKeyBlock(LeagueMatchClass match, bool isFirstHalf, bool keepGoalTimes = false)
    {
        int half = isFirstHalf ? 1 : 2;
        var set = match.result.PickIndex(half);
        List<MatchBlock> blocks =
        [
            .. For(set.home_statistics, TeamNames.TeamA),
            .. For(set.away_statistics, TeamNames.TeamB),
        ];
        // With no shots and no fouls the half is a single block from kick-off to the whistle, due
        // at 2700 or 5400 plus extra time. Leaving here also keeps the shuffle and blocks[^1] from
        // indexing an empty list.
        if (blocks.Count == 0)
        {
            var kickoff = new Possession(
                FirstToKickOff(isFirstHalf),
                half * HalfSeconds + set.extra_time,
                StartSituation.Kickoff,
                null
            );
            return [new(BlockEventType.EndTime, kickoff.Team, 0) { Possession = kickoff }];
        }
        SyncOrdring(blocks, isFirstHalf);
        AssignTiming(blocks, isFirstHalf);
        // Has to follow AssignTiming, which writes every block's time and would undo the kept
        // ones.
        if (keepGoalTimes)
            blocks = KeepGoalTimes(blocks, match, half, isFirstHalf);
        return [.. blocks, MakeFinalBlock(blocks[^1], isFirstHalf, set.extra_time)];

        List<MatchBlock> For(TeamStatistics? statistics, TeamNames team) =>
            MakeBlockForTeamStatic(
                statistics ?? new(),
                match.GetGoalBlock(team, half).ConvertAll(goal => goal.FinalEvent.LastTouched),
                team
            );
    }

    public List<MatchBlock> MakeBlockForTeamStatic(
        TeamStatistics bace_statistics,
        List<string?> goalPlayer,
        TeamNames team_name
    )
    {
        // Goals may outnumber the recorded shots; 3 shots with 4 goals makes 4 blocks, so no goal
        // is lost.
        int shots = Math.Max(bace_statistics.shots, bace_statistics.goals);
        var goalShots = GetRandomShots(shots, bace_statistics.goals);
        var (saves, corners, goals) = (
            bace_statistics.shotsonTarget - bace_statistics.goals,
            bace_statistics.corners,
            0
        );
        List<MatchBlock> blocks = [];
        // Shots that miss the goal set are used up as saves, then corners, then misses. With 10
        // shots, 5 on target, 2 goals and 4 corners that gives 2 goals, 3 saves, 4 corners and 1
        // PostOut. Corners beyond the shots left over get no block, and a negative save count
        // simply yields none. Saves and corners name the other side, since a defender touched the
        // ball last.
        for (int i = 0; i < shots; i++)
            blocks.Add(
                goalShots.Contains(i) ? Goal(goalPlayer.Pick(goals++))
                : saves-- > 0 ? Ending(BlockEventType.GoalkeeperSave, team_name.Other())
                : corners-- > 0 ? Ending(BlockEventType.Corner, team_name.Other())
                : Ending(BlockEventType.PostOut, team_name)
            );
        for (int i = 0; i < bace_statistics.fouls; i++)
            blocks.Add(Ending(BlockEventType.Foul, team_name));
        return blocks;

        MatchBlock Goal(string? scorer) =>
            new()
            {
                FinalEvent = new(BlockEventType.Goal, team_name, scorer),
                Shot = new(team_name, scorer, ShotType.InBox, dribling: false, assist: null),
            };
    }

    /// <summary>Which of the shots go in.</summary>
    public HashSet<int> GetRandomShots(int shootCount, int goalCount)
    {
        HashSet<int> goals = [];
        // The set ignores a number drawn twice, so the loop goes on until there are enough
        // different ones. The range is never smaller than goalCount, or it could not end.
        while (goals.Count < goalCount)
            goals.Add(Rng.Range(0, Math.Max(shootCount, goalCount)));
        return goals;
    }

    /// <summary>Shuffles the blocks, then starts each the way the one before it ended.</summary>
    public void SyncOrdring(List<MatchBlock> finalBlock, bool isFirstHalf)
    {
        for (int swap = 0; swap < Swaps; swap++)
        {
            var (i, j) = (Rng.Range(0, finalBlock.Count), Rng.Range(0, finalBlock.Count));
            (finalBlock[i], finalBlock[j]) = (finalBlock[j], finalBlock[i]);
        }
        ChainRestarts(finalBlock, isFirstHalf);
    }

    /// <summary>Moves each side's goals, in order, to the times the match has for them, and reorders the half.</summary>
    static List<MatchBlock> KeepGoalTimes(List<MatchBlock> blocks, LeagueMatchClass match, int half, bool isFirstHalf)
    {
        foreach (var team in (TeamNames[])[TeamNames.TeamA, TeamNames.TeamB])
        {
            // The side's first goal in the list takes the first kept time, the second the next.
            // Goals left over once the queue is empty stay where AssignTiming put them.
            var kept = new Queue<MatchBlock>(match.GetGoalBlock(team, half));
            foreach (var goal in blocks.Where(block => block.IsGoal && block.FinalEvent.LastTouchedTeam == team))
                if (kept.TryDequeue(out var first))
                    goal.Possession.Time = first.Possession.Time;
        }
        // OrderBy is stable, so blocks due at the same second keep their order.
        List<MatchBlock> ordered = [.. blocks.OrderBy(block => block.Possession.Time)];
        ChainRestarts(ordered, isFirstHalf);
        return ordered;
    }

    static void ChainRestarts(List<MatchBlock> finalBlock, bool isFirstHalf)
    {
        var restart = (StartSituation.Kickoff, FirstToKickOff(isFirstHalf));
        foreach (var block in finalBlock)
        {
            (block.Possession.Situation, block.Possession.Team) = restart;
            // Carried into the next round: a foul by TeamA makes the following block a free kick
            // for TeamB.
            restart = RestartAfter(block.FinalEvent);
        }
    }

    public void AssignTiming(List<MatchBlock> finalBlock, bool isFirstHalf)
    {
        // Even steps in whole seconds, counted from one so that no block is due at the half's
        // first second. Four blocks after the break fall at 3375, 4050, 4725 and 5400; seven
        // before it step by 385 and end at 2695.
        foreach (var (index, block) in finalBlock.Index())
            block.Possession.Time = (isFirstHalf ? 0 : HalfSeconds) + (index + 1) * (HalfSeconds / finalBlock.Count);
    }

    /// <summary>A corner or a free kick that is still owed is taken in stoppage time.</summary>
    public MatchBlock MakeFinalBlock(MatchBlock LastBlock, bool isFirstHalf, int extra_time)
    {
        var closing = Ending(BlockEventType.EndTime, LastBlock.FinalEvent.LastTouchedTeam);
        if (RestartAfter(LastBlock.FinalEvent) is (StartSituation.Corner or StartSituation.FreeKick, _) owed)
            closing.Possession = new(owed.Team, (isFirstHalf ? 1 : 2) * HalfSeconds + extra_time, owed.Situation, null);
        return closing;
    }

    static TeamNames FirstToKickOff(bool isFirstHalf) => isFirstHalf ? TeamNames.TeamA : TeamNames.TeamB;

    static MatchBlock Ending(BlockEventType type, TeamNames lastTouch) =>
        new() { FinalEvent = new(type, lastTouch, null) };

    /// <summary>
    /// The side is worked out from the last touch, so it relies on how the blocks were labelled: a
    /// keeper who saved restarts himself, while after a corner, a foul or a miss the ball goes to
    /// the side that did not touch it last.
    /// </summary>
    static (StartSituation Situation, TeamNames Team) RestartAfter(FinalEvent ending) =>
        ending.EventType switch
        {
            BlockEventType.Goal => (StartSituation.Kickoff, ending.LastTouchedTeam.Other()),
            BlockEventType.GoalkeeperSave => (StartSituation.GoalKick, ending.LastTouchedTeam),
            BlockEventType.Corner => (StartSituation.Corner, ending.LastTouchedTeam.Other()),
            BlockEventType.Foul => (StartSituation.FreeKick, ending.LastTouchedTeam.Other()),
            _ => (StartSituation.GoalKick, ending.LastTouchedTeam.Other()),
        };
}
