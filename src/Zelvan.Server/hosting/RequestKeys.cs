using System.Collections.Concurrent;
using System.Data;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>
/// The client names each changing request with an Idempotency-Key, and sends it again under the same key when the
/// answer was lost. The first answer is kept with the change, in its transaction, and a repeat gets it back for a day.
/// </summary>
sealed class RequestKeys
{
    public const string Header = "Idempotency-Key";
    public static readonly TimeSpan Life = TimeSpan.FromDays(1);

    const int MaxKeyLength = 128;
    const int PurgedAtOnce = 16;

    readonly ConcurrentDictionary<(long, string), Task> running = new();

    /// <summary>The request's key, or null when it has none or cannot change anything.</summary>
    public static RequestKey? Of(HttpRequest request, long userId, ReadOnlySpan<byte> body)
    {
        if (userId == 0 || request.Headers[Header].ToString() is not { Length: > 0 } key)
            return null;
        Refusal.Unless(
            key.Length <= MaxKeyLength && key.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' or ':'),
            Errors.InvalidData
        );

        // The same key must not fetch the answer of another request.
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{request.Method} {request.Path}\n"));
        hash.AppendData(body);
        return new(userId, key, Convert.ToHexString(hash.GetHashAndReset()));
    }

    /// <summary>Makes requests of one key wait for each other, so that a repeat sees what the first one kept.</summary>
    public async Task<IDisposable> Hold(RequestKey key)
    {
        var mine = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var name = (key.UserId, key.Key);
        while (running.GetOrAdd(name, mine.Task) is var other && other != mine.Task)
            await other;
        return new Release(() =>
        {
            running.TryRemove(KeyValuePair.Create(name, mine.Task));
            mine.SetResult();
        });
    }

    /// <summary>The answer kept for this key, if any. A key that named another request is refused.</summary>
    public static KeptAnswer? Find(Call call, RequestKey key)
    {
        var row = Row(call, key);
        if (row is null)
            return null;
        Refusal.Unless(row.Request == key.Request, Errors.InvalidData);
        return row.Status is { } status ? new(status, row.Answer!) : null;
    }

    /// <summary>
    /// The result of the request's transaction, for an endpoint that answers only after it: should the answer be lost
    /// with the process, the request runs again on this result instead of changing anything twice.
    /// </summary>
    public static bool TryFindStep(Call call, RequestKey key, out string step)
    {
        step = Row(call, key)?.Step!;
        return step is not null;
    }

    public static void KeepStep(Call call, RequestKey key, string step) => Insert(call, key, step, null, null);

    public static void KeepAnswer(Call call, RequestKey key, int status, byte[] answer)
    {
        if (Row(call, key) is null)
            Insert(call, key, null, status, answer);
        else
            call.Db.Execute(
                "UPDATE request_keys SET status = @status, answer = @answer WHERE user_id = @UserId AND key = @Key",
                new
                {
                    key.UserId,
                    key.Key,
                    status,
                    answer,
                }
            );
    }

    static StoredRow? Row(Call call, RequestKey key) =>
        call.Db.QuerySingleOrDefault<StoredRow>(
            """
            SELECT request, step, status, answer FROM request_keys
            WHERE user_id = @UserId AND key = @Key AND expires_at > @Now
            """,
            new
            {
                key.UserId,
                key.Key,
                call.Now,
            }
        );

    static void Insert(Call call, RequestKey key, string? step, int? status, byte[]? answer)
    {
        // Old keys go a few at a time, so that no request pays for clearing them all.
        call.Db.Execute(
            """
            DELETE FROM request_keys WHERE rowid IN
                (SELECT rowid FROM request_keys WHERE expires_at <= @Now LIMIT @PurgedAtOnce);
            REPLACE INTO request_keys VALUES (@UserId, @Key, @Request, @expiresAt, @step, @status, @answer)
            """,
            new
            {
                call.Now,
                PurgedAtOnce,
                key.UserId,
                key.Key,
                key.Request,
                expiresAt = (call.Time + Life).ToUnixTimeSeconds(),
                step,
                status,
                answer,
            }
        );
    }

    sealed record StoredRow(string Request, string? Step, long? Status, byte[]? Answer);

    sealed class Release(Action release) : IDisposable
    {
        public void Dispose() => release();
    }
}

/// <param name="Request">A hash of the verb, the path and the body.</param>
sealed record RequestKey(long UserId, string Key, string Request);

/// <summary>An answer as it was first sent.</summary>
sealed record KeptAnswer(long Status, byte[] Body);
