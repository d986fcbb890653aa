namespace Zelvan.Server;

/// <summary>Chooses the moves of a half that playback shows, and gives each its minute.</summary>
static class Highlights
{
    const int Fewest = 4;
    const int Most = 6;

    // The fast view needs this long between two moves to draw its arrows.
    const int GapMinutes = 7;
    const int FirstMinute = 2;
    const int LastMinute = 45;

    /// <summary>Every goal, a shot of each side, and a few other moves, in the order they were played.</summary>
    public static List<MatchBlock> Pick(List<MatchBlock> moves, int half, Random random)
    {
        var candidates = Enumerable.Range(0, moves.Count).ToArray();
        random.Shuffle(candidates);

        var shown = new SortedSet<int>(candidates.Where(i => moves[i].IsGoal));
        foreach (var team in Enum.GetValues<TeamNames>())
            if (!shown.Any(i => moves[i].Shot?.Team == team))
                shown.Add(candidates.First(i => moves[i].Shot?.Team == team));
        var wanted = random.Next(Fewest, Most + 1);
        shown.UnionWith([.. candidates.Except(shown).Take(wanted - shown.Count)]);

        var start = (half - 1) * MatchRules.HalfSeconds;
        return [.. shown.Zip(Minutes(shown.Count, random), (i, minute) => moves[i].At(start + minute * 60))];
    }

    /// <summary>Whole minutes, because the views cut a goal's time to the minute and resume the clock from there.</summary>
    static IEnumerable<int> Minutes(int count, Random random)
    {
        var gap = Math.Min(GapMinutes, (LastMinute - FirstMinute) / (count - 1));
        var slack = LastMinute - FirstMinute - gap * (count - 1);
        return Enumerable
            .Range(0, count)
            .Select(_ => random.Next(slack + 1))
            .Order()
            .Select((delay, i) => FirstMinute + delay + i * gap);
    }
}
