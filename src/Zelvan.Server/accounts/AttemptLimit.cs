using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>Allows each key so many attempts in a window. It runs on the server's clock, which tests can move.</summary>
sealed class AttemptLimit(TimeProvider clock, int allowed, TimeSpan window)
{
    readonly Lock gate = new();
    readonly Dictionary<string, int> counts = new(StringComparer.OrdinalIgnoreCase);
    DateTimeOffset windowEnd;

    public static Refusal TooMany => new(StatusCodes.Status429TooManyRequests, new { error = Errors.InvalidData });

    /// <summary>Counts an attempt before it is judged, so that parallel guesses cannot slip past the limit.</summary>
    public void Take(string key)
    {
        lock (gate)
        {
            if (clock.GetUtcNow() >= windowEnd)
            {
                counts.Clear();
                windowEnd = clock.GetUtcNow() + window;
            }
            var count = counts.GetValueOrDefault(key);
            if (count >= allowed)
                throw TooMany;
            counts[key] = count + 1;
        }
    }

    /// <summary>An attempt that succeeded was no guess.</summary>
    public void GiveBack(string key)
    {
        lock (gate)
        {
            if (counts.GetValueOrDefault(key) > 0)
                counts[key]--;
        }
    }

    /// <summary>One attempt under several limits: refused by any, it counts under none.</summary>
    public static Attempt TakeAll(params (AttemptLimit Limit, string Key)[] limits)
    {
        var taken = new Attempt();
        try
        {
            foreach (var (limit, key) in limits)
            {
                limit.Take(key);
                taken.Add(limit, key);
            }
        }
        catch (Refusal)
        {
            taken.GiveBack();
            throw;
        }
        return taken;
    }

    /// <summary>Counts unless given back.</summary>
    public sealed class Attempt
    {
        readonly List<(AttemptLimit Limit, string Key)> taken = [];

        public void Add(AttemptLimit limit, string key) => taken.Add((limit, key));

        public void GiveBack()
        {
            taken.ForEach(entry => entry.Limit.GiveBack(entry.Key));
            taken.Clear();
        }
    }
}
