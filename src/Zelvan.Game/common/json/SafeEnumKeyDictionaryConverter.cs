/*
 * Hands both directions to EnumJson, taking the dictionary type from its own type arguments rather
 * than from objectType.
 */
using System.Collections;

namespace Zelvan.Game;

/// <summary>One kind of enum-keyed dictionary; an unknown key is logged and becomes the enum's first value.</summary>
public sealed class SafeEnumKeyDictionaryConverter<TKey, TValue> : JsonConverter
    where TKey : struct, Enum
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Dictionary<TKey, TValue>);

    /// <summary>
    /// JSON null stays null. Unknown keys all land on the same first value, so a later one
    /// overwrites an earlier one, or a genuine entry there.
    /// </summary>
    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) =>
        EnumJson.ReadDictionary(
            reader,
            typeof(Dictionary<TKey, TValue>),
            serializer,
            name => $"Enum Key Parse: {name}"
        );

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        EnumJson.WriteDictionary(writer, (IDictionary?)value, serializer);
}
