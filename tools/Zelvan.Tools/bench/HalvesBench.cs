/*
 * Plays one half for each seed from 0 to 499 through a single Rehearsal, timing each, then reports
 * on the outcomes and the costs.
 */
namespace Zelvan.Tools;

/// <summary>Five hundred halves on the 3D pitch without a window, across formations and speeds.</summary>
sealed class HalvesBench : Bench
{
    const int Halves = 500;

    protected override void Run()
    {
        using var game = Playtest.AtHub();
        var rehearsal = new Rehearsal(game);
        List<Rehearsal.Outcome> halves = [];
        // ToList plays the halves here; left lazy, `halves` would still be empty when the first
        // report reads it.
        var costs = Enumerable
            .Range(0, Halves)
            .Select(seed => Milliseconds(() => halves.Add(rehearsal.Play(seed))))
            .ToList();
        Report("with_reported_score", halves.Count(half => half.Shown == half.Reported), $"of_{Halves}");
        // Weighted by blocks: 10 staged of 20 and 1 of 5 give 44%, not the 35% mean of the two
        // halves.
        Report("blocks_staged", 100.0 * halves.Sum(half => half.Staged) / halves.Sum(half => half.Blocks), "%");
        Report("whistle_median", Median(halves.Select(half => half.LastSecond / 60.0)), "min");
        Report("whistle_latest", halves.Max(half => half.LastSecond / 60.0), "min");
        Report("cost_median", Median(costs), "ms");
        Report("cost_worst", costs.Max(), "ms");
    }
}
