/*
 * Reads a bare string as a list of one, an array as a list and null as an empty list, and throws
 * on any other token.
 */
namespace Zelvan.Game;

/// <summary>A list of names that travels as a bare string when it holds exactly one.</summary>
public sealed class StringOrArrayConverter : JsonConverter<List<string>>
{
    public override List<string> ReadJson(
        JsonReader reader,
        Type objectType,
        List<string>? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) =>
        reader.TokenType switch
        {
            JsonToken.String => [(string)reader.Value!],
            JsonToken.StartArray => serializer.Deserialize<List<string>>(reader)!,
            JsonToken.Null => [],
            var token => throw new JsonSerializationException($"Unexpected token {token} when parsing Pack."),
        };

    /// <summary>
    /// A list of one, such as ["a"], is written as "a", which ReadJson turns back into the same
    /// list; empty and longer lists stay arrays.
    /// </summary>
    public override void WriteJson(JsonWriter writer, List<string>? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value is [var only] ? only : value);
}
