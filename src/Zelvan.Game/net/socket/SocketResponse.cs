using Newtonsoft.Json.Linq;

namespace Zelvan.Game;

/// <summary>The reply to a request.</summary>
public class SocketResponse
{
    public SocketResponse(SocketMessage message) =>
        (Id, Success, Data) = (message.Id, message.Success, message.GetData());

    public SocketResponse(SocketResponse other) => (Id, Success, Data) = (other.Id, other.Success, other.Data);

    [JsonProperty("id")]
    public string? Id { get; }

    [JsonProperty("success")]
    public bool Success { get; }

    [JsonProperty("data")]
    public JToken? Data { get; }
}

public sealed class SocketResponse<ResponseType>(SocketResponse response) : SocketResponse(response)
{
    /// <summary>The server's error code; null on success, and when the failure came without one.</summary>
    [JsonIgnore]
    public string? Error => !Success && Data is JValue code ? (string?)code : null;

    /// <summary>Read strictly: data that does not fit throws.</summary>
    [JsonIgnore]
    public ResponseType? SerializedData =>
        Success && Data is { Type: not JTokenType.Null } ? Data.ToObject<ResponseType>() : default;
}
