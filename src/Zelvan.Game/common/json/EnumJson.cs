using System.Collections;
using Newtonsoft.Json.Linq;

namespace Zelvan.Game;

/// <summary>What the tolerant converters have in common.</summary>
static class EnumJson
{
    public static Type Underlying(Type type) => Nullable.GetUnderlyingType(type) ?? type;

    /// <summary>The smallest value as an unsigned number, which is the order the runtime lists them in.</summary>
    public static object FirstValue(Type enumType) => Enum.GetValues(enumType).GetValue(0)!;

    public static bool IsEnumKeyed(Type type) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)
        && type.GenericTypeArguments[0].IsEnum;

    /// <summary>A name that is no key is reported, and its value kept under the first key.</summary>
    public static IDictionary? ReadDictionary(
        JsonReader reader,
        Type dictionaryType,
        JsonSerializer serializer,
        Func<string, string> describeBadKey
    )
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var (keyType, valueType) = (dictionaryType.GenericTypeArguments[0], dictionaryType.GenericTypeArguments[1]);
        var dictionary = (IDictionary)Activator.CreateInstance(dictionaryType)!;
        foreach (var member in JObject.Load(reader).Properties())
        {
            if (!Enum.TryParse(keyType, member.Name, out object? key))
            {
                Log.Error(describeBadKey(member.Name));
                key = FirstValue(keyType);
            }
            dictionary[key] = member.Value.ToObject(valueType, serializer);
        }
        return dictionary;
    }

    public static void WriteDictionary(JsonWriter writer, IDictionary? dictionary, JsonSerializer serializer)
    {
        if (dictionary is null)
        {
            writer.WriteNull();
            return;
        }

        writer.WriteStartObject();
        foreach (DictionaryEntry entry in dictionary)
        {
            writer.WritePropertyName($"{entry.Key}");
            serializer.Serialize(writer, entry.Value);
        }
        writer.WriteEndObject();
    }
}
