using Newtonsoft.Json.Linq;

namespace Zelvan.Game;

/// <summary>An outgoing frame.</summary>
public readonly struct SocketRequest<RequestType>(string? id, SocketMessageType type, RequestType? data)
{
    /// <summary>A request under a fresh id, which the reply will carry.</summary>
    public SocketRequest(SocketMessageType type, RequestType? data)
        : this(Guid.NewGuid().ToString(), type, data) { }

    [JsonProperty("id")]
    public string? Id => id;

    [JsonProperty("type")]
    public SocketMessageType Type => type;

    [JsonProperty("data")]
    public RequestType? Data => data;
}

/// <summary>An incoming frame. Its data stays raw until a handler says what it is.</summary>
public class SocketMessage(SocketMessageType type, JToken? data)
{
    [JsonProperty("data")]
    readonly JToken? m_data = data;

    public static JsonSerializer Serializer { get; } = JsonSerializer.Create(ExtensionMethods.SafeSettings);

    /// <summary>Only replies have one.</summary>
    [JsonProperty("id")]
    public string? Id { get; set; }

    [JsonProperty("success")]
    public bool Success { get; set; }

    [JsonProperty("type")]
    public SocketMessageType Type { get; set; } = type;

    public JToken? GetData() => m_data;

    /// <summary>Data that is missing or does not fit reads as the default; this never throws.</summary>
    public DataType? GetData<DataType>()
    {
        if (m_data is null or { Type: JTokenType.Null })
            return default;
        try
        {
            return m_data.ToObject<DataType>(Serializer);
        }
        catch (Exception error)
        {
            string step = error is JsonException ? "deserialize" : "convert";
            Log.Warning($"Failed to {step} SocketMessage data to {typeof(DataType).Name}: {error.Message}");
            return default;
        }
    }
}

public sealed class SocketMessage<DataType>(SocketMessageType type, JToken? data) : SocketMessage(type, data)
{
    public SocketMessage(SocketMessage socketMessage)
        : this(socketMessage.Type, socketMessage.GetData()) =>
        (Id, Success) = (socketMessage.Id, socketMessage.Success);

    /// <summary>Converted afresh at every read.</summary>
    [JsonIgnore]
    public DataType? Data => GetData<DataType>();

    [Obsolete("Read Data instead.")]
    public new DataType? GetData() => Data;
}
