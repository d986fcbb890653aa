namespace Zelvan.Server;

sealed record SpiritChange(string Pk, Spirit Spirit);

/// <summary>How the home side takes a league match: goals and wins lift it, defeats and tiredness wear it down.</summary>
static class Morale
{
    const double ResultTells = 0.5;
    const double Tires = 0.15;

    /// <summary>Moves each card by at most a step for the half just played, and returns those that moved.</summary>
    public static List<SpiritChange> Apply(Club club, Side side, MatchReport match, Random random)
    {
        var half = match.Halves.Count;
        var scorers = match
            .Blocks.Where(block => block.IsGoal && block.Half == half)
            .Select(block => block.FinalEvent.LastTouched)
            .ToHashSet();

        List<SpiritChange> changes = [];
        foreach (var card in club.Cards)
        {
            var player = side.Find(card.Key);
            var step =
                scorers.Contains(card.Key) ? 1
                : match.IsFinished ? AtFullTime(player, match.HomeResult, random)
                : AtHalfTime(player, match);
            var before = card.Morale;
            card.Morale = Math.Clamp(before + step, MoraleRules.Min, MoraleRules.Max);
            if (card.Morale != before)
                changes.Add(new(card.Key, new Spirit(card.Morale, before)));
        }
        return changes;
    }

    static int AtHalfTime(Footballer? player, MatchReport match) =>
        match.AwayGoals - match.HomeGoals >= 2
        && player?.Post.Group() is PlayerPostType.Goalkeeper or PlayerPostType.Defender
            ? -1
            : 0;

    static int AtFullTime(Footballer? player, MatchResultType result, Random random) =>
        (player, result, random.NextDouble()) switch
        {
            (null, _, _) => 1, // Rest is the sure cure, which is what the bench is for.
            (_, MatchResultType.Win, < ResultTells) => 1,
            (_, MatchResultType.Loss, < ResultTells) or (_, _, > 1 - Tires) => -1,
            _ => 0,
        };
}
