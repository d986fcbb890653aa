/*
 * Reads the whole JSON object once, on construction, then serves lookups and changes from memory.
 * Changes only raise a dirty flag; Save rewrites the complete file when it is up. Unparsable
 * contents are moved aside and the set starts empty.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelvan.Engine;

/// <summary>Texts and integers by key, kept as one JSON object.</summary>
public sealed class SettingsFile(string path)
{
    readonly JsonObject values = Read(path);
    bool isDirty;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A value of another type counts as missing.</summary>
    public T Get<T>(string key, T fallback) =>
        values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    public void Set(string key, JsonNode? value)
    {
        // An equal value leaves the flag alone, and |= keeps earlier unsaved changes marked.
        isDirty |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }

    public void Delete(string key) => isDirty |= values.Remove(key);

    public void Clear()
    {
        values.Clear();
        isDirty = true;
    }

    public void Save()
    {
        if (!isDirty)
            return;
        try
        {
            PrivateFiles.Replace(path, values.ToJsonString());
            // Reached only after the file is replaced, so a failed save is retried by the next
            // call.
            isDirty = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings could not be saved: {error.Message}");
        }
    }

    static JsonObject Read(string path)
    {
        if (!File.Exists(path))
            return [];
        try
        {
            // A repeated key throws JsonException, so it ends in the catch below, as does a file
            // holding [1].
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException error)
        {
            string aside = path + ".corrupt";
            File.Move(path, aside, overwrite: true);
            Log.Warning($"The settings file is corrupt and was set aside as {aside}. {error.Message}");
            return [];
        }
    }
}
