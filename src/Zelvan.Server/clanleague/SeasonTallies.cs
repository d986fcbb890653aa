using System.Collections.Concurrent;

namespace Zelvan.Server;

/// <summary>
/// Each league's tallies of a season, as last counted from its settled matches. A match is settled once and never
/// changes after, so how many of the season's matches are settled, and the last of them, tell whether a kept count
/// still holds: read in the caller's own transaction, they agree with what it sees, beside the writer or on it.
/// </summary>
sealed class SeasonTallies
{
    const int MostSeasons = 4096;

    readonly ConcurrentDictionary<
        (int League, int Season),
        (Settled Stamp, Dictionary<int, SeasonTally> Tallies)
    > kept = [];

    public Dictionary<int, SeasonTally> Get(
        int leagueId,
        int season,
        Settled stamp,
        Func<Dictionary<int, SeasonTally>> count
    )
    {
        if (kept.TryGetValue((leagueId, season), out var known) && known.Stamp == stamp)
            return known.Tallies;
        var tallies = count();
        if (kept.Count >= MostSeasons)
            kept.Clear();
        kept[(leagueId, season)] = (stamp, tallies);
        return tallies;
    }
}

/// <summary>How many matches are settled, and the id of the last.</summary>
readonly record struct Settled(int Count, int Last);
