namespace Zelvan.Server;

/// <summary>
/// The first half as the client showed it. The live view picks its own scorers and minutes, and the final report has to
/// agree with what the player saw. Nothing else is believed, least of all the score.
/// </summary>
sealed record ShownMatch(long Id, List<ShownBlock?>? Blocks = null)
{
    public MatchReport Retell(MatchReport played, Func<TeamNames, Club> clubOf)
    {
        var shown = (Blocks ?? []).Where(block => block?.End?.Type == BlockEventType.Goal).ToList();
        var lastSecond = MatchRules.HalfSeconds + played.Halves[0].ExtraTime;
        return played with { Blocks = [.. played.Blocks.Select(block => block.IsGoal ? AsShown(block) : block)] };

        MatchBlock AsShown(MatchBlock goal)
        {
            var team = goal.FinalEvent.LastTouchedTeam;
            if (shown.Find(block => block!.End!.Team == team) is not { } seen)
                return goal;
            shown.Remove(seen);

            if (seen.Start?.Time is int time and > 0 && time <= lastSecond)
                goal = goal.At(time);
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
    [property: JsonPropertyName("FinalEvent")] ShownEnd? End = null
);

sealed record ShownStart([property: JsonPropertyName("Time")] int Time = 0);

sealed record ShownEnd(
    [property: JsonPropertyName("EventType")] BlockEventType Type = BlockEventType.None,
    [property: JsonPropertyName("LastTouchedTeam")] TeamNames Team = TeamNames.TeamA,
    [property: JsonPropertyName("LastTouched")] string? Player = null
);
