using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>One endpoint: checks the token, reads the body, runs the handler and writes its answer or refusal.</summary>
sealed class Route(World world, Type requestType, Func<Route, Caller, object, Task<object>> handle)
{
    public const int MaxBodyBytes = 256 * 1024;

    bool isAnonymous;
    int successStatus = StatusCodes.Status200OK;

    public bool IsReadOnly { get; private set; }

    /// <summary>Needs no token, and ignores the empty or expired one the client sends anyway.</summary>
    public Route Anonymous()
    {
        isAnonymous = true;
        return this;
    }

    /// <summary>Answers 201. The client tests for one exact status a call.</summary>
    public Route Created()
    {
        successStatus = StatusCodes.Status201Created;
        return this;
    }

    /// <summary>Changes nothing, so it need not queue behind the requests that do.</summary>
    public Route ReadOnly()
    {
        IsReadOnly = true;
        return this;
    }

    /// <summary>
    /// Mostly changes nothing: answered from a snapshot beside the writer when it does not, and else done again as a
    /// write. What it does besides the database must bear being done twice.
    /// </summary>
    public Route ReadFirst()
    {
        ReadsFirst = true;
        return this;
    }

    public bool ReadsFirst { get; private set; }

    public int SuccessStatus => successStatus;

    public async Task Serve(HttpContext http)
    {
        try
        {
            var bearer = isAnonymous ? Bearer.Nobody : await world.Authenticate(http.Request);
            var (request, body) = await ReadBody(http.Request);
            var key = IsReadOnly ? null : RequestKeys.Of(http.Request, bearer.UserId, body);
            if (key is null)
            {
                var caller = new Caller(http, world, bearer);
                try
                {
                    await Send(http.Response, successStatus, await handle(this, caller, request), caller.KeepClubs);
                }
                finally
                {
                    caller.KeepClubs();
                }
            }
            else
                await ServeOnce(http, bearer, key, request);
        }
        catch (Refusal refusal)
        {
            await Send(http.Response, refusal.Status, refusal.Body);
        }
    }

    /// <summary>A request under a key is answered as it was the first time, when there was a first time.</summary>
    async Task ServeOnce(HttpContext http, Bearer bearer, RequestKey key, object request)
    {
        using var hold = await world.Keys.Hold(key);
        if (world.Read(key.UserId, call => RequestKeys.Find(call, key)) is { } kept)
        {
            await Send(http.Response, (int)kept.Status, new RawJson(kept.Body));
            return;
        }

        var caller = new Caller(http, world, bearer, key);
        try
        {
            await ServeOnce(http, caller, key, request);
        }
        finally
        {
            caller.KeepClubs();
        }
    }

    async Task ServeOnce(HttpContext http, Caller caller, RequestKey key, object request)
    {
        var (status, answer) = (successStatus, (object?)null);
        try
        {
            answer = await handle(this, caller, request);
        }
        catch (Refusal refusal) when (caller.HasWritten)
        {
            // Refused after its change was committed: a repeat must hear the same.
            (status, answer) = (refusal.Status, refusal.Body);
        }

        if (!caller.IsAnswerKept)
        {
            var bytes = answer is RawJson raw ? raw.Bytes : JsonSerializer.SerializeToUtf8Bytes(answer, Json.Options);
            await world.Write(
                key.UserId,
                call =>
                {
                    RequestKeys.KeepAnswer(call, key, status, bytes);
                    return true;
                }
            );
            answer = new RawJson(bytes);
        }
        await Send(http.Response, status, answer!, caller.KeepClubs);
    }

    /// <param name="written">
    /// Runs once the answer is written out, before it is sent: a client may ask again as soon as it has the answer.
    /// </param>
    public static async Task Send(HttpResponse response, int status, object answer, Action? written = null)
    {
        response.StatusCode = status;
        response.ContentType = "application/json; charset=utf-8";
        if (answer is RawJson raw)
        {
            written?.Invoke();
            response.ContentLength = raw.Bytes.Length;
            await response.Body.WriteAsync(raw.Bytes);
            return;
        }
        // Straight into the connection's buffers: most answers are read, and are sent once.
        using (
            var writer = new Utf8JsonWriter(
                response.BodyWriter,
                new JsonWriterOptions { Encoder = Json.Options.Encoder }
            )
        )
            JsonSerializer.Serialize(writer, answer, Json.Options);
        written?.Invoke();
        await response.BodyWriter.FlushAsync();
    }

    // GET requests carry bodies too, and "no data" arrives as nothing, as null or as {}.
    async Task<(object Request, byte[] Body)> ReadBody(HttpRequest request)
    {
        try
        {
            using var stream = new MemoryStream();
            await request.Body.CopyToAsync(stream);
            var body = stream.ToArray();
            var read =
                (body.Length > 0 ? JsonSerializer.Deserialize(body, requestType, Json.Options) : null)
                ?? JsonSerializer.Deserialize("{}", requestType, Json.Options)!;
            return (read, body);
        }
        catch (Exception error) when (error is JsonException or BadHttpRequestException)
        {
            throw new Refusal(Errors.InvalidData);
        }
    }
}

/// <summary>An answer that is JSON already.</summary>
sealed record RawJson(byte[] Bytes);
