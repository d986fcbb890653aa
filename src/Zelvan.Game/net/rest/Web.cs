using System.Text;

namespace Zelvan.Game;

public enum Method
{
    GET,
    POST,
    PUT,
    DELETE,
    HEAD,
    OPTIONS,
    PATCH,
    MERGE,
}

readonly record struct WebAnswer(StatusCode Status, byte[] Bytes)
{
    public static readonly WebAnswer None = new(HttpResponse.NoAnswer, []);

    public string Text => Encoding.UTF8.GetString(Bytes);
    public bool Succeeded => Status is not HttpResponse.NoAnswer and < StatusCode.HTTP_400_BadRequest;
}

/// <summary>One HTTP exchange, carried out off the frame loop.</summary>
static class Web
{
    public const float TimeoutSeconds = 30;

    static readonly HttpClient Outside = NewClient(usesProxy: true);
    static readonly HttpClient Loopback = NewClient(usesProxy: false);

    /// <summary>A call to the game's server. Every verb carries its body, GET included.</summary>
    /// <param name="authorization">Null leaves the header out.</param>
    /// <param name="requestKey">Names a changing request, the same each time it is sent again.</param>
    public static Task<WebAnswer> Call(
        Method method,
        Task<string> server,
        string path,
        string body,
        string? authorization,
        CancellationToken cancel,
        string? requestKey = null
    )
    {
        string device = App.DeviceId;
        return Exchange(
            async abort =>
            {
                var request = new HttpRequestMessage(new(method.ToString()), await server.WaitAsync(abort) + path)
                {
                    Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body))
                    {
                        Headers = { ContentType = new("application/json") },
                    },
                };
                if (authorization is not null)
                    request.Headers.Add("Authorization", authorization);
                request.Headers.Add("Version", GameVersion.Current);
                request.Headers.Add("Device", device);
                if (requestKey is not null)
                    request.Headers.Add(RequestKeys.Header, requestKey);
                return request;
            },
            cancel
        );
    }

    /// <summary>A plain GET that tells the other side nothing about the player.</summary>
    public static Task<WebAnswer> Fetch(string url, CancellationToken cancel) =>
        Exchange(_ => Task.FromResult(new HttpRequestMessage(HttpMethod.Get, url)), cancel);

    /// <summary>Throws only when cancelled; whatever else goes wrong is <see cref="WebAnswer.None"/>.</summary>
    static async Task<WebAnswer> Exchange(
        Func<CancellationToken, Task<HttpRequestMessage>> compose,
        CancellationToken cancel
    )
    {
        using var abort = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        var token = abort.Token;
        var transfer = Background.Run(() => Transfer(compose, token));

        // Timed by the frame loop rather than by the client, so that a test can step through the wait.
        await Task.WhenAny(transfer, Wait.RealSeconds(TimeoutSeconds, token));
        abort.Cancel();
        cancel.ThrowIfCancellationRequested();
        return transfer.IsCompleted ? await transfer : WebAnswer.None;
    }

    static async Task<WebAnswer> Transfer(
        Func<CancellationToken, Task<HttpRequestMessage>> compose,
        CancellationToken abort
    )
    {
        try
        {
            using var request = await compose(abort);
            using var response = await (request.RequestUri!.IsLoopback ? Loopback : Outside).SendAsync(request, abort);
            return new((StatusCode)response.StatusCode, await response.Content.ReadAsByteArrayAsync(abort));
        }
        catch (Exception)
        {
            return WebAnswer.None;
        }
    }

    static HttpClient NewClient(bool usesProxy) =>
        new(new SocketsHttpHandler { UseProxy = usesProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };
}
