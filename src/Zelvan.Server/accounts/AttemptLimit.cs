using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>
/// Allows each key so many attempts in the window that ends at each attempt, so that an allowance comes back one
/// attempt at a time as each grows old. It runs on the server's clock, which tests can move. A limit with a name keeps
/// the attempts that counted in the database, so that a restart hands nobody a fresh allowance.
/// </summary>
sealed class AttemptLimit(TimeProvider clock, int allowed, TimeSpan window, string? name = null)
{
    const int FewestKeysSwept = 1024;

    readonly Lock gate = new();
    readonly Dictionary<string, List<DateTimeOffset>> attempts = new(StringComparer.OrdinalIgnoreCase);
    int sweepAt = FewestKeysSwept;

    public static Refusal TooMany => new(StatusCodes.Status429TooManyRequests, new { error = Errors.InvalidData });

    /// <summary>A limit that starts from the attempts it kept before the server last stopped.</summary>
    public static AttemptLimit Kept(World world, string name, int allowed, TimeSpan window)
    {
        var limit = new AttemptLimit(world.Clock, allowed, window, name);
        var since = (world.Clock.GetUtcNow() - window).ToUnixTimeMilliseconds();
        var rows = world.Read(
            0,
            call =>
                call.Db.Query<(string Key, long At)>(
                        "SELECT key, at FROM attempts WHERE name = @name AND at > @since ORDER BY at",
                        new { name, since }
                    )
                    .ToList()
        );
        foreach (var (key, at) in rows)
            limit.Recent(key, since: DateTimeOffset.MinValue).Add(DateTimeOffset.FromUnixTimeMilliseconds(at));
        return limit;
    }

    /// <summary>Counts an attempt before it is judged, so that parallel guesses cannot slip past the limit.</summary>
    public DateTimeOffset Take(string key) => TryTake(key) ?? throw TooMany;

    /// <summary>Counts an attempt and gives its time, or null when the key has had its allowance.</summary>
    public DateTimeOffset? TryTake(string key)
    {
        lock (gate)
        {
            var now = clock.GetUtcNow();
            Sweep(now);
            var times = Recent(key, now - window);
            if (times.Count >= allowed)
                return null;
            times.Add(now);
            return now;
        }
    }

    /// <summary>An attempt that succeeded was no guess.</summary>
    public void GiveBack(string key)
    {
        lock (gate)
        {
            if (attempts.GetValueOrDefault(key) is { Count: > 0 } times)
                times.RemoveAt(times.Count - 1);
        }
    }

    /// <summary>One attempt under several limits: refused by any, it counts under none.</summary>
    public static Attempt TakeAll(params (AttemptLimit Limit, string Key)[] limits)
    {
        var taken = new Attempt();
        try
        {
            foreach (var (limit, key) in limits)
                taken.Add(limit, key, limit.Take(key));
        }
        catch (Refusal)
        {
            taken.GiveBack();
            throw;
        }
        return taken;
    }

    /// <summary>The key's attempts since then, oldest first.</summary>
    List<DateTimeOffset> Recent(string key, DateTimeOffset since)
    {
        if (!attempts.TryGetValue(key, out var times))
            attempts[key] = times = [];
        var old = times.FindIndex(time => time > since);
        times.RemoveRange(0, old < 0 ? times.Count : old);
        return times;
    }

    /// <summary>Forgets the keys whose attempts have all grown old, once there are many, so that memory stays bounded.</summary>
    void Sweep(DateTimeOffset now)
    {
        if (attempts.Count < sweepAt)
            return;
        foreach (var (key, times) in attempts)
        {
            if (times.Count == 0 || times[^1] <= now - window)
                attempts.Remove(key);
        }
        sweepAt = Math.Max(FewestKeysSwept, attempts.Count * 2);
    }

    void Keep(Call call, string key, DateTimeOffset at)
    {
        if (name is null)
            return;
        call.Db.Execute(
            "DELETE FROM attempts WHERE name = @name AND at <= @expired",
            new { name, expired = (call.Time - window).ToUnixTimeMilliseconds() }
        );
        call.Db.Execute(
            "INSERT INTO attempts (name, key, at) VALUES (@name, @key, @at)",
            new
            {
                name,
                key,
                at = at.ToUnixTimeMilliseconds(),
            }
        );
    }

    void Forget(Call call, string key, DateTimeOffset at)
    {
        if (name is not null)
            call.Db.Execute(
                "DELETE FROM attempts WHERE name = @name AND key = @key AND at = @at",
                new
                {
                    name,
                    key,
                    at = at.ToUnixTimeMilliseconds(),
                }
            );
    }

    /// <summary>Counts unless given back.</summary>
    public sealed class Attempt
    {
        readonly List<(AttemptLimit Limit, string Key, DateTimeOffset At)> taken = [];

        public void Add(AttemptLimit limit, string key, DateTimeOffset at) => taken.Add((limit, key, at));

        public void GiveBack()
        {
            taken.ForEach(entry => entry.Limit.GiveBack(entry.Key));
            taken.Clear();
        }

        /// <summary>Stores what counted under the limits that keep their attempts, as part of the call's transaction.</summary>
        public void Keep(Call call) => taken.ForEach(entry => entry.Limit.Keep(call, entry.Key, entry.At));

        /// <summary>Gives back an attempt that was kept, in the call's transaction and from memory.</summary>
        public void GiveBack(Call call)
        {
            taken.ForEach(entry => entry.Limit.Forget(call, entry.Key, entry.At));
            GiveBack();
        }
    }
}
