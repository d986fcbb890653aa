namespace Zelvan.Engine;

/// <summary>Small values that outlive the process. Changes reach the disk within seconds, or at once on <see cref="Save"/>.</summary>
public static class Prefs
{
    static SettingsFile Store => Host.Current.Settings;

    public static bool Has(string key) => Store.Has(key);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Forgets the <see cref="Secrets"/> too.</summary>
    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();
}
