using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

/// <summary>Calls the server as the game does. A body is an anonymous object, or a string that is sent as it is.</summary>
/// <param name="from">A loopback address to call from, such as 127.0.0.2, for a player on another machine.</param>
public sealed class TestPlayer(Func<string> address, string from = "127.0.0.1")
{
    static readonly ConcurrentDictionary<string, HttpClient> Clients = new();

    HttpClient Http => Clients.GetOrAdd(from, From);

    public string Id { get; set; } = "";
    public string Token { get; set; } = "";
    public string RefreshToken { get; set; } = "";

    /// <summary>The client's version, which each request carries.</summary>
    public string Version { get; set; } = GameVersion.Current;

    /// <summary>The id the game keeps on its device; none is sent when it is null.</summary>
    public string? Device { get; set; }

    public Task<Answer> Get(string path, object? body = null) => Send("GET", path, body);

    public Task<Answer> Post(string path, object? body = null, string? key = null) => Send("POST", path, body, key);

    public Task<Answer> Patch(string path, object? body = null, string? key = null) => Send("PATCH", path, body, key);

    public async Task<JsonNode> Profile() => (await Get("/api/profile/get/")).Expect(200);

    /// <param name="key">The request's Idempotency-Key: the same on a retry.</param>
    public async Task<Answer> Send(string verb, string path, object? body, string? key = null)
    {
        using var request = new HttpRequestMessage(new HttpMethod(verb), address() + path);
        var text = body is null ? "" : body as string ?? JsonSerializer.Serialize(body);
        request.Content = new StringContent(text, Encoding.UTF8, "application/json");
        // A body too large for the server waits for its answer first: sent at once, it races the server's close of
        // the connection it refuses, and a busy machine can lose the answer to a broken pipe.
        request.Headers.ExpectContinue = text.Length > Route.MaxBodyBytes;
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {Token}");
        request.Headers.Add("Version", Version);
        if (Device is not null)
            request.Headers.Add("Device", Device);
        if (key is not null)
            request.Headers.Add("Idempotency-Key", key);
        using var response = await Http.SendAsync(request);
        return new Answer((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    static HttpClient From(string local) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                Expect100ContinueTimeout = TimeSpan.FromSeconds(30),
                ConnectCallback = async (context, cancel) =>
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
                    {
                        NoDelay = true,
                    };
                    socket.Bind(new IPEndPoint(IPAddress.Parse(local), 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                },
            }
        );
}

public sealed record Answer(int Status, string Text)
{
    public JsonNode Expect(int status)
    {
        Assert.True(Status == status, $"Expected {status} but got {Status}: {Text}");
        return JsonNode.Parse(Text)!;
    }

    public void ExpectError(string code) => Assert.Equal(code, (string?)Expect(400)["error"]);
}
