using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zelvan.Engine;

/// <summary>The game's texts, by table and key.</summary>
public static partial class Localization
{
    static readonly Dictionary<(string Table, string Key), string> Texts = [];
    static readonly HashSet<Assembly> Loaded = [];

    /// <summary>Raised with the table and key of a text that was asked for and does not exist.</summary>
    public static event Action<string, string>? Missing;

    /// <summary>The code of the language that the tables are written in.</summary>
    public static string Language { get; set; } = "fa";

    public static IReadOnlyList<string> Languages { get; } = ["fa"];

    public static IReadOnlyDictionary<(string Table, string Key), string> Entries => Texts;

    /// <summary>Merges every strings.json embedded in an assembly; loading it again does nothing.</summary>
    public static void Load(Assembly assembly)
    {
        if (!Loaded.Add(assembly))
            return;
        foreach (string name in assembly.GetManifestResourceNames().Where(n => n.EndsWith("strings.json")).Order())
        {
            using var stream = assembly.GetManifestResourceStream(name)!;
            Load(stream, name);
        }
    }

    /// <summary>Merges one file of tables. A doubled key keeps its first text and is logged as an error.</summary>
    public static void Load(Stream json, string source)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new() { AllowTrailingCommas = true });
            foreach (var table in document.RootElement.EnumerateObject())
            foreach (var entry in table.Value.EnumerateObject())
                if (!Texts.TryAdd((table.Name, entry.Name), entry.Value.GetString() ?? ""))
                    Log.Error($"The text {table.Name}/{entry.Name} is defined again in {source}.");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Error($"{source} is not a file of text tables: {error.Message}");
        }
    }

    public static bool Has(string? table, string? key) => Find(table, key) is not null;

    /// <summary>The text, or null; for callers to whom a miss is no fault.</summary>
    public static string? Find(string? table, string? key) => Texts.GetValueOrDefault((table ?? "", key ?? ""));

    /// <summary>The text with its arguments filled in. A missing key shows itself.</summary>
    public static string Get(string? table, string? key, params object?[]? arguments)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (Find(table, key) is { } text)
            return Format(text, arguments);
        Missing?.Invoke(table ?? "", key);
        return key;
    }

    /// <summary>Fills "{0}" and "{0:N0}". It never throws: a place with no argument is left empty.</summary>
    public static string Format(string text, params object?[]? arguments) =>
        text.Contains('{') ? Fill(text, arguments ?? []) : text;

    /// <summary>Adds a text, or replaces it.</summary>
    public static void Add(string table, string key, string text) => Texts[(table, key)] = text;

    public static bool Remove(string table, string key) => Texts.Remove((table, key));

    static string Fill(string text, object?[] arguments) =>
        Place()
            .Replace(
                text,
                place => Show(arguments.ElementAtOrDefault(int.Parse(place.Groups[1].ValueSpan)), place.Groups[2].Value)
            );

    static string Show(object? argument, string format)
    {
        try
        {
            return (argument as IFormattable)?.ToString(format, CultureInfo.InvariantCulture) ?? $"{argument}";
        }
        catch (FormatException)
        {
            return $"{argument}";
        }
    }

    [GeneratedRegex(@"\{([0-9]{1,3})(?::([^{}]*))?\}")]
    private static partial Regex Place();
}
