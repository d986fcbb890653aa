using System.Collections.Concurrent;

namespace Zelvan.Server;

/// <summary>
/// What was last worked out from each league's settled matches from a day on: the tallies of a season, and who played
/// in the matches of the last days. A match is settled once and never changes after, so how many of those matches are
/// settled, and the last of them, tell whether a kept result still holds: read in the caller's own transaction, they
/// agree with what it sees, beside the writer or on it.
/// </summary>
sealed class SettledMatches
{
    readonly Kept<Dictionary<int, SeasonTally>> tallies = new();
    readonly Kept<List<PlayedMatch>> played = new();

    /// <summary>Every member's tally in the league's settled matches of a season.</summary>
    public Dictionary<int, SeasonTally> Tallies(
        int leagueId,
        int season,
        Settled stamp,
        Func<Dictionary<int, SeasonTally>> count
    ) => tallies.Get((leagueId, season), stamp, count);

    /// <summary>The league's settled matches from the day on, each with the members who played in it.</summary>
    public List<PlayedMatch> Played(int leagueId, int fromDay, Settled stamp, Func<List<PlayedMatch>> read) =>
        played.Get((leagueId, fromDay), stamp, read);

    sealed class Kept<T>
    {
        const int Most = 4096;

        readonly ConcurrentDictionary<(int League, int Of), (Settled Stamp, T Value)> kept = [];

        public T Get((int League, int Of) key, Settled stamp, Func<T> work)
        {
            if (kept.TryGetValue(key, out var known) && known.Stamp == stamp)
                return known.Value;
            var value = work();
            if (kept.Count >= Most)
                kept.Clear();
            kept[key] = (stamp, value);
            return value;
        }
    }
}

/// <summary>How many matches are settled, and the id of the last.</summary>
readonly record struct Settled(int Count, int Last);

sealed record PlayedMatch(int Id, HashSet<int> Members);
