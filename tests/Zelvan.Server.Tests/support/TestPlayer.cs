using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

/// <summary>Calls the server as the game does. A body is an anonymous object, or a string that is sent as it is.</summary>
public sealed class TestPlayer(Func<string> address)
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string Id { get; set; } = "";
    public string Token { get; set; } = "";
    public string RefreshToken { get; set; } = "";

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
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {Token}");
        request.Headers.Add("Version", GameVersion.Current);
        if (key is not null)
            request.Headers.Add("Idempotency-Key", key);
        using var response = await Http.SendAsync(request);
        return new Answer((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }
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
