using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zelvan.Server;

static class Json
{
    /// <summary>
    /// For the wire, content files and stored documents: snake_case, case-sensitive, enumerations by name. A constructor
    /// parameter is required unless it has a default, and null is refused unless the member is nullable.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>For records whose members are spelt exactly as in the file.</summary>
    public static readonly JsonSerializerOptions AsDeclared = new(Options) { PropertyNamingPolicy = null };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string text, JsonSerializerOptions? options = null) =>
        JsonSerializer.Deserialize<T>(text, options ?? Options)
        ?? throw new JsonException("Expected a value but found null.");
}
