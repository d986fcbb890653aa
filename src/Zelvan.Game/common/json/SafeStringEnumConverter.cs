using Newtonsoft.Json.Converters;

namespace Zelvan.Game;

/// <summary>Enums travel by name; a value that cannot be read is logged and becomes the enum's first.</summary>
public sealed class SafeStringEnumConverter : StringEnumConverter
{
    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        try
        {
            return base.ReadJson(reader, objectType, existingValue, serializer);
        }
        catch (JsonSerializationException)
        {
            var enumType = EnumJson.Underlying(objectType);
            Log.Error($"SafeStringEnumConverter: Cannot parse '{reader.Value}' as {enumType.Name}. Using default.");
            // An object or array in the enum's place must be read to its end.
            reader.Skip();
            return EnumJson.FirstValue(enumType);
        }
    }
}
