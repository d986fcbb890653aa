using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>Allows each key so many attempts in a window. It runs on the server's clock, which tests can move.</summary>
sealed class AttemptLimit(TimeProvider clock, int allowed, TimeSpan window)
{
    readonly Lock gate = new();
    readonly Dictionary<string, int> counts = new(StringComparer.OrdinalIgnoreCase);
    DateTimeOffset windowEnd;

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
                throw new Refusal(StatusCodes.Status429TooManyRequests, new { error = Errors.InvalidData });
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
}
