/*
 * Routes enum-keyed dictionaries to EnumJson and single enums to the wrapped StringEnumConverter,
 * whose serialization failures end as a logged first value.
 */
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Zelvan.Game;

/// <summary>Reads every enum and enum-keyed dictionary tolerantly, and writes enum values as numbers.</summary>
public sealed class SafeEnumConverterAll : JsonConverter
{
    readonly StringEnumConverter names = new();

    public override bool CanConvert(Type objectType) =>
        names.CanConvert(objectType) || EnumJson.IsEnumKeyed(objectType);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (EnumJson.IsEnumKeyed(objectType))
            return EnumJson.ReadDictionary(reader, objectType, serializer, name => $"Enum Parse Key: {name}");
        if (!names.CanConvert(objectType))
            throw new JsonSerializationException("Unsupported Type for SafeEnumConverterAll");

        // With the nullable wrapper gone, JSON null makes the inner converter throw, so it too
        // ends as the first value.
        var enumType = EnumJson.Underlying(objectType);
        try
        {
            return names.ReadJson(reader, enumType, existingValue, serializer);
        }
        catch (JsonSerializationException)
        {
            Log.Error($"Enum Parse Value: {reader.Value}");
            // Moves past a whole object or array, so that reading resumes after it.
            reader.Skip();
            return EnumJson.FirstValue(enumType);
        }
    }

    /// <summary>
    /// Passing the serializer on would lead back into this converter; without it, an enum of value
    /// 2 is written as 2.
    /// </summary>
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        (value is null ? JValue.CreateNull() : JToken.FromObject(value)).WriteTo(writer);
}
