using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Zelvan.Game.Tests;

public sealed record SeenRequest(string Method, string Path, string Body, Dictionary<string, string> Headers)
{
    public string? Authorization => Headers.GetValueOrDefault("Authorization");
}

/// <summary>
/// A real HTTP and websocket server that answers as it is told to. Give its <see cref="Address"/> to the test host
/// before the scene is built. A path without a script answers 404.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public const string SocketPath = "/ws/";

    readonly WebApplication app;
    readonly ConcurrentDictionary<string, RequestDelegate> scripts = [];
    readonly ConcurrentQueue<SeenRequest> requests = [];
    readonly ConcurrentQueue<LoopbackSocket> sockets = [];

    public LoopbackServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.UseWebSockets();
        app.Run(Serve);
        Task.Run(() => app.StartAsync()).Wait();
        Address = new(app.Urls.Single());
        AcceptSockets();
    }

    public Uri Address { get; }
    public List<SeenRequest> Requests => [.. requests];
    public List<LoopbackSocket> Sockets => [.. sockets];

    public List<SeenRequest> RequestsTo(string path) => Requests.FindAll(request => request.Path == path);

    /// <summary>A text is sent as it is, anything else as JSON.</summary>
    public static RequestDelegate Answer(int status, object body) =>
        http =>
        {
            http.Response.StatusCode = status;
            return http.Response.WriteAsync(body as string ?? JsonConvert.SerializeObject(body));
        };

    public static Task Silence(HttpContext http) => Task.Delay(Timeout.Infinite, http.RequestAborted);

    /// <summary>Promises a longer body than it sends.</summary>
    public static Task CutShort(HttpContext http)
    {
        http.Response.ContentLength = 1000;
        return http.Response.WriteAsync("{\"name\": \"Tab");
    }

    public void On(string path, int status, object body) => On(path, Answer(status, body));

    /// <summary>Each answer serves one request; the last serves all the rest.</summary>
    public void On(string path, params RequestDelegate[] answers)
    {
        int served = 0;
        scripts[path] = http => answers[Math.Min(Interlocked.Increment(ref served), answers.Length) - 1](http);
    }

    public void AcceptSockets() =>
        On(
            SocketPath,
            async http =>
            {
                var socket = new LoopbackSocket(http);
                sockets.Enqueue(socket);
                await socket.Serve();
            }
        );

    public void Dispose() =>
        Task.Run(async () =>
            {
                await app.StopAsync(new CancellationToken(canceled: true));
                await app.DisposeAsync();
            })
            .Wait();

    async Task Serve(HttpContext http)
    {
        var request = http.Request;
        string body = await new StreamReader(request.Body).ReadToEndAsync();
        var headers = request.Headers.ToDictionary(header => header.Key, header => $"{header.Value}");
        requests.Enqueue(new(request.Method, request.Path, body, headers));
        await scripts.GetValueOrDefault(request.Path, Answer(404, ""))(http);
    }
}
