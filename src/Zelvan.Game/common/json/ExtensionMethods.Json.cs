namespace Zelvan.Game;

/// <summary>The helpers every screen shares, a file to a topic.</summary>
public static partial class ExtensionMethods
{
    /// <summary>How all server data is read and written: an unknown enum name costs a log line, not the answer.</summary>
    public static readonly JsonSerializerSettings SafeSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Converters = { new SafeStringEnumConverter(), new SafeEnumKeyDictionaryConverterFactory() },
    };
}
