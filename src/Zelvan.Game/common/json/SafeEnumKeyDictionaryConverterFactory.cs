using System.Collections;

namespace Zelvan.Game;

/// <summary>Any dictionary keyed by an enum; an unknown key is logged and becomes the enum's first value.</summary>
public sealed class SafeEnumKeyDictionaryConverterFactory : JsonConverter
{
    public override bool CanConvert(Type objectType) => EnumJson.IsEnumKeyed(objectType);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) =>
        EnumJson.ReadDictionary(
            reader,
            objectType,
            serializer,
            name =>
                $"SafeEnumKeyConverter: Cannot parse '{name}' as {objectType.GenericTypeArguments[0].Name}. Using default."
        );

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        EnumJson.WriteDictionary(writer, (IDictionary?)value, serializer);
}
