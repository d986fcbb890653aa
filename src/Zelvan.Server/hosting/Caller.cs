using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>A request outside its transaction, for handlers that need headers or have slow work to do first.</summary>
sealed class Caller(HttpContext http, World world, Bearer bearer, RequestKey? key = null)
{
    readonly long userId = bearer.UserId;

    // The clubs of this request's calls, kept for the next request once its answer is written.
    readonly List<(byte[] Stored, Club Club)> done = [];

    // What a transaction gives back may be a tuple.
    static readonly JsonSerializerOptions StepOptions = new(Json.Options) { IncludeFields = true };

    public World World => world;
    public long UserId => userId;

    /// <summary>The session of the device that calls; 0 on an anonymous call.</summary>
    public long SessionId => bearer.SessionId;

    public string Address => http.Connection.RemoteIpAddress?.ToString() ?? "";

    /// <summary>The random id the game keeps on its device, when it sends one.</summary>
    public string? Device => http.Request.Headers["Device"].ToString() is { Length: > 0 and <= 64 } text ? text : null;

    /// <summary>The request key of an anonymous call, which the route does not keep answers for.</summary>
    public string? RequestKeyHeader =>
        http.Request.Headers[RequestKeys.Header].ToString() is { Length: > 0 and <= 128 } text ? text : null;

    /// <summary>The client's version. It is sent back in the profile, so only a plain decimal number is believed.</summary>
    public string Version =>
        http.Request.Headers["Version"].ToString() is { Length: <= 8 } text
        && decimal.TryParse(text, NumberStyles.AllowDecimalPoint, null, out _)
            ? text
            : GameVersion.Current;

    /// <summary>The request's transaction has been committed, so its answer must be kept even when it is a refusal.</summary>
    public bool HasWritten { get; private set; }

    /// <summary>The answer went into the request's own transaction.</summary>
    public bool IsAnswerKept { get; private set; }

    /// <summary>
    /// Under a request key, the first transaction of the request is done once: when it was done before, its result is
    /// given back again and nothing changes.
    /// </summary>
    public async Task<T> Write<T>(Func<Call, T> work)
    {
        if (key is null || HasWritten)
            return await world.Write(userId, work, done);

        var result = await world.Write(
            userId,
            call =>
            {
                if (RequestKeys.TryFindStep(call, key, out var step))
                    return JsonSerializer.Deserialize<T>(step, StepOptions)!;
                var result = work(call);
                RequestKeys.KeepStep(call, key, JsonSerializer.Serialize(result, StepOptions));
                return result;
            },
            done
        );
        HasWritten = true;
        return result;
    }

    /// <summary>Whether the request's transaction was done before, by a request under the same key.</summary>
    public bool IsRepeat() => key is not null && Read(call => RequestKeys.TryFindStep(call, key, out _));

    /// <summary>A transaction whose result is the answer, kept with it under the request key.</summary>
    public async Task<object> WriteAnswer(Func<Call, object> work, int status)
    {
        if (key is null)
            return await world.Write(userId, work, done);

        var answer = await world.Write<object>(
            userId,
            call =>
            {
                var bytes = JsonSerializer.SerializeToUtf8Bytes(work(call), Json.Options);
                RequestKeys.KeepAnswer(call, key, status, bytes);
                return new RawJson(bytes);
            },
            done
        );
        (HasWritten, IsAnswerKept) = (true, true);
        return answer;
    }

    public T Read<T>(Func<Call, T> work) => world.Read(userId, work, done);

    /// <summary>The work's result from a snapshot when it changes nothing, else from a write.</summary>
    public async Task<T> ReadOrWrite<T>(Func<Call, T> work)
        where T : class => world.ReadIfUnchanged(userId, work, done) ?? await Write(work);

    /// <summary>Once the answer is written, nothing refers to the request's clubs, and the next calls may take them.</summary>
    public void KeepClubs() => world.Keep(done);
}
