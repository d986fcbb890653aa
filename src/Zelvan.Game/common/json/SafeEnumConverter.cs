namespace Zelvan.Game;

/// <summary>One enum, by name in any letter case; what cannot be read is logged and becomes 0.</summary>
public sealed class SafeEnumConverter<T> : JsonConverter
    where T : struct, Enum
{
    public override bool CanConvert(Type objectType) => objectType == typeof(T);

    public override object ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (Enum.TryParse(reader.Value?.ToString(), ignoreCase: true, out T value))
            return value;

        Log.Error($"Enum: {reader.Value}");
        if (typeof(T) == typeof(CurrencyType))
            Log.Info("CurrencyType");
        reader.Skip();
        return default(T);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.ToString());
}
