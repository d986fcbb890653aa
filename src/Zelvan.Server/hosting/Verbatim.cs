using System.Text.Json;

namespace Zelvan.Server;

/// <summary>A part of an answer that is JSON already, and goes out without being parsed again.</summary>
[JsonConverter(typeof(Converter))]
sealed record Verbatim(byte[] Utf8)
{
    public static Verbatim Of<T>(T value) => new(JsonSerializer.SerializeToUtf8Bytes(value, Json.Options));

    sealed class Converter : JsonConverter<Verbatim>
    {
        public override Verbatim Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, Verbatim value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Utf8, skipInputValidation: true);
    }
}
