using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Zelvan.Server;

/// <summary>Reads the content folder, and names the file when something in it is wrong.</summary>
sealed class ContentFiles(string folder)
{
    const string Sections = "config";

    /// <summary>The sections of the remote configuration: config/KEY.json each.</summary>
    public IEnumerable<string> SectionKeys =>
        Directory
            .EnumerateFiles(Path.Combine(folder, Sections), "*.json")
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Order(StringComparer.Ordinal);

    public T Section<T>(string key, Action<T>? check = null, JsonSerializerOptions? options = null) =>
        Read($"{Sections}/{key}.json", check, options);

    public byte[] ReadBytes(string file) => File.ReadAllBytes(Path.Combine(folder, file));

    /// <param name="check">Calls <see cref="Require"/> for whatever the file's shape alone does not ensure.</param>
    public T Read<T>(string file, Action<T>? check = null, JsonSerializerOptions? options = null)
    {
        try
        {
            var value = Json.Read<T>(File.ReadAllText(Path.Combine(folder, file)), options);
            check?.Invoke(value);
            return value;
        }
        // A null inside a list is the one wrong shape the reader lets through, and the check then trips over it.
        catch (Exception error)
            when (error is JsonException or IOException or InvalidDataException or NullReferenceException)
        {
            throw new ContentException(file, error);
        }
    }

    public static void Require([DoesNotReturnIf(false)] bool condition, string rule)
    {
        if (!condition)
            throw new InvalidDataException(rule);
    }
}

public sealed class ContentException(string file, Exception reason) : Exception($"{file}: {reason.Message}", reason);
