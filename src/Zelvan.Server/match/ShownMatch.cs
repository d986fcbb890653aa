namespace Zelvan.Server;

/// <summary>
/// A half as the client showed it. The live view picks its own scorers and minutes, and the report has to agree with
/// what the player saw. Nothing else is believed, least of all the score.
/// </summary>
sealed record ShownMatch(long Id, List<ShownBlock?>? Blocks = null)
{
    const int LateWhistleSeconds = 15 * 60;

    /// <summary>
    /// Puts the shown scorers and minutes of one half in place of the played ones, goal for goal, once the server's
    /// answers to its goal chances are in.
    /// </summary>
    public MatchReport Retell(
        MatchReport played,
        int half,
        Func<TeamNames, Club> clubOf,
        IEnumerable<GoalChanceOffer> chances
    )
    {
        if (played.Halves.Count < half)
            return played;
        played = GoalChanceGame.Answered(played, chances, half);
        // The live view plays its last move out, so its whistle may come a few minutes after the added time.
        var firstSecond = (half - 1) * MatchRules.HalfSeconds;
        var lastSecond = half * MatchRules.HalfSeconds + played.Halves[half - 1].ExtraTime + LateWhistleSeconds;
        // The whole match may be sent: only this half's goals tell it, where the game names their half.
        var shown = (Blocks ?? [])
            .Where(block => block?.End?.Type == BlockEventType.Goal && (block.Half == 0 || block.Half == half))
            .OrderBy(block => block!.Start?.Time ?? 0)
            .ToList();
        var blocks = played.Blocks.ToList();
        var goals = blocks
            .Index()
            .Where(block => block.Item.IsGoal && block.Item.Half == half)
            .OrderBy(block => block.Item.Possession.Time);
        foreach (var (index, goal) in goals.ToList())
            blocks[index] = AsShown(goal);
        return played with { Blocks = blocks, Retold = [.. played.Retold.Append(half).Distinct().Order()] };

        MatchBlock AsShown(MatchBlock goal)
        {
            var team = goal.FinalEvent.LastTouchedTeam;
            if (shown.Find(block => block!.End!.Team == team) is not { } seen)
                return goal;
            shown.Remove(seen);

            // The clock shows whole minutes from the half's first: 0' and 45' are seen too.
            if (seen.Start?.Time is int time && time >= firstSecond && time <= lastSecond)
                goal = goal.At(Math.Max(time, firstSecond + 1));
            if (clubOf(team).FindCard(seen.End!.Player) is not { Key: var scorer } || scorer == goal.Shot!.Player)
                return goal;
            return goal with
            {
                Shot = goal.Shot with { Player = scorer, Assist = null },
                FinalEvent = goal.FinalEvent with { LastTouched = scorer },
            };
        }
    }
}

sealed record ShownBlock(
    [property: JsonPropertyName("Possession")] ShownStart? Start = null,
    [property: JsonPropertyName("FinalEvent")] ShownEnd? End = null,
    [property: JsonPropertyName("IsGoalChance")] bool IsGoalChance = false,
    [property: JsonPropertyName("half")] int Half = 0
);

sealed record ShownStart([property: JsonPropertyName("Time")] int Time = 0);

sealed record ShownEnd(
    [property: JsonPropertyName("EventType")] BlockEventType Type = BlockEventType.None,
    [property: JsonPropertyName("LastTouchedTeam")] TeamNames Team = TeamNames.TeamA,
    [property: JsonPropertyName("LastTouched")] string? Player = null
);
