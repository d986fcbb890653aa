namespace Zelvan.Game;

// Wherever no table is named, it is the UI table.
public static partial class ExtensionMethods
{
    public static LocalizedString GetLocalized(
        this string key,
        LocalizeStringTable table = LocalizeStringTable.UI,
        params object?[]? arguments
    ) => new(table.ToString(), key, arguments);

    public static LocalizedString GetValueOnLocalized(this string key, params object?[]? arguments) =>
        key.GetLocalized(LocalizeStringTable.UI, arguments);

    public static LocalizedString GetValueOnLocalized(
        this string key,
        LocalizeStringTable table,
        params object?[]? arguments
    ) => key.GetLocalized(table, arguments);

    public static LocalizedString GetLocalizedStringArguments(this string key, params object?[]? arguments) =>
        key.GetLocalized(LocalizeStringTable.UI, arguments);

    public static LocalizedString GetLocalizedStringArguments(
        this string key,
        LocalizeStringTable table,
        params object?[]? arguments
    ) => key.GetLocalized(table, arguments);

    /// <summary>
    /// The text with its arguments filled in. <see cref="Extention.GetLocalizedString"/> takes a table's name where
    /// this takes arguments, so it is no extension method: <c>key.GetLocalizedString(…)</c> always means this one.
    /// </summary>
    public static string GetLocalizedString(this string key, params object?[]? arguments) =>
        key.GetLocalizedString(LocalizeStringTable.UI, arguments);

    public static string GetLocalizedString(this string key, LocalizeStringTable table, params object?[]? arguments) =>
        key.GetLocalized(table, arguments).Text;

    /// <summary>A binding that is missing or destroyed is ignored.</summary>
    public static void SetLocalized(
        this LocalizedText? binding,
        string key,
        LocalizeStringTable table = LocalizeStringTable.UI,
        params object?[]? arguments
    )
    {
        if (binding.IsAlive())
            binding.SetLocalizedStringTableArguments(key, table, arguments);
    }

    public static void SetLocalizedStringArguments(
        this LocalizedText binding,
        string key,
        params object?[]? arguments
    ) => binding.SetLocalizedStringTableArguments(key, LocalizeStringTable.UI, arguments);

    public static void SetLocalizedStringTableArguments(
        this LocalizedText binding,
        string key,
        LocalizeStringTable table = LocalizeStringTable.UI,
        params object?[]? arguments
    ) => binding.Reference = key.GetLocalized(table, arguments);

    public static bool HasInTable(string table, string key) => Localization.Has(table, key);

    /// <summary>For the rest of the run, the key shows the UI table's text of <paramref name="newKey"/>.</summary>
    public static bool IsEditTable(string key, string table = "UI", string? newKey = null)
    {
        if (!Enum.IsDefined(typeof(LocalizeStringTable), table) || Localization.Find("UI", newKey) is not { } text)
            return false;
        Localization.Add(table, key, text);
        return true;
    }
}
