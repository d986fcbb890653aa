/*
 * Reads the object with plain string keys first and then parses each name into TKey, so one
 * unknown name cannot fail the whole read.
 */
using System.Collections;

namespace Zelvan.Game;

/// <summary>Reads enum keys in any letter case and silently drops those this version does not know.</summary>
public sealed class SafeDictionaryConverter<TKey, TValue> : JsonConverter
    where TKey : struct, Enum
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Dictionary<TKey, TValue>);

    public override object ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        var dictionary = new Dictionary<TKey, TValue>();
        // JSON null gives an empty dictionary, not null.
        foreach (var (name, value) in serializer.Deserialize<Dictionary<string, TValue>>(reader) ?? [])
        {
            // Names that differ only in case share one key, and the later value wins; numeric text
            // parses too, defined or not.
            if (Enum.TryParse(name, ignoreCase: true, out TKey key))
                dictionary[key] = value;
        }
        return dictionary;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        EnumJson.WriteDictionary(writer, (IDictionary?)value, serializer);
}
