/*
 * Plays many matches between two sides and sums them up as goals per match, shares of home wins
 * and draws, and the scorers grouped by post. Of does the playing through HalfSimulator, EvenSide
 * builds a plain side to feed it, and GoalShare reads the grouped scorers.
 */
namespace Zelvan.Server;

/// <summary>What many matches between the same two sides come to. The simulator is tuned against these figures.</summary>
sealed record MatchSample(double Goals, double HomeWins, double Draws, ILookup<PlayerPostType, Footballer> Scorers)
{
    public double AwayWins => 1 - HomeWins - Draws;

    public static MatchSample Of(Side home, Side away, int matches = 10_000)
    {
        // A fixed seed, so the same sides and number of matches give the same figures, and a
        // difference comes from a changed simulator.
        var seeds = new Random(1);
        var results = new List<MatchResultType>();
        var scorers = new List<Footballer>();
        for (var i = 0; i < matches; i++)
        {
            var seed = seeds.Next();
            HalfReport[] halves = [HalfSimulator.Play(home, away, 1, seed), HalfSimulator.Play(home, away, 2, seed)];
            results.Add(MatchRules.Result(halves.Sum(h => h.Score.HomeGoals), halves.Sum(h => h.Score.AwayGoals)));
            // Counting goals from the shown moves is enough, because Highlights shows every goal.
            scorers.AddRange(
                from goal in halves.SelectMany(half => half.Blocks)
                where goal.IsGoal
                let side = goal.FinalEvent.LastTouchedTeam == TeamNames.TeamA ? home : away
                select side.Find(goal.FinalEvent.LastTouched)
            );
        }
        return new MatchSample(
            (double)scorers.Count / matches,
            (double)results.Count(result => result == MatchResultType.Win) / matches,
            (double)results.Count(result => result == MatchResultType.Draw) / matches,
            scorers.ToLookup(scorer => scorer.Post.Group())
        );
    }

    /// <summary>A side in the default formation, every card of the same power.</summary>
    public static Side EvenSide(string name, float power)
    {
        PlayerPost[] posts =
        [
            PlayerPost.GK,
            PlayerPost.LB,
            PlayerPost.CB,
            PlayerPost.CB,
            PlayerPost.RB,
            PlayerPost.DM,
            PlayerPost.LM,
            PlayerPost.CM,
            PlayerPost.CM,
            PlayerPost.RM,
            PlayerPost.CF,
        ];
        // The slot number keeps the pks apart within the side: "A" gives A0 for the keeper up to
        // A10.
        return new Side([.. posts.Select((post, slot) => new Footballer(name + slot, post, power))]);
    }

    /// <summary>
    /// With 30 goals of 200 from the group this is 0.15; with no goals at all it is NaN.
    /// </summary>
    public double GoalShare(PlayerPostType group) => (double)Scorers[group].Count() / Scorers.Sum(line => line.Count());
}
